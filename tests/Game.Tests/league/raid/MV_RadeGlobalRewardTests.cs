/*
 * Checks the board that lists the raid rewards of each ranking tier. A tier is a string of
 * CODE:value items joined by slashes; Open stores the tiers in the global state, has the main
 * screen's hook build the board and steps one frame so the items exist. The tests then read the
 * items' names, places and labels from the board's children. Others cover an empty tier list, the
 * two ways of closing, and the templates and pictures behind the codes.
 */
using System.Numerics;
using Engine.Input;
using Engine.Scene;
using Game.League.Raid;
using Game.Shell;
using Game.Tests.Net;
using Game.Text;

namespace Game.Tests.League.Raid;

[Collection(NetCollection.Name)]
public sealed class MV_RadeGlobalRewardTests : IDisposable
{
    private readonly RaidScreenWorld w = new();

    public void Dispose() => w.Dispose();

    private static TD Td => TD.Ins;

    /// <summary>
    /// The tiers must be stored before the hook is called, because the board reads them as it
    /// opens. The result is null when the board removed itself, so use this only with at least one
    /// tier.
    /// </summary>
    private MV_RadeGlobalReward Open(params string[] tiers)
    {
        w.G.setRaidGlobalRewardInfo(tiers);
        w.Hook.initRaidGlobalRewardInfo();
        w.Menu.Frames(1);
        return w.Board()!;
    }

    /// <summary>
    /// Picks the items by name prefix, since headings and other parts are children of the board
    /// too, and skips destroyed objects that may still be listed.
    /// </summary>
    private static List<SceneObject> Items(MV_RadeGlobalReward board) =>
        board.Transform.Children.Select(c => c.GameObject).Where(o => o.Name.StartsWith("Reward_", StringComparison.Ordinal) && !o.IsDestroyed).ToList();

    private static string Label(SceneObject item) => item.GetComponent<MV_RadeGlobalRewardPrefab>()!.labelCount!.Text;

    private static string[] Tiers(int count, string tier) => Enumerable.Repeat(tier, count).ToArray();

    [Fact]
    public void The_board_opens_centred_with_its_headings_and_runs_each_tiers_items_leftward_in_two_columns()
    {
        // Sixteen tiers fill both columns of eight; the four that get items are the first and last
        // of each column, so the positions checked are the corners of the layout.
        var tiers = Tiers(16, string.Empty);
        tiers[0] = "GOL:5000/GEM:50";
        tiers[7] = "GEM:7";
        tiers[8] = "GEM:8";
        tiers[15] = "GEM:15";
        var board = Open(tiers);

        Assert.Equal(Vector3.Zero, board.Transform.Position);
        Assert.Same(w.Hook.Transform.Parent, board.Transform.Parent);
        // Names follow Reward_CODE_n, where n is the item's place within its tier, so names can
        // repeat across tiers and the order of children matters here.
        var at = Items(board).Select(o => (o.Name, o.Transform.LocalPosition.X, o.Transform.LocalPosition.Y, Label(o))).ToList();
        // Each row lies 45 lower and each further item 103 to the left: tier 7 sits at 127 - 7 *
        // 45 = -188, and GEM in tier 0 at -109 - 103 = -212. Tier 8 begins the second column at x
        // 362, back at y 127.
        Assert.Equal(
            [("Reward_GOL_0", -109f, 127f, "5000"), ("Reward_GEM_1", -212f, 127f, "50"), ("Reward_GEM_0", -109f, -188f, "7"),
                ("Reward_GEM_0", 362f, 127f, "8"), ("Reward_GEM_0", 362f, -188f, "15")],
            at);

        Assert.Equal(Td.PREFIX_RANK + "1" + Td.LEAGUE_RANK, board.Label_1St!.Text);
        Assert.Equal(Td.PREFIX_RANK + "100" + Td.LEAGUE_RANK, board.Label_100St!.Text);
        Assert.Equal((Td.RAID_GLOBAL_REWARD, Td.JUST_JOIN), (board.Label_RadeGlobalReward!.Text, board.Label_Participation!.Text));
    }

    /// <summary>
    /// Grade values are read digit by digit: 35 gives ★3~★5, while a single-grade code takes one
    /// digit. Buff values are minutes: 90 is 1h30m, and 1500 is 25 hours but shows only 1d, because
    /// the largest unit hides the hour left over. Zero and "soon" give no duration, so only the
    /// buff's name remains.
    /// </summary>
    [Theory]
    [InlineData("MGR:35", "★3~★5\nMonster")]
    [InlineData("MNG:5", "★5 Monster")]
    [InlineData("MIR:46", "★4~★6\nElemental Stone")]
    [InlineData("MIG:4", "★4 Elemental Stone")]
    [InlineData("MGR:3", "")]
    [InlineData("BEU:90", "exp(1h30m)")]
    [InlineData("BGU:60", "gold(1h)")]
    [InlineData("BMU:1440", "monster(1d)")]
    [InlineData("BSU:1500", "speed(1d)")]
    [InlineData("BEU:45", "exp(45m)")]
    [InlineData("BEU:0", "exp")]
    [InlineData("BGU:soon", "gold")]
    public void An_items_label_reads_its_grades_or_its_buff_duration_and_a_bad_duration_keeps_the_templates_label(string item, string expected)
    {
        // The rows use plain words that are swapped here for the language's texts. The ordinal
        // comparison keeps Monster, the grade word, apart from monster, the buff. Each Replace
        // also sees the texts put in before it, so a new placeholder must not occur inside those.
        var text = expected
            .Replace("Monster", Td.MONSTER, StringComparison.Ordinal).Replace("Elemental Stone", Td.EQUIPMENT, StringComparison.Ordinal)
            .Replace("exp", Td.BUFF_EXP, StringComparison.Ordinal).Replace("gold", Td.BUFF_GOLD, StringComparison.Ordinal)
            .Replace("monster", Td.BUFF_MONSTER, StringComparison.Ordinal).Replace("speed", Td.BUFF_GAMESPEED, StringComparison.Ordinal)
            .Replace("1d", "1" + Td.DAY, StringComparison.Ordinal).Replace("1h", "1" + Td.HOUR, StringComparison.Ordinal)
            .Replace("30m", "30" + Td.MINUTE, StringComparison.Ordinal).Replace("45m", "45" + Td.MINUTE, StringComparison.Ordinal);
        var board = Open(item);
        Assert.Equal(text, Label(Assert.Single(Items(board))));
    }

