using Cedar.Game.Promotion;
using Cedar.Game.Sdk;
using Cedar.Platform.Widgets;
using VarnelSDK.SelfAds;

namespace Cedar.Content.Screens.Promotion;

/// <summary>Everything that the ad layer and the promotions load by name, and their objects in the scenes.</summary>
public static class SdkContent
{
    public static void Register()
    {
        Resources.Register(SelfAdsMgr.LocalCatalogue, () => Assets.Text("SelfAds/SelfAds.xml"));
        foreach (var path in Assets.List("SelfAds/Image"))
            Resources.Register(Path.ChangeExtension(path, null), () => Picture.FromSvg(() => Assets.Text(path)));

        ConsentScreen.Register();
        AdWaitScreen.Register();
        TestAdScreens.Register();
        HouseButtons.Register();
        HousePanels.Register();
    }

    /// <summary>The menu scene's objects. Build them before its screens, which expect a started SDK.</summary>
    public static SceneObject ForMenu()
    {
        var root = new SceneObject("Ads");
        root.Add(new Ads());
        root.Add(new Purchase());
        root.AddChild(ForMatch());
        return root;
    }

    /// <summary>A game scene's object.</summary>
    public static SceneObject ForMatch()
    {
        var root = new SceneObject("GameBtnManager");
        root.Add(new GameBtnManager
        {
            gameImg = Resources.Require<Picture>(SelfAd.ImageFolder + SelfAd.DefaultIcon),
            gameClose = Resources.Require<Picture>(SelfAd.ImageFolder + "CardClose"),
        });
        return root;
    }

    /// <summary>Registers a template by any component of its root.</summary>
    internal static void Template(string name, Func<Component> build) =>
        Resources.Register(name, () => new Template(() => build().Owner));
}
