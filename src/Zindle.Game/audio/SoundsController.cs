/*
 * Maps each sound type to a clip and plays it through a single audio source. The static PlaySound
 * reaches the instance that Init registered, and the sounds setting mutes the source instead of
 * blocking the calls.
 */
namespace corvenna;

/// <summary>
/// A new member also needs an entry in the clips table, or Play finds no clip for it.
/// </summary>
public enum SoundTypes { FirstPairClick, SuccessPair, WrongPair, ClickUI }

/// <summary>Plays one effect at a time: a new one cuts off the last.</summary>
public sealed class SoundsController : Component
{
    private static SoundsController? instance;

    private readonly AudioSource aSource;
    private readonly Dictionary<SoundTypes, AudioClip?> clips = new()
    {
        [SoundTypes.FirstPairClick] = Resources.LoadClip("audio/select"),
        [SoundTypes.SuccessPair] = Resources.LoadClip("audio/match"),
        [SoundTypes.WrongPair] = Resources.LoadClip("audio/wrong"),
        [SoundTypes.ClickUI] = Resources.LoadClip("audio/click"),
    };

    public SoundsController() => aSource = Object.Add<AudioSource>();

    /// <summary>Silent until <see cref="Init"/> has run.</summary>
    public static void PlaySound(SoundTypes needType) => instance?.Play(needType);

    public void Init()
    {
        instance = this;
        // Removing first keeps a repeated Init from subscribing the handler twice.
        GlobalGameData.OnSettingsChangedEvent -= ApplySetting;
        GlobalGameData.OnSettingsChangedEvent += ApplySetting;
        ApplySetting();
    }

    /// <summary>
    /// The event is static and would otherwise keep calling, and holding on to, a destroyed
    /// controller.
    /// </summary>
    protected override void OnDestroy() => GlobalGameData.OnSettingsChangedEvent -= ApplySetting;

    private void Play(SoundTypes type)
    {
        aSource.Stop();
        // A type without an entry gives null, which also replaces the previous clip so that the
        // old sound is not repeated.
        aSource.Clip = clips.GetValueOrDefault(type);
        aSource.Play();
    }

    private void ApplySetting() => aSource.Mute = !GlobalGameData.SoundsEnabled;
}