    [Fact]
    public void A_tier_of_five_items_draws_three_and_the_third_shows_its_own_value()
    {
        var board = Open("GOL:1/GEM:2/HOR:3/ACP:4/UPS:5");
        Assert.Equal([("Reward_GOL_0", "1"), ("Reward_GEM_1", "2"), ("Reward_HOR_2", "3")], Items(board).Select(o => (o.Name, Label(o))));
        // The third item is two steps of 103 from the first, and the fourth and fifth items are
        // not drawn at all.
        Assert.Equal(-109f - 206f, Items(board)[2].Transform.LocalPosition.X);
    }

    [Fact]
    public void Items_without_a_template_or_a_value_are_left_out_and_the_rest_of_the_tier_is_drawn()
    {
        // LGP:50 has a value and GE has none, yet neither is drawn. GEM keeps its place number 1
        // although it is the only item left in its tier.
        var board = Open("LGP:50/GEM:20/GE", "", "GOL:9");
        Assert.Equal([("Reward_GEM_1", "20"), ("Reward_GOL_0", "9")], Items(board).Select(o => (o.Name, Label(o))));
        // The empty second tier still takes up its row, so GOL stands in row 2 at 127 - 2 * 45 =
        // 37.
        Assert.Equal(37f, Items(board)[1].Transform.LocalPosition.Y);
    }

    [Fact]
    public void Without_tier_information_a_toast_says_so_and_the_board_removes_itself()
    {
        w.G.setRaidGlobalRewardInfo([]);
        w.Hook.initRaidGlobalRewardInfo();
        w.Menu.Frames(1);
        Assert.Null(w.Board());
        Assert.Equal(Td.M_RAID_GLOBAL_WRONG_REWARD_INFO, w.Menu.Toast());
        // The flag must be down again after the board has gone, or the menu would go on acting as
        // if a popup were open.
        Assert.False(w.G.eventPopup);
    }

    [Fact]
    public void The_back_key_or_the_close_button_closes_the_board_and_hands_the_back_key_back()
    {
        Open("GOL:1");
        Assert.True(w.G.eventPopup);
        // The key is given for a single step; the extra frame after it lets the closed board be
        // removed before it is looked for.
        w.Menu.Shell.Step(input: InputState.KeyPress(Key.Escape));
        w.Menu.Frames(1);
        Assert.Null(w.Board());
        Assert.False(w.G.eventPopup);

        // Opening a second time also shows that the first close left nothing behind that blocks
        // the board.
        Open("GOL:1");
        w.Button(Pref_RaidReward.CloseButton).OnClick();
        w.Menu.Frames(1);
        Assert.Null(w.Board());
        Assert.False(w.G.eventPopup);
    }

    // Each item's icon is a picture of its reward, the game-speed buff's too, whose given name reads as a button's.
    [Fact]
    public void Every_reward_item_on_the_board_shows_a_painted_picture()
    {
        // The picture families have to be registered before PictureFamilies.For can find a painter
        // for a sprite.
        Game.Ui.ArtSetup.RegisterFamilies();
        var codes = RaidRewardTemplates.Codes.Keys.ToArray();
        // Chunking by ItemsShown gives each tier only as many codes as it draws, so no code is cut
        // off, and the count below proves that each one got an item.
        var board = Open(codes.Chunk(MV_RadeGlobalReward.ItemsShown).Select(tier => string.Join("/", tier.Select(code => code + ":35"))).ToArray());

        var icons = Items(board).Select(o => o.Transform.Find("Sprite_Icon")!.GameObject.GetComponent<Engine.Ui.Sprite>()!).ToList();
        Assert.Equal(codes.Length, icons.Count);
        Assert.All(icons, s => Assert.True(
            Engine.Drawing.Pictures.PictureFamilies.For(s.Atlas?.Path ?? string.Empty, s.SpriteName, s.Width, s.Height) is not null, s.SpriteName));
    }

    [Fact]
    public void Every_reward_code_has_one_of_the_27_item_templates()
    {
        var resources = w.Menu.Shell.World.Resources;
        RaidRewardTemplates.Register(resources);
        // The number is fixed on purpose of the check: adding or removing a template has to be
        // matched here.
        Assert.Equal(27, RaidRewardTemplates.TemplateNames.Count());
        // The template's name is passed as the failure message, so a missing one is named in the
        // test result.
        Assert.All(RaidRewardTemplates.Codes.Values, kind => Assert.True(resources.Exists(RaidRewardTemplates.PathOf(kind.Template)), kind.Template));
    }
}
