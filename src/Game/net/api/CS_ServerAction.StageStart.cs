using System.Collections;
using System.Globalization;
using System.Text.Json;

namespace Game.Net;

/// <summary>
/// Starting an adventure stage ("stage_generate"): the server answers with the stage text, the
/// assist monster and the costs; with the clear-ticket flag it clears the stage at once and
/// answers with its whole reward.
/// </summary>
public partial class CS_ServerAction
{
    public const string StageGenerateAction = "stage_generate";
    public const float StageRewardDoingToastSeconds = 3f;
    public const string StageStartSound = "sound_game_start";

    /// <summary>A stage start is in flight.</summary>
    public bool isStageStart { get; set; }

    /// <summary>The stage try value of the last start; the reward claim and the resurrection check against it.</summary>
    public int tsDataInt_StageTry { get; set; }

    /// <summary>Kind of the stage last started, from its name: 2 raid, 3 gold, 4 daily dungeon, 5 seal rock, 6 relic, else 1; -1 before any.</summary>
    public static int stageType = -1;

    /// <summary>The kind of a stage name by its prefix, the last four characters (the stage's number) left out.</summary>
    public static int StageKind(string stageName)
    {
        var prefix = stageName.Length > 4 ? stageName[..^4] : string.Empty;
        return prefix switch
        {
            _ when prefix.StartsWith("RAID", StringComparison.Ordinal) => 2,
            _ when prefix.StartsWith("GOLD", StringComparison.Ordinal) => 3,
            _ when prefix.StartsWith("DUNGEON", StringComparison.Ordinal) => 4,
            _ when prefix.StartsWith("SEALROCK", StringComparison.Ordinal) => 5,
            _ when prefix.StartsWith("RELIC", StringComparison.Ordinal) => 6,
            _ => 1,
        };
    }

    /// <summary>Resurrections bought in the running stage.</summary>
    public int tsDataInt_StageRessurectionCnt { get; set; }

    public IEnumerator stage_generate(string STAGE_NAME, int TEAM_NO, long FRIEND_NO, int stageLevelPivot, int stageDiffPivot,
        int stageIndexPivot, SC_Global.DUNGEON_TYPE _dungeonType) =>
        stage_generate_detail(STAGE_NAME, TEAM_NO, FRIEND_NO, 0, stageLevelPivot, stageDiffPivot, stageIndexPivot, _dungeonType);

    public IEnumerator stage_generate_and_clear_immediately(string STAGE_NAME, int TEAM_NO) =>
        stage_generate_detail(STAGE_NAME, TEAM_NO, -1, 1, 0, 0, 0, SC_Global.DUNGEON_TYPE.NORMAL);

    public void stage_Immediatley_Clear(string STAGE_NAME, int TEAM_NO) =>
        StartRoutine(stage_generate_and_clear_immediately(STAGE_NAME, TEAM_NO));

    public IEnumerator stage_generate_detail(string STAGE_NAME, int TEAM_NO, long FRIEND_NO, int CLEAR_TICKET_USE, int stageLevelPivot,
        int stageDiffPivot, int stageIndexPivot, SC_Global.DUNGEON_TYPE _dungeonType)
    {
        if (isConnection())
        {
            yield break;
        }

        if (isStageStart)
        {
            endServerConnection();
            yield break;
        }

        if (isStageGetRewardDoing)
        {
            ToastMessage.Open(NetTexts.Get("STAGE_GET_REWARD_DOING_CANNOT_START_STAGE"), StageRewardDoingToastSeconds);
            endServerConnection();
            yield break;
        }

        isStageStart = true;
        if (TEAM_NO is < 1 or > 3)
        {
            SC_Global.ErrorDialog(NetTexts.Get(T_MONSTER), NetTexts.Get("MESSAGE_MONSTER_TEAM_ERROR"));
            isStageStart = false;
            endServerConnection();
            yield break;
        }

        var g = SC_Global.Ins;
        static string D(long v) => v.ToString(CultureInfo.InvariantCulture);
        var pivots = new StagePivots(stageLevelPivot, stageDiffPivot, stageIndexPivot, _dungeonType);
        yield return sendEndpoint(new EndpointCall(StageGenerateAction)
        {
            WithLanguage = true,
            Members = e =>
            {
                e.Add("sn", STAGE_NAME).Add("tn", D(TEAM_NO));
                for (var p = 1; p <= 4; p++)
                {
                    e.Add("monNo" + D(p), D(g.getTeamMonsterNo(TEAM_NO, p)));
                }

                e.Add("friendNo", D(FRIEND_NO)).Add("ctu", D(CLEAR_TICKET_USE)).Add("cc", D(g.getChatChannel()));
            },
            Answered = () => isStageStart = false,
            Read = answer => CLEAR_TICKET_USE == 1 ? ReadInstantClear(answer, _dungeonType) : ReadStageStart(answer, pivots, STAGE_NAME),
        });
    }

