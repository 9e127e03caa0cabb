namespace corvenna.ui;

/// <summary>The rate-us popup in which the player chooses the stars and then confirms.</summary>
public sealed class RateGameScreenVer2() : RatePopup(RibbonColor.Purple, "app_icon", "key_ratescreen2_descr")
{
    protected override void OnStarsChosen()
    {
        if (mStarsIndx == AllStars)
            CancelBtn.Interactable = RateButton.Interactable = false;
    }

    protected override void OnStarsFilled() => RateButton.Interactable = true;
}
