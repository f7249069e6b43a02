/*
 * Plays the scripted runs of the game and holds what they left absent against the allow-lists,
 * then tests the checks themselves. PlayerRoad is a class fixture, so xUnit builds it once, its
 * constructor plays the runs, and the tests of CompositionCheckTests only read the recorded
 * results before it is disposed. CompositionCheckFaultTests does not use that road: its tests feed
 * the rules small or deliberately broken input and expect the fault to be named, which shows that
 * a passing check is able to fail.
 */
using System.Reflection;
using Engine.Diagnostics;
using Xunit.Abstractions;

namespace Desktop.Tests.Composition;

/// <summary>The player's road, every scripted run of the game, played once for the checks that read it.</summary>
public sealed class PlayerRoad : IDisposable
{
    internal IsolatedRoad Road { get; } = new();

    public PlayerRoad() => Road.Play(IsolatedRoad.GameRuns());

    public void Dispose() => Road.Dispose();
}

/// <summary>
/// xUnit makes a new instance of this class for each test but hands each the same road, so a test
/// must not change it.
/// </summary>
public sealed class CompositionCheckTests(PlayerRoad road, ITestOutputHelper output) : IClassFixture<PlayerRoad>
{
    [Fact]
    public void Every_link_of_the_game_is_set_by_the_product_on_the_players_road()
    {
        CompositionCheck.AssertNone(CompositionCheck.LinkFailures(road.Road.Links, CompositionAllowList.Links), output);
    }

    [Fact]
    public void No_run_of_the_road_reaches_a_link_the_product_reports_missing()
    {
        CompositionCheck.AssertNone(road.Road.Missing, output);
    }

    [Fact]
    public void Every_label_that_a_lookup_by_name_finds_is_the_only_live_object_of_its_name()
    {
        CompositionCheck.AssertNone(road.Road.NameClashes, output);
    }

    [Fact]
    public void Every_instance_link_of_the_live_components_is_set_by_the_product_on_the_road()
    {
        CompositionCheck.AssertNone(CompositionCheck.InstanceLinkFailures(road.Road.InstanceLinks, CompositionAllowList.InstanceLinks), output);
    }

    /// <summary>
    /// Passing Ran matters: with null instead, AddedBy would count builders that no run ever calls.
    /// </summary>
    [Fact]
    public void Every_component_type_of_the_game_lives_on_the_road_or_is_added_by_a_product_builder_that_ran_there()
    {
        CompositionCheck.AssertNone(CompositionCheck.ComponentFailures(road.Road.SeenComponents, ComponentRules.AddedBy(gallery: false, road.Road.Ran), CompositionAllowList.Components, CompositionAllowList.ByChance), output);
    }
}

public sealed class CompositionCheckFaultTests(ITestOutputHelper output)
{
    [Fact]
    public void Every_interface_product_code_asks_an_object_for_is_implemented_by_a_product_type()
    {
        CompositionCheck.AssertNone(CastRules.Failures(CastRules.ProductTypes(), CompositionAllowList.Casts), output);
    }

    [Fact]
    public void The_check_names_a_cast_that_no_product_type_answers()
    {
        // The result screen asks the stand for its badge refresh; without the stand nothing answers.
        var withoutStand = CastRules.ProductTypes().Where(t => t != typeof(Game.Monsters.SC_MenuStand));

        var failures = CastRules.Failures(withoutStand, CompositionAllowList.Casts);

        Assert.Contains(failures, f => f.StartsWith("Game.Battle.SC_ScoreCard.", StringComparison.Ordinal) && f.EndsWith("casts to Game.Battle.IStandBadges, which no product type implements", StringComparison.Ordinal));
    }

    [Fact]
    public void One_run_shows_the_check_a_link_left_unset_a_link_set_to_a_stub_the_builders_that_ran_and_the_links_its_screens_held()
    {
        const string unset = "Game.Shell.SC_Global.RunningScenarioIndexHook";
        const string stubbed = "Game.Net.CS_ServerAction.IsLeagueBattlePlaying";
        using var road = new IsolatedRoad();
        // A road of its own, because the tampering would spoil the results of the shared one. A
        // single run leaves other links absent too, so the asserts below look for particular lines
        // and not for an exact list.
        road.Play(new[] { "new-player" }, tamper: $"unset:{unset};stub:{stubbed}");

        var failures = CompositionCheck.LinkFailures(road.Links, CompositionAllowList.Links);

        Assert.Contains($"{unset}: unset", failures);
        Assert.Contains(failures, f => f.StartsWith(stubbed + ": a stub", StringComparison.Ordinal));

        // The same run says which builders ran and which instance links its screens held.
        Assert.Contains(RoadMethods.Key(typeof(Game.Ui.LogoTemplate).GetMethod(nameof(Game.Ui.LogoTemplate.Build))!), road.Ran);
        // The counterpart of the assert above: no screen carries SC_Test00, so finding its Update
        // here would mean that Ran also holds methods that did not run.
        Assert.DoesNotContain(RoadMethods.Key(typeof(Game.Ui.SC_Test00).GetMethod("Update", BindingFlags.Instance | BindingFlags.NonPublic)!), road.Ran);
        Assert.True(road.InstanceLinks["Game.Ui.SC_LoginMain.delegateLogin"]);
    }

