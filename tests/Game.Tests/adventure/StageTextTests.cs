/*
 * Pins down the stage text format that StageText reads. Slashes separate steps and colons separate
 * fields; Step cuts out one piece, and Kind, Enemies and Chest interpret it, while CardCount, Card
 * and Experience can search the whole text. Most tests share the Walk sample, so a change to it
 * shifts the expected values of several of them. Malformed input is expected to give empty or zero
 * results, not exceptions.
 */
using Game.Adventure;

namespace Game.Tests.Adventure;

public class StageTextTests
{
    // A catalogue stand-in whose row number shows both lookup arguments.
    private static int Row(int grade, int code) => (grade * 100) + code;

    private const string Walk = "NO:/BT:2:1:1:5:0:10:11:12:1:GL:30:GL:50:2:2:6:1:20:21:22:0:/BX:0:GL:100:GL:50:ZZ:9:GM:2:/"
        + "BS:1:2:5:1:30:2:90:91:92:300:1:1:9:0:1:1:1:2:2:2:9:0:1:1:1:1:/EN:/C1:GL:500:C3:MO:4:2:EXM:120/EXP:45";

    /// <summary>
    /// A negative step reads as the first one. Step 6 is empty although "EXP:45" stands there,
    /// because no slash closes that piece.
    /// </summary>
    [Theory]
    [InlineData(-1, "NO:")]
    [InlineData(0, "NO:")]
    [InlineData(2, "BX:0:GL:100:GL:50:ZZ:9:GM:2:")]
    [InlineData(4, "EN:")]
    [InlineData(5, "C1:GL:500:C3:MO:4:2:EXM:120")]
    [InlineData(6, "")]
    [InlineData(60, "")]
    public void A_step_is_the_text_between_its_slashes(int step, string expected) =>
        Assert.Equal(expected, StageText.Step(Walk, step));

    [Theory]
    [InlineData("BT:1:", "BT")]
    [InlineData("NO", "NO")]
    [InlineData("", "EN")]
    [InlineData(":5:", "EN")]
    public void The_kind_is_the_text_before_the_first_colon_and_empty_is_the_end(string step, string kind) =>
        Assert.Equal(kind, StageText.Kind(step));

    [Fact]
    public void The_step_past_the_last_slash_reads_as_the_end()
    {
        var slashes = Walk.Count(c => c == '/');
        Assert.Equal("", StageText.Step(Walk, slashes));
        Assert.Equal("EN", StageText.Kind(StageText.Step(Walk, slashes)));
    }

    [Fact]
    public void A_fight_gives_five_entries_with_drops_and_the_last_money_pair()
    {
        // After the count of 2, each enemy is grade, code, level, transcendence, three stats and a
        // drop mark. The first enemy's money pairs 30 and 50 are not added: the last one wins,
        // giving 50.
        var lineup = StageText.Enemies(StageText.Step(Walk, 1), bossFight: false, Row);

        Assert.Equal(5, lineup.Team.Length);
        var first = lineup.Team[0];
        Assert.Equal((101, 5, 0, 50, true, false), (first.index, first.level, first.transcendence, first.dropMoney, first.dropEgg, first.dropEventItem));
        Assert.Equal(new[] { 10, 11, 12 }, first.stat);
        var second = lineup.Team[1];
        Assert.Equal((202, 6, 1, 0, false, false), (second.index, second.level, second.transcendence, second.dropMoney, second.dropEgg, second.dropEventItem));
        Assert.All(lineup.Team.Skip(2), m => Assert.Equal((-1, -1), (m.index, m.level)));
        Assert.Equal(0, lineup.BossCount);
        Assert.Null(lineup.BossHpFactors);
    }

    [Fact]
    public void A_boss_step_reads_the_bosses_first_with_their_hit_point_factor()
    {
        var lineup = StageText.Enemies(StageText.Step(Walk, 3), bossFight: true, Row);

        // The counts 1 and 2 announce one boss and two companions. The boss has 300 after its
        // stats, which becomes 3.0, and it takes slot 0 ahead of the companions. Their closing
        // marks differ: 2 sets the event item and 1 sets the egg.
        Assert.Equal(1, lineup.BossCount);
        Assert.Equal(new[] { 3.0f }, lineup.BossHpFactors);
        Assert.Equal((501, 30, 2), (lineup.Team[0].index, lineup.Team[0].level, lineup.Team[0].transcendence));
        Assert.False(lineup.Team[0].dropEgg);
        Assert.True(lineup.Team[1].dropEventItem && !lineup.Team[1].dropEgg);
        Assert.True(lineup.Team[2].dropEgg);
        Assert.Equal(-1, lineup.Team[3].index);
    }

