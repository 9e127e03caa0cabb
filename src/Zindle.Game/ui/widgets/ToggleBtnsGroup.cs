namespace corvenna.ui;

/// <summary>Keeps one switch on at a time, beginning with the first.</summary>
public sealed class ToggleBtnsGroup(IReadOnlyList<ToggleBtn> m_Btns) : Component
{
    /// <summary>Raised with the tag of the switch that came on.</summary>
    public event Action<string>? OnToggleEvent;

    protected override void OnFirstFrame()
    {
        foreach (var toggle in m_Btns)
        {
            toggle.SetValue(toggle == m_Btns[0]);
            toggle.OnToggledEvent += OnToggled;
        }
    }

    private void OnToggled(ToggleBtn chosen)
    {
        foreach (var other in m_Btns.Where(toggle => toggle != chosen))
            other.SetValue(false);
        OnToggleEvent?.Invoke(chosen.TagText);
    }
}
