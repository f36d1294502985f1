/*
 * Photographs weapons as the player holds them. Hold builds a gun's viewmodel and hangs it on the
 * camera; the shots then snap it as it is, move it to its aiming pose, or step its clips through
 * fixed moments with Film. ShowPictures instead lays the shop pictures out on a page.
 */
using Cedar.Content.Screens;
using Cedar.Content.Weapons;
using Cedar.Platform.Animation;
using Cedar.Platform.Widgets;

namespace Cedar.Playtest.Gallery;

/// <summary>Every weapon in hand, the motions of each family, and the sheet of shop pictures.</summary>
public sealed class GunShots : IAlbum
{
    private const int Columns = 4;

    /// <summary>
    /// Percentages of a clip's length, so clips of different lengths are sampled at matching
    /// stages.
    /// </summary>
    private static readonly int[] Moments = [10, 26, 45, 56, 76];

    public IEnumerable<Shot> Shots =>
    [
        new("guns-held", studio =>
        {
            foreach (var gun in Armoury.Guns.Append(Armoury.Knife))
            {
                Hold(studio, gun);
                studio.Snap(gun.Sprite);
            }
        }),
        new("guns-aimed", studio =>
        {
            // Sniper rifles and grenades are left out, and the knife is not added as it is in the
            // shots of held weapons.
            foreach (var gun in Armoury.Guns.Where(gun => gun.Kind is not (GunKind.Sniper or GunKind.Grenade)))
            {
                var model = Hold(studio, gun);
                model.Root.Transform.LocalPosition = model.AimOffset;
                model.Root.Transform.LocalRotation = model.AimTurn;
                studio.Snap(gun.Sprite);
            }
        }),
        new("guns-reload", studio => Film(studio, "Reload", "1AK47", "m1911", "revolver", "m3", "p90", "m249")),
        new("guns-fire", studio => Film(studio, "Fire", "awp", "m3", "m1911", "grenade", "knife")),
        new("guns-pictures", ShowPictures),
    ];

    private static Viewmodel Hold(Studio studio, Gun gun)
    {
        studio.ShowOnFloor();
        var camera = studio.Look(new(0, 1.65f, 0), new(0, 1.65f, 10));
        var model = Viewmodel.Build(gun);
        camera.Owner.AddChild(model.Root);
        return model;
    }

    private static void Film(Studio studio, string clip, params string[] sprites)
    {
        // The pictures follow the armoury's order, not that of the arguments. A sprite name that
        // matches no weapon is passed over without an error.
        foreach (var gun in Armoury.Guns.Append(Armoury.Knife).Where(gun => sprites.Contains(gun.Sprite)))
        {
            var player = Hold(studio, gun).Root.Require<ClipPlayer>();
            foreach (var percent in Moments)
            {
                // At 26 percent, a clip of two seconds is set to 0.52 seconds.
                player[clip].Time = player[clip].Length * percent / 100;
                player.Play(clip);
                studio.Snap($"{gun.Sprite}-{percent}");
            }
        }
    }

    private static void ShowPictures(Studio studio)
    {
        Armoury.RegisterPictures();
        var page = Ui.Page("Sheet", CanvasOrder.Page);
        page.Plate(Theme.Panel).Stretched();
        // Columns stand at -306, -102, 102 and 306, centred on the page. Rows go down from 184 in
        // steps of 92, so five rows, or twenty guns, are centred too.
        foreach (var (index, gun) in Armoury.Guns.Index())
            page.Image(gun.Sprite, 200, 90).At((index % Columns - 1.5f) * 204, (2 - index / Columns) * 92);
        studio.Show(page.Owner);
        studio.Snap();
    }
}
