/*
 * Checks the screen where the player changes or recruits a tamer, from its layout arithmetic up to
 * real touches. CardKit sets up one bare card for tamer 2 with a recording facade, for the rules
 * on ownership and wallets. ScreenKit builds the whole menu and lets its slide settle, for what is
 * drawn and what a touch hits. Recruiting takes two steps: CharacterBuy asks in a dialog, and
 * BuyCharacter receives the answer, checks the wallet and sends the request.
 */
using Engine.Scene;
using Engine.Ui;
using Game.Shell;
using Game.Shop;
using Game.Tests.Shell;
using Game.Tests.Ui;
using Game.Text;
using Game.Ui;

namespace Game.Tests.Shop.Wardrobe;

public sealed class CharacterChangeTests
{
    /// <summary>
    /// The values fit a step of 1000 / (n + 1) in whole numbers, counted from -500. Two cards give
    /// a step of 333, so they stand at 333 - 500 = -167 and 666 - 500 = 166, not quite symmetric.
    /// </summary>
    [Theory]
    [InlineData(3, new[] { -250f, 0f, 250f })]
    [InlineData(2, new[] { -167f, 166f })]
    public void Cards_stand_at_equal_steps_of_an_integer_division(int n, float[] expected)
    {
        Assert.Equal(expected, Enumerable.Range(1, n).Select(i => SC_MenuCharacterChange.CardX(i, n)).ToArray());
    }

    /// <summary>
    /// The step is 360 divided by the frame rate, so one second of frames makes a full turn: 360 /
    /// 45 = 8 and 360 / 30 = 12. A rate of 0 gives a step of 0 instead of a division by zero.
    /// </summary>
    [Theory]
    [InlineData(45, 8f)]
    [InlineData(30, 12f)]
    [InlineData(0, 0f)]
    public void The_marker_bobs_once_a_second_at_the_frame_rate_setting(int fps, float step)
    {
        Assert.Equal(step, CharacterCover.MarkerStep(fps));
    }

    [Fact]
    public void The_menu_counts_the_character_sets_not_the_spare_owned_flags()
    {
        using var shell = new ShellWorld();
        // Holds the premise of the test: with as many flags as character sets, the count below
        // could not tell which of the two the menu uses.
        Assert.Equal(5, shell.Global.characterBuy.Length);
        var menu = new SceneObject("Menu", shell.World).AddComponent<SC_MenuCharacterChange>();
        Assert.Equal(3, menu.TamerCount);
    }

    private sealed class CardKit : IDisposable
    {
        public CardKit(string costType, int cost, bool owned)
        {
            // With popup set, dialogs wait in popupQueue, where Dialog reads the newest one.
            G.popup = true;
            // Arrays count from 0 and tamers from 1, so index 1 here and in characterBuy belongs
            // to the card's characterIndex 2.
            var set = G.dataBase!.characterSet[1];
            (set.costType, set.cost) = (costType, cost);
            G.characterBuy[1] = owned;
            var menu = new SceneObject("Menu", Shell.World).AddComponent<SC_MenuCharacterChange>();
            // The facade and the menu are attached before the first frame, so the card has both
            // when its start-up code runs.
            menu._dkServerConnect = Facade;
            Card = new SceneObject("Card", Shell.World).AddComponent<CharacterCover>();
            Card.characterIndex = 2;
            Card.menu = menu;
            Shell.Step();
        }

        public ShellWorld Shell { get; } = new();

        public SC_Global G => Shell.Global;

        public FakeAvatarFacade Facade { get; } = new();

        public CharacterCover Card { get; }

        public PopupMessageQueue? Dialog => G.popupQueue.LastOrDefault();

        public void Dispose() => Shell.Dispose();
    }

    [Theory]
    [InlineData(true, "change 2")]
    [InlineData(false, null)]
    public void Select_changes_to_an_owned_tamer_only(bool owned, string? sent)
    {
        using var k = new CardKit("GEM", 100, owned);
        k.Card.CharacterSelect();
        Assert.Equal(sent is null ? Array.Empty<string>() : new[] { sent }, k.Facade.Sent);
    }

    /// <summary>
    /// The two unrelated wallets hold 9999, so a check against the wrong one would let the purchase
    /// through. In the buy rows the wallet equals the cost exactly, which must be enough.
    /// </summary>
    [Theory]
    [InlineData("HOR", 500, 300, "honour")]
    [InlineData("GEM", 500, 300, "gem")]
    [InlineData("GOL", 500, 300, "gold")]
    [InlineData("GOL", 500, 500, "buy")]
    [InlineData("HOR", 500, 500, "buy")]
    public void A_recruit_checks_the_wallet_of_the_tamer_currency(string costType, int cost, int wallet, string expected)
    {
        using var k = new CardKit(costType, cost, owned: false);
        (k.G.honorPoint, k.G.cash, k.G.money) = costType switch
        {
            "HOR" => (wallet, 9999, 9999),
            "GEM" => (9999, wallet, 9999),
            _ => (9999, 9999, wallet),
        };
        k.Card.CharacterBuy();
        Assert.Equal(TD.Ins.AVATAR_CHANGE, k.Dialog?.tag);
        Assert.Contains(cost.ToString(System.Globalization.CultureInfo.InvariantCulture), k.Dialog!.text);
        // Removes the question, so that any dialog found afterwards comes from the answer.
        k.G.popupQueue.Clear();

        // A refusal opens no dialog and leaves the recruit open for the accepting answer that
        // follows.
        k.Card.BuyCharacter(false);
        Assert.Null(k.Dialog);
        k.Card.BuyCharacter(true);
        var td = TD.Ins;
        switch (expected)
        {
            case "honour":
                Assert.Equal((td.TITLE_HONOR_SHOP, td.M_NEED_MORE_HONOR), (k.Dialog?.tag, k.Dialog?.text));
                break;
            case "gem":
                Assert.Equal(td.GEM_NOT_ENOUGH, k.Dialog?.tag);
                break;
            case "gold":
                Assert.Equal(td.GOLD_NOT_ENOUGH, k.Dialog?.tag);
                break;
            default:
                Assert.Null(k.Dialog);
                // A recruit is sent as the purchase of type 1, item 1 for tamer 2, which is that
                // tamer's first costume.
                Assert.Equal(new[] { "buy 2 1 1" }, k.Facade.Sent);
                return;
        }

        // Only the shortage cases get here, since the purchase case returns above; a shortage must
        // send nothing.
        Assert.Empty(k.Facade.Sent);
    }

