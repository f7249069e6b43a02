/*
 * Damages one stored part of a server's database, restarts the server and checks that the harm
 * stays where it was done. The constructor registers a victim and another player; Forms names each
 * kind of damage with the login result it should bring, and Damage carries it out in SQL beside
 * the running server. The single theory then follows one path: damage, note the stored rows,
 * restart, log in as the victim, let the other player and a newcomer play, restart again and
 * compare. Row and UserNumbers read the database directly, so the comparisons do not depend on the
 * store's own view.
 */
using System.Globalization;
using System.Text.Json;
using Game.Net;
using Microsoft.Data.Sqlite;

namespace LocalServer.Tests;

/// <summary>
/// A server start on a database that holds one damaged row, counter or world document: the
/// damaged player is refused alone (or the part is kept aside), every other player logs in,
/// plays and saves, a newcomer registers under a fresh number, and nothing readable is lost.
/// </summary>
public sealed class DamagedStoreTests : IDisposable
{
    /// <summary>
    /// The account that the damage to account rows is aimed at, except for the duplicate login id,
    /// which copies the other player's row.
    /// </summary>
    private const string VictimId = "U10000000000000000001";
    private const string OtherId = "U10000000000000000002";
    private const string Refused = AccountLoginAction.Unusable;
    /// <summary>
    /// A marker for the test alone, meaning that the login succeeds with code 1; the other expected
    /// values are messages compared with the server's answer.
    /// </summary>
    private const string Serves = "serves";

    private readonly LoopbackKit kit = new();
    private readonly AccountRequests requests;

    public DamagedStoreTests()
    {
        requests = new AccountRequests(kit);
        Assert.Equal(1, requests.Submit(VictimId, AccountRequests.GuestPassword, "Victim").Code);
        Assert.Equal(1, requests.Submit(OtherId, AccountRequests.GuestPassword, "Other").Code);
    }

    /// <summary>
    /// Inside this class the name hides System.IO.File. It is read through kit.Server at each use,
    /// so it follows the store then in service.
    /// </summary>
    private string File => kit.Server.Players.FilePath;

    public void Dispose() => kit.Dispose();

    /// <summary>Each form: how the row, counter or document is damaged, and what the victim's login then gets.</summary>
    public static TheoryData<string, string> Forms => new()
    {
        { "game text truncated", Refused },
        { "a string where a number stands", Refused },
        { "a fraction where a number stands", Refused },
        { "10^20 where a number stands", Refused },
        { "a list as a string", Refused },
        { "null game", Refused },
        { "[] game", Refused },
        { "'' game", Refused },
        { "blob game", Refused },
        { "200-deep nesting", Refused },
        { "null monster list", Refused },
        { "null monster", Refused },
        { "null league standing", Refused },
        { "null stone", Refused },
        { "null stage", Refused },
        { "null friends record", Refused },
        { "broken password", Refused },
        { "null password", Refused },
        { "user number 5,000,000,000", Refused },
        { "negative user number", Refused },
        { "60 MB unknown member", Serves },
        { "100,000 monsters", Serves },
        { "integer login id", AccountLoginAction.NoAccount },
        { "blob nickname", Serves },
        { "integer language", Serves },
        { "nickname held by another row", Serves },
        { "login id held by another row", Serves },
        { "missing user counter", Serves },
        { "text user counter", Serves },
        { "lowered user counter", Serves },
        { "lowered object counter", Serves },
        { "broken raid boss", Serves },
        { "null raid boss", Serves },
        { "broken guilds", Serves },
    };

