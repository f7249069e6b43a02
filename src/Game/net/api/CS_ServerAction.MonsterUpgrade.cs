/*
 * Runs three requests that change an owned monster and mirrors their outcome in SC_Global. Each
 * reads its answer into local values and returns an action that recomputes a checksum over the
 * user number and the monster's new values. The monster changes only when that checksum matches,
 * but the requests differ in what else depends on it: sage-stone use stops at a mismatch, while
 * the upgrade and the re-stat still take their costs and pass the mismatch to ReportUnapplied.
 */
using System.Collections;
using Game.Net.Api;
using Game.Text;
using static Game.Net.Api.MonsterAnswer;

namespace Game.Net;

// The upgrade (transcendence), sage-stone experience and the re-stat of one owned monster.
public partial class CS_ServerAction
{
    public const string SoundUpgrade = "UI/MonsterInventory/Rpg_A5_03060";
    public const string SoundUpgradeSuccess = "UI/MonsterInventory/Achievement";
    public const string SoundSageStone = "UI/MonsterInventory/Ancient_Game_Magic_Touch_1";
    public const string SoundRestat = "sound_item_upgrade_success";
    public const float UpgradeStoneDelay = 2.2f;
    public const float UpgradeSuccessSoundDelay = 1.8f;

    /// <summary>The server object's own copy of the sage-stone count.</summary>
    public int User_sage_stone;

    public IEnumerator monster_transcendence(long TargetMonNo, long ConsumeMonNos1, long ConsumeMonNos2, long ConsumeMonNos3, long ConsumeMonNos4)
    {
        // All four slots go into the request, unused ones included; the filter for them sits in
        // DeleteConsumed.
        long[] consumed = { ConsumeMonNos1, ConsumeMonNos2, ConsumeMonNos3, ConsumeMonNos4 };
        return runEndpoint(new EndpointCall("monster_transcendence")
        {
            WithLanguage = false,
            Members = e => e.Add("mn", D(TargetMonNo)).Add("cn1", D(consumed[0])).Add("cn2", D(consumed[1]))
                .Add("cn3", D(consumed[2])).Add("cn4", D(consumed[3])).Add("cc", ChatChannel()),
            Read = answer =>
            {
                var v = At(answer, -1);
                var (result, stones, monster) = (I(v, "r"), I(v, "ups"), L(v, "mn"));
                var (tr, tru, p, d, i) = (I(v, "tr"), I(v, "tru"), I(v, "p"), I(v, "d"), I(v, "i"));
                var check = T(v, "chk");
                var (gold, upgradeStones, essenceType, essence) = (I(v, "sg"), I(v, "su"), I(v, "et"), I(v, "ec"));
                return () =>
                {
                    var g = SC_Global.Ins;
                    // The values are joined in a fixed order: user number, monster, tr, p, d, i.
                    // Reordering or dropping one changes the signed text, so genuine answers would
                    // no longer match.
                    var matched = MD5Check(SignText(RecordChecksum.CheckText(LoggedInUserNo(), monster, tr, p, d, i)), check);
                    if (matched)
                    {
                        AudioManager.ins?.playSound(SoundUpgrade);
                        // 0 is the failed upgrade and 1 the successful one; both use up the
                        // consumed monsters. With another value no monster changes, though the
                        // sound has played and the costs below are still taken.
                        if (result == 0)
                        {
                            // Started as its own routine because the stones arrive after a delay;
                            // the deletions below do not wait for it.
                            StartRoutine(g.addUserUpgradeStone(stones, UpgradeStoneDelay));
                            DeleteConsumed(g, consumed);
                            DKTemporaryData.Instance.setAddUpgradeStone_ByTranscendenceFailed(stones);
                            g.monsterTranscendenceFail(monster, tru);
                            DKTemporaryData.Instance.setAddUpgradeSucceccPercent_ByTranscendenceFailed(tru);
                        }
                        else if (result == 1)
                        {
                            DeleteConsumed(g, consumed);
                            g.monsterTranscendenceSuccess(monster, tr, p, d, i);
                            AudioManager.ins?.playSound(SoundUpgradeSuccess, UpgradeSuccessSoundDelay);
                        }
                    }

                    // The costs stand outside the checksum branch, so they are taken as the server
                    // reports them even when the monster was not updated.
                    if (gold > 0)
                    {
                        g.spendCost("GOL", gold);
                    }

                    if (upgradeStones > 0)
                    {
                        g.spendCost("UPS", upgradeStones);
                    }

                    SpendEssence(g, essenceType, essence);
                    ReportUnapplied(false, !matched, "monster_transcendence");
                };
            },
        });
    }

