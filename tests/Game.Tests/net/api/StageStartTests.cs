/*
 * Covers starting a stage and clearing one instantly. An answer carries a stage text with its
 * checksum, the costs and the action points; the tests check that a matching text is handed to the
 * next scene and that a refused one leaves the player untouched. The constructor sets a known
 * selection and 30 action points, which the expected values build on. The instant clear reads
 * similar values under "ic_" names, stays in the current scene and goes on to pay the last element
 * as a stage reward.
 */
using System.Text.Json;
using Engine.Scene;
using Game.Net;
using Game.Net.Api;
using Game.Platform;
using Game.Shell;

namespace Game.Tests.Net.Api;

/// <summary>
/// Besides the log-in flags, these tests read the static bonus card setting and widget background,
/// which a parallel test could overwrite.
/// </summary>
[Collection(NetCollection.Name)]
public sealed class StageStartTests : IDisposable
{
    /// <summary>
    /// The place where this text is cut differs by route: a normal start keeps it from the seventh
    /// character, "NO:/BT...", an instant clear from the fifth, "2:NO:/BT...". The checksum is
    /// taken over the whole text.
    /// </summary>
    private const string StageText = "abcd2:NO:/BT:1:1:1:3:0:5:5:5:0:/EN:/C1:GL:9:EXM:4/EXP:2";
    private readonly StageEndpointKit k = new();

    public StageStartTests()
    {
        k.G.setUserActionPoint(30);
        (k.G.chapterLevel, k.G.chapterDiff, k.G.stageIndex) = (1, 0, 2);
        // Differs from the type the starts ask for, so a change of type can be told from none.
        k.G.nowDungeonType = SC_Global.DUNGEON_TYPE.RAID;
    }

    public void Dispose() => k.Dispose();

    /// <summary>
    /// The start values sit in the second element. "ehs" is a percentage, so 150 becomes a scale of
    /// 1.5, and "a" is the price in action points, so 30 becomes 24.
    /// </summary>
    private string Answer(string stageCheck, string extra = "\"apd\":0,\"ap\":0,\"mt\":3") =>
        "[{\"fn\":0},{\"d\":\"" + StageText + "\",\"c\":\"" + stageCheck + "\",\"ehs\":150,\"s\":321,\"gcg\":12,\"rng\":7,\"bg\":4,\"a\":6," + extra + "},{\"RESULT\":true}]";

    /// <summary>
    /// The three numbers after the friend are added to the current selection: (1, 0, 2) plus (1, 1,
    /// 3) gives (2, 1, 5).
    /// </summary>
    private void Start(SC_Global.DUNGEON_TYPE type = SC_Global.DUNGEON_TYPE.DAILY_DUNGEON) =>
        k.Run(k.Server.stage_generate("FIRE_3", 2, -1, 1, 1, 3, type));

    [Fact]
    public void An_accepted_stage_is_handed_over_with_its_costs_and_the_selection_moves_by_the_pivots()
    {
        k.Answer(Answer(k.Sign(StageText)));
        // Left over from an earlier run; an accepted start has to set it back to 0.
        k.Server.tsDataInt_StageRessurectionCnt = 4;

        Start();

        Assert.Equal((2, 1, 5, SC_Global.DUNGEON_TYPE.DAILY_DUNGEON), (k.G.chapterLevel, k.G.chapterDiff, k.G.stageIndex, k.G.nowDungeonType));
        Assert.Equal((321, 0), (k.Server.tsDataInt_StageTry, k.Server.tsDataInt_StageRessurectionCnt));
        Assert.Equal(StageText.Substring(6), k.G.getStageState());
        Assert.Equal((1, 1.5f, 7, 12), (k.G.generateMapIndex, k.G.stageEnemyHpScale, k.G.resurrection_need_gem, Game.Data.Config.adventure_bonusCard));
        Assert.Equal((24, 4), (k.G.getUserActionPoint(), k.G.getUserBurningGauge()));
        Assert.Equal(SceneNames.FieldNormal, k.G.nextScene);
        Assert.Equal(3, CS_OS_Support.WidgetBackground);
        Assert.False(k.Server.isStageStart);

        // The request names the stage, the team and its monsters, no friend, no ticket, then the chat channel.
        var sent = k.Sent(0);
        Assert.Equal(["version", "userNo", "loginKey", "action", "sum", "lc", "sn", "tn", "monNo1", "monNo2", "monNo3", "monNo4", "friendNo", "ctu", "cc", "chk"],
            sent.EnumerateObject().Select(p => p.Name));
        Assert.Equal(("FIRE_3", "2", "-1", "0"), (sent.GetProperty("sn").GetString(), sent.GetProperty("tn").GetString(),
            sent.GetProperty("friendNo").GetString(), sent.GetProperty("ctu").GetString()));
    }

    [Fact]
    public void A_stage_text_whose_checksum_differs_is_refused_before_anything_changes()
    {
        // Any text other than the signature of the stage text will do here. The selection, points
        // and scene are compared with the constructor's values to show that the check comes before
        // the changes.
        k.Answer(Answer("0123"));

        Start();

        Assert.Equal(1, k.Kit.Ui.Count("popup|ADVENTURE|MESSAGE_STAGE_INFO_ERROR"));
        Assert.Equal((1, 0, 2, SC_Global.DUNGEON_TYPE.RAID), (k.G.chapterLevel, k.G.chapterDiff, k.G.stageIndex, k.G.nowDungeonType));
        Assert.Equal((30, 0, ""), (k.G.getUserActionPoint(), k.G.getUserBurningGauge(), k.G.stageState));
        Assert.Equal(string.Empty, k.G.nextScene);
        Assert.False(k.Server.isStageStart);
    }

