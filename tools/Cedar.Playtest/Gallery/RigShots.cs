/*
 * Stages duels between a player rig and one enemy and photographs them at chosen moments. Each
 * shot builds a Skirmish, adds the enemy, then alternates input on the studio's controls with
 * Track, which plays on for a time or until a condition holds. FirstRig is one long sequence,
 * while the other shots share SecondRigAgainst and differ in rig, enemy and distance.
 */
using Cedar.Content.Actors;
using Cedar.Content.Player;
using Cedar.Desktop.Controls;
using Cedar.Game.Core.Catalogues;
using Cedar.Game.Player;
using Cedar.Playtest.Staged;

namespace Cedar.Playtest.Gallery;

/// <summary>Both player rigs in action, against the clip-animated gunmen.</summary>
internal sealed class RigShots : IAlbum
{
    public IEnumerable<Shot> Shots =>
    [
        new("rig-first", FirstRig),
        new("rig-second-rifle", studio => SecondRigAgainst(studio, SecondRig.With(GUNS.AK47), Gunmen.ClipM4, 10)),
        new("rig-second-sniper", studio => SecondRigAgainst(studio, SecondRig.With(GUNS.AWP), Gunmen.ClipSniper, 20)),
        new("rig-second-knife", studio => SecondRigAgainst(studio, SecondRig.WithKnife, Gunmen.ClipKnife, 1.9f)),
        new("rig-second-grenade", studio => SecondRigAgainst(studio, SecondRig.With(GUNS.BOMB), Gunmen.ClipAk47, 14)),
    ];

    private static void FirstRig(Studio studio)
    {
        var skirmish = new Skirmish(studio, new Template(PlayerRig.Build));
        Skirmish.Add(Gunmen.ClipAk47, 12).defense = 0.05f;
        skirmish.Track(1.5f);
        studio.Controls.MouseDown(MouseButton.Left);
        // Waiting for the shot count instead of a time ties the picture to the fifth shot; the
        // button stays down until it is taken.
        skirmish.Track(() => PlayerRManager.player.shootCount == 5);
        studio.Snap("1-firing");

        studio.Controls.MouseUp(MouseButton.Left);
        studio.Tap(MouseButton.Right);
        skirmish.Track(0.5f);
        studio.Snap("2-sights");

        (Key Key, float Seconds, string Label)[] moves =
            [(Key.R, 0.7f, "3-reload"), (Key.Q, 0.4f, "4-switch"), (Key.G, 1, "5-grenade")];
        // The order matters: the grenade comes last because the click after the loop throws it.
        foreach ((var key, var seconds, var label) in moves)
        {
            studio.Tap(key);
            skirmish.Track(seconds);
            studio.Snap(label);
        }

        studio.Tap(MouseButton.Left);
        skirmish.Track(1.1f);
        studio.Snap("6-thrown");
    }

    private static void SecondRigAgainst(Studio studio, Template rig, Template enemy, float distance)
    {
        var skirmish = new Skirmish(studio, rig);
        Skirmish.Add(enemy, distance).defense = 0.1f;
        studio.Tap(MouseButton.Right);
        skirmish.Track(0.6f);
        studio.Snap("1-ready");
        studio.Tap(MouseButton.Left);
        // At 1/60 s a frame this is about one frame, so the picture catches the attack's start;
        // the next comes 0.27 s after the click.
        skirmish.Track(0.02f);
        studio.Snap("2-attack");
        skirmish.Track(0.25f);
        studio.Snap("3-follow-through");
    }
}
