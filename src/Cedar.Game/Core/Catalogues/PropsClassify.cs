namespace Cedar.Game.Core.Catalogues;

/// <summary>The kinds of prop.</summary>
public enum PropsClassify { ALL, Gloves, Armor, Medical, Grenade, Decoy, Radar }
