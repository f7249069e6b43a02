using Engine.Ui;
using Engine.Ui.Input;

namespace Game.Ui;

/// <summary>
/// The waiting room's own-standing widgets: the level panel under the top bar, the top bar's buff
/// button and the action-point value beside "AP +".
/// </summary>
internal static class WaitingRoomStatus
{
    public const int BarWidth = 150;

    /// <summary>The level panel, linked as the main menu's <c>S_UserState</c>.</summary>
    public static SC_UserState LevelPanel(SceneObject panel, SC_MenuMain mm)
    {
        var holder = WidgetKit.Child(panel.Transform, "Obj_UserState_Holder", -270f, 222f);
        var state = LevelPanelAt(holder.Transform, 0f, 0f, 2);
        mm.S_UserState = state;
        return state;
    }

    /// <summary>A level panel (level, experience and its bar, buff button) centred at (x, y), drawn from <paramref name="depth"/> up.</summary>
    public static SC_UserState LevelPanelAt(Transform parent, float x, float y, int depth)
    {
        var o = WidgetKit.Child(parent, "Obj_UserState", x, y);
        WidgetKit.Box(o.Transform, "Sprite_UserState", WidgetKit.PanelSprite, 0f, 0f, 280, 44, Color.FromBytes(30, 34, 52, 220), depth);
        var state = o.AddComponent<SC_UserState>();
        WidgetKit.Label(o.Transform, "Label_Lv", "Lv.", -130f, 0f, 16, Pivot.Left, depth + 2).Color = Color.FromBytes(255, 220, 120);
        state.level = WidgetKit.Label(o.Transform, "Label_Level", "1", -104f, 0f, 22, Pivot.Left, depth + 2);
        WidgetKit.Box(o.Transform, "Sprite_ExpBack", WidgetKit.InputSprite, -58f, 6f, BarWidth, 12, Color.FromBytes(20, 22, 30), depth + 1).Pivot = Pivot.Left;
        state.expBar = WidgetKit.Box(o.Transform, "Sprite_ExpBar", "bg_gauge_exp", -58f, 6f, 1, 12, Color.FromBytes(120, 200, 255), depth + 2);
        state.expBar.Pivot = Pivot.Left;
        state.exp_bar_max_width = BarWidth;
        state.exp = WidgetKit.Label(o.Transform, "Label_Exp", string.Empty, -58f + (BarWidth / 2f), -11f, 14, Pivot.Center, depth + 3);
        state.prefBuffInfo = BuffInfoTemplate.Create();
        WidgetKit.Button(o.Transform, "Button_UserBuff", string.Empty, 116f, 0f, 44, 32, WidgetKit.Accept, out var buff, depth: depth + 2, size: 14).Clicked += _ => state.ShowUserBuff(BuffInfoText.ACCOUNT);
        Game.Text.TableCaptions.On(o).Follow(buff, td => td.BUFF);
        return state;
    }

    /// <summary>The top bar's buff button at its left end and the action points beside "AP +".</summary>
    public static void TopBar(SceneObject bar)
    {
        var top = bar.AddComponent<SC_TopState>();
        top.prefBuffInfo = BuffInfoTemplate.Create();
        // An icon without a caption: the bar keeps its captions clear of one another.
        var icon = WidgetKit.Box(bar.Transform, "Button_TopBuff", "icon_buff_up", -478f, 275f, 36, 34, Color.FromBytes(120, 220, 140), 3);
        BoxCollider.AddTo(icon);
        icon.GameObject.AddComponent<Indexer>().index = BuffInfoText.ACCOUNT;
        icon.AddComponent<Button>().Clicked += top.ShowUserBuff;

        var ap = WidgetKit.Label(bar.Transform, "Label_ActionPoint", "0 / 0", 378f, 275f, 18, Pivot.Right, 3);
        var value = ap.GameObject.AddComponent<SC_GetMessageValue>();
        value.text = ap;
        value.method = nameof(SC_Global.GetActivePointLable);
    }
}
