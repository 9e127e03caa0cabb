namespace corvenna.modules.freeboosters;

// Placeholder
public sealed class FreeBoostersScreenController : Component
{
    public static void Show(SceneObject parent) { }
}
