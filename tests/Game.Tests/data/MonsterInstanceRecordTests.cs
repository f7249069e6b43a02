/*
 * Covers the life of an owned monster's record: reading its row, being copied in two ways, gaining
 * experience, and marking the monster book at level 30. Tests that need a grade or code open a
 * CatalogueScope first, since the record stores only a row index. Book tests then install an array
 * through MonsterBookHook.Dictionary and inspect that same array afterwards, because the record
 * replaces the string for its grade in place.
 */
using Game.Data;

namespace Game.Tests.Data;

// Records read the database, which is process-wide; they share the Config collection.
[Collection(ConfigStateCollection.Name)]
public class MonsterInstanceRecordTests
{
    [Fact]
    public void Grade_code_is_answered_not_the_row()
    {
        var rows = Enumerable.Range(0, 58).Select(i => CatalogueScope.Row(1, i + 100)).ToArray();
        // Position 57 and code 12 differ on purpose, so returning the row index by mistake would
        // show.
        rows[57] = CatalogueScope.Row(4, 12);
        using var scope = CatalogueScope.WithMonsters(rows);
        var monster = new MonsterInstance(1, 57, 1, 0, 0, 1, 1, 1, 0);
        Assert.Equal(12, monster.GetIndex());
        Assert.Equal(4, monster.GetGrade());
        Assert.Same(rows[57], monster.info);
    }

    [Fact]
    public void Clone_keeps_identity_and_stats_and_copies_the_stones()
    {
        using var scope = CatalogueScope.WithMonsters(CatalogueScope.Row(2, 1));
        var source = new MonsterInstance(42, 0, 12, 2, 300, 50, 60, 70, 9)
        {
            EVOLUTION = 1, POWER = 55, statAttMult = 3f, statDefAdd = 4f,
        };
        source.item[1] = new ItemInstance(5, "2:3:0:0:10:0:0:0:0:0:0:0:0:0:0:0:0");

        var clone = source.Clone();
        Assert.Equal((42L, 0, 12, 2, 300), (clone.pid, clone.INVEN_INDEX, clone.LV, clone.TRANSCENDENCE, clone.exp));
        Assert.Equal((55, 60, 70), (clone.POWER, clone.VITAL, clone.INT));
        // The clone's base attack comes from the current POWER of 55, not from the 50 the source
        // was built with.
        Assert.Equal(55, clone.baseAtt);
        // Clone starts over on form, rate bonus and modifiers: counters go to 0, multipliers to 1
        // and additions to 0, whatever the source held.
        Assert.Equal((0, 0), (clone.EVOLUTION, clone.transcendenceRateUp));
        Assert.Equal((1f, 0f), (clone.statAttMult, clone.statDefAdd));
        Assert.NotSame(source.item, clone.item);
        Assert.NotSame(source.item[1], clone.item[1]);
        Assert.Equal(5, clone.item[1].itemNo);
    }

    [Fact]
    public void Copy_keeps_form_bonus_and_modifiers_and_shares_the_stones()
    {
        var source = new MonsterInstance(42, 0, 12, 2, 300, 50, 60, 70, 9) { EVOLUTION = 1, statIntMult = 2f, isLock = true };
        var copy = new MonsterInstance(source);
        Assert.Equal((1, 9, 2f), (copy.EVOLUTION, copy.transcendenceRateUp, copy.statIntMult));
        // Unlike Clone, the copy constructor hands over the same array, so a stone changed through
        // one record changes in the other. The lock is not carried over.
        Assert.Same(source.item, copy.item);
        Assert.False(copy.isLock);
    }

    [Fact]
    public void A_grant_crossing_several_thresholds_raises_one_level_per_call()
    {
        using var scope = CatalogueScope.WithMonsters(CatalogueScope.Row(1, 1));
        var monster = new MonsterInstance(1, 0, 1, 0, 0, 1, 1, 1, 0);
        // The grant is enough for level 4, but each call checks one threshold only. The calls with
        // 0 pick up the remaining levels, 2 to 3 and 3 to 4, and the last one finds nothing more
        // to raise.
        monster.AddExp(SC_DataBase.GetExpCorrection(3, 1));
        Assert.Equal(2, monster.LV);
        monster.AddExp(0);
        monster.AddExp(0);
        Assert.Equal(4, monster.LV);
        monster.AddExp(0);
        Assert.Equal(4, monster.LV);
    }

