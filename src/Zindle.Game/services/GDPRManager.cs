namespace corvenna;

/// <summary>Asks the player once to accept the terms and the privacy policy.</summary>
public sealed class GDPRManager : Component
{
    private const string SAVEDATA_GDPR_ACCEPTED = "savedata_gdpr_accepted";
    private const float ShallowestCamera = -100;

    private static GDPRManager? s_instance;

    private readonly Canvas gdprCanvas;
    private readonly GDPRScreen gdprPopup;

    public GDPRManager()
    {
        gdprCanvas = Object.Stretch().Canvas(Layer.Consent);
        gdprPopup = gdprCanvas.Object.Child<GDPRScreen>();
    }

    public static bool IsAccepted => Preferences.GetInt(SAVEDATA_GDPR_ACCEPTED) == 1;

    private static GDPRManager Live => s_instance ?? throw new InvalidOperationException("The game scene is not loaded.");

    public static void ShowGDPR(Action? onHide) => Live.ShowGDPRPopup(onHide);

    public static void SetGDPRCanvasToFirstCamera() => Live.SetGDPRCanvasToFirstCam();

    /// <summary>Calls back when the popup has closed, or at once if it has been answered before.</summary>
    public void ShowGDPRPopup(Action? onHide)
    {
        // Not just any value under the key: an unreadable one would leave the player neither asked nor consenting.
        if (Preferences.FindInt(SAVEDATA_GDPR_ACCEPTED) is not null)
        {
            Log.Info("[GDPRManager::ShowGDPRPopup] SAVEDATA_GDPR_ACCEPTED");
            onHide?.Invoke();
            return;
        }
        SetGDPRCanvasToFirstCam();
        Log.Info("[GDPRManager::ShowGDPRPopup] Going to show");
        GamePrestartScreen.Instance?.CoverName(true);
        gdprPopup.Show(OnAnswered, onHide);
    }

    public void SetGDPRCanvasToFirstCam() =>
        gdprCanvas.Camera = Scenes.Root.FindAll<Camera>().Where(camera => camera.Depth > ShallowestCamera).MaxBy(camera => camera.Depth);

    protected override void OnCreate() => s_instance = this;

    private static void OnAnswered(bool accepted)
    {
        Log.Info($"[GDPRManager::ShowGDPRPopup] Show Done; res:{accepted}");
        if (!accepted)
            return;
        // The window closes now.
        GamePrestartScreen.Instance?.CoverName(false);
        Preferences.SetInt(SAVEDATA_GDPR_ACCEPTED, 1);
        Preferences.Save();
    }
}
