using Cedar.Platform.Input;

namespace Cedar.Desktop.Controls;

/// <summary>
/// The two fingers that stand in for the keyboard and the mouse. Both stay down throughout play, since a fresh touch
/// cannot move until its second frame.
/// </summary>
internal sealed class VirtualFingers
{
    private const int StickId = 1000, LookId = 1001;

    // In screen heights. The stick is worked beyond the left edge, where it is out of sight and can never stray
    // into the look zone, however narrow a sniper's perch makes the stick's own.
    private const float StickReach = 0.4f;
    private static readonly Vector2 StickCentre = new(-1, 0.1f);

    private Vector2 stick;
    private int screenVersion;

    public bool AreDown { get; private set; }

    /// <summary>Puts the fingers down, holds the stick in a direction, or lifts the fingers.</summary>
    public void Update(bool down, Vector2 direction)
    {
        if (AreDown && (!down || screenVersion != Screen.Version))
        {
            AreDown = false;
            InputState.Post(new InputEvent(InputKind.TouchUp, StickId));
            InputState.Post(new InputEvent(InputKind.TouchUp, LookId));
        }
        else if (down && !AreDown)
        {
            (AreDown, stick, screenVersion) = (true, Vector2.Zero, Screen.Version);
            InputState.Post(new InputEvent(InputKind.TouchDown, StickId, StickCentre * Screen.Height));
            InputState.Post(new InputEvent(InputKind.TouchDown, LookId, Screen.Size * 0.75f));
        }
        else if (down && direction != stick)
        {
            stick = direction;
            var place = (StickCentre + direction * StickReach) * Screen.Height;
            InputState.Post(new InputEvent(InputKind.TouchMove, StickId, place));
        }
    }

    public void Look(Vector2 motion)
    {
        if (AreDown)
            InputState.Post(new InputEvent(InputKind.TouchDrag, LookId, motion));
    }
}
