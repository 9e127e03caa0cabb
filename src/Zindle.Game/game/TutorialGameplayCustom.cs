/*
 * Plays the scripted pages one after another on a board of tiles that take no input. StartTutor
 * starts PlayTutor, which for each page clears the board, builds the tiles and runs that page's
 * demonstration in a second routine, repeated until the next button is pressed. The last page and
 * the close button both end in CloseTutor, which stops everything and reports completion. The tile
 * and line lists are shared by the demonstrations and emptied by Clear.
 */
using corvenna.game.gameplay;
using static corvenna.analytics.gameevents.GameEventsAnalyticsManager;
using static corvenna.game.gameplay.BoardGeometry;

namespace corvenna.game;

/// <summary>Level 0: three pages that show the pair rule, each over and over until the player goes on.</summary>
public sealed partial class TutorialGameplayCustom : Component
{
    private readonly List<cell> mCellsList = [];
    private readonly List<SuccessLine> mShowedLines = [];
    private IGamePlayController_Tutorial? mGameController;
    private Action? mCompleteCallback;

    /// <summary>
    /// The two cells are the page's pair, in the order in which its path runs.
    /// </summary>
    private delegate IEnumerator Demonstration(TutorialGamePlayCustom_StageData page, cell first, cell second);

    public void StartTutor(IGamePlayController_Tutorial gameController, Action complete)
    {
        // Saved before anything plays, so the level counts as shown even if the player leaves
        // halfway.
        Preferences.SetInt(GlobalGameData.FirstLevelShownKey, 1);
        Preferences.Save();
        (mGameController, mCompleteCallback) = (gameController, complete);
        StartRoutine(PlayTutor());
        controls.Active = true;
        closeBtn.Object.Active = GlobalGameData.Level0CustomTutor_CloseBtn_Active;
        closeBtn.Bind(CloseTutor);
    }

    /// <summary>
    /// Also reached with a page still running, so routines stop before the tiles they use are
    /// destroyed. The next button may still carry the listener of an unfinished wait, hence the
    /// unbinding. The callback comes last, when nothing of the demonstration is left on screen.
    /// </summary>
    public void CloseTutor()
    {
        StopAllRoutines();
        Clear();
        nextBtn.RemoveAllListeners();
        closeBtn.RemoveAllListeners();
        controls.Active = false;
        Callback.Fire(ref mCompleteCallback);
    }

    private static void Report(int step) => SendEvent__tutorial_level(
        TutorialLevelStageTypes.StageLevel0Custom, step, GlobalGameData.level, TutorialLevelClickTypes.click, false);

    private IEnumerator PlayTutor()
    {
        // Picture numbers start at 0 and the highest in the pages is 9, so ten pictures are
        // requested.
        var pack = PackLoader.LoadPack(GlobalGameData.TutorLevelAssetType, Stages.Max(page => page.CellsData.Max(tile => tile.ID)) + 1);
        Demonstration[] demonstrations = [Stage0, Stage1, Stage2];
        foreach (var (index, page) in Stages.Index())
        {
            // Each page reports two steps, one before it is built and one once it is running: 0
            // and 1, 2 and 3, 4 and 5.
            Report(2 * index);
            Clear();
            SetUp(page, pack);
            var running = StartRoutine(Repeat(page, demonstrations[index]));
            Report(2 * index + 1);
            // Binds the wait's own completion to the button, so the routine resumes on the press.
            yield return Wait.For(nextBtn.Bind);
            // The demonstration never ends by itself, and has to stop before the next Clear
            // destroys its tiles.
            running.Stop();
        }
        CloseTutor();
    }

    private void Clear()
    {
        tilesLayer.DestroyChildren();
        mCellsList.Clear();
        mShowedLines.Clear();
        linesPool.ResetLines();
        starsPool.ResetStars();
        tutorPanel.HandElement.HideImmediate();
    }

    private void SetUp(TutorialGamePlayCustom_StageData page, PackCollection pack)
    {
        foreach (var (id, x, y) in page.CellsData)
            createCell(id, x, y, pack);
        descrText.Text = LocalizationManager.GetLoca(page.DescriptionTextKey);
        nextBtnText.Text = LocalizationManager.GetLoca(page.BtnTextKey);
    }

    private void createCell(int id, int x, int y, PackCollection pack)
    {
        var tile = tilesLayer.Child<cell>();
        tile.InitForTutor(id, CellSize, x, y, pack.GetSpriteByNum(id), clickCallback: null);
        tile.DisableInput();
        mCellsList.Add(tile);
    }

