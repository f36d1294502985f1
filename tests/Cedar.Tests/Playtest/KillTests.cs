/*
 * Kills a game four times within one trial, and anything but null from a kill fails the test.
 */
using Cedar.Playtest.Soak;
using Cedar.Tests.Desktop;

namespace Cedar.Tests.Playtest;

public class KillTests
{
    [WindowFact]
    public void AGameKilledWhileItBuysAndSavesLeavesAWholeSave()
    {
        using var trial = new KillTrial();
        for (var kills = 0; kills < 4; kills++)
            Assert.Null(trial.Kill());
    }
}
