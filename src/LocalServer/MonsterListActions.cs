using System.Text.Json.Nodes;
using Game.Net;
using static LocalServer.MonsterRules;

namespace LocalServer;

/// <summary>The monster list, team slots, the monster sale and the monster book.</summary>
public static class MonsterListActions
{
    /// <summary>Gems of a book entry raised to level 30, per grade.</summary>
    public const int BookGemsPerGrade = 10;

    public static void Register(LocalGameServer server)
    {
        server.Actions.Register("monster_get", request => WithPlayer(server, request, (p, account) =>
        {
            var answer = ActionAnswer.Ok();
            foreach (var monster in p.Monsters)
            {
                answer.Sections.Add(monster.ToJson(account.UserNo, server.Signer));
            }

            return answer;
        }));
        server.Actions.Register("monster_set_team", request => WithPlayer(server, request, (p, _) => SetTeam(server, request, p)));
        server.Actions.Register("monster_sell", ReplayedAnswers.Of(server, Sell));
        server.Actions.Register("monster_collection_get", request => WithPlayer(server, request, (p, _) =>
        {
            var book = new JsonObject();
            for (var grade = 1; grade <= BookGrades; grade++)
            {
                book["mc" + N(grade)] = BookText(p, grade);
            }

            var answer = ActionAnswer.Ok();
            answer.Sections.Add(book);
            return answer;
        }));
        server.Actions.Register("monster_collection_get_reward", ReplayedAnswers.Of(server, BookReward));
    }

    /// <summary>Runs a handler on the requesting player's state.</summary>
    public static ActionAnswer WithPlayer(LocalGameServer server, ActionRequest request, Func<PlayerState, PlayerAccount, ActionAnswer> handler) =>
        server.Players.Find(request.UserNo) is { } account ? handler(account.Game, account) : ActionAnswer.Refuse(AccountUnregisterAction.UnknownUser);

    /// <summary>
    /// The sale price of a monster: its grade's price, whatever its level, as the sell box totals
    /// it before the player confirms (a grade past the price list sells for nothing).
    /// </summary>
    public static int SalePrice(LocalGameServer server, Game.Net.MonsterRecord m) => PriceOf(server, "monsterSellCost", m.Grade);

    // Placing a monster already in the team moves it: its old slot is emptied.
    private static ActionAnswer SetTeam(LocalGameServer server, ActionRequest request, PlayerState p)
    {
        if (!TryInt(request, "teamNo", out var team) || team is < 1 or > PlayerState.TeamCount
            || !TryInt(request, "teamPos", out var pos) || pos is < 1 or > PlayerState.TeamSlots
            || !TryNumber(request, "monNo", out var no) || no < 0 || (no > 0 && Monster(p, no) is null))
        {
            return ActionAnswer.Refuse(TargetMonster);
        }

        var first = (int)(team - 1) * PlayerState.TeamSlots;
        for (var slot = 0; slot < PlayerState.TeamSlots; slot++)
        {
            if (no > 0 && p.Teams[first + slot] == no)
            {
                p.Teams[first + slot] = 0;
            }
        }

        p.Teams[first + (int)pos - 1] = no;
        server.Players.Save();
        var answer = ActionAnswer.Ok();
        for (var slot = 1; slot <= PlayerState.TeamSlots; slot++)
        {
            answer.Result["m" + N(slot)] = p.TeamMonster((int)team, slot);
        }

        return answer;
    }

    private static ActionAnswer Sell(LocalGameServer server, ActionRequest request, PlayerAccount account)
    {
        var p = account.Game;
        if (!TryList(request, "sellCnt", "monNo", 0, out var numbers))
        {
            return ActionAnswer.Refuse(Refused);
        }

        var sold = numbers.Select(n => Monster(p, n)).ToArray();
        if (sold.Any(m => m is null))
        {
            return ActionAnswer.Refuse(SellNoMonster);
        }

        if (sold.Any(m => InTeam(p, m!.MonsterNo)))
        {
            return ActionAnswer.Refuse(TargetMonster);
        }

        // A sold monster's fitted stones go back to the stone storage, as a release would put
        // them; when the storage cannot take them all, nothing is sold.
        var returned = sold.SelectMany(m => SocketsOf(m!)).Distinct().Select(no => Stone(p, no)).OfType<StoneRecord>().ToList();
        if (!StoneRoom(p, returned.Count))
        {
            return ActionAnswer.Refuse(ReleaseStorageFull);
        }

        var gold = sold.Sum(m => SalePrice(server, m!));
        p.Monsters.RemoveAll(m => numbers.Contains(m.MonsterNo));
        returned.ForEach(s => s.Equipped = 0);
        Wallet.AddGold(p, gold);
        server.Players.Save();
        var answer = ActionAnswer.Ok();
        foreach (var stone in returned)
        {
            answer.Sections.Add(new JsonObject { ["min"] = stone.StoneNo });
        }

        answer.Result["ag"] = gold;
        return answer;
    }

    private static ActionAnswer BookReward(LocalGameServer server, ActionRequest request, PlayerAccount account)
    {
        var p = account.Game;
        if (!TryInt(request, "g", out var grade) || !TryInt(request, "i", out var code) || grade is < 1 or > BookGrades
            || code < 1 || BookDigit(p, (int)grade, (int)code) != '2')
        {
            return ActionAnswer.Refuse(Refused);
        }

        var gems = BookGemsPerGrade * (int)grade;
        SetBookDigit(p, (int)grade, (int)code, '3');
        p.Gem += gems;
        server.Players.Save();
        var answer = ActionAnswer.Ok();
        answer.Result["rg"] = gems;
        return answer;
    }
}
