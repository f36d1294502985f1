namespace Cedar.Game.Menus.Tabbed;

/// <summary>The lists of guns that the weapon tab can show.</summary>
public enum QWPType { ALLWP, HeavyMachineGun, RIFLEWP, SHOTGUN, SNIPERWP, HANDGUN, MAINGUN, SUBGUN }
