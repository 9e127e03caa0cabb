using corvenna.modules.geoconfigs;

namespace corvenna;

/// <summary>The state of the game for the whole run. Main thread only.</summary>
public static partial class GlobalGameData
{
    private const string SessionsKey = "corvenna_sessions_counter";
    private const string AppVersionKey = "corvenna_quelmo_app_ver";
    private const string ConfigVersionKey = "corvenna_quelmo_connect_ver";
    private const string InstallDateKey = "savedata_install_date";
    private const string LevelCountKey = "cnorvenna_quelmo2_level_count";
    internal const string FirstLevelShownKey = "savedata_tutorial_level0_showed";
    private const string NoVersion = "0.0";
    private const int ShortestTimeUpContinue = 25;

    private static IConfigsManager? sConfigManager;
    private static bool? s_instalSession;
    private static bool sPause;
    private static double sPausedSince;
    private static double sPausedSeconds;

    public enum GameStates { InGame, Other }

    public static event Action<int>? OnLevelChangedEvent;
    public static event Action<int>? OnLevelIncreaseEvent;
    public static event Action<int>? OnStarsScoreChangedEvent;
    public static event Action<int>? OnTimerUpdateEvent;

    public static int FPS { get; set; } = 60;
    public static bool s_Inited { get; private set; }

    /// <summary>Stops the level's own clocks; animations go on.</summary>
    public static bool Pause
    {
        get => sPause;
        set
        {
            if (value == sPause)
                return;
            if (value)
                sPausedSince = Time.Elapsed;
            else
                sPausedSeconds += Time.Elapsed - sPausedSince;
            sPause = value;
        }
    }

    /// <summary>
    /// Game seconds that passed while the game was not paused. A clock that waits for game seconds and then subtracts
    /// this lets the screen rest meanwhile, where counting frame by frame would wake it in every one.
    /// </summary>
    public static double PlayedSeconds => (sPause ? sPausedSince : Time.Elapsed) - sPausedSeconds;

    /// <summary>The last run ended inside a level.</summary>
    public static bool RestoreGameMode { get; set; }

    public static int LevelsPerSessionFinished { get; set; }
    public static GameStates CurrentGameState { get; set; } = GameStates.Other;

    /// <summary>The current level; 0 is the scripted first one.</summary>
    public static int level { get; private set; }

    /// <summary>The current level's record; blank until <see cref="Init"/>.</summary>
    public static LevelDiff levelDifficulty { get; private set; } = new();

    public static int mStarsScore { get; private set; }

    /// <summary>Seconds left on the level timer.</summary>
    public static int timer { get; private set; }

    public static LevelDiff LevelDifficulty => levelDifficulty;
    public static int SessionsCount => Preferences.GetCount(SessionsKey);

    /// <summary>The first run after install. Remembered, because <see cref="Init"/> stores the version that it looks for.</summary>
    public static bool IsInstallSession => s_instalSession ??= StoredAppVersion == NoVersion;

    /// <summary>The seconds that continuing after a time-up gives on the current level.</summary>
    public static int TimeUpContinueSeconds => Math.Max(levelDifficulty.GetDiff() * levelDifficulty.GetDiff(), ShortestTimeUpContinue);

    public static int Level
    {
        get => level;
        set
        {
            if (value == level)
                return;
            level = value;
            LoadLevelRecord();
            mStarsScore = 0;
            OnLevelChangedEvent?.Invoke(level);
        }
    }

    /// <summary>Levels started since install.</summary>
    public static int LevelCount
    {
        get => Preferences.GetCount(LevelCountKey);
        set => SaveInt(LevelCountKey, value);
    }

    public static int StarsScore
    {
        get => mStarsScore;
        set
        {
            if (value == mStarsScore)
                return;
            mStarsScore = value;
            OnStarsScoreChangedEvent?.Invoke(value);
        }
    }

    public static int Timer
    {
        get => timer;
        set
        {
            if (value == timer)
                return;
            timer = Math.Max(value, 0);
            OnTimerUpdateEvent?.Invoke(timer);
        }
    }

    private static string StoredAppVersion => Preferences.GetString(AppVersionKey, NoVersion);

    /// <summary>Loads parameters, cohort and saved progress, and calls back before it returns.</summary>
    public static void Init(IConfigsManager configManager, Action? completeCallback)
    {
        sConfigManager = configManager;
        s_instalSession = IsInstallSession;
        if (Preferences.GetDate(InstallDateKey) is null)
            SaveDate(InstallDateKey, Clock.UtcNow);
        _cfg = configManager.InitAndGetGameConfig();
        s_GiftsRewardsConfig = GiftRewardsConfig.LoadConfig() ?? new GiftRewardsConfig();

        var versionChanged = StoredAppVersion != App.Version || Preferences.GetInt(ConfigVersionKey) != cfg.ConfigVersion;
        if (versionChanged)
            checkAmplitude();
        initCohort(versionChanged);
        Preferences.SetString(AppVersionKey, App.Version);
        SaveInt(ConfigVersionKey, cfg.ConfigVersion);

        if (level == 0 && Preferences.GetInt(FirstLevelShownKey) == 1)
            level = 1;
        if (level <= 1 && BoosterHintCount == StockNotSet)
            GiveStartingBoosters();
        getSavedData();
        LoadLevelRecord();
        // Again, so that a resumed level's saved values land on the fresh record.
        getSavedData();
        CountOpenedChest();
        s_Inited = true;
        // Music and effects have read their settings already; one that the player never switched may now have another default.
        OnSettingsChangedEvent?.Invoke();
        completeCallback?.Invoke();
    }

    public static void IncreaseSessionsCount() => SaveInt(SessionsKey, SessionsCount + 1);

    public static DateTime GetInstallDate() => StoredUtcDate(InstallDateKey) ?? Clock.UtcNow;

    public static void LevelIncrease()
    {
        Level = level + 1;
        SettleChest();
        CountOpenedChest();
        BeginNextChest();
        OnLevelIncreaseEvent?.Invoke(level);
    }

    public static void StarsScoreIncrease(int addValue) => StarsScore += addValue;

    public static void StarsScoreReset() => StarsScore = 0;

    public static void ActivateAddTimeBooster() => Timer = TimeUpContinueSeconds;

    private static void LoadLevelRecord() => levelDifficulty = sConfigManager?.GetLevelDiffConfig(level) ?? LevelSettings.GetLevel(level);
}
