/*
 * Checks the guild champs reward panel: claiming the daily and season rewards, its slide with the
 * tabs, the bursts from its chests and the popup with the reward tiers. Panel builds it alone with
 * the reward tab already selected, while one test builds the whole war screen around it. Claims
 * read their state from the guild info, so that is set before the panel is built, and their result
 * is seen in the toast and the recorded requests. Gifts go through the global object, and the
 * panel picks them up on the following frames.
 */
using System.Numerics;
using Engine.Animation;
using Engine.Drawing;
using Engine.Input;
using Engine.Scene;
using Engine.Ui;
using Game.Adventure;
using Game.Data;
using Game.League.Guild;
using Game.Shell;
using Game.Tests.Net;
using Game.Text;
using Game.Ui;

namespace Game.Tests.League.Guild;

/// <summary>
/// Tests in one xUnit collection do not run in parallel with each other, which matters here because
/// they write static configuration.
/// </summary>
[Collection(NetCollection.Name)]
public sealed class ChampsRewardTests : IDisposable
{
    private readonly GuildWarScreenKit k = new();

    public void Dispose() => k.Dispose();

    private static TD Td => TD.Ins;

    // The panel as the guild war screen builds it, shown on the reward tab.
    private QB_ChampsReward Panel()
    {
        // The index must be set before the panel's first frame, since the panel follows it to
        // slide in or out.
        k.G.Champs_Menu_Tap_Index = 2;
        var o = Pref_ChampsReward.Build(WidgetKit.Child(new SceneObject("Screen", k.World).Transform, "Centre").Transform);
        o.SetActive(true);
        k.Shell.Step();
        return o.GetComponent<QB_ChampsReward>()!;
    }

    /// <summary>
    /// The order is taken, then challenge, then result. The first case would be claimable but for
    /// being taken, and the second has a result that does not count without a challenge. Results 0
    /// and 4 both mean no result.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 1, "already")] // taken comes before everything else
    [InlineData(0, 0, 1, "no challenge")]
    [InlineData(0, 1, 4, "no result")]
    [InlineData(0, 1, 0, "no result")]
    [InlineData(0, 1, 2, "draw")]
    public void A_daily_claim_is_refused_by_the_first_failing_check_or_sent(int taken, int challenged, int result, string outcome)
    {
        (k.G.guildInfo.champs_reward_daily, k.G.guildInfo.champs_challenge_yesterday, k.G.guildInfo.champs_result_daily) = (taken, challenged, result);
        var panel = Panel();

        panel.DayReward();

        // Attribute arguments must be constants, so the cases carry key words that are turned into
        // the game's texts here.
        Assert.Equal(outcome switch
        {
            "already" => Td.CHAMPS_ALREADY_REWARD,
            "no challenge" => Td.CHAMPS_DAY_NO_COMPENSATION,
            "no result" => Td.CHAMPS_YESTERDAY_NO_COMPENSATION,
            _ => Td.CHAMPS_REWARD_DRAW,
        }, k.Toast);
        // A draw is not a refusal: it shows its toast and still sends the claim.
        Assert.Equal(outcome == "draw" ? ["daily"] : [], k.Requests.Sent);
    }

    /// <summary>
    /// A missing result and a missing challenge give the same toast here, unlike the daily claim. A
    /// claim that goes out shows no toast, hence the null below.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 1, "already")]
    [InlineData(0, 1, 0, "none")] // a season result of 0 with a challenge in the season
    [InlineData(0, 0, 2, "none")]
    [InlineData(0, 1, 3, "sent")]
    public void A_season_claim_needs_a_result_and_a_challenge_and_is_taken_once(int taken, int challenged, int result, string outcome)
    {
        (k.G.guildInfo.champs_reward_season, k.G.guildInfo.champs_challenge_previous_season, k.G.guildInfo.champs_result_season) =
            (taken, challenged, result);
        var panel = Panel();

        panel.SeasonReward();

        Assert.Equal(outcome switch
        {
            "already" => Td.CHAMPS_ALREADY_REWARD,
            "none" => Td.CHAMPS_SEASON_NO_COMPENSATION,
            _ => null,
        }, k.Toast);
        Assert.Equal(outcome == "sent" ? ["season"] : [], k.Requests.Sent);
    }

