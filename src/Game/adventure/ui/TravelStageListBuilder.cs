/*
 * Builds the open chapter's screen and hands its parts to the travel menu: a shade over the map,
 * the stage list on the left and the information side on the right. Build creates the shade and
 * the left half, then calls BuildInfo for the right half, which uses Counter for its two ticket
 * boxes. Lists are created empty here, and the templates for their rows and icons are stored on
 * the menu beside them. Clicks go straight to menu methods, so the menu must outlive these
 * widgets.
 */
using Engine.Ui;

namespace Game.Adventure;

/// <summary>
/// The two halves of an open chapter: on the left its difficulty tabs and stage rows, on the right
/// the chapter or stage information with its icons, the ticket counters and the ready and
/// instant-clear buttons. A shade behind them keeps the map from taking presses.
/// </summary>
internal static class TravelStageListBuilder
{
    public static void Build(Transform parent, SC_MenuTravel menu)
    {
        // The shade's panel has depth 20 and both halves have 21. Raising it to theirs or above
        // would put the shade in the way of their buttons.
        var block = TravelKit.Panel(parent, "TouchBlock", 20);
        TravelKit.Shade(block.Transform, "Sprite_Shade", 0, 0.6f);
        menu.touchBlock = block.GameObject;
        // Only the shade is switched off here; the two halves are left active.
        menu.touchBlock.SetActive(false);

        var left = TravelKit.Panel(parent, "Panel_StageList", 21);
        menu.panel1 = left.GameObject;
        TravelKit.Box(left.Transform, "Sprite_Frame", -270f, -15f, 440, 450, TravelKit.Frame, 1);
        TravelKit.Button(left.Transform, "Btn_StageBack", TD.Ins.BACK, -430f, 185f, 90, 36, WidgetKit.Neutral, _ => menu.StageBack(), size: 15);
        var tabs = new[] { "Tab_Stage_Normal", "Tab_Stage_Hard", "Tab_Stage_Nightmare" };
        // One slot per difficulty tab. The label look-ups after the loop read slots 0 to 2, so
        // there must be at least three tabs and the loop must run first.
        menu.btDiff = new SceneObject?[tabs.Length];
        for (var i = 0; i < tabs.Length; i++)
        {
            // The tab moves within its holder: the chosen one sits level, the others a little lower.
            var holder = TravelKit.Child(left.Transform, "Tab_" + i, -310f + (i * 100f), 185f);
            var caption = TravelKit.Button(holder.Transform, "Btn_Diff_" + i, (i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture),
                0f, 0f, 90, 36, WidgetKit.Primary, o => menu.Press_DiffChange(o), size: 15);
            var button = caption.Transform.Parent!.GameObject;
            // The index counts from 0 while the caption counts from 1: the tab showing "2" stands
            // at x -210 and carries index 1.
            button.AddComponent<Indexer>().index = i;
            menu.btDiff[i] = button;
        }

        // Passing true makes the search include inactive objects, so the caption is found even on
        // a hidden tab.
        menu.Tab_Stage_Normal = menu.btDiff[0]!.GetComponentInChildren<Label>(true);
        menu.Tab_Stage_Hard = menu.btDiff[1]!.GetComponentInChildren<Label>(true);
        menu.Tab_Stage_Nightmare = menu.btDiff[2]!.GetComponentInChildren<Label>(true);
        // The list returns its inner grid; the scrolling panel is the grid's parent, which is why
        // the spring is added there. At 53 units a row, the 380-unit height shows about seven
        // rows.
        menu.stageGrid = TravelKit.List(left.Transform, "Panel_Stages", -270f, -35f, 400, 380, 22, vertical: true, TravelTemplates.RowStep);

        // Centring a long list springs it toward its row once the list has settled.
        var spring = menu.stageGrid.Transform.Parent!.GameObject.AddComponent<Engine.Ui.Scroll.SpringPanel>();
        spring.Strength = 12f;
        // Disabled at first, so the list stays put until a centring request turns the spring on.
        spring.Enabled = false;
        menu.stageRowOpen = TravelTemplates.StageRow(menu, open: true);
        menu.stageRowLocked = TravelTemplates.StageRow(menu, open: false);

        var right = TravelKit.Panel(parent, "Panel_StageInfo", 21);
        menu.panel0 = right.GameObject;
        BuildInfo(right.Transform, menu);
    }

