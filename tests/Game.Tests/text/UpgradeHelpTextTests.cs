using Game.Text;

namespace Game.Tests.Text;

/// <summary>The upgrade's help and guide texts tell the rules the upgrade follows, in every language.</summary>
[Collection(TextTableCollection.Name)]
public sealed class UpgradeHelpTextTests : TextTableTestBase
{
    // language, how it writes the number of materials
    public static TheoryData<string, string> Languages => new() { { "ENG", "four" }, { "KOR", "4" }, { "JPN", "4" }, { "TWN", "4" } };

    // Below grade 7 up to four materials of any kind go in; only the super upgrade asks for the same kind.
    [Theory]
    [MemberData(nameof(Languages))]
    public void The_normal_upgrade_texts_name_four_materials_of_any_kind_and_the_super_one_keeps_its_own(string code, string four)
    {
        TableSnapshot.Fill(code);
        var td = TD.Ins;

        Assert.All(new[] { td.MONSTER_INVEN_EVOL_INFO_TRANSCENDENCE, td.MANUAL_M6_TEXT_2 }, text => Assert.Contains(four, text));
        Assert.NotEqual(td.MONSTER_INVEN_EVOL_INFO_TRANSCENDENCE, td.MONSTER_INVEN_EVOL_INFO_TRANSCENDENCE_SUPER);
        Assert.DoesNotContain(four, td.MONSTER_INVEN_EVOL_INFO_TRANSCENDENCE_SUPER);
    }
}
