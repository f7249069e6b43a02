/*
 * Fills the text table in Korean, Japanese and Taiwanese and holds each result against the English
 * fill. TableSnapshot.Fill gives a fill as field name and value, FixedTexts flattens that to one
 * entry per text, and the tests filter the entries through the exceptions in LanguageTextRules and
 * fail with the offending keys. The remaining tests work on the live TD.Ins, repeating a pass,
 * switching language or reading single captions. TD.Ins is shared by these tests, so the class
 * belongs to the text table collection, whose tests do not run in parallel with each other.
 */
using Game.Platform;
using Game.Text;

namespace Game.Tests.Text;

/// <summary>The rules every language's texts keep against the English ones, checked field by field.</summary>
[Collection(TextTableCollection.Name)]
public sealed class LanguageFillTests : TextTableTestBase
{
    /// <summary>The languages with texts of their own.</summary>
    internal static readonly CS_OS_Support.LANGUAGE_TYPE[] OwnTextLanguages =
        { CS_OS_Support.LANGUAGE_TYPE.KOR, CS_OS_Support.LANGUAGE_TYPE.JPN, CS_OS_Support.LANGUAGE_TYPE.TWN };

    /// <summary>
    /// English is left out because it is the reference; a test that must cover it as well adds its
    /// own "ENG" row. LanguageRecipeTests takes its rows from here too.
    /// </summary>
    public static TheoryData<string> Languages()
    {
        var data = new TheoryData<string>();
        foreach (var language in OwnTextLanguages)
        {
            data.Add(TD.CodeOf(language));
        }

        return data;
    }

    /// <summary>Every ordered pair of English and the complete languages, for the switch from one to the other.</summary>
    public static TheoryData<string, string> LanguagePairs()
    {
        var data = new TheoryData<string, string>();
        // English in front of the three others gives four languages, so the loops below yield 4 x
        // 3 = 12 pairs, with ENG to KOR and KOR to ENG as separate cases.
        var languages = OwnTextLanguages.Prepend(CS_OS_Support.LANGUAGE_TYPE.ENG).ToArray();
        foreach (var x in languages)
        {
            foreach (var y in languages.Where(y => y != x))
            {
                data.Add(TD.CodeOf(x), TD.CodeOf(y));
            }
        }

        return data;
    }

    /// <summary>The texts that are joined from settings; their shape is checked by the recipe tests.</summary>
    private static readonly HashSet<string> Composed = new(StringComparer.Ordinal)
    {
        "MESSAGE_GOLD_BUY_TRY_2", "M_BUY_NICKNAME_CHANGE", "M_BUY_BLACKCARD", "SCENE_MAIN_BUY_EFFECT_ITEM_DIS_NOTICE",
        "SCENE_MAIN_BUY_EFFECT_MONSTER_SUMMON_DIS_NOTICE", "BLACK_CARD_NOTICE", "IMMEDIATLEYCLEAR_TICKET_NOT_ENOUGH",
        "FREIND_TWELVEHOURS_DELETE", "NEED_DIAMOND", "MANUAL_M11_TEXT_3B", "BUFF_EXP", "BUFF_GOLD", "BUFF_MONSTER",
        "BUFF_GAMESPEED", "BUFF_1DAY", "BUFF_3DAY", "BUFF_EXP_TOTAL", "BUFF_GOLD_TOTAL", "BUFF_MONSTER_TOTAL",
        "BUFF_GAMESPEED_TOTAL", "SHOP_SPECIAL_ELITE_TRAINER_INFO", "NEW_MONSTER_VERSION", "RELIC_COIN_NOT_ENOUGH",
    };

    /// <summary>
    /// Zero-based elements of SEALROCK_REWARD that are joined from journey place names. The other
    /// elements of that list still count as fixed texts.
    /// </summary>
    private static readonly int[] ComposedSealRewards = { 7, 8, 9, 10 };

