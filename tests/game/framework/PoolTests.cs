/*
 * Covers the object pools: Pop hands out an instance, and its DisposeObject gives it back through
 * Push. The constructor creates a pool of two Slots, and the template counts in _made how many are
 * built, which tells reuse from a new instance. The other tests look at what happens on clearing,
 * on destruction from outside and with a template of the wrong class.
 */
using Quillmoor.Game;

namespace Quillmoor.Tests.Framework;

public sealed class PoolTests : FrameworkTest
{
    private int _made;

    public PoolTests() => Pools.Create<Slot>(Template.Of<Slot>(_ => _made++), 2);

    private static PoolManager Pools => PoolManager.Instance;

    [Fact]
    public void A_pool_grows_on_demand_and_hands_instances_back_hidden_and_reset()
    {
        // The pool starts with two, so the third pop has to build one. ToList makes the pops
        // happen here and only once.
        var slots = Enumerable.Range(0, 3).Select(_ => Pools.Pop<Slot>()!).ToList();
        var used = slots[0];
        // Shows, moves, scales and turns the instance, so that a reset left out would be seen on
        // the next pop.
        used.Show();
        (used.Node.Position, used.Node.Scale, used.Node.Angle) = (new Vector2(5, 6), Vector2.Zero, 90);
        Assert.Same(Layers.GetUIRoot(), used.Node.Parent);

        Layers.DisposeObjectList(slots);
        var list = new Node("List");

        // The instance returned first is handed out first, so this is the one that was changed
        // above.
        Assert.Same(used, Pools.Pop<Slot>(list));
        Assert.Equal((list, false, Matrix3x2.Identity), (used.Node.Parent, used.Node.Active, used.Node.LocalMatrix));
        // An explicit null parent means the scene root, while leaving the parent out means the UI
        // root.
        Assert.Same(Scene.Root, Pools.Pop<Slot>(null)!.Node.Parent);
        Assert.Equal(3, _made);
        Assert.Empty(slots);
    }

    [Fact]
    public void Clearing_destroys_only_the_idle_instances()
    {
        var (idle, inUse) = (Pools.Pop<Slot>()!, Pools.Pop<Slot>()!);
        idle.DisposeObject();

        Pools.Clear();
        Host.Step();

        Assert.True(idle.IsDestroyed);
        Assert.False(inUse.IsDestroyed);
        // Clearing removes the pool as well, so a further pop gives null and builds nothing.
        Assert.Null(Pools.Pop<Slot>());
    }

    [Fact]
    public void An_instance_that_went_down_with_its_screen_is_not_handed_out_again()
    {
        var screen = new Node("Screen");
        var lost = Pools.Pop<Slot>(screen)!;
        screen.DestroyNow();

        lost.DisposeObject();

        // Two pops are needed, as one idle instance is left and the lost one could come second.
        Assert.DoesNotContain(lost, new[] { Pools.Pop<Slot>(), Pools.Pop<Slot>() });
    }

    [Fact]
    public void An_instance_of_another_class_stays_in_its_pool_when_a_typed_pop_cannot_use_it()
    {
        // The pool is registered for Badge but its template builds Slots. The typed pop gives null
        // and the untyped one still finds the Slot. The count stays at 2 + 1 = 3, so neither pop
        // built another.
        Pools.Create<Badge>(Template.Of<Slot>(_ => _made++), 1);

        Assert.Null(Pools.Pop<Badge>());
        Assert.IsType<Slot>(Pools.Pop(typeof(Badge)));
        Assert.Equal(3, _made);
    }

    [Fact]
    public void The_touch_effect_shows_where_a_touch_ends()
    {
        Layers.SetTouchEffectType(typeof(Slot));

        Host.Drag(Vector2.Zero, new Vector2(500, -100));

        var effect = Assert.Single(Layers.GetUIRoot()!.Children);
        // The touch ends at x = 500, beyond the edge, and the effect is held at 360, half the
        // width of 720.
        Assert.Equal((true, new Vector2(360, -100)), (effect.Active, effect.Position));
    }

    private sealed class Badge : SObject
    {
        public override void DisposeObject() => Pools.Push<Badge>(this);
    }

    private sealed class Slot : SObject
    {
        public override void DisposeObject() => Pools.Push<Slot>(this);
    }
}
