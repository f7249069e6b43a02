/*
 * Tests moving on from a finished stage: picking the next or previous one, and restarting the
 * current one if the player may. Kit prepares a small chapter table and a player who passes the
 * checks, and a test then spoils one condition or starts from an edge of the table. Results are
 * read from the stage's three pivots, which are offsets from the running level, difficulty and
 * stage, from the chosen stage's code, and from the texts that Texts gathers.
 */
using Game.Adventure;
using Game.Data;
using Game.Shell;
using Game.Text;
using Game.Tests.Data;
using Game.Tests.Shell;

namespace Game.Tests.Adventure.Stage;

[Collection(ConfigStateCollection.Name)]
public sealed class StageRestartTests
{
    private const string Text = "EN:/C1:GL:9:EXM:4/EXP:2";

    // Chapter set 2 level 0 has difficulties of 3 and 2 stages; set 1 level 0 one difficulty of 2.
    private static StageKit Kit(int set, int diff, int stage, int actionPoints = 100)
    {
        var k = new StageKit(Text, kit =>
        {
            var g = kit.G;
            // Eight sets are created so that indexes 1, 2 and 6 exist; the others stay without
            // chapters of their own.
            var sets = Enumerable.Range(0, 8).Select(s => new ChapterSet()).ToArray();
            sets[2].chapter = new[] { new Chapter { difficulty = new[] { Diff("L", 3, 4), Diff("L2", 2, 30) } } };
            sets[1].chapter = new[] { new Chapter { difficulty = new[] { Diff("W", 2, 4) } } };
            sets[6].chapter = new[] { new Chapter { difficulty = new[] { Diff("S", 1, 0) } } };
            g.dataBase!.chapter = sets;
            (g.chapter, g.chapterLevel, g.chapterDiff, g.stageIndex) = (set, 0, diff, stage);
            g.activePoint = actionPoints;
            // Fills the whole team with monsters that are also in the inventory under the same
            // ids, 100 upwards, since a team slot must refer to an owned monster.
            for (var i = 0; i < Config.BATTLE_TEAM_MONSTER_COUNT; i++)
            {
                g.addMonsterToInventory(new MonsterInstance(100 + i, i, 1, 0, 0, 10, 10, 10, 0));
                g.battleMonster[0, i] = 100 + i;
            }

            g.battleTeam = 0;
            // Both storages get far more room than the monsters added here need.
            g.invenMonsterSize = 50;
            g.invenItemSize = 50;
        });
        // The first frame runs with the chapter data already in place, before a test calls the
        // stage.
        k.Step();
        return k;
    }

    /// <summary>
    /// Codes count from 1: Diff("L", 3, 4) gives L_1, L_2 and L_3 at 4 points each.
    /// </summary>
    private static ChapterDiff Diff(string code, int stages, int cost) => new()
    {
        stage = Enumerable.Range(0, stages).Select(i => new StageLeveling { stageCode = code + "_" + (i + 1), actionPoint = cost }).ToArray(),
    };

    /// <summary>
    /// Combines open dialogs that are not closing with those still queued, so a single expected
    /// text also rules out a second one waiting behind it.
    /// </summary>
    private static List<string> Texts(StageKit k) =>
        DialogTestKit.Dialogs(k.Shell).Where(d => !d.exit).Select(DialogTestKit.Body).Concat(k.G.popupQueue.Select(q => q.text)).ToList();

    // set, difficulty, stage -> pivots (level, difficulty, stage)
    public static TheoryData<int, int, int, int, int> NextStages => new()
    {
        { 2, 0, 0, 0, 1 },
        { 2, 0, 2, 1, -2 },
    };

    [Theory]
    [MemberData(nameof(NextStages))]
    public void The_next_stage_is_the_following_one_or_the_first_of_the_next_difficulty(int set, int diff, int stage, int diffPivot, int indexPivot)
    {
        using var k = Kit(set, diff, stage);

        k.Stage.SetNext();

        Assert.Equal((0, diffPivot, indexPivot), (k.Stage.stageLevelPivot, k.Stage.stageDiffPivot, k.Stage.stageIndexPivot));
        // From stage index 2 of the first difficulty, the pivots 1 and -2 lead to difficulty 1,
        // stage 0, whose code is L2_1.
        Assert.Equal(set == 2 && diffPivot == 1 ? "L2_1" : "L_2", k.Stage.sl!.stageCode);
    }

    [Fact]
    public void The_last_stage_of_the_last_difficulty_has_no_next_stage()
    {
        // Difficulty 1 is the last and has two stages, so index 1 is the end of the table.
        using var k = Kit(2, 1, 1);

        k.Stage.SetNext();

        Assert.Equal(TD.Ins.STAGE_CLEAR_ALL_THIS_ELEMENTAL, k.G.toastPopUp!.label!.Text);
        Assert.Equal((0, 0, 0), (k.Stage.stageLevelPivot, k.Stage.stageDiffPivot, k.Stage.stageIndexPivot));
    }

