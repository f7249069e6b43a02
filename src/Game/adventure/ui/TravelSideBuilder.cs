/*
 * Builds the controls around the travel map in three separate passes: the column of entry buttons,
 * the row of map difficulty buttons, and the burning and action-point bars. Each pass creates its
 * widgets through TravelKit and stores the ones needed later in fields of the menu, the map
 * controller or a component it adds, so those fields are unset until the pass has run.
 * TravelKit.Button returns the caption label, so the button object itself is reached through the
 * caption's parent. Entries that share a click handler are told apart by the number in their
 * Indexer.
 */
using Engine.Ui;
using Engine.Ui.Input;

namespace Game.Adventure;

/// <summary>
/// What stands beside the map: the story and dungeon buttons, the subjugation and raid entries,
/// the map's difficulty buttons, and the action-point and burning bars.
/// </summary>
internal static class TravelSideBuilder
{
    // The entries' object names, which the travel binder's links are found by.
    private static readonly string[] RaidLabels = { "Fire", "Water", "Land", "Wind", "Light", "Darkness" };

    // The element word each entry shows, in the language in use.
    private static readonly Func<Game.Text.TD, string>[] RaidElements =
    {
        td => td.ELEMENTAL_FIRE, td => td.ELEMENTAL_WATER, td => td.ELEMENTAL_LAND,
        td => td.ELEMENTAL_WIND, td => td.ELEMENTAL_LIGHT, td => td.ELEMENTAL_DARK,
    };
    /// <summary>
    /// Caption object names, indexed by the same difficulty number as the map names and the
    /// controller's button array. It needs at least MAX_DIFFICULT entries, or the loop that reads
    /// it runs past its end.
    /// </summary>
    private static readonly string[] DifficultyLabels = { "Label_Btn_Easy", "Label_Btn_Normal", "Label_Btn_Higher", "Label_Btn_Superlative" };

    /// <summary>
    /// Stacks the entries in one column at x 430, from the story button at y 150 down to the sixth
    /// raid at y -185. Captions are created empty and renamed, while the Indexer goes on the button
    /// object above them.
    /// </summary>
    public static void BuildEntries(Transform side, SC_MenuTravel menu)
    {
        const float x = 430f;
        var story = TravelKit.Button(side, "Btn_Story", string.Empty, x, 150f, 120, 40, WidgetKit.Accept, o => menu.SubMenuChange(o));
        story.GameObject.Name = "Button_Story";
        story.Transform.Parent!.GameObject.AddComponent<Indexer>().index = (int)SC_MenuTravel.Travel_State.STORY;
        // Marks, counts and timers stay on their buttons.
        menu.Obj_Scenario_New_Stage = TravelKit.Label(story.Transform.Parent, "New Story", "NEW", 44f, 12f, 10, 8).GameObject;

        var dungeon = TravelKit.Button(side, "Btn_Dungeon", string.Empty, x, 102f, 120, 40, WidgetKit.Primary, o => menu.SubMenuChange(o));
        dungeon.GameObject.Name = "Button_Dungeon";
        var dungeonButton = dungeon.Transform.Parent!.GameObject;
        // Story and dungeon both call SubMenuChange, so this state number is what distinguishes
        // the two buttons.
        dungeonButton.AddComponent<Indexer>().index = (int)SC_MenuTravel.Travel_State.DUNDEON;
        menu.Obj_Dungeon = dungeonButton;
        // The caption has to move up because the timer line takes the lower part of the same
        // button.
        Raise(dungeon);
        menu.Label_Dungeon_Timer = TravelKit.Label(dungeonButton.Transform, "Label_Dungeon_Timer", string.Empty, 0f, -12f, 10, 8);

        var subjugation = TravelKit.Button(side, "Btn_Subjugation", string.Empty, x, 50f, 120, 40, WidgetKit.Warn, o => menu.PressChapter(o));
        subjugation.GameObject.Name = "Stage_Subjugation";
        subjugation.Transform.Parent!.GameObject.AddComponent<Indexer>().index = TravelRules.SUBJUGATION_PRESS;
        menu.labelSubjugationTicket_Map = TravelKit.Label(subjugation.Transform.Parent, "Label_Ticket", "0", 50f, 12f, 11, 8);

        // Levels count from 1 while the arrays count from 0, hence the level - 1. Level 3, for
        // example, reads "Land", sits at y 5 - 2 * 38 = -71 and gets the press number
        // SUBJUGATION_PRESS + 3. The subjugation button uses SUBJUGATION_PRESS itself, so the
        // seven numbers don't collide.
        for (var level = 1; level <= 6; level++)
        {
            var holder = TravelKit.Child(side, "Raid_" + RaidLabels[level - 1], x, 5f - ((level - 1) * 38f));
            var caption = TravelKit.Button(holder.Transform, "Btn_Raid_" + RaidLabels[level - 1], string.Empty, 0f, 0f, 120, 34, WidgetKit.Warn, o => menu.PressChapter(o));
            caption.GameObject.Name = "Stage_Raid_" + RaidLabels[level - 1];
            var entry = caption.Transform.Parent!.GameObject;
            entry.AddComponent<Indexer>().index = TravelRules.SUBJUGATION_PRESS + level;
            // The stage component sits on the holder and refers to the button below it as its
            // entry, so switching the button off leaves the component's own object active.
            var stage = holder.AddComponent<SC_EventStage>();
            stage.eventStageIndex = level;
            stage.entry = entry;
            Raise(caption);
            var element = TravelKit.Label(entry.Transform, "Label_Element", string.Empty, -30f, -9f, 10, 8);
            // The word is passed as a function of the text table, not as a finished string, so it
            // can be read again from another table. The element word takes the lower left of the
            // button and the watch the lower right.
            Game.Text.TableCaptions.On(side.GameObject).Follow(element, RaidElements[level - 1]);
            stage.watch = Watch(entry.Transform);
        }
    }

