/*
 * Checks the table of elements and the damage multiplier derived from it. Rows are found by
 * position with GetElemental or by id with GetElementalToID, and GetPolyMult combines the
 * advantages of the attacker's elements over the defender's. A ScriptTestKit is opened first in
 * each test, since the catalogue is static data shared with the other script tests.
 */
using Game.Battle;

namespace Game.Tests.Battle;

[Collection(ScriptEngineCollection.Name)]
public sealed class ElementalTests
{
    private const int Fire = 3, Water = 4, Land = 5, Wind = 6, Light = 13, Dark = 14;

    [Fact]
    public void The_catalogue_has_fifteen_rows_whose_position_is_the_element_id()
    {
        using var kit = new ScriptTestKit();

        Assert.Equal(15, ScriptDataBase.elemental.Count);
        for (var row = 0; row < 15; row++)
        {
            var entry = Elemental.GetElemental(row)!;
            // Only six rows are real elements, and their id equals their position. The other nine
            // keep the positions aligned and carry id -1 with an empty name.
            var named = row is Fire or Water or Land or Wind or Light or Dark;
            Assert.Equal(named ? row : -1, entry.id);
            Assert.Equal(named, entry.name != "");
        }

        Assert.Equal(new[] { "불", "물", "땅", "바람", "빛", "어둠" },
            new[] { Fire, Water, Land, Wind, Light, Dark }.Select(id => Elemental.GetElementalToID(id)!.name));
        Assert.Equal(Fire, ElementIds.ElementIdOfMark(ElementIds.MarkOfWord("불")));
        Assert.Equal(Dark, ElementIds.ElementIdOfMark(ElementIds.MarkOfWord(Elemental.GetElemental(Dark)!.name)));
    }

    /// <summary>
    /// Each match adds its bonus divided by the number of defender elements, starting from 1. Water
    /// against Fire and Land gives 1 + 0.5 / 2 = 1.25, and Fire listed twice gives 1 + 2 × 0.5 / 2
    /// = 1.5. Attackers add up undivided: Fire and Wind against Land give 1 + 0.5 + 0.3 = 1.8. Fire
    /// against Water stays at 1, as this table holds no penalty for it.
    /// </summary>
    [Theory]
    [InlineData(new[] { Water }, new[] { Fire }, 1.5f)]
    [InlineData(new[] { Water }, new[] { Fire, Land }, 1.25f)]
    [InlineData(new[] { Fire }, new[] { Land }, 1.5f)]
    [InlineData(new[] { Land }, new[] { Water }, 1.5f)]
    [InlineData(new[] { Wind }, new[] { Land }, 1.3f)]
    [InlineData(new[] { Fire, Wind }, new[] { Land }, 1.8f)]
    [InlineData(new[] { Light }, new[] { Dark }, 1.5f)]
    [InlineData(new[] { Dark }, new[] { Light }, 1.5f)]
    [InlineData(new[] { Fire }, new[] { Water }, 1f)]
    [InlineData(new[] { Water }, new int[0], 1f)]
    [InlineData(new[] { Water }, new[] { Fire, Fire }, 1.5f)]
    public void Advantage_multipliers_of_the_content_table(int[] attacker, int[] defender, float expected)
    {
        using var kit = new ScriptTestKit();

        Assert.Equal(expected, Elemental.GetPolyMult(attacker, defender), 5);
    }

    [Fact]
    public void A_disadvantage_lowers_the_multiplier_and_unknown_positions_match_nothing()
    {
        using var kit = new ScriptTestKit();
        // A negative mult is a penalty, here 1 - 0.5 = 0.5. Index 99 names no row and must be
        // passed over without an error.
        var weak = new Elemental { name = "약", polymorphism = { new Polymorphism { elementalIndex = Fire, mult = -0.5f }, new Polymorphism { elementalIndex = 99, mult = 1 } } };

        Assert.Equal(0.5f, Elemental.GetPolyMult(new[] { weak }, new[] { Elemental.GetElemental(Fire)! }));
        Assert.Null(Elemental.GetElemental(-1));
        Assert.Null(Elemental.GetElemental(15));
        // Position 7 exists, but its row has id -1, so a search by id finds nothing.
        Assert.Null(Elemental.GetElementalToID(7));
    }

    [Fact]
    public void The_breakdown_list_starts_at_one_and_records_each_match()
    {
        using var kit = new ScriptTestKit();

        var list = Elemental.GetPolyMultList(new[] { Water }, new[] { Fire });

        // Entries hold the running multiplier, not the single bonus: the start value 1 with
        // element 0, then 1.5 after the match with Fire.
        Assert.Equal(new[] { (1d, 0), (1.5d, Fire) }, list.Select(d => (d.dmg, d.elemental)));
        Assert.True(kit.Logged("[Elemental] -> GetPolyMultList"));
    }

    [Fact]
    public void Colours_and_fonts_come_from_the_file_and_clones_share_the_advantage_list()
    {
        using var kit = new ScriptTestKit();
        var fire = Elemental.GetElemental(Fire)!;

        var copy = fire.Clone();

        Assert.Equal(1f, fire.color_upper.X);
        Assert.Equal("Font/Fire", fire.fontPath);
        Assert.Same(fire.polymorphism, copy.polymorphism);
        Assert.Equal("Font/", Elemental.GetElemental(0)!.fontPath);
    }
}
