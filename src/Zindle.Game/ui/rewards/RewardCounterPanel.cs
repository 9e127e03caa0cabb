/*
 * Builds a card with a booster's icon and count, and keeps the count in step with GlobalGameData.
 * OnCreate subscribes SetVal and then reads the stock for the first value; OnDestroy unsubscribes.
 * The listener methods are public, so a caller can stop and resume the updates, and set a value by
 * hand meanwhile. The sealed subclasses just fix the booster.
 */
namespace corvenna.ui;

/// <summary>Shows the stock of one booster and follows its changes.</summary>
public abstract class RewardCounterPanel : Component
{
    private const float IconSide = 100;
    private const float IconInset = 12;

    private readonly Label countText;

    protected RewardCounterPanel(BoosterTypes booster)
    {
        Booster = booster;
        Object.Sized(250, 112).Plate("card").Stretch();
        // The icon stands wholly on the card, clear of its rounded end.
        var icon = Object.Child("Icon").Sized(IconSide).At(Anchor.Left, IconSide / 2 + IconInset, 8);
        IconGO = icon.Add(() => new Image { Sprite = Kit.Art(booster) }).Object;
        countText = Object.Text("Count", Styles.Heading with { Wraps = false }, 120, 84).At(Anchor.Right, -78, 5);
        // Comes last, since it rearranges pieces that are already in place.
        Object.InReadingOrder();
    }

    public BoosterTypes Booster { get; }

    /// <summary>Where a reward flies to.</summary>
    public SceneObject IconGO { get; }

    public void SetVal(int val) => countText.Text = FormattableString.Invariant($"{val}");

    public void ActivateValueChangeListener()
    {
        // Drops an earlier subscription first, so that calling this twice does not leave two.
        DeactivateValueChangeListener();
        GlobalGameData.SubscribeToBooster(Booster, SetVal);
    }

    /// <summary>
    /// Delegates to the same method of the same object are equal, so the subscribed one need not be
    /// kept for this.
    /// </summary>
    public void DeactivateValueChangeListener() => GlobalGameData.UnsubscribeFromBooster(Booster, SetVal);

    protected override void OnCreate()
    {
        ActivateValueChangeListener();
        SetVal(GlobalGameData.GetBoosterCount(Booster));
    }

    protected override void OnDestroy() => DeactivateValueChangeListener();
}

public sealed class RewardAnimHintCounterPanel() : RewardCounterPanel(BoosterTypes.Hint);

public sealed class RewardAnimShuffleCounterPanel() : RewardCounterPanel(BoosterTypes.Shuffle);

public sealed class RewardAnimImagesCounterPanel() : RewardCounterPanel(BoosterTypes.ImageSet);
