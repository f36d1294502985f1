using Cedar.Platform.Graphics;

namespace Cedar.Game.Player.Effects;

/// <summary>A billboard: turns a flat effect towards the camera and spins it about the line of sight.</summary>
public sealed class BBFull : Component
{
    private const string CameraName = "MainCamera";

    private float _Rot;

    /// <summary>The camera to face; by default the last one named "MainCamera". Without one nothing turns.</summary>
    public Camera? _Camera { get; set; }

    /// <summary>Degrees a second.</summary>
    public float _RotSpeed { get; init; }

    protected override void OnStart() =>
        _Camera ??= Camera.All.LastOrDefault(camera => camera.Owner.Name == CameraName);

    protected override void OnFrame()
    {
        if (!_Camera.Exists())
            return;
        _Rot += Clock.Delta * _RotSpeed;
        Transform.Rotation = Quaternion.LookingAlong(_Camera.Transform.Position - Transform.Position)
            * Quaternion.AroundAxis(Vector3.UnitZ, _Rot);
    }
}
