using System.Globalization;
using Game.Monsters;
using Game.Ui;
using LocalServer;

namespace LocalServer.Tests;

/// <summary>The monster menu's sell box against the server: the gold the box totals before the sale is the gold paid, whatever the monsters' levels.</summary>
[Collection(ClientLoginCollection.Name)]
public sealed class MonsterSellLoopbackTests : IDisposable
{
    private static readonly int[] Levels = { 1, 10, 30 };

    private readonly long[] sold = new long[Levels.Length];
    private readonly FixturePlayer w;
    private readonly SC_MenuMonster menu;

    public MonsterSellLoopbackTests()
    {
        w = new FixturePlayer((p, next) =>
        {
            for (var i = 0; i < Levels.Length; i++)
            {
                var m = StarterKit.NewMonster(sold[i] = next(), 2, 1);
                m.Level = Levels[i];
                p.Monsters.Add(m);
            }

            // A sale must leave more than a team's worth of different kinds.
            foreach (var (grade, code) in new[] { (1, 1), (1, 2), (1, 3), (3, 1), (3, 2) })
            {
                p.Monsters.Add(StarterKit.NewMonster(next(), grade, code));
            }

            (p.Gold, p.MonsterStorage) = (1000, 30);
        });
        menu = LoopbackMonsterMenu.Build(w);
    }

    public void Dispose()
    {
        LoopbackMonsterMenu.CloseDialogs(w);
        SC_MenuMain.menuMain = null;
        w.Dispose();
    }

    public static TheoryData<int[]> Choices => new() { new[] { 0 }, new[] { 1 }, new[] { 1, 2 }, new[] { 0, 1, 2 } };

    [Theory]
    [MemberData(nameof(Choices))]
    public void The_sale_pays_the_total_the_box_shows(int[] chosen)
    {
        LoopbackMonsterMenu.Press(w, menu, Pref_MenuMonster.TabPrefix + ((int)SC_MenuMonster.TOP_MENU.SELL).ToString(CultureInfo.InvariantCulture));
        Assert.True(menu.bSellCehck);
        foreach (var i in chosen)
        {
            LoopbackMonsterMenu.Select(w, menu, sold[i]);
        }

        var shown = int.Parse(menu.Label_SellCost!.Text.Replace(",", string.Empty, StringComparison.Ordinal), CultureInfo.InvariantCulture);
        Assert.Equal(chosen.Length, menu.sell_selectMonsterInstance.Count);
        var gold = w.State.Gold;

        // The sale asks twice: the total, then that a sale cannot be undone.
        LoopbackMonsterMenu.Press(w, menu, "Button_Sell");
        LoopbackMonsterMenu.Answer(w);
        w.Start(() => LoopbackMonsterMenu.Answer(w));

        Assert.All(chosen, i => Assert.DoesNotContain(w.State.Monsters, m => m.MonsterNo == sold[i]));
        Assert.Equal(gold + shown, w.State.Gold);
        Assert.Equal(w.State.Gold, w.G.getUserGold());
        w.AssertAgree();
    }
}
