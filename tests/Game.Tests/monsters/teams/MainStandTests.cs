/*
 * Tests the stand of the main screen: team icons and team panel, reward chest, friends badge,
 * quest mark, relic window and new-monster banner. The constructor fills the game state first and
 * builds the stand after it, because the stand reads the teams as it starts. Most tests then
 * change the shared state in w.Global, step a frame or more and look at which objects are active,
 * since the stand refreshes itself as frames pass. The chest is a separate object whose two labels
 * the stand writes to.
 */
using System.Numerics;
using Engine.Input;
using Engine.Scene;
using Engine.Ui;
using Game.Adventure;
using Game.Data;
using Game.Monsters;
using Game.Quests;
using Game.Shell;
using Game.Social;
using Game.Text;
using Game.Ui;

namespace Game.Tests.Monsters.Teams;

public sealed class MainStandTests : IDisposable
{
    private readonly MonsterMenuWorld w = new();
    private readonly SC_MenuStand stand;
    private readonly MonsterInstance member;
    private readonly SC_MenuChest chest;

    public MainStandTests()
    {
        member = w.Own(w.Kind(2, 3));
        w.Storage(4);
        w.Global.battleMonster[0, 0] = member.pid;
        // No owned monster has this pid, so the place points at a monster that is gone.
        w.Global.battleMonster[1, 2] = 987654;
        w.Global.stageType = SC_Global.STAGE_TYPE.MAIN;
        var room = new SceneObject("Room2", w.Shell.World);
        var chestObject = new SceneObject("Chest", w.Shell.World);
        chestObject.SetActive(false);
        chest = chestObject.AddComponent<SC_MenuChest>();
        chest.bonus = new Label?[] { WidgetKit.Label(chestObject.Transform, "B0", string.Empty, 0f, 0f), WidgetKit.Label(chestObject.Transform, "B1", string.Empty, 0f, 0f) };
        w.Main.menuChest = chest;
        // Coins and gems are made from these paths, so both must be registered before a reward is
        // paid out.
        w.Shell.World.Resources.Register(SC_MenuStand.COIN_PATH, r => r.AddComponent<SC_GoldCoin>());
        w.Shell.World.Resources.Register(SC_MenuStand.GEM_PATH, r => r.AddComponent<SC_DropGem>());
        stand = SC_MenuStandTemplate.Build(room, w.Main);
        // Lets the stand start and refresh once, so the tests see a settled screen.
        w.Frames(2);
    }

    public void Dispose() => w.Dispose();

