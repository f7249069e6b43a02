/*
 * Exercises the dress catalogue: wearing and taking off items, looking them up, and writing
 * dresses and character sets to XML and reading them back. The wearing and lookup tests install a
 * small catalogue through Wardrobe, because the static lookups read the current catalogue rather
 * than take one as an argument. The XML tests need no catalogue; they build an object, count
 * elements in its text, parse that text and compare the result.
 */
using System.Xml;
using Game.Data;

namespace Game.Tests.Data;

[Collection(ConfigStateCollection.Name)]
public class DressUpTests
{
    /// <summary>
    /// With no slots given, a dress occupies only the slot of its own type. Item(1, 3, 1, 3) is
    /// item 3 of type 1 and takes up slots 1 and 3 together.
    /// </summary>
    private static Dress Item(int type, int item, params int[] occupies) =>
        new() { characterIndex = 1, typeIndex = type, itemIndex = item, type = occupies.Length > 0 ? occupies : new[] { type } };

    /// <summary>
    /// The caller must dispose the scope. The order of the dress array matters, because the lookup
    /// test asserts positions in it.
    /// </summary>
    private static CatalogueScope Wardrobe()
    {
        var db = new SC_DataBase
        {
            characterSet = new[] { new CharacterSet { id = 1 } },
            dress = new[] { Item(1, 1), Item(1, 2), Item(2, 3), Item(3, 1), Item(1, 3, 1, 3) },
        };
        return new CatalogueScope(db);
    }

    private static List<Clothe> Worn(params (int type, int item)[] entries) => entries.Select(e => new Clothe(e.type, e.item)).ToList();

    private static (int, int)[] Pairs(CharacterSet set) => set.clothes.Select(c => (c.typeIndex, c.itemIndex)).ToArray();

