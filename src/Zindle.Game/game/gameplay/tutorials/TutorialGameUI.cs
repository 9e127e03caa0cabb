using static corvenna.analytics.gameevents.GameEventsAnalyticsManager;

namespace corvenna.game.gameplay;

/// <summary>Pauses and darkens the level, lifts one thing out of the dark and explains it.</summary>
public sealed partial class TutorialGameUI : Component
{
    /// <summary>Set once the player has pressed the hint button in its tutorial.</summary>
    public const string HintActivatedKey = "savedata_tutor_hint_activated";

    private const float Darkness = 0.7f;
    private const float BombReadingSecs = 3;

    private IGamePlayController_Tutorial? mGamePlayController;
    private Sequence? mSeq;

    public void SetupDI(IGamePlayController_Tutorial gamePlayController) => mGamePlayController = gamePlayController;

    public void StartTutorHint() => StartRoutine(tutorBooster(BoosterTypes.Hint, boosterBtnHint, HintLesson));

    public void StartTutorShuffle() => StartRoutine(tutorBooster(BoosterTypes.Shuffle, boosterBtnShuffle, ShuffleLesson));

    public void StartTutorImages()
    {
        mGamePlayController?.TutorAction_SetSkinIdForNextReskin(GlobalGameData.ReskinBoosterTutorial_SkinID);
        StartRoutine(tutorBooster(BoosterTypes.ImageSet, boosterBtnImages, ImagesLesson));
    }

    /// <summary>Does nothing when no bomb is running.</summary>
    public void StartTutorBomb(Action? complete)
    {
        if (mGamePlayController?.TutorAction_GetBombCard() is { } card)
            StartRoutine(tutorBomb(card, complete));
    }

    private IEnumerator tutorBooster(BoosterTypes booster, Button button, Lesson lesson)
    {
        // Heard from the start: a press while the screen darkens uses up the booster, and there may be no second one to press.
        var pressed = NextPress(button);
        var putBack = Lift(button.Object);
        GlobalGameData.IncreaseBooster(booster, 1);
        yield return Explain(button.Object, lesson);

        yield return pressed;
        if (booster == BoosterTypes.Hint)
        {
            Preferences.SetInt(HintActivatedKey, 1);
            Preferences.Save();
        }
        yield return Finish(lesson, putBack);
    }

    private IEnumerator tutorBomb(SceneObject card, Action? complete)
    {
        var putBack = Lift(card);
        card.TakesPointer = false;
        yield return Explain(card, BombLesson);

        yield return Wait.Seconds(BombReadingSecs);
        continueBtn.Show();
        yield return NextPress(continueBtn.Button);
        continueBtn.Hide();
        yield return Finish(BombLesson, putBack);
        card.TakesPointer = true;
        complete?.Invoke();
    }

    private static Wait NextPress(Button button) => Wait.For(done =>
    {
        button.Clicked += Pressed;

        void Pressed()
        {
            button.Clicked -= Pressed;
            done();
        }
    });

    /// <summary>Moves the object above the fader and returns what puts it back.</summary>
    private Action Lift(SceneObject target)
    {
        // Under a stand-in for its parent the object keeps its own numbers, so an animation that is running goes on undisturbed.
        var (home, index) = (target.Parent!, target.SiblingIndex);
        (standIn.Pivot, standIn.Size) = (home.Pivot, home.Size);
        (standIn.ScaleXY, standIn.WorldPosition) = (home.WorldScale, home.WorldPosition);
        target.SetParent(standIn);
        return () =>
        {
            target.SetParent(home);
            target.SiblingIndex = index;
        };
    }

    private IEnumerator Explain(SceneObject target, Lesson lesson)
    {
        GlobalGameData.Pause = true;
        FaderImg.Object.Active = true;
        yield return FadeTo(Darkness, 0.3f);
        var place = Object.ToLocal(target.WorldCenter);
        arrow.ShowArrow(place, lesson.ArrowShift, lesson.ArrowScale, lesson.ArrowRotation);
        infoText.Show(LocalizationManager.GetLoca(lesson.TextKey), place, lesson.TextShift);
    }

    private IEnumerator Finish(Lesson lesson, Action putBack)
    {
        SendEvent__tutorial_level(lesson.Stage, 1, GlobalGameData.level, TutorialLevelClickTypes.click, false);
        arrow.HideArrow();
        infoText.Hide();
        yield return FadeTo(0, 0.2f);
        FaderImg.Object.Active = false;
        putBack();
        GlobalGameData.Pause = false;
    }

    private Wait FadeTo(float alpha, float secs) =>
        Wait.For(done => Animate(ref mSeq).Append(FaderImg.FadeTo(alpha, secs, Ease.Linear)).OnComplete(done));
}
