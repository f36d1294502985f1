namespace Cedar.Game.Core;

// The profile's records of past matches. C is competitive, E elite, S sniper and K knife mode.
public sealed partial class PlayerR
{
    private Tally competitive, elite, sniper, knife;

    public int killCount { get; private set; }

    /// <summary>Counts result screens up to the point where the rate prompt has been shown twice.</summary>
    public int rateCount { get; private set; }

    /// <summary>
    /// Of the map that <see cref="getCTJ"/> or <see cref="setCTJ"/> last loaded, like the next three.
    /// </summary>
    public int CWin => competitive.Wins;
    public int CLost => competitive.Losses;
    public int CKills => competitive.Kills;
    public int CHeadShots => competitive.HeadShots;

    /// <summary>The most kills in one elite match.</summary>
    public int EKills => elite.Kills;
    public int EWin => elite.Wins;
    public int ELost => elite.Losses;
    public int EHeadShots => elite.HeadShots;

    public int SWin => sniper.Wins;
    public int SLost => sniper.Losses;
    public int SKills => sniper.Kills;
    public int SHeadShots => sniper.HeadShots;

    public int KWin => knife.Wins;
    public int KLost => knife.Losses;
    public int KKills => knife.Kills;
    public int KHeadShots => knife.HeadShots;

    public void addKillCount(int kc) => PrefsStore.Save("P.killcount", killCount += kc);

    public void AddRateCount() => PrefsStore.Save("P.RateCount", ++rateCount);

    /// <summary>Loads the competitive statistics of a map, by its number from 1.</summary>
    public void getCTJ(int mapIndex) => competitive = Tally.Load("C", "Map" + mapIndex);

    /// <summary>Books a competitive result on the current map.</summary>
    public void setCTJ(bool bWin, int CKills, int CHeadShots)
    {
        getCTJ(GameR.mapManager.curMapIndex1);
        competitive.Book(bWin, CKills, CHeadShots);
    }

    public void setSTJ(bool bWin, int SKills, int SHeadShots) => sniper.Book(bWin, SKills, SHeadShots);

    public void setKTJ(bool bWin, int KKills, int KHeadShots) => knife.Book(bWin, KKills, KHeadShots);

    /// <summary>Books an elite result, of which only a new best kill count is kept.</summary>
    public void setETJ(bool bWin, int EKills, int EHeadShots)
    {
        if (EKills > elite.Kills)
            PrefsStore.SetInt("P.EKills", elite.Kills = EKills);
        PrefsStore.Flush();
    }

    private void LoadStatistics()
    {
        (competitive, elite, sniper, knife) = (Tally.Load("C"), Tally.Load("E"), Tally.Load("S"), Tally.Load("K"));
        rateCount = PrefsStore.GetInt("P.RateCount");
        killCount = PrefsStore.GetInt("P.killcount");
    }

    /// <summary>One mode's four counters and the keys they are saved under, such as "P.CWinMap3".</summary>
    private record struct Tally(string Mode, string Place, int Wins, int Losses, int Kills, int HeadShots)
    {
        public static Tally Load(string mode, string place = "")
        {
            int Saved(string counter) => PrefsStore.GetInt($"P.{mode}{counter}{place}");
            return new Tally(mode, place, Saved("Win"), Saved("Lost"), Saved("Kills"), Saved("HeadShots"));
        }

        public void Book(bool won, int kills, int headShots)
        {
            Save("Win", Wins += won ? 1 : 0);
            Save("Lost", Losses += won ? 0 : 1);
            Save("Kills", Kills += kills);
            Save("HeadShots", HeadShots += headShots);
        }

        private readonly void Save(string counter, int value) => PrefsStore.Save($"P.{Mode}{counter}{Place}", value);
    }
}
