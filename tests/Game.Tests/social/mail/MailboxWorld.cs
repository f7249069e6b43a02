/*
 * Builds a menu world with the mailbox screen under it and gives the mail tests short ways to add
 * messages, show the screen and read its rows. Messages go straight into the global state that the
 * screen draws from, so they should be added before Show.
 */
using Game.Text;
using Game.Data;
using Game.Monsters;
using System.Numerics;
using Engine.Scene;
using Engine.Ui;
using Game.Shell;
using Game.Social;
using Game.Tests.Ui.Menu;
using Game.Ui;

namespace Game.Tests.Social.Mail;

/// <summary>The bare main menu with the real mailbox screen shown; dialogs queue.</summary>
internal sealed class MailboxWorld : IDisposable
{
    public MailboxWorld()
    {
        // The finder is static, so it must point at this world's menu; Menu itself is set by its
        // initializer, before this body runs.
        SC_Global.MenuMainFind = () => Menu.Main;
        var holder = WidgetKit.Child(Menu.Room.Transform, "Screens");
        Slide = Pref_MenuMessage.Build(holder, Menu.Main);
        // Read only after Build, which is handed the main menu whose MMes is taken here.
        Screen = Menu.Main.MMes!;
    }

    public MenuWindowsWorld Menu { get; } = new();

    public SC_MenuInOut Slide { get; }

    public SC_MenuMessage Screen { get; }

    public SC_Global G => Menu.Global;

    public TD Td => TD.Ins;

    public long Now => G.getTimeNowSec();

    public void Show()
    {
        Slide.GameObject.SetActive(true);
        // One frame lets the newly activated screen run before a test reads it.
        Menu.Frames(1);
    }

    public Message Add(long id, string gift, string contents, long expiry, string text = "text")
    {
        var m = new Message { id = id, text = text, gift = gift, contents = contents, expireDatetimeSec = expiry };
        G.message.Add(m);
        // The count is a separate field from the list, so both are raised together.
        G.iMessageCnt++;
        return m;
    }

    /// <summary>The rows under the grid, in child order.</summary>
    public List<SC_SocialMessage> Rows() =>
        Enumerable.Range(0, Screen.messagePanel!.ChildCount)
            .Select(i => Screen.messagePanel.GetChild(i).GameObject.GetComponent<SC_SocialMessage>()!)
            .Where(r => r != null && !r.GameObject.IsDestroyed)
            .ToList();

    /// <summary>One row drawn from a single message.</summary>
    public SC_SocialMessage Row(string gift, string contents)
    {
        G.message.Clear();
        Add(1, gift, contents, -1);
        Show();
        // Draws again from the replaced list, so a screen that was already showing does not keep
        // earlier rows.
        Screen.MessageReset();
        return Rows().Single();
    }

    public static Vector2 Size(Sprite s) => new(s.Width, s.Height);

    public void Dispose() => Menu.Dispose();
}
