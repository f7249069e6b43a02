/*
 * Builds the widgets of the monster menu's four sub-menus (level-up, upgrade, fusion, stat reset)
 * and the effect anchors on the portrait side, and leaves the parts to be changed later in fields
 * of SC_MenuMonster. BuildPanels creates the four panels, has one method fill each, then switches
 * them all off; BuildSide works independently of it. No state is kept here: after building,
 * changes come through the menu's fields, through presses that call back into the menu, and
 * through TableCaptions for captions registered with it. The order of the fill methods matters,
 * because level-up and upgrade share menu.statInfo.
 */
using System.Globalization;
using System.Numerics;
using Engine.Ui;
using Engine.Ui.Input;
using Game.Text;

namespace Game.Monsters;

/// <summary>
/// The growth sub-menus' panels: level-up (sage stones, count input, use) on the right in place of
/// the storage, the stat reset (concepts, price, before and after) in place of the grid; the upgrade
/// and fusion places stay empty until those sub-menus exist. And the side's shade and effect anchor.
/// </summary>
internal static class MonsterGrowthBuilder
{
    /// <summary>
    /// Level-up, upgrade and fusion all stand at this x and so cover one another; they are meant to
    /// be shown one at a time.
    /// </summary>
    public const float LevelUpX = 330f;
    public const float RestatX = MonsterStorageBuilder.ListX;

    /// <summary>
    /// Starting texts of the concept buttons. The position is the concept's index and must match
    /// ConceptCaptions entry for entry: BuildRestat loops over this array's length, so a shorter
    /// caption array would throw.
    /// </summary>
    private static readonly string[] ConceptWords = { "Balanced", "Attack", "Defense", "Intelligence" };

    // The concept captions' names, which the monster menu's text binder writes.
    private static readonly string[] ConceptCaptions = { "RE_STATS_BALANCE", "RE_STATS_POWER", "RE_STATS_VITALITY", "RE_STATS_INTELLIGENCE" };

    /// <summary>
    /// One label of three lines, power, vitality, intelligence. The value labels beside it must
    /// list their numbers in the same order, and share its y and font size, or the numbers slip
    /// away from their words.
    /// </summary>
    private static string StatWords(TD td) => td.PWR + "\n" + td.VIT + "\n" + td.INT;

    // A caption no screen binder names: it follows the table through every language change.
    private static void Caption(Transform parent, string name, Func<TD, string> text, float x, float y, int size) =>
        Game.Text.TableCaptions.On(parent.GameObject).Follow(MonsterMenuKit.Label(parent, name, string.Empty, x, y, size), text);

    public static void BuildSide(Transform side, SC_MenuMonster menu)
    {
        // Starts fully transparent (alpha 0), so it darkens nothing until its colour is changed
        // through the menu field.
        menu.effectBackFade = MonsterMenuKit.Box(side, "BackFade", 0f, -45f, 300, 440, new Color(0f, 0f, 0f, 0f), 1);
        // Shares its place (0, 62) with Obj_BGEff below, so the background effect stays centred on
        // the portrait; move both together.
        menu.monImgAnchor = MonsterMenuKit.Child(side, "MonImgAnchor", 0f, 62f).Transform;
        // The scale applies to whatever is parented here: a picture 160 wide shows 128 wide.
        // Obj_BGEff is a sibling and is not shrunk.
        menu.monImgAnchor.LocalScale = new Vector3(0.8f, 0.8f, 1f);
        menu.effectParent = MonsterMenuKit.Child(side, "EffectParent", 0f, 15f).Transform;
        menu.Obj_BGEff = MonsterMenuKit.Child(side, "Obj_BGEff", 0f, 62f);
        var done = MonsterMenuKit.Label(side, "Effect_Transcendence", string.Empty, 0f, 150f, 30, depth: 14);
        // The invariant upper-casing keeps the result independent of the machine's culture;
        // "Upgrade" becomes "UPGRADE!".
        Game.Text.TableCaptions.On(side.GameObject).Follow(done, td => td.UPGRADE.ToUpperInvariant() + "!");
        done.Color = Color.FromBytes(255, 230, 120);
        var fade = done.AddComponent<Engine.Ui.Tweens.TweenAlpha>();
        (fade.From, fade.To, fade.Duration) = (1f, 0f, 1.5f);
        // The label fades out over 1.5 seconds and then switches itself off, so code that shows it
        // need not hide it again.
        fade.Finished += _ => done.GameObject.SetActive(false);
        done.GameObject.SetActive(false);
        menu.Effect_Transcendence = done.GameObject;
    }

