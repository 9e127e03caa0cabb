namespace corvenna.modules.crosspromo;

/// <summary>Who opened the list, in the order of the placements that analytics reports.</summary>
public enum CrossPromoPopupWhoRequested { InSettingsBtn, StartScreenBtn, NextLevel }
