/*
 * Checks what Template.Instantiate copies and what it shares. A Gun outside any scene is filled
 * with one field of each kind, copied, and then changed to show that the copy holds its own state.
 */
namespace Grimlet.Tests;

public sealed class TemplateTests : EngineTest
{
    [Fact]
    public void AnInstanceIsADeepCopyOfTheTemplateAsItIsThen()
    {
        var outsider = Spawn("Outsider");
        var template = new SceneObject("Tower");
        var original = template.Add(new Gun
        {
            muzzle = template.AddChild("Muzzle").Transform,
            outsider = outsider,
            curve = new Curve((0, 1))
        });
        // The handler is bound to the original's Count. In the copy it must be bound to the copy's
        // own, which is why raising the copy's signal leaves the original's shots at 0.
        original.Fired.Add(original.Count);
        // The list holds the same Damage as the field, and the copy must keep that identity
        // instead of making two objects.
        original.records.Add(original.damage);
        original.damage.damage = 42;
        original.scratch = 7;

        var copy = Template.Instantiate(original);
        // Changed after the copying, so the copy must still read 42.
        original.damage.damage = 1;
        copy.Fired.Raise();

        Assert.Equal(42, copy.damage.damage);
        Assert.Same(copy.damage, Assert.Single(copy.records));
        Assert.Same(copy.Object.Child("Muzzle").Transform, copy.muzzle);
        // Objects outside the template's tree are not copied, and the Curve is shared as well.
        Assert.Same(outsider, copy.outsider);
        Assert.Same(original.curve, copy.curve);
        Assert.Equal((1, 0), (copy.shots, original.shots));
        Assert.Equal(0, copy.scratch);
        Assert.False(original.IsRunning);
    }

    private sealed class Gun : Component
    {
        public required Transform muzzle;
        public required SceneObject outsider;
        public required Curve curve;
        public Damage damage = new();
        public List<Damage> records = [];
        public int shots;
        [Transient] public int scratch;

        public Signal Fired { get; } = new();

        public void Count() => shots++;
    }
}
