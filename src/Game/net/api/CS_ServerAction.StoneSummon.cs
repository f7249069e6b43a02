/*
 * Requests a stone summon, stores the drawn stones and books what the summon cost. The starter
 * methods run monster_item_spawn with a summon code; ReadStoneSpawn parses the answer and returns
 * the action that applies it, and applyStoneSpawnAnswer runs the same two steps on an answer
 * already at hand. The storage step and the batch display share the counter
 * iAddMonsterItemToStorageCnt, which has to be zero before the action runs.
 */
using System.Collections;
using System.Text.Json;
using Game.Net.Api;
using static Game.Net.Api.MonsterAnswer;

namespace Game.Net;

// The stone summon: like the monster summon the server draws and charges; the storage step shows
// each stone, or collects a ten-draw and shows the ten together.
public partial class CS_ServerAction
{
    public const string MonsterItemSpawnAction = "monster_item_spawn";
    public const string SoundBoxOpen = "sound_box_open";
    public const string GradeSixPieces = "EP6";

    private static readonly HashSet<string> TenStoneCodes = new(StringComparer.Ordinal) { "G10", "P10", "TIP10", "TIG10" };

    public IEnumerator monster_item_spawn(string ADDITIONAL_ACTION)
    {
        // Stays false when the call ends with neither Read nor Refused having run; the check after
        // the yield then closes the production, which nothing else here would do.
        var classified = false;
        yield return runEndpoint(new EndpointCall(MonsterItemSpawnAction)
        {
            Retry = true,
            Members = e => e.Add("aa", ADDITIONAL_ACTION).Add("cc", ChatChannel()),
            Answered = () => SC_Global.Ins.iAddMonsterItemToStorageCnt = 0,
            Read = answer =>
            {
                classified = true;
                return ReadStoneSpawn(answer, ADDITIONAL_ACTION);
            },
            Refused = _ =>
            {
                classified = true;
                SummonRefused();
            },
        });

        if (!classified)
        {
            MonsterLinks.CloseProduction();
        }
    }

    /// <summary>
    /// The starters differ only in their code, which is sent as "aa" and also decides, through
    /// StoneSpawnAddType, between single and ten-stone storage.
    /// </summary>
    public void monster_item_spawn_gold_1() => StartRoutine(monster_item_spawn("G1"));

    public void monster_item_spawn_gold_10() => StartRoutine(monster_item_spawn("G10"));

    public void monster_item_spawn_premium_1() => StartRoutine(monster_item_spawn("P1"));

    public void monster_item_spawn_premium_10() => StartRoutine(monster_item_spawn("P10"));

    public void monster_item_spawn_premium_1_discount() => StartRoutine(monster_item_spawn("PDC"));

    public void monster_item_spawn_gold_1_ticket() => StartRoutine(monster_item_spawn("TIG"));

    public void monster_item_spawn_gold_10_ticket() => StartRoutine(monster_item_spawn("TIG10"));

    public void monster_item_spawn_premium_1_ticket() => StartRoutine(monster_item_spawn("TIP"));

    public void monster_item_spawn_premium_10_ticket() => StartRoutine(monster_item_spawn("TIP10"));

    public void monster_item_spawn_equipment_piece_3() => StartRoutine(monster_item_spawn("EP3"));

    public void monster_item_spawn_equipment_piece_4() => StartRoutine(monster_item_spawn("EP4"));

    public void monster_item_spawn_equipment_piece_5() => StartRoutine(monster_item_spawn("EP5"));

    public void monster_item_spawn_equipment_piece_6() => StartRoutine(monster_item_spawn("EP6"));

    /// <summary>
    /// The match is exact and case-sensitive: "TIP10" gives SPAWN10, while "TIP", "PDC" and any
    /// unlisted code give SPAWN.
    /// </summary>
    public static SC_Global.MONSTER_ITEM_ADD_TYPE StoneSpawnAddType(string code) =>
        TenStoneCodes.Contains(code) ? SC_Global.MONSTER_ITEM_ADD_TYPE.SPAWN10 : SC_Global.MONSTER_ITEM_ADD_TYPE.SPAWN;

    /// <summary>Checks and applies a stone summon answer for the summon code it answered (the routine's answer step).</summary>
    public void applyStoneSpawnAnswer(JsonElement answer, string code)
    {
        // The stored count is read from this counter after the loop, so a leftover from an earlier
        // summon would distort the short-batch check.
        SC_Global.Ins.iAddMonsterItemToStorageCnt = 0;
        ReadStoneSpawn(answer, code)();
    }

    private Action ReadStoneSpawn(JsonElement answer, string code)
    {
        // The last element carries the cost and those before it are stones: of 11 elements, 0 to 9
        // are read as records and 10 holds spt and spc.
        var last = At(answer, -1);
        var spentType = T(last, "spt");
        var spent = I(last, "spc");
        var malformed = 0;
        var records = Records(answer, 0, answer.GetArrayLength() - 1, StoneKeys, ref malformed);
        var type = StoneSpawnAddType(code);
        return () =>
        {
            var g = SC_Global.Ins;
            foreach (var record in records)
            {
                // Quest and achievement progress counts stones actually stored, one by one; a
                // stone that was not stored resets the summon buttons instead.
                if (addMonsterItemStorage(type, record))
                {
                    g.addDailyQuest_MI(1);
                    g.addAchievementMonsterItemSpawn(1);
                }
                else
                {
                    g.SpwanBtnReset();
                }
            }

            // A ten-draw short of ten stored stones never reaches the tenth place that shows the
            // batch; the stones it did store are still the player's and are shown.
            var stored = g.iAddMonsterItemToStorageCnt;
            // With 8 stones stored, the first 8 entries of temp_Item_arr are shown, a null entry
            // as a blank stone. With none stored nothing is shown, and a full batch is left to the
            // storage step.
            if (type == SC_Global.MONSTER_ITEM_ADD_TYPE.SPAWN10 && stored is > 0 and < SC_Global.SPAWN10_STONES)
            {
                MonsterLinks.Summon?.BuyComplete(g.temp_Item_arr.Take(stored).Select(s => s ?? new ItemInstance()).ToArray());
            }

            // The grade-6 piece summon is paid in a code the shared cost step does not know.
            if (spentType == GradeSixPieces)
            {
                g.subUserElementalStonePiece6(spent);
            }
            else
            {
                g.spendCost(spentType, spent);
            }

            AudioManager.ins?.playSound(SoundBoxOpen);
            // Reported last, so unreadable records do not keep the readable stones or the cost
            // from being applied.
            if (malformed > 0)
            {
                showDataProcessingError();
            }
        };
    }
}
