/*
 * Drives the score screen frame by frame in a small shell world and checks its labels, bars,
 * level-up effects, figures and closing. A test usually fills the box and the battle team with
 * Team, opens the screen with Screen and advances time with Run; the team has to be in place
 * before the screen is activated. Asserts then read the screen's widgets, the monsters returned by
 * Team or the global state. Config values are static, so the constructor's field initialisers save
 * two of them and Dispose writes them back before the catalogue and the shell go.
 */
using Engine.Scene;
using Game.Adventure;
using Game.Battle;
using Game.Data;
using Game.Shell;
using Game.Tests.Data;
using Game.Tests.Shell;
using Game.Ui;

namespace Game.Tests.Battle.Results;

/// <summary>
/// Tests of one xUnit collection do not run in parallel with each other, which matters here because
/// the tests change static configuration.
/// </summary>
[Collection(ConfigStateCollection.Name)]
public sealed class EndScoreTests : IDisposable
{
    private const float Frame = 1f / 60f;

    private readonly ShellWorld shell = new();
    private readonly CatalogueScope catalogue = CatalogueScope.WithMonsters(CatalogueScope.Row(1, 1, "Pup"), CatalogueScope.Row(2, 1, "Wolf"));
    /// <summary>
    /// xUnit creates a new instance per test, so these initialisers read the values before the test
    /// body can change them.
    /// </summary>
    private readonly int maxLevel = Config.userMaxLevel;
    private readonly int expRate = Config.buff_exp_up_rate;

    public void Dispose()
    {
        Config.userMaxLevel = maxLevel;
        Config.buff_exp_up_rate = expRate;
        catalogue.Dispose();
        shell.Dispose();
    }

    private SC_Global G => shell.Global;

    /// <summary>Puts monsters (row, level, experience) into the box and the first team row.</summary>
    private List<MonsterInstance> Team(params (int Row, int Level, int Exp)[] monsters)
    {
        // The row is a zero-based index into the catalogue, so 0 is Pup and 1 is Wolf. The
        // returned list holds what GetMonsterInstance gives back for each pid, and tests read the
        // levels and experience gained from there.
        var team = new List<MonsterInstance>();
        G.battleTeam = 0;
        for (var i = 0; i < monsters.Length; i++)
        {
            var m = new MonsterInstance(5000 + i, monsters[i].Row, monsters[i].Level, 0, monsters[i].Exp, 10, 10, 10, 0);
            G.addMonsterToInventory(m);
            G.battleMonster[0, i] = m.pid;
            team.Add(G.GetMonsterInstance(m.pid));
        }

        return team;
    }

    /// <summary>
    /// The experience fields are filled in while the screen is still inactive, and SetActive comes
    /// last so that its first frame already works with them. Here now is the progress within the
    /// level, not the total over all levels.
    /// </summary>
    private SC_EndScore Screen(EndScoreStageType type, int level, long now, int addUser, int addMonster)
    {
        var score = EndScoreTemplate.Build(new SceneObject("Holder", shell.World).Transform, type, 2);
        score.userLevel = level;
        score.userMaxExp = SC_DataBase.GetUserMaxExp(level);
        score.userNowExp = now;
        score.addUserExp = addUser;
        score.addMonsterExp = addMonster;
        score.GameObject.SetActive(true);
        return score;
    }

    /// <summary>Runs the frames; the most level-up effects each character slot showed at once.</summary>
    private int[] Run(float seconds, SC_EndScore? score = null)
    {
        // One entry more than the team has monsters: entry 0 is the player's row and entry 1 the
        // first monster's.
        var most = new int[Config.BATTLE_TEAM_MONSTER_COUNT + 1];
        // Stopping half a frame early keeps rounding errors in the summed float from adding a
        // step. Run(Frame) takes exactly one step: 0 is below half a frame, the next value is not.
        for (var t = 0f; t < seconds - (Frame / 2f); t += Frame)
        {
            shell.Step(Frame);
            for (var k = 0; score != null && k < most.Length; k++)
            {
                // The peak is kept because an effect that has come and gone before the last frame
                // would not show in a final count.
                most[k] = Math.Max(most[k], Effects(score, k));
            }
        }

        return most;
    }

    /// <summary>
    /// Effects are recognised by their SC_Destroy component, and inactive ones are counted too.
    /// </summary>
    private static int Effects(SC_EndScore score, int slot) =>
        score.panelCharacter!.Children[slot].GetComponentsInChildren<SC_Destroy>(includeInactive: true).Length;

