/*
 * Chooses which tutorial a level starts and remembers which ones have been shown. StartTutorCustom
 * hands the board to the scripted tutorial, while StartTutorUI reads the current level's
 * difficulty record and starts at most one tutorial from it. The hint, shuffle, images and bomb
 * tutorials pass through Once, which keeps a stored flag for each. OnCreate has to connect the
 * board to the game UI before these start.
 */
namespace corvenna.game.gameplay;

/// <summary>Starts the scripted first level, and the tutorial that a later level's record asks for.</summary>
public sealed class TutorialManager : Component
{
    private const string HintShownKey = "savedata_tutor_hint_showed";
    private const string ShuffleShownKey = "savedata_tutor_shuffle_showed";
    private const string ImagesShownKey = "savedata_tutor_images_showed";
    private const string BombShownKey = "savedata_tutor_bomb_showed";

    private readonly CellsContainerController board;
    private readonly TimerText timerPanel;
    private readonly TutorialGameplayCustom gameplayCustom;
    private readonly TutorialGameUI gameUITutor;

    public TutorialManager(CellsContainerController board, InLevelDisplay display)
    {
        this.board = board;
        timerPanel = display.Timer;
        gameplayCustom = Object.Stretch().Child(nameof(TutorialGameplayCustom)).Add(() => new TutorialGameplayCustom(board.Object));
        gameUITutor = Object.Child(nameof(TutorialGameUI)).Add(() => new TutorialGameUI(display));
    }

    public void StartTutorCustom(Action complete) => gameplayCustom.StartTutor(board, complete);

    /// <summary>Only the first flag of the record counts, even when that tutorial has been seen.</summary>
    public void StartTutorUI()
    {
        var level = GlobalGameData.levelDifficulty;
        // The timer animation has no stored flag, so it plays whenever such a level starts it.
        if (level.GetTutorTimer())
            timerPanel.StartTutorAnim();
        else if (level.GetTutorHint())
            Once(HintShownKey, gameUITutor.StartTutorHint);
        else if (level.GetTutorShuffle())
            Once(ShuffleShownKey, gameUITutor.StartTutorShuffle);
        else if (level.GetTutorImages())
            Once(ImagesShownKey, gameUITutor.StartTutorImages);
        else if (level.GetTutorBomb())
            Once(BombShownKey, () => gameUITutor.StartTutorBomb(null));
    }

    /// <summary>
    /// The board itself serves as the tutorial's gameplay controller, the source of the bomb card
    /// and the receiver of the skin for the next reskin.
    /// </summary>
    protected override void OnCreate() => gameUITutor.SetupDI(board);

    private static void Once(string shownKey, Action start)
    {
        // A key that was never written does not read as 1, so the first call goes through.
        if (Preferences.GetInt(shownKey) == 1)
            return;
        // Stored before the start, so a tutorial that is broken off halfway does not come back on
        // the next visit.
        Preferences.SetInt(shownKey, 1);
        Preferences.Save();
        start();
    }
}
