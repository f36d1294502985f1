namespace Cedar.Game.Enemies.Gunmen;

/// <summary>The weapon that a gunman carries.</summary>
public enum GType
{
    GTAK47,
    GTM4,
    GTSNIPER,
    GTKNIFE,
}
