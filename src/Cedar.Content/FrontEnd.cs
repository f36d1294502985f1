namespace Cedar.Content;

/// <summary>The three sets of screens of which the menu scene holds one.</summary>
public enum FrontEnd
{
    /// <summary>Leads into sniper matches.</summary>
    MapList,

    /// <summary>Leads into competitive, hostage-rescue and bomb-defusal matches.</summary>
    ModeSelect,

    /// <summary>Leads into competitive, zombie and elite matches.</summary>
    Tabbed,
}
