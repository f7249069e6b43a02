/*
 * Claims one monster-book reward through the menu and checks that client and server agree
 * afterwards. The fixture sets the digit of grade 1, code 2 to '2' before the menu is built, and
 * selecting that entry's row has to turn it into '3' on both sides. Teardown clears the static
 * SC_MenuMain.menuMain, which would otherwise outlive the test.
 */
using Game.Data;
using Game.Monsters;
using Game.Ui;
using LocalServer;

namespace LocalServer.Tests;

/// <summary>The monster menu's book entry claims its reward from the server it talks to.</summary>
[Collection(ClientLoginCollection.Name)]
public sealed class MonsterBookEntryLoopbackTests : IDisposable
{
    private readonly FixturePlayer w = new((p, next) => MonsterRules.SetBookDigit(p, 1, 2, '2'));
    private readonly SC_MenuMonster menu;

    public MonsterBookEntryLoopbackTests() => menu = LoopbackMonsterMenu.Build(w);

    public void Dispose()
    {
        // CloseDialogs works through w, so it has to run before w is disposed.
        LoopbackMonsterMenu.CloseDialogs(w);
        SC_MenuMain.menuMain = null;
        w.Dispose();
    }

    [Fact]
    public void A_book_entry_with_its_reward_due_adds_the_servers_gems_and_marks_the_reward_taken()
    {
        var row = MonsterInformation.GetMonsterIndex(1, 2);
        var gems = w.G.getUserGem();
        Assert.Equal('2', MonsterBook.Digit(w.G, 1, 2));

        LoopbackMonsterMenu.Press(w, menu, Pref_MenuMonster.TabPrefix + ((int)SC_MenuMonster.TOP_MENU.MONSTER_BOOK).ToString(System.Globalization.CultureInfo.InvariantCulture));
        w.Start(() => LoopbackMonsterMenu.SelectBookEntry(w, menu, row));

        Assert.Equal('3', MonsterBook.Digit(w.G, 1, 2));
        Assert.Equal('3', MonsterRules.BookDigit(w.State, 1, 2));
        // Any gain passes here; the next assertion ties the client's balance to the server's.
        Assert.True(w.G.getUserGem() > gems);
        Assert.Equal(w.State.Gem, w.G.getUserGem());
        Assert.Equal(row, menu.lastDictionaryMonsterTarget);
        Assert.Equal(row, menu.selectMonsterInfoIndex);
    }
}
