namespace corvenna.ui;

/// <summary>A booster in turning rays, with how many there are of it.</summary>
public sealed class BoosterPrize : Component
{
    private readonly Image iconImg;
    private readonly Label countText;

    public BoosterPrize()
    {
        Object.Icon("kit/disc", 400).Color = Color.Hex(0xffdf8e);
        Object.Shine(540);
        iconImg = Object.Icon("hint", 270);
        countText = Object.Text("Count", Styles.Big, 260, 130).At(150, -125);
    }

    public void Show(BoosterTypes booster, int count)
    {
        iconImg.Sprite = Kit.Art(booster);
        countText.Text = FormattableString.Invariant($"x{count}");
    }
}
