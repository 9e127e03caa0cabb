/*
 * Holds the player's on/off switches, each a Setting that answers from its cache, then from
 * Preferences, then from a default. A write updates cache and storage before it raises
 * OnSettingsChangedEvent, so handlers read the new value. Init raises the event too, once the
 * configuration is loaded.
 */
namespace corvenna;

public static partial class GlobalGameData
{
    private static readonly Setting musicEnabled = new("corvenna_music_on", () => cfg.SoundAndMusic.GetMusicEnabledByDefault);
    private static readonly Setting soundsEnabled = new("corvenna_sounds_on", () => cfg.SoundAndMusic.GetSoundsEnabledByDefault);
    private static readonly Setting vibroEnabled = new("corvenna_vibro_on", () => GameConfig.On);
    private static readonly Setting timerEnabled = new("corvenna_timer_on", () => GameConfig.On);

    /// <summary>Raised by every write to a setting, also one that changes nothing.</summary>
    public static event Action? OnSettingsChangedEvent;

    public static bool MusicEnabled { get => musicEnabled.IsOn; set => musicEnabled.IsOn = value; }
    public static bool SoundsEnabled { get => soundsEnabled.IsOn; set => soundsEnabled.IsOn = value; }
    public static bool VibroEnabled { get => vibroEnabled.IsOn; set => vibroEnabled.IsOn = value; }
    public static bool TimerEnabled { get => timerEnabled.IsOn; set => timerEnabled.IsOn = value; }

    /// <summary>
    /// The default is a function so that cfg is read at the lookup, not when the static fields are
    /// created, which is before Init has loaded it.
    /// </summary>
    private sealed class Setting(string key, Func<int> byDefault)
    {
        private bool? cached;

        public bool IsOn
        {
            get
            {
                if (cached is { } on)
                    return on;
                var stored = Preferences.FindInt(key);
                on = (stored ?? byDefault()) == GameConfig.On;
                // A default is kept only once the cohort and the country's parameters are in force.
                if (stored is not null || s_Inited)
                    cached = on;
                return on;
            }
            set
            {
                cached = value;
                // Off is stored as 0, not removed, so a default of on cannot replace the choice.
                SaveInt(key, value ? GameConfig.On : 0);
                OnSettingsChangedEvent?.Invoke();
            }
        }
    }
}
