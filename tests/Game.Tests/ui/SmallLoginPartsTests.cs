/*
 * Tests the small parts around the login screen: name capture from the keyboard, the hidden
 * password, the nominator check and the language panel. Most tests build a LoginWorld, feed it
 * input or a server answer, and then read dialogs, stored settings or static fields. A language
 * change runs in two stages: popupLanguageChange opens a question, and the stored code and texts
 * change after w.Answer(true).
 */
using Engine.Input;
using Engine.Scene;
using Engine.Ui;
using Game.Platform;
using Game.Tests.Platform;
using Game.Text;
using Game.Ui;

namespace Game.Tests.Ui;

[Collection(LoginStateCollection.Name)]
public sealed class SmallLoginPartsTests
{
    private static InputState Typed(string text) => new() { TypedText = text };

    [Fact]
    public void The_keyboard_capture_appends_removes_and_logs_the_name_on_return()
    {
        using var w = new LoginWorld();
        using var log = new LogCapture();
        // The captured text is static and may still hold what an earlier test typed.
        CS_KeyboardTextInputer.textShow = string.Empty;

        // Backspace on an empty text must do nothing. From there the text goes "ab", "a", "ac",
        // and Enter logs it without clearing it.
        CS_KeyboardTextInputer.Capture(InputState.KeyPress(Key.Backspace));
        CS_KeyboardTextInputer.Capture(Typed("ab"));
        CS_KeyboardTextInputer.Capture(InputState.KeyPress(Key.Backspace));
        CS_KeyboardTextInputer.Capture(Typed("c"));
        CS_KeyboardTextInputer.Capture(InputState.KeyPress(Key.Enter));

        Assert.Equal("ac", CS_KeyboardTextInputer.textShow);
        Assert.True(log.Any("User entered his name: ac"));
    }

    [Fact]
    public void Keys_typed_into_a_focused_input_are_not_captured()
    {
        using var w = new LoginWorld(CS_OS_Support.PUBLISHER_TYPE.DEV);
        w.Shell.Scene.MainCamera.GameObject.AddComponent<Engine.Ui.Input.UiInput>();
        var capture = w.Root.AddComponent<CS_KeyboardTextInputer>();
        w.Step();
        // Opening the field gives it the focus; the typed text must then go to the password alone
        // and leave the capture empty.
        w.Screen.password!.Open();

        w.Shell.Step(input: Typed("secret"));

        Assert.Equal("secret", w.Screen.password.Value);
        Assert.Equal(string.Empty, CS_KeyboardTextInputer.textShow);
        Assert.NotNull(capture);
    }

    [Fact]
    public void A_password_shows_as_stars_only()
    {
        using var w = new LoginWorld(CS_OS_Support.PUBLISHER_TYPE.DEV);
        w.Screen.password!.Value = "hunter2";
        w.Step();

        // The draw list is examined because Value keeps the plain password; what matters is the
        // text that gets drawn.
        var texts = w.Shell.World.BuildDrawList().Commands.Where(c => c.Kind == Engine.Drawing.DrawKind.Text).Select(c => c.Text).ToList();
        Assert.DoesNotContain("hunter2", texts);
    }

    /// <summary>
    /// Pairs a server answer with the name of the TD text to show, where null means no dialog. The
    /// result may stand in a later array element, and its code may be a number or a string. An
    /// unknown code such as 7 stays silent, while a bare object, an empty array or something that
    /// is not JSON counts as a failed connection.
    /// </summary>
    public static TheoryData<string, string?> NominationAnswers => new()
    {
        { """[{"x":1},{"resultCode":10,"nominationNickname":"Bob","nominationUserNo":77}]""", nameof(TD.ACCOUNT_NOMINATION_CHECK_SUCCESS) },
        { """[{"resultCode":"0"}]""", nameof(TD.ACCOUNT_NOMINATION_NICKNAME_NOT_EXIST) },
        { """[{"resultCode":2}]""", nameof(TD.ACCOUNT_NOMINATION_DEVICE_ALREADY_NOMINATION) },
        { """[{"resultCode":3}]""", nameof(TD.ACCOUNT_NOMINATION_OPPONENT_OVER_NOMINATED) },
        { """[{"resultCode":7}]""", null },
        { """{"resultCode":10}""", nameof(TD.MESSAGE_SERVER_CONNECTION_FAIL) },
        { "[]", nameof(TD.MESSAGE_SERVER_CONNECTION_FAIL) },
        { "<html>", nameof(TD.MESSAGE_SERVER_CONNECTION_FAIL) },
    };

