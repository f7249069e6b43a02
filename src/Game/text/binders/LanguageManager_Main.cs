/*
 * Copies captions from the text table TD.Ins into the screen's linked labels. Update checks the
 * language mark in lc on each call and runs init when the mark is out of date; init then writes
 * the whole screen in one pass, each label through Set. Nearly all captions are plain table
 * entries, but the territory-war caption depends on a switch and the two new-monster captions on
 * NewMonsterTEXT, which compares the sale list with the current time. Those conditions are read
 * only while init runs, so a later change in them reaches the labels with the next init.
 */
using Engine.Ui;

namespace Game.Text;

/// <summary>
/// The waiting room's text binder: menu buttons, guild sub-menu, team panel, purchase panels and
/// short player panel, rewritten after each language change. The territory-war button is labelled
/// only while the war is switched on; the new-monster panels name the sale running now.
/// </summary>
public sealed class LanguageManager_Main : Component
{
    /// <summary>
    /// The mark of the language the labels were last filled for. It starts as NotFilled so that the
    /// first check counts as a change and the labels get their text without a real language switch.
    /// </summary>
    public int lc = LanguageMark.NotFilled;

    /// <summary>
    /// The label links from here on may be null, and init leaves out a null one. A new caption
    /// needs both a field here and a Set line in init; with the field alone the label keeps
    /// whatever text it already had.
    /// </summary>
    public Label? Button_Event_Attendance;
    public Label? Button_Guild;
    public Label? Button_Relic;
    public Label? Button_Special_Attendance;
    public Label? Main_Button_Tamer;
    public Label? Main_Button_Quillet;
    public Label? Main_Button_Summon;
    public Label? BuyEffect_Spawn;
    public Label? Main_Button_Shop;
    public Label? Main_Button_Raid_Global;
    public Label? Main_Button_Adventure;
    public Label? Main_Button_League;
    public Label? Main_Button_Waiting_Room;
    public Label? Main_Button_Guild_Waiting_Room;
    public Label? Main_Button_Guild_Personnel_Division;
    public Label? Main_Button_Guild_2;
    public Label? Main_Button_Guild_Champs;
    public Label? Main_Button_Guild_Home;
    public Label? Main_Team_Set;
    public Label? Main_Team_Release;
    public Label? Main_Team_Cancel;
    public Label? BuyEffect_Cancel;
    public Label? Main_Team_A;
    public Label? Main_Team_B;
    public Label? Main_Team_C;
    public Label? Main_Button_Journey;
    /// <summary>
    /// In the gold and premium item group, the fields without Title or Notice in their names share
    /// one "make" caption, while the Title fields tell the normal kind from the premium kind.
    /// </summary>
    public Label? BuyEffect_Gold_Item;
    public Label? BuyEffect_Gold_Item_Ticket;
    public Label? BuyEffect_Gold_Item_Ticket10;
    public Label? BuyEffect_Premium_Item;
    public Label? BuyEffect_Premium_Item_Dis;
    public Label? BuyEffect_Premium_Item_250;
    public Label? BuyEffect_Premium_Item_Ticket;
    public Label? BUyEffect_Daily_Spawn_Item;
    public Label? BuyEffect_Gold_Item_Title;
    public Label? BuyEffect_Gold_Item_Ticket_Title;
    public Label? BuyEffect_Gold_Item_Ticket10_Title;
    /// <summary>
    /// Notice_Dis and Dis_Notice are two separate labels that receive the same notice text, so both
    /// have to stay linked and written. The monster group below has the same pair.
    /// </summary>
    public Label? BuyEffect_Premium_Item_Notice_Dis;
    public Label? BuyEffect_Premium_Item_Dis_Notice;
    public Label? BuyEffect_Premium_Item_Title;
    public Label? BuyEffect_Premium_Item_Dis_Title;
    public Label? BuyEffect_Premium_Item_250_Title;
    public Label? BuyEffect_Premium_Item_Ticket_Title;
    public Label? BuyEffect_NewMonster_60_Ticket_Title;
    public Label? BuyEffect_NewMonster_600_Ticket_Title;
    public Label? BuyEffect_Prem_Monster_Title;
    public Label? BuyEffect_Prem_Monster_Dis_Title;
    public Label? BuyEffect_Prem_Monster_10_Title;
    public Label? BuyEffect_Daily_Spawn_Monster_Title;
    public Label? BUyEffect_Daily_Spawn_Item_Title;
    public Label? BuyEffect_Prem_Monster_Ticket_Title;
    public Label? BuyEffect_Prem_Monster_Notice_Dis;
    public Label? BuyEffect_Prem_Monster_Dis_Notice;
    public Label? BuyEffect_Prem_Monster;
    public Label? BuyEffect_Prem_Monster_Dis;
    public Label? BuyEffect_Prem_Monster_10;
    public Label? BuyEffect_Spawn_Rainbow;
    public Label? BuyEffect_Daily_Spawn_Monster;
    public Label? BuyEffect_Honor_Monster_400;
    public Label? BuyEffect_Honor_Monster_Ticket;
    public Label? BuyEffect_Honor_Monster_Ticket10;
    public Label? BuyEffect_Prem_Monster_Ticket;
    /// <summary>
    /// Despite its name this label receives no number from init: it shows the table's rainbow-free
    /// text.
    /// </summary>
    public Label? BuyEffect_Spawn_Rainbow_Cost;
    public Label? BuyEffect_Spawn_Rainbow_Title;
    public Label? BuyEffect_OK;
    public Label? Info_Mosnter_OK;
    public Label? Info_Monster_Semi_OK;
    public Label? Info_Enhance_OK;
    public Label? Info_Semi_User_Detail;
    public Label? Info_Monster_Detail;
    public Label? Info_Semi_Ranking;
    public Label? Info_Semi_Achievement;
    public Label? Info_Semi_Title_Monster;
    public Label? Info_Semi_Title_Master_Ability;
    public Label? Info_Semi_Adventurer;
    public Label? Info_Semi_Searcher;
    public Label? Info_Semi_Guardian;
    public Label? Info_Semi_Hunter;
    public Label? Info_Semi_Summoner;
    public Label? Info_Semi_Collector;
    public Label? Info_Semi_Fighter;
    public Label? Info_Semi_King_Of_Loyalty;
    public Label? Info_Semi_Affluent;
    public Label? BuyEffect_Honor_Monster_400_Title;
    public Label? BuyEffect_Honor_Monster_Ticket_Title;
    public Label? BuyEffect_Honor_Monster_Ticket10_Title;
    public Label? Label_Equipment_Piece_3_Title;
    public Label? Label_Equipment_Piece_3_Creating;
    public Label? Label_Equipment_Piece_4_Creating;
    public Label? Label_Equipment_Piece_5_Creating;
    public Label? Label_Equipment_Piece_4_Title;
    public Label? Label_Equipment_Piece_5_Title;
    public Label? Main_Newbie;
    public Label? Main_Button_Guild_3;
    public Label? Main_Button_Guild_4;
    public Label? Main_Button_Guild_Teritory_War;
    /// <summary>
    /// Both ticket labels carry the text of the current sale, not a fixed caption, and init gives
    /// them the same string.
    /// </summary>
    public Label? BuyEffect_NewMonster_60_Ticket;
    public Label? BuyEffect_NewMonster_600_Ticket;

