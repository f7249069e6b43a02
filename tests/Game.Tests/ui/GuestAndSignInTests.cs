/*
 * Exercises the guest, platform sign-in and automatic login paths of the login screen. Each test
 * builds a LoginWorld, which resets the static login state, fills the store before the screen
 * wakes and records dialogs and toasts. UseActions then installs a recorder in place of the login
 * operations, so a test can see what the screen would have sent. Tests of the automatic start
 * advance the shell's time instead of waiting in real time.
 */
using Engine.Scene;
using Engine.Input;
using Game.Platform;
using Game.Text;
using Game.Shell;
using Game.Ui;

namespace Game.Tests.Ui;

/// <summary>
/// SC_LoginMain and CS_OS_Support keep their links in statics, so these tests share a collection
/// that does not run in parallel with others.
/// </summary>
[Collection(LoginStateCollection.Name)]
public sealed class GuestAndSignInTests
{
    [Fact]
    public void A_new_guest_puts_its_id_and_password_into_the_form_and_the_nickname_submits_them()
    {
        using var w = new LoginWorld();
        var actions = w.UseActions();

        w.Screen.Login_Guest();
        Assert.Equal(TD.Ins.MESSAGE_GUEST_WARNING, Assert.Single(w.Dialogs).Text);
        w.Answer(true);

        // With no stored guest id, accepting the warning opens the registration form instead of
        // logging in. The id goes to EMAIL_INPUTTED and the password into the form's own field,
        // and both are sent along with the nickname.
        Assert.True(w.Screen.registerMenu);
        Assert.Equal(CS_OS_Support.CurrentGuestId, w.Screen.EMAIL_INPUTTED);
        Assert.Equal(CS_OS_Support.GuestPassword, w.Screen.password!.Value);

        w.Screen.text_input_nickname_harrowby!.Value = "Ace";
        w.Screen.PressRegister();
        Assert.Equal((CS_OS_Support.CurrentGuestId, CS_OS_Support.GuestPassword, "Ace", ""), Assert.Single(actions.Registers));
    }

    /// <summary>
    /// The stored id decides the route: it leads to a server login, where a new guest gets the
    /// registration form. Answer picks the last question recorded, so the second call answers the
    /// second warning and not the cancelled one.
    /// </summary>
    [Fact]
    public void A_stored_guest_id_goes_to_the_server_login_and_cancelling_the_warning_starts_nothing()
    {
        using var w = new LoginWorld(store: s => s.SetString(CS_OS_Support.GUEST_ID_KEY, "U1111122222333334444"));
        var actions = w.UseActions();

        w.Screen.Login_Guest();
        w.Answer(false);
        Assert.Empty(actions.ServerLogins);

        w.Screen.Login_Guest();
        w.Answer(true);
        Assert.Equal(("U1111122222333334444", CS_OS_Support.GuestPassword), Assert.Single(actions.ServerLogins));
        Assert.False(w.Screen.registerMenu);
    }

    [Fact]
    public void Without_the_login_operations_a_stored_guest_is_a_logged_fault_and_the_screen_stays_usable()
    {
        using var w = new LoginWorld(store: s => s.SetString(CS_OS_Support.GUEST_ID_KEY, "U1111122222333334444"));
        using var log = new Game.Tests.Data.LogCapture();

        // LoginWorld leaves Actions null and this test never calls UseActions, so the login has
        // nothing to go to. The start is called directly, without the warning dialog.
        w.Screen.Login_Guest_Start(true);

        Assert.Contains(log.Lines, l => l.level == LogLevel.Error && l.message.StartsWith(MissingLink.Marker + " SC_LoginMain.StartLogin", StringComparison.Ordinal));
        // A login flag left set would make the guest button refuse, as the test for a running
        // login shows.
        Assert.False(w.Screen.login);
    }

    [Fact]
    public void The_screen_unlinks_itself_from_the_platform_when_it_goes()
    {
        using var w = new LoginWorld();
        Assert.Same(w.Screen, CS_OS_Support.LoginScreenLink);
        // LoginWorld cleared this link before adding the screen, so a value here was set while the
        // screen was being put up.
        Assert.NotNull(CS_OS_Support.ServerLoginLink);

        w.Shell.World.Destroy(w.Root);
        // The links are read after a frame has run on the destroyed root. If they stayed, the
        // platform code would hold on to a screen that no longer exists.
        w.Step();

        Assert.Null(CS_OS_Support.LoginScreenLink);
        Assert.Null(CS_OS_Support.ServerLoginLink);
    }

    /// <summary>
    /// These names are looked up by reflection and invoked with no arguments, so each must stay a
    /// public method without parameters and without overloads.
    /// </summary>
    public static TheoryData<string> SignInButtons => new()
    {
        nameof(SC_LoginMain.UM_GooglePlay_Login_Start),
        nameof(SC_LoginMain.UM_GameCenter_LoginInit),
        nameof(SC_LoginMain.UM_GameCenter_LoginStart),
        nameof(SC_LoginMain.FB_Login),
    };

