/*
 * Checks the daily dungeon menu: the list of five types with their locks, the page of one type
 * with its difficulties and rewards, the challenge, its cool-down and the way back. OpenList opens
 * the map and switches to the dungeon list, PressDungeon goes on to a page, and the tests read the
 * objects both have built. Steps between the calls let the menu build and refresh. The run limits
 * live in a static array, so they are saved and restored around each test.
 */
using System.Numerics;
using Engine.Scene;
using Engine.Ui;
using Game.Adventure;
using Game.Data;
using Game.Shell;
using Game.Text;
using Game.Tests.Shell;
using Game.Ui;
using Type = Game.Adventure.QB_Travel_Dungeon.DUNGEON_TYPE;

namespace Game.Tests.Adventure;

public sealed class DailyDungeonTests : IDisposable
{
    private readonly TravelWorld w = new();
    /// <summary>
    /// Field initialisers run before the constructor body, so this copy holds the limits as they
    /// were before the constructor overwrites them. It must be a clone, since a plain reference
    /// would change along with the array.
    /// </summary>
    private readonly int[] runsPerDay = (int[])Config.daily_quest_dungeon_clear_max.Clone();

    public DailyDungeonTests()
    {
        // The stage type and the main menu are set to known values because the menu reads shared
        // state that an earlier test may have left different.
        w.Global.stageType = SC_Global.STAGE_TYPE.MAIN;
        SC_MenuMain.menuMain = null;
        for (var t = 0; t < 5; t++)
        {
            Config.daily_quest_dungeon_clear_max[t] = 3;
        }
    }

    public void Dispose()
    {
        // The saved values go back into the same array instead of replacing it, so code that
        // already holds the array sees them too.
        runsPerDay.CopyTo(Config.daily_quest_dungeon_clear_max, 0);
        w.Dispose();
    }

    private QB_Travel_Dungeon Dungeon => w.Menu.subMenu[3]!.GetComponent<QB_Travel_Dungeon>()!;

    private QB_Dungeon_Contents Page => Dungeon.dungeon_Contents!;

    /// <summary>
    /// The stones are set before the map opens, so the list is built with its locks already decided
    /// by them. The frame after the switch lets the entries appear.
    /// </summary>
    private QB_Travel_Dungeon OpenList(int stones)
    {
        w.Global.setSealedStone = stones;
        w.Open(1);
        w.Menu.SubMenuChange_Go(SC_MenuTravel.Travel_State.DUNDEON);
        w.Frames(1);
        return Dungeon;
    }

    /// <summary>
    /// Children that are destroyed but still hang under the grid are left out, so a rebuilt list is
    /// not counted together with its old entries.
    /// </summary>
    private List<QB_Dungeon_Type> Entries() =>
        Dungeon.Grid_DungeonType!.Transform.Children.Select(c => c.GameObject).Where(o => !o.IsDestroyed)
            .Select(o => o.GetComponent<QB_Dungeon_Type>()!).ToList();

    private List<QB_Dungeon_Reward> Rewards() =>
        Page.dungeonReward_Grid!.Transform.Children.Select(c => c.GameObject).Where(o => !o.IsDestroyed)
            .Select(o => o.GetComponent<QB_Dungeon_Reward>()!).ToList();

    private static int Live(Grid? grid) => grid!.Transform.Children.Count(c => !c.GameObject.IsDestroyed);

    /// <summary>
    /// A null object counts as not shown, and so does an active one under an inactive parent.
    /// </summary>
    private static bool Shown(SceneObject? o) => o != null && o.ActiveInHierarchy;

    [Fact]
    public void The_list_opens_the_types_the_sealed_stones_allow()
    {
        OpenList(4);
        var entries = Entries();

        Assert.Equal(5, entries.Count);
        // The types need 3, 4, 5, 6 and 7 stones, so 4 stones open the first two and lock the
        // rest.
        Assert.Equal(new[] { false, false, true, true, true }, entries.Select(e => Shown(e.Obj_Lock)).ToArray());
        Assert.True(entries[2].Label_Dungeon_Name!.Color.R < entries[0].Label_Dungeon_Name!.Color.R);
        Assert.Equal("Mana Dungeon", entries[2].Label_Dungeon_Name!.Text);
        Assert.Equal(new[] { 3, 4, 5, 6, 7 }, entries.Select(e => e.openSealedStone).ToArray());
        Assert.Equal((250, 214), (entries[2].Sprite_Dungeon_Image!.Width, entries[2].Sprite_Dungeon_Image!.Height));

        entries[2].Press_Dungeon();
        w.Shell.Step();
        // The press on a locked entry answers with the limit text of its own index, 2, and opens
        // no page.
        Assert.Equal(TD.Ins.DUNGEON_SEALROCK_LIMIT[2], w.Toast());
        Assert.False(Shown(Dungeon.Obj_DungeonContents));
    }

