/*
 * Holds the label links of the monster menu and no behaviour. The other part of this partial class
 * reads them in Texts, which pairs them with their captions, and init writes those pairs. A label
 * added here shows a text only once it is listed in Texts as well.
 */
using Engine.Ui;

namespace Game.Text;

// The label links of the monster menu's binder; each panel builder names its labels after them.
public sealed partial class LanguageManager_Main_Monster
{
    /// <summary>
    /// The three equip labels are listed together under one text, so they read alike.
    /// </summary>
    public Label? Enhance_Equip_0;
    public Label? Enhance_Equip_1;
    public Label? Enhance_Equip_2;
    public Label? Button_Monster_Sell;
    public Label? Button_Item_Sell;
    public Label? Button_Item_Upgrade_Start;
    public Label? Button_Monster_Upgrade_Start;
    public Label? Button_Item_Upgrade_First;
    public Label? Button_Item_Upgrade;
    public Label? Monster_Upgrade;
    public Label? Button_Item_Reset_Upgrade;
    public Label? Button_Item_Reset;
    public Label? Button_Item_Release;
    public Label? Button_Item_Destroy;
    public Label? Power_Vitality_Intelligence_Box;
    public Label? SageStone_Power_Vitality_Intelligence;
    /// <summary>
    /// The left and right name columns get the same combined power, vitality and intelligence text.
    /// </summary>
    public Label? RE_STATS_NAME_LEFT;
    public Label? RE_STATS_NAME_RIGHT;
    public Label? SageStone_Use;
    public Label? Monster_Power;
    public Label? Monster_Vitality;
    public Label? Monster_Intelligence;
    public Label? Monster_HP;
    public Label? Monster_Level_Up;
    public Label? Monster_Transcendence;
    /// <summary>
    /// This label shows the EVOLUTION text; the FUSION text goes to Synthesis_Button_Fusion, so the
    /// field's name does not tell its caption.
    /// </summary>
    public Label? Monster_Fusion;
    public Label? Monster_ReDistribution;
    public Label? Monster_Detail;
    /// <summary>
    /// The spelling is part of the name that builders follow, so a rename has to be made there too.
    /// </summary>
    public Label? Mosnter_Manage_Team;
    public Label? RE_STATS_TITLE;
    public Label? RE_STATS_BALANCE;
    public Label? RE_STATS_POWER;
    public Label? RE_STATS_VITALITY;
    public Label? RE_STATS_INTELLIGENCE;
    public Label? RE_STATS_NOTICE;
    public Label? RE_STATS_OK;
    public Label? RE_STATS_OK_AFTER_DID;
    public Label? RE_STATS_CANCEL;
    public Label? RE_STATS_ONE_MORE_AGAIN;
    public Label? RE_STATS_BEFORE;
    public Label? RE_STATS_AFTER;
    public Label? Synthesis_Button_Fusion;
    public Label? Monster_Explanation_Stats;
    public Label? Monster_Team_Name_1_League;
    public Label? Monster_Team_Name_2_Adventure;
    public Label? Monster_Team_Name_3_Adventure;
    public Label? Tab_Monster;
    public Label? Tab_Monster_Item;
    public Label? Tab_Monster_Illustration_Book;
    public Label? Monster_Upgrade_Stone_Select;
    public Label? Super_Transcendence_Notice;
    public Label? Monster_Elemental_Stone_Main_Disassemble;
    public Label? Itemo_OptionChange;
}