    [Theory]
    [InlineData(0, "daily")]
    [InlineData(1, "season")]
    public void A_touch_at_a_claim_buttons_centre_reaches_it_over_the_backdrop(int half, string sent)
    {
        (k.G.guildInfo.champs_challenge_yesterday, k.G.guildInfo.champs_result_daily) = (1, 2);
        (k.G.guildInfo.champs_challenge_previous_season, k.G.guildInfo.champs_result_season) = (1, 3);
        var panel = Panel();
        // The halves need time to slide in; before that the buttons are not yet at their final
        // place.
        k.Shell.Run(0.6);

        var button = (half == 0 ? panel.Sprite_Champs_Day_Btn : panel.Sprite_Champs_Season_Btn)!.GameObject;
        // A real touch is used instead of calling the handler, so a backdrop lying over the button
        // would swallow it and fail the test.
        Game.Tests.Shell.TouchKit.PressAt(k.Shell, button);

        Assert.Equal([sent], k.Requests.Sent);
    }

    [Fact]
    public void On_the_war_screen_the_reward_tab_puts_the_war_away_and_a_touch_at_the_day_button_claims()
    {
        (k.G.guildInfo.champs_challenge_yesterday, k.G.guildInfo.champs_result_daily) = (1, 1);
        // Chosen before the screen is shown, so it opens on the reward tab.
        k.G.Champs_Menu_Tap_Index = 2;
        var room = new SceneObject("Room", k.World);
        var main = WidgetKit.Child(room.Transform, ModeTemplates.MainMenuObjectName).AddComponent<SC_MenuMain>();
        var slide = Pref_Guild_Champs.Build(room, main);
        var war = (QB_Guild_Champs)main.Guild_Champs!;
        slide.GameObject.SetActive(true);
        k.Shell.Run(1.0);

        // The reward panel takes the war content's place instead of lying over its texts.
        Assert.False(war.Obj_Champs_War!.ActiveInHierarchy);
        var reward = war.Obj_Champs_Reward!.GetComponent<QB_ChampsReward>()!;
        Game.Tests.Shell.TouchKit.PressAt(k.Shell, reward.Sprite_Champs_Day_Btn!.GameObject);
        Assert.Equal(["daily"], k.Requests.Sent);

        // The screen reads the index each frame, so one step after the change is enough to bring
        // the war content back.
        k.G.Champs_Menu_Tap_Index = 1;
        k.Shell.Step();
        Assert.True(war.Obj_Champs_War.ActiveInHierarchy);
    }

    /// <summary>
    /// A lit case sets the challenge to 1 whatever its column holds; only the dark cases use that
    /// column. They fail for one reason each: result 4 is not claimable, and result 2 lacks a
    /// challenge.
    /// </summary>
    [Theory]
    [InlineData(1, 0, true)]
    [InlineData(4, 1, false)]
    [InlineData(2, 0, false)]
    public void A_claim_button_is_lit_only_with_a_result_and_a_challenge(int result, int challenged, bool lit)
    {
        (k.G.guildInfo.champs_result_daily, k.G.guildInfo.champs_challenge_yesterday) = (result, lit ? 1 : challenged);
        var panel = Panel();

        Assert.Equal(lit, panel.Lighting[0]!.ActiveSelf);
        Assert.Equal(lit ? Color.White : QB_ChampsReward.Grey, panel.Sprite_Champs_Day_Btn!.Color);
    }

    /// <summary>
    /// Thirty frames are enough for a slide either way: the halves rest 245 units left and right of
    /// the centre when shown and 750 when put away. The comparer allows one unit of difference, so
    /// the movement need not end exactly there.
    /// </summary>
    [Fact]
    public void Back_on_the_war_tab_the_halves_slide_out_and_the_backdrop_goes()
    {
        var panel = Panel();
        for (var i = 0; i < 30; i++)
        {
            k.Shell.Step();
        }

        Assert.Equal((-245f, 245f), (panel.Panel[0]!.LocalPosition.X, panel.Panel[1]!.LocalPosition.X), new FloatPair(1f));
        k.G.Champs_Menu_Tap_Index = 1;
        for (var i = 0; i < 30; i++)
        {
            k.Shell.Step();
        }

        Assert.Equal((-750f, 750f), (panel.Panel[0]!.LocalPosition.X, panel.Panel[1]!.LocalPosition.X), new FloatPair(1f));
        Assert.False(panel.Obj_Backdrop!.ActiveSelf);
    }

