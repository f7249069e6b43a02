/*
 * Runs the client's registration and login routines against the local server and checks the player
 * state they leave, for good, refused, tampered and damaged accounts. Run starts a routine on the
 * kit's world and steps it until the test's condition holds or the attempt has ended.
 * AssertMatches then compares the client's global with the account stored on the server. Much of
 * the login state is static, so the constructor sets it up for each test and Dispose clears it
 * again. AccountRequests prepares accounts without going through the client's routines.
 */
using System.Collections;
using System.Text.Json;
using System.Text.Json.Nodes;
using Engine.Scene;
using Engine.Storage;
using Game.Net;
using Game.Platform;
using Game.Shell;
using Game.Ui;

namespace LocalServer.Tests;

/// <summary>The client's registration and login over loopback against the local server, ending in the player state.</summary>
[Collection(ClientLoginCollection.Name)]
public sealed class ClientLoginTests : IDisposable
{
    private const string GuestId = "U11111222223333344444";
    private readonly LoopbackKit kit = new();
    private readonly AccountRequests requests;
    private readonly SC_Global global;
    /// <summary>
    /// Field initialisers run before the constructor body, so this keeps the real store before the
    /// in-memory one replaces it.
    /// </summary>
    private readonly KeyValueStore previousStore = KeyValueStore.Device;

    public ClientLoginTests()
    {
        requests = new AccountRequests(kit);
        // Registration writes the guest id and login type to the device store; a fresh one in
        // memory keeps each test from seeing another's.
        KeyValueStore.Device = KeyValueStore.InMemory();
        // The old global is dropped before a new one is added to this kit's world.
        SC_Global._G = null;
        global = LoopbackShell.AddGlobal(kit.World);
        NetHooks.Ui = kit.Ui;
        CS_ServerAction.isLogined = false;
        CS_OS_Support.loginType = CS_OS_Support.LOGIN_TYPE.GUEST;
    }

    /// <summary>
    /// The hooks and flags reset here are static and would otherwise reach into the next test; the
    /// kit goes last.
    /// </summary>
    public void Dispose()
    {
        SC_LoginMain.Actions = null;
        CS_OS_Support.ServerLoginLink = null;
        CS_OS_Support.loginType = CS_OS_Support.LOGIN_TYPE.BEGINNING;
        CS_ServerAction.ApplyClientSettings = null;
        CS_ServerAction.TimeNowSec = null;
        SC_Global._G = null;
        KeyValueStore.Device = previousStore;
        kit.Dispose();
    }

    [Fact]
    public void A_new_guest_registers_logs_in_and_holds_what_the_server_holds_and_logs_in_again()
    {
        // With the flag true the registration carries on into the login, so the wait is for the
        // finished login; the next test passes false and stops at the registration.
        Run(kit.Client.submitAccount(GuestId, AccountRequests.GuestPassword, "Rookie", true, string.Empty, string.Empty, string.Empty),
            () => kit.Client.iLoginState == CS_ServerAction.LoginStateDone);

        Assert.Equal(1, kit.Client.tsDataSubmit);
        Assert.DoesNotContain("toast|" + NetTexts.Get(NetTexts.SERVER_ERROR_OLD_PROCESSED), kit.Ui.Calls);
        Assert.Equal(GuestId, KeyValueStore.Device.GetString(DeviceSettings.GUEST_ID, "0"));
        var account = kit.Server.Players.FindByLogin(GuestId)!;
        AssertMatches(account);
        Assert.True(CS_ServerAction.isLogined);
        Assert.Equal(account.UserNo.ToString(System.Globalization.CultureInfo.InvariantCulture), kit.Client.UserNo.get());
        Assert.Equal(SceneNames.First_Scenario, global.nextScene);

        // With the catalogue linked as in the game, the settings are read to their last key: the
        // same-element factor comes before the reading stops, so it shows a stop as its fallback.
        LoopbackShell.AssertSettingsRead();
        Assert.Equal((float)kit.Server.ClientSettings.Decimal("sameElementalRateUp"), Game.Data.Config.monster_sameElementalRateUp);

        // A second run of the same device: a fresh player state logs in with the stored guest id.
        global.setLogined(false);
        CS_ServerAction.isLogined = false;
        // Without this reset Run's condition would still hold from the first login, and it would
        // stop before the second had run.
        kit.Client.iLoginState = 0;
        Run(kit.Client.loginUser(GuestId, AccountRequests.GuestPassword, string.Empty, string.Empty, string.Empty),
            () => kit.Client.iLoginState == CS_ServerAction.LoginStateDone);
        // Compares the full state again, now filled by the login alone, without a registration
        // before it.
        AssertMatches(kit.Server.Players.FindByLogin(GuestId)!);
    }

