using Cedar.Game.Promotion;
using Cedar.Platform.Widgets;
using VarnelSDK.Tools;

namespace VarnelSDK.SelfAds;

/// <summary>
/// What the full-screen house panels share: opening with their canvas, picking anew on real time, and their buttons.
/// The back key is a panel's close button.
/// </summary>
public abstract class SelfAdsPanel : Component
{
    private ActionAdState? m_ActionAdState;
    private GetSelfAd? m_GetSelfAd;
    private Routine? m_Refreshing;
    private int pictures;

    /// <summary>Told of a house view's impression, clicks, reward and close.</summary>
    public delegate void ActionAdState(Ad.AdState adState);

    /// <summary>Picks a game to show; null when there is none.</summary>
    public delegate SelfAd? GetSelfAd();

    /// <summary>Closes the panel, which also ends its routines.</summary>
    public virtual void Hide() => Owner.Parent!.Active = Owner.Active = false;

    /// <summary>Answers a click on one of the panel's buttons.</summary>
    public abstract void BtnClick(string btnName);

    /// <summary>Picks what changes while the panel is open.</summary>
    protected abstract void Refresh();

    protected virtual void Back() => BtnClick("BtnClose");

    /// <summary>Shows the pictures of the games picked, which may have arrived or been decoded since.</summary>
    protected abstract void ShowPictures();

    protected override void OnFrame()
    {
        if (pictures == PictureFolder.Version)
            return;

        pictures = PictureFolder.Version;
        ShowPictures();
    }

    protected override void OnCreate()
    {
        foreach (var child in Owner.Subtree())
        {
            child.Get<Button>()?.Clicked += () => BtnClick(child.Name);
            child.Get<Modal>()?.BackPressed += Back;
        }
    }

    protected void Show() => Owner.Parent!.Active = Owner.Active = true;

    protected void Open(ActionAdState? actionAdState, GetSelfAd? getSelfAd, float refreshTime)
    {
        m_ActionAdState = actionAdState;
        m_GetSelfAd = getSelfAd;
        Show();
        m_Refreshing?.Stop();
        m_Refreshing = StartRoutine(KeepRefreshing(refreshTime));
    }

    protected SelfAd? Pick() => m_GetSelfAd?.Invoke();

    protected void Report(Ad.AdState state) => m_ActionAdState?.Invoke(state);

    protected void OpenStorePage(SelfAd? game)
    {
        Report(Ad.AdState.OnAdClick);
        SdkTools.Download(game?.Pacakge);
    }

    /// <summary>A part that the panel can do without; its absence is logged under <paramref name="what"/>.</summary>
    protected T? Optional<T>(string path, string what) where T : class
    {
        var part = Owner.Child(path)?.Get<T>();
        if (part is null)
            Log.Error($"SelfAds: No {what} In {GetType().Name}");
        return part;
    }

    private IEnumerator<Wait> KeepRefreshing(float period)
    {
        while (true)
        {
            Refresh();
            yield return Wait.RealSeconds(period);
        }
    }
}
