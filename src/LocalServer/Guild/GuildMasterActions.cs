/*
 * Carries out the changes a guild's master makes to applicants, members, name, member limit and
 * passives, and lets members turn their gems into guild diamonds. Each handler first reads and
 * checks the request, then the price, and only then charges and changes the guild, so a refusal
 * costs nothing. Two purses are involved: gems come from the acting player's account, diamonds
 * from the guild. TryApplicant is the shared lookup for accepting and refusing an application, and
 * GuildTechKeys gives the position of a passive.
 */
using System.Text.Json.Nodes;

namespace LocalServer.Guild;

/// <summary>
/// The master's actions: applications, expulsion, member grades, rename, house, passives; and
/// guild diamonds, which any member may buy for his guild with gems.
/// </summary>
public static class GuildMasterActions
{
    /// <summary>
    /// Two requests go through Member: viewing the applications and buying diamonds. The rest go
    /// through Master, and their handlers rely on that instead of checking the rank again.
    /// </summary>
    public static void Register(LocalGameServer server)
    {
        server.Actions.Register("guild_join_application_list_get", GuildActions.Member(server, Applications));
        server.Actions.Register("guild_master_application_agree", GuildActions.Master(server, Agree));
        server.Actions.Register("guild_master_application_refuse", GuildActions.Master(server, Refuse));
        server.Actions.Register("guild_master_exile_player", GuildActions.Master(server, Exile));
        server.Actions.Register("guild_master_appoint_member", GuildActions.Master(server, Appoint));
        server.Actions.Register("guild_master_change_guild_name", GuildActions.Master(server, Rename));
        server.Actions.Register("guild_master_house_upgrade", GuildActions.Master(server, HouseUpgrade));
        server.Actions.Register("guild_master_tech_upgrade", GuildActions.Master(server, TechUpgrade));
        server.Actions.Register("guild_master_tech_reset", GuildActions.Master(server, TechReset));
        server.Actions.Register("guild_shop_gem_buy_diamond", GuildActions.Member(server, BuyDiamonds));
    }

    private static ActionAnswer Applications(GuildContext c)
    {
        var answer = ActionAnswer.Ok();
        foreach (var userNo in c.Guild.Applicants)
        {
            var record = new JsonObject { ["un"] = userNo };
            var profile = new JsonObject();
            // Profile writes into a scratch object, from which the values are copied under this
            // list's shorter keys.
            c.Hall.Profile(profile, userNo);
            // An applicant without a found account, game state or monster in that place leaves
            // this null, and the four monster fields below become 0.
            var lead = c.Server.Players.Find(userNo)?.Game is { } p ? MonsterRules.Monster(p, p.TeamMonster(1, 1)) : null;
            // A JsonNode can have only one parent, so assigning a node still attached to the
            // profile would throw; hence the clones. The keys read here must have been filled by
            // Profile.
            record["url"] = profile["url"]!.DeepClone();
            record["at"] = profile["avaType"]!.DeepClone();
            record["mg"] = lead?.Grade ?? 0;
            record["mi"] = lead?.Index ?? 0;
            record["ml"] = lead?.Level ?? 0;
            record["mt"] = lead?.Transcendence ?? 0;
            record["nn"] = profile["nn"]!.DeepClone();
            record["lv"] = profile["lv"]!.DeepClone();
            answer.Sections.Add(record);
        }

        return answer;
    }

    /// <summary>Admits an applicant while the guild has room; an applicant who joined elsewhere meanwhile is no longer one.</summary>
    public static ActionAnswer Agree(GuildContext c)
    {
        if (!TryApplicant(c, out var applicant))
        {
            return ActionAnswer.Refuse(GuildRules.WrongInfo);
        }

        // A full guild refuses but keeps the application, so it can be accepted once there is
        // room.
        if (c.Guild.Members.Count >= c.Guild.MemberLimit)
        {
            return ActionAnswer.Refuse(GuildRules.OverMemberLimit);
        }

        // The outdated application is dropped here, so it does not come up in the list again.
        if (c.Hall.GuildOf(applicant) is not null)
        {
            c.Guild.Applicants.Remove(applicant);
            return ActionAnswer.Refuse(GuildRules.WrongInfo);
        }

        var member = c.Hall.Admit(c.Guild, applicant);
        var answer = ActionAnswer.Ok();
        answer.Sections.Add(c.Hall.MemberRecord(c.Guild, member, c.Today));
        return answer;
    }

