/*
 * Ties a list button to the settings requester and its switch.
 */
namespace corvenna.modules.crosspromo;

public sealed class CrossPromoSettingsBanner() : CrossPromoListButton(CrossPromoPopupWhoRequested.InSettingsBtn)
{
    protected override bool IsSwitchedOn => GlobalGameData.CrossPromo_SettingsBanner_Active;
}