    // set, difficulty, stage -> pivots, or the refusal shown
    public static TheoryData<int, int, int, int, int, string?> PrevStages => new()
    {
        { 2, 0, 2, 0, -1, null },
        // The previous difficulty's own last stage, though the running one has fewer stages.
        { 2, 1, 0, -1, 2, null },
        { 2, 0, 0, 0, 0, nameof(TD.STAGE_FIRST_STAGE_FAIL) },
        { 1, 0, 0, 0, 0, nameof(TD.STAGE_NOT_PREVIOUS) },
    };

    [Theory]
    [MemberData(nameof(PrevStages))]
    public void The_previous_stage_steps_back_within_and_across_difficulties(int set, int diff, int stage, int diffPivot, int indexPivot, string? refusal)
    {
        using var k = Kit(set, diff, stage);

        k.Stage.SetPrev();

        Assert.Equal((0, diffPivot, indexPivot), (k.Stage.stageLevelPivot, k.Stage.stageDiffPivot, k.Stage.stageIndexPivot));
        if (refusal is null)
        {
            // Index plus pivot plus one gives the code's number: 2 - 1 + 1 is L_2, and 0 + 2 + 1
            // is L_3 in the previous difficulty.
            Assert.Equal("L_" + (stage + indexPivot + 1), k.Stage.sl!.stageCode);
            Assert.Empty(Texts(k));
        }
        else
        {
            Assert.Equal(TD.GetText(refusal), Assert.Single(Texts(k)));
        }
    }

    [Fact]
    public void A_next_stage_that_costs_more_than_the_points_left_says_so_and_closes_the_friend_panel()
    {
        // The next stage is L2_1 at 30 points, while only 10 are left.
        using var k = Kit(2, 0, 2, actionPoints: 10);
        k.Stage.pickFriendPanel = new Engine.Scene.SceneObject("Friends", k.World);

        k.Stage.SetNext();

        Assert.StartsWith(TD.Ins.ACTION_POINT_NOT_ENOUGH + "!\n30 ", Assert.Single(Texts(k)));
        Assert.False(k.Stage.pickFriendPanel.ActiveSelf);
    }

    // What fails first, and the text shown.
    public static TheoryData<string, string> RestartRefusals => new()
    {
        { "team", nameof(TD.MESSAGE_NEED_SET_BATTLE_TEAM) },
        { "monsters", nameof(TD.M_MONSTER_NEED_MORE_INVENTORY) },
        { "stones", nameof(TD.MESSAGE_STAGE_NEED_MONSTER_ITEM_STORAGE) },
        { "points", nameof(TD.ACTION_POINT_NOT_ENOUGH) },
    };

    [Theory]
    [MemberData(nameof(RestartRefusals))]
    public void A_restart_of_this_stage_is_refused_with_its_reason_and_requests_nothing(string failing, string text)
    {
        // The untouched kit would pass, so whichever case is spoiled below is the only reason for
        // a refusal.
        using var k = Kit(2, 0, 1);
        switch (failing)
        {
            // No owned monster has id 999, which leaves this team slot without a monster.
            case "team": k.G.battleMonster[0, 3] = 999; break;
            // A storage limit equal to the current count means full; the stone case does the same
            // with items.
            case "monsters": k.G.invenMonsterSize = k.G.monsterCount; break;
            case "stones": k.G.invenItemSize = k.G.itemCount; break;
            case "points": k.G.activePoint = 1; break;
        }

        k.Stage.pickFriendPanel = new Engine.Scene.SceneObject("Friends", k.World);
        // Hidden beforehand, so that a panel opened despite the refusal would be noticed.
        k.Stage.pickFriendPanel.SetActive(false);
        k.Stage.startThisStage();

        Assert.StartsWith(TD.GetText(text), Assert.Single(Texts(k)));
        Assert.False(k.Stage.pickFriendPanel.ActiveSelf);
    }

    [Fact]
    public void A_restart_that_passes_opens_the_friend_panel_for_the_same_stage()
    {
        using var k = Kit(2, 0, 1);
        k.Stage.pickFriendPanel = new Engine.Scene.SceneObject("Friends", k.World);
        k.Stage.pickFriendPanel.SetActive(false);
        // Set to true so the check below shows that a restart clears the assist left from the
        // previous run.
        k.G.assistExists = true;

        k.Stage.startThisStage();

        Assert.True(k.Stage.pickFriendPanel.ActiveSelf);
        Assert.False(k.G.assistExists);
        Assert.Empty(Texts(k));
    }

    [Fact]
    public void A_subjugation_restart_without_a_ticket_moves_a_passed_reset_a_day_on_then_counts_down()
    {
        // Set 6 has a single stage costing 0 points, so only the missing ticket can stop the
        // restart.
        using var k = Kit(6, 0, 0);
        k.G.weeklyQuest_SubjugationTicket = 0;
        // A reset time ten seconds in the past: the first call only moves it one day on and shows
        // nothing.
        var passed = k.G.getTimeNowSec() - 10;
        k.G.DailyResetSec = passed;

        Assert.False(k.Stage.SetRestart());
        Assert.Equal(passed + k.G.ONE_DAY_SECOND, k.G.DailyResetSec);
        Assert.Empty(Texts(k));

        // The reset now lies in the future, so the second call shows the ticket message.
        Assert.False(k.Stage.SetRestart());
        Assert.StartsWith(TD.Ins.SUBJUGATION_NEED_TICKET, Assert.Single(Texts(k)));
    }
}
