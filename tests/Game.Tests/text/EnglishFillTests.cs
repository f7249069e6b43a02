/*
 * Guards the shape and content of the text table after an English fill. TextFields and ListFields
 * give the string and string array fields of TD, and the tests read their values from the filled
 * instance by reflection. Together they fix the number of fields, which ones may be empty, the
 * length of each list and the exact wording of selected entries.
 */
using Game.Platform;
using Game.Text;

namespace Game.Tests.Text;

[Collection(TextTableCollection.Name)]
public sealed class EnglishFillTests : TextTableTestBase
{
    private static TD FilledInEnglish()
    {
        // The language must be stored before TD.Ins is read, since the first access chooses the
        // language and fills the table.
        KeyValueStore.Device.SetString(TD.LANGUAGE_KEY, "ENG");
        return TD.Ins;
    }

    [Fact]
    public void Table_has_every_field_of_the_layout()
    {
        // Adding or removing a field on TD changes these totals, so they have to be updated along
        // with it.
        Assert.Equal(2016, TextFields.Length);
        Assert.Equal(19, ListFields.Length);
        // Any other public instance field type would escape both groups above and so go unchecked
        // by the tests below.
        Assert.DoesNotContain(typeof(TD).GetFields(System.Reflection.BindingFlags.Public | System.Reflection.BindingFlags.Instance),
            f => f.FieldType != typeof(string) && f.FieldType != typeof(string[]));
    }

    [Fact]
    public void Every_text_field_named_in_code_has_an_English_text()
    {
        var td = FilledInEnglish();
        var empty = TextFields.Where(f => string.IsNullOrEmpty((string?)f.GetValue(td))).Select(f => f.Name).ToArray();

        // The comparison works both ways: a field that loses its text fails, and so does a listed
        // field that gains one. Ordinal sorting makes it independent of declaration order and
        // culture. A name present in both lists would appear twice and fail as well.
        Assert.Equal(Unset.Concat(EmptyInEnglish).OrderBy(n => n, StringComparer.Ordinal),
            empty.OrderBy(n => n, StringComparer.Ordinal));
    }

    [Fact]
    public void Every_list_has_its_entry_count_and_no_empty_entry()
    {
        var td = FilledInEnglish();
        var counts = new Dictionary<string, int>
        {
            ["JOURNET_PLACE_NAME"] = 13, ["GUILD_PASSIVE_SKILL_NALE"] = 12, ["GUILD_PASSIVE_STATUS"] = 12,
            ["GUILD_PASSIVE_INFO"] = 12, ["NEWBIE_REWARD_INFOMATION"] = 15, ["CHARACTER_STATE"] = 3,
            ["NPC_MENU_SUMMONS_TALK"] = 14, ["NPC_MENU_SHOP_TALK"] = 15, ["NPC_MENU_QUEST_TALK"] = 15,
            ["NPC_MENU_POST_TALK"] = 13, ["NPC_MENU_FRIEND_TALK"] = 11, ["CHARACTER_NAME"] = 3,
            ["STORY_CHARACTER_NAME"] = 20, ["DUNGEON_SEALROCK_LIMIT"] = 5, ["ELEMENTAL_COLOR"] = 6,
            ["SEALROCK_REWARD"] = 18, ["RELIC_ITEM_NAME_POWER"] = 8, ["RELIC_ITEM_NAME_HEALTH"] = 9,
            ["RELIC_ITEM_NAME_INTELLIGENCE"] = 9,
        };

        // Comparing the names first reports a new or renamed list clearly, and ensures that the
        // lookup by field name below finds an entry.
        Assert.Equal(counts.Keys.Order(StringComparer.Ordinal), ListFields.Select(f => f.Name).Order(StringComparer.Ordinal));
        foreach (var field in ListFields)
        {
            var list = (string[])field.GetValue(td)!;
            // A plain equality check would show only two numbers; the message names the list that
            // is off.
            Assert.True(counts[field.Name] == list.Length, $"{field.Name} has {list.Length} entries");
            Assert.All(list, entry => Assert.False(string.IsNullOrEmpty(entry), $"{field.Name} has an empty entry"));
        }
    }

    /// <summary>
    /// Blanks, line breaks and colour tags count here. COUNT, for example, is one blank rather than
    /// an empty string, because other texts are joined around it.
    /// </summary>
    [Theory]
    [InlineData("GEM", "[f573d9]Gems[ffffff]")]
    [InlineData("GOLD", "[ffff55]Gold[ffffff]")]
    [InlineData("DAY", "d")]
    [InlineData("COUNT", " ")]
    [InlineData("TICKET_COUNT", " ")]
    [InlineData("COLOR_YELLOW", "[f6ff00]")]
    [InlineData("LANGUAGE", "Language")]
    [InlineData("LANGUAGE_CHANGE", "Change to the selected language?\nSelected Language:")]
    [InlineData("LANGUAGE_CHANGE1", "\n(Certain features will remain unaffected until you reboot.)")]
    [InlineData("ACHIEVEMENT_AFFLUENT", "Rich Man")]
    [InlineData("MESSAGE_MESAGE_GET_GIFT", "-  has been received. Congratulations!")]
    [InlineData("SAGE_STONE", "[55ff55]Philosopher`s Stone[ffffff]")]
    [InlineData("LEADER_MONSTER", "You have been registered as leader Mossvale.")]
    [InlineData("JOURNEY_MONSTER_TERM", "No available monsters to send out on a Journey.")]
    [InlineData("GUILD_GUARDIAN_MONSTER_CHANGE", "Replace\nTutelar")]
    [InlineData("MONSTER_SELL_SELECTED_MONSTER_1", "Sell selected monsters.\n")]
    [InlineData("MONSTER_SELL_CANNOT_RETURN", "[ff5555]Sold monsters cannot be restored.")]
    [InlineData("DURING_BATTLE_TEAM_NOT_CHANGE", "Monsters currently in battle cannot be changed to a different team.")]
    [InlineData("SAME_MONSTER_MASSAGE", "This Pogling already exists in the team.")]
    public void Quoted_texts_are_kept_byte_for_byte(string field, string expected)
    {
        var td = FilledInEnglish();
        // A name that TD lacks makes GetField return null, so a misspelt row fails instead of
        // passing unnoticed.
        Assert.Equal(expected, (string?)typeof(TD).GetField(field)!.GetValue(td));
    }

    [Fact]
    public void Element_colours_and_first_journey_places()
    {
        var td = FilledInEnglish();
        // Compares order as well as content, as code that uses this list picks a colour by
        // position.
        Assert.Equal(new[] { "[ff4433]", "[2299ff]", "[55dd88]", "[999999]", "[ffff55]", "[aa55aa]" }, td.ELEMENTAL_COLOR);
        Assert.Equal("Vanesha Entrance", td.JOURNET_PLACE_NAME[0]);
        Assert.Equal("Vanesha Ridge", td.JOURNET_PLACE_NAME[1]);
        // The last of the list's 15 entries; the blank before the closing tag belongs to the text.
        Assert.Equal("Reach LEVEL [55ff55]30 [ffffff]", td.NEWBIE_REWARD_INFOMATION[14]);
    }
}
