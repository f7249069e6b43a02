using System.Text.Json.Nodes;
using Game.Net;
using static LocalServer.MonsterRules;

namespace LocalServer;

// The stat reset: the three base stats keep their total and are dealt anew by the concept the
// player chose ("changeType" 1 balanced, 2 attack, 3 defence, 4 intelligence):
// - balanced: the three stay close to an even third (power and defence within a thirtieth of the
//   total of it, intelligence takes the rest);
// - a stat concept: that stat takes between a half and two thirds of the total, the other two share
//   the rest, each at least a third of it; so the chosen stat is always the largest.
// Every stat stays at least 1. Grade 7 and above pays the super price.
public static partial class MonsterGrowthActions
{
    public const int RestatBalanced = 1;
    public const int RestatIntelligence = 4;

    private static ActionAnswer Restat(LocalGameServer server, ActionRequest request, PlayerAccount account)
    {
        var p = account.Game;
        if (!TryNumber(request, "monNo", out var no) || Monster(p, no) is not { } monster
            || !TryInt(request, "changeType", out var type) || type is < RestatBalanced or > RestatIntelligence)
        {
            return ActionAnswer.Refuse(TargetMonster);
        }

        var gems = monster.Grade >= SuperGrade
            ? Price(server, "priceStatsChangeGemSuper")
            : Price(server, "priceStatsChangeGem");
        var total = monster.Power + monster.Defense + monster.Intelligence;
        if (total < 3)
        {
            return ActionAnswer.Refuse(TargetMonster);
        }

        if (p.Gem < gems)
        {
            return ActionAnswer.Refuse(NotEnoughGem);
        }

        p.Gem -= gems;
        (monster.Power, monster.Defense, monster.Intelligence) = Dealt(total, type);
        server.Players.Save();
        var answer = ActionAnswer.Ok();
        answer.Sections.Add(new JsonObject
        {
            ["monNo"] = monster.MonsterNo,
            ["power"] = monster.Power,
            ["defense"] = monster.Defense,
            ["intelligence"] = monster.Intelligence,
            ["chk"] = server.Signer(RecordChecksum.CheckText(account.UserNo, monster.MonsterNo, monster.Power, monster.Defense, monster.Intelligence)),
        });
        answer.Result["sg"] = gems;
        return answer;
    }

    /// <summary>A total of at least 3 dealt as (power, defence, intelligence) by a concept 1 to 4.</summary>
    public static (int Power, int Defense, int Intelligence) Dealt(int total, int concept)
    {
        if (concept == RestatBalanced)
        {
            var third = total / 3;
            var swing = total / 30;
            var power = third + Between(-swing, swing);
            var defense = third + Between(-swing, swing);
            return (power, defense, total - power - defense);
        }

        // The chosen stat's share, leaving at least 1 to each of the others.
        var chosen = Math.Min(total - 2, Between((total + 1) / 2, Math.Max((total + 1) / 2, total * 2 / 3)));
        var rest = total - chosen;
        var first = Math.Clamp(Between(rest / 3, rest - (rest / 3)), 1, rest - 1);
        var (a, b) = (first, rest - first);
        return concept switch
        {
            2 => (chosen, a, b),
            3 => (a, chosen, b),
            _ => (a, b, chosen),
        };
    }

    // A whole number from lo to hi inclusive, by the one-bound draw that tests can pin.
    private static int Between(int lo, int hi) => lo + Draws.Next(hi - lo + 1);
}
