namespace Grimlet.Game;

/// <summary>Something built on a pad.</summary>
public class ItemPrize : Component
{
    /// <summary>The build price in ectoplasm.</summary>
    public int prize;
}
