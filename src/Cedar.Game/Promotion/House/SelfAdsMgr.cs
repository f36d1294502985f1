/*
 * Keeps the catalogue of games and picks from it by weight. Init reads the packed part, then the
 * cached remote part; HandleRemoteSelfGamesConfig later swaps the remote part for a newer one.
 * Both parts lie on one line of weights, the local games first, and Add places each new game at
 * its end. After a complete parse of the remote part, its missing pictures are downloaded in
 * routines.
 */
using System.Buffers.Binary;
using System.Text;
using Cedar.Game.Promotion;
using VarnelSDK.Config;
using VarnelSDK.Tools;
using static VarnelSDK.Analytics.Analytics;

namespace VarnelSDK.SelfAds;

/// <summary>The house promotion. This half is its catalogue: a packed part, a remote part and the pick.</summary>
public sealed partial class SelfAdsMgr : Component
{
    public const string LocalCatalogue = "SelfAds/SelfAds";

    private readonly List<SelfAd> m_Local = [];
    private readonly List<SelfAd> m_Remote = [];

    /// <summary>The first use loads the catalogue.</summary>
    public static SelfAdsMgr Instance => field ??= Persistent.FindOrMake<SelfAdsMgr>("SelfAdsMgr");

    public IReadOnlyList<SelfAd> SelfAdsList => m_Local;

    public IReadOnlyList<SelfAd> RemoteSelfAdsList => m_Remote;

    /// <summary>
    /// The end of the weight line. Remote games lie after the local ones, so the last remote game
    /// decides if there is one. Local games must therefore be added while the remote list is empty.
    /// </summary>
    public float TotalWeight => (m_Remote.LastOrDefault() ?? m_Local.LastOrDefault())?.WeightEnd ?? 0;

    private static string CachePath => SdkTools.PathForFile("RemoteSelfAdsXMLData");

    /// <summary>Replaces the remote part, and its cache, if this one has a higher version.</summary>
    public void HandleRemoteSelfGamesConfig(string? remoteSelfGamesConfig)
    {
        if (string.IsNullOrEmpty(remoteSelfGamesConfig))
            return;

        var cached = SelfAdsXml.GetSelfAdsXMLDataVersion(ReadCache());
        Log.Info("SelfAds: curRemoteSelfAdsXMLDataVersion: " + cached);
        var offered = SelfAdsXml.GetSelfAdsXMLDataVersion(remoteSelfGamesConfig);
        Log.Info("SelfAds: remoteSelfAdsXMLDataVersion: " + offered);
        // An equal version is ignored: with 3 cached, 3 is dropped and 4 is taken. No cache counts
        // as -1, and so does an unreadable offer, which therefore never replaces anything.
        if (cached >= offered)
            return;

        Event([EventType.SelfAds, SelfAdsEnum.UpdateRemoteSelfAdsXMLData, offered]);
        // Init reads this text at the next start.
        FileMgr.SaveFile(Encoding.UTF8.GetBytes(remoteSelfGamesConfig), CachePath);
        ReplaceRemote(remoteSelfGamesConfig);
    }

    /// <summary>Picks a game in proportion to its weight; null when the catalogue is empty.</summary>
    public SelfAd? GetSelfAd()
    {
        Log.Info($"SelfAds: TotalWeight:{TotalWeight}");

        // A new GUID's first bytes come from the system's secure source, without loading a cryptography library.
        var seed = BinaryPrimitives.ReadInt32LittleEndian(Guid.NewGuid().ToByteArray());
        // With local weights 10 and 20 and a remote 5, the ranges are 0 to 10, 10 to 30 and 30 to
        // 35; point 12 picks the second game.
        var point = new RandomStream(seed).Int(0, (int)TotalWeight);
        Log.Info($"SelfAds: Random Weight Value:{point}");

        var all = m_Local.Concat(m_Remote);
        // No range holds the point when all weights are zero, as a game of weight 0 has an empty
        // range. The first game then stands in, or null if there is none.
        if (all.FirstOrDefault(ad => ad.WeightStart <= point && point < ad.WeightEnd) is not { } picked)
            return all.FirstOrDefault();

        Log.Info($"SelfAds: Get Self Ad:{picked.Name} at {(picked.IsRemote ? "Remote" : "Local")} Config");
        return picked;
    }

    protected override void OnCreate() => Init();

