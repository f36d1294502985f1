/*
 * Poses actors on sheets and saves the sheets as pictures. Silent registers the game's content and
 * turns the sound off, then hands the studio to one method for each kind of actor. That method
 * fills a PoseSheet with Add, giving a template, a clip, a time within the clip and often a speed,
 * and ends each sheet with Snap. Facing is changed between calls to Add, so its place among them
 * matters: it turns the figures added after it. Changes to an added figure, such as its gun or its
 * aim, must come before Snap.
 */
using Cedar.Content;
using Cedar.Content.Actors;
using Cedar.Game.Core;
using Cedar.Game.Enemies.Sniper;
using Cedar.Platform.Animation;
using Cedar.Platform.Graphics;

namespace Cedar.Playtest.Gallery;

/// <summary>A sheet of poses for each actor.</summary>
public sealed class ActorShots : IAlbum
{
    /// <summary>
    /// Picked by pose number modulo four, so the list must keep at least four names, and a fifth
    /// would go unused until that divisor changes.
    /// </summary>
    private static readonly string[] GangsterTextures = ["JuJi_BangFei", "JuJi_BangFei_02", "JuJi_BangFei_03", "2_2"];

    public IEnumerable<Shot> Shots =>
    [
        Silent("actors-gangster", Gangster),
        Silent("actors-gunmen", Terrorists),
        Silent("actors-clip-gunmen", ClipGunmen),
        Silent("actors-hostage", Hostage),
        Silent("actors-zombies", Undead),
    ];

    /// <summary>
    /// Registration and muting wait until the shot is taken, so listing Shots leaves the game's
    /// state alone, as IAlbum asks.
    /// </summary>
    private static Shot Silent(string name, Action<Studio> take) => new(name, studio =>
    {
        GameContent.Register();
        GameR.bSound = false;
        take(studio);
    });

    private static void Gangster(Studio studio)
    {
        // Each pose is a clip, the seconds into it and a speed, which is 0 for those who stand
        // still. Twelve poses in six columns make two rows.
        Sheet("standing", 6,
            ("idle_stand_free1", 0, 0), ("idle_stand_free2", 2, 0), ("idle_stand_AK47", 4, 0),
            ("hide_stand_idle_ShotGun", 2, 0),
            ("idle_crouch_AK47", 0, 0), ("stand_shootfront_AK47", 0, 0), ("stand_stootup_ShotGun", 0, 0),
            ("crouch_shootup_Ak47", 0, 0),
            ("stand_reload_AK47", 0.5f, 0), ("stand_reload_AK47", 1, 0), ("crouch_reload_AK47", 2.1f, 0),
            ("stand_reload_ShotGun", 0.6f, 0));
        // Seven walking poses come first and seven running ones after, a row each. The five steps
        // sample a stride at even intervals: 0 to 0.36 seconds for the walk, 0 to 0.28 for the
        // run.
        Sheet("moving", 7,
        [
            .. Enumerable.Range(0, 5).Select(step => ("walk_free", 0.09f * step, 1.8f)),
            ("hide_stand_walk_AK47", 0.1f, 1.8f), ("walk_shootfront_ShotGun", 0.3f, 1.8f),
            .. Enumerable.Range(0, 5).Select(step => ("run_AK47", 0.07f * step, 3.5f)),
            ("run_shootup_AK47", 0.5f, 1.75f), ("run_reload_AK47", 0.9f, 3.5f),
        ]);
        string[] deaths =
            ["die_frontdown", "die_backdown", "die_leftdown", "die_rightdown", "die_crouch_AK47", "die_crouch_ShotGun"];
        // The moments are the outer loop, so each row of six shows all the deaths at one moment,
        // 0.2, 0.6 or 3 seconds in, and each column follows one death down.
        Sheet(
            "dying", 6, [.. new[] { 0.2f, 0.6f, 3 }.SelectMany(seconds => deaths.Select(clip => (clip, seconds, 0f)))]);

        void Sheet(string label, int columns, params (string Clip, float Seconds, float Speed)[] poses)
        {
            // The label also sets the layout, so renaming a sheet changes its picture: "dying"
            // gets wider cells for bodies lying down, and "moving" its own angle.
            var sheet = new PoseSheet(
                studio, columns, label == "dying" ? 2.1f : 1.3f)
            { Facing = label == "moving" ? 105 : 130 };
            foreach (var (index, (clip, seconds, speed)) in poses.Index())
            {
                // The clip's name decides which gun is hidden below. An ending of "ShotGun" or 2
                // hides ak47Obj and anything else hides shotGunObj, so idle_stand_free2 keeps the
                // shotgun and idle_stand_free1 the other gun.
                var rules = sheet.Add(Gunmen.Gangster, clip, seconds, speed).Require<GangsterS>();
                // The textures go round in turn: with six columns, the second row starts at pose 6
                // and so at the third texture.
                rules.bfObj.Require<MeshView>()
                    .Materials[0].Texture = Resources.Require<Texture>(GangsterTextures[index % 4]);
                (clip.EndsWith("ShotGun") || clip.EndsWith('2') ? rules.ak47Obj : rules.shotGunObj).Active = false;
            }
            sheet.Snap(label);
        }
    }

