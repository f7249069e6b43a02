/*
 * Steps a LoginWorld frame by frame and checks when the login screen's binder writes the texts of
 * TD.Ins to its labels. The binder keeps the language code it last wrote in lc, and
 * LanguageMark.Changed compares that with CS_OS_Support.LANGUAGE_CODE and updates it, so labels
 * are rewritten only after a difference. The tests plant a text by hand to see whether a frame
 * overwrites it. LANGUAGE_CODE is static, so a test that changes it puts English back in a finally
 * block.
 */
using Engine.Scene;
using Engine.Ui;
using Game.Platform;
using Game.Tests.Ui;
using Game.Text;
using Game.Ui;

namespace Game.Tests.Text;

[Collection(LoginStateCollection.Name)]
public sealed class LoginBinderTests
{
    private static LanguageManager_Login Binder(LoginWorld w) => w.Screen.GetComponent<LanguageManager_Login>()!;

    [Fact]
    public void A_new_screen_shows_its_texts_on_its_first_frame()
    {
        using var w = new LoginWorld();
        var binder = Binder(w);
        // Before the first frame the mark matches no language, which is what forces the first
        // write.
        Assert.Equal(LanguageMark.NotFilled, binder.lc);

        w.Step();

        Assert.Equal(CS_OS_Support.LANGUAGE_CODE, binder.lc);
        Assert.Equal(TD.Ins.MOSSVALE, binder.Quillet_Title_1!.Text);
        Assert.Equal(TD.Ins.AGREE, binder.Label_Agreement_Agree!.Text);
        Assert.Equal(TD.Ins.LOGIN_TYPE_SELECT, binder.Label_Select_LoginType!.Text);
        Assert.Equal(TD.Ins.SCENE_LOGIN_BUTTON_PASSWORD_INPUT, binder.End_Login_Password_Input!.Text);
    }

    [Fact]
    public void The_same_language_writes_nothing_and_a_change_rewrites_within_a_frame()
    {
        using var w = new LoginWorld();
        var binder = Binder(w);
        w.Step();
        var title = binder.Quillet_Title_1!;

        // A planted text makes a rewrite visible; comparing with the table's own text could not
        // show whether the binder had written again.
        title.Text = "changed by hand";
        w.Step(3);
        Assert.Equal("changed by hand", title.Text);

        // Only the published code changes here, not the table, so the label should get the table's
        // current title back.
        CS_OS_Support.LANGUAGE_CODE = (int)CS_OS_Support.LANGUAGE_TYPE.JPN;
        try
        {
            w.Step();
            Assert.Equal(TD.Ins.MOSSVALE, title.Text);
            Assert.Equal((int)CS_OS_Support.LANGUAGE_TYPE.JPN, binder.lc);
        }
        finally
        {
            CS_OS_Support.LANGUAGE_CODE = (int)CS_OS_Support.LANGUAGE_TYPE.ENG;
        }
    }

    [Fact]
    public void A_binder_on_an_inactive_object_catches_up_when_it_is_active_again()
    {
        using var w = new LoginWorld();
        var binder = Binder(w);
        w.Step();
        binder.GameObject.SetActive(false);
        // While the object is inactive its mark keeps the old code, so the difference is still
        // there to be found on the first frame after it returns.
        binder.Quillet_Title_1!.Text = "old";
        CS_OS_Support.LANGUAGE_CODE = (int)CS_OS_Support.LANGUAGE_TYPE.KOR;
        try
        {
            w.Step();
            Assert.Equal("old", binder.Quillet_Title_1.Text);

            binder.GameObject.SetActive(true);
            w.Step();
            Assert.Equal(TD.Ins.MOSSVALE, binder.Quillet_Title_1.Text);
        }
        finally
        {
            CS_OS_Support.LANGUAGE_CODE = (int)CS_OS_Support.LANGUAGE_TYPE.ENG;
        }
    }

    [Fact]
    public void A_stored_email_keeps_the_templates_prompt_while_the_missing_password_gets_its_prompt()
    {
        using var w = new LoginWorld(CS_OS_Support.PUBLISHER_TYPE.DEV, s => s.SetString(SC_LoginMain.EMAIL_KEY, "a@b.c"));
        var binder = Binder(w);
        // Planted before the first frame, because that is when the binder decides whether the
        // email prompt is written.
        binder.End_Login_Email_Input!.Text = "template text";

        w.Step();

        Assert.Equal("template text", binder.End_Login_Email_Input.Text);
        Assert.Equal("Enter Password", binder.End_Login_Password_Input!.Text);
    }

    [Fact]
    public void The_build_label_names_the_server_type_edition_and_version_and_the_unwritten_link_stays()
    {
        using var w = new LoginWorld();
        var binder = Binder(w);
        var info = WidgetKit.Label(w.Screen.Transform, "Info", "template", 0f, 0f);
        // Linked to the binder but not among the texts it writes, so the template text has to
        // survive the frame.
        binder.Label_Select_Login_Type_Info = info;

        w.Step();

        Assert.Equal("S-" + CS_OS_Support.server_type + " V-HARROWBY " + CS_OS_Support.getGameVersion(), LanguageManager_Login.BuildLabel());
        Assert.StartsWith("S-DEV V-HARROWBY ", binder.Client_Version!.Text, StringComparison.Ordinal);
        Assert.Equal("template", info.Text);
    }

    [Fact]
    public void The_mark_changes_only_when_the_published_language_differs()
    {
        var lc = LanguageMark.NotFilled;
        // The mark is passed by reference: the first call reports a difference and stores the
        // current code, so the second call finds none.
        Assert.True(LanguageMark.Changed(ref lc));
        Assert.Equal(CS_OS_Support.LANGUAGE_CODE, lc);
        Assert.False(LanguageMark.Changed(ref lc));
    }
}
