/*
 * Turns the list of promoted games into offers and remembers, in the preferences, which ones the
 * player visited or was rewarded for. On the first frame Init gets the list, makes sure that each
 * game's archive is on the device and then opens the static state to the screens. Until that has
 * succeeded there are no games and PromoActive stays false. GoToStore and RecieveReward move a
 * game through its states, and CheckForAvailableGames tells listeners whether anything is left to
 * offer.
 */
using System.Globalization;
using static corvenna.modules.crosspromo.CrossPromoConfig;

namespace corvenna.modules.crosspromo;

/// <summary>Fetches the promoted games and their creatives, and keeps track of store visits and install rewards.</summary>
public sealed class CrossPromoManager : Component
{
    private const string PAUSE_SCREEN_SPRITE_NAME = "pause_screen";
    private const string POPUP_SCREEN_SPRITE_NAME = "popup_screen";
    /// <summary>
    /// These texts are the keys under which progress is saved; changing them would make earlier
    /// visits and rewards unknown. For the package a.b this one becomes
    /// savedata_crosspromo_reward_recieved_a.b.
    /// </summary>
    private const string SAVEDATA_CROSSPROMO_REWARD_RECIEVED = "savedata_crosspromo_reward_recieved_{0}";
    private const string SAVEDATA_CROSSPROMO_GOES_TO_STORE = "savedata_crosspromo_goes_to_store_{0}";

    private static CrossPromoConfig? sCfg;

    private readonly CancellationTokenSource mTokenSource = new();

    public static event Action<bool>? OnInitEvent;

    /// <summary>Raised whenever <see cref="PromoActive"/> has been worked out, changed or not.</summary>
    public static event Action<bool>? OnPromoActiveEvent;

    /// <summary>The list was read and every creative is present.</summary>
    public static bool IsInited { get; private set; }

    /// <summary>At least one game can be offered.</summary>
    public static bool PromoActive { get; private set; }

    /// <summary>
    /// Init sets sCfg and IsInited together, so the list is there whenever the flag is true.
    /// </summary>
    private static List<CrossPromoElement> Games => IsInited ? sCfg!.Elements : [];

    /// <summary>
    /// With reward mode off, games stay on offer even after their reward was received. With it on,
    /// a received reward takes the game off the list.
    /// </summary>
    private static IEnumerable<CrossPromoElement> GamesOnOffer => Games.Where(game =>
        !GlobalGameData.CrossPromo_RewardMode_Active || CheckStatus(game.PackageIDAndroid) != GameElementStates.InstalledAndRewardRecieved);

    public static List<CrossPromoGameData> GetAllGameData() =>
        [.. GamesOnOffer.Select(game => FormDataForGame(game, POPUP_SCREEN_SPRITE_NAME))];

    /// <summary>Any game of the list, rewarded or not; an empty record when there is none.</summary>
    public static CrossPromoGameData GetRandomGameData() =>
        Games.Count > 0 ? FormDataForGame(Dice.Pick(Games), PAUSE_SCREEN_SPRITE_NAME) : new();

    /// <summary>
    /// The reward type is cast unchecked from the list's number, so it may name no booster;
    /// RecieveReward tests it before granting.
    /// </summary>
    public static CrossPromoGameData FormDataForGame(CrossPromoElement source, string sprite_name) => new()
    {
        UsedSprite = Creatives.Picture(source.CreativeBundle, sprite_name),
        GameName = source.ElemName,
        StoreUrl = source.StorePathAndroid,
        PackageName = source.PackageIDAndroid,
        RewardType = (BoosterTypes)source.Reward.rewtype,
        RewardCount = Math.Max(0, source.Reward.count),
        GameStatus = CheckStatus(source.PackageIDAndroid),
    };

