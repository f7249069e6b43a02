using Engine.Diagnostics;
using Game.Net;
using LocalServer;

namespace Desktop.Host;

/// <summary>
/// Points the game at its server: the bundled local server, started on a free loopback port in
/// this process, unless the command line names another one.
/// </summary>
internal sealed class GameServerConnection : IDisposable
{
    private readonly LocalGameServer? local;

    private GameServerConnection(LocalGameServer? local, string address)
    {
        this.local = local;
        Address = address;
    }

    public string Address { get; }

    /// <summary>The bundled server this process runs; null when the game talks to another one.</summary>
    public LocalGameServer? Local => local;

    public static GameServerConnection Open(string? serverAddress, bool veteranAccounts = false)
    {
        LocalGameServer? local = null;
        var address = serverAddress;
        if (address is null)
        {
            var players = PlayerStore.InDataFolder();

            // Damaged local data kept aside is told to the player once; the new-player road follows.
            players.Noticed += notice =>
            {
                if (notice.Kind is StoreNoticeKind.DatabaseKeptAside or StoreNoticeKind.PlayerFileKeptAside)
                {
                    Game.Platform.LocalDataNotices.Post(Game.Platform.LocalDataNotice.DataKeptAside, notice.KeptAs);
                }
            };
            try
            {
                local = new LocalGameServer(players) { VeteranAccounts = veteranAccounts };
            }
            catch
            {
                players.Dispose();
                throw;
            }

            local.Start(0);
            address = local.BaseAddress;
            Log.Info($"[GameServerConnection] -> Open : local game server on {address}");
        }

        NetSettings.Current = NetSettings.Current.WithAllServerAddresses(address);
        return new GameServerConnection(local, address);
    }

    public void Dispose()
    {
        local?.Stop();
        local?.Players.Dispose();
    }
}
