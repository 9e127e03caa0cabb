/*
 * Serves the banner through a single strip that Create builds. Show and Hide only set a flag,
 * which the strip reads every frame together with Fills, so they may also come before Create.
 */
namespace Zindle.Services;

public sealed class HouseBannerAds(HouseAds house) : HouseAdFormat(house, AdFormat.Banner), IBannerAds
{
    private HouseBannerStrip? strip;
    private bool wanted;

    public Dictionary<string, string> Extras { get; } = [];
    public bool IsShowing => strip?.IsShowing == true;

    /// <summary>
    /// Later calls change nothing: the first unit and position stay, and impressions are reported
    /// under that unit.
    /// </summary>
    public void Create(string unit, BannerPosition position) => strip ??= Scenes.Root.Child("HouseBanner")
        .Add(() => new HouseBannerStrip(House.Host, position, () => wanted && Fills, creative => CountImpression(unit, creative)));

    public void SetExtra(string unit, string key, string value) => Extras[key] = value;

    public void SetBackground(string unit, Color color) => strip?.Background.Color = color;

    public void Show(string unit) => wanted = true;

    public void Hide(string unit) => wanted = false;
}
