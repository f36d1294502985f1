namespace Cedar.Game.Core.Balance;

/// <summary>The three tiers of zombie.</summary>
public enum ZMB { Zombie, MediumBoss, Boss }
