/*
 * Checks that the chest on the field and the icons in the stage bar resolve to registered
 * pictures. Both tests register the art families first, then bring up a stage and compare what is
 * drawn with the chest skin or pickup it belongs to.
 */
using Engine.Animation;
using Engine.Drawing;
using Engine.Ui;
using Game.Adventure;
using Game.Tests.Data;
using Game.Ui;

namespace Game.Tests.Adventure.Stage;

/// <summary>What the stage puts on the field and in its bar is painted, not left as flat boxes.</summary>
[Collection(ConfigStateCollection.Name)]
public sealed class StagePictureTests
{
    private const string Tail = "EN:/C1:GL:9:EXM:4/EXP:2";

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void Every_part_of_the_placed_chest_is_drawn_as_a_picture_of_its_skin(int type)
    {
        ArtSetup.RegisterFamilies();
        using var k = new StageKit("BX:" + type.ToString(System.Globalization.CultureInfo.InvariantCulture) + ":GL:5:/" + Tail);
        k.StartWalk();
        // The chest is instantiated by the stage when the walk gets to it, so the test waits for
        // the clone by name.
        k.Until(() => k.World.Find("Prefab_GoldChest(Clone)") != null);

        var list = new DrawList();
        k.World.Find("Prefab_GoldChest(Clone)")!.GetComponentInChildren<BoneAnimation>()!.CollectDraw(list);

        Assert.Equal(3, list.Commands.Count);
        // Skin names count from 1 while the step text counts from 0: type 0 must draw from box_1.
        Assert.All(list.Commands, c => Assert.Contains($"|box_{type + 1}_", c.Look!.Value.Picture!.Id, StringComparison.Ordinal));
    }

    [Fact]
    public void A_collected_stone_or_ticket_shows_in_the_stage_bar_as_the_painted_pickup_it_was()
    {
        ArtSetup.RegisterFamilies();
        using var k = new StageKit(Tail);
        k.Step();
        var s = k.Stage;
        // The order matters: entry i must be the pickup whose bar icon has index i + 1, as index 0
        // is the egg.
        var drops = new[] { s.prefabStoneUPath, s.prefabStoneSPath, s.prefabTKMNPath, s.prefabTKMPPath, s.prefabTKINPath, s.prefabTKIPPath };
        for (var i = 0; i < drops.Length; i++)
        {
            var icon = s.AddInventoryIcon(i + 1)!.GetComponentInChildren<Sprite>()!;
            var pickup = k.World.Resources.Instantiate(drops[i], k.Objects)!.GetComponent<FieldDrop>()!.spr!;

            Assert.Equal(pickup.SpriteName, icon.SpriteName);
            Assert.NotNull(icon.Info!.Look.Picture);
        }
    }
}
