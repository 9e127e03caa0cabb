/*
 * Builds a full-screen canvas with a title and two buttons, one for a watched ad and one for a
 * canceled one. Either button removes the screen and hands its result to the callback, so Clicked,
 * ClickAndWatch and NotReady cannot come from here.
 */
namespace corvenna.ads;

/// <summary>The screen of a <see cref="FakeAdsProvider"/>. No player sees it, so its texts are not translated.</summary>
public sealed class FakeAdView : Component
{
    public FakeAdView(string title, Action<AdShowResTypes> complete)
    {
        Object.Add(() => new Canvas { Order = (int)Layer.FullScreenAd });
        Object.Fader(1);
        Object.Text("Title", Styles.Light, 960, 200).At(0, 300).Text = title;
        AddButton("Complete", ButtonColor.Green, 0, AdShowResTypes.Watched);
        AddButton("Cancel", ButtonColor.Red, -200, AdShowResTypes.Canceled);

        void AddButton(string name, ButtonColor color, float y, AdShowResTypes result)
        {
            var button = Object.TextButton(name, color, null).At(0, y);
            button.Caption.Text = name;
            button.Button.Bind(() =>
            {
                // The screen is told to go before the callback runs, as the callback may open
                // something else.
                Object.Destroy();
                complete(result);
            });
        }
    }
}
