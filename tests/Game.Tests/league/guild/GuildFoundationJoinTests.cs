/*
 * Tests the screen a player without a guild sees, CS_Guild_Menu_Foundation_Join, against queued
 * server answers. A test queues an answer with w.K.Answer, acts on the screen by a press, typed
 * text or a popup's excuteMethod, and calls w.Settle so that the request finishes. It then
 * compares the requests sent, the popups and the rows of the two lists. The answer must be queued
 * before the action that sends the request. Tests about anything but the lists call NoListLoad
 * first, since the first frame shown would otherwise send a request of its own.
 */
using System.Text.Json.Nodes;
using Engine.Scene;
using Engine.Ui;
using Game.League.Guild;
using Game.Shell;
using Game.Tests.Net;
using Game.Tests.Shell;
using Game.Text;
using static Game.Tests.Net.Api.MonsterEndpointKit;

namespace Game.Tests.League.Guild;

/// <summary>The foundation and join screen: founding, the recommended list and its one-minute gate, applying, withdrawing and the search.</summary>
[Collection(NetCollection.Name)]
public sealed class GuildFoundationJoinTests : IDisposable
{
    private readonly GuildScreenWorld w = new();
    private readonly CS_Guild_Menu_Foundation_Join screen;

    public GuildFoundationJoinTests()
    {
        // The player must be outside any guild before the screen is built.
        w.G.guildInfo.guildNo = 0;
        screen = w.Foundation();
    }

    public void Dispose() => w.Dispose();

    private static TD Td => TD.Ins;

    /// <summary>
    /// One guild as the server lists it. The master's number and name derive from the guild number,
    /// so guild 3 is led by number 53, "Boss3".
    /// </summary>
    private static JsonObject Guild(int no, string name, int guardianGrade = 0) => new()
    {
        ["gNo"] = no, ["gg"] = guardianGrade, ["gi"] = 2, ["gl"] = 7, ["gt"] = 1, ["gName"] = name, ["masterNo"] = 50 + no,
        ["masterName"] = "Boss" + no, ["gGrade"] = 3,
    };

    /// <summary>
    /// The order of the two arrays is what tells them apart in the answer: recommended guilds
    /// first, then the guilds already applied to.
    /// </summary>
    private static JsonArray List(JsonObject[] recommended, params JsonObject[] applied) =>
        Granted(new JsonObject(), new JsonArray(recommended.Select(g => (JsonNode?)g).ToArray()), new JsonArray(applied.Select(g => (JsonNode?)g).ToArray()));

    /// <summary>
    /// Counts active rows only, because a row that was applied to or withdrawn is hidden at once
    /// and must no longer count as listed.
    /// </summary>
    private static List<CS_Guild_Join_List> Rows(Grid? grid) =>
        grid!.Transform.Children.Where(c => c.GameObject.ActiveSelf).Select(c => c.GameObject.GetComponent<CS_Guild_Join_List>()!).ToList();

    // Keeps the first shown frame from loading the recommended list, for tests about other things.
    private void NoListLoad() => (screen.refresh_recommend_list, screen.TAB_ID) = (false, CS_Guild_Menu_Foundation_Join.TAB_RECOMMEND);

    private PopupMessageQueue LastPopup() => w.Popups[^1];