    [Fact]
    public void A_type_whose_runs_are_used_up_shows_its_lock_and_refuses()
    {
        // The constructor set the limit to 3, so 3 runs use this type up, while 7 stones rule out
        // the stone lock as the cause.
        w.Global.daily_quest_dungeon_clear[1] = 3;
        OpenList(7);
        var entry = Entries()[1];

        Assert.Equal("( 3/3)", entry.Label_Challenge_Count!.Text);
        Assert.True(Shown(entry.Obj_Lock));
        entry.Press_Dungeon();
        w.Shell.Step();
        Assert.Equal(TD.Ins.TRAVEL_DUNGEON_DAILY_MAX, w.Toast());
        // This call goes past the entry's own press, which shows that the menu itself also refuses
        // a used-up type.
        Dungeon.PressDungeon(Type.RSR);
        Assert.False(Shown(Dungeon.Obj_DungeonContents));
    }

    [Fact]
    public void Coming_back_from_a_page_keeps_the_sealed_stone_locks()
    {
        OpenList(4);
        Dungeon.PressDungeon(Type.ACP);
        w.Frames(1);
        Dungeon.PressExit();
        w.Frames(1);

        // The locks are read after the return from a page, so they must hold for the list as it is
        // shown again and not just on its first opening.
        Assert.Equal(new[] { false, false, true, true, true }, Entries().Select(e => Shown(e.Obj_Lock)).ToArray());
    }

    [Fact]
    public void A_page_shows_the_grades_and_rewards_of_the_chosen_difficulty_and_starts_at_very_easy()
    {
        OpenList(7);
        Dungeon.PressDungeon(Type.MNG);
        w.Frames(1);

        // The chosen type becomes the chapter level and the difficulty becomes the stage, both
        // counted from 0: mana is 2 and very easy is 0.
        Assert.Equal(2, w.Menu.chapterLevel);
        Assert.Equal((250, 214), (Page.Sprite_Icon!.Width, Page.Sprite_Icon.Height));
        Assert.Equal(0, w.Menu.selectStage);
        Assert.Equal("Mana Dungeon 1", Page.Label_dungoenName!.Text);
        Assert.Equal(new[] { 2 }, Rewards().Select(r => GradeOf(r)).ToArray());

        // The press is given the button object, and the difficulty comes from the number in that
        // object's name.
        Page.Press_Difficult_Control(Page.Sprite_Difficult_Btn[3]!.GameObject);
        w.Frames(1);

        Assert.Equal(3, w.Menu.selectStage);
        Assert.Equal("instar_6", Page.Sprite_monsterGrade!.SpriteName);
        Assert.Equal("instar_4", Page.Sprite_soulStoneGrade!.SpriteName);
        // Each picture name carries the highest grade, while the grids hold one live child for
        // each grade offered, here two.
        Assert.Equal((2, 2), (Live(Page.monsterGrade_Grid), Live(Page.soulStoneGrade_Grid)));
        var eggs = Rewards();
        // One reward text can give several icons: two eggs of grade 3 and 4, told apart by their
        // star picture and shown without a count.
        Assert.Equal(new[] { 3, 4 }, eggs.Select(GradeOf).ToArray());
        Assert.All(eggs, e => Assert.False(Shown(e.Label_RewardCount!.GameObject)));
        Assert.All(eggs, e => Assert.Equal("egg_random_2", e.Sprite_RewardImage_Background!.SpriteName));
        Assert.Equal(QB_Dungeon_Contents.selectColor, Page.Sprite_Difficult_Btn[3]!.Color);
        Assert.Equal(QB_Dungeon_Contents.nonSelectColor, Page.Sprite_Difficult_Btn[0]!.Color);

        Dungeon.PressExit();
        Dungeon.PressDungeon(Type.ACP);
        w.Frames(1);
        // The page was left at stage 3, so this shows that opening another type goes back to very
        // easy instead of keeping the last choice.
        Assert.Equal((QB_Dungeon_Contents.DungeonDifficult.VERY_EASY, 0), (Page.dungeonDifficult, w.Menu.selectStage));
        Assert.Equal("20", Assert.Single(Rewards()).Label_RewardCount!.Text);
    }

    /// <summary>
    /// Reads the grade from the end of the star picture's name: "instar_4" gives 4. A name without
    /// a number there throws and fails the test.
    /// </summary>
    private static int GradeOf(QB_Dungeon_Reward r) => int.Parse(r.Sprite_RewardImage_Foreground!.SpriteName["instar_".Length..]);

