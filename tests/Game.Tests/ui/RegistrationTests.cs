/*
 * Checks what the login screen's registration form and e-mail login accept, refuse and send. Each
 * test builds a LoginWorld for an edition, fills the form's fields and presses the buttons through
 * PressRegister and PressLogin. A refusal shows up as a recorded dialog and an accepted form as an
 * entry in the fake login operations. PressRegister has two roles: it opens the form when
 * registerMenu is false and submits it when it is true.
 */
using Engine.Scene;
using Engine.Input;
using Game.Platform;
using Game.Text;
using Game.Shell;
using Game.Ui;

namespace Game.Tests.Ui;

[Collection(LoginStateCollection.Name)]
public sealed class RegistrationTests
{
    /// <summary>
    /// The first row breaks two rules, an empty e-mail and a nickname of one character, and the
    /// empty field is the one reported. The bad word is found inside a longer nickname too.
    /// </summary>
    public static TheoryData<string, string, string, string, string?> DevCases => new()
    {
        // e-mail, password, confirmation, nickname -> the refusal text's field (null: submitted)
        { "", "pw", "pw", "A", nameof(TD.INPUT_EMAIL_PASSWORD_NICKNAME) },
        { "a@b.c", "", "", "Ace", nameof(TD.INPUT_EMAIL_PASSWORD_NICKNAME) },
        { "a@b.c", "pw", "pw", "", nameof(TD.INPUT_EMAIL_PASSWORD_NICKNAME) },
        { "a@b.c", "pw", "pw", "A", nameof(TD.INPUT_NICKNAME_MUST_OVER_TWO_CHARACTERS) },
        { "a@b.c", "pw", "px", "Ab", nameof(TD.ACCOUNT_PASSWORD_NOT_SAME) },
        { "a@b.c", "pw", "pw", "xBadWordx", nameof(TD.BAD_WORD_CHECK) },
        { "a@b.c", "pw", "pw", "Ab", null },
    };

    [Theory]
    [MemberData(nameof(DevCases))]
    public void Developer_registration_checks_fields_in_order_and_submits_only_a_valid_form(string email, string password, string confirm, string nickname, string? refusal)
    {
        using var w = new LoginWorld(CS_OS_Support.PUBLISHER_TYPE.DEV);
        var actions = w.UseActions();
        var s = w.Screen;
        s.email!.Value = email;
        s.password!.Value = password;
        s.confirm!.Value = confirm;
        s.text_input_nickname_dev!.Value = nickname;

        s.PressRegister();
        // The first press only opens the form; this one submits it.
        s.PressRegister();

        if (refusal is null)
        {
            Assert.Empty(w.Dialogs);
            Assert.Equal(("a@b.c", "pw", "Ab", ""), Assert.Single(actions.Registers));
            // The typed address is kept on the screen as well as sent.
            Assert.Equal("a@b.c", s.EMAIL_INPUTTED);
            return;
        }

        var dialog = Assert.Single(w.Dialogs);
        Assert.Equal(Text(refusal), dialog.Text);
        Assert.Equal(refusal == nameof(TD.BAD_WORD_CHECK) ? TD.Ins.BAD_WORD : TD.Ins.SCENE_LOGIN_BUTTON_SUBMIT_ACCOUNT, dialog.Title);
        Assert.Empty(actions.Registers);
        // A refusal leaves the form open, so the player can correct the field and press again.
        Assert.True(s.registerMenu);
    }

    /// <summary>
    /// These editions ask for a nickname only, so an empty one has its own text here, unlike in the
    /// developer form.
    /// </summary>
    [Theory]
    [InlineData(CS_OS_Support.PUBLISHER_TYPE.HARROWBY, "", nameof(TD.INPUT_NICKNAME_NEEDED))]
    [InlineData(CS_OS_Support.PUBLISHER_TYPE.HARROWBY, "A", nameof(TD.INPUT_NICKNAME_MUST_OVER_TWO_CHARACTERS))]
    [InlineData(CS_OS_Support.PUBLISHER_TYPE.BRINDLE, "NOOBFACE", nameof(TD.BAD_WORD_CHECK))]
    [InlineData(CS_OS_Support.PUBLISHER_TYPE.BRINDLE, "Ace", null)]
    [InlineData(CS_OS_Support.PUBLISHER_TYPE.HARROWBY, "Ab", null)]
    public void Edition_registration_checks_the_nickname_and_sends_the_id_the_platform_put_there(CS_OS_Support.PUBLISHER_TYPE edition, string nickname, string? refusal)
    {
        using var w = new LoginWorld(edition);
        var actions = w.UseActions();
        var s = w.Screen;
        (edition == CS_OS_Support.PUBLISHER_TYPE.BRINDLE ? s.text_input_nickname_brindle : s.text_input_nickname_harrowby)!.Value = nickname;
        // Opens the form with the id and password already in place, so a single press is enough to
        // submit.
        s.OpenGuestRegistration("U1000010000100001000", "VORPA");

        s.PressRegister();

        if (refusal is null)
        {
            Assert.Equal(("U1000010000100001000", "VORPA", nickname, ""), Assert.Single(actions.Registers));
            return;
        }

        Assert.Equal(Text(refusal), Assert.Single(w.Dialogs).Text);
        Assert.Empty(actions.Registers);
    }

