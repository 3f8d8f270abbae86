namespace Grimlet.Game;

public sealed partial class CharacterController
{
    public required Transform arrowParent;
    public int poolSize = 5;
    public required SoundClip changeArrowSound;

    /// <summary>The quiver slot in use. Slot 0 holds the basic arrow, which never runs out.</summary>
    public int arrowIndex;

    /// <summary>One for each quiver slot.</summary>
    [Transient] public readonly List<TolvarPool.Pool<Arrow>> arrowPools = [];

    /// <summary>The arrow on the string; none from a shot until the reload.</summary>
    [Transient] public Arrow? arrowScript;

    public void ChangeArrow(int index, bool forceChange)
    {
        if (!forceChange && IsEmpty(index)) return;
        if (index != arrowIndex) SoundManager.instance.PlayClip(changeArrowSound);
        arrowScript?.Stow();
        Gui.SelectItem(arrowIndex, index);
        arrowIndex = index;
        CreateArrow();
    }

    private static bool IsEmpty(int slot) => slot > 0 && UserManager.instance.selectedArrows[slot].amount < 1;

    private void FillQuiver()
    {
        var user = UserManager.instance;
        foreach (var slot in user.selectedArrows)
        {
            slot.amount = user.arrows.FindLast(stock => stock.arrow.type == slot.arrow.type)?.amount ?? slot.amount;
            Gui.AddItem(slot.arrow.Get<ItemInfo>(), slot.amount);
            arrowPools.Add(Arrow.MakePool(slot.arrow, poolSize));
        }
        ChangeArrow(0, true);
    }

    /// <summary>However the last shot was cut short, this leaves exactly one arrow on the string, from a slot that has one.</summary>
    private void EnsureArrow()
    {
        if (IsEmpty(arrowIndex)) ChangeArrow(0, true);
        else if (arrowScript is null) CreateArrow();
    }

    private void CreateArrow()
    {
        arrowScript = Arrow.TakeFrom(arrowPools[arrowIndex]);
        arrowScript.Transform.LocalPosition = Vector3.Zero;
        arrowScript.Transform.LocalEuler = new Vector3(0, 180, 0);
        arrowScript.Active = true;
    }
}
