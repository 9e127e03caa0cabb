namespace corvenna.ui;

/// <summary>An on/off switch made of two buttons, of which the one for the present state shows.</summary>
public sealed class ToggleBtn : Component
{
    private const float Width = 190;
    private const float Height = 92;

    private readonly Button OnBtn;
    private readonly Button OffBtn;
    private bool mIsDeactivated;

    public ToggleBtn()
    {
        Object.Sized(Width, Height);
        OnBtn = BuildSide("On", "bar_green", Anchor.Right, -Height / 2);
        OffBtn = BuildSide("Off", "bar_track", Anchor.Left, Height / 2);
    }

    /// <summary>Raised when the player flips the switch.</summary>
    public event Action<bool>? OnValueChangedEvent;

    /// <summary>Raised whenever the switch is put on, by the player or not.</summary>
    public event Action<ToggleBtn>? OnToggledEvent;

    public bool IsOn { get; private set; }
    public string TagText { get; init; } = "";
    public bool m_DisableManualUnToggle { get; init; }

    public void SetValue(bool val)
    {
        IsOn = val;
        if (mIsDeactivated)
            return;
        OnBtn.Object.Active = IsOn;
        OffBtn.Object.Active = !IsOn;
        if (IsOn)
            OnToggledEvent?.Invoke(this);
    }

    public void Deactivate(bool deactivate)
    {
        OnBtn.Interactable = OffBtn.Interactable = !deactivate;
        mIsDeactivated = deactivate;
    }

    protected override void OnCreate()
    {
        OnBtn.Clicked += () => Flip(false);
        OffBtn.Clicked += () => Flip(true);
        SetValue(IsOn);
    }

    private void Flip(bool on)
    {
        if (!on && m_DisableManualUnToggle)
            return;
        SetValue(on);
        OnValueChangedEvent?.Invoke(on);
    }

    private Button BuildSide(string name, string shape, Vector2 knobSide, float knobX)
    {
        var track = Object.Plate(shape, Width, Height);
        track.BorderScale = 2;
        track.Object.Name = name;
        track.Object.Icon("kit/knob", Height - 8).At(knobSide, knobX, -1);
        // Where texts run from the right, on is at the left end.
        track.Object.InReadingOrder();
        return track.Object.Pressable();
    }
}
