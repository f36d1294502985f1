namespace Cedar.Game.Match.Modes;

/// <summary>A mode manager as the enemies see it.</summary>
public interface IKillCounter
{
    /// <summary>
    /// Counts an enemy that has just died, and goes on to the next wave or the win if it was the last.
    /// </summary>
    void CountKill(bool headshot);
}
