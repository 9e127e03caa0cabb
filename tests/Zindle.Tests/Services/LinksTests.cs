/*
 * Checks which links Links passes on to the browser and which page it opens as the policy, judged
 * by the links the simulated machine recorded.
 */
namespace Zindle.Tests.Services;

public class LinksTests
{
    /// <summary>
    /// {0} takes the id from a market link. The id goes in still escaped, so ..%2F cannot climb out
    /// of the path.
    /// </summary>
    private const string Shop = "https://shop.example/app/{0}";

    [Theory]
    [InlineData("https://games.example/a?b=c#d", "", "https://games.example/a?b=c#d")]
    [InlineData("market://details?id=com.example.game&ref=1", Shop, "https://shop.example/app/com.example.game")]
    [InlineData("market://details?id=..%2F..%2Fadmin%3Fx", Shop, "https://shop.example/app/..%2F..%2Fadmin%3Fx")]
    [InlineData("market://details?id=com.example.game", "", null)]
    [InlineData("market://details?id=passwd", "file:///etc/{0}", null)]
    [InlineData("file:///etc/passwd", Shop, null)]
    [InlineData("/usr/bin/yes", Shop, null)]
    [InlineData("javascript:alert(1)", Shop, null)]
    [InlineData("--help", Shop, null)]
    public void Only_web_and_store_links_reach_the_browser(string link, string storePage, string? opened)
    {
        using var install = new Install { Settings = { StorePage = storePage } };
        install.RunEngine(game =>
        {
            Links.Open(link);
            // Gives null when nothing was opened, and throws if one call opened two links.
            Assert.Equal(opened, game.Machine.OpenedLinks.SingleOrDefault());
        });
    }

    /// <summary>
    /// The expected values are regular expressions, because the folder of the packaged page differs
    /// between installs.
    /// </summary>
    [Theory]
    [InlineData("", "^file:///.*/policy.html#privacy$")]
    [InlineData("https://games.example/legal", "^https://games.example/legal#privacy$")]
    public void The_policy_is_the_configured_page_or_else_the_packaged_one(string page, string opened)
    {
        using var install = new Install { Settings = { PolicyPage = page } };
        // The packaged page exists in both cases, so the second shows that a configured page takes
        // precedence.
        install.Content("policy.html", "<p>Policy</p>").RunEngine(game =>
        {
            Links.OpenPolicy("#privacy");
            Assert.Matches(opened, Assert.Single(game.Machine.OpenedLinks));
        });
    }
}
