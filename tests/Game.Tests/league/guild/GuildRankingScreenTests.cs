/*
 * Exercises the guild war league screen: ranking pages, ranking rows, the two sliding guild
 * panels, the challenge cool-time and the team slots. Each test sets the global state and links
 * the widgets it needs through GuildWarScreenKit, then enables the screen, which draws itself from
 * that state. Requests end in the kit's recorder, so a test compares strings such as
 * "ranking|1|10" and needs no answer. Later changes are seen through a button method, a frame step
 * or a repeated slot set-up.
 */
using Game.Data;
using Game.Monsters;
using Game.Text;
using Engine.Ui;
using Game.League.Guild;
using Game.Tests.Data;
using Game.Tests.Net;
using Game.Ui;

namespace Game.Tests.League.Guild;

[Collection(NetCollection.Name)]
public sealed class GuildRankingScreenTests : IDisposable
{
    private readonly GuildWarScreenKit k = new();

    public void Dispose() => k.Dispose();

    /// <summary>
    /// Pages hold ten ranks, and rankingNum is the count the next page starts after. Own rank 30
    /// lies on page 21 to 30 and 31 on page 31 to 40; a rank of 0 or below leads to the first page.
    /// Going back from 20 asks for 1 to 10. A minimum of 0 in a row means that no request is
    /// expected.
    /// </summary>
    [Theory]
    [InlineData("mine", 0, 30, 21, 30)]
    [InlineData("mine", 0, 31, 31, 40)]
    [InlineData("mine", 20, 0, 1, 10)]
    [InlineData("mine", 20, -4, 1, 10)]
    [InlineData("mine", 30, 30, 0, 0)] // the page is shown already
    [InlineData("top", 0, 0, 1, 10)]
    [InlineData("top", 20, 0, 1, 10)]
    [InlineData("top", 10, 0, 0, 0)]
    [InlineData("previous", 20, 0, 1, 10)] // after a short page of 21 to 25
    [InlineData("previous", 10, 0, 0, 0)]
    [InlineData("next", 20, 0, 21, 30)] // the short page again
    [InlineData("next", 30, 0, 31, 40)] // past a full last page: an empty page
    public void Each_page_button_asks_for_its_ranks_or_nothing(string button, int rankingNum, int ownRank, int min, int max)
    {
        k.G.rankingNum = 10; // the first page is shown, so opening the screen asks nothing
        var menu = k.Add<CS_Guild_Menu_League>();
        // Set after the screen has opened, so that the button under test is the first thing to act
        // on this page number.
        k.G.rankingNum = rankingNum;
        k.G.guildInfo.guild_rank = ownRank;
        Action press = button switch
        {
            "mine" => menu.press_Gulid_Champs_MyRaking,
            "top" => menu.press_Gulid_Champs_TopRaking,
            "previous" => menu.press_Gulid_Champs_Prev_Ranking,
            _ => menu.press_Gulid_Champs_Next_Ranking,
        };

        press();

        Assert.Equal(min == 0 ? [] : new[] { $"ranking|{min}|{max}" }, k.Requests.Sent);
    }

