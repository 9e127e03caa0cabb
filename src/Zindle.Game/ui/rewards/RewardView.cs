/*
 * Builds the picture and an outlined amount towards its lower right once, in the constructor. Set
 * then changes only sprite and text, so one view can be reused for another booster.
 */
namespace corvenna.ui;

/// <summary>A booster's picture with how many of it there are.</summary>
public sealed class RewardView : Component
{
    /// <summary>Takes its size from its object.</summary>
    public RewardView()
    {
        var side = Object.Width;
        Icon = Object.Child("Icon").Sized(side).Add<Image>();
        CountText = Object.Text("Count", Styles.Outlined(side * 0.4f, Palette.Night) with { Wraps = false }, side * 0.8f, side * 0.55f)
            .At(side * 0.42f, side * -0.32f);
    }

    public Image Icon { get; }
    public Label CountText { get; }
    public BoosterTypes Booster { get; private set; }

    public void Set(BoosterTypes booster, int amount)
    {
        Booster = booster;
        Icon.Sprite = Kit.Art(booster);
        // Undoes any hiding of the icon, and the alpha below any fading of the text, that was done
        // through the public members.
        Icon.Object.Active = true;
        CountText.Text = FormattableString.Invariant($"x{amount}");
        CountText.Alpha = 1;
    }
}
