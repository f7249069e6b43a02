/*
 * Fills the stone tab and hands the created objects to SC_MenuMonster, whose fields are the state
 * shared with the other builders. Build reads the two button rows, panel_main and the first
 * sub-menu entry from the menu, so MonsterStorageBuilder.BuildStoneTab must have run before it.
 * BuildSocketPresses works on the socket icons in menu.enhanceSlot instead, so it needs
 * MonsterSideBuilder.Build first. Presses go straight to menu methods; where several objects share
 * one handler, an Indexer on the pressed object keeps its place.
 */
using System.Globalization;
using Engine.Ui;

namespace Game.Monsters;

/// <summary>
/// The stone tab's own panels: the stone information panel, the two button rows (a stored stone,
/// a socketed stone), the three sub-menu panels with their switch, and the socket press areas.
/// </summary>
internal static class MonsterStoneBuilder
{
    /// <summary>
    /// Same value as MonsterSideBuilder.SideX. The common buttons take their x from here, while
    /// MonsterStorageBuilder sets the other two rows at a literal -330, so changing this alone
    /// would break the single line of six places.
    /// </summary>
    public const float InfoX = -330f;
    public const float InfoY = -140f;

    public static void Build(Transform layer, SC_MenuMonster menu)
    {
        BuildInfo(layer, menu);
        // Entry 0 is the stored stone's row and entry 1 the socketed stone's, in the order
        // MonsterStorageBuilder fills the array; a swap there would put Extract and Destroy in the
        // wrong row.
        BuildStoneButtons(menu.enhanceButtonPannel[0]!.Transform, menu);
        BuildSocketButtons(menu.enhanceButtonPannel[1]!.Transform, menu);
        BuildCommonButtons(menu.panel_main!.Transform, menu);
        // The switch hangs from the tab layer and not from panel_main, so hiding panel_main leaves
        // it in place.
        var switches = MonsterMenuKit.Child(layer, "EnhanceSubMenuButtons", 170f, 182f);
        string[] words = { "Storage", "Fuse", "Upgrade" };
        // The words follow the order of the enhanceSubMenu entries set below. Their x runs -120,
        // 0, 120, and a width of 110 leaves 10 units between buttons.
        for (var i = 0; i < words.Length; i++)
        {
            // The entry whose number equals enhanceTrancendence takes a fixed caption name; the
            // others get one built from their number.
            var caption = i == (int)SC_MenuMonster.enhanceSubMenuState.enhanceTrancendence ? "Button_Item_Upgrade_First" : "SubMenuCaption_" + Num(i);
            var b = MonsterMenuKit.Button(switches.Transform, "SubMenu_" + Num(i), caption, words[i], -120f + (120f * i), 0f, 110, 32, WidgetKit.Neutral, menu.Press_EnhanceSubMenuMove, depth: 6, size: 14);
            // The three buttons share one handler, so the index is what tells them apart.
            b.GameObject.AddComponent<Indexer>().index = i;
        }

        // The right side is evaluated before the assignment, so entry 0 still comes from the old
        // array and keeps the base object made with the storage. A missing or null entry gets a
        // fresh child, but the old array itself must not be null, or ElementAtOrDefault throws.
        menu.enhanceSubMenu = new SceneObject?[]
        {
            menu.enhanceSubMenu.ElementAtOrDefault(0) ?? MonsterMenuKit.Child(layer, "SubMenu_Base"),
            BuildFusion(layer, menu),
            BuildUpgrade(layer, menu),
        };
    }

