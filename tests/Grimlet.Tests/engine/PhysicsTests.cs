/*
 * Tests contacts, queries and debris with bodies moved along the Z axis. Place puts a named
 * collider into the scene, and Shoot adds a Body with an impulse and an Ear, which writes down the
 * contacts it hears. A plus marks an entry, with the listener's own Z at that moment, and a minus
 * marks a leave. The numbers rest on a step of a thirtieth of a second, so a speed of 300 covers
 * 10 units per step.
 */
namespace Grimlet.Tests;

public sealed class PhysicsTests : EngineTest
{
    /// <summary>
    /// Each shape reaches 0.3 from its centre along Z, so the nine pairs share the same expected
    /// numbers. Functions are stored so that each object gets a collider of its own.
    /// </summary>
    private static readonly Dictionary<string, Func<Collider>> shapes = new()
    {
        ["sphere"] = () => Collider.Sphere(0.3f),
        ["capsule"] = () => Collider.Capsule(0.3f, 2),
        ["box"] = () => Collider.Box(new Vector3(0.6f)),
    };

    public static IEnumerable<object[]> Pairs => shapes.Keys.SelectMany(a => shapes.Keys.Select(b => new object[] { a, b }));

    [Theory]
    [MemberData(nameof(Pairs))]
    public void AFastBodyMeetsWhatItCrossesInOrderAtThePointOfContact(string mover, string target)
    {
        // The far target is placed first, so the right order in the log can only come from the
        // distance along the path.
        Place("far", shapes[target](), new Vector3(0, 0, 6));
        // At 0.65 to the side it lies just outside the combined reach of 0.6 and must not be
        // heard.
        Place("beside", shapes[target](), new Vector3(0.65f, 0, 4));
        Place("near", shapes[target](), new Vector3(0, 0, 3));
        var shot = Shoot(shapes[mover](), speed: 300);

        Step(2);

        // Two shapes of 0.3 touch when their centres are 0.6 apart, so targets at 3 and 6 are met
        // at 2.4 and 5.4, though both lie within the path of a few large steps.
        Assert.Equal(["+near 2.4", "+far 5.4", "-near", "-far"], shot.Heard);
        Assert.Equal(20, shot.Transform.Position.Z, 3);
    }

    [Fact]
    public void ASweepEndsWithTheMoverYetBothSidesHearOfTheContact()
    {
        var near = Place("near", Collider.Sphere(0.3f), new Vector3(0, 0, 3)).Add<Ear>();
        Place("far", Collider.Sphere(0.3f), new Vector3(0, 0, 6));
        var shot = Shoot(Collider.Sphere(0.3f), speed: 300);
        shot.StopsAtContact = true;

        Step(2);

        Assert.Equal(["+near 2.4"], shot.Heard);
        // The target logs its own Z, which is 3.0, where the shot logged 2.4 for the same contact.
        Assert.Equal(["+shot 3.0"], near.Heard);
    }

    [Fact]
    public void JumpsPausesAndLayersThatDoNotMeetMakeNoContact()
    {
        Physics.Table = new LayerTable().Meets(0, 0);
        Place("jumped", Collider.Sphere(1), new Vector3(0, 0, 3));
        Place("ignored", Collider.Sphere(1), new Vector3(0, 0, 12)).Layer = 1;
        var shot = Shoot(Collider.Sphere(0.3f), speed: 150);
        // Setting the position is a jump and not a movement, so the sphere at 3 is passed without
        // contact. The step that follows sweeps from 10 to 15 through the sphere at 12, whose
        // layer does not meet the shot's.
        shot.Transform.Position = new Vector3(0, 0, 10);

        Step();
        Time.Scale = 0;
        Step(5);

        Assert.Empty(shot.Heard);
        Assert.Equal(15, shot.Transform.Position.Z, 3);
    }

    [Fact]
    public void AReusedColliderEntersAgain()
    {
        var range = Place("range", Collider.Sphere(5), Vector3.Zero).Add<Ear>();
        var visitor = Place("visitor", Collider.Sphere(1), Vector3.UnitX);
        Step(3);
        // Switched off and on between two steps, the visitor counts as a new arrival: a second
        // entry is heard, with no leave before it.
        visitor.Active = false;
        visitor.Active = true;
        Step(3);

        Assert.Equal(["+visitor 0.0", "+visitor 0.0"], range.Heard);
    }

    [Fact]
    public void QueriesFollowPoseScaleAndMask()
    {
        Place("ground", Collider.Ground((x, _) => x / 2), Vector3.Zero).Layer = 1;
        var box = Place("box", Collider.Box(new Vector3(4, 1, 1)), new Vector3(2, 6, 0));
        // Turned upright and doubled, the box is 8 high around a centre at 6, so its top is at 10
        // and its sides are at x 1 and 3. The ground below the ray, at x = 2, has height 1.
        box.Transform.Euler = new Vector3(0, 0, 90);
        box.Transform.LocalScale = new Vector3(2);
        var down = new Ray(new Vector3(2, 20, 0), -Vector3.UnitY);
        List<Hit> hits = [];
        List<Collider> found = [];

        Physics.CastRayThrough(down, hits);
        // The sphere's centre is 1 away from the box's side at x = 3, just within its radius of
        // 1.1, and well above the ground.
        Physics.FindInSphere(new Vector3(4, 9, 0), 1.1f, found);

        Assert.Equal([10, 1], hits.Select(hit => Math.Round(hit.Point.Y, 2)));
        Assert.Equal(1, hits[0].Normal.Y, 2);
        // The mask has only the bit of layer 1 set, so the ray passes through the box and finds
        // the ground.
        Assert.True(Physics.CastRay(down, out var ground, mask: 1 << 1));
        Assert.Equal("ground", ground.Collider.Object.Name);
        Assert.Equal(box, Assert.Single(found).Object);
    }

    [Fact]
    public void DebrisBouncesAndComesToRestOnTheGround()
    {
        Place("ground", Collider.Ground(), Vector3.Zero);
        var piece = Spawn().Add(new Body { HasGravity = true, Velocity = new Vector3(3, 6, 0), Spin = Vector3.One });

        Play(1.3f);
        // Thrown up at 6 under a gravity near 9.8, the piece is back down after about 1.2 seconds,
        // so rising at 1.3 means that it has bounced.
        Assert.True(piece.Velocity.Y > 0);
        Play(3);

        Assert.Equal(piece.Radius, piece.Transform.Position.Y, 3);
        Assert.True(piece.Velocity.Length() + piece.Spin.Length() < 0.01f);
    }

    private static SceneObject Place(string name, Collider collider, Vector3 position)
    {
        var thing = Spawn(name);
        thing.Transform.Position = position;
        return thing.Add(collider).Object;
    }

    private static Ear Shoot(Collider collider, float speed)
    {
        var shot = Place("shot", collider, Vector3.Zero);
        shot.Add<Body>().AddImpulse(Vector3.UnitZ * speed);
        return shot.Add<Ear>();
    }

    private sealed class Ear : Component, IContactListener
    {
        public List<string> Heard { get; } = [];
        public bool StopsAtContact { get; set; }

        public void OnContactEnter(Collider other)
        {
            // The invariant culture keeps the decimal point, so that the logged text matches the
            // expected strings on each machine.
            Heard.Add(FormattableString.Invariant($"+{other.Object.Name} {Transform.Position.Z:0.0}"));
            // Deactivating the object inside the callback is what must end the rest of the sweep.
            if (StopsAtContact) Active = false;
        }

        public void OnContactLeave(Collider other) => Heard.Add($"-{other.Object.Name}");
    }
}
