using System.Collections;
using System.Globalization;
using Game.Data;
using Game.Platform;
using static Game.Net.Api.MonsterAnswer;

namespace Game.Net;

// A relic's next level, bought with relic coins.
public partial class CS_ServerAction
{
    /// <summary>
    /// The player's relic list, which replaces the bought kind's entries with the new level (and
    /// adds the kind when it holds none) and rebuilds the relic panel.
    /// </summary>
    public static Action<int, int>? RelicBought { get; set; } = ReplaceRelic;

    public static void ReplaceRelic(int relicType, int relicGrade)
    {
        SC_Global.Ins.replaceMyRelic(relicType, relicGrade);
        QB_Relic.Rebuild();
    }

    public IEnumerator relic_buy(int RELIC_TYPE, int RELIC_GRADE) => runEndpoint(new EndpointCall("relic_buy")
    {
        WithLanguage = false,
        SumAfterMembers = true,
        Members = e => e.Add("relicType", D(RELIC_TYPE)).Add("relicGrade", D(RELIC_GRADE)),
        Read = answer =>
        {
            var last = At(answer, -1);
            var (rt, rg, map, apc) = (I(last, "rt"), I(last, "rg"), I(last, "map"), I(last, "apc"));
            return () =>
            {
                var g = SC_Global.Ins;
                if (RelicBought is { } relics)
                {
                    relics(rt, rg);
                }
                else
                {
                    Log.Info($"[CS_ServerAction] -> relic_buy : no relic list yet, relic {rt.ToString(CultureInfo.InvariantCulture)} level {rg.ToString(CultureInfo.InvariantCulture)} is not shown");
                }

                // The price is that of the level sent, whatever level the answer names.
                if (RELIC_GRADE >= 0 && RELIC_GRADE < Config.relic_buy_cost.Length)
                {
                    g.subRelicCoin = Config.relic_buy_cost[RELIC_GRADE];
                }
                else
                {
                    Log.Warning($"[CS_ServerAction] -> relic_buy : no price for level {RELIC_GRADE.ToString(CultureInfo.InvariantCulture)}, no coins taken");
                }

                if (map > 1)
                {
                    g.setUserMaxActionPoint(map);
                }

                if (apc > 1)
                {
                    Config.actionPointRestore = apc;
                    // What the relics now take off the settings' period, so that a settings change
                    // before the next login keeps this period as the server does.
                    Config.actionPointRestoreRelicReduce = (int)Math.Max(0, g.RESTORE_TIME_ACTION_POINT - apc);
                }

                AudioManager.ins?.playSound(SoundBuyItem);
            };
        },
    });

    public void relic_buy_doing(int RELIC_TYPE, int RELIC_GRADE) => StartRoutine(relic_buy(RELIC_TYPE, RELIC_GRADE));
}