    /// <summary>Every fixed text of a fill, by field name and (for lists) element: "FIELD" or "FIELD[3]".</summary>
    private static Dictionary<string, string> FixedTexts(Dictionary<string, object?> snapshot)
    {
        var texts = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var (name, value) in snapshot)
        {
            switch (value)
            {
                // A composed text matches neither case and is skipped, and so is a null value, so
                // an unset field has no key in the result.
                case string text when !Composed.Contains(name):
                    texts[name] = text;
                    break;
                case string[] list:
                    for (var i = 0; i < list.Length; i++)
                    {
                        // SEALROCK_REWARD[6] is kept, for example, while SEALROCK_REWARD[7] is
                        // left out.
                        if (name != "SEALROCK_REWARD" || !ComposedSealRewards.Contains(i))
                        {
                            texts[name + "[" + i + "]"] = list[i];
                        }
                    }

                    break;
            }
        }

        return texts;
    }

    /// <summary>
    /// Turns "FIELD[3]" into "FIELD" and returns a plain name unchanged, so one exception entry
    /// covers a whole list.
    /// </summary>
    private static string FieldOf(string key) => key.Split('[')[0];

    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_field_but_the_unset_ones_is_filled_and_every_list_keeps_its_count(string code)
    {
        var english = TableSnapshot.Fill("ENG");
        var filled = TableSnapshot.Fill(code);

        // Both sides are sorted ordinally because the comparison is by sequence. It works both
        // ways: a field that should be filled but is empty fails, and so does an expected empty
        // field that has gained a text.
        var empty = TextFields.Where(f => string.IsNullOrEmpty((string?)filled[f.Name])).Select(f => f.Name).Order(StringComparer.Ordinal);
        Assert.Equal(Unset.Append("lp_attendance_reward_pre").Append("PREFIX_RANK").Order(StringComparer.Ordinal), empty);
        foreach (var field in ListFields)
        {
            var list = (string[])filled[field.Name]!;
            // The other tests look up English by element key, so a list longer than the English
            // one would make them throw instead of naming the field.
            Assert.True(((string[])english[field.Name]!).Length == list.Length, $"{code} {field.Name} has {list.Length} entries");
            Assert.All(list, entry => Assert.False(string.IsNullOrEmpty(entry), $"{code} {field.Name} has an empty entry"));
        }
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void A_text_equals_English_only_where_stated(string code)
    {
        var english = FixedTexts(TableSnapshot.Fill("ENG"));
        var filled = FixedTexts(TableSnapshot.Fill(code));
        var allowed = LanguageTextRules.SameAsEnglish(code);

        // The English lookup needs each filled key to exist there as well. Exceptions are matched
        // by field, unset names by the full key.
        var same = filled.Where(t => t.Value == english[t.Key] && !allowed.Contains(FieldOf(t.Key)) && !Unset.Contains(t.Key))
            .Where(t => !t.Key.StartsWith("ELEMENTAL_COLOR[", StringComparison.Ordinal))
            .Select(t => t.Key).ToArray();
        Assert.True(same.Length == 0, code + " keeps English in: " + string.Join(", ", same));
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void Colour_tags_are_well_formed_and_follow_English(string code)
    {
        var english = FixedTexts(TableSnapshot.Fill("ENG"));
        var filled = FixedTexts(TableSnapshot.Fill(code));
        var differ = LanguageTextRules.TagsDiffer(code);

        // Broken tags have no exceptions by language. "[ff443]" with five digits is reported, as
        // is "[ff4433" without its closing bracket.
        var broken = filled.Where(t => LanguageTextRules.HasBrokenTag(t.Value)).Select(t => t.Key).ToArray();
        Assert.True(broken.Length == 0, code + " has broken tags in: " + string.Join(", ", broken));
        // Tags are compared as text and in order, so a swapped pair, a missing tag or "[FF6600]"
        // in place of "[ff6600]" all count as a change.
        var moved = filled.Where(t => !differ.Contains(FieldOf(t.Key))
                && !LanguageTextRules.Tags(t.Value).SequenceEqual(LanguageTextRules.Tags(english[t.Key])))
            .Select(t => t.Key).ToArray();
        Assert.True(moved.Length == 0, code + " changes the colour tags of: " + string.Join(", ", moved));
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void Join_breaks_and_spaces_stay_and_no_placeholder_is_left(string code)
    {
        var english = FixedTexts(TableSnapshot.Fill("ENG"));
        var filled = FixedTexts(TableSnapshot.Fill(code));
        var dropped = LanguageTextRules.SpaceDropped(code);

        var lost = new List<string>();
        foreach (var (key, text) in filled)
        {
            var en = english[key];
            // The check runs one way: a break that English has must stay, while an extra break in
            // the translation is accepted.
            if ((en.StartsWith('\n') && !text.StartsWith('\n')) || (en.EndsWith('\n') && !text.EndsWith('\n')))
            {
                lost.Add(key + " (line break)");
            }

            // Each half reads "if English has the space, the text has it too". English "Rank "
            // with a text "Rank" gives false, and only a field listed in SpaceDropped may do that.
            var spaceKept = (!en.StartsWith(' ') || text.StartsWith(' ')) && (!en.EndsWith(' ') || text.EndsWith(' '));
            if (!spaceKept && !dropped.Contains(FieldOf(key)))
            {
                lost.Add(key + " (space)");
            }

            // Checked for each text regardless of the English one and without exceptions. One key
            // can be listed several times, once for each kind of loss.
            if (text.Contains("{0}", StringComparison.Ordinal) || text.Contains("%s", StringComparison.Ordinal) || text.Contains("%d", StringComparison.Ordinal))
            {
                lost.Add(key + " (placeholder)");
            }
        }

        Assert.True(lost.Count == 0, code + ": " + string.Join(", ", lost));
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void Two_passes_leave_the_same_table_as_one(string code)
    {
        var once = TableSnapshot.Fill(code);
        // Runs a second pass over the table just filled. A text built on its own earlier value, or
        // a list that is appended to, would differ from the first snapshot.
        TD.Ins.StartInit();

        Assert.Empty(TableSnapshot.Differences(once, TableSnapshot.Take(TD.Ins)));
    }

    [Theory]
    [MemberData(nameof(LanguagePairs))]
    public void A_switch_leaves_no_text_of_the_language_before(string before, string after)
    {
        // The expected state comes from a direct fill, taken before the reset. Without the reset,
        // texts of the target language could linger in the table and hide a field that the switch
        // fails to write.
        var fresh = TableSnapshot.Fill(after);
        TD.ResetForTests();
        TableSnapshot.Fill(before);

        TD.Ins.resetLanguage(after);

        Assert.Empty(TableSnapshot.Differences(fresh, TableSnapshot.Take(TD.Ins)));
    }

    [Theory]
    [MemberData(nameof(Languages))]
    [InlineData("ENG")]
    public void The_time_remaining_caption_carries_no_separator_of_its_own(string code)
    {
        var td = TD.Ins;
        td.resetLanguage(code);

        // Trimming first catches "Time :" and "Time : " alike; the next assertion catches a plain
        // trailing space.
        Assert.False(td.TIMEREMAINING.TrimEnd().EndsWith(':'), code + " TIMEREMAINING: " + td.TIMEREMAINING);
        Assert.False(td.TIMEREMAINING.EndsWith(' '), code + " TIMEREMAINING: " + td.TIMEREMAINING);
    }

    // The gold purchase's result is the amount followed by this text: it reports the purchase.
    [Theory]
    [MemberData(nameof(Languages))]
    [InlineData("ENG")]
    public void The_gold_purchase_result_reads_as_done_not_as_a_question(string code)
    {
        // Gold takes only the amount, so the language has to be set beforehand.
        TD.Ins.resetLanguage(code);
        var text = Game.Net.Api.ShopTexts.Gold(1000);

        Assert.StartsWith("1000 ", text, StringComparison.Ordinal);
        Assert.DoesNotContain('?', text);
        // The full-width question mark is a different character from the ASCII one, so it needs
        // its own check.
        Assert.DoesNotContain('？', text);
    }
}