    /// <summary>
    /// The reward mark is asked first because the store mark is not cleared by a claim: a game with
    /// both marks must count as rewarded.
    /// </summary>
    public static GameElementStates CheckStatus(string packageId) =>
        IsMarked(SAVEDATA_CROSSPROMO_REWARD_RECIEVED, packageId) ? GameElementStates.InstalledAndRewardRecieved
        : IsMarked(SAVEDATA_CROSSPROMO_GOES_TO_STORE, packageId) ? GameElementStates.InstalledAndWaitForReward
        : GameElementStates.NotInstalled;

    /// <summary>
    /// Before Init is done this raises nothing, so listeners do not take an unread list for an
    /// empty one.
    /// </summary>
    public static void CheckForAvailableGames()
    {
        if (!IsInited)
            return;
        PromoActive = GamesOnOffer.Any();
        OnPromoActiveEvent?.Invoke(PromoActive);
    }

    /// <summary>
    /// The mark records the trip to the store, not an install; whether the game is there is asked
    /// through AppIsInstalled at the time of the claim.
    /// </summary>
    public static void GoToStore(CrossPromoGameData data)
    {
        Links.Open(data.StoreUrl);
        Mark(SAVEDATA_CROSSPROMO_GOES_TO_STORE, data.PackageName);
        Preferences.Save();
    }

    public static bool AppIsInstalled(string packageId) => RumoTools.CheckIfAndroidPackageExists(packageId);

    public static void RecieveReward(CrossPromoGameData data)
    {
        // Marked first, so that the boosters' own save commits both or neither.
        Mark(SAVEDATA_CROSSPROMO_REWARD_RECIEVED, data.PackageName);
        // An undefined type adds no boosters, yet the game still counts as rewarded.
        if (Enum.IsDefined(data.RewardType))
            GlobalGameData.IncreaseBooster(data.RewardType, data.RewardCount);
        // Covers the case in which no booster was added, and so no save came from there.
        Preferences.Save();
        // The claimed game may have been the last on offer, and the popup controller reads
        // PromoActive before it shows the list again.
        CheckForAvailableGames();
    }

    protected override void OnFirstFrame() => Init(mTokenSource.Token).Forget();

    /// <summary>
    /// Stops an Init that is still waiting. What it has already published is static and outlives
    /// this component.
    /// </summary>
    protected override void OnDestroy() => mTokenSource.Cancel();

    private static string KeyOf(string key, string packageId) => string.Format(CultureInfo.InvariantCulture, key, packageId);

    private static bool IsMarked(string key, string packageId) => Preferences.GetInt(KeyOf(key, packageId)) == 1;

    private static void Mark(string key, string packageId) => Preferences.SetInt(KeyOf(key, packageId), 1);

    private static async Task Init(CancellationToken token)
    {
        if (!GlobalGameData.CrossPromo_Active)
            return;
        var list = Wait.For<CrossPromoConfig?>(GetConfig);
        if (!await Frames.Until(list, token) || list.Result is not { } config)
            return;
        // Entries refused by CreateFromJSON are already gone from this list, so they do not keep
        // their archives.
        Creatives.KeepOnly(config.Elements.Select(game => game.CreativeBundle));
        // All or nothing: one archive that cannot be fetched leaves every game unoffered. An empty
        // list passes, but then PromoActive comes out false.
        if (!await CheckBundles(config, token))
            return;
        (sCfg, IsInited) = (config, true);
        OnInitEvent?.Invoke(true);
        CheckForAvailableGames();
    }

    private static async Task<bool> CheckBundles(CrossPromoConfig config, CancellationToken token)
    {
        // Archives are fetched one after another, and the first failure spares the remaining
        // downloads.
        foreach (var game in config.Elements)
        {
            if (token.IsCancellationRequested || !await CheckBundle(game.CreativeBundle, token))
                return false;
        }
        return true;
    }

    private static async Task<bool> CheckBundle(string bundlename, CancellationToken token)
    {
        if (Creatives.IsPresent(bundlename))
            return true;
        var path = Creatives.PathOf(bundlename);
        var download = Wait.For<bool>(done => new SourceLoader().LoadBundleFromWebStreamingAssetsAndSaveToDLC(path, done));
        return await Frames.Until(download, token) && download.Result;
    }
}
