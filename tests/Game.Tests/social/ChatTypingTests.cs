/*
 * Follows one chat line through the real waiting room: open the chat, press send, type, and press
 * Enter. On the way it measures that the entry lies on the screen, is the topmost thing where it
 * is pressed, and holds the typed text within its width.
 */
using Engine.Drawing;
using Engine.Input;
using Engine.Scene;
using Engine.Ui;
using Game.Platform;
using Game.Shell;
using Game.Social;
using Game.Tests.Ui;
using Game.Ui;

namespace Game.Tests.Social;

/// <summary>
/// Writing a chat line in the real waiting room: the window's send button opens the game's keyboard,
/// whose entry is where the player sees what they type.
/// </summary>
[Collection(LoginStateCollection.Name)]
public sealed class ChatTypingTests : RealWaitingRoomTest
{
    public override void Dispose()
    {
        CS_OS_Support.CHAT = false;
        base.Dispose();
    }

    [Fact]
    public void Send_opens_a_wide_entry_on_the_screen_that_shows_the_typed_line_and_its_caret()
    {
        w.EnterWaitingRoom();
        CS_OS_Support.CHAT = true;
        // A guest's press on send is answered with a dialog, so another login type is needed for
        // the entry to open.
        CS_OS_Support.loginType = CS_OS_Support.LOGIN_TYPE.HARROWBY;
        w.Shell.Run(2);
        var chat = w.Shell.Global.ChatWindow!;
        chat.delay = 1000f; // no poll: there is no server here
        HitPress.Press(w.Shell, chat.btOpen!);
        // The window moves while it opens, so the send button is pressed only after the animation
        // has ended.
        w.Shell.Run(SC_ChattingInterface.OpenAnimationSeconds + 0.5);
        var send = chat.Grid_LeftUnder!.Transform.Find("Chat_Send")!.GameObject;
        Assert.Same(send, HitPress.Under(w.Shell.World, send));

        HitPress.Press(w.Shell, send);
        w.Shell.Run(1);

        var keyboard = SC_UIManager.Find()!;
        Assert.True(keyboard.screenKeyboardOpen);
        var entry = keyboard.screenKeyboard!;
        var box = entry.GetComponent<Sprite>()!.WorldRect;
        // Half the visible width in UI units, which is the half height times the screen's aspect
        // ratio, measured from the centre.
        var edge = Camera.UiHalfHeight * w.Shell.World.Screen.Width / w.Shell.World.Screen.Height;
        Assert.True(box.Width >= 600f && box.Height >= 40f, $"entry {box}");
        Assert.True(box.X >= -edge && box.XMax <= edge && box.Y >= -Camera.UiHalfHeight && box.YMax <= Camera.UiHalfHeight, $"entry {box}");
        Assert.Same(entry.GameObject, HitPress.Under(w.Shell.World, entry.GameObject));

        w.Shell.Step(input: new InputState { TypedText = "Hello there" });
        w.Shell.Step();

        var shown = entry.Label!;
        Assert.Equal("Hello there|", shown.Text);
        Assert.True(shown.FinalFontSize >= 20f);
        // Uses the printed size, because the label's own rectangle does not show whether its text
        // runs over.
        var printed = Rect.FromCenter(shown.WorldRect.Center, shown.PrintedSize);
        Assert.True(printed.X >= box.X && printed.XMax <= box.XMax, $"typed text {printed} in {box}");

        HitPress.Key(w.Shell, Key.Enter);
        Assert.False(keyboard.screenKeyboardOpen);
        Assert.Equal(1, chat.chatPutCnt);
    }
}
