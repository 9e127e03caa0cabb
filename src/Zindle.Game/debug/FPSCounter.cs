namespace corvenna;

/// <summary>A frame-rate display. It switches itself off; to use it, switch it on and start <see cref="FrameRateSampler.FPS"/>.</summary>
public sealed class FPSCounter : FrameRateSampler
{
    private readonly Image background;
    private readonly Label text;

    public FPSCounter()
    {
        background = Object.Plate("pill", 240, 80).Hidden();
        text = background.Object.Text("Rate", Styles.Counter, 200, 60);
    }

    public static FPSCounter? instance { get; private set; }
    public static bool needShowFps { get; set; }
    public static bool IsShowFPSActive => needShowFps;

    protected override void OnCreate() => instance = this;

    protected override void OnFirstFrame() => Object.Active = false;

    protected override void OnFrame() => background.Object.Active = needShowFps;

    protected override void OnSample(int rate) => text.Text = $"{rate} fps";
}
