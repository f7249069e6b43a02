/*
 * Handles how players get into and out of guilds: founding one, finding and applying to one,
 * taking an application back, leaving and disbanding. An application is just the player's number
 * in a guild's Applicants list, and GuildHall answers which guilds hold it. Handlers for players
 * who may have no guild take the server, request and account, and save the players themselves
 * after a change. Leaving and disbanding work on a GuildContext and pass the removal on to the
 * hall.
 */
using System.Text.Json.Nodes;

namespace LocalServer.Guild;

/// <summary>
/// Founding, the recommended guilds, applying (by number or by name), the player's own
/// applications, withdrawing one, leaving and disbanding.
/// </summary>
public static class GuildMembershipActions
{
    /// <summary>
    /// Player is used where the caller may have no guild; the last two requests need one, and
    /// disbanding also needs the master.
    /// </summary>
    public static void Register(LocalGameServer server)
    {
        server.Actions.Register("guild_foundation", GuildActions.Player(server, Found));
        server.Actions.Register("guild_recommend_list_get", GuildActions.Player(server, Recommend));
        server.Actions.Register("guild_join", GuildActions.Player(server, Join));
        server.Actions.Register("guild_join_list_my", GuildActions.Player(server, MyApplications));
        server.Actions.Register("guild_join_delete", GuildActions.Player(server, Withdraw));
        server.Actions.Register("guild_withdraw", GuildActions.Member(server, Leave));
        server.Actions.Register("guild_master_guild_disbanded", GuildActions.Master(server, Disband));
    }

    private static ActionAnswer Found(LocalGameServer server, ActionRequest request, PlayerAccount account)
    {
        var hall = server.Guilds;
        var name = request.Text("guildName");
        // A player belongs to one guild at a time, so this comes before any look at the name or
        // the price.
        if (hall.GuildOf(account.UserNo) is not null)
        {
            return ActionAnswer.Refuse(GuildRules.AlreadyJoined);
        }

        if (GuildRules.NameRefusal(name) is { } refusal)
        {
            return ActionAnswer.Refuse(refusal);
        }

        if (hall.FindByName(name) is not null)
        {
            return ActionAnswer.Refuse(GuildRules.SameName);
        }

        var price = GuildRules.FoundationPrice(server);
        if (account.Game.Gem < price)
        {
            return ActionAnswer.Refuse(GuildRules.NotEnoughGem);
        }

        // Gems are taken only after every refusal has been passed, and the save follows once the
        // guild exists, so payment and guild are stored together.
        account.Game.Gem -= price;
        var guild = hall.Found(name, account.UserNo, GuildRules.StartMemberLimit(server));
        server.Players.Save();
        var answer = ActionAnswer.Ok();
        answer.Result["sg"] = price;
        answer.Result["gn"] = guild.No;
        return answer;
    }

    private static ActionAnswer Recommend(LocalGameServer server, ActionRequest request, PlayerAccount account)
    {
        var hall = server.Guilds;
        var applied = hall.AppliedBy(account.UserNo);
        // Offers guilds with room that the player is neither in nor waiting for, fullest first. A
        // guild with 20 of 30 members comes before one with 12, and one with 30 of 30 is left out;
        // equal counts go by the lower number, which keeps the order stable.
        var open = hall.World.Guilds
            .Where(g => g.Members.Count < g.MemberLimit && g.Member(account.UserNo) is null && !applied.Contains(g))
            .OrderByDescending(g => g.Members.Count).ThenBy(g => g.No)
            .Take(GuildRules.RecommendedGuilds).ToList();
        // Refused only if there is nothing at all to show. Otherwise both sections are sent, and
        // one of them may be an empty array.
        if (open.Count == 0 && applied.Count == 0)
        {
            return ActionAnswer.Refuse(GuildRules.NoGuildToRecommend);
        }

        var answer = ActionAnswer.Ok();
        answer.Sections.Add(Entries(hall, open));
        answer.Sections.Add(Entries(hall, applied));
        return answer;
    }