    [Fact]
    public void The_player_s_experience_counts_in_and_a_level_up_plays_its_effect_once()
    {
        Team((0, 5, 0));
        var need = SC_DataBase.GetUserMaxExp(5);
        // Ten of the 30 points complete level 5 and the other 20 carry over into level 6, which is
        // the progress expected below.
        var score = Screen(EndScoreStageType.IMMEDIATELY, 5, need - 10, 30, 0);

        // After 0.9 seconds the whole amount still stands as +30; 0.6 seconds later it must be
        // counted in and the label empty.
        Run(0.9f);
        Assert.Equal("+30", score.userAddExp!.Text);
        Run(0.6f);

        Assert.Equal("Lv 6", score.userLevelLabel!.Text);
        Assert.Equal(ExpCount.Progress(20, SC_DataBase.GetUserMaxExp(6)), score.userExp!.Text);
        Assert.Equal(string.Empty, score.userAddExp.Text);
        Assert.True(score.userLevelUp!.GameObject.ActiveSelf);
        Assert.Equal(1, Effects(score, 0));
    }

    // The panel shows the player's standing as the global state holds it; the clear's answer, held
    // back until the cards have turned, moves it later. The row counts the stage's experience in.
    [Fact]
    public void The_level_panel_shows_the_player_s_standing_while_the_row_counts_the_stage_s_experience_in()
    {
        Team((0, 1, 0));
        var need = SC_DataBase.GetUserMaxExp(3);
        G.setUserLevel(3);
        // setUserExp takes the total over all levels, so the sum up to level 2 is added to the
        // progress inside level 3.
        G.setUserExp((int)(SC_DataBase.GetUserMaxExpAcc(2) + need - 13));

        var score = Screen(EndScoreStageType.NORMAL, 3, need - 13, 20, 0);
        var panel = Assert.IsType<SC_UserState>(score.userState);
        Assert.True(panel.Transform.IsChildOf(score.panelCharacter!));
        // Long enough for the count to be under way and too short for it to end, as the next
        // assertion confirms.
        Run(1.05f);
        Assert.True(score.addUserExp > 0, "the count is still running");
        Assert.Equal(("3", (need - 13) + " / " + need), (panel.level!.Text, panel.exp!.Text));

        // Booked while the count still runs: the panel follows on its next counted frame.
        G.setUserLevel(4);
        G.setUserExp((int)(SC_DataBase.GetUserMaxExpAcc(3) + 7));
        // Of the 20 points 13 finish level 3 and 7 remain, so the row arrives at the same level 4
        // standing that was just booked for the panel.
        Run(1f);
        Assert.Equal("Lv 4", score.userLevelLabel!.Text);
        Assert.Equal(("4", "7 / " + SC_DataBase.GetUserMaxExp(4)), (panel.level.Text, panel.exp.Text));
        Assert.Equal(SC_UserState.BarWidth(SC_UserState.Ratio(7, SC_DataBase.GetUserMaxExp(4)), panel.exp_bar_max_width), panel.expBar!.Width);
    }

    [Fact]
    public void An_answer_booked_after_the_count_has_ended_moves_the_level_panel_at_once()
    {
        Team((0, 1, 0));
        G.setUserLevel(1);
        G.setUserExp(0);
        var score = Screen(EndScoreStageType.NORMAL, 1, 0, 7, 0);
        var panel = Assert.IsType<SC_UserState>(score.userState);
        // The count must be over before the answer is booked; an amount of zero left proves it.
        Run(1.5f);
        Assert.Equal(0, score.addUserExp);
        Assert.Equal(ExpCount.Progress(7, SC_DataBase.GetUserMaxExp(1)), score.userExp!.Text);

        // The first clear's answer comes once the cards have turned.
        G.processUserLevelUp(1, 7, 0, 0, 0, 0, 0);
        // A single frame has to be enough, although no count is running any more to refresh the
        // panel.
        Run(Frame);

        Assert.Equal("7 / " + SC_DataBase.GetUserMaxExp(1), panel.exp!.Text);
    }

