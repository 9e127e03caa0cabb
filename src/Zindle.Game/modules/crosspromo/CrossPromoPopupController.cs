using static corvenna.analytics.gameevents.GameEventsAnalyticsManager;

namespace corvenna.modules.crosspromo;

/// <summary>Leads from the list of games through claiming a reward and back, until the player closes the list.</summary>
public static class CrossPromoPopupController
{
    private static int sNextLevelShowCounter;

    /// <summary>Answers once, with whether the list was shown.</summary>
    public static void ShowPopup(CrossPromoPopupWhoRequested whoRequested, Action<bool>? complete) =>
        Coroutiner.Start(ShowPopups(whoRequested, complete));

    /// <summary>Once a run, shows the list in place of a next-level interstitial that has no ad; answers whether it did.</summary>
    public static void ShowPopupGameNextLevel(PlacementId placement, Action<bool> complete)
    {
        var standsIn = sNextLevelShowCounter == 0
            && GlobalGameData.CrossPromo_NextLevelLogic_Active
            && GlobalGameData.level >= GlobalGameData.CrossPromo_NextLevelLogic_StartOnLevel
            && placement is PlacementId.game_next_level_before or PlacementId.game_next_level
            && CrossPromoManager.PromoActive
            && AdsManager.CheckIsNoFill(placement);
        if (!standsIn)
        {
            complete(false);
            return;
        }
        // Counted now: the answer comes a frame after the list has gone, and a tap in that frame would ask again.
        sNextLevelShowCounter++;
        ShowPopup(CrossPromoPopupWhoRequested.NextLevel, shown =>
        {
            AdsManager.UpdateInterstitalLastShowDT();
            complete(shown);
        });
    }

    private static IEnumerator ShowPopups(CrossPromoPopupWhoRequested who, Action<bool>? complete)
    {
        var opening = who == CrossPromoPopupWhoRequested.NextLevel ? CrossPromotionStatus.autoshow : CrossPromotionStatus.show;
        var wasShown = false;
        while (CrossPromoManager.PromoActive)
        {
            if (!wasShown)
                CrossPromoReport.List(opening, who);
            var claimed = Wait.For<CrossPromoGameData?>(done => CrossPromoScreen.Show(who, (_, game) => done(game)));
            yield return claimed;
            wasShown = true;
            if (claimed.Result is null)
                break;
            yield return Claim(claimed.Result, who);
        }
        complete?.Invoke(wasShown);
    }

    private static IEnumerator Claim(CrossPromoGameData game, CrossPromoPopupWhoRequested who)
    {
        Answer<CrossPromoConfirmScreen.ShowRes> answer;
        while (true)
        {
            yield return answer = Wait.For<CrossPromoConfirmScreen.ShowRes>(done => CrossPromoConfirmScreen.Show(game, done));
            if (answer.Result != CrossPromoConfirmScreen.ShowRes.Fail)
                break;
            yield return Tell("key_crosspromo_rewardfail_title", "key_crosspromo_rewardfail_descr");
        }
        if (answer.Result != CrossPromoConfirmScreen.ShowRes.Success)
            yield break;
        CrossPromoManager.RecieveReward(game);
        CrossPromoReport.Reward(who, game);
        yield return Tell("key_crosspromo_rewardsuccess_title", "key_crosspromo_rewardsuccess_descr");
    }

    private static Wait Tell(string titleKey, string textKey) => Wait.For(done =>
        UIManager.GetInfoPopupScreen().Show(LocalizationManager.GetLoca(titleKey), LocalizationManager.GetLoca(textKey), done));
}
