/*
 * Checks the basic duties of DKServerConnect, the facade through which screens reach the server:
 * its links, its sums and data check, login, requests it cannot send and the reading of the stage
 * text. Each test gets a fresh FacadeWorld, where dialogs stay in a queue to be read and Toast is
 * null while none is open. Tests that read the log switch it on, collect its lines through a sink
 * and then restore the old setting, since that switch is static.
 */
using System.Collections;
using Engine.Scene;
using Game.Net;
using Game.Platform;
using Game.Shell;

namespace Game.Tests.Net.Facade;

/// <summary>
/// xUnit runs the tests of one collection one after another, which matters here because they change
/// static fields.
/// </summary>
[Collection(NetCollection.Name)]
public sealed class FacadeCoreTests : IDisposable
{
    private readonly FacadeWorld w = new();

    public void Dispose()
    {
        // Both flags are static, so a login begun in one test would otherwise still count in the
        // next.
        CS_ServerAction.isLogined = false;
        CS_ServerAction.isServerConnect = false;
        w.Dispose();
    }

    [Fact]
    public void The_facade_is_on_the_server_object_and_linked_for_the_shell()
    {
        Assert.Same(w.Facade, w.G.serverConnector);
        Assert.NotNull(w.Facade.SA);
        Assert.NotNull(PlayerStateLinks.Login);
        Assert.NotNull(PlayerStateLinks.Register);
    }

    [Fact]
    public void HMACSum_keys_with_the_build_setting_and_sends_non_ascii_as_a_question_mark()
    {
        // With an explicit key the result is the HMAC-SHA256 of the text, written as 64 lowercase
        // hex digits.
        Assert.Equal("f7bc83f430538424b13298e6aa6fb143ef4d59a14946175997479dbc2d1a3cd8",
            DKServerConnect.HMACSum("The quick brown fox jumps over the lazy dog", "key"));
        var key = NetSettings.Current[DKServerConnect.HmacKeySetting];
        Assert.Equal(4, key.Length);
        // The overload without a key takes the one from the settings. The é becomes a question
        // mark before the sum is made, so "aéb" and "a?b" give the same digits.
        Assert.Equal(DKServerConnect.HMACSum("a?b", key), DKServerConnect.HMACSum("aéb"));
        Assert.Matches("^[0-9a-f]{64}$", DKServerConnect.HMACSum("x"));
    }

    /// <summary>
    /// Letter case counts, so a digest written in capitals does not match the same digest in lower
    /// case.
    /// </summary>
    [Theory]
    [InlineData("", "", true)]
    [InlineData("abc", "abc", true)]
    [InlineData("abc", "ABC", false)]
    public void MD5Check_compares_exactly(string a, string b, bool equal) => Assert.Equal(equal, DKServerConnect.MD5Check(a, b));

    [Fact]
    public void A_failed_data_check_tells_the_player_and_removes_the_server_road()
    {
        w.Facade.MD5Test("a", "a");
        Assert.Empty(w.Dialogs);

        w.Facade.MD5Test("a", "b");
        var dialog = Assert.Single(w.Dialogs);
        Assert.Equal((w.Td.T_DATA_WRONG, w.Td.M_DATA_WRONG, PopupButtonOption.ONE_BUTTON), (dialog.tag, dialog.text, dialog.buttonOption));
        // The server object is looked up only after one more step of the world.
        w.Shell.Step();
        Assert.Null(w.Shell.World.Find(ServerObjectSetup.ObjectName));
    }

