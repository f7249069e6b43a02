/*
 * Tests two parts of the player state: the avatar parts a player owns and wears, and the monster
 * book with its collected grades. Avatar changes go into the owned list, and from there onto the
 * character sets and dress rows of the scene's database; SetAvataState rebuilds that side from the
 * list. The book keeps one digit string per grade, and the collected total is counted from those
 * strings.
 */
using Game.Data;
using Game.Shell;

namespace Game.Tests.Shell;

public class AvatarTests
{
    /// <summary>
    /// Builds a wardrobe of 2 characters with 3 types of 4 items each, 24 rows in all. The indexes
    /// start at 1, so character 2 is found at characterSet[1].
    /// </summary>
    private static PlayerStateShell Dressable()
    {
        var p = new PlayerStateShell();
        var db = p.World.Scene.DataBase;
        db.characterSet = new[] { new CharacterSet { id = 1 }, new CharacterSet { id = 2 } };
        var rows = new List<Dress>();
        for (var c = 1; c <= 2; c++)
        {
            for (var t = 1; t <= 3; t++)
            {
                for (var i = 1; i <= 4; i++)
                {
                    rows.Add(new Dress { characterIndex = c, typeIndex = t, itemIndex = i, type = new[] { t } });
                }
            }
        }

        db.dress = rows.ToArray();
        return p;
    }

    [Fact]
    public void A_worn_part_is_owned_worn_alone_in_its_type_and_dresses_its_character()
    {
        using var p = Dressable();
        var g = p.Global;
        // After the kind of addition come the id, character, type and item; the last argument says
        // whether the part is worn.
        g.addAvatarToStorage(SC_Global.AVATAR_ADD_TYPE.LOGIN, 50, 2, 3, 2, 0, 0);
        g.addAvatarToStorage(SC_Global.AVATAR_ADD_TYPE.PURCHASE, 51, 2, 3, 4, 0, 1);

        Assert.False(g.GetAvataClass(50)!.equip);
        var worn = g.GetAvataClass(51)!;
        Assert.True(worn.equip && worn.purchased);
        Assert.Contains(p.World.Scene.DataBase.characterSet[1].clothes, c => c.typeIndex == 3 && c.itemIndex == 4);
        Assert.False(p.M.CharacterShop.start);

        // The same character, type and item arrives under a new id. It replaces the entry with id
        // 50, so the list stays at two and the lookup by indexes finds 52.
        g.addAvatarToStorage(SC_Global.AVATAR_ADD_TYPE.AVATAR_GET, 52, 2, 3, 2, 0, 0);
        Assert.Equal(2, g.avataClass.Length);
        Assert.Equal(52, g.GetAvataClass(2, 3, 2).id);
    }

    [Fact]
    public void Taking_off_type_1_falls_back_to_item_1_other_types_to_nothing()
    {
        using var p = Dressable();
        var g = p.Global;
        g.addAvatarToStorage(SC_Global.AVATAR_ADD_TYPE.LOGIN, 60, 1, 1, 3, 0, 1);
        g.addAvatarToStorage(SC_Global.AVATAR_ADD_TYPE.LOGIN, 61, 1, 2, 2, 0, 1);
        g.unequipAvatar(60, 1, 1, 3);
        g.unequipAvatar(61, 1, 2, 2);

        // Type 1 must not be left bare, so taking off item 3 puts on item 1. That item was not
        // owned, so an unpurchased entry is added, making three with ids 60 and 61.
        var fallback = g.GetAvataClass(1, 1, 1);
        Assert.True(fallback.equip);
        Assert.False(fallback.purchased);
        Assert.Equal(3, g.avataClass.Length);
        Assert.DoesNotContain(g.avataClass, a => a.equip && a.typeIndex == 2);
    }

    [Fact]
    public void The_dressing_is_rebuilt_from_the_owned_list()
    {
        using var p = Dressable();
        var g = p.Global;
        var db = p.World.Scene.DataBase;
        // With nothing owned, each character is dressed in item 1 of type 1 and no character
        // counts as bought.
        g.SetAvataState();
        Assert.All(db.characterSet, c => Assert.Equal(new[] { (1, 1) }, c.clothes.Select(x => (x.typeIndex, x.itemIndex))));
        Assert.All(g.characterBuy, Assert.False);

        g.addAvatarToStorage(SC_Global.AVATAR_ADD_TYPE.LOGIN, 70, 2, 2, 3, 0, 1);
        g.SetAvataState();
        // Owning a part of character 2 marks that character as bought, at index 1 of the flags.
        Assert.Equal(new[] { false, true, false, false, false }, g.characterBuy);
        Assert.True(Dress.GetDress(2, 2, 3)!.purchased);
        Assert.Contains(db.characterSet[1].clothes, c => c.typeIndex == 2 && c.itemIndex == 3);
    }