    private static ActionAnswer Refuse(GuildContext c)
    {
        if (!TryApplicant(c, out var applicant))
        {
            return ActionAnswer.Refuse(GuildRules.WrongInfo);
        }

        c.Guild.Applicants.Remove(applicant);
        // Only the whole-guild counter moves, since the member list is the same as before.
        c.Guild.Gac++;
        return ActionAnswer.Ok();
    }

    private static ActionAnswer Exile(GuildContext c)
    {
        // The number is clamped before the cast because a plain cast would wrap: 4294967297 would
        // become 1 and hit user 1. The master cannot expel himself.
        if (!MonsterRules.TryInt(c.Request, "an", out var number) || c.Guild.Member((int)Math.Clamp(number, 0, int.MaxValue)) is not { } member
            || member.UserNo == c.Account.UserNo)
        {
            return ActionAnswer.Refuse(GuildRules.NotMember);
        }

        c.Hall.Remove(c.Guild, member.UserNo);
        return ActionAnswer.Ok();
    }

    /// <summary>
    /// Sets a member's grade. Grade 10 hands over the mastership for the transfer price in gems
    /// (the old master becomes deputy); grades below need guild diamonds and the member's contribution.
    /// </summary>
    private static ActionAnswer Appoint(GuildContext c)
    {
        // The range check also makes the later cast to int harmless, as only 1 up to the master's
        // grade gets through.
        if (!MonsterRules.TryInt(c.Request, "mGrade", out var gradeNumber) || gradeNumber is < 1 or > GuildRules.MasterGrade)
        {
            return ActionAnswer.Refuse(GuildRules.Refused);
        }

        // The acting master is excluded, so he cannot change his own grade or hand the guild to
        // himself.
        if (!MonsterRules.TryInt(c.Request, "mUserNo", out var number) || c.Guild.Member((int)Math.Clamp(number, 0, int.MaxValue)) is not { } member
            || member.UserNo == c.Account.UserNo)
        {
            return ActionAnswer.Refuse(GuildRules.NotMember);
        }

        var grade = (int)gradeNumber;
        var (gems, diamonds) = (0, 0);
        // The handover changes three things that must agree: the old master's grade, the guild's
        // MasterNo and, in the shared line further down, the new master's grade. It asks for no
        // contribution.
        if (grade == GuildRules.MasterGrade)
        {
            gems = GuildRules.MasterTransferPrice(c.Server);
            if (c.Account.Game.Gem < gems)
            {
                return ActionAnswer.Refuse(GuildRules.NotEnoughGem);
            }

            c.Account.Game.Gem -= gems;
            c.Member.Grade = GuildRules.DeputyGrade;
            c.Guild.MasterNo = member.UserNo;
        }
        else
        {
            (diamonds, var contribution) = GuildRules.GradeCost(c.Server, grade);
            // Contribution is only a threshold and is not spent; the guild's diamonds are.
            if (member.Contribution < contribution)
            {
                return ActionAnswer.Refuse(GuildRules.NotEnoughContribution);
            }

            if (c.Guild.Diamond < diamonds)
            {
                return ActionAnswer.Refuse(GuildRules.NotEnoughDiamond);
            }

            c.Guild.Diamond -= diamonds;
        }

        member.Grade = grade;
        c.Guild.GacMembers++;
        c.Guild.Gac++;
        var answer = ActionAnswer.Ok();
        // One of the two charges is always 0 here, depending on the branch: "sg" is the gems taken
        // from the master, "d" the diamonds taken from the guild.
        answer.Result["sg"] = gems;
        answer.Result["d"] = diamonds;
        return answer;
    }

    private static ActionAnswer Rename(GuildContext c)
    {
        var name = c.Request.Text("ngn");
        if (GuildRules.NameRefusal(name) is { } refusal)
        {
            return ActionAnswer.Refuse(refusal);
        }

        // Finding the guild itself under the name is no clash, so only another guild's name is
        // refused.
        if (c.Hall.FindByName(name) is { } other && other != c.Guild)
        {
            return ActionAnswer.Refuse(GuildRules.SameName);
        }

        var price = GuildRules.RenamePrice(c.Server);
        if (c.Account.Game.Gem < price)
        {
            return ActionAnswer.Refuse(GuildRules.NotEnoughGem);
        }

        c.Account.Game.Gem -= price;
        c.Guild.Name = name;
        c.Guild.Gac++;
        var answer = ActionAnswer.Ok();
        answer.Result["ngn"] = name;
        answer.Result["sg"] = price;
        return answer;
    }

