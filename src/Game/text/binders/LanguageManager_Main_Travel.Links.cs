/*
 * Holds the travel menu's label links and writes those whose text is a plain TD entry. WriteTable
 * covers the raid, story, dungeon, difficulty and friend captions in one pass. The area names and
 * difficulties are not written there; AreaNames and AreaDifficulties offer them to the rest of the
 * class as two arrays in the same order, so one index addresses both labels of an area.
 */
using Engine.Ui;

namespace Game.Text;

// The label links of the travel menu's binder; the screen's builder links them by name.
public sealed partial class LanguageManager_Main_Travel
{
    /// <summary>
    /// Adding or moving an area label means changing AreaNames too, because callers find the label
    /// by its position there and not by its field name.
    /// </summary>
    public Label? Map_Name_Fire_1;
    public Label? Map_Name_Fire_2;
    public Label? Map_Name_Fire_3;
    public Label? Map_Name_Fire_4;
    public Label? Map_Name_Water_1;
    public Label? Map_Name_Water_2;
    public Label? Map_Name_Water_3;
    public Label? Map_Name_Water_4;
    public Label? Map_Name_Land_1;
    public Label? Map_Name_Land_2;
    public Label? Map_Name_Land_3;
    public Label? Map_Name_Land_4;
    public Label? Map_Name_Wind_1;
    public Label? Map_Name_Wind_2;
    public Label? Map_Name_Wind_3;
    public Label? Map_Name_Wind_4;
    public Label? Map_Name_Light_1;
    public Label? Map_Name_Light_2;
    public Label? Map_Name_Light_3;
    public Label? Map_Name_Light_4;
    public Label? Map_Name_Dark_1;
    public Label? Map_Name_Dark_2;
    public Label? Map_Name_Dark_3;
    public Label? Map_Name_Dark_4;
    /// <summary>
    /// These run parallel to the area names: both arrays hold four areas per element, so Land 3
    /// sits at index 2 * 4 + 2 = 10 in each, and Dark 4 at 23.
    /// </summary>
    public Label? Map_Difficulty_Fire_1;
    public Label? Map_Difficulty_Fire_2;
    public Label? Map_Difficulty_Fire_3;
    public Label? Map_Difficulty_Fire_4;
    public Label? Map_Difficulty_Water_1;
    public Label? Map_Difficulty_Water_2;
    public Label? Map_Difficulty_Water_3;
    public Label? Map_Difficulty_Water_4;
    public Label? Map_Difficulty_Land_1;
    public Label? Map_Difficulty_Land_2;
    public Label? Map_Difficulty_Land_3;
    public Label? Map_Difficulty_Land_4;
    public Label? Map_Difficulty_Wind_1;
    public Label? Map_Difficulty_Wind_2;
    public Label? Map_Difficulty_Wind_3;
    public Label? Map_Difficulty_Wind_4;
    public Label? Map_Difficulty_Light_1;
    public Label? Map_Difficulty_Light_2;
    public Label? Map_Difficulty_Light_3;
    public Label? Map_Difficulty_Light_4;
    public Label? Map_Difficulty_Dark_1;
    public Label? Map_Difficulty_Dark_2;
    public Label? Map_Difficulty_Dark_3;
    public Label? Map_Difficulty_Dark_4;
    /// <summary>
    /// The six raid labels all show the same text, RAID; nothing written here tells the elements
    /// apart.
    /// </summary>
    public Label? Stage_Raid_Fire;
    public Label? Stage_Raid_Water;
    public Label? Stage_Raid_Land;
    public Label? Stage_Raid_Wind;
    public Label? Stage_Raid_Light;
    public Label? Stage_Raid_Darkness;
    /// <summary>
    /// This one shows SUBJUGATION, whereas Subjugation_Title further down shows SUBJUGATION_TICKET.
    /// </summary>
    public Label? Stage_Subjugation;
    public Label? Button_Start_Scenario;
    public Label? Title_Scenario_Reward;
    public Label? Button_Story;
    public Label? Already_Got_Reward;
    /// <summary>
    /// The button, the title and the selection label of the dungeon share one text, TRAVEL_DUNGEON.
    /// </summary>
    public Label? Button_Dungeon;
    public Label? Label_Title_Dungeon;
    public Label? Label_Select_Dungeon;
    /// <summary>
    /// These five names do not match the texts they show, which lie one step higher; go by
    /// WriteTable when looking for a caption.
    /// </summary>
    public Label? Label_Dungeon_VeryEasy;
    public Label? Label_Dungeon_Easy;
    public Label? Label_Dungeon_Normal;
    public Label? Label_Dungeon_Hard;
    public Label? Label_Dungeon_VeryHard;
    public Label? Label_Select_Dungeo_Recommended_Monster;
    public Label? Label_Select_Dungeo_Recommended_SoulStone;
    public Label? Label_Select_Dungeo_Clear_Rewards;
    public Label? Remommend_Elemental;
    public Label? Appearance;
    public Label? Subjugation_Title;
    /// <summary>
    /// The first of these four buttons shows TRAVEL_STARTER; the other three take the
    /// TRAVEL_DIFFICULTY texts. They are separate from the dungeon's five levels above.
    /// </summary>
    public Label? Label_Btn_Easy;
    public Label? Label_Btn_Normal;
    public Label? Label_Btn_Higher;
    public Label? Label_Btn_Superlative;
    public Label? Friend_S_Monster;
    public Label? Friend_S_Monster_Notice;
    public Label? Immediatley_Ticket;

