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
        survey.CheckLowObstacles();
        survey.CheckEyes();
        survey.Report();
    }, map);
}
