using Desktop.Layout;
using Engine.Drawing;
using Engine.Scene;
using Engine.Ui;
using Game.Monsters;

namespace Desktop.Tests.Layout;

/// <summary>
/// The monster screen's meant fades: the stone sockets beside the picture while they are faded with
/// the ring, and the storage tiles a growth sub-menu dims; nothing else of the same icons.
/// </summary>
public class GrowthOverlayTests
{
    public static TheoryData<string, string?> Labels => new()
    {
        { "socket faded with the ring", "faded sockets" },
        { "socket on the stone tab", null },
        { "faded stone elsewhere", null },
        { "dimmed tile", "dimmed tiles" },
        { "bright tile", null },
    };

    [Theory]
    [MemberData(nameof(Labels))]
    public void A_label_of_the_monster_screen_belongs_to_its_meant_fade_only_while_it_is_faded(string name, string? overlay)
    {
        var world = World.CreateCurrent();
        Label? label;
        if (name.Contains("socket") || name.Contains("stone"))
        {
            var ring = new SceneObject(name.Contains("elsewhere") ? "StoneStorage" : "EnhancePos");
            var icon = MonsterIconTemplates.ItemIcon(world).Instantiate(ring.Transform).GetComponent<SC_ItemIcon>()!;
            icon.alpha = name.Contains("stone tab") ? 1f : 0.2f;
            label = icon.itemGrade;
        }
        else
        {
            var icon = MonsterIconTemplates.MonsterIcon(world).Instantiate(new SceneObject("Grid").Transform).GetComponent<SC_MonsterIcon>()!;
            icon.level!.Color = name.Contains("dimmed") ? SC_MenuMonster.DimTint : Color.White;
            label = icon.level;
        }

        Assert.Equal(overlay, DeliberateOverlays.Of(label).Overlay?.Name);
    }
}
