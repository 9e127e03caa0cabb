namespace Zindle.Engine;

/// <summary>Objects that are built on demand, by resource path.</summary>
public static class Templates
{
    private static readonly Dictionary<string, Action<SceneObject>> Builders = [];

    public static void Register(string path, Action<SceneObject> build) => Builders[path] = build;

    /// <summary>Builds the template whole under <paramref name="parent"/>; only then do its hooks run.</summary>
    public static SceneObject Create(string path, SceneObject parent) => Scenes.Build(() =>
    {
        var made = parent.Child(path[(path.LastIndexOf('/') + 1)..]);
        Builders[path](made);
        return made;
    });
}
