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

DataFolder.Ensure();
using var players = PlayerStore.InDataFolder();
using var server = new LocalGameServer(players);
server.Start(options.Port);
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
