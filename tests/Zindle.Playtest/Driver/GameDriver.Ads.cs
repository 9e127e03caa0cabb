namespace Zindle.Playtest;

public sealed partial class GameDriver
{
    private const string AdScreen = "HouseAd";

    /// <summary>The mediation client, to script (fill, delays, errors, clicks, revenue) and to ask what it has shown.</summary>
    public HouseAds Ads => (HouseAds)Outside.Mediation;

    public LocalBidding Bidding => (LocalBidding)Outside.Bidding;

    /// <summary>A full-screen ad is running.</summary>
    public bool AdIsUp => Ads.IsShowing;

    /// <summary>Waits for a full-screen ad of either kind, sits through it and closes it.</summary>
    public void WatchAd()
    {
        Until(() => AdIsUp, 10);
        Until(() => !AdIsUp || CanTap(Ads.Rewarded.IsShowing ? $"{AdScreen}/Collect" : $"{AdScreen}/Close"), 10);
        CloseAd();
    }

    /// <summary>Waits for a rewarded ad and closes it before it pays. The watch-to-the-end popup, if one follows, stays open.</summary>
    public void LeaveAdEarly()
    {
        Until(() => Ads.Rewarded.IsShowing, 10);
        CloseAd();
    }

    /// <summary>Changes the network and waits until the game has noticed.</summary>
    public void SetOnline(bool online)
    {
        Machine.Online = online;
        Until(() =>
        {
            if (InternetChecker.InternetAvailable == online)
                return true;
            InternetChecker.CheckInternetConnectionImmediate();
            Frame();
            return InternetChecker.InternetAvailable == online;
        });
    }

    /// <summary>Answers the popup that a fresh installation starts with.</summary>
    public void AcceptConsent() => Tap("GDPRScreen/Accept");

    private void CloseAd()
    {
        Tap($"{AdScreen}/Close");
        Until(() => !IsShown(AdScreen) || AdIsUp, 2);
    }
}
