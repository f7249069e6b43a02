/*
 * Checks how relic and elemental stone bonuses are summed for a monster and written into the two
 * text columns of its information panel. A test builds a monster with stones in its sockets,
 * gathers the bonuses in a MonsterBonusSums and compares the texts from MonsterStatTexts with the
 * monster's own formulas. The smaller steps (one ability's value, rounding, number format, one
 * relic) are pinned first with fixed numbers, so a failure there explains a failure in the
 * columns. The last test goes through the real menu, and each test gets its own MonsterMenuWorld,
 * which is disposed afterwards.
 */
using System.Text.RegularExpressions;
using Game.Data;
using Game.Monsters;
using Game.Text;
using static Game.Monsters.MonsterBonusSums;

namespace Game.Tests.Monsters;

public sealed class MonsterStatBreakdownTests : IDisposable
{
    private readonly MonsterMenuWorld w = new();

    public void Dispose() => w.Dispose();

    /// <summary>
    /// Stones fill the sockets from index 0 upwards and the rest stay as the new monster had them.
    /// Passing more stones than the item array has places would throw.
    /// </summary>
    private MonsterInstance Monster(params ItemInstance[] stones)
    {
        var m = w.Own(w.Kind(3, 1), level: 10);
        for (var i = 0; i < stones.Length; i++)
        {
            m.item[i] = stones[i];
        }

        return m;
    }

    /// <summary>
    /// The percent belongs to the whole stone and the key and value pairs are its abilities, so one
    /// stone can raise several stats with the same percent.
    /// </summary>
    private static ItemInstance Stone(int percent, params (string Key, int Value)[] abilities) =>
        new(500, 3, 1) { PERCENT = percent, ability = abilities.Select(a => new ItemAbility { aadt = a.Key, defaultValue = a.Value }).ToList() };

    // The value column's lines without their colour tags and percent signs.
    private static string[] ValueLines(MonsterInstance m, MonsterBonusSums s) =>
        Regex.Replace(MonsterStatTexts.Values(m, s), @"\[[0-9a-fA-F]{6}\]", string.Empty).Replace("%", string.Empty).Split('\n');

    /// <summary>
    /// Relics go in before stones, but both end up in one sum, so the result no longer tells which
    /// source gave what.
    /// </summary>
    private static MonsterBonusSums All(MonsterInstance m, params Relic[] relics) => new MonsterBonusSums().AddRelics(relics).AddStones(m);

    /// <summary>
    /// Each row is key, value, stone percent and expected result. Strength and HP are scaled: 30 at
    /// 40% gives 42, and 100 at 10% gives 110. Defence ignores the percent and stays 30. The
    /// percent effects are scaled and then divided by 100, so 250 at 20% becomes 300 and then 3.
    /// Keys must match to the letter: the oddly spelled 뭃 key counts while the 물 spelling gives 0,
    /// and so does the strength key with a trailing space. Correcting a spelling here would change
    /// what is tested.
    /// </summary>
    public static TheoryData<string, float, float, float> Abilities => new()
    {
        { STR_KEY, 30f, 40f, 42f },
        { DEFENCE_KEY, 30f, 40f, 30f },
        { HP_KEY, 100f, 10f, 110f },
        { "기본/공격력 n% 증가", 250f, 20f, 3f },
        { "기본/흡혈 n%", 500f, 0f, 5f },
        { "아이템/뭃 속성 피해 감소 n%", 500f, 0f, 5f },
        { "아이템/물 속성 피해 감소 n%", 500f, 0f, 0f },
        { "스탯/힘 n 증가 ", 30f, 40f, 0f },
    };

    /// <summary>
    /// The menu's method must give the same number as the static one, so the two can't drift apart.
    /// </summary>
    [Theory]
    [MemberData(nameof(Abilities))]
    public void One_ability_adds_by_its_kind_and_only_exact_keys_count(string key, float value, float percent, float expected)
    {
        Assert.Equal(expected, StoneAbilityValue.Of(key, value, percent), 4);
        Assert.Equal(expected, w.Menu.GetElementalStoneAbilityInfo(key, value, percent), 4);
    }

