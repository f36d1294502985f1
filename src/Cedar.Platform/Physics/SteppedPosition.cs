namespace Cedar.Platform.Physics;

/// <summary>A position that advances in physics steps while its transform glides between them.</summary>
internal struct SteppedPosition
{
    public Vector3 Current;

    private Vector3 previous;
    private Vector3 latest;
    private Vector3 shown;
    private bool placed;

    /// <summary>Takes over the transform's position if anything else has moved it.</summary>
    public void Follow(Transform transform)
    {
        var position = transform.Position;
        if (!placed || Vector3.DistanceSquared(position, shown) > 1e-7f)
            Current = previous = latest = shown = position;
        placed = true;
    }

    public void EndStep() => (previous, latest) = (latest, Current);

    public void Show(Transform transform, float fraction)
    {
        Follow(transform);
        transform.Position = shown = Vector3.Lerp(previous, latest, fraction);
    }

    /// <summary>Shows the current position at once, for something that is moved every frame.</summary>
    public void Settle(Transform transform) => transform.Position = previous = latest = shown = Current;
}
