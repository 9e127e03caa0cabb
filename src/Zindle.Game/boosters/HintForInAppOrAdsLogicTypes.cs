namespace corvenna.modules.hintforinapp;

/// <summary>What a booster offer consists of; the game parameters choose one by its number.</summary>
public enum HintForInAppOrAdsLogicTypes
{
    Standard = 0,
    HintForInApp = 1,
    HintForInApp_Ads_AdsX3 = 2,
    HintForInApp_AdsLimited = 3,
    Standard_AdsX3 = 4,
    AdsLimited_HintForInApp = 5,
    AdsLimited_AdsX3 = 6,
    HintForInApp_Ads = 7,
}