    [Fact]
    public void Every_interface_a_test_fake_implements_is_implemented_by_a_product_type()
    {
        CompositionCheck.AssertNone(FakeRules.Failures(FakeRules.TestFiles(), CastRules.ProductTypes(), CompositionAllowList.FakedInterfaces), output);
    }

    [Fact]
    public void The_check_names_a_fake_of_an_interface_no_product_type_implements()
    {
        // FakeLoginScreen stays among the test files while the product type behind its interface
        // is taken away.
        var withoutLogin = CastRules.ProductTypes().Where(t => t != typeof(Game.Ui.SC_LoginMain));

        var failures = FakeRules.Failures(FakeRules.TestFiles(), withoutLogin, CompositionAllowList.FakedInterfaces);

        Assert.Contains("Game.Tests.Shell.FakeLoginScreen: implements Game.Shell.ISC_LoginMainState, which no product type implements", failures);
    }

    [Fact]
    public void A_component_counts_as_added_only_by_a_builder_that_ran()
    {
        var logo = typeof(Game.Ui.LogoTemplate).GetMethod(nameof(Game.Ui.LogoTemplate.Build))!;

        var added = ComponentRules.AddedBy(gallery: false, new HashSet<(string, int)> { RoadMethods.Key(logo) });

        Assert.Contains(typeof(Game.Ui.LogoControl), added.Keys);
        Assert.DoesNotContain(typeof(Game.Monsters.SC_MenuStand), added.Keys);
        // An empty set means that nothing ran and so nothing is added, unlike null, which turns
        // the filter off.
        Assert.Empty(ComponentRules.AddedBy(gallery: false, new HashSet<(string, int)>()));
    }

    /// <summary>
    /// Gives the field-write body below something outside itself to change.
    /// </summary>
    private static int counter;

    /// <summary>
    /// Each row holds a label shown on failure, a body and whether it is a stub. The test hands
    /// over only the body's method and never invokes the delegate, so the storage call and the
    /// toast do not happen.
    /// </summary>
    public static TheoryData<string, Delegate, bool> Bodies => new()
    {
        { "a constant", () => 7, true },
        { "nothing", () => { }, true },
        { "only a log line", (Action<int>)(n => Log.Info("frame rate " + n)), true },
        { "a field write", (Action<int>)(n => counter = n), false },
        { "a call into the engine", () => Engine.Storage.KeyValueStore.SaveDeviceIfChanged(), false },
        { "only a toast of a text", () => Game.Shell.ToastMessage.Open(Game.Text.TD.Ins.NOT_AVAILABLE_MENU_YET), true },
        { "a closure logging what it captured", Capturing(3), true },
        { "a closure counting in what it captured", Counting(), false },
    };

    /// <summary>
    /// The body reads n from its closure, and reading a captured value to log it does not count as
    /// work.
    /// </summary>
    private static Action Capturing(int n) => () => Log.Info("frame " + n);

    private static Func<int> Counting()
    {
        var n = 0;
        // Returns 1, then 2, and so on: the captured n outlives each call, so this is a change of
        // state and not a constant.
        return () => ++n;
    }

    [Theory]
    [MemberData(nameof(Bodies))]
    public void A_body_that_only_logs_toasts_or_gives_a_constant_is_a_stub(string what, Delegate body, bool stub) =>
        Assert.True(LinkRules.IsStub(body.Method) == stub, what);

    [Fact]
    public void A_service_counts_only_its_members_that_do_real_work()
    {
        // Sorted by name because reflection promises no order.
        var stubs = LinkRules.StubMembers(typeof(HalfLoginFlags), typeof(Game.Shell.ISC_LoginMainState)).Select(m => m.Name).Order().ToList();

        // Explicit implementations carry the interface's full name in their method names, and a
        // property counts as two members, its getter and its setter.
        Assert.Equal(new[] { "Game.Shell.ISC_LoginMainState.get_loginSuccess", "Game.Shell.ISC_LoginMainState.set_loginSuccess" }, stubs);
    }

    // Keeps one flag and drops the other.
    private sealed class HalfLoginFlags : Game.Shell.ISC_LoginMainState
    {
        /// <summary>
        /// Makes login real, since what its setter stores its getter gives back; loginSuccess has a
        /// constant getter and an empty setter, so both its accessors are stubs.
        /// </summary>
        private bool flag;

        bool Game.Shell.ISC_LoginMainState.login { get => flag; set => flag = value; }

        bool Game.Shell.ISC_LoginMainState.loginSuccess { get => false; set { } }
    }
}
