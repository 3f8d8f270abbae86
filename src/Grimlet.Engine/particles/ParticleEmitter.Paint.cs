/*
 * Paints the living particles from copies, so that drawing does not change how they move. Paint
 * takes local particles into the world, applies size and colour over life, and hands each visible
 * one to the painter, either as a mesh posed by MeshPose or as a card laid out by PaintSprite.
 */
namespace Grimlet.Engine;

public sealed partial class ParticleEmitter
{
    /// <summary>An edge-on coin keeps a little width.</summary>
    private const float ThinnestFlip = 0.15f;

    public override void Paint(IPainter painter)
    {
        if (count == 0) return;
        var settings = Settings;
        var eye = new Viewpoint(painter.Camera);
        var scale = WorldScale;
        foreach (var stored in Particles)
        {
            var particle = stored;
            if (settings.Local)
            {
                particle.Position = Transform.ToWorldPoint(particle.Position);
                particle.Velocity = Vector3.TransformNormal(particle.Velocity, Transform.Matrix);
                particle.Size *= scale;
            }
            var progress = particle.Age / particle.Life;
            particle.Size *= settings.SizeOverLife?.At(progress) ?? 1;
            particle.Color *= Tint * (settings.ColorOverLife?.At(progress) ?? Color.White);
            if (particle.Size <= 0 || particle.Color.A <= 0) continue;

            if (settings.Nearer != 0) particle.Size *= eye.Approach(ref particle.Position, settings.Nearer * scale);
            if (settings.Mesh is { } mesh) painter.Mesh(mesh, settings.Material, MeshPose(particle), particle.Color);
            else PaintSprite(painter, eye, particle);
        }
    }

    private Matrix4x4 MeshPose(in Particle particle)
    {
        var (sin, cos) = MathF.SinCos(particle.Phase * MathF.Tau);
        // For a stretched mesh the right-hand turn applies first: 90 degrees about X takes the
        // mesh's +Y to +Z, which Look then takes to the velocity. A tumbling mesh gets its own
        // axis from its phase.
        var turn = Settings.Facing switch
        {
            ParticleFacing.Upright or ParticleFacing.Flat => Rotations.About(Vector3.UnitY, particle.Angle),
            ParticleFacing.Stretched => Rotations.Look(particle.Velocity) * Rotations.About(Vector3.UnitX, 90),
            _ => Rotations.About(new Vector3(cos, 0.4f, sin), particle.Angle),
        };
        // The scale comes before the turn, so the aspect stretches the mesh along its own Y
        // however it is turned.
        var pose = Matrix4x4.CreateScale(new Vector3(1, Settings.Aspect, 1) * particle.Size) * Matrix4x4.CreateFromQuaternion(turn);
        pose.Translation = particle.Position;
        return pose;
    }

    private void PaintSprite(IPainter painter, in Viewpoint eye, in Particle particle)
    {
        var settings = Settings;
        var (centre, width, height) = (particle.Position, particle.Size, particle.Size * settings.Aspect);
        var (right, up) = (eye.Right, eye.Up);
        switch (settings.Facing)
        {
            case ParticleFacing.Stretched:
                var toEye = eye.From(centre);
                // Only motion across the line of sight counts. A particle flying straight at the
                // eye has almost none, so it keeps the camera's axes and its plain height.
                var seen = particle.Velocity - toEye * Vector3.Dot(particle.Velocity, toEye);
                if (seen.LengthSquared() < 1e-8f) break;
                up = Vector3.Normalize(seen);
                right = Vector3.Cross(toEye, up);
                height += seen.Length() * settings.Stretch;
                break;
            case ParticleFacing.Flat:
                (right, up) = (Vector3.UnitX, Vector3.UnitZ);
                break;
            case ParticleFacing.Upright:
                up = Vector3.UnitY;
                centre += up * height / 2;
                break;
        }
        // A stretched sprite skips this, since its angle would turn it away from its path.
        if (particle.Angle != 0 && settings.Facing != ParticleFacing.Stretched)
        {
            var (sin, cos) = MathF.SinCos(particle.Angle * Rotations.ToRadians);
            (right, up) = (right * cos + up * sin, up * cos - right * sin);
        }
        if (settings.Flip != 0)
        {
            // At one flip a second and a phase of 0, an age of 0.25 gives a cosine of 0, and the
            // width stops at 0.15 of its full value.
            width *= MathF.Max(ThinnestFlip, MathF.Abs(MathF.Cos((particle.Age * settings.Flip + particle.Phase) * MathF.Tau)));
        }
        painter.Card(settings.Sprite, centre, right * width / 2, up * height / 2, particle.Color, settings.Blend);
    }
}
