/*
 * Checks the raid screen as the menu builds it: the reward-info button, the details card with the
 * boss's skills, and the ranking rows. RaidScreenWorld supplies the menu and the screen; the
 * constructor adds monster rows and picks a boss by grade and index. Each test sets the remaining
 * global state first and then calls Show, since the screen takes its content from that state as it
 * is shown. Clicks and keys are followed by a frame so that their effects can be seen.
 */
using Engine.Input;
using Engine.Scene;
using Engine.Ui;
using Game.League.Raid;
using Game.Shell;
using Game.Social;
using Game.Tests.Net;
using Game.Tests.Shell;

namespace Game.Tests.League.Raid;

/// <summary>The raid screen as built: its reward-info and details buttons and its ranking rows.</summary>
[Collection(NetCollection.Name)]
public sealed class RaidScreenTests : IDisposable
{
    private readonly RaidScreenWorld w = new();

    public RaidScreenTests()
    {
        // The boss's card is filled from these rows, so they must be in place before a test opens
        // it.
        w.Menu.Shell.Scene.DataBase.monsterInformation = PlayerStateShell.Rows();
        (w.G.raid_grade, w.G.raid_index) = (2, 3);
    }

    public void Dispose() => w.Dispose();

    [Fact]
    public void The_reward_info_button_opens_the_board_for_the_world_boss_and_is_hidden_for_a_guardian()
    {
        w.G.setRaidGlobalRewardInfo(["GEM:500/GOL:1"]);
        w.Show();
        var button = w.Button(Pref_MenuRade.RewardInfoButton);
        Assert.True(button.GameObject.ActiveInHierarchy);
        button.OnClick();
        w.Menu.Frames(1);
        var board = w.Board();
        Assert.NotNull(board);
        // Two items in the tier give two reward children, which shows that the board opened with
        // the stored rewards and not empty.
        Assert.Equal(2, board!.Transform.Children.Count(c => c.GameObject.Name.StartsWith("Reward_", StringComparison.Ordinal)));
        board.Close();

        // The slide is hidden first so that the following Show activates it anew and the screen
        // reads the changed raid type.
        w.Slide.GameObject.SetActive(false);
        w.G.raidType = SC_Global.RAID_TYPE.WATER_GUILD_GUARDIAN;
        w.Show();
        Assert.False(button.GameObject.ActiveInHierarchy);
    }

    [Fact]
    public void The_details_button_shows_the_bosss_card_and_skills_and_hides_the_figure_until_the_card_closes()
    {
        // This static link lets the card report back to the raid screen, which then shows the
        // figure again. RaidScreenWorld clears it on Dispose, so it does not reach later tests.
        Game.Monsters.SC_MonsterShowInfo.RaidBossShown = SC_MenuRade.BossShown;
        w.G.stageType = SC_Global.STAGE_TYPE.MAIN;
        w.Show();
        // A plain object takes the place of the boss figure, because only its active state is
        // checked.
        var figure = new SceneObject("Boss figure", w.Menu.Shell.World);
        w.Screen.bossObject = figure;

        w.Button(Pref_MenuRade.DetailButton).OnClick();
        w.Menu.Frames(1);
        var card = w.Screen.MSI1!;
        Assert.True(card.GameObject.ActiveInHierarchy);
        Assert.Equal("Rock", card.monsterName!.Text);
        // The card shows monster index 5, although raid_index is 3: the raid's index is no monster
        // index but leads to one through the grade and the rows.
        Assert.Equal(5, card.ins!.index);
        Assert.False(figure.ActiveSelf);

        w.Menu.Shell.Step(input: InputState.KeyPress(Key.Escape));
        w.Menu.Frames(1);
        Assert.False(card.GameObject.ActiveInHierarchy);
        Assert.True(figure.ActiveSelf);
        // The back key was used up by the card: it closed the card and did not also leave the raid
        // menu.
        Assert.Equal(Game.Ui.SC_MenuMain.MENU_TYPE.RAID, w.Slide.menuIndex);
    }

    [Fact]
    public void A_boss_without_a_catalogue_row_opens_no_card()
    {
        // No monster row belongs to index 99, so ShowBossSkill must return without opening the
        // card, not throw.
        w.G.raid_index = 99;
        w.Show();
        w.Screen.ShowBossSkill();
        w.Menu.Frames(1);
        Assert.False(w.Screen.MSI1!.GameObject.ActiveInHierarchy);
    }

    [Fact]
    public void Each_ranking_row_shows_the_rankers_face_when_he_has_no_photo()
    {
        // The ranker is added before Show, because the grid's rows are built from the list when
        // the screen is shown.
        w.G.addRadeGlobalTopRankerToList("", 11, "Oldmaple", 1, 900, 30, 3, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0);
        w.Show();
        var row = Assert.Single(w.Screen.rankingGrid!.Transform.Children).GameObject;
        var face = row.GetComponentInChildren<MV_ProfilePhoto>()!.GetComponent<UiTexture>()!;
        // The texture name is the face path plus a number, so a row that kept an empty or default
        // texture would fail.
        Assert.Equal(MV_ProfilePhoto.FACE_PATH + "2", face.TextureName);
        Assert.Contains("Oldmaple", row.GetComponent<SC_RadeUserRanking>()!.nameLabel!.Text, StringComparison.Ordinal);
    }
}