    public static void BuildPanels(Transform centre, SC_MenuMonster menu)
    {
        var level = Panel(centre, "SubPanel_LevelUp", LevelUpX);
        var upgrade = Panel(centre, "SubPanel_Upgrade", LevelUpX);
        var fusion = Panel(centre, "SubPanel_Fusion", LevelUpX);
        var restat = Panel(centre, "SubPanel_Restat", RestatX);
        // The order fixes each panel's index: 0 level-up, 1 upgrade, 2 fusion, 3 stat reset. Code
        // that indexes this array depends on it, so a new panel belongs at the end.
        menu.subPannel = new SceneObject?[] { level, upgrade, fusion, restat };
        // Must run before BuildUpgrade: it assigns a fresh statInfo array, which would discard the
        // label that BuildUpgrade appends.
        BuildLevelUp(level.Transform, menu);
        BuildUpgrade(upgrade.Transform, menu);
        BuildFusion(fusion.Transform, menu);
        BuildRestat(restat.Transform, menu);
        // Hidden only after filling, so every panel is complete before the menu can open it.
        foreach (var p in menu.subPannel)
        {
            p!.SetActive(false);
        }
    }

    private static SceneObject Panel(Transform centre, string name, float x)
    {
        var panel = MonsterMenuKit.Panel(centre, name, 6, x, -20f);
        return panel.GameObject;
    }

    private static void BuildLevelUp(Transform p, SC_MenuMonster menu)
    {
        MonsterMenuKit.Box(p, "Frame", 0f, 0f, 300, 440, MonsterMenuKit.Frame, 0);
        Caption(p, "Title", td => td.LEVEL_UP, 0f, 195f, 22);
        // The close buttons of all four panels call this same SubMenuQuit and ignore the pressed
        // object, so the menu itself has to know which panel is open.
        MonsterMenuKit.Button(p, "Button_CloseLevelUp", "Label", "X", 128f, 198f, 36, 32, WidgetKit.Warn, _ => menu.SubMenuQuit(), depth: 4, size: 16);
        Game.Text.TableCaptions.On(p.GameObject).Follow(MonsterMenuKit.Label(p, "SageStoneCaption", string.Empty, -40f, 140f, 16), td => td.SAGE_STONE);
        menu.sageStoneLabel = MonsterMenuKit.Label(p, "SageStoneLabel", string.Empty, 95f, 140f, 20);

        Caption(p, "StatCaption", StatWords, -80f, 60f, 16);
        var stats = MonsterMenuKit.Label(p, "StatInfo", string.Empty, 20f, 60f, 16, pivot: Pivot.Center);
        // Entry 0 is this panel's value label; BuildUpgrade adds its own as entry 1.
        menu.statInfo = new Label?[] { stats };

        Caption(p, "UseCaption", td => td.T_MONSTER_SAGE_STONE, 0f, -10f, 16);
        var input = WidgetKit.Input(p, "Input_SageStone", 0f, -50f, 120, out _, depth: 4);
        // Digits only and six at most, so typing can reach 999999. The field starts at "0" rather
        // than empty, which gives the plus and minus buttons a number to work from.
        input.DigitsOnly = true;
        input.MaxLength = 6;
        input.Value = "0";
        menu.Input_SageStone = input;
        MonsterMenuKit.Button(p, "Button_Minus", "Label", "-", -95f, -50f, 44, 40, WidgetKit.Neutral, _ => menu.SageStone_Count_Minus(), depth: 4, size: 22);
        MonsterMenuKit.Button(p, "Button_Plus", "Label", "+", 95f, -50f, 44, 40, WidgetKit.Neutral, _ => menu.SageStone_Count_Plus(), depth: 4, size: 22);
        var use = MonsterMenuKit.Button(p, "Button_UseSageStone", "Label", string.Empty, 0f, -105f, 160, 44, WidgetKit.Accept, _ => menu.ExpApply(), depth: 4, size: 20);
        // The button is made without text and its inner label is looked up to follow the table.
        // Inactive children are included so that the lookup does not depend on what is switched
        // on.
        Game.Text.TableCaptions.On(p.GameObject).Follow(use.GetComponentInChildren<Label>(includeInactive: true)!, td => td.SAGE_STONE_USE);
    }

