/*
 * Checks how a server error code becomes a dialog title, a text, an action name and an effect.
 * Most tests call ErrorCodeTable.Resolve with the code, the server's message, the login type and
 * the publisher, and read the effect it reports. The last goes through
 * CS_ServerAction_ErrorMessage, where the kit's fakes record the effect being carried out. Titles
 * and texts are looked up in the kit's short English table, and a field missing there appears
 * under its own name.
 */
using Game.Net;

namespace Game.Tests.Net;

[Collection(NetCollection.Name)]
public sealed class ErrorCodeTableTests : IDisposable
{
    private readonly NetTestKit kit = new();

    public void Dispose() => kit.Dispose();

    /// <summary>
    /// Unknown codes, the empty one included, are shown as they came under the general title.
    /// Lookup is case-sensitive: "TEST" has a row, "test" has none. The ending "_2" of the league
    /// code is carried into the text as " 2", after the space that already closes the English line.
    /// </summary>
    [Theory]
    [InlineData("friend_invite_already_be_friend", "Friend", "Already friends.")]
    [InlineData("not_a_known_code", "Error Warning", "not_a_known_code")]
    [InlineData("test", "Error Warning", "test")]
    [InlineData("", "Error Warning", "")]
    [InlineData("TEST", "Error Warning", "JUST TESTING")]
    [InlineData("leage_challenge_mode_different_error_2", "League", "The League Challenge modes do not match.\nPlease relog in and try again.\nError Code :  2")]
    [InlineData("LoginKey_Not_correct", "Error Warning", "ERROR_ACCOUNT_LOGIN_KEY_ERROR")]
    public void Codes_give_their_title_and_text_with_the_error_code_line(string code, string title, string text)
    {
        var resolved = ErrorCodeTable.Resolve(code, "", "GUEST", "DEV");
        Assert.Equal(title, resolved.Title);
        Assert.Equal(text + "\nERROR CODE : " + code, resolved.Text);
        Assert.Equal(string.Empty, resolved.Action);
    }

    [Theory]
    [InlineData("GOOGLE", "ERROR_ACCOUNT_BINDING_ALREADY_BINDED_GOOGLE")]
    [InlineData("FACEBOOK", "ERROR_ACCOUNT_BINDING_ALREADY_BINDED_FACEBOOK")]
    [InlineData("GAMECENTER", "ERROR_ACCOUNT_BINDING_ALREADY_BINDED_GAMECENTER")]
    [InlineData("GUEST", "account_binding_same_error_same_email")]
    public void Binding_text_follows_the_login_type(string loginType, string text)
    {
        // One code has a text for each of three login types; for a guest it falls back to the code
        // itself.
        const string code = "account_binding_same_error_same_email";
        Assert.Equal(text + "\nERROR CODE : " + code, ErrorCodeTable.Resolve(code, "", loginType, "DEV").Text);
    }

    [Theory]
    [InlineData("DEV", "ERROR_SUBMIT_ID_NOT_EXIST_NEED_REGISTER")]
    [InlineData("BRINDLE", "ERROR_SUBMIT_ID_NOT_EXIST_NEED_REGISTER")]
    [InlineData("OTHER", "ERROR_SUBMIT_ID_NOT_EXIST")]
    public void Unknown_account_text_follows_the_publisher_and_opens_registration(string publisher, string text)
    {
        const string code = "Email_not_exist_you_need_to_submit_new_account";
        // The publisher changes only the text. Registration opens in all three cases.
        var resolved = ErrorCodeTable.Resolve(code, "", "GUEST", publisher);
        Assert.Equal(text + "\nERROR CODE : " + code, resolved.Text);
        Assert.Equal(ErrorEffect.OpenRegistration, resolved.Effect);
    }

    /// <summary>
    /// The number inside a gem code becomes EffectArg, read as a whole, so 270 and 27 stay apart.
    /// Rows without a number give 0.
    /// </summary>
    [Theory]
    [InlineData("login_not_correct_need_login_duplicate_error", "GAME_EXIT", ErrorEffect.CloseGame, 0)]
    [InlineData("login_not_correct_need_login_key_not_exist", "", ErrorEffect.CloseGame, 0)]
    [InlineData("your_account_blocked", "", ErrorEffect.CloseGame, 0)]
    [InlineData("guild_champs_get_ranking_there_is_no_guild", "", ErrorEffect.GuildHome, 0)]
    [InlineData("payload_generate_buy_gem_double_270_error", "", ErrorEffect.ClearDoubleGem, 270)]
    [InlineData("payload_generate_buy_gem_double_27_error", "", ErrorEffect.ClearDoubleGem, 27)]
    public void Rows_with_effects(string code, string action, ErrorEffect effect, int arg)
    {
        var resolved = ErrorCodeTable.Resolve(code, "blocked until tomorrow", "GUEST", "DEV");
        Assert.Equal(action, resolved.Action);
        Assert.Equal(effect, resolved.Effect);
        Assert.Equal(arg, resolved.EffectArg);
    }

    [Fact]
    public void A_blocked_account_shows_the_servers_own_message()
    {
        // The server's message replaces the table's text here, but the error code line is still
        // added.
        Assert.Equal("blocked until tomorrow\nERROR CODE : your_account_blocked",
            ErrorCodeTable.Resolve("your_account_blocked", "blocked until tomorrow", "GUEST", "DEV").Text);
    }

    [Fact]
    public void Every_row_names_a_title_and_a_text()
    {
        // Pins the size of the table, so adding or removing a row means changing this number too.
        Assert.Equal(110, ErrorCodeTable.Rows.Count);
        Assert.All(ErrorCodeTable.Rows, row =>
        {
            Assert.Matches("^[A-Z_0-9]+$", row.TitleField);
            // Only rows with the Field rule have to hold a field name as their text; other rules
            // may hold something else. The code is passed along so that a failure names its row.
            Assert.True(row.Rule != ErrorTextRule.Field || System.Text.RegularExpressions.Regex.IsMatch(row.Text, "^[A-Z_0-9]+$"), row.Code);
        });
    }

    [Fact]
    public void Effects_run_through_the_hooks_when_the_error_is_fetched()
    {
        var answer = System.Text.Json.JsonDocument.Parse("[{\"RESULT\":false,\"MESSAGE\":\"payload_generate_buy_gem_double_90_error\"}]").RootElement;
        var texts = CS_ServerAction_ErrorMessage.Instance.getErrorText(answer);
        Assert.Equal(3, texts.Length);
        // The 90 is taken from the code, and False switches the double offer for that gem pack
        // off.
        Assert.Contains("gemdouble|90|False", kit.Ui.Calls);

        var exit = System.Text.Json.JsonDocument.Parse("[{\"RESULT\":false,\"MESSAGE\":\"login_not_correct_need_login_key_not_exist\"}]").RootElement;
        CS_ServerAction_ErrorMessage.Instance.getErrorText(exit);
        // The whole list is compared, so this also shows that the gem error before it made no
        // platform call.
        Assert.Equal(["exit"], kit.Platform.Calls);
        // Two uses of Instance leave a single component in the world, so it is reused and not
        // created again.
        Assert.Single(kit.World.FindObjectsOfType<CS_ServerAction_ErrorMessage>());
    }
}