    [Fact]
    public void A_first_costume_recorded_as_worn_stays_on_after_the_rebuild()
    {
        using var p = Dressable();
        var g = p.Global;
        // Item 1 of type 1 is also the default costume, so this checks that an owned record of it
        // does not make the rebuild take it off.
        g.addAvatarToStorage(SC_Global.AVATAR_ADD_TYPE.LOGIN, 71, 1, 1, 1, 0, 1);
        g.SetAvataState();
        Assert.True(p.World.Scene.DataBase.characterSet[0].IsEquip(1, 1));
    }

    [Fact]
    public void Choosing_a_character_switches_the_main_menu_to_the_avatar_screen()
    {
        using var p = Dressable();
        p.Global.setAvatarType(2);

        // One call has to keep three copies of the choice in step: the stored avatar type, the
        // selected index and the menu's character index.
        Assert.Equal((2, 2, 2), (p.Global.getAvatarType(), p.Global.characterSelectIndex, p.M.characterIndex));
        Assert.Equal(new[] { "ChangeMenu_Enum 1" }, p.M.Calls);
    }
}

public class BookTests
{
    [Fact]
    public void Grade_strings_are_padded_to_the_book_size_and_counted_within_it()
    {
        using var p = new PlayerStateShell(withMenu: false);
        var g = p.Global;
        g.setMonsterCollectionGrade1("12");
        // Longer text than the four book kinds is kept whole, but the digits past the fourth add
        // nothing to the count.
        g.setMonsterCollectionGrade2("123011");
        g.setMonsterCollectionGrade3(null);
        g.setMonsterCollectionGrade4(null);
        g.setMonsterCollectionGrade5(null);
        g.setMonsterCollectionGrade6(null);
        g.setMonsterCollectionGrade7(null);

        g.setMonsterCollectionGrade8("1111");

        Assert.Equal(("120", "123011", string.Empty), (g.monsterDictionary[0], g.monsterDictionary[1], g.monsterDictionary[6]));
        Assert.Equal(5, g.dictionaryCount); // "12" + "123" of grade 2's four book kinds; grade 8 not counted
    }

    [Theory]
    [InlineData("1112", 4, 4)]
    [InlineData("1110", 3, 4)]
    public void A_collected_reward_writes_its_digit_and_recounts(string before, int countBefore, int countAfter)
    {
        using var p = new PlayerStateShell();
        var g = p.Global;
        var entries = new RecordingEntry[] { new(), new() };
        // Two entries with target 1 let the test see that only the entry last opened is refreshed.
        p.M.Monster.arDictionaryLocked = entries;
        p.M.Monster.lastDictionaryMonsterTarget = 1;
        g.setMonsterCollectionGrade2(before);
        // The recount is requested here so that the starting number belongs to the text just set.
        g.DictionaryCountReset();
        Assert.Equal(countBefore, g.dictionaryCount);

        g.setMonsterCollection(2, 4, "3");

        // Position 4 counts from 1, so the last digit changes. From "1110" the count rises to 4,
        // while "1112" was already counted and stays at 4.
        Assert.Equal("1113", g.monsterDictionary[1]);
        Assert.Equal(countAfter, g.dictionaryCount);
        Assert.Equal((0, 1), (entries[0].Resets, entries[1].Resets));
        // A position beyond the string, a grade beyond the book and adding an already collected
        // monster must all leave the text as it is.
        g.setMonsterCollection(2, 9, "3");
        g.setMonsterCollection(9, 1, "3");
        g.addMonsterCollection(2, 1);
        Assert.Equal("1113", g.monsterDictionary[1]);
    }

    /// <summary>
    /// Counts calls only; the index passed to Reset is not recorded.
    /// </summary>
    private sealed class RecordingEntry : ISC_DictionaryLocked
    {
        public int Resets { get; private set; }

        public void Reset(int index) => Resets++;
    }
}
