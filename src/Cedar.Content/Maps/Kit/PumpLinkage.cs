namespace Cedar.Content.Maps.Kit;

/// <summary>Makes a pumpjack's beam, arms and rod follow its turning crank. It sits where the beam pivots.</summary>
internal sealed class PumpLinkage(Transform crank, Transform beam, Transform arms, Transform rod) : Component
{
    public const float Throw = 0.8f, Tail = 2.8f, Reach = 3.9f;

    protected override void OnLateFrame()
    {
        var pin = crank.ToWorld(Vector3.UnitZ * Throw);
        float lift = pin.Y - crank.Position.Y, tilt = MathF.Asin(lift / Tail);
        beam.Rotation = Transform.Rotation * Quaternion.CreateFromAxisAngle(Vector3.UnitX, tilt);

        var reach = Transform.ToLocal(beam.ToWorld(-Vector3.UnitZ * Tail)) - Transform.ToLocal(pin);
        arms.Place(
            pin, Transform.Rotation * Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.Atan2(reach.Z, reach.Y)));
        rod.Position = Transform.ToWorld(new Vector3(0, -tilt * Reach, Reach));
    }
}
