/*
 * Checks CS_AssetBundleManager inside a stepped scene world: downloads count as finished without
 * any waiting, and textures are tracked by name until released. Loads go through the manager,
 * while single releases go through MV_MemoryManager.ins and must show up in the manager's lists.
 * The panel hook is static, so Dispose clears it.
 */
using Engine.Scene;
using Game.Platform;

namespace Game.Tests.Platform;

[Collection(PlatformStateCollection.Name)]
public sealed class AssetBundleManagerTests : IDisposable
{
    private readonly World world;

    public AssetBundleManagerTests()
    {
        world = World.CreateCurrent();
        // Lets an exception thrown inside a component fail the test.
        world.RethrowExceptions = true;
    }

    public void Dispose() => CS_AssetBundleManager.ShowOutsidePanelHook = null;

    [Fact]
    public void Downloads_finish_at_once_and_still_tell_the_shell()
    {
        var shown = 0;
        CS_AssetBundleManager.ShowOutsidePanelHook = () => shown++;
        var manager = new SceneObject(CS_AssetBundleManager.ObjectName).AddComponent<CS_AssetBundleManager>();

        world.Step(1 / 60.0);
        // A second step shows that the hook runs once and not on each frame.
        world.Step(1 / 60.0);

        Assert.True(manager.DownloadsFinished);
        Assert.Equal(1, shown);
        Assert.Same(manager, CS_AssetBundleManager.ins);
    }

    [Fact]
    public void Released_textures_are_forgotten_and_a_release_without_a_load_frees_nothing()
    {
        var manager = new SceneObject(CS_AssetBundleManager.ObjectName).AddComponent<CS_AssetBundleManager>();
        manager.loadTextureFromAsset(manager.ASSET_ILLUST_RHEA, CS_AssetBundleManager.TEXTURE_TYPE.ILLUST);
        manager.Load_AssetBunle_3Tier_Monster("m_301");
        manager.Load_AssetBunle_3Tier_Monster("m_301");
        manager.Load_AssetBunle_3Tier_Monster("m_302");

        MV_MemoryManager.ins.unloadTexture("never_loaded");
        // m_301 was loaded twice but counts once, so the three are the illustration, m_301 and
        // m_302. The release of an unknown name changed nothing.
        Assert.Equal(3, manager.LoadedTextures.Count);

        MV_MemoryManager.ins.unloadTexture(manager.ASSET_ILLUST_RHEA);
        Assert.False(manager.IsTextureLoaded(manager.ASSET_ILLUST_RHEA));
        Assert.Equal(new[] { "m_301", "m_302" }, manager.Loaded3TierMonsters);

        manager.UnLoad_AssetBunle_3Tier_Monster();
        Assert.Empty(manager.LoadedTextures);
        Assert.Empty(manager.Loaded3TierMonsters);
        // The monsters are released in load order, so m_302 comes last.
        Assert.Equal("m_302", MV_MemoryManager.ins.LastUnloaded);
    }
}
