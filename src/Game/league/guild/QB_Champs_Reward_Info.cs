/*
 * Fills a reward popup from the settings in two passes: daily items first, then one row per season
 * tier. Each row is instantiated through Add and then filled by the Reset of the component on it;
 * a season row uses Add again for its own items. Closing only deactivates the object, so the rows
 * remain for the next showing while the captions are set again.
 */
using System.Numerics;
using Engine.Ui;

namespace Game.League.Guild;

/// <summary>The reward information popup: the daily win rewards from the settings and the season reward of each rank tier; built once.</summary>
public sealed class QB_Champs_Reward_Info : Component
{
    public Grid? Obj_Grid_Day;
    public Grid? Obj_GridSeason;
    public Template? Obj_rewardDay;
    public Template? Obj_rewardSeason;
    public Label? Label_Champs_Reward_Day;
    public Label? Label_Champs_Reward_Season;

    /// <summary>The four daily items in the order shown.</summary>
    public static string[] DailyItems() => new[]
    {
        "GOL:" + CS_Guild_List_League.Num(Config.champsDailyRewardWin_Gold),
        "GEM:" + CS_Guild_List_League.Num(Config.champsDailyRewardWin_Gem),
        "HOR:" + CS_Guild_List_League.Num(Config.champsDailyRewardWin_Honor),
        "ACP:" + CS_Guild_List_League.Num(Config.champsDailyRewardWin_AP),
    };

    protected override void Start()
    {
        if (Obj_Grid_Day != null && Obj_rewardDay != null)
        {
            foreach (var item in DailyItems())
            {
                // An item whose amount parses to 0 hides its own row, so fewer than four may show.
                Add(Obj_rewardDay, Obj_Grid_Day).GetComponent<QB_Champs_Reward_Season_Type>()?.Reset(item);
            }

            Obj_Grid_Day.RepositionNow = true;
        }

        if (Obj_GridSeason != null && Obj_rewardSeason != null)
        {
            // A tier needs both a reward string and a rank: with 15 ranks, 12 strings give 12 rows
            // and 20 give 15.
            var tiers = Math.Min(Config.guild_champs_reward.Length, QB_Champs_Reward.guildRewardRank.Length);
            for (var n = 0; n < tiers; n++)
            {
                Add(Obj_rewardSeason, Obj_GridSeason).GetComponent<QB_Champs_Reward>()?.Reset(n);
            }

            Obj_GridSeason.RepositionNow = true;
        }
    }

    protected override void OnEnable()
    {
        CS_Guild_List_League.Set(Label_Champs_Reward_Day, TD.Ins.CHAMPS_DAY_REWARD);
        CS_Guild_List_League.Set(Label_Champs_Reward_Season, TD.Ins.CHAMPS_SEASON_REWARD);
    }

    public void pressExit()
    {
        AudioManager.ins?.playSound("sound_close_scroll_1");
        GameObject.SetActive(false);
    }

    /// <summary>
    /// Leaves the new object unfilled; the caller must call Reset on its component.
    /// </summary>
    internal static SceneObject Add(Template template, Grid grid)
    {
        var o = template.Instantiate(grid.Transform);
        o.Transform.LocalScale = Vector3.One;
        return o;
    }
}