    /// <summary>
    /// Rows are named by rank padded to eight digits because the grid sorts names as text;
    /// unpadded, "100" would come before "9". The ranks are added out of order, so the result
    /// depends on the sorting and not on insertion.
    /// </summary>
    [Fact]
    public void Rows_sort_by_rank_as_eight_digits_and_show_escaped_names()
    {
        // The screen loads its row template by this path when a guild is added, so the template
        // has to be registered first.
        k.World.Resources.Register(Pref_Guild_League.RankingRowPath, Pref_Guild_League.Row);
        var menu = k.Add<CS_Guild_Menu_League>((m, t) =>
        {
            m.Grid_Guild_List_League = GuildWarScreenKit.Grid(t, "Grid");
            m.Grid_Guild_List_League.Sorting = GridSorting.Alphabetic;
        });
        foreach (var rank in new[] { 100, 9, 99, 10 })
        {
            menu.addGuild(rank, 0, "[ff0000]G" + rank, 1, "Master", 3, 12, 0, 0, 0, 0, 500 + rank, 0, 0, 0, rank);
        }

        var rows = menu.Grid_Guild_List_League!.GetChildList().Select(c => c.GameObject.GetComponent<CS_Guild_List_League>()!).ToList();
        Assert.Equal(["00000009", "00000010", "00000099", "00000100"], rows.Select(r => r.GameObject.Name));
        var first = rows[0];
        Assert.Equal(("9", "[[]ff0000]G9", "509", TD.Ins.GRADE + " : 3", TD.Ins.GUILD_MEMBERS + " : 12", 9),
            (first.Label_Guild_Ranking!.Text, first.Label_Guild_Name!.Text, first.Label_Guild_Champs_Point!.Text, first.Label_Guild_Grade!.Text,
                first.Label_Guild_MemberCount!.Text, first.guildNo));
    }

    [Fact]
    public void Another_guild_is_asked_for_once_and_the_panels_slide_to_the_chosen_one()
    {
        var menu = k.Add<CS_Guild_Menu_League>((m, t) =>
        {
            m.Panel_My_Guild_Indfomation = WidgetKit.Child(t, "My").Transform;
            m.Panel_Other_Guild_Infomation = WidgetKit.Child(t, "Other", 340f).Transform;
        });
        // Drops what opening the screen may have sent, leaving just the member requests to
        // compare.
        k.Requests.Sent.Clear();

        menu.Ohter_Guild_Info_View(7);
        menu.My_Guild_Info_View();
        // Guild 7 was the last one fetched, so returning to it slides the panel back without a
        // second request. Guild 8 further down differs and is asked for.
        menu.Ohter_Guild_Info_View(7);
        // The panels move over several frames; forty steps let the slide finish before positions
        // are read. The own panel then rests at 340, to the side, and the other guild's at 0.
        for (var i = 0; i < 40; i++)
        {
            k.Shell.Step();
        }

        menu.Ohter_Guild_Info_View(8);

        Assert.Equal(["members|7", "members|8"], k.Requests.Sent);
        Assert.Equal(CS_Guild_Menu_League.GUILD_INFO_STATE.OTHER, menu.guild_Info);
        Assert.Equal(340f, menu.Panel_My_Guild_Indfomation!.LocalPosition.X, 1);
        Assert.Equal(0f, menu.Panel_Other_Guild_Infomation!.LocalPosition.X, 1);
    }

    [Fact]
    public void The_own_guild_panel_shows_rank_points_wins_and_losses()
    {
        // The labels are filled when the screen is enabled, so the guild values have to be in
        // place before Add.
        k.G.guildInfo.guild_name = "Larks";
        k.G.guildInfo.guild_rank = 4;
        k.G.guildInfo.champs_point = 1200;
        (k.G.guild_champs_win, k.G.guild_champs_lose) = (5, 2);
        var td = TD.Ins;
        var menu = k.Add<CS_Guild_Menu_League>((m, t) =>
        {
            m.Label_Gilud_Name = GuildWarScreenKit.Label(t, "Name");
            m.Label_Gilud_Raking = GuildWarScreenKit.Label(t, "Rank");
            m.Label_Gilud_Point = GuildWarScreenKit.Label(t, "Point");
            m.Label_Gilud_Win = GuildWarScreenKit.Label(t, "Win");
        });

        Assert.Equal(("Larks", "[ffb0a0]" + td.RANKING + " [ffffff]" + td.PREFIX_RANK + "4" + td.RANK,
                "[ffb0a0]" + td.GUILD_PASSIVE_SKILL_POINT + " [ffffff]1200", "[0090ff]5" + td.GUILD_WIN + " [ff5000]2" + td.GUILD_LOSE),
            (menu.Label_Gilud_Name!.Text, menu.Label_Gilud_Raking!.Text, menu.Label_Gilud_Point!.Text, menu.Label_Gilud_Win!.Text));
    }

