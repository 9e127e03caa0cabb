namespace corvenna;

public static class Singleton
{
    /// <summary>
    /// Registers the component and keeps its object across scenes. When a live one is registered already, the newcomer's
    /// object is destroyed instead and the answer is false.
    /// </summary>
    public static bool KeepFirst<T>(ref T? instance, T newcomer) where T : Component
    {
        if (instance is { IsDestroyed: false })
        {
            newcomer.Object.Destroy();
            return false;
        }
        instance = newcomer;
        newcomer.Object.KeepAcrossScenes();
        return true;
    }
}
