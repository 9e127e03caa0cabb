namespace corvenna.game.gameplay;

/// <summary>A picture pack. A tile's picture number is an index into it.</summary>
public sealed record PackCollection(int PackID, IReadOnlyList<Sprite> PackSprites)
{
    public int SpritesCount => PackSprites.Count;

    public Sprite GetSpriteByNum(int num) => PackSprites[num];
}