    [Theory]
    [MemberData(nameof(Forms))]
    public void The_damaged_part_stays_its_own_problem_and_everyone_else_plays(string form, string victimGets)
    {
        // Non-null only for a damaged world document, whose text must later be found under the
        // kept-aside name.
        var keptWorld = Damage(form);
        // Taken after the damage and before the restart, as the baseline. A start that repaired,
        // emptied or removed the row would change this text.
        var victimRow = Row(VictimId);
        var storedNumbers = UserNumbers();

        kit.Restart();

        var (code, answer) = requests.Login(VictimId, AccountRequests.GuestPassword);
        if (victimGets == Serves)
        {
            Assert.Equal(1, code);
        }
        else
        {
            Assert.NotEqual(1, code);
            Assert.Equal(victimGets, AccountRequests.Message(answer));
            // A refused login must not write to the row either.
            Assert.Equal(victimRow, Row(VictimId));
        }

        // Counts only rows that could not be used. The integer login id expects 0, because its
        // victim is simply not found under the old id.
        Assert.Equal(victimGets == Refused ? 1 : 0, kit.Server.Players.UnusableCount);
        // The unreadable text is kept word for word under the document's name plus the suffix, and
        // exactly one notice says so.
        if (keptWorld is { } kept)
        {
            Assert.Equal(kept.Text, kit.Server.Players.ReadDocument(kept.Name + PlayerStore.DamagedSuffix));
            Assert.Single(kit.Server.Players.Notices, n => n.Kind == StoreNoticeKind.WorldDocumentKeptAside && n.KeptAs == kept.Name + PlayerStore.DamagedSuffix);
        }

        // Another player logs in, changes something and finds it after the next start.
        requests.LoginAs(OtherId, AccountRequests.GuestPassword);
        // Null means that the server accepted the change; a refusal would return its message.
        Assert.Null(ChangeLanguage("JPN"));
        var (registered, created) = requests.Submit("U10000000000000000003", AccountRequests.GuestPassword, "Newcomer");
        Assert.Equal(1, registered);
        var newcomer = long.Parse(JsonText.Text(created[0], "userNo"), CultureInfo.InvariantCulture);
        // Guards the counter forms. With last_user_no lowered to 1, counting on from it could give
        // out a number that a stored row already has.
        Assert.DoesNotContain(newcomer, storedNumbers);
        var everyone = kit.Server.Players.Everyone;
        // Gathers the monster numbers of the other loaded accounts. With last_object_no lowered to
        // 1, the newcomer's starter monsters could otherwise repeat one of them.
        var ownedByOthers = everyone.Where(a => a.UserNo != newcomer).SelectMany(a => a.Game.Monsters.Select(m => m.MonsterNo)).ToHashSet();
        Assert.DoesNotContain(everyone.Single(a => a.UserNo == newcomer).Game.Monsters, m => ownedByOthers.Contains(m.MonsterNo));
        kit.Server.Players.EndRequest();
        kit.Restart();
        Assert.Equal("JPN", kit.Server.Players.FindByLogin(OtherId)!.Language);
        Assert.Equal("Newcomer", kit.Server.Players.Find((int)newcomer)!.Nickname);
        // The table must hold the earlier numbers plus the newcomer's and nothing else, so no row
        // was dropped, renumbered or added. Both sides are sorted because the query sets no order.
        Assert.Equal(storedNumbers.Append(newcomer).Order(), UserNumbers().Order());
        // Checked a second time, since the other players' saves and another start have happened
        // since the first comparison.
        if (victimGets == Refused)
        {
            Assert.Equal(victimRow, Row(VictimId));
        }

    }

