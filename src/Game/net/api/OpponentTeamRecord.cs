using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Game.Net.Api;

/// <summary>One monster of another player's team as the opponent-team record gives it.</summary>
public sealed class OpponentMonster
{
    public int grade;
    public int index;
    public int level;
    public int transcendence;
    public int power;
    public int defense;
    public int intelligence;

    /// <summary>The three stones in their compact text; empty for an empty socket.</summary>
    public string[] stones = [string.Empty, string.Empty, string.Empty];

    public int skinType;
    public int effectType;

    /// <summary>The battle's compact monster: catalogue row, level, upgrade, the stats times <paramref name="statMult"/> cut toward zero, the stones.</summary>
    public MonsterSimple ToSimple(float statMult)
    {
        var simple = new MonsterSimple
        {
            index = MonsterInformation.GetMonsterIndex(grade, index),
            level = level,
            transcendence = transcendence,
            stat = [(int)(power * statMult), (int)(defense * statMult), (int)(intelligence * statMult)],
        };
        for (var s = 0; s < stones.Length; s++)
        {
            simple.item[s] = new ItemInstance(0, stones[s]);
        }

        return simple;
    }
}

/// <summary>
/// Another player's profile, team, ranks, relics and guild passives, read from the record of the
/// league challenge, the guild-war challenge, the main-team answer and the friend match. Reading
/// never applies anything: the caller verifies "DATA" first and applies only a record that
/// matches, the relic list included.
/// </summary>
public sealed class OpponentTeamRecord
{
    public const int RelicCount = Relic.COUNT;
    public const int AchievementCount = 9;
    public const int GuildTechCount = 12;

    /// <summary>The achievement grade keys in their order.</summary>
    public static readonly string[] AchievementKeys = ["st", "fb", "rt", "mk", "ms", "mi", "lt", "fg", "gc"];

    private static readonly string[] TechKinds = ["Power", "Defense", "Intelligence"];

    public int no;
    public string nickname = string.Empty;
    public int level;
    public string pictureUrl = string.Empty;
    public string guildName = string.Empty;
    public int avatarType;
    public int[] avatar = new int[5];
    public OpponentMonster[] monsters = [];
    public int leagueRank;
    public int ladderPoints;
    public int raidRank;
    /// <summary>64 bits: a raid total can pass 2^31 (the profile shows it clamped, as the ranking does).</summary>
    public long raidDamage;
    public int[] achievements = new int[AchievementCount];
    public int collectionCount;
    public int vipGrade;
    public long newMonsterBuffSeconds;
    public int[] relicLevels = new int[RelicCount];

    /// <summary>Power 1-4, defence 1-4, intelligence 1-4.</summary>
    public int[] guildTech = new int[GuildTechCount];

    public int guildMemberGrade;

    /// <summary>"DATA" as received.</summary>
    public string data = string.Empty;

    /// <summary>Reads the record with <paramref name="monsterCount"/> monsters (the friend match reads three); absent keys read 0 or empty.</summary>
    public static OpponentTeamRecord Read(JsonElement record, int monsterCount = 4)
    {
        var r = new OpponentTeamRecord
        {
            no = Int(record, "no"),
            nickname = JsonText.Text(record, "nc"),
            level = Int(record, "lv"),
            pictureUrl = JsonText.Text(record, "purl"),
            guildName = JsonText.Text(record, "guildName"),
            avatarType = Int(record, "at"),
            avatar = RecordChecksum.Five(record, "a"),
            leagueRank = Int(record, "lr"),
            ladderPoints = Int(record, "lp"),
            raidRank = Int(record, "rr"),
            raidDamage = RecordChecksum.Long(record, "da"),
            achievements = AchievementKeys.Select(k => Int(record, k)).ToArray(),
            collectionCount = Int(record, "mcc"),
            vipGrade = Int(record, "vg"),
            newMonsterBuffSeconds = RecordChecksum.Long(record, "nmbrs"),
            relicLevels = Enumerable.Range(1, RelicCount).Select(n => Int(record, "relic" + D(n))).ToArray(),
            guildTech = TechKinds.SelectMany(kind => Enumerable.Range(1, 4).Select(n => Int(record, "guildTech" + kind + D(n)))).ToArray(),
            guildMemberGrade = Int(record, "gmg"),
            data = JsonText.Text(record, "DATA"),
        };
        r.monsters = Enumerable.Range(1, monsterCount).Select(m => ReadMonster(record, "m" + D(m))).ToArray();
        return r;
    }

