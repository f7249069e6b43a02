using System.Globalization;
using Engine.Ui;

namespace Game.Monsters;

/// <summary>
/// The stone tab's own panels: the stone information panel, the two button rows (a stored stone,
/// a socketed stone), the three sub-menu panels with their switch, and the socket press areas.
/// </summary>
internal static class MonsterStoneBuilder
{
    public const float InfoX = -330f;
    public const float InfoY = -140f;

    public static void Build(Transform layer, SC_MenuMonster menu)
    {
        BuildInfo(layer, menu);
        BuildStoneButtons(menu.enhanceButtonPannel[0]!.Transform, menu);
        BuildSocketButtons(menu.enhanceButtonPannel[1]!.Transform, menu);
        var switches = MonsterMenuKit.Child(layer, "EnhanceSubMenuButtons", 170f, 182f);
        string[] words = { "Storage", "Fuse", "Upgrade" };
        for (var i = 0; i < words.Length; i++)
        {
            var b = MonsterMenuKit.Button(switches.Transform, "SubMenu_" + Num(i), "SubMenuCaption_" + Num(i), words[i], -120f + (120f * i), 0f, 110, 32, LoginKit.Neutral, menu.Press_EnhanceSubMenuMove, depth: 6, size: 14);
            b.GameObject.AddComponent<Indexer>().index = i;
        }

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
        for (var i = 0; i < menu.enhanceSlot.Length; i++)
        {
            if (menu.enhanceSlot[i] is not { } slot || slot == null)
            {
                continue;
            }

            if (slot.GetComponent<Engine.Ui.Input.BoxCollider>() is { } own)
            {
                own.Enabled = false;
            }

            var at = slot.Transform.LocalPosition;
            var plate = MonsterMenuKit.Box(slot.Transform.Parent!, "SocketPress_" + Num(i), at.X, at.Y, 76, 76, Color.FromBytes(60, 70, 110, 200), 2);
            plate.GameObject.AddComponent<Indexer>().index = i;
            Engine.Ui.Input.BoxCollider.AddTo(plate);
            plate.GameObject.AddComponent<Button>().Clicked += o => menu.EnhanceSlotSelect(o);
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
            c.Enabled = false;
        }

        menu.itemIcon = icon.GetComponent<SC_ItemIcon>();
        menu.itemIcon!.Reset_To_Empty();
        menu.enchantName = MonsterMenuKit.Label(root.Transform, "EnchantName", string.Empty, 45f, 35f, 17, depth: 7);
        // The panel returns to (0, 53) whenever a stone is shown; the holder places that spot beside the icon.
        var holder = MonsterMenuKit.Child(root.Transform, "ItemInfoHolder", 45f, -12f);
        var scroll = MonsterMenuKit.Panel(holder.Transform, "ItemInfoPanel", 7, 0f, 53f);
        scroll.Clipping = true;
        menu.itemInfoPanel = scroll.GameObject;
        menu.enchantInfo = MonsterMenuKit.Label(scroll.Transform, "EnchantInfo", string.Empty, 0f, -53f, 13, depth: 7);
    }

    private static void BuildStoneButtons(Transform row, SC_MenuMonster menu)
    {
        MonsterMenuKit.Button(row, "Button_StoneReset", "Button_Item_Reset", "Reset", -95f, 0f, 90, 36, LoginKit.Neutral, _ => menu.ItemReset(), depth: 6, size: 14);
        var dismantle = MonsterMenuKit.Button(row, "Button_StoneDismantle", "Monster_Elemental_Stone_Main_Disassemble", "Dismantle", 0f, 0f, 90, 36, LoginKit.Neutral, NotBuilt, depth: 6, size: 14);
        var option = MonsterMenuKit.Button(row, "Button_StoneOption", "Itemo_OptionChange", "Option", 95f, 0f, 90, 36, LoginKit.Neutral, NotBuilt, depth: 6, size: 14);
        menu.Obj_Main_Elemental_Stone_Disassemble = new SceneObject?[] { dismantle.GameObject };
        menu.Obj_ItemOptionChageBtn = option.GameObject;
    }

