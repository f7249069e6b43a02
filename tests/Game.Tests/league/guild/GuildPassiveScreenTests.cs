/*
 * Builds the guild passive screen from its builder and drives it as its buttons would, reading
 * back labels, tints, dialogs and toasts. The constructor fixes prices, maximum level and guild
 * record first and only then activates the screen, which draws itself from those values. Tests
 * that change the record afterwards press a passive or hide and show the screen to have it read
 * again. Prices and maximum level live in static configuration, so Dispose puts them back.
 */
using Engine.Scene;
using Engine.Ui;
using Game.Data;
using Game.League;
using Game.League.Guild;
using Game.Net;
using Game.Shell;
using Game.Tests.Net;
using Game.Tests.Net.Facade;
using Game.Tests.Shell;
using Game.Text;
using Game.Ui;

namespace Game.Tests.League.Guild;

/// <summary>
/// xUnit runs the tests of one collection one after another, which matters here because they
/// overwrite static configuration.
/// </summary>
[Collection(NetCollection.Name)]
public sealed class GuildPassiveScreenTests : IDisposable
{
    private const int Me = 41;
    private readonly FacadeWorld w = new();
    /// <summary>
    /// A clone is needed because the constructor overwrites the price array in place; a plain
    /// reference would change along with it. Field initialisers run before the constructor body, so
    /// this still sees the earlier prices.
    /// </summary>
    private readonly int[] prices = (int[])Config.guild_tech_upgrade_diamond.Clone();
    private readonly int maxLevel = Config.guild_tech_max_level;
    private readonly QB_Guild_Menu_Passive menu;

    public GuildPassiveScreenTests()
    {
        // Prices are indexed by place in the line, so places 0 to 3 cost 10, 20, 30 and 40. The
        // distinct numbers let a test tell from the price alone which place was used.
        Array.Copy(new[] { 10, 20, 30, 40, 50 }, Config.guild_tech_upgrade_diamond, 5);
        Config.guild_tech_max_level = 10;
        // The screen compares this user number with the guild's masterNo. Both are Me here, so
        // tests start as the master and see the learn and reset buttons.
        w.Facade.SA!.UserNo.set(Me.ToString(System.Globalization.CultureInfo.InvariantCulture));
        var info = w.G.getGuild_Info;
        (info.guildNo, info.guild_name, info.masterNo, info.guild_grade, info.guild_exp, info.techPoint, info.guild_diamond) =
            (5, "[ff0000]Ours", Me, 2, 300, 2, 100);

        var mmObject = new SceneObject("MainMenu", w.Shell.World);
        mmObject.SetActive(false);
        var mm = mmObject.AddComponent<SC_MenuMain>();
        var holder = new SceneObject("Menu Screens", w.Shell.World);
        // Build attaches the screen to the main menu it is given, which is how menu is found on
        // the next line; the assertion then confirms that the returned slide carries that same
        // component.
        var slide = Pref_Guild_Menu_Passive.Build(holder, mm);
        menu = mm.Guild_Passive!;
        Assert.Same(slide.GetComponent<QB_Guild_Menu_Passive>(), menu);
        slide.GameObject.SetActive(true);
    }

    public void Dispose()
    {
        // Copies back into the existing array, since other code may hold a reference to it.
        Array.Copy(prices, Config.guild_tech_upgrade_diamond, prices.Length);
        Config.guild_tech_max_level = maxLevel;
        w.Dispose();
    }

    private TD Td => w.Td;

    private Guild_Info Info => w.G.getGuild_Info;

    private IEnumerable<QB_Guild_Passive> Buttons => menu.guildPowerSkill.Concat(menu.guildHealthSkill).Concat(menu.guildIntSkill);

