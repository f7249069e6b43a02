/*
 * Follows the account actions of the options panel from the call to their effect on the store, the
 * player data and the server requests. Each test builds an OptionsWorld, filling the store through
 * its callback before the shell starts where saved data matters. Dialogs wait in a queue until
 * Answer takes the oldest one and passes it the player's choice, so a confirmed action needs the
 * call first and the answer second. Disposing the world puts the static hooks and flags back for
 * the next test.
 */
using Game.Net;
using Game.Platform;
using Game.Shell;
using Game.Text;
using Game.Ui;

namespace Game.Tests.Ui.Options;

// Logout, account deletion, coupons, binding and the block list.
public sealed class OptionsAccountTests
{
    [Fact]
    public void Logout_confirmed_forgets_the_login_empties_the_player_and_quits_three_seconds_later()
    {
        using var w = new OptionsWorld(s =>
        {
            // Every key that logout erases is filled, so that the checks below cannot pass on keys
            // that were missing from the start. The guest id is stored beside them because it has
            // to survive.
            foreach (var key in SC_Option.LogoutKeys)
            {
                s.SetString(key, "x");
            }

            s.SetString(DeviceSettings.GUEST_ID, "U1");
        });
        w.Global.monsterCount = 4;
        w.Open();
        w.Option.Logout();
        // Refusing the dialog must leave the stored login as it was.
        Assert.Equal(TD.Ins.LOGOUT_STOP_EVERYTHING, w.Answer(false).text);
        Assert.True(w.Store.HasKey(DeviceSettings.Email));

        w.Option.Logout();
        w.Answer(true);
        Assert.All(SC_Option.LogoutKeys, k => Assert.False(w.Store.HasKey(k)));
        Assert.True(w.Store.HasKey(DeviceSettings.GUEST_ID));
        Assert.Equal(0, w.Global.monsterCount);

        // This Quit() closes the panel, not the game. The quit request due after the confirmed
        // logout must still come: not yet at 2.5 seconds, but by 4.
        w.Option.Quit();
        w.Shell.Run(2.5);
        Assert.False(w.Shell.World.QuitRequested);
        w.Shell.Run(1.5);
        Assert.True(w.Shell.World.QuitRequested);
    }

    [Fact]
    public void Account_deletion_is_sent_only_after_the_sixth_ok_and_a_cancel_starts_it_over()
    {
        using var w = new OptionsWorld();
        var td = TD.Ins;
        w.Option.Unregister();
        for (var i = 0; i < 3; i++)
        {
            w.Answer(true);
        }

        // Three dialogs were accepted, so this is the fourth, marked with warning 1. Refusing it
        // leaves no further dialog and sends nothing.
        var fourth = w.Answer(false);
        Assert.Equal((td.ACCOUNT_UNREGISTER, td.ACCOUNT_UNREGISTER_4, 1), (fourth.tag, fourth.text, fourth.warning));
        Assert.Empty(w.Dialogs);
        Assert.Empty(w.Requests);

        w.Option.Unregister();
        var texts = new List<string>();
        // Each OK has to queue the next dialog at once, since no frame runs between the answers.
        // The texts start again from the first one, which shows that the earlier three were not
        // counted on.
        for (var i = 0; i < 6; i++)
        {
            texts.Add(w.Answer(true).text);
        }

        Assert.Equal(new[] { td.ACCOUNT_UNREGISTER_1, td.ACCOUNT_UNREGISTER_2, td.ACCOUNT_UNREGISTER_3, td.ACCOUNT_UNREGISTER_4, td.ACCOUNT_UNREGISTER_5, td.ACCOUNT_UNREGISTER_6 }, texts);
        Assert.Single(w.Requests);
        Assert.Equal(6, w.Option.count);
    }

    [Theory]
    [InlineData("", false, null)]
    [InlineData(" ", false, null)]
    [InlineData("73846290", true, null)]
    [InlineData("WELCOME2025", false, null)] // sent to the server: the request exists, nothing toasts
    public void Coupon_codes_empty_ones_are_dropped_the_speed_code_switches_the_speed_and_others_go_to_the_server(string code, bool speed, string? toastField)
    {
        using var w = new OptionsWorld();
        w.Option.CouponRewardGet_ServerDoing(code);

        // The speed flag is static. OptionsWorld.Dispose sets it back to false, so one row cannot
        // carry it into the next.
        Assert.Equal(speed, Game.Data.Config.gameSpeed100);
        // A toastField would name a TD text to look up by reflection; null expects no toast.
        var toast = toastField is null ? null : (string)typeof(TD).GetField(toastField)!.GetValue(TD.Ins)!;
        Assert.Equal(toast, w.Toast());
    }

