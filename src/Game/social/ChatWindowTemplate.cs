using System.Numerics;
using Engine.Ui;
using Engine.Ui.Input;

namespace Game.Social;

/// <summary>
/// The chat window and the game-master ticker as the waiting room carries them. The window's
/// corner sits at the right edge, below the menu buttons; it grows left and down with its handle.
/// Closed it is a slim tab (open button, channel and handle) in the margin beyond the screens'
/// 1,000 units (<see cref="ChatTabPlacement"/> keeps it there whatever the window's width), so it
/// covers nothing of the screens it stays over; open it takes the right half down to the bottom bar.
/// </summary>
public static class ChatWindowTemplate
{
    public const string WindowName = "Chat_Window";
    public const string LabelName = "Chat_Label";
    public const int SortingOrder = 30;
    public const int TickerOrder = 31;
    public static readonly Vector3 Corner = new(505f, 40f, 0f);
    // No lower than 30 units below the corner: further down counts as pulled out and polls at the short period.
    public static readonly Vector3 ClosedHandle = new(-10f, -30f, 0f);
    public const int HandleWidth = 32;
    public const int HandleHeight = 20;
    public static readonly Vector3 OpenHandle = new(-560f, -262f, 0f);

    public const int LineFontSize = 17;

    /// <summary>How far a line's glyphs reach below its box: about a fifth of the font size.</summary>
    public static readonly float InkBelowLine = MathF.Ceiling(LineFontSize * 0.22f);

    public static readonly Template Label = new(LabelName, o => FillLabel(o));

    /// <summary>Adds the window and the ticker under the waiting room's root.</summary>
    public static void Build(SceneObject root)
    {
        var layer = Pref_WaitingRoom.PanelObject(root, "Panel - Chat", SortingOrder);
        var o = WidgetKit.Child(layer.Transform, WindowName, Corner.X, Corner.Y);
        var w = o.AddComponent<SC_ChattingInterface>();
        w.openPos = OpenHandle;
        w.closePos = ClosedHandle;
        w.targetPos = ClosedHandle;
        w.labelTemplate = Label;

        w.BG = WidgetKit.Box(o.Transform, "Sprite_ChatBG", WidgetKit.PanelSprite, 22f, 22f, 600, 84, Color.FromBytes(10, 14, 24, 190), 1);
        w.BG.Pivot = Pivot.TopRight;
        w.BGCollider = BoxCollider.AddTo(w.BG);

        var panelObject = WidgetKit.Child(o.Transform, "Panel_ChatLines");
        w.chatPanel = panelObject.AddComponent<Panel>();
        w.chatPanel.Clipping = true;
        w.chatPanel.SortingOrder = SortingOrder;
        w.chatPanel.Depth = 1;
        w.chatPanelTransform = panelObject.Transform;
        w.chattingGrid = WidgetKit.Child(panelObject.Transform, "Grid_ChatLines", 0f, -11f).Transform;

        // The handle is the window's lower-left corner and is drawn inside it, so it adds nothing around
        // the window; closed, the channel is written on it.
        var handle = WidgetKit.Box(o.Transform, "Chat_Drag", WidgetKit.Neutral, ClosedHandle.X, ClosedHandle.Y, HandleWidth, HandleHeight, Color.White, 6);
        handle.Pivot = Pivot.BottomLeft;
        BoxCollider.AddTo(handle);
        handle.AddComponent<ChatDragHandle>().window = w;
        w.drag = handle.Transform;

        var row = WidgetKit.Child(o.Transform, "Grid_LeftUnder", ClosedHandle.X, ClosedHandle.Y);
        WidgetKit.Button(row.Transform, "Chat_Send", "Send", 80f, 18f, 100, 30, WidgetKit.Accept, w.Chatting, 6, 18);
        WidgetKit.Button(row.Transform, "Chat_Channel", "Channel", 190f, 18f, 100, 30, WidgetKit.Primary, w.ChangeChannel, 6, 18);
        w.closeBG = WidgetKit.Button(row.Transform, "Chat_Close", "Close", 300f, 18f, 100, 30, WidgetKit.Neutral, w.ChatOnlyClose, 6, 18).GameObject;
        w.closeBG.SetActive(false);
        w.Grid_LeftUnder = row;

        // The open button's caption and height follow the language and the tab's width (ChatTabPlacement).
        var open = WidgetKit.Button(o.Transform, "Chat_Open", string.Empty, 6f, 6f, 32, ChatTabPlacement.OpenButtonMinHeight, WidgetKit.Accept,
            out var openCaption, 6, ChatTabPlacement.CaptionFontSize);
        open.Clicked += _ => w.ChatOnlyOpen();
        w.btOpen = open.GameObject;
        w.channel = WidgetKit.Label(o.Transform, "Label_Channel", "CH.", 6f, -20f, ChatTabPlacement.CaptionFontSize, Pivot.Center, 7);

        var placement = o.AddComponent<ChatTabPlacement>();
        placement.window = w;
        placement.openButton = w.btOpen.GetComponent<Sprite>();
        placement.openCaption = openCaption;
        placement.handle = handle;
        placement.channel = w.channel;

        BuildTicker(root);

        // Hidden until the frame loop finds the screen has room for it (and the chat is on).
        o.SetActive(false);
        var g = SC_Global._G;
        if (g != null)
        {
            g.chattingInterface = w;
        }
    }

