/*
 * Draws a promoted game's install reward, scaling icon and count from the object's height, which
 * must therefore be set before the component is added.
 */
namespace corvenna.modules.crosspromo;

/// <summary>A booster's icon and "+3" on its corner.</summary>
public sealed class InstallRewardView : Component
{
    private readonly Image m_CounterIcon;
    private readonly Label m_CounterText;

    /// <summary>Takes its size from its object.</summary>
    public InstallRewardView()
    {
        var side = Object.Height;
        m_CounterIcon = Object.Icon("gift", side);
        m_CounterText = Object.Text("Count", Styles.Counter with { Size = 24 + side * 0.3f }, side, 40 + side * 0.4f)
            .At(side * 0.42f, -side * 0.3f);
    }

    public void Show(CrossPromoGameData game)
    {
        m_CounterText.Text = FormattableString.Invariant($"+{game.RewardCount}");
        // A reward type outside the enum keeps the previous sprite, at first the gift, while the
        // count still changes.
        if (Enum.IsDefined(game.RewardType))
            m_CounterIcon.Sprite = Kit.Art(game.RewardType);
    }
}
