namespace Game.Ui;

/// <summary>A form of a monster kind as the pictures need it: its kind's recipe, element, grade, and whether it is an evolved form.</summary>
public sealed record MonsterForm(MonsterKindRecipe Kind, string SpriteName, string Name, int Element, int Grade, int FormIndex)
{
    public bool Evolved => FormIndex > 0;

    /// <summary>The features it shows: its kind's, and the evolved ones from its second form on.</summary>
    public FigureFeatures Features => Evolved ? Kind.Features | Kind.Evolved : Kind.Features;

    public ElementPalette Palette => ElementPalette.Of(Element, Kind.Shade);

    /// <summary>The kind code of a form's sprite name ("3_001_2" is of kind "3_001"), or null.</summary>
    public static string? KindCode(string spriteName)
    {
        var cut = spriteName.LastIndexOf('_');
        return cut > 0 ? spriteName[..cut] : null;
    }

    /// <summary>Every form of the catalogue that has a recipe, in catalogue order.</summary>
    public static IReadOnlyList<MonsterForm> All(IReadOnlyList<MonsterInformation> rows, IReadOnlyDictionary<string, MonsterKindRecipe> recipes)
    {
        var forms = new List<MonsterForm>();
        foreach (var row in rows)
        {
            var revs = row.rev ?? Array.Empty<MonsterRevolution>();
            var code = revs.Length > 0 ? KindCode(revs[0].spriteName) : null;
            if (code is null || !recipes.TryGetValue(code, out var kind))
            {
                continue;
            }

            for (var i = 0; i < revs.Length; i++)
            {
                var name = revs[i].name.FirstOrDefault(n => !string.IsNullOrEmpty(n)) ?? revs[i].spriteName;
                var element = row.elemental is { Length: > 0 } e ? e[0] : 0;
                forms.Add(new MonsterForm(kind, revs[i].spriteName, name!, element, row.grade, i));
            }
        }

        return forms;
    }
}
