using System.Numerics;
using Engine.Ui;
using Game.Text;

namespace Game.Ui;

/// <summary>The top bar: gold, gems, honour (or guild diamonds) with their change labels and quick buys.</summary>
internal static class WaitingRoomTopBar
{
    public const int SortingOrder = 20;

    // The gold stands far enough right of the buff icon at the bar's left end that its caption's
    // room reaches no further left than the icon's edge.
    public const float GoldX = -340f;
    public const int CaptionRoom = 56;
    public const int SwapCaptionRoom = 140;

    // Item origins across the 1000-unit bar: each caption ends 60 units left of its origin and each
    // quick-buy button sits 120 right of it, so the gaps leave room for the widest caption
    // ("Guild diamonds") after the gems' button.

    public static void Build(SceneObject root, SC_MenuMain mm, TableCaptions captions)
    {
        var bar = Pref_WaitingRoom.PanelObject(root, "Panel - Top", SortingOrder);

        // A battle shows its own wallet row; the top bar's shop buttons stay in the waiting room.
        mm.Battle_ActiveFalse_Obj_ = mm.Battle_ActiveFalse_Obj_.Append(bar).ToArray();
        WidgetKit.Box(bar.Transform, "Sprite_TopBar", WidgetKit.PanelSprite, 0f, 275f, 1000, 50, Color.FromBytes(30, 34, 52, 220), 0);
        var gold = Item(bar, "Obj_Gold", GoldX, "Gold", Color.FromBytes(240, 200, 80), out mm.topGold, out mm.topGoldPlus);
        captions.Add(Caption(gold), td => td.GOLD_NO_COLOR);
        Quick(gold, "Shop__2", mm);
        var gem = Item(bar, "Obj_Gem", -80f, "Gems", Color.FromBytes(120, 200, 255), out mm.topGem, out mm.topGemPlus);
        captions.Add(Caption(gem), td => td.GEM_NO_COLOR);
        Quick(gem, "Shop__1", mm);
        var action = WidgetKit.Button(bar.Transform, "Button_ActionPoint", "AP +", 430f, 275f, 90, 38, WidgetKit.Accept, mm.ShopQuickActionPoint, depth: 3);
        // The change shows under the button, not on it.
        mm.topActionPlus = WidgetKit.Label(bar.Transform, "Label_ActionPlus", string.Empty, 430f, 241f, 18, depth: 5);
        WaitingRoomStatus.TopBar(bar);

        var swap = WidgetKit.Child(bar.Transform, "Obj_Swap", 270f, 0f);
        var honor = Item(swap, "Obj_Honor", 0f, "Honour", Color.FromBytes(230, 150, 230), out mm.topHonor, out mm.topHonorPlus, SwapCaptionRoom);
        mm.Obj_Honor = honor;
        captions.Add(Caption(honor), td => td.HONOR_POINT_NO_COLOR);
        var diamond = Item(swap, "Obj_Diamond", 0f, "Guild diamonds", Color.FromBytes(150, 255, 220), out mm.Label_topDiamond, out mm.Label_topDiamondPlus, SwapCaptionRoom);
        diamond.Transform.LocalPosition = new Vector3(0f, mm.Invisible_Position.Y, 0f);
        mm.Obj_Diamond = diamond;
        captions.Add(Caption(diamond), td => td.guild_diamond);
    }

    private static Label? Caption(SceneObject item) => item.Transform.Find("Label_Caption")?.GameObject.GetComponent<Label>();

    // An item placed at the bar's height: its caption, amount and change label sit at its origin.
    // A caption longer than its room (the Japanese "ゴールド") shrinks on its line rather than reaching left.
    private static SceneObject Item(SceneObject parent, string name, float x, string caption, Color tint, out Label? amount, out Label? plus, int room = CaptionRoom)
    {
        var item = WidgetKit.Child(parent.Transform, name, x, 275f);
        var icon = WidgetKit.Label(item.Transform, "Label_Caption", caption, -60f, 0f, 16, Pivot.Right, 3);
        icon.Color = tint;
        icon.Overflow = Overflow.ShrinkContent;
        icon.Width = room;
        icon.Height = 24;
        amount = WidgetKit.Label(item.Transform, "Label_Amount", "0", -50f, 0f, 22, Pivot.Left, 3);
        // The change ends short of the quick-shop button beside it.
        plus = WidgetKit.Label(item.Transform, "Label_Plus", string.Empty, 100f, 0f, 20, Pivot.Right, 3);
        if (item.Transform.Parent != null && item.Transform.Parent.GameObject.Name == "Obj_Swap")
        {
            item.Transform.LocalPosition = new Vector3(0f, 275f, 0f);
        }

        return item;
    }

    // A quick-shop button: its name carries the shop page from its seventh character on.
    private static void Quick(SceneObject item, string name, SC_MenuMain mm)
    {
        var button = WidgetKit.Button(item.Transform, name, "+", 120f, 0f, 34, 34, WidgetKit.Primary, out _, depth: 3);
        button.Clicked += o => mm.ShopQuickButton(o);
    }
}
