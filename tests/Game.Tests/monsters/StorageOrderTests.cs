/*
 * Checks how the monster storage is ordered, counted and renamed. Each icon's object name doubles
 * as its sort key, so the order on screen follows from the text that MonsterSortKey builds, with
 * reserved names for empty slots and for the add button. Some tests call the key and counter
 * functions directly; the others open the menu over a prepared world and read back the icon names.
 * A change to the key's format therefore changes the order the player sees.
 */
using Game.Data;
using Game.Monsters;

namespace Game.Tests.Monsters;

public sealed class StorageOrderTests : IDisposable
{
    private readonly MonsterMenuWorld w = new();

    public void Dispose() => w.Dispose();

    /// <summary>
    /// Pairs a place with the key's expected first digit: 0 for journey, 1 for team, 3 for free. A
    /// monster in both places gets 0, so journey wins over team.
    /// </summary>
    public static TheoryData<string, string> Places => new()
    {
        { "free", "3" },
        { "team", "1" },
        { "journey", "0" },
        { "team and journey", "0" },
    };

    [Theory]
    [MemberData(nameof(Places))]
    public void A_monster_key_is_place_grade_upgrade_level_and_code(string place, string first)
    {
        var m = w.Own(w.Kind(6, 12), level: 30, transcendence: 3);
        // Contains is used instead of equality so that "team and journey" enters both branches.
        if (place.Contains("team"))
        {
            w.Global.battleMonster[2, 3] = m.pid;
        }

        if (place.Contains("journey"))
        {
            w.Global.journryMonsterSelectID[5, 1] = m.pid;
        }

        // The parts after the place run backwards, so stronger monsters sort first: grade 6 gives
        // 4 (10 - 6), upgrade 3 gives 96 (99 - 3) and level 30 gives 70 (100 - 30). The code 12 is
        // padded to 0012.
        Assert.Equal(first + "4" + "96" + "70" + "0012", SC_MenuMonster.MonsterSortKey(w.Global, m));
    }

    [Fact]
    public void Empty_records_and_rows_outside_the_catalogue_are_empty_slots()
    {
        w.Kind(1, 1);
        // The catalogue holds one kind, so only row 0 exists: -1 lies below it, 1 is the first row
        // past the end and 1000 is far past it.
        foreach (var row in new[] { -1, 1, 1000 })
        {
            Assert.Equal(SC_MenuMonster.EMPTY_MONSTER_NAME, SC_MenuMonster.MonsterSortKey(w.Global, new MonsterInstance(5, row, 1, 0, 0, 0, 0, 0, 0)));
        }

        // Team place 5 is not used, so a monster standing only there counts as free.
        var m = w.Own(0);
        w.Global.battleMonster[0, 4] = m.pid;
        Assert.StartsWith("3", SC_MenuMonster.MonsterSortKey(w.Global, m));
    }

    [Fact]
    public void The_storage_lists_journey_then_team_then_free_monsters_then_empty_slots_then_the_add_button()
    {
        using var world = new MonsterMenuWorld(withAddStorage: true);
        var low = world.Own(world.Kind(1, 4));
        var high = world.Own(world.Kind(8, 1));
        var team = world.Own(world.Kind(2, 2));
        // The weakest monster goes on the journey and the strongest stays free, so sorting by
        // grade alone would give the opposite order and fail.
        world.Global.journryMonsterSelectID[0, 0] = low.pid;
        world.Global.battleMonster[0, 0] = team.pid;
        world.Storage(6);
        world.Open();

        var order = world.StorageOrder();
        // Six slots plus the add button make seven names: three monsters, three empty slots and
        // the button last.
        Assert.Equal(7, order.Count);
        Assert.Equal(new[] { SC_MenuMonster.MonsterSortKey(world.Global, low), SC_MenuMonster.MonsterSortKey(world.Global, team), SC_MenuMonster.MonsterSortKey(world.Global, high) }, order.Take(3));
        Assert.All(order.Skip(3).Take(3), n => Assert.Equal(SC_MenuMonster.EMPTY_MONSTER_NAME, n));
        Assert.Equal(SC_MenuMonster.LAST_NAME, order[^1]);
        Assert.Equal("3/6", world.Menu.monsterInvenCount!.Text);
    }

    [Theory]
    [InlineData(294, true)]
    [InlineData(295, false)]
    public void The_add_button_is_made_only_by_a_build_of_at_most_294_slots(int slots, bool made)
    {
        using var world = new MonsterMenuWorld(withAddStorage: true);
        world.Storage(slots);
        world.Open();
        // The limit decides only about the button; the number of slot icons is the same on both
        // sides of it.
        Assert.Equal(made, world.Menu.addStorage != null);
        Assert.Equal(slots, world.Menu.arMonsterIcon.Count);
    }

    [Fact]
    public void A_button_once_made_stays_when_the_storage_grows_past_294_slots()
    {
        using var world = new MonsterMenuWorld(withAddStorage: true);
        world.Storage(290);
        world.Open();
        var button = world.Menu.addStorage;
        world.Storage(300);
        // Rebuilds the list in the open menu. The 294 limit applies when the button is made, so
        // the existing one must survive and still sort last.
        world.Menu.InvenMonsterResetting(0);

        Assert.Same(button, world.Menu.addStorage);
        Assert.Equal(300, world.Menu.arMonsterIcon.Count);
        Assert.Equal(SC_MenuMonster.LAST_NAME, world.StorageOrder()[^1]);
    }

    [Theory]
    [InlineData(100, 100, "[FF3333]100/100", "100/100")]
    [InlineData(101, 100, "[FF3333]101/100", "[FF3333]101/100")]
    [InlineData(99, 100, "99/100", "99/100")]
    public void The_monster_counter_turns_red_when_full_the_stone_counter_only_when_over_full(int count, int size, string monsters, string stones)
    {
        // The monster counter is red from count >= size, the stone counter only from count > size,
        // so 100/100 is where the two differ.
        Assert.Equal(monsters, SC_MenuMonster.MonsterCounterText(count, size));
        Assert.Equal(stones, SC_MenuMonster.StoneCounterText(count, size));
    }

    [Fact]
    public void Renaming_stops_at_a_row_missing_from_the_catalogue_and_keeps_later_names()
    {
        var a = w.Own(w.Kind(3, 1));
        var b = w.Own(w.Kind(3, 2));
        w.Storage(4);
        w.Open();
        var before = w.Menu.arMonsterIcon[1].GameObject.Name;

        w.Global.battleMonster[0, 0] = a.pid;
        w.Global.battleMonster[0, 1] = b.pid;
        // Row 50 does not exist, as the catalogue has two kinds. The renaming stops at the first
        // monster, so the second keeps its old name although it has just joined a team.
        a.INVEN_INDEX = 50;
        w.Menu.monsterInventorySort();

        Assert.Equal(before, w.Menu.arMonsterIcon[1].GameObject.Name);
        a.INVEN_INDEX = 0;
        w.Menu.monsterInventorySort();
        // With the row valid again the renaming gets through, and the second icon's name now
        // starts with the team digit 1.
        Assert.StartsWith("1", w.Menu.arMonsterIcon[1].GameObject.Name);
    }
}
