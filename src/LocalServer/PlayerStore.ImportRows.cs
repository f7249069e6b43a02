using System.Globalization;
using System.Text.Json;

namespace LocalServer;

/// <summary>
/// The old player file's entries held to the rule of a stored row before anything else is
/// asked of them: a record, a game state that holds something, a login id. Each entry that
/// breaks it is left out with its own line and stays in the kept file.
/// </summary>
public sealed partial class PlayerStore
{
    private List<PlayerAccount> Readable(List<JsonElement> entries, string keptAs)
    {
        var read = new List<PlayerAccount>();
        for (var i = 0; i < entries.Count; i++)
        {
            var entry = entries[i];
            if (EntryProblem(entry) is { } problem)
            {
                LeftOut($"{EntryName(entry, i)}: {problem} (it stays in {keptAs}).", keptAs);
                continue;
            }

            try
            {
                var account = entry.Deserialize<PlayerAccount>(JsonOptions) ?? throw new JsonException("no record");
                account.NominatedBy ??= [];
                read.Add(account);
            }
            catch (JsonException e)
            {
                LeftOut($"{EntryName(entry, i)}: it does not read ({e.Message}) (it stays in {keptAs}).", keptAs);
            }
        }

        return read;
    }

    // What a stored row may not be: no record, a state that reads as nothing, no login id.
    private static string? EntryProblem(JsonElement entry)
    {
        if (entry.ValueKind != JsonValueKind.Object)
        {
            return entry.ValueKind == JsonValueKind.Null ? "it is null" : "it is no player record";
        }

        if (!entry.TryGetProperty(nameof(PlayerAccount.Game), out var game) || game.ValueKind != JsonValueKind.Object || !game.EnumerateObject().Any())
        {
            return "it holds no game state";
        }

        return entry.TryGetProperty(nameof(PlayerAccount.LoginId), out var loginId) && loginId.ValueKind == JsonValueKind.String && loginId.GetString()!.Length > 0
            ? null
            : "it has no login id";
    }

    // The user number when the entry gives one, else its place in the file.
    private static string EntryName(JsonElement entry, int index) =>
        entry.ValueKind == JsonValueKind.Object && entry.TryGetProperty(nameof(PlayerAccount.UserNo), out var no) && no.ValueKind == JsonValueKind.Number && no.TryGetInt32(out var userNo)
            ? "user number " + userNo.ToString(CultureInfo.InvariantCulture)
            : $"the old player file's entry {(index + 1).ToString(CultureInfo.InvariantCulture)}";
}
