/*
 * Checks three parts of the shell's input: the touch blocker, the TextInput field and the
 * on-screen keyboard of SC_UIManager. A field opens the keyboard with Active, typed text and Enter
 * arrive as input on later frames, and the answer comes back through a callback. The field then
 * cuts, filters and shows it. Because input and closing are handled frame by frame, the tests step
 * the shell between an action and its check.
 */
using System.Numerics;
using Engine.Input;
using Engine.Scene;
using Engine.Ui;
using Engine.Ui.Input;
using Game.Shell;
using Game.Text;
using static Game.Tests.Shell.DialogTestKit;

namespace Game.Tests.Shell;

public class TouchBlockAndKeyboardTests
{
    [Fact]
    public void A_second_block_restarts_the_count()
    {
        using var shell = new ShellWorld();
        var blocker = shell.Global.uiButton_TouchBlock!;
        shell.Global.setTouchBlock(1f);
        shell.Run(0.5);
        shell.Global.setTouchBlock(1f);
        // This is 1.4 seconds after the first block, which alone would have ended at 1.0, but only
        // 0.9 after the second. The next 0.2 seconds pass the end of the second.
        shell.Run(0.9);
        Assert.True(blocker.ActiveSelf);
        shell.Run(0.2);
        Assert.False(blocker.ActiveSelf);
    }

    [Fact]
    public void A_block_counts_scaled_time_so_a_slowed_battle_lengthens_it()
    {
        using var shell = new ShellWorld();
        shell.World.Clock.TimeScale = 0.5f;
        shell.Global.setTouchBlock_For_Tutorial();
        // At half speed 0.35 seconds count as 0.175 and the block still holds; 0.45 seconds count
        // as 0.225 and it has ended.
        shell.Run(0.35);
        Assert.True(shell.Global.uiButton_TouchBlock!.ActiveSelf);
        shell.Run(0.1);
        Assert.False(shell.Global.uiButton_TouchBlock.ActiveSelf);
    }

    [Fact]
    public void The_block_swallows_a_touch_on_a_dialog_button()
    {
        using var shell = new ShellWorld();
        PopupMessage.Open("T", "x", PopupButtonOption.ONE_BUTTON);
        Frames(shell, 20);
        var ok = Open(shell).btOkay!.GameObject;
        var at = new Vector2(ok.Transform.Position.X, ok.Transform.Position.Y);
        // Shows first that a touch at this point reaches the button. Without this, finding the
        // blocker there later would not prove that it covers the dialog.
        Assert.Same(ok, HitTest.Find(shell.World, at));

        shell.Global.setTouchBlock(1f);
        Assert.Same(shell.Global.uiButton_TouchBlock, HitTest.Find(shell.World, at));
    }

    /// <summary>
    /// Creates a label with a text field on it. The label's text is set before the field's first
    /// frame, because it serves as the prompt when the field is empty. A length of 0 means no
    /// limit.
    /// </summary>
    private static TextInput Field(ShellWorld shell, int length = 0, bool secret = false)
    {
        var label = new SceneObject("Nickname", shell.World).AddComponent<Label>();
        label.Text = "Tap to enter a name";
        var field = label.AddComponent<TextInput>();
        field.stringLength = length;
        field.secret = secret;
        shell.Step();
        return field;
    }

    /// <summary>
    /// Sends the text and Enter in separate frames, then runs one more before the caller looks at
    /// the result.
    /// </summary>
    private static void Type(ShellWorld shell, string text)
    {
        shell.Step(input: new InputState { TypedText = text });
        shell.Step(input: InputState.KeyPress(Key.Enter));
        shell.Step();
    }

    [Fact]
    public void An_empty_field_shows_its_prompt_in_grey()
    {
        using var shell = new ShellWorld();
        var field = Field(shell);
        Assert.Equal(("Tap to enter a name", TextInput.PromptColor), (field.label!.Text, field.label.Color));
    }

    [Theory]
    [InlineData(8, false, "Moonlight123", "Moonligh", "Moonligh")]
    [InlineData(8, true, "Moonlight123", "Moonligh", "********")]
    [InlineData(0, false, "Sky", "Sky", "Sky")]
    [InlineData(0, false, "[ff0000]Red", "[ff0000]Red", "[[]ff0000]Red")]
    public void The_keyboard_text_is_cut_to_the_length_and_shown(int length, bool secret, string typed, string value, string shown)
    {
        using var shell = new ShellWorld();
        var field = Field(shell, length, secret);
        field.Active();
        Type(shell, typed);

        // With a limit of 8, "Moonlight123" is kept as "Moonligh". A secret field stores the same
        // value and hides it only in the label.
        Assert.Equal(value, field.inpText);
        // The opening bracket is written as "[[]" in the label so that "[ff0000]" is shown as
        // typed and not read as a colour tag. The stored value keeps the plain text.
        Assert.Equal((shown, TextInput.ValueColor), (field.label!.Text, field.label.Color));
        Assert.False(SC_UIManager.Find()!.screenKeyboardOpen);
    }

