namespace Grimlet.Game;

/// <summary>Throws a model's parts apart. Each part tumbles about its own origin, which should lie in its middle.</summary>
public sealed class EjectParts : Component
{
    private const float BlastRadius = 5;

    /// <summary>A one-step force from the holder's position: 150 throws a part at about 5 units a second.</summary>
    public float force;

    /// <summary>The most spin that a part gets, in radians a second.</summary>
    public float torque;

    public float timeDestroy = 2;

    /// <summary>The range of a further random push along each axis.</summary>
    public Vector3 vOne = Vector3.One;

    /// <summary>Adopts the flying parts, which a canvas only draws while they are below it. Otherwise they are on their own.</summary>
    public SceneObject? debrisParent;

    [Transient] private readonly List<Part> scattered = [];

    public void Init() => Active = true;

    /// <summary>Afterwards the parts and the holder are destroyed, or else put together again and hidden.</summary>
    public void EjectBroken(bool destroyFlag)
    {
        Gather();
        foreach (var part in Object.Tree().Skip(1).Where(part => part.IsActiveInScene).Select(Part.Of).ToList())
        {
            Throw(part.Object);
            if (destroyFlag) part.Object.Destroy(timeDestroy);
            else scattered.Add(part);
        }
        if (destroyFlag) Object.Destroy(timeDestroy);
        else After(timeDestroy, () => Active = false);
    }

    /// <summary>However the holder goes, it leaves no piece lying about.</summary>
    protected override void OnDisabled() => Gather();

    private void Throw(SceneObject part)
    {
        var body = part.Find<Body>() ?? part.Add<Body>();
        (body.Kinematic, body.HasGravity) = (false, true);

        // On its own it no longer inherits the layer by which a camera shows or hides it.
        if (Object.Root.Layer is Layers.Interface or Layers.Preview) part.Layer = Object.Root.Layer;
        part.SetParent(debrisParent);
        part.Transform.Dwindle(timeDestroy);
        body.PushFrom(Transform.Position, force, BlastRadius);
        body.AddImpulse(RandomPush());
        body.AddTorqueImpulse(RandomPush() * torque);
    }

    private Vector3 RandomPush() => new Vector3(Chance.Looks.Spread(1), Chance.Looks.Spread(1), Chance.Looks.Spread(1)) * vOne;

    private void Gather()
    {
        foreach (var part in scattered) part.PutBack();
        scattered.Clear();
    }

    private sealed record Part(SceneObject Object, SceneObject Parent, Vector3 Position, Quaternion Rotation, Vector3 Scale)
    {
        public static Part Of(SceneObject item) =>
            new(item, item.Parent!, item.Transform.LocalPosition, item.Transform.LocalRotation, item.Transform.LocalScale);

        public void PutBack()
        {
            if (!Object.IsAlive) return;
            Tween.KillAll(Object.Transform);
            Object.Get<Body>().Kinematic = true;
            Object.SetParent(Parent, keepWorldPose: false);
            (Object.Transform.LocalPosition, Object.Transform.LocalRotation, Object.Transform.LocalScale) = (Position, Rotation, Scale);
        }
    }
}