    // The damage done to the stored database; a damaged world document's name and text.
    private (string Name, string Text)? Damage(string form)
    {
        // Cases on an account or counter fall through to return null; the three world document
        // cases return what they stored.
        switch (form)
        {
            case "game text truncated": SetGame("{\"Gold\": 5, \"Monsters\": ["); break;
            case "a string where a number stands": SetGame("{\"Gold\": \"lots\"}"); break;
            case "a fraction where a number stands": SetGame("{\"Gold\": 1.5}"); break;
            // 10^20 is past the largest 64-bit integer, about 9.2 × 10^18, so no integer type of
            // that size can hold it.
            case "10^20 where a number stands": SetGame("{\"Gold\": 100000000000000000000}"); break;
            case "a list as a string": SetGame("{\"Monsters\": \"none\"}"); break;
            case "null game": SetGame("null"); break;
            case "[] game": SetGame("[]"); break;
            case "'' game": SetGame(string.Empty); break;
            // The X'' literal stores a blob, so the column holds another SQLite type and not just
            // unreadable text.
            case "blob game": Sql("UPDATE accounts SET game = X'00FF7B22' WHERE login_id = $l", ("$l", VictimId)); break;
            // 200 arrays inside the object make 201 levels, while System.Text.Json reads 64 by
            // default.
            case "200-deep nesting": SetGame("{\"Extra\": " + new string('[', 200) + new string(']', 200) + "}"); break;
            case "null monster list": EditGame("$.Monsters", "null"); break;
            case "null monster": EditGame("$.Monsters[0]", "null"); break;
            case "null league standing": EditGame("$.Ladder", "null"); break;
            // In a SQLite JSON path [#] is the place after the last element, so this appends a
            // null and works on an empty list as well.
            case "null stone": EditGame("$.Stones[#]", "null"); break;
            case "null stage": EditGame("$.Stage", "null"); break;
            case "null friends record": EditGame("$.Friends", "null"); break;
            case "broken password": Sql("UPDATE accounts SET password = '{\"Salt\":' WHERE login_id = $l", ("$l", VictimId)); break;
            case "null password": Sql("UPDATE accounts SET password = NULL WHERE login_id = $l", ("$l", VictimId)); break;
            // Above 2,147,483,647, the largest int, while SQLite stores it without trouble.
            case "user number 5,000,000,000": Sql("UPDATE accounts SET user_no = 5000000000 WHERE login_id = $l", ("$l", VictimId)); break;
            case "negative user number": Sql("UPDATE accounts SET user_no = -5 WHERE login_id = $l", ("$l", VictimId)); break;
            case "60 MB unknown member":
                // The state stays valid JSON with a member of 60 million characters that
                // PlayerState does not know, so size alone must not refuse the player.
                Sql("UPDATE accounts SET game = json_set(game, '$.Unknown', $big) WHERE login_id = $l", ("$big", new string('x', 60_000_000)), ("$l", VictimId));
                break;
            case "100,000 monsters": SetGame(WithMonsters(100_000)); break;
            // The row no longer answers to the victim's id, hence the expected NoAccount. Row
            // still finds it by nickname or by '12345'.
            case "integer login id": Sql("UPDATE accounts SET login_id = 12345 WHERE login_id = $l", ("$l", VictimId)); break;
            case "blob nickname": Sql("UPDATE accounts SET nickname = X'56696374696D' WHERE login_id = $l", ("$l", VictimId)); break;
            case "integer language": Sql("UPDATE accounts SET language = 7 WHERE login_id = $l", ("$l", VictimId)); break;
            // Changes the nickname and its upper-case key together, so that two rows agree on
            // both.
            case "nickname held by another row": Sql("UPDATE accounts SET nickname = 'Other', nickname_key = 'OTHER' WHERE login_id = $l", ("$l", VictimId)); break;
            // Here the victim's row is untouched. The strain is on the other player, whose login
            // must still reach a row that keeps the language change across the restart.
            case "login id held by another row":
                // What two processes on one database left behind: a later row under an earlier row's login id.
                Sql("INSERT INTO accounts SELECT 900, login_id, 'Copy', 'COPY', login_type, language, password, game FROM accounts WHERE login_id = $l", ("$l", OtherId));
                break;
            case "missing user counter": Sql("DELETE FROM counters WHERE name = 'last_user_no'"); break;
            case "text user counter": Sql("UPDATE counters SET value = 'many' WHERE name = 'last_user_no'"); break;
            case "lowered user counter": Sql("UPDATE counters SET value = 1 WHERE name = 'last_user_no'"); break;
            case "lowered object counter": Sql("UPDATE counters SET value = 1 WHERE name = 'last_object_no'"); break;
            case "broken raid boss": return World(LocalServer.Raid.WorldRaidBoss.StoreName, "{\"BossNo\": 2, \"Hp\":");
            case "null raid boss": return World(LocalServer.Raid.WorldRaidBoss.StoreName, "null");
            case "broken guilds": return World(LocalServer.Guild.GuildHall.DocumentName, "{\"LastGuildNo\": 3, \"Guilds\": [");
            // A name added to Forms without a case here fails at once and does not run undamaged.
            default: throw new ArgumentException(form);
        }

        return null;
    }

    private void SetGame(string game) => Sql("UPDATE accounts SET game = $g WHERE login_id = $l", ("$g", game), ("$l", VictimId));

    /// <summary>
    /// json() turns the argument into a JSON value. Without it, json_set would store the text
    /// "null" as a string and the state would not hold a real null.
    /// </summary>
    private void EditGame(string path, string json) =>
        Sql("UPDATE accounts SET game = json_set(game, $p, json($j)) WHERE login_id = $l", ("$p", path), ("$j", json), ("$l", VictimId));

