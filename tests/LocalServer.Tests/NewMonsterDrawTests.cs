using LocalServer;

namespace LocalServer.Tests;

/// <summary>The new-monster draw's pool from the bundled catalogue, and its guarantee when the element has no higher grade to lift to.</summary>
public sealed class NewMonsterDrawTests
{
    private static readonly IReadOnlyList<Game.Data.MonsterInformation> Catalogue = StageCatalog.Shared.Monsters;

    // Sale code and element; the new monster's catalogue row (-1: the sale cannot be drawn) and the grades of the others.
    [Theory]
    [InlineData(18, 6, 23, new[] { 4 })]
    [InlineData(12, 4, 20, new[] { 3 })]
    [InlineData(18, 1, -1, new int[0])]
    [InlineData(18, 0, -1, new int[0])]
    [InlineData(99, 6, -1, new int[0])]
    public void The_pool_is_the_row_of_the_sales_code_and_element_and_that_elements_kinds(int code, int element, int newRow, int[] grades)
    {
        var pool = NewMonsterDraw.PoolOf(Catalogue, new NewMonsterSaleWindow.Entry(code, element));
        if (newRow < 0)
        {
            Assert.Null(pool);
            return;
        }

        Assert.Equal(newRow, pool!.NewMonsterRow);
        Assert.Equal(grades, pool.Others.Select(g => g.Grade));
        var catalogueElement = MonsterRules.ElementRowOf(element);
        Assert.All(pool.Others.SelectMany(g => g.Rows).Append(pool.NewMonsterRow), row => Assert.Equal(catalogueElement, Catalogue[row].elemental[0]));
    }

    // Wind's kinds in the weighted grades are all of grade 3: a ten-draw that brought no new
    // monster ends with it, the one wind kind above grade 3 it can give.
    [Fact]
    public void A_guaranteed_ten_draw_without_a_higher_grade_of_its_element_ends_with_the_new_monster()
    {
        var pool = NewMonsterDraw.PoolOf(Catalogue, new NewMonsterSaleWindow.Entry(12, 4))!;
        var random = new Random(3);
        for (var draw = 0; draw < 50; draw++)
        {
            var rows = NewMonsterDraw.Rows(pool, Catalogue, 10, guarantee: true, random);
            Assert.Contains(pool.NewMonsterRow, rows);
        }
    }
}
