using Cedar.Platform.Widgets;
using VarnelSDK.Tools;

namespace VarnelSDK;

/// <summary>The modal overlay that shows while the player waits for an ad. It runs on real time.</summary>
public sealed class SdkLoading : Component
{
    public const string TemplateName = "SdkLoading";

    private const float DegreesPerSecond = 180;
    private const float TimeOutTextSeconds = 2;

    private Label m_Text = null!;
    private Transform m_Spinner = null!;
    private float m_Angle;
    private float timeIndex;
    private string? m_TimeOutTips;
    private Action? m_Gone;

    /// <summary>None before the first <see cref="Show"/>.</summary>
    public static SdkLoading? Instance { get; private set; }

    /// <summary>True from a <see cref="Hide"/> until the next <see cref="Show"/>.</summary>
    public static bool IsTimeOut { get; private set; }

    /// <summary>
    /// Reads "Loading..." for <paramref name="timeIndex"/> seconds, then the time-out text, then hides itself.
    /// <paramref name="gone"/> runs once, however the overlay leaves, also when another flow takes it over.
    /// </summary>
    public static void Show(string? timeOutTips, float timeIndex, Action? gone = null)
    {
        var overlay = Instance ??= Persistent.Spawn(TemplateName).Require<SdkLoading>();
        if (overlay.m_Gone != gone)
            overlay.Leave();

        overlay.m_Text.Text = "Loading...";
        overlay.m_TimeOutTips = timeOutTips;
        overlay.timeIndex = timeIndex;
        overlay.m_Gone = gone;
        IsTimeOut = false;
        overlay.Owner.Active = true;
    }

    public static void Hide()
    {
        if (Instance is null)
            return;

        IsTimeOut = true;
        Instance.Leave();
    }

    /// <summary>Lets the player click the time-out text away.</summary>
    public void ClickHide()
    {
        if (timeIndex <= 0)
            Leave();
    }

    protected override void OnCreate()
    {
        m_Text = Owner.RequireChild("ImgLoading/TxtLoading").Require<Label>();
        m_Spinner = Owner.RequireChild("ImgLoading/ImgLoadBg/ImgLoad").Transform;
    }

    protected override void OnFrame()
    {
        m_Angle = (m_Angle - DegreesPerSecond * Clock.RealDelta) % 360;
        m_Spinner.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, float.DegreesToRadians(m_Angle));

        timeIndex -= Clock.RealDelta;
        if (timeIndex < 0)
            m_Text.Text = m_TimeOutTips ?? "";
        if (timeIndex < -TimeOutTextSeconds)
            Hide();
    }

    private void Leave()
    {
        Owner.Active = false;
        var gone = m_Gone;
        m_Gone = null;
        gone?.Invoke();
    }
}
