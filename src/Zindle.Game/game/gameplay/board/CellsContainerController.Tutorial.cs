namespace corvenna.game.gameplay;

public sealed partial class CellsContainerController
{
    public void TutorAction_WrongAnim() => wrongAnim();

    public void TutorAction_SetSkinIdForNextReskin(int needSkinId) => mNextSkinId = needSkinId;

    /// <summary>The picture set that a tutorial wants the next change to show, once; <see cref="LevelDiff.AnyCardsType"/> when none.</summary>
    public int TakeSkinForNextReskin()
    {
        var wanted = mNextSkinId;
        mNextSkinId = LevelDiff.AnyCardsType;
        return wanted;
    }

    public SceneObject? TutorAction_GetBombCard() => placesModel.GetBombCell()?.Object;

    public cell[] TutorAction_HighlightPair(int ID) => placesModel.HighlightPairCells(ID);

    public void TutorAction_EnableAll() => placesModel.EnableAll();

    /// <summary>Ends the level as if the board had been cleared.</summary>
    public void TutorAction_SkipGame()
    {
        mLockInputs++;
        Callback.Fire(ref mOnCompleteCallback);
    }

    /// <summary>Draws a refused path segment by segment, leaves it for a while and takes it away.</summary>
    public void TutorAction_ShowWrongLine(
        IReadOnlyList<Vector2Int> linePoints, int waitSecsBeforeHide, bool isCustomCross, Action? complete)
    {
        StartRoutine(Show());

        IEnumerator Show()
        {
            List<SuccessLine> lines = [];
            for (var number = 1; number < linePoints.Count; number++)
            {
                lines.Add(linesPool.GetAvailableLine());
                yield return Wait.For(done => lines[^1].DrawWrongLine(
                    placesModel.PlacesSize, BoardGeometry.CellSize, [linePoints[number - 1], linePoints[number]], number,
                    islast: number == linePoints.Count - 1, isCustomCross, curContainerTr, done));
            }
            yield return Wait.Seconds(waitSecsBeforeHide);
            yield return Together.Play(lines, (line, done) => line.HideWrongLine(done));
            complete?.Invoke();
        }
    }
}
