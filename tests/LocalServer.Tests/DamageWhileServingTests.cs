using Game.Net;
using Microsoft.Data.Sqlite;

namespace LocalServer.Tests;

/// <summary>SQLite reporting the database damaged in the middle of serving: kept aside as at start, and serving goes on.</summary>
public sealed class DamageWhileServingTests : IDisposable
{
    private const string GuestId = "U40000000000000000004";
    private readonly LoopbackKit kit = new();
    private readonly AccountRequests requests;

    public DamageWhileServingTests()
    {
        requests = new AccountRequests(kit);
        Assert.Equal(1, requests.Submit(GuestId, AccountRequests.GuestPassword, "Rookie").Code);
        requests.LoginAs(GuestId, AccountRequests.GuestPassword);
    }

    public void Dispose() => kit.Dispose();

    [Fact]
    public void A_malformed_database_is_kept_aside_with_its_line_and_the_next_requests_are_served()
    {
        var store = kit.Server.Players;
        var told = new List<StoreNotice>();
        store.Noticed += told.Add;
        var faults = 1;
        store.ReadFaultForTests = () => faults-- > 0 ? new SqliteException("database disk image is malformed", 11) : null;

        // The request that met the damage is refused with the error table's login error.
        Assert.Equal(AccountLoginAction.Unusable, AccountRequests.Message(requests.Login("U40000000000000000005", AccountRequests.GuestPassword).Answer));
        var notice = Assert.Single(told);
        Assert.Equal((StoreNoticeKind.DatabaseKeptAside, store.FilePath + PlayerStore.DamagedSuffix), (notice.Kind, notice.KeptAs));
        Assert.True(File.Exists(notice.KeptAs));

        // The accounts it held are gone with their sessions; new players start, beside the computer-run ones.
        Assert.Equal(AccountLoginAction.NoAccount, AccountRequests.Message(requests.Login(GuestId, AccountRequests.GuestPassword).Answer));
        Assert.Equal(1, requests.Submit("U40000000000000000006", AccountRequests.GuestPassword, "Fresh").Code);
        Assert.Equal(LocalServer.ComputerPlayers.ComputerPlayerRoster.Profiles.Count, store.ComputerPlayers.Count);
        Assert.All(store.ComputerPlayers, p => Assert.True(p.UserNo < store.FindByLogin("U40000000000000000006")!.UserNo));
        using var keptAside = new PlayerStore(store.FilePath + PlayerStore.DamagedSuffix);
        Assert.Equal([GuestId], keptAside.Accounts.Select(a => a.LoginId));
    }
}