    /// <summary>
    /// 0.125 is an exact tie and goes down to the even 0.12, while 0.135 goes up to 0.14. As a
    /// float, 0.055 lies slightly under the tie, so rounding its exact value would give 0.05; the
    /// expected 0.06 pins the way the method scales or converts before it rounds.
    /// </summary>
    [Theory]
    [InlineData(0.125f, 0.12)]
    [InlineData(0.135f, 0.14)]
    [InlineData(12.5f, 12.5)]
    [InlineData(-3.25f, -3.25)]
    [InlineData(0.055f, 0.06)]
    public void Numbers_round_to_hundredths_with_halves_to_even(float value, double expected)
    {
        Assert.Equal(expected, w.Menu.Change2LengthFloat(value), 9);
    }

    [Theory]
    [InlineData(12.5f, "12.5")]
    [InlineData(12f, "12")]
    [InlineData(0.05f, "0.05")]
    [InlineData(-3.25f, "-3.25")]
    public void Numbers_are_written_without_trailing_zeros(float value, string text) => Assert.Equal(text, MonsterStatTexts.R(value));

    /// <summary>
    /// The first row gives 10 + 3 × 2 = 16. With the last two arguments left out, the results are 5
    /// per level: level 2 gives 10 and level 1 gives 5. Indexes 18 and -1 lie just outside the
    /// valid range, and level 0 adds nothing even for a valid index.
    /// </summary>
    public static TheoryData<Relic, int, int, int> Relics => new()
    {
        { new Relic(5, 3, 10, 2), 16, 0, 0 },
        { new Relic(7, 2), 0, 10, 0 },
        { new Relic(12, 1), 0, 0, 5 },
        { new Relic(18, 5), 0, 0, 0 },
        { new Relic(-1, 5), 0, 0, 0 },
        { new Relic(3, 0), 0, 0, 0 },
    };

    [Theory]
    [MemberData(nameof(Relics))]
    public void A_relic_adds_its_main_value_to_its_group_only_from_level_one_and_within_the_eighteen(Relic relic, int str, int vit, int intel)
    {
        var s = new MonsterBonusSums().AddRelics(new[] { relic });
        Assert.Equal((str, vit, intel), (s.str, s.vit, s.intel));
    }

    /// <summary>
    /// 10 raised by 5% is 10.5, cut to 10 for each stone, so two stones give 20. Adding first and
    /// cutting afterwards would give 21.
    /// </summary>
    [Fact]
    public void Each_stone_contribution_is_truncated_before_it_is_added()
    {
        var m = Monster(Stone(5, (STR_KEY, 10)), Stone(5, (STR_KEY, 10)));
        Assert.Equal(20, All(m).str);
    }

    /// <summary>
    /// INDEX 0 marks the socket as empty even though the ability data is still there; counted, that
    /// stone would have added 42 strength.
    /// </summary>
    [Fact]
    public void A_socket_without_a_stone_kind_and_unknown_keys_add_nothing()
    {
        var empty = Stone(40, (STR_KEY, 30));
        empty.INDEX = 0;
        var m = Monster(empty, Stone(40, ("기본/모르는 효과", 30)));
        var s = All(m);
        Assert.Equal((0, 0, 0, 0), (s.str, s.flatDefence, s.flatHp, s.flatAttack));
    }

    [Fact]
    public void Without_stones_and_relics_the_names_end_with_the_no_stone_text_and_three_zero_relic_lines()
    {
        var td = TD.Ins;
        var labels = MonsterStatTexts.Labels(Monster(), Array.Empty<Relic>());

        Assert.StartsWith(td.T_MONSTER_INFO_STAT + td.T_MONSTER_INFO_POWER, labels);
        Assert.EndsWith(td.T_MONSTER_INFO_ITEM_EFFECT + td.T_MONSTER_INFO_ITEM_NO_EQUIPTED + "\n\n[ " + td.RELIC + " ]\n\n"
            + td.PWR + " : [55ff55]+0[ffffff]\n" + td.VIT + " : [55ff55]+0[ffffff]\n" + td.INT + " : [55ff55]+0[ffffff]\n", labels);
    }

