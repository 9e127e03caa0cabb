namespace corvenna.ui;

/// <summary>Explains a button that is disabled because the network is missing.</summary>
public sealed class NoInternetBtnHelper : Component, IPressable
{
    void IPressable.OnPress()
    {
        if (Object.Get<Button>() is { Interactable: false } && !InternetChecker.InternetAvailable)
            InternetChecker.ShowWarningPanel(LocalizationManager.GetLoca("key_no_internet_panel"));
    }

    void IPressable.OnRelease() { }
}