    /// <summary>
    /// Gold is split into pieces of at most 500 and gems into pieces of at most 10, with the
    /// remainder last: 1250 gives 500, 500 and 250. Four frames therefore cover the three pieces at
    /// one a frame.
    /// </summary>
    [Theory]
    [InlineData("GOL", 1250, new[] { 500, 500, 250 })]
    [InlineData("GEM", 25, new[] { 10, 10, 5 })]
    public void A_granted_amount_bursts_from_its_chest_one_piece_a_frame(string code, int amount, int[] pieces)
    {
        var panel = Panel();

        k.G.addGift(code, amount, SC_Global.addGift_State.CHAMPS_DAY);
        for (var i = 0; i < 4; i++)
        {
            k.Shell.Step();
        }

        var chest = panel.ChestAni[0]!;
        Assert.Equal(pieces, Pieces(chest));
        Assert.True(chest.IsPlaying(QB_ChampsReward.ClipOpen));
        // The daily gift belongs to the first chest, so the season chest must stay empty.
        Assert.Empty(Pieces(panel.ChestAni[1]!));
    }

    /// <summary>
    /// 5000 gold makes ten pieces of 500. Only three frames have passed when they are counted, so
    /// at one piece a frame all ten can be out only because of the touch.
    /// </summary>
    [Fact]
    public void A_touch_spills_the_rest_of_a_burst_at_once_and_the_chest_closes_after_five_seconds()
    {
        var panel = Panel();
        k.G.addGift("GOL", 5000, SC_Global.addGift_State.CHAMPS_SEASON);
        k.Shell.Step();
        k.Shell.Step(input: InputState.TouchAt(new Vector2(600, 300), TouchPhase.Began));
        k.Shell.Step(input: InputState.TouchAt(new Vector2(600, 300), TouchPhase.Stationary));

        var chest = panel.ChestAni[1]!;
        Assert.Equal(10, chest.Transform.Children.Count(c => c.GameObject.GetComponent<SC_GoldCoin>() != null));
        // The run goes a little past the five seconds to catch the closing clip while it plays;
        // the next run outlasts the clip, after which clickCheck must be down.
        k.Shell.Run(5.1);
        Assert.True(chest.IsPlaying(QB_ChampsReward.ClipClose));
        k.Shell.Run(1.1);
        Assert.False(panel.clickCheck);
    }

    /// <summary>
    /// An amount of zero yields no pieces, so the chest shows an icon in its second child instead.
    /// </summary>
    [Fact]
    public void No_gold_shows_the_gold_icon_on_the_chest_instead_of_a_burst()
    {
        var panel = Panel();

        k.G.addGift("GOL", 0, SC_Global.addGift_State.CHAMPS_DAY);
        k.Shell.Step();

        var chest = panel.ChestAni[0]!;
        Assert.Empty(Pieces(chest));
        Assert.Equal("topm_gold", chest.Transform.GetChild(1).GameObject.GetComponent<Sprite>()!.SpriteName);
    }

    [Theory]
    [InlineData("EFI", 3, "essence_fire", 35, 35, "x3")]
    [InlineData("UPS", 2, "stone_gen", 53, 30, "")]
    [InlineData("MIG", 2, "bnr_up", 31, 31, "mig")]
    [InlineData("BGU", 30, "money", 35, 35, "buff")]
    [InlineData("MGR", 1, "egg_random_2", 50, 50, "")] // the size is kept
    [InlineData("XYZ", 1, "", 50, 50, "unknown")]
    public void A_chest_item_shows_its_icon_size_and_text_by_code(string code, int amount, string sprite, int width, int height, string text)
    {
        var holder = new SceneObject("Chest", k.World);
        // The icon starts with a known sprite and a size of 50 by 50, so a case can show what was
        // replaced and what was kept.
        var icon = WidgetKit.Box(holder.Transform, "Icon", "before", 0f, 0f, 50, 50, Color.White);
        var label = GuildWarScreenKit.Label(holder.Transform, "Text");

        ChampsRewardLooks.ShowOnChest(code, amount, icon, label);

        Assert.Equal((sprite, width, height), (icon.SpriteName, icon.Width, icon.Height));
        // An unknown code hides the icon by scaling it to zero, while its label still shows a
        // text.
        Assert.Equal(code == "XYZ" ? 0f : 1f, icon.Transform.LocalScale.X);
        Assert.Equal(text switch
        {
            "mig" => Td.MESSAGE_RANDOM_MONSTER_ITEM_1 + "2" + Td.MESSAGE_RANDOM_MONSTER_ITEM_2,
            "buff" => Td.BUFF_GOLD + "(30" + Td.MINUTE + ")",
            "unknown" => Td.MESSAGE_UNKNOWN_ITEM,
            _ => text,
        }, label.Text);
    }