    [Theory]
    [MemberData(nameof(SignInButtons))]
    public void A_sign_in_button_says_the_method_is_unavailable_and_leaves_every_other_button_usable(string button)
    {
        using var w = new LoginWorld();
        var actions = w.UseActions();

        typeof(SC_LoginMain).GetMethod(button)!.Invoke(w.Screen, null);

        // The flag has to be down again after the refusal, because it blocks the guest button that
        // is tried next.
        Assert.False(w.Screen.login);
        Assert.Equal(PlatformNotice.SIGN_IN_NOT_AVAILABLE, w.Toasts.Last());

        // The guest start still runs, and so do the other sign-in buttons.
        w.Screen.Login_Guest();
        Assert.True(Assert.Single(w.Dialogs).AsksQuestion);
        w.Screen.UM_GameCenter_LoginInit();
        Assert.False(w.Screen.login);
    }

    [Fact]
    public void The_guest_button_is_refused_while_a_login_runs()
    {
        using var w = new LoginWorld();
        // Sets the flag by hand to stand for a login in progress. The guest button must then
        // return before it even shows its warning.
        w.Screen.login = true;

        w.Screen.Login_Guest();

        Assert.Empty(w.Dialogs);
    }

    /// <summary>
    /// The same guest id is stored in every row, so only the login type decides. GUEST and HARROWBY
    /// lead to a server login; BEGINNING and FACEBOOK do not.
    /// </summary>
    [Theory]
    [InlineData(CS_OS_Support.LOGIN_TYPE.GUEST, true)]
    [InlineData(CS_OS_Support.LOGIN_TYPE.HARROWBY, true)]
    [InlineData(CS_OS_Support.LOGIN_TYPE.BEGINNING, false)]
    [InlineData(CS_OS_Support.LOGIN_TYPE.FACEBOOK, false)]
    public void A_stored_login_type_starts_by_itself_after_three_seconds(CS_OS_Support.LOGIN_TYPE stored, bool starts)
    {
        using var w = new LoginWorld(store: s =>
        {
            s.SetInt(SC_LoginMain.LOGIN_TYPE_KEY, (int)stored);
            s.SetString(CS_OS_Support.GUEST_ID_KEY, "U1111122222333334444");
        });
        var actions = w.UseActions();
        // The start object is shown for a stored GUEST only, although HARROWBY starts by itself
        // too.
        Assert.Equal(stored == CS_OS_Support.LOGIN_TYPE.GUEST, w.Screen.Obj_GameStart!.ActiveSelf);

        // The runs add up: at 2.5 seconds nothing may have started, at 3.5 the wait is over, and
        // the further 5 seconds show that the login is sent once and not repeated.
        w.Shell.Run(2.5);
        Assert.Empty(actions.ServerLogins);
        w.Shell.Run(1.0);
        w.Shell.Run(5.0);

        Assert.Equal(starts ? 1 : 0, actions.ServerLogins.Count);
    }

    [Fact]
    public void A_touch_skips_the_rest_of_the_automatic_wait()
    {
        using var w = new LoginWorld(store: s =>
        {
            s.SetInt(SC_LoginMain.LOGIN_TYPE_KEY, (int)CS_OS_Support.LOGIN_TYPE.GUEST);
            s.SetString(CS_OS_Support.GUEST_ID_KEY, "U1111122222333334444");
        });
        var actions = w.UseActions();

        // Only a few frames pass in all, far less than the three seconds of the wait, so the login
        // can come only from the touch.
        w.Step();
        w.Touch();
        w.Step();

        Assert.Single(actions.ServerLogins);
    }

    [Fact]
    public void A_stored_google_login_type_goes_to_the_platform_sign_in_which_says_it_is_unavailable()
    {
        using var w = new LoginWorld(store: s => s.SetInt(SC_LoginMain.LOGIN_TYPE_KEY, (int)CS_OS_Support.LOGIN_TYPE.GOOGLE));

        // 3.5 seconds take the screen past its three-second wait. A stored GOOGLE type then ends
        // in the same notice as the sign-in buttons, with the login flag down.
        w.Shell.Run(3.5);

        Assert.Equal(PlatformNotice.SIGN_IN_NOT_AVAILABLE, w.Toasts.Last());
        Assert.False(w.Screen.login);
    }

    [Fact]
    public void Nothing_starts_while_the_agreement_panel_is_open()
    {
        // Without the agreed key the agreement panel opens. The rest of the store is set up so
        // that a login would otherwise start after three seconds, and the run of five goes well
        // past that.
        using var w = new LoginWorld(agreed: false, store: s =>
        {
            s.SetInt(SC_LoginMain.LOGIN_TYPE_KEY, (int)CS_OS_Support.LOGIN_TYPE.GUEST);
            s.SetString(CS_OS_Support.GUEST_ID_KEY, "U1111122222333334444");
        });
        var actions = w.UseActions();

        w.Shell.Run(5);

        Assert.True(w.Agreement.Panel_Agreement!.ActiveSelf);
        Assert.Empty(actions.ServerLogins);
    }

    [Fact]
    public void The_edition_grid_slides_in_after_the_first_touch_and_is_then_in_place()
    {
        using var w = new LoginWorld();
        var grid = w.Screen.Grid_Button_HARROWBY!;
        var start = grid.LocalPosition.Y;
        w.Step(10);
        // Ten frames without a touch must leave the grid exactly where it was, so the slide waits
        // for input and not for time.
        Assert.Equal(start, grid.LocalPosition.Y);

        w.Touch();
        w.Step(120);

        // Compared without a tolerance: the slide has to end on the exact target and not merely
        // come close to it. The flag tells that it has arrived.
        Assert.Equal(SC_LoginMain.GRID_EDITION_Y, grid.LocalPosition.Y);
        Assert.True(w.Screen.loginButtonGirdShowedUp);
    }
}
