using System.Text.RegularExpressions;

namespace Game.Tests.Text;

/// <summary>
/// What each language's texts may do differently from the English ones, field by field. Every
/// entry is a decision: a text that is the same word in every language, a colour run that the
/// language's word order moves, a join space that the language's punctuation replaces.
/// </summary>
public static partial class LanguageTextRules
{
    /// <summary>Fields whose text is the same as English in every language: markup, numbers, names, punctuation.</summary>
    private static readonly string[] SameEverywhere =
    {
        "COUNT", "TICKET_COUNT", "COLOR_ALL", "COLOR_RED", "COLOR_GREEN", "COLOR_YELLOW",
        "STAR_1", "STAR_2", "STAR_3", "STAR_4", "STAR_5", "STAR_6", "STAR_7",
        "lp_attendance_reward_pre", "PREFIX_RANK", "lp_cash_gift_gem_subfix", "VIP", "T_MONSTER_INFO_DEFENSE_HP",
        "TITLE_FRIEND_SEND_INVITE", "MESSAGE_INVITE_FRIEND_2", "MESSAGE_FRIEND_SEND_INVITE_2", "MESSAGE_FRIEND_ACCEPT_2",
        "MESSAGE_FRIEND_RECEIVE_GIFT2", "MESSAGE_GIFT_GEM_C", "STORY_CHARACTER_NAME",
    };

    /// <summary>Fields whose fixed text may equal the English one, by language code.</summary>
    public static IReadOnlySet<string> SameAsEnglish(string code) =>
        SameEverywhere.Concat(SameAsEnglishIn(code)).ToHashSet(StringComparer.Ordinal);

    /// <summary>Fields whose colour tags differ from the English ones (count or order), by language code.</summary>
    public static IReadOnlySet<string> TagsDiffer(string code) => TagsDifferIn(code).ToHashSet(StringComparer.Ordinal);

    /// <summary>Fields that drop a leading or trailing space of the English text (full-width punctuation takes its place).</summary>
    public static IReadOnlySet<string> SpaceDropped(string code) => SpaceDroppedIn(code).ToHashSet(StringComparer.Ordinal);

    private static IEnumerable<string> SameAsEnglishIn(string code) => code switch
    {
        "KOR" => KorSameAsEnglish,
        "JPN" => JpnSameAsEnglish,
        _ => Array.Empty<string>(),
    };

    private static IEnumerable<string> TagsDifferIn(string code) => code switch
    {
        "KOR" => KorTagsDiffer,
        _ => Array.Empty<string>(),
    };

    private static IEnumerable<string> SpaceDroppedIn(string code) => code switch
    {
        "JPN" => JpnSpaceDropped.Concat(CounterWords).Concat(NameJoined).Concat(HonourSpentJoined),
        "KOR" => CounterWords,
        "TWN" => CounterWords.Concat(NameJoined).Concat(HonourSpentJoined),
        _ => Array.Empty<string>(),
    };

    // Counter words that follow a number: the English word needs the space, these languages write it directly after the number.
    private static readonly string[] CounterWords =
    {
        "RANK", "TEAM_INFO_RANK", "RAID_GLOBAL_RANK", "TEAM_INFO_POINT", "GUILD_WIN", "GUILD_LOSE",
    };

    // Texts that follow a monster's name: Japanese puts its particle, Chinese its sentence, directly after the name.
    private static readonly string[] NameJoined = { "M_MONSTER_FUSION_DESTROY_SUB_MONSTER", "M_MONSTER_FUSION_DESTROY_SUB_MONSTER_AND" };

    // The honour shop's answer joins the honour word, the amount spent and the rest of the sentence: these languages write the amount between them without blanks.
    private static readonly string[] HonourSpentJoined =
    {
        "M_HONOR_BUY_MONSTER_ITEM_GRADE_4_1", "M_HONOR_BUY_MONSTER_ITEM_GRADE_4_2", "M_HONOR_BUY_MONSTER_GRADE_5_2",
    };

    private static readonly string[] KorSameAsEnglish = { "MOSSVALE", "ID_TYPE_QUILLET" };

    private static readonly string[] KorTagsDiffer = { };

    private static readonly string[] JpnSameAsEnglish = { "MOSSVALE", "ID_TYPE_QUILLET", "BGM", "SCENE_LOGIN_BUTTON_EMAIL" };

    // A full-width colon or stop closes these in Japanese; the name or amount follows it directly.
    private static readonly string[] JpnSpaceDropped =
    {
        "MESSAGE_FRIEND_SEND_INVITE_1", "MESSAGE_CASH_BUY_GEM_1", "MESSAGE_GOLD_BUY_1",
        "MESSAGE_GIFT_GEM_B", "MESSAGE_INVITE_FRIEND_1", "MESSAGE_FRIEND_ACCEPT_1", "MESSAGE_FRIEND_RECEIVE_GIFT1",
        "MESSAGE_FRIEND_SEND_GIFT_ALL_1", "MESSAGE_FRIEND_RECEIVE_GIFT_ALL_1", "FRIEND_M_REQUEST_TO",
    };

    /// <summary>The colour tags of a text in order: six hexadecimal digits in square brackets.</summary>
    public static string[] Tags(string text) =>
        ColourTag().Matches(text).Select(m => m.Value).ToArray();

    /// <summary>True when the text holds something that starts like a colour tag but is not one.</summary>
    public static bool HasBrokenTag(string text) => BrokenTag().IsMatch(text);

    [GeneratedRegex(@"\[[0-9a-fA-F]{6}\]")]
    private static partial Regex ColourTag();

    // Three or more hexadecimal digits after "[" that do not make exactly six and a "]".
    [GeneratedRegex(@"\[(?![0-9a-fA-F]{6}\])[0-9a-fA-F]{3,}(?![\p{L}])")]
    private static partial Regex BrokenTag();
}
