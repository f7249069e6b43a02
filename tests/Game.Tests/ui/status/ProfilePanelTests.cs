/*
 * Checks the profile panels that show another player's record: trophies, ranks, scores, book
 * progress, team cards and the tamer model. Each test fills a UserInformation, by hand or by
 * reading a server-style JSON record, hands it to a panel as its friend and calls Reset, which
 * draws from it. The constructor sets up a waiting-room world, a loaded catalogue and a detached
 * semi panel that most tests share. Opening raises the global eventPopup flag and Exit lowers it,
 * so several tests check that flag along with the labels.
 */
using Engine.Drawing;
using Engine.Ui;
using Game.Data;
using Game.Shell;
using Game.Social;
using Game.Tests.Data;
using Game.Text;
using Game.Ui;

namespace Game.Tests.Ui.Status;

public sealed class ProfilePanelTests : IDisposable
{
    private readonly StatusWorld world = new(g => g.stageType = SC_Global.STAGE_TYPE.MAIN);
    private readonly CatalogueScope scope;
    private readonly SC_UserShowInfoSemi panel;

    public ProfilePanelTests()
    {
        // The catalogue is loaded and put in scope before the panel is created, since the team
        // icons, the tamer models and the book total are looked up in it.
        var db = new SC_DataBase();
        db.LoadCatalogues();
        scope = new CatalogueScope(db);
        world.G.stageType = SC_Global.STAGE_TYPE.MAIN;
        panel = ProfileTemplates.Semi().Instantiate(null, world.Menu.Shell.World).GetComponent<SC_UserShowInfoSemi>()!;
    }

    public void Dispose()
    {
        scope.Dispose();
        world.Dispose();
    }

    /// <summary>
    /// Grades may be fewer than the panel's nine trophy slots, or none at all. The other values are
    /// fixed because the expected texts rely on them: level 12 and 25 book entries.
    /// </summary>
    private static UserInformation Player(params int[] grades)
    {
        var user = new UserInformation { name = "Rival", guildName = string.Empty, level = 12, avataType = 1, dictionary = 25 };
        user.achievement = grades;
        return user;
    }

    private void Open(UserInformation user)
    {
        // The player must be assigned before Reset, which reads it to fill the panel.
        panel.friend = user;
        panel.Reset();
        world.Frames(1);
    }

    /// <summary>
    /// Counts the tamer models hanging under the character holder, which shows both leftovers and a
    /// missing model.
    /// </summary>
    private int Models => panel.Obj_Character!.Transform.Children.Count;

    [Fact]
    public void Achievement_grades_pick_their_trophy_and_missing_grades_read_zero()
    {
        // The grades sit on the edges of the trophy steps: up to 20 is tr_1, 21 to 40 is tr_2 and
        // from 41 it is tr_3. Six grades are given, so the last three slots must fall back to 0
        // and tr_1.
        Open(Player(20, 21, 40, 41, 0, 99));

        Assert.Equal(
            new[] { "tr_1", "tr_2", "tr_2", "tr_3", "tr_1", "tr_3", "tr_1", "tr_1", "tr_1" },
            panel.achievementIcon.Select(s => s!.SpriteName).ToArray());
        Assert.Equal(new[] { "20", "21", "40", "41", "0", "99", "0", "0", "0" }, panel.achievementLevel.Select(l => l!.Text).ToArray());
    }

    [Theory]
    [InlineData(-1, -1, "League - Rank", "World Boss Raid - Rank")]
    [InlineData(13, 0, "League 13 Rank", "World Boss Raid 0 Rank")]
    public void An_unranked_player_reads_a_dash_for_the_league_and_raid_rank(int league, int raid, string leagueText, string raidText)
    {
        var user = Player();
        (user.league_rank, user.raid_rank) = (league, raid);
        Open(user);

        Assert.Equal((leagueText, raidText), (panel.leagueRank!.Text, panel.raidRank!.Text));
        Assert.StartsWith("Book Completion : 25/", panel.dictionaryInfo!.Text);
    }

