/*
 * Supplies the texts, the amount and the analytics types of the second offer, and leaves the
 * course of the popup to its base class. MayWatch keeps its default, so no daily limit applies
 * here.
 */
using static corvenna.analytics.gameevents.GameEventsAnalyticsManager;

namespace corvenna.ui;

/// <summary>After a watched ad, offers three times the reward for one more.</summary>
public sealed class BoosterRewardFromAdScreenX3()
    : BoosterOfferScreen("key_boostersrewardadscreenx3_title", RibbonColor.Purple, "key_boostersrewardadscreenx3_adbtn")
{
    /// <summary>
    /// The new total, not an extra: with 2 boosters for one ad it shows 6. RunOffer multiplies by
    /// the same factor, and the two have to agree.
    /// </summary>
    protected override int Amount => BoostersPurchaseManager.TripleFactor * GlobalGameData.GetBoosterRewardForAd(mBoosterType);
    protected override BoosterIngamePopupTypes OfferType => BoosterIngamePopupTypes.ads_x3offer;

    protected override PopupShowTypes PopupType => mBoosterType switch
    {
        BoosterTypes.Shuffle => PopupShowTypes.shuffle_x3,
        BoosterTypes.ImageSet => PopupShowTypes.reskin_x3,
        _ => PopupShowTypes.hint_x3,
    };

    protected override void Fill() =>
        m_DescrText.Text = LocalizationManager.Format("key_boostersrewardadscreenx3_descr", BoosterName(mBoosterType));
}
