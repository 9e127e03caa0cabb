using corvenna.game.gameplay;

namespace corvenna.game;

/// <summary>One page of the scripted first level.</summary>
public sealed class TutorialGamePlayCustom_StageData
{
    /// <param name="rows">The tiles from the top row down: a digit is a picture number, a dot an empty place.</param>
    /// <param name="corners">The path from the lower or left tile of the pair to the other.</param>
    public TutorialGamePlayCustom_StageData(
        string descriptionTextKey, string btnTextKey, int selectedPairsID, string[] rows, Vector2Int[] corners)
    {
        (DescriptionTextKey, BtnTextKey, SelectedPairsID) = (descriptionTextKey, btnTextKey, selectedPairsID);
        AllLinePoints = CellPairPosChecker.PlacesAlong(corners);
        CellsData =
        [
            .. from row in rows.Reverse().Index()
               from place in row.Item.Index()
               where char.IsAsciiDigit(place.Item)
               select new CellData(place.Item - '0', place.Index + 1, row.Index + 1),
        ];
    }

    public string DescriptionTextKey { get; }
    public string BtnTextKey { get; }

    /// <summary>The picture of the pair that is shown; exactly two tiles carry it.</summary>
    public int SelectedPairsID { get; }

    /// <summary>Every place of the path, from the pair's first tile to its second.</summary>
    public IReadOnlyList<Vector2Int> AllLinePoints { get; }

    public IReadOnlyList<CellData> CellsData { get; }

    /// <summary>The path's ends and turns.</summary>
    public List<Vector2Int> GetLinePoints()
    {
        List<Vector2Int> corners = [AllLinePoints[0]];
        for (var i = 1; i < AllLinePoints.Count; i++)
        {
            if (AllLinePoints[i].X != corners[^1].X && AllLinePoints[i].Y != corners[^1].Y)
                corners.Add(AllLinePoints[i - 1]);
        }
        return [.. corners, AllLinePoints[^1]];
    }

    public sealed record CellData(int ID, int PosX, int PosY);
}
