/*
 * Checks the pool of sprite copies, the registry of items by class and id, the groups, and the
 * plain object pool. Every test starts on a fresh scene whose home object holds a pool of three
 * copies, and Take pops one from it. Popping from a spent pool throws SkipException, which the
 * tests either catch by assertion or leave to the stage, where it becomes a warning. Managers
 * belong to the scene, so loading another one empties them.
 */
namespace Pelanware.Tests.Client.App;

public sealed class PoolTests : StageTest
{
    /// <summary>
    /// The count of three is what the tests exhaust, and the scale of 2 is what a returned copy
    /// must get back.
    /// </summary>
    readonly SceneObject _home = new SceneObject("Home").With(
        new ResourcePool.PrefabInfo { prefab = SpritePoolItem.Template, initialCount = 3, initialScale = new Vector3(2) });

    public PoolTests() => Stage.Load(SceneCatalogue.Complete(new SceneObject("Test", _home)));

    [Fact]
    public void Copies_come_last_in_first_out_and_the_pool_never_grows()
    {
        SpritePoolItem[] taken = [Take(), Take(), Take()];
        Assert.Equal(["(2)", "(1)", "(0)"], taken.Select(item => item.Owner.Name[^3..]));
        Assert.Throws<SkipException>(Take);

        taken[1].Back();
        // Returning a copy twice must not store it twice: after the single Take below, the pool is
        // empty again.
        taken[1].Back();
        Assert.Same(taken[1], Take());
        Assert.Throws<SkipException>(Take);
    }

    [Fact]
    public void An_effect_that_finds_its_pool_spent_is_skipped_with_a_warning_in_a_hook_or_a_routine()
    {
        List<LogEntry> logged = [];
        // The handler is removed in the finally block, as the log outlives the test and would go
        // on filling this list.
        Log.Written += logged.Add;
        try
        {
            for (var i = 0; i < 3; i++)
                Take();
            var burst = Spawn(new Burst());
            burst.StartRoutine(burst.Pops(2));
            RunFrames(5);
            Assert.Equal(3, ResourcePool.GetAll<SpritePoolItem>().Count());
            // One warning comes from the update and one from the routine. The routine was to pop
            // twice, so the skip must have ended it at its first pop; had it gone on, there would
            // be three.
            Assert.Equal([LogLevel.Warning, LogLevel.Warning], logged.Select(entry => entry.Level));
            Assert.All(logged, entry => Assert.Contains("pool of SpritePoolItem is empty", entry.Text));
        }
        finally
        {
            Log.Written -= logged.Add;
        }
    }

    // Pops as many copies as it is told in a routine, a frame apart, and one in its first update.
    sealed class Burst : Component
    {
        bool _updated;

        public IEnumerator Pops(int count)
        {
            for (var i = 0; i < count; i++)
            {
                ResourcePool.Pop<SpritePoolItem, Picture?>(null);
                yield return null;
            }
        }

        protected internal override void OnUpdate()
        {
            if (_updated)
                return;
            // Set before the pop, because the pop throws here and would leave the flag unset, so
            // that every later frame would try and warn again.
            _updated = true;
            ResourcePool.Pop<SpritePoolItem, Picture?>(null);
        }
    }

    [Fact]
    public void A_returned_copy_is_cleared_and_goes_home_without_moving()
    {
        var (item, other) = (Take(), Take());
        item.Owner.SetParent(Stage.Instantiate(new SceneObject("Hand").At(50, 60).Turned(90)));
        Assert.Equal(Art.Coin, item.render.Picture?.Name);

        // The predicate picks the copies to return, so only the other one stays out.
        ResourcePool.ClearAll<SpritePoolItem>(found => found != other);
        // Going home changes the parent but not the place in the world: the copy stays at the
        // hand's 50, 60 while its turn, scale and picture are reset.
        Assert.Equal((_home, new Vector3(50, 60, 0)), (item.Owner.Parent, item.Owner.Position));
        Assert.Equal((new Vector3(2), Vector3.Zero, null), (item.Owner.LocalScale, item.Owner.Euler, item.render.Picture));
        Assert.Equal([other], ResourcePool.GetAll<SpritePoolItem>());
        // Find also reaches a copy that lies in the pool, which GetAll leaves out.
        Assert.Same(item, ResourcePool.Find<SpritePoolItem>(found => found == item));
    }

    [Fact]
    public void The_registry_goes_by_exact_class_and_the_first_registration_wins()
    {
        var first = Spawn(new ResourceItemBase { id = "Center", disableAtStart = true });
        Spawn(new ResourceItemBase { id = "Center" });
        var seated = Spawn(new ResourceItemBase { id = "Player3" });
        var pot = Spawn(new Pot { id = "Pot" });
        RunFrames();

        // The second "Center" is ignored, and the Pot is not listed although it derives from the
        // class asked for.
        Assert.Equal([first, seated], ResourceContainer.GetAll<ResourceItemBase>());
        Assert.False(ResourceContainer.Get<ResourceItemBase>().IsActive);
        // The number 3 finds the id "Player3".
        Assert.Equal((seated, pot), (ResourceContainer.Get<ResourceItemBase>(3), ResourceContainer.Get<Pot>("Pot")));
        Assert.Null(ResourceContainer.Get<Pot>("Unknown"));
        Assert.Throws<KeyNotFoundException>(() => ResourceContainer.Get<ResourceItemBase>("Pot"));
    }

    [Fact]
    public void A_new_scene_brings_new_empty_managers()
    {
        ResourceGroup.Register(Take(), 1);
        Assert.Equal((true, false), (ResourceGroup.Exist<SpritePoolItem>(1), ResourceGroup.Exist<SpritePoolItem>(2)));
        Stage.Load(SceneCatalogue.Complete(new SceneObject("Next")));
        Assert.False(ResourceGroup.Exist<SpritePoolItem>(1));
        // This scene has no pool of the class at all, which throws a different exception from a
        // pool that is merely spent.
        Assert.Throws<KeyNotFoundException>(Take);
    }

    [Fact]
    public void A_pool_of_plain_objects_grows_when_empty_and_hands_back_what_was_released()
    {
        var pool = new ObjectPool<object>(1);
        // The pool starts with one object, so the second call has to make another.
        var (first, second) = (pool.GetObj(), pool.GetObj());
        Assert.NotSame(first, second);
        pool.ReleaseObj(first);
        Assert.Same(first, pool.GetObj());
    }

    static SpritePoolItem Take() => ResourcePool.Pop<SpritePoolItem, Picture?>(Art.Coin);

    sealed class Pot : ResourceItemBase;
}
