/*
 * Keeps the monster menu's captions in step with the language. Update checks the mark in lc and
 * calls init, which walks the table returned by Texts and writes each text to its labels through
 * BinderLinks.Set. The pairing of texts and labels is plain data, so a caption is added or moved
 * in Texts without touching the loops. The label fields themselves are declared in the class's
 * other part.
 */
using Engine.Ui;

namespace Game.Text;

/// <summary>The monster menu's text binder: its fixed captions, rewritten whenever the language changes.</summary>
public sealed partial class LanguageManager_Main_Monster : Component
{
    /// <summary>
    /// Begins as NotFilled so that the first check reports a change and the menu is filled at once.
    /// </summary>
    public int lc = LanguageMark.NotFilled;

    protected override void Update()
    {
        // The check receives lc by reference and can store the current language in it, which keeps
        // init from running on every Update.
        if (LanguageMark.Changed(ref lc))
        {
            init();
        }
    }

    public void init()
    {
        // Texts builds its array anew on each call, from the texts and links as they are at that
        // moment. A link set after this pass therefore stays unwritten until init runs again.
        foreach (var (text, labels) in Texts(TD.Ins))
        {
            // One text can serve several labels: the UPGRADE row, for example, has three, so this
            // loop writes the same string three times.
            foreach (var label in labels)
            {
                // An entry may be null when its link is not set; it is passed on as it is, with no
                // test here.
                BinderLinks.Set(label, text);
            }
        }
    }

    /// <summary>Each text with the labels that show it.</summary>
    public IEnumerable<(string Text, Label?[] Labels)> Texts(TD td) => new (string, Label?[])[]
    {
        (td.EQUIP, new[] { Enhance_Equip_0, Enhance_Equip_1, Enhance_Equip_2 }),
        (td.SELL, new[] { Button_Monster_Sell, Button_Item_Sell }),
        (td.UPGRADE_DOING, new[] { Button_Item_Upgrade_Start, Button_Monster_Upgrade_Start }),
        (td.UPGRADE, new[] { Button_Item_Upgrade_First, Button_Item_Upgrade, Monster_Upgrade }),
        (td.INITIALIZATION, new[] { Button_Item_Reset_Upgrade, Button_Item_Reset }),
        (td.RELEASE, new[] { Button_Item_Release }),
        (td.DESTROY, new[] { Button_Item_Destroy }),
        (td.PWR_VIT_INT, new[] { Power_Vitality_Intelligence_Box, SageStone_Power_Vitality_Intelligence, RE_STATS_NAME_LEFT, RE_STATS_NAME_RIGHT }),
        (td.SAGE_STONE_USE, new[] { SageStone_Use }),
        (td.PWR, new[] { Monster_Power }),
        (td.VIT, new[] { Monster_Vitality }),
        (td.INT, new[] { Monster_Intelligence }),
        (td.HP, new[] { Monster_HP }),
        (td.LEVEL_UP, new[] { Monster_Level_Up }),
        (td.TRANSCENDENCE, new[] { Monster_Transcendence }),
        (td.EVOLUTION, new[] { Monster_Fusion }),
        (td.RESET, new[] { Monster_ReDistribution }),
        (td.DETAIL, new[] { Monster_Detail }),
        (td.TEAM_MANAGEMENT, new[] { Mosnter_Manage_Team }),
        (td.STATS_RE_DISTRIBUTION, new[] { RE_STATS_TITLE }),
        (td.BALANCE, new[] { RE_STATS_BALANCE }),
        (td.POWER, new[] { RE_STATS_POWER }),
        (td.VITALITY, new[] { RE_STATS_VITALITY }),
        (td.INTELLIGENCE, new[] { RE_STATS_INTELLIGENCE }),
        (td.STATS_RE_DISTRIBUTION_NOTICE, new[] { RE_STATS_NOTICE }),
        (td.OK, new[] { RE_STATS_OK, RE_STATS_OK_AFTER_DID }),
        (td.CANCEL, new[] { RE_STATS_CANCEL }),
        (td.ONE_MORE_TIME, new[] { RE_STATS_ONE_MORE_AGAIN }),
        (td.CHANGED_BEFORE, new[] { RE_STATS_BEFORE }),
        (td.CHANGED_AFTER, new[] { RE_STATS_AFTER }),
        (td.FUSION, new[] { Synthesis_Button_Fusion }),
        (td.MONSTER_EXPLANATION_RIGHT, new[] { Monster_Explanation_Stats }),
        (td.TEAM_NAME_1, new[] { Monster_Team_Name_1_League }),
        (td.TEAM_NAME_2, new[] { Monster_Team_Name_2_Adventure }),
        (td.TEAM_NAME_3, new[] { Monster_Team_Name_3_Adventure }),
        (td.MONSTER, new[] { Tab_Monster }),
        (td.MONSTER_ITEM, new[] { Tab_Monster_Item }),
        (td.ILLUSTRAION_BOOK, new[] { Tab_Monster_Illustration_Book }),
        (td.UPGRADE_STONE_USING_BUTTON, new[] { Monster_Upgrade_Stone_Select }),
        (td.SUPER_TRANSCENDENCE_NOTICE, new[] { Super_Transcendence_Notice }),
        (td.DISASSEMBLE, new[] { Monster_Elemental_Stone_Main_Disassemble }),
        (td.ITEM_OPTIONCHANGE, new[] { Itemo_OptionChange }),
    };
}
