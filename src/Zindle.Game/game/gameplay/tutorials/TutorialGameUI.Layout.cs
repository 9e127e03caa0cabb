using static corvenna.analytics.gameevents.GameEventsAnalyticsManager.TutorialLevelStageTypes;
using TutorialStage = corvenna.analytics.gameevents.GameEventsAnalyticsManager.TutorialLevelStageTypes;

namespace corvenna.game.gameplay;

public sealed partial class TutorialGameUI
{
    private static readonly Vector2 ArrowOverButton = new(0, 105);
    private static readonly Vector2 TextOverButton = new(0, 490);

    // The arrow's picture points up, so a negative height turns it down.
    private static readonly Lesson HintLesson = new(StageHint, "key_tutor_hint", ArrowOverButton, new(-1, -1), TextOverButton);
    private static readonly Lesson ShuffleLesson = new(StageShuffle, "key_tutor_shuffle", ArrowOverButton, new(1, -1), TextOverButton);
    private static readonly Lesson ImagesLesson = new(StageReskin, "key_tutor_images", ArrowOverButton, new(1, -1), TextOverButton);
    private static readonly Lesson BombLesson = new(StageBomb, "key_tutor_bomb", new(20, -105), new(1, 1), new(0, -470), ArrowRotation: 12);

    private readonly Button boosterBtnHint;
    private readonly Button boosterBtnShuffle;
    private readonly Button boosterBtnImages;
    private readonly Image FaderImg;
    private readonly SceneObject standIn;
    private readonly TutorArrow arrow;
    private readonly TutorInfoText infoText;
    private readonly TutorContinueBtn continueBtn;

    public TutorialGameUI(InLevelDisplay display)
    {
        boosterBtnHint = display.HintBtn.Object.Get<Button>()!;
        boosterBtnShuffle = display.ShuffleBtn.Object.Get<Button>()!;
        boosterBtnImages = display.ImagesBtn.Object.Get<Button>()!;
        FaderImg = Object.Stretch().Fader().Hidden();
        standIn = Object.Child("Lifted");
        infoText = Object.Child<TutorInfoText>().Hidden();
        arrow = Object.Child<TutorArrow>().Hidden();
        continueBtn = Object.Child<TutorContinueBtn>().At(new Vector2(0.5f, 0.33f), 0, -150).Hidden();
    }

    /// <summary>One tutorial: its name in the reports, its text, and where arrow and text stand from the middle of their subject.</summary>
    private sealed record Lesson(
        TutorialStage Stage, string TextKey, Vector2 ArrowShift, Vector2 ArrowScale, Vector2 TextShift, float ArrowRotation = 0);
}