    [Fact]
    public void The_first_show_loads_type_1_later_entries_wait_a_minute_and_a_reload_replaces_both_lists()
    {
        // Queued before the first frame, as that frame sends the request.
        w.K.Answer(List([Guild(1, "Moonwell"), Guild(2, "Ironbark")], Guild(3, "Saltmarsh")));
        w.Frames(1);
        w.Settle();
        Assert.Equal(["Moonwell", "Ironbark"], Rows(screen.Grid_Guild_Recommend_List).Select(r => r.guild_name));
        Assert.Equal((1, 1), (Rows(screen.Grid_Guild_Join_List).Count, screen.iJoinApplyCnt));

        // Hidden and shown again on the recommended tab: nothing is asked.
        screen.GameObject.SetActive(false);
        screen.GameObject.SetActive(true);
        w.Frames(2);
        screen.pressTab_Guild_Join_List();
        // Exactly 60 seconds after the load the tab still shows the old list and asks for nothing;
        // the limit has to be passed, not just reached.
        w.Later(60);
        screen.pressTab_Guild_Recommend_List();
        Assert.Single(w.Actions());
        Assert.True(screen.Panel_Guild_Recommend_List!.ActiveSelf);

        // 61 seconds after the load: type 2, both lists rebuilt from the answer, the count with them.
        screen.pressTab_Guild_Join_List();
        w.Later(1);
        // Moonwell is missing from this answer and Fenwick is new, so rows kept from the first
        // load or added twice would show in the lists below.
        w.K.Answer(List([Guild(2, "Ironbark")], Guild(3, "Saltmarsh"), Guild(4, "Fenwick")));
        screen.pressTab_Guild_Recommend_List();
        w.Settle();
        // The request type travels as a string: "1" for the first load, "2" for the later one.
        Assert.Equal(["1", "2"], Enumerable.Range(0, 2).Select(i => w.K.Sent(i).GetProperty("gt").GetString()));
        Assert.Equal(["Ironbark"], Rows(screen.Grid_Guild_Recommend_List).Select(r => r.guild_name));
        Assert.Equal(["Saltmarsh", "Fenwick"], Rows(screen.Grid_Guild_Join_List).Select(r => r.guild_name));
        Assert.Equal(2, screen.iJoinApplyCnt);
    }

    /// <summary>
    /// A null name means the keyboard is never opened, and "prompt" means the prompt text is
    /// submitted unchanged. Both count as no name and bring the one-button request for one. A real
    /// name leads to the confirm popup, where "[ff0000]Red" becomes "[[]ff0000]Red" so that it
    /// cannot colour the text.
    /// </summary>
    [Theory]
    [InlineData(null, null)]
    [InlineData("prompt", null)]
    [InlineData("Larks", "Larks")]
    [InlineData("[ff0000]Red", "[[]ff0000]Red")]
    public void Founding_asks_for_a_name_until_one_is_typed_and_shows_it_escaped(string? typed, string? shown)
    {
        NoListLoad();
        if (typed is not null)
        {
            screen.inputGuildFoundationName();
            Assert.Equal(Td.GUILD_FOUNDATION_NAME_INPUT, w.Keyboard.screenKeyboard!.Value);
            w.Type(typed == "prompt" ? Td.GUILD_FOUNDATION_NAME_INPUT : typed);
        }

        screen.pressGuildFoundation();

        var popup = LastPopup();
        if (shown is null)
        {
            Assert.Equal((Td.GUILD, Td.GUILD_FOUNDATION_NAME_INPUT, PopupButtonOption.ONE_BUTTON), (popup.tag, popup.text, popup.buttonOption));
        }
        else
        {
            Assert.Equal(Td.GUILD_FOUNDATION_ACCEPT + " (" + Td.GUILD_NAME + " : [55ff55]" + shown + "[ffffff])", popup.text);
            Assert.Equal(PopupButtonOption.OKAY_CANCEL, popup.buttonOption);
            Assert.Equal(shown, screen.Label_Guild_Foundation_Name!.Text);
        }

        // Pressing the button only opens a popup. The request waits for startGuildFoundation,
        // which the next test calls directly.
        Assert.Empty(w.Actions());
    }

    /// <summary>
    /// Founding costs 300 gems: 300 is just enough, and 299 brings the gem offer instead of a
    /// request. The third row has plenty of gems but cancels, so it gets neither.
    /// </summary>
    [Theory]
    [InlineData(300, true, true)]
    [InlineData(299, true, false)]
    [InlineData(5000, false, false)]
    public void Founding_is_sent_with_the_price_in_gems_and_short_of_it_offers_gems(int gems, bool ok, bool sent)
    {
        NoListLoad();
        w.G.setUserGem(gems);
        screen.setGuildFoundationName("Larks");
        // Queued for all three rows, though only the first one sends a request that uses it.
        w.K.Answer(Granted(new JsonObject { ["sg"] = 300, ["gn"] = 9 }));

        screen.startGuildFoundation(ok);
        w.Settle();

        Assert.Equal(sent ? ["guild_foundation"] : [], w.Actions());
        if (sent)
        {
            Assert.Equal("Larks", w.K.Sent(0).GetProperty("guildName").GetString());
        }

        var offered = w.Popups.Where(p => p.tag == Td.GEM_NOT_ENOUGH).ToList();
        Assert.Equal(ok && !sent ? 1 : 0, offered.Count);
        // The offer names the full price of 300, not the one gem missing. With no offer the list
        // is empty and this check passes by itself; the count above covers that case.
        Assert.All(offered, p => Assert.Contains(" : 300)", p.text, StringComparison.Ordinal));
    }