    /// <summary>
    /// The fill is the time left over the whole delay: (3600 - 900) / 3600 = 0.75. After 4,000 s
    /// the bar stays visible but empty and the label goes. A negative fill is this test's mark for
    /// a hidden bar, as when the one allowed challenge is used.
    /// </summary>
    [Theory]
    [InlineData(0, 900, true, 0.75f)] // 2,700 s of 3,600 left
    [InlineData(0, 4000, false, 0f)] // the cool-time is over
    [InlineData(1, 900, false, -1f)] // no challenge left today: both hidden
    public void The_cool_time_bar_fills_with_the_time_left_and_its_label_counts_down(int challenges, int secondsAgo, bool labelShown, float fill)
    {
        Config.guild_champs_available_challenge_cnt = 1;
        Config.guild_champs_chellenge_delay = 3600f;
        k.G.My_Champs_Chllege = challenges;
        k.G.Champs_Match_Time = k.G.getTimeNowSec() - secondsAgo;
        var menu = k.Add<CS_Guild_Menu_League>((m, t) =>
        {
            var bar = WidgetKit.Child(t, "Ticket");
            m.Champs_Ticket = bar.AddComponent<Slider>();
            m.Champs_coolTime = GuildWarScreenKit.Label(t, "CoolTime");
        });

        // The bar and label are updated per frame, so one step is needed before they show the
        // state set above.
        k.Shell.Step();

        Assert.Equal(labelShown, menu.Champs_coolTime!.GameObject.ActiveSelf);
        Assert.Equal(fill >= 0f, menu.Champs_Ticket!.GameObject.ActiveSelf);
        if (fill >= 0f)
        {
            Assert.Equal(fill, menu.Champs_Ticket.Value, 2);
        }

        if (labelShown)
        {
            Assert.Equal(k.G.Timer(k.G.Champs_Match_Time + 3600), menu.Champs_coolTime.Text);
            // 2,700 s are 45 minutes; the seconds are left open here.
            Assert.StartsWith("45:", menu.Champs_coolTime.Text, StringComparison.Ordinal);
        }
    }

    /// <summary>
    /// Guards against a slot that skips redrawing because it still remembers monster 501: emptying
    /// has to reset the icon to pid -1, or refilling with the same monster would look like no
    /// change.
    /// </summary>
    [Fact]
    public void A_team_slot_emptied_and_filled_again_with_the_same_monster_shows_it_again()
    {
        using var catalogue = CatalogueScope.WithMonsters(CatalogueScope.Row(0, 0), CatalogueScope.Row(1, 1));
        k.G.battleTeam = 0;
        k.G.invenMonster.Add(new MonsterInstance(501, 1, 3, 0, 0, 10, 10, 10, 0));
        k.G.battleMonster[0, 0] = 501;
        var menu = k.Add<CS_Guild_Menu_League>((m, t) =>
        {
            // The icons are linked before the screen is enabled, because enabling it already fills
            // the slots from battleMonster.
            for (var i = 0; i < m.scMonsterIcon.Length; i++)
            {
                m.scMonsterIcon[i] = Game.Monsters.MonsterIconTemplates.MonsterIcon(k.World).Instantiate(t).GetComponent<SC_MonsterIcon>();
            }
        });
        Assert.Equal(501, menu.scMonsterIcon[0]!.ins!.pid);

        // A 0 in battleMonster stands for an empty slot, while the icon reports emptiness as pid
        // -1.
        k.G.battleMonster[0, 0] = 0;
        menu.Slotbox_Init();
        Assert.Equal(-1, menu.scMonsterIcon[0]!.ins!.pid);

        k.G.battleMonster[0, 0] = 501;
        menu.Slotbox_Init();
        Assert.Equal(501, menu.scMonsterIcon[0]!.ins!.pid);
    }
}
