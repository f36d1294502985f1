namespace Cedar.Platform.Widgets;

/// <summary>The faces that the game ships.</summary>
public enum FontFace
{
    Regular,
    SemiBold,
    CondensedBold,
    CondensedExtraBold,
}