    /// <summary>What a normal start adds to the selection when its stage is accepted.</summary>
    private sealed record StagePivots(int Level, int Diff, int Index, SC_Global.DUNGEON_TYPE DungeonType);

    // The stage text is checked before anything is applied, so a refused text leaves the
    // selection, the dungeon kind and any assist monster as they were.
    private Action ReadStageStart(JsonElement answer, StagePivots pivots, string stageName)
    {
        var assist = StageAnswerValues.Of(answer, 0);
        var stage = StageAnswerValues.Of(answer, 1);
        var text = stage.T("d");
        if (!MD5Check(SignText(text), stage.T("c")))
        {
            return () => PopupMessage.Open(NetTexts.Get("ADVENTURE"), NetTexts.Get("MESSAGE_STAGE_INFO_ERROR"), PopupButtonOption.ONE_BUTTON);
        }

        return () =>
        {
            var g = SC_Global.Ins;
            AudioManager.ins?.playSound(StageStartSound);
            stageType = StageKind(stageName);
            g.chapterLevel += pivots.Level;
            g.chapterDiff += pivots.Diff;
            g.stageIndex += pivots.Index;
            g.nowDungeonType = pivots.DungeonType;
            LendAssist(g, assist);
            tsDataInt_StageTry = stage.I("s");
            tsDataInt_StageRessurectionCnt = 0;
            g.setStageMonsterTotalStats(0);
            g.setStageGenerateData(text, stage.I("ehs"), stage.I("gcg"), stage.I("rng"));
            g.addUserBurningGauge(stage.I("bg"));
            g.subUserActionPoint(stage.I("a"));
            SetActionPointsWhenStamped(g, stage.L("apd"), stage.I("ap"));
            var mt = stage.I("mt");
            CS_OS_Support.setWidgetBackground(mt is >= 2 and <= 6 ? mt : 1);
        };
    }

    // An assist record whose checksum differs is dropped silently: the stage starts without it.
    private void LendAssist(SC_Global g, StageAnswerValues a)
    {
        if (a.I("fn") <= 0)
        {
            return;
        }

        var check = a.D("fn") + a.D("mn") + a.D("g") + a.D("i") + a.D("l") + a.D("t") + a.D("p") + a.D("d") + a.D("it")
            + a.T("mi1") + a.T("mi2") + a.T("mi3");
        if (!MD5Check(SignText(check), a.T("c")))
        {
            NetLog.Info(NetLog.Server, "[CS_ServerAction] -> stage_generate : the assist monster's checksum differs; no assist");
            return;
        }

        g.addDailyQuest_FM(1);
        g.setFriendAssist(a.I("fn"), a.L("mn"), a.I("g"), a.I("i"), a.I("l"), a.I("t"), a.I("p"), a.I("d"), a.I("it"),
            a.T("mi1"), a.T("mi2"), a.T("mi3"));
    }

    private static void SetActionPointsWhenStamped(SC_Global g, long stamp, int points)
    {
        if (stamp > 0)
        {
            g.setUserActionPoint(points);
            g.setUserActionPointDate(stamp);
        }
    }
}
