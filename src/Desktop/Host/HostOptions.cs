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

    public static readonly string Usage =
        "usage: Desktop [--frames N] [--screenshot FILE] [--fixed-step] [--data-dir DIR] [--input FILE] [--scene NAME]";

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
                _ => throw new ArgumentException($"unknown option '{arg}'"),
            };
        }

        return options;
    }

    private static int ParseFrames(string text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var n) && n > 0
            ? n
            : throw new ArgumentException($"--frames needs a positive whole number, not '{text}'");
}
