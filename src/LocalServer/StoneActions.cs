/*
 * Lists, sells, fits, releases and destroys a player's stones, and supplies the lookups that stone
 * upgrades also use. A handler makes its checks before it changes the player, then calls Save and
 * fills the answer, so a refusal leaves the state as it was. Where a stone sits is kept twice, as
 * its number in a monster's socket and as the monster's number in Equipped, and Equip and Release
 * write both. Stored and Fitted go by Holder and the sockets and do not read Equipped.
 */
using System.Text.Json.Nodes;
using Game.Net;
using static LocalServer.MonsterRules;

namespace LocalServer;

/// <summary>The stone list, the stone sale and the sockets: fitting, release into storage and destroy.</summary>
public static class StoneActions
{
    public static void Register(LocalGameServer server)
    {
        server.Actions.Register("monster_item_get", request => MonsterListActions.WithPlayer(server, request, (p, account) =>
        {
            // Only stored stones: a fitted stone reaches the client with its monster.
            var answer = ActionAnswer.Ok();
            foreach (var stone in p.Stones.Where(s => Holder(p, s.StoneNo) is null))
            {
                answer.Sections.Add(stone.ToJson(account.UserNo, server.Signer));
            }

            return answer;
        }));
        server.Actions.Register("monster_item_sell", ReplayedAnswers.Of(server, Sell));
        server.Actions.Register("monster_item_equip", request => MonsterListActions.WithPlayer(server, request, (p, _) => Equip(server, request, p)));
        server.Actions.Register("monster_item_release", ReplayedAnswers.Of(server, Release));
        server.Actions.Register("monster_item_destroy", request => MonsterListActions.WithPlayer(server, request, (p, _) => Destroy(server, request, p)));
    }

    /// <summary>The monster, socket (1-3) and the stone the request names; null unless that socket holds that stone.</summary>
    public static (MonsterRecord Monster, int Socket, StoneRecord Stone)? Fitted(PlayerState p, ActionRequest request, string monKey, string socketKey, string stoneKey)
    {
        // The socket range is tested before the array is read, since socket 3 means index 2. Stone
        // number 0 marks an empty socket, so numbers of 0 or below are turned away before they
        // could match one.
        if (!TryNumber(request, monKey, out var monNo) || Monster(p, monNo) is not { } monster
            || !TryInt(request, socketKey, out var socket) || socket is < 1 or > Sockets
            || !TryNumber(request, stoneKey, out var stoneNo) || stoneNo <= 0 || SocketsOf(monster)[socket - 1] != stoneNo
            || Stone(p, stoneNo) is not { } stone)
        {
            return null;
        }

        return (monster, (int)socket, stone);
    }

    /// <summary>A stored (not fitted) stone of the player.</summary>
    public static StoneRecord? Stored(PlayerState p, long stoneNo) => Stone(p, stoneNo) is { } s && Holder(p, stoneNo) is null ? s : null;

    /// <summary>Removes a stone, from storage or from its socket.</summary>
    public static void Remove(PlayerState p, StoneRecord stone)
    {
        if (Holder(p, stone.StoneNo) is { } holder)
        {
            // IndexOf counts from 0 and SetSocket from 1, so a stone at index 1 clears socket 2.
            // Without this step the socket would keep the number of a stone that has left the
            // list.
            var at = Array.IndexOf(SocketsOf(holder), stone.StoneNo);
            SetSocket(holder, at + 1, 0);
        }

        p.Stones.Remove(stone);
    }

    /// <summary>
    /// Keeps price lookups within the priced grades: a stone of grade 0 is priced as grade 1.
    /// </summary>
    public static int GradeIndex(StoneRecord s) => Math.Clamp(s.Grade, 1, MaxStoneGrade);

    private static ActionAnswer Sell(LocalGameServer server, ActionRequest request, PlayerAccount account)
    {
        var p = account.Game;
        if (!TryList(request, "monItemCnt", "monItemNo", 0, out var numbers))
        {
            return ActionAnswer.Refuse(Refused);
        }

        // Stored gives null for an unknown stone and for a fitted one, and a single null refuses
        // the whole sale, so there are no partial sales.
        var sold = numbers.Select(n => Stored(p, n)).ToArray();
        if (sold.Any(s => s is null))
        {
            return ActionAnswer.Refuse(TargetStone);
        }

        var gold = sold.Sum(s => PriceOf(server, "MIsellCostGrade", GradeIndex(s!)));
        // Every stone here passed Stored, so no socket needs clearing and the list can be trimmed
        // directly.
        p.Stones.RemoveAll(s => numbers.Contains(s.StoneNo));
        Wallet.AddGold(p, gold);
        server.Players.Save();
        var answer = ActionAnswer.Ok();
        answer.Result["ag"] = gold;
        return answer;
    }

    private static ActionAnswer Equip(LocalGameServer server, ActionRequest request, PlayerState p)
    {
        // The socket must be empty, so fitting never replaces a stone, and Stored keeps one stone
        // from sitting in two sockets.
        if (!TryNumber(request, "monNo", out var monNo) || Monster(p, monNo) is not { } monster
            || !TryNumber(request, "monItemNo", out var stoneNo) || Stored(p, stoneNo) is not { } stone
            || !TryInt(request, "socketNo", out var socket) || socket is < 1 or > Sockets || SocketsOf(monster)[socket - 1] != 0)
        {
            return ActionAnswer.Refuse(TargetStone);
        }

        SetSocket(monster, (int)socket, stoneNo);
        stone.Equipped = monNo;
        server.Players.Save();
        var answer = ActionAnswer.Ok();
        answer.Result["mn"] = monNo;
        answer.Result["min"] = stoneNo;
        return answer;
    }

    private static ActionAnswer Release(LocalGameServer server, ActionRequest request, PlayerAccount account)
    {
        var p = account.Game;
        if (Fitted(p, request, "monNo", "socketNo", "monItemNo") is not { } fitted || !TryInt(request, "monItemGrade", out var grade) || grade < 0)
        {
            return ActionAnswer.Refuse(TargetStone);
        }

        // The released stone takes up a storage place. Room is checked before gems, so a full
        // storage is the answer even when gems are short too.
        if (!StoneRoom(p, 1))
        {
            return ActionAnswer.Refuse(ReleaseStorageFull);
        }

        // The price follows the grade of the player's own record, not the grade sent in the
        // request.
        var gems = PriceOf(server, "MIpriceRelease", GradeIndex(fitted.Stone));
        if (p.Gem < gems)
        {
            return ActionAnswer.Refuse(NotEnoughGem);
        }

        p.Gem -= gems;
        SetSocket(fitted.Monster, fitted.Socket, 0);
        fitted.Stone.Equipped = 0;
        server.Players.Save();
        var answer = ActionAnswer.Ok();
        answer.Sections.Add(new JsonObject { ["min"] = fitted.Stone.StoneNo });
        answer.Result["sg"] = gems;
        return answer;
    }

    private static ActionAnswer Destroy(LocalGameServer server, ActionRequest request, PlayerState p)
    {
        if (Fitted(p, request, "monNo", "socketNo", "monItemNo") is not { } fitted)
        {
            return ActionAnswer.Refuse(TargetStone);
        }

        // Destroying costs nothing and gives nothing back; Remove empties the socket and then
        // drops the record.
        Remove(p, fitted.Stone);
        server.Players.Save();
        return ActionAnswer.Ok();
    }
}