    // Four material slots over the chance and price, the upgrade-stone line (below grade 7) or the
    // essence line (from grade 7), the stone switch and the upgrade button.
    private static void BuildUpgrade(Transform p, SC_MenuMonster menu)
    {
        MonsterMenuKit.Box(p, "Frame", 0f, 0f, 300, 440, MonsterMenuKit.Frame, 0);
        Caption(p, "Title", td => td.UPGRADE, 0f, 195f, 22);
        MonsterMenuKit.Button(p, "Button_CloseUpgrade", "Label", "X", 128f, 198f, 36, 32, WidgetKit.Warn, _ => menu.SubMenuQuit(), depth: 4, size: 16);
        Caption(p, "StatCaption", StatWords, -80f, 140f, 16);
        // Extends the array made by BuildLevelUp instead of replacing it, so both panels' values
        // stay reachable: index 0 level-up, index 1 upgrade.
        menu.statInfo = menu.statInfo.Append(MonsterMenuKit.Label(p, "StatInfo", string.Empty, 20f, 140f, 16, pivot: Pivot.Center)).ToArray();

        // Four cells of 70 put 210 between the first and last slot centres; starting at -105, half
        // of that, centres the row on the panel.
        var grid = MonsterMenuKit.Child(p, "Grid_Evolution_Monster", -105f, 70f).AddComponent<Grid>();
        grid.CellWidth = 70f;
        grid.CellHeight = 70f;
        grid.MaxPerLine = 4;
        grid.HideInactive = true;
        menu.Grid_Evolution_Monster = grid;
        var template = MonsterIconTemplates.MonsterIcon(p.GameObject.World);
        menu.Obj_Evolution_Monster_Slot = new SceneObject?[4];
        // One template yields the four slots, named Slot_0 to Slot_3 and stored under the same
        // index.
        for (var i = 0; i < menu.Obj_Evolution_Monster_Slot.Length; i++)
        {
            var slot = template.Instantiate(grid.Transform);
            slot.Name = "Slot_" + i.ToString(CultureInfo.InvariantCulture);
            slot.Transform.LocalScale = new Vector3(0.85f, 0.85f, 1f);
            menu.Obj_Evolution_Monster_Slot[i] = slot;
        }

        // Requested after the loop, so that the layout takes in all four slots.
        grid.RepositionNow = true;
        menu.evolInfo = MonsterMenuKit.Label(p, "EvolInfo", string.Empty, 0f, 0f, 18);

        // Below grade 7: the upgrade stones held and needed (the side's stone button switches to them).
        var stones = MonsterMenuKit.Child(p, "EvolStoneLine", 0f, -48f);
        Caption(stones.Transform, "Caption", td => td.UPGRADE_STONE, -60f, 0f, 14);
        menu.evolStoneLabel = MonsterMenuKit.Label(stones.Transform, "Held", string.Empty, 30f, 0f, 16);
        MonsterMenuKit.Label(stones.Transform, "NeedCaption", "/", 70f, 0f, 14);
        menu.evolStoneNeedLabel = MonsterMenuKit.Label(stones.Transform, "Need", string.Empty, 100f, 0f, 16);

        // From grade 7: the essences of the monster's element and a note on what the super upgrade takes.
        var essence = MonsterMenuKit.Child(p, "Obj_Evolution_Essence", 0f, -38f);
        menu.Sprite_Evolution_Elemental_Essence = MonsterMenuKit.Box(essence.Transform, "Essence", -40f, 0f, 28, 28, Color.White, 4);
        menu.Label_Evolution_Consume_Elemental_Essence = MonsterMenuKit.Label(essence.Transform, "Count", string.Empty, 20f, 0f, 18);
        essence.SetActive(false);
        menu.Obj_Evolution_Essence = essence;
        var manual = MonsterMenuKit.Child(p, "panelTranscendenceSuperManual", 0f, -62f);
        var notice = MonsterMenuKit.Label(manual.Transform, "Super_Transcendence_Notice", string.Empty, 0f, 0f, 12);
        // The width is fixed at 270, inside the 300-wide frame, and the height grows with the
        // text, so a longer translation wraps instead of running over the edge.
        notice.Overflow = Overflow.ResizeHeight;
        notice.Width = 270;
        manual.SetActive(false);
        menu.panelTranscendenceSuperManual = manual;

        MonsterMenuKit.Button(p, "Button_EvolutionApply", "Button_Monster_Upgrade_Start", "Upgrade", 0f, -100f, 160, 44, WidgetKit.Accept, _ => menu.EvolutionApply(), depth: 4, size: 20);
    }