    [Fact]
    public void The_name_guild_and_book_lines_and_the_summary_without_a_team()
    {
        var user = Player();
        Open(user);

        Assert.Equal("Lv.12 Rival", panel.userName!.Text);
        Assert.Equal(string.Empty, panel.userGuildName!.Text);
        // The total is counted from the loaded catalogue rather than written as a number, so the
        // test holds when the catalogue grows.
        var rows = ProfileText.BookRows(SC_DataBase.Live!.monsterInformation);
        Assert.Equal(TD.Ins.TEAM_INFO_ENCYCLOPEDIA_RATE + "25/" + rows, panel.dictionaryInfo!.Text);
        // With no team there are no stone descriptions, and the summary stays at its top position.
        Assert.Equal(SC_UserShowInfoSemi.SUMMARY_TOP, panel.masterEffectTransform!.LocalPosition.Y);
        // The two bonuses come from the fixed player: level 12 gives 12, and 25 book entries give
        // 2.
        Assert.StartsWith(TD.Ins.TEAM_INFO_ALL_STATS_UP + "12" + TD.Ins.TEAM_INFO_ALL_STATS_UP_BY_LEVEL
            + TD.Ins.TEAM_INFO_ALL_STATS_UP + "2" + TD.Ins.TEAM_INFO_ALL_STATS_UP_BY_ENCYCLOPEDIA, panel.masterEffect!.Text);
        Assert.True(world.G.eventPopup);
    }

    // Another player's record as the server sends it: the ladder points ("lp") read in the league
    // screens' hundreds, a raid total ("da") past 2^31 at the largest the ranking shows.
    [Theory]
    [InlineData("148000", "1480", "1480 Ladder Points (", "1480 Points")]
    [InlineData("14899", "3000000000", "148 Ladder Points (", "2147483647 Points")]
    [InlineData("0", "2147483648", "0 Ladder Points (", "2147483647 Points")]
    public void Another_players_record_shows_its_ladder_points_and_its_raid_total_as_the_rankings_do(string lp, string da, string ladder, string raid)
    {
        // The values are sent as strings. Ladder points are divided by 100 and cut, so 14899 reads
        // 148. The raid total has to be parsed wider than an int and then held at 2147483647; a
        // plain int parse would fail on 3000000000.
        using var json = System.Text.Json.JsonDocument.Parse("{\"no\":\"7\",\"nc\":\"Rival\",\"lv\":\"12\",\"at\":\"1\",\"lr\":\"3\",\"lp\":\"" + lp
            + "\",\"rr\":\"2\",\"da\":\"" + da + "\"}");
        Open(Game.Net.Api.OpponentTeamRecord.Read(json.RootElement).ToUserInformation());

        Assert.StartsWith(ladder, panel.leagueScore!.Text, StringComparison.Ordinal);
        Assert.Equal(raid, panel.raidScore!.Text);
    }

    [Fact]
    public void The_book_counts_only_book_kinds_with_a_grade_and_a_code()
    {
        // The first row meets all three conditions, and each later row breaks exactly one of them,
        // so dropping any condition from the count would raise it above 1.
        var rows = new[]
        {
            new MonsterInformation { dictionary = 1, grade = 2, gradeCode = 3 },
            new MonsterInformation { dictionary = 0, grade = 2, gradeCode = 3 },
            new MonsterInformation { dictionary = 1, grade = 0, gradeCode = 3 },
            new MonsterInformation { dictionary = 1, grade = 2, gradeCode = 0 },
        };
        Assert.Equal(1, ProfileText.BookRows(rows));
    }

    [Theory]
    [InlineData(35, 1000, "3%")]
    [InlineData(999, 1000, "99%")]
    [InlineData(1000, 1000, "100%")]
    // Nobody ranked yet, or the player has no rank: no figure rather than a division by zero.
    [InlineData(35, 0, "-")]
    [InlineData(-1, 1000, "-")]
    public void The_league_standing_is_a_cut_percentage_of_the_ranked_players(long rank, long finalRank, string standing)
    {
        // The percentage is cut, not rounded: 35 of 1000 is 3.5 and reads 3%. 999 of 1000
        // therefore stays at 99%, and 100% is left to the last rank.
        Assert.Equal(standing, ProfileText.Standing(rank, finalRank));
    }

