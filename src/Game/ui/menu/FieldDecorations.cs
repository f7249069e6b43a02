/*
 * Builds the list of decoration kinds that FieldTemplates gives to a field's scroller. Kinds wraps
 * each builder method in a template with a layer; the builder then adds an SC_FieldObject with
 * speed, length and random ranges, and the sprites that move with it. Speeds are fractions of
 * FieldTemplates.GroundSpeed, so changing that constant shifts the layers together and keeps their
 * depth effect.
 */
using Engine.Ui;
using Game.Adventure;

namespace Game.Ui;

/// <summary>The decoration kinds of a field, each a template with its placement values.</summary>
public static class FieldDecorations
{
    /// <summary>
    /// Gives four kinds with hills and three without; only the clouds go on the upper layer.
    /// </summary>
    public static List<FieldObject> Kinds(string name, Color groundMarks, Color scenery, bool hills)
    {
        var kinds = new List<FieldObject>();
        if (hills)
        {
            kinds.Add(Kind(name + " hills", FieldLayer.UNDER, root => Hills(root, scenery)));
        }

        kinds.Add(Kind(name + " ground", FieldLayer.UNDER, root => Ground(root, groundMarks)));
        kinds.Add(Kind(name + " scenery", FieldLayer.UNDER, root => Scenery(root, scenery)));
        kinds.Add(Kind(name + " clouds", FieldLayer.UPPER, Cloud));
        return kinds;
    }

    private static FieldObject Kind(string name, FieldLayer layer, Action<SceneObject> build) =>
        new() { prefab = new Template(name, build), layer = layer };

    // End to end along the ground, so the walk shows.
    private static void Ground(SceneObject root, Color tint)
    {
        var o = root.AddComponent<SC_FieldObject>();
        o.speed = FieldTemplates.GroundSpeed;
        o.length = 1500f;
        for (var i = 0; i < 5; i++)
        {
            // Marks stand at x 150, 450, 750, 1050 and 1350, with y alternating between -150 and
            // -210. The next copy, 1500 further on, starts at 1650, so the 300 spacing runs on
            // across the seam; a new count or spacing needs a matching length.
            WidgetKit.Box(root.Transform, "Sprite_Mark" + i, "field_mark", 150f + (i * 300f), -150f - (i % 2 * 60f), 120, 14, tint, 2);
        }
    }

    // Far hills: slower than the ground, end to end.
    private static void Hills(SceneObject root, Color tint)
    {
        var o = root.AddComponent<SC_FieldObject>();
        // 250 * 0.3 gives 75 units a second at walking pace.
        o.speed = FieldTemplates.GroundSpeed * 0.3f;
        o.length = 1200f;
        WidgetKit.Box(root.Transform, "Sprite_Hill0", "field_hill", 300f, -20f, 500, 160, new Color(tint.R, tint.G, tint.B, 0.6f), 1);
        // The centres are 600 apart, half the length, so the hills stay evenly spaced from one
        // copy to the next.
        WidgetKit.Box(root.Transform, "Sprite_Hill1", "field_hill", 900f, -40f, 360, 110, new Color(tint.R, tint.G, tint.B, 0.6f), 1);
    }

    // Trees and rocks at random gaps, mirrored and scaled at random, sometimes with a bush.
    private static void Scenery(SceneObject root, Color tint)
    {
        var o = root.AddComponent<SC_FieldObject>();
        // Must equal the speed of the ground marks, or the trees would slide over the ground.
        o.speed = FieldTemplates.GroundSpeed;
        o.length = 200f;
        o.RANDOM_POSITION_ON = true;
        (o.nextDiffPosRnd_X_min, o.nextDiffPosRnd_X_max) = (250, 700);
        (o.nextDiffPosRnd_Y_min, o.nextDiffPosRnd_Y_max) = (-10, 20);
        o.RANDOM_SIDE = true;
        o.RANDOM_SCALE_ON = true;
        (o.random_scale_x_min, o.random_scale_x_max) = (0.8f, 1.2f);
        o.RANDOM_SUB_OBJECT_ON = true;
        WidgetKit.Box(root.Transform, "Sprite_Trunk", "field_trunk", 100f, -40f, 24, 90, new Color(0.35f, 0.25f, 0.15f, 1f), 3);
        WidgetKit.Box(root.Transform, "Sprite_Crown", "field_crown", 100f, 30f, 110, 90, tint, 4);
        var bush = WidgetKit.Box(root.Transform, "Sprite_Bush", "field_bush", 150f, -75f, 60, 30, tint, 4);
        // The bush is also listed as a sub-object with a rate of 0.5, while trunk and crown are
        // not, so they belong to every copy.
        o.ar_sub_object.Add(new SC_FieldSubObject { on_rate = 0.5f, sub_object = bush.GameObject });
    }

    // Clouds drift even while the walk stands.
    private static void Cloud(SceneObject root)
    {
        var o = root.AddComponent<SC_FieldObject>();
        o.speed = FieldTemplates.GroundSpeed * 0.2f;
        // Kept apart from the walking speed of 250 * 0.2 = 50; this is the part that moves clouds
        // when the walk stops.
        o.speedMust = 15f;
        o.length = 300f;
        o.maxGyro = 20f;
        o.RANDOM_POSITION_ON = true;
        (o.nextDiffPosRnd_X_min, o.nextDiffPosRnd_X_max) = (350, 900);
        (o.nextDiffPosRnd_Y_min, o.nextDiffPosRnd_Y_max) = (150, 250);
        o.RANDOM_SCALE_ON = true;
        (o.random_scale_x_min, o.random_scale_x_max) = (0.7f, 1.3f);
        WidgetKit.Box(root.Transform, "Sprite_Cloud", "field_cloud", 150f, 0f, 180, 50, new Color(1f, 1f, 1f, 0.55f), 5);
    }
}
