/*
 * Adds a SetValueAnim that fixes the bar's fill time at 0.25 seconds.
 */
namespace corvenna.modules.rempveadspopup;

public sealed class RemoveAdsPopupSliderFillImageControll : SliderFillImageControl2
{
    private const float FillSeconds = 0.25f;

    public void SetValueAnim(int percent) => SetValueAnim(percent, FillSeconds);
}