    [Fact]
    public void A_team_with_stones_pushes_the_summary_below_their_descriptions()
    {
        var user = Player();
        // The three stats print in the order power, vitality, intelligence. Slot 0 is filled and
        // slot 1 is not, so the empty text of an unused slot is checked as well.
        user.monster[0] = new MonsterSimple { index = 0, level = 5, stat = new[] { 11, 22, 33 } };
        Open(user);

        Assert.Equal(TD.Ins.PWR + " 11/ " + TD.Ins.VIT + " 22/ " + TD.Ins.INT + " 33", panel.monsterStat[0]!.Text);
        Assert.Equal(string.Empty, panel.monsterStat[1]!.Text);
        // The offset is taken from the printed height of the first stone description, so the check
        // does not depend on font metrics. Subtracting it moves the summary down.
        var b = panel.itemEffect[0]!.PrintedSize.Y;
        Assert.Equal(SC_UserShowInfoSemi.SUMMARY_TOP - b, panel.masterEffectTransform!.LocalPosition.Y);
    }

    /// <summary>
    /// The hidden cases are a row below the catalogue, a row beyond its end, and a valid row with a
    /// form its kind does not have. All three must hide the picture rather than fail on the index.
    /// </summary>
    public static TheoryData<int, int, bool> TeamCards => new()
    {
        // catalogue row, form, shows the form's icon
        { 0, 0, true },
        { 3, 0, true },
        { -1, 0, false },
        { 100000, 0, false },
        { 0, 99, false },
    };

    // Each opening shows the card's monster, so a card left empty or unknown after a shown one
    // shows no picture rather than the last player's monster.
    [Theory]
    [MemberData(nameof(TeamCards))]
    public void A_team_card_shows_its_monster_s_icon_and_never_another_kind_s(int row, int form, bool shown)
    {
        var first = Player();
        first.monster[0] = new MonsterSimple { index = 1, level = 5 };
        Open(first);
        var user = Player();
        user.monster[0] = new MonsterSimple { index = row, evolution = form, level = 5 };
        Open(user);

        var picture = ((ProfileMonsterTile)panel.monsterInfo[0]!).picture!;
        Assert.Equal(shown, picture.GameObject.ActiveSelf);
        Assert.False(((ProfileMonsterTile)panel.monsterInfo[1]!).picture!.GameObject.ActiveSelf);
        if (shown)
        {
            // The catalogue is read just for the shown cases, because the row or form of the
            // hidden ones would be out of range here.
            var kind = SC_DataBase.Live!.monsterInformation[row];
            Assert.Equal((kind.iconAtlasPath, kind.rev[form].iconSpriteName), (picture.Atlas?.Path, picture.SpriteName));
        }
    }

    // A ranker's record as the main-team answer sends it: each monster by grade and code.
    [Fact]
    public void Another_players_record_shows_each_team_monster_s_icon()
    {
        var rows = SC_DataBase.Live!.monsterInformation;
        // Takes the first kind that has a grade, a code and a form, so the test is not tied to a
        // particular catalogue row.
        var kind = rows.First(r => r.grade > 0 && r.gradeCode > 0 && r.rev.Length > 0);
        var g = kind.grade.ToString(System.Globalization.CultureInfo.InvariantCulture);
        var i = kind.gradeCode.ToString(System.Globalization.CultureInfo.InvariantCulture);
        using var json = System.Text.Json.JsonDocument.Parse("{\"no\":\"7\",\"nc\":\"Rival\",\"lv\":\"12\",\"at\":\"1\",\"m1g\":\"" + g
            + "\",\"m1i\":\"" + i + "\",\"m1lv\":\"30\"}");
        Open(Game.Net.Api.OpponentTeamRecord.Read(json.RootElement).ToUserInformation());

        var tile = (ProfileMonsterTile)panel.monsterInfo[0]!;
        Assert.True(tile.picture!.GameObject.ActiveSelf);
        // The record names no form, so the icon expected is that of form 0.
        Assert.Equal(kind.rev[0].iconSpriteName, tile.picture.SpriteName);
        Assert.EndsWith("Lv.30", tile.label!.Text);
    }

