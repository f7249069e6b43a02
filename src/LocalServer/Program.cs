using System.Globalization;
using Engine.Storage;
using LocalServer;

// Standalone: dotnet run --project src/LocalServer -- --port N [--data-dir DIR]
var options = ServerOptions.Parse(args);
if (options.Error is not null)
{
    Console.Error.WriteLine(options.Error);
    Console.Error.WriteLine("usage: LocalServer [--port N] [--data-dir DIR]");
    return 2;
}

// Unusable build settings end the start with the line that says why.
if (Game.Platform.BuildSettingsCheck.Failure() is { } failure)
{
    Console.Error.WriteLine(failure);
    return Game.Platform.BuildSettingsCheck.ExitCode;
}

if (options.DataDir is not null)
{
    DataFolder.Path = options.DataDir;
}

// One process owns the data folder for its whole life: a second one on it ends here at once.
DataFolderLock folderLock;
PlayerStore players;
try
{
    folderLock = DataFolderLock.Take(DataFolder.Path);
}
catch (PlayerStoreStartException e)
{
    Console.Error.WriteLine(e.Message);
    return 2;
}

using var owned = folderLock;
try
{
    players = PlayerStore.InDataFolder();
}
catch (PlayerStoreStartException e)
{
    // One line that says what is wrong with which file, never a stack trace.
    Console.Error.WriteLine(e.Message);
    return 2;
}

// What was moved aside at start (and later, when the database is found damaged while serving).
players.Noticed += notice => Console.Error.WriteLine(notice.Line);
LocalGameServer server;
try
{
    // The first start seeds the computer players: its writes meet the disk like the schema's.
    server = new LocalGameServer(players);
}
catch (Exception e) when (PlayerStore.IsStoreFault(e))
{
    Console.Error.WriteLine(players.AsStartFailure(e).Message);
    players.Dispose();
    return 2;
}

using var serving = server;
try
{
    server.Start(options.Port);
}
catch (IOException e)
{
    Console.Error.WriteLine($"The server cannot listen on port {options.Port}: {e.Message}");
    players.Dispose();
    return 2;
}

Console.WriteLine("listening on " + server.BaseAddress);

var stop = new ManualResetEventSlim();
Console.CancelKeyPress += (_, e) =>
{
    e.Cancel = true;
    stop.Set();
};
AppDomain.CurrentDomain.ProcessExit += (_, _) => stop.Set();
stop.Wait();
server.Stop();
players.Dispose();
return 0;

namespace LocalServer
{
    /// <summary>The standalone server's command line.</summary>
    internal sealed record ServerOptions(int Port, string? DataDir, string? Error)
    {
        public const int DefaultPort = 47020;

        public static ServerOptions Parse(string[] args)
        {
            var port = DefaultPort;
            string? dataDir = null;
            for (var i = 0; i < args.Length; i++)
            {
                var value = i + 1 < args.Length ? args[i + 1] : null;
                switch (args[i])
                {
                    case "--port" when value is not null:
                        if (!int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out port) || port > 65535)
                        {
                            return new(0, null, $"not a port number: {value}");
                        }

                        i++;
                        break;
                    case "--data-dir" when value is not null:
                        dataDir = value;
                        i++;
                        break;
                    default:
                        return new(0, null, $"unknown option: {args[i]}");
                }
            }

            return new(port, dataDir, null);
        }
    }
}
