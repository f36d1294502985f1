/*
 * Plays the same match under two cultures and compares the report, the texts with digits and the
 * save line by line.
 */
using System.Globalization;
using Cedar.Game.Core;
using Cedar.Platform.Storage;
using Cedar.Platform.Widgets;
using Cedar.Playtest.Scripted;

namespace Cedar.Tests.Playtest;

public class LocaleTests
{
    [Fact]
    public void ADecimalCommaChangesNeitherTheMatchNorTheScreensNorTheSave()
    {
        // The invariant culture is read-only, so a clone is changed.
        var comma = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        (comma.NumberFormat.NumberDecimalSeparator, comma.NumberFormat.NumberGroupSeparator) = (",", ".");

        var usual = PlayUnder(CultureInfo.InvariantCulture);
        Assert.Equal(usual, PlayUnder(comma));
        // Proves that the save holds a fraction at all; without one the comparison would show
        // little.
        Assert.Contains("f sensitivity 0.25", usual);
    }

    private static string[] PlayUnder(CultureInfo culture)
    {
        // Set outside the run, since the static body receives no culture.
        CultureInfo.CurrentCulture = culture;
        return (string[])Isolated.Run(static () =>
        {
            GameR.SetSensitivityValue(0.25f);
            var seat = new Seat();
            var report = ScriptedMatch.LaunchAndPlay(new MatchPlan(GameMode.SniperMode, 3, 4), seat);

            // The weapon page, with its fractions of seconds.
            seat.Locate("LW1");
            var texts = WidgetProbe.Texts().FindAll(text => text.Any(char.IsAsciiDigit));
            // The game is stopped before its save is read.
            App.Stop();
            return (string[])[report.ToJson(), .. texts, .. File.ReadAllLines(DataFolder.SavePath)];
        })!;
    }
}
