/*
 * Plays one looping track and keeps its mute state in line with the music setting and with ads.
 * Init subscribes to the settings and ad events, applies the setting and starts playback;
 * OnDestroy unsubscribes.
 */
namespace corvenna;

/// <summary>Loops the music; it is muted when switched off and while an ad is on screen.</summary>
public sealed class MusicController : Component
{
    private readonly AudioSource musicSource;

    public MusicController() => musicSource = Object.Add(() => new AudioSource { Loop = true });

    public void Init()
    {
        // Clears earlier subscriptions, so calling Init again does not attach the handlers twice.
        Unsubscribe();
        GlobalGameData.OnSettingsChangedEvent += ApplySetting;
        AdsManager.OnAdStartedEvent += Mute;
        // The end of an ad reapplies the setting instead of unmuting, so music the player switched
        // off stays off.
        AdsManager.OnAdFinishedEvent += ApplySetting;
        // Applied before Play, so that switched-off music is not heard at the start.
        ApplySetting();
        musicSource.Clip = Resources.LoadClip("audio/music");
        musicSource.Play();
    }

    protected override void OnDestroy() => Unsubscribe();

    private void Unsubscribe()
    {
        GlobalGameData.OnSettingsChangedEvent -= ApplySetting;
        AdsManager.OnAdStartedEvent -= Mute;
        AdsManager.OnAdFinishedEvent -= ApplySetting;
    }

    private void ApplySetting() => musicSource.Mute = !GlobalGameData.MusicEnabled;

    private void Mute() => musicSource.Mute = true;
}
