namespace corvenna.ui;

/// <summary>The canvases from back to front. The banner's strip lies at 25.</summary>
public enum Layer
{
    Backdrop = 0,
    Board = 10,
    InLevel = 20,
    StartPause = 30,
    Popups = 40,
    ModulePopups = 50,
    Info = 55,
    Flying = 60,
    Waiting = 70,
    NetworkWarning = 80,
    Boot = 90,
    Consent = 95,
    FullScreenAd = 200,
    Debug = 300,
}