    /// <summary>
    /// Six complete enemies are cut to five, and a second enemy that breaks off after its level is
    /// not filled in. An unreadable count gives none, even with a whole enemy behind it.
    /// </summary>
    [Theory]
    [InlineData("BT:6:1:1:1:0:1:1:1:0:1:2:2:0:1:1:1:0:1:3:3:0:1:1:1:0:1:4:4:0:1:1:1:0:1:5:5:0:1:1:1:0:1:6:6:0:1:1:1:0:", 5)]
    [InlineData("BT:3:1:1:1:0:1:1:1:0:1:2:2", 1)]
    [InlineData("BT:x:1:1:1:0:1:1:1:0:", 0)]
    [InlineData("BT:-4:", 0)]
    [InlineData("BT:2147483647:", 0)]
    public void A_fight_never_holds_more_than_five_or_more_than_the_text_gives(string step, int filled)
    {
        var lineup = StageText.Enemies(step, bossFight: false, Row);
        Assert.Equal(5, lineup.Team.Length);
        // Level -1 marks an unused slot, so counting the other levels gives the number of enemies
        // read.
        Assert.Equal(filled, lineup.Team.Count(m => m.level != -1));
    }

    [Fact]
    public void A_boss_count_beyond_the_team_keeps_five_slots()
    {
        // The count must be capped before the factor array is sized, or this text would ask for
        // over two billion entries.
        var lineup = StageText.Enemies("BS:2147483647:2147483647:", bossFight: true, Row);
        Assert.Equal(5, lineup.BossCount);
        Assert.Equal(5, lineup.BossHpFactors!.Length);
    }

    [Fact]
    public void A_chest_adds_repeated_codes_and_skips_unknown_ones()
    {
        var chest = StageText.Chest(StageText.Step(Walk, 2));
        // Unlike a fight's money, chest money adds up: 100 and 50 give 150. The unknown pair ZZ:9
        // is passed over as a pair, so GM:2 after it is still read.
        Assert.Equal((0, 150, 2, 0), (chest.chestType, chest.money, chest.cash, chest.stoneU));

        // The final GL has no amount and counts as zero.
        var all = StageText.Chest("BX:3:US:1:SS:2:MH:3:MP:4:IG:5:IP:6:GL:");
        Assert.Equal((3, 1, 2, 3, 4, 5, 6, 0), (all.chestType, all.stoneU, all.stoneS, all.moHTicket, all.moPTicket, all.enHTicket, all.enPTicket, all.money));
    }

    [Fact]
    public void A_chest_list_that_never_ends_is_cut()
    {
        // Each pair adds 1, so the total equals the number of pairs read, and the 50 extra ones
        // must not show.
        var text = "BX:0:" + string.Concat(Enumerable.Repeat("GL:1:", StageText.MaxPairs + 50));
        Assert.Equal(StageText.MaxPairs, StageText.Chest(text).money);
    }

    [Fact]
    public void Cards_are_counted_and_read_by_search()
    {
        Assert.Equal(2, StageText.CardCount(Walk));
        var gold = StageText.Card(Walk, 0, Row, Row);
        Assert.Equal((CardItem.GOLD, 500), (gold.type, gold.count));
        // Index 2 looks for "C3" by its label, so it is found although the sample has no C2. For a
        // monster, count carries the catalogue row, here 402.
        var monster = StageText.Card(Walk, 2, Row, Row);
        Assert.Equal((CardItem.MONSTER, 402), (monster.type, monster.count));
    }

    /// <summary>
    /// For MI, count is the looked-up row (3 and 7 give 307), while for the other codes it is the
    /// plain amount. An unknown code keeps its amount but has the kind NOTHING. A slash ends a
    /// number as a colon does, so "12/EXP" reads as 12.
    /// </summary>
    public static TheoryData<string, CardItem, int> Cards => new()
    {
        { "C1:MI:3:7:", CardItem.ITEM, 307 },
        { "C1:EP5:4:", CardItem.EQUIPMENT_PIECE_5, 4 },
        { "C1:EDA:6:", CardItem.DARK_ESSENCE, 6 },
        { "C1:ACP:10:", CardItem.ACTION_POINT, 10 },
        { "C1:RCO:2:", CardItem.RELIC_COIN, 2 },
        { "C1:XYZ:8:", CardItem.NOTHING, 8 },
        { "C1:GL:", CardItem.GOLD, 0 },
        { "C1", CardItem.NOTHING, 0 },
        { "C2:GL:5:", CardItem.NOTHING, 0 },
        { "C1:GL:12/EXP:3", CardItem.GOLD, 12 },
    };

    [Theory]
    [MemberData(nameof(Cards))]
    public void A_card_code_decides_its_kind_and_a_missing_card_is_nothing(string text, CardItem type, int count)
    {
        var card = StageText.Card(text, 0, Row, Row);
        Assert.Equal((type, count), (card.type, card.count));
    }

    /// <summary>
    /// Without an EXP part both amounts are zero, so "EXM:12" loses its 12; a missing EXM zeroes
    /// just the monster amount.
    /// </summary>
    [Theory]
    [InlineData("C1:GL:5:EXM:120/EXP:45", 120, 45)]
    [InlineData("EXM:7:EXP:0", 7, 0)]
    [InlineData("EXM:EXP:9", 0, 9)]
    [InlineData("EXP:9", 0, 9)]
    [InlineData("EXM:12", 0, 0)]
    [InlineData("", 0, 0)]
    public void The_experience_tail_reads_both_amounts(string text, int monster, int player) =>
        Assert.Equal((monster, player), StageText.Experience(text));
}