    public IEnumerator monster_use_sage_stone(long MON_NO, int SAGE_STONE_GRADE, int SAGE_STONE_CNT) => runEndpoint(new EndpointCall("monster_use_sage_stone")
    {
        Members = e => e.Add("mn", D(MON_NO)).Add("sg", D(SAGE_STONE_GRADE)).Add("sc", D(SAGE_STONE_CNT)),
        Read = answer =>
        {
            // Cloned because the action uses it later: a JsonElement is valid only while its
            // document lives, and a clone does not depend on that. The other values are already
            // plain numbers and text.
            var mail = At(answer, 0).Clone();
            var v = At(answer, -1);
            var (monster, tr, lv, ex) = (L(v, "mn"), I(v, "tr"), I(v, "lv"), I(v, "ex"));
            var (p, d, i, used) = (I(v, "p"), I(v, "d"), I(v, "i"), I(v, "ss"));
            var check = T(v, "chk");
            return () =>
            {
                // Stored ahead of the checksum test, so the mail is kept even when the monster's
                // values are refused. An empty list or a non-array is passed over.
                if (mail.ValueKind == System.Text.Json.JsonValueKind.Array && mail.GetArrayLength() > 0)
                {
                    insertMessageToGameList(mail, false);
                }

                var g = SC_Global.Ins;
                // Level and experience are part of the signed text here, as this request changes
                // them. A mismatch returns early, leaving both stone counts and the monster as
                // they were.
                if (!MD5Check(SignText(RecordChecksum.CheckText(LoggedInUserNo(), monster, tr, lv, ex, p, d, i)), check))
                {
                    var td = TD.Ins;
                    g.showDialogError(td.T_MONSTER, td.MESSAGE_MONSTER_USING_SAGE_STONE_ERROR);
                    return;
                }

                // The count is held twice, in SC_Global and in this object, so both are lowered
                // together. The amount is the one the server says it used, not SAGE_STONE_CNT:
                // asked for 5 and used 3, the count here drops by 3.
                g.subUserSageStone(used);
                User_sage_stone -= used;
                g.updateMonsterAddExpBySageStone(monster, tr, lv, ex, p, d, i);
                AudioManager.ins?.playSound(SoundSageStone);
            };
        },
    });

    public IEnumerator monster_stats_change(long MonNo, int ChangeType) => runEndpoint(new EndpointCall("monster_stats_change")
    {
        WithLanguage = false,
        Members = e => e.Add("monNo", D(MonNo)).Add("changeType", D(ChangeType)),
        Read = answer =>
        {
            // The price is read from the last element and the new stats from the first.
            var gems = I(At(answer, -1), "sg");
            var r = At(answer, 0);
            var (monster, p, d, i) = (L(r, "monNo"), I(r, "power"), I(r, "defense"), I(r, "intelligence"));
            var check = T(r, "chk");
            return () =>
            {
                var g = SC_Global.Ins;
                var matched = MD5Check(SignText(RecordChecksum.CheckText(LoggedInUserNo(), monster, p, d, i)), check);
                if (matched)
                {
                    g.monsterStatsChangeUpdate(monster, p, d, i);
                }

                // Runs after a mismatch as well, so the gems are charged even if the new stats
                // were not applied.
                g.spendCost("GEM", gems);
                AudioManager.ins?.playSound(SoundRestat);
                ReportUnapplied(false, !matched, "monster_stats_change - monster_stats_change");
            };
        },
    });

    private static void DeleteConsumed(SC_Global g, long[] consumed)
    {
        // Numbers of 0 or below mark unused slots: 51, 52, 0, 0 deletes monsters 51 and 52 only.
        foreach (var number in consumed.Where(n => n > 0))
        {
            g.deleteMonsterFromStorage(number);
        }
    }
}
