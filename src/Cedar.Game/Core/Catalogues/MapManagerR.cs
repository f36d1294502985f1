namespace Cedar.Game.Core.Catalogues;

/// <summary>The five maps and the one that is chosen.</summary>
public sealed class MapManagerR
{
    private const int FreeMaps = 4;
    private const int MapAtLaunch = 3;

    public MapManagerR()
    {
        foreach (var map in maps.Take(FreeMaps))
            map.setActive(true);
    }

    /// <summary>
    /// The catalogue, for code that has no running game to ask. The digits mark the raised spawn points.
    /// </summary>
    public static IReadOnlyList<MapR> All { get; } =
    [
        Map(0, "Desert Station", "map1", price: 20000, spawnPoints: 9, "10111110001100010000"),
        Map(1, "Desert Oilfield", "map2", price: 20000, spawnPoints: 9, "10011111000101010101"),
        Map(2, "GAS", "map3", price: 20000, spawnPoints: 8, "10101111000101010101"),
        Map(3, "Mountain Base", "map4", price: 21000, spawnPoints: 9, "00111110111111111111"),
        Map(4, "map5", "map3t", price: 22000, spawnPoints: 0, "10011111000101010101"),
    ];

    public IReadOnlyList<MapR> maps => All;

    /// <summary>The number of the chosen map, from 1. It is not saved.</summary>
    public int curMapIndex1 { get; private set; } = MapAtLaunch;

    public int GetCurMapIndex() => curMapIndex1;

    public void SetCurMapIndex(int cmi) => curMapIndex1 = cmi;

    public MapR GetCurMap() => maps[curMapIndex1 - 1];

    public MapR GetMapByIndex(int index) => maps[index];

    /// <summary>Does nothing: a map comes with its scene.</summary>
    public void CreateMap()
    {
    }

    public void setMapsRref(IReadOnlyList<Template> templates)
    {
        foreach ((var map, var template) in maps.Zip(templates))
            map.pref = template;
    }

    private static MapR Map(int index, string name, string sprite, int price, int spawnPoints, string raised) => new()
    {
        index = index,
        name = name,
        spriteName = sprite,
        price = price,
        playerPosCount = spawnPoints,
        posPlayerAtUp = [.. raised.Select(digit => digit == '1')],
    };
}