    // The material's slot, the gold and essence costs and the button that opens the fusion stage.
    private static void BuildFusion(Transform p, SC_MenuMonster menu)
    {
        MonsterMenuKit.Box(p, "Frame", 0f, 0f, 300, 440, MonsterMenuKit.Frame, 0);
        // Not tied to the text table like the other panels' titles: it stays empty until code
        // holding this field writes it.
        menu.Label_Synthesis_Title = MonsterMenuKit.Label(p, "Title", string.Empty, 0f, 195f, 22);
        MonsterMenuKit.Button(p, "Button_CloseFusion", "Label", "X", 128f, 198f, 36, 32, WidgetKit.Warn, _ => menu.SubMenuQuit(), depth: 4, size: 16);
        // Above the slot, so the material's picture in it leaves the caption clear.
        Caption(p, "MaterialCaption", td => td.MANUAL_M6_MONSTER_NAME_2, 0f, 170f, 16);
        MonsterMenuKit.Box(p, "SlotBack", 0f, 70f, 170, 170, MonsterIconTemplates.PlateColor, 1);
        // Centred on SlotBack, so a material picture parented here lands in the middle of the
        // plate.
        menu.synthesisSlot = MonsterMenuKit.Child(p, "synthesisSlot", 0f, 70f).Transform;
        menu.synthesisInfo = MonsterMenuKit.Label(p, "SynthesisInfo", string.Empty, 0f, -28f, 18);
        menu.Sprite_Synthesis_Elemental_Essence = MonsterMenuKit.Box(p, "Essence", -40f, -58f, 28, 28, Color.White, 4);
        menu.Label_Sysnthesis_Consume_Elemental_Essence = MonsterMenuKit.Label(p, "EssenceNeed", string.Empty, 20f, -58f, 18);
        // The fusion stage's own fuse button calls SynthesisApply too, so that method has to
        // handle both the press here and the one on the stage.
        MonsterMenuKit.Button(p, "Button_SynthesisApply", "Synthesis_Button_Fusion", "Fuse", 0f, -100f, 160, 44, WidgetKit.Accept, _ => menu.SynthesisApply(), depth: 4, size: 20);
    }

    private static void BuildRestat(Transform p, SC_MenuMonster menu)
    {
        MonsterMenuKit.Box(p, "Frame", 10f, -30f, 590, 420, MonsterMenuKit.Frame, 0);
        // The reset panel's captions carry the names the monster menu's text binder writes.
        MonsterMenuKit.Label(p, "RE_STATS_TITLE", string.Empty, 10f, 150f, 22);
        MonsterMenuKit.Button(p, "Button_CloseRestat", "Label", "X", 280f, 155f, 36, 32, WidgetKit.Warn, _ => menu.SubMenuQuit(), depth: 4, size: 16);

        // The reset has two views in one area: this one, for choosing a concept, starts visible,
        // and RestatPannelOld, with the values before and after, starts hidden. "New" and "Old" do
        // not describe the stats they show.
        var choose = MonsterMenuKit.Child(p, "RestatPannelNew");
        menu.btConcept = new Transform?[ConceptWords.Length];
        menu.btConceptTag = new Transform?[ConceptWords.Length];
        for (var i = 0; i < ConceptWords.Length; i++)
        {
            // Buttons 130 wide at a step of 145 leave gaps of 15; their centres fall at -215, -70,
            // 75 and 220, within the frame's -285 to 305.
            var b = MonsterMenuKit.Button(choose.Transform, "Concept_" + i.ToString(CultureInfo.InvariantCulture), ConceptCaptions[i], ConceptWords[i], -215f + (i * 145f), 60f, 130, 60,
                WidgetKit.Primary, menu.Press_RestatConcept, depth: 4, size: 16);
            // Press_RestatConcept receives only the pressed object, so the index stored on it is
            // what tells the concepts apart.
            b.AddComponent<Indexer>().index = i;
            menu.btConcept[i] = b.Transform;
            // A small bar below the button, parented to it so that it moves along. All four are
            // left switched on here; which ones show is up to the code using btConceptTag.
            menu.btConceptTag[i] = MonsterMenuKit.Box(b.Transform, "Tag", 0f, -55f, 40, 10, Color.FromBytes(255, 230, 120), 6).Transform;
        }

        var okay = MonsterMenuKit.Button(choose.Transform, "Button_RestatOkay", "Label", "Reset", 10f, -110f, 180, 48, WidgetKit.Accept, _ => menu.RestatAcceptCheck(), depth: 4, size: 20);
        menu.btNOkay = okay.GameObject;
        Caption(choose.Transform, "Price", td => td.M_NEED_GEM, 10f, -150f, 14);
        menu.restatPannelNew = choose;

        var result = MonsterMenuKit.Child(p, "RestatPannelOld");
        Caption(result.Transform, "Captions", StatWords, -160f, -30f, 18);
        MonsterMenuKit.Label(result.Transform, "RE_STATS_BEFORE", string.Empty, -60f, 20f, 16);
        MonsterMenuKit.Label(result.Transform, "RE_STATS_AFTER", string.Empty, 80f, 20f, 16);
        // Both value labels keep the y and size of the captions on their left, so the three lines
        // read across as rows.
        menu.statOld = MonsterMenuKit.Label(result.Transform, "StatOld", string.Empty, -60f, -30f, 18);
        menu.statNew = MonsterMenuKit.Label(result.Transform, "StatNew", string.Empty, 80f, -30f, 18);
        result.SetActive(false);
        menu.restatPannelOld = result;
    }
}
