/*
 * Checks how a window is split between screen and bars, how focus reports are smoothed and how
 * frames are paced. The last two take their time from a virtual clock built on the install, so a
 * test moves time by hand instead of sleeping.
 */
using Zindle.Desktop;

namespace Zindle.Tests.Desktop;

public sealed class WindowTests : IDisposable
{
    private readonly Install install = new();
    private readonly VirtualClock clock;

    public WindowTests() => clock = new VirtualClock(install);

    public void Dispose() => install.Dispose();

    [Theory]
    [InlineData(540, 960, 0, 960, 540, 0)]
    [InlineData(2000, 480, 865, 480, 1135, 0)]
    [InlineData(1080, 3000, 0, 2460, 1080, 540)]
    public void The_screen_keeps_its_shape_between_bars_and_the_mouse_finds_its_corners(
        int width, int height, int left, int bottom, int right, int top)
    {
        // A 2000 by 480 window fits the 540 by 960 shape at half scale, 270 wide, leaving 865 on
        // either side. Window y grows downwards, while shares grow upwards from the lower left
        // corner.
        var viewport = Letterbox.Viewport(new Vector2Int(540, 960), new Vector2Int(width, height));

        Assert.Equal(Vector2.Zero, Letterbox.ShareAt(viewport, new Vector2(left, bottom)));
        Assert.Equal(Vector2.One, Letterbox.ShareAt(viewport, new Vector2(right, top)));
    }

    [Theory]
    [InlineData(540, 1200, 540)]
    [InlineData(1920, 960, 540)]
    public void A_tall_window_is_all_screen_and_a_wide_one_holds_a_portrait_screen(int width, int height, int screenWidth) =>
        Assert.Equal(new Vector2Int(screenWidth, height), Letterbox.ScreenFor(new Vector2Int(width, height)));

    [Fact]
    public void A_flicker_of_focus_is_no_loss_but_a_lasting_one_is()
    {
        var focus = new FocusFilter(clock);
        bool After(bool reported, int milliseconds)
        {
            focus.Report(reported);
            clock.Advance(TimeSpan.FromMilliseconds(milliseconds));
            return focus.HasFocus;
        }

        // The calls run from left to right on one clock. 60 ms without focus are still forgiven
        // and 120 ms are not, so the repeated report must not restart the count. Regained focus
        // counts at once.
        Assert.Equal(
            [true, true, true, false, true],
            [After(false, 20), After(true, 500), After(false, 60), After(false, 60), After(true, 0)]);
    }

    [Fact]
    public void Frames_keep_their_beat_and_a_stall_is_not_followed_by_a_rush()
    {
        var pacer = new FramePacer(clock);
        double RestAfter(int milliseconds)
        {
            clock.Advance(TimeSpan.FromMilliseconds(milliseconds));
            var rest = pacer.RestAfterFrame(50);
            clock.Advance(rest);
            return Math.Round(rest.TotalMilliseconds);
        }

        // At 50 frames a second the beat is 20 ms, so 5 ms of work leave 15. After the 900 ms
        // stall the next frame rests 15 again instead of catching up.
        Assert.Equal([15, 8, 0, 15], [RestAfter(5), RestAfter(12), RestAfter(900), RestAfter(5)]);
    }
}