    /// <summary>
    /// A tier's text is a list of code:amount entries separated by slashes. GOL:0 has no amount to
    /// show and HOR names none, so both are left out; empty, blank and null texts give a tier
    /// without items. The unknown XYZ still appears, with a general icon.
    /// </summary>
    [Fact]
    public void The_popup_labels_its_tiers_by_rank_and_shows_only_items_with_an_amount()
    {
        Config.guild_champs_reward[0] = "GOL:0/GEM:50";
        Config.guild_champs_reward[1] = string.Empty;
        Config.guild_champs_reward[2] = " ";
        Config.guild_champs_reward[3] = null;
        Config.guild_champs_reward[4] = "RCO:5/XYZ:7/HOR";
        var panel = Panel();

        panel.pressChampsInfo();
        k.Shell.Step();

        var info = panel.ChampsRewardInfo!.GetComponent<QB_Champs_Reward_Info>()!;
        var tiers = info.Obj_GridSeason!.Transform.Children.Select(c => c.GameObject.GetComponent<QB_Champs_Reward>()!).ToList();
        Assert.Equal(15, tiers.Count);
        Assert.Equal(new[] { 1, 2, 3, 5, 10 }.Select(r => Td.PREFIX_RANK + r + Td.RANK), tiers.Take(5).Select(t => t.Label_Rank!.Text));
        Assert.Equal([["topm_zem:50"], [], [], [], ["relic_medal:5", "icon_item:7"]], tiers.Take(5).Select(Shown));
        Assert.Equal(["topm_gold:" + Config.champsDailyRewardWin_Gold, "topm_zem:" + Config.champsDailyRewardWin_Gem,
            "topm_hor:" + Config.champsDailyRewardWin_Honor, "topm_acp:" + Config.champsDailyRewardWin_AP], Items(info.Obj_Grid_Day!.Transform));
    }

    /// <summary>
    /// Compares two positions within a tolerance. Nearly equal pairs count as equal and must then
    /// share a hash code, which a constant guarantees.
    /// </summary>
    private sealed class FloatPair(float tolerance) : IEqualityComparer<(float, float)>
    {
        public bool Equals((float, float) a, (float, float) b) => MathF.Abs(a.Item1 - b.Item1) <= tolerance && MathF.Abs(a.Item2 - b.Item2) <= tolerance;

        public int GetHashCode((float, float) obj) => 0;
    }

    /// <summary>
    /// Reads the value of each coin or gem in child order; other children of the chest count as 0
    /// and are filtered out.
    /// </summary>
    private static int[] Pieces(Animation chest) => chest.Transform.Children
        .Select(c => c.GameObject.GetComponent<SC_GoldCoin>()?.money ?? c.GameObject.GetComponent<SC_DropGem>()?.gem ?? 0)
        .Where(v => v > 0).ToArray();

    private static string[] Shown(QB_Champs_Reward tier) => Items(tier.Obj_Grid!.Transform);

    /// <summary>
    /// Inactive cells are skipped, so the result is what the player sees, each as sprite name and
    /// count, for example topm_zem:50.
    /// </summary>
    private static string[] Items(Transform grid) => grid.Children.Where(c => c.GameObject.ActiveSelf)
        .Select(c => c.GameObject.GetComponent<QB_Champs_Reward_Season_Type>()!)
        .Select(i => i.Sprite_Reward_ItemImage!.SpriteName + ":" + i.Label_ItemCount!.Text).ToArray();
}
