/*
 * Creates the music and sound controllers on child objects and initialises both; neither is heard
 * until Init is called.
 */
namespace corvenna;

public sealed class AudioServices : Component
{
    private readonly MusicController musicController;
    private readonly SoundsController soundsController;

    public AudioServices()
    {
        musicController = Object.Child<MusicController>();
        soundsController = Object.Child<SoundsController>();
    }

    public void Init()
    {
        musicController.Init();
        soundsController.Init();
    }
}