    /// <summary>
    /// Fills the right half from top to bottom: chapter text, elements, monster or item icons,
    /// ticket counters and buttons. The grids and icon templates are stored as pairs for the menu
    /// to fill.
    /// </summary>
    private static void BuildInfo(Transform right, SC_MenuTravel menu)
    {
        TravelKit.Box(right, "Sprite_Frame", 235f, -15f, 500, 450, TravelKit.Frame, 1);
        menu.chapterName = TravelKit.Label(right, "Label_ChapterName", string.Empty, 235f, 185f, 22, 6);
        menu.chapterInfo = TravelKit.Block(right, "Label_ChapterInfo", string.Empty, 235f, 148f, 460, 40, 15, 6);
        TravelKit.Label(right, "Remommend_Elemental", string.Empty, 60f, 110f, 14, 6, Pivot.Left);
        menu.elementalGrid = TravelKit.Child(right, "Grid_Elemental", 260f, 110f).AddComponent<Grid>();
        // Cells of 50 leave 6 units between the 44-unit element icons; the icon list below does
        // the same with a step of 78 for 72-unit icons.
        menu.elementalGrid.CellWidth = 50f;
        menu.elementalIconTemplate = TravelTemplates.ElementIcon();
        TravelKit.Label(right, "Appearance", string.Empty, 60f, 72f, 14, 6, Pivot.Left);
        menu.monsterGrid = TravelKit.List(right, "Panel_Icons", 235f, 20f, 470, 80, 22, vertical: false, 78f);
        menu.monsterIconTemplate = TravelTemplates.MonsterIcon();
        menu.itemIconTemplate = TravelTemplates.ItemIcon();

        // Both counters are built at the same place and depth, so showing one requires the other
        // to be hidden.
        menu.ImmediatelyInfoPanel = Counter(right, SC_SubjugationInfo.IMMEDIATELY_NAME, "Immediatley_Ticket");
        menu.subjugationInfoPanel = Counter(right, "SubjugationInfo", "Subjugation_Title");
        // The holder wraps the instant-clear button, so switching the holder off takes the button
        // with it.
        menu.Switch_Immediately = TravelKit.Child(right, "Switch_Immediately");
        var instant = TravelKit.Button(menu.Switch_Immediately.Transform, "Btn_Immediately", "Instant clear", 360f, -120f, 200, 44, WidgetKit.Primary, _ => menu.Press_Immediatley_Start(), size: 15);
        instant.GameObject.Name = "Label_Immediately";
        menu.immediatelyCheck = instant.Transform.Parent!.GameObject.AddComponent<QB_Immediately_Check>();
        // The menu keeps the caption, not the button, so the text can be changed directly; the
        // button is its parent.
        menu.labelReadyBtn = TravelKit.Button(right, "Btn_Ready", string.Empty, 235f, -190f, 260, 50, WidgetKit.Accept, _ => menu.StageSelected(), size: 19);
        menu.labelReadyBtn.GameObject.Name = "Button_Adventure_Ready";
    }

    // A counter box whose object name tells which tickets it counts.
    private static SceneObject Counter(Transform right, string name, string title)
    {
        var box = TravelKit.Box(right, name, 235f, -60f, 300, 40, Color.FromBytes(30, 32, 44), 3);
        TravelKit.Label(box.Transform, title, string.Empty, -20f, 0f, 14, 6);
        var info = box.AddComponent<SC_SubjugationInfo>();
        info.ticketCount = TravelKit.Label(box.Transform, "Label_Count", "0", 120f, 0f, 16, 6);
        return box.GameObject;
    }
}
