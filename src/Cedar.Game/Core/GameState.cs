namespace Cedar.Game.Core;

/// <summary>The screen that is in front. It routes button presses, and any value but the first halts a match.</summary>
public enum GameState
{
    GAMEPLAY = 0,
    MAP = 1,
    WEAPON = 2,
    EQUIP = 3,

    /// <summary>The shop of the mode-select and tabbed front-ends.</summary>
    SHOP2 = 4,
    Attribute = 5,

    /// <summary>From the end of a match until its result screen is left.</summary>
    QGAMEOVER = 6,
    RECOMMANDEQUIPED = 7,

    /// <summary>The settings of the mode-select and tabbed front-ends.</summary>
    SETTING = 8,
    LEVEL = 9,
    MODE = 10,
    QAICOUNTSETTING = 11,
    PAUSE = 12,

    /// <summary>A scene is loading behind a progress bar.</summary>
    PROGRESS = 13,
    UPGRADEDEFENSE = 14,
    LEVELSELECT = 16,

    /// <summary>The upgrade dialog before a match.</summary>
    UPGRADETJ = 17,

    /// <summary>The weapon recommendation during a match.</summary>
    WPTJ = 18,

    /// <summary>The notice dialog.</summary>
    KEFU = 20,
    EXCHANGE = 21,
    MENU = 23,
    LEVELINFO = 24,
    EXIT = 25,
    RATE = 26,

    /// <summary>The shop of the map-list front-end.</summary>
    SHOP = 27,
    PRE,
    GOLDEN,

    /// <summary>The settings of the map-list front-end.</summary>
    SET,
    COST,
    NATURE,
    LEVELINFOR,
    WEAPONINFOR,
    GAME,
    GAMEPAUSE,
    BALANCE,
    UPDATE,
    CODE,
    RANK,
    DEFENSE = 41,

    /// <summary>The overlay at the start of a run.</summary>
    LOADING = 42,
    NONE = 44,
}
