using System.Globalization;
using System.Text.Json.Nodes;

namespace LocalServer;

/// <summary>
/// One reward text ("GOL:5000", "ACP:30", "MNG:4" for a monster of grade 4) given to a player and
/// reported in the one-gift layout the client reads: [0] the monster, [1] the stone, [2] the code
/// "t" and amount "v" (with the action points' new value and date for "ACP").
/// </summary>
internal static class EventGift
{
    public const string MonsterCode = "MNG";
    public const string ActionPointCode = "ACP";
    public const string SageStoneCode = "SGS";

    /// <summary>The code and amount of a reward text; null when it is not a code, a separator and a whole amount.</summary>
    public static (string Code, int Amount)? Parse(string reward) =>
        reward.Length >= 5 && int.TryParse(reward.AsSpan(4), NumberStyles.None, CultureInfo.InvariantCulture, out var amount)
            ? (reward[..3], amount)
            : null;

    /// <summary>Why the reward cannot be given now; null when it can.</summary>
    public static string? Refusal(PlayerState p, string reward)
    {
        if (Parse(reward) is not { } r)
        {
            return MonsterRules.Refused;
        }

        return r.Code switch
        {
            MonsterCode when r.Amount is < 1 or > 6 || StageCatalog.Shared.RowsOfGrade(r.Amount).Count == 0 => MonsterRules.Refused,
            MonsterCode => MonsterRules.MonsterRoom(p, 1) ? null : MonsterRules.MonsterStorageFull,
            ActionPointCode or SageStoneCode => null,
            _ => WalletCodes.Held(p, r.Code) >= 0 ? null : MonsterRules.Refused,
        };
    }

    /// <summary>Gives the reward (call only after <see cref="Refusal"/> answered null) and answers it.</summary>
    public static ActionAnswer Give(LocalGameServer server, PlayerAccount account, string reward)
    {
        var (code, amount) = Parse(reward)!.Value;
        var p = account.Game;
        var answer = ActionAnswer.Ok();
        var monsters = new JsonArray();
        var amounts = new JsonObject();
        if (code == MonsterCode)
        {
            monsters.Add(DailyQuestActions.NewMonster(server, account, amount));
        }
        else
        {
            Credit(server, p, code, amount, amounts);
        }

        answer.Sections.Add(monsters);
        answer.Sections.Add(new JsonArray());
        answer.Sections.Add(amounts);
        return answer;
    }

    /// <summary>Files a reward text as a seven-day mail; the mailbox grants it when taken.</summary>
    public static void Mail(PlayerState p, string text, string reward, long now)
    {
        var (code, amount) = Parse(reward)!.Value;
        if (code == MonsterCode)
        {
            p.Shop.File(ShopHonorActions.MonsterMailType, text, amount.ToString(CultureInfo.InvariantCulture), "1", now + MailboxActions.LifetimeSeconds);
        }
        else
        {
            MailboxActions.FileGift(p, text, code, amount, now);
        }
    }

    private static void Credit(LocalGameServer server, PlayerState p, string code, int amount, JsonObject amounts)
    {
        amounts["t"] = code;
        amounts["v"] = amount;
        switch (code)
        {
            case ActionPointCode:
                PointClock.AddActionPoints(p, server.ClientSettings, server.Clock(), amount);
                amounts["apCurrent"] = p.ActionPoint;
                amounts["apDate"] = p.ActionPointDate;
                break;
            case SageStoneCode:
                p.Stage.SageStone += amount;
                break;
            default:
                WalletCodes.Add(p, code, amount);
                break;
        }
    }
}
