/*
 * Checks how monster names are chosen by language and how the upgrade is appended. Each test sets
 * the current language before it builds or names anything, because both steps read it. Owned
 * records and compact specs take the same row name but write the upgrade differently.
 */
using Game.Data;
using Game.Platform;
using Game.Tests.Text;

namespace Game.Tests.Data;

// Names read the current language, so these run in the text-table collection.
[Collection(TextTableCollection.Name)]
public class MonsterNameTests : TextTableTestBase
{
    /// <summary>
    /// Entry 0 is the English name and entry 1 the Korean one, matching the languages in the cases
    /// below.
    /// </summary>
    private static MonsterInformation Named()
    {
        var row = CatalogueScope.Row(3, 4);
        row.rev[0].name[0] = "Reef Turtle";
        row.rev[0].name[1] = "산호 거북";
        return row;
    }

    [Theory]
    [InlineData(CS_OS_Support.LANGUAGE_TYPE.ENG, 0, "Reef Turtle")]
    [InlineData(CS_OS_Support.LANGUAGE_TYPE.ENG, 3, "Reef Turtle (+3)")]
    [InlineData(CS_OS_Support.LANGUAGE_TYPE.KOR, 1, "산호 거북 (+1)")]
    public void Owned_monster_names_show_the_upgrade_in_parentheses(CS_OS_Support.LANGUAGE_TYPE language, int upgrade, string expected)
    {
        CS_OS_Support.LANGUAGE = language;
        using var scope = CatalogueScope.WithMonsters(Named());
        Assert.Equal(expected, new MonsterInstance(1, 0, 1, upgrade, 0, 1, 1, 1, 0).GetName());
    }

    [Theory]
    [InlineData(0, "Reef Turtle")]
    [InlineData(2, "Reef Turtle +2")]
    public void Compact_spec_names_show_the_upgrade_after_a_plus(int upgrade, string expected)
    {
        CS_OS_Support.LANGUAGE = CS_OS_Support.LANGUAGE_TYPE.ENG;
        using var scope = CatalogueScope.WithMonsters(Named());
        Assert.Equal(expected, new MonsterSimple { index = 0, transcendence = upgrade, level = 5 }.GetName());
        // A new spec points at row −1, so the name is empty and not an error.
        Assert.Equal(string.Empty, new MonsterSimple().GetName());
    }

    [Fact]
    public void Placeholder_form_names_itself_in_the_current_language_only()
    {
        CS_OS_Support.LANGUAGE = CS_OS_Support.LANGUAGE_TYPE.KOR;
        var form = new MonsterRevolution(2, 7, 1);
        Assert.Equal("0", form.name[0]);
        // The placeholder joins grade, code padded to three digits, and form number. Only the
        // current language's entry gets it; the others keep their own index as text.
        Assert.Equal("2 007 1", form.name[1]);
        Assert.Equal(Enumerable.Range(2, 18).Select(i => i.ToString()), form.name.Skip(2));
        Assert.Equal("2_007_1", form.spriteName);
        Assert.Empty(form.activeSkill);
        Assert.Empty(form.animationPath);
    }
}