    protected override void Update()
    {
        // The mark goes in by reference so that the check can bring it up to date as it reports a
        // change; otherwise the labels would be rewritten on every Update.
        if (LanguageMark.Changed(ref lc))
        {
            init();
        }
    }

    /// <summary>
    /// Overwrites the captions and adds nothing to them, so it can be run again at any time with
    /// the same outcome for the same language, switch and sale. It does not touch lc, so calling it
    /// directly does not stop Update from filling the labels once more when the mark is out of
    /// date.
    /// </summary>
    public void init()
    {
        // The table is fetched once, so the plain captions of a pass all come from the same table
        // object.
        var td = TD.Ins;
        Set(Button_Event_Attendance, td.SPECIAL_ATTENDANCE_BOOK);
        Set(Button_Guild, td.GUILD);
        Set(Button_Relic, td.RELIC);
        Set(Button_Special_Attendance, td.SPECIAL_ATTENDANCE_BOOK_2_LINE);
        Set(Main_Button_Tamer, td.TAMER_BIG);
        Set(Main_Button_Quillet, td.MOSSVALE);
        Set(Main_Button_Summon, td.SUMMON);
        Set(BuyEffect_Spawn, td.SUMMON);
        Set(Main_Button_Shop, td.SHOP);
        Set(Main_Button_Raid_Global, td.RAID_GLOBAL);
        Set(Main_Button_Adventure, td.ADVENTURE);
        Set(Main_Button_League, td.LEAGUE);
        // The main menu and the guild sub-menu each have a waiting-room button, and both read one
        // table entry, so a change to that text shows on both.
        Set(Main_Button_Waiting_Room, td.WAITING_ROOM);
        Set(Main_Button_Guild_Waiting_Room, td.WAITING_ROOM);
        Set(Main_Button_Guild_Personnel_Division, td.GUILD_PERSONNEL);
        Set(Main_Button_Guild_2, td.GUILD_RESEARCH);
        Set(Main_Button_Guild_Champs, td.GUILD_CHAMPS);
        Set(Main_Button_Guild_Home, td.GUILD_HOME_MAIN_BUTTON);
        Set(Main_Team_Set, td.TEAM_ARRANGEMENT);
        Set(Main_Team_Release, td.TEAM_RELEASE);
        Set(Main_Team_Cancel, td.CANCEL);
        Set(BuyEffect_Cancel, td.CANCEL);
        // Teams A, B and C take the numbered names 1, 2 and 3, the same entries the monster menu
        // uses, which keeps the team names alike on both screens.
        Set(Main_Team_A, td.TEAM_NAME_1);
        Set(Main_Team_B, td.TEAM_NAME_2);
        Set(Main_Team_C, td.TEAM_NAME_3);
        Set(Main_Button_Journey, td.JOURNEY);
        // Gold, premium and daily item buttons share this one caption whatever the price or
        // ticket; what tells the offers apart is in their titles.
        Set(BuyEffect_Gold_Item, td.SCENE_MAIN_BUY_EFFECT_ITEM_MAKE);
        Set(BuyEffect_Gold_Item_Ticket, td.SCENE_MAIN_BUY_EFFECT_ITEM_MAKE);
        Set(BuyEffect_Gold_Item_Ticket10, td.SCENE_MAIN_BUY_EFFECT_ITEM_MAKE);
        Set(BuyEffect_Premium_Item, td.SCENE_MAIN_BUY_EFFECT_ITEM_MAKE);
        Set(BuyEffect_Premium_Item_Dis, td.SCENE_MAIN_BUY_EFFECT_ITEM_MAKE);
        Set(BuyEffect_Premium_Item_250, td.SCENE_MAIN_BUY_EFFECT_ITEM_MAKE);
        Set(BuyEffect_Premium_Item_Ticket, td.SCENE_MAIN_BUY_EFFECT_ITEM_MAKE);
        Set(BUyEffect_Daily_Spawn_Item, td.SCENE_MAIN_BUY_EFFECT_ITEM_MAKE);
        Set(BuyEffect_Gold_Item_Title, td.SCENE_MAIN_BUY_EFFECT_ITEM_MAKE_NORMAL);
        Set(BuyEffect_Gold_Item_Ticket_Title, td.SCENE_MAIN_BUY_EFFECT_ITEM_MAKE_NORMAL);
        Set(BuyEffect_Gold_Item_Ticket10_Title, td.SCENE_MAIN_BUY_EFFECT_ITEM_MAKE_NORMAL);
        Set(BuyEffect_Premium_Item_Notice_Dis, td.SCENE_MAIN_BUY_EFFECT_ITEM_DIS_NOTICE);
        Set(BuyEffect_Premium_Item_Dis_Notice, td.SCENE_MAIN_BUY_EFFECT_ITEM_DIS_NOTICE);
        Set(BuyEffect_Premium_Item_Title, td.SCENE_MAIN_BUY_EFFECT_ITEM_MAKE_PREMIUM);
        Set(BuyEffect_Premium_Item_Dis_Title, td.SCENE_MAIN_BUY_EFFECT_ITEM_MAKE_PREMIUM);
        Set(BuyEffect_Premium_Item_250_Title, td.SCENE_MAIN_BUY_EFFECT_ITEM_MAKE_PREMIUM);
        Set(BuyEffect_Premium_Item_Ticket_Title, td.SCENE_MAIN_BUY_EFFECT_ITEM_MAKE_PREMIUM);
        // The new-monster titles use the same premium summon heading as the ordinary premium
        // offers; only their ticket labels, written at the end of init, name the sale.
        Set(BuyEffect_NewMonster_60_Ticket_Title, td.SCENE_MAIN_BUY_EFFECT_MONSTER_SUMMON_PREMIUM);
        Set(BuyEffect_NewMonster_600_Ticket_Title, td.SCENE_MAIN_BUY_EFFECT_MONSTER_SUMMON_PREMIUM);
        Set(BuyEffect_Prem_Monster_Title, td.SCENE_MAIN_BUY_EFFECT_MONSTER_SUMMON_PREMIUM);
        Set(BuyEffect_Prem_Monster_Dis_Title, td.SCENE_MAIN_BUY_EFFECT_MONSTER_SUMMON_PREMIUM);
        Set(BuyEffect_Prem_Monster_10_Title, td.SCENE_MAIN_BUY_EFFECT_MONSTER_SUMMON_PREMIUM);
        Set(BuyEffect_Daily_Spawn_Monster_Title, td.SCENE_MAIN_BUY_EFFECT_MONSTER_SUMMON_PREMIUM);
        Set(BUyEffect_Daily_Spawn_Item_Title, td.SCENE_MAIN_BUY_EFFECT_MONSTER_SUMMON_PREMIUM);
        Set(BuyEffect_Prem_Monster_Ticket_Title, td.SCENE_MAIN_BUY_EFFECT_MONSTER_SUMMON_PREMIUM);
        Set(BuyEffect_Prem_Monster_Notice_Dis, td.SCENE_MAIN_BUY_EFFECT_MONSTER_SUMMON_DIS_NOTICE);
        Set(BuyEffect_Prem_Monster_Dis_Notice, td.SCENE_MAIN_BUY_EFFECT_MONSTER_SUMMON_DIS_NOTICE);
        // One summon caption serves the premium, rainbow, daily and honor buttons, so rewording
        // that entry changes them all together.
        Set(BuyEffect_Prem_Monster, td.SCENE_MAIN_BUY_EFFECT_MONSTER_SUMMON);
        Set(BuyEffect_Prem_Monster_Dis, td.SCENE_MAIN_BUY_EFFECT_MONSTER_SUMMON);
        Set(BuyEffect_Prem_Monster_10, td.SCENE_MAIN_BUY_EFFECT_MONSTER_SUMMON);
        Set(BuyEffect_Spawn_Rainbow, td.SCENE_MAIN_BUY_EFFECT_MONSTER_SUMMON);
        Set(BuyEffect_Daily_Spawn_Monster, td.SCENE_MAIN_BUY_EFFECT_MONSTER_SUMMON);
        Set(BuyEffect_Honor_Monster_400, td.SCENE_MAIN_BUY_EFFECT_MONSTER_SUMMON);
        Set(BuyEffect_Honor_Monster_Ticket, td.SCENE_MAIN_BUY_EFFECT_MONSTER_SUMMON);
        Set(BuyEffect_Honor_Monster_Ticket10, td.SCENE_MAIN_BUY_EFFECT_MONSTER_SUMMON);
        Set(BuyEffect_Prem_Monster_Ticket, td.SCENE_MAIN_BUY_EFFECT_MONSTER_SUMMON);
        Set(BuyEffect_Spawn_Rainbow_Cost, td.SCENE_MAIN_BUY_EFFECT_MONSTER_SUMMON_RAINBOW_FREE);
        Set(BuyEffect_Spawn_Rainbow_Title, td.SCENE_MAIN_BUY_EFFECT_MONSTER_SUMMON_RAINBOW);
        Set(BuyEffect_OK, td.OK);
        Set(Info_Mosnter_OK, td.OK);
        Set(Info_Monster_Semi_OK, td.OK);
        Set(Info_Enhance_OK, td.OK);
        Set(Info_Semi_User_Detail, td.DETAIL);
        Set(Info_Monster_Detail, td.DETAIL);
        Set(Info_Semi_Ranking, td.RANKING);
        Set(Info_Semi_Achievement, td.ACHIEVEMENT);
        Set(Info_Semi_Title_Monster, td.MONSTER);
        Set(Info_Semi_Title_Master_Ability, td.MASTER_ABILITY);
        // These nine kinds read the same table entries as the achievement screen's binder, so the
        // short player panel and that screen use the same names.
        Set(Info_Semi_Adventurer, td.ACHIEVEMENT_ADVENTURER);
        Set(Info_Semi_Searcher, td.ACHIEVEMENT_SEARCHER);
        Set(Info_Semi_Guardian, td.ACHIEVEMENT_GUARDINAN);
        Set(Info_Semi_Hunter, td.ACHIEVEMENT_HUNTER);
        Set(Info_Semi_Summoner, td.ACHIEVEMENT_SUMMONER);
        Set(Info_Semi_Collector, td.ACHIEVEMENT_COLLECTOR);
        Set(Info_Semi_Fighter, td.ACHIEVEMENT_FIGHTER);
        // The label's name and the entry's name differ here: King_Of_Loyalty shows the
        // ACHIEVEMENT_FRIENDLY text, which the achievement screen puts on its Friendly label.
        Set(Info_Semi_King_Of_Loyalty, td.ACHIEVEMENT_FRIENDLY);
        Set(Info_Semi_Affluent, td.ACHIEVEMENT_AFFLUENT);
        // Honor summons carry the normal heading where the premium ones carry the premium heading,
        // although their button captions are the same.
        Set(BuyEffect_Honor_Monster_400_Title, td.SCENE_MAIN_BUY_EFFECT_MONSTER_SUMMON_NORMAL);
        Set(BuyEffect_Honor_Monster_Ticket_Title, td.SCENE_MAIN_BUY_EFFECT_MONSTER_SUMMON_NORMAL);
        Set(BuyEffect_Honor_Monster_Ticket10_Title, td.SCENE_MAIN_BUY_EFFECT_MONSTER_SUMMON_NORMAL);
        Set(Label_Equipment_Piece_3_Title, td.CREATING_EQUIPMENT_PIECE_3);
        // The three piece labels share one creating caption; the grade, 3, 4 or 5, appears only
        // through the separate title entries.
        Set(Label_Equipment_Piece_3_Creating, td.EQUIPMENT_ITME_CREATING);
        Set(Label_Equipment_Piece_4_Creating, td.EQUIPMENT_ITME_CREATING);
        Set(Label_Equipment_Piece_5_Creating, td.EQUIPMENT_ITME_CREATING);
        Set(Label_Equipment_Piece_4_Title, td.CREATING_EQUIPMENT_PIECE_4);
        Set(Label_Equipment_Piece_5_Title, td.CREATING_EQUIPMENT_PIECE_5);
        Set(Main_Newbie, td.NEWBIE_QUEST);
        // These two buttons are blanked on purpose of the code path, not skipped: writing an empty
        // string clears any text the label held before, which leaving the line out would not do.
        Set(Main_Button_Guild_3, string.Empty);
        Set(Main_Button_Guild_4, string.Empty);
        // With the switch off the label is cleared rather than hidden; this line changes the text
        // only, not whether the button is shown or can be pressed.
        Set(Main_Button_Guild_Teritory_War, CS_OS_Support.UPDATE_GUILD_TERRITORY_WAR ? td.GUILD_TERRITORY_WAR : string.Empty);
        // Worked out once and used for both labels, so the two cannot name different sales if one
        // starts or ends between the writes.
        var sale = NewMonsterTEXT();
        Set(BuyEffect_NewMonster_60_Ticket, sale);
        Set(BuyEffect_NewMonster_600_Ticket, sale);
    }

