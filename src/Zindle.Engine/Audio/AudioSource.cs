namespace Zindle.Engine;

/// <summary>Plays one clip at a time. A muted source goes on playing, silently.</summary>
public sealed class AudioSource : Component
{
    public AudioClip? Clip { get; set; }
    public bool Loop { get; set; }
    public bool Mute { get; set; }
    public bool IsPlaying => AudioMixer.IsPlaying(this);

    /// <summary>Starts <see cref="Clip"/> from its beginning.</summary>
    public void Play()
    {
        if (Clip is not null)
            AudioMixer.Play(this, Clip);
    }

    public void Stop() => AudioMixer.Stop(this);

    protected override void OnDisable() => Stop();
}