    /// <summary>Moves a button's caption into its upper part, leaving the lower part to a small line.</summary>
    private static void Raise(Label caption)
    {
        caption.Transform.LocalPosition = new System.Numerics.Vector3(0f, 6f, 0f);
        caption.Height = 20;
    }

    // The time left until an event dungeon closes turns yellow in its last hour and red in its last ten minutes.
    private static CS_Watch Watch(Transform entry)
    {
        var label = TravelKit.Label(entry, "Label_Watch", string.Empty, 28f, -9f, 10, 8);
        var watch = label.GameObject.AddComponent<CS_Watch>();
        watch.timeLabel = label;
        // The limits are in seconds and run from the longer to the shorter: 3600 is one hour, 600
        // is ten minutes.
        watch.warning = new[]
        {
            new WarningColor { time = 3600, color = Color.FromBytes(255, 220, 80) },
            new WarningColor { time = 600, color = Color.FromBytes(255, 90, 80) },
        };
        return watch;
    }

    /// <summary>
    /// Places the buttons 150 apart from x -405, so the fourth would stand at x 45. The
    /// controller's Obj_Btn_Difficulty array must already exist with room for MAX_DIFFICULT
    /// objects, because it is only filled here.
    /// </summary>
    public static void BuildDifficulties(Transform side, QB_Travel_Stage_Ctrl map)
    {
        for (var d = 0; d < QB_Travel_Stage_Ctrl.MAX_DIFFICULT; d++)
        {
            // A for loop has one variable shared by all its lambdas. Without this copy each button
            // would pass the loop's final value, MAX_DIFFICULT, instead of its own difficulty.
            var index = d;
            var caption = TravelKit.Button(side, "Btn_Map_" + TravelMapBuilder.MapNames[d], string.Empty, -405f + (d * 150f), -205f, 140, 36, WidgetKit.Neutral, _ => map.Travel_Difficulty(index), size: 14);
            caption.GameObject.Name = DifficultyLabels[d];
            map.Obj_Btn_Difficulty[d] = caption.Transform.Parent!.GameObject;
        }
    }

    /// <summary>
    /// Each bar gets a holder object with its own component, whose fields are filled with the bar's
    /// parts. Only the burning component is also stored on the menu.
    /// </summary>
    public static void BuildBars(Transform bars, SC_MenuTravel menu)
    {
        var burning = TravelKit.Child(bars, "Burning", 0f, 212f);
        var bar = burning.AddComponent<SC_Burning>();
        bar.bar = Bar(burning.Transform, "Bar_Burning", Color.FromBytes(240, 120, 50), out _);
        bar.per = TravelKit.Label(burning.Transform, "Label_Percent", "0%", 0f, 0f, 14, 9);
        bar.mark = TravelKit.Box(burning.Transform, "Sprite_Mark", -135f, 0f, 30, 30, Color.FromBytes(240, 160, 60), 8);
        // The effect is 250 by 30 at depth 4, behind the 240 by 22 bar at depth 5, so it shows as
        // a rim around it.
        bar.effect = TravelKit.Box(burning.Transform, "Effect_Full", 0f, 0f, 250, 30, Color.FromBytes(255, 240, 160, 120), 4).GameObject;
        // The press area is set much wider than the 30-unit mark, so a press beside the mark also
        // claims the bonus.
        BoxCollider.AddTo(bar.mark).Size = new System.Numerics.Vector2(280f, 30f);
        bar.mark.AddComponent<Button>().Clicked += _ => menu.GetBurningBonus();
        menu.burning = bar;

        var points = TravelKit.Child(bars, "ActionPoint", 250f, 212f);
        var ap = points.AddComponent<SC_ActionPointUI>();
        ap.actionPointBar = Bar(points.Transform, "Bar_ActionPoint", Color.FromBytes(90, 200, 255), out _);
        // Its own name: the top bar's value label is found by the name "Label_ActionPoint" while this menu is open.
        ap.Label_actionPointLabel = TravelKit.Label(points.Transform, "Label_TravelActionPoint", string.Empty, 0f, 0f, 14, 9);
        ap.Label_actionPointTimer = TravelKit.Label(points.Transform, "Label_ActionPointTimer", string.Empty, 0f, -20f, 12, 9);
        TravelKit.Button(points.Transform, "Btn_ActionPoint", "+", 140f, 0f, 30, 30, WidgetKit.Accept, _ => ap.ShopQuickActionPoint(), size: 18);
    }

    /// <summary>
    /// Builds the dark back and the coloured fill as siblings of equal size, with the fill one
    /// depth higher. The ProgressBar sits on the back object and drives the fill, which is of the
    /// Filled type so that part of it can be shown without resizing it.
    /// </summary>
    private static ProgressBar Bar(Transform parent, string name, Color fill, out Sprite back)
    {
        back = TravelKit.Box(parent, name, 0f, 0f, 240, 22, Color.FromBytes(30, 32, 44), 5);
        var front = TravelKit.Box(parent, name + "_Fill", 0f, 0f, 240, 22, fill, 6);
        front.Type = SpriteType.Filled;
        var slider = back.AddComponent<ProgressBar>();
        slider.Background = back;
        slider.Foreground = front;
        return slider;
    }
}
