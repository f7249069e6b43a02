/*
 * Loads the stone list, sells stones, and fits, releases or destroys stones in monster sockets.
 * Each request describes its members and a Read step for runEndpoint; Read returns an action that
 * updates SC_Global once the answer's values are out. Within an action the order matters where a
 * stone moves between storage and a socket: it is placed at its new location before it is removed
 * from the old one. AddList writes the numbered lists that the sale, split and upgrade requests
 * share.
 */
using System.Collections;
using System.Globalization;
using Game.Net.Api;
using static Game.Net.Api.MonsterAnswer;

namespace Game.Net;

// The stone list, the stone sale and the sockets: fitting, release into storage and destroy.
public partial class CS_ServerAction
{
    public const string SoundTeamSet = "sound_team_set";
    public const string SoundStoneDestroy = "UI/MonsterInventory/Rpg_A5_03081";

    /// <summary>Stone numbers the sale test entry point sells; none until a test scene sets them.</summary>
    public int[] arMonster_Item_Sell = Array.Empty<int>();

    public IEnumerator monster_item_get() => runEndpoint(new EndpointCall("monster_item_get")
    {
        WithLanguage = false,
        Read = answer =>
        {
            var malformed = 0;
            // The last element is not a stone, so 13 elements mean 12 stones. If it is not an
            // object the count is 0 and no record is read.
            var count = At(answer, -1).ValueKind == System.Text.Json.JsonValueKind.Object ? answer.GetArrayLength() - 1 : 0;
            var records = Records(answer, 0, count, StoneKeys, ref malformed);
            return () =>
            {
                if (count == 0)
                {
                    NetLog.Info(NetLog.Server, "[CS_ServerAction] -> monster_item_get : monster_item_count_0");
                }

                // The storage step counts on this shared field, so a list load starts from zero
                // just as a summon does.
                SC_Global.Ins.iAddMonsterItemToStorageCnt = 0;
                foreach (var record in records)
                {
                    addMonsterItemStorage(SC_Global.MONSTER_ITEM_ADD_TYPE.MONSTER_ITEM_GET, record);
                }

                // Malformed records are only counted while reading; the good ones are already
                // stored when the error appears.
                if (malformed > 0)
                {
                    showDataProcessingError();
                }
            };
        },
    });

    public void monster_item_get_test() => StartRoutine(monster_item_get());

    public IEnumerator monster_item_sell(long[] arMonsterItemNos)
    {
        // One copy serves both the request and the deletion, so exactly the numbers sent are
        // removed.
        var numbers = arMonsterItemNos.ToArray();
        return runEndpoint(new EndpointCall("monster_item_sell")
        {
            WithLanguage = false,
            Members = e => AddList(e, "monItemCnt", "monItemNo", numbers, 0),
            Read = answer =>
            {
                var gold = I(At(answer, -1), "ag");
                return () =>
                {
                    var g = SC_Global.Ins;
                    g.deleteMonsterItemFromStorage(numbers);
                    g.addUserGold(gold, false, false);
                    // Comes last, so the screen is called with the stones gone and the gold
                    // credited.
                    MonsterLinks.MonsterScreen?.Sell_InvenSet();
                };
            },
        });
    }

    /// <summary>
    /// The field holds int while the request takes long, hence the conversion; with the default
    /// empty array the request carries a count of 0 and no entries.
    /// </summary>
    public void monster_item_sell_test() => StartRoutine(monster_item_sell(arMonster_Item_Sell.Select(n => (long)n).ToArray()));

    public IEnumerator monster_item_equip(long MonNo, long MonItemNo, int SocketNo) => runEndpoint(new EndpointCall("monster_item_equip")
    {
        WithLanguage = false,
        Members = e => e.Add("monNo", D(MonNo)).Add("monItemNo", D(MonItemNo)).Add("socketNo", D(SocketNo)),
        Read = answer =>
        {
            var last = At(answer, -1);
            var monster = L(last, "mn");
            var stone = L(last, "min");
            return () =>
            {
                var g = SC_Global.Ins;
                // Fitting receives only the stone's number, so the stored stone must stay
                // available until this call is done; the deletion follows it.
                g.monsterItemEquip(monster, stone, SocketNo);
                g.deleteMonsterItemFromStorage(MonItemNo);
                AudioManager.ins?.playSound(SoundTeamSet);
            };
        },
    });

    public IEnumerator monster_item_release(long MonNo, int SocketNo, long MonItemNo, int MonItemGrade) => runEndpoint(new EndpointCall("monster_item_release")
    {
        WithLanguage = false,
        Members = e => e.Add("monNo", D(MonNo)).Add("socketNo", D(SocketNo)).Add("monItemNo", D(MonItemNo)).Add("monItemGrade", D(MonItemGrade)),
        Read = answer =>
        {
            // The stone number sits in the first element and the gem cost in the last, so the two
            // reads cannot share one element.
            var stone = L(At(answer, 0), "min");
            var gems = I(At(answer, -1), "sg");
            return () =>
            {
                var g = SC_Global.Ins;
                // The stone goes into storage while it is still in its socket; clearing the socket
                // first could leave nothing to release.
                g.releaseMonsterItem(MonNo, SocketNo, stone);
                g.destroyMonsterItemAtMonster(MonNo, SocketNo);
                g.subUserGem(gems);
                AudioManager.ins?.playSound(SoundTeamSet);
            };
        },
    });

    /// <summary>
    /// The answer's content is ignored: the socket to clear comes from the request, and no cost is
    /// booked.
    /// </summary>
    public IEnumerator monster_item_destroy(long MonNo, int SocketNo, long MonItemNo) => runEndpoint(new EndpointCall("monster_item_destroy")
    {
        WithLanguage = false,
        Members = e => e.Add("monNo", D(MonNo)).Add("socketNo", D(SocketNo)).Add("monItemNo", D(MonItemNo)),
        Read = _ => () =>
        {
            SC_Global.Ins.destroyMonsterItemAtMonster(MonNo, SocketNo);
            AudioManager.ins?.playSound(SoundStoneDestroy);
        },
    });

    /// <summary>A list as the server reads it: the count, then one key per entry with its position appended.</summary>
    internal static void AddList(RequestEnvelope e, string countKey, string prefix, long[] numbers, int firstPosition)
    {
        e.Add(countKey, D(numbers.Length));
        for (var i = 0; i < numbers.Length; i++)
        {
            // firstPosition sets where the numbering starts: 501 and 502 under "monItemNo" from 0
            // become monItemNo0 and monItemNo1, and from 1 they would become monItemNo1 and
            // monItemNo2. The sale and the split start at 0, the upgrades at 1. Invariant
            // formatting keeps the keys independent of the device's culture.
            e.Add(prefix + (i + firstPosition).ToString(CultureInfo.InvariantCulture), D(numbers[i]));
        }
    }
}
