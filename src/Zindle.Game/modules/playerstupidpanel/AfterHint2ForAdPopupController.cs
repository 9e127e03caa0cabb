namespace corvenna.modules.playerstupidpanel;

/// <summary>Tells the player what the idle-help ad has earned.</summary>
public sealed class AfterHint2ForAdPopupController(AfterHint2ForAdPopupView mView, Action? mCompleteCallback) : Component
{
    private const string ResourcePath = "AfterHint2ForAdPopup";

    private static AfterHint2ForAdPopupController? sCurController;

    public static void Show(BoosterTypes boosterTypes, Action? complete)
    {
        if (sCurController is not null)
        {
            complete?.Invoke();
            return;
        }
        var view = ModulePopups.Create<AfterHint2ForAdPopupView>(ResourcePath);
        sCurController = view.Object.Add(() => new AfterHint2ForAdPopupController(view, complete));
        view.Icon.Sprite = Kit.Art(boosterTypes);
        view.BoosterNameText.Text = Describe(boosterTypes);
        view.CloseBtn.Bind(sCurController.Hide);
        view.NextBtn.Bind(sCurController.Hide);
        view.DoShow();
    }

    private static string Describe(BoosterTypes booster)
    {
        if (booster == BoosterTypes.ImageSet)
            return "";
        var count = PlayerStupidPanel.RewardFor(booster);
        var word = (booster == BoosterTypes.Hint ? "key_hints" : "key_shuffles") + RumoTools.GetDeclensionForAllDigit(count);
        return LocalizationManager.Format("key_afterhint2foradspopup_descr", count, LocalizationManager.GetLoca(word));
    }

    private void Hide() => mView.DoHide(() =>
    {
        Object.Destroy();
        sCurController = null;
        mCompleteCallback?.Invoke();
    });
}