    /// <summary>
    /// The value is the per-level value times the level: 8 at level 3 gives +24 now and 8 × 4 = +32
    /// next. Small values are shown as percentages, so 0.002 × 3 reads +0.6%, while 0.4 × 3 stays
    /// +1.2. At the maximum level the next value is replaced by MaxLevelText.
    /// </summary>
    [Theory]
    [InlineData(8f, 3, 10, "+24", "+32")]
    [InlineData(0.002f, 3, 10, "+0.6%", "+0.8%")]
    [InlineData(8f, 0, 10, "+0", "+8")]
    [InlineData(0.002f, 0, 10, "+0%", "+0.2%")]
    [InlineData(0.002f, 10, 10, "+2%", QB_Guild_Menu_Passive.MaxLevelText)]
    [InlineData(0.4f, 3, 10, "+1.2", "+1.6")]
    public void The_information_shows_the_value_now_and_at_the_next_level(float value, int level, int max, string now, string next)
    {
        var text = QB_Guild_Menu_Passive.InformationText(Td, 4, value, level, max);
        var status = Td.GUILD_PASSIVE_STATUS[4];
        Assert.Equal(Td.GUILD_PASSIVE_SKILL_NALE[4] + "\n\n" + Td.GUILD_PASSIVE_NOW + " " + status + " [ff0000]" + now + "\n"
            + Td.GUILD_PASSIVE_NEXT + " " + status + " [ff0000]" + next + "\n\n[ffffff]" + Td.GUILD_PASSIVE_INFO[4], text);
    }

    /// <summary>
    /// The width is exp / span × 280. Of the two halves, 1/560 gives 0.5 and rounds to 0, while
    /// 3/560 gives 1.5 and rounds to 2. A span of 0, as at grade 0, gives 0 instead of dividing.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 0)]
    [InlineData(0f, 114f, 0)]
    [InlineData(5f, 0f, 0)]
    [InlineData(57f, 114f, 140)]
    [InlineData(1f, 8f, 35)]
    [InlineData(1f, 560f, 0)]
    [InlineData(3f, 560f, 2)]
    public void The_bar_is_the_share_of_its_width_rounded_half_to_even_and_empty_without_a_span(float exp, float span, int width) =>
        Assert.Equal(width, QB_Guild_Exp_Ctrl.Width(exp, span, 280));

    [Fact]
    public void Showing_the_screen_draws_the_guild_the_points_and_the_first_passive()
    {
        // The opening bracket of the guild name is escaped, so a colour tag typed into a name
        // appears as text and does not colour the label.
        Assert.Equal("[[]ff0000]Ours", menu.Label_Guild_Name!.Text);
        Assert.Equal(Td.GRADE + " 2", menu.Label_Guild_Grade!.Text);
        // Experience 300 at grade 2 lies 300 - 112 = 188 above the lower threshold, and the span
        // is 114. The current part may therefore exceed the span.
        Assert.Equal("188/114", menu.Label_Guild_Grade_Exp_Number!.Text);
        Assert.Equal(QB_Guild_Exp_Ctrl.Width(188, 114, Pref_Guild_Menu_Passive.ExpBarWidth), menu.G_Exp_Ctrl!.Sprite_Exp!.Width);
        Assert.Equal(Td.GUILD_PASSIVE_SKILL_POINT + "2", menu.Label_Guild_Passive_Point!.Text);
        Assert.StartsWith(Td.GUILD_PASSIVE_SKILL_NALE[0] + "\n\n", menu.Label_Guild_Passive_Info!.Text, StringComparison.Ordinal);
        // The first passive is not learned yet: its caption of the value now still has its value beside it.
        var now = Td.GUILD_PASSIVE_NOW + " " + Td.GUILD_PASSIVE_STATUS[0] + " ";
        // Markup is stripped before the search because a colour tag stands between the caption and
        // its value; Single also fails if the caption appears on two lines.
        var line = Engine.Ui.Text.Markup.Strip(menu.Label_Guild_Passive_Info.Text).Split('\n').Single(l => l.StartsWith(now, StringComparison.Ordinal));
        Assert.StartsWith("+0", line[now.Length..], StringComparison.Ordinal);
        Assert.Equal(new[] { 0, 1, 2, 3, 100, 101, 102, 103, 200, 201, 202, 203 }, Buttons.Select(b => b.order));
        Assert.Equal(new[] { 0 }, Buttons.Where(b => b.Select!.ActiveSelf).Select(b => b.order));
        Assert.All(Buttons, b => Assert.Equal("0/10", b.Label_guildSkill_LV!.Text));
        Assert.All(menu.Guild_Passive_Btn, b => Assert.True(b.ActiveSelf));
        // A passive at level 0 takes the gray tint; the constructor sets no levels, so the whole
        // power line is gray.
        Assert.All(menu.Spirte_guildPowerSKill, s => Assert.Equal(menu.grayColor, s!.Color));
        Assert.Same(menu, Game.League.Guild.QB_Guild_Global.Instance.QB_G_M_P);
    }

