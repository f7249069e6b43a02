using System.Collections;

namespace Game.Shell;

// The league ranking list (kept sorted by rank) and the messenger-platform friends.
public partial class SC_Global
{
    /// <summary>A messenger friend invited within this span cannot be invited again.</summary>
    private const long KAKAO_INVITE_BLOCK_SECONDS = 2592000;

    /// <summary>Orders ranking records ascending by rank.</summary>
    public class rankComparer : IComparer<UserInformation>, IComparer
    {
        public int Compare(UserInformation? x, UserInformation? y)
        {
            var a = x?.rank ?? 0;
            var b = y?.rank ?? 0;
            return a == b ? 0 : a < b ? -1 : 1;
        }

        int IComparer.Compare(object? x, object? y) => Compare(x as UserInformation, y as UserInformation);
    }

    /// <summary>Adds a ranker unless that very record is listed, then re-sorts the whole list by rank.</summary>
    public void FriendRankAdd(UserInformation user)
    {
        AddOnce(leagueRankingList, user);
        var sorted = new List<UserInformation>(leagueRankingList);
        sorted.Sort(new rankComparer());
        for (var i = 0; i < sorted.Count; i++)
        {
            leagueRankingList[i] = sorted[i];
        }
    }

    public void FriendRankRemove(long id) => RemoveFirst(leagueRankingList, id);

    public void addKakaoFriendToInvitingList(string kakao_id, string name, string profile_image_url, bool message_block, bool supported_os)
    {
        var record = new KakaoFriend
        {
            name = name ?? string.Empty,
            id = kakao_id ?? string.Empty,
            profileUrl = profile_image_url ?? string.Empty,
            inviteBlock = message_block,
            supportedOS = supported_os,
        };
        if (isKakaoFriendInviting(record.id))
        {
            record.inviteBlock = true;
        }

        KakaoFriendAdd(record);
    }

    /// <summary>Whether the player invited this messenger friend within the last 30 days (stored under the friend's id).</summary>
    public bool isKakaoFriendInviting(string kakao_id)
    {
        var stored = KeyValueStore.Device.GetString(kakao_id, "0");
        if (!long.TryParse(stored, System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out var invitedAt))
        {
            Log.Warning($"[SC_Global] -> isKakaoFriendInviting : stored invite time '{stored}' is not a number");
            return false;
        }

        return getTimeNowSec() < invitedAt + KAKAO_INVITE_BLOCK_SECONDS;
    }

    public void KakaoFriendAdd(KakaoFriend record) => kakaoFriend = kakaoFriend.Append(record).ToArray();

    public void KakaoFriendRemove(string name)
    {
        if (kakaoFriend.Any(k => k.name == name))
        {
            kakaoFriend = kakaoFriend.Where(k => k.name != name).ToArray();
        }
    }
}
