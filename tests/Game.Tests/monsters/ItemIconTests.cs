/*
 * Checks the item icon's separate Reset paths: by reward code with an atlas, by item kind, and by
 * a stone instance. All of them write to the same sprite and labels, so the tests first leave
 * something there and then see what each path replaces, clears or keeps.
 */
using System.Numerics;
using Game.Data;
using Game.Monsters;

namespace Game.Tests.Monsters;

public sealed class ItemIconTests : IDisposable
{
    private readonly MonsterMenuWorld w = new();
    private readonly SC_ItemIcon icon;

    public ItemIconTests()
    {
        icon = MonsterIconTemplates.ItemIcon(w.Shell.World).Instantiate(null, w.Shell.World).GetComponent<SC_ItemIcon>()!;
    }

    public void Dispose() => w.Dispose();

    /// <summary>
    /// Each row holds the code, its sprite and whether the scale goes back to one. HOR and LGP
    /// share a sprite.
    /// </summary>
    public static TheoryData<string, string, bool> Codes => new()
    {
        { "GOL", "topm_gold", false },
        { "HOR", "topm_hor", false },
        { "LGP", "topm_hor", false },
        { "EWA", "essence_water", true },
        { "EP4", "equipment_piece_4", true },
        { "BSU", "ingame_btn_auto", true },
    };

    [Theory]
    [MemberData(nameof(Codes))]
    public void Reward_codes_show_their_sprite_and_some_put_the_scale_back(string code, string sprite, bool scaleReset)
    {
        // A doubled scale makes both outcomes visible: one after a reset, two when the code leaves
        // it alone.
        icon.Transform.LocalScale = new Vector3(2f, 2f, 1f);
        icon.Reset(SC_ItemIcon.AtalsType.MENU0, code);
        Assert.Equal(sprite, icon.spriteName);
        Assert.Equal(scaleReset ? Vector3.One : new Vector3(2f, 2f, 1f), icon.Transform.LocalScale);
        Assert.Same(w.Global.nMenu0, icon.itemImg!.Atlas);
    }

    [Fact]
    public void An_unknown_or_lower_case_code_changes_nothing_after_the_atlas()
    {
        // Gives a known sprite first. The next two calls change only the atlas: codes are
        // case-sensitive, so gol is as unknown as XXX.
        icon.Reset(SC_ItemIcon.AtalsType.MENU0, "GEM");
        icon.Reset(SC_ItemIcon.AtalsType.ELEMENTAL_STONE, "gol");
        icon.Reset(SC_ItemIcon.AtalsType.ELEMENTAL_STONE, "XXX");
        Assert.Equal("topm_zem", icon.spriteName);
        Assert.Same(w.Global.elemental_stone_icon, icon.itemImg!.Atlas);
    }

    [Theory]
    [InlineData(SC_ItemIcon.ITEM_TYPE.GOLD, "topm_gold", 92, 90)]
    [InlineData(SC_ItemIcon.ITEM_TYPE.UPGRADE_STONE, "stone_gen", 92, 60)]
    [InlineData(SC_ItemIcon.ITEM_TYPE.ELEMENTAL_STONE_TICKET_PREMIUM, "ticket_2", 92, 92)]
    public void Item_kinds_show_their_sprite_at_its_size_on_the_menu_atlas(SC_ItemIcon.ITEM_TYPE kind, string sprite, int width, int height)
    {
        // Text left from an earlier stone, which showing an item kind must clear.
        icon.itemGrade!.Text = "+2";
        icon.Reset(kind);
        Assert.Equal((sprite, width, height), (icon.itemImg!.SpriteName, icon.itemImg.Width, icon.itemImg.Height));
        Assert.Same(icon.Atlas_nMenu0, icon.itemImg.Atlas);
        Assert.Equal(string.Empty, icon.itemGrade.Text);
    }

    [Fact]
    public void Stones_show_upgrade_and_strength_from_1_and_a_grade_0_stone_keeps_the_one_shown()
    {
        var kind = w.Global.dataBase!.itemInfo.First();
        var stone = new ItemInstance(9, kind.grade, kind.index, 5, 30);
        stone.PERCENT = 30;
        var atlas = icon.itemImg!.Atlas;
        icon.Reset(stone);
        Assert.Equal(("+5", "30%", kind.spriteName), (icon.itemGrade!.Text, icon.itemGradePower!.Text, icon.spriteName));
        // Showing a stone sets the sprite but leaves the atlas as it was, so the caller's atlas
        // stays in use.
        Assert.Same(atlas, icon.itemImg.Atlas);

        // Only the upgrade is changed here, yet the strength label goes blank as well: both depend
        // on an upgrade of at least 1.
        stone.UPGRADE = 0;
        icon.Reset(stone);
        Assert.Equal((string.Empty, string.Empty), (icon.itemGrade.Text, icon.itemGradePower.Text));

        // A stone with no grade shows the null sprite, but ins still points at the previous stone;
        // code that reads ins must not take it for the one on show.
        icon.Reset(new ItemInstance());
        Assert.Equal(SC_MonsterIcon.NullSprite, icon.spriteName);
        Assert.Same(stone, icon.ins);

        // Unlike the grade 0 stone above, this does drop the held instance.
        icon.Reset_To_Empty();
        Assert.Null(icon.ins);
    }

    [Fact]
    public void Alpha_fades_the_icon_its_labels_and_its_caption_plate_together()
    {
        // One assignment reaches the icon, both labels and the caption plate, so they fade as one.
        icon.alpha = 0.4f;
        Assert.All(new Engine.Ui.Widget[] { icon.itemImg!, icon.itemGrade!, icon.itemGradePower!, icon.title! }, x => Assert.Equal(0.4f, x.Alpha));
        icon.TitleReset(true);
        Assert.True(icon.title!.GameObject.ActiveSelf);
    }
}
