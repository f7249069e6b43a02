/*
 * Builds two server requests as EndpointCall objects and hands them to runEndpoint. In each, Read
 * takes what it needs from the answer and returns the action that later changes SC_Global, so a
 * throw while reading leaves the game state untouched.
 */
using System.Collections;
using System.Globalization;
using System.Text.Json;
using Game.Platform;
using static Game.Net.Api.MonsterAnswer;

namespace Game.Net;

// The sealed-stone clear after its reward cards, and the server's start of the first scenario.
public partial class CS_ServerAction
{
    public const string SoundSealRockReward = "sound_burning_gauge_get_reward";

    public IEnumerator stage_get_reward_sealrock_clear(int CLEAR_STAGE_NO)
    {
        NetLog.Info(NetLog.Server, "[CS_ServerAction] -> stage_get_reward_sealrock_clear : " + CLEAR_STAGE_NO.ToString(CultureInfo.InvariantCulture));
        return runEndpoint(new EndpointCall("stage_get_reward_sealrock_clear")
        {
            Members = e => e.Add("srcn", D(CLEAR_STAGE_NO)),
            Read = answer =>
            {
                // Element 0 counts as the mail list only when another element follows it. With a
                // single element, index 0 would be the last element itself, so mail stays default,
                // whose kind is Undefined, and hasMail becomes false.
                var mail = answer.GetArrayLength() > 1 ? At(answer, 0) : default;
                var hasMail = mail.ValueKind == JsonValueKind.Array && mail.GetArrayLength() > 0;
                return () =>
                {
                    if (hasMail)
                    {
                        insertMessageToGameList(mail, false);
                    }

                    SC_Global.Ins.setSealedStone = CLEAR_STAGE_NO;
                    AudioManager.ins?.playSound(SoundSealRockReward);
                };
            },
        });
    }

    public IEnumerator stage_scenario_try() => runEndpoint(new EndpointCall("stage_scenario_try")
    {
        WithLanguage = false,
        Members = e => e.Add("sn", "1"),
        Read = _ => () => SC_Global.Ins.startScenarioStage(1, true),
    });
}
