using System.Globalization;
using System.Text.Json.Nodes;

namespace LocalServer;

/// <summary>
/// The mailbox requests: "message_get_list" lists the live mail after a number, and
/// "message_get_gift" takes one message's gift ("msgNo") in the single-grant layout, or, without
/// "msgNo", every gift in the multi-grant layout. A mail lives seven days; an expired mail is
/// dropped before any of these reads the mailbox.
/// </summary>
public static class MailboxActions
{
    public const long LifetimeSeconds = 7L * 86400;
    public const string NotExist = "message_get_gift_not_exist";
    public const string WelcomeText = "Welcome gift";
    public const string WelcomeGift = "GEM";
    public const int WelcomeGems = 100;

    public static void Register(LocalGameServer server)
    {
        server.Actions.Register("message_get_list", ReplayedAnswers.Of(server, List));
        server.Actions.Register("message_get_gift", ReplayedAnswers.Of(server, Gift));
    }

    /// <summary>Files a plain message with a wallet gift, alive for seven days from <paramref name="now"/>.</summary>
    public static MailRecord FileGift(PlayerState p, string text, string code, int amount, long now) =>
        p.Shop.File(1, text, code, amount.ToString(CultureInfo.InvariantCulture), now + LifetimeSeconds);

    /// <summary>The gift code of a random monster of the grade the contents give, as the mailbox row reads it.</summary>
    public const string RandomMonsterGift = "MNG";

    /// <summary>The grade of the monster every new account finds in its mailbox.</summary>
    public const string WelcomeMonsterGrade = "1";

    /// <summary>The gifts every new account finds in its mailbox: gems, and a monster of the lowest grade.</summary>
    public static void FileWelcome(PlayerState p, long now)
    {
        FileGift(p, WelcomeText, WelcomeGift, WelcomeGems, now);
        p.Shop.File(ShopHonorActions.MonsterMailType, WelcomeText, RandomMonsterGift, WelcomeMonsterGrade, now + LifetimeSeconds);
    }

    /// <summary>The mail still alive at <paramref name="now"/>, the expired dropped; true when any was dropped.</summary>
    public static bool DropExpired(PlayerState p, long now) => p.Shop.Mails.RemoveAll(m => m.Expiry < now) > 0;

    /// <summary>
    /// The login and sync mail sections: the live mail numbered above <paramref name="after"/>. The
    /// login sends all (0); the sync sends what the client has not seen, since the client counts
    /// every record it receives.
    /// </summary>
    public static JsonArray Section(PlayerState p, long now, long after = 0) =>
        new(p.Shop.Mails.Where(m => m.Expiry >= now && m.No > after).Select(m => (JsonNode?)m.ToJson()).ToArray());

    private static ActionAnswer List(LocalGameServer server, ActionRequest request, PlayerAccount account)
    {
        if (!MonsterRules.TryNumber(request, "ov", out var over) || over < 0)
        {
            return ActionAnswer.Refuse(MonsterRules.Refused);
        }

        var p = account.Game;
        if (DropExpired(p, server.Clock()))
        {
            server.Players.Save();
        }

        var answer = ActionAnswer.Ok();
        foreach (var mail in p.Shop.Mails.Where(m => m.No > over))
        {
            answer.Sections.Add(mail.ToJson());
        }

        return answer;
    }

    private static ActionAnswer Gift(LocalGameServer server, ActionRequest request, PlayerAccount account)
    {
        var p = account.Game;
        var dropped = DropExpired(p, server.Clock());
        var answer = request.Envelope.TryGet("msgNo", out _) ? One(server, request, account) : All(server, account);
        if (dropped || answer.Result["RESULT"]?.GetValue<bool>() == true)
        {
            server.Players.Save();
        }

        return answer;
    }

    private static ActionAnswer One(LocalGameServer server, ActionRequest request, PlayerAccount account)
    {
        var p = account.Game;
        if (!MonsterRules.TryNumber(request, "msgNo", out var no))
        {
            return ActionAnswer.Refuse(MonsterRules.Refused);
        }

        if (p.Shop.Mails.FirstOrDefault(m => m.No == no) is not { } mail)
        {
            return ActionAnswer.Refuse(NotExist);
        }

        var grant = new MailGrant(server, account);
        if (grant.Refusal(mail) is { } refusal)
        {
            return ActionAnswer.Refuse(refusal);
        }

        grant.Apply(mail);
        p.Shop.Mails.Remove(mail);
        var answer = Records(grant);
        var amounts = new JsonObject();
        if (grant.Amounts.Count > 0)
        {
            var (code, amount) = grant.Amounts.First();
            amounts["t"] = code;
            amounts["v"] = amount;
        }

        grant.AddPointValues(amounts);

        answer.Sections.Add(amounts);
        return answer;
    }

    // The client empties its whole list on success, so the take-all grants everything or nothing:
    // when the monster or stone mail would not fit its storage, it is refused before anything is
    // given, and the player can still take the gifts one at a time.
    private static ActionAnswer All(LocalGameServer server, PlayerAccount account)
    {
        var p = account.Game;
        var grant = new MailGrant(server, account);
        if (RoomRefusal(p, grant) is { } full)
        {
            return ActionAnswer.Refuse(full);
        }

        foreach (var mail in p.Shop.Mails.ToList())
        {
            if (grant.Refusal(mail) is null)
            {
                grant.Apply(mail);
                p.Shop.Mails.Remove(mail);
            }
        }

        var answer = Records(grant);
        var amounts = new JsonObject();
        foreach (var (code, amount) in grant.Amounts)
        {
            amounts[MailGrant.TotalKey(code)] = amount;
        }

        grant.AddPointValues(amounts);

        answer.Sections.Add(amounts);
        return answer;
    }

    // The storage a take-all would overfill, the monsters' first; null when every gift fits.
    private static string? RoomRefusal(PlayerState p, MailGrant grant)
    {
        // Every monster or stone mail that can be granted at all (a malformed one is skipped, as
        // the grant loop skips it) needs one place in its storage.
        var mails = p.Shop.Mails.Where(m => grant.Refusal(m) != MonsterRules.Refused).ToList();
        var monsters = mails.Count(m => m.Type == ShopHonorActions.MonsterMailType);
        var stones = mails.Count(m => m.Type == ShopHonorActions.StoneMailType);
        return !MonsterRules.MonsterRoom(p, monsters) ? MonsterRules.MonsterStorageFull
            : !MonsterRules.StoneRoom(p, stones) ? MonsterRules.StoneStorageFull
            : null;
    }

    // Both layouts begin with the granted monster records, then the stone records.
    private static ActionAnswer Records(MailGrant grant)
    {
        var answer = ActionAnswer.Ok();
        answer.Sections.Add(new JsonArray(grant.Monsters.Select(m => (JsonNode?)m).ToArray()));
        answer.Sections.Add(new JsonArray(grant.Stones.Select(s => (JsonNode?)s).ToArray()));
        return answer;
    }
}
