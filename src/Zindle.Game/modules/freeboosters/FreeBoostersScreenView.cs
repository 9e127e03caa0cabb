/*
 * Builds the free-boosters popup in its constructor and exposes the parts the controller drives.
 * It holds no game logic: the controller binds the buttons, writes the progress and starts
 * RewardAnim.
 */
namespace corvenna.modules.freeboosters;

/// <summary>What the free-boosters screen looks like; <see cref="FreeBoostersScreenController"/> runs it.</summary>
public sealed class FreeBoostersScreenView : OneOffScreen<FreeBoostersScreenView>
{
    public FreeBoostersScreenView()
    {
        var window = BuildPopup("key_freeboosters_title", 1090, RibbonColor.Amber);
        var display = window.Child("Display").At(Anchor.Top, 0, -300);
        display.Shine(560);
        display.Icon("shuffle", 170).At(-270, -20).Object.Rotation = 12;
        display.Icon("images", 180).At(270, -20).Object.Rotation = -12;
        display.Icon("freeboosters", 330).Object.Add<JingleAnim>();
        display.Sparkles(760, 330);
        window.LocaText("key_freeboosters_descr", Styles.Body, 780, 170).At(Anchor.Top, 0, -560);

        // Bar and chest share a row of their own, so that InReadingOrder arranges them without
        // touching the rest of the window.
        var chestRow = window.Child("ChestRow").Stretch();
        Progress = chestRow.Bar(660, 84).At(Anchor.Top, -50, -745);
        // A child of the bar stretched over it, so the count follows the bar wherever the row
        // places it.
        ProgressCounterText = Progress.Object.Text("Count", Styles.Counter, 0, 0).Stretch(4);
        chestRow.Icon("chest_closed", 190).At(Anchor.Top, 310, -725);
        chestRow.InReadingOrder();

        WatchBtn = window.AdButton("Watch", "key_freeboosters_watch_btn").At(Anchor.Bottom, 0, 150);
        CloseBtn = window.CloseButton();
        // Hangs on the screen's own object rather than on the window, so it is not laid out as
        // part of the popup.
        RewardAnim = Object.Child<FreeBoostersRewardAnim>();
    }

    public Button CloseBtn { get; }
    public KitButton WatchBtn { get; }
    public Slider Progress { get; }
    public Label ProgressCounterText { get; }
    public FreeBoostersRewardAnim RewardAnim { get; }

    public void Show() => showScreen();

    public void Hide(Action? complete) => hideScreen(complete);
}
