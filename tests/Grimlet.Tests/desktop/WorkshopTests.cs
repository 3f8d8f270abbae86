/*
 * Checks the Workshop, which runs makers on other threads and hands their products to deliveries
 * on the thread that asks for them. Order places the work, and TakeAll, TakeNext and TakeReady run
 * the deliveries. Allow sets how long the taking calls that follow it may wait. The tests hold
 * makers back with gates and task sources, so the order of events does not hang on luck.
 */
namespace Grimlet.Tests;

public sealed class WorkshopTests : EngineTest
{
    private readonly Workshop workshop = new();

    [Fact]
    public void EveryOrderComesBackOnTheAskingThreadEvenAFailedOneOrOnePlacedByADelivery()
    {
        var (asker, delivered) = (Environment.CurrentManagedThreadId, new List<string?>());
        workshop.Order<string>("Failing", () => throw new InvalidDataException(), Take);
        foreach (var number in Enumerable.Range(0, 50))
        {
            // The second order is placed from inside a delivery, so TakeAll must go on until these
            // are done too. Fifty inked products and the null of the failed order make 51.
            workshop.Order("Sketching", () => $"{number}", sketch => workshop.Order("Inking", () => $"{sketch} inked", Take));
        }

        Assert.True(workshop.TakeAll());

        Assert.Equal(51, delivered.Distinct().Count());
        Assert.Contains(null, delivered);
        Assert.StartsWith("Failing", Assert.Single(Errors));
        Errors.Clear();

        void Take(string? product)
        {
            Assert.Equal(asker, Environment.CurrentManagedThreadId);
            delivered.Add(product);
        }
    }

    [Fact]
    public void AFrameGoesOnWithoutSlowWorkAndALaterOneGetsIt()
    {
        var slow = new TaskCompletionSource<string>();
        string? delivered = null;
        workshop.Order("Waiting", () => slow.Task.Result, product => delivered = product);

        // The maker cannot finish before SetResult, so TakeAll gives up when the 5 milliseconds
        // are over, and the order stays open for the later call.
        workshop.Allow(TimeSpan.FromMilliseconds(5));
        Assert.False(workshop.TakeAll());

        slow.SetResult("done");
        workshop.Allow(Timeout.InfiniteTimeSpan);
        Assert.True(workshop.TakeAll());
        Assert.Equal("done", delivered);
    }

    [Fact]
    public void LargeOrdersAreMadeInTurnWhileTheRestGoOnBesideThem()
    {
        var (gate, busy, most) = (new ManualResetEventSlim(), 0, 0);
        List<string?> delivered = [];
        for (var i = 0; i < 3; i++)
        {
            workshop.Order("Building", () =>
            {
                // Counts the large makers at work at once, and most keeps the highest count seen.
                var now = Interlocked.Increment(ref busy);
                InterlockedMax(ref most, now);
                gate.Wait();
                Thread.Sleep(10);
                Interlocked.Decrement(ref busy);
                return "large";
            }, delivered.Add, isLarge: true);
        }
        workshop.Order("Drawing", () => "small", delivered.Add);

        // The first large order holds its hand, and the small one is made all the same.
        workshop.Allow(TimeSpan.FromSeconds(10));
        Assert.True(workshop.TakeNext());
        Assert.Equal(["small"], delivered);

        // Has to come before the endless wait below, since the large makers are blocked until the
        // gate opens.
        gate.Set();
        workshop.Allow(Timeout.InfiniteTimeSpan);
        Assert.True(workshop.TakeAll());
        Assert.Equal(4, delivered.Count);
        Assert.Equal(1, most);

        static void InterlockedMax(ref int target, int value)
        {
            // Writes only if target is still the value just read, and otherwise reads it again, so
            // a larger value stored by another thread is not overwritten.
            for (var seen = target; value > seen; seen = target) Interlocked.CompareExchange(ref target, value, seen);
        }
    }

    [Fact]
    public void AFrameTakesWhatHasArrivedOnlyWhileItsBudgetLasts()
    {
        var (made, delivered) = (0, 0);
        for (var i = 0; i < 3; i++)
        {
            workshop.Order("Arriving", () => $"{Interlocked.Increment(ref made)}", _ =>
            {
                Thread.Sleep(20);
                delivered++;
            });
        }
        Assert.True(SpinWait.SpinUntil(() => Volatile.Read(ref made) == 3, TimeSpan.FromSeconds(10)));
        // The count rises just before a maker returns, so the products need a moment more to
        // arrive.
        Thread.Sleep(100);

        // The first delivery alone takes 20 milliseconds, which uses up the budget and leaves two
        // for the next call.
        workshop.TakeReady(TimeSpan.FromMilliseconds(1));
        Assert.Equal(1, delivered);
        workshop.TakeReady(TimeSpan.FromSeconds(10));
        Assert.Equal(3, delivered);
    }
}