    [Fact]
    public void Login_remembers_the_address_and_keeps_the_password_enciphered_and_out_of_the_log()
    {
        var lines = new List<string>();
        var enabled = Log.Enabled;
        Log.Enabled = true;
        try
        {
            using (Log.AddSink((_, line) => lines.Add(line)))
            {
                w.Facade.Login("a@b.c", "Secret#77");
                // The sink must stay attached while the login runs on, so that lines written after
                // the call returns are caught too.
                w.Shell.Run(0.5);
            }
        }
        finally
        {
            Log.Enabled = enabled;
        }

        Assert.Equal(CS_OS_Support.LOGIN_TYPE.HARROWBY, CS_OS_Support.loginType);
        Assert.Equal("a@b.c", w.Shell.Store.GetString(DeviceSettings.Email, ""));
        var stored = w.Shell.Store.GetString(DeviceSettings.Password, "");
        Assert.NotEqual("Secret#77", stored);
        // Reading the password back with the same crypto setting shows that the stored text can be
        // undone, not merely that it differs.
        Assert.Equal("Secret#77", DKServerConnect.StoredPassword(w.Facade.SA!.cryptoSetting));
        Assert.DoesNotContain(lines, l => l.Contains("Secret#77", StringComparison.Ordinal));
    }

    [Fact]
    public void A_request_without_a_server_object_beside_the_facade_sends_nothing_and_logs_the_call()
    {
        var lines = new List<string>();
        var enabled = Log.Enabled;
        Log.Enabled = true;
        // This object holds the facade alone, so there is no server component next to it to run
        // the request.
        var lone = new SceneObject("Lone", w.Shell.World).AddComponent<DKServerConnect>();
        try
        {
            using (Log.AddSink((_, line) => lines.Add(line)))
            {
                Assert.False(lone.StartEndpoint(s => s.message_get_gift_all()));
                Assert.False(lone.StartEndpoint(s => s.league_get_ranking(1, 10)));
            }
        }
        finally
        {
            Log.Enabled = enabled;
        }

        Assert.Contains(lines, l => l.Contains("s.message_get_gift_all() is not sent", StringComparison.Ordinal));
        // The logged text includes the arguments, so the line tells which call was dropped.
        Assert.Contains(lines, l => l.Contains("s.league_get_ranking(1, 10) is not sent", StringComparison.Ordinal));
    }

    [Fact]
    public void A_screen_reaches_the_facade_through_the_global_object_and_is_told_when_there_is_none()
    {
        Assert.Same(w.Facade, w.G.ServerFacade());
        Assert.Null(w.Toast);

        // Unlinking the facade makes the same call return null and raise the toast that was absent
        // before.
        w.G.serverConnector = null;
        Assert.Null(w.G.ServerFacade());
        Assert.Equal(w.Td.NOT_AVAILABLE_MENU_YET, w.Toast);
    }

    /// <summary>
    /// Parts are split at "/". In the first row 100 and 50 add up to 150 and the ":x" is ignored;
    /// in the second the underscore works like a colon, and the 100 after C2 is left out, giving 7.
    /// </summary>
    [Theory]
    [InlineData("GL:100:x/GL:50/EXP:9", 150, 9)]
    [InlineData("GL_7/C2/GL:100", 7, 0)]
    [InlineData("C2/GL:100", 0, 0)]
    [InlineData("ST:1/EXP:420", 0, 420)]
    [InlineData("", 0, 0)]
    public void The_stage_text_gives_its_gold_before_the_first_C2_and_its_experience(string stage, int gold, int exp)
    {
        // The facade reads the stage text enciphered, so the row is encrypted first; the empty
        // text is stored as it is.
        w.G.stageState = stage.Length == 0 ? "" : new CS_Crypto().encrypt(stage)!;
        Assert.Equal(gold, w.Facade.GetStageMoney());
        Assert.Equal(exp, w.Facade.GetStageExp());
    }

    [Fact]
    public void A_guild_battle_defeat_is_recorded_locally_without_a_request()
    {
        w.G.pvp_State = SC_Global.PVP_STATE.GUILD_CHAMPS_PVP;
        w.G.setLeagueWinStreak(4);
        var losses = w.G.league_lose;
        w.Facade.PvPDefeat();
        Assert.Equal(losses + 1, w.G.league_lose);
        Assert.Equal(0, w.G.league_winStreak);
        // A missing toast shows that the defeat did not end in the not-available message.
        Assert.Null(w.Toast);
    }
}
