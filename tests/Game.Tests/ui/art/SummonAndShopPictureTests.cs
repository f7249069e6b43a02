using Engine.Drawing;
using Engine.Drawing.Pictures;
using Engine.Scene;
using Engine.Ui;
using Game.Shell;
using Game.Shop;
using Game.Tests.Shell;
using Game.Tests.Shop;
using Game.Ui;

namespace Game.Tests.Ui.Art;

/// <summary>The summon screen's cards and the shop's offers are pictures, each look its own.</summary>
public sealed class SummonAndShopPictureTests
{
    private static readonly string[] CardLooks =
    {
        SummonBuyTypes.CardBasic, SummonBuyTypes.CardPremium, SummonBuyTypes.CardTen, SummonBuyTypes.ChestBasic, SummonBuyTypes.ChestPremium,
        SummonBuyTypes.ChestTen, "gahca_back", "box_gen", "box_piece_3", "box_piece_4", "box_piece_5", "board",
    };

    private static byte[] Pixels(string atlas, string name) => PictureRaster.Rgba(PictureFamilies.For(atlas, name, 120f, 100f)!, 48, 40, Color.White);

    // Every sprite of a built screen whose name stands for a picture, with nothing painting it; a button's body
    // is a shape, not a picture.
    private static List<string> Unpainted(SceneObject screen) => screen.GetComponentsInChildren<Sprite>(true)
        .Where(s => s.SpriteName.Length > 0 && !SpriteLooks.NamesItsShape(s.SpriteName) && s.GameObject.GetComponent<Button>() == null
            && PictureFamilies.For(s.Atlas?.Path ?? string.Empty, s.SpriteName, MathF.Max(8f, s.Width), MathF.Max(8f, s.Height)) is null)
        .Select(s => $"{s.SpriteName} ({s.GameObject.Name})")
        .Distinct()
        .ToList();

    [Fact]
    public void The_built_summon_and_shop_screens_draw_no_picture_with_the_flat_look()
    {
        ArtSetup.RegisterFamilies();
        using var summon = new SummonWorld();
        using var shell = new ShellWorld();
        var room = new SceneObject("Room", shell.World);
        var main = WidgetKit.Child(room.Transform, ModeTemplates.MainMenuObjectName).AddComponent<SC_MenuMain>();
        var shop = Pref_MenuShop.Build(room, main);

        Assert.Empty(Unpainted(summon.Slide.GameObject));
        Assert.Empty(Unpainted(shop.GameObject));
    }

    [Fact]
    public void Each_card_look_is_its_own_picture_and_the_same_every_time()
    {
        ArtSetup.RegisterFamilies();
        var pictures = CardLooks.Select(l => Pixels(SummonCardPictureFamily.Atlas, l)).ToList();

        Assert.Equal(pictures[0], Pixels(SummonCardPictureFamily.Atlas, CardLooks[0]));
        for (var i = 0; i < pictures.Count; i++)
        {
            for (var j = i + 1; j < pictures.Count; j++)
            {
                Assert.False(pictures[i].AsSpan().SequenceEqual(pictures[j]), $"{CardLooks[i]} and {CardLooks[j]} look the same");
            }
        }

        // The cards belong to the summon atlas: elsewhere the same names are not taken for them.
        Assert.Null(ArtSetup.SummonCards.Paint("Atlas/Menu", SummonBuyTypes.CardBasic, 120f, 100f));
    }
}