    [Fact]
    public void A_refused_name_becomes_the_guild_dialog_and_the_screen_keeps_the_typed_name()
    {
        NoListLoad();
        w.G.setUserGem(1000);
        screen.setGuildFoundationName("Moonwell");
        // The server refuses the name with an error key, which has to reach the player as a
        // translated dialog.
        w.K.Answer(Refused("guild_foundation_same_guild_name_error"));

        screen.startGuildFoundation(true);
        w.Settle();

        var dialog = Game.Net.NetTexts.Get("GUILD") + "|" + Game.Net.NetTexts.Get("ERROR_GUILD_SAME_NAME");
        Assert.Single(w.K.Kit.Ui.Calls, c => c.StartsWith("dialog|" + dialog, StringComparison.Ordinal));
        // A refusal changes nothing: no guild is joined, the 1000 gems stay, and the typed name
        // remains for another try.
        Assert.Equal((0, 1000, "Moonwell"), (w.G.guildInfo.guildNo, w.G.getUserGem(), screen.Foundation_Guild_Name));
        Assert.Empty(w.Kit.Menu.MenuPresses);
    }

    [Fact]
    public void Five_pending_applications_refuse_a_sixth_until_one_is_withdrawn()
    {
        NoListLoad();
        // Fills the applied list up to the limit with guilds 10, 11 and so on, straight into the
        // screen and without a request.
        for (var i = 0; i < CS_Guild_Menu_Foundation_Join.ApplicationLimit; i++)
        {
            screen.addGuildJoinListMy(10 + i, 0, 0, 0, 0, "Applied" + i, 1, "m", 1);
        }

        screen.addGuildRecommendList(4, 0, 0, 0, 0, "[b]Odd", 77, "Ann", 2);
        var apply = Rows(screen.Grid_Guild_Recommend_List).Single();
        Assert.Equal("[[]b]Odd", apply.Label_Guild_Name!.Text);
        apply.pressButtonAction();
        // At the limit the press ends in a one-button notice, so there is nothing to confirm and
        // no request goes out.
        Assert.Equal((Td.GUILD_APPLY_JOIN_LIMIT, PopupButtonOption.ONE_BUTTON), (LastPopup().text, LastPopup().buttonOption));

        w.K.Answer(Granted(new JsonObject()));
        var withdraw = Rows(screen.Grid_Guild_Join_List)[0];
        withdraw.pressButtonAction();
        Assert.Equal("[55ff55]Applied0 [ffffff]" + Td.GUILD_DELETE_APPLY_THAT_GUILD, LastPopup().text);
        LastPopup().excuteMethod!(true);
        // Checked before Settle: confirming hides the row and lowers the count from 5 to 4 without
        // waiting for the test to settle the request.
        Assert.Equal((4, false), (screen.iJoinApplyCnt, withdraw.GameObject.ActiveSelf));
        w.Settle();

        // Guild number 0 in the answer means the application is pending and the player is still in
        // no guild. The search test answers 12 instead, and there the player is a member at once.
        w.K.Answer(Granted(new JsonObject { ["gn"] = 0 }));
        apply.pressButtonAction();
        Assert.Equal(("[55ff55][[]b]Odd [ffffff]" + Td.GUILD_APPLY_JOIN_THAT_GUILD, PopupButtonOption.OKAY_CANCEL), (LastPopup().text, LastPopup().buttonOption));
        LastPopup().excuteMethod!(true);
        Assert.False(apply.GameObject.ActiveSelf);
        w.Settle();

        Assert.Equal(["guild_join_delete", "guild_join"], w.Actions());
        // The withdrawal names guild 10, the first row, under "gn", while the application uses
        // "guildNo" and "guildName".
        Assert.Equal("10", w.K.Sent(0).GetProperty("gn").GetString());
        var join = w.K.Sent(1);
        // The name is sent as typed, "[b]Odd". The escaped form belongs to labels and popups only.
        Assert.Equal(("4", "[b]Odd"), (join.GetProperty("guildNo").GetString(), join.GetProperty("guildName").GetString()));
        Assert.Equal(5, screen.iJoinApplyCnt); // the answer listed the application
    }

