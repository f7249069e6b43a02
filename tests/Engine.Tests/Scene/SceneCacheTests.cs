/*
 * Checks that SceneCache calls its lookup once while the found camera lives, and again after that
 * camera is destroyed or a new world is made current.
 */
namespace Engine.Tests.Scene;

public class SceneCacheTests
{
    [Fact]
    public void A_cached_component_is_looked_up_again_once_destroyed_or_of_another_world()
    {
        var cache = new SceneCache<Camera>();
        var lookups = 0;
        Camera? Find(World w)
        {
            lookups++;
            return w.FindObjectOfType<Camera>();
        }

        var first = TestWorld.Create();
        var camera = new SceneObject("cam").AddComponent<Camera>();
        Assert.Same(camera, cache.Get(Find));
        Assert.Same(camera, cache.Get(Find));
        Assert.Equal(1, lookups);

        first.DestroyImmediate(camera.GameObject);
        // The cache must not hand out the destroyed camera, and the new lookup finds none.
        Assert.Null(cache.Get(Find));

        TestWorld.Create();
        var second = new SceneObject("cam").AddComponent<Camera>();
        Assert.Same(second, cache.Get(Find));
    }
}
