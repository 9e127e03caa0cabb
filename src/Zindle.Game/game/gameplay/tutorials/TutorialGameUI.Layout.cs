using static corvenna.analytics.gameevents.GameEventsAnalyticsManager.TutorialLevelStageTypes;
using TutorialStage = corvenna.analytics.gameevents.GameEventsAnalyticsManager.TutorialLevelStageTypes;

namespace corvenna.game.gameplay;

public sealed partial class TutorialGameUI
{
    // A booster's arrow lies beside its button, pointing across: from above, it would stand in the narrow gap
    // between the button and the board and hide the board's lowest row.
    private static readonly ShiftAddons FromTheLeft = new(Arrow: new(-92, 0), Info: new(0, 490), ArrowRotation: 90);
    private static readonly ShiftAddons FromTheRight = FromTheLeft with { Arrow = new(92, 0), ArrowRotation = -90 };
    private static readonly ShiftAddons UnderTile = new(Arrow: new(20, -105), Info: new(0, -470), ArrowRotation: 12);

    // The arrow's picture points up. A booster's arrow is flipped upside down (the hint's mirrored as well), and
    // the rotation, counter-clockwise after the flip, then turns it across to its button.
    private static readonly Lesson HintLesson = new(StageHint, "key_tutor_hint", new(-1, -1), FromTheLeft);
    private static readonly Lesson ShuffleLesson = new(StageShuffle, "key_tutor_shuffle", new(1, -1), FromTheLeft);
    private static readonly Lesson ImagesLesson = new(StageReskin, "key_tutor_images", new(1, -1), FromTheRight);
    private static readonly Lesson BombLesson = new(StageBomb, "key_tutor_bomb", new(1, 1), UnderTile);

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
    private sealed record ShiftAddons(Vector2 Arrow, Vector2 Info, float ArrowRotation);

    private sealed record Lesson(TutorialStage Stage, string TextKey, Vector2 ArrowScale, ShiftAddons Shifts);
}
