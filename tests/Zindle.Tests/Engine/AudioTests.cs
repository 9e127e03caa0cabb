/*
 * Plays short clips on a bare engine and pulls samples from the mixer by hand, so sums, looping
 * and fades can be compared sample by sample. The mixer keeps its position between calls, which
 * makes the order of the Mix calls part of each test.
 */
namespace Zindle.Tests.Engine;

public class AudioTests
{
    [Fact]
    public void Sources_add_up_without_wrapping_around_and_end_or_loop() => BareEngine.Run((_, canvas) =>
    {
        var looped = Play(canvas.Child("Looped"), [0.5f, -0.25f], loop: true);
        var once = Play(canvas.Child("Once"), [0.75f, 0.5f, 0.25f], loop: false);

        // The first sum, 0.5 + 0.75 = 1.25, is held at 1. The second is -0.25 + 0.5 = 0.25, and
        // from the fourth sample on the looped clip plays alone.
        Assert.Equal([1, 0.25f, 0.75f, -0.25f, 0.5f], Mix(5), Close);
        Assert.Equal((true, false), (looped.IsPlaying, once.IsPlaying));
        Assert.Equal([-0.25f], Mix(1), Close);

        looped.Object.Active = false;
        Assert.Equal([0, 0], Mix(2));
    });

    [Fact]
    public void Muting_fades_without_a_click_and_a_source_muted_from_the_start_is_never_heard() => BareEngine.Run((_, canvas) =>
    {
        var music = Play(canvas, [0.8f], loop: true);
        music.Mute = true;
        Assert.All(Mix(10), sample => Assert.Equal(0, sample));

        music.Mute = false;
        var rising = Mix(1000);
        music.Mute = true;
        // The leading 0 stands for the silence before, so the first step of the rise is checked
        // too. With steps of at most 0.01, reaching 0.8 takes 80 samples or more.
        float[] heard = [0, .. rising, .. Mix(1000)];

        Assert.Equal([0.8f, 0], [rising[^1], heard[^1]], Close);
        Assert.All(heard.Zip(heard.Skip(1)), pair => Assert.Equal(pair.First, pair.Second, 0.01f));
    });

    private static bool Close(float a, float b) => Math.Abs(a - b) < 0.001f;

    private static AudioSource Play(SceneObject host, float[] samples, bool loop)
    {
        var clip = new AudioClip("test", [.. samples.Select(sample => (short)(sample * short.MaxValue))]);
        var source = host.Add(() => new AudioSource { Clip = clip, Loop = loop });
        source.Play();
        return source;
    }

    private static float[] Mix(int count)
    {
        var output = new float[count];
        // The 9s show that the mixer overwrites its buffer; adding to it or skipping it in silence
        // would leave them visible.
        Array.Fill(output, 9);
        AudioMixer.Mix(output);
        return output;
    }
}
