/*
 * Runs ServicesInitOrderManager with made-up services and checks the order, time limits, progress
 * reports and completion of a start-up. Takes creates a Service that notes when it was started and
 * then lasts a given time, and Run hands the ordered and the immediate services to the manager and
 * collects its callbacks. Creating a Run starts the start-up at once, so the services must exist
 * before it.
 */
using corvenna.services.initordermanager;
using Zindle.Tests.Support;

namespace Zindle.Tests;

public class ServiceOrderTests
{
    [Fact]
    public void Each_service_gets_its_own_budget_even_when_an_earlier_one_finishes_late()
    {
        using var install = new Install();
        install.RunEngine(game =>
        {
            var sent = new EventRecorder();
            Service[] services = [Takes("Late", 0.8), Takes("Stuck", 1000), Takes("Quick", 0.1), Takes("Instant", 0)];
            var run = new Run(services, []);
            game.Until(() => run.Completions > 0);

            // Late and Stuck each hold the queue for 0.7 seconds, Quick for 0.3 and Instant for
            // 0.2. Late needs 0.8, so it ends at about 1.1, during Stuck's turn, and must not cut
            // that turn short. The last value is the time of completion.
            Assert.Equal([0.3, 1.0, 1.7, 2.0, 2.2], [.. services.Select(service => service.StartedAt), Time.RealElapsed],
                (expected, actual) => Math.Abs(actual - expected) < 0.1);
            // Each pair holds the progress reached and the progress after the coming service: four
            // services make steps of a quarter, and the end is reported as (1, 1).
            Assert.Equal([(0, 0.25f), (0.25f, 0.5f), (0.5f, 0.75f), (0.75f, 1), (1, 1)], run.Progress);
            Assert.True(game.HasLogged("service: Stuck; init timout!") && game.HasLogged("service: Quick; init secs: 0.1"));
            // The range takes the third and fourth events, which belong to Stuck, the second
            // service. It gets its finish event although it only timed out.
            Assert.Equal(["tech_start step=2_initservices_stuck_start", "tech_start step=2_initservices_stuck_finish"], sent.Events[2..4]);
        });
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void With_an_immediate_list_or_no_ordered_one_nothing_is_waited_for(bool hasLists)
    {
        using var install = new Install();
        install.RunEngine(game =>
        {
            var (ordered, immediate) = (Takes("Ordered", 0), Takes("Immediate", 1000));
            var run = hasLists ? new Run([ordered], [immediate]) : new Run([], []);
            // Checked before any frame has run, so completion must come within the call that
            // starts the services.
            Assert.Equal((1, (1, 1)), (run.Completions, Assert.Single(run.Progress)));
            game.Wait(1);
            // An immediate list takes the place of the ordered one: the ordered service has not
            // started even a second later.
            Assert.Equal((false, hasLists), (ordered.StartedAt > 0, immediate.StartedAt > 0));
        });
    }

    [Fact]
    public void A_service_that_throws_does_not_hold_up_the_game()
    {
        using var install = new Install();
        install.RunEngine(game =>
        {
            game.ToleratesExceptions = true;
            var next = Takes("Next", 0);
            var run = new Run([Takes("Broken", double.NaN), next], []);
            game.Wait(1);
            // The failure is logged once, the next service still gets its turn and completion
            // comes as usual.
            Assert.Equal((1, true), (run.Completions, next.StartedAt > 0));
            Assert.Contains("broken", Assert.Single(game.Errors));
        });
    }

    [Fact]
    public void Destroying_the_manager_ends_the_start_up_once()
    {
        using var install = new Install();
        install.RunEngine(game =>
        {
            var next = Takes("Next", 0);
            var run = new Run([Takes("Stuck", 1000), next], []);
            game.Wait(0.5);
            game.The<ServicesInitOrderManager>().Object.Destroy();
            game.Wait(2);
            // Two seconds are more than Stuck's time limit, so a queue that survived the
            // destruction would have started Next by now. Its start time is still the initial 0.
            Assert.Equal((1, 0), (run.Completions, next.StartedAt));
        });
    }

    /// <summary>
    /// Not a number for the seconds makes the service throw when it is started.
    /// </summary>
    private static Service Takes(string name, double seconds) => Scenes.Root.Child(name).Add(() => new Service(seconds));

    private sealed class Service(double seconds) : Component, IInitOrderService
    {
        public double StartedAt { get; private set; }

        public Task InitService(CancellationToken token)
        {
            StartedAt = Time.RealElapsed;
            // The method is not async, so the exception leaves the call itself and does not arrive
            // in a failed task.
            return double.IsNaN(seconds) ? throw new InvalidOperationException("broken") : Frames.RealSeconds(seconds, token);
        }
    }

    private sealed class Run
    {
        /// <summary>
        /// The manager may call back before this constructor returns. Progress is already set by
        /// then, because property initializers run before the constructor body.
        /// </summary>
        public Run(Component[] ordered, Component[] immediate) =>
            Scenes.Root.Child("Order").Add(() => new ServicesInitOrderManager(ordered, immediate))
                .InitServices((now, next) => Progress.Add((now, next)), () => Completions++);

        public List<(float, float)> Progress { get; } = [];
        public int Completions { get; private set; }
    }
}
