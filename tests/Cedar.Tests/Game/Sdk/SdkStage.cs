using System.Text.Json;
using Cedar.Content;
using Cedar.Content.Screens;
using Cedar.Content.Screens.Promotion;
using Cedar.Game.Core;
using Cedar.Game.Match;
using Cedar.Game.Player;
using Cedar.Platform.Input;
using Cedar.Platform.Services;
using Cedar.Platform.Storage;
using Cedar.Platform.Widgets;
using Cedar.Tests.Platform.Services;
using VarnelSDK.Config;
using VarnelSDK.Tools;

namespace Cedar.Tests.Game.Sdk;

/// <summary>A scene with the shipped SDK objects, the toast and one screen that fills the window.</summary>
internal static class SdkStage
{
    public static RecordingOpener Browser { get; } = new();

    public static ScreenBeneath Beneath { get; private set; } = null!;

    public static int Coins => PlayerRManager.player.coins;

    public static string Toast => ShowMessage.msg!.guiText.Text;

    /// <summary>The events that have reached the analytics file, in order.</summary>
    public static List<string> Events
    {
        get
        {
            Headless.Frames(4);
            var lines = File.ReadLines(Path.Combine(DataFolder.Root, "analytics.log"));
            return [.. lines.Where(line => !line.StartsWith('#')).Select(line => line.Split(' ', 2)[1])];
        }
    }

    /// <summary>Opens the scene and runs the frame in which the SDK starts.</summary>
    /// <param name="replaceContent">Registers resources in place of shipped ones.</param>
    public static void Open(Action? replaceContent = null)
    {
        Launcher.Opener = Browser;
        Log.Sink = _ => { };
        if (Scene.Name == "")
            GameContent.Register();
        replaceContent?.Invoke();
        SceneLoader.LoadNow("Stage", draft =>
        {
            draft.Add(SdkContent.ForMenu());
            var root = draft.Add(new SceneObject("Screens"));
            ToastScreen.Add(root);
            root.Page("Page").Layer("").AsButton("Beneath");
            Beneath = root.Add(new ScreenBeneath());
        });
        Headless.Frames();
    }

    /// <summary>Opens the scene, gives consent and waits for the first loads.</summary>
    public static void OpenAndSettle()
    {
        Open();
        Click("BtnClose");
        Headless.Seconds(10);
    }

    /// <summary>Writes services.json from an anonymous object.</summary>
    public static void SetServices(object hosts) =>
        File.WriteAllText(Path.Combine(DataFolder.Root, ServiceHosts.FileName), JsonSerializer.Serialize(hosts));

    /// <summary>Puts another appConfig.json in place of the shipped one.</summary>
    public static void SetAppConfig(string json)
    {
        SdkTools.PackedFolder = DataFolder.Root;
        File.WriteAllText(SdkTools.GetDataFilePath(AppConfig.FileName), json);
    }

    public static bool Shows(string text) => WidgetProbe.Texts().Contains(text);

    public static bool CanClick(string name) => WidgetProbe.Find(name) is not null;

    public static void Click(string name) =>
        ClickAt(WidgetProbe.Find(name) ?? throw new InvalidOperationException($"\"{name}\" cannot be clicked."));

    /// <summary>Clicks a control of a panel that has just come up, once it takes clicks.</summary>
    public static void ClickOnceSeen(string name)
    {
        Headless.Seconds(ClickGuard.SettleSeconds);
        Click(name);
    }

    public static void ClickAt(Vector2 point)
    {
        InputState.Post(new InputEvent(InputKind.PointerDown, InputEvent.Mouse, point));
        InputState.Post(new InputEvent(InputKind.PointerUp, InputEvent.Mouse, point));
        Headless.Frames(3);
    }

    public static void PressBack()
    {
        InputState.Post(new InputEvent(InputKind.BackKey));
        Headless.Frames(3);
    }

    /// <summary>Counts what reaches the game's own screen.</summary>
    public sealed class ScreenBeneath : Component, ICoinDisplay
    {
        public int BackKeys { get; private set; }

        public int CoinRefreshes { get; private set; }

        public void RefreshCoins() => CoinRefreshes++;

        protected override void OnFrame() => BackKeys += InputState.BackKeyReleased ? 1 : 0;
    }
}
