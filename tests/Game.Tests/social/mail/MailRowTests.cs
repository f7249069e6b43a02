/*
 * Checks how a mailbox row reads a reward code and its contents string. MailboxWorld.Row builds
 * the row for the pair, and each test then looks at the text, the icon and the star sprites. Plain
 * rewards change the sprite of itemImg, while a specific monster or stone hides it and puts a
 * separate givenIcon in its place. Contents that do not fit their code end in one common fallback,
 * which must still let the player take the mail.
 */
using Game.Text;
using Game.Data;
using Game.Monsters;
using System.Numerics;
using Game.Social;

namespace Game.Tests.Social.Mail;

public sealed class MailRowTests : IDisposable
{
    private readonly MailboxWorld w = new();

    public void Dispose() => w.Dispose();

    // Code, contents, reward text, icon sprite, icon size (the template's is 70 by 70), raised.
    public static TheoryData<string, string, Func<TD, string>, string, int, int, bool> Plain => new()
    {
        { "GOL", "500", t => "500 " + t.GOLD, "topm_gold", 90, 90, false },
        { "HOR", "5", t => t.HONOR_POINT + " 5 " + t.POINT, "topm_hor", 90, 90, false },
        { "RCO", "3", t => t.RELIC_COIN + " 3 " + t.COUNT, "relic_medal", 90, 90, false },
        { "LGP", "30", t => t.LEAGUE_POINT + " 30" + t.COUNT, "topm_hor", 90, 90, false },
        { "EST", "10", t => t.MONSTER_ITEM_STORAGE_SIZE + " +10", "topm_inven", 90, 90, false },
        { "EXP", "200", t => "+200" + t.MESSAGE_USER_EXP, "exp_06", 100, 100, false },
        { "SCT", "2", t => "+2" + t.COUNT, "friend_inv", 60, 60, false },
        { "UPS", "4", t => t.UPGRADE_STONE + " 4" + t.COUNT, "stone_gen", 99, 62, false },
        { "SJT", "1", t => t.SUBJUGATION_TICKET + " 1" + t.COUNT, "stage_bg", 60, 80, false },
        { "EDA", "2", t => t.ESSENCE_DARK + " 2" + t.COUNT, "essence_darkness", 80, 80, true },
        { "EP4", "1", t => t.EQUIPMENT_PIECE_4 + " 1" + t.COUNT, "equipment_piece_4", 70, 70, false },
        { "EP5", "1", t => t.EQUIPMENT_PIECE_5 + " 1" + t.COUNT, "equipment_piece_5", 70, 70, true },
        { "BEU", "30:whatever", t => t.BUFF_EXP + "(30" + t.MINUTE + ")", "exp_06", 100, 100, false },
        { "BSU", "60", t => t.BUFF_GAMESPEED + "(60" + t.MINUTE + ")", "ingame_btn_auto", 100, 100, false },
        { "MIG", "4", t => t.MESSAGE_RANDOM_MONSTER_ITEM_1 + "4" + t.MESSAGE_RANDOM_MONSTER_ITEM_2, "bnr_up", 85, 85, false },
        { "MNG", "3", t => t.MESSAGE_RANDOM_MONSTER_1 + "3" + t.MESSAGE_RANDOM_MONSTER_2, "egg_random_2", 70, 70, false },
    };

    /// <summary>
    /// The contents are mostly a bare amount, but a buff may carry more after a colon:
    /// "30:whatever" reads as 30 minutes. The expected texts are functions of TD, so they are
    /// worked out from the same text table the row uses.
    /// </summary>
    [Theory]
    [MemberData(nameof(Plain))]
    public void A_reward_code_chooses_its_icon_size_and_text(string gift, string contents, Func<TD, string> text, string sprite, int width, int height, bool raised)
    {
        var row = w.Row(gift, contents);

        Assert.Equal(text(w.Td), row.itemInfo!.Text);
        Assert.Equal(sprite, row.itemImg!.SpriteName);
        // The size is checked even where it equals the template's 70 by 70, because a wrong branch
        // would leave another size behind.
        Assert.Equal(new Vector2(width, height), MailboxWorld.Size(row.itemImg));
        // Only some icons are lifted, by 3 units; for the others the height must stay at 0.
        Assert.Equal(raised ? 3f : 0f, row.itemImg.Transform.LocalPosition.Y);
        // The unknown-item fallback hides the icon by scaling it to zero, so a readable code has
        // to leave the scale at one.
        Assert.Equal(Vector3.One, row.itemImg.Transform.LocalScale);
    }

