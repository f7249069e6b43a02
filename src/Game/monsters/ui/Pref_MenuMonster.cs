using Engine.Ui;

namespace Game.Monsters;

/// <summary>
/// The monster screen of the waiting room: the frame with its five tabs and their layers, the
/// selected monster's side with the socket ring, the monster and stone storage and the book,
/// and the screen's text binder.
/// </summary>
public static class Pref_MenuMonster
{
    public const string ObjectName = "nMenu_Monsters";

    /// <summary>Tab buttons are named with their tab number from the sixth character on.</summary>
    public const string TabPrefix = "Tab__";

    public static readonly string[] TabCaptions = { "Tab_Monster", "Tab_Monster_Item", "Tab_Monster_Illustration_Book", "Button_Monster_Sell", "Tab_Relic" };

    public static SC_MenuInOut Build(SceneObject holder, SC_MenuMain mm)
    {
        var o = Pref_WaitingRoom.PanelObject(holder, ObjectName, WaitingRoomScreens.SortingOrder);

        // Built while inactive, so the menu's creation and activation see the links set here.
        o.SetActive(false);
        var slide = o.AddComponent<SC_MenuInOut>();
        slide.menuIndex = SC_MenuMain.MENU_TYPE.MONSTER;
        slide.MM = mm;
        var menu = o.AddComponent<SC_MenuMonster>();
        menu.MM = mm;
        menu.MIO = slide;
        mm.MMon = menu;
        LinkTemplates(menu, o.World);

        var centre = MonsterMenuKit.Child(o.Transform, "Panel_Center");
        slide.panelCenter = new[] { centre.Transform };
        MonsterFrameBuilder.Build(centre.Transform, menu);
        MonsterSideBuilder.Build(centre.Transform, menu);
        MonsterStorageBuilder.BuildMonsterTab(menu.tapLayer[0]!, menu);
        MonsterStorageBuilder.BuildStoneTab(menu.tapLayer[1]!, menu);
        MonsterStoneBuilder.Build(menu.tapLayer[1]!, menu);
        MonsterStoneBuilder.BuildSocketPresses(menu);
        MonsterOptionChangeBuilder.Build(menu.tapLayer[1]!, menu);
        MonsterBookBuilder.Build(menu.tapLayer[2]!, menu.monsterPanel!.Transform, menu);
        MonsterGrowthBuilder.BuildPanels(centre.Transform, menu);
        MonsterTeamOverlayBuilder.Build(centre.Transform, menu);
        MonsterSellBoxBuilder.Build(centre.Transform, menu);
        MonsterRevolutionBuilder.Build(centre.Transform, menu);

        var left = MonsterMenuKit.Panel(o.Transform, "Panel_Left", 6);
        WidgetKit.Button(left.Transform, "Button_Exit", TD.Ins.BACK, -445f, MonsterFrameBuilder.TabY, 90, 44, WidgetKit.Neutral, mm.btExit, depth: 6);
        slide.panelLeft = new[] { left.Transform };

        var popup = MonsterInfoPopupTemplate.Create(o.Transform);
        menu.MSIS1 = popup;
        menu.MSIS2 = popup.MSIS2;
        SC_SkillIcon.MonsterSkillInfoLink = MenuSkillList;

        var binder = o.AddComponent<LanguageManager_Main_Monster>();
        BinderLinks.LinkByName(binder, o);
        return slide;
    }

    // The skill list of the monster menu's detail popup, where the menus' skill icons show their text.
    private static IMonsterSkillInfo? MenuSkillList() =>
        SC_Global.Ins.MainMenu is SC_MenuMain mm && mm != null && mm.MMon is SC_MenuMonster menu && menu != null ? menu.MSIS2 : null;

    private static void LinkTemplates(SC_MenuMonster menu, World world)
    {
        menu.prefabBtMonsterIcon = MonsterIconTemplates.MonsterIcon(world);
        menu.prefabBtItemIcon = MonsterIconTemplates.ItemIcon(world);
        menu.prefabDictionaryLocked = MonsterIconTemplates.DictionaryLocked(world);
        menu.prefabSageStoneInfo = MonsterPanelTemplates.SageStoneInfo();
        menu.prefabSynthesisInfo = MonsterPanelTemplates.SynthesisInfo();
        menu.prefabEvolInfo = MonsterPanelTemplates.EvolInfo();
        menu.prefabExpEffect = MonsterPanelTemplates.ExpEffect();
        menu.Prefab_Evolution = UpgradeShowTemplates.UsedMaterial();
        menu.pref_evolutionEffect = UpgradeShowTemplates.Effect();
        menu.evolStoneAtlasPath = MonsterIconTemplates.StoneAtlasPath;
        menu.prefabMonsterImg = MonsterRevolutionBuilder.MonsterImage();
        menu.Prefab_Effect_Elemtalstone_Upgrade = StoneEffectTemplates.UpgradeFlight();
        menu.pref_ElementalStone_Disassemble_Effect = StoneEffectTemplates.Burst();
        menu.pref_ElemetalStone_Piece = StoneEffectTemplates.Piece();
        menu.pref_ElemetalStone_CounterLabel = StoneEffectTemplates.Counter();

        // The add-storage button comes with the storage-extension panel; none until it is registered.
        menu.pref_addStrage = world.Resources.Exists(MonsterIconTemplates.AddStoragePath) ? world.Resources.Load(MonsterIconTemplates.AddStoragePath) : null;
        var g = menu.G;
        g.nMenu0 ??= Atlas.Load(MonsterIconTemplates.MenuAtlasPath);
        g.elemental_stone_icon ??= Atlas.Load(MonsterIconTemplates.StoneAtlasPath);
    }
}
