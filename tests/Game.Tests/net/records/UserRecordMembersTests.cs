/*
 * Guards the table of user record members, in which an entry has a row number, a name and a value
 * kind. The tests count the entries, check that rows are complete and in order, and sample names
 * together with their row and kind. A name may be read in more than one row, so All keeps the
 * repeats, while Distinct and TryGetKind give one answer per name. Adding, moving or retyping a
 * member means updating the counts and samples here.
 */
using Game.Net;

namespace Game.Tests.Net;

public sealed class UserRecordMembersTests
{
    [Fact]
    public void The_list_holds_every_member_once_with_the_event_packages_beside_the_rows()
    {
        // 370 members of the record's own rows, 20 event-package members (4 packages × 5) read with the whole record.
        Assert.Equal(390, UserRecordMembers.Distinct.Count);
        Assert.Equal(370, UserRecordMembers.Distinct.Count(m => m.Row != 61));
        Assert.Equal(20, UserRecordMembers.InRow(61).Count());
        // Every row of application, in order.
        Assert.Equal(Enumerable.Range(1, 75), UserRecordMembers.All.Select(m => m.Row).Distinct());
        // Rules out a row that comes back later: a list such as 1, 2, 1 would pass the check above
        // but differs from its sorted copy.
        Assert.Equal(UserRecordMembers.All.Select(m => m.Row).Order(), UserRecordMembers.All.Select(m => m.Row));
    }

    /// <summary>
    /// Similar names can differ in kind or row: cupEquR is an Int and cupEquE a Long in row 60, and
    /// relic4 is in row 67 but relic18 in row 68.
    /// </summary>
    [Theory]
    [InlineData("serverTime", 1, UserRecordKind.Long)]
    [InlineData("ntID1", 2, UserRecordKind.Text)]
    [InlineData("nil4", 2, UserRecordKind.Text)]
    [InlineData("eventAtDateFinish", 12, UserRecordKind.Long)]
    [InlineData("buyGemDouble900", 18, UserRecordKind.Int)]
    [InlineData("fixedQuest11", 20, UserRecordKind.Text)]
    [InlineData("weeklyQuest20", 24, UserRecordKind.Text)]
    [InlineData("dungeonClearDatetime", 25, UserRecordKind.WidenedInt)]
    [InlineData("dailyBuyAPCnt", 25, UserRecordKind.Int)]
    [InlineData("relicClearDatetime7", 28, UserRecordKind.WidenedInt)]
    [InlineData("nickname", 33, UserRecordKind.Text)]
    [InlineData("apDate", 37, UserRecordKind.Long)]
    [InlineData("lpDate", 38, UserRecordKind.Long)]
    [InlineData("ePiece6", 43, UserRecordKind.Int)]
    [InlineData("team34", 48, UserRecordKind.Long)]
    [InlineData("cupEquR", 60, UserRecordKind.Int)]
    [InlineData("cupEquE", 60, UserRecordKind.Long)]
    [InlineData("packageEnd4", 61, UserRecordKind.Long)]
    [InlineData("packageReward1", 61, UserRecordKind.Text)]
    [InlineData("monCollection8", 62, UserRecordKind.Text)]
    [InlineData("friendLikeReward", 63, UserRecordKind.Int)]
    [InlineData("buffGameSpeedUp", 66, UserRecordKind.Long)]
    [InlineData("relic4", 67, UserRecordKind.Int)]
    [InlineData("relic18", 68, UserRecordKind.Int)]
    [InlineData("worldBossAttackDatetime", 69, UserRecordKind.WidenedInt)]
    [InlineData("DATA", 71, UserRecordKind.Text)]
    [InlineData("J3_2_monNo", 72, UserRecordKind.Long)]
    [InlineData("J13_3_time", 72, UserRecordKind.Text)]
    [InlineData("expansion_J13", 72, UserRecordKind.Int)]
    [InlineData("profileImageUrl", 74, UserRecordKind.Text)]
    [InlineData("loginKey", 75, UserRecordKind.Text)]
    public void Members_stand_in_their_row_with_their_kind(string name, int row, UserRecordKind kind)
    {
        // Finds the entry by value, so row, name and kind must all match. The lookup below checks
        // only that the name is known.
        Assert.Contains(new UserRecordMember(row, name, kind), UserRecordMembers.All);
        Assert.True(UserRecordMembers.TryGetKind(name, out _));
    }

    [Fact]
    public void Repeated_reads_come_in_their_rows_and_the_first_read_decides_the_kind()
    {
        // userNo is read in three rows but has a single kind, so the lookup has to settle on one,
        // here Int.
        Assert.Equal(new[] { 27, 32, 75 }, UserRecordMembers.All.Where(m => m.Name == "userNo").Select(m => m.Row));
        Assert.True(UserRecordMembers.TryGetKind("userNo", out var kind));
        Assert.Equal(UserRecordKind.Int, kind);
        Assert.Equal(new[] { "team11", "team12", "team13", "team14" }, UserRecordMembers.InRow(49).Select(m => m.Name));
        Assert.Equal(new[] { "relic4", "relic10", "relic16" }, UserRecordMembers.InRow(67).Select(m => m.Name));
        // Each of the 13 journeys has 8 members: rewardCount, expansion, and a monNo and a time
        // for each of three slots, 104 in total.
        Assert.Equal(13 * 8, UserRecordMembers.InRow(72).Count());
        Assert.Equal(new[] { "rewardCount_J1", "expansion_J1", "J1_1_monNo", "J1_1_time", "J1_2_monNo" }, UserRecordMembers.InRow(72).Take(5).Select(m => m.Name));
        Assert.Equal(("serverTime", "loginKey"), (UserRecordMembers.All[0].Name, UserRecordMembers.All[^1].Name));
        // A name outside the list makes the lookup return false instead of throwing.
        Assert.False(UserRecordMembers.TryGetKind("RESULT", out _));
    }
}
