/*
 * Sets text, direction and alignment once, in OnCreate, through LocalizationManager, whose first
 * lookup loads the texts.
 */
namespace corvenna;

/// <summary>Fills the label on its object from a key.</summary>
public sealed class LocaHelper : Component
{
    public string needKey { get; init; } = "";

    /// <summary>The text belongs to the consent popup.</summary>
    public bool m_IsGDPR { get; init; }

    /// <summary>
    /// Has an effect only together with m_IsGDPR.
    /// </summary>
    public bool m_If_RTL_Align_to_Right { get; init; }
    /// <summary>
    /// Goes by the device's language alone, whatever m_IsGDPR says.
    /// </summary>
    public bool m_If_Arabic_Align_to_Right { get; init; }

    protected override void OnCreate()
    {
        if (Object.Get<Label>() is not { } label)
            return;
        if (needKey.Length > 0)
            label.Text = LocalizationManager.GetLoca(needKey, m_IsGDPR);
        var rightToLeft = m_IsGDPR && LocalizationManager.GDPRRTLIsActive;
        // Or-ed in, so a label already set right to left stays so.
        label.RightToLeft |= rightToLeft;
        if ((rightToLeft && m_If_RTL_Align_to_Right) || (m_If_Arabic_Align_to_Right && LocalizationManager.DeviceLanguageCode == "ar"))
            label.Align = TextAlign.Right;
    }
}
