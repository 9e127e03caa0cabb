/*
 * Checks the RumoTools helpers for screen ratio, countdown text and plural form; only the ratio
 * needs a running engine, as it depends on the screen size.
 */
namespace Zindle.Tests;

public class RumoToolsTests
{
    [Theory]
    [InlineData(720, 960, RatioTypes.RATIO_4_X_3)]
    [InlineData(1080, 1920, RatioTypes.RATIO_16_X_9)]
    [InlineData(720, 1440, RatioTypes.RATIO_18_X_9)]
    [InlineData(1080, 2340, RatioTypes.RATIO_19_5_X_9)]
    public void A_screen_belongs_to_the_nearest_class(int width, int height, RatioTypes expected)
    {
        using var install = new Install { Size = new Vector2Int(width, height) };
        install.RunEngine(_ => Assert.Equal(expected, RumoTools.GetCurRatio()));
    }

    /// <summary>
    /// 90061 seconds are 1 day, 1 hour, 1 minute and 1 second; without days the hours run on to 25.
    /// 59.9996 rounds up into a full minute, not to 60 seconds.
    /// </summary>
    [Theory]
    [InlineData(90061, true, "25:01:01")]
    [InlineData(90061, false, "01:01:01:01")]
    [InlineData(59.9996, true, "00:01:00")]
    public void A_countdown_reads_like_a_clock(double seconds, bool withoutDays, string expected) =>
        Assert.Equal(expected, RumoTools.FormatSecsToTime(seconds, withoutDays));

    [Fact]
    public void Plural_forms_follow_the_last_digit_except_in_the_teens() =>
        Assert.Equal([3, 1, 2, 3, 3, 3, 1, 2, 1], new[] { 0, 1, 4, 5, 11, 12, 21, 22, 111 }.Select(RumoTools.GetDeclensionForAllDigit));
}
