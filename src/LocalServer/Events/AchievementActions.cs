using System.Globalization;
using System.Text.Json.Nodes;
using Game.Quests;

namespace LocalServer;

/// <summary>
/// The achievements: the counters the other actions raise, and one grade's reward at a time, once
/// its counter has reached that grade's threshold in the achievement catalogue. The first grades
/// pay gold, the higher ones gems; the friend-like achievement's reward goes to the mailbox.
/// </summary>
public static class AchievementActions
{
    public const string NotReached = "achievement_get_reward_not_enough_count";
    public const string AlreadyRewarded = "achievement_get_reward_already_reward";
    public const string MailText = "Achievement reward";
    public const int GoldGrades = 3;

    private static readonly Lazy<AchievementTable> table = new(AchievementTable.Load);

    /// <summary>The login and achievement-state keys of each achievement's counter and claimed grade, by index.</summary>
    public static IReadOnlyList<(string Counter, string Reward)> Keys => Game.Net.CS_ServerAction.AchievementKeys;

    public static void Register(LocalGameServer server)
    {
        server.Actions.Register("achievement_info", request => Info(server, request));
        server.Actions.Register("achievement_get_reward", ReplayedAnswers.Of(server, Reward));
    }

    /// <summary>Raises an achievement's counter; the actions that count call it.</summary>
    public static void Count(PlayerState p, Achievement.Kind kind, int amount)
    {
        p.Events.Normalise();
        if (amount > 0)
        {
            p.Events.AchievementCounters[(int)kind] = (int)Math.Min(int.MaxValue, (long)p.Events.AchievementCounters[(int)kind] + amount);
        }
    }

    /// <summary>What grade <paramref name="grade"/> (from 0) pays.</summary>
    public static string RewardOf(int grade) => grade < GoldGrades
        ? "GOL:" + ((grade + 1) * 1000).ToString(CultureInfo.InvariantCulture)
        : "GEM:" + ((grade - GoldGrades + 1) * 50).ToString(CultureInfo.InvariantCulture);

    /// <summary>The counters and claimed grades into a login record or an answer.</summary>
    public static void Fill(IDictionary<string, JsonNode?> v, PlayerState p)
    {
        p.Events.Normalise();
        for (var i = 0; i < Keys.Count; i++)
        {
            v[Keys[i].Counter] = p.Events.AchievementCounters[i];
            v[Keys[i].Reward] = p.Events.AchievementClaims[i];
        }
    }

    private static ActionAnswer Info(LocalGameServer server, ActionRequest request)
    {
        var account = server.Players.Find(request.UserNo);
        if (account is null)
        {
            return ActionAnswer.Refuse(AccountUnregisterAction.UnknownUser);
        }

        var state = new JsonObject();
        var values = new Dictionary<string, JsonNode?>(StringComparer.Ordinal);
        Fill(values, account.Game);
        for (var grade = 1; grade <= 8; grade++)
        {
            values["monCollection" + grade.ToString(CultureInfo.InvariantCulture)] =
                grade <= MonsterRules.BookGrades ? MonsterRules.BookText(account.Game, grade) : string.Empty;
        }

        foreach (var (key, value) in values)
        {
            state[key] = value;
        }

        var answer = ActionAnswer.Ok();
        answer.Sections.Add(state);
        return answer;
    }

    private static ActionAnswer Reward(LocalGameServer server, ActionRequest request, PlayerAccount account)
    {
        var p = account.Game;
        p.Events.Normalise();
        var kind = Array.IndexOf(Achievement.Codes, request.Text("at"));
        if (kind < 0 || !MonsterRules.TryInt(request, "r", out var grade) || grade < 0)
        {
            return ActionAnswer.Refuse(MonsterRules.Refused);
        }

        if (grade != p.Events.AchievementClaims[kind])
        {
            return ActionAnswer.Refuse(AlreadyRewarded);
        }

        var thresholds = table.Value.Thresholds[kind];
        if (grade >= thresholds.Length || p.Events.AchievementCounters[kind] < thresholds[grade])
        {
            return ActionAnswer.Refuse(NotReached);
        }

        var reward = RewardOf((int)grade);
        var (code, amount) = EventGift.Parse(reward)!.Value;
        p.Events.AchievementClaims[kind]++;
        if (kind == (int)Achievement.Kind.FriendLike)
        {
            EventGift.Mail(p, MailText, reward, server.Clock());
        }
        else
        {
            WalletCodes.Add(p, code, amount);
        }

        server.Players.Save();
        var answer = ActionAnswer.Ok();
        answer.Result["r"] = reward;
        return answer;
    }
}
