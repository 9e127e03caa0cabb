namespace corvenna.analytics.adstargeting;

public static class FBAdRevenueMaxEventLogger
{
    private const double SmallestPurchase = 0.01;

    /// <summary>Reports ad revenue to the social service as a purchase; less than a cent counts as one.</summary>
    public static void LogAdRevenueMax(string adUnitIdentifier, string networkName, double value, string location)
    {
        var amount = value is > 0 and < SmallestPurchase ? SmallestPurchase : value;
        Outside.Social.LogPurchase((float)amount, "USD", new Dictionary<string, object?>
        {
            ["fb_num_items"] = 1,
            ["fb_content_type"] = "ad_revenue",
            ["fb_content_id"] = networkName,
        });
    }
}
