namespace Cedar.Game.Core.Catalogues;

/// <summary>Names for the first gun indices. <see cref="BOMB"/> is the hand grenade.</summary>
public enum GUNS { MP5, K1A1, M16, AWP2, FNFAL, AK47, KRIS, AWP, WA2000, AS50, M1911, BOMB, NULL }
