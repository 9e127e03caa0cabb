namespace Zindle.Services;

public sealed record BidRequest(AdFormat Format, Vector2Int Size, string Slot);

/// <param name="Price">US dollars for a thousand impressions.</param>
public sealed record Bid(string Slot, double Price);

/// <summary>The header-bidding service, whose bids join the mediation service's auctions.</summary>
public interface IHeaderBidding
{
    bool TestMode { set; }
    bool Logging { set; }
    string MediationNetwork { set; }

    void Start(string appKey);

    void UseCustomMraidPolicy(IReadOnlyList<string> supportedVersions);

    /// <summary>Calls one of the two once, on the main thread, unless the returned request has been disposed of by then.</summary>
    IDisposable Request(BidRequest request, Action<Bid> onBid, Action<AdError> onError);
}

public static partial class Outside
{
    public static IHeaderBidding Bidding { get => field ??= new LocalBidding(); set; }
}
