namespace corvenna.ads;

/// <summary>The button or popup that a rewarded request locks and shows its waiting indicator on.</summary>
public interface IAdPreloader
{
    event Action<IAdPreloader>? OnDestroyedEvent;

    /// <summary>The element has been destroyed.</summary>
    bool IsNull { get; }

    void Lock();

    /// <summary>Hides the content that the waiting indicator replaces.</summary>
    void HideUI();

    void ShowPreloader();

    void HidePreloader();

    void ShowUI();

    void Unlock();
}
