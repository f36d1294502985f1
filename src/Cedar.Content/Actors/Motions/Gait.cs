using Cedar.Content.Actors.Figures;

namespace Cedar.Content.Actors.Motions;

/// <summary>
/// A way of walking. It keeps its cadence and takes the length and direction of its steps from how the figure really
/// travels, so a planted foot stays put at any speed, also sideways and backwards, and a figure that stops, stands.
/// </summary>
/// <param name="Period">The seconds of a step with each foot.</param>
/// <param name="Planted">The share of the period for which a foot is on the ground.</param>
/// <param name="Lift">How high a swinging foot rises.</param>
/// <param name="Sink">How far the hips are lowered on average.</param>
/// <param name="Bob">How far they rise over a planted foot; negative for a run, which dips there.</param>
internal sealed record Gait(float Period, float Planted, float Lift, float Sink, float Bob)
{
    /// <summary>From this speed on, in metres a second, the stance has wholly given way to the gait.</summary>
    private const float FullSpeed = 0.9f;

    /// <summary>Below this the travel has no direction to speak of, and the figure simply stands.</summary>
    private const float LeastEffort = 0.001f;

    private const float LongestStride = 1.05f;
    private const float ToeLength = 0.17f;
    private const float HeelLength = 0.06f;

    public static Gait Walk { get; } = new(0.88f, 0.53f, Lift: 0.08f, Sink: 0.028f, Bob: 0.024f);
    public static Gait Sneak { get; } = new(0.84f, 0.55f, Lift: 0.1f, Sink: 0.06f, Bob: 0.012f) { Track = 0.13f };
    public static Gait Run { get; } = new(0.68f, 0.33f, Lift: 0.3f, Sink: 0.04f, Bob: -0.028f) { PushOff = 55 };

    /// <summary>How far each foot lands from the middle.</summary>
    public float Track { get; init; } = 0.09f;

    /// <summary>How far the hips swing over the planted foot.</summary>
    public float Sway { get; init; } = 0.018f;

    /// <summary>How far the heel is raised, in degrees, as a foot leaves the ground.</summary>
    public float PushOff { get; init; } = 38;

    /// <summary>From 0 to 1, how badly the right foot drags.</summary>
    public float Limp { get; init; }

    /// <summary>From 0 for standing to 1 for being under way.</summary>
    public static float Effort(Vector3 travel) => MathF.Min(travel.Length() / FullSpeed, 1);

    /// <summary>Turns the hips along the line of travel, as far as a body can that keeps facing ahead.</summary>
    public static Stance Heading(Stance stance, Vector3 travel)
    {
        var angle = MathF.Atan2(travel.X, travel.Z);
        var line = float.RadiansToDegrees(MathF.IEEERemainder(angle, MathF.PI));

        // Back to 0 for a pure side step, where going forwards turns into going backwards without a jerk.
        var yaw = MathF.CopySign(MathF.Min(0.75f * MathF.Abs(line), 3.5f * (90 - MathF.Abs(line))), line);
        stance.HipsTurn.Y = float.Lerp(stance.HipsTurn.Y, yaw, Effort(travel));
        return stance;
    }

    /// <summary>1 when the left foot reaches forward, -1 when the right one does, and less at a low speed.</summary>
    public float Swing(float time, Vector3 travel) => MathF.Cos(MathF.Tau * (time / Period + 0.05f)) * Effort(travel);

    /// <summary>Puts walking legs under a standing stance.</summary>
    public Stance Carry(Stance stance, float time, Vector3 travel)
    {
        float effort = Effort(travel), phase = time / Period;
        if (effort < LeastEffort)
            return stance;

        stance = Heading(stance, travel);
        var stride = travel * MathF.Min(Period * Planted, LongestStride / travel.Length());
        var (left, leftTurn) = Foot(-1, phase, stride, stance.HipsTurn.Y, limp: 0);
        var (right, rightTurn) = Foot(1, phase + 0.5f, stride, stance.HipsTurn.Y, Limp);
        stance = stance.Feet(
            Vector3.Lerp(stance.LeftFoot, left, effort), Vector3.Lerp(stance.LeftFootTurn, leftTurn, effort),
            Vector3.Lerp(stance.RightFoot, right, effort), Vector3.Lerp(stance.RightFootTurn, rightTurn, effort));

        float midStep = MathF.Tau * (phase - Planted / 2), overLeft = MathF.Cos(midStep) * effort;
        var height = (Bob * MathF.Cos(2 * midStep) - Sink) * effort + 0.03f * Limp * (overLeft - effort);
        stance.HipsTurn.Y += 4 * Swing(time, travel);
        return stance.Shifted(-Sway * overLeft, height, 0);
    }

    private (Vector3 Ankle, Vector3 Turn) Foot(float side, float phase, Vector3 stride, float yaw, float limp)
    {
        const float HeelStrike = -16;
        phase -= MathF.Floor(phase);
        float ahead, lift = 0, pitch;
        if (phase < Planted)
        {
            var t = phase / Planted;
            ahead = 0.5f - t;
            pitch = HeelStrike * (1 - Maths.Smooth(t / 0.25f)) + PushOff * Maths.Smooth((t - 0.55f) / 0.6f);
        }
        else
        {
            // The foot leaves and meets the ground at the ground's own speed.
            float t = (phase - Planted) / (1 - Planted), follow = MathF.Min((1 - Planted) / Planted, 1.4f);
            ahead = Maths.Smooth(t) - 0.5f - follow * t * (1 - t) * (1 - 2 * t);
            lift = Lift * (1 - 0.85f * limp) * MathF.Sin(MathF.PI * t * (1.45f - 0.45f * t));
            pitch = float.Lerp(
                PushOff * Maths.Smooth(0.75f), HeelStrike,
                Maths.Smooth((t - 0.25f - 0.3f * limp) / (0.7f - 0.3f * limp)));
        }

        var facing = Quaternion.FromEuler(new(0, yaw, 0));
        var travelled = Vector3.Transform(Vector3.Normalize(stride), Quaternion.Conjugate(facing));
        pitch *= MathF.Max(travelled.Z, 0.25f);

        // The foot rolls over its heel and its toe, and in a side step one foot passes in front of the other.
        var pivot = new Vector3(0, -Physique.AnkleHeight, pitch > 0 ? ToeLength : -HeelLength);
        var roll = pivot - Vector3.Transform(pivot, Quaternion.FromEuler(new(pitch, 0, 0)));
        var place = new Vector3(
            side * Track, Physique.AnkleHeight + lift, -0.05f - side * 0.13f * MathF.Abs(travelled.X));
        return (stride * ahead + Vector3.Transform(place + roll, facing), new(pitch, yaw + side * (5 + 25 * limp), 0));
    }
}
