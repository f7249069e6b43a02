/*
 * Checks how a reward code such as "GOL:5000" becomes a name, a picture, an amount and a caption
 * for the player. RewardLook.Of reads one item and RewardLook.List splits a string of them at the
 * slashes. Expected texts come from TD, so they follow the language loaded at the time. Unknown
 * codes and unreadable values are cases in their own right: they must still give something to
 * show.
 */
using Engine.Drawing.Pictures;
using Game.Shell;
using Game.Tests.Shell;
using Game.Text;
using Game.Ui;

namespace Game.Tests.Ui.Rewards;

public sealed class RewardLookTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for every case, so each row runs in a shell of its own.
    /// </summary>
    private readonly ShellWorld shell = new();

    public void Dispose() => shell.Dispose();

    // Item, its name, its picture's kind, its amount text.
    public static TheoryData<string, Func<TD, string>, ItemKind, Func<TD, string>> Items => new()
    {
        { "GOL:5000", t => t.GOLD, ItemKind.Gold, _ => "5,000" },
        { "GOL:1234567", t => t.GOLD, ItemKind.Gold, _ => "1,234,567" },
        { "GEM:10", t => t.GEM, ItemKind.Gem, _ => "10" },
        { "ACP:30", t => t.ACTION_POINT, ItemKind.ActionPoint, _ => "30" },
        { "HOR:1500", t => t.HONOR_POINT, ItemKind.Honour, _ => "1,500" },
        { "SGS:5", t => t.SAGE_STONE, ItemKind.SageStone, _ => "5" },
        { "STS:5", t => t.SAGE_STONE, ItemKind.SageStone, _ => "5" },
        { "UPS:2", t => t.UPGRADE_STONE, ItemKind.UpgradeStone, _ => "2" },
        { "TMP:1", t => t.TICKET_MONSTER_PREMIUM, ItemKind.Ticket, _ => "1" },
        { "TIG:3", t => t.TICKET_MONSTER_ITEM_GOLD, ItemKind.Ticket, _ => "3" },
        { "SCT:3", t => t.ADVENTURE_TIME_TICKET, ItemKind.Ticket, _ => "3" },
        { "EFI:12", t => t.ESSENCE_FIRE, ItemKind.Essence, _ => "12" },
        { "ESR:1", t => t.ESSENCE_RANDOM, ItemKind.Essence, _ => "1" },
        { "EP6:2", t => t.EQUIPMENT_PIECE_6, ItemKind.Piece, _ => "2" },
        { "EXP:1200", t => t.EXP, ItemKind.Buff, _ => "1,200" },
        { "RCO:40", t => t.RELIC_COIN, ItemKind.Relic, _ => "40" },
        // No item picture shows a storage slot or a subjugation permit: they get the chest.
        { "MST:5", t => t.MONSTER_STORAGE, ItemKind.Chest, _ => "5" },
        { "SJT:2", t => t.SUBJUGATION_TICKET, ItemKind.Chest, _ => "2" },
        { "BGU:90", t => t.BUFF_GOLD, ItemKind.Buff, t => "1" + t.HOUR + "30" + t.MINUTE },
        { "BSU:1440", t => t.BUFF_GAMESPEED, ItemKind.Buff, t => "1" + t.DAY },
        { "MNG:4", t => t.MESSAGE_RANDOM_MONSTER_1 + "4" + t.MESSAGE_RANDOM_MONSTER_2, ItemKind.Egg, _ => "★4" },
        { "MIG:5", t => t.MESSAGE_RANDOM_MONSTER_ITEM_1 + "5" + t.MESSAGE_RANDOM_MONSTER_ITEM_2, ItemKind.ElementalStone, _ => "★5" },
        { "MGR:35", t => t.MONSTER, ItemKind.Egg, _ => "★3~★5" },
        { "MIE:4:12:0:0", t => t.EQUIPMENT, ItemKind.ElementalStone, _ => "★4" },
        // What the vocabulary lacks, or a value its code cannot read, still reads as something.
        { "XYZ:7", t => t.MESSAGE_UNKNOWN_ITEM, ItemKind.Chest, _ => "7" },
        { "XYZ:lots", t => t.MESSAGE_UNKNOWN_ITEM, ItemKind.Chest, _ => string.Empty },
        { "DAY:1", t => t.MESSAGE_UNKNOWN_ITEM, ItemKind.Chest, _ => "1" },
        { "GOL:many", t => t.GOLD, ItemKind.Gold, _ => string.Empty },
        { "MNG:9", t => t.MESSAGE_UNKNOWN_ITEM, ItemKind.Chest, _ => "9" },
        { "GO", t => t.MESSAGE_UNKNOWN_ITEM, ItemKind.Chest, _ => string.Empty },
    };

    /// <summary>
    /// Name and amount are passed as functions of TD, so the texts are looked up when the case runs
    /// and not when the table is built. Buff amounts are minutes turned into units: 90 gives 1 hour
    /// 30 minutes, 1440 gives 1 day. The two digits of "MGR:35" are the lowest and highest grade,
    /// while "MIE:4:12:0:0" takes its grade from the first value.
    /// </summary>
    [Theory]
    [MemberData(nameof(Items))]
    public void An_item_shows_its_name_a_painted_picture_of_its_kind_and_its_amount(string item, Func<TD, string> name, ItemKind kind, Func<TD, string> amount)
    {
        var td = TD.Ins;
        var look = RewardLook.Of(item);

        // An unreadable value empties the amount but keeps a known name, as in "GOL:many". An
        // unknown code keeps a readable number, as in "XYZ:7". Grade 9 is not accepted for "MNG",
        // so the item counts as unknown while its 9 stays.
        Assert.Equal((name(td), amount(td)), (look.Name, look.Amount));
        // The picture names an item of its kind, and the renderer's families paint it: never a flat placeholder.
        Assert.Equal(kind, ItemPictureFamily.KindOf(look.Sprite));
        // The lookup by atlas, sprite name and size must find a family that paints it; null would
        // mean that none does.
        Assert.NotNull(PictureFamilies.For(Game.Ui.WidgetKit.AtlasPath, look.Sprite, 32f, 32f));
        // Both caption forms are allowed here; which item takes which is settled in the next test.
        Assert.Contains(look.Caption, new[] { look.Name, look.Amount + " " + look.Name });
    }

    // The one-line caption: the amount before the name; the name alone when it says the grade itself or there is no amount.
    [Theory]
    [InlineData("GOL:5000", "5,000 {0}", nameof(TD.GOLD))]
    [InlineData("MGR:35", "★3~★5 {0}", nameof(TD.MONSTER))]
    [InlineData("MNG:4", "{0}", null)]
    [InlineData("XYZ:lots", "{0}", nameof(TD.MESSAGE_UNKNOWN_ITEM))]
    public void The_caption_says_the_amount_once(string item, string form, string? nameField)
    {
        var td = TD.Ins;
        // A null field stands for the egg, whose name is put together from two texts around the
        // grade and so has no single field to point to.
        var name = nameField is null ? td.MESSAGE_RANDOM_MONSTER_1 + "4" + td.MESSAGE_RANDOM_MONSTER_2 : TD.GetText(nameField);
        // The form's {0} takes the name, so "5,000 {0}" becomes the amount, a space and the word
        // for gold. "MNG:4" has the amount "★4", but its name already says the grade, so the
        // caption leaves the amount out.
        Assert.Equal(string.Format(System.Globalization.CultureInfo.InvariantCulture, form, name), RewardLook.Of(item).Caption);
    }

    [Theory]
    [InlineData("KOR")]
    [InlineData("JPN")]
    [InlineData("TWN")]
    public void The_names_follow_the_players_language(string language)
    {
        const string rewards = "GOL:5000/TMP:1/MNG:4";
        // ToArray() is needed here: without it the query would run after the language change below
        // and compare the new names with themselves.
        var english = RewardLook.List(rewards).Select(l => l.Name).ToArray();
        TD.Ins.resetLanguage(language);
        // Read after the switch, so the expected names come from the language just loaded.
        var td = TD.Ins;

        var names = RewardLook.List(rewards).Select(l => l.Name).ToArray();

        Assert.Equal(new[] { td.GOLD, td.TICKET_MONSTER_PREMIUM, td.MESSAGE_RANDOM_MONSTER_1 + "4" + td.MESSAGE_RANDOM_MONSTER_2 }, names);
        // Pairs each name with its English one. A text left in English would match the first
        // check, because both sides read TD, and is caught here.
        Assert.All(names.Zip(english), n => Assert.NotEqual(n.Second, n.First));
    }

    /// <summary>
    /// Null and empty strings give an empty list, not an error. A doubled or trailing slash leaves
    /// an empty item, which is skipped, so two looks come out in their written order.
    /// </summary>
    [Theory]
    [InlineData(null, new string[0])]
    [InlineData("", new string[0])]
    [InlineData("GOL:2000/GEM:5", new[] { "GOL", "GEM" })]
    [InlineData("GOL:2000//GEM:5/", new[] { "GOL", "GEM" })]
    public void A_list_gives_one_look_per_item_and_none_for_empty_ones(string? rewards, string[] codes)
    {
        // Code is the part before the colon, so comparing codes checks both the number of looks
        // and their order.
        Assert.Equal(codes, RewardLook.List(rewards).Select(l => l.Code));
    }
}