    /// <summary>
    /// The stone gives 7 and the level 2 relic gives 10. The label therefore reads +10, while the
    /// first value line is the attack formula plus 17.
    /// </summary>
    [Fact]
    public void The_relic_lines_show_the_relics_alone_while_the_values_add_the_stones()
    {
        var m = Monster(Stone(0, (STR_KEY, 7)));
        var relics = new[] { new Relic(0, 2) };
        var labels = MonsterStatTexts.Labels(m, relics);

        Assert.Contains(m.item[0].itemInfomation, labels);
        Assert.Contains(TD.Ins.PWR + " : [55ff55]+10[ffffff]\n", labels);
        Assert.Equal(MonsterStatTexts.R(m.GetFinalAtt() + 17), ValueLines(m, All(m, relics))[0]);
    }

    /// <summary>
    /// Tags are looked for in the raw text because ValueLines strips them. Critical rate and
    /// resistance are fractions in the monster and must be multiplied by 100 before they are
    /// compared.
    /// </summary>
    [Fact]
    public void The_values_are_twelve_lines_of_the_formulas_with_their_colour_tags()
    {
        var m = Monster();
        var text = MonsterStatTexts.Values(m, All(m));
        var lines = ValueLines(m, All(m));

        Assert.Equal(12, lines.Length);
        Assert.StartsWith("[ffdddd]", text);
        Assert.Contains("\n[ddffdd]", text);
        Assert.Contains("\n[ddddff]", text);
        Assert.Equal(MonsterStatTexts.R(m.GetCriticalRate() * 100f), lines[2]);
        Assert.Equal(MonsterStatTexts.R(m.GetMaxHp()), lines[5]);
        Assert.Equal(MonsterStatTexts.R(m.GetRes() * 100f), lines[11]);
    }

    [Fact]
    public void A_defence_stone_adds_its_plain_value_to_def_and_a_strength_stone_its_scaled_value_to_str()
    {
        var plain = ValueLines(Monster(), new MonsterBonusSums());
        var def = Monster(Stone(40, (DEFENCE_KEY, 30)));
        var str = Monster(Stone(40, (STR_KEY, 30)));

        // Both sides are parsed from displayed text, which is already rounded, so they are
        // compared to two decimals; the invariant culture keeps the decimal point readable on
        // every machine.
        Assert.Equal(float.Parse(plain[6], System.Globalization.CultureInfo.InvariantCulture) + 30f, float.Parse(ValueLines(def, All(def))[6], System.Globalization.CultureInfo.InvariantCulture), 2);
        Assert.Equal(MonsterStatTexts.R(str.GetFinalAtt() + 42), ValueLines(str, All(str))[0]);
    }

    /// <summary>
    /// The panel is scrolled to 80 beforehand, since from zero the reset could not be seen. The
    /// level 4 relic must appear as 4 × 5 = 20.
    /// </summary>
    [Fact]
    public void Setting_the_information_writes_both_columns_and_scrolls_back_to_the_top()
    {
        var m = Monster();
        w.Global.myRelic_List = new List<Relic> { new(13, 4) };
        w.Menu.MonsterInfomationPanel!.ClipOffset = new System.Numerics.Vector2(0f, 80f);
        w.Menu.SetInformation(m);

        Assert.Equal(MonsterStatTexts.Labels(m, w.Global.myRelic_List), w.Menu.monsterInfo!.Text);
        Assert.Contains(TD.Ins.INT + " : [55ff55]+20[ffffff]", w.Menu.monsterInfo.Text);
        Assert.Equal(System.Numerics.Vector2.Zero, w.Menu.MonsterInfomationPanel.ClipOffset);
    }
}
