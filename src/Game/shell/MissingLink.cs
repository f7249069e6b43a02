namespace Game.Shell;

/// <summary>
/// A link the product's composition always sets was found empty where it is used: a fault of the
/// build, never a state a player can bring about. It is logged as an error and kept in
/// <see cref="Reported"/>, which the composition check reads after each run of its road, and
/// nothing pretends to stand in for the missing piece.
/// </summary>
public static class MissingLink
{
    /// <summary>The start of every such error line.</summary>
    public const string Marker = "[MissingLink]";

    private static readonly List<string> reported = new();

    /// <summary>Every fault reported in this process, oldest first.</summary>
    public static IReadOnlyList<string> Reported
    {
        get
        {
            lock (reported)
            {
                return reported.ToArray();
            }
        }
    }

    /// <summary>Logs that <paramref name="where"/> found <paramref name="link"/> empty.</summary>
    public static void Report(string where, string link)
    {
        var line = $"{Marker} {where} : {link} is not linked";
        lock (reported)
        {
            reported.Add(line);
        }

        Log.Error(line);
    }
}
