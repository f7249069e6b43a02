/*
 * Pins the prefab paths that SettingData chooses for battle fields from an element number and a
 * chapter variant.
 */
using Game.Data;

namespace Game.Tests.Data;

public class FieldPathTests
{
    /// <summary>
    /// Element 12 still yields a Fire path instead of failing.
    /// </summary>
    [Theory]
    [InlineData(1, 5, "Prefab/Field_Play/Field_Water_2")]
    [InlineData(4, 0, "Prefab/Field_Play/Field_Light_1b")]
    [InlineData(4, 3, "Prefab/Field_Play/Field_Light_4a")]
    [InlineData(7, 2, "Prefab/Field_Play/Field_League_1")]
    [InlineData(6, 1, "Prefab/Field/Field9")]
    [InlineData(12, 1, "Prefab/Field_Play/Field_Fire_2")]
    public void Fields_are_chosen_by_element_and_variant(int element, int chapterField, string expected) =>
        Assert.Equal(expected, SettingData.GetFieldPath(element, chapterField));

    [Fact]
    public void Relic_fields_follow_the_element_order()
    {
        // Element 5 selects Dark, while -1 yields the Fire path rather than an index error.
        Assert.Equal("Prefab/Field_Play/Field_Dark_Relic", SettingData.GetRelicFieldPath(5));
        Assert.Equal("Prefab/Field_Play/Field_Fire_Relic", SettingData.GetRelicFieldPath(-1));
        Assert.Equal(8, SettingData.fieldPath.Length);
    }
}
