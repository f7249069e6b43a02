using System.Globalization;

namespace Desktop.Host;

/// <summary>The desktop host's command line.</summary>
public sealed record HostOptions
{
    public int? Frames { get; init; }

    public string? Screenshot { get; init; }

    public bool FixedStep { get; init; }

    public string? DataDir { get; init; }

    public string? InputScript { get; init; }

    public string? Scene { get; init; }

    /// <summary>Where to write the frame-time statistics at exit; null records nothing.</summary>
    public string? FrameStats { get; init; }

    /// <summary>Where to write the layout report of every screenshot stage; null checks nothing.</summary>
    public string? LayoutReport { get; init; }

    /// <summary>Where to save the screen as it stands when an input script fails; null saves nothing.</summary>
    public string? FailureScreenshot { get; init; }

    /// <summary>The game server's base address; null starts the bundled local server.</summary>
    public string? Server { get; init; }

    /// <summary>The bundled local server starts every new account with a veteran's level and gems.</summary>
    public bool Veteran { get; init; }

    /// <summary>The edition this run plays instead of the build setting's (a test run's choice); null keeps the build's.</summary>
    public Game.Platform.CS_OS_Support.PUBLISHER_TYPE? Edition { get; init; }

    /// <summary>Sprite and figure names are drawn over their pictures (a developer's aid; off in the game).</summary>
    public bool ShowSpriteNames { get; init; }

    public static readonly string Usage =
        "usage: Desktop [--frames N] [--screenshot FILE] [--fixed-step] [--data-dir DIR] [--input FILE] [--scene NAME] [--server URL] [--veteran] [--edition DEV|HARROWBY|BRINDLE] [--frame-stats FILE] [--layout-report FILE] [--failure-screenshot FILE] [--show-sprite-names]";

    public static HostOptions Parse(IReadOnlyList<string> args)
    {
        var options = new HostOptions();
        for (var i = 0; i < args.Count; i++)
        {
            var arg = args[i];
            string Value()
            {
                if (i + 1 >= args.Count)
                {
                    throw new ArgumentException($"{arg} needs a value");
                }

                return args[++i];
            }

            options = arg switch
            {
                "--frames" => options with { Frames = ParseFrames(Value()) },
                "--screenshot" => options with { Screenshot = Path.GetFullPath(Value()) },
                "--fixed-step" => options with { FixedStep = true },
                "--data-dir" => options with { DataDir = Path.GetFullPath(Value()) },
                "--input" => options with { InputScript = Path.GetFullPath(Value()) },
                "--scene" => options with { Scene = Value() },
                "--server" => options with { Server = ParseServer(Value()) },
                "--veteran" => options with { Veteran = true },
                "--edition" => options with { Edition = ParseEdition(Value()) },
                "--show-sprite-names" => options with { ShowSpriteNames = true },
                "--frame-stats" => options with { FrameStats = Path.GetFullPath(Value()) },
                "--layout-report" => options with { LayoutReport = Path.GetFullPath(Value()) },
                "--failure-screenshot" => options with { FailureScreenshot = Path.GetFullPath(Value()) },
                _ => throw new ArgumentException($"unknown option '{arg}'"),
            };
        }

        if (options.Veteran && options.Server is not null)
        {
            throw new ArgumentException("--veteran sets up the bundled local server and cannot be used with --server");
        }

        return options;
    }

    private static Game.Platform.CS_OS_Support.PUBLISHER_TYPE ParseEdition(string text) =>
        Enum.TryParse<Game.Platform.CS_OS_Support.PUBLISHER_TYPE>(text, ignoreCase: false, out var edition) && Enum.IsDefined(edition) && !int.TryParse(text, out _)
            ? edition
            : throw new ArgumentException($"--edition takes DEV, HARROWBY or BRINDLE, not '{text}'");

    private static int ParseFrames(string text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var n) && n > 0
            ? n
            : throw new ArgumentException($"--frames needs a positive whole number, not '{text}'");

    private static string ParseServer(string text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var uri) && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps)
            ? text.TrimEnd('/')
            : throw new ArgumentException($"--server needs an absolute http or https address, not '{text}'");
}