    /// <summary>The season text of the first new-monster sale running now; the fire text when none runs.</summary>
    public string NewMonsterTEXT()
    {
        // This method fetches the table itself, so it can be called without init having run.
        var td = TD.Ins;
        // The time is read once before the search, so every sale is tested against the same
        // moment.
        var now = SC_Global.Ins.getTimeNowSec();
        // A sale counts as running when it has started and has not ended. List order decides
        // between overlapping sales: the first match wins. Null entries are passed over, and a
        // null list, like a list without a match, gives null. For example, with an ended sale
        // first and running sales of elements 4 and 6 after it, the result is the one of element
        // 4.
        var running = Config.NewMonsterList?.FirstOrDefault(n => n != null && n.isNewMonsterStartSelling(now) && !n.isNewMonsterEndSelling(now));
        // Elements 2 to 6 have their own text. The last arm takes element 1, any other number and
        // the null that comes when no sale runs, so the result is a table text even without a
        // sale. A running sale of element 4 gives the wind text.
        return running?.monsterElemental switch
        {
            2 => td.NEW_MONSTER_EVENT_TEXT_WATER,
            3 => td.NEW_MONSTER_EVENT_TEXT_LAND,
            4 => td.NEW_MONSTER_EVENT_TEXT_WIND,
            5 => td.NEW_MONSTER_EVENT_TEXT_LIGHT,
            6 => td.NEW_MONSTER_EVENT_TEXT_DARK,
            _ => td.NEW_MONSTER_EVENT_TEXT_FIRE,
        };
    }

    /// <summary>
    /// The single place where this binder writes to a label, so a rule for all its captions belongs
    /// here.
    /// </summary>
    private static void Set(Label? label, string text)
    {
        // A label that is not linked is passed over, so one missing link does not stop the
        // captions after it from being written.
        if (label != null)
        {
            label.Text = text;
        }
    }
}
