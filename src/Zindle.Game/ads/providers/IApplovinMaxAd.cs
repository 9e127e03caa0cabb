namespace corvenna.ads;

/// <summary>One ad unit of the mediation service.</summary>
public interface IApplovinMaxAd
{
    /// <summary>Empty unless an ad is ready.</summary>
    string NetworkName { get; }

    /// <summary>Empty unless an ad is ready.</summary>
    string CreativeID { get; }

    bool CanShow();

    void Show(string placement, Action<AdShowResTypes>? complete);

    void Hide();

    void Init();
}
