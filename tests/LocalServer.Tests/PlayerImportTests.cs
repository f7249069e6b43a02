/*
 * Covers what happens when a player store opens in a folder that holds the old JSON player file:
 * sound players move into the database, others are left out with a notice, and the file is renamed
 * with a suffix that tells imported from damaged. Most tests write the file through the kit's
 * folder callback, before the server starts, or into a running kit's folder followed by Restart.
 * They then compare accounts, notices and the kept file. The helpers build fresh old players and
 * write them with their counters.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Game.Platform;

namespace LocalServer.Tests;

/// <summary>The one-time import of the JSON player file of earlier versions into the database.</summary>
public sealed class PlayerImportTests
{
    private const string GuestId = "U98765432109876543210";

    /// <summary>
    /// Builds new objects on each call, so a test may damage its list freely. The guest, number 3,
    /// has a starter kit whose objects are numbered from 501, since the counter is raised before it
    /// is used; the mail player, number 7, has no kit.
    /// </summary>
    private static List<PlayerAccount> OldAccounts()
    {
        var objectNo = 500L;
        var guest = new PlayerAccount { UserNo = 3, LoginId = GuestId, Password = PasswordHash.Create(CS_OS_Support.GuestPassword, 1000), Nickname = "OldGuest", LoginType = "GUEST", Language = "JPN" };
        StarterKit.Apply(guest, () => ++objectNo, 1_700_000_000);
        guest.Game.Gold = 12_345;
        guest.Game.PlaySeconds = 3_600;
        guest.NominatedBy.Add("device-a");
        var mail = new PlayerAccount { UserNo = 7, LoginId = "old@example.test", Password = PasswordHash.Create("mail-pw", 1000), Nickname = "OldMail", LoginType = "HARROWBY" };
        return [guest, mail];
    }

    /// <summary>
    /// The property names of the anonymous object become the keys of the file. The counters 9 and
    /// 600 lie above the numbers in use, so a test can tell whether numbering follows the counters
    /// or the highest player.
    /// </summary>
    private static void WriteLegacyFile(string folder, List<PlayerAccount> accounts) =>
        File.WriteAllText(
            Path.Combine(folder, PlayerStore.LegacyFileName),
            JsonSerializer.Serialize(new { LastUserNo = 9, LastObjectNo = 600L, Accounts = accounts }, new JsonSerializerOptions { WriteIndented = true }));

    /// <summary>
    /// Comparing the serialised text covers the whole serialised state of an account without naming
    /// each property.
    /// </summary>
    private static string Json(PlayerAccount account) => JsonSerializer.Serialize(account);

    [Fact]
    public void Every_account_and_its_state_is_imported_once_and_logins_work()
    {
        var old = OldAccounts();
        // The callback writes the file before the server opens its store, so the import has
        // already happened when the constructor returns.
        using var kit = new LoopbackKit(folder => WriteLegacyFile(folder, old));
        var legacy = Path.Combine(kit.Folder, PlayerStore.LegacyFileName);
        Assert.False(File.Exists(legacy));
        Assert.True(File.Exists(legacy + PlayerStore.ImportedSuffix));
        // Accounts lists just the two imported players, in file order; the seeded computer-run
        // players are not in it.
        Assert.Equal(old.Select(Json), kit.Server.Players.Accounts.Select(Json));
        Assert.True(kit.Server.Players.IsNominatingDevice("device-a"));

        var requests = new AccountRequests(kit);
        Assert.Equal(1, requests.Login(GuestId, CS_OS_Support.GuestPassword).Code);
        Assert.Equal(1, requests.Login("old@example.test", "mail-pw", "HARROWBY").Code);

        // Numbers go on after the old file's counters (and the computer-run players seeded after
        // the import), and a restart imports nothing again.
        var (code, answer) = requests.Submit("new@example.test", "pw", "Newcomer", "HARROWBY");
        Assert.Equal(1, code);
        // The file's last number is 9, so the seeded players take 10 onwards and the newcomer the
        // number after them. With 5 profiles they would hold 10 to 14 and the newcomer would get
        // 15.
        var newcomer = 10 + LocalServer.ComputerPlayers.ComputerPlayerRoster.Profiles.Count;
        Assert.Equal(newcomer.ToString(System.Globalization.CultureInfo.InvariantCulture), Game.Net.JsonText.Text(answer[0], "userNo"));
        Assert.NotEmpty(kit.Server.Players.Find(newcomer)!.Game.Monsters);
        Assert.All(kit.Server.Players.Find(newcomer)!.Game.Monsters, m => Assert.True(m.MonsterNo > 600));
        // Puts the old file back under its first name, so that the restart really has something to
        // import. The count stays at 3 because players 3 and 7 are already in the database.
        File.Copy(legacy + PlayerStore.ImportedSuffix, legacy);
        kit.Restart();
        Assert.Equal(3, kit.Server.Players.Accounts.Count);
        Assert.Equal(12_345, kit.Server.Players.Find(3)!.Game.Gold);
    }

    [Fact]
    public void A_user_number_the_database_holds_keeps_the_database_player_and_the_file_one_stays_in_the_kept_file()
    {
        // Starts without an old file, so user number 3 already belongs to a player the server
        // seeded.
        using var kit = new LoopbackKit();
        var held = kit.Server.Players.Find(3)!;
        var heldJson = Json(held);
        kit.Server.Players.EndRequest();
        var old = OldAccounts();
        // Moves the mail player to a free number. The guest keeps 3 and collides, so one file
        // shows both a player left out and a player imported.
        old[1].UserNo = 500;
        WriteLegacyFile(kit.Folder, old);

        kit.Restart();
        Assert.Equal(heldJson, Json(kit.Server.Players.Find(3)!));
        Assert.Equal("OldMail", kit.Server.Players.Find(500)!.Nickname);
        var kept = Path.Combine(kit.Folder, PlayerStore.LegacyFileName) + PlayerStore.ImportedSuffix;
        var notice = Assert.Single(kit.Server.Players.Notices);
        Assert.Equal((StoreNoticeKind.ImportLeftOut, kept), (notice.Kind, notice.KeptAs));
        Assert.Equal($"The player import left out players already in the database by number or login id: user number 3 (the database keeps its players; the file's stay in {kept}).", notice.Line);
        // The guest that was left out can still be found in the renamed file.
        Assert.Contains(GuestId, File.ReadAllText(kept), StringComparison.Ordinal);
    }

    [Fact]
    public void A_user_number_held_twice_in_the_file_imports_neither_of_the_two()
    {
        var old = OldAccounts();
        // Takes the mail player of a second, separate list and gives it the guest's number but a
        // login id of its own, so the two clash by number alone.
        var twin = OldAccounts()[1];
        twin.UserNo = 3;
        twin.LoginId = "twin@example.test";
        old.Add(twin);
        old.Add(new PlayerAccount { UserNo = 8, LoginId = "eight@example.test", Password = PasswordHash.Create("pw", 1000), Nickname = "Eight", LoginType = "HARROWBY" });
        using var kit = new LoopbackKit(folder => WriteLegacyFile(folder, old));

        // Neither copy of number 3 is chosen, not even the first one, while 7 and 8, which are
        // unique, still come in.
        Assert.Equal([7, 8], kit.Server.Players.Accounts.Select(a => a.UserNo));
        var notice = Assert.Single(kit.Server.Players.Notices);
        Assert.StartsWith("The player import left out players more than once in the old player file by number or login id: user number 3 (none of their copies was imported;", notice.Line, StringComparison.Ordinal);
        Assert.True(File.Exists(notice.KeptAs));
    }

    /// <summary>
    /// Each row spoils player 700 in one way and names the reason expected in the notice. Player
    /// 500 in the same file must still be imported and able to log in.
    /// </summary>
    [Theory]
    [InlineData("null monster list", "whose state is damaged: user number 700")]
    [InlineData("null monster", "whose state is damaged: user number 700")]
    [InlineData("null league standing", "whose state is damaged: user number 700")]
    [InlineData("no password", "whose state is damaged: user number 700")]
    [InlineData("login id of a seeded player", "already in the database by number or login id: user number 700")]
    public void An_old_player_the_store_could_not_serve_is_left_out_before_anything_is_committed(string damage, string line)
    {
        var old = OldAccounts();
        (old[0].UserNo, old[1].UserNo) = (500, 700);
        // Refers to the same object as the list entry, so the change made in the switch reaches
        // the file.
        var damaged = old[1];
        switch (damage)
        {
            case "null monster list": damaged.Game.Monsters = null!; break;
            case "null monster": damaged.Game.Monsters.Add(null!); break;
            case "null league standing": damaged.Game.Ladder = null!; break;
            case "no password": damaged.Password = null; break;
            default: damaged.LoginId = LocalServer.ComputerPlayers.ComputerPlayerRoster.LoginId(LocalServer.ComputerPlayers.ComputerPlayerRoster.Profiles[0]); break;
        }

        // The seeded players are there before the import when the database is not new.
        using var kit = new LoopbackKit();
        WriteLegacyFile(kit.Folder, old);
        kit.Restart();
        Assert.Contains(line, Assert.Single(kit.Server.Players.Notices).Line, StringComparison.Ordinal);
        Assert.Equal(1, new AccountRequests(kit).Login(GuestId, CS_OS_Support.GuestPassword).Code);
        Assert.Null(kit.Server.Players.Find(700));
        // A second restart loads player 500 from the database itself, which shows that the import
        // was stored and left nothing that stops a later start.
        kit.Restart();
        Assert.Equal(12_345, kit.Server.Players.Find(500)!.Game.Gold);
    }

    [Fact]
    public void A_damaged_old_file_is_kept_aside_and_the_database_starts_empty()
    {
        // The text breaks off inside the first player, so it cannot be parsed at all. It must
        // survive unchanged under the damaged suffix.
        using var kit = new LoopbackKit(folder => File.WriteAllText(Path.Combine(folder, PlayerStore.LegacyFileName), "{\"Accounts\": [ {\"UserNo\": 1,"));
        var legacy = Path.Combine(kit.Folder, PlayerStore.LegacyFileName);
        Assert.Empty(kit.Server.Players.Accounts);
        Assert.Equal("{\"Accounts\": [ {\"UserNo\": 1,", File.ReadAllText(legacy + PlayerStore.DamagedSuffix));
        Assert.False(File.Exists(legacy));
    }

    /// <summary>An entry of the old file that a stored row may not be, and the one line that leaves it out.</summary>
    public static TheoryData<string, string> RowRuleBreaks => new()
    {
        { "null", "the old player file's entry 2: it is null" },
        { "[1, 2]", "the old player file's entry 2: it is no player record" },
        { "null game", "user number 7: it holds no game state" },
        { "empty game", "user number 7: it holds no game state" },
        { "no game", "user number 7: it holds no game state" },
        { "null login id", "user number 7: it has no login id" },
        { "empty login id", "user number 7: it has no login id" },
        { "text user number", "the old player file's entry 2: it does not read (" },
    };

    /// <summary>
    /// Writes one sound player and one broken entry side by side. Only the broken one may be left
    /// out, with a single notice that names it by user number where one can be read, and otherwise
    /// by its place in the list.
    /// </summary>
    [Theory]
    [MemberData(nameof(RowRuleBreaks))]
    public void An_entry_a_stored_row_may_not_be_is_left_out_alone_with_its_own_line(string entry, string line)
    {
        var old = OldAccounts();
        var mail = JsonNode.Parse(Json(old[1]))!.AsObject();
        // Named cases change one thing in a valid player. The last arm writes the row's text as it
        // stands, which is how null and [1, 2] become entries of the list.
        var written = entry switch
        {
            "null game" => Edit(mail, o => o["Game"] = null),
            "empty game" => Edit(mail, o => o["Game"] = new JsonObject()),
            "no game" => Edit(mail, o => o.Remove("Game")),
            "null login id" => Edit(mail, o => o["LoginId"] = null),
            "empty login id" => Edit(mail, o => o["LoginId"] = string.Empty),
            "text user number" => Edit(mail, o => o["UserNo"] = "seven"),
            _ => entry,
        };
        var folder = Directory.CreateTempSubdirectory("import-rule-").FullName;
        try
        {
            var legacy = Path.Combine(folder, PlayerStore.LegacyFileName);
            // The file is put together as text because some entries could not come from
            // serialising a PlayerAccount. The doubled braces are literal ones in the interpolated
            // string.
            File.WriteAllText(legacy, $"{{\"LastUserNo\": 9, \"LastObjectNo\": 600, \"Accounts\": [{Json(old[0])}, {written}]}}");
            // Opening the store runs the import, with no server around it. Being declared inside
            // the try, the store is disposed before the finally block deletes its folder.
            using var store = new PlayerStore(Path.Combine(folder, PlayerStore.DefaultFileName));

            var kept = legacy + PlayerStore.ImportedSuffix;
            var notice = Assert.Single(store.Notices);
            Assert.Equal((StoreNoticeKind.ImportLeftOut, kept), (notice.Kind, notice.KeptAs));
            Assert.StartsWith("The player import left out players " + line, notice.Line, StringComparison.Ordinal);
            Assert.EndsWith($"(it stays in {kept}).", notice.Line, StringComparison.Ordinal);
            Assert.Equal([3], store.Accounts.Select(a => a.UserNo));
            Assert.Equal(12_345, store.Find(3)!.Game.Gold);
            Assert.Contains(written, File.ReadAllText(kept), StringComparison.Ordinal);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// All three texts are valid JSON but give no list of players: the list is null, its key is
    /// missing, or the whole document is null. They count as a damaged file, not as an import of
    /// zero players.
    /// </summary>
    [Theory]
    [InlineData("{\"LastUserNo\": 9, \"Accounts\": null}")]
    [InlineData("{\"LastUserNo\": 9}")]
    [InlineData("null")]
    public void An_old_file_without_a_player_list_is_kept_as_damaged_with_its_line(string text)
    {
        using var kit = new LoopbackKit(folder => File.WriteAllText(Path.Combine(folder, PlayerStore.LegacyFileName), text));
        var kept = Path.Combine(kit.Folder, PlayerStore.LegacyFileName) + PlayerStore.DamagedSuffix;
        var notice = Assert.Single(kit.Server.Players.Notices);
        Assert.Equal((StoreNoticeKind.PlayerFileKeptAside, kept), (notice.Kind, notice.KeptAs));
        Assert.Equal(text, File.ReadAllText(kept));
        Assert.False(File.Exists(Path.Combine(kit.Folder, PlayerStore.LegacyFileName) + PlayerStore.ImportedSuffix));
    }

    /// <summary>
    /// Edits a copy made through text, so the account passed in stays as it was, and returns
    /// compact JSON that can be searched for word for word in the kept file.
    /// </summary>
    private static string Edit(JsonObject account, Action<JsonObject> edit)
    {
        var copy = JsonNode.Parse(account.ToJsonString())!.AsObject();
        edit(copy);
        return copy.ToJsonString();
    }
}