    [Fact]
    public void The_player_s_row_shows_the_tamer_figure_over_the_screen_s_panel()
    {
        G.characterSelectIndex = 2;
        Team((0, 1, 0));
        var holder = new SceneObject("Holder", shell.World);
        // The figures must take over this sorting order, so it is set on the parent before the
        // screen is built beneath it.
        holder.AddComponent<Engine.Ui.Panel>().SortingOrder = 8;
        var score = EndScoreTemplate.Build(holder.Transform, EndScoreStageType.NORMAL, 2);
        score.GameObject.SetActive(true);
        Run(0.5f);

        var figures = score.Obj_UserBone_Parent!.GetComponentsInChildren<Engine.Animation.BoneAnimation>(includeInactive: true);
        // Assert.All passes on an empty collection, so the presence of a figure is checked first.
        Assert.NotEmpty(figures);
        Assert.All(figures, f => Assert.Equal((8, (int)SC_SetShaderRenderQueue.RenderQueue.MAIN_RAIDMENU), (f.SortingOrder, f.RenderQueue)));
    }

    [Fact]
    public void A_bone_form_in_the_team_rows_is_dressed_as_its_kind_not_the_bare_rig()
    {
        BoneFigureLook.Register(shell.World.Resources);
        var row = catalogue.Db.monsterInformation[1];
        // Changes the second catalogue row, the one Team((1, 1, 0)) refers to, before the screen
        // builds its figures from it.
        var form = row.rev[0];
        form.useBoneAnimation = true;
        form.BonePrefabPath = BoneFigureLook.PlaceholderFigurePath;
        Team((1, 1, 0));

        // The instant clear reads its team from the box; the other results from the battle.
        var score = Screen(EndScoreStageType.IMMEDIATELY, 1, 0, 0, 0);
        Run(0.5f);

        // The tamer's figure also lies under panelCharacter, so it is filtered out to leave the
        // one monster.
        var figure = Assert.Single(score.panelCharacter!.GetComponentsInChildren<Engine.Animation.BoneAnimation>(includeInactive: true),
            f => !f.Transform.IsChildOf(score.Obj_UserBone_Parent!.Transform));
        Assert.Equal((form.name[0], BoneFigureLook.ElementColour(row)), (figure.FigureName, figure.BodyColor));
    }

    [Fact]
    public void A_sprite_form_in_the_team_rows_shrinks_to_its_column_keeping_its_shape()
    {
        var row = catalogue.Db.monsterInformation[1];
        var form = row.rev[0];
        form.useBoneAnimation = false;
        // A picture twice its column's width and as tall, as the painted forms come; the atlas is shared, so its entry is put back.
        var atlas = Game.Platform.MV_ResourceLoader.GetAtlas(row.atlasPath)!;
        var before = atlas.GetSprite(form.spriteName);
        atlas.Register(form.spriteName, 256, 200);
        try
        {
            Team((1, 1, 0));
            var score = Screen(EndScoreStageType.IMMEDIATELY, 1, 0, 0, 0);
            Run(0.5f);

            var picture = score.monsterSprite[0]!;
            Assert.True(picture.Width <= SC_EndScore.FigureBoxWidth && picture.Height <= SC_EndScore.FigureBoxHeight, $"{picture.Width} x {picture.Height}");
            // Compared to one decimal place, because scaling to whole sizes shifts the ratio
            // slightly: 256 / 200 is 1.28 and counts as 1.3.
            Assert.Equal(256f / 200f, picture.Width / (float)picture.Height, 1);

            // Standing or flying, its foot stays above its own name.
            var name = score.monsterName[0]!;
            // Y grows upwards and the picture is placed by its centre, so half its height is taken
            // off to get the foot; likewise half the font size is added to get the top of the
            // name.
            var foot = picture.Transform.Parent!.LocalPosition.Y + picture.Transform.LocalPosition.Y - (picture.Height / 2f);
            Assert.True(foot > name.Transform.LocalPosition.Y + (name.FontSize / 2f), $"foot {foot} under name {name.Transform.LocalPosition.Y}");
        }
        finally
        {
            atlas.Register(form.spriteName, before.Width, before.Height, before.Border, before.PaddingLeft, before.PaddingRight, before.PaddingTop, before.PaddingBottom);
        }
    }

    [Fact]
    public void A_player_at_the_top_level_shows_max_a_full_bar_and_never_levels_up()
    {
        // Lowering the cap to the player's own level makes level 5 the top; Dispose restores it.
        Config.userMaxLevel = 5;
        Team((0, 5, 0));
        // A million points would lift the player many levels if the cap were ignored.
        var score = Screen(EndScoreStageType.IMMEDIATELY, 5, 0, 1_000_000, 0);

        var effects = Run(3f, score);

        Assert.Equal(("Lv 5", "MAX", ExpCount.BarWidth, ""), (score.userLevelLabel!.Text, score.userExp!.Text, score.userExpBar!.Width, score.userAddExp!.Text));
        Assert.Equal(0, effects[0]);
    }

