using static corvenna.analytics.gameevents.GameEventsAnalyticsManager.TutorialLevelStageTypes;
using TutorialStage = corvenna.analytics.gameevents.GameEventsAnalyticsManager.TutorialLevelStageTypes;

namespace corvenna.game.gameplay;

public sealed partial class TutorialGameUI
{
    // A booster's arrow lies beside its button, on the row's outer side, pointing across: from above, it would stand
    // in the narrow gap between the button and the board and hide the board's lowest row. The arrow's picture points
    // up: it is flipped upside down, mirrored on the left, and the rotation, counter-clockwise after the flip, turns it
    // across to its button.
    private static readonly ShiftAddons FromTheLeft = new(Arrow: new(-92, 0), Info: new(0, 490), ArrowScale: new(-1, -1), ArrowRotation: 90);
    private static readonly ShiftAddons FromTheRight = FromTheLeft with { Arrow = new(92, 0), ArrowScale = new(1, -1), ArrowRotation = -90 };

    // The middle booster has a neighbour on either side, so its arrow comes from above after all, small enough to
    // keep clear of the lowest row on the shortest screen, with its tip just inside the button's upper edge.
    private static readonly ShiftAddons FromAbove = FromTheLeft with { Arrow = new(0, 58), ArrowScale = new(0.38f, -0.38f), ArrowRotation = 0 };
    private static readonly ShiftAddons UnderTile = new(Arrow: new(20, -105), Info: new(0, -470), ArrowScale: Vector2.One, ArrowRotation: 12);

    private static readonly Lesson HintLesson = new(StageHint, "key_tutor_hint");
    private static readonly Lesson ShuffleLesson = new(StageShuffle, "key_tutor_shuffle");
    private static readonly Lesson ImagesLesson = new(StageReskin, "key_tutor_images");
    private static readonly Lesson BombLesson = new(StageBomb, "key_tutor_bomb");

    private readonly BoosterBaseBtn boosterBtnHint;
    private readonly BoosterBaseBtn boosterBtnShuffle;
    private readonly BoosterBaseBtn boosterBtnImages;
    private readonly Image FaderImg;
    private readonly SceneObject standIn;
    private readonly TutorArrow arrow;
    private readonly TutorInfoText infoText;
    private readonly TutorContinueBtn continueBtn;

    public TutorialGameUI(InLevelDisplay display)
    {
        (boosterBtnHint, boosterBtnShuffle, boosterBtnImages) = (display.HintBtn, display.ShuffleBtn, display.ImagesBtn);
        FaderImg = Object.Stretch().Fader().Hidden();
        standIn = Object.Child("Lifted");
        infoText = Object.Child<TutorInfoText>().Hidden();
        arrow = Object.Child<TutorArrow>().Hidden();
        continueBtn = Object.Child<TutorContinueBtn>().At(new Vector2(0.5f, 0.33f), 0, -150).Hidden();
    }

    /// <summary>Where the arrow and the text stand, from the middle of their subject.</summary>
    private sealed record ShiftAddons(Vector2 Arrow, Vector2 Info, Vector2 ArrowScale, float ArrowRotation);

    private sealed record Lesson(TutorialStage Stage, string TextKey);

    /// <summary>The side of a booster that faces away from the others, whichever way the row runs.</summary>
    private ShiftAddons Outside(BoosterBaseBtn button) =>
        button == boosterBtnShuffle ? FromAbove
        : button.Object.WorldCenter.X < boosterBtnShuffle.Object.WorldCenter.X ? FromTheLeft
        : FromTheRight;
}
