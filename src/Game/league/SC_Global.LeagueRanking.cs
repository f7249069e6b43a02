using Game.Net.Api;

namespace Game.Shell;

// The league ranking list the ladder and ranking answers fill, one record per player, by rank.
public partial class SC_Global
{
    /// <summary>
    /// Lists a ranker from the ladder or ranking answer. A player already listed (same user
    /// number) is replaced, so a page answered twice or a ranker on both answers shows once.
    /// </summary>
    public void addLeagueRankerToRankingList(LeagueRanker ranker)
    {
        var user = new UserInformation
        {
            userNo = ranker.UserNo,
            rank = ranker.Rank,
            ladder = ranker.LadderPoints,
            name = ranker.Nickname ?? string.Empty,
            profileUrl = ranker.Picture ?? string.Empty,
            level = ranker.Level,
            avataType = ranker.AvatarType,
            vipGrade = ranker.VipGrade,
        };
        for (var a = 0; a < user.avata.Length && a < ranker.Avatar.Length; a++)
        {
            user.avata[a] = ranker.Avatar[a];
        }

        // Monsters arrive as grade, code, level, transcendence for each of the four.
        for (var m = 0; m < user.monster.Length && m * 4 + 3 < ranker.Monsters.Length; m++)
        {
            var v = ranker.Monsters.AsSpan(m * 4, 4);
            user.SetTeamSlot(m, v[0], v[1], v[2], v[3]);
            if (user.monster[m].index < 0)
            {
                user.monster[m].index = 0;
            }
        }

        leagueRankingList.RemoveAll(listed => listed.userNo == user.userNo);
        FriendRankAdd(user);
        FlagLeagueScreen();
    }

    /// <summary>Changes with every fresh list, so a page asked for an earlier list can be told apart.</summary>
    public int leagueRankingListVersion { get; private set; }

    public void deleteLeagueTopRanking()
    {
        leagueRankingList = new List<UserInformation>();
        leagueRankingListVersion++;
    }
}
