using Cedar.Platform.Physics;

namespace Cedar.Platform.Scenes;

/// <summary>A behaviour on a scene object. Components run in the order they were made.</summary>
public abstract class Component
{
    internal static readonly Comparer<Component> ByAge =
        Comparer<Component>.Create(static (a, b) => a.age.CompareTo(b.age));

    private static long made;

    private long age = Interlocked.Increment(ref made);
    private bool enabled = true;
    private bool created, started, hasRoutines;

    public SceneObject Owner { get; internal set; } = null!;

    public Transform Transform => Owner.Transform;

    /// <summary>A disabled component gets no recurring callbacks; its routines, calls and messages go on.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            if (created)
                CatchUp();
        }
    }

    /// <summary>
    /// Enabled, on an object that is live: true from <see cref="OnEnable"/> to <see cref="OnDisable"/>.
    /// </summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Removes this component, and not its object, at the end of the frame.</summary>
    public void Destroy() => Scene.Condemn(this);

    /// <summary>
    /// Calls a method without parameters after some game time, even if the object is inactive by then.
    /// </summary>
    public void CallAfter(string methodName, float seconds) => DelayedCalls.Add(this, methodName, seconds);

    /// <summary>Cancels the delayed calls of one method, or all of them.</summary>
    public void CancelCalls(string? methodName = null) => DelayedCalls.Cancel(this, methodName);

    /// <summary>Runs a routine up to its first wait. On an object that is not live it does not run at all.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps, string? name = null)
    {
        hasRoutines = true;
        return Routines.Start(this, steps, name);
    }

    /// <summary>Starts the routine that a method without parameters returns, under that method's name.</summary>
    public Routine StartRoutine(string methodName) =>
        StartRoutine((IEnumerator<Wait>)NamedMethods.Require(GetType(), methodName).Invoke(this)!, methodName);

    /// <summary>Stops the routines of one name, or all of them.</summary>
    public void StopRoutines(string? name = null) => Routines.Stop(this, name);

    public override string ToString() => $"{GetType().Name} on {Owner}";

    /// <summary>
    /// Once, when the object first is live. Configured values are in place; other objects may not be created yet.
    /// </summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>
    /// Once, before the first recurring callback, and after everything that came with it was created.
    /// </summary>
    protected virtual void OnStart() { }

    /// <summary>Before each physics step.</summary>
    protected virtual void OnStep() { }

    protected virtual void OnFrame() { }

    /// <summary>After the frame's routines and animation.</summary>
    protected virtual void OnLateFrame() { }

    /// <summary>The immediate-mode GUI's pass.</summary>
    protected virtual void OnGui() { }

    /// <summary>
    /// After each physics step in which a body, character or trigger of this object touched something.
    /// </summary>
    protected virtual void OnContact(Contact contact) { }

    protected virtual void OnDisable() { }

    /// <summary>Only for a component that was created.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>
    /// Takes a place behind everything in the scene, so that order never depends on the loading thread.
    /// </summary>
    internal void Enlist() => age = Interlocked.Increment(ref made);

    /// <summary>Makes whichever calls the present state of the object and of <see cref="Enabled"/> asks for.</summary>
    internal void CatchUp()
    {
        if (!created && !IsDestroyed && Owner.IsLive)
        {
            created = true;
            Call(Callback.Create);
        }

        var live = !IsDestroyed && Owner.IsLive;
        if (!live && hasRoutines)
            StopRoutines();

        if (IsRunning == (live && enabled))
            return;

        IsRunning = !IsRunning;
        if (IsRunning && !started)
            Callbacks.QueueStart(this);
        Call(IsRunning ? Callback.Enable : Callback.Disable);
    }

    internal bool TryStart()
    {
        if (started || !IsRunning)
            return false;

        started = true;
        Call(Callback.Start);
        return true;
    }

    internal void End()
    {
        if (IsDestroyed)
            return;

        IsDestroyed = true;
        CatchUp();
        if (created)
            Call(Callback.Destroy);
    }

    internal void Touch(Contact contact)
    {
        try
        {
            if (IsRunning)
                OnContact(contact);
        }
        catch (Exception exception)
        {
            Faults.Report($"OnContact of {this}", exception);
        }
    }

    internal void Call(Callback callback)
    {
        try
        {
            switch (callback)
            {
                case Callback.Step: OnStep(); break;
                case Callback.Frame: OnFrame(); break;
                case Callback.LateFrame: OnLateFrame(); break;
                case Callback.Gui: OnGui(); break;
                case Callback.Create: OnCreate(); break;
                case Callback.Enable: OnEnable(); break;
                case Callback.Start: OnStart(); break;
                case Callback.Disable: OnDisable(); break;
                case Callback.Destroy: OnDestroy(); break;
            }
        }
        catch (Exception exception)
        {
            Faults.Report($"On{callback} of {this}", exception);
        }
    }
}