    [Fact]
    public void Pressing_a_passive_moves_the_marker_and_the_information_and_a_level_lifts_its_tint()
    {
        Info.guildTechDefense3 = 4;
        menu.pressGuild_PassiveSkill(102);

        Assert.Equal(102, menu.INDEX);
        Assert.Equal(new[] { 102 }, Buttons.Where(b => b.Select!.ActiveSelf).Select(b => b.order));
        Assert.StartsWith(Td.GUILD_PASSIVE_SKILL_NALE[6] + "\n\n", menu.Label_Guild_Passive_Info!.Text, StringComparison.Ordinal);
        Assert.Equal("4/10", menu.guildHealthSkill[2].Label_guildSkill_LV!.Text);
        Assert.Equal(menu.Color_guildHealthSkill[2], menu.Spirte_guildHealthSKill[2]!.Color);
        // Guards the tint check above: if the passive's own colour equalled the gray one, that
        // check would pass without the level having any effect.
        Assert.NotEqual(menu.grayColor, menu.Color_guildHealthSkill[2]);
        Assert.Equal(menu.grayColor, menu.Spirte_guildHealthSKill[1]!.Color);

        // Shown again, the selection and its marker start over at the first passive.
        menu.GameObject.SetActive(false);
        menu.GameObject.SetActive(true);
        Assert.Equal(0, menu.INDEX);
        Assert.Equal(new[] { 0 }, Buttons.Where(b => b.Select!.ActiveSelf).Select(b => b.order));
    }

    [Fact]
    public void A_member_who_is_not_the_master_sees_no_learn_or_reset_button()
    {
        Info.masterNo = Me + 1;
        // The buttons' visibility is decided when the screen is shown, so the changed master
        // number takes effect only after hiding and showing it.
        menu.GameObject.SetActive(false);
        menu.GameObject.SetActive(true);
        Assert.All(menu.Guild_Passive_Btn, b => Assert.False(b.ActiveSelf));
    }

    /// <summary>
    /// Each row is arranged so that the expected answer shows which check came first. With 5
    /// diamonds and POWER1 at 10, both the price of 10 and the maximum would refuse, and the
    /// diamond toast shows that the price is checked first. Number 102 costs 30 for its third
    /// place, so 29 diamonds are too few, while 100 reach the predecessor check and fail on HEALTH2
    /// at level 0.
    /// </summary>
    public static TheoryData<string, int, int, int, int[], string> LearnCases => new()
    {
        // case, selected passive, tech points, guild diamonds, levels of POWER1, POWER2, HEALTH3, expected
        { "no point", 0, 0, 100, new[] { 0, 0, 0 }, "dialog:point-null" },
        { "diamonds before maximum", 0, 2, 5, new[] { 10, 0, 0 }, "toast:diamond" },
        { "at maximum", 0, 2, 100, new[] { 10, 0, 0 }, "toast:max" },
        { "predecessor below maximum", 1, 2, 100, new[] { 9, 0, 0 }, "toast:preceding" },
        { "predecessor at maximum", 1, 2, 100, new[] { 10, 0, 0 }, "confirm:20" },
        { "first of its line", 0, 2, 100, new[] { 0, 0, 0 }, "confirm:10" },
        { "price by place in the line", 102, 2, 100, new[] { 0, 0, 5 }, "toast:preceding" },
        { "price checked at the third place", 102, 2, 29, new[] { 0, 0, 0 }, "toast:diamond" },
    };

