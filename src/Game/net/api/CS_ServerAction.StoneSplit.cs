/*
 * Sends a split or an enchant request and applies the answer to the player's data in SC_Global.
 * Both hand runEndpoint an EndpointCall: Members fills the request, Read takes the values from the
 * answer's last element, and the action Read returns makes the changes, so a failure while reading
 * leaves the data untouched. A stone can lie in storage (invenItem) or in a monster's socket
 * (invenMonster), so FindStone and RemoveStones look in storage first and then in the sockets.
 */
using System.Collections;
using Game.Net.Api;
using static Game.Net.Api.MonsterAnswer;

namespace Game.Net;

// Breaking stones down into pieces and essences, and re-rolling one of a stone's abilities.
public partial class CS_ServerAction
{
    public const string SoundEnchant = "UI/MonsterInventory/Rpg_A5_03085";

    public IEnumerator monster_item_split(long[] SplitItems)
    {
        // The answer is applied later, so a private copy keeps the numbers sent and the numbers
        // removed the same even if the caller changes its array meanwhile.
        var split = SplitItems.ToArray();
        return runEndpoint(new EndpointCall("monster_item_split")
        {
            WithLanguage = false,
            Members = e => AddList(e, "sCnt", "itemNo", split, 0),
            Read = answer =>
            {
                var v = At(answer, -1);
                // Positions 0 to 3 hold grades 3 to 6, so pieces[3] is pg6; the calls below rely
                // on this order.
                var pieces = new[] { I(v, "pg3"), I(v, "pg4"), I(v, "pg5"), I(v, "pg6") };
                var essences = EssenceKeys.Select(k => I(v, k)).ToArray();
                var gold = I(v, "sg");
                return () =>
                {
                    var g = SC_Global.Ins;
                    g.addUserElementalStonePiece3(pieces[0]);
                    g.addUserElementalStonePiece4(pieces[1]);
                    g.addUserElementalStonePiece5(pieces[2]);

                    // The server hands grade-6 pieces too; they are the player's like the others.
                    g.addUserElementalStonePiece6(pieces[3]);
                    AddEssences(g, essences, shower: false);
                    // Pieces and essences are already credited at this point; the branches differ
                    // only in who takes the stones away.
                    if (MonsterLinks.MonsterScreen is { } screen)
                    {
                        screen.ElemetalStone_Disassemble_End(pieces[0], pieces[1], pieces[2], pieces[3], essences);
                    }
                    else
                    {
                        // Without the screen, whose result display takes the split stone away, the stones go here.
                        RemoveStones(g, split);
                    }

                    g.spendCost("GOL", gold);
                };
            },
        });
    }

    public IEnumerator monster_item_enchant(int enchant_type, long mon_no, int mon_socket_no, long mon_item_no, int mon_item_grade, int mon_item_elemental,
        int mon_item_stat_pwr, int mon_item_stat_def, int mon_item_stat_int, int mon_item_socket_no, int mon_item_ability, int mon_item_esval, int mon_item_reset_cnt)
    {
        NetLog.Info(NetLog.Debug, $"[CS_ServerAction] -> monster_item_enchant : {enchant_type} {mon_no} {mon_socket_no} {mon_item_no} {mon_item_grade} {mon_item_elemental} "
            + $"{mon_item_stat_pwr} {mon_item_stat_def} {mon_item_stat_int} {mon_item_socket_no} {mon_item_ability} {mon_item_esval} {mon_item_reset_cnt}");
        return runEndpoint(new EndpointCall("monster_item_enchant")
        {
            WithLanguage = false,
            Members = e => e.Add("enchantType", D(enchant_type)).Add("n", D(mon_item_no)).Add("g", D(mon_item_grade)).Add("e", D(mon_item_elemental))
                .Add("sp", D(mon_item_stat_pwr)).Add("sd", D(mon_item_stat_def)).Add("si", D(mon_item_stat_int))
                .Add("sn", D(mon_item_socket_no)).Add("a", D(mon_item_ability)).Add("v", D(mon_item_esval)).Add("r", D(mon_item_reset_cnt)),
            Read = answer =>
            {
                var v = At(answer, -1);
                var success = I(v, "sc");
                var (stoneNo, stp, std, sti, sno) = (L(v, "ino"), I(v, "stp"), I(v, "std"), I(v, "sti"), I(v, "sno"));
                var (abi, esv, rsc) = (I(v, "abi"), I(v, "esv"), I(v, "rsc"));
                var check = T(v, "c");
                var (gems, gold) = (I(v, "sgem"), I(v, "sgol"));
                return () =>
                {
                    var g = SC_Global.Ins;
                    // The checksum text is built from the user number and these eight values in
                    // exactly this order; swapping two of them would make a matching answer fail.
                    var matched = MD5Check(SignText(RecordChecksum.CheckText(LoggedInUserNo(), stoneNo, stp, std, sti, sno, abi, esv, rsc)), check);
                    if (matched)
                    {
                        AudioManager.ins?.playSound(SoundEnchant);

                        // The answer names its stone: the screen's selection may have moved while the request ran.
                        if (FindStone(g, stoneNo) is { } stone)
                        {
                            stone.Item_Stats_Init(stp, std, sti, abi, esv, mon_item_socket_no, success, rsc);
                            MonsterLinks.MonsterScreen?.Obj_Remodeling?.Reset(stone);
                        }
                        else
                        {
                            Log.Warning($"[CS_ServerAction] -> monster_item_enchant : stone {stoneNo} is neither stored nor fitted");
                        }
                    }
                    else
                    {
                        NetLog.Info(NetLog.Server, "[CS_ServerAction] -> monster_item_enchant : CHK_FALSE");
                    }

                    // Costs are booked on both paths, matched or not, and zero amounts are left
                    // out: sgem 0 with sgol 5000 leads to a single GOL charge.
                    if (gems > 0)
                    {
                        g.spendCost("GEM", gems);
                    }

                    if (gold > 0)
                    {
                        g.spendCost("GOL", gold);
                    }

                    ReportUnapplied(false, !matched, "monster_item_enchant");
                };
            },
        });
    }

    /// <summary>The stone with this number, in storage or in a held monster's socket; none when neither holds it.</summary>
    public static ItemInstance? FindStone(SC_Global g, long stoneNo)
    {
        // Emptying a socket puts a blank ItemInstance there, so without this guard a number of 0
        // could match an empty socket instead of a stone.
        if (stoneNo <= 0)
        {
            return null;
        }

        // The sockets are searched only when storage has no match. A monster without an item array
        // and a null socket are passed over.
        return g.invenItem.FirstOrDefault(s => s.itemNo == stoneNo)
            ?? g.invenMonster.SelectMany(m => m.item ?? Array.Empty<ItemInstance>()).FirstOrDefault(s => s != null && s.itemNo == stoneNo);
    }

    // Stored stones leave storage; fitted ones leave their socket.
    private static void RemoveStones(SC_Global g, long[] numbers)
    {
        foreach (var number in numbers)
        {
            // A stored stone is finished once deleted, so the sockets are scanned only for numbers
            // that storage does not hold. A number found in neither place is passed over silently.
            if (g.invenItem.Any(s => s.itemNo == number))
            {
                g.deleteMonsterItemFromStorage(number);
                continue;
            }

            foreach (var monster in g.invenMonster)
            {
                for (var socket = 0; socket < monster.item.Length; socket++)
                {
                    if (monster.item[socket]?.itemNo == number)
                    {
                        // The slot is refilled rather than removed: sockets are positions in this
                        // array, so the other stones must keep theirs.
                        monster.item[socket] = new ItemInstance();
                    }
                }
            }
        }
    }
}
