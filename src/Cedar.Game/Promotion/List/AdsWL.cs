using System.Globalization;
using System.Text;
using System.Text.Json.Nodes;
using System.Xml.Linq;
using Cedar.Game.Sdk;
using Cedar.Platform.Services;
using Cedar.Platform.Web;

namespace Cedar.Game.Promotion;

/// <summary>Fetches, parses and caches the promotion list.</summary>
public sealed class AdsWL
{
    private const string ServicePath = "/Tambrel/TambrelWL";

    /// <summary>How long a list that arrived stands as the service's answer, however many scenes start.</summary>
    private const float ListLifetimeSeconds = 10 * 60;

    private static float? lastAnswered;

    public static bool bTest => false;

    /// <summary>The last request's result code: 0 for success, -1 when no reply was read.</summary>
    public static int ret { get; private set; } = RMD.NoReply;

    public static RMD? rmd { get; private set; }

    public static GameWLManager gameWLManager { get; } = new();

    /// <summary>A picture has been written, so the textures must be loaded again.</summary>
    public static bool bUpdateImageToBtn { get; set; }

    private static string CachePath => FileManager.PathForFile("WL.wat");

    /// <summary>Merges a list into <see cref="gameWLManager"/>. Throws on bad XML, and at a bad "id".</summary>
    public static void ParseWeaponsXml(string text)
    {
        var list = gameWLManager;
        foreach (var element in ServerXml.Root(text, "game").Elements())
        {
            switch (element.Name.LocalName)
            {
                case "id": list.id = int.Parse(element.Value, CultureInfo.InvariantCulture); break;
                case "MenuShowPos": list.menuShowPos = Position(element, list.menuShowPos); break;
                case "StoreShowPos": list.storeShowPos = Position(element, list.storeShowPos); break;
                case "PlayShowPos": list.playShowPos = Position(element, list.playShowPos); break;
                case "ExitShowPos": list.exitShowPos = Position(element, list.exitShowPos); break;
                case "ads":
                    foreach (var ad in element.Elements("ad"))
                        list.addGameWL(Entry(ad));
                    break;
            }
        }
    }

    /// <summary>Reads the list that was last received, with its pictures.</summary>
    public void LoadCached()
    {
        if (!File.Exists(CachePath))
        {
            Log.Info($"No promotion list at {CachePath}");
            return;
        }

        Attempt(() =>
        {
            ParseWeaponsXml(Encoding.UTF8.GetString(FileManager.ReadFile(CachePath)));
            gameWLManager.loadTextures();
        });
    }

    /// <summary>Asks the service, if one is set, for the list.</summary>
    public IEnumerator<Wait> getAds()
    {
        if (lastAnswered is { } answered && Clock.RealNow - answered < ListLifetimeSeconds)
        {
            // A scene that ended may have cut a download short.
            FetchPictures(moved: null);
            yield break;
        }

        ret = RMD.NoReply;
        if (ServiceHosts.Address(OutsideServices.Hosts.PromotionList, ServicePath) is not { } address)
            yield break;

        using var call = WebCall.Post(address, RequestBody());
        while (!call.IsDone)
            yield return Wait.Frame;

        if (call.Error is null)
        {
            lastAnswered = Clock.RealNow;
            getAdsRet(call.Text);
        }
        else
        {
            Log.Info(call.Error);
        }
    }

    /// <summary>Takes in a reply's list, caches it and fetches the pictures that are missing or have moved.</summary>
    public void getAdsRet(string postRet)
    {
        Log.Info(postRet);
        rmd = GameManagerInterface.getRMD(postRet);
        Log.Info($"{rmd}");
        ret = rmd.rc;
        if (ret != 0 || rmd.DataText() is not { } list)
            return;

        Attempt(() =>
        {
            // What each file was fetched from, as far as the list held so far tells.
            var fetched = gameWLManager.gameWLS.ToLookup(entry => entry.filename, entry => entry.img);
            ParseWeaponsXml(list);
            FileManager.SaveNativeFile(Encoding.UTF8.GetBytes(list), CachePath);

            // The new entries show the cached pictures until theirs arrive, or if they never do.
            bUpdateImageToBtn = true;
            FetchPictures(fetched);
        });
    }

    /// <summary>
    /// Fetches the pictures that are missing, and those whose address is not among what <paramref name="moved"/>
    /// says their file was fetched from. An address that gave no picture is not asked again in this run.
    /// </summary>
    private static void FetchPictures(ILookup<string, string>? moved)
    {
        HashSet<string> asked = [];
        foreach (var entry in gameWLManager.gameWLS)
        {
            if (PictureFolder.PathOf(entry.filename) is { } path && asked.Add(path)
                && !FileManager.GaveNoPicture(entry.img)
                && (!File.Exists(path) || moved?[entry.filename].Contains(entry.img) == false)
                && GameBtnManager.gameBtnManager is { } host)
                PictureDownloads.Start(host, FileManager.DownloadFile(entry.img, path));
        }
    }

    private static void Attempt(Action steps)
    {
        try
        {
            steps();
        }
        catch (Exception failure)
        {
            Log.Error("Promotion list: " + failure.Message);
        }
    }

    private static string RequestBody() => new JsonObject
    {
        ["ServerVersion"] = "1",
        ["AppVersion"] = "1",
        ["ApiLevel"] = "16",
        ["PackageName"] = SDKConfigImp.ReleasePackage,
        ["Language"] = LanguageNumbers.Of(DeviceLanguage.Locale),
        ["Platform"] = "Android",
        ["AdsWLVersion"] = gameWLManager.id.ToString(CultureInfo.InvariantCulture),
        ["Test"] = bTest.ToString(),
    }.ToJsonString();

    // "x,y"; a bad part keeps its old value, as does whatever follows it.
    private static Vector2 Position(XElement element, Vector2 old)
    {
        var parts = element.Value.Split(',');
        if (!int.TryParse(parts[0], CultureInfo.InvariantCulture, out var x))
            return old;

        var hasY = int.TryParse(parts.ElementAtOrDefault(1), CultureInfo.InvariantCulture, out var y);
        return new Vector2(x, hasY ? y : old.Y);
    }

    private static GameWL Entry(XElement ad)
    {
        T Field<T>(string name, T fallback) where T : IParsable<T> =>
            T.TryParse(ad.Element(name)?.Value, CultureInfo.InvariantCulture, out var value) ? value : fallback;

        var defaults = new GameWL();
        return new GameWL
        {
            adtype = Field("adtype", defaults.adtype),
            name = Field("name", defaults.name),
            package = Field("package", defaults.package),
            img = Field("img", defaults.img),
            filename = Field("filename", defaults.filename),
            bMenuShow = Field("MenuShow", defaults.bMenuShow),
            bStoreShow = Field("StoreShow", defaults.bStoreShow),
            bPlayShow = Field("PlayShow", defaults.bPlayShow),
            bExitShow = Field("ExitShow", defaults.bExitShow),
            showinterval = Field("showinterval", defaults.showinterval),
            showcount = Field("showcount", defaults.showcount),
        };
    }
}
