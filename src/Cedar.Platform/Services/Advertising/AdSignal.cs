namespace Cedar.Platform.Services.Advertising;

/// <summary>What the network reports about an ad.</summary>
public enum AdSignal
{
    Loaded,
    LoadFailed,
    Opened,
    ShowFailed,
    Impression,
    Paid,
    RewardEarned,
    Closed,
}
