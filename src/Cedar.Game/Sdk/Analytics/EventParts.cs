// The words that event names are composed of. Only the names are sent, so renaming one renames its events.
namespace VarnelSDK;

/// <summary>The family of an event, which is the first part of its name.</summary>
public enum EventType { InitSDK, AD, Firebase, SelfAds, FireMgr, HttpDownload, Other }

/// <summary>The steps of the SDK's start-up.</summary>
public enum InitSDKEnum { InitAppConfig, InitSelfAds, InitFirebase, InitADMgr, InitSDKFirst }

/// <summary>How a step ended.</summary>
public enum Result { Success, Failed, TimeOut, ConfigFileIsNull }

/// <summary>The uses of the remote configuration.</summary>
public enum FirebaseEnum { FetchData, GetValue }

/// <summary>The file operations.</summary>
public enum FireMgrEnum { ReadFile, SaveFile }

/// <summary>How a download ended.</summary>
public enum HttpDownloadEnum { Success, Failed }

/// <summary>The ways out of the game to a store page.</summary>
public enum OtherEnum { Download, ShareOther, Rate }

/// <summary>The steps of the house promotion.</summary>
public enum SelfAdsEnum
{
    ShowMoreSelfAd,
    UpdateRemoteSelfAdsXMLData,
    GetSelfAdsXMLDataVersion,
    ParsingXMLData,
    DownloadRemoteData,
    ShowSelfAdReward,
    ShowSelfFullCenterAd,
    ShowBannerSelfAdCanvas,
    ShowSelfAdBanner,
    ShowSelfAdIcon,
    Click,
}

/// <summary>The steps that the ad layer takes; a unit's state is <see cref="Ad.AdState"/>.</summary>
public enum AdState
{
    Create,
    RequestAd,
    TriggerShow,
    Show,
    Hide,
    RequestAdTimeOut,
    CanRequestAd,
    LoadAds,
    Locate,
    IsEUAccpetPAds,
}

/// <summary>What an ad's source reports.</summary>
public enum OnAdState
{
    OnAdLoaded,
    OnAdOpening,
    OnAdClosed,
    OnPaidEvent,
    OnAdFailedToShow,
    OnAdDidRecordImpression,
    OnUserEarnedReward,
}