    /// <summary>
    /// Applies, or joins at once a guild that admits by name and has room. An application the
    /// player already has open is answered as before, without a second entry.
    /// </summary>
    private static ActionAnswer Join(LocalGameServer server, ActionRequest request, PlayerAccount account)
    {
        var hall = server.Guilds;
        if (hall.GuildOf(account.UserNo) is not null)
        {
            return ActionAnswer.Refuse(GuildRules.AlreadyJoined);
        }

        // The name is used when "guildNo" is missing, not a number or below 1, so a request with
        // number 0 and a name searches by name.
        var byName = !MonsterRules.TryInt(request, "guildNo", out var number) || number < 1;
        // Only the upper bound needs limiting, as the number is at least 1 on this branch.
        var guild = byName ? hall.FindByName(request.Text("guildName")) : hall.Find((int)Math.Min(number, int.MaxValue));
        if (guild is null)
        {
            return ActionAnswer.Refuse(byName ? GuildRules.NoSuchName : GuildRules.NoSuchGuild);
        }

        var answer = ActionAnswer.Ok();
        // All three conditions are needed for immediate admission. A guild named by the player
        // that is full or does not admit by name gets an ordinary application instead.
        if (byName && guild.AdmitsByName && guild.Members.Count < guild.MemberLimit)
        {
            hall.Admit(guild, account.UserNo);
            server.Players.Save();
            answer.Result["gn"] = guild.No;
            return answer;
        }

        // A repeated application skips the limit check, the counter and the save, and goes
        // straight to the same answer.
        if (!guild.Applicants.Contains(account.UserNo))
        {
            // Counted before the new entry is added: with a limit of 3, the third application
            // passes and the fourth is refused.
            if (hall.AppliedBy(account.UserNo).Count >= GuildRules.OpenApplicationsPerPlayer)
            {
                return ActionAnswer.Refuse(GuildRules.ApplicationLimit);
            }

            guild.Applicants.Add(account.UserNo);
            guild.Gac++;
            server.Players.Save();
        }

        // Here "gn" 0 says that the player has not joined; the guild applied to is given in "gNo".
        // On immediate admission "gn" carries the guild's number.
        answer.Result["gn"] = 0;
        answer.Result["gNo"] = guild.No;
        foreach (var key in new[] { "gg", "gi", "gl", "gt" })
        {
            answer.Result[key] = 0;
        }

        answer.Result["mNo"] = guild.MasterNo;
        answer.Result["mn"] = hall.NicknameOf(guild.MasterNo);
        answer.Result["guildGrade"] = guild.Grade;
        return answer;
    }

    /// <summary>
    /// A player without open applications gets an accepted answer with no sections.
    /// </summary>
    private static ActionAnswer MyApplications(LocalGameServer server, ActionRequest request, PlayerAccount account)
    {
        var answer = ActionAnswer.Ok();
        foreach (var guild in server.Guilds.AppliedBy(account.UserNo))
        {
            answer.Sections.Add(GuildHall.ListEntry(guild, server.Guilds.NicknameOf(guild.MasterNo)));
        }

        return answer;
    }

    // Withdrawing an application that is no longer open (answered meanwhile) changes nothing and is no error.
    private static ActionAnswer Withdraw(LocalGameServer server, ActionRequest request, PlayerAccount account)
    {
        if (!MonsterRules.TryInt(request, "gn", out var number))
        {
            return ActionAnswer.Refuse(GuildRules.Refused);
        }

        // Remove returns false when the player is not in the list, so the counter and the save
        // only follow a real change.
        if (server.Guilds.Find((int)Math.Clamp(number, 0, int.MaxValue)) is { } guild && guild.Applicants.Remove(account.UserNo))
        {
            guild.Gac++;
            server.Players.Save();
        }

        return ActionAnswer.Ok();
    }

    // The master hands the guild over or disbands it; he cannot simply leave it without a master.
    private static ActionAnswer Leave(GuildContext c)
    {
        if (c.Guild.MasterNo == c.Account.UserNo)
        {
            return ActionAnswer.Refuse(GuildRules.MasterCannotLeave);
        }

        c.Hall.Remove(c.Guild, c.Account.UserNo);
        return ActionAnswer.Ok();
    }

    /// <summary>
    /// Needs no check of its own, as Register lets only the master reach it; the request asks for
    /// no further confirmation here.
    /// </summary>
    private static ActionAnswer Disband(GuildContext c)
    {
        c.Hall.Disband(c.Guild);
        return ActionAnswer.Ok();
    }

    /// <summary>
    /// The master's name is looked up through the hall for each guild, since the guild record
    /// stores only his number.
    /// </summary>
    private static JsonArray Entries(GuildHall hall, IEnumerable<GuildRecord> guilds) =>
        new(guilds.Select(g => (JsonNode?)GuildHall.ListEntry(g, hall.NicknameOf(g.MasterNo))).ToArray());
}
