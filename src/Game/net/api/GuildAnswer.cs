using System.Globalization;
using System.Text.Json;

namespace Game.Net.Api;

/// <summary>
/// Lenient reading of the guild answers: an absent element or field reads as 0 or the empty text,
/// so a short answer applies what it carries and nothing else.
/// </summary>
internal static class GuildAnswer
{
    public static JsonElement Element(JsonElement answer, int at) =>
        answer.ValueKind == JsonValueKind.Array && at >= 0 && answer.GetArrayLength() > at ? answer[at] : default;

    public static JsonElement Last(JsonElement answer) => CS_ServerAction_ErrorMessage.LastElement(answer);

    /// <summary>The objects of the array held in element <paramref name="at"/>.</summary>
    public static List<JsonElement> Objects(JsonElement answer, int at) => ObjectsOf(Element(answer, at));

    public static List<JsonElement> ObjectsOf(JsonElement list) => list.ValueKind == JsonValueKind.Array
        ? list.EnumerateArray().Where(e => e.ValueKind == JsonValueKind.Object).ToList()
        : new List<JsonElement>();

    /// <summary>Every element but the last (the status object), as objects.</summary>
    public static List<JsonElement> AllButLast(JsonElement answer) => answer.ValueKind == JsonValueKind.Array
        ? answer.EnumerateArray().Take(answer.GetArrayLength() - 1).Where(e => e.ValueKind == JsonValueKind.Object).ToList()
        : new List<JsonElement>();

    public static int I(JsonElement e, string key) => RecordChecksum.Int(e, key);

    public static long L(JsonElement e, string key) => RecordChecksum.Long(e, key);

    public static string T(JsonElement e, string key) => JsonText.Text(e, key);

    public static string Dec(long value) => value.ToString(CultureInfo.InvariantCulture);
}

/// <summary>One guild as the recommendation and application lists give it.</summary>
public readonly record struct GuildListEntry(int GuildNo, int GuardianGrade, int GuardianIndex, int GuardianLevel, int GuardianTranscendence,
    string GuildName, int MasterNo, string MasterName, int GuildGrade)
{
    internal static GuildListEntry Read(JsonElement e) => new(GuildAnswer.I(e, "gNo"), GuildAnswer.I(e, "gg"), GuildAnswer.I(e, "gi"),
        GuildAnswer.I(e, "gl"), GuildAnswer.I(e, "gt"), GuildAnswer.T(e, "gName"), GuildAnswer.I(e, "masterNo"), GuildAnswer.T(e, "masterName"),
        GuildAnswer.I(e, "gGrade"));

    internal void AddApplicationRow(ICS_Guild_Menu_Foundation_Join screen)
    {
        screen.addGuildJoinListMy(GuildNo, GuardianGrade, GuardianIndex, GuardianLevel, GuardianTranscendence, GuildName, MasterNo, MasterName, GuildGrade);
        screen.addGuildJoinListMy_End();
    }
}
