namespace corvenna;

public static class ZindleGame
{
    public const string Title = "Zindle";

    /// <summary>Loads the boot scene. The host has started the engine and connected the outside services.</summary>
    public static void Launch()
    {
        Scenes.Register("boot", root => root.Child("Boot").Add(() => new Canvas()).Object.Child("Logo").Sized(900, 320).Add<Image>().Sprite = Resources.LoadSprite("ui/logo"));
        Scenes.Load("boot");
    }
}