    // Linked for the screen's own use; the menu writes these, the binder does not.
    public Label? Button_Adventure_Ready;
    public Label? Button_Adventure_Start;

    /// <summary>The area names, Fire 1 to 4, then Water, Land, Wind, Light and Dark.</summary>
    private Label?[] AreaNames => new[]
    {
        Map_Name_Fire_1, Map_Name_Fire_2, Map_Name_Fire_3, Map_Name_Fire_4,
        Map_Name_Water_1, Map_Name_Water_2, Map_Name_Water_3, Map_Name_Water_4,
        Map_Name_Land_1, Map_Name_Land_2, Map_Name_Land_3, Map_Name_Land_4,
        Map_Name_Wind_1, Map_Name_Wind_2, Map_Name_Wind_3, Map_Name_Wind_4,
        Map_Name_Light_1, Map_Name_Light_2, Map_Name_Light_3, Map_Name_Light_4,
        Map_Name_Dark_1, Map_Name_Dark_2, Map_Name_Dark_3, Map_Name_Dark_4,
    };

    /// <summary>The area difficulty labels in the order of <see cref="AreaNames"/>.</summary>
    private Label?[] AreaDifficulties => new[]
    {
        Map_Difficulty_Fire_1, Map_Difficulty_Fire_2, Map_Difficulty_Fire_3, Map_Difficulty_Fire_4,
        Map_Difficulty_Water_1, Map_Difficulty_Water_2, Map_Difficulty_Water_3, Map_Difficulty_Water_4,
        Map_Difficulty_Land_1, Map_Difficulty_Land_2, Map_Difficulty_Land_3, Map_Difficulty_Land_4,
        Map_Difficulty_Wind_1, Map_Difficulty_Wind_2, Map_Difficulty_Wind_3, Map_Difficulty_Wind_4,
        Map_Difficulty_Light_1, Map_Difficulty_Light_2, Map_Difficulty_Light_3, Map_Difficulty_Light_4,
        Map_Difficulty_Dark_1, Map_Difficulty_Dark_2, Map_Difficulty_Dark_3, Map_Difficulty_Dark_4,
    };

    /// <summary>
    /// Each line is independent, so the order is free. It takes the TD from its caller, which keeps
    /// all captions of one pass in the same language. A label added above stays unwritten by this
    /// method until it gets a line here.
    /// </summary>
    private void WriteTable(TD td)
    {
        Set(Stage_Raid_Fire, td.RAID);
        Set(Stage_Raid_Water, td.RAID);
        Set(Stage_Raid_Land, td.RAID);
        Set(Stage_Raid_Wind, td.RAID);
        Set(Stage_Raid_Light, td.RAID);
        Set(Stage_Raid_Darkness, td.RAID);
        Set(Stage_Subjugation, td.SUBJUGATION);
        Set(Button_Start_Scenario, td.STORY_START);
        Set(Title_Scenario_Reward, td.STORY_REWARD);
        Set(Button_Story, td.STORY);
        Set(Already_Got_Reward, td.ALREADY_GOT_REWARD);
        Set(Button_Dungeon, td.TRAVEL_DUNGEON);
        Set(Label_Title_Dungeon, td.TRAVEL_DUNGEON);
        Set(Label_Select_Dungeon, td.TRAVEL_DUNGEON);
        // The shift by one runs through all five levels: VeryEasy shows EASY, Easy shows NORMAL,
        // Normal shows HARD, Hard shows VERY_HARD and VeryHard shows HELL. Matching the names
        // instead would change what players read on each level.
        Set(Label_Dungeon_VeryEasy, td.TRAVEL_DUNGEON_EASY);
        Set(Label_Dungeon_Easy, td.TRAVEL_DUNGEON_NORMAL);
        Set(Label_Dungeon_Normal, td.TRAVEL_DUNGEON_HARD);
        Set(Label_Dungeon_Hard, td.TRAVEL_DUNGEON_VERY_HARD);
        Set(Label_Dungeon_VeryHard, td.TRAVEL_DUNGEON_HELL);
        Set(Label_Select_Dungeo_Recommended_Monster, td.TRAVEL_DUNGEON_RECOMMENDED_MONSTER);
        Set(Label_Select_Dungeo_Recommended_SoulStone, td.TRAVEL_DUNGEON_RECOMMENDED_SOULSTONE);
        Set(Label_Select_Dungeo_Clear_Rewards, td.TRAVEL_DUNGEON_CLEAR_REWARDS);
        Set(Remommend_Elemental, td.RECOMMENDED_ELEMENTAL);
        Set(Appearance, td.APPEARANCE);
        Set(Subjugation_Title, td.SUBJUGATION_TICKET);
        Set(Label_Btn_Easy, td.TRAVEL_STARTER);
        Set(Label_Btn_Normal, td.TRAVEL_DIFFICULTY_NORMAL);
        Set(Label_Btn_Higher, td.TRAVEL_DIFFICULTY_HIGHER);
        Set(Label_Btn_Superlative, td.TRAVEL_DIFFICULTY_SUPERLATIVE);
        Set(Friend_S_Monster, td.FRIEND_S_MONSTER);
        Set(Friend_S_Monster_Notice, td.FRIEND_S_MONSTER_NOTICE);
        // The label and the TD entry spell this word the same way, and both names have to be used
        // exactly as declared.
        Set(Immediatley_Ticket, td.IMMEDIATLEYCLEAR_TICKET);
    }
}
