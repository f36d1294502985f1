namespace Cedar.Game.Enemies.Zombies;

/// <summary>A zombie's model; <see cref="Boss"/> has clips and speeds of its own.</summary>
public enum ZType
{
    Zombie1,
    Zombie2,
    Boss,
}
