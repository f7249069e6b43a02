using System.Collections;
using System.Text.Json;
using Game.Net.Api;
using Game.Text;
using Game.Ui;
using static Game.Net.Api.MonsterAnswer;

namespace Game.Net;

// Borrowing a friend's assist monster, the friendly match, naming a friend as recommender and
// the registration's recommender check. A record whose checksum does not match is not applied,
// and the player is told the answer could not be processed.
public partial class CS_ServerAction
{
    public const string FriendNominationNotComplete = "friend_nomination_requirements_not_complete";

    public IEnumerator friend_get_assist(long FriendNo) => runEndpoint(new EndpointCall("friend_get_assist")
    {
        WithLanguage = false,
        Members = e => e.Add("friendNo", D(FriendNo)),
        Read = answer =>
        {
            var r = At(answer, -1);
            int N(string key) => RecordChecksum.Int(r, key);
            string S(string key) => JsonText.Text(r, key);
            var (friend, monster) = (N("fn"), RecordChecksum.Long(r, "mn"));
            var covered = D(friend) + D(monster) + string.Concat(new[] { "g", "i", "l", "t", "p", "d", "it" }.Select(k => D(N(k))))
                + S("mi1") + S("mi2") + S("mi3");
            if (!MD5Check(SignText(covered), S("c")))
            {
                NetLog.Info(NetLog.Server, "chkSum FALSE!!");
                return showDataProcessingError;
            }

            return () =>
            {
                var g = SC_Global.Ins;
                g.addDailyQuest_FM(1);
                g.setFriendAssist(friend, monster, N("g"), N("i"), N("l"), N("t"), N("p"), N("d"), N("it"), S("mi1"), S("mi2"), S("mi3"));
            };
        },
    });

    /// <summary>The friend's team for a friendly match; the post also carries the plain game version before "d".</summary>
    public IEnumerator friend_match(int FriendNo) => runEndpoint(new EndpointCall("friend_match")
    {
        WithLanguage = false,
        PlainFields = new KeyValuePair<string, string>[] { new("version", getGameVersion()) },
        Members = e => e.Add("friendNo", D(FriendNo)),
        Read = answer =>
        {
            var record = At(answer, 0);
            var covered = FriendMatchRecord.CheckText(record);
            var computed = SignText(covered);
            var received = JsonText.Text(record, "DATA");

            // The covered values are logged without the signing secret appended to them.
            NetLog.Info(NetLog.Server, "sb.ToString() : " + covered);
            NetLog.Info(NetLog.Server, "dataChk : " + computed);
            NetLog.Info(NetLog.Server, "chkServer : " + received);
            if (!MD5Check(computed, received))
            {
                NetLog.Info(NetLog.Server, "CHECK FALSE");
                return showDataProcessingError;
            }

            var values = FriendMatchRecord.Values(record);
            return () =>
            {
                NetLog.Info(NetLog.Server, "CHECK TRUE");
                SC_Global.Ins.addDailyQuest_FB(1);
                SC_Global.Ins.setFriendMatchInfo(values);
            };
        },
    });

    public IEnumerator friend_nomination(long FriendNo, string NICKNAME) => runEndpoint(new EndpointCall("friend_nomination")
    {
        WithLanguage = false,
        Members = e => e.Add("friendNo", D(FriendNo)),
        Read = answer =>
        {
            var missing = JsonText.Text(At(answer, -1), "MESSAGE") == FriendNominationNotComplete;
            return () => FriendPopup(FriendTexts.Nomination(missing, NICKNAME ?? string.Empty));
        },
    });

    /// <summary>The registration's recommender check: a plain form post without lock or envelope.</summary>
    public IEnumerator friend_nomination_check(string NOMINATION_NICKNAME) => NominationCheck.Run(World, NOMINATION_NICKNAME ?? string.Empty);

    public void friend_nomination_check_doing(string NOMINATION_NICKNAME) => StartRoutine(friend_nomination_check(NOMINATION_NICKNAME));

    public void friend_get_assist_test() => StartRoutine(friend_get_assist(PUBLIC_FRIEND_NO));

    public void friend_match_test() => StartRoutine(friend_match(PUBLIC_FRIEND_NO));

    public void friend_nomination_test() => StartRoutine(friend_nomination(PUBLIC_FRIEND_NO, "임시닉네임"));
}
