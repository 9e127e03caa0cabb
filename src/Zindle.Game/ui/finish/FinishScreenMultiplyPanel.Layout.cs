/*
 * Builds the multiplier strip: the zones side by side from the Zones table, then the cursor above
 * them and the object whose width is its travel.
 */
namespace corvenna.ui;

public sealed partial class FinishScreenMultiplyPanel
{
    private const float ZoneHeight = 104;

    // The best zone lies where the cursor is fastest.
    private static readonly (int Multiplier, float Width, ButtonColor Color)[] Zones =
    [
        (2, 130, ButtonColor.Blue),
        (3, 170, ButtonColor.Green),
        (5, 160, ButtonColor.Amber),
        (3, 170, ButtonColor.Green),
        (2, 130, ButtonColor.Blue),
    ];

    private readonly List<FinishScreenMultiplyPanelZone> mZones = [];
    private readonly SceneObject mCursorMoveZoneRT;
    private readonly FinishScreenMultiplyPanelCursor mCursor;

    public FinishScreenMultiplyPanel()
    {
        Object.Sized(Zones.Sum(zone => zone.Width), ZoneHeight).Plate("well").Stretch(-18);
        var left = 0f;
        foreach (var (multiplier, width, color) in Zones)
        {
            // A zone is placed by its middle: the second starts at 130 and sits at 130 + 170 / 2 =
            // 215. The size must be set before the component is added, because its constructor
            // reads Object.Width.
            var zone = Object.Child("Zone").Sized(width, ZoneHeight).At(Anchor.Left, left + width / 2, -4);
            mZones.Add(zone.Add(() => new FinishScreenMultiplyPanelZone(multiplier, color)));
            left += width;
        }

        mCursorMoveZoneRT = Object.Child("Travel").Stretch(40, 0, 40, 0);
        // Anchored to the left of the travel object, so X = 0 is where a pass begins.
        mCursor = mCursorMoveZoneRT.Child<FinishScreenMultiplyPanelCursor>().At(Anchor.Left, 0, 0);
        mCursor.Object.Icon("pointer", 84).At(0, 74);
    }
}