    /// <summary>A line label outside a template (tests and a window built without one).</summary>
    public static SceneObject BuildLabel(Transform parent)
    {
        var o = WidgetKit.Child(parent, LabelName);
        FillLabel(o);
        return o;
    }

    private static void FillLabel(SceneObject o)
    {
        var label = o.AddComponent<SC_ChattingLabel>();
        // The glyphs reach below a line's box (brackets, descenders); the line's parts sit that much
        // above the label's origin, so the newest line clears the lower edge of the open window's clip,
        // one unit below the stacked lines.
        var line = WidgetKit.Child(o.Transform, "Line", 0f, InkBelowLine).Transform;
        label.tierIcon = WidgetKit.Box(line, "Sprite_Tier", "snon", 10f, 0f, 18, 18, Color.White, 4);
        label.tierIcon.Pivot = Pivot.BottomLeft;
        label.tierIcon.Type = SpriteType.Simple;
        label.labelName = WidgetKit.Label(line, "Label_Name", string.Empty, 24f, 0f, LineFontSize, Pivot.BottomLeft, 5);
        label.labelMessage = WidgetKit.Label(line, "Label_Message", string.Empty, 24f, 0f, LineFontSize, Pivot.BottomLeft, 5);
        BoxCollider.AddTo(label.labelMessage).Size = new Vector2(SC_ChattingLabel.CHAT_LABEL_MAX_WIDTH, 20f);
        label.labelMessage.AddComponent<ChatLineTap>().line = label;

        var menu = WidgetKit.Child(o.Transform, "Obj_UserInfo", 200f, 24f);
        WidgetKit.Box(menu.Transform, "Sprite_MenuBG", WidgetKit.PanelSprite, 110f, 0f, 330, 40, Color.FromBytes(30, 36, 52), 7);
        MenuButton(menu, "Chat_Block", 10f, WidgetKit.Warn, label.UserBlock, out label.Label_Block);
        MenuButton(menu, "Chat_UserFind", 115f, WidgetKit.Primary, label.UserFind, out label.Label_MemberFind);
        MenuButton(menu, "Chat_FriendAdd", 220f, WidgetKit.Accept, label.Chat_FriendAdd, out label.Label_FriendAdd);
        label.Obj_UserInfo = menu;
        menu.SetActive(false);
    }

    private static void MenuButton(SceneObject menu, string name, float x, string look, Action press, out Label? caption)
    {
        var button = WidgetKit.Button(menu.Transform, name, string.Empty, x, 0f, 100, 30, look, out var text, 8, 16);
        button.Clicked += _ => press();
        caption = text;
    }

    private static void BuildTicker(SceneObject root)
    {
        var layer = Pref_WaitingRoom.PanelObject(root, "Panel - ChatGM", TickerOrder);
        var gm = WidgetKit.Child(layer.Transform, "Chat_GM", 0f, 150f).AddComponent<SC_ChattingGM>();
        var anchor = WidgetKit.Child(gm.Transform, "Chat_GM_Anchor");
        gm.anchor = anchor;
        gm.BG = WidgetKit.Box(anchor.Transform, "Sprite_GMBG", WidgetKit.PanelSprite, 0f, 0f, 1100, 34, Color.FromBytes(40, 10, 40, 200), 1);
        gm.text = WidgetKit.Label(anchor.Transform, "Label_GM", string.Empty, 0f, 0f, 20, Pivot.Center, 3);
        gm.label = gm.text.Transform;
        anchor.SetActive(false);
    }
}

/// <summary>Drags the chat window's handle.</summary>
public sealed class ChatDragHandle : Component, IDragHandler
{
    public SC_ChattingInterface? window;

    public void OnDragStart()
    {
        if (window != null)
        {
            window.DragStart();
        }
    }

    public void OnDrag(Vector2 delta)
    {
        if (window != null)
        {
            window.DragBy(delta);
        }
    }

    public void OnDragEnd()
    {
        if (window != null)
        {
            window.DragEnd();
        }
    }
}

/// <summary>A tap on a chat line opens its menu.</summary>
public sealed class ChatLineTap : Component, IClickHandler
{
    public SC_ChattingLabel? line;

    public void OnClick()
    {
        if (line != null)
        {
            line.UserInfomation_View();
        }
    }
}
