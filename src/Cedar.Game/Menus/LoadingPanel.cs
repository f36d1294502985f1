using Cedar.Game.Match;
using Cedar.Platform.Widgets;
using VarnelSDK;

namespace Cedar.Game.Menus;

/// <summary>Loads a scene behind a panel that stays up for at least a given stretch of real time.</summary>
public sealed class LoadingPanel : Component
{
    private float loadingTime = 4;
    private float totalLoadingTime;
    private SceneLoad? ao;
    private Action? m_LoadFinishAction;
    private bool bannerWasAsked;

    /// <summary>The panel of the running scene; every scene has one.</summary>
    public static LoadingPanel LoadingPanelScript { get; private set; } = null!;

    public required SceneObject LoadingPanelObj { get; init; }

    public required ProgressBar uiSlider { get; init; }

    /// <summary>A load is being held back.</summary>
    public bool IsShow { get; private set; }

    /// <summary>False, with nothing changed, while another load runs.</summary>
    /// <param name="loadFinishAction">Runs when the hold ends, just before the new scene takes over.</param>
    /// <param name="loadFailedAction">
    /// Runs if the scene cannot be built, once the panel has gone, to put back the screen that asked for it.
    /// </param>
    public bool Load(string sceneName, Action? loadFinishAction, float lTime, Action? loadFailedAction = null)
    {
        if (SceneLoader.Begin(sceneName) is not { } load)
            return false;

        (ao, loadingTime, m_LoadFinishAction) = (load, lTime, loadFinishAction);
        IsShow = true;
        totalLoadingTime = 0;
        LoadingPanelObj.Active = true;
        uiSlider.Value = 0;
        bannerWasAsked = SDKMgr.Instance.IsBannerAsked;
        SDKMgr.Instance.HideBanner();
        SDKMgr.Instance.ShowBanner_2("");
        LoadFailure.Watch(load, () =>
        {
            if (!this.Exists())
                return;

            GiveUp();
            loadFailedAction?.Invoke();
        });
        return true;
    }

    protected override void OnStart() => LoadingPanelScript = this;

    protected override void OnFrame()
    {
        if (!IsShow)
            return;

        totalLoadingTime += Clock.RealDelta;
        uiSlider.Value = loadingTime > 0 ? totalLoadingTime / loadingTime : 1;

        // The action belongs to a scene that is about to come, so it waits until the scene is there to come.
        if (totalLoadingTime < loadingTime || !ao!.IsBuilt)
            return;

        ao.AllowActivation = true;
        IsShow = false;
        SDKMgr.Instance.HideBanner_2();
        m_LoadFinishAction?.Invoke();
    }

    private void GiveUp()
    {
        (IsShow, ao, m_LoadFinishAction) = (false, null, null);
        LoadingPanelObj.Active = false;
        SDKMgr.Instance.HideBanner_2();
        if (bannerWasAsked)
            SDKMgr.Instance.ShowBanner("");
    }
}