    /// <summary>Each socket takes its press on a plate under it, so an empty socket can be pressed too.</summary>
    public static void BuildSocketPresses(SC_MenuMonster menu)
    {
        // Three things are added per socket: a press plate beside the icon, its entry in
        // menu.socketPress, and a hidden selection mark on the icon.
        for (var i = 0; i < menu.enhanceSlot.Length; i++)
        {
            if (menu.enhanceSlot[i] is not { } slot || slot == null)
            {
                // A socket without an icon gets no plate, and its socketPress entry is left as it
                // was.
                continue;
            }

            if (slot.GetComponent<Engine.Ui.Input.BoxCollider>() is { } own)
            {
                // The plate takes over the press, so the icon's own collider must not catch it
                // first.
                own.Enabled = false;
            }

            // The position is copied once. The plate is a sibling of the socket and does not
            // follow it, so code that moves a socket has to move the plate through
            // menu.socketPress as well.
            var at = slot.Transform.LocalPosition;
            // 76 * 0.8 = 60.8, which rounds to 61 units.
            var side = (int)MathF.Round(76 * MonsterSideBuilder.SocketScale);
            var plate = MonsterMenuKit.Box(slot.Transform.Parent!, "SocketPress_" + Num(i), at.X, at.Y, side, side, Color.FromBytes(60, 70, 110, 200), 2);
            // The plate's size already contains SocketScale, so that factor is divided out of the
            // icon's scale: an icon at 0.8 gives a plate at 1, one at 0.4 a plate at 0.5.
            var scale = slot.Transform.LocalScale.X / MonsterSideBuilder.SocketScale;
            plate.Transform.LocalScale = new System.Numerics.Vector3(scale, scale, 1f);
            menu.socketPress[i] = plate.Transform;
            plate.GameObject.AddComponent<Indexer>().index = i;
            Engine.Ui.Input.BoxCollider.AddTo(plate);
            plate.GameObject.AddComponent<Button>().Clicked += o => menu.EnhanceSlotSelect(o);
            // As a child of the icon, the mark moves and scales with it. Depth 7 puts it above the
            // EmptyMark, which MonsterSideBuilder creates at 6.
            var mark = MonsterMenuKit.Box(slot.Transform, SC_EnhanceMenu.SelectMark, 0f, 0f, 96, 96, Color.FromBytes(255, 230, 120, 140), 7);
            mark.GameObject.SetActive(false);
        }
    }

    private static void BuildInfo(Transform layer, SC_MenuMonster menu)
    {
        var root = MonsterMenuKit.Panel(layer, "StoneInfo", 6, InfoX, InfoY).GameObject;
        MonsterMenuKit.Box(root.Transform, "StoneInfoBack", 0f, 0f, 290, 100, MonsterMenuKit.Inner, 0);
        var icon = MonsterIconTemplates.ItemIcon(layer.GameObject.World).Instantiate(root.Transform);
        icon.Name = "StoneInfoIcon";
        icon.Transform.LocalPosition = new System.Numerics.Vector3(-100f, 0f, 0f);
        icon.Transform.LocalScale = new System.Numerics.Vector3(0.9f, 0.9f, 1f);
        if (icon.GetComponent<Engine.Ui.Input.BoxCollider>() is { } c)
        {
            // The tile here is for display, so its press is switched off.
            c.Enabled = false;
        }

        menu.itemIcon = icon.GetComponent<SC_ItemIcon>();
        // No stone is chosen yet. The template must carry an SC_ItemIcon on its root, or this line
        // throws.
        menu.itemIcon!.Reset_To_Empty();
        menu.enchantName = MonsterMenuKit.Label(root.Transform, "EnchantName", string.Empty, 45f, 35f, 17, depth: 7);
        // The panel returns to (0, 53) whenever a stone is shown; the holder places that spot beside the icon.
        var holder = MonsterMenuKit.Child(root.Transform, "ItemInfoHolder", 45f, -12f);
        var scroll = MonsterMenuKit.Panel(holder.Transform, "ItemInfoPanel", 7, 0f, 53f);
        scroll.Clipping = true;
        menu.itemInfoPanel = scroll.GameObject;
        // The -53 cancels the panel's 53, so the text starts at the holder's own point, (45, -12)
        // within the information panel.
        menu.enchantInfo = MonsterMenuKit.Label(scroll.Transform, "EnchantInfo", string.Empty, 0f, -53f, 13, depth: 7);
        // Its lines wrap within the panel's 190-unit clip; the panel scrolls when they run long.
        menu.enchantInfo.Overflow = Overflow.ResizeHeight;
        menu.enchantInfo.Width = 180;
    }

    private static void BuildStoneButtons(Transform row, SC_MenuMonster menu)
    {
        MonsterMenuKit.Button(row, "Button_StoneReset", "Button_Item_Reset", "Reset", SlotX(0), 0f, SlotWidth, 36, WidgetKit.Neutral, _ => menu.ItemReset(), depth: 6, size: 12);
    }

