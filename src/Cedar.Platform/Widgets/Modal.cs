namespace Cedar.Platform.Widgets;

/// <summary>While its object shows, nothing drawn before that object takes clicks, keys or the wheel.</summary>
public sealed class Modal : Component
{
    private static int openCount;

    /// <summary>Raised on the topmost panel that blocks the back key, in place of the screens' seeing it.</summary>
    public event Action? BackPressed;

    public static bool AnyOpen => openCount > 0;

    /// <summary>Whether an open panel would keep the back key from the screens.</summary>
    public static bool TakesBackKey
    {
        get
        {
            Layout.Refresh();
            return Layout.BackKeyBlocker is not null;
        }
    }

    /// <summary>Clear it for a panel whose own screen watches the back key, such as the pause screen.</summary>
    public bool BlocksBackKey { get; init; } = true;

    internal void TakeBackKey() => BackPressed?.Invoke();

    protected override void OnEnable() => openCount++;

    protected override void OnDisable() => openCount--;
}
