namespace corvenna;

/// <summary>The host of one routine. It survives scene changes and destroys itself when the routine ends.</summary>
public sealed class CoroutinerInstance : Component
{
    private static readonly List<CoroutinerInstance> listObjs = [];

    public static void ClearAll()
    {
        foreach (var host in listObjs.ToArray())
            host.StopWork();
    }

    public void StopWork() => Object.Destroy();

    internal void Run(IEnumerator routine) => StartRoutine(RunAndLeave(routine));

    protected override void OnCreate()
    {
        listObjs.Add(this);
        Object.KeepAcrossScenes();
    }

    protected override void OnDestroy() => listObjs.Remove(this);

    private IEnumerator RunAndLeave(IEnumerator routine)
    {
        yield return routine;
        StopWork();
    }
}
