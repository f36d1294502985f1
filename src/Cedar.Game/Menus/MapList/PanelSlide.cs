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

    /// <summary>Starts every slide-in from the parked position, even one that interrupts a slide-out.</summary>
    public bool AlwaysEntersAfresh { get; init; }

    /// <summary>
    /// Runs every slide-out asked for, even of a closed panel, which then moves nowhere but still holds up the
    /// slides that wait for it.
    /// </summary>
    public bool AlwaysLeaves { get; init; }

    private static UIManager Manager => UIManager.Instance;

    private static Store Hub => Store.storeScript;

    public void Park()
    {
        foreach (var path in paths)
            path.Park();
    }

    /// <summary>Activates the panel and starts a routine made by <see cref="In"/>.</summary>
    public void Show(IEnumerator<Wait> slideIn)
    {
        foreach (var path in paths)
            Hub.Halt(path.Moved);
        Manager.Complete(flag);

        panel.Active = true;
        if (AlwaysEntersAfresh)
            Park();
        Start(slideIn, leaving: false);
    }

    /// <summary>Starts a routine made by <see cref="Out"/>, if the panel is open or always leaves.</summary>
    public void Hide(IEnumerator<Wait> slideOut)
    {
        if (AlwaysLeaves || (panel.Active && !isLeaving))
            Start(slideOut, leaving: true);
    }

    public IEnumerator<Wait> In(Slides waitFor) => Sliding(waitFor, leaving: false);

    public IEnumerator<Wait> Out(Slides waitFor) => Sliding(waitFor, leaving: true);

    private void Start(IEnumerator<Wait> slide, bool leaving)
    {
        isLeaving = leaving;
        waiting?.Stop();
        waiting = Manager.StartRoutine(slide);
    }

    private IEnumerator<Wait> Sliding(Slides waitFor, bool leaving)
    {
        yield return Wait.Until(() => Manager.AreComplete(waitFor));
        Manager.Begin(flag);
        foreach (var path in paths)
            Hub.Move(path.Moved, leaving ? path.Hidden : path.Shown, path == paths[^1] ? Arrive : null);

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
