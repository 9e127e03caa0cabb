namespace corvenna;

public static class ZindleGame
{
    public const string Title = "Zindle";

    internal const string BootScene = "boot";
    internal const string GameScene = "main";

    /// <summary>Loads the boot scene. The host has started the engine and connected the outside services.</summary>
    public static void Launch()
    {
        Scenes.Root.Child<ReporterManager>();
        Scenes.Register(BootScene, root => root.Child<GamePrestartScreen>());
        Scenes.Register(GameScene, MainScene.Build);
        Scenes.Load(BootScene);
    }
}
