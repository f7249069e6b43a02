/*
 * Checks the widgets that turn league rewards and standings into something visible. Most reward
 * tests go through Row, which parses a text into a LeagueRewardTag, resets a tier row with it and
 * then inspects the row's shown items. The rest call the text and parsing helpers directly or
 * reset a lone trophy. Captions come from the shared TD.Ins, so tests that compare wording set the
 * words they need before the text is built.
 */
using Engine.Drawing;
using Engine.Scene;
using Engine.Ui;
using Game.League;
using Game.Monsters;
using Game.Shell;
using Game.Tests.Data;
using Game.Tests.Shell;
using Game.Text;
using Game.Ui;

namespace Game.Tests.League;

public class LeagueRewardWidgetTests
{
    /// <summary>
    /// Parsing comes before Reset because Reset builds the reward widgets from the tier's item
    /// list. The returned row is live in the world, so a test can reset it again.
    /// </summary>
    private static LeagueRewardTagInfo Row(PlayerStateWorld w, string rewards, int rank = 1, bool percent = false)
    {
        var row = LeagueRewardTemplates.TierRow().Instantiate(null, w.Shell.World).GetComponent<LeagueRewardTagInfo>()!;
        var tier = new LeagueRewardTag { rank = rank, percent = percent };
        tier.setReward(rewards);
        row.Reset(tier);
        return row;
    }

    [Fact]
    public void Rewards_run_leftwards_by_their_width_and_a_repeat_reset_replaces_them()
    {
        using var w = new PlayerStateWorld();
        using var catalogue = CatalogueScope.WithMonsters(CatalogueScope.Row(1, 1), CatalogueScope.Row(3, 12));

        var row = Row(w, "MNG:4/GOL:1000/MNE:3:12:20:1/GEM:5");

        // The steps between neighbours are 96, 78 and 50, so an offset is the running sum of
        // unequal widths: 96 + 78 = 174, then + 50 = 224.
        Assert.Equal(new[] { 0f, -96f, -174f, -224f }, row.shown.Select(r => r.Transform.LocalPosition.X));
        row.Reset(row.leagueRewardTag);
        // Four children and not eight: the second Reset has to remove the earlier widgets from the
        // grid before it adds new ones.
        Assert.Equal(4, row.rewardGrid!.ChildCount);
    }

    [Theory]
    [InlineData(1, false, "Rank 1th")]
    [InlineData(30, false, "Rank 30th")]
    [InlineData(20, true, "20%")]
    [InlineData(100, true, "Newcomer")]
    public void The_bound_is_a_rank_a_share_or_the_whole_field(int bound, bool percent, string expected)
    {
        var td = TD.Ins;
        (td.PREFIX_RANK, td.LEAGUE_RANK, td.JUST_JOIN) = ("Rank ", "th", "Newcomer");

        // A percent bound of 100 covers the whole field and therefore reads as the newcomer
        // caption instead of "100%".
        Assert.Equal(expected, LeagueRewardTagInfo.RankText(new LeagueRewardTag { rank = bound, percent = percent }));
    }

    [Theory]
    [InlineData("GOL:1000", "topm_gold", "1000", true, 30)]
    [InlineData("HOR:7", "topm_hor", "7", true, 30)]
    [InlineData("EFI:3", "essence_fire", "3", true, 35)]
    [InlineData("EP5:1", "equipment_piece_5", "1", true, 40)]
    [InlineData("RCO:2", "relic_medal", "2", true, 50)]
    [InlineData("XYZ:9", "topm_gold", "9", true, 30)]
    [InlineData("MNG:4", "topm_lv", "4", false, 30)]
    public void Each_code_shows_its_icon_and_amount(string item, string sprite, string amount, bool simple, int size)
    {
        using var w = new PlayerStateWorld();

        var reward = Row(w, item).shown.Single();

        // An unknown code such as XYZ falls back to the gold icon at size 30 and still shows its
        // amount. MNG gets its icon and amount filled in too, but its simple panel stays hidden
        // because it is shown as text.
        Assert.Equal((sprite, amount, simple, size), (reward.rewardIcon!.SpriteName, reward.reward!.Text, reward.pnSimple!.ActiveSelf, reward.rewardIcon.Width));
    }

    [Theory]
    [InlineData("MGR:35", "★3~★5\nMonster")]
    [InlineData("MIR:46", "★4~★6\nStone")]
    [InlineData("MNG:5", "★5 Monster")]
    [InlineData("MIG:2", "★2 Stone")]
    public void Random_grants_show_their_grades_as_text(string item, string text)
    {
        using var w = new PlayerStateWorld();
        (TD.Ins.MONSTER, TD.Ins.EQUIPMENT) = ("Monster", "Stone");

        // MGR and MIR carry two digits, the lowest and highest grade, so 35 reads as ★3~★5. MNG
        // and MIG carry a single grade and give one line.
        var reward = Row(w, item).shown.Single();

        Assert.Equal((text, false, true), (reward.rewardText!.Text, reward.pnSimple!.ActiveSelf, reward.pnText!.ActiveSelf));
    }

