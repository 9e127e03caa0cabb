/*
 * Checks the effects that move over the screen: thrown rewards, single flown objects, stars,
 * twinkling particles and the penalty text. RunEngine runs the scene without a level, so each test
 * starts an effect itself, lets a set time pass and compares positions and callback counts. Many
 * waits stop just before or halfway to the end, because the course of the motion matters as much
 * as its result.
 */
namespace Zindle.Tests;

public class FlyingTests
{
    [Theory]
    [InlineData(1, 0.7)]
    [InlineData(2, 1.35)]
    public void Thrown_rewards_arrive_when_promised_and_leave_nothing_behind(float startScale, double promised)
    {
        using var install = new Install();
        install.RunEngine(game =>
        {
            var layer = Scenes.Root.Child<FlyingObjectsEmitter>().Object;
            var (landed, ended) = (0, false);
            // Eight are asked for, but without unlimitedAmount only five fly. At scale 1 the
            // returned time fits a flight of 0.3 and four gaps of 0.1 between the starts, which is
            // 0.7.
            var secs = FlyingObjectsEmitter.Throw(
                8, ThrowObjectType.Star, new(100, 100), new(900, 1500), 0.3f, Ease.Linear, () => ended = true, null, startScale, -1,
                () => landed++, null, unlimitedAmount: false, 0.1f);
            Assert.Equal(promised, secs, 3);
            game.Wait(secs - 0.05);
            // Just before the promised time four have landed and the last one is on its way, so
            // the end callback must still be silent.
            Assert.Equal((4, false), (landed, ended));
            game.Wait(0.1);
            // No children are left on the layer, so the thrown objects were removed after landing.
            Assert.Equal((5, true, 0), (landed, ended, layer.Children.Count));
        });
    }

    // The way runs through (500, 700). A bend point off the screen gives way to the other one.
    [Theory]
    [InlineData(300, 700, false, 1, true)]
    [InlineData(300, 700, true, 1, false)]
    [InlineData(700, 300, false, 1, true)]
    [InlineData(700, 300, true, 1, false)]
    [InlineData(300, 700, false, 3, false)]
    public void A_flown_object_bends_to_its_side_lands_and_stays(int fromX, int toX, bool revert, float power, bool passesBelow)
    {
        using var install = new Install();
        install.RunEngine(game =>
        {
            var (flown, end, landings) = (Scenes.Root.Child("Flown"), new Vector2(toX, 900), 0);
            flown.WorldPosition = new(fromX, 500);
            FlyingObjectsEmitter.ThrowGO(flown, end, 2, 1, Ease.Linear, power, needRotate: true, revert, () => landings++);
            game.Wait(0.5);
            // The share of the horizontal way already covered. The straight line has the height
            // 500 + 400 * along there, for example 700 in the middle, and the object is compared
            // with that.
            var along = (flown.WorldPosition.X - fromX) / (toX - fromX);
            Assert.Equal(passesBelow, flown.WorldPosition.Y < 500 + 400 * along);
            game.Wait(0.6);
            // Landing sets the exact end position and the full scale, and leaves two whole turns,
            // 720 degrees, as the rotation.
            Assert.Equal((1, end, 2, 720), (landings, flown.WorldPosition, flown.Scale, flown.Rotation));
            // The flying component is taken off, but the object itself belongs to the caller and
            // stays.
            Assert.Null(flown.Get<FlyingObject>());
        });
    }

    [Fact]
    public void A_straight_star_gathers_speed_and_is_gone_when_it_lands()
    {
        using var install = new Install();
        install.RunEngine(game =>
        {
            var (layer, landings) = (Scenes.Root.Child<FlyingObjectsEmitter>().Object, 0);
            FlyingObjectsEmitter.ThrowStarLinear(new(100, 100), new(500, 900), 1, () => landings++);
            game.Wait(0.5);
            // Half the time covers a quarter of the way, 0.5 squared: 100 + 400 / 4 = 200 and 100
            // + 800 / 4 = 300.
            Assert.InRange(Vector2.Distance(new(200, 300), layer.Children.Single().WorldPosition), 0, 1);
            game.Wait(0.6);
            Assert.Equal((1, 0), (landings, layer.Children.Count));
        });
    }

    [Fact]
    public void Twinkling_stars_start_a_second_apart_and_keep_coming_back_inside_their_rectangle()
    {
        using var install = new Install();
        install.RunEngine(game =>
        {
            var sky = Scenes.Root.Child("Sky").Sized(200, 100).With<StarsParticleAnimator>();
            game.Wait(1.5);
            // Of the four particles the first starts at 0 seconds and the second at 1, so two are
            // active at 1.5.
            Assert.Equal([true, true, false, false], sky.Children.Select(particle => particle.Active));
            HashSet<Vector2> places = [];
            game.FrameEnded += () => places.Add(sky.Children[0].Position);
            game.Wait(12);
            // A particle keeps its place for a whole cycle, so the set grows only when it comes
            // back somewhere else.
            Assert.Equal(4, places.Count);
            Assert.All(places, place => Assert.True(Math.Abs(place.X) <= 100 && Math.Abs(place.Y) <= 50));

            // Switching the sky off and on restarts the staggered beginning, with only the first
            // particle showing.
            sky.Active = false;
            sky.Active = true;
            Assert.Equal([true, false, false, false], sky.Children.Select(particle => particle.Active));
            game.Wait(1);
            Assert.InRange(sky.Children[0].Scale, 0.24, 0.51);
        });
    }

    [Fact]
    public void A_penalty_flies_out_and_a_second_one_starts_over()
    {
        using var install = new Install();
        install.RunEngine(game =>
        {
            var penalty = Scenes.Root.Child<PenaltyFx>();
            foreach (var seconds in new[] { 5, 10 })
            {
                // The second call comes while the first flight is halfway. Finding the text at
                // half of EndPos again after another 0.25 shows that it started from the beginning
                // and did not continue.
                penalty.AnimateDecrease(seconds);
                game.Wait(0.25);
                Assert.Equal($"-{seconds}", game.TextOf(nameof(PenaltyFx)));
                Assert.Equal(penalty.EndPos.Y / 2, penalty.Object.Y, tolerance: 1);
            }
            game.Wait(0.3);
            Assert.False(penalty.Object.Active);
        });
    }
}
