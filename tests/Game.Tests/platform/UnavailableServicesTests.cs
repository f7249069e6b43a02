/*
 * Tests what the player meets where sign-in, store and video services do not exist: a notice, and
 * no login, purchase or reward. DialogRecorder collects the toasts, while the fakes borrowed from
 * GuestLoginTests record calls to the login screen and server. The token test covers the step
 * after a successful sign-in, where the static isAccountBinding flag and the screen's
 * LoginSucceeded choose between login, binding and nothing. Dispose clears the static links and
 * that flag.
 */
using Engine.Scene;
using Game.Data;
using Game.Platform;

namespace Game.Tests.Platform;

[Collection(PlatformStateCollection.Name)]
public sealed class UnavailableServicesTests : IDisposable
{
    private readonly Game.Tests.Shell.DialogRecorder dialogs = new();
    private readonly GuestLoginTests.FakeScreen screen = new();
    private readonly GuestLoginTests.FakeServer server = new();
    private readonly CS_OS_Support support;

    public UnavailableServicesTests()
    {
        World.CreateCurrent();
        support = new SceneObject(CS_OS_Support.ObjectName).AddComponent<CS_OS_Support>();
        CS_OS_Support.LoginScreenLink = screen;
        CS_OS_Support.ServerLoginLink = server;
    }

    /// <summary>
    /// Rebuilt from the recorder on every read, so an assertion sees all toasts shown up to that
    /// moment.
    /// </summary>
    private List<string> toasts => dialogs.Toasts.Select(t => t.Text).ToList();

    public void Dispose()
    {
        dialogs.Remove();
        CS_OS_Support.LoginScreenLink = null;
        CS_OS_Support.ServerLoginLink = null;
        CS_OS_Support.StorePurchaseLink = null;
        CS_AD_Video.Counters = null;
        CS_OS_Support.isAccountBinding = false;
    }

    /// <summary>
    /// The names are looked up by reflection and invoked without arguments, so each method listed
    /// must stay public and free of parameters.
    /// </summary>
    public static TheoryData<string> SignInButtons() => new()
    {
        nameof(CS_OS_Support.UM_GooglePlayConnection),
        nameof(CS_OS_Support.UM_GooglePlayBinding),
        nameof(CS_OS_Support.UM_GameCenter_LoginInit),
        nameof(CS_OS_Support.UM_GameCenter_LoginStart),
        nameof(CS_OS_Support.UM_GameCenter_Binding),
    };

    [Theory]
    [MemberData(nameof(SignInButtons))]
    public void Every_sign_in_says_it_is_not_available_and_frees_the_login_screen(string method)
    {
        typeof(CS_OS_Support).GetMethod(method)!.Invoke(support, null);

        Assert.Equal(new[] { PlatformNotice.SIGN_IN_NOT_AVAILABLE }, toasts);
        // The failure signal is what frees the login screen, and it must come exactly once for
        // each button.
        Assert.Equal(1, screen.Failures);
        Assert.False(CS_OS_Support.isAccountBinding);
        Assert.Empty(server.Logins);
    }

    /// <summary>
    /// A player who is already logged in and is not binding gets neither call, so a late token does
    /// not start a second login.
    /// </summary>
    [Theory]
    [InlineData(false, false, "login")]
    [InlineData(false, true, "none")]
    [InlineData(true, false, "binding")]
    public void A_sign_in_token_logs_in_binds_or_does_nothing(bool binding, bool loggedIn, string expected)
    {
        var previous = KeyValueStore.Device;
        // An empty store holds no guest id, and the expected binding line then carries 0 in the
        // guest id's place.
        KeyValueStore.Device = KeyValueStore.InMemory();
        try
        {
            CS_OS_Support.isAccountBinding = binding;
            screen.LoginSucceeded = loggedIn;

            support.ActionOAuthTokenLoaded("player", "token", "code");

            Assert.Equal(CS_OS_Support.LOGIN_TYPE.GOOGLE, CS_OS_Support.loginType);
            // The login passes the token as password and the code as v1, whereas the binding below
            // passes the code as password and leaves the last three values empty.
            Assert.Equal(expected == "login" ? new[] { "player|token|code||" } : Array.Empty<string>(), server.Logins);
            Assert.Equal(expected == "binding" ? new[] { "GUEST|GOOGLE|0|player|code|||" } : Array.Empty<string>(), server.Bindings);
        }
        finally
        {
            KeyValueStore.Device = previous;
        }
    }

    [Fact]
    public void Store_purchases_say_the_store_is_not_available_until_a_store_exists()
    {
        support.buyItem_Gem_90();
        support.buyItem_Gift_Gem_27(77);

        Assert.Equal(new[] { PlatformNotice.STORE_NOT_AVAILABLE, PlatformNotice.STORE_NOT_AVAILABLE }, toasts);
    }

    [Fact]
    public void A_video_watch_grants_nothing_and_the_counts_are_the_global_states()
    {
        var counters = new Counters();
        CS_AD_Video.Counters = counters;
        // The limits are indexed from zero and the video orders from one, so index 1 is the limit
        // for order 2.
        Config.AD_Video_Panel_Limit[1] = 3;
        var panel = new SceneObject("AD").AddComponent<CS_AD_Video>();
        try
        {
            panel.Watch(2);
            panel.Watch(9);

            // Watch(2) shows the notice and Watch(9), which is no known order, shows nothing, so
            // one toast remains from the two calls.
            Assert.Equal(new[] { PlatformNotice.VIDEO_NOT_AVAILABLE }, toasts);
            Assert.Equal(2, CS_AD_Video.WatchedToday(2));
            Assert.Equal(5, CS_AD_Video.WatchedTodayTotal());
            Assert.True(CS_AD_Video.IsWithinDailyLimit(2));
            // Two watched against a limit of three was still allowed. Reaching the limit ends it,
            // as 3 is not below 3.
            counters.Slot2 = 3;
            Assert.False(CS_AD_Video.IsWithinDailyLimit(2));
            Assert.False(CS_AD_Video.IsWithinDailyLimit(0));
        }
        finally
        {
            Config.AD_Video_Panel_Limit[1] = 0;
        }
    }

    private sealed class Counters : IAdVideoCounters
    {
        public int Slot2 { get; set; } = 2;

        /// <summary>
        /// Order 2 differs from the rest, and the fixed total of 5 is no sum of them, so the test
        /// can tell that each number is passed through from the right counter.
        /// </summary>
        public int getAD_VideoWatchingCnt(int order) => order == 2 ? Slot2 : 1;

        public int getAD_VideoWatchingTotalCnt() => 5;
    }
}
