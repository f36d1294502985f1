using Cedar.Playtest.Soak;
using Cedar.Tests.Desktop;

namespace Cedar.Tests.Playtest;

public class KillTests
{
    [WindowFact]
    public void A_game_killed_while_it_buys_and_saves_leaves_a_whole_save()
    {
        using var trial = new KillTrial();
        for (int kills = 0; kills < 4; kills++)
            Assert.Null(trial.Kill());
    }
}
