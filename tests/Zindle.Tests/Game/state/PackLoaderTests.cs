/*
 * Checks that PackLoader answers with pack 0 and logs an error when it cannot supply the pictures
 * asked for.
 */
namespace Zindle.Tests;

public sealed class PackLoaderTests
{
    [Theory]
    [InlineData(1, 2, false)]
    [InlineData(40, 2, true)]
    [InlineData(41, 1, true)]
    public void A_missing_or_too_small_pack_gives_way_to_the_first(int pack, int picturesNeeded, bool givesWay)
    {
        // Pack 40 gets one picture, too few for the two needed; pack 41 gets none.
        using var install = new Install()
            .Content("packCollection40/only.svg", """<svg xmlns="http://www.w3.org/2000/svg" width="8" height="8"/>""");
        install.RunEngine(game =>
        {
            Assert.Equal(givesWay ? 0 : pack, PackLoader.LoadPack(pack, picturesNeeded).PackID);
            Assert.Equal(givesWay, game.Errors.Any());
        });
    }
}
