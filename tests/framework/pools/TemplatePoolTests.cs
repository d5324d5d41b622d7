/*
 * Tests a pool that clones scene objects from a template and takes them back for reuse. Callbacks
 * write "out" and "back" to Trace, so it shows which hand-overs really took place. Destruction
 * takes effect during a host step, so tests step before checking what still exists.
 */
using System.Numerics;
using Starwhisker.Platform;

namespace Starwhisker.Framework.Tests;

public sealed class TemplatePoolTests : SceneTest
{
    private readonly TemplatePoolFactory<EmptyBehaviour> _pool;

    public TemplatePoolTests() =>
        _pool = new(SceneObject.Create("Gem").AddComponent<EmptyBehaviour>(), _ => Trace += "out ", _ => Trace += "back ");

    [Fact]
    public void A_released_object_is_handed_out_again_under_its_new_parent()
    {
        var parent = SceneObject.Create("Parent").Transform;
        parent.LocalPosition = new(10, 0);
        var gem = _pool.Instantiate();
        gem.Transform.LocalPosition = new(5, 0);

        _pool.Release(gem);

        Assert.Same(gem, _pool.Instantiate(parent));
        // The local offset of 5 survives the round trip and is applied to the new parent at 10,
        // giving 15.
        Assert.Equal(new Vector2(15, 0), gem.Transform.Position);
        Assert.Equal("out back out ", Trace);
    }

    [Fact]
    public void Only_an_object_that_is_handed_out_can_be_released()
    {
        const string name = "Gem (EmptyBehaviour)";
        var gem = _pool.Instantiate();
        _pool.Release(gem);

        Fails<ArgumentException>($"pool contains this sceneObject: {name}", () => _pool.Release(gem));
        // The template was not handed out by the pool, so it is refused as unknown.
        Fails<ArgumentException>(
            $"sceneObject not in instance list: {name}, value in pool: False", () => _pool.Release(_pool.Template));
        // Collecting destroys the idle gem, so releasing it now fails as a missing object, not as
        // a duplicate.
        _pool.Collect();
        Host.Step();
        Fails<NullReferenceException>($"value can't bee null:{name}", () => _pool.Release(gem));
        // The three refused releases did not reach the callback.
        Assert.Equal("out back ", Trace);
    }

    [Fact]
    public void An_idle_object_that_was_destroyed_with_its_parent_is_not_handed_out()
    {
        var parent = SceneObject.Create("Parent");
        // The idle gem stays under its parent and is destroyed with it, so the pool must check
        // that an object still exists before lending it.
        _pool.Release(_pool.Instantiate(parent.Transform));
        parent.Destroy();
        Host.Step();

        Assert.True(_pool.Instantiate().Exists());
    }

    [Fact]
    public void Disposal_destroys_the_objects_that_are_out_as_well_as_the_idle()
    {
        var pool = new TemplatePoolFactory(_pool.Template.SceneObject);
        Transform[] objects = [pool.Instantiate<Transform>(), pool.Instantiate<Transform>()];
        // One object is now idle and the other still out, so disposal must track both groups.
        pool.Release(objects[0]);

        pool.Dispose();
        Host.Step();

        Assert.DoesNotContain(objects, item => item.Exists());
    }
}
