/*
 * Writes each lifecycle call as "name.what" into a list that several recorders can share, so that
 * a test can compare the order of calls across components as one string. Drain reads that string
 * and empties the list for the next stage.
 */
using System.Diagnostics.CodeAnalysis;

namespace Cedar.Tests.Platform.Scenes;

/// <summary>A component that writes down every call it gets.</summary>
internal class Recorder(string name, List<string> log) : Component
{
    /// <summary>
    /// Runs after "frame" has been noted, so the note stays even if the action throws.
    /// </summary>
    public Action? EachFrame { get; set; }

    public void Note(string what) => log.Add($"{name}.{what}");

    public void Ping() => Note("ping");

    protected override void OnCreate() => Note("create");

    protected override void OnEnable() => Note("enable");

    protected override void OnStart() => Note("start");

    protected override void OnStep() => Note("step");

    protected override void OnFrame()
    {
        Note("frame");
        EachFrame?.Invoke();
    }

    protected override void OnLateFrame() => Note("late");

    protected override void OnGui() => Note("gui");

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    // Private on purpose: messages sent by name must reach private handlers too.
    [SuppressMessage("Style", "IDE0051", Justification = "Called by name through Send")]
    private void Hurt(float amount) => Note($"hurt {amount}");

    [SuppressMessage("Style", "IDE0051", Justification = "Called by name through Send")]
    private void Hurt(bool head) => Note($"hurt {head}");

    /// <summary>
    /// Keeps lines that contain any of the kinds as a piece of text, names included, or every line
    /// if none are given. The whole log is cleared, so lines filtered out are lost too.
    /// </summary>
    public static string Drain(List<string> log, params string[] kinds)
    {
        var seen = string.Join(' ', log.Where(line => kinds.Length == 0 || kinds.Any(line.Contains)));
        log.Clear();
        return seen;
    }
}
