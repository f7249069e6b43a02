using Microsoft.Data.Sqlite;

namespace LocalServer;

/// <summary>
/// Shared documents beside the accounts, such as the guilds, which belong to no one player: each
/// is one JSON text under a name, read once and written in the same transaction as the accounts
/// whenever its text changed, so a request that changes a player and a guild saves both or neither.
/// </summary>
public sealed partial class PlayerStore
{
    private readonly Dictionary<string, TrackedDocument> documents = new(StringComparer.Ordinal);

    /// <summary>The stored text of the document, or null when there is none yet.</summary>
    public string? ReadDocument(string name)
    {
        using var command = Command("SELECT body FROM documents WHERE name = $n", null);
        command.Parameters.AddWithValue("$n", name);
        return command.ExecuteScalar() as string;
    }

    /// <summary>Keeps the document in step with <paramref name="render"/>: every save writes it when its text changed.</summary>
    public void TrackDocument(string name, Func<string> render)
    {
        documents[name] = new TrackedDocument(render, ReadDocument(name));
    }

    private List<(string Name, TrackedDocument Document, string Text)> ChangedDocuments()
    {
        var changed = new List<(string, TrackedDocument, string)>();
        foreach (var (name, document) in documents)
        {
            var text = document.Render();
            if (text != document.Stored)
            {
                changed.Add((name, document, text));
            }
        }

        return changed;
    }

    private void WriteDocuments(SqliteTransaction transaction, List<(string Name, TrackedDocument Document, string Text)> changed)
    {
        foreach (var (name, _, text) in changed)
        {
            Execute(transaction, "INSERT OR REPLACE INTO documents (name, body) VALUES ($n, $b)", ("$n", name), ("$b", text));
        }
    }

    private static void MarkDocumentsStored(List<(string Name, TrackedDocument Document, string Text)> changed)
    {
        foreach (var (_, document, text) in changed)
        {
            document.Stored = text;
        }
    }

    private sealed class TrackedDocument(Func<string> render, string? stored)
    {
        public Func<string> Render { get; } = render;

        public string? Stored { get; set; } = stored;
    }
}