    [Fact]
    public void A_touch_at_a_recommended_rows_join_button_asks_to_apply_to_that_guild()
    {
        NoListLoad();
        var world = w.K.Kit.World;
        // The touch travels through the scene's input, so this world needs a camera that carries
        // UiInput.
        var camera = new SceneObject("Camera", world);
        camera.AddComponent<Camera>();
        camera.AddComponent<Engine.Ui.Input.UiInput>();
        screen.addGuildRecommendList(4, 0, 0, 0, 0, "Odd", 77, "Ann", 2);
        // Gives the new row time to be laid out before its button's position is used.
        w.Frames(30);

        var apply = Rows(screen.Grid_Guild_Recommend_List).Single();
        TouchKit.PressAt(world, input => world.Step(1.0 / 60.0, input), apply.Sprite_Guild_Join_Button!.GameObject);

        Assert.Equal(("[55ff55]Odd [ffffff]" + Td.GUILD_APPLY_JOIN_THAT_GUILD, PopupButtonOption.OKAY_CANCEL), (LastPopup().text, LastPopup().buttonOption));
    }

    /// <summary>
    /// An empty name brings a notice and no request. A typed one is sent with guild number "-1",
    /// which leaves the name as the only thing identifying the guild.
    /// </summary>
    [Theory]
    [InlineData("", null)]
    [InlineData("Moonwell", "Moonwell")]
    public void The_search_asks_for_a_name_and_sends_the_typed_one_by_name(string typed, string? sent)
    {
        NoListLoad();
        screen.pressGuild_Search_And_Join();
        Assert.Equal(Td.GUILD_SERCH_AND_JOIN, w.Keyboard.screenKeyboard!.Value);
        w.K.Answer(Granted(new JsonObject { ["gn"] = 12 }));
        w.Type(typed);
        w.Settle();

        if (sent is null)
        {
            Assert.Equal(Td.GUILD_INPUT_GUILD_NAME_WELL, LastPopup().text);
            Assert.Empty(w.Actions());
        }
        else
        {
            var join = w.K.Sent(0);
            Assert.Equal(("-1", sent), (join.GetProperty("guildNo").GetString(), join.GetProperty("guildName").GetString()));
            Assert.Equal(12, w.G.guildInfo.guildNo);
        }
    }

    /// <summary>
    /// The first column is the guardian grade sent by the server, the rest is what the row must
    /// hold. The call passes index 2, level 7 and transcendence 1 every time. At grade 0 or below
    /// these are ignored for 1, 1 and 0 with grade 1; at grade 4 they are kept.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 1, 1, 0)]
    [InlineData(-1, 1, 1, 1, 0)]
    [InlineData(4, 4, 2, 7, 1)]
    public void A_guild_without_a_guardian_keeps_the_default_guardian(int grade, int keptGrade, int index, int level, int transcendence)
    {
        NoListLoad();
        screen.addGuildRecommendList(4, grade, 2, 7, 1, "Larks", 8, "Ann", 2);
        var row = Rows(screen.Grid_Guild_Recommend_List).Single();
        Assert.Equal((keptGrade, index, level, transcendence), (row.guardian_grade, row.guardian_index, row.guardian_level, row.guardian_transcendence));
        // This is the guild's own grade, the last argument of the call, and not the guardian's.
        Assert.Equal(Td.GRADE + " 2", row.Label_Guild_Grade!.Text);
    }
}
