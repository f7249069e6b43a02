/*
 * Upgrades a stone by consuming others, or undoes an upgrade for gems, with one method for a
 * stored stone and one for a fitted stone in each case. Read pulls the values out of the answer
 * first and returns an action that changes SC_Global, so nothing is altered until reading has
 * succeeded. A stored stone's upgrade goes through addMonsterItemStorage; a fitted one is verified
 * by checksum, written by WriteFittedStone and then shown by ShowStoneUpgrade. Both upgrades
 * delete the material and book the gold whatever the outcome.
 */
using System.Collections;
using Game.Net.Api;
using static Game.Net.Api.MonsterAnswer;

namespace Game.Net;

// Upgrading a stone with other stones as material, stored or fitted, and resetting an upgrade.
public partial class CS_ServerAction
{
    public const string SoundStoneReset = "sound_item_reset";
    public const string SoundFittedStoneReset = "UI/MonsterInventory/Rpg_A5_03059";

    public IEnumerator monster_item_upgrade(long monster_item_main, long[] monster_item_consume)
    {
        // The same copy is sent now and deleted from storage once the answer is in, so later
        // changes to the caller's array cannot make the two differ.
        var consumed = monster_item_consume.ToArray();
        return runEndpoint(new EndpointCall("monster_item_upgrade")
        {
            WithLanguage = false,
            Members = e =>
            {
                e.Add("mi", D(monster_item_main));
                // Positions start at 1 here: materials 40 and 41 go out as cc=2, mic1=40, mic2=41.
                AddList(e, "cc", "mic", consumed, 1);
            },
            Read = answer =>
            {
                var last = At(answer, -1);
                var success = I(last, "sc");
                var gold = I(last, "sg");
                // Only a success has to carry a full stone record. Checking the keys here, before
                // the action exists, keeps an incomplete record from costing the player the
                // material.
                if (success == 1)
                {
                    Require(last, StoneKeys);
                }

                // A JsonElement is readable only while its document is alive; the clone stays
                // valid when the action runs after the document has been disposed.
                var record = last.Clone();
                return () =>
                {
                    var g = SC_Global.Ins;
                    AudioManager.ins?.playSound(SoundUpgrade);
                    if (success != 1)
                    {
                        // A failed upgrade has no stone values to show, so each one is passed as
                        // -1.
                        ShowStoneUpgrade(false, -1, -1, -1, -1, -1, -1);
                    }
                    else
                    {
                        // Stored whether or not the monster screen is up; the storage step shows the success when it is.
                        addMonsterItemStorage(SC_Global.MONSTER_ITEM_ADD_TYPE.UPGRADE_SUCCESS, record);
                    }

                    // The material is used up by a failed upgrade as well, so this stands outside
                    // the branches.
                    g.deleteMonsterItemFromStorage(consumed);
                    if (gold > 0)
                    {
                        g.spendCost("GOL", gold);
                    }
                };
            },
        });
    }

    public IEnumerator monster_item_upgrade_equipped(long mon_no, int socket_no, long monster_item_main, long[] monster_item_consume)
    {
        var consumed = monster_item_consume.ToArray();
        return runEndpoint(new EndpointCall("monster_item_upgrade_equipped")
        {
            WithLanguage = false,
            Members = e =>
            {
                e.Add("mn", D(mon_no)).Add("sn", D(socket_no)).Add("mi", D(monster_item_main));
                AddList(e, "cc", "mic", consumed, 1);
            },
            Read = answer =>
            {
                var v = At(answer, -1);
                var success = I(v, "sc");
                var gold = I(v, "sg");
                // A failure leaves the list and the checksum empty, and the action then never
                // looks at them.
                long[] covered = Array.Empty<long>();
                var check = string.Empty;
                if (success == 1)
                {
                    // This order is the checksum order. It gives 25 values: the ten named keys at
                    // 0 to 9, then a1 to a5 at 10 to 14, v1 to v5 at 15 to 19 and r1 to r5 at 20
                    // to 24.
                    covered = new[] { "mn", "sn", "g", "ic", "el", "up", "p", "sp", "sd", "si" }
                        .Concat(new[] { "a", "v", "r" }.SelectMany(p => Enumerable.Range(1, 5).Select(n => p + D(n))))
                        .Select(k => L(v, k)).ToArray();
                    check = T(v, "c");
                }

                return () =>
                {
                    var g = SC_Global.Ins;
                    // Set only when a successful answer fails its checksum, so an ordinary failed
                    // upgrade is not reported as a mismatch.
                    var mismatch = false;
                    if (success == 1)
                    {
                        AudioManager.ins?.playSound(SoundUpgrade);
                        if (MD5Check(SignText(RecordChecksum.CheckText(LoggedInUserNo(), covered)), check))
                        {
                            // The indices follow the key list above; position 4 (el) is covered by
                            // the checksum but not written to the stone. Inserting a key earlier
                            // in the list would shift them all.
                            var (mn, sn, grade, code, up, percent) = (covered[0], (int)covered[1], (int)covered[2], (int)covered[3], (int)covered[5], (int)covered[6]);
                            WriteFittedStone(g, mn, sn, grade, code, up, percent);
                            ShowStoneUpgrade(true, mn, sn, grade, code, up, percent);
                        }
                        else
                        {
                            mismatch = true;
                            NetLog.Info(NetLog.Server, "[CS_ServerAction] -> monster_item_upgrade_equipped : CHK_FALSE");
                        }
                    }
                    else
                    {
                        ShowStoneUpgrade(false, -1, -1, -1, -1, -1, -1);
                    }

                    // Runs for a success, a failure and a mismatch alike; a mismatch withholds
                    // only the new stone values.
                    g.deleteMonsterItemFromStorage(consumed);
                    if (gold > 0)
                    {
                        g.spendCost("GOL", gold);
                    }

                    ReportUnapplied(false, mismatch, "monster_item_upgrade_equipped");
                };
            },
        });
    }