    [Fact]
    public void Each_monster_shows_one_level_up_effect_however_many_levels_and_none_on_reaching_thirty()
    {
        // One point past the start of level 29 for grade 1, so the 600 points added take this
        // monster to 30 and no further.
        var nearTop = SC_DataBase.GetExpCorrection(28, 1) + 1;
        var team = Team((0, 1, 0), (0, 29, nearTop));
        var score = Screen(EndScoreStageType.IMMEDIATELY, 5, 0, 0, 600);

        var effects = Run(4f, score);

        // The first monster climbs at least four levels, yet the peak for its slot must stay at
        // one effect.
        Assert.InRange(team[0].LV, 5, 29);
        Assert.Equal(1, effects[1]);
        Assert.True(score.monsterLevelUp[0]!.GameObject.ActiveSelf);
        Assert.Equal(30, team[1].LV);
        Assert.Equal(("MAX", ExpCount.BarWidth, ""), (score.monsterExp[1]!.Text, score.monsterExpBar[1]!.Width, score.monsterAddExp[1]!.Text));
        Assert.Equal(0, effects[2]);
        // Child 0 is the player and children 1 and 2 are the two monsters, so child 3 is the first
        // slot without a monster and must be hidden.
        Assert.False(score.panelCharacter!.Children[3].GameObject.ActiveSelf);
    }

    [Fact]
    public void A_bought_experience_buff_adds_its_rate_after_the_amounts()
    {
        Config.buff_exp_up_rate = 20;
        // The end lies an hour ahead on the game's clock, so the buff is running while the screen
        // is open.
        Config.buff_exp_end_sec = G.getTimeNowSec() + 3600;
        Team((0, 1, 0));
        var score = Screen(EndScoreStageType.IMMEDIATELY, 5, 0, 40, 50);

        // Half a second is before the count begins, so both labels still show their full amounts.
        Run(0.5f);

        Assert.Equal(("+40(+20%)", "+50(+20%)"), (score.userAddExp!.Text, score.monsterAddExp[0]!.Text));
    }

    [Fact]
    public void Leaving_the_instant_clear_early_gives_the_team_all_of_its_experience()
    {
        // The Wolf has grade 2 and starts exactly on the threshold of level 3, so its final total
        // is that threshold plus 400.
        var team = Team((0, 1, 0), (1, 3, SC_DataBase.GetExpCorrection(2, 2)));
        var score = Screen(EndScoreStageType.IMMEDIATELY, 5, 0, 0, 400);
        Run(1.1f);
        // Some of the 400 points must be counted and some left over, or leaving now would prove
        // nothing.
        Assert.InRange(score.addMonsterExp, 1, 399);

        // Destroying the holder takes the screen with it, as leaving the scene would, without a
        // call to Next.
        shell.World.DestroyImmediate(score.GameObject.Transform.Parent!.GameObject);

        Assert.Equal(400, team[0].exp);
        Assert.Equal(SC_DataBase.GetExpCorrection(2, 2) + 400, team[1].exp);
        // The level has to fit the total: 400 lies at or above the threshold of the level reached
        // and below that of the next one, unless the monster stands at 30, where there is no next.
        Assert.True(SC_DataBase.GetExpCorrection(team[0].LV, 1) > 400 || team[0].LV == 30);
        Assert.True(SC_DataBase.GetExpCorrection(team[0].LV - 1, 1) <= 400);
    }

    [Theory]
    [InlineData(false, 10f)]
    [InlineData(true, 5f)]
    public void The_screen_closes_by_itself_after_ten_seconds_or_five_with_the_automatic_adventure(bool auto, float seconds)
    {
        G.AutoAdventure_Set(auto);
        Team((0, 1, 0));
        var score = Screen(EndScoreStageType.IMMEDIATELY, 5, 0, 0, 0);
        Assert.Equal(seconds.ToString(System.Globalization.CultureInfo.InvariantCulture), score.additional_reward_button_click_delay_sec!.Text);

        // The two runs bracket the closing time: still open a tenth of a second before it, closed
        // a tenth after.
        Run(seconds - 0.1f);
        Assert.True(score.open);
        Run(0.2f);

        Assert.False(score.open);
    }

    [Fact]
    public void The_next_button_closes_the_screen_at_once()
    {
        Team((0, 1, 0));
        var score = Screen(EndScoreStageType.IMMEDIATELY, 5, 0, 0, 0);
        // One frame runs first, so Next is pressed on a screen that has started but is far from
        // closing by itself.
        shell.Step(Frame);

        score.Next();

        Assert.False(score.open);
    }
}
