/*
 * Checks the monster figures drawn for the whole catalogue. Catalogue reads the rows from the
 * content XML, AllForms turns them into forms once, and Recipe, Mask and Owners give each form's
 * drawing, its silhouette and the tag owning each pixel. IoU compares silhouettes and HasBlock
 * decides whether a tagged part can be seen. The forms and masks are static and shared between
 * tests, while the catalogue scope belongs to each test instance and is disposed with it.
 */
using Engine.Drawing.Pictures;
using Engine.Drawing;
using Engine.Storage;
using Game.Data;
using Game.Ui;
using Game.Tests.Data;
using Xunit.Abstractions;

namespace Game.Tests.Ui.Art;

/// <summary>The monster figures over the whole built-in catalogue, rasterised headless at icon size.</summary>
public sealed class MonsterPictureTests(ITestOutputHelper output) : IDisposable
{
    /// <summary>
    /// The size serves as the figure's box, the raster's width and height and the row stride in
    /// HasBlock, so these must change together. The thresholds below are judged at this size.
    /// </summary>
    private const int Icon = 64;

    // The family paints from the live catalogue: the built-in one here, whatever database an
    // earlier test left current.
    private readonly CatalogueScope catalogue = new(new SC_DataBase { monsterInformation = Catalogue() });

    /// <summary>
    /// xUnit builds a new instance for each test and disposes it afterwards, so the scope opened by
    /// the field lasts for one test.
    /// </summary>
    public void Dispose() => catalogue.Dispose();
    private static readonly Lazy<IReadOnlyList<MonsterForm>> AllForms = new(() =>
    {
        // With no recipes there is nothing to draw, so the catalogue file is not read and the list
        // of forms is empty.
        var rows = ArtSetup.Monsters.Recipes.Count > 0 ? Catalogue() : Array.Empty<MonsterInformation>();
        return MonsterForm.All(rows, ArtSetup.Monsters.Recipes);
    });

    /// <summary>
    /// Silhouettes are kept by sprite name because the pairwise test asks for the same ones many
    /// times. The dictionary is used under a lock in Mask.
    /// </summary>
    private static readonly Dictionary<string, float[]> Masks = new();

    private static MonsterInformation[] Catalogue()
    {
        var doc = new System.Xml.XmlDocument();
        // The file is parsed again on each call, so callers get fresh rows. Only element children
        // of the root become rows; comments and whitespace nodes are skipped.
        doc.Load(ContentFolder.File(MonsterInformation.xmlFileName));
        return doc.DocumentElement!.ChildNodes.OfType<System.Xml.XmlElement>().Select(e => new MonsterInformation(e)).ToArray();
    }

    private static IEnumerable<MonsterForm> FirstForms => AllForms.Value.Where(f => !f.Evolved);

    [Fact]
    public void Every_form_of_the_catalogue_has_a_figure_and_an_icon_and_no_two_kinds_share_plan_features_and_palette()
    {
        var rows = Catalogue();
        var sprites = rows.SelectMany(r => r.rev).ToArray();
        // This count covers all the forms of all rows, so adding or removing a form in the
        // catalogue means updating it.
        Assert.Equal(58, sprites.Length);
        foreach (var rev in sprites)
        {
            Assert.NotNull(ArtSetup.Monsters.Paint("Atlas/MonsterTex atlas", rev.spriteName, 64f, 64f));
            Assert.NotNull(ArtSetup.Monsters.Paint("Atlas/MonsterIcon atlas", rev.iconSpriteName, 64f, 64f));
        }

        Assert.Null(ArtSetup.Monsters.Paint("Atlas/MonsterTex atlas", "9_999_1", 64f, 64f));
        Assert.Null(ArtSetup.Monsters.Paint("Atlas/Menu", sprites[0].spriteName, 64f, 64f));
        // The tuple compares by value, so two first forms clash only when all four parts match;
        // sharing a plan or an element alone is allowed.
        var looks = FirstForms.Select(f => (f.Kind.Plan, f.Features, f.Element, f.Kind.Shade)).ToArray();
        // There must be one first form for each catalogue row, so a row dropped while the forms
        // are built shows up here.
        Assert.Equal(rows.Length, looks.Length);
        Assert.Equal(looks.Length, looks.Distinct().Count());
    }

    [Fact]
    public void Silhouettes_of_kinds_differ_more_across_plans_than_within_one()
    {
        var forms = FirstForms.ToArray();
        var worst = new List<string>();
        for (var i = 0; i < forms.Length; i++)
        {
            // Starting at i + 1 visits each pair once and never compares a form with itself.
            for (var j = i + 1; j < forms.Length; j++)
            {
                var iou = IoU(Mask(forms[i]), Mask(forms[j]));
                // Kinds built on the same plan may overlap up to 0.9, those on different plans
                // only up to 0.75. An overlap of 0.8 therefore passes within a plan and fails
                // across plans.
                var limit = forms[i].Kind.Plan == forms[j].Kind.Plan ? 0.9f : 0.75f;
                if (iou > limit)
                {
                    worst.Add($"{forms[i].Name} / {forms[j].Name}: {iou:F2} > {limit}");
                }
            }
        }

        Assert.True(worst.Count == 0, string.Join("\n", worst));
    }

