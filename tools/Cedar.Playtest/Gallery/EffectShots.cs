/*
 * Photographs short-lived effects and match items on a plain floor. Each method sets up the floor
 * and the camera, spawns its subjects, lets game time run and then snaps. An effect's age in a
 * picture is the sum of the waits since it was spawned, so the order of spawns and waits decides
 * what can be seen.
 */
using Cedar.Content.Effects;

namespace Cedar.Playtest.Gallery;

/// <summary>Every effect at several ages, and the items of a match.</summary>
public sealed class EffectShots : IAlbum
{
    public IEnumerable<Shot> Shots =>
        [new("effects-hits", Hits), new("effects-blasts", Blasts), new("effects-items", Items)];

    private static void Hits(Studio studio)
    {
        studio.ShowOnFloor();
        studio.Look(new(0, 1.6f, -4.5f), new(0, 1.3f, 0));
        var facing = Quaternion.FromEuler(0, 160, 0);
        Template[] hits = [Bursts.WallHit, Bursts.RedBlood, Bursts.GreenBlood];
        // Each column ages through its own wait and those after it, so the first is 0.37 seconds
        // old at the end, then 0.17, 0.07 and 0.02. One picture thus shows each burst at four
        // ages.
        foreach (var (x, wait) in new[] { (2.4f, 0.2f), (0.8f, 0.1f), (-0.8f, 0.05f), (-2.4f, 0.02f) })
        {
            for (var row = 0; row < hits.Length; row++)
                hits[row].Spawn(new Vector3(x + 1, 2.8f - row, 0), facing);
            studio.Seconds(wait);
        }
        // The flashes and the tracer come after the waits, with one call to Frames before the
        // picture, so they are caught at their start.
        Muzzles.EnemyFlash.Spawn(new Vector3(-3.2f, 2.6f, 0), Quaternion.FromEuler(0, 110, 0)).Send("Shoot");
        Muzzles.HeldFlash.Spawn(new Vector3(-0.5f, 1.4f, -3.6f), Quaternion.Identity).Send("Shoot");
        Bursts.Tracer.Spawn(new Vector3(-4, 0.6f, 2), Quaternion.FromEuler(0, 130, 0));
        studio.Frames();
        studio.Snap();
    }

    private static void Blasts(Studio studio)
    {
        studio.ShowOnFloor();
        studio.Look(new(0, 1.6f, -12), new(0, 2.4f, 0));
        Bursts.GrenadeBlast.Spawn(new Vector3(3, 0, 0));
        Bursts.ZombieBurst.Spawn(new Vector3(-3, 1, -5));
        // The waits add up: the pictures show the blasts after 0.05, 0.2, 0.45 and 1.25 seconds.
        foreach (var (label, wait) in new[] { ("1", 0.05f), ("2", 0.15f), ("3", 0.25f), ("4", 0.8f) })
        {
            studio.Seconds(wait);
            studio.Snap(label);
        }
    }

    private static void Items(Studio studio)
    {
        studio.ShowOnFloor();
        studio.Look(new(0, 1.6f, -3.6f), new(0, 0.9f, 0)).Owner.Name = "MainCamera";
        // The crystal takes its level from a function; constant ones hold the three at 1, 0.5 and
        // 0.1 while time runs.
        Put(CrystalModel.Build(() => 1), -2.8f, 2);
        Put(CrystalModel.Build(() => 0.5f), 0, 3);
        Put(CrystalModel.Build(() => 0.1f), 2.8f, 2);
        Put(ItemModels.Decoy(), -1.3f, -0.8f);
        Put(ItemModels.Bomb(), 0, -0.8f);
        Put(ItemModels.MedicalKit(), 1.3f, -0.8f);
        studio.Seconds(2.8f);
        studio.Snap();

        static void Put(SceneObject item, float x, float z) =>
            Scene.Add(item).Transform.Position = new Vector3(x, 0, z);
    }
}