    /// <summary>
    /// Inserts or replaces, so the damage works whether or not the server has stored that document
    /// yet.
    /// </summary>
    private (string, string) World(string name, string text)
    {
        Sql("INSERT OR REPLACE INTO world (name, value) VALUES ($n, $v)", ("$n", name), ("$v", text));
        return (name, text);
    }

    private string WithMonsters(int count)
    {
        var state = kit.Server.Players.FindByLogin(VictimId)!.Game;
        kit.Server.Players.EndRequest();
        // The round trip through JSON makes a separate copy, so the added monsters do not reach
        // the account held by the running server.
        var copy = JsonSerializer.Deserialize<PlayerState>(JsonSerializer.Serialize(state))!;
        var model = copy.Monsters[0];
        for (var i = 0; i < count; i++)
        {
            var monster = JsonSerializer.Deserialize<MonsterRecord>(JsonSerializer.Serialize(model))!;
            // Gives each clone its own number, from 1,000,000 up to 1,099,999 for 100,000 clones.
            // The monsters already owned stay in the list.
            monster.MonsterNo = 1_000_000 + i;
            copy.Monsters.Add(monster);
        }

        return JsonSerializer.Serialize(copy);
    }

    private void Sql(string sql, params (string Name, object Value)[] parameters)
    {
        using var connection = Open(string.Empty);
        using var command = Prepared(connection, sql, parameters);
        // A statement that touches no row would leave the database whole and let the test pass for
        // nothing, so it fails here.
        Assert.NotEqual(0, command.ExecuteNonQuery());
    }

    /// <summary>
    /// Returns the first column as text, one entry per row. GetString fails on NULL, which is why
    /// Row wraps its columns in quote().
    /// </summary>
    private List<string> Column(string sql, params (string Name, object Value)[] parameters)
    {
        using var connection = Open(";Mode=ReadOnly");
        using var command = Prepared(connection, sql, parameters);
        using var reader = command.ExecuteReader();
        var values = new List<string>();
        while (reader.Read())
        {
            values.Add(reader.GetString(0));
        }

        return values;
    }

    /// <summary>
    /// The caller disposes the connection. Without pooling, that closes the file too, so no handle
    /// is left open across a restart.
    /// </summary>
    private SqliteConnection Open(string mode)
    {
        var connection = new SqliteConnection($"Data Source={File};Pooling=False{mode}");
        connection.Open();
        return connection;
    }

    private static SqliteCommand Prepared(SqliteConnection connection, string sql, (string Name, object Value)[] parameters)
    {
        var command = connection.CreateCommand();
        command.CommandText = sql;
        foreach (var (name, value) in parameters)
        {
            command.Parameters.AddWithValue(name, value);
        }

        return command;
    }

    // The victim's whole row as SQL literals, wherever its number or login id went.
    private string Row(string loginId) => string.Join("\n", Column(
        "SELECT quote(user_no) || quote(login_id) || quote(nickname) || quote(login_type) || quote(language) || quote(password) || quote(game) FROM accounts WHERE nickname = 'Victim' OR login_id IN ($l, '12345') OR user_no > 100000000 OR user_no < 1",
        ("$l", loginId)));

    /// <summary>
    /// Parsed as long because one form stores 5,000,000,000, which an int cannot hold.
    /// </summary>
    private List<long> UserNumbers() => Column("SELECT user_no FROM accounts").Select(n => long.Parse(n, CultureInfo.InvariantCulture)).ToList();

    /// <summary>
    /// Runs the call as the player logged in on the kit's client, and returns null when it is
    /// accepted or the refusal's message.
    /// </summary>
    private string? ChangeLanguage(string language)
    {
        string? refused = null;
        var accepted = false;
        kit.Run(new EndpointCall("user_change_language")
        {
            Members = e => e.Add("language", language),
            Read = _ => () => accepted = true,
            Refused = a => refused = AccountRequests.Message(a),
        });
        // Without this check a call that got no answer would return null and look accepted.
        Assert.True(accepted || refused is not null, "the language change got no answer");
        return refused;
    }
}