    private static ActionAnswer HouseUpgrade(GuildContext c)
    {
        // No price for the present member limit means there is no further step to buy.
        if (GuildRules.HousePrice(c.Server, c.Guild.MemberLimit) is not { } price)
        {
            return ActionAnswer.Refuse(GuildRules.HouseAtMax);
        }

        if (c.Account.Game.Gem < price)
        {
            return ActionAnswer.Refuse(GuildRules.NotEnoughGem);
        }

        c.Account.Game.Gem -= price;
        // The last step is cut off at the maximum: if the step were 5 and the maximum 50, a limit
        // of 48 would become 50, not 53.
        c.Guild.MemberLimit = Math.Min(c.Guild.MemberLimit + GuildRules.HouseStep, GuildRules.MemberLimitMax(c.Server));
        c.Guild.Gac++;
        var answer = ActionAnswer.Ok();
        answer.Sections.Add(new JsonObject { ["mlm"] = c.Guild.MemberLimit, ["sg"] = price });
        return answer;
    }

    private static ActionAnswer TechUpgrade(GuildContext c)
    {
        var key = c.Request.Text("tt");
        // The same position selects the level to raise and the price to charge, so an unknown key
        // must be turned away first.
        var at = GuildTechKeys.IndexOf(key);
        if (at < 0)
        {
            return ActionAnswer.Refuse(GuildRules.Refused);
        }

        // An upgrade needs both a free passive point and diamonds; either one alone is not enough.
        if (c.Guild.TechPoint < 1)
        {
            return ActionAnswer.Refuse(GuildRules.NoTechPoint);
        }

        var level = c.Guild.Tech[at];
        if (level >= GuildRules.TechMaxLevel(c.Server))
        {
            return ActionAnswer.Refuse(GuildRules.Refused);
        }

        var price = GuildRules.TechPrice(c.Server, at);
        if (c.Guild.Diamond < price)
        {
            return ActionAnswer.Refuse(GuildRules.NotEnoughDiamond);
        }

        c.Guild.Diamond -= price;
        c.Guild.Tech[at] = level + 1;
        c.Guild.TechPoint--;
        c.Guild.Gac++;
        var answer = ActionAnswer.Ok();
        answer.Result["tt"] = key;
        answer.Result["d"] = price;
        return answer;
    }

    private static ActionAnswer TechReset(GuildContext c)
    {
        var price = GuildRules.TechResetPrice(c.Server);
        if (c.Guild.Diamond < price)
        {
            return ActionAnswer.Refuse(GuildRules.NotEnoughDiamond);
        }

        c.Guild.Diamond -= price;
        Array.Clear(c.Guild.Tech);
        // The points are set, not added, so unspent ones do not pile up. At guild grade 5 with 2
        // points left, a reset gives 5, not 7.
        c.Guild.TechPoint = c.Guild.Grade;
        c.Guild.Gac++;
        var answer = ActionAnswer.Ok();
        answer.Result["d"] = price;
        return answer;
    }

    private static ActionAnswer BuyDiamonds(GuildContext c)
    {
        // The pack number is clamped to 0 to 4 before the lookup, and a lookup that yields null is
        // refused.
        if (!MonsterRules.TryInt(c.Request, "t", out var pack) || GuildRules.DiamondPack(c.Server, (int)Math.Clamp(pack, 0, 4)) is not var (gems, diamonds))
        {
            return ActionAnswer.Refuse(GuildRules.Refused);
        }

        if (c.Account.Game.Gem < gems)
        {
            return ActionAnswer.Refuse(GuildRules.NotEnoughGem);
        }

        // The member pays from his own account, but the diamonds go to the guild's purse and stay
        // there if he leaves.
        c.Account.Game.Gem -= gems;
        c.Guild.Diamond += diamonds;
        c.Guild.Gac++;
        var answer = ActionAnswer.Ok();
        answer.Result["sg"] = gems;
        answer.Result["d"] = diamonds;
        return answer;
    }

    /// <summary>
    /// Reads the applicant's number from "an" and succeeds only if that user has an open
    /// application to this guild. On failure the result is 0 and callers must not use it.
    /// </summary>
    private static bool TryApplicant(GuildContext c, out int applicant)
    {
        applicant = 0;
        if (!MonsterRules.TryInt(c.Request, "an", out var number) || !c.Guild.Applicants.Contains((int)Math.Clamp(number, 0, int.MaxValue)))
        {
            return false;
        }

        applicant = (int)number;
        return true;
    }
}
