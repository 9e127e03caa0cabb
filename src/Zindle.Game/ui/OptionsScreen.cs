/*
 * Runs the settings popup. Show copies the stored settings into the switches, and each switch
 * writes a change straight back to GlobalGameData and reports it, so OK has nothing to save and
 * only closes. Show also notes whether the timer was on; the pause menu later reads
 * NeedRestartLevel to choose between resuming and restarting.
 */
using corvenna.modules.rempveadspopup;
using static corvenna.analytics.gameevents.GameEventsAnalyticsManager;

namespace corvenna.ui;

/// <summary>The settings popup.</summary>
public sealed partial class OptionsScreen : BaseScreen
{
    /// <summary>
    /// Written only by Show, so it outlasts the popup's closing. Off at opening and on now asks for
    /// a restart; on at opening never does, even if the player switches it off and on again.
    /// </summary>
    private bool mTimerEnabledOnShow;

    /// <summary>The level timer was off when the popup opened and is on now.</summary>
    public bool NeedRestartLevel => GlobalGameData.TimerEnabled && !mTimerEnabledOnShow;

    public void Show()
    {
        SendEvent__popup_show(PopupShowTypes.settings, PopupShowStatus.show);
        timerTogglePanel.Active = GlobalGameData.TimerToggleActive;
        debugControls.Active = false;
        soundsToggle.SetValue(GlobalGameData.SoundsEnabled);
        musicToggle.SetValue(GlobalGameData.MusicEnabled);
        vibroToggle.SetValue(GlobalGameData.VibroEnabled);
        timerToggle.SetValue(mTimerEnabledOnShow = GlobalGameData.TimerEnabled);
        showScreen();
    }

    protected override void OnCreate()
    {
        Bind(soundsToggle, SettingsTypes.sounds, on => GlobalGameData.SoundsEnabled = on);
        Bind(musicToggle, SettingsTypes.music, on => GlobalGameData.MusicEnabled = on);
        Bind(vibroToggle, SettingsTypes.vibro, on => GlobalGameData.VibroEnabled = on);
        Bind(timerToggle, SettingsTypes.timer, on => GlobalGameData.TimerEnabled = on);
        policyPrivacyBtn.Bind(() => Links.OpenPolicy("#privacy"));
        policyTermsBtn.Bind(() => Links.OpenPolicy("#terms"));
        removeAdBtn.Bind(OnRemoveAdsClick);
        okBtn.Bind(OnOkClick);
    }

    /// <summary>
    /// Stores first and reports second, so the setting is already current when the event goes out.
    /// </summary>
    private static void Bind(ToggleBtn toggle, SettingsTypes type, Action<bool> store) => toggle.OnValueChangedEvent += on =>
    {
        store(on);
        SendEvent__settings(type, on ? SettingsStatus.on : SettingsStatus.off);
    };

    private static void OnRemoveAdsClick()
    {
        // Checked at each click, so a change of the flag counts without binding again.
        if (GlobalGameData.RemoveAdsPopup_Active)
            RemoveAdsPopupController.OnNoAdClick();
    }

    private void OnOkClick()
    {
        hideScreen();
        SendEvent__popup_show(PopupShowTypes.settings, PopupShowStatus.close);
    }
}
