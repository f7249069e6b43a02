using Engine.Drawing.Pictures;

namespace Game.Ui;

/// <summary>
/// Paints the new-monster tab's reward cards ("icon_monster_berser", "icon_monster_luna" … in the summon
/// atlas): the event's monsters are not in the catalogue, so each has its own figure recipe here, drawn as a
/// monster icon of the highest draw grade exactly as the catalogue's monsters are; the small floccus is the
/// wind stone its card names.
/// </summary>
public sealed class RewardMonsterPictureFamily : IPictureFamily
{
    public const string Prefix = "icon_monster_";
    private const int Grade = 5;

    private static readonly Dictionary<string, (BodyPlan Plan, FigureFeatures Features, int Element, string Name)> Monsters = new(StringComparer.Ordinal)
    {
        ["berser"] = (BodyPlan.Biped, FigureFeatures.Horns | FigureFeatures.Claws, ElementPalette.Fire, "Busser"),
        ["bluebird"] = (BodyPlan.Bird, FigureFeatures.Wings | FigureFeatures.Crest, ElementPalette.Water, "Blue Bird"),
        ["buki"] = (BodyPlan.Blob, FigureFeatures.Ears, ElementPalette.Land, "Bukki"),
        ["ggopi"] = (BodyPlan.Quadruped, FigureFeatures.Ears | FigureFeatures.Tail, ElementPalette.Wind, "Kopi"),
        ["ginseng"] = (BodyPlan.Spirit, FigureFeatures.Crest, ElementPalette.Land, "Insam"),
        ["luna"] = (BodyPlan.Spirit, FigureFeatures.Ears | FigureFeatures.Tail, ElementPalette.Holy, "Luna"),
        ["raccoon"] = (BodyPlan.Quadruped, FigureFeatures.Ears | FigureFeatures.Tail | FigureFeatures.Claws, ElementPalette.Shadow, "Raccoon"),
    };

    public PictureRecipe? Paint(string atlasPath, string spriteName, float width, float height)
    {
        if (atlasPath != SummonCardPictureFamily.Atlas)
        {
            return null;
        }

        var id = PictureFamilies.IdOf(atlasPath, spriteName, width, height);
        if (spriteName == "icon_item_floccus")
        {
            var b = new PictureBuilder(width, height) { Tag = nameof(ItemKind.ElementalStone) };
            ItemPainter.Paint(b, ItemKind.ElementalStone, "stone_wind", ElementPalette.Wind, 4);
            return b.Build(id);
        }

        if (!spriteName.StartsWith(Prefix, StringComparison.Ordinal) || !Monsters.TryGetValue(spriteName[Prefix.Length..], out var m))
        {
            return null;
        }

        var kind = new MonsterKindRecipe(spriteName, m.Plan, m.Features, FigureFeatures.None, 0, 1f, 1f, 1.1f);
        return MonsterPictureFamily.Icon(new MonsterForm(kind, spriteName, m.Name, m.Element, Grade, 0), width, height, id);
    }
}
