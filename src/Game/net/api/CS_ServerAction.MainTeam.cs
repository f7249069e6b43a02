using System.Collections;
using System.Globalization;
using Game.Net.Api;

namespace Game.Net;

// Another player's profile and main team, for the information panel.
public partial class CS_ServerAction
{
    /// <summary>The player the developer starter asks for.</summary>
    public int USER_GET_MAIN_TEAM_INFO_TARGET_NO { get; set; }

    /// <summary>
    /// Asks for a player by number (<paramref name="TargetUserNo"/> with an empty nickname) or,
    /// with number 0, by nickname. The shown player's relics are replaced by the record's before
    /// its check; a record that fails the check opens nothing else.
    /// </summary>
    public IEnumerator user_get_main_team(int TargetUserNo, string Nickname) => runEndpoint(new EndpointCall("user_get_main_team")
    {
        WithLanguage = false,
        Members = e => e
            .Add("targetUserNo", TargetUserNo < 1 ? "0" : TargetUserNo.ToString(CultureInfo.InvariantCulture))
            .Add("nick", Nickname ?? string.Empty),
        Read = answer =>
        {
            var element = answer[0];
            var record = OpponentTeamRecord.Read(element);
            var verified = OpponentTeamRecord.VerifyReceivedOrder(element, SignText);
            return () =>
            {
                var g = SC_Global.Ins;
                g.friendRelic_List = record.Relics();
                if (!verified)
                {
                    NetLog.Info(NetLog.Server, "[CS_ServerAction] -> user_get_main_team : CHECK FALSE");
                    return;
                }

                g.showUserInformation(record.ToUserInformation());
            };
        },
    });

    public void user_get_main_team_test() => StartRoutine(user_get_main_team(USER_GET_MAIN_TEAM_INFO_TARGET_NO, string.Empty));
}
