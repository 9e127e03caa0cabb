/*
 * Answers each request through Later, so neither callback runs inside Request. The returned handle
 * silences the answer if disposed of in time.
 */
namespace Zindle.Services;

/// <summary>Header bidding without bidders: it answers "no bid" unless a test gives it a price.</summary>
public sealed class LocalBidding : IHeaderBidding
{
    public double? Price { get; set; }

    /// <summary>Real seconds that an answer takes.</summary>
    public double AnswerSeconds { get; set; }

    public List<BidRequest> Requests { get; } = [];
    public bool IsStarted { get; private set; }
    public bool TestMode { get; set; }
    public bool Logging { get; set; }
    public string MediationNetwork { get; set; } = "";
    public IReadOnlyList<string> MraidVersions { get; private set; } = [];

    public void Start(string appKey) => IsStarted = true;

    public void UseCustomMraidPolicy(IReadOnlyList<string> supportedVersions) => MraidVersions = supportedVersions;

    public IDisposable Request(BidRequest request, Action<Bid> onBid, Action<AdError> onError)
    {
        Requests.Add(request);
        var pending = new Pending();
        // The delay is read now but Price only when the answer falls due: with AnswerSeconds 2, a
        // Price set to 1.5 after one second still reaches onBid as 1.5.
        Later.Run(AnswerSeconds, () =>
        {
            // Disposal doesn't stop the wait, so it is checked here, before either callback.
            if (pending.IsReleased)
                return;
            if (Price is { } price)
                onBid(new Bid(request.Slot, price));
            else
                onError(new AdError(AdErrorCode.NoBid, "no bid"));
        });
        return pending;
    }

    private sealed class Pending : IDisposable
    {
        public bool IsReleased { get; private set; }

        public void Dispose() => IsReleased = true;
    }
}