    /// <summary>
    /// With a positive "apd" the answer's "ap" becomes the new balance, 17. With 0 or -1 "ap" is
    /// ignored and the cost of 6 is taken from 30, giving 24. An "mt" outside 2 to 6 ends as
    /// background 1, as both 0 and 7 show.
    /// </summary>
    [Theory]
    [InlineData("\"apd\":0,\"ap\":99,\"mt\":1", 24, 1)]
    [InlineData("\"apd\":1700000000,\"ap\":17,\"mt\":6", 17, 6)]
    [InlineData("\"apd\":5,\"ap\":17,\"mt\":7", 17, 1)]
    [InlineData("\"apd\":-1,\"ap\":17,\"mt\":0", 24, 1)]
    public void Action_points_follow_a_stamp_and_the_widget_takes_backgrounds_two_to_six(string extra, int points, int background)
    {
        k.Answer(Answer(k.Sign(StageText), extra));
        Start();
        Assert.Equal((points, background), (k.G.getUserActionPoint(), CS_OS_Support.WidgetBackground));
    }

    [Fact]
    public void A_start_is_not_sent_while_a_claim_is_in_flight_or_for_a_team_that_does_not_exist()
    {
        k.Server.isStageGetRewardDoing = true;
        Start();
        k.Kit.Frames(30, 0.1);
        // Lowered by hand because no real claim is running to clear it; otherwise the next start
        // would be stopped by the same check and never reach the team check.
        k.Server.isStageGetRewardDoing = false;
        k.Run(k.Server.stage_generate("FIRE_3", 4, -1, 0, 0, 0, SC_Global.DUNGEON_TYPE.NORMAL));

        Assert.Empty(k.Http.Requests);
        Assert.Equal(1, k.Kit.Ui.Count("toast|STAGE_GET_REWARD_DOING_CANNOT_START_STAGE|3"));
        Assert.Equal(1, k.Kit.Ui.Count("dialog|T_MONSTER|MESSAGE_MONSTER_TEAM_ERROR"));
        Assert.False(k.Server.isStageStart);
    }

    /// <summary>
    /// Notes the two instant clear calls in order, so the test can show that the tickets are
    /// refreshed before the result appears. The other members do nothing and exist to satisfy the
    /// interfaces.
    /// </summary>
    private sealed class Menu : Component, IInstantClearMenu, ISC_MenuMain
    {
        public List<string> Calls { get; } = new();

        public void RefreshImmediatelyInfo() => Calls.Add("tickets");

        public void show_Clear_Immediately_Obj() => Calls.Add("result");

        public int Menu_Type_Before => 0;

        public IReadOnlyList<SceneObject?> Battle_ActiveFalse_Obj => Array.Empty<SceneObject?>();

        public IReadOnlyList<Engine.Ui.Grid?> Battle_Grid => Array.Empty<Engine.Ui.Grid?>();

        public IReadOnlyList<SceneObject?> Battle_Menu => Array.Empty<SceneObject?>();

        public SceneObject? Field_Res => null;

        public void FieldLoad(int chapter, int chapterLevel, int chapterDiff)
        {
        }

        public void MenuPress_Start(int index)
        {
        }
    }

    /// <summary>
    /// The third element lists the eggs. An empty list must give arrays of length 0, not null,
    /// since their lengths are read.
    /// </summary>
    [Theory]
    [InlineData("[]", 0)]
    [InlineData("[{\"g\":3,\"i\":2},{\"g\":5,\"i\":1}]", 2)]
    public void An_instant_clear_spends_one_ticket_shows_its_result_and_pays_as_a_stage_reward(string eggs, int count)
    {
        var menu = new SceneObject("Menu", k.Kit.World).AddComponent<Menu>();
        k.G.MainMenu = menu;
        k.G.ImmediatleyClear_Ticket_Set = 3;
        // The fifth element holds the start values and the sixth the reward. The cost of 5 leaves
        // 25 action points, and gold is 40 minus the card's 10. The bad monster check is there to
        // raise a dialog, which shows that the reward went through the usual monster handling.
        k.Answer("[[],[]," + eggs + ",[],{\"ic_gcg\":11,\"ic_bg\":2,\"ic_a\":5,\"ic_sb\":0,\"ic_apd\":0,\"ic_ap\":0,\"ic_d\":\"" + StageText + "\"},"
            + "{\"RESULT\":true,\"g\":40,\"gc\":10,\"m1n\":99,\"m1c\":\"bad\"}]");

        k.Run(k.Server.stage_generate_and_clear_immediately("FIRE_3", 1));
        k.Kit.Frames(5, 0.1);

        Assert.Equal((count, count, count), (k.G.EggCount, k.G.EggGrade.Length, k.G.EggIndex.Length));
        Assert.Equal((2, SC_Global.DUNGEON_TYPE.NORMAL, (1, 0, 2)), (k.G.ImmediatleyClear_Ticket_Get, k.G.nowDungeonType, (k.G.chapterLevel, k.G.chapterDiff, k.G.stageIndex)));
        Assert.Equal(StageText.Substring(4), k.G.getStageState());
        Assert.Equal(new[] { "tickets", "result" }, menu.Calls);
        Assert.Equal((11, 25, 30), (Game.Data.Config.adventure_bonusCard, k.G.getUserActionPoint(), k.G.getUserGold()));
        Assert.Equal(1, k.Kit.Ui.Count("dialog|T_MONSTER|MESSAGE_MONSTER_ADD_EXP_ERROR"));
        Assert.Equal(string.Empty, k.G.nextScene);

        var sent = k.Sent(0);
        Assert.Equal(("-1", "1"), (sent.GetProperty("friendNo").GetString(), sent.GetProperty("ctu").GetString()));
    }
}