    [Fact]
    public void The_coupon_keyboard_opens_with_its_prompt_and_only_once()
    {
        using var w = new OptionsWorld();
        w.Option.CouponRewardGet();
        var keyboard = SC_UIManager.Find()!;

        Assert.True(keyboard.screenKeyboardOpen);
        Assert.Equal(TD.Ins.COUPON_CODE_INPUT_HERE, keyboard.screenKeyboard!.Value);
        // While the keyboard is open a second request is refused with false.
        Assert.False(keyboard.OpenScreenKeyboard("other", 0, false, string.Empty, _ => { }));
    }

    [Fact]
    public void A_guest_sees_the_binding_buttons_which_say_sign_in_is_not_available_here()
    {
        // The login kind is static and is set before the world is built, so the panel opens for a
        // guest.
        CS_OS_Support.loginType = CS_OS_Support.LOGIN_TYPE.GUEST;
        using var w = new OptionsWorld();
        var seen = new Game.Tests.Shell.DialogRecorder();
        try
        {
            w.Open();
            Assert.True(w.Option.Obj_Binding!.ActiveSelf);
            Assert.True(w.Option.Obj_Google!.ActiveSelf);
            Assert.False(w.Option.Obj_GameCenter!.ActiveSelf);
            Assert.False(w.Option.Obj_CouponReward!.ActiveSelf);

            // Accepting the binding dialog leads to a notice and not to a binding, so the flag
            // checked below stays false.
            w.Option.Option_Google_Binding();
            Assert.Equal(TD.Ins.GOOGLE_BINDING_MESSAGE, w.Answer(true).text);
            Assert.Equal(new[] { PlatformNotice.SIGN_IN_NOT_AVAILABLE }, seen.Toasts.Select(t => t.Text));
            Assert.False(CS_OS_Support.isAccountBinding);

            w.Option.BindingObjectCTRL(false);
            Assert.False(w.Option.Obj_Binding.ActiveSelf);
        }
        finally
        {
            // The recorder is removed even when an assertion fails, so that it does not outlive
            // this test.
            seen.Remove();
        }
    }

    [Fact]
    public void Unblocking_the_first_of_three_rewrites_the_count_and_the_two_remaining_keys()
    {
        using var w = new OptionsWorld(s => Block(s, 3, "Ann", "Bo", "Cy"));
        w.Open();
        w.Option.Option_Block_List();
        w.Frames(1);
        var rows = Rows(w);
        Assert.Equal(new[] { "Ann", "Bo", "Cy" }, rows.Select(r => r.nickName));

        rows[0].Unblock();
        Assert.Contains("Ann", w.Dialogs.Single().text);
        w.Answer(true);
        w.Frames(1);

        Assert.Equal(2, w.Store.GetInt(SC_Global.BLOCK_COUNT_KEY));
        // The names move down one place and the old last key is not erased, so the last name is
        // stored twice. The count of 2 is what keeps the leftover out of the list.
        Assert.Equal(new[] { "Bo", "Cy", "Cy" }, new[] { 0, 1, 2 }.Select(i => w.Store.GetString(SC_Global.BLOCK_ID_KEY + i)));
        Assert.Equal(new[] { "Bo", "Cy" }, w.Global.BlockList);
        Assert.Equal(new[] { "Bo", "Cy" }, Rows(w).Select(r => r.nickName));
    }

    [Fact]
    public void A_count_beyond_the_stored_names_stops_at_the_first_missing_one_and_a_cancel_keeps_the_name()
    {
        using var w = new OptionsWorld(s => Block(s, 5, "Ann", "[ff0000]Bo"));
        w.Open();
        w.Option.Option_Block_List();
        w.Frames(1);

        // The stored count says 5 but names exist for 0 and 1 alone, so loading stops at index 2
        // and the count in use becomes 2.
        Assert.Equal(2, w.Global.Block_Count);
        var rows = Rows(w);
        Assert.Equal(2, rows.Count);
        // A name containing colour markup must appear as typed, so the row shows it escaped.
        Assert.Equal(Engine.Ui.Text.Markup.Escape("[ff0000]Bo"), rows[1].NickName!.Text);
        Assert.True(rows[0].thisBox!.Size.X > 25f);

        rows[1].Unblock();
        w.Answer(false);
        Assert.Equal(2, w.Global.Block_Count);
    }

    /// <summary>
    /// Writes the count apart from the names, which lets a test store a count that does not match
    /// them. Keys are numbered from 0.
    /// </summary>
    private static void Block(KeyValueStore s, int count, params string[] names)
    {
        s.SetInt(SC_Global.BLOCK_COUNT_KEY, count);
        for (var i = 0; i < names.Length; i++)
        {
            s.SetString(SC_Global.BLOCK_ID_KEY + i, names[i]);
        }
    }

    /// <summary>
    /// The result is a snapshot: call this again after an unblock, because a list taken earlier
    /// does not follow the change.
    /// </summary>
    private static List<QB_Block> Rows(OptionsWorld w) =>
        w.Option.Obj_BlockGrid!.GetComponentsInChildren<QB_Block>().ToList();
}
