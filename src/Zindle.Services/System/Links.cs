/*
 * Turns a link into at most one call to the system's browser. Open sends web links on as they are
 * and first turns a market link into a web address through StoreAddress. OpenPolicy uses Open only
 * for a configured page.
 */
namespace Zindle.Services;

/// <summary>Opens links in the system's browser. Only web and store links get through, since some come from a server.</summary>
public static class Links
{
    private const string MarketScheme = "market";
    private const string PackagedPolicyPage = "policy.html";

    public static bool IsAllowed(string link) =>
        Uri.TryCreate(link, UriKind.Absolute, out var address) && address.Scheme is "http" or "https" or MarketScheme;

    public static void Open(string link)
    {
        if (!IsAllowed(link))
            Log.Warning($"[Links] Refused to open {link}");
        else if (new Uri(link) is { Scheme: not MarketScheme } address)
            Outside.OperatingSystem.OpenInBrowser(address);
        else if (StoreAddress(new Uri(link)) is { Scheme: "http" or "https" } store)
            Outside.OperatingSystem.OpenInBrowser(store);
        else
            Log.Info($"[Links] No store page is set for {link}");
    }

    /// <summary>Opens the policy page at a fragment such as "#privacy".</summary>
    public static void OpenPolicy(string fragment)
    {
        // The packaged page skips Open because its file address would be refused there. If it
        // isn't found either, nothing opens.
        if (Outside.Settings.PolicyPage.Length > 0)
            Open(Outside.Settings.PolicyPage + fragment);
        else if (Resources.FindFile(PackagedPolicyPage) is { } page)
            Outside.OperatingSystem.OpenInBrowser(new Uri(new Uri(page).AbsoluteUri + fragment));
    }

    private static Uri? StoreAddress(Uri market)
    {
        var id = Uri.EscapeDataString(System.Web.HttpUtility.ParseQueryString(market.Query)["id"] ?? "");
        var address = Outside.Settings.StorePage.Replace("{0}", id, StringComparison.Ordinal);
        return Uri.TryCreate(address, UriKind.Absolute, out var page) ? page : null;
    }
}