    private IEnumerator Repeat(TutorialGamePlayCustom_StageData page, Demonstration demonstration)
    {
        // Tiles were created from the bottom row up and from left to right, so the first match is
        // the lower or left one, where the path begins.
        var pair = mCellsList.FindAll(tile => tile.ID == page.SelectedPairsID);
        while (true)
        {
            // The previous round left the pair removed or highlighted; the same two tiles are
            // reused for every round.
            pair.ForEach(tile => tile.TutorShowImmediate());
            yield return demonstration(page, pair[0], pair[1]);
        }
    }

    // A hand taps the pair, which vanishes.
    private IEnumerator Stage0(TutorialGamePlayCustom_StageData page, cell first, cell second)
    {
        yield return null;
        // Lasts until the second tap is pressed. The hand lifts and leaves while the steps below
        // go on.
        yield return Wait.For(tapped =>
            tutorPanel.HandElement.StartAnimSingle(first.ScreenPos, second.ScreenPos, () => first.TutorToggle(true), tapped));
        second.TutorToggle(true);
        yield return Wait.Seconds(0.5f);

        // Not waited for yet, so line and stars need not wait for the tiles. It is collected at
        // the end, so that the next round cannot show the pair again before both tiles are done.
        var vanished = Vanish(first, second);
        var line = linesPool.GetAvailableLine();
        yield return Wait.For(done => line.DrawSuccessLine(MaxSize, CellSize, page.GetLinePoints(), mContainer, done));
        yield return FlashStars(page);
        yield return Wait.For(line.Hide);
        yield return vanished;
        yield return Wait.Seconds(0.1f);
    }

    // Three segments join the pair.
    private IEnumerator Stage1(TutorialGamePlayCustom_StageData page, cell first, cell second)
    {
        yield return ShowLineStepByStep(page.GetLinePoints(), forSuccess: true, first, second);
        yield return Wait.Seconds(1);
        var vanished = Vanish(first, second);
        yield return FlashStars(page);
        yield return HideLines();
        yield return vanished;
        yield return Wait.Seconds(0.5f);
    }

    // Four are one too many.
    private IEnumerator Stage2(TutorialGamePlayCustom_StageData page, cell first, cell second)
    {
        yield return ShowLineStepByStep(page.GetLinePoints(), forSuccess: false, first, second);
        // No tile vanishes on this page; the controller is told of the refused pair instead, while
        // the four segments are still visible.
        mGameController?.TutorAction_WrongAnim();
        yield return Wait.Seconds(1);
        yield return HideLines();
        yield return Wait.Seconds(0.5f);
    }

    private static Wait Vanish(cell first, cell second) => Together.Play([first, second], (tile, done) => tile.TutorKill(done));

    /// <summary>Over when the stars have grown; they then shrink away by themselves.</summary>
    private IEnumerator FlashStars(TutorialGamePlayCustom_StageData page)
    {
        List<star> stars = [];
        // The list is assigned inside the wait and read only after it has ended.
        yield return Wait.For(done => stars = starsPool.showStarsOnLine(page.AllLinePoints, MaxSize, mContainer, done));
        stars.ForEach(shown => shown.HideAnim(null));
    }

    /// <summary>
    /// Draws one line per pair of neighbouring points, each after the one before has finished: four
    /// points give three lines, five give four. The lines are kept for HideLines.
    /// </summary>
    private IEnumerator ShowLineStepByStep(List<Vector2Int> linePoints, bool forSuccess, cell first, cell second)
    {
        yield return Wait.Seconds(0.25f);
        first.TutorToggle(true);
        mShowedLines.Clear();
        for (var number = 1; number < linePoints.Count; number++)
        {
            var line = linesPool.GetAvailableLine();
            mShowedLines.Add(line);
            // The second tile lights up only as the last segment sets out towards it.
            second.TutorToggle(number == linePoints.Count - 1);
            yield return Wait.For(done =>
                line.DrawLine(forSuccess, MaxSize, CellSize, linePoints.GetRange(number - 1, 2), number, mContainer, done));
            yield return Wait.Seconds(0.1f);
        }
    }

    /// <summary>
    /// Over when every line of this round has reported that it is hidden.
    /// </summary>
    private Wait HideLines() => Together.Play(mShowedLines, (line, done) => line.HideWrongLine(done));
}
