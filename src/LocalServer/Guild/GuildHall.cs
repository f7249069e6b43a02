using System.Text.Json;
using System.Text.Json.Nodes;

namespace LocalServer.Guild;

/// <summary>
/// The server's guilds: lookups by number, name and member, the records the answers carry, and
/// the change counters. The world is one shared document of the player store, so it is saved
/// with whatever else the request changed.
/// </summary>
public sealed class GuildHall
{
    public const string DocumentName = "guilds";
    public const int BoardLines = 30;

    private static readonly JsonSerializerOptions Json = new() { WriteIndented = false };

    public GuildHall(LocalGameServer server)
    {
        Server = server;
        World = StoredGuildWorld.Read(server.Players, DocumentName, Json);
        server.Players.TrackDocument(DocumentName, () => JsonSerializer.Serialize(World, Json));
    }

    public LocalGameServer Server { get; }

    public GuildWorld World { get; }

    public GuildRecord? Find(int guildNo) => guildNo > 0 ? World.Guilds.Find(g => g.No == guildNo) : null;

    public GuildRecord? FindByName(string name) =>
        World.Guilds.Find(g => string.Equals(g.Name, name, StringComparison.OrdinalIgnoreCase));

    public GuildRecord? GuildOf(int userNo) => World.Guilds.Find(g => g.Member(userNo) is not null);

    public int GuildNoOf(int userNo) => GuildOf(userNo)?.No ?? 0;

    /// <summary>The guilds the player has applied to, oldest application first by guild number.</summary>
    public List<GuildRecord> AppliedBy(int userNo) => World.Guilds.Where(g => g.Applicants.Contains(userNo)).ToList();

    public GuildRecord Found(string name, int masterNo, int memberLimit)
    {
        // Past the counter and every stored guild: a lowered counter never hands out a number in use.
        World.LastGuildNo = Math.Max(World.LastGuildNo, World.Guilds.Count == 0 ? 0 : World.Guilds.Max(g => g.No)) + 1;
        var guild = new GuildRecord { No = World.LastGuildNo, Name = name, MasterNo = masterNo, MemberLimit = memberLimit, TechPoint = 1 };
        World.Guilds.Add(guild);
        Admit(guild, masterNo, GuildRules.MasterGrade);
        return guild;
    }

    /// <summary>Makes the player a member: his other applications end, and the member counter moves.</summary>
    public GuildMember Admit(GuildRecord guild, int userNo, int grade = 1)
    {
        foreach (var other in World.Guilds)
        {
            other.Applicants.Remove(userNo);
        }

        var member = new GuildMember { UserNo = userNo, Grade = grade };
        guild.Members.Add(member);
        guild.GacMembers++;
        guild.Gac++;
        return member;
    }

    public void Remove(GuildRecord guild, int userNo)
    {
        guild.Members.RemoveAll(m => m.UserNo == userNo);
        guild.GacMembers++;
        guild.Gac++;
    }

    public void Disband(GuildRecord guild)
    {
        World.Guilds.Remove(guild);
        foreach (var other in World.Guilds.Where(g => g.War.OpponentNo == guild.No))
        {
            other.War.OpponentNo = 0;
            other.GacWar++;
        }
    }

    /// <summary>Adds a board line, dropping the oldest beyond 30.</summary>
    public static void AddBoardLine(GuildRecord guild, string line)
    {
        guild.Board.Add(line);
        if (guild.Board.Count > BoardLines)
        {
            guild.Board.RemoveRange(0, guild.Board.Count - BoardLines);
        }

        guild.GacBoard++;
    }

    /// <summary>The sync's guild members: the player's guild number and its counters (0 without a guild).</summary>
    public void FillSync(JsonObject section, int userNo)
    {
        var guild = GuildOf(userNo);
        section["guildNo"] = guild?.No ?? 0;
        section["GAC"] = guild?.Gac ?? 0;
        section["GAC_B"] = guild?.GacBoard ?? 0;
        section["GAC_M"] = guild?.GacMembers ?? 0;
        section["GAC_C"] = guild?.GacWar ?? 0;
    }

    /// <summary>A guild as the recommendation and application lists give it.</summary>
    public static JsonObject ListEntry(GuildRecord g, string masterName) => new()
    {
        ["gNo"] = g.No, ["gg"] = 0, ["gi"] = 0, ["gl"] = 0, ["gt"] = 0, ["gName"] = g.Name,
        ["masterNo"] = g.MasterNo, ["masterName"] = masterName, ["gGrade"] = g.Grade,
    };

    public string NicknameOf(int userNo) => Server.Players.Find(userNo)?.Nickname ?? string.Empty;

    /// <summary>A member as the information fetch and the agreement give him.</summary>
    public JsonObject MemberRecord(GuildRecord guild, GuildMember m, long today)
    {
        var record = new JsonObject { ["mn"] = m.UserNo, ["mg"] = m.Grade };
        Profile(record, m.UserNo);
        record["at"] = m.AttendedDay == today ? 1 : 0;
        record["chatc"] = 1;
        record["cp"] = m.Contribution;
        return record;
    }

    /// <summary>Nickname, level, last access, picture, avatar and the first team's four monsters.</summary>
    public void Profile(JsonObject record, int userNo)
    {
        var account = Server.Players.Find(userNo);
        var state = account?.Game;
        record["nn"] = account?.Nickname ?? string.Empty;
        record["lv"] = state?.Level ?? 1;
        record["ad"] = Server.Clock();
        record["url"] = string.Empty;
        record["avaType"] = state?.AvatarType ?? 1;
        for (var slot = 1; slot <= PlayerState.TeamSlots; slot++)
        {
            var monster = state is null ? null : MonsterRules.Monster(state, state.TeamMonster(1, slot));
            record["m" + MonsterRules.N(slot) + "g"] = monster?.Grade ?? 0;
            record["m" + MonsterRules.N(slot) + "i"] = monster?.Index ?? 0;
        }
    }
}
