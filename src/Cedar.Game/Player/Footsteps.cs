using Cedar.Game.Core;
using Cedar.Game.Player.Sounds;
using Cedar.Platform.Audio;

namespace Cedar.Game.Player;

/// <summary>
/// Keeps the rhythm of the player's stride, which the head and the gun bob to, and sounds each footfall.
/// </summary>
public sealed class Footsteps : Component
{
    private const float FullPace = 5;
    private const float SlowestStepsPerSecond = 1.2f;
    private const float FastestStepsPerSecond = 2.7f;
    private const float StrengthRate = 9;

    private FPSRigidBodyWalker walker = null!;

    public required SoundClip[] groundSteps { get; init; }

    public required SoundClip[] ladderSteps { get; init; }

    public required SoundClip[] waterSteps { get; init; }

    /// <summary>Radians through a pair of steps; a foot lands at 0 and at pi.</summary>
    public float Phase { get; private set; }

    /// <summary>0 at a standstill and 1 at a full walk.</summary>
    public float Strength { get; private set; }

    protected override void OnStart() => walker = Owner.Require<FPSRigidBodyWalker>();

    protected override void OnFrame()
    {
        var striding = walker.grounded || walker.climbing || walker.swimming;
        var pace = striding ? Maths.Clamp01(walker.Speed / FullPace) : 0;
        Strength = Maths.Mix(Strength, pace, Damping.Share(StrengthRate));
        if (pace < 0.05f)
            return;

        var next = Phase + Maths.Mix(SlowestStepsPerSecond, FastestStepsPerSecond, pace) * MathF.PI * Clock.Delta;
        if ((int)(next / MathF.PI) != (int)(Phase / MathF.PI) && GameR.gameState == GameState.GAMEPLAY)
        {
            var clips = walker.climbing ? ladderSteps : walker.inWater ? waterSteps : groundSteps;
            walker.Voice.CueOnce(clips.AnyOne(), pace);
        }

        Phase = next % MathF.Tau;
    }
}
