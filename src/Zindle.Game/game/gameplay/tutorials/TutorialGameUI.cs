using static corvenna.analytics.gameevents.GameEventsAnalyticsManager;

namespace corvenna.game.gameplay;

/// <summary>Pauses and darkens the level, lifts one thing out of the dark and explains it.</summary>
public sealed partial class TutorialGameUI : Component
{
    /// <summary>Set once the player has pressed the hint button in its tutorial.</summary>
    public const string HintActivatedKey = "savedata_tutor_hint_activated";

    private const float Darkness = 0.7f;
    private const float DarkenSecs = 0.3f;
    private const float LightenSecs = 0.2f;
    private const float BombReadingSecs = 3;

    /// <summary>
    /// Null until SetupDI has run; without it the bomb lesson does not start and the images lesson
    /// sets no skin.
    /// </summary>
    private IGamePlayController_Tutorial? mGamePlayController;
    private Sequence? mSeq;

    public void SetupDI(IGamePlayController_Tutorial gamePlayController) => mGamePlayController = gamePlayController;

    public void StartTutorHint() => StartRoutine(tutorHint());

    public void StartTutorShuffle() => StartRoutine(tutorShuffle());

    public void StartTutorImages() => StartRoutine(tutorImages());

    /// <summary>Does nothing when no bomb is running.</summary>
    public void StartTutorBomb(Action? complete)
    {
        // Without a controller or a bomb card no routine starts, and complete is not called
        // either.
        if (mGamePlayController?.TutorAction_GetBombCard() is { } card)
            StartRoutine(tutorBomb(card, complete));
    }

    private IEnumerator tutorHint() => TeachBooster(boosterBtnHint, HintLesson, onPressed: () =>
    {
        // Runs right after the press and before the screen lightens, so the flag is stored even if
        // the level is left during the fade.
        Preferences.SetInt(HintActivatedKey, 1);
        Preferences.Save();
    });

    private IEnumerator tutorShuffle() => TeachBooster(boosterBtnShuffle, ShuffleLesson);

    private IEnumerator tutorImages()
    {
        // Set before the button is lifted, so the reskin that the lesson's press sets off finds
        // the chosen skin waiting.
        mGamePlayController?.TutorAction_SetSkinIdForNextReskin(GlobalGameData.ReskinBoosterTutorial_SkinID);
        yield return TeachBooster(boosterBtnImages, ImagesLesson);
    }

    private IEnumerator TeachBooster(BoosterBaseBtn button, Lesson lesson, Action? onPressed = null)
    {
        // Heard from the start: a press while the screen darkens uses up the booster, and there may be no second one to press.
        var pressed = NextPress(listener => button.OnClick += listener, listener => button.OnClick -= listener);
        var putBack = Lift(button.Object);
        // The gift comes before the explanation, so a player who owned none still has a booster to
        // spend on the lesson.
        GlobalGameData.IncreaseBooster(button.BoosterType, 1);
        yield return Explain(button.Object, lesson, Outside(button));

        // Returns at once if the press already came while the screen was darkening.
        yield return pressed;
        onPressed?.Invoke();
        yield return Finish(lesson, putBack);
    }

    private IEnumerator tutorBomb(SceneObject card, Action? complete)
    {
        var putBack = Lift(card);
        // The lifted tile lies above the fader, where a tap could still reach it; it takes taps
        // again only once it is back on the board.
        card.TakesPointer = false;
        yield return Explain(card, BombLesson, UnderTile);

        yield return Wait.Seconds(BombReadingSecs);
        // The button appears only after 3 seconds, so the text cannot be dismissed unread.
        continueBtn.Show();
        yield return NextPress(listener => continueBtn.OnClick += listener, listener => continueBtn.OnClick -= listener);
        continueBtn.Hide();
        yield return Finish(BombLesson, putBack);
        card.TakesPointer = true;
        complete?.Invoke();
    }

    /// <summary>
    /// Turns an event into a wait for its next occurrence. The handler unsubscribes itself before
    /// it reports, so later presses of the same button do not reach a finished wait.
    /// </summary>
    private static Wait NextPress(Action<Action> listen, Action<Action> stopListening) => Wait.For(done =>
    {
        listen(Pressed);

        void Pressed()
        {
            stopListening(Pressed);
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
        // Parent and index were read above, because this call changes both.
        target.SetParent(standIn);
        return () =>
        {
            target.SetParent(home);
            // The index counts among the siblings under home, so it can be restored only after the
            // parent.
            target.SiblingIndex = index;
        };
    }

    private IEnumerator Explain(SceneObject target, Lesson lesson, ShiftAddons shifts)
    {
        GlobalGameData.Pause = true;
        yield return showFader();
        // Measured after the fade, so arrow and text go to where the subject stands by then,
        // converted to this object's coordinates.
        var place = Object.ToLocal(target.WorldCenter);
        arrow.ShowArrow(place, shifts.Arrow, shifts.ArrowScale, shifts.ArrowRotation);
        infoText.Show(LocalizationManager.GetLoca(lesson.TextKey), place, shifts.Info);
    }

    private IEnumerator Finish(Lesson lesson, Action putBack)
    {
        SendEvent__tutorial_level(lesson.Stage, 1, GlobalGameData.level, TutorialLevelClickTypes.click, false);
        arrow.HideArrow();
        infoText.Hide();
        yield return hideFader();
        // The subject goes back only when the fader is gone; earlier, it would drop into the dark
        // for the rest of the fade. The pause ends last, so play resumes on a restored board.
        putBack();
        GlobalGameData.Pause = false;
    }

    private IEnumerator showFader()
    {
        // Must be on before the fade starts; hideFader mirrors this and switches it off only after
        // alpha has reached 0.
        FaderImg.Object.Active = true;
        yield return FadeTo(Darkness, DarkenSecs);
    }

    private IEnumerator hideFader()
    {
        yield return FadeTo(0, LightenSecs);
        FaderImg.Object.Active = false;
    }

    /// <summary>
    /// Darkening and lightening share mSeq, and the wait ends when the sequence completes.
    /// </summary>
    private Wait FadeTo(float alpha, float secs) =>
        Wait.For(done => Animate(ref mSeq).Append(FaderImg.FadeTo(alpha, secs, Ease.Linear)).OnComplete(done));
}
