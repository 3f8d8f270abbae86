/*
 * Draws random, distinct items from the store's families for chest rewards. The four family
 * methods differ only in their list and in whether its first entry is a default item to leave out.
 */
namespace Grimlet.Game;

public sealed partial class ElementsStore
{
    public List<SceneObject> GetUnlockableArrows(int count) => GetRandomUniqueElements(arrows, count, hasDefault: true);

    public List<SceneObject> GetUnlockableBows(int count) => GetRandomUniqueElements(bows, count, hasDefault: true);

    public List<SceneObject> GetUnlockableBracers(int count) => GetRandomUniqueElements(bracers, count, hasDefault: true);

    public List<SceneObject> GetUnlockableTowers(int count) => GetRandomUniqueElements(towersStrategics, count, hasDefault: false);

    /// <summary>Distinct items, locked ones only when no other is left, and fewer than asked when the family is too small.</summary>
    public List<SceneObject> GetRandomUniqueElements(IReadOnlyList<StoreElement> entries, int count, bool hasDefault)
    {
        // The default must stay first in its list, as it is skipped by position. Copying to a new
        // list keeps the removals below away from the store.
        var candidates = entries.Skip(hasDefault ? 1 : 0).ToList();
        List<SceneObject> drawn = [];
        while (drawn.Count < count && candidates.Count > 0)
        {
            var pick = Draws.Suitable(() => Chance.Rules.Pick(candidates), entry => entry.state != ELEMENT_STATE.LOCKED);
            // Removing each pick prevents repeats and guarantees that the loop ends.
            candidates.Remove(pick);
            drawn.Add(pick.element);
        }
        return drawn;
    }
}