    [Theory]
    [MemberData(nameof(LearnCases))]
    public void Learning_checks_points_diamonds_the_maximum_then_the_predecessor(string name, int index, int points, int diamonds, int[] levels,
        string expected)
    {
        // The case name only labels the row in the test output; the discard marks the parameter as
        // deliberately unused.
        _ = name;
        (Info.techPoint, Info.guild_diamond) = (points, diamonds);
        (Info.guildTechPower1, Info.guildTechPower2, Info.guildTechDefense3) = (levels[0], levels[1], levels[2]);
        menu.pressGuild_PassiveSkill(index);

        menu.pressGUILD_PassiveSkill_Learn();

        // The expected string is "kind:detail". The detail is a toast's short name or, for a
        // confirmation, the price in diamonds; for a dialog it is not read.
        var (kind, detail) = (expected.Split(':')[0], expected.Split(':')[1]);
        switch (kind)
        {
            case "dialog":
                var dialog = Assert.Single(w.Dialogs);
                Assert.Equal((Td.GUILD_PASSIVE_TITLE, Td.GUILD_PASSIVE_SKILL_POINT_NULL, PopupButtonOption.ONE_BUTTON),
                    (dialog.tag, dialog.text, dialog.buttonOption));
                break;
            case "toast":
                Assert.Empty(w.Dialogs);
                Assert.Equal(detail switch
                {
                    "diamond" => Td.MESSAGE_NEED_MORE_DIAMOND,
                    "max" => Td.GUILD_PASSIVE_ISMAX,
                    _ => Td.GUILD_PASSIVE_PRECEDING_SKILL,
                }, w.Toast);
                break;
            default:
                var confirm = Assert.Single(w.Dialogs);
                Assert.Equal((Td.GUILD_PASSIVE_TITLE, Td.GUILD_PASSIVE_LEARN + "\n[ffffff](" + Td.NEED_DIAMOND + " : " + detail + ")",
                    PopupButtonOption.OKAY_CANCEL), (confirm.tag, confirm.text, confirm.buttonOption));
                break;
        }
    }

    /// <summary>
    /// Sends touches through the shell instead of calling the handlers, so it also covers the hit
    /// areas. The price of 20 belongs to the second place, so the dialog proves that the first
    /// touch changed the selection before the second asked to learn. POWER1 is at 10 to satisfy the
    /// predecessor check.
    /// </summary>
    [Fact]
    public void Touches_at_a_passives_centre_and_at_the_learn_buttons_centre_ask_to_learn_it()
    {
        (Info.techPoint, Info.guild_diamond, Info.guildTechPower1) = (2, 100, 10);
        w.Shell.Run(1.0);

        TouchKit.PressAt(w.Shell, menu.guildPowerSkill[1].GameObject);
        TouchKit.PressAt(w.Shell, menu.Label_Btn_Guild_Learn!.Transform.Parent!.GameObject);

        Assert.Equal(1, menu.INDEX);
        var confirm = Assert.Single(w.Dialogs);
        Assert.Equal(Td.GUILD_PASSIVE_LEARN + "\n[ffffff](" + Td.NEED_DIAMOND + " : 20)", confirm.text);
    }

    [Fact]
    public void A_reset_with_nothing_bought_is_refused_without_a_price_and_one_without_diamonds_sends_nothing()
    {
        // Unspent points equal to the grade mean that none has been spent, so there is nothing to
        // reset. One point fewer, as set below, counts as one bought level.
        Info.techPoint = Info.guild_grade;
        menu.GuildPassiveSkill_Reset();
        var refusal = Assert.Single(w.Dialogs);
        Assert.Equal((Td.GUILD_PASSIVE_TITLE, Td.GUILD_PASSIVE_SKILL_POINT_IS_GRADE_SAME), (refusal.tag, refusal.text));

        // Removes the refusal, so that the next Assert.Single sees just the confirmation.
        w.G.popupQueue.Clear();
        Info.techPoint = Info.guild_grade - 1;
        Info.guild_diamond = Config.guild_tech_reset_diamond - 1;
        menu.GuildPassiveSkill_Reset();
        var confirm = Assert.Single(w.Dialogs);
        Assert.Equal(Td.GUILD_PASSIVE_SKILL_RESET + "\n[ffffff](" + Td.NEED_DIAMOND + " : " + FacadeWorld.N(Config.guild_tech_reset_diamond) + ")",
            confirm.text);
        // Stands for pressing OK. The diamonds are checked only in this callback, so the price
        // dialog opens even when the guild is one diamond short.
        confirm.excuteMethod!(true);
        Assert.Equal(Td.MESSAGE_NEED_MORE_DIAMOND, w.Toast);
    }
}
