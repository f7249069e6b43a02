/*
 * Covers the hooks that scene objects run when they are created, started or destroyed: freeing
 * login textures, filling the raid labels, redeeming a coupon and removing the developer object.
 * The main screen reaches the game through the static SceneHookSupport.Services, which a test
 * fills with FakeServices before the hook starts. That field and the published flag are shared by
 * the whole process, so Dispose puts them back after each test.
 */
using Engine.Scene;
using Engine.Ui;
using Game.Platform;
using Game.Tests.Platform;
using Game.Tests.Shell;
using Game.Text;
using Game.Ui;

namespace Game.Tests.Ui;

/// <summary>
/// Test classes of one collection do not run in parallel, which matters here because the tests
/// change static login and platform state.
/// </summary>
[Collection(LoginStateCollection.Name)]
public sealed class SceneHookTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test, so this holds the flag as it was before the test
    /// body changed it.
    /// </summary>
    private readonly bool published = CS_OS_Support.PUBLISHED;

    public void Dispose()
    {
        CS_OS_Support.PUBLISHED = published;
        SceneHookSupport.Services = null;
    }

    private sealed class FakeServices : ISceneHookServices
    {
        /// <summary>
        /// The 12 is the cost expected on the label, and it is present even while raid_infoLoaded
        /// is false. An empty label therefore shows that the loaded flag was respected.
        /// </summary>
        public int raid_activePoint { get; set; } = 12;

        public bool raid_infoLoaded { get; set; }

        public int RaidOpen { get; set; }

        public List<string> Coupons { get; } = new();

        public int getRaidGlobalOpen() => RaidOpen;

        public void event_get_reward_preorder_do()
        {
        }

        public void event_get_reward_beta_tester_do()
        {
        }

        public void event_get_reward_redeem_coupon_wickhaven_do(string COUPON_CODE) => Coupons.Add(COUPON_CODE);

        /// <summary>
        /// Answers at once instead of waiting for a player, so the code is already in Coupons when
        /// CouponRewardGet returns.
        /// </summary>
        public void OpenScreenKeyboard(string defaultText, Action<string> callback) => callback("CODE-1");
    }

    [Fact]
    public void Destroying_the_login_screen_always_frees_the_login_textures()
    {
        using var w = new LoginWorld();
        w.Shell.Scene.AddRoot(CS_AssetBundleManager.ObjectName).AddComponent<CS_AssetBundleManager>().GameObject.SetActive(true);
        // Capturing begins after the setup and before the destruction, and the log line is the
        // evidence that the textures were released.
        using var log = new LogCapture();

        w.Shell.World.Destroy(w.Root);
        w.Step();

        Assert.True(log.Any("unload_Login_Scene"));
    }

    // The cost shows at start only once a raid answer has given it; before, the starting value is no cost.
    [Theory]
    [InlineData(true, "12")]
    [InlineData(false, "")]
    public void The_main_screen_shows_the_raid_cost_at_start_once_known_and_keeps_its_status_for_an_unknown_state(bool loaded, string cost)
    {
        using var shell = new ShellWorld();
        var services = new FakeServices { raid_infoLoaded = loaded };
        SceneHookSupport.Services = services;
        var o = new SceneObject(Scene_Manager_Main.ObjectName, shell.World);
        var hook = o.AddComponent<Scene_Manager_Main>();
        hook.label_raid_global_need_action_point = new SceneObject("Cost", shell.World).AddComponent<Label>();
        hook.label_raid_global_live_status = new SceneObject("Status", shell.World).AddComponent<Label>();
        // The first step starts the hook, which fills the cost label; the services and both labels
        // must be in place by then.
        shell.Step();
        Assert.Equal(cost, hook.label_raid_global_need_action_point.Text);

        services.RaidOpen = 1;
        hook.setRaidGlobalLiveStatus();
        Assert.Equal(TD.Ins.OPEN, hook.label_raid_global_live_status.Text);
        // 1000 is a state without a text of its own, so the label must keep what state 1 wrote
        // instead of going blank.
        services.RaidOpen = 1000;
        hook.setRaidGlobalLiveStatus();
        Assert.Equal(TD.Ins.OPEN, hook.label_raid_global_live_status.Text);

        hook.CouponRewardGet();
        Assert.Equal(new[] { "CODE-1" }, services.Coupons);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_published_field_has_no_developer_object(bool isPublished)
    {
        using var shell = new ShellWorld();
        CS_OS_Support.PUBLISHED = isPublished;
        // The developer object must exist before the field's component is added: the removal is
        // checked straight after AddComponent, with no step between.
        new SceneObject("GM", shell.World);

        new SceneObject("Field", shell.World).AddComponent<SceneManager_Field>();

        Assert.Equal(!isPublished, shell.World.Find("GM") is not null);
    }
}
