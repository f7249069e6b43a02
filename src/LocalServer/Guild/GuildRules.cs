using System.Globalization;
using Game.Data;

namespace LocalServer.Guild;

/// <summary>The guild rules' numbers and refusal codes; prices come from the client settings.</summary>
public static class GuildRules
{
    public const int MasterGrade = 10;
    public const int DeputyGrade = 9;
    public const int OpenApplicationsPerPlayer = 5;
    public const int HouseStep = 5;
    public const int RecommendedGuilds = 10;
    public const int BoardMessageMax = 100;

    public const string SameName = "guild_foundation_same_guild_name_error";
    public const string NoGuildToRecommend = "guild_recommend_list_get_no_guild";
    public const string NoSuchName = "guild_join_not_exist_guild_name";
    public const string AlreadyJoined = "guild_join_already_you_joined";
    public const string OverMemberLimit = "guild_master_application_agree_over_member_limit";
    public const string WrongInfo = "guild_master_application_agree_wrong_info1";
    public const string NotMaster = "guild_master_not_master";
    public const string NotMember = "guild_not_member";
    public const string NoSuchGuild = "guild_not_exist";
    public const string ApplicationLimit = "guild_join_application_limit";
    public const string MasterCannotLeave = "guild_withdraw_master";
    public const string NotEnoughDiamond = "guild_not_enough_diamond";
    public const string NotEnoughContribution = "guild_not_enough_contribution";
    public const string NoTechPoint = "guild_master_tech_upgrade_no_point";
    public const string HouseAtMax = "guild_master_house_upgrade_max";
    public const string AlreadyAttended = "guild_attendance_already";
    public const string NotEnoughGem = PointRestoreActions.NotEnoughGem;
    public const string Refused = MonsterRules.Refused;

    /// <summary>A new guild's member limit: the house's first size, before any of its upgrades.</summary>
    public static int StartMemberLimit(LocalGameServer s) => Math.Max(HouseStep, MemberLimitMax(s) - (HouseStep * Config.guild_house_upgrade_price.Length));

    public static int MemberLimitMax(LocalGameServer s) => MonsterRules.Setting(s, "memberLimitMax");

    public static int FoundationPrice(LocalGameServer s) => MonsterRules.Price(s, "foundationNeedGem");

    public static int RenamePrice(LocalGameServer s) => MonsterRules.Price(s, "diamondGuildNameChange");

    public static int MasterTransferPrice(LocalGameServer s) => MonsterRules.Price(s, "masterTransferGem");

    /// <summary>The gem price of the upgrade from this member limit; null at the largest house.</summary>
    public static int? HousePrice(LocalGameServer s, int memberLimit)
    {
        var step = memberLimit / HouseStep;
        if (memberLimit >= MemberLimitMax(s) || step < 1 || step > Config.guild_house_upgrade_price.Length)
        {
            return null;
        }

        return MonsterRules.Price(s, "memberLimitUpgrade_Price" + N(step));
    }

    /// <summary>Guild diamonds and member contribution a grade below the master's needs.</summary>
    public static (int Diamonds, int Contribution) GradeCost(LocalGameServer s, int grade)
    {
        return grade <= 1
            ? (0, 0)
            : (MonsterRules.Price(s, "diamondMemberAppoint" + N(grade)), MonsterRules.Setting(s, "memberGradeNeedCon_" + N(grade)));
    }

    /// <summary>
    /// Diamonds for any level of a passive: one price per place in its line of four (the client
    /// shows and checks the same price), whatever the level.
    /// </summary>
    public static int TechPrice(LocalGameServer s, int techIndex)
    {
        var place = Math.Clamp(techIndex % 4, 0, Config.guild_tech_upgrade_diamond.Length - 1);
        var key = "techUpgradeDiamond" + N((place + 1) * 10);
        return MonsterRules.Price(s, key);
    }

    public static int TechMaxLevel(LocalGameServer s) => MonsterRules.Setting(s, "techMaxLevel");

    public static int TechResetPrice(LocalGameServer s) => MonsterRules.Price(s, "techResetDiamond");

    /// <summary>Gems and diamonds of diamond pack 1 to 3; null for another pack.</summary>
    public static (int Gems, int Diamonds)? DiamondPack(LocalGameServer s, int pack) => pack is >= 1 and <= 3
        ? (MonsterRules.Price(s, "guildShopGemBuyDiamond" + N(pack)),
            MonsterRules.Price(s, "guildShopGivenDiamond" + N(pack)))
        : null;

    /// <summary>The reward of the attendance that is the member's n-th (from 0), as "CODE:amount"; empty when the settings name none.</summary>
    public static string AttendanceReward(LocalGameServer s, int n)
    {
        var at = n % 10;
        return s.ClientSettings.Text("attendanceReward" + N(at));
    }

    public static int AttendanceContribution(LocalGameServer s) =>
        MonsterRules.Setting(s, "contributionPoint_Attendance");

    /// <summary>The refusal code for a guild name, or null when it may be used (the nickname rules, 2 to 12 letters or digits).</summary>
    public static string? NameRefusal(string name) => NicknameRules.Check(name);

    /// <summary>A reward text as "GOL:1000"; null when its amount is not a whole number.</summary>
    public static (string Code, int Amount)? ParseReward(string text) =>
        text.Length > 4 && int.TryParse(text.AsSpan(4), NumberStyles.None, CultureInfo.InvariantCulture, out var amount) ? (text[..3], amount) : null;

    /// <summary>Pays a reward code into the player's state; false (nothing paid) for a code the server keeps no value of.</summary>
    public static bool Pay(PlayerState p, string code, int amount)
    {
        switch (code)
        {
            case "ACP": p.ActionPoint += amount; return true;
            case "SGS": p.Stage.SageStone += amount; return true;
            case "RCO": p.Stage.RelicCoin += amount; return true;
            default:
                if (WalletCodes.Held(p, code) < 0)
                {
                    return false;
                }

                WalletCodes.Add(p, code, amount);
                return true;
        }
    }

    public static string N(long n) => n.ToString(CultureInfo.InvariantCulture);
}
