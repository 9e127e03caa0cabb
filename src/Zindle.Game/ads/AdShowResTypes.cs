/*
 * Outcomes of showing an ad; ClickAndWatch counts as watched, Clicked alone does not.
 */
namespace corvenna.ads;

public enum AdShowResTypes { ClickAndWatch, Watched, Canceled, Clicked, NotReady, Exit }

public static class AdShowResults
{
    public static bool IsWatched(this AdShowResTypes result) => result is AdShowResTypes.ClickAndWatch or AdShowResTypes.Watched;
}
