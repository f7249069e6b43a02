/*
 * Build lays out a horizontal strip of reward cards under a tab: a separately wired essence card
 * first, then one card for each row of the Named table. Plate makes the card and its empty name
 * label, Icon puts the picture on it, and the row's Add function attaches the reward component and
 * hands it that label. The names are not written here; the labels start empty and are linked to
 * the components.
 */
using Engine.Ui;

namespace Game.Shop;

/// <summary>The new-monster tab's strip of reward cards, each naming its reward in the language in use.</summary>
internal static class SummonRewardCards
{
    private const int CardWidth = 76;
    /// <summary>
    /// Distance between neighbouring cards; with a width of 76 it leaves a gap of 4.
    /// </summary>
    private const float Step = 80f;

    /// <summary>
    /// Row order is card order. Each row carries its own Add function because the component types
    /// differ and so can the field that takes the label: the last row links lable, the others
    /// label.
    /// </summary>
    private static readonly (string Name, string Look, Func<SceneObject, Label, Component> Add)[] Named =
    {
        ("Reward_Berser", "icon_monster_berser", (o, l) => Set(o.AddComponent<SC_Reward_Monster_Berser>(), c => c.label = l)),
        ("Reward_BlueBird", "icon_monster_bluebird", (o, l) => Set(o.AddComponent<SC_Reward_Monster_BlueBird>(), c => c.label = l)),
        ("Reward_Buki", "icon_monster_buki", (o, l) => Set(o.AddComponent<SC_Reward_Monster_Buki>(), c => c.label = l)),
        ("Reward_GgoPi", "icon_monster_ggopi", (o, l) => Set(o.AddComponent<SC_Reward_Monster_GgoPi>(), c => c.label = l)),
        ("Reward_Ginseng", "icon_monster_ginseng", (o, l) => Set(o.AddComponent<SC_Reward_Monster_Ginseng>(), c => c.label = l)),
        ("Reward_Luna", "icon_monster_luna", (o, l) => Set(o.AddComponent<SC_Reward_Monster_Luna>(), c => c.label = l)),
        ("Reward_Nergurinea", "icon_monster_raccoon", (o, l) => Set(o.AddComponent<SC_Reward_Monster_Nergurinea>(), c => c.label = l)),
        ("Reward_Small_Floccus", "icon_item_floccus", (o, l) => Set(o.AddComponent<SC_Reward_Small_Floccus>(), c => c.label = l)),
        ("Reward_Upgrade_Stone_6", "icon_upgrade_stone", (o, l) => Set(o.AddComponent<SC_Reward_Upgrade_Stone_6>(), c => c.lable = l)),
    };

    public static void Build(Transform tab, float y)
    {
        var strip = WidgetKit.Child(tab, "Reward_Cards", -330f, y);
        var essence = Plate(strip.Transform, "Reward_Essence", 0f, out var essenceName);
        var e = essence.GameObject.AddComponent<SC_Reward_Essence>();
        // The essence card stays out of the table because it needs more than a name label: an icon
        // link, a count label, an element and an amount.
        e.sprite_icon = Icon(essence.Transform, SC_BuyEffect.EssenceSprites[0]);
        e.label_name = essenceName;
        e.label_count = WidgetKit.Label(essence.Transform, "Label_Count", string.Empty, 24f, -8f, 14, depth: 7);
        e.ELEMENTAL_TYPE = 1;
        e.COUNT = 10;
        for (var i = 0; i < Named.Length; i++)
        {
            var (name, look, add) = Named[i];
            // Slot 0 belongs to the essence card, so row 0 lands at 80 and row 8, the last, at
            // 720. A new row needs no change here but lengthens the strip by 80.
            var plate = Plate(strip.Transform, name, Step * (i + 1), out var label);
            Icon(plate.Transform, look);
            add(plate.GameObject, label);
        }
    }

    private static Sprite Plate(Transform parent, string name, float x, out Label label)
    {
        var plate = WidgetKit.Box(parent, name, "bg_reward_card", x, 0f, CardWidth, 110, Color.FromBytes(70, 76, 108), 1);
        label = WidgetKit.Block(plate.Transform, "Label_Name", string.Empty, 0f, -40f, CardWidth - 4, 26, 13, 6);
        return plate;
    }

    private static Sprite Icon(Transform parent, string look)
    {
        var icon = WidgetKit.Box(parent, "Sprite_Icon", look, 0f, 10f, 56, 56, Color.White, 4);
        icon.Atlas = Atlas.Load(SummonKit.SummonAtlas);
        icon.Type = SpriteType.Simple;
        return icon;
    }

    /// <summary>
    /// Links the component straight after it is added and returns it, which lets each table row
    /// stay a single expression of the type Add demands.
    /// </summary>
    private static Component Set<T>(T component, Action<T> link)
        where T : Component
    {
        link(component);
        return component;
    }
}
