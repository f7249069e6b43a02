/*
 * Supplies the text and pictures of the loading screen's tip pages. Start calls resourceControl
 * with true once the page object exists, which loads any illustration and fills the labels;
 * OnDestroy calls it with false and the same name to unload the illustration. PageMessage doubles
 * as the list of known pages.
 */
using Engine.Ui;

namespace Game.Shell;

public sealed partial class SC_LoadingManager
{
    /// <summary>
    /// These are paths looked up from the page object, so they must match the child names in the
    /// page templates.
    /// </summary>
    public const string MessageLabel = "Label_Message";
    public const string Text1Label = "Label_Text_1";
    public const string Text2Label = "Label_Text_2";

    /// <summary>The message text of each tip page, by page name.</summary>
    public static string? PageMessage(string name)
    {
        var td = TD.Ins;
        // Page numbers and text numbers do not always agree: page LD_10 takes text LD_18 and page
        // LD_11 takes text LD_17.
        return name switch
        {
            "LD_1_Evolution" => td.LD_1_EVOLUTION,
            "LD_2_Transcendence" => td.LD_2_TRANSCENDENCE,
            "LD_3_LevelUp" => td.LD_3_LEVEL_UP,
            "LD_4_Elemental" => td.LD_4_ELEMENTAL,
            "LD_5_Haru" => td.LD_5_HARU,
            "LD_6_Shop" => td.LD_6_SHOP,
            "LD_7_AnotherAdventure" => td.LD_7_ANOTHER_ADVENTURE,
            "LD_8_FriendGift" => td.LD_8_FRIEND_GIFT,
            "LD_9_Reset" => td.LD_9_RESET,
            "LD_10_Max_Level_Monster_Reward" => td.LD_18_MAX_LEVEL_MONSTER_REWARD,
            "LD_11_What_Is_Encyclopedia" => td.LD_17_WHAT_IS_ENCYCLOPEDIA,
            "LD_12_ItemUpgrade" => td.LD_12_ITEM_UPGRADE,
            "LD_13_MonsterMaxLevel" => td.LD_13_MONSTER_MAX_LEVEL,
            "LD_14_LeagueReward" => td.LD_14_LEAUGE_REWARD,
            "LD_15_LeagueReward_Lose" => td.LD_15_LEAUGE_REWARD_LOSE,
            "LD_16_Monster_Encyclopedia_Reward" => td.LD_16_MONSTER_ENCYCLOPEDIA_REWARD,
            _ => null,
        };
    }

    /// <summary>Fills the tip page's labels (and loads its illustration) or releases what it loaded.</summary>
    public void resourceControl(string LOADING_SHOW_NAME, bool LOAD)
    {
        var message = PageMessage(LOADING_SHOW_NAME);
        // A name without a message stops here, so a new page needs an entry in PageMessage before
        // its illustration or labels are handled.
        if (message is null)
        {
            return;
        }

        var illustration = Illustration(LOADING_SHOW_NAME);
        if (!LOAD)
        {
            // The asset name is worked out again from the page name, not remembered from loading;
            // without the bundle manager it is null and nothing is unloaded.
            if (illustration is not null)
            {
                MV_MemoryManager.ins.unloadTexture(illustration);
            }

            return;
        }

        if (illustration is not null)
        {
            var bundles = CS_AssetBundleManager.ins;
            if (bundles != null)
            {
                bundles.loadTextureFromAsset(illustration, CS_AssetBundleManager.TEXTURE_TYPE.ILLUST);
            }
        }

        SetLabel(MessageLabel, message);
        // This page has two more labels to fill besides the message.
        if (LOADING_SHOW_NAME == "LD_7_AnotherAdventure")
        {
            SetLabel(Text1Label, TD.Ins.HARD);
            SetLabel(Text2Label, TD.Ins.EASY);
        }
    }

    // The two pages with an illustration from the downloaded bundles (none without the manager).
    private static string? Illustration(string name)
    {
        var bundles = CS_AssetBundleManager.ins;
        if (bundles == null)
        {
            return null;
        }

        return name switch
        {
            "LD_5_Haru" => bundles.ASSET_ILLUST_RACHEL,
            "LD_6_Shop" => bundles.ASSET_ILLUST_BUNNY_RABBIT,
            _ => null,
        };
    }

    private void SetLabel(string path, string text)
    {
        // A missing page, child or Label component ends in a null label and the text is dropped
        // silently, so pages may omit labels.
        var found = ins == null ? null : ins.Transform.Find(path);
        var label = found == null ? null : found.GetComponent<Label>();
        if (label != null)
        {
            label.Text = text;
        }
    }
}