    [Fact]
    public void A_text_with_a_filtered_word_is_refused_and_the_label_goes_back_to_the_prompt()
    {
        using var shell = new ShellWorld();
        // Takes a word from the shipped list, skipping blank lines and lines starting with #, so
        // the test does not depend on a certain word.
        var word = File.ReadLines(Engine.Storage.ContentFolder.File("badwords/default.txt"))
            .Select(l => l.Trim()).First(l => l.Length > 0 && !l.StartsWith('#'));
        var field = Field(shell);
        // An accepted text comes first, so that the refusal below has a value and a label to
        // clear.
        field.Recieve("Okay");
        Assert.Equal("Okay", field.label!.Text);

        // The letters on both sides show that the word is also found inside a longer text.
        field.Recieve("x" + word + "x");

        Assert.Equal(string.Empty, field.inpText);
        Assert.Equal(("Tap to enter a name", TextInput.PromptColor), (field.label.Text, field.label.Color));
        var dialog = Open(shell);
        Assert.Equal((TD.Ins.NICKNAME, TD.Ins.ERROR_SUBMIT_DISTRICED_CHARACTOR), (Title(dialog), Body(dialog)));
    }

    [Fact]
    public void One_keyboard_at_a_time_and_a_cancel_outside_the_shop_calls_nothing_back()
    {
        using var shell = new ShellWorld();
        var manager = SC_UIManager.Find()!;
        var answers = new List<string>();
        Assert.True(manager.OpenScreenKeyboard("Old", 6, false, "", answers.Add));
        // The second request is refused with false and leaves the first keyboard open.
        Assert.False(manager.OpenScreenKeyboard("Other", 6, false, "", answers.Add));
        shell.Step();

        manager.screenKeyboard!.Close();
        // The manager notices the closed keyboard on the next frame.
        shell.Step();

        Assert.False(manager.screenKeyboardOpen);
        Assert.Empty(answers);
        Assert.Empty(Dialogs(shell));
        // After a cancel the manager must be free to open a keyboard again.
        Assert.True(manager.OpenScreenKeyboard("Again", 6, false, "", answers.Add));
    }

    [Theory]
    [InlineData("Larks", false, "Larks")]
    [InlineData("", false, "Enter a name")]
    [InlineData("", true, "")]
    [InlineData("Fen", true, "Fen")]
    public void The_initial_text_is_replaced_by_what_is_typed_not_appended_to(string typed, bool backspaceFirst, string answered)
    {
        using var shell = new ShellWorld();
        var manager = SC_UIManager.Find()!;
        var answers = new List<string>();
        manager.OpenScreenKeyboard("Enter a name", 0, false, "", answers.Add);
        shell.Step();
        // Backspace as the first key clears the whole initial text, not just its last letter.
        // Enter alone then answers with an empty string, whereas without the backspace it returns
        // the initial text.
        if (backspaceFirst)
        {
            shell.Step(input: InputState.KeyPress(Key.Backspace));
        }

        Type(shell, typed);

        Assert.Equal([answered], answers);
    }

    [Fact]
    public void Only_the_first_key_replaces_the_initial_text()
    {
        using var shell = new ShellWorld();
        var manager = SC_UIManager.Find()!;
        var answers = new List<string>();
        manager.OpenScreenKeyboard("Prompt", 0, false, "", answers.Add);
        shell.Step();
        // "Ab" replaces "Prompt", "c" is added to make "Abc", backspace takes one letter off, and
        // the final "d" gives "Abd".
        shell.Step(input: new InputState { TypedText = "Ab" });
        shell.Step(input: new InputState { TypedText = "c" });
        shell.Step(input: InputState.KeyPress(Key.Backspace));

        Type(shell, "d");

        Assert.Equal(["Abd"], answers);
    }

    [Fact]
    public void A_cancel_on_the_shop_says_the_name_change_was_cancelled()
    {
        using var shell = new ShellWorld();
        var menu = shell.Scene.PanelFade.AddComponent<FakeMenu>();
        // The cancel message depends on the menu found through MenuMainFind, so the fake has to
        // report the shop before the keyboard is closed.
        menu.Menu_Type_Before = SC_UIManager.MENU_TYPE_SHOP;
        SC_Global.MenuMainFind = () => menu;
        var manager = SC_UIManager.Find()!;
        manager.OpenScreenKeyboard("", 6, false, "", _ => { });
        shell.Step();

        manager.screenKeyboard!.Close();
        shell.Step();

        var dialog = Open(shell);
        Assert.Equal((TD.Ins.SHOP, TD.Ins.SHOP_NICKNAME_CHANGE_CANCLE, PopupButtonOption.ONE_BUTTON), (Title(dialog), Body(dialog), dialog.buttonOption));
    }

    [Fact]
    public void A_secure_keyboard_shows_asterisks_while_typing()
    {
        using var shell = new ShellWorld();
        var manager = SC_UIManager.Find()!;
        manager.OpenScreenKeyboard("", 6, true, "", _ => { });
        shell.Step(input: new InputState { TypedText = "pass" });
        // The asterisks are drawn by a separate label, one for each letter typed.
        Assert.Equal("****", manager.secretLabel!.Text);
        // The keyboard's own label is made fully transparent, as the typed text would otherwise
        // show beside the asterisks.
        Assert.Equal(0f, manager.screenKeyboard!.Label!.Alpha);
    }
}
