namespace Zindle.Engine;

/// <summary>Reacts when the pointer is pressed and released inside its object.</summary>
public sealed class Button : Component, IClickable
{
    private bool interactable = true;

    public Button() => Object.TakesPointer = true;

    /// <summary>Listeners run in the order in which they were added.</summary>
    public event Action? Clicked;

    public bool Interactable
    {
        get => interactable;
        set
        {
            interactable = value;
            if (GreysOut)
                Object.Greyed = !value;
        }
    }

    /// <summary>False ignores clicks without changing the look.</summary>
    public bool Enabled { get; set; } = true;

    /// <summary>Whether the object and its children lose their colour while the button is not interactable.</summary>
    public bool GreysOut { get; set; } = true;

    /// <summary>The tint for graphics that should follow the button's state.</summary>
    public Color StateColor => Interactable ? Color.White : new Color(0.8f, 0.8f, 0.8f);

    public void RemoveAllListeners() => Clicked = null;

    /// <summary>Makes <paramref name="listener"/> the only one.</summary>
    public void Bind(Action listener) => Clicked = listener;

    void IClickable.OnClick()
    {
        if (Interactable && Enabled)
            Clicked?.Invoke();
    }
}
