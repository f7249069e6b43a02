/*
 * Drives the waiting room with button and key presses to check that Escape peels off one layer at
 * a time: the open chat first, then, on the next press, the menu screen beneath it.
 */
using Engine.Input;
using Game.Platform;
using Game.Shell;
using Game.Tests.Ui;
using Game.Ui;

namespace Game.Tests.Social;

/// <summary>The back key with the chat pulled open over a screen of the real waiting room.</summary>
[Collection(LoginStateCollection.Name)]
public sealed class ChatBackKeyTests : RealWaitingRoomTest
{
    public override void Dispose()
    {
        // The switch is static, so it is turned off again for the tests that follow.
        CS_OS_Support.CHAT = false;
        base.Dispose();
    }

    [Theory]
    [InlineData(SC_MenuMain.MENU_TYPE.FRIEND)]
    [InlineData(SC_MenuMain.MENU_TYPE.MONSTER)]
    public void Escape_closes_the_chat_first_and_then_the_screen_under_it(SC_MenuMain.MENU_TYPE menu)
    {
        var mm = w.EnterWaitingRoom();
        CS_OS_Support.CHAT = true;
        mm.ChangeMenu_Enum(menu);
        w.Shell.Run(2);
        var chat = w.Shell.Global.ChatWindow!;
        Assert.True(chat.GameObject.ActiveInHierarchy);

        HitPress.Press(w.Shell, chat.btOpen!);
        w.Shell.Run(1);
        Assert.True(chat.open);

        HitPress.Key(w.Shell, Key.Escape);
        w.Shell.Run(1);
        Assert.False(chat.open);
        // The chat must use up the first press, leaving the menu for the second.
        Assert.Equal(menu, mm.Menu_Type);

        HitPress.Key(w.Shell, Key.Escape);
        w.Shell.Run(2);
        Assert.Equal(SC_MenuMain.MENU_TYPE.WAITINGROOM, mm.Menu_Type);
    }
}
