using Cedar.Platform.Graphics;

namespace Cedar.Desktop.Rendering;

/// <summary>A camera's view in one frame. Here the game's left-handed space becomes OpenGL's clip space.</summary>
internal readonly struct View
{
    private static int stamps;

    private readonly Vector2 slopes;

    public View(Camera camera, float fieldOfView, float near, float far, float aspect)
    {
        Stamp = ++stamps;
        Eye = camera.Transform.Position;
        var turn = Matrix4x4.CreateFromQuaternion(camera.Transform.Rotation);
        (Right, Up, Forward) = (turn.X.AsVector3(), turn.Y.AsVector3(), turn.Z.AsVector3());
        slopes = new Vector2(aspect, 1) * MathF.Tan(float.DegreesToRadians(fieldOfView) / 2);
        var projection = new Matrix4x4(
            1 / slopes.X, 0, 0, 0,
            0, 1 / slopes.Y, 0, 0,
            0, 0, (far + near) / (far - near), 1,
            0, 0, -2 * far * near / (far - near), 0);
        ViewProjection = Matrix4x4.CreateTranslation(-Eye) * Matrix4x4.Transpose(turn) * projection;
        ToDirection = Matrix4x4.CreateScale(slopes.X, slopes.Y, 1) * turn;
    }

    /// <summary>Differs for every view ever made.</summary>
    public int Stamp { get; }

    public Vector3 Eye { get; }
    public Vector3 Right { get; }
    public Vector3 Up { get; }
    public Vector3 Forward { get; }
    public Matrix4x4 ViewProjection { get; }

    /// <summary>From a clip-space corner (x, y, 1) to the direction through it.</summary>
    public Matrix4x4 ToDirection { get; }

    public float DepthOf(Vector3 point) => Vector3.Dot(point - Eye, Forward);

    /// <summary>The share of the screen's height that a metre takes at a point.</summary>
    public float ScaleAt(Vector3 point) => 0.5f / (slopes.Y * Vector3.Distance(point, Eye));

    /// <summary>False only if a box lies wholly outside the view.</summary>
    public bool MaySee(Vector3 centre, Vector3 halfSize)
    {
        var offset = centre - Eye;
        Vector3 wide = Forward * slopes.X, tall = Forward * slopes.Y;
        return Inside(wide + Right) && Inside(wide - Right) && Inside(tall + Up) && Inside(tall - Up)
            && Inside(Forward);

        bool Inside(Vector3 inward) => Vector3.Dot(offset, inward) + Vector3.Dot(halfSize, Vector3.Abs(inward)) >= 0;
    }
}
