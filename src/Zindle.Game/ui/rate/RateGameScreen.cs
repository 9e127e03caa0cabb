namespace corvenna.ui;

/// <summary>The rate-us popup in which choosing the stars is the whole answer; its rate button only points to them.</summary>
public sealed class RateGameScreen() : RatePopup(RibbonColor.Teal, "heart", "key_ratescreen_descr")
{
    protected override void OnStarsFilled() => Submit();
}
