/*
 * Follows popups from request to destruction: waiting in line, being answered by button, touch,
 * back key or CloseAsAnswered, and fading out. The first request opens at once, while later ones
 * wait in Global.popupQueue until the open dialog has been answered and has begun to close.
 * Callbacks append to lists, so both the order and the number of answers can be checked. Many
 * checks depend on exact frame counts, because an answered dialog lives on for some frames with
 * its exit flag set.
 */
using Engine.Ui;
using Game.Shell;
using static Game.Tests.Shell.DialogTestKit;

namespace Game.Tests.Shell;

public class PopupQueueTests
{
    [Fact]
    public void Dialogs_asked_for_in_one_frame_open_one_after_another_in_request_order()
    {
        using var shell = new ShellWorld();
        var answers = new List<string>();
        // Each callback records its tag with the answer, so OK on A gives ATrue and Cancel on B
        // gives BFalse.
        PopupMessage.Open("A", "first", c => answers.Add("A" + c), PopupButtonOption.ONE_BUTTON);
        PopupMessage.Open("B", "second", c => answers.Add("B" + c), PopupButtonOption.OKAY_CANCEL);
        PopupMessage.Open("C", "third", PopupButtonOption.ONE_BUTTON);

        Assert.Equal("A", Title(Open(shell)));
        // A is already open and therefore no longer in the queue, which holds only waiting
        // requests.
        Assert.Equal(new[] { "B", "C" }, shell.Global.popupQueue.Select(q => q.tag));
        // Time alone must not move the queue on; without an answer A stays.
        Frames(shell, 5);
        Assert.Equal("A", Title(Open(shell)));

        PressOk(Open(shell));
        Assert.Equal(new[] { "ATrue" }, answers);
        Assert.False(shell.Global.popup);
        // An answered dialog can still be in the scene while it fades, so the check looks for one
        // without exit instead of counting dialogs.
        Assert.DoesNotContain(Dialogs(shell), d => !d.exit);

        // The answered dialog still counts as open until its first closing frame; B opens after it.
        shell.Step();
        Assert.DoesNotContain(Dialogs(shell), d => !d.exit);
        shell.Step();
        Assert.Equal("B", Title(Open(shell)));
        Assert.Equal(new[] { "C" }, shell.Global.popupQueue.Select(q => q.tag));

        PressCancel(Open(shell));
        // Two frames suffice, as in the steps above: the first begins the close and the second
        // opens the next request.
        Frames(shell, 2);
        Assert.Equal("C", Title(Open(shell)));
        Assert.Equal(new[] { "ATrue", "BFalse" }, answers);
        Assert.Empty(shell.Global.popupQueue);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_touch_at_the_ok_or_cancel_buttons_centre_answers_the_dialog(bool ok)
    {
        using var shell = new ShellWorld();
        var answers = new List<bool>();
        PopupMessage.Open("A", "sure?", answers.Add, PopupButtonOption.OKAY_CANCEL);
        // The fade is complete after ten frames, as the fade-out test below shows, so twenty leave
        // the dialog settled before it is touched.
        Frames(shell, 20);

        var dialog = Open(shell);
        TouchKit.PressAt(shell, (ok ? dialog.btOkay : dialog.btCancel)!.GameObject);

        Assert.Equal(new[] { ok }, answers);
    }

    [Fact]
    public void A_dialog_asked_for_from_inside_a_callback_is_queued_and_opens_later()
    {
        using var shell = new ShellWorld();
        PopupMessage.Open("First", "rate?", check =>
        {
            // The popup flag is still set while the callback runs. That is why the request made
            // here joins the queue instead of opening over the dialog being answered.
            Assert.True(shell.Global.popup);
            PopupMessage.Open("Second", "sure?", PopupButtonOption.OKAY_CANCEL);
        }, PopupButtonOption.OKAY_CANCEL);

        PressOk(Open(shell));

        Assert.Single(shell.Global.popupQueue);
        Frames(shell, 2);
        Assert.Equal("Second", Title(Open(shell)));
    }

    [Fact]
    public void A_countdown_dialog_that_had_to_wait_still_counts_down()
    {
        using var shell = new ShellWorld();
        PopupMessage.Open("Busy", "first", PopupButtonOption.ONE_BUTTON);
        var target = shell.Global.getTimeNowSec() + 125;
        PopupMessage.Open("Wait", "Time left (", target, PopupButtonOption.COUNTDOWN);

        // The queue keeps the absolute target time, so waiting in line does not lengthen the
        // countdown.
        Assert.Equal(target, shell.Global.popupQueue.Single().countDown);
        PressOk(Open(shell));
        Frames(shell, 2);

        var countdown = Open(shell);
        Assert.Equal(PopupButtonOption.COUNTDOWN, countdown.buttonOption);
        // 125 seconds is 02:05. The last digit is left open because a second may tick over while
        // the first dialog closes.
        Assert.StartsWith("Time left (02:0", Body(countdown));
        Assert.EndsWith(")", Body(countdown));
    }

    [Fact]
    public void A_closed_dialog_fades_out_and_is_destroyed()
    {
        using var shell = new ShellWorld();
        PopupMessage.Open("T", "x", PopupButtonOption.ONE_BUTTON);
        var dialog = Open(shell);
        Frames(shell, 10);
        Assert.Equal(PopupMessage.FADE_ALPHA_MAX, dialog.fadeAlpha, 4);
        Assert.Equal(0.5f, dialog.Fade!.Alpha, 4);

        PressOk(dialog);
        shell.Step();
        // The message outlives the first closing frame and is cleared in the second, while the
        // object itself is destroyed only after the fade.
        Assert.NotNull(dialog.message);
        shell.Step();
        Assert.Null(dialog.message);
        Frames(shell, 10);

        Assert.True(dialog.IsDestroyed);
        Assert.False(PopupMessage.open);
    }

    /// <summary>
    /// The back key means cancel only for OKAY_CANCEL; the other answering layouts take it as OK,
    /// ESSENCE included although it has a Cancel button. COUNTDOWN ignores the key, so the expected
    /// answer is null and the popup flag stays set.
    /// </summary>
    [Theory]
    [InlineData(PopupButtonOption.ONE_BUTTON, true)]
    [InlineData(PopupButtonOption.OKAY_CANCEL, false)]
    [InlineData(PopupButtonOption.QUESTION_INFO_CANCEL_NORMAL, true)]
    [InlineData(PopupButtonOption.QUESTION_INFO_CANCEL_HIGH, true)]
    [InlineData(PopupButtonOption.ESSENCE, true)]
    [InlineData(PopupButtonOption.COUNTDOWN, null)]
    public void The_back_key_answers_as_the_layout_says(PopupButtonOption option, bool? expected)
    {
        using var shell = new ShellWorld();
        bool? answer = null;
        PopupMessage.Open("T", "x", PopupMessage.NO_COUNTDOWN, c => answer = c, option, 0);
        shell.Step();

        Escape(shell);

        Assert.Equal(expected, answer);
        Assert.Equal(expected is null, shell.Global.popup);
    }

    [Fact]
    public void The_back_key_goes_to_an_open_text_entry_not_to_the_dialog()
    {
        using var shell = new ShellWorld();
        var answered = false;
        PopupMessage.Open("T", "x", _ => answered = true, PopupButtonOption.ONE_BUTTON);
        var keyboard = SC_UIManager.Find()!;
        // The entry must really be open before the key is sent, hence the assertion on the call
        // itself.
        Assert.True(keyboard.OpenScreenKeyboard("", 6, false, "", _ => { }));
        shell.Step();

        Escape(shell);

        Assert.False(answered);
        Assert.True(shell.Global.popup);
    }

    [Fact]
    public void Only_the_open_dialog_answers_the_back_key_while_an_older_one_fades_out()
    {
        using var shell = new ShellWorld();
        var answers = new List<string>();
        PopupMessage.Open("A", "x", c => answers.Add("A"), PopupButtonOption.ONE_BUTTON);
        PopupMessage.Open("B", "y", c => answers.Add("B" + c), PopupButtonOption.OKAY_CANCEL);
        // Ten frames bring A to full fade, so it is still fading out when B opens two frames after
        // the answer. The count of two below proves the overlap.
        Frames(shell, 10);
        PressOk(Open(shell));
        Frames(shell, 2);
        Assert.Equal(2, Dialogs(shell).Count);

        Escape(shell);

        // A second A in the list would mean that the fading dialog had answered the key as well.
        Assert.Equal(new[] { "A", "BFalse" }, answers);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Closing_a_dialog_by_its_answer_answers_it_as_ok_open_or_waiting_and_leaves_every_other_dialog(bool namedOpensFirst)
    {
        using var shell = new ShellWorld();
        var answers = new List<string>();
        // CloseAsAnswered finds a dialog by its callback, so the same delegate is kept here for
        // both the request and the close.
        popupMessageExcuteMethod named = c => answers.Add("named" + c);
        void Other() => PopupMessage.Open("Other", "stays", c => answers.Add("other" + c), PopupButtonOption.OKAY_CANCEL);
        if (namedOpensFirst)
        {
            PopupMessage.Open("Named", "goes", PopupMessage.NO_COUNTDOWN, named, PopupButtonOption.ONE_BUTTON, 1);
            Other();
        }
        else
        {
            Other();
            PopupMessage.Open("Named", "goes", PopupMessage.NO_COUNTDOWN, named, PopupButtonOption.ONE_BUTTON, 1);
        }

        // Last stays behind Other in both cases, so closing the named dialog must remove one
        // request without disturbing the order of the rest.
        PopupMessage.Open("Last", "waits its turn", PopupButtonOption.ONE_BUTTON);
        Frames(shell, 5);

        // A dialog that answers something else is not closed.
        Assert.False(PopupMessage.CloseAsAnswered(c => answers.Add("stranger" + c)));
        Assert.True(PopupMessage.CloseAsAnswered(named));

        Assert.Equal(new[] { "namedTrue" }, answers);
        // The named request is gone after the first call, so a second one finds nothing and cannot
        // answer twice.
        Assert.False(PopupMessage.CloseAsAnswered(named));
        Frames(shell, 3);
        var open = Open(shell);
        Assert.Equal("Other", Title(open));
        Assert.Equal(new[] { "Last" }, shell.Global.popupQueue.Select(q => q.tag));
        // The long run shows that the closed dialog neither returns nor answers again, and that
        // Other keeps waiting for its own answer.
        Frames(shell, 30);
        Assert.Equal("Other", Title(Open(shell)));
        Assert.Equal(new[] { "namedTrue" }, answers);
    }
}