    private static void Terrorists(Studio studio)
    {
        // The poses below use outfits up to index 5, so the two lists must hold at least six
        // between them. The sheets take their column count from the total, which keeps the first
        // one to a single row.
        Template[] outfits = [.. Gunmen.Terrorists.Ak47, .. Gunmen.Terrorists.M4];
        var sheet = new PoseSheet(studio, outfits.Length, cellWidth: 0.75f, cellHeight: 1.9f) { Facing = 160 };
        foreach (var outfit in outfits)
            sheet.Add(outfit, "idle", 0.1f);
        sheet.Snap("outfits");

        sheet = new PoseSheet(studio, outfits.Length, cellWidth: 1.3f);
        Aim(sheet.Add(outfits[0], "shoot", 1), -0.6f);
        Aim(sheet.Add(outfits[1], "shoot", 1), 0.4f);
        Aim(sheet.Add(outfits[2], "crouch", 1), 0);
        Aim(sheet.Add(outfits[3], "walk", 0.9f, -1.7f), 0);
        Aim(sheet.Add(outfits[4], "run", 0.9f, 2, sideways: 3), 0);
        sheet.Add(outfits[5], "reload", 1.5f);
        sheet.Facing = 180;
        Aim(sheet.Add(outfits[5], "shoot", 1), 0);
        Aim(sheet.Add(outfits[2], "walk", 0.9f, 0, sideways: -1.7f), 0);
        sheet.Add(outfits[1], "run", 0.9f, 3.5f);
        sheet.Facing = 25;
        sheet.Add(outfits[3], "walk", 0.9f, 1.7f);
        Aim(sheet.Add(outfits[0], "crouch", 1), 0);
        sheet.Add(outfits[4], "die", 3);
        sheet.Snap("poses");

        // Sets how far the gunman aims up or down and gives the second animation layer its full
        // weight. Those who reload or die, and two of those who move, are left without it.
        static void Aim(SceneObject gunman, float down)
        {
            var animator = gunman.Require<StateAnimator>();
            (animator[StateAnimator.Key("fShoot")], animator.Layers[1].Weight) = (down, 1);
        }
    }

    private static void ClipGunmen(Studio studio)
    {
        // Ten poses in five columns: the three kinds with guns fill the first row and the one with
        // the knife the second.
        var sheet = new PoseSheet(studio, 5, cellWidth: 1.5f);
        sheet.Add(Gunmen.ClipAk47, "walk_shoot", 0.1f, 1.7f);
        sheet.Add(Gunmen.ClipM4, "crouch_reload_m", 1);
        sheet.Add(Gunmen.ClipSniper, "idle", 0);
        sheet.Add(Gunmen.ClipSniper, "shoot", 0);
        sheet.Add(Gunmen.ClipSniper, "crouch_shoot", 0);
        sheet.Add(Gunmen.ClipKnife, "idle", 0);
        sheet.Add(Gunmen.ClipKnife, "run", 0.2f, 4);
        sheet.Add(Gunmen.ClipKnife, "shoot", 0.22f);
        sheet.Add(Gunmen.ClipKnife, "shoot", 0.38f);
        sheet.Add(Gunmen.ClipKnife, "death1", 3);
        sheet.Snap("");
    }

    private static void Hostage(Studio studio)
    {
        // The first row follows the hostage getting up, from lying down through three moments of
        // "up"; the second has two steps of the walk, then two poses from another angle.
        var sheet = new PoseSheet(studio, 4);
        sheet.Add(Civilians.Hostage, "down", 0);
        foreach (var seconds in new[] { 0.55f, 1.05f, 1.5f })
            sheet.Add(Civilians.Hostage, "up", seconds);
        sheet.Add(Civilians.Hostage, "walk", 0.7f, 3.2f);
        sheet.Add(Civilians.Hostage, "walk", 0.95f, 3.2f);
        sheet.Facing = 170;
        sheet.Add(Civilians.Hostage, "stand", 0.5f);
        sheet.Add(Civilians.Hostage, "down", 0);
        sheet.Snap("");
    }

    private static void Undead(Studio studio)
    {
        Tier("ordinary", Zombies.Ordinary, 1, 1.7f, "idle");
        Tier("medium-bosses", Zombies.MediumBosses, 1.25f, 1.7f, "idle");
        Tier("bosses", Zombies.Bosses, 1.75f, 2, "death");

        // Draws ten poses in two rows, mixing the first, second and last looks, so a tier needs at
        // least two. The cells grow with size: for the bosses, 1.75 gives cells about 2.71 wide
        // and 3.59 high.
        void Tier(string label, Template[] looks, float size, float speed, string last)
        {
            var sheet = new PoseSheet(studio, 5, 1.55f * size, 2.05f * size) { Facing = 170 };
            sheet.Add(looks[0], "idle", 0);
            sheet.Add(looks[^1], "walk", 0.1f, speed);
            sheet.Facing = 115;
            sheet.Add(looks[1], "walk", 0, speed);
            sheet.Add(looks[0], "walk", 0.25f, speed);
            sheet.Add(looks[^1], "walk", 0.5f, speed);
            sheet.Facing = 150;
            sheet.Add(looks[1], "attack", 0.17f);
            sheet.Add(looks[0], "attack", 0.42f);
            sheet.Add(looks[^1], "hited", 0.1f);
            sheet.Facing = 20;
            sheet.Add(looks[1], "walk", 0.3f, speed);
            sheet.Facing = 120;
            // Taken two seconds in, which for the bosses is late in their death; the other tiers
            // pass "idle" here.
            sheet.Add(looks[0], last, 2);
            sheet.Snap(label);
        }
    }
}
