namespace Cedar.Platform.Animation;

/// <summary>A smooth path of a vector (a position, or Euler angles) through keys in order of time.</summary>
public sealed class Curve3(params (float Time, Vector3 Value)[] keys)
{
    private readonly Curve x = new([.. keys.Select(key => (key.Time, key.Value.X))]);
    private readonly Curve y = new([.. keys.Select(key => (key.Time, key.Value.Y))]);
    private readonly Curve z = new([.. keys.Select(key => (key.Time, key.Value.Z))]);

    /// <summary>The vector at a time; the first and last keys hold beyond the ends.</summary>
    public Vector3 At(float time) => new(x.At(time), y.At(time), z.At(time));
}
