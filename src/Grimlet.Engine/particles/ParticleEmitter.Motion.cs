/*
 * Brings particles into being and moves them. Advance calls Move first and Emit after it, so a
 * newborn rests at its start until the next step. Emit turns elapsed time into calls of Spawn,
 * which asks Departure for a start and a direction and fills the next free slot. Only the first
 * count slots are alive, and Move closes the gaps that the dead leave.
 */
namespace Grimlet.Engine;

public sealed partial class ParticleEmitter
{
    private const float Bounciness = 0.4f;
    private const float FloorGrip = 0.6f;
    private const float SwayRate = 3;

    private float WorldScale => MathF.Abs(Transform.Scale.Y);

    /// <summary>The length of one of the emitter's units in the space that its particles live in.</summary>
    private float Unit => Settings.Local ? 1 : WorldScale;

    private void Emit(float delta)
    {
        clock += delta;
        if (clock < 0) return;

        var settings = Settings;
        if (burstDue)
        {
            // Each particle strays over at most 0.6 of its own slice of the turn: in a burst of 4,
            // the second leaves between 0.25 and 0.4 of a turn.
            for (var i = 0; i < settings.Burst; i++) Spawn((i + Chance.Looks.Range(0, 0.6f)) / settings.Burst, Vector3.Zero);
            burstDue = false;
        }

        // A moving emitter strews the frame's particles along its way, or a fast one would leave beads.
        var place = Transform.Position;
        var wayBack = (lastPlace ?? place) - place;
        lastPlace = place;
        // The fraction left in owed carries over: 90 a second at steps of 1/60 owes 1.5, so one
        // leaves now and two in the next step.
        for (owed += settings.Rate * delta; owed >= 1; owed--) Spawn(Chance.Looks.Value, wayBack * Chance.Looks.Value);

        if (clock < settings.Duration) return;
        // The overshoot stays on the clock, so rounds keep their length. Without a duration no new
        // burst falls due, or a loop would burst at every step.
        emitting = settings.Loops;
        (clock, burstDue) = (clock - settings.Duration, settings.Duration > 0);
    }

    private void Spawn(float shareOfTurn, Vector3 worldShift)
    {
        var settings = Settings;
        if (count >= settings.MaxCount) return;
        if (count == particles.Length) MakeRoom(Math.Max(count + 1, settings.Burst));

        var (start, direction) = Departure(settings, shareOfTurn);
        if (settings.Planar) (start, direction) = (start with { Z = 0 }, (direction with { Z = 0 }).Normalized());
        start += settings.Offset;
        var velocity = direction * settings.Speed.Draw() + settings.Drift;
        // A local particle is stored untransformed and meets the transform in Paint; a world one
        // is placed once, here.
        var position = settings.Local ? start : Transform.ToWorldPoint(start) + worldShift;
        particles[count++] = new Particle
        {
            Position = settings.StartsOnFloor ? position with { Y = settings.Floor } : position,
            Velocity = settings.Local ? velocity : Vector3.TransformNormal(velocity, Transform.Matrix),
            Life = settings.Life.Draw(),
            Size = settings.Size.Draw() * Unit,
            Angle = settings.Angle.Draw(),
            Spin = settings.Spin.Draw(),
            Color = settings.OtherColor is { } other ? settings.Color.Mix(other, Chance.Looks.Value) : settings.Color,
            Phase = Chance.Looks.Value,
        };
    }

    private static (Vector3 Start, Vector3 Direction) Departure(ParticleSettings settings, float shareOfTurn)
    {
        var chance = Chance.Looks;
        var (sin, cos) = MathF.SinCos(shareOfTurn * MathF.Tau);
        var level = new Vector3(cos, 0, sin);
        if (settings.Shape == EmitterShape.Sphere)
        {
            var outwards = chance.OnSphere();
            // The cube root spreads the starts evenly through the ball instead of crowding its
            // centre.
            return (outwards * settings.Radius * MathF.Cbrt(chance.Value), outwards);
        }
        if (settings.Shape == EmitterShape.Ring)
        {
            var outwards = settings.Planar ? new Vector3(cos, sin, 0) : level;
            return (outwards * settings.Radius, outwards);
        }

        // The square root does the same for a disc. In a cone the reach also sets the lean: a
        // chance of 0.25 starts halfway out and leans by half the angle.
        var reach = MathF.Sqrt(chance.Value);
        var (lean, rise) = MathF.SinCos(reach * settings.ConeAngle * Rotations.ToRadians);
        var start = settings.Shape == EmitterShape.Cone
            ? level * reach * settings.Radius
            : settings.Box * new Vector3(chance.Spread(0.5f), chance.Spread(0.5f), chance.Spread(0.5f));
        return (start, level * lean + Vector3.UnitY * rise);
    }

    private void Move(float delta)
    {
        var settings = Settings;
        var unit = Unit;
        // Exponential decay does not depend on the step's length: a drag of 1 leaves about 37% of
        // the speed after a second.
        var keptSpeed = MathF.Exp(-settings.Drag * delta);
        var centre = settings.Local ? Vector3.Zero : Transform.Position;
        var swirl = Rotations.About(settings.Planar ? Vector3.UnitZ : Vector3.UnitY, settings.Swirl * delta);
        var living = 0;
        // Survivors are packed to the front in order. The write index never passes the one being
        // read, so nothing unread is lost.
        foreach (ref var particle in Particles)
        {
            particle.Age += delta;
            if (particle.Age >= particle.Life) continue;

            particle.Velocity.Y -= settings.Gravity * unit * delta;
            particle.Position += particle.Velocity * delta;
            particle.Velocity *= keptSpeed;
            particle.Angle += particle.Spin * delta;
            if (settings.Swirl != 0) particle.Position = centre + Vector3.Transform(particle.Position - centre, swirl);
            if (settings.Sway != 0)
            {
                particle.Position.X += MathF.Sin(particle.Age * SwayRate + particle.Phase * MathF.Tau) * settings.Sway * unit * delta;
            }
            // One already rising is left alone, or it would be turned back down. A fall at 5
            // rebounds at 2.
            if (particle.Position.Y < settings.Floor && particle.Velocity.Y < 0)
            {
                particle.Position.Y = settings.Floor;
                particle.Velocity *= new Vector3(FloorGrip, -Bounciness, FloorGrip);
                particle.Spin *= FloorGrip;
            }
            particles[living++] = particle;
        }
        count = living;
    }
}
