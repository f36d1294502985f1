using Cedar.Content.Maps;
using SkiaSharp;

namespace Cedar.Tests.Content.Maps;

/// <summary>Every shipped map holds what the game modes expect of it.</summary>
public class MapContractTests
{
    public static TheoryData<int> Maps => [1, 2, 3, 4, 5];

    [Theory, MemberData(nameof(Maps))]
    public void SnipersSeeTheirEnemies(int map) => Isolated.Run(static (int number) =>
    {
        var survey = new MapSurvey(number);
        survey.CheckPositions();
        survey.Report();
    }, map);

    [Theory, MemberData(nameof(Maps))]
    public void EveryPointCanBeWalkedTo(int map) => Isolated.Run(static (int number) =>
    {
        var survey = new MapSurvey(number);
        survey.CheckGroups();
        survey.CheckWalks();
        survey.Report();
    }, map);

    [Theory, MemberData(nameof(Maps))]
    public void ThePlayerIsNeitherLostNorTrapped(int map) => Isolated.Run(static (int number) =>
    {
        var survey = new MapSurvey(number);
        survey.CheckEdgesAndPits();
        survey.CheckLadders();
        survey.Report();
    }, map);

    /// <summary>The plan keeps its own list of the paving, and must take it from the finished draft.</summary>
    [Theory, MemberData(nameof(Maps))]
    public void ThePlanShowsPavingAndBuildings(int map)
    {
        SKColor paving = new(0xFF37434C), building = new(0xFF9DABB4);
        var plan = GameMaps.Build(map).Plan;
        using var bitmap = new SKBitmap(256, 256);
        using (var canvas = new SKCanvas(bitmap))
            plan.Picture.Draw(canvas, SKRect.Create(256, 256));

        var colours = bitmap.Pixels.GroupBy(pixel => pixel).ToDictionary(group => group.Key, group => group.Count());
        Assert.True(colours.GetValueOrDefault(paving) > 100, "no paving");
        Assert.True(colours.GetValueOrDefault(building) > 100, "no buildings");
    }
}
