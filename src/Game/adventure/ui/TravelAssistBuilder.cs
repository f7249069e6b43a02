/*
 * Builds the panel in which the player picks a friend's monster before a stage, and leaves it
 * hidden. Build stores the panel, the friend list, its grid, the row template and the start
 * caption in the travel menu, which also receives the presses for back and start.
 * AutoAdventureSwitch adds the repeat button, whose presses go to a switch component that holds
 * the menu.
 */
using Engine.Ui;

namespace Game.Adventure;

/// <summary>The assist panel: the friends who can lend a monster, and the buttons that start the stage, repeat it or step back.</summary>
internal static class TravelAssistBuilder
{
    public static void Build(Transform parent, SC_MenuTravel menu)
    {
        var panel = TravelKit.Panel(parent, "FriendPanel", 40);
        menu.friendPanel = panel.GameObject;
        TravelKit.Shade(panel.Transform, "Sprite_Shade", 0, 0.6f);
        TravelKit.Box(panel.Transform, "Sprite_Frame", 0f, -5f, 660, 440, TravelKit.Frame, 1);
        TravelKit.Label(panel.Transform, "Friend_S_Monster", string.Empty, 0f, 190f, 22, 6);
        TravelKit.Block(panel.Transform, "Friend_S_Monster_Notice", string.Empty, 0f, 155f, 600, 36, 14, 6);
        var list = TravelKit.Child(panel.Transform, "FriendList");
        menu.friendListObj = list;
        // Depth 41 puts the list's own panel just above the assist panel at 40. At 270 high with
        // cells of 90, three friends are visible at once and the rest are reached by dragging.
        menu.friendGrid = TravelKit.List(list.Transform, "Panel_Friends", 0f, -10f, 600, 270, 41, vertical: true, 90f);
        menu.friendSlotTemplate = TravelTemplates.FriendSlot(menu);
        TravelKit.Button(panel.Transform, "Btn_FriendBack", TD.Ins.BACK, -240f, -190f, 130, 46, WidgetKit.Neutral, _ => menu.FriendBack());
        AutoAdventureSwitch(panel.Transform, menu);
        menu.labelStartBtn = TravelKit.Button(panel.Transform, "Btn_Together", string.Empty, 170f, -190f, 240, 50, WidgetKit.Accept, _ => menu.Together(), size: 19);
        // TravelKit.Button returns the caption, so this renames the label; the button around it is
        // still "Btn_Together".
        menu.labelStartBtn.GameObject.Name = "Button_Adventure_Start";
        panel.GameObject.SetActive(false);
    }

    // The repeat switch starts the stage as the start button does, with automatic adventure on and no friend.
    private static void AutoAdventureSwitch(Transform panel, SC_MenuTravel menu)
    {
        var holder = TravelKit.Child(panel, "AutoAdventure");
        var auto = holder.AddComponent<CS_Switch_AutoAdventure>();
        auto.menu = menu;
        var caption = TravelKit.Button(holder.Transform, "Btn_AutoAdventure", string.Empty, -40f, -190f, 170, 46, WidgetKit.Primary, _ => auto.AutoAdventure(), size: 16);
        caption.GameObject.Name = "Label_AutoAdventure";
        auto.Label_autoAdventure = caption;
        // The background is the button's own sprite, found by going up from the caption to its
        // parent.
        auto.Sprite_BackGround = caption.Transform.Parent!.GameObject.GetComponent<Sprite>();
        // The menu gets the holder, so switching that one object shows or hides the whole repeat
        // button.
        menu.autoAdventure = holder;
    }
}
