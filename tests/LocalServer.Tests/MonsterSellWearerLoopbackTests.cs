/*
 * Drives one sale through the monster menu's sell tab and checks it on the server's records and in
 * the client's view. The setup callback gives the player three grade-2 monsters, the second
 * wearing stones, and sizes the stone storage last so that a chosen number of places stays free.
 * Both outcomes share the path up to the answered dialogs. A refused sale is then compared with
 * the views taken before the press, while a completed one is checked monster by monster, stone by
 * stone and in gold.
 */
using System.Globalization;
using Game.Monsters;
using Game.Net;
using Game.Text;
using Game.Ui;
using LocalServer;
using static LocalServer.Tests.GrowthFixture;

namespace LocalServer.Tests;

/// <summary>
/// The sell box with a monster that wears stones, against the server: the monster is sold and its
/// stones go back to the stone storage on both sides; a stone storage without room for them all
/// refuses the whole sale, says why, and the box keeps its monsters.
/// </summary>
[Collection(ClientLoginCollection.Name)]
public sealed class MonsterSellWearerLoopbackTests
{
    private const int Loose = 2;

    /// <summary>
    /// The first and third rows pin the limit: exactly as many free places as sockets sells, one
    /// place fewer refuses.
    /// </summary>
    public static TheoryData<bool, int, bool> Sales => new()
    {
        // hand-picked wearer alone, or the grade's auto-fill (three monsters, one wearing); free stone places; sold
        { false, MonsterRules.Sockets, true },
        { true, MonsterRules.Sockets + 2, true },
        { false, MonsterRules.Sockets - 1, false },
        { true, 0, false },
    };

    [Theory]
    [MemberData(nameof(Sales))]
    public void A_stone_wearer_sells_with_its_stones_returned_or_not_at_all(bool autofill, int free, bool sold)
    {
        var grade2 = new long[3];
        var stones = Array.Empty<long>();
        using var w = new FixturePlayer((p, next) =>
        {
            for (var i = 0; i < grade2.Length; i++)
            {
                grade2[i] = Add(p, next, Kind(2, skip: i)).MonsterNo;
            }

            stones = FitStones(p, next, MonsterRules.Monster(p, grade2[1])!, 2, 3, 0);
            // These grade-1 and grade-3 monsters must stay out of the box when grade 2 is
            // auto-filled; the equality check on the box fails if one gets in.
            foreach (var (grade, code) in new[] { (1, 1), (1, 2), (1, 3), (3, 1), (3, 2) })
            {
                p.Monsters.Add(StarterKit.NewMonster(next(), grade, code));
            }

            for (var i = 0; i < Loose; i++)
            {
                p.Stones.Add(new StoneRecord { StoneNo = next(), Grade = 1, ItemCode = 1, Elemental = 1, StatPower = 2 });
            }

            (p.Gold, p.MonsterStorage) = (1000, 30);
            // Must follow the stone setup, because the capacity is the count already stored plus
            // the wanted free places.
            p.MonsterItemStorage = MonsterRules.StoredStones(p) + free;
        });
        try
        {
            var menu = LoopbackMonsterMenu.Build(w);
            LoopbackMonsterMenu.Press(w, menu, Pref_MenuMonster.TabPrefix + ((int)SC_MenuMonster.TOP_MENU.SELL).ToString(CultureInfo.InvariantCulture));
            if (autofill)
            {
                LoopbackMonsterMenu.Press(w, menu, "Button_Autofill_2");
            }
            else
            {
                LoopbackMonsterMenu.Select(w, menu, grade2[1]);
            }

            var chosen = autofill ? grade2 : new[] { grade2[1] };
            Assert.Equal(chosen.OrderBy(n => n), menu.sell_selectMonsterInstance.Select(m => m.pid).OrderBy(n => n));
            // The label groups thousands, so "1,200" is read as 1200. It is read before the sale
            // because it becomes the expected gain in gold.
            var shown = int.Parse(menu.Label_SellCost!.Text.Replace(",", string.Empty, StringComparison.Ordinal), CultureInfo.InvariantCulture);
            var views = (w.ServerView(), w.ClientView());
            var (gold, stored) = (w.State.Gold, MonsterRules.StoredStones(w.State));

            LoopbackMonsterMenu.Press(w, menu, "Button_Sell");
            LoopbackMonsterMenu.Answer(w);
            w.Start(() => LoopbackMonsterMenu.Answer(w));

            if (!sold)
            {
                var refusal = w.Kit.Ui.Calls.Last(c => c.StartsWith("dialog|", StringComparison.Ordinal));
                Assert.Equal($"dialog|{NetTexts.Get(nameof(TD.T_MONSTER_ITEM_STORAGE))}|{NetTexts.Get(nameof(TD.ERROR_ITEM_STORAGE_FULL_CANNOT_RELEASE_ITEM))}"
                    + ErrorCodeTable.ErrorCodeSuffix + MonsterRules.ReleaseStorageFull, refusal);
                Assert.Equal(views, (w.ServerView(), w.ClientView()));
                Assert.Equal(chosen.Length, menu.sell_selectMonsterInstance.Count);
                return;
            }

            var state = w.State;
            Assert.DoesNotContain(state.Monsters, m => chosen.Contains(m.MonsterNo));
            Assert.All(stones, no => Assert.Equal(0, state.Stones.Single(s => s.StoneNo == no).Equipped));
            // Worn stones don't count as stored, so the count rises by exactly the number
            // returned.
            Assert.Equal(stored + stones.Length, MonsterRules.StoredStones(state));
            Assert.All(stones, no => Assert.True(w.G.IIExists(no), $"stone {no} is back in the client's box"));
            Assert.Equal(gold + shown, state.Gold);
            Assert.Empty(menu.sell_selectMonsterInstance);
            w.AssertAgree();
        }
        finally
        {
            // Runs before w is disposed, since the using ends after this block. The static menu
            // reference would otherwise outlive a failed test.
            LoopbackMonsterMenu.CloseDialogs(w);
            SC_MenuMain.menuMain = null;
        }
    }
}
