using System.Collections;
using static Game.Net.Api.MonsterAnswer;

namespace Game.Net;

// The monster sale: the sold monsters leave storage, their fitted stones go back to the stone box.
public partial class CS_ServerAction
{
    public IEnumerator monster_sell(long[] SellMons)
    {
        var numbers = SellMons.ToArray();
        return runEndpoint(new EndpointCall("monster_sell")
        {
            WithLanguage = false,
            Members = e => AddList(e, "sellCnt", "monNo", numbers, 0),
            Read = answer =>
            {
                var gold = I(At(answer, -1), "ag");
                var returned = Enumerable.Range(0, answer.GetArrayLength() - 1).Select(i => L(At(answer, i), "min")).ToHashSet();
                return () =>
                {
                    var g = SC_Global.Ins;
                    ReturnFittedStones(g, numbers, returned);
                    g.deleteMonsterFromStorage(numbers);
                    g.addUserGold(gold, false, false);
                    MonsterLinks.MonsterScreen?.Sell_InvenSet();
                };
            },
        });
    }

    // The sale's answer names the fitted stones the server put back into the stone storage: they
    // leave the sold monsters' sockets for the box before the monsters leave storage.
    private static void ReturnFittedStones(SC_Global g, long[] sold, HashSet<long> returned)
    {
        var moved = 0;
        foreach (var number in sold)
        {
            var at = g.Get_MonsterInstance_ID(number);
            var sockets = at >= 0 ? g.invenMonster[at].item : Array.Empty<ItemInstance>();
            for (var s = 0; s < sockets.Length; s++)
            {
                if (sockets[s] is { itemNo: > 0 } stone && returned.Contains(stone.itemNo))
                {
                    g.IIAddItem(stone);
                    sockets[s] = new ItemInstance();
                    moved++;
                }
            }
        }

        if (moved != returned.Count)
        {
            Log.Warning($"[CS_ServerAction] -> monster_sell : {returned.Count - moved} of the returned stones were not fitted here; the storage shows them after the next login");
        }
    }
}
