using Engine.Animation;

namespace Game.Battle;

/// <summary>
/// The bone figures of the bone-animated monsters: each is dressed in its form's rig and pictures,
/// and carries the form's name (shown only for a developer).
/// </summary>
public static class BoneFigureLook
{
    /// <summary>The resource path of the generic bone figure that the sample forms name.</summary>
    public const string PlaceholderFigurePath = "Bone/PlaceholderFigure";

    public const string PlaceholderBoneName = "BoneMon_Generic";

    /// <summary>Registers the generic figure under its resource path, once per world.</summary>
    public static void Register(ResourceRegistry registry)
    {
        if (!registry.Exists(PlaceholderFigurePath))
        {
            BoneTemplateLibrary.Register(registry, PlaceholderFigurePath, PlaceholderBoneName);
        }
    }

    /// <summary>Dresses the figure in its form's rig and pictures (the same as its icon), tints the flat parts and names it.</summary>
    public static void Apply(BoneAnimation figure, MonsterInformation? row, MonsterRevolution form)
    {
        if (ArtSetup.Monsters.FormOf(form.spriteName) is { } drawn)
        {
            figure.Dress(MonsterFigures.Rig(drawn));
        }

        figure.BodyColor = ElementColour(row);
        var names = form.name;
        var lc = CS_OS_Support.LC();
        figure.FigureName = lc >= 0 && lc < names.Length && !string.IsNullOrEmpty(names[lc]) ? names[lc]! : names.FirstOrDefault(n => !string.IsNullOrEmpty(n)) ?? string.Empty;
    }

    /// <summary>The lower label colour of the row's first element; grey without one.</summary>
    public static Color ElementColour(MonsterInformation? row)
    {
        if (row is { elemental.Length: > 0 } && Elemental.GetElementalToID(row.elemental[0]) is { } element)
        {
            var c = element.color_under;
            return new Color(c.X, c.Y, c.Z, 1f);
        }

        return Color.Gray;
    }
}
