using Engine.Scene;
using Game.Shell;
using Game.Shop;
using Game.Tests.Shell;
using Game.Text;

namespace Game.Tests.Shop.Wardrobe;

public sealed class CharacterChangeTests
{
    [Theory]
    [InlineData(3, new[] { -250f, 0f, 250f })]
    [InlineData(2, new[] { -167f, 166f })]
    public void Cards_stand_at_equal_steps_of_an_integer_division(int n, float[] expected)
    {
        Assert.Equal(expected, Enumerable.Range(1, n).Select(i => SC_MenuCharacterChange.CardX(i, n)).ToArray());
    }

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
        Assert.Equal(5, shell.Global.characterBuy.Length);
        var menu = new SceneObject("Menu", shell.World).AddComponent<SC_MenuCharacterChange>();
        Assert.Equal(3, menu.TamerCount);
    }

    private sealed class CardKit : IDisposable
    {
        public CardKit(string costType, int cost, bool owned)
        {
            G.popup = true;
            var set = G.dataBase!.characterSet[1];
            (set.costType, set.cost) = (costType, cost);
            G.characterBuy[1] = owned;
            var menu = new SceneObject("Menu", Shell.World).AddComponent<SC_MenuCharacterChange>();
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
        k.G.popupQueue.Clear();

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
                Assert.Equal(new[] { "buy 2 1 1" }, k.Facade.Sent);
                return;
        }

        Assert.Empty(k.Facade.Sent);
    }
}