    /// <summary>
    /// The stone is the one named in the request; the answer supplies only the gem cost.
    /// </summary>
    public IEnumerator monster_item_upgrade_reset(long MonItemNo) => runEndpoint(new EndpointCall("monster_item_upgrade_reset")
    {
        WithLanguage = false,
        Members = e => e.Add("monItemNo", D(MonItemNo)),
        Read = answer =>
        {
            var gems = I(At(answer, -1), "sg");
            return () =>
            {
                var g = SC_Global.Ins;
                g.monsterItemUpgradeReset(MonItemNo);
                g.subUserGem(gems);
                AudioManager.ins?.playSound(SoundStoneReset);
            };
        },
    });

    public IEnumerator monster_item_upgrade_reset_equipped(long mon_item_no, long mon_no, int socket_no) => runEndpoint(new EndpointCall("monster_item_upgrade_reset_equipped")
    {
        WithLanguage = false,
        Members = e => e.Add("min", D(mon_item_no)).Add("mn", D(mon_no)).Add("sn", D(socket_no)),
        Read = answer =>
        {
            var last = At(answer, -1);
            // The text in mi is passed on unparsed; monsterItemUpgradeResetEquipped receives it
            // together with the monster and socket of the request.
            var info = T(last, "mi");
            var gems = I(last, "sg");
            return () =>
            {
                var g = SC_Global.Ins;
                g.monsterItemUpgradeResetEquipped(mon_no, socket_no, info);
                g.subUserGem(gems);
                AudioManager.ins?.playSound(SoundFittedStoneReset);
            };
        },
    });

    // The monster screen's upgrade result, when the screen is up.
    private void ShowStoneUpgrade(bool success, long monNo, int socket, int grade, int code, int upgrade, int percent)
    {
        if (SC_Global._G?.MonsterMenu is { } menu)
        {
            // The display runs as its own routine, so the caller goes on to delete the material
            // without waiting for it.
            StartRoutine(menu.ElementalStone_Upgrade(success, monNo, socket, grade, code, upgrade, percent));
        }
    }

    // The fitted stone takes the upgrade's values even while the monster screen (which shows them) is not up.
    private static void WriteFittedStone(SC_Global g, long monNo, int socket, int grade, int code, int upgrade, int percent)
    {
        var at = g.Get_MonsterInstance_ID(monNo);
        // Sockets count from 1: with three slots, socket 3 is index 2, while 0 and 4 are refused.
        // The test for a negative index must come first, because the later ones index invenMonster
        // with it.
        if (at < 0 || socket < 1 || socket > g.invenMonster[at].item.Length || g.invenMonster[at].item[socket - 1] is not { } stone)
        {
            Log.Warning($"[CS_ServerAction] -> monster_item_upgrade_equipped : no socket {socket} of a held monster {monNo}");
            return;
        }

        (stone.GRADE, stone.INDEX, stone.UPGRADE, stone.PERCENT) = (grade, code, upgrade, percent);
    }
}
