namespace Cedar.Game.Player;

/// <summary>Easing that runs at the same pace whatever the frame rate.</summary>
internal static class Damping
{
    /// <summary>The share of the remaining way to cover in this frame, for a rate in 1 / seconds.</summary>
    public static float Share(float rate) => 1 - MathF.Exp(-rate * Clock.Delta);
}
