using System.Collections;
using System.Globalization;
using System.Text.Json;

namespace Game.Net;

// A resurrection bought in a stage, the event stages' closing times and the end of the
// daily-dungeon waiting time.
public partial class CS_ServerAction
{
    public const string ResurrectionAction = "stage_use_resurrection";
    public const string EventOpenAction = "stage_get_event_open";
    public const string CooltimeResetAction = "stage_dungeon_cooltime_reset";
    public const int EventStageCount = 10;

    /// <summary>How long a refused resurrection waits for the lock to free before it asks for the main sync.</summary>
    public const float ResyncWaitSeconds = 5f;

    /// <summary>
    /// Revives the fallen team for gems. An answer whose check does not match the stage's try
    /// and resurrection count revives nothing and charges nothing; the player is told, and the
    /// main sync brings the wallet back in line with the server.
    /// </summary>
    public IEnumerator stage_use_resurrection()
    {
        var refused = false;
        yield return runEndpoint(new EndpointCall(ResurrectionAction)
        {
            WithLanguage = false,
            Read = answer =>
            {
                var last = StageAnswerValues.Of(answer, -1);
                var expected = SignText(tsDataInt_StageTry.ToString(CultureInfo.InvariantCulture)
                    + tsDataInt_StageRessurectionCnt.ToString(CultureInfo.InvariantCulture));
                if (!MD5Check(expected, last.T("chk")))
                {
                    return () => refused = true;
                }

                var gems = last.I("g");
                return () =>
                {
                    tsDataInt_StageRessurectionCnt++;
                    var g = SC_Global.Ins;
                    g.subUserGem(gems);
                    g.resurrectionAllMonster();
                };
            },
        });

        if (!refused)
        {
            yield break;
        }

        Log.Warning("[CS_ServerAction] -> stage_use_resurrection : the answer's check does not match this stage; nothing revived");
        showDataProcessingError();
        for (var waited = 0f; isServerConnect && waited < ResyncWaitSeconds; waited += World.Clock.UnscaledDeltaTime)
        {
            yield return null;
        }

        game_main_check_all_doing();
    }

    public void stage_use_resurrection_test() => StartRoutine(stage_use_resurrection());

    public IEnumerator stage_get_event_open() => runEndpoint(new EndpointCall(EventOpenAction)
    {
        WithLanguage = false,
        Read = answer =>
        {
            var times = StageAnswerValues.Of(answer, 0);
            var ends = Enumerable.Range(1, EventStageCount).Select(n => times.L("es" + n.ToString(CultureInfo.InvariantCulture))).ToArray();
            return () =>
            {
                var g = SC_Global.Ins;
                for (var n = 1; n <= EventStageCount; n++)
                {
                    g.setEventStageOpen(n, ends[n - 1]);
                }
            };
        },
    });

    public void stage_get_event_open_test() => StartRoutine(stage_get_event_open());

    public IEnumerator stage_dungeon_cooltime_reset() => runEndpoint(new EndpointCall(CooltimeResetAction)
    {
        WithLanguage = false,
        Read = answer =>
        {
            var gems = StageAnswerValues.Of(answer, -1).I("sg");
            return () =>
            {
                var g = SC_Global.Ins;
                g.spendCost("GEM", gems);
                g.dailyDungeonClearTime = 0;
            };
        },
    });

    public void stage_dungeon_cooltime_doring() => StartRoutine(stage_dungeon_cooltime_reset());
}
