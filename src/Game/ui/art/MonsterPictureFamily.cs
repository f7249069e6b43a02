using System.Numerics;
using Engine.Drawing.Pictures;

namespace Game.Ui;

/// <summary>
/// Paints monsters: a form's sprite ("3_001_2" in a monster texture atlas) as its figure, its icon
/// ("icon_3_001_2" in a monster icon atlas) as the figure in a frame of its grade's metal with
/// one pip per grade. The catalogue comes from <see cref="Rows"/>, read when first needed.
/// </summary>
public sealed class MonsterPictureFamily : IPictureFamily
{
    public const string TextureAtlasPrefix = "Atlas/MonsterTex";
    public const string IconAtlasPrefix = "Atlas/MonsterIcon";
    public const string IconPrefix = "icon_";

    private readonly Func<IReadOnlyList<MonsterInformation>> rows;
    private readonly Lazy<IReadOnlyDictionary<string, MonsterKindRecipe>> recipes = new(MonsterKindRecipe.Load);
    private Dictionary<string, MonsterForm>? forms;
    private IReadOnlyList<MonsterInformation>? formsFrom;
    private int formsCount;

    public MonsterPictureFamily(Func<IReadOnlyList<MonsterInformation>> rows)
    {
        this.rows = rows;
    }

    public IReadOnlyDictionary<string, MonsterKindRecipe> Recipes => recipes.Value;

    /// <summary>The catalogue the family paints from now.</summary>
    public IReadOnlyList<MonsterInformation> Rows() => rows();

    /// <summary>The form a sprite name stands for (with or without the icon prefix), or null.</summary>
    public MonsterForm? FormOf(string spriteName)
    {
        var table = Forms();
        var name = spriteName.StartsWith(IconPrefix, StringComparison.Ordinal) ? spriteName[IconPrefix.Length..] : spriteName;
        return table.GetValueOrDefault(name);
    }

    public PictureRecipe? Paint(string atlasPath, string spriteName, float width, float height)
    {
        var icon = atlasPath.StartsWith(IconAtlasPrefix, StringComparison.Ordinal);
        if ((!icon && !atlasPath.StartsWith(TextureAtlasPrefix, StringComparison.Ordinal)) || FormOf(spriteName) is not { } form)
        {
            return null;
        }

        var id = PictureFamilies.IdOf(atlasPath, spriteName, width, height);
        return icon ? Icon(form, width, height, id) : MonsterFigures.Figure(form, width, height, id);
    }

    /// <summary>The framed icon: a backdrop in the element's colours, the figure, the grade's frame and pips.</summary>
    public static PictureRecipe Icon(MonsterForm form, float w, float h, string id)
    {
        var pal = form.Palette;
        var metal = GradeMetal(form.Grade);
        var s = Math.Min(w, h);
        var b = new PictureBuilder(w, h) { Tag = "frame" };
        b.RoundedBox(1f, 1f, w - 2f, h - 2f, s * 0.14f, Engine.Drawing.Pictures.Paint.Linear(metal.Light, metal.Dark, Vector2.Zero, new Vector2(0f, h)));
        var inset = s * 0.07f;
        b.RoundedBox(inset, inset, w - (2f * inset), h - (2f * inset), s * 0.1f,
            Engine.Drawing.Pictures.Paint.Radial(Color.Lerp(pal.Light, Color.White, 0.3f), Color.Lerp(pal.Main, pal.Dark, 0.5f), new Vector2(w / 2f, h * 0.4f), s * 0.7f));
        b.Tag = string.Empty;
        MonsterFigures.Compose(b, form, inset, inset * 0.6f, w - (2f * inset), h - (2f * inset));
        b.Tag = "grade";
        b.Ink = Color.Lerp(metal.Dark, Color.Black, 0.4f);
        b.InkWidth = s * 0.012f;
        var pip = s * 0.05f;
        var start = (w / 2f) - ((form.Grade - 1) * pip);
        for (var i = 0; i < form.Grade; i++)
        {
            b.Star(start + (i * pip * 2f), h - (inset * 1.15f), pip * 1.1f, pip * 0.5f, 5, Engine.Drawing.Pictures.Paint.Solid(metal.Light));
        }

        return b.Build(id);
    }

    /// <summary>The frame's metal by grade: bronze, silver, gold, and a jewel colour for the highest.</summary>
    public static (Color Light, Color Dark) GradeMetal(int grade) => grade switch
    {
        <= 2 => (ElementPalette.Hex(0xE0A878), ElementPalette.Hex(0x7A4A24)),
        <= 4 => (ElementPalette.Hex(0xF0F4F8), ElementPalette.Hex(0x7A8896)),
        <= 6 => (ElementPalette.Hex(0xFFE27A), ElementPalette.Hex(0xA67812)),
        _ => (ElementPalette.Hex(0xFFB0F0), ElementPalette.Hex(0x7A2A8A)),
    };

    private Dictionary<string, MonsterForm> Forms()
    {
        // Made again whenever the catalogue is another one; a sprite name met twice keeps its first form.
        var source = rows();
        if (forms is null || !ReferenceEquals(source, formsFrom) || source.Count != formsCount)
        {
            var table = new Dictionary<string, MonsterForm>(StringComparer.Ordinal);
            foreach (var form in MonsterForm.All(source, Recipes))
            {
                table.TryAdd(form.SpriteName, form);
            }

            (forms, formsFrom, formsCount) = (table, source, source.Count);
        }

        return forms;
    }
}
