namespace Zindle.Services;

public enum AdFormat { Interstitial, Rewarded, Banner }

public enum BannerPosition { BottomCenter, TopCenter }

public enum ConsentDialogState { Unknown, Applies, DoesNotApply }

public enum AdErrorCode { Unspecified = -1, NoFill = 1, NoNetwork = 2, NotReady = 3, DisplayFailed = 4, NoBid = 5 }

/// <summary>What the game lends the ads that are drawn in its window.</summary>
/// <param name="Text">The player's text for a localisation key.</param>
/// <param name="ReadsFromTheRight">The game's texts run from the right, so its rows are mirrored.</param>
public sealed record AdHost(Func<string, string> Text, Func<bool> IsOnline, float BannerHeight, bool ReadsFromTheRight = false);

public sealed record MediationInfo(string CountryCode, ConsentDialogState ConsentDialog);

/// <param name="Revenue">US dollars, or <see cref="UnknownRevenue"/>.</param>
public sealed record AdInfo(string Unit, AdFormat Format, string NetworkName, string CreativeId, double Revenue, string Placement = "")
{
    public const double UnknownRevenue = -1;
}

/// <param name="Source">The waterfall that could not load, or the network that could not display.</param>
public sealed record AdError(AdErrorCode Code, string Message, string Source = "");