    /// <summary>
    /// Columns are the worn items, the item to wear, dontRemove, the expected list and the returned
    /// flag. Wearing a worn item again takes it off; if that was (1, 2), the default (1, 1) comes
    /// back and the flag is true, but taking off (1, 1) itself leaves nothing. Item (1, 3) covers
    /// slots 1 and 3, so it displaces both (1, 1) and (3, 1). With dontRemove a worn item stays,
    /// but moves to the end.
    /// </summary>
    public static TheoryData<(int, int)[], (int, int), bool, (int, int)[], bool> Cases => new()
    {
        { new[] { (1, 1) }, (2, 3), false, new[] { (1, 1), (2, 3) }, false },
        { new[] { (1, 1), (2, 3) }, (2, 3), false, new[] { (1, 1) }, false },
        { new[] { (1, 2) }, (1, 2), false, new[] { (1, 1) }, true },
        { new[] { (1, 1) }, (1, 1), false, new (int, int)[0], false },
        { new[] { (1, 1), (3, 1) }, (1, 3), false, new[] { (1, 3) }, false },
        { new[] { (2, 3), (1, 1) }, (2, 3), true, new[] { (1, 1), (2, 3) }, false },
        { new[] { (1, 1), (2, 3) }, (1, 2), false, new[] { (2, 3), (1, 2) }, false },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Wearing_keeps_the_worn_list_free_of_overlaps((int, int)[] worn, (int type, int item) wear, bool dontRemove, (int, int)[] expected, bool restored)
    {
        using var scope = Wardrobe();
        var set = scope.Db.characterSet[0];
        set.clothes = Worn(worn);
        Assert.Equal(restored, set.WearItem(1, wear.type, wear.item, dontRemove));
        Assert.Equal(expected, Pairs(set));
    }

    [Fact]
    public void An_item_the_catalogue_lacks_changes_nothing()
    {
        using var scope = Wardrobe();
        using var log = new LogCapture();
        var set = scope.Db.characterSet[0];
        set.clothes = Worn((1, 1));
        Assert.False(set.WearItem(1, 2, 9));
        Assert.Equal(new[] { (1, 1) }, Pairs(set));
        // The logged number joins the triple with padding: character 01, type 02, item 009.
        Assert.True(log.Has("no item(0102009)"));
    }

    [Fact]
    public void Lookups_find_items_by_their_triple_in_catalogue_order()
    {
        using var scope = Wardrobe();
        Assert.Equal(2, Dress.GetIndex(1, 2, 3));
        Assert.Null(Dress.GetDress(2, 1, 1));
        // The input holds a duplicate and an unknown pair. The result has each known dress once,
        // in catalogue order rather than the order worn.
        var list = Dress.GetList(1, Worn((3, 1), (9, 9), (1, 1), (3, 1)));
        Assert.Equal(new[] { (1, 1), (3, 1) }, list.Select(d => (d.typeIndex, d.itemIndex)));
        Assert.Same(scope.Db.characterSet[0], CharacterSet.GetIns(1));
        Assert.Null(CharacterSet.GetIns(4));
        var set = scope.Db.characterSet[0];
        set.clothes = Worn((1, 2), (2, 3));
        Assert.Equal(3, set.GetClothes(2)!.itemIndex);
        Assert.True(set.IsEquip(1, 2));
        Assert.False(set.IsEquip(1, 1));
    }

    [Fact]
    public void A_dress_survives_its_export_element()
    {
        var dress = Item(1, 4, 1, 3);
        // The quotes, ampersand and angle brackets must be escaped on export, or the text would
        // not parse or would lose the name.
        dress.name[0] = "Robe 'long' & <warm>";
        dress.part = new List<DressPart> { new() { texturePath = "a" }, new() { targetAtlas = "X", texturePath = "b" } };
        dress.aadt = new List<DressAddon> { new() { aadt = "아바타/체력", valueChange = { ("n", "5"), ("m", "0.5") } } };
        var text = dress.GetXml_Dress("");
        Assert.Equal(2, CountOf(text, "<Part"));
        // The attribute is part of the search text because a bare <AADT would also match each
        // <AADTValueChange.
        Assert.Equal(1, CountOf(text, "<AADT aadt="));
        Assert.Equal(2, CountOf(text, "<AADTValueChange"));

        var back = new Dress(Parse(text));
        Assert.Equal("Robe 'long' & <warm>", back.name[0]);
        Assert.Equal(new[] { 1, 3 }, back.type);
        Assert.Equal(new[] { "a", "b" }, back.part.Select(p => p.texturePath));
        Assert.Equal("X", back.part[1].targetAtlas);
        Assert.Equal(("아바타/체력", 2), (back.aadt[0].aadt, back.aadt[0].valueChange.Count));
        // Exporting the copy again must give identical text, which also covers exported fields
        // that have no assertion of their own.
        Assert.Equal(text, back.GetXml_Dress(""));
    }

    [Fact]
    public void Character_sets_export_every_talk_line_in_every_column()
    {
        var set = new CharacterSet { id = 2, prefabPath = "Bone/PlaceholderFigure" };
        for (var g = 0; g < 3; g++)
        {
            var talk = new TalkSet();
            for (var j = 0; j < 15; j++)
            {
                talk.setTalkLength(j, 2);
            }

            talk.setTalk(1, 0, "Line " + g);
            set.talkSet.Add(talk);
        }

        var text = set.GetXml_CharacterTalk("");
        Assert.Equal(3, CountOf(text, "<TalkSet"));
        // Three groups of two lines give 6 Talk elements, and 15 columns for each give 90
        // attributes. The leading tab keeps <TalkSet from being counted as <Talk.
        Assert.Equal(6, CountOf(text, "\t<Talk"));
        Assert.Equal(90, CountOf(text, "\t\ttalk"));
        using var log = new LogCapture();
        var back = new CharacterSet(Parse(text));
        Assert.Equal(2, back.id);
        // The reader ends up with TALK_GROUPS groups whatever the element held, keeps the ones it
        // read in place, and logs the differing count.
        Assert.Equal(CharacterSet.TALK_GROUPS, back.talkSet.Count);
        Assert.Equal("Line 2", back.talkSet[2].getTalk(1, 0));
        Assert.True(log.Has("has 3 speech groups"));
    }

    /// <summary>
    /// Counts matches that do not overlap. The part must not be empty, since the search position
    /// would then never advance.
    /// </summary>
    private static int CountOf(string text, string part)
    {
        var count = 0;
        for (var i = text.IndexOf(part, StringComparison.Ordinal); i >= 0; i = text.IndexOf(part, i + part.Length, StringComparison.Ordinal))
        {
            count++;
        }

        return count;
    }

    private static XmlElement Parse(string text)
    {
        var document = new XmlDocument();
        document.LoadXml(text.Trim());
        return document.DocumentElement!;
    }
}
