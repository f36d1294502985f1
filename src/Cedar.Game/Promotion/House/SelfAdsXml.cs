using System.Globalization;
using System.Xml;
using System.Xml.Linq;
using Cedar.Game.Promotion;
using static VarnelSDK.Analytics.Analytics;

namespace VarnelSDK.SelfAds;

/// <summary>Reads the house catalogue's format, which is the same for the packed and the remote part.</summary>
internal static class SelfAdsXml
{
    private const string RootName = "GamesConfig";

    // Together these keep the whole pick line where a float still counts in ones.
    private const int MaxGames = 64;
    private const float MaxWeight = 100_000;

    /// <summary>Hands over the games in order. A failure is reported and leaves those before it in place.</summary>
    public static void ParsingXMLData(string? xmlData, Action<SelfAd> addSelfAdToList, Action? parseComplete)
    {
        if (string.IsNullOrEmpty(xmlData))
            return;

        try
        {
            foreach (var game in Required(ServerXml.Root(xmlData, RootName), "Games").Elements().Take(MaxGames))
                addSelfAdToList(Read(game));
        }
        catch (Exception failure)
        {
            Report(SelfAdsEnum.ParsingXMLData, failure, failure.GetType().FullName);
            return;
        }

        parseComplete?.Invoke();
    }

    /// <summary>The catalogue's version; -1 when there is no text or no readable number.</summary>
    public static int GetSelfAdsXMLDataVersion(string? xmlData)
    {
        if (string.IsNullOrEmpty(xmlData))
            return -1;

        try
        {
            var version = Required(ServerXml.Root(xmlData, RootName), "Version");
            return int.Parse(version.Value, CultureInfo.InvariantCulture);
        }
        catch (Exception failure)
        {
            Report(SelfAdsEnum.GetSelfAdsXMLDataVersion, failure, failure.GetType().Name);
            return -1;
        }
    }

    public static void Report(SelfAdsEnum step, Exception failure, string? failureName)
    {
        Log.Info("SelfAds: " + failure.Message);
        Event([EventType.SelfAds, step, Result.Failed, failureName], 2);
    }

    private static SelfAd Read(XElement game)
    {
        var weight = float.Parse(game.Element("Weight")?.Value ?? "0", CultureInfo.InvariantCulture);
        return new SelfAd
        {
            Name = game.Element("Name")?.Value,
            Pacakge = Required(game, "Pacakge").Value,
            Icon = game.Element("Icon")?.Value,
            IconURL = game.Element("IconURL")?.Value,
            Image = game.Element("Image")?.Value,
            ImageURL = game.Element("ImageURL")?.Value,
            Weight = float.IsFinite(weight) ? Math.Clamp(weight, 0, MaxWeight) : 0,
        };
    }

    private static XElement Required(XElement parent, string name) =>
        parent.Element(name) ?? throw new XmlException($"\"{parent.Name}\" has no \"{name}\".");
}
