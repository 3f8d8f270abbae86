/*
 * Checks the helpers that need no running game: the object pool, the easing curves and the
 * interpolators built on them, and the angle, time, ballistics and address functions. Each test
 * builds its own objects and compares them with numbers worked out beforehand.
 */
using static Grimlet.Game.Interpolation;
using static Grimlet.Game.Interpolation.Functions;

namespace Grimlet.Tests;

public sealed class UtilityTests
{
    [Fact]
    public void APoolReusesTheLongestFreeItemAndNeverDestroysOneInUse()
    {
        var pool = new TolvarPool.Pool<Token>(new Token());
        Assert.Null(pool.Take(false));
        var (first, second, kept) = (pool.Take(), pool.Take(), pool.Take());

        // The releases run in order as the lazy Select is walked. A second release of first and a
        // token the pool never gave out are both refused. Since second was freed before first, it
        // is the one taken next.
        Assert.Equal([true, true, false, false], new[] { second, first, first, new Token() }.Select(pool.Release));
        Assert.Same(second, pool.Take(false));

        // Only first is free here, so it alone is destroyed, and the size stays at 2 because two
        // tokens are in use.
        pool.SetSize(1);
        Assert.Equal((true, false, false, 2), (first.Destroyed, second.Destroyed, kept.Destroyed, pool.GetSize()));
        pool.SetSize(5);
        Assert.Equal((3, 2), (pool.AvailableObjects(), pool.UsedObjects()));
    }

    [Fact]
    public void EveryCurveRunsFromZeroToOneAndPassesItsKnownPoint()
    {
        // Listed in the order of EaseType, whose values are cast from the index, so a change to
        // the enum must be made here too. The second is 0.3 squared, 0.09, and the third is 1 -
        // 0.7 squared, 0.51.
        float[] atThreeTenths =
        [
            0.3f, 0.09f, 0.51f, 0.18f, 0.027f, 0.657f, 0.108f, 0.0081f, 0.7599f, 0.0648f, 0.00243f, 0.83193f, 0.03888f,
            0.10899f, 0.45399f, 0.20611f, 0.01629f, 1.09359f, 0.00558f, 1.11858f, 0.3f,
        ];
        foreach (var (type, expected) in atThreeTenths.Index())
        {
            var curve = GetEaseFunction((EaseType)type);
            Assert.Equal([0, expected, 1], [curve(0), curve(0.3f), curve(1)], (a, b) => MathF.Abs(a - b) < 1e-4f);
        }
    }

    [Fact]
    public void ANumberOvershootsWhereAPointStaysOnItsSegment()
    {
        var (number, point) = (new FInterpolator(), new V3Interpolator());
        number.Init(10, 20, speed: 1);
        number.SetEaseFunction(EaseType.EASE_OUT_ELASTIC_BIG);
        point.Init(Vector3.Zero, Vector3.One, speed: 1, EaseType.EASE_OUT_ELASTIC_BIG);

        // The curve gives 1.11858 at 0.3, so the number reaches 10 + 10 * 1.11858 = 21.186, past
        // its end, while the point is held at its own.
        Assert.Equal(21.186f, number.Update(0.3f), 0.01f);
        Assert.Equal(Vector3.One, point.UpdateClampedPerc(0.3f));
        number.Perc = point.Perc = 1.7f;
        Assert.Equal((true, false, false), (number.End, point.End, point.NotEnded));
        point.Update(0.1f);
        Assert.True(point.End);
    }

    /// <summary>
    /// An exact multiple is not its own lower neighbour: 120 gives 60, and 0 gives -60.
    /// </summary>
    [Theory]
    [InlineData(130, true, 120)]
    [InlineData(130, false, 180)]
    [InlineData(120, true, 60)]
    [InlineData(0, true, -60)]
    [InlineData(-200, false, 0)]
    public void AnglesSnapToSectors(float amount, bool below, float expected) =>
        Assert.Equal(expected, TolvarUtils.GetMultiply(60, amount, below));

    /// <summary>
    /// The two formats part at 88200 seconds, which is 24 hours 30 minutes, and at zero.
    /// </summary>
    [Theory]
    [InlineData(59, "59s", "59s")]
    [InlineData(60, "1m 0s", "1m 0s")]
    [InlineData(7500, "2h 5m", "2h 5m")]
    [InlineData(88200, "1d 0h", "24h")]
    [InlineData(93600, "1d 2h", "1d 2h")]
    [InlineData(0, "00:00:00", "0s")]
    public void SpansAreWrittenInTheirTwoLargestUnits(int seconds, string countdown, string plain)
    {
        var span = TimeSpan.FromSeconds(seconds);
        Assert.Equal((countdown, plain), (Countdown.Format(span), TolvarUtils.FormatTime(span)));
    }

    [Fact]
    public void ALaunchVelocityReachesItsTarget()
    {
        var target = new Vector3(6, 2, 8);
        var velocity = TolvarUtils.CalculateVelocityToPosition(Vector3.Zero, target, angle: 0.9f);

        // Sideways speed is constant, so the flight time is the distance along X over the speed
        // along X, which needs a target with X other than zero.
        Assert.InRange(Vector3.Distance(target, TolvarUtils.CalculatePositionAtTime(velocity, target.X / velocity.X)), 0, 1e-3f);
    }

    [Fact]
    public void AnEscapedAddressHasNoPlusSigns() => Assert.Equal("a%20b%2B%26%C3%B1", TolvarUtils.MyEscapeURL("a b+&ñ"));

    private sealed class Token : TolvarPool.IPooleableObject
    {
        public bool Destroyed { get; private set; }

        public TolvarPool.IPooleableObject Generate() => new Token();

        public void DestroyObject() => Destroyed = true;
    }
}