    [Fact]
    public void A_given_monster_or_stone_shows_its_icon_at_half_size()
    {
        using var w = new PlayerStateWorld();
        using var catalogue = CatalogueScope.WithMonsters(CatalogueScope.Row(1, 1), CatalogueScope.Row(3, 12));

        var shown = Row(w, "MNE:3:12:20:1/MIE:2:3:4:50").shown;

        var monster = shown[0].givenIcon!;
        Assert.Equal((16f, 0.5f), (monster.Transform.LocalPosition.X, monster.Transform.LocalScale.X));
        Assert.NotNull(monster.GetComponent<SC_MonsterIcon>());
        Assert.NotNull(shown[1].givenIcon!.GetComponent<SC_ItemIcon>());
        // A given monster or stone replaces both panels, so neither the simple nor the text panel
        // may stay on behind the icon.
        Assert.All(shown, r => Assert.False(r.pnSimple!.ActiveSelf || r.pnText!.ActiveSelf));
    }

    // A damaged item is left out and logged; the tier keeps its other rewards in their places.
    [Theory]
    [InlineData("GOL/GEM:5", "GEM")]
    [InlineData("MNE:3:x:20:1/GEM:5", "GEM")]
    [InlineData("MIE:2:3:4/GEM:5", "GEM")]
    [InlineData("MGR:3/GOL:1", "GOL")]
    public void A_damaged_item_is_skipped_and_the_tier_keeps_the_rest(string rewards, string kept)
    {
        using var w = new PlayerStateWorld();

        // The damage differs per case: GOL has no colon, x is not a number, MIE has three numbers
        // where four are needed, and MGR has one digit instead of two.
        var shown = Row(w, rewards).shown;

        Assert.Equal(kept, shown.Single().leagueReward.type);
        // The surviving item stands at offset 0, so a skipped item must not use up any width.
        Assert.Equal(0f, shown[0].Transform.LocalPosition.X);
    }

    [Theory]
    [InlineData("5:3:40:2", 5, "3:40:2")]
    [InlineData("7", 7, "")]
    [InlineData("-1:2", -1, "2")]
    public void GetParse_takes_the_leading_integer_off_the_text(string text, int value, string rest)
    {
        // The text is passed by reference and shortened, so the rest is compared after the call.
        // With "5:3:40:2" the 5 and its colon go and "3:40:2" remains for the next read; a text
        // without a colon ends up empty.
        Assert.True(LeagueRewardTagIns.getParse(ref text, out var read));
        Assert.Equal((value, rest), (read, text));
    }

    [Theory]
    [InlineData(0, 1500, SC_Global.PVP_STATE.BASIC_PVP, "rank_6")]
    [InlineData(3, 1500, SC_Global.PVP_STATE.BASIC_PVP, "rank_1")]
    [InlineData(10, 1500, SC_Global.PVP_STATE.BASIC_PVP, "rank_2")]
    [InlineData(100, 1500, SC_Global.PVP_STATE.NON_PVP, "rank_3")]
    [InlineData(149, 1500, SC_Global.PVP_STATE.BASIC_PVP, "rank_4")]
    [InlineData(150, 1500, SC_Global.PVP_STATE.BASIC_PVP, "rank_5")]
    [InlineData(900, 1500, SC_Global.PVP_STATE.BASIC_PVP, "rank_6")]
    [InlineData(101, 1500, SC_Global.PVP_STATE.GUILD_CHAMPS_PVP, "rank_6")]
    [InlineData(101, 1500, SC_Global.PVP_STATE.NON_PVP, "rank_6")]
    public void The_trophy_follows_the_rank_and_in_a_league_match_the_share(long rank, long ranked, SC_Global.PVP_STATE state, string sprite)
    {
        using var w = new PlayerStateWorld();
        (w.G.league_finalRank, w.G.pvp_State) = (ranked, state);
        var trophy = new SceneObject("Trophy", w.Shell.World).AddComponent<SC_Trophy>();
        trophy.trophy = WidgetKit.Box(trophy.Transform, "T", "rank_6", 0f, 0f, 40, 40, Color.White);

        // Ranks up to 3, 10 and 100 have their own sprites whatever the state. Beyond that the
        // share of league_finalRank counts, and just in BASIC_PVP: 149 of 1500 is 9.9 percent and
        // gives rank_4, while 150 is exactly 10 percent and gives rank_5. Rank 0 means unranked
        // and gives rank_6.
        trophy.Reset(rank);

        Assert.Equal(sprite, trophy.trophy.SpriteName);
    }

    [Fact]
    public void The_honour_toast_names_the_points()
    {
        (TD.Ins.HONOR_POINT, TD.Ins.HONOR_POINT_EXIST) = ("Honour ", "held");

        Assert.Equal("Honour 1250 held", SC_ShowHonorPointCount.ToastText(1250));
    }
}