    [Fact]
    public void A_member_gone_from_storage_shows_null_monster_and_its_place_becomes_0()
    {
        Assert.Equal(0, w.Global.battleMonster[1, 2]);
        // The icons of all teams share one array with four places to a team, so team 1, place 2 is
        // index 6.
        Assert.Equal(SC_MenuStand.NULL_MONSTER, stand.monsterIcon[(1 * 4) + 2]!.SpriteName);
        Assert.Equal("icon_2_3", stand.monsterIcon[0]!.SpriteName);
        Assert.Equal(member.pid, w.Global.battleMonster[0, 0]);
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void The_team_panel_shows_from_level_2(int level, bool shown)
    {
        w.Global.setUserLevel(level);
        w.Frames(1);
        Assert.Equal(shown, stand.pannel_team!.ActiveSelf);
    }

    [Fact]
    public void Choosing_a_team_closes_the_panel_and_so_does_any_touch()
    {
        var handle = stand.pannel_team!.Transform.Find("Button_TeamPanel")!.GameObject;
        stand.PressSubMenu(handle);
        w.Frames(30);
        Assert.True(stand.subMenuOpen[SC_MenuStand.TEAM_PANEL_MENU]);
        // Half a second is enough for the panel to slide out to x = 90.
        Assert.InRange(stand.pannel_team.Transform.LocalPosition.X, 89f, 91f);

        stand.BattleTeamChange(stand.pannel_team.Transform.Find("Content/BtnTeam_2")!.GameObject);
        Assert.Equal(2, w.Global.battleTeam);
        Assert.False(stand.subMenuOpen[SC_MenuStand.TEAM_PANEL_MENU]);

        // The release that opened the panel does not close it; the next touch does.
        stand.PressSubMenu(handle);
        w.Shell.Step(input: InputState.TouchAt(Vector2.Zero, TouchPhase.Ended));
        Assert.True(stand.subMenuOpen[SC_MenuStand.TEAM_PANEL_MENU]);
        w.Shell.Step(input: InputState.TouchAt(Vector2.Zero, TouchPhase.Began));
        Assert.False(stand.subMenuOpen[SC_MenuStand.TEAM_PANEL_MENU]);
    }

    [Theory]
    [InlineData("BtnTeam_3")]
    [InlineData("BtnTeam_x")]
    [InlineData("BtnTeam")]
    [InlineData("BtnTeam_-1")]
    public void A_team_button_without_an_index_0_to_2_is_ignored(string name)
    {
        // Starts from team 1 so that a fallback to 0 would be noticed. The names cover an index
        // too high, one that is no number, a missing one and a negative one.
        w.Global.battleTeam = 1;
        stand.BattleTeamChange(new SceneObject(name, w.Shell.World));
        Assert.Equal(1, w.Global.battleTeam);
    }

    [Fact]
    public void A_reward_of_250_gold_and_2_gems_flies_as_coins_of_100_100_50_and_two_gems_over_three_frames()
    {
        stand.ChestActive(250, 2);
        Assert.Equal(("+250 " + TD.Ins.GOLD, "+2 " + TD.Ins.GEM), (chest.bonus[0]!.Text, chest.bonus[1]!.Text));
        // A second reward while the chest is open must be ignored: the amounts still to fly stay
        // at 250 and 2.
        stand.ChestActive(999, 9);
        Assert.Equal((250, 2), (stand.gold, stand.gem));

        var left = new List<(int Gold, int Gem, int Coins, int Gems)>();
        for (var i = 0; i < 3; i++)
        {
            w.Frames(1);
            left.Add((stand.gold, stand.gem, Count<SC_GoldCoin>(), Count<SC_DropGem>()));
        }

        // Each frame sends off one coin worth up to 100 gold and one gem. From 250 gold that
        // leaves 150, 50 and 0, so the last coin carries 50; the gems run out after the second
        // frame.
        Assert.Equal(new[] { (150, 1, 1, 1), (50, 0, 2, 2), (0, 0, 3, 2) }, left);
    }

    [Fact]
    public void A_reward_without_gold_leaves_the_gold_label_empty_and_the_chest_closes_after_four_seconds()
    {
        stand.ChestActive(0, 3);
        Assert.Equal(string.Empty, chest.bonus[0]!.Text);
        // Four seconds are 240 frames; two more allow for the frame in which the chest closes.
        w.Frames(60 * 4 + 2);
        Assert.False(stand.chestOpen);
    }

    /// <summary>
    /// Inactive objects are counted as well, so a coin or gem is found even if it is not shown.
    /// </summary>
    private int Count<T>() where T : Component => w.Shell.World.AllObjects(includeInactive: true).Count(o => o.GetComponent<T>() != null);

    [Theory]
    [InlineData(2, 1, 3)]
    [InlineData(0, 0, 0)]
    public void The_friends_badge_counts_gifts_and_invitations(int gifts, int invitations, int shown)
    {
        // Three friends exist, but only those with a waiting gift count: two gifts and one
        // invitation show 3. With a total of 0 the badge is hidden, so its text is not checked.
        w.Global.friend = Enumerable.Range(0, 3).Select(i => new UserInformation { receiveGift = i < gifts }).ToList();
        w.Global.friendInvite = Enumerable.Range(0, invitations).Select(_ => new UserInformation()).ToList();
        w.Frames(1);

        Assert.Equal(shown > 0, stand.giftCountPanel!.ActiveSelf);
        if (shown > 0)
        {
            Assert.Equal(shown.ToString(System.Globalization.CultureInfo.InvariantCulture), stand.giftCountLabel!.Text);
        }
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void A_finished_daily_quest_lights_the_mark_unless_it_was_rewarded(bool rewarded, bool lit)
    {
        w.Global.dailyQuest = new List<Quest> { new(SC_MenuQuest.QuestType.DAILY, "GL", 0, rewarded, true, "GOL", 10) };
        // The mark is worked out again only after this call, so the quest list has to be set
        // before it.
        QuestLinks.FlagStandQuestMarks!();
        w.Frames(1);
        Assert.Equal(lit, stand.dailyQuestComplete!.ActiveSelf);
    }

    [Fact]
    public void The_relic_button_makes_the_relic_window_once_and_then_only_shows_it()
    {
        stand.pressRelic();
        var first = stand.Obj_Relic;
        Assert.NotNull(first);
        // The window is hidden, not destroyed; the second press must bring back the same object
        // instead of making another.
        first!.SetActive(false);

        stand.pressRelic();
        Assert.Same(first, stand.Obj_Relic);
        Assert.True(first.ActiveSelf);
    }

    [Fact]
    public void The_new_monster_banner_ends_within_a_second_of_the_sale_end()
    {
        var now = w.Global.getTimeNowSec();
        var previous = Config.NewMonsterList;
        // The sale ends at now + 2 while the last time lies at now + 1000, so a banner that
        // followed the last time would still be showing at the end of the test.
        Config.NewMonsterList = new List<NewMonster> { new(1, 3, now - 100, now + 2, now + 1000) };
        try
        {
            // Switching the stand off and on makes it read the replaced list.
            stand.GameObject.SetActive(false);
            stand.GameObject.SetActive(true);
            w.Frames(2);
            Assert.True(stand.Obj_NewMonster_Event!.ActiveSelf);
            Assert.Equal(TD.Ins.NEW_MONSTEREVENT, stand.Label_NewMonster_Event!.Text);

            // The sale has 2 s left and the banner may lag by up to one more, so it must be gone
            // after 3 s.
            w.Frames(60 * 3);
            Assert.False(stand.Obj_NewMonster_Event.ActiveSelf);
        }
        finally
        {
            // The list is static and outlives this test, so it is put back even when an assertion
            // fails.
            Config.NewMonsterList = previous;
        }
    }
}
