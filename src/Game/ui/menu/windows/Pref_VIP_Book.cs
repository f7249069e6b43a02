/*
 * Lays out the VIP book's widgets on a given root and links them to a CS_Vip_Book component added
 * there. The texts that depend on the player start empty and the gauge at full width; the
 * component's Start puts in the real values, and the three buttons call its methods.
 */
using Engine.Ui;

namespace Game.Ui;

/// <summary>The VIP book window ("Prefab/Main_Menu/Pref_VIP_Book").</summary>
public static class Pref_VIP_Book
{
    public static void Build(SceneObject root)
    {
        var book = root.AddComponent<CS_Vip_Book>();
        var t = root.Transform;
        // The window's title line doubles as the grade label, so the title stays empty until Start
        // writes it.
        book.labelVipGrade = MenuWindowTemplates.Window(root, 700, 460, string.Empty);
        WidgetKit.Box(t, "Sprite_GaugeBack", WidgetKit.InputSprite, 0f, 130f, CS_Vip_Book.GAUGE_WIDTH, 22, Color.FromBytes(30, 32, 44), 2);
        var gauge = WidgetKit.Box(t, "Sprite_ExpGauge", "bg_gauge_vip", -CS_Vip_Book.GAUGE_WIDTH / 2f, 130f, CS_Vip_Book.GAUGE_WIDTH, 22, Color.FromBytes(240, 200, 70), 3);
        // Pinned by its left edge at -270, the bar grows rightwards over the centred 540-wide back
        // when its width changes.
        gauge.Pivot = Pivot.Left;
        book.spriteExpGauge = gauge;
        book.labelVipEXP_Left = WidgetKit.Label(t, "Label_VipEXP_Left", string.Empty, -20f, 96f, 20, Pivot.Right, 4);
        book.vipEXP_Mid = WidgetKit.Label(t, "Label_VipEXP_Mid", "/", 0f, 96f, 20, depth: 4).GameObject;
        book.labelVipEXP_Right = WidgetKit.Label(t, "Label_VipEXP_Right", string.Empty, 20f, 96f, 20, Pivot.Left, 4);
        book.labelVipTitle = WidgetKit.Label(t, "Label_VipTitle", string.Empty, 0f, 50f, 22, depth: 4);
        book.labelContents = WidgetKit.Block(t, "Label_Contents", string.Empty, 0f, -40f, 560, 140, 18, 4);
        WidgetKit.Button(t, "Button_Prev", "<", -300f, -40f, 56, 56, WidgetKit.Neutral, book.setPrevVipGrade);
        WidgetKit.Button(t, "Button_Next", ">", 300f, -40f, 56, 56, WidgetKit.Neutral, book.setNextVipGrade);
        WidgetKit.Button(t, "Button_VIP_Close", TD.Ins.OK, 0f, -180f, 160, 48, WidgetKit.Neutral, book.exit);
    }
}
