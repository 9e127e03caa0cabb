namespace corvenna;

public interface IGameCorrectWrongMoveDispatcher
{
    /// <summary>A pair has been accepted; its tiles still count.</summary>
    event Action? OnGameCorrectMoveEvent;

    /// <summary>Tiles left on the board.</summary>
    int ExistedCellsCount { get; }
}
