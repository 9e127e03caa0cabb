/*
 * Draws one coloured plate with its multiplier and enlarges it while it is the chosen one.
 */
namespace corvenna.ui;

/// <summary>A stretch of the multiplier panel. Takes its size from its object.</summary>
public sealed class FinishScreenMultiplyPanelZone : Component
{
    private const float SelectedScale = 1.14f;

    private readonly SceneObject face;

    public FinishScreenMultiplyPanelZone(int multiplier, ButtonColor color)
    {
        Multiplier = multiplier;
        // Narrower than the object, so neighbouring plates show a gap while their hit areas touch:
        // a zone of 130 gets a face of 116.
        face = Object.ButtonPlate("Face", color, Object.Width - 14, Object.Height);
        var style = Styles.Outlined(48, Palette.Lip(color)) with { Wraps = false };
        face.Text("Multiplier", style, Object.Width - 30, 70).At(0, 8).Text = Caption(multiplier);
    }

    public int Multiplier { get; }

    public static string Caption(int multiplier) => FormattableString.Invariant($"X{multiplier}");

    /// <summary>
    /// Scales the face alone; the panel tests the cursor against the object, whose area stays the
    /// same.
    /// </summary>
    public void Highlight(bool selected) => face.Scale = selected ? SelectedScale : 1;
}