    private static void BuildSocketButtons(Transform row, SC_MenuMonster menu)
    {
        // Places 0 to 3 belong to this row; 4 and 5 must stay free for the common buttons, which
        // are on the same line.
        MonsterMenuKit.Button(row, "Button_StoneExtract", "Button_Item_Release", "Extract", SlotX(0), 0f, SlotWidth, 36, WidgetKit.Primary, _ => menu.ItemGet(), depth: 6, size: 12);
        MonsterMenuKit.Button(row, "Button_StoneDestroy", "Button_Item_Destroy", "Destroy", SlotX(1), 0f, SlotWidth, 36, WidgetKit.Neutral, _ => menu.ItemRemove(), depth: 6, size: 12);
        MonsterMenuKit.Button(row, "Button_SocketReset", "Button_Item_Reset_Upgrade", "Reset", SlotX(2), 0f, SlotWidth, 36, WidgetKit.Neutral, _ => menu.ItemResetEquip(), depth: 6, size: 12);
        MonsterMenuKit.Button(row, "Button_SocketUpgrade", "Button_Item_Upgrade", "Upgrade", SlotX(3), 0f, SlotWidth, 36, WidgetKit.Primary, _ => menu.EquipUpgrade(), depth: 6, size: 12);
    }

    // Dismantling and the option change work on a stored and a socketed stone alike, so their
    // buttons stay beside both rows.
    public static void BuildCommonButtons(Transform panel, SC_MenuMonster menu)
    {
        // The parent is panel_main and neither of the two rows, so switching between the rows does
        // not hide these buttons.
        var row = MonsterMenuKit.Child(panel, "EnhanceButtons_Common", MonsterStoneBuilder.InfoX, -215f);
        var dismantle = MonsterMenuKit.Button(row.Transform, "Button_StoneDismantle", "Monster_Elemental_Stone_Main_Disassemble", "Dismantle", SlotX(4), 0f, SlotWidth, 36, WidgetKit.Neutral, _ => menu.ElementalStone_Disassemble(), depth: 6, size: 10);
        var option = MonsterMenuKit.Button(row.Transform, "Button_StoneOption", "Itemo_OptionChange", "Option", SlotX(5), 0f, SlotWidth, 36, WidgetKit.Neutral, _ => menu.Press_Item_Remodeling(), depth: 6, size: 12);
        menu.Obj_Main_Elemental_Stone_Disassemble = new SceneObject?[] { dismantle.GameObject };
        menu.Obj_ItemOptionChageBtn = option.GameObject;
    }

    // Three fusion slots in a row; a slot shows only while it holds a chosen stone.
    private static SceneObject BuildFusion(Transform layer, SC_MenuMonster menu)
    {
        var panel = SubMenuPanel(layer, "SubMenu_Fusion");
        var template = MonsterIconTemplates.ItemIcon(layer.GameObject.World);
        // Sized by the same constant as the loop, so no entry stays null.
        menu.enhanceFusionSlot = new SceneObject?[SC_MenuMonster.StoneFusionMax];
        for (var i = 0; i < SC_MenuMonster.StoneFusionMax; i++)
        {
            // The x runs -90, 0, 90 for the first three slots.
            var slot = MonsterMenuKit.Child(panel.Transform, "FusionSlot_" + Num(i), -90f + (90f * i), 60f);
            Icon(template, slot.Transform, "FusionIcon", 0f, 0f);
            // The menu is given the holder and not the icon, so showing or hiding a slot takes the
            // icon along.
            slot.SetActive(false);
            menu.enhanceFusionSlot[i] = slot;
        }

        MonsterMenuKit.Button(panel.Transform, "Button_StoneFuse", "Synthesis_Button_Fusion", "Fuse", 0f, -120f, 140, 40, WidgetKit.Primary, _ => menu.EnhanceFusion(), depth: 3, size: 16);
        return panel;
    }

