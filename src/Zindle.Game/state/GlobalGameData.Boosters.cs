using static corvenna.analytics.gameevents.GameEventsAnalyticsManager;
using static corvenna.BoosterTypes;

namespace corvenna;

public static partial class GlobalGameData
{
    private const int StockNotSet = -1;

    /// <summary>More boosters than one reward or a starting stock can hold is a sender's mistake.</summary>
    public const int LargestReward = 100;

    // Far more than any player gathers, and well inside what the store reads back as a count.
    private const int LargestStock = 9_999;

    // In the order of BoosterTypes.
    private static readonly Stock[] Stocks =
    [
        new("corvenna_quelmo_booster_hint", whenNotSaved: 0, BoosterActionNameTypes.hint),
        new("corvenna_quelmo_booster_shuffle", whenNotSaved: 0, BoosterActionNameTypes.shuffle),
        new("corvenna_quelmo_booster_images", whenNotSaved: 1, BoosterActionNameTypes.reskin),
    ];

    public static event Action<int> OnBoosterHintCountChangedEvent
    {
        add => SubscribeToBooster(Hint, value);
        remove => UnsubscribeFromBooster(Hint, value);
    }

    public static event Action<int> OnBoosterShuffleCountChangedEvent
    {
        add => SubscribeToBooster(Shuffle, value);
        remove => UnsubscribeFromBooster(Shuffle, value);
    }

    public static event Action<int> OnBoosterImagesCountChangedEvent
    {
        add => SubscribeToBooster(ImageSet, value);
        remove => UnsubscribeFromBooster(ImageSet, value);
    }

    public static int BoosterHintCount { get => GetBoosterCount(Hint); set => SetBoosterCount(Hint, value); }
    public static int BoosterShuffleCount { get => GetBoosterCount(Shuffle); set => SetBoosterCount(Shuffle, value); }
    public static int BoosterImagesCount { get => GetBoosterCount(ImageSet); set => SetBoosterCount(ImageSet, value); }

    public static int GetBoosterCount(BoosterTypes type) => StockOf(type).Count;

    /// <summary>Announces a change, but does not save it.</summary>
    public static void SetBoosterCount(BoosterTypes type, int count) => StockOf(type).Count = count;

    /// <summary>The listener hears every new count of that booster.</summary>
    public static void SubscribeToBooster(BoosterTypes type, Action<int> listener) => StockOf(type).Changed += listener;

    public static void UnsubscribeFromBooster(BoosterTypes type, Action<int> listener) => StockOf(type).Changed -= listener;

    /// <summary>What the booster is called in "booster_action".</summary>
    public static BoosterActionNameTypes BoosterActionName(BoosterTypes type) => StockOf(type).ActionName;

    public static void IncreaseBooster(BoosterTypes type, int addCnt)
    {
        AddToBooster(type, addCnt);
        SaveBoosters();
    }

    /// <summary>Adds without saving. A stock never falls from an addition, and stops rising at its largest.</summary>
    public static void AddToBooster(BoosterTypes type, int addCnt) => StockOf(type).Count = Plus(StockOf(type).Count, addCnt);

    /// <summary>Uses one booster; <paramref name="newAssetType"/> is the picture set to report, if any.</summary>
    public static void DecreaseBooster(BoosterTypes type, int newAssetType = -1)
    {
        var stock = StockOf(type);
        if (stock.Count > 0)
            stock.Count--;
        SaveBoosters();
        SendEvent__booster_action(BoosterActionTypes.use, "use", 1, stock.ActionName, newAssetType);
    }

    public static void IncreaseBoosterHint(int addCnt) => IncreaseBooster(Hint, addCnt);
    public static void IncreaseBoosterShuffle(int addCnt) => IncreaseBooster(Shuffle, addCnt);
    public static void IncreaseBoosterImages(int addCnt) => IncreaseBooster(ImageSet, addCnt);
    public static void DecreaseBoosterHint() => DecreaseBooster(Hint);
    public static void DecreaseBoosterShuffle() => DecreaseBooster(Shuffle);
    public static void DecreaseBoosterImages(int newAssetType) => DecreaseBooster(ImageSet, newAssetType);

    public static void SaveBoosters()
    {
        StoreBoosters();
        Preferences.Save();
    }

    private static Stock StockOf(BoosterTypes type) => Stocks[(int)type];

    private static int Plus(int stock, int addCnt) => Math.Max(stock, (int)Math.Min((long)stock + Math.Max(addCnt, 0), LargestStock));

    // Until the saved stocks are being loaded, a change would be lost and a save would write the unset counts over them.
    private static void RequireLoadedStocks()
    {
        if (sConfigManager is null)
            throw new InvalidOperationException($"Boosters cannot change before {nameof(GlobalGameData)}.{nameof(Init)}.");
    }

    private static void GiveStartingBoosters()
    {
        BoosterHintCount = cfg.ParamsOnStart.GethintCount;
        BoosterShuffleCount = cfg.ParamsOnStart.GetshuffleCount;
        BoosterImagesCount = cfg.ParamsOnStart.GetboosterImagesCount;
    }

    private static void StoreBoosters()
    {
        RequireLoadedStocks();
        foreach (var stock in Stocks)
            Preferences.SetInt(stock.Key, Plus(stock.Count, stock.Reserved));
    }

    private static void RestoreBoosters()
    {
        // More than a stock can hold was written by something else than this game; the player keeps all that it can hold.
        foreach (var stock in Stocks)
            stock.Count = Preferences.FindInt(stock.Key) is >= 0 and var saved ? Math.Min(saved, LargestStock) : stock.WhenNotSaved;
    }

    private sealed class Stock(string key, int whenNotSaved, BoosterActionNameTypes actionName)
    {
        public event Action<int>? Changed;

        /// <summary>Earned and saved with the stock, but still on its way to the counter.</summary>
        public int Reserved { get; set; }

        public string Key => key;
        public int WhenNotSaved => whenNotSaved;
        public BoosterActionNameTypes ActionName => actionName;

        public int Count
        {
            get;
            set
            {
                RequireLoadedStocks();
                if (value == field)
                    return;
                field = value;
                Changed?.Invoke(value);
            }
        } = StockNotSet;
    }
}
