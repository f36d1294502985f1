namespace Cedar.Game.Menus.MapList;

/// <summary>The way of one sliding object: in from where it is parked, and out to where it is hidden.</summary>
internal sealed record SlidePath(SceneObject Moved, Vector2 Parked, Vector2 Shown, Vector2 Hidden)
{
    public void Park() => Moved.Transform.LocalPosition = new Vector3(Parked, 0);
}

/// <summary>
/// Slides one panel of the hub in and out, each time once the slides that it depends on have ended. The latest
/// request always wins, so that quick presses cannot leave the open panel hidden or a closed one in view.
/// </summary>
internal sealed class PanelSlide(Slides flag, SceneObject panel, params SlidePath[] paths)
{
    private Routine? waiting;
    private bool isLeaving;

    public required Slides ShowWaitsFor { get; init; }

    public required Slides HideWaitsFor { get; init; }

    /// <summary>Starts every slide-in from the parked position, even one that interrupts a slide-out.</summary>
    public bool AlwaysEntersAfresh { get; init; }

    private static UIManager Manager => UIManager.Instance;

    public void Park()
    {
        foreach (SlidePath path in paths)
            path.Park();
    }

    public void Show()
    {
        foreach (SlidePath path in paths)
            Manager.Halt(path.Moved);
        Manager.Complete(flag);

        panel.Active = true;
        if (AlwaysEntersAfresh)
            Park();
        Start(leaving: false);
    }

    public void Hide()
    {
        if (panel.Active && !isLeaving)
            Start(leaving: true);
    }

    private void Start(bool leaving)
    {
        isLeaving = leaving;
        waiting?.Stop();
        waiting = Manager.StartRoutine(Sliding(leaving));
    }

    private IEnumerator<Wait> Sliding(bool leaving)
    {
        yield return Wait.Until(() => Manager.AreComplete(leaving ? HideWaitsFor : ShowWaitsFor));
        Manager.Begin(flag);
        foreach (SlidePath path in paths)
            Manager.Move(path.Moved, leaving ? path.Hidden : path.Shown, path == paths[^1] ? Arrive : null);

        void Arrive()
        {
            Manager.Complete(flag);
            if (!leaving)
                return;
            panel.Active = false;
            Park();
        }
    }
}
