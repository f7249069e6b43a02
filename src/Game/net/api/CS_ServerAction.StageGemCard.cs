using System.Collections;
using System.Globalization;
using System.Text.Json;

namespace Game.Net;

/// <summary>
/// The extra reward card bought with gems after a stage ("stage_get_reward_gem_card"). Like the
/// reward claim it runs outside the lock and retries.
/// </summary>
public partial class CS_ServerAction
{
    public const string GemCardAction = "stage_get_reward_gem_card";

    // Reward codes of "rt" that add to the wallet at once; "GL" waits on the card, anything else
    // arrives as a monster or stone record.
    private static readonly HashSet<string> GemCardWalletCodes = new(StringComparer.Ordinal)
    {
        "US", "SS", "MH", "MP", "IG", "IP", "EP3", "EP4", "EP5", "EP6", "EFI", "EWA", "ELA", "EWI", "ELI", "EDA", "RCO",
    };

    public IEnumerator stage_get_reward_gem()
    {
        var g = SC_Global.Ins;
        yield return sendEndpoint(new EndpointCall(GemCardAction)
        {
            WithLanguage = false,
            Retry = true,
            Lockless = true,
            Members = e => e.Add("cc", g.getChatChannel().ToString(CultureInfo.InvariantCulture)),
            Read = ReadGemCard,
        });
    }

    private Action ReadGemCard(JsonElement answer)
    {
        var values = StageAnswerValues.Of(answer, 2);
        var code = values.T("rt");
        var count = values.I("rc");
        var spent = values.I("sg");
        var monsters = RewardMonsters(answer, 0);
        var stones = RewardSection(answer, 1);
        return () =>
        {
            var g = SC_Global.Ins;
            if (code == "GL")
            {
                g.setGemcard_2_Gold(count);
            }
            else if (GemCardWalletCodes.Contains(code))
            {
                AddWalletCode(g, code.ToLowerInvariant(), count);
            }

            foreach (var monster in monsters)
            {
                if (AddRewardMonster(g, SC_Global.MONSTER_ADD_TYPE.STAGE_GEM_REWARD, monster))
                {
                    g.addAchievementMonsterSpawn(1);
                }
            }

            foreach (var stone in stones)
            {
                if (addMonsterItemStorage(SC_Global.MONSTER_ITEM_ADD_TYPE.STAGE_REWARD_GEM, stone))
                {
                    g.addDailyQuest_MI(1);
                    g.addAchievementMonsterItemSpawn(1);
                }
            }

            g.subUserGem(spent);
            g.openGemcard();
            if (g.checkAutoAdventure)
            {
                g.AutoAdventure_Set(true);
            }
        };
    }
}
