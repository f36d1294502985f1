namespace Cedar.Platform.Widgets;

/// <summary>Lines up its object's active children in rows, the first at the object's own position.</summary>
public sealed class Grid : Component
{
    /// <summary>The step to the next column (rightwards) and the next row (downwards).</summary>
    public required Vector2 Cell { get; init; }

    /// <summary>Children to a row; by default all are in one.</summary>
    public int Columns { get; init; } = int.MaxValue;

    /// <summary>Places the children now. Call it after adding or removing some.</summary>
    public void Arrange()
    {
        var index = 0;
        foreach (var child in Owner.Children)
        {
            if (!child.Active)
                continue;
            var (row, column) = Math.DivRem(index++, Columns);
            child.Transform.LocalPosition = new Vector3(column * Cell.X, -row * Cell.Y, 0);
        }
    }

    protected override void OnStart() => Arrange();
}
