namespace corvenna.ui;

/// <summary>A booster in turning rays, with how many there are of it.</summary>
public sealed class BoosterPrize : Component
{
    private readonly RewardView reward;

    public BoosterPrize()
    {
        Object.Icon("kit/disc", 400).Color = Color.Hex(0xffdf8e);
        Object.Shine(540);
        reward = Object.Child("Reward").Sized(270).Add<RewardView>();
    }

    public void Show(BoosterTypes booster, int count) => reward.Set(booster, count);
}
