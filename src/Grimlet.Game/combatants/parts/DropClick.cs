namespace Grimlet.Game;

/// <summary>The burst of coins from a fallen enemy. It is only a show: no currency changes.</summary>
public sealed class DropClick : Component
{
    public required SoundClip initGold;

    public void InitDrop(Vector3 position)
    {
        Combat.Play(initGold);
        Combat.Effects.PlayOneShot(FX_TYPE.COINS, position);
    }

    public void ShowGold(Vector3 position) => InitDrop(position);
}
