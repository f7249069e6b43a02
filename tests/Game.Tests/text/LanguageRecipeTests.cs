/*
 * Checks the texts that are composed from settings and a set of literal texts that must match
 * exactly. Each test calls Fill, which installs a settings source and a stored language code
 * before it reads TD.Ins, so the table is built from both. After that, a new settings source takes
 * effect only with another pass, and resetLanguage moves the same instance to another language.
 * The source and the table are static state, so the class shares the text table collection with
 * LanguageFillTests.
 */
using Game.Platform;
using Game.Text;

namespace Game.Tests.Text;

/// <summary>The composed texts and the quoted rows every language must keep exactly.</summary>
[Collection(TextTableCollection.Name)]
public sealed class LanguageRecipeTests : TextTableTestBase
{
    public static TheoryData<string> Languages() => LanguageFillTests.Languages();

    /// <summary>
    /// The order matters: the source and the code have to be in place before TD.Ins is read.
    /// Reading it first could return a table composed from other settings or in another language.
    /// </summary>
    private TD Fill(string code, ComposedTextSettings settings)
    {
        TD.ComposedSettingsSource = () => settings;
        Store.SetString(TD.LANGUAGE_KEY, code);
        return TD.Ins;
    }

    /// <summary>
    /// Overrides just the five values that the tests look for and leaves the rest as configured.
    /// The numbers are fixed here so that the expected strings do not move with the configuration.
    /// </summary>
    private static ComposedTextSettings Settings(int first = 300, int day = 100, int exp = 10, int gold = 10, int monster = 10) =>
        ComposedTextSettings.FromConfig() with
        {
            blackcard_gem_first = first, blackcard_gem_day = day,
            buff_exp_up_rate = exp, buff_gold_up_rate = gold, buff_monster_get_up_rate = monster,
        };

