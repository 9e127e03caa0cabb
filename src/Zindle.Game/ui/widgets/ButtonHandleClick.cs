namespace corvenna.ui;

/// <summary>Relays every click on its object, even when the button there is disabled.</summary>
public sealed class ButtonHandleClick : Component, IClickable
{
    public event Action? OnClickEvent;

    void IClickable.OnClick() => OnClickEvent?.Invoke();
}
