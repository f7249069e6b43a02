using System.Text.Json.Nodes;
using LocalServer.Guild;
using Microsoft.Data.Sqlite;

namespace LocalServer.Tests.Guild;

/// <summary>
/// A stored guilds document with damage in it: a guild that does not read is kept aside alone,
/// every other guild and its members play on, and no guild number is handed out twice.
/// </summary>
public sealed class DamagedGuildTests : IDisposable
{
    private readonly LoopbackKit kit = new();

    // The computer-run guilds are founded at the first guild request; these stand for it.
    public DamagedGuildTests() => GuildSeeding.EnsureSeeded(kit.Server);

    public void Dispose() => kit.Dispose();

    /// <summary>Each damage, and whether the one guild alone (not the whole document) is kept aside.</summary>
    public static TheoryData<string, bool> Damages => new()
    {
        { "a null entry", true },
        { "the newest guild's member list null, the counter lowered", true },
        { "a text where a guild number stands", true },
        { "a second entry under the first one's number", true },
        { "the document cut short, the counter lowered", false },
    };

    [Theory]
    [MemberData(nameof(Damages))]
    public void One_guild_that_does_not_read_is_kept_aside_alone_and_numbers_go_past_every_one_given(string damage, bool alone)
    {
        var stored = JsonNode.Parse(Document())!.AsObject();
        var guilds = stored["Guilds"]!.AsArray();
        Assert.True(guilds.Count >= 3, "the computer-run guilds were founded");
        var everyNumber = guilds.Select(g => (int)g!["No"]!).ToList();
        var victim = damage.StartsWith("the newest", StringComparison.Ordinal) ? guilds.Count - 1 : 1;
        var others = guilds.Where((_, i) => i != victim).Select(Summary).ToList();
        switch (damage)
        {
            case "a null entry": guilds[victim] = null; break;
            case "the newest guild's member list null, the counter lowered":
                guilds[victim]!["Members"] = null;
                stored["LastGuildNo"] = 0;
                break;
            case "a text where a guild number stands": guilds[victim]!["No"] = "seven"; break;
            case "a second entry under the first one's number": guilds[victim]!["No"] = (int)guilds[0]!["No"]!; break;
            default: stored["LastGuildNo"] = 0; break;
        }

        var written = stored.ToJsonString();
        WriteDocument(damage.StartsWith("the document cut", StringComparison.Ordinal) ? written[..^3] : written);
        kit.Restart();

        var notice = Assert.Single(kit.Server.Players.Notices);
        Assert.Equal((StoreNoticeKind.WorldDocumentKeptAside, "guilds.damaged"), (notice.Kind, notice.KeptAs));
        var hall = kit.Server.Guilds;
        if (alone)
        {
            Assert.Equal(guilds[victim]?.ToJsonString() ?? "null", kit.Server.Players.ReadDocument("guilds.damaged"));
            Assert.Contains("the rest plays on", notice.Line, StringComparison.Ordinal);
            Assert.Equal(others, hall.World.Guilds.Select(Summary));
        }
        else
        {
            // A fresh start of the guilds (the computer-run ones founded again) hands out none of the kept numbers.
            GuildSeeding.EnsureSeeded(kit.Server);
            Assert.NotEmpty(hall.World.Guilds);
            Assert.All(hall.World.Guilds, g => Assert.True(g.No > everyNumber.Max(), $"guild number {g.No} was handed out before"));
        }

        // A guild founded now takes a number no guild ever had, the kept one's included.
        var founded = hall.Found("Newly Founded", 1, 30).No;
        Assert.True(founded > everyNumber.Max(), $"guild number {founded} was handed out before");

        // What is left was stored at once: the next start keeps nothing aside again.
        kit.Server.Players.Save();
        kit.Restart();
        Assert.Empty(kit.Server.Players.Notices);
        Assert.Null(kit.Server.Players.ReadDocument("guilds.damaged.2"));
        Assert.True(kit.Server.Guilds.Found("Founded Later", 2, 30).No > founded);
        if (alone)
        {
            Assert.Equal(others, kit.Server.Guilds.World.Guilds.Take(others.Count).Select(Summary));
        }
    }

    // A guild's number, name and members, as stored and as the hall holds it.
    private static string Summary(JsonNode? stored) =>
        $"{stored!["No"]} {stored["Name"]} [{string.Join(",", stored["Members"]!.AsArray().Select(m => m!["UserNo"]))}]";

    private static string Summary(GuildRecord guild) => $"{guild.No} {guild.Name} [{string.Join(",", guild.Members.Select(m => m.UserNo))}]";

    private string Document()
    {
        using var connection = new SqliteConnection($"Data Source={kit.Server.Players.FilePath};Pooling=False;Mode=ReadOnly");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT value FROM world WHERE name = 'guilds'";
        return (string)command.ExecuteScalar()!;
    }

    private void WriteDocument(string text)
    {
        using var connection = new SqliteConnection($"Data Source={kit.Server.Players.FilePath};Pooling=False");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = "UPDATE world SET value = $v WHERE name = 'guilds'";
        command.Parameters.AddWithValue("$v", text);
        Assert.Equal(1, command.ExecuteNonQuery());
    }
}
