/*
 * Strips a spent object of its particles, line and model at once, and destroys the object itself
 * after a delay.
 */
namespace Grimlet.Game;

/// <summary>Takes a spent model out of sight.</summary>
public sealed class DeactiveArrow : Component
{
    public float time = 4;

    public void Hide() => Transform.Position = new Vector3(1000);

    public void Desactive()
    {
        Object.FindChild("Particles")?.Destroy();
        Find<Line>()?.Enabled = false;
        Object.Child("Model").Active = false;
        Object.Destroy(time);
    }
}
