/*
 * Pins the values a UserInformation holds before anything is loaded into it, where -1 marks an
 * empty team slot and an unset rank.
 */
using Game.Social;

namespace Game.Tests.Social;

public class UserInformationTests
{
    [Fact]
    public void A_new_record_has_an_empty_team_no_photo_and_no_ranks()
    {
        var user = new UserInformation();

        Assert.Equal(4, user.monster.Length);
        Assert.All(user.monster, m => Assert.Equal((-1, -1), (m.index, m.level)));
        // One instance shared by the slots would pass the check above, yet writing one slot would
        // then change the others.
        Assert.NotSame(user.monster[0], user.monster[1]);
        Assert.Equal(("", 0L, -1L, -1L), (user.profileUrl, user.accessDate, user.league_rank, user.raid_rank));
        Assert.Equal((5, 10), (user.avata.Length, user.achievement.Length));
        Assert.Equal(0, user.type);
    }
}
