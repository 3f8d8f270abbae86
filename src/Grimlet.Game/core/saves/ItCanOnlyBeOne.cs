namespace Grimlet.Game;

/// <summary>The first object that carries this outlives scene changes; every later one removes itself.</summary>
public sealed class ItCanOnlyBeOne : Singleton<ItCanOnlyBeOne>
{
    public static int id => instance.Exists() ? instance.Object.Id : 0;
}
