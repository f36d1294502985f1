namespace Cedar.Game.Enemies.Gunmen;

/// <summary>The random variants in which one <see cref="Terrorist"/> walks, searches, fights and dies.</summary>
public sealed class TAnimIndex
{
    /// <summary>The ways to stand or move while shooting.</summary>
    public enum Stance
    {
        Stand,
        Crouch,
        Walk,
        Run,
    }

    public int fDie { get; } = Chance.Rules.Int(0, 4);

    /// <summary>0 walks and 1 runs.</summary>
    public int fRandowmWalk { get; private set; } = Chance.Rules.Int(0, 2);

    /// <inheritdoc cref="fRandowmWalk"/>
    public int fFindingPlayer { get; private set; } = Chance.Rules.Int(0, 2);

    public Stance fStandRunWalkOrCrouchShoot { get; private set; } = (Stance)Chance.Rules.Int(0, 4);

    public void RandowmWalk() => fRandowmWalk = Chance.Rules.Int(0, 2);

    public void RandomFindingPlayer() => fFindingPlayer = Chance.Rules.Int(0, 2);

    /// <summary>Draws a new stance: a moving one three times in ten.</summary>
    public void RandowmStandRunOrWalkShoot() => fStandRunWalkOrCrouchShoot =
        (Chance.Rules.Int(0, 10) > 6 ? Stance.Walk : Stance.Stand) + Chance.Rules.Int(0, 2);
}
