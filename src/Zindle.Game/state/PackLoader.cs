using corvenna.game.gameplay;

namespace corvenna;

public static class PackLoader
{
    private const int FallbackPack = 0;

    /// <summary>The pack of that number; pack 0 when it is missing or has fewer pictures than are needed.</summary>
    public static PackCollection LoadPack(int packId, int picturesNeeded = 1)
    {
        var pack = Read(packId);
        if (pack.SpritesCount < picturesNeeded)
        {
            Log.Error($"[PackLoader::LoadPack] Pack {packId} has {pack.SpritesCount} of the {picturesNeeded} pictures needed");
            pack = Read(FallbackPack);
        }
        if (pack.SpritesCount == 0)
            App.Fail($"The game's pictures are missing (packCollection{FallbackPack}).");
        Resources.UnloadUnused();
        return pack;
    }

    private static PackCollection Read(int packId) =>
        new(packId, Resources.LoadSprites(FormattableString.Invariant($"packCollection{packId}")));
}
