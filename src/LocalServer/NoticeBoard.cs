using System.Globalization;
using System.Text.Json.Nodes;

namespace LocalServer;

/// <summary>
/// The notices the server shows at login and sync: four text notices and four picture notices.
/// An empty slot goes out with the id "0", which the client skips.
/// </summary>
public sealed class NoticeBoard
{
    public const int Slots = 4;
    public const string NoNotice = "0";

    public sealed record TextNotice(string Id, string Title, string Message, string Link);

    public sealed record PictureNotice(string Id, string Picture, string Link);

    public TextNotice?[] Texts { get; } = new TextNotice?[Slots];

    public PictureNotice?[] Pictures { get; } = new PictureNotice?[Slots];

    /// <summary>The board of a fresh local server: one text notice greeting the player.</summary>
    public static NoticeBoard Welcome()
    {
        var board = new NoticeBoard();
        board.Texts[0] = new TextNotice("1", "Welcome", "You are playing on the local game server.\nYour progress is saved on this computer.", string.Empty);
        return board;
    }

    /// <summary>The sync request's members that name the text notice each slot has shown this run, slots 1 to 4 in order.</summary>
    public static readonly string[] SeenTextFields = { "ntID1", "ntID2", "niID1", "niID2" };

    /// <summary>
    /// The notice members in their order: ids, titles, messages, links, then the picture ids,
    /// pictures and links. A text notice whose id <paramref name="seenText"/> gives for its slot
    /// goes out as an empty slot: the player has seen it in this run.
    /// </summary>
    public IEnumerable<KeyValuePair<string, JsonNode?>> Members(Func<int, string>? seenText = null)
    {
        TextNotice? Unseen(int k) => Texts[k] is { } n && seenText?.Invoke(k) == n.Id ? null : Texts[k];
        foreach (var (prefix, pick) in new (string, Func<TextNotice?, string>)[]
                 {
                     ("ntID", n => n?.Id ?? NoNotice), ("ntt", n => n?.Title ?? string.Empty),
                     ("ntm", n => n?.Message ?? string.Empty), ("ntl", n => n?.Link ?? string.Empty),
                 })
        {
            for (var k = 0; k < Slots; k++)
            {
                yield return new(prefix + Number(k), pick(Unseen(k)));
            }
        }

        foreach (var (prefix, pick) in new (string, Func<PictureNotice?, string>)[]
                 {
                     ("niID", n => n?.Id ?? NoNotice), ("nii", n => n?.Picture ?? string.Empty), ("nil", n => n?.Link ?? string.Empty),
                 })
        {
            for (var k = 0; k < Slots; k++)
            {
                yield return new(prefix + Number(k), pick(Pictures[k]));
            }
        }
    }

    private static string Number(int k) => (k + 1).ToString(CultureInfo.InvariantCulture);
}
