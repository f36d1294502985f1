namespace Cedar.Game.Core.Catalogues;

/// <summary>A map: what it is called, what it costs, its sniper positions, and whether it is unlocked.</summary>
public sealed class MapR
{
    /// <summary>Also the end of the keys of the levels reached on this map.</summary>
    public required string name { get; init; }

    /// <summary>Also the end of the unlock key.</summary>
    public required string spriteName { get; init; }

    /// <summary>From 0; the map's number is one more.</summary>
    public required int index { get; init; }

    public required int price { get; init; }

    public required int playerPosCount { get; init; }

    /// <summary>For each spawn point, whether it is a perch that looks down on the map.</summary>
    public required IReadOnlyList<bool> posPlayerAtUp { get; init; }

    public bool active => PrefsStore.GetBool("M.active" + spriteName);

    public Template? pref { get; internal set; }

    public void setActive(bool active) => PrefsStore.Save("M.active" + spriteName, active);
}
