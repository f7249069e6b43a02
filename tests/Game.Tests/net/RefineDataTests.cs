/*
 * Checks how the server object turns the raw text of a reply into a result code, parsed JSON and
 * messages to the player. Most tests pass text straight to refineData, or a parsed refusal to
 * showErrorLog, so no request is sent, and then compare the calls recorded by kit.Ui and
 * kit.Platform. The tests expect 2 for a failure and 1 for a usable answer, which getJsonData then
 * hands out. xUnit creates the class anew for each test, so each one starts with its own kit.
 */
using System.Text.Json;
using Game.Net;

namespace Game.Tests.Net;

[Collection(NetCollection.Name)]
public sealed class RefineDataTests : IDisposable
{
    private readonly NetTestKit kit = new();

    public void Dispose() => kit.Dispose();

    /// <summary>
    /// Builds a reply that refineData can read: the marker "D:::", three characters, the encrypted
    /// JSON and three more characters. Encrypting with the kit server's own crypto keeps both sides
    /// on the same key.
    /// </summary>
    private string Answer(string json) => "D:::abc" + kit.Server.crypto.encrypt(json) + "def";

    [Fact]
    public void Connect_failure_shows_the_unstable_network_popup_and_ends_a_login()
    {
        Assert.Equal(2, kit.Server.refineData("SERVER_CONNECT_FAIL"));
        // Comparing the whole list pins the order, popup before login failure, and rules out
        // further calls.
        Assert.Equal(["popup|Server|MESSAGE_SERVER_CONNECT_FAIL_NETWORK_NOT_GOOD", "loginfail|6"], kit.Ui.Calls);
    }

    [Fact]
    public void Failure_text_during_a_login_resets_the_login_state()
    {
        // With the state at 2 the login failure is reported twice, once before and once after the
        // dialog, and the state goes back to 0.
        kit.Server.iLoginState = 2;
        Assert.Equal(2, kit.Server.refineData("SERVER_ERROR500 Internal Server Error"));
        Assert.Equal(0, kit.Server.iLoginState);
        Assert.Equal(["loginfail|6", "dialog|Server|MESSAGE_INTERNAL_SERVER_ERROR", "loginfail|6"], kit.Ui.Calls);
    }

    [Theory]
    [InlineData("SERVER_ERRORRequest timeout", "toast|NETWORK_DEALIED|2")]
    [InlineData("SERVER_ERRORcouldn't connect to host", "cafe|Server|MESSAGE_HOST_ERROR")]
    public void Failure_rows_are_shown_their_way(string text, string shown)
    {
        kit.Server.refineData(text);
        // The text after "SERVER_ERROR" selects how the failure is shown. Only the first recorded
        // call is compared, so later ones are left open.
        Assert.Equal(shown, kit.Ui.Calls[0]);
    }

    [Theory]
    [InlineData("D:::ab", true)]
    [InlineData("D:::abc%%%%def", true)]
    [InlineData("D:::abc%%%%def", false)]
    public void Undecipherable_answers_show_the_data_processing_error(string text, bool connectionCheck)
    {
        // "D:::ab" is too short to hold the three characters on each side of the cipher text.
        // "%%%%" has the full wrapping but does not decipher.
        Assert.Equal(2, kit.Server.refineData(text, true, connectionCheck));
        Assert.Equal("dialog|SERVER|ERROR_SERVER_DATA_PROCESSING", kit.Ui.Calls[0]);
        // With the connection check on, the failure also dismisses the overlay once; with it off,
        // the overlay is left alone.
        Assert.Equal(connectionCheck ? 1 : 0, kit.Ui.Count("overlay-"));
    }

    [Fact]
    public void An_answer_that_is_not_json_is_a_data_processing_error_too()
    {
        // This text deciphers correctly, so the failure comes from the JSON parsing after it.
        Assert.Equal(2, kit.Server.refineData("D:::abc" + kit.Server.crypto.encrypt("<html>oops</html>") + "def"));
        Assert.Equal("dialog|SERVER|ERROR_SERVER_DATA_PROCESSING", kit.Ui.Calls[0]);
        Assert.Null(kit.Server.getJsonData());
    }

