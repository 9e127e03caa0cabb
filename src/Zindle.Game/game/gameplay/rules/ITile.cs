namespace corvenna.game.gameplay;

/// <summary>All that the rules know of a tile: its picture number and its place.</summary>
public interface ITile
{
    int ID { get; }
    int XPos { get; }
    int YPos { get; }

    Vector2Int Place => new(XPos, YPos);
}
