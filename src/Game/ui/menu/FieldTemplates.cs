using Engine.Ui;

namespace Game.Ui;

/// <summary>
/// The adventure field templates ("Prefab/Field_Play/Field_&lt;Element&gt;_1…4"): one builder
/// parameterised by element and variant, drawn behind the waiting room.
/// </summary>
public static class FieldTemplates
{
    /// <summary>
    /// Below the animated figures, which on the waiting room draw at sorting order -999 (see
    /// <see cref="SC_SetShaderRenderQueue"/>), and above the waiting room's own backdrop.
    /// </summary>
    public const int SortingOrder = -1010;

    private static readonly (string Element, Color Ground, Color Sky)[] Looks =
    {
        ("Fire", Color.FromBytes(150, 70, 40), Color.FromBytes(120, 60, 50)),
        ("Water", Color.FromBytes(40, 90, 150), Color.FromBytes(60, 100, 150)),
        ("Land", Color.FromBytes(90, 120, 50), Color.FromBytes(80, 120, 150)),
        ("Wind", Color.FromBytes(90, 150, 120), Color.FromBytes(120, 160, 170)),
        ("Light", Color.FromBytes(190, 170, 90), Color.FromBytes(170, 160, 120)),
        ("Dark", Color.FromBytes(70, 50, 100), Color.FromBytes(50, 40, 70)),
    };

    /// <summary>Registers the fields of every element and variant in the given resources.</summary>
    public static void Register(ResourceRegistry resources)
    {
        for (var row = 0; row < Looks.Length; row++)
        {
            for (var variant = 0; variant < 4; variant++)
            {
                var path = SettingData.tempfieldPath[row, variant];
                var (r, v) = (row, variant);
                resources.Register(path, root => Build(root, r, v));
            }
        }
    }

    /// <summary>Builds the field of element row <paramref name="row"/> in variant 0 to 3.</summary>
    public static void Build(SceneObject root, int row, int variant)
    {
        var look = Looks[row];
        var panel = root.AddComponent<Panel>();
        panel.SortingOrder = SortingOrder;
        var shade = 1f - (variant * 0.08f);
        LoginKit.Box(root.Transform, "Sprite_Sky", "bg_field_sky", 0f, 120f, 2400, 380, Scale(look.Sky, shade), 0);
        LoginKit.Box(root.Transform, "Sprite_Ground", "bg_field_ground", 0f, -180f, 2400, 260, Scale(look.Ground, shade), 1);
        var caption = LoginKit.Label(root.Transform, "Label_Field", look.Element + " field " + (variant + 1), 380f, 200f, 18, depth: 2);
        caption.Color = new Color(1f, 1f, 1f, 0.7f);
    }

    private static Color Scale(Color c, float f) => new(c.R * f, c.G * f, c.B * f, c.A);
}
