namespace Engine.Drawing.Pictures;

/// <summary>A kind of picture (monsters, items, backgrounds …) that knows some sprite names of some atlases.</summary>
public interface IPictureFamily
{
    /// <summary>The recipe for a sprite of a given natural size, or null when the family does not know it.</summary>
    PictureRecipe? Paint(string atlasPath, string spriteName, float width, float height);
}

/// <summary>
/// The families that turn (atlas path, sprite name) into a picture recipe, asked in registration
/// order; the first that knows a name paints it. Answers are kept, so a recipe is made once per
/// name and size, until a family says its data changed (<see cref="Refresh"/>).
/// </summary>
public static class PictureFamilies
{
    private static readonly object Gate = new();
    private static readonly List<IPictureFamily> Families = new();
    private static readonly Dictionary<(string Atlas, string Name, float W, float H), PictureRecipe?> Known = new();

    /// <summary>Rises whenever an answer may have changed; looks made before it are made again.</summary>
    public static int Generation { get; private set; }

    /// <summary>Adds a family once (registering the same one again does nothing).</summary>
    public static void Register(IPictureFamily family)
    {
        lock (Gate)
        {
            if (!Families.Contains(family))
            {
                Families.Add(family);
                ForgetAnswers();
            }
        }
    }

    /// <summary>Forgets the kept answers, for a family whose data (a catalogue) changed.</summary>
    public static void Refresh()
    {
        lock (Gate)
        {
            ForgetAnswers();
        }
    }

    /// <summary>The id a family gives the recipe of a sprite at a size: two sprites never share one.</summary>
    public static string IdOf(string atlasPath, string spriteName, float width, float height) =>
        string.Create(System.Globalization.CultureInfo.InvariantCulture, $"{atlasPath}|{spriteName}|{width}x{height}");

    public static PictureRecipe? For(string atlasPath, string spriteName, float width, float height)
    {
        if (string.IsNullOrEmpty(spriteName) || width <= 0f || height <= 0f)
        {
            return null;
        }

        var key = (atlasPath, spriteName, width, height);
        lock (Gate)
        {
            if (Known.TryGetValue(key, out var known))
            {
                return known;
            }

            PictureRecipe? recipe = null;
            foreach (var family in Families)
            {
                try
                {
                    recipe = family.Paint(atlasPath, spriteName, width, height);
                }
                catch (Exception e) when (e is not OutOfMemoryException)
                {
                    // A family that fails on a name leaves it to the others, or to its flat look.
                    Diagnostics.Log.Warning($"[PictureFamilies] -> For : {family.GetType().Name} failed on '{atlasPath}' '{spriteName}': {e.Message}");
                    recipe = null;
                }

                if (recipe is not null)
                {
                    break;
                }
            }

            Known[key] = recipe;
            return recipe;
        }
    }

    private static void ForgetAnswers()
    {
        Known.Clear();
        Generation++;
    }
}
