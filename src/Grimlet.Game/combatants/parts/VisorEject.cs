/*
 * Throws the visor off with physics and later returns it to its parent and starting pose, switched
 * off. OnCreated saves the pose, Eject saves the parent and starts the flight, and Restore undoes
 * both after timeDestroy seconds, or sooner through ForceDestroy.
 */
namespace Grimlet.Game;

/// <summary>A visor that flies off its helmet, tumbles a while and is then put back, hidden.</summary>
public sealed class VisorEject : Component
{
    public float timeDestroy = 2;
    public Vector3 forceEject = new(2, 6, -2.5f);
    public Vector3 forceTorque = new(-2, -3.5f, 4);
    public bool ejected;

    private SceneObject? thisParent;
    private Vector3 localPositionSave;
    private Quaternion localRotationSave = Quaternion.Identity;

    private Body Body => Find<Body>() ?? Object.Add<Body>();

    public void Init() => Active = true;

    public void Eject()
    {
        ejected = true;
        // Has to be read before the next line clears it.
        thisParent = Object.Parent;
        Object.SetParent(null);
        (Body.Kinematic, Body.HasGravity) = (false, true);
        Body.AddImpulse(forceEject);
        Body.AddTorqueImpulse(forceTorque);
        // Shrinking takes as long as the wait for Restore, so the visor is gone from sight when it
        // is put back.
        Transform.Dwindle(timeDestroy);
        After(timeDestroy, Restore);
    }

    public void ForceDestroy()
    {
        if (Active && ejected) Restore();
    }

    protected override void OnCreated() => (localPositionSave, localRotationSave) = (Transform.LocalPosition, Transform.LocalRotation);

    private void Restore()
    {
        (Body.Kinematic, Body.HasGravity) = (true, false);
        // A shrink still running after ForceDestroy would overwrite the scale set below.
        Tween.KillAll(Transform);
        // If the helmet's object is gone, the visor stays without a parent.
        if (thisParent.Exists()) Object.SetParent(thisParent);
        (Transform.LocalPosition, Transform.LocalRotation, Transform.LocalScale) = (localPositionSave, localRotationSave, Vector3.One);
        ejected = false;
        Active = false;
    }
}