    [Fact]
    public void A_guest_registration_stores_its_id_and_login_type_before_any_login()
    {
        // Waits for the submit result only, and the last check confirms that no login followed.
        Run(kit.Client.submitAccount(GuestId, AccountRequests.GuestPassword, "Rookie", false, string.Empty, string.Empty, string.Empty),
            () => kit.Client.tsDataSubmit == 1);

        Assert.Equal(GuestId, KeyValueStore.Device.GetString(DeviceSettings.GUEST_ID, "0"));
        Assert.Equal((int)CS_OS_Support.LOGIN_TYPE.GUEST, KeyValueStore.Device.GetInt(DeviceSettings.LOGIN_TYPE, 0));
        Assert.False(CS_ServerAction.isLogined);
    }

    [Fact]
    public void An_unknown_account_opens_the_registration_and_frees_the_login()
    {
        // The condition can never hold, so Run ends through its other exit: routine finished,
        // request lock free and nobody logged in.
        Run(kit.Client.loginUser("U99999", AccountRequests.GuestPassword, string.Empty, string.Empty, string.Empty), () => false);
        Assert.Contains(kit.Ui.Calls, c => c == "register");
        Assert.False(global.isLogined());
        Assert.False(CS_ServerAction.isServerConnect);
    }

    [Fact]
    public void A_wrong_password_reports_the_server_failure_and_the_login_can_be_tried_again()
    {
        // Registered by a raw request, so the nickname checked at the end can have reached the
        // global only through the successful login.
        requests.Submit(GuestId, AccountRequests.GuestPassword, "Rookie");
        Run(kit.Client.loginUser(GuestId, "wrong", string.Empty, string.Empty, string.Empty), () => false);
        Assert.Equal(CS_ServerAction.LoginStateFailed, kit.Client.iLoginState);
        Assert.False(global.isLogined());
        // The request lock must be free after the failure, or the second attempt could not start.
        Assert.False(CS_ServerAction.isServerConnect);
        Run(kit.Client.loginUser(GuestId, AccountRequests.GuestPassword, string.Empty, string.Empty, string.Empty),
            () => kit.Client.iLoginState == CS_ServerAction.LoginStateDone);
        Assert.Equal("Rookie", global.getUserNickname());
    }

    /// <summary>
    /// Each row names the section to spoil and the code that completeLogin must return for it.
    /// </summary>
    public static TheoryData<string, int> Tampered => new()
    {
        { "user", LoginAnswerCheck.FailAccount },
        { "monster", LoginAnswerCheck.FailMonster },
        { "stone", LoginAnswerCheck.FailStone },
        { "avatar", LoginAnswerCheck.FailAvatar },
    };

    [Theory]
    [MemberData(nameof(Tampered))]
    public void A_tampered_section_is_refused_with_its_code_and_leaves_no_state(string section, int code)
    {
        requests.Submit(GuestId, AccountRequests.GuestPassword, "Rookie");
        // A real answer is taken as the base, so apart from the one section changed below
        // everything is as the server sent it.
        var (_, answer) = requests.Login(GuestId, AccountRequests.GuestPassword);
        var node = JsonNode.Parse(answer.GetRawText())!.AsArray();
        var signed = new JsonObject { ["in"] = 1, ["c"] = "0" };
        switch (section)
        {
            // User and monster keep their check values while a value changes under them; stone and
            // avatar instead get an extra record whose check value is "0". The monster case relies
            // on the new account having at least one monster.
            case "user": node[LoginAnswerLayout.UserRecord]!["gold"] = 999999; break;
            case "monster": node[LoginAnswerLayout.Monsters]![0]!["lv"] = 99; break;
            case "stone": node[LoginAnswerLayout.Stones]!.AsArray().Add(signed); break;
            case "avatar": node[LoginAnswerLayout.Avatars]!.AsArray().Add(new JsonObject { ["avaNo"] = 1, ["chk"] = "0" }); break;
        }

        global.loginProcessStart();
        using var doc = JsonDocument.Parse(node.ToJsonString());
        // completeLogin is called directly with the altered answer, which leaves out the socket
        // and the login routine.
        Assert.Equal(code, kit.Client.completeLogin(global, doc.RootElement, GuestId));

        // These checks show that the refused answer was not half applied: even sections that were
        // intact, such as the nickname in the monster case, must not have reached the global.
        Assert.Equal(0, global.monsterCount);
        Assert.Equal(0, global.itemCount);
        Assert.NotEqual("Rookie", global.getUserNickname());
        Assert.NotEqual(999999, global.getUserGold());
        Assert.False(kit.Client.LoginKey.get().Length > 0 && CS_ServerAction.isLogined);
        Assert.False(global.isLogined());
    }