    [Theory]
    [MemberData(nameof(Languages))]
    public void Black_card_texts_show_the_first_gift_the_daily_gift_and_the_total_in_order(string code)
    {
        var td = Fill(code, Settings());

        // Each search starts behind the previous hit, three characters on, because "300" and "100"
        // are three long. This matters because "3300" itself contains "300". A number that is
        // missing gives -1 and fails the combined assertion below.
        var first = td.M_BUY_BLACKCARD.IndexOf("300", StringComparison.Ordinal);
        var day = td.M_BUY_BLACKCARD.IndexOf("100", first + 3, StringComparison.Ordinal);
        var total = td.M_BUY_BLACKCARD.IndexOf("3300", day + 3, StringComparison.Ordinal);
        Assert.True(first >= 0 && day > first && total > day, td.M_BUY_BLACKCARD);
        Assert.True(td.BLACK_CARD_NOTICE.IndexOf("300", StringComparison.Ordinal) < td.BLACK_CARD_NOTICE.IndexOf("100", StringComparison.Ordinal));
        Assert.EndsWith("100", td.BLACK_CARD_NOTICE);
        // The notice names the two gifts only; the total belongs to the purchase prompt.
        Assert.DoesNotContain("3300", td.BLACK_CARD_NOTICE, StringComparison.Ordinal);
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void Only_the_experience_buff_has_a_space_before_its_percent_sign(string code)
    {
        var td = Fill(code, Settings(exp: 10, gold: 10, monster: 10));

        Assert.EndsWith("10 %", td.BUFF_EXP);
        Assert.EndsWith("10%", td.BUFF_GOLD);
        Assert.EndsWith("10%", td.BUFF_MONSTER);
        // The number has to follow its caption without a space. Joining the three texts cannot
        // create a false hit, since the assertions above show that each one ends in a percent
        // sign.
        Assert.DoesNotContain(" 10", td.BUFF_EXP + td.BUFF_GOLD + td.BUFF_MONSTER, StringComparison.Ordinal);
        // The number and the day word are joined without a space, so Korean gives "(1일)".
        Assert.Equal("(1" + td.DAY + ")", td.BUFF_1DAY);
        Assert.Equal("(3" + td.DAY + ")", td.BUFF_3DAY);
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void Composed_texts_keep_the_settings_of_their_pass(string code)
    {
        var td = Fill(code, Settings(gold: 10));
        var before = td.BUFF_GOLD;

        // Replacing the source alone must change nothing, because texts are composed during a pass
        // and not when they are read.
        TD.ComposedSettingsSource = () => Settings(gold: 25);
        Assert.Equal(before, td.BUFF_GOLD);

        // The new pass asks the source again, so 10% becomes 25% in both the short text and the
        // total.
        td.StartInit();
        Assert.EndsWith("25%", td.BUFF_GOLD);
        Assert.Contains("25", td.BUFF_GOLD_TOTAL, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData("KOR", "여정 해제 : ")]
    [InlineData("JPN", "旅解除:")]
    [InlineData("TWN", "旅程解除 : ")]
    public void Seal_stone_rewards_seven_to_ten_join_journey_places_and_keep_place_sevens_space(string code, string prefix)
    {
        var td = Fill(code, Settings());
        // The expected values are built from the table's own place names, so a renamed place does
        // not break this test, but a changed index or separator does.
        var p = td.JOURNET_PLACE_NAME;

        Assert.Equal(prefix + p[0] + "," + p[1], td.SEALROCK_REWARD[7]);
        Assert.Equal(prefix + p[2] + "," + p[3], td.SEALROCK_REWARD[8]);
        // The places are not taken in one run: reward 9 joins places 4 and 7, and reward 10 goes
        // on with 8 and 9. Places 5 and 6 appear in none of these four rewards.
        Assert.Equal(prefix + p[4] + "," + p[7], td.SEALROCK_REWARD[9]);
        Assert.Equal(prefix + p[8] + "," + p[9], td.SEALROCK_REWARD[10]);
        // The name of place 7 ends in a space, which therefore ends this reward. Trimming the
        // place names or the joined text would break it.
        Assert.EndsWith(" ", td.SEALROCK_REWARD[9]);
    }

    /// <summary>
    /// Each row holds language code, field name and exact text. Spaces, line breaks and repeated
    /// tags are part of the value: the Korean TEAM_INFO_RANK ends in a space, and the Korean
    /// NEED_DIAMOND opens the same colour twice. The Japanese TITLE_FRIEND_SEND_INVITE is Korean
    /// text, in line with its entry among the texts that are the same everywhere.
    /// </summary>
    public static TheoryData<string, string, string> QuotedTexts() => new()
    {
        { "KOR", "GEM", "[f573d9]젬[ffffff]" }, { "KOR", "DAY", "일" }, { "KOR", "DIAMOND", "[00E9FE]다이아몬드[ffffff]" },
        { "KOR", "IMMEDIATLEYCLEAR_TICKET", "시간의 티켓" }, { "KOR", "RELIC_COIN", "[FF6600]유물 주화[ffffff]" },
        { "KOR", "JOURNEY_BUY", "여정 구매" }, { "KOR", "STORAGE", "보관함" }, { "KOR", "TEAM_INFO_RANK", "위 " },
        { "KOR", "REWARD_WITH_COLONS", "보상 : " }, { "KOR", "lp_attendance_reward_sub", "일차 출석 체크 보상" },
        { "KOR", "GUILD_GRADE_10_MASTER", "길드마스터" }, { "KOR", "MOSSVALE", "Mossvale" },
        { "KOR", "MESSAGE_SERVER_CONNECT_FAIL_NETWORK_NOT_GOOD", "통신상태가 양호하지 않아,\n서버접속에 실패하였어요." },
        { "KOR", "NEED_DIAMOND", "[00E9FE]필요 [00E9FE]다이아몬드[ffffff]" },
        { "JPN", "GEM", "[f573d9]ジェム[ffffff]" }, { "JPN", "DAY", "日" }, { "JPN", "DIAMOND", "[00E9FE]ダイヤモンド[ffffff]" },
        { "JPN", "IMMEDIATLEYCLEAR_TICKET", "時間のチケット" }, { "JPN", "RELIC_COIN", "[FF6600]遺物鋳貨[ffffff]" },
        { "JPN", "JOURNEY_BUY", "旅購入" }, { "JPN", "STORAGE", "インベントリ" }, { "JPN", "lp_cash_gift_gem_prefix_1", "おお!! " },
        { "JPN", "lp_cash_gift_gem_mid", "(ニックネーム :  " }, { "JPN", "lp_attendance_reward_sub", "日目ログインチェック報酬" },
        { "JPN", "MESSAGE_SERVER_CONNECT_FAIL_NETWORK_NOT_GOOD", "ネットワークが不安定なため、\nサーバとの接続に失敗しました。" },
        { "JPN", "TITLE_FRIEND_SEND_INVITE", "카카오 게임초대" }, { "JPN", "MOSSVALE", "Mossvale" },
        { "TWN", "GEM", "[f573d9]寶石[ffffff]" }, { "TWN", "DAY", "日" }, { "TWN", "DIAMOND", "[00E9FE]鑽石[ffffff]" },
        { "TWN", "IMMEDIATLEYCLEAR_TICKET", "時間券" }, { "TWN", "RELIC_COIN", "[FF6600]聖物貨幣[ffffff]" },
        { "TWN", "JOURNEY_BUY", "購買冒險旅程" }, { "TWN", "STORAGE", "保管箱" }, { "TWN", "MOSSVALE", "Pogling" },
        { "TWN", "ADVENTURE_DOING", "進行冒險 " }, { "TWN", "SCENE_LOGIN_TRTYING_AGAIN", "由於玩家過多導致下載失敗。嘗試次數： " },
        { "TWN", "GUILD_FOUNDATION_NAME_INPUT", "請輸入欲創建的公會名稱。" }, { "TWN", "TITLE_ACCOUNT", "使用者帳號" },
        { "TWN", "GUILD_GRADE_10_MASTER", "公會長" }, { "TWN", "GUILD_GRADE_1_NEW_MEMBER", "新人" },
        { "TWN", "ERROR_FRIEND_OVER_DAILY_MAX_GIFT", "已超過每天可發送的遊戲禮物的最大值。 (最大值 : 30)\n無法再發送禮物。" },
    };

    [Theory]
    [MemberData(nameof(QuotedTexts))]
    public void Quoted_texts_are_kept_byte_for_byte(string code, string field, string expected)
    {
        var td = Fill(code, Settings());
        // Looks the text up by field name, so the rows can name fields as strings. The assertion
        // after it shows that the table is still the instance that Fill returned.
        Assert.Equal(expected, TD.GetText(field));
        Assert.Same(td, TD.Ins);
    }

    /// <summary>
    /// Each row holds the language code, the complete list of tamer names and the two story
    /// speakers at elements 1 and 2.
    /// </summary>
    public static TheoryData<string, string[], string[]> QuotedLists() => new()
    {
        { "KOR", new[] { "엘리", "유진", "레인" }, new[] { "Pogling", "야생의 Pogling" } },
        { "JPN", new[] { "エリー", "ユジーン", "レイン" }, new[] { "Pogling", "野生のPogling" } },
        { "TWN", new[] { "愛莉", "流真", "雷因" }, new[] { "Pogling", "野生Pogling" } },
    };

    [Theory]
    [MemberData(nameof(QuotedLists))]
    public void Tamer_names_speakers_and_element_colours_are_the_quoted_ones(string code, string[] tamers, string[] speakers)
    {
        var td = Fill(code, Settings());

        Assert.Equal(tamers, td.CHARACTER_NAME);
        // The end of the range is exclusive, so this takes elements 1 and 2 and leaves the others
        // unchecked.
        Assert.Equal(speakers, td.STORY_CHARACTER_NAME[1..3]);
        // The same six tags in the same order for each language, which is why LanguageFillTests
        // exempts this list from its comparison with English.
        Assert.Equal(new[] { "[ff4433]", "[2299ff]", "[55dd88]", "[999999]", "[ffff55]", "[aa55aa]" }, td.ELEMENTAL_COLOR);
    }

    [Fact]
    public void Newbie_goals_and_daily_dungeon_conditions_follow_the_quoted_forms()
    {
        var td = Fill("KOR", Settings());
        Assert.Equal("LEVEL[55ff55]2 [ffffff]달성", td.NEWBIE_REWARD_INFOMATION[0]);
        // The level cannot be read off the index: element 0 asks for level 2, element 9 for 13,
        // element 13 for 26 and element 14 for 30.
        Assert.Equal("LEVEL[55ff55]30 [ffffff]달성", td.NEWBIE_REWARD_INFOMATION[14]);
        Assert.Equal("초보 난이도 빛 봉인석 파괴시 활성화", td.DUNGEON_SEALROCK_LIMIT[2]);
        Assert.Equal("보통 난이도 땅 봉인석 파괴시 활성화", td.DUNGEON_SEALROCK_LIMIT[4]);

        // Switches the instance that td already refers to, so the same variable shows the new
        // language.
        td.resetLanguage("JPN");
        // Japanese has no space before the closing colour tag, whereas the Korean and Taiwanese
        // forms do.
        Assert.Equal("LEVEL[55ff55]13[ffffff]達成", td.NEWBIE_REWARD_INFOMATION[9]);

        td.resetLanguage("TWN");
        Assert.Equal("LEVEL[55ff55]26 [ffffff]達成", td.NEWBIE_REWARD_INFOMATION[13]);
        Assert.Equal("破壞掉新手難度的風封印石時激活", td.DUNGEON_SEALROCK_LIMIT[1]);
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void Guild_grades_are_single_distinct_words_and_compared_prompts_differ(string code)
    {
        var td = Fill(code, Settings());
        var grades = new[]
        {
            td.GUILD_GRADE_1_NEW_MEMBER, td.GUILD_GRADE_2_NORMAL, td.GUILD_GRADE_3_VETERAN, td.GUILD_GRADE_4_ELITE, td.GUILD_GRADE_5_CAPTAIN,
            td.GUILD_GRADE_6_COMMANDER, td.GUILD_GRADE_7_GUARDIAN, td.GUILD_GRADE_8_PARTRON_SAINT, td.GUILD_GRADE_9_MASTER_SUB, td.GUILD_GRADE_10_MASTER,
        };

        Assert.All(grades, g => Assert.DoesNotContain(' ', g));
        // Two grades with the same word would lower the distinct count below ten.
        Assert.Equal(grades.Length, grades.Distinct(StringComparer.Ordinal).Count());
        // These two pairs must hold different texts, or code that compares them by value could not
        // tell one from the other.
        Assert.NotEqual(td.GUILD_NAME, td.GUILD_FOUNDATION_NAME_INPUT);
        Assert.NotEqual(td.TITLE_ERROR, td.TITLE_ACCOUNT);
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void A_pass_is_announced_on_the_debug_log_only_while_the_flag_is_set(string code)
    {
        var lines = new List<string>();
        using (Log.AddSink((_, line) => lines.Add(line)))
        {
            // This fill happens before the flag is set and must stay silent; a line from it would
            // make two entries in the final comparison.
            Fill(code, Settings());
            CS_OS_Support.LOG = true;
            try
            {
                TD.Ins.StartInit();
            }
            finally
            {
                // The flag is static, so it is cleared even when the pass throws; otherwise later
                // tests would log as well.
                CS_OS_Support.LOG = false;
            }
        }

        // Other log lines may reach the sink, so only those with "init()" are compared. For Korean
        // the one expected line ends in "init() - KOR".
        Assert.Equal(new[] { "Language - TD -> init() - " + code }, lines.Where(l => l.Contains("init()", StringComparison.Ordinal)));
    }
}
