using Engine.Ui;
using Game.Adventure;

namespace Game.Ui;

/// <summary>
/// The field templates: every element's four variants ("Prefab/Field_Play/Field_&lt;Element&gt;_1…4"),
/// the relic fields, "Prefab/Field/Field9" and the league field. Each is a sky and a ground
/// with a scroller carrying three or four decoration kinds: the ground's marks end to end,
/// scenery at random gaps and sides, far hills on some fields, and clouds that drift by themselves.
/// </summary>
public static class FieldTemplates
{
    /// <summary>
    /// Below the animated figures, which on the waiting room draw at sorting order -999 (see
    /// <see cref="SC_SetShaderRenderQueue"/>), and above the waiting room's own backdrop.
    /// </summary>
    public const int SortingOrder = -1010;

    /// <summary>Ground and scenery pass at this many units a second at walking pace, as the field's effects do.</summary>
    public const float GroundSpeed = 250f;

    private sealed record Look(string Name, Color Ground, Color Sky, Color Scenery, bool Hills);

    private static readonly Look[] Elements =
    {
        new("Fire", Color.FromBytes(150, 70, 40), Color.FromBytes(120, 60, 50), Color.FromBytes(90, 40, 30), true),
        new("Water", Color.FromBytes(40, 90, 150), Color.FromBytes(60, 100, 150), Color.FromBytes(30, 70, 110), false),
        new("Land", Color.FromBytes(90, 120, 50), Color.FromBytes(80, 120, 150), Color.FromBytes(50, 90, 40), true),
        new("Wind", Color.FromBytes(90, 150, 120), Color.FromBytes(120, 160, 170), Color.FromBytes(60, 110, 90), false),
        new("Light", Color.FromBytes(190, 170, 90), Color.FromBytes(170, 160, 120), Color.FromBytes(150, 130, 60), true),
        new("Dark", Color.FromBytes(70, 50, 100), Color.FromBytes(50, 40, 70), Color.FromBytes(50, 30, 70), false),
    };

    private static readonly Look Field9 = new("Stone", Color.FromBytes(100, 100, 105), Color.FromBytes(80, 85, 95), Color.FromBytes(70, 70, 75), true);
    private static readonly Look League = new("League", Color.FromBytes(120, 100, 70), Color.FromBytes(60, 60, 90), Color.FromBytes(150, 120, 60), false);

    /// <summary>Registers every field in the given resources.</summary>
    public static void Register(ResourceRegistry resources)
    {
        for (var row = 0; row < SettingData.tempfieldPath.GetLength(0); row++)
        {
            for (var variant = 0; variant < SettingData.tempfieldPath.GetLength(1); variant++)
            {
                var path = SettingData.tempfieldPath[row, variant];
                if (!resources.Exists(path))
                {
                    var (r, v) = (row, variant);
                    resources.Register(path, root => Build(root, r, v));
                }
            }
        }

        for (var e = 0; e < SettingData.fieldRelecPath.Length; e++)
        {
            var look = Elements[e];
            resources.Register(SettingData.fieldRelecPath[e], root => Build(root, look with { Name = look.Name + " relic" }, 2, relic: true));
        }
    }

    /// <summary>Builds the field of row <paramref name="row"/> (six elements, Field9, league) in variant 0 to 3.</summary>
    public static void Build(SceneObject root, int row, int variant)
    {
        var look = row < Elements.Length ? Elements[row] : row == Elements.Length ? Field9 : League;
        Build(root, look, variant, relic: false);
    }

    private static void Build(SceneObject root, Look look, int variant, bool relic)
    {
        var panel = root.AddComponent<Panel>();
        panel.SortingOrder = SortingOrder;
        var shade = (1f - (variant * 0.08f)) * (relic ? 0.7f : 1f);
        // The sky and ground are drawn scenes of the area's theme, tinted with its colours.
        var theme = look.Name.Split(' ')[0];
        WidgetKit.Box(root.Transform, "Sprite_Sky", BackgroundPictureFamily.FieldSprite(BackgroundPictureFamily.SkyPrefix, theme), 0f, 120f, 2400, 380, Scale(look.Sky, shade), 0).Type = SpriteType.Simple;
        WidgetKit.Box(root.Transform, "Sprite_Ground", BackgroundPictureFamily.FieldSprite(BackgroundPictureFamily.GroundPrefix, theme), 0f, -180f, 2400, 260, Scale(look.Ground, shade), 1).Type = SpriteType.Simple;

        var under = WidgetKit.Child(root.Transform, SC_FieldLoad.UnderLayerName);
        var upper = WidgetKit.Child(root.Transform, SC_FieldLoad.UpperLayerName);
        var scroller = root.AddComponent<SC_FieldLoad>();
        scroller.layer[0] = upper.Transform;
        scroller.layer[1] = under.Transform;
        scroller.fieldObject = FieldDecorations.Kinds(look.Name, Scale(look.Ground, shade * 0.8f), Scale(look.Scenery, shade), look.Hills);
    }

    private static Color Scale(Color c, float f) => new(c.R * f, c.G * f, c.B * f, c.A);
}