    // The target in the main slot, four offer slots (a press takes an offer back), the price and
    // chance, and the buttons to start the upgrade or take every offer back.
    private static SceneObject BuildUpgrade(Transform layer, SC_MenuMonster menu)
    {
        var panel = SubMenuPanel(layer, "SubMenu_Upgrade");
        var template = MonsterIconTemplates.ItemIcon(layer.GameObject.World);
        menu.itemUpgradeMain = Icon(template, panel.Transform, "UpgradeMain", 0f, 110f).GetComponent<SC_ItemIcon>();
        menu.itemUpgradeOffer = new SC_ItemIcon?[SC_MenuMonster.MaxUpgradeOffers];
        for (var i = 0; i < SC_MenuMonster.MaxUpgradeOffers; i++)
        {
            // Four offers stand at -105, -35, 35 and 105; plates 64 wide leave 6 units between
            // them.
            var x = -105f + (70f * i);
            var press = MonsterMenuKit.Box(panel.Transform, "UpgradeOffer_" + Num(i), x, 10f, 64, 64, Color.FromBytes(60, 70, 110, 200), 1);
            // Plate and icon are separate objects at the same point: the plate carries the index
            // and the press, while Icon switches the tile's own collider off.
            press.GameObject.AddComponent<Indexer>().index = i;
            Engine.Ui.Input.BoxCollider.AddTo(press);
            press.GameObject.AddComponent<Button>().Clicked += o => menu.Enhance_Deselect(o);
            var offer = Icon(template, panel.Transform, "UpgradeOfferIcon_" + Num(i), x, 10f);
            offer.Transform.LocalScale = new System.Numerics.Vector3(0.66f, 0.66f, 1f);
            menu.itemUpgradeOffer[i] = offer.GetComponent<SC_ItemIcon>();
            // Offers start empty, so no template content shows before a stone is offered.
            menu.itemUpgradeOffer[i]!.Reset_To_Empty();
        }

        menu.itemUpgradeInfo = MonsterMenuKit.Label(panel.Transform, "UpgradeInfo", string.Empty, 0f, -70f, 16, depth: 3);
        MonsterMenuKit.Button(panel.Transform, "Button_UpgradeOfferCancel", "Button_Item_Upgrade_Cancel", "Clear", -70f, -150f, 110, 40, WidgetKit.Neutral, _ => menu.ItemUpgradeOfferCancel(), depth: 3, size: 15);
        MonsterMenuKit.Button(panel.Transform, "Button_ItemUpgrade", "Button_Item_Upgrade_Start", "Upgrade", 70f, -150f, 110, 40, WidgetKit.Primary, _ => menu.ItemUpgrade(), depth: 3, size: 15);
        return panel;
    }

    // A sub-menu takes the left side over the selected monster, beside the stone storage.
    private static SceneObject SubMenuPanel(Transform layer, string name)
    {
        // Depth 8 lies above the information panel's 6, which shares this x.
        var panel = MonsterMenuKit.Panel(layer, name, 8, MonsterSideBuilder.SideX, 0f).GameObject;
        // The panel starts hidden and its contents are added while it is inactive; the caller
        // stores it in enhanceSubMenu for the menu to show.
        panel.SetActive(false);
        MonsterMenuKit.Box(panel.Transform, name + "Back", 0f, -40f, 300, 420, MonsterMenuKit.Frame, 0);
        return panel;
    }

    // A stone tile that only shows: its own press is switched off.
    private static SceneObject Icon(Template template, Transform parent, string name, float x, float y)
    {
        var icon = template.Instantiate(parent);
        icon.Name = name;
        icon.Transform.LocalPosition = new System.Numerics.Vector3(x, y, 0f);
        if (icon.GetComponent<Engine.Ui.Input.BoxCollider>() is { } c)
        {
            // Left on, this collider could take the press meant for the plate behind an offer
            // icon.
            c.Enabled = false;
        }

        return icon;
    }

    // Six narrow places in one line under the information panel: the rows share them.
    private const int SlotWidth = 58;

    /// <summary>
    /// Place 0 is at -150 and place 5 at 150. The step of 60 must stay at least SlotWidth, or
    /// neighbouring buttons overlap; now 2 units remain between them.
    /// </summary>
    private static float SlotX(int place) => -150f + (60f * place);

    private static string Num(int i) => i.ToString(CultureInfo.InvariantCulture);
}
