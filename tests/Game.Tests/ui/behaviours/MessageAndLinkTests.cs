/*
 * Checks the name-based message relay, the web link button and the skill icon handler against
 * small recording receivers. The tests build scene objects in a BehaviourWorld, run frames so that
 * components can start and look up their targets, then press or send and read what was recorded.
 * UrlOpener, BuildSettings, the publisher type and the main menu are static state, so the old or
 * default values are put back after a test. The opener is swapped for a list, so no browser
 * starts.
 */
using Engine.Scene;
using Game.Battle;
using Game.Platform;
using Game.Shell;
using Game.Ui;

namespace Game.Tests.Ui.Behaviours;

public sealed class MessageAndLinkTests : IDisposable
{
    private readonly BehaviourWorld w = new();
    private readonly Action<string> previousOpener = UrlOpener.Opener;
    private readonly BuildSettings previousSettings = BuildSettings.Current;
    private readonly List<string> opened = new();

    public MessageAndLinkTests()
    {
        UrlOpener.Opener = opened.Add;
    }

    public void Dispose()
    {
        UrlOpener.Opener = previousOpener;
        BuildSettings.Current = previousSettings;
        CS_OS_Support.publisherType = CS_OS_Support.PUBLISHER_TYPE.HARROWBY;
        SC_MenuMain.menuMain = null;
        w.Dispose();
    }

    [Fact]
    public void A_relay_finds_its_receiver_by_name_and_passes_each_kind_of_message()
    {
        // The relay looks this object up by the name "Receiver", so the object must exist before
        // the frame in which the lookup runs.
        var receiver = w.Object("Receiver").AddComponent<Receiver>();
        var relay = w.Object("Relay").AddComponent<SC_SendMessage>();
        relay.targetName = "Receiver";
        w.Frames(1);

        relay.SetMethod(nameof(Receiver.Ping));
        relay.Send();
        relay.SetMethod(nameof(Receiver.Number));
        relay.SendInt(7);
        relay.SetMethod(nameof(Receiver.Text));
        relay.SendString("hi");
        relay.SetMethod(nameof(Receiver.Self));
        relay.SendSelf();

        Assert.Equal(new[] { "ping", "7", "hi", "Relay" }, receiver.Got);
    }

    [Fact]
    public void A_relay_whose_name_finds_nothing_sends_nothing()
    {
        var receiver = w.Object("Receiver").AddComponent<Receiver>();
        var relay = w.Object("Relay").AddComponent<SC_SendMessage>();
        // A target set by hand does not outlive a failed lookup: after one frame it has been
        // replaced by null, because "Nobody" names no object.
        relay.target = receiver.GameObject;
        relay.targetName = "Nobody";
        relay.method = nameof(Receiver.Ping);
        w.Frames(1);
        relay.Send();

        Assert.True(relay.target == null);
        Assert.Empty(receiver.Got);
    }

    [Fact]
    public void A_relay_survives_its_first_deactivation_and_is_gone_after_its_second()
    {
        var relay = w.Object("Relay").AddComponent<SC_SendMessage>();
        var o = relay.GameObject;
        w.Frames(1);
        o.SetActive(false);
        o.SetActive(true);
        w.Frames(1);
        Assert.True(o != null);
        // The first deactivation only raises the count to 1, so a relay can be switched off once
        // and used again.
        Assert.Equal(1, relay.cnt);

        o.SetActive(false);
        // Removal is deferred: right after the second deactivation the object still compares as
        // alive, and it is gone once a frame has run.
        Assert.True(o != null);
        w.Frames(1);
        Assert.True(o == null);
    }

    [Fact]
    public void The_scenario_players_active_message_ends_the_relay_at_the_end_of_the_frame()
    {
        var o = w.Object("Relay");
        o.AddComponent<SC_SendMessage>();
        w.Frames(1);
        o.SendMessage("Active");

        Assert.True(o != null);
        w.Frames(1);
        Assert.True(o == null);
    }

    [Theory]
    [InlineData(CS_OS_Support.PUBLISHER_TYPE.DEV, "https://community.example/policy")]
    [InlineData(CS_OS_Support.PUBLISHER_TYPE.HARROWBY, "https://community.example/policy")]
    [InlineData(CS_OS_Support.PUBLISHER_TYPE.BRINDLE, "https://publisher.example/terms")]
    [InlineData((CS_OS_Support.PUBLISHER_TYPE)9, null)]
    public void The_operating_policy_page_belongs_to_the_editions_publisher(CS_OS_Support.PUBLISHER_TYPE edition, string? page)
    {
        // Two different pages make a wrong choice visible: DEV and HARROWBY must give the
        // community page and BRINDLE its own. The undefined value 9 must open nothing and not fall
        // back to either.
        BuildSettings.Current = BuildSettings.Parse(
            "{\"URL_OPERATION_POLICY\": \"https://community.example/policy\", \"URL_OPERATION_POLICY_BRINDLE\": \"https://publisher.example/terms\"}");
        CS_OS_Support.publisherType = edition;
        w.Object("Link").AddComponent<SC_WebsiteConnection>().OpenOperationalPolicy();

        Assert.Equal(page is null ? Array.Empty<string>() : new[] { page }, opened);
    }

    [Theory]
    [InlineData("https://example.com/news", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("", false)]
    public void A_link_button_opens_only_web_addresses(string url, bool opens)
    {
        var link = w.Object("Link").AddComponent<SC_WebsiteConnection>();
        link.url = url;
        link.Open();

        // A true case needs exactly one opened address, so a double opening would fail it too.
        Assert.Equal(opens, opened.Count == 1);
    }

    [Fact]
    public void A_skill_icon_press_reaches_the_monster_menus_skill_panel()
    {
        var menu = w.Object(ModeTemplates.MainMenuObjectName).AddComponent<SC_MenuMain>();
        var screen = new LookBehaviourTests.FakeMonsterScreen();
        menu.MMon = screen;
        SC_Global.MenuMainFind = () => menu;
        var handler = w.Object("Skill Icons").AddComponent<QB_Event_Method>();
        var icon = w.Object("Icon");

        // The first press comes before MSIS2 has a panel and must pass without an exception. Only
        // the second can be recorded, which Single() confirms.
        handler.ShowSkillInfo(icon);
        var panel = new SkillPanel();
        screen.MSIS2 = panel;
        handler.ShowSkillInfo(icon);

        Assert.Same(icon, panel.Shown.Single());
    }

    private sealed class Receiver : Component
    {
        public List<string> Got { get; } = new();

        public void Ping() => Got.Add("ping");

        /// <summary>
        /// The invariant culture keeps the recorded text the same under any machine's regional
        /// settings.
        /// </summary>
        public void Number(int n) => Got.Add(n.ToString(System.Globalization.CultureInfo.InvariantCulture));

        public void Text(string s) => Got.Add(s);

        /// <summary>
        /// Recording the name of the passed object shows who was sent: "Relay" in the result means
        /// the relay's own object, not the receiver's.
        /// </summary>
        public void Self(SceneObject o) => Got.Add(o.Name);
    }

    private sealed class SkillPanel : IMonsterSkillInfo
    {
        public List<object> Shown { get; } = new();

        public void ShowSkillInfo(object target) => Shown.Add(target);
    }
}
