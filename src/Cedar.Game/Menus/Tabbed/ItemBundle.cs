namespace Cedar.Game.Menus.Tabbed;

/// <summary>A pack of props sold at one price. The kind is that of its grenades, gloves and armour.</summary>
public sealed record ItemBundle(int Price, int Kind, int Grenades, int Gloves, int Armor, int Decoys, int MedicalKits);