    private static void BuildSocketButtons(Transform row, SC_MenuMonster menu)
    {
        MonsterMenuKit.Button(row, "Button_StoneExtract", "Button_Item_Release", "Extract", -95f, 0f, 90, 36, LoginKit.Primary, _ => menu.ItemGet(), depth: 6, size: 14);
        MonsterMenuKit.Button(row, "Button_StoneDestroy", "Button_Item_Destroy", "Destroy", 0f, 0f, 90, 36, LoginKit.Neutral, _ => menu.ItemRemove(), depth: 6, size: 14);
        MonsterMenuKit.Button(row, "Button_SocketReset", "Button_Item_Reset_Upgrade", "Reset", 95f, 0f, 90, 36, LoginKit.Neutral, _ => menu.ItemResetEquip(), depth: 6, size: 14);
    }

    // Three fusion slots in a row; a slot shows only while it holds a chosen stone.
    private static SceneObject BuildFusion(Transform layer, SC_MenuMonster menu)
    {
        var panel = MonsterMenuKit.Child(layer, "SubMenu_Fusion", 170f, -10f);
        panel.SetActive(false);
        MonsterMenuKit.Box(panel.Transform, "FusionBack", 0f, 0f, 560, 380, MonsterMenuKit.Frame, 5);
        var template = MonsterIconTemplates.ItemIcon(layer.GameObject.World);
        menu.enhanceFusionSlot = new SceneObject?[SC_MenuMonster.StoneFusionMax];
        for (var i = 0; i < SC_MenuMonster.StoneFusionMax; i++)
        {
            var slot = MonsterMenuKit.Child(panel.Transform, "FusionSlot_" + Num(i), -120f + (120f * i), 60f);
            var icon = template.Instantiate(slot.Transform);
            if (icon.GetComponent<Engine.Ui.Input.BoxCollider>() is { } c)
            {
                c.Enabled = false;
            }

            slot.SetActive(false);
            menu.enhanceFusionSlot[i] = slot;
        }

        MonsterMenuKit.Button(panel.Transform, "Button_StoneFuse", "Synthesis_Button_Fusion", "Fuse", 0f, -120f, 140, 40, LoginKit.Primary, _ => menu.EnhanceFusion(), depth: 7, size: 16);
        return panel;
    }

    // The target stone shows; the upgrade itself is built with the stone upgrade and says so until then.
    private static SceneObject BuildUpgrade(Transform layer, SC_MenuMonster menu)
    {
        var panel = MonsterMenuKit.Child(layer, "SubMenu_Upgrade", 170f, -10f);
        panel.SetActive(false);
        MonsterMenuKit.Box(panel.Transform, "UpgradeBack", 0f, 0f, 560, 380, MonsterMenuKit.Frame, 5);
        var main = MonsterIconTemplates.ItemIcon(layer.GameObject.World).Instantiate(panel.Transform);
        main.Name = "UpgradeMain";
        main.Transform.LocalPosition = new System.Numerics.Vector3(0f, 80f, 0f);
        if (main.GetComponent<Engine.Ui.Input.BoxCollider>() is { } c)
        {
            c.Enabled = false;
        }

        menu.itemUpgradeMain = main.GetComponent<SC_ItemIcon>();
        menu.itemUpgradeInfo = MonsterMenuKit.Label(panel.Transform, "UpgradeInfo", SC_MenuMonster.NOT_BUILT, 0f, -40f, 16, depth: 7);
        return panel;
    }

    private static void NotBuilt(SceneObject _) => ToastMessage.Open(SC_MenuMonster.NOT_BUILT);

    private static string Num(int i) => i.ToString(CultureInfo.InvariantCulture);
}
