/*
 * Runs the list, the claim screen and the info popups as one chain of coroutines. ShowPopups shows
 * the list; a chosen game goes to Claim, after which the list is shown again. The chain ends when
 * the player closes the list or no game is left on offer, and the caller's callback then runs.
 * ShowPopupGameNextLevel puts conditions in front of the same chain.
 */
namespace corvenna.modules.crosspromo;

/// <summary>Leads from the list of games through claiming a reward and back, until the player closes the list.</summary>
public static class CrossPromoPopupController
{
    /// <summary>
    /// Kept across the repeated passes of ShowPopups and reset by ShowPopup, so that the answer
    /// covers the whole visit.
    /// </summary>
    private static bool sWasShown;
    private static int sNextLevelShowCounter;

    /// <summary>Answers once, with whether the list was shown.</summary>
    public static void ShowPopup(CrossPromoPopupWhoRequested whoRequested, Action<bool>? complete)
    {
        sWasShown = false;
        Coroutiner.Start(ShowPopups(isFirst: true, whoRequested, complete));
    }

    /// <summary>Once a run, shows the list in place of a next-level interstitial that has no ad; answers whether it did.</summary>
    public static void ShowPopupGameNextLevel(PlacementId placement, Action<bool> complete)
    {
        // The counter rises when the list was really shown, so a refused attempt does not use up
        // the one showing of the run.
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
        ShowPopup(CrossPromoPopupWhoRequested.NextLevel, shown =>
        {
            if (shown)
            {
                sNextLevelShowCounter++;
                // The list took the ad's place, so it also counts as the latest interstitial.
                AdsManager.UpdateInterstitalLastShowDT();
            }
            complete(shown);
        });
    }

    private static IEnumerator ShowPopups(bool isFirst, CrossPromoPopupWhoRequested who, Action<bool>? complete)
    {
        // On the first pass this answers false. After a claim that took the last game off offer it
        // answers true, because the list had been shown before.
        if (!CrossPromoManager.PromoActive)
        {
            complete?.Invoke(sWasShown);
            yield break;
        }
        // Returning from a claim is not reported as another opening.
        if (isFirst)
            CrossPromoReport.Opened(who);

        var claimed = Wait.For<CrossPromoGameData?>(done => CrossPromoScreen.Show(who, (_, game) => done(game)));
        yield return claimed;
        sWasShown = true;
        // No game means that the player closed the list.
        if (claimed.Result is null)
        {
            complete?.Invoke(true);
            yield break;
        }
        yield return Claim(claimed.Result, who);
        // The list comes back after a claim and after a claim screen that was merely closed.
        yield return ShowPopups(isFirst: false, who, complete);
    }

    private static IEnumerator Claim(CrossPromoGameData game, CrossPromoPopupWhoRequested who)
    {
        Answer<CrossPromoConfirmScreen.ShowRes> answer;
        // A failed claim is explained and the same game's screen shown again, until the player
        // succeeds or closes it.
        while (true)
        {
            yield return answer = Wait.For<CrossPromoConfirmScreen.ShowRes>(done => CrossPromoConfirmScreen.Show(game, done));
            if (answer.Result != CrossPromoConfirmScreen.ShowRes.Fail)
                break;
            yield return Tell("key_crosspromo_rewardfail_title", "key_crosspromo_rewardfail_descr");
        }
        if (answer.Result != CrossPromoConfirmScreen.ShowRes.Success)
            yield break;
        // Granted before the message, so the reward does not depend on the player closing that
        // popup.
        CrossPromoManager.RecieveReward(game);
        CrossPromoReport.Reward(who, game);
        yield return Tell("key_crosspromo_rewardsuccess_title", "key_crosspromo_rewardsuccess_descr");
    }

    private static Wait Tell(string titleKey, string textKey) => Wait.For(done =>
        UIManager.GetInfoPopupScreen().Show(LocalizationManager.GetLoca(titleKey), LocalizationManager.GetLoca(textKey), done));
}