    [Fact]
    public void Each_figure_fills_its_box_moderately_and_shows_its_eyes_and_two_features_at_icon_size()
    {
        var faults = new List<string>();
        foreach (var form in AllForms.Value)
        {
            // The mask holds only 0 and 1, so its average is the share of the icon that is
            // covered.
            var ink = Mask(form).Average();
            var owners = PictureRaster.Owners(Recipe(form), Icon, Icon);
            // The features are flags, so each one set on the form is picked out and lower-cased.
            // The shapes in the figure must carry exactly these tags, or the feature counts as not
            // shown.
            var tags = Enum.GetValues<FigureFeatures>().Where(f => f != FigureFeatures.None && (form.Features & f) != 0).Select(f => f.ToString().ToLowerInvariant());
            var shown = tags.Count(t => HasBlock(owners, t));
            output.WriteLine($"{form.Name,-22} ink {ink:P0} features shown {shown}");
            // Of 4096 pixels, roughly 1229 to 3481 must be covered. Failures are gathered and
            // reported together after the loop.
            if (ink is < 0.3f or > 0.85f || !HasBlock(owners, "eye") || shown < 2)
            {
                faults.Add($"{form.Name}: ink {ink:P0}, eyes {HasBlock(owners, "eye")}, features shown {shown}");
            }
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    [Fact]
    public void An_evolved_form_is_its_first_form_grown()
    {
        var all = AllForms.Value;
        var evolved = all.Where(f => f.Evolved).ToArray();
        Assert.Equal(18, evolved.Length);
        foreach (var form in evolved)
        {
            // Single throws unless exactly one unevolved form shares the kind, so that rule is
            // checked here too.
            var first = all.Single(f => f.Kind == form.Kind && !f.Evolved);
            Assert.Equal(first.Kind.Plan, form.Kind.Plan);
            Assert.Equal(first.Palette, form.Palette);
            Assert.True(IoU(Mask(form), Mask(first)) >= 0.5f, form.Name);
            // Summing a mask counts its covered pixels, so the evolved form must cover strictly
            // more of the same icon.
            Assert.True(Mask(form).Sum() > Mask(first).Sum(), form.Name);
            // The evolved form must keep all the first form's features and add at least one: two
            // flags may become the same two and a third, but not a different pair.
            Assert.True(form.Features != first.Features && (form.Features & first.Features) == first.Features, form.Name);
        }
    }

    [Fact]
    public void The_same_form_and_size_always_give_the_same_pixels()
    {
        var form = AllForms.Value[^1];
        var id = "test|" + form.SpriteName;
        // The figure is built anew for each side, so both drawing and rasterising must be
        // repeatable. An 80 unit box on 120 pixels also tests a scale other than one pixel per
        // unit.
        Assert.Equal(PictureRaster.Rgba(MonsterFigures.Figure(form, 80f, 80f, id), 120, 120, Color.White),
            PictureRaster.Rgba(MonsterFigures.Figure(form, 80f, 80f, id), 120, 120, Color.White));
    }

    [Fact]
    public void A_catalogue_naming_a_sprite_twice_keeps_its_first_form_and_another_catalogue_is_read_afresh()
    {
        var rows = Catalogue();
        var twice = new[] { rows[3], rows[3] };
        // The lambda captures the variable, not the array, so assigning to it later changes what
        // the family reads.
        var family = new MonsterPictureFamily(() => twice);

        // The lookup is made with an icon name and answers with the form's sprite name; the
        // repeated row must not make it throw.
        Assert.Equal(rows[3].rev[0].spriteName, family.FormOf(rows[3].rev[0].iconSpriteName)!.SpriteName);
        Assert.Null(family.FormOf(rows[0].rev[0].spriteName));
        // The same family must now find a form it has just answered null for, so an index kept
        // from the former catalogue would fail.
        twice = rows;
        Assert.NotNull(family.FormOf(rows[0].rev[0].spriteName));
    }

    private static PictureRecipe Recipe(MonsterForm form) => MonsterFigures.Figure(form, Icon, Icon, "test|" + form.SpriteName);

    /// <summary>
    /// The figure's alpha is cut at 0.5 to give 1 or 0, once per sprite name. The returned array is
    /// the shared one, so callers must not write to it.
    /// </summary>
    private static float[] Mask(MonsterForm form)
    {
        lock (Masks)
        {
            if (!Masks.TryGetValue(form.SpriteName, out var mask))
            {
                mask = PictureRaster.Alpha(Recipe(form), Icon, Icon).Select(a => a >= 0.5f ? 1f : 0f).ToArray();
                Masks[form.SpriteName] = mask;
            }

            return mask;
        }
    }

    /// <summary>
    /// For masks of 0 and 1, the minimum counts pixels in both and the maximum pixels in either:
    /// 1000 shared out of 1250 covered gives 0.8. Two empty masks give 0 instead of a division by
    /// zero. Both arrays must have the same length.
    /// </summary>
    private static float IoU(float[] a, float[] b)
    {
        float both = 0f, either = 0f;
        for (var i = 0; i < a.Length; i++)
        {
            both += Math.Min(a[i], b[i]);
            either += Math.Max(a[i], b[i]);
        }

        return either <= 0f ? 0f : both / either;
    }

    /// <summary>Whether some 3 by 3 block of pixels all belongs to the tag.</summary>
    private static bool HasBlock(string?[] owners, string tag)
    {
        // The last block starts at 61 and covers 61 to 63, so the index never leaves the raster.
        for (var y = 0; y + 3 <= Icon; y++)
        {
            for (var x = 0; x + 3 <= Icon; x++)
            {
                var all = true;
                for (var k = 0; k < 9 && all; k++)
                {
                    // k walks the nine pixels row by row: k = 5 is row 1, column 2 of the block.
                    // The loop stops at the first pixel with another owner or none.
                    all = owners[((y + (k / 3)) * Icon) + x + (k % 3)] == tag;
                }

                if (all)
                {
                    return true;
                }
            }
        }

        return false;
    }
}
