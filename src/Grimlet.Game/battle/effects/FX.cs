namespace Grimlet.Game;

/// <summary>What an effect does beyond its particles.</summary>
public class FX : Component
{
    public virtual void Play() { }

    public virtual void Desactive() { }
}

/// <summary>Blows the parts of a grimlet apart.</summary>
public sealed class GrimletExplosion : FX
{
    public override void Play() => Get<EjectParts>().EjectBroken(false);
}