    /// <summary>
    /// The book has one string per grade and one digit per code, both counted from 1. Grade 3 code
    /// 2 is therefore book[2], position 1, and only a '1' there turns into '2'.
    /// </summary>
    [Theory]
    [InlineData("0110", "0210")]
    [InlineData("0010", "0010")]
    [InlineData("0210", "0210")]
    [InlineData("0310", "0310")]
    public void Reaching_level_30_marks_an_owned_kind_in_the_book(string before, string after)
    {
        using var scope = CatalogueScope.WithMonsters(CatalogueScope.Row(1, 1), CatalogueScope.Row(3, 2));
        var book = new[] { "0", "0", before };
        MonsterBookHook.Dictionary = () => book;
        var monster = new MonsterInstance(1, 1, 29, 0, 0, 1, 1, 1, 0);
        monster.AddExp(SC_DataBase.GetExpCorrection(29, 3));
        Assert.Equal(30, monster.LV);
        Assert.Equal(after, book[2]);
    }

    [Fact]
    public void Level_30_stays_and_experience_keeps_growing()
    {
        using var scope = CatalogueScope.WithMonsters(CatalogueScope.Row(1, 1));
        // At level 30 there is no further level to reach, yet the experience is still added: 5000
        // + 100.
        var monster = new MonsterInstance(1, 0, 30, 0, 5000, 1, 1, 1, 0);
        monster.AddExp(100);
        Assert.Equal((30, 5100), (monster.LV, monster.exp));
    }

    [Theory]
    [InlineData('0')]
    [InlineData('1')]
    [InlineData('2')]
    [InlineData('3')]
    public void SetExp_at_level_30_marks_only_an_owned_digit(char digit)
    {
        using var scope = CatalogueScope.WithMonsters(CatalogueScope.Row(2, 3));
        // Grade 2 code 3 selects book[1], position 2, so the two zeros in front must come through
        // untouched.
        var book = new[] { "", "00" + digit };
        MonsterBookHook.Dictionary = () => book;
        new MonsterInstance(1, 0, 30, 0, 0, 1, 1, 1, 0).SetExp(9999);
        Assert.Equal(digit == '1' ? "002" : "00" + digit, book[1]);
    }

    [Fact]
    public void Book_step_is_skipped_without_a_row_or_a_digit()
    {
        using var scope = CatalogueScope.WithMonsters(CatalogueScope.Row(2, 5));
        // Code 5 would need position 4, but the grade 2 string has only positions 0 and 1. The
        // book must stay as it is, with a log line and no exception.
        var book = new[] { "1", "11" };
        MonsterBookHook.Dictionary = () => book;
        using var log = new LogCapture();
        {
            new MonsterInstance(1, 0, 30, 0, 0, 1, 1, 1, 0).SetExp(1);   // code 5, string of 2
            new MonsterInstance(1, -1, 30, 0, 0, 1, 1, 1, 0).SetExp(1);  // no row
            MonsterBookHook.Dictionary = null;
            new MonsterInstance(1, 0, 30, 0, 0, 1, 1, 1, 0).SetExp(1);   // no book yet
        }

        Assert.Equal(new[] { "1", "11" }, book);
        Assert.True(log.Has("no digit for grade 2 code 5"));
        Assert.True(log.Has("no catalogue row -1"));
    }

    [Fact]
    public void Level_30_total_is_the_sum_of_the_level_costs()
    {
        using var scope = CatalogueScope.WithMonsters(CatalogueScope.Row(1, 1));
        // The record is at level 5, yet the answer is the full cost for its grade, not the cost up
        // to its own level.
        Assert.Equal(1765, new MonsterInstance(1, 0, 5, 0, 0, 1, 1, 1, 0).GetMaxLevelFullExp());
        // Having exactly the total at level 29 leaves no experience over, so the result is 0.
        Assert.Equal(1765 - 1765, MonsterInstance.GetNowEXP(1, 29, 1765));
    }
}
