namespace Game.Social;

/// <summary>
/// The filter every outgoing chat line passes just before it is sent: six of the codes with which
/// the server marks its broadcasts (so a typed line cannot pose as one), the line break and the
/// tab, then the words of content/badwords/chat-filter.txt. Each entry, in list order, is replaced
/// wherever it occurs, case-sensitively, by <see cref="Replacement"/>.
/// </summary>
public sealed class Chat_Filter : Component
{
    public const string ObjectName = "Chat_Filter";
    public const string Replacement = "-사랑해요-";
    public const int Capacity = 500;
    public const string WordFile = "badwords/chat-filter.txt";

    /// <summary>The entries that always lead the list, in their order.</summary>
    public static readonly IReadOnlyList<string> FixedEntries = ["MSS:", "MSF:", "MIS:", "MIR:", "MIF:", "MSR:", "\n", "\t"];

    private static Chat_Filter? _instance;

    /// <summary>The filter list; unused slots stay empty and are skipped.</summary>
    public string[] arFilterdString = new string[Capacity];

    /// <summary>The one filter: the known one, one found in the scene, or a new persistent object.</summary>
    public static Chat_Filter Instance
    {
        get
        {
            if (_instance != null && ReferenceEquals(_instance.World, World.Current))
            {
                return _instance;
            }

            var world = World.Current ?? throw new InvalidOperationException("the chat filter needs a running world");
            _instance = world.FindObjectOfType<Chat_Filter>(includeInactive: true);
            if (_instance == null)
            {
                var holder = new SceneObject(ObjectName, world);
                world.DontDestroyOnLoad(holder);
                _instance = holder.AddComponent<Chat_Filter>();
            }

            return _instance;
        }
    }

    protected override void Awake() => Fill(arFilterdString);

    /// <summary>The text with every listed entry replaced, entry by entry in list order.</summary>
    public string filterChatMessage(string text)
    {
        if (string.IsNullOrEmpty(text))
        {
            return text ?? string.Empty;
        }

        foreach (var entry in arFilterdString)
        {
            if (!string.IsNullOrEmpty(entry))
            {
                text = text.Replace(entry, Replacement, StringComparison.Ordinal);
            }
        }

        return text;
    }

    /// <summary>The fixed entries, then the word file's words, as many as fit.</summary>
    internal static void Fill(string[] list)
    {
        Array.Clear(list);
        var at = 0;
        foreach (var entry in FixedEntries.Concat(Words()))
        {
            if (at >= list.Length)
            {
                Log.Warning($"[Chat_Filter] -> Fill : more words than the {list.Length} slots; the rest are not used");
                break;
            }

            list[at++] = entry;
        }
    }

    private static IEnumerable<string> Words()
    {
        if (!ContentFolder.Exists(WordFile))
        {
            Log.Warning($"[Chat_Filter] -> Words : no word list at '{WordFile}'; only the fixed entries filter");
            return [];
        }

        return File.ReadAllLines(ContentFolder.File(WordFile))
            .Select(line => line.Trim())
            .Where(line => line.Length > 0 && !line.StartsWith('#'));
    }
}
