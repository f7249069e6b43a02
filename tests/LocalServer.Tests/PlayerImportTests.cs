using System.Text.Json;
using Game.Platform;

namespace LocalServer.Tests;

/// <summary>The one-time import of the JSON player file of earlier versions into the database.</summary>
public sealed class PlayerImportTests
{
    private const string GuestId = "U98765432109876543210";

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

    private static void WriteLegacyFile(string folder, List<PlayerAccount> accounts) =>
        File.WriteAllText(
            Path.Combine(folder, PlayerStore.LegacyFileName),
            JsonSerializer.Serialize(new { LastUserNo = 9, LastObjectNo = 600L, Accounts = accounts }, new JsonSerializerOptions { WriteIndented = true }));

    private static string Json(PlayerAccount account) => JsonSerializer.Serialize(account);

    [Fact]
    public void Every_account_and_its_state_is_imported_once_and_logins_work()
    {
        var old = OldAccounts();
        using var kit = new LoopbackKit(folder => WriteLegacyFile(folder, old));
        var legacy = Path.Combine(kit.Folder, PlayerStore.LegacyFileName);
        Assert.False(File.Exists(legacy));
        Assert.True(File.Exists(legacy + PlayerStore.ImportedSuffix));
        Assert.Equal(old.Select(Json), kit.Server.Players.Accounts.Select(Json));
        Assert.True(kit.Server.Players.IsNominatingDevice("device-a"));

        var requests = new AccountRequests(kit);
        Assert.Equal(1, requests.Login(GuestId, CS_OS_Support.GuestPassword).Code);
        Assert.Equal(1, requests.Login("old@example.test", "mail-pw", "HARROWBY").Code);

        // Numbers go on after the old file's counters (and the computer-run players seeded after
        // the import), and a restart imports nothing again.
        var (code, answer) = requests.Submit("new@example.test", "pw", "Newcomer", "HARROWBY");
        Assert.Equal(1, code);
        var newcomer = 10 + LocalServer.ComputerPlayers.ComputerPlayerRoster.Profiles.Count;
        Assert.Equal(newcomer.ToString(System.Globalization.CultureInfo.InvariantCulture), Game.Net.JsonText.Text(answer[0], "userNo"));
        Assert.NotEmpty(kit.Server.Players.Find(newcomer)!.Game.Monsters);
        Assert.All(kit.Server.Players.Find(newcomer)!.Game.Monsters, m => Assert.True(m.MonsterNo > 600));
        File.Copy(legacy + PlayerStore.ImportedSuffix, legacy);
        kit.Restart();
        Assert.Equal(3, kit.Server.Players.Accounts.Count);
        Assert.Equal(12_345, kit.Server.Players.Find(3)!.Game.Gold);
    }

    [Fact]
    public void A_damaged_old_file_is_kept_aside_and_the_database_starts_empty()
    {
        using var kit = new LoopbackKit(folder => File.WriteAllText(Path.Combine(folder, PlayerStore.LegacyFileName), "{\"Accounts\": [ {\"UserNo\": 1,"));
        var legacy = Path.Combine(kit.Folder, PlayerStore.LegacyFileName);
        Assert.Empty(kit.Server.Players.Accounts);
        Assert.Equal("{\"Accounts\": [ {\"UserNo\": 1,", File.ReadAllText(legacy + PlayerStore.DamagedSuffix));
        Assert.False(File.Exists(legacy));
    }
}