    [Fact]
    public void A_difficulty_button_without_a_number_is_ignored()
    {
        OpenList(7);
        Dungeon.PressDungeon(Type.ACP);
        w.Frames(1);
        // Starting from difficulty 2 makes an ignored press differ from one that falls back to
        // very easy.
        Page.Press_Difficult_Control(Page.Sprite_Difficult_Btn[2]!.GameObject);

        Page.Press_Difficult_Control(new SceneObject("Hard", w.Shell.World));
        // A name that is no number and a number beyond the difficulties are both dropped without
        // changing the page or the chosen stage.
        Page.Press_Difficult_Control(new SceneObject("9", w.Shell.World));

        Assert.Equal((QB_Dungeon_Contents.DungeonDifficult.NORMAL, 2), (Page.dungeonDifficult, w.Menu.selectStage));
    }

    // Reward text, then the icons it shows as (kind, count, grade).
    public static TheoryData<string?, DungeonRewardIcon[]> RewardTexts => new()
    {
        { "ACP:20", new[] { new DungeonRewardIcon(Type.ACP, 20, 0) } },
        { "RSR:10", new[] { new DungeonRewardIcon(Type.RSR, 10, 0) } },
        { "SGS:6", new[] { new DungeonRewardIcon(Type.SGS, 6, 0) } },
        { "EP4:3", new[] { new DungeonRewardIcon(Type.EP, 3, 4) } },
        { "MGR:34", new[] { new DungeonRewardIcon(Type.MNG, 0, 3), new DungeonRewardIcon(Type.MNG, 0, 4) } },
        { "MGN:5", new[] { new DungeonRewardIcon(Type.MNG, 0, 5) } },
        { "MNG:2", new[] { new DungeonRewardIcon(Type.MNG, 0, 2) } },
        { "EP6:1", Array.Empty<DungeonRewardIcon>() },
        { "GOLD:5", Array.Empty<DungeonRewardIcon>() },
        { "ACP", Array.Empty<DungeonRewardIcon>() },
        { "ACP:x", Array.Empty<DungeonRewardIcon>() },
        { "MGR:-3", Array.Empty<DungeonRewardIcon>() },
        { null, Array.Empty<DungeonRewardIcon>() },
    };

    /// <summary>
    /// For EP the grade stands in the key and the count after the colon, so "EP4:3" is 3 pieces of
    /// grade 4. For the MNG kinds each digit after the colon is a grade with an icon of its own, so
    /// "MGR:34" gives two icons with count 0. Unknown keys, a grade of 6, a missing or unreadable
    /// number, a minus sign and null give an empty result, not an exception.
    /// </summary>
    [Theory]
    [MemberData(nameof(RewardTexts))]
    public void Reward_texts_become_their_icons(string? text, DungeonRewardIcon[] expected) =>
        Assert.Equal(expected, DungeonRewardText.Read(text));

    [Fact]
    public void A_reward_icon_shows_its_picture_and_count()
    {
        OpenList(7);
        Dungeon.PressDungeon(Type.EP);
        w.Frames(1);
        Page.Press_Difficult_Control(Page.Sprite_Difficult_Btn[3]!.GameObject);

        var icon = Assert.Single(Rewards());
        Assert.Equal(("equipment_piece_4", "3"), (icon.Sprite_RewardImage_Background!.SpriteName, icon.Label_RewardCount!.Text));
        Assert.False(Shown(icon.Sprite_RewardImage_Foreground!.GameObject));
        // The size grows with the grade; 0 and 9 lie outside the grades and give a zero size.
        Assert.Equal(new Vector2(40, 15), QB_Dungeon_Reward.MonsterGrade_Size(4));
        Assert.Equal(new Vector2(50, 25), QB_Dungeon_Reward.MonsterGrade_Size(8));
        Assert.Equal(Vector2.Zero, QB_Dungeon_Reward.MonsterGrade_Size(0));
        Assert.Equal(Vector2.Zero, QB_Dungeon_Reward.MonsterGrade_Size(9));
    }