    [Fact]
    public void A_game_center_login_type_sends_no_registration()
    {
        using var w = new LoginWorld();
        var actions = w.UseActions();
        // Set after the world is built, because building it resets the login type to BEGINNING.
        CS_OS_Support.loginType = CS_OS_Support.LOGIN_TYPE.GAMECENTER;
        w.Screen.text_input_nickname_harrowby!.Value = "Ace";
        w.Screen.registerMenu = true;

        w.Screen.PressRegister();

        // The nickname is valid and the form open, so the login type alone stops the sending, and
        // it does so without a dialog.
        Assert.Empty(actions.Registers);
        Assert.Empty(w.Dialogs);
    }

    [Fact]
    public void Without_the_login_operations_a_valid_registration_is_a_logged_fault_and_the_screen_stays_usable()
    {
        using var w = new LoginWorld();
        w.Screen.text_input_nickname_harrowby!.Value = "Ace";
        w.Screen.registerMenu = true;
        // Capturing starts after the set-up, so the log holds only what the press writes.
        using var log = new Game.Tests.Data.LogCapture();

        w.Screen.PressRegister();

        Assert.Contains(log.Lines, l => l.level == LogLevel.Error && l.message.StartsWith(MissingLink.Marker + " SC_LoginMain.Register", StringComparison.Ordinal));
        Assert.False(w.Screen.login);
    }

    [Fact]
    public void After_a_successful_login_login_and_register_do_nothing_but_the_guest_button_still_asks()
    {
        using var w = new LoginWorld(CS_OS_Support.PUBLISHER_TYPE.DEV);
        var actions = w.UseActions();
        w.Screen.email!.Value = "a@b.c";
        w.Screen.password!.Value = "pw";
        // Set by hand to stand for a login that has gone through. Login and Register are then
        // called directly, past the button handlers, and must stop by themselves although both
        // fields are filled.
        w.Screen.loginSuccess = true;

        w.Screen.Login();
        w.Screen.Register();
        w.Screen.Login_Guest();

        Assert.Empty(actions.Logins);
        Assert.Empty(actions.Registers);
        Assert.True(Assert.Single(w.Dialogs).AsksQuestion);
    }

    [Theory]
    [InlineData("", "pw", false)]
    [InlineData("a@b.c", "", false)]
    [InlineData("a@b.c", "pw", true)]
    public void The_email_login_needs_both_fields(string email, string password, bool sent)
    {
        using var w = new LoginWorld(CS_OS_Support.PUBLISHER_TYPE.DEV);
        var actions = w.UseActions();
        w.Screen.email!.Value = email;
        w.Screen.password!.Value = password;

        w.Screen.PressLogin();

        Assert.Equal(sent ? 1 : 0, actions.Logins.Count);
        // Exactly one of the two happens: either the login is sent or a single dialog asks for the
        // missing field.
        Assert.Equal(sent ? 0 : 1, w.Dialogs.Count);
        if (!sent)
        {
            Assert.Equal(TD.Ins.INPUT_EMAIL_PASSWORD, w.Dialogs[0].Text);
        }
    }

    [Fact]
    public void The_back_key_closes_an_open_form_and_the_login_button_closes_it_without_logging_in()
    {
        using var w = new LoginWorld();
        var actions = w.UseActions();
        w.Touch();
        w.Screen.PressRegister();
        Assert.True(w.Screen.registerMenu);

        w.Shell.Step(input: InputState.KeyPress(Key.Escape));
        Assert.False(w.Screen.registerMenu);

        w.Screen.PressRegister();
        // While the form is open the login button only closes it, so no login is sent.
        w.Screen.PressLogin();
        Assert.False(w.Screen.registerMenu);
        Assert.Empty(actions.Logins);
    }

    /// <summary>
    /// Looks a text up by its field name. Test data has to be constant, while the text itself
    /// depends on the language chosen at run time; the name must be a public field of TD.
    /// </summary>
    private static string Text(string field) => (string)typeof(TD).GetField(field)!.GetValue(TD.Ins)!;
}
