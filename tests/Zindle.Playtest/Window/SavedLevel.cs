/*
 * Builds a comparable record from the stored values of a level in progress, so that a later save
 * can be checked against an earlier one by GoesOnFrom.
 */
using static corvenna.game.gameplay.PlacesModel;

namespace Zindle.Playtest;

/// <summary>A level in progress, as the preference store holds it.</summary>
internal sealed record SavedLevel(List<CellData> Tiles, int Stars, int Timer)
{
    /// <summary>
    /// Stars or a timer that is missing or not an int reads as 0.
    /// </summary>
    public static SavedLevel In(Dictionary<string, object> store) => new(
        Json.Parse<SaveCellsData>(store.GetValueOrDefault(SAVEDATA_CELLS) as string)?.CellsData ?? [],
        store.GetValueOrDefault("corvenna_quelmo_stars") as int? ?? 0,
        store.GetValueOrDefault("corvenna_quelmo_timer") as int? ?? 0);

    /// <summary>Neither the stars nor the clocks have started again, and every tile that is left lies where it lay.</summary>
    public bool GoesOnFrom(SavedLevel earlier)
    {
        var left = earlier.Tiles.FindAll(old => Tiles.Exists(tile => PlaceOf(tile) == PlaceOf(old)));
        // With no pair left to join, the tiles may have been rearranged, so their places and kinds
        // are then not compared.
        var wasShuffled = !HasMove(earlier.Tiles) || !HasMove(left);
        return Stars >= earlier.Stars && Timer <= earlier.Timer
            && (wasShuffled || Tiles.All(tile => left.Exists(old => IsSameTile(old, tile))));
    }

    public override string ToString() => $"{Stars} stars, {Timer} s, {Json.Write(Tiles)}";

    private static (int X, int Y) PlaceOf(CellData tile) => (tile.XPos, tile.YPos);

    /// <summary>
    /// A bomb's clock may run down but not up: 30 then 25 is the same tile, 30 then 31 is not.
    /// </summary>
    private static bool IsSameTile(CellData old, CellData tile) =>
        (PlaceOf(old), old.ID, old.IsBomb) == (PlaceOf(tile), tile.ID, tile.IsBomb)
        && (!tile.IsBomb || tile.BombCurTimer <= old.BombCurTimer);

    private static bool HasMove(List<CellData> tiles)
    {
        var taken = tiles.Select(PlaceOf).ToHashSet();
        return tiles.Any(a => tiles.Any(b => a != b && a.ID == b.ID && PlainSearch.CanJoin(taken, PlaceOf(a), PlaceOf(b))));
    }
}
