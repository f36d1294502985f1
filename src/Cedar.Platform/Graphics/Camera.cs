namespace Cedar.Platform.Graphics;

/// <summary>A point of view, looking along its object's forward axis.</summary>
public sealed class Camera : Component
{
    private static readonly List<Camera> Live = [];

    /// <summary>The enabled cameras, in the order in which they were enabled.</summary>
    public static IReadOnlyList<Camera> All => Live;

    /// <summary>The camera that the window shows: the first enabled one.</summary>
    public static Camera? Main => Live.Count > 0 ? Live[0] : null;

    /// <summary>The vertical angle of view in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    /// <summary>The vertical angle of view for objects on <see cref="Stage.HeldLayer"/>.</summary>
    public float HeldFieldOfView { get; set; } = 50;

    /// <summary>Whether objects on <see cref="Stage.HeldLayer"/> are drawn.</summary>
    public bool ShowsHeld { get; set; } = true;

    public float Near { get; set; } = 0.15f;
    public float Far { get; set; } = 900;

    /// <summary>The direction from the camera's position through a pixel, counted from the bottom left.</summary>
    public Vector3 DirectionThrough(Vector2 screenPoint)
    {
        var offset = (screenPoint - ScreenCentre) / FocalLength;
        return Vector3.Transform(Vector3.Normalize(new Vector3(offset, 1)), Transform.Rotation);
    }

    /// <summary>The pixel, from the bottom left, at which a point appears; z is its depth, negative behind.</summary>
    public Vector3 Project(Vector3 point)
    {
        var local = Vector3.Transform(point - Transform.Position, Quaternion.Conjugate(Transform.Rotation));
        return new Vector3(ScreenCentre + new Vector2(local.X, local.Y) * FocalLength / local.Z, local.Z);
    }

    private static Vector2 ScreenCentre => new Vector2(Screen.Width, Screen.Height) / 2;

    private float FocalLength => ScreenCentre.Y / MathF.Tan(float.DegreesToRadians(FieldOfView) / 2);

    protected override void OnEnable() => Live.Add(this);

    protected override void OnDisable() => Live.Remove(this);
}