    [Fact]
    public void A_second_reset_keeps_one_model_and_closing_removes_it_and_restores_the_menus_queues()
    {
        var mm = world.Menu.Main;
        // A tamer is added to the menu's lists, moved to the monster-menu queue and switched off.
        // Closing the panel must undo both, and the asserts at the end could not show that if it
        // started out active in the base queue.
        var tamer = Game.Shop.TamerTemplates.Create(1).Instantiate(mm.Transform, world.Menu.Shell.World);
        var sorter = tamer.GetComponentInChildren<SC_SetShaderRenderQueue>(true)!;
        mm.characterList.Add(tamer.GetComponent<Game.Shop.Character>()!);
        mm.Character_RenderQueue.Add(sorter);
        sorter.setRenderQueue(SC_SetShaderRenderQueue.RenderQueue.MAIN_MONSTERMENU);
        tamer.SetActive(false);

        Open(Player());
        // Opening twice without closing must replace the model, not add a second one.
        Open(Player());
        Assert.Equal(1, Models);
        var model = panel.Obj_Character!.Transform.Children[0].GameObject.GetComponentInChildren<SC_SetShaderRenderQueue>(true)!;
        Assert.Equal(SC_SetShaderRenderQueue.RenderQueue.MAIN_MONSTER_SHOWINFO, model.shaderRenderQueue);

        panel.Exit();
        // The frame after Exit gives the removal of the model time to take effect before it is
        // counted.
        world.Frames(1);
        Assert.Equal(0, Models);
        Assert.False(world.G.eventPopup);
        Assert.True(tamer.ActiveSelf);
        Assert.Equal(SC_SetShaderRenderQueue.RenderQueue.BASE, sorter.shaderRenderQueue);
    }

    [Fact]
    public void A_tamer_kind_without_a_character_row_shows_no_model_and_escape_closes()
    {
        var user = Player();
        // No character row exists for kind 99, so the panel opens without a model instead of
        // failing, and it must still answer the back key.
        user.avataType = 99;
        Open(user);
        Assert.Equal(0, Models);

        world.Menu.Shell.Step(input: new Engine.Input.InputState { KeysPressed = new HashSet<Engine.Input.Key> { Engine.Input.Key.Escape } });
        Assert.False(panel.GameObject.ActiveSelf);
    }

    [Fact]
    public void Without_the_friends_screen_another_players_information_opens_nothing()
    {
        // The shared panel is not part of the menu, so the global has no friends screen to show
        // the profile in. The flag must stay down too, or the menu would behave as if a popup were
        // open.
        world.G.showUserInformation(Player());
        world.Frames(1);
        Assert.False(panel.GameObject.ActiveSelf);
        Assert.False(world.G.eventPopup);
    }

    [Fact]
    public void The_friend_panel_shows_the_friends_tamer_kind_only_and_hides_the_menus_tamers()
    {
        var friend = ProfileTemplates.Friend().Instantiate(null, world.Menu.Shell.World).GetComponent<SC_UserShowInfo>()!;
        var user = Player();
        // Tamer kinds count from 1 and the models from 0, so kind 2 turns on the middle one of the
        // three.
        user.avataType = 2;
        // Filling slot 1 and leaving slot 0 alone checks that a card is matched to its own slot.
        user.monster[1] = new MonsterSimple { index = 0, level = 7 };
        friend.friend = user;
        friend.Reset();
        world.Frames(1);

        Assert.Equal(new[] { false, true, false }, friend.characterBoneAnim.Select(m => m!.ActiveSelf).ToArray());
        Assert.Equal("Lv.12 Rival", friend.userName!.Text);
        Assert.EndsWith("Lv.7", ((ProfileMonsterTile)friend.monsterInfo[1]!).label!.Text);
        friend.Exit();
        Assert.False(friend.GameObject.ActiveSelf);
        Assert.False(world.G.eventPopup);
    }
}