    // Action points against the stage's cost of 10: too few asks for more, enough stores the run.
    [Theory]
    [InlineData(9, false)]
    [InlineData(10, true)]
    public void The_challenge_checks_the_action_points(int points, bool starts)
    {
        OpenList(7);
        w.Global.activePoint = points;
        Dungeon.PressDungeon(Type.MNG);
        w.Frames(3);
        Page.Press_Difficult_Control(Page.Sprite_Difficult_Btn[3]!.GameObject);

        Page.Press_Challenge();
        w.Shell.Step();

        if (starts)
        {
            // The request reaches the server object, which nobody has logged in to here.
            Assert.Equal(TD.Ins.MESSAGE_LOGIN_NEED_LOGIN, Assert.Single(w.Messages()).Text);
            Assert.Equal(SC_Global.DUNGEON_TYPE.DAILY_DUNGEON, w.Global.challengeDungeonType);
            // In order: the daily dungeons' chapter 7, mana as level 2, chapter difficulty 0, and
            // the fourth difficulty as stage 3. The stage code counts from 1, hence MNG_4.
            Assert.Equal((7, 2, 0, 3), (w.Global.chapter, w.Global.chapterLevel, w.Global.chapterDiff, w.Global.stageIndex));
            Assert.Equal("MNG_4", w.Menu.sl!.stageCode);
        }
        else
        {
            Assert.Equal(("Mana Dungeon", TD.Ins.MESSAGE_ACTION_NEED_MORE), w.Messages()[0]);
            // The chapter still holds its unset value of -1, so a refused challenge stores no run.
            Assert.Equal(-1, w.Global.chapter);
        }

        // The menu's own choice is filled in whether or not the points suffice; only the global
        // object's copy depends on them.
        Assert.Equal((7, 0, -1), (w.Menu.chapterOpen, w.Menu.chapterDiff, w.Menu.selectFriendIndex));
    }

    [Fact]
    public void The_cool_down_counts_down_offers_its_reset_and_ends_when_reset()
    {
        // The last clear is placed so that 90 seconds of the delay remain, which the page shows as
        // 01:30.
        w.Global.dailyDungeonClearTime = w.Global.getTimeNowSec() - Config.daily_quest_dungeon_clear_delay + 90;
        w.Global.activePoint = 50;
        OpenList(7);
        Dungeon.PressDungeon(Type.ACP);
        w.Frames(2);

        Assert.Equal(TD.Ins.RESET_TIME + "\n01:30", Page.Label_dungeonChallenge!.Text);
        Assert.True(Shown(Page.Obj_Dungeon_Cooltime_Reset_Btn));
        Assert.Equal(TD.Ins.TRAVEL_DUNGEON_COOLTIMER_RESET + "\n      3", Page.Label_Dungeon_Cooltime_Reset!.Text);

        // While the delay runs, the challenge button offers to reset it for gems and does not
        // start a run.
        Page.Press_Challenge();
        w.Shell.Step();
        var dialog = DialogTestKit.Open(w.Shell);
        Assert.Equal(TD.Ins.TRAVEL_DUNGEON_COOLTIMER_RESET, DialogTestKit.Title(dialog));
        Assert.Equal(TD.Ins.TRAVEL_DUNGEON_COOLTIMER_RESET_MESSAGE + "\n(" + TD.Ins.GEM + " : 3)", DialogTestKit.Body(dialog));
        DialogTestKit.PressCancel(dialog);
        w.Shell.Step();
        // Cancel leaves all as it was: no run is stored and the countdown goes on.
        Assert.Equal(-1, w.Global.chapter);
        Assert.True(Page.bchallengeDelayCheck);

        // What a successful reset answer leaves behind.
        w.Global.dailyDungeonClearTime = 0;
        // The page notices the cleared time only while it is being stepped, so the label and the
        // reset button are checked after these steps.
        for (var i = 0; i < 70; i++)
        {
            w.Shell.Step();
        }

        Assert.Equal(TD.Ins.START, Page.Label_dungeonChallenge.Text);
        Assert.False(Shown(Page.Obj_Dungeon_Cooltime_Reset_Btn));
        Assert.False(Page.bchallengeDelayCheck);
    }

    [Fact]
    public void Back_leaves_the_page_for_the_list_and_the_list_for_the_map()
    {
        OpenList(7);
        Dungeon.PressDungeon(Type.ACP);
        w.Frames(1);

        // Back closes one level at a time: first the page, which also ends its cool-down check,
        // then the list, which returns the menu to the map.
        DialogTestKit.Escape(w.Shell);
        w.Frames(1);
        Assert.Equal((true, false), (Shown(Dungeon.Obj_DungeonList), Shown(Dungeon.Obj_DungeonContents)));
        Assert.False(Page.bchallengeDelayCheck);

        DialogTestKit.Escape(w.Shell);
        w.Frames(1);
        Assert.Equal(SC_MenuTravel.Travel_State.TRAVEL, w.Menu.travelState);
        Assert.False(w.Menu.subMenu[3]!.ActiveSelf);
    }
}
