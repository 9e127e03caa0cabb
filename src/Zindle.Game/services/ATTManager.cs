namespace corvenna;

/// <summary>Holds the screen that explains a tracking request. This platform makes no such request, so it removes itself.</summary>
public sealed class ATTManager : Component
{
    private readonly ATTContextScreen contextScreenPopup;

    public ATTManager() => contextScreenPopup = Object.Stretch().Canvas(Layer.Consent).Object.Child<ATTContextScreen>();

    /// <summary>Does nothing on this platform, and never calls back.</summary>
    public static void InitATT(Action complete) => Scenes.Find<ATTManager>()?.Init(complete);

    /// <inheritdoc cref="InitATT"/>
    public void Init(Action complete) { }

    protected override void OnCreate()
    {
        contextScreenPopup.Object.Destroy();
        Object.Destroy();
    }
}