    [Fact]
    public void Damaged_rows_of_other_players_leave_the_login_road_open()
    {
        const string OtherId = "U70000000000000000001";
        requests.Submit(OtherId, AccountRequests.GuestPassword, "Other");
        var file = kit.Server.Players.FilePath;
        // The rows are spoiled in the saved file, so they count only once the restart below has
        // read it again.
        DamagedRows.Damage(file, OtherId, DamagedRows.Damages[0]);
        // The second damaged row belongs to the first computer player, which the server looks for
        // when it starts.
        DamagedRows.Damage(file, LocalServer.ComputerPlayers.ComputerPlayerRoster.LoginId(LocalServer.ComputerPlayers.ComputerPlayerRoster.Profiles[0]), "null");

        // The seeding of computer-run players meets the damaged one at start, and goes on.
        kit.Restart();
        Run(kit.Client.submitAccount(GuestId, AccountRequests.GuestPassword, "Rookie", true, string.Empty, string.Empty, string.Empty),
            () => kit.Client.iLoginState == CS_ServerAction.LoginStateDone);
        AssertMatches(kit.Server.Players.FindByLogin(GuestId)!);
        Assert.Equal(SceneNames.First_Scenario, global.nextScene);
        // Exactly the two rows damaged above.
        Assert.Equal(2, kit.Server.Players.UnusableCount);
        // The damaged text is still in the file after the server has started and saved a new
        // account, so an unusable row is kept and not overwritten.
        Assert.Equal(DamagedRows.Damages[0], DamagedRows.Game(file, OtherId));
    }

    [Fact]
    public void The_own_damaged_row_refuses_the_login_with_one_dialog_and_no_retry()
    {
        requests.Submit(GuestId, AccountRequests.GuestPassword, "Rookie");
        DamagedRows.Damage(kit.Server.Players.FilePath, GuestId, DamagedRows.Damages[1]);
        kit.Restart();

        Run(kit.Client.loginUser(GuestId, AccountRequests.GuestPassword, string.Empty, string.Empty, string.Empty), () => false);
        // Another 200 steps of 0.1, or 20 seconds of world time, give a late retry or second
        // dialog the chance to appear before the calls are counted.
        for (var frame = 0; frame < 200; frame++)
        {
            kit.World.Step(0.1);
        }

        // Dialogs, retries and the registration screen are gathered together, so Single rules out
        // any second reaction and not just a second dialog.
        var shown = Assert.Single(kit.Ui.Calls, c => c.StartsWith("dialog|", StringComparison.Ordinal) || c.StartsWith("retry|", StringComparison.Ordinal) || c == "register");
        Assert.StartsWith("dialog|TITLE_ERROR|ERROR_ACCOUNT_SOMETHING_WRONG", shown, StringComparison.Ordinal);

        // The login's wait overlay goes with it: nothing covers the dialog or the title behind it.
        Assert.Equal(kit.Ui.Calls.Count(c => c == "overlay+"), kit.Ui.Calls.Count(c => c == "overlay-"));
        Assert.Equal(CS_ServerAction.LoginStateFailed, kit.Client.iLoginState);
        Assert.False(global.isLogined());
        Assert.Equal(DamagedRows.Damages[1], DamagedRows.Game(kit.Server.Players.FilePath, GuestId));
    }

    private void AssertMatches(PlayerAccount account)
    {
        var state = account.Game;
        Assert.Equal(state.Gold, global.getUserGold());
        Assert.Equal(state.Gem, global.getUserGem());
        Assert.Equal(state.Level, global.getUserLevel());
        Assert.Equal(account.Nickname, global.getUserNickname());
        Assert.Equal(state.Monsters.Count, global.monsterCount);
        // Both lists are sorted because only the set of numbers matters, and Take stops at
        // monsterCount since the inventory array may hold more places than monsters.
        Assert.Equal(state.Monsters.Select(m => m.MonsterNo).Order(), global.invenMonster.Take(global.monsterCount).Select(m => m.pid).Order());
        // Teams and slots count from 1 on both sides, so the loops include their upper bounds.
        for (var team = 1; team <= PlayerState.TeamCount; team++)
        {
            for (var slot = 1; slot <= PlayerState.TeamSlots; slot++)
            {
                Assert.Equal(state.TeamMonster(team, slot), global.getTeamMonsterNo(team, slot));
            }
        }
    }

    /// <summary>Runs a routine, and whatever it starts, until <paramref name="done"/> or until the request lock is free again after it ended.</summary>
    private void Run(IEnumerator routine, Func<bool> done)
    {
        var running = kit.Client.StartRoutine(routine);
        var deadline = DateTime.UtcNow.AddSeconds(30);
        // A finished routine alone is not enough: the wait goes on while a request holds the lock,
        // and also once the global is logged in, until done holds. A login that succeeds where a
        // test passed () => false therefore ends in the timeout.
        while (DateTime.UtcNow < deadline && !done() && !(running.IsFinished && !CS_ServerAction.isServerConnect && !global.isLogined()))
        {
            kit.StepWhileWaiting();
        }

        // Only the time limit is checked here; whether done was reached is left to the caller's
        // own assertions.
        Assert.True(DateTime.UtcNow < deadline, "the routine did not end in time");
        // Two more steps let what the routine set off in its last moments take effect before the
        // test looks.
        kit.World.Step(0.25);
        kit.World.Step(0.25);
    }
}

/// <summary>
/// Puts the test classes that share the static login state into one group, whose tests xUnit runs
/// one after another and not beside other collections.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class ClientLoginCollection
{
    /// <summary>
    /// A constant because attribute arguments must be known at compile time; the loopback classes
    /// join the group through it.
    /// </summary>
    public const string Name = "Client login over loopback";
}
