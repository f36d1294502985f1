namespace Cedar.Platform.Physics;

/// <summary>Something that the physics steps move, and that is drawn between its last two positions.</summary>
internal interface IMover
{
    /// <summary>Runs once in each physics step, after the components' own steps.</summary>
    void Step(float seconds);

    /// <summary>Places the object a fraction of the way from the step before the last to the last.</summary>
    void Show(float fraction);
}
