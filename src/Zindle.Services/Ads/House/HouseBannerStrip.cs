/*
 * Asks mayShow in every frame whether to be visible and, while it is, changes the tip every 30
 * seconds and reports each change as an impression. The visible strip is a child of the
 * component's object, so hiding it leaves the component running and able to show it again.
 */
namespace Zindle.Services;

/// <summary>The banner: one tip at a time, in a strip of its own at the screen's edge.</summary>
internal sealed class HouseBannerStrip : Component
{
    private const int CanvasOrder = 25;
    private const float SecondsPerTip = 30;

    private readonly AdHost host;
    private readonly Func<bool> mayShow;
    private readonly Action<HouseCreative> onImpression;
    private readonly Image hero;
    private readonly Label tip;
    private int tipsShown;
    /// <summary>
    /// Starts at 0, so the first tip is filled in during the first frame in which the strip shows.
    /// </summary>
    private float secondsLeft;

    public HouseBannerStrip(AdHost host, BannerPosition position, Func<bool> mayShow, Action<HouseCreative> onImpression)
    {
        (this.host, this.mayShow, this.onImpression) = (host, mayShow, onImpression);
        Object.Add(() => new Canvas { Order = CanvasOrder });
        var edge = position == BannerPosition.BottomCenter ? Anchor.Bottom : Anchor.Top;
        var strip = Object.Child("Strip").PivotAt(edge).At(edge, 0, 0).Sized(Screen.CanvasWidth, host.BannerHeight).Hidden();
        strip.TakesPointer = true;
        Background = strip.Add(() => new Image { Color = Color.Clear });

        var card = strip.Shape("card", 0, 0).Stretch(16, 6, 16, 10);
        hero = card.Child("Hero").Sized(100).At(Anchor.Left, 80, 4).Add<Image>();
        tip = card.Words("", new TextStyle(38, HouseArt.Ink), 0, 0, 0);
        tip.Object.Stretch(150, 18, 160, 10);
        card.AdMark(host, 44).At(Anchor.Right, -88, 4);
        if (host.ReadsFromTheRight)
            card.MirrorRow();
    }

    public Image Background { get; }
    public bool IsShowing => Background.Object.Active;

    protected override void OnCreate() => Object.KeepAcrossScenes();

    protected override void OnFrame()
    {
        // Background sits on the strip itself, so this switches the whole banner.
        Background.Object.Active = mayShow();
        // The time is counted down only while the strip shows: a tip hidden after 10 seconds has
        // 20 left when it returns, and that return is no new impression.
        if (!IsShowing || (secondsLeft -= Time.RealDelta) > 0)
            return;
        secondsLeft = SecondsPerTip;
        // Wraps around the list; with three creatives the fourth tip is the first again.
        var creative = HouseCreative.All[tipsShown++ % HouseCreative.All.Count];
        hero.Sprite = Resources.LoadSprite(creative.Hero);
        tip.Text = host.Text(creative.TipKey);
        onImpression(creative);
    }
}
