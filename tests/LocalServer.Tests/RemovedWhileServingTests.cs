/*
 * Checks what the server does when its player database, or one player's row in it, disappears
 * while it runs. The constructor registers two accounts and leaves the client logged in as the
 * first, whose session the requests use. Each test then removes something behind the server's back
 * and posts signed language changes through RawHttp. A missing database is refused by HTTP status,
 * a missing row inside a normal 200 answer. Both tests read the store's notices to see that the
 * loss is reported once.
 */
using Game.Net;
using Microsoft.Data.Sqlite;

namespace LocalServer.Tests;

/// <summary>
/// Files removed by another hand while the server runs: the server says once what is missing,
/// and the requests that need it are refused instead of failing or saving where nothing keeps it.
/// </summary>
public sealed class RemovedWhileServingTests : IDisposable
{
    private const string PlayerId = "U30000000000000000001";
    private const string OtherId = "U30000000000000000002";

    private readonly LoopbackKit kit = new();
    private readonly AccountRequests requests;

    public RemovedWhileServingTests()
    {
        requests = new AccountRequests(kit);
        // Both accounts must exist before the login, and the login comes last so that the client
        // holds PlayerId's session when a test starts.
        Assert.Equal(1, requests.Submit(PlayerId, AccountRequests.GuestPassword, "Stays").Code);
        Assert.Equal(1, requests.Submit(OtherId, AccountRequests.GuestPassword, "Other").Code);
        requests.LoginAs(PlayerId, AccountRequests.GuestPassword);
    }

    public void Dispose()
    {
        // One case deletes this folder. CreateDirectory does nothing where it still exists, so the
        // kit is disposed with its folder present in each case.
        Directory.CreateDirectory(kit.Folder);
        kit.Dispose();
    }

    public static TheoryData<string> Removals => new() { "the data folder", "the database file" };

    [Theory]
    [MemberData(nameof(Removals))]
    public async Task A_removed_database_is_said_once_and_every_request_is_refused_not_saved_into_nothing(string removed)
    {
        var database = kit.Server.Players.FilePath;
        if (removed == "the data folder")
        {
            Directory.Delete(kit.Folder, recursive: true);
        }
        else
        {
            // SQLite may keep a write-ahead log and a shared-memory file beside the database, so
            // they go with it. File.Delete passes silently over a file that is not there.
            foreach (var file in new[] { database, database + "-wal", database + "-shm" })
            {
                File.Delete(file);
            }
        }

        for (var request = 0; request < 3; request++)
        {
            // Three refused requests give a repeated notice the chance to appear, which the
            // Assert.Single below would catch.
            Assert.Equal(LocalGameServer.StoreLockedStatus, (await RawHttp.PostAction(kit, LanguageChange("JPN"))).Status);
        }

        var notice = Assert.Single(kit.Server.Players.Notices, n => n.Kind == StoreNoticeKind.DataMissing);
        var what = removed == "the data folder" ? $"its folder {kit.Folder} was removed" : "the file was removed";
        Assert.Equal($"The player database {database} is gone ({what} while the server ran); requests are refused from now on, since nothing they save would be kept. Put it back and start the server again.", notice.Line);
    }

    [Fact]
    public async Task A_logged_in_player_whose_row_another_tool_removed_is_refused_as_an_unknown_account_and_the_others_play_on()
    {
        // The number is read while the session stands, because the notice about the removed row
        // names it.
        var userNo = int.Parse(kit.Client.UserNo.get(), System.Globalization.CultureInfo.InvariantCulture);
        // Without pooling the connection's file handle is closed at the end of the block, before
        // the server is asked again.
        using (var connection = new SqliteConnection($"Data Source={kit.Server.Players.FilePath};Pooling=False"))
        {
            connection.Open();
            using var command = connection.CreateCommand();
            command.CommandText = "DELETE FROM accounts WHERE login_id = $l";
            command.Parameters.AddWithValue("$l", PlayerId);
            Assert.Equal(1, command.ExecuteNonQuery());
        }

        var (status, body) = await RawHttp.PostAction(kit, LanguageChange("JPN"));
        // The refusal travels in the answer's body, so the HTTP status stays 200.
        Assert.Equal(200, status);
        Assert.Equal(AccountLoginAction.NoAccount, AccountRequests.Message(requests.Classify(body).Answer));

        // The session ended with the row: the next request is refused at the door, and the row stays gone.
        var (_, again) = await RawHttp.PostAction(kit, LanguageChange("KOR"));
        Assert.Equal(LocalGameServer.LoginKeyRefused, AccountRequests.Message(requests.Classify(again).Answer));
        Assert.Equal(AccountLoginAction.NoAccount, AccountRequests.Message(requests.Login(PlayerId, AccountRequests.GuestPassword).Answer));
        Assert.Null(kit.Server.Players.FindByLogin(PlayerId));

        var notice = Assert.Single(kit.Server.Players.Notices, n => n.Kind == StoreNoticeKind.DataMissing);
        Assert.StartsWith($"The row of user number {userNo} was removed from the player database {kit.Server.Players.FilePath} while the player was logged in;", notice.Line, StringComparison.Ordinal);

        // The second account shows that the store still saves: its change must be readable in its
        // row.
        requests.LoginAs(OtherId, AccountRequests.GuestPassword);
        Assert.Equal(200, (await RawHttp.PostAction(kit, LanguageChange("JPN"))).Status);
        Assert.Equal("JPN", kit.Server.Players.FindByLogin(OtherId)!.Language);
    }

    private string LanguageChange(string language)
    {
        var envelope = kit.Client.makeSendingJsonClass("user_change_language").Add("language", language);
        // The signature is computed over the envelope before its own key is added, and encryption
        // comes last so that it covers both.
        envelope.Add(EnvelopeCodec.SignatureKey, kit.Client.generateChkString(envelope));
        return kit.Client.generateEncryptData(envelope);
    }
}
