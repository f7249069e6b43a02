namespace LocalServer;

/// <summary>
/// World values kept in step with an object instead of written by hand (the guilds): every save
/// renders the object and writes it with the request's other changes when its text changed.
/// </summary>
public sealed partial class PlayerStore
{
    private readonly Dictionary<string, TrackedDocument> documents = new(StringComparer.Ordinal);

    /// <summary>The stored text under <paramref name="name"/>, or null when there is none yet.</summary>
    public string? ReadDocument(string name)
    {
        using var command = Command("SELECT value FROM world WHERE name = $n", null);
        command.Parameters.AddWithValue("$n", name);
        return command.ExecuteScalar() as string;
    }

    /// <summary>Keeps the value under <paramref name="name"/> in step with <paramref name="render"/>.</summary>
    public void TrackDocument(string name, Func<string> render)
    {
        documents[name] = new TrackedDocument(render, ReadDocument(name));
    }

    // The changed documents join this save's world changes; they count as stored once it committed.
    private List<(TrackedDocument Document, string Text)> QueueChangedDocuments()
    {
        var changed = new List<(TrackedDocument, string)>();
        foreach (var (name, document) in documents)
        {
            var text = document.Render();
            if (text != document.Stored)
            {
                worldChanges[name] = text;
                changed.Add((document, text));
            }
        }

        return changed;
    }

    private static void MarkDocumentsStored(List<(TrackedDocument Document, string Text)> changed)
    {
        foreach (var (document, text) in changed)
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