    private static string? ReadCache()
    {
        if (FileMgr.Exists(CachePath))
            return FileMgr.ReadFile(CachePath) is { } bytes ? Encoding.UTF8.GetString(bytes) : null;

        Log.Warning($"SelfAds: {CachePath} File Not Exist");
        return null;
    }

    private void Init()
    {
        Event([EventType.InitSDK, InitSDKEnum.InitSelfAds]);
        try
        {
            // The packed part goes first, because the remote ranges start where it ends.
            // ParsingXMLData reports its own failures, so the catch below is for the reads around
            // it.
            SelfAdsXml.ParsingXMLData(Resources.Require<string>(LocalCatalogue), ad => Add(ad, m_Local), null);
            ReplaceRemote(ReadCache());
            Event([EventType.InitSDK, InitSDKEnum.InitSelfAds, Result.Success]);
        }
        catch (Exception failure)
        {
            Log.Info("SelfAds: Init Error: " + failure.Message);
            Event([EventType.InitSDK, InitSDKEnum.InitSelfAds, Result.Failed, failure.GetType().FullName], 2);
        }
    }

    private void ReplaceRemote(string? xml)
    {
        // Cleared before parsing, so that TotalWeight falls back to the end of the local games.
        // Without text the remote part just stays empty.
        m_Remote.Clear();
        SelfAdsXml.ParsingXMLData(xml, ad => Add(ad, m_Remote), DownloadRemoteData);
    }

    private void Add(SelfAd ad, List<SelfAd> list)
    {
        // The running game does not advertise itself.
        if (ad.Pacakge == SDKConfig.Instance.PackageName)
        {
            Log.Info("SelfAds: SelfAd Pacakge Equals SDKConfig Package, package: " + ad.Pacakge);
            return;
        }

        // Must be read before the game joins the list, or its own range would be counted in.
        ad.WeightStart = TotalWeight;
        ad.IsRemote = list == m_Remote;
        list.Add(ad);
        Log.Info($"SelfAds: {(ad.IsRemote ? "Remote Game: " : "Local Game:  ")},SelfAds: Name: {ad.Name}"
            + $" ,SelfAds: Pacakge: {ad.Pacakge} ,SelfAds: Icon: {ad.Icon} ,SelfAds: Image: {ad.Image}"
            + $" ,SelfAds: Weight: {ad.Weight}");
    }

    private void DownloadRemoteData()
    {
        try
        {
            // A file appears only when its download is done, so this set keeps two games that
            // share a picture from fetching it twice.
            HashSet<string> asked = [];
            foreach (var ad in m_Remote)
            {
                DownloadIfMissing(ad.Icon, ad.IconURL, asked);
                DownloadIfMissing(ad.Image, ad.ImageURL, asked);
            }
        }
        catch (Exception failure)
        {
            SelfAdsXml.Report(SelfAdsEnum.DownloadRemoteData, failure, failure.GetType().Name);
        }
    }

    private void DownloadIfMissing(string? name, string? address, HashSet<string> asked)
    {
        // The path is noted last, so a game without an address does not block a later one that
        // names the same file and has one.
        if (PictureFolder.PathOf(name) is not { } path || FileMgr.Exists(path) || string.IsNullOrEmpty(address)
            || !asked.Add(path))
            return;

        PictureDownloads.Start(this, Download(address, path));
    }

    /// <summary>A file that exists is never fetched again, so only a real picture may become one.</summary>
    private static IEnumerator<Wait> Download(string address, string path)
    {
        byte[]? file = null;
        var fetching = HttpDownload.GetData(address, bytes => file = bytes);
        // Drives the inner routine by hand and passes its waits on; the callback fills the file
        // before it ends, or leaves it null.
        while (fetching.MoveNext())
            yield return fetching.Current;

        if (file is null)
            yield break;

        Log.Info("FileMgr: SaveFile Path:" + path);
        var storing = PictureFolder.Store(file, path);
        // Lets go of the bytes here while the store is awaited.
        file = null;
        while (!storing.IsCompleted)
            yield return Wait.Frame;

        // Checked before Result, which would throw if the task had failed.
        if (storing.Exception?.InnerException is { } failure)
            FileMgr.Report(FireMgrEnum.SaveFile, failure);
        else if (storing.Result)
            Log.Info($"SelfAds: Saved {path}");
        else
            Log.Warning($"SelfAds: {address} is no picture");
    }
}
