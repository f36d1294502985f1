/*
 * Carries a game's state across a restart so that losses show. Take runs after the game has
 * stopped and merges the entries of the save file with the values that Progress reads from the
 * live objects. Compare runs in the next launch, reads the same names again and reports each
 * difference. The names from Progress are therefore keys, and must come out the same in both
 * launches.
 */
using Cedar.Game.Core;
using Cedar.Game.Core.Catalogues;
using Cedar.Game.Player;
using Cedar.Platform.Storage;
using Cedar.Playtest.Harness;

namespace Cedar.Playtest.Monkeying;

/// <summary>What a restart must keep: the progress that the game showed, and every entry that it had saved.</summary>
public static class Keepsake
{
    internal static readonly GameMode[] ModesWithLevels =
        [GameMode.SniperMode, GameMode.HostageRescue, GameMode.BreakBomb];

    /// <summary>Notes it all, once the game has stopped.</summary>
    public static Dictionary<string, Kept> Take()
    {
        // A save that is absent, or that reads as null, counts as empty, and then the progress
        // alone is kept.
        var saved =
            File.Exists(DataFolder.SavePath) ? SaveFormat.Read(File.ReadAllText(DataFolder.SavePath)) ?? [] : [];
        // Progress replaces a saved entry of the same name, which matches Compare, where progress
        // is also looked up first.
        foreach ((var name, var value) in Progress())
            saved[name] = value;
        return saved.ToDictionary(entry => entry.Key, entry => Kept.Of(entry.Value));
    }

    /// <summary>Reports a fault for whatever the game, launched anew, no longer has.</summary>
    public static void Compare(Dictionary<string, Kept> before)
    {
        var progress = Progress();
        // Only names noted before are walked, so an entry that is new since the restart is no
        // fault.
        foreach ((var name, var was) in before)
        {
            var now = progress.TryGetValue(name, out var shown) ? Kept.Of(shown) : Saved(name, was);
            if (was != now)
                Faults.Report($"A restart changed \"{name}\" from {was} to {now?.ToString() ?? "nothing"}.");
        }
    }

    /// <summary>
    /// The store is read by the kind that the value had before: a Kept with a Number is fetched as
    /// an int. A key that is gone gives null, which Compare reports as "nothing".
    /// </summary>
    private static Kept? Saved(string key, Kept like) => !KeyValueStore.Has(key) ? null
        : like.Number is not null ? Kept.Of(KeyValueStore.GetInt(key))
        : like.Fraction is not null ? Kept.Of(KeyValueStore.GetFloat(key))
        : Kept.Of(KeyValueStore.GetString(key));

    private static Dictionary<string, object> Progress()
    {
        var player = PlayerRManager.player;
        var props = GameR.propManager;
        // Values that are neither int nor float, such as the tuple of equipment, end up compared
        // as text.
        Dictionary<string, object> progress = new()
        {
            ["coins"] = player.coins,
            ["kills"] = player.killCount,
            ["best elite kills"] = player.EKills,
            ["upgrade under way"] = player.levelUpgrade,
            ["main gun"] = player.getCurSelectedMainGun(),
            ["chosen equipment"] = (props.curSelectedGlove, props.curSelectedArmor, props.curSelectedGrenade),
            ["zombie level"] = GameR.modeManager.zombieModeLevel,

            // Two front-ends count the level apart and save it under one key.
            ["defense level"] = Math.Max(player.deflevel, player.level),
        };
        foreach (var goods in Goods.List().Where(goods => goods.Kind != Goods.Levels))
            progress[goods.ToString()] = goods.Owned();
        foreach (var map in MapManagerR.All)
        {
            foreach (var mode in ModesWithLevels)
                progress[$"{mode} level on {map.name}"] = GameR.modeManager.LevelReached(mode, map.index);
        }

        return progress;
    }
}
