using static Zindle.Tests.Levels;

namespace Zindle.Tests;

public class LevelBoosterTests
{
    [Fact]
    public void Each_booster_works_once_for_a_double_tap_and_then_frees_the_buttons()
    {
        using var install = With();
        install.Play(game =>
        {
            game.ReachLevel();
            foreach (var booster in Enum.GetValues<BoosterTypes>())
            {
                var (layout, pack) = (game.Layout(), GlobalGameData.levelDifficulty.GetCardsType());
                game.Tap(ButtonOf(booster));
                game.Tap(game.Find(ButtonOf(booster)));
                var hinted = game.Tiles.Count(tile => tile.IsHinted);
                game.AssertRunning();

                Assert.Equal("2", game.TextOf(ButtonOf(booster)));
                Assert.Equal(booster == BoosterTypes.Hint ? 2 : 0, hinted);
                Assert.Equal(booster == BoosterTypes.Shuffle, layout != game.Layout());
                Assert.Equal(booster == BoosterTypes.ImageSet, pack != GlobalGameData.levelDifficulty.GetCardsType());
            }
        });
    }

    [Fact]
    public void A_restart_in_the_middle_of_a_shuffle_leaves_no_lock()
    {
        using var install = With();
        install.Play(game =>
        {
            game.ReachLevel();
            game.Until(game.TryPlayPair);
            Assert.False(game.CanTap(ButtonOf(BoosterTypes.Shuffle)));
            foreach (var button in new[] { ButtonOf(BoosterTypes.Shuffle), PauseButton, RestartFromPause })
                game.Tap(button);
            game.ReachLevel();
            game.AssertRunning();
        });
    }
}