    [Fact]
    public void Maintenance_shows_the_remaining_time()
    {
        // The remaining time arrives in seconds: 3600 is shown as 01:00:00.
        Assert.Equal(2, kit.Server.refineData(Answer("[{\"RESULT\":\"GM_SERVER_MAINTAINANCE\",\"scd\":3600}]")));
        Assert.Equal(["maintenance|TITLE_SERVER_MAINTAINANCE|Server Maintenance\nEnds In - 01:00:00s"], kit.Ui.Calls);
    }

    [Fact]
    public void Server_failure_state_shows_nothing()
    {
        // "SE" still yields 2, but the player sees no message for it.
        Assert.Equal(2, kit.Server.refineData(Answer("[{\"RESULT\":\"SE\"}]")));
        Assert.Empty(kit.Ui.Calls);
    }

    [Fact]
    public void The_answer_is_handed_over_once()
    {
        Assert.Equal(1, kit.Server.refineData(Answer("[[1],{\"RESULT\":true}]")));
        Assert.Equal(JsonValueKind.Array, kit.Server.getJsonData()!.Value.ValueKind);
        // The first read empties the stored answer, so a second caller gets null instead of stale
        // data.
        Assert.Null(kit.Server.getJsonData());
    }

    [Theory]
    [InlineData("friend_invite_already_be_friend", "dialog|Friend|Already friends.\nERROR CODE : friend_invite_already_be_friend")]
    [InlineData("UserNo_Not_correct", "dialog|Error Warning|ERROR_ACCOUNT_USER_NO_NOT_CORRECT\nERROR CODE : UserNo_Not_correct")]
    [InlineData("user_game_info_no_target_user", "popup|User Account|ERROR_ACCOUNT_UNKNOWN_USER\nERROR CODE : user_game_info_no_target_user")]
    [InlineData("login_not_correct_need_login_duplicate_error", "warning|User Account|ERROR_ACCOUNT_DUPLICATE_LOGIN\nERROR CODE : login_not_correct_need_login_duplicate_error")]
    public void Refusals_are_shown_by_their_title(string code, string shown)
    {
        // The element passed to showErrorLog reads from this document, so the document must stay
        // undisposed until the call returns.
        using var doc = JsonDocument.Parse("[{\"RESULT\":false,\"MESSAGE\":\"" + code + "\"}]");
        kit.Server.showErrorLog(doc.RootElement);
        // Assert.Single returns the one entry and fails on a second, so each refusal code must
        // lead to exactly one window.
        Assert.Equal(shown, Assert.Single(kit.Ui.Calls));
    }

    [Fact]
    public void The_forced_exit_button_saves_and_closes()
    {
        using var doc = JsonDocument.Parse("[{\"RESULT\":false,\"MESSAGE\":\"login_not_correct_need_login_duplicate_error\"}]");
        kit.Server.showErrorLog(doc.RootElement);
        // The callback's argument decides: false only exits, true saves first. The recorded calls
        // add up, so "exit" is still in the second list.
        kit.Ui.WarningCallback!(false);
        Assert.Equal(["exit"], kit.Platform.Calls);
        kit.Ui.WarningCallback!(true);
        Assert.Equal(["exit", "saveandclose"], kit.Platform.Calls);
    }

    [Fact]
    public void Debug_log_masks_the_login_key()
    {
        var lines = new List<string>();
        using var sink = Log.AddSink((_, line) => lines.Add(line));
        // Log.Enabled and NetLog.Debug are static and outlive this test, so the finally block
        // resets them even when refineData throws.
        var wasEnabled = Log.Enabled;
        Log.Enabled = true;
        NetLog.Debug = true;
        try
        {
            kit.Server.refineData(Answer("[{\"loginKey\":\"s3cr3t-key\",\"userNo\":\"5\"},{\"RESULT\":true}]"));
        }
        finally
        {
            NetLog.Debug = false;
            Log.Enabled = wasEnabled;
        }

        // Finding the user number proves that the element was logged at all; without this, the
        // check for the missing key would also pass on an empty log.
        Assert.Contains(lines, l => l.Contains("imsiJson[0]", StringComparison.Ordinal) && l.Contains("\"userNo\":\"5\"", StringComparison.Ordinal));
        Assert.DoesNotContain(lines, l => l.Contains("s3cr3t-key", StringComparison.Ordinal));
    }
}