    /// <summary>
    /// Grades 1 and 3 are 20 wide per star and 16 high, so grade 3 gives 60. Grades 5 and 6 have
    /// sizes of their own, 40 by 40 and 70 by 38, and do not follow that rule.
    /// </summary>
    [Theory]
    [InlineData("3", 60, 16)]
    [InlineData("1", 20, 16)]
    [InlineData("5", 40, 40)]
    [InlineData("6", 70, 38)]
    public void A_random_monster_of_one_grade_sizes_its_star_row_by_the_grade(string grade, int width, int height)
    {
        var row = w.Row("MNG", grade);

        Assert.True(row.Label_Icon_Info!.GameObject.ActiveSelf);
        Assert.Equal("instar_" + grade, row.Sprite_item_grade_bot!.SpriteName);
        Assert.Equal(new Vector2(width, height), MailboxWorld.Size(row.Sprite_item_grade_bot));
        // A single grade needs one star row only, so the top sprite, used for the lower end of a
        // range, must be off.
        Assert.False(row.Sprite_item_grade_top!.GameObject.ActiveSelf);
    }

    [Theory]
    [InlineData("MGR", "egg_random_2")]
    [InlineData("MIR", "bnr_up")]
    public void A_grade_range_shows_both_stars_and_hides_the_caption(string gift, string sprite)
    {
        // The two digits are read separately: "35" means from grade 3, shown on top, to grade 5,
        // shown at the bottom.
        var row = w.Row(gift, "35");

        Assert.Equal(sprite, row.itemImg!.SpriteName);
        Assert.False(row.Label_Icon_Info!.GameObject.ActiveSelf);
        Assert.Equal(("instar_3", "instar_5"), (row.Sprite_item_grade_top!.SpriteName, row.Sprite_item_grade_bot!.SpriteName));
        Assert.Contains(" ★", row.itemInfo!.Text);
    }

    [Fact]
    public void A_given_monster_replaces_the_reward_icon_with_its_monster_icon()
    {
        // Taking the kind from the live catalogue keeps the test valid when the data changes. The
        // grade filter makes sure the row can be named by a grade and grade code.
        var kind = SC_DataBase.Live!.monsterInformation.First(r => r.grade >= 1);
        // The first two parts, grade and grade code, pick the catalogue row. All four parts must
        // be present, as the three-part case further down shows.
        var row = w.Row("MNE", $"{kind.grade}:{kind.gradeCode}:12:1");

        Assert.False(row.itemImg!.GameObject.ActiveSelf);
        Assert.NotNull(row.givenIcon!.GetComponent<SC_MonsterIcon>());
        // The new icon must share the hidden one's parent, so that it moves and disappears
        // together with the row.
        Assert.Equal(row.itemImg.Transform.Parent, row.givenIcon.Transform.Parent);
        Assert.StartsWith(kind.FirstFormName(), row.itemInfo!.Text);
    }

    [Fact]
    public void A_given_stone_replaces_the_reward_icon_with_its_stone_icon()
    {
        var row = w.Row("MIE", "3:1:2:15");

        Assert.False(row.itemImg!.GameObject.ActiveSelf);
        // The first part of the contents is the stone's grade, so "3:1:2:15" gives 3.
        Assert.Equal(3, row.givenIcon!.GetComponent<SC_ItemIcon>()!.ins!.GRADE);
    }

    /// <summary>
    /// Covers the ways to fail: an unknown or empty code, too few or too many parts, a part that is
    /// not a number, a well-formed pair such as 99:99 that no catalogue row has, and a range with
    /// fewer than two digits.
    /// </summary>
    [Theory]
    [InlineData("XYZ", "100")]
    [InlineData("", "")]
    [InlineData("MNE", "1:2:3")]
    [InlineData("MNE", "1:x:3:0")]
    [InlineData("MNE", "99:99:1:0")]
    [InlineData("MIE", "1:2:3:4:5")]
    [InlineData("MGR", "3")]
    [InlineData("MIR", "")]
    [InlineData("BGU", "soon")]
    [InlineData("MNG", "three")]
    public void Contents_unreadable_for_their_code_show_the_unknown_item_without_icon_but_stay_takeable(string gift, string contents)
    {
        var row = w.Row(gift, contents);

        Assert.Equal(w.Td.MESSAGE_UNKNOWN_ITEM, row.itemInfo!.Text);
        // The icon object is not switched off here but has its sprite name cleared and its scale
        // set to zero.
        Assert.Equal((string.Empty, Vector3.Zero), (row.itemImg!.SpriteName, row.itemImg.Transform.LocalScale));
        Assert.Null(row.givenIcon);
        // Taking the mail must still raise its dialog, or a reward this client cannot read would
        // stay stuck in the mailbox.
        row.Get();
        Assert.Equal(w.Td.MAIL_GET_GIFT, w.Menu.Dialogs.Last().tag);
    }
}
