/*
 * Fills and shows the popup that names the booster earned from the idle-help ad, and hands the
 * caller's callback to Load, through which PlayerStupidPanel gets to lift its pause.
 */
namespace corvenna.modules.playerstupidpanel;

/// <summary>Tells the player what the idle-help ad has earned.</summary>
public static class AfterHint2ForAdPopupController
{
    private const string ResourcePath = "AfterHint2ForAdPopup";

    public static void Show(BoosterTypes boosterTypes, Action? complete)
    {
        if (AfterHint2ForAdPopupView.Load(ResourcePath, complete) is not { } view)
            return;
        view.Icon.Sprite = Kit.Art(boosterTypes);
        view.BoosterNameText.Text = Describe(boosterTypes);
        view.CloseBtn.Bind(view.Close);
        view.NextBtn.Bind(view.Close);
        view.DoShow();
    }

    private static string Describe(BoosterTypes booster)
    {
        if (booster == BoosterTypes.ImageSet)
            return "";
        // The same doubled amount that PlayerStupidPanel credits: an ad reward of 1 reads as 2
        // here, and the word's form follows that 2.
        var count = PlayerStupidPanel.RewardFor(booster);
        var word = (booster == BoosterTypes.Hint ? "key_hints" : "key_shuffles") + RumoTools.GetDeclensionForAllDigit(count);
        return LocalizationManager.Format("key_afterhint2foradspopup_descr", count, LocalizationManager.GetLoca(word));
    }
}