    /// <summary>
    /// Whether "DATA" is the checksum of every other value's text in the order the server sent
    /// them (keys the reader does not know included), followed by the secret.
    /// </summary>
    public static bool VerifyReceivedOrder(JsonElement record, RecordSigner sign)
    {
        if (record.ValueKind != JsonValueKind.Object)
        {
            return false;
        }

        var text = new StringBuilder();
        foreach (var member in record.EnumerateObject())
        {
            if (member.Name != "DATA")
            {
                text.Append(JsonText.Text(member.Value));
            }
        }

        return RecordChecksum.Matches(sign, text.ToString(), JsonText.Text(record, "DATA"));
    }

    /// <summary>
    /// The friend match's check: the values as read, in a fixed order (profile, three monsters
    /// with their stones, ranks, achievements, collection count), numbers as decimal text.
    /// </summary>
    public bool VerifyFriendOrder(RecordSigner sign) => RecordChecksum.Matches(sign, FriendOrderText(), data);

    /// <summary>The values the friend match's check covers, concatenated, without the secret.</summary>
    public string FriendOrderText()
    {
        var text = new StringBuilder();
        text.Append(D(no)).Append(nickname).Append(D(level)).Append(pictureUrl).Append(D(avatarType));
        foreach (var part in avatar)
        {
            text.Append(D(part));
        }

        foreach (var m in monsters.Take(3))
        {
            text.Append(D(m.grade)).Append(D(m.index)).Append(D(m.level)).Append(D(m.transcendence))
                .Append(D(m.power)).Append(D(m.defense)).Append(D(m.intelligence));
            foreach (var stone in m.stones)
            {
                text.Append(stone);
            }
        }

        text.Append(D(leagueRank)).Append(D(ladderPoints)).Append(D(raidRank)).Append(D(raidDamage));
        foreach (var grade in achievements)
        {
            text.Append(D(grade));
        }

        text.Append(D(collectionCount));
        return text.ToString();
    }

    /// <summary>Eighteen relics, relic i at the level of "relic" i + 1 (kept within the levels a relic has).</summary>
    public List<Relic> Relics()
    {
        var list = new List<Relic>(RelicCount);
        for (var i = 0; i < RelicCount; i++)
        {
            list.Add(new Relic(i, SC_Global.RelicLevel(relicLevels[i], "OpponentTeamRecord")));
        }

        return list;
    }

    /// <summary>The team as the battle or the profile takes it; stats times <paramref name="statMult"/>.</summary>
    public MonsterSimple[] Team(float statMult = 1f) => monsters.Select(m => m.ToSimple(statMult)).ToArray();

    /// <summary>The other player's information panel record: unscaled stats, skins and effects not kept.</summary>
    public UserInformation ToUserInformation()
    {
        var info = new UserInformation
        {
            userNo = no,
            name = nickname,
            guildName = guildName,
            level = level,
            profileUrl = pictureUrl,
            avataType = avatarType,
            avata = (int[])avatar.Clone(),
            league_rank = leagueRank,
            ladder = ladderPoints,
            raid_rank = raidRank,
            raid_score = (int)Math.Clamp(raidDamage, 0, int.MaxValue),
            dictionary = collectionCount,
            vipGrade = vipGrade,
            monster = Team(),
        };
        Array.Copy(achievements, info.achievement, Math.Min(achievements.Length, info.achievement.Length));
        return info;
    }

    private static OpponentMonster ReadMonster(JsonElement record, string p) => new()
    {
        grade = Int(record, p + "g"),
        index = Int(record, p + "i"),
        level = Int(record, p + "lv"),
        transcendence = Int(record, p + "tr"),
        power = Int(record, p + "p"),
        defense = Int(record, p + "d"),
        intelligence = Int(record, p + "t"),
        stones = [JsonText.Text(record, p + "i1"), JsonText.Text(record, p + "i2"), JsonText.Text(record, p + "i3")],
        skinType = Int(record, p + "sk"),
        effectType = Int(record, p + "ef"),
    };

    private static int Int(JsonElement record, string key) => RecordChecksum.Int(record, key);

    private static string D(long n) => n.ToString(CultureInfo.InvariantCulture);
}