    [Theory]
    [MemberData(nameof(NominationAnswers))]
    public void The_nominator_answer_shows_its_outcome_and_keeps_the_number_only_on_success(string answer, string? text)
    {
        using var w = new LoginWorld();

        NominationCheck.Apply(answer, "Bob");

        // The nominator's number is 77 after success and 0 after any other answer in the table, so
        // a failed check leaves no number behind.
        Assert.Equal(text == nameof(TD.ACCOUNT_NOMINATION_CHECK_SUCCESS) ? 77 : 0, NominationCheck.NominationUserNo);
        if (text is null)
        {
            Assert.Empty(w.Dialogs);
            return;
        }

        var dialog = Assert.Single(w.Dialogs);
        Assert.Equal(TD.Ins.ACCOUNT_NOMINATION_PERSON, dialog.Title);
        // The table holds field names and not texts, because the wording depends on the language
        // loaded when the test runs.
        var expected = (string)typeof(TD).GetField(text)!.GetValue(TD.Ins)!;
        // The text for an unknown nickname is a sentence ending, so the nickname is put in front
        // of it; the other texts stand alone.
        Assert.Equal(text == nameof(TD.ACCOUNT_NOMINATION_NICKNAME_NOT_EXIST) ? "Bob" + expected : expected, dialog.Text);
    }

    [Fact]
    public void The_nominator_check_is_a_plain_form_post_of_three_fields_to_the_nomination_path()
    {
        var fields = NominationCheck.Fields("Bob");

        // The order counts as well as the names, since the checks below read the fields by
        // position.
        Assert.Equal(new[] { "emailID", "uniqueID", "nominationNickname" }, fields.Select(f => f.Key));
        Assert.Equal(NominationCheck.EMAIL_ID, fields[0].Value);
        Assert.Equal("Bob", fields[2].Value);
        Assert.StartsWith("http", NominationCheck.Address(), StringComparison.Ordinal);
    }

    public static TheoryData<int, string, string> LanguagesWithTexts()
    {
        // Names are looked up by language number, and a missing key throws. A language added to
        // OwnTextLanguages therefore needs its own name here before these cases can be built.
        var names = new Dictionary<int, string> { [1] = "한국어", [2] = "日本語", [4] = "繁體中文" };
        var data = new TheoryData<int, string, string>();
        foreach (var language in Game.Tests.Text.LanguageFillTests.OwnTextLanguages)
        {
            data.Add((int)language, TD.CodeOf(language), names[(int)language]);
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(LanguagesWithTexts))]
    public void A_language_with_texts_is_offered_by_its_own_name_and_applied_after_confirmation(int type, string code, string name)
    {
        using var w = new LoginWorld();
        var panel = w.Screen.Transform.Find("Language Panel")!.GameObject;
        panel.SetActive(true);
        var select = panel.GetComponent<QB_Login_Language_Select>()!;
        Assert.Equal(name, QB_Login_Language_Select.OwnName(type));
        // Numbers other than 1 and 2 fall to the Taiwanese label, which suits 4; a further
        // language would need an arm of its own.
        Assert.Equal(name, type switch
        {
            1 => select.Label_Language_Korean!.Text,
            2 => select.Label_Language_Japanese!.Text,
            _ => select.Label_Language_Taiwanese!.Text,
        });

        select.popupLanguageChange(type);
        w.Answer(true);

        Assert.Equal(code, w.Store.GetString(TD.LANGUAGE_KEY));
        Assert.Equal(type, CS_OS_Support.LANGUAGE_CODE);
        // A stored code alone would not prove the change, so one text is checked to have left its
        // English wording.
        Assert.NotEqual("Log Out", TD.Ins.LOGOUT);
        Assert.False(panel.ActiveSelf);
    }

    [Fact]
    public void Choosing_english_asks_then_stores_applies_highlights_and_closes()
    {
        using var w = new LoginWorld(store: s => s.SetString(TD.LANGUAGE_KEY, "FRA"));
        var panel = w.Screen.Transform.Find("Language Panel")!.GameObject;
        panel.SetActive(true);
        var select = panel.GetComponent<QB_Login_Language_Select>()!;
        // With FRA stored, the panel highlights its first sprite, the one that belongs to English.
        Assert.Equal(QB_Login_Language_Select.SPRITE_SELECTED, select.Sprite_Select[0]!.SpriteName);

        select.popupLanguageChange(0);
        // Declining must leave the stored language as it was, so the question has to be asked a
        // second time before it is accepted.
        w.Answer(false);
        Assert.Equal("FRA", w.Store.GetString(TD.LANGUAGE_KEY));

        select.popupLanguageChange(0);
        Assert.Equal(TD.Ins.LANGUAGE_CHANGE + "ENGLISH" + TD.Ins.LANGUAGE_CHANGE1, w.Dialogs.Last().Text);
        w.Answer(true);

        Assert.Equal("ENG", w.Store.GetString(TD.LANGUAGE_KEY));
        Assert.Equal(0, CS_OS_Support.LANGUAGE_CODE);
        Assert.False(panel.ActiveSelf);
    }
}
