/*
 * Builds the story screen: the scrolling story list on the left, and the chosen story's reward
 * title, reward items and start button on the right. BuildStory stores the grids, the entry
 * template and the hint objects on the menu, and adds a scenario manager to the story object so
 * that menu and manager refer to each other. The list and the reward grid start empty.
 */
using Engine.Ui;
using Engine.Ui.Input;

namespace Game.Adventure;

/// <summary>The story list with the chosen story's result items.</summary>
internal static class TravelStoryBuilder
{
    public static void BuildStory(Transform story, SC_MenuTravel menu)
    {
        TravelKit.Box(story, "Sprite_Frame", 0f, -10f, 960, 440, TravelKit.Frame, 1);
        TravelKit.Label(story, "Label_StoryTitle", TD.Ins.STORY, -250f, 190f, 24, 6);
        menu.scenarioGrid = TravelKit.List(story, "Panel_Stories", -220f, -25f, 440, 360, 6, vertical: true, 58f);
        // The scroll view sits on the grid's parent, so the list has to be built before this
        // look-up.
        menu.scenarioScrollView = menu.scenarioGrid.Transform.Parent!.GameObject.GetComponent<Engine.Ui.Scroll.ScrollView>();
        menu.scenarioEntryTemplate = TravelTemplates.StoryEntry(menu);
        var manager = story.GameObject.AddComponent<CS_ScenarioManager>();
        manager.menu = menu;
        menu.scenarioManager = manager;

        menu.Obj_Scenario_Reward_Title = TravelKit.Label(story, "Title_Scenario_Reward", string.Empty, 230f, 150f, 18, 6).GameObject;
        // The reward title and the already-received note start hidden, so neither shows before a
        // story is chosen.
        menu.Obj_Scenario_Reward_Title.SetActive(false);
        // The list's scroll panel returns to its holder's origin whenever a story is chosen, so
        // the holder carries its place beside the list.
        var holder = TravelKit.Child(story, "ScenarioBonus", 230f, 60f);
        var bonus = TravelKit.Panel(holder.Transform, "Panel_ScenarioBonus", 6, 0f, 0f);
        bonus.Clipping = true;
        // The region is 420 wide, room for three whole reward cells of 120; what lies beyond it is
        // clipped.
        bonus.SetClipRegion(System.Numerics.Vector2.Zero, new System.Numerics.Vector2(420f, 160f));
        menu.scenarioBonusPanel = bonus;
        menu.scenarioBonusGrid = TravelKit.Child(bonus.Transform, "Grid_Bonus").AddComponent<Grid>();
        menu.scenarioBonusGrid.CellWidth = 120f;
        menu.scenarioBonusGrid.GameObject.AddComponent<BoxCollider>();
        menu.Obj_Already_Got_Reward = TravelKit.Block(story, "Already_Got_Reward", string.Empty, 230f, -50f, 400, 40, 14, 6).GameObject;
        menu.Obj_Already_Got_Reward.SetActive(false);
        // The call returns the caption, so it is the caption object, not the button, that gets the
        // name Button_Start_Scenario.
        TravelKit.Button(story, "Btn_ScenarioStart", string.Empty, 230f, -130f, 240, 50, WidgetKit.Accept, _ => menu.ScenarioStart(), size: 19)
            .GameObject.Name = "Button_Start_Scenario";
        TravelKit.Button(story, "Btn_StoryBack", TD.Ins.BACK, 400f, 190f, 100, 38, WidgetKit.Neutral, _ => menu.SubMenuChange_Go(SC_MenuTravel.Travel_State.TRAVEL), size: 15);
    }
}