    /// <summary>The tamer change as the product builds it, shown and settled, with tamer 1 owned and chosen.</summary>
    private sealed class ScreenKit : IDisposable
    {
        public ScreenKit()
        {
            G.popup = true;
            (G.characterBuy[0], G.characterBuy[1], G.characterBuy[2]) = (true, false, false);
            G.characterSelectIndex = 1;
            var room = new SceneObject("Room", Shell.World);
            var main = WidgetKit.Child(room.Transform, ModeTemplates.MainMenuObjectName).AddComponent<SC_MenuMain>();
            (main.Menu_Type, main.Menu_Type_Before) = (SC_MenuMain.MENU_TYPE.CHARACTER, SC_MenuMain.MENU_TYPE.CHARACTER);
            G.MainMenu = main;
            var slide = Pref_MenuCharacterChange.Build(room, main);
            // menuMain is static and outlives a test's world, so it is cleared before the screen's
            // first frame and again in Dispose.
            SC_MenuMain.menuMain = null;
            slide.GameObject.SetActive(true);
            Shell.Step();
            main.ChangeMenu_Int((int)SC_MenuMain.MENU_TYPE.CHARACTER);

            // The screen's slide settles first.
            for (var i = 0; i < 90; i++)
            {
                Shell.Step();
            }
        }

        public ShellWorld Shell { get; } = new();

        public SC_Global G => Shell.Global;

        public World World => Shell.World;

        /// <summary>
        /// Card names end in the tamer's number, counted from 1, not in an array index.
        /// </summary>
        public CharacterCover Card(int i) => World.Find(Pref_MenuCharacterChange.CardName + "_" + i)!.GetComponent<CharacterCover>()!;

        public void Dispose()
        {
            SC_MenuMain.menuMain = null;
            Shell.Dispose();
        }
    }

    [Fact]
    public void The_recruit_caption_is_drawn_once_with_its_shadow_on_its_button_and_a_touch_there_asks_to_recruit()
    {
        using var k = new ScreenKit();
        var card = k.Card(2);
        // The caption's parent is the button itself, so the test finds it through the label and
        // needs no object name.
        var button = card.Label_Buy_Tamer_Upper!.Transform.Parent!.GetComponent<Sprite>()!;

        CaptionLayers.AssertOneCaption(k.World, card.Label_Buy_Tamer_Upper, card.Label_Buy_Tamer_Under!, CaptionLayers.Drawn(k.World, button));
        // Two unowned tamers, each one caption in its two layers; the owned tamer's card shows none.
        var recruit = RenderQueueTests.BottomToTop(k.World).Where(c => c.Text == TD.Ins.TAMER_RECRUIT).Select(c => c.Source).Distinct().ToList();
        Assert.Equal(4, recruit.Count);
        Assert.DoesNotContain(recruit, l => l!.Transform.IsChildOf(k.Card(1).Transform));

        // The caption lies over the button, so a touch at its place must reach the button and not
        // stop at the label. The press then goes through the normal input path up to the recruit
        // question.
        Assert.Equal(button.GameObject, HitPress.Under(k.World, card.Label_Buy_Tamer_Under!.GameObject));
        HitPress.Press(k.Shell, card.Label_Buy_Tamer_Under!.GameObject);
        Assert.Equal(TD.Ins.AVATAR_CHANGE, k.G.popupQueue.LastOrDefault()?.tag);
    }

    [Fact]
    public void The_chosen_tamer_alone_carries_a_painted_marker_that_takes_no_touch()
    {
        using var k = new ScreenKit();
        var chosen = k.Card(1);
        var marker = chosen.Select!.GetComponentInChildren<Sprite>()!;

        Assert.True(chosen.Select.ActiveInHierarchy);
        Assert.False(k.Card(2).Select!.ActiveInHierarchy);
        Assert.False(chosen.Buy!.ActiveInHierarchy);
        // Single also proves that the marker is painted exactly once.
        var drawn = RenderQueueTests.BottomToTop(k.World).Single(c => ReferenceEquals(c.Source, marker));
        Assert.NotNull(drawn.Look?.Picture);
        Assert.Null(marker.GetComponent<Engine.Ui.Input.BoxCollider>());
        // The marker has no collider, so the touch falls through to whatever lies behind it. That
        // may be nothing or a plain object, but not a button.
        var hit = HitPress.Under(k.World, marker.GameObject);
        Assert.True(hit == null || hit.GetComponent<Button>() == null, "no button at the marker's place");
    }
}
