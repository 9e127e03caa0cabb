/*
 * Checks that the consent popup holds back the start of the game, where it is drawn and how a
 * stored answer is read. The answer lives under one key of the install's store, which each run of
 * the game reads again, so tests either seed that key or play several times on one install.
 */
namespace Zindle.Tests;

public class ConsentTests
{
    private const string Key = "savedata_gdpr_accepted";

    [Fact]
    public void Nothing_starts_until_the_player_accepts_and_then_they_are_not_asked_again()
    {
        using var install = new Install().AtLevel(12).Store(Key, null);
        install.Settings.PolicyPage = "https://example.org/policy";
        install.Play(game =>
        {
            game.Tap("GDPRScreen/Terms");
            game.Tap("GDPRScreen/Privacy");
            game.Wait(10);
            Assert.Equal(["https://example.org/policy#terms", "https://example.org/policy#privacy"], game.Machine.OpenedLinks);
            Assert.False(game.Bidding.IsStarted || game.HasLogged("[ServicesInitializer]"));
        });
        Assert.Empty(install.Events());

        install.Play(game =>
        {
            game.AcceptConsent();
            // Accept is tapped once more after consent was given; the list of popup events below
            // still allows only one accept.
            game.Tap(game.Find("GDPRScreen/Accept"));
            game.ReachStartScreen();
            Assert.True(game.Ads.HasUserConsent);
            Assert.Null(Scenes.Find<ATTContextScreen>());
            game.Kill();
        });
        Assert.Equal(["show", "accept", "close"], install.Events("popup_show").Select(sent => sent["status"]));
        // The run before was killed, and this one has no consent step, so it reaches the start
        // screen only if the answer was saved.
        install.Play(game => game.ReachStartScreen());
    }

    [Fact]
    public void The_popup_goes_to_the_first_of_the_deepest_cameras()
    {
        using var install = new Install();
        install.RunEngine(_ =>
        {
            var cameras = new[] { 0, 5, 5 }.Select(depth => Scenes.Root.Child("Camera").Add(() => new Camera { Depth = depth })).ToList();
            var canvas = Scenes.Root.Child<GDPRManager>().Object.Find<Canvas>()!;
            GDPRManager.SetGDPRCanvasToFirstCamera();
            // Depths 0, 5 and 5 tie for the deepest, and the earlier of the two, index 1, must
            // win.
            Assert.Same(cameras[1], canvas.Camera);
        });
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData("garbage", true)]
    public void Another_stored_number_is_no_consent_and_an_unreadable_value_asks_again(object stored, bool asks)
    {
        using var install = new Install().AtLevel(12).Store(Key, stored);
        install.Play(game =>
        {
            if (asks)
                game.AcceptConsent();
            game.ReachStartScreen();
            // A stored 0 counts as an answer: nobody is asked and consent stays false. Garbage
            // brings the popup back, and accepting it gives true.
            Assert.Equal(asks, game.Ads.HasUserConsent);
        });
    }
}
