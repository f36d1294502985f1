namespace VarnelSDK.SelfAds;

/// <summary>The places in its parent at which a house button can hang.</summary>
public enum AnchorPresets
{
    TopLeft,
    TopCenter,
    TopRight,
    MiddleLeft,
    MiddleCenter,
    MiddleRight,
    BottomLeft,
    BottomCenter,
    BottomRight,

    /// <summary>Leaves the anchors as they are.</summary>
    BottomStretch,
    VertStretchLeft,
    VertStretchRight,
    VertStretchCenter,
    HorStretchTop,
    HorStretchMiddle,
    HorStretchBottom,
    StretchAll,
}
