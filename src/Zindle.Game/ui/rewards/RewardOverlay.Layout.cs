/*
 * Builds the overlay once in its constructor and leaves it hidden until Begin switches it on. The
 * dimming image is a sibling of the content container, so the two can fade separately. Both chests
 * exist from the start, and opening swaps one for the other.
 */
namespace corvenna.ui;

public abstract partial class RewardOverlay
{
    /// <summary>The chest's side at scale 1.</summary>
    public const float ChestSide = 210;

    protected const float ButtonsY = -480;
    protected const float AboveChestY = 275;

    /// <summary>
    /// Measured from the top edge to the centre of a panel 112 high: at 100 its lower side is still
    /// 44 above the edge.
    /// </summary>
    private const float CountersHiddenY = 100;
    private const float CountersShownY = -235;
    private const float CounterSpacing = 320;

    private readonly Image backgroundImg;
    private readonly SceneObject fadeContainer;
    private readonly Image shineImg;
    private readonly SceneObject shineParticlesGO;
    private readonly SceneObject closedChestIconRT;
    private readonly SceneObject openedChestIconRT;
    private readonly RewardCounterPanel[] counters;

    protected RewardOverlay()
    {
        Object.Stretch().Hidden();
        backgroundImg = Object.Fader();
        fadeContainer = Object.Child("Content").Stretch();
        shineImg = fadeContainer.Shine(1250).At(0, 110);
        closedChestIconRT = fadeContainer.Icon("chest_closed", ChestSide).Object;
        // The side is 210 * 2.4 = 504, the size and place that the closed chest reaches in
        // AppendChest, so the swap does not jump.
        openedChestIconRT = fadeContainer.Icon("chest_open", ChestSide * OpenChestScale).At(OpenChestPos.X, OpenChestPos.Y).Object;
        shineParticlesGO = fadeContainer.Sparkles(860, 700).At(0, 90).Object;
        // In the order of the boosters under the board.
        var counterRow = fadeContainer.Child("Counters").Stretch();
        counters =
        [
            counterRow.Child<RewardAnimHintCounterPanel>().At(Anchor.Top, -CounterSpacing, CountersHiddenY),
            counterRow.Child<RewardAnimShuffleCounterPanel>().At(Anchor.Top, 0, CountersHiddenY),
            counterRow.Child<RewardAnimImagesCounterPanel>().At(Anchor.Top, CounterSpacing, CountersHiddenY),
        ];
        // Needs the three panels in place. Flights find their counter by booster, not by position,
        // so mirroring does not misdirect them.
        counterRow.InReadingOrder();
        GetRewardBtn = fadeContainer.TextButton("Collect", ButtonColor.Green, "key_reward_collect_btn", 480).At(0, ButtonsY).Button;
    }

    protected SceneObject Content => fadeContainer;
    protected Button GetRewardBtn { get; }

    /// <summary>
    /// Goes under the content container, where Begin looks for views to switch off; OpenChest shows
    /// just those that were passed to Begin.
    /// </summary>
    protected RewardView BuildReward(string name, float side) => fadeContainer.Child(name).Sized(side).Hidden().Add<RewardView>();
}
