using Desktop.Rendering.Fonts;

namespace Desktop.Tests.Rendering;

/// <summary>Which face draws a code point, and what the chain measures for it, without a window.</summary>
public sealed class FontChainTests
{
    [Fact]
    public void Without_fonts_Latin_is_measured_with_the_built_in_font_and_anything_else_is_a_visible_stand_in()
    {
        // The set must exist before discovery runs. Disposal goes in reverse, so the chain is
        // released before the set restores the variable and deletes its folder.
        using var set = new FontSets();
        using var chain = new FontChain(FontDiscovery.Discover());

        Assert.Equal((GlyphSource.BuiltIn, -1), chain.Choose('A'));
        Assert.Equal(BuiltInLatin.Advance('A', 20f), chain.Advance('A', 20f));
        Assert.Equal(BuiltInLatin.Advance('é', 20f), chain.Advance('é', 20f));
        Assert.True(chain.Advance('i', 20f) < chain.Advance('W', 20f));

        // A stand-in takes room and shows ink; a space, a control or a joiner takes no ink and is not undrawn.
        var cases = new (int CodePoint, GlyphSource Source, bool Ink)[]
        {
            ('A', GlyphSource.BuiltIn, true), (' ', GlyphSource.BuiltIn, false), ('한', GlyphSource.StandIn, true),
            ('★', GlyphSource.StandIn, true), (0x200D, GlyphSource.Blank, false), ('\u3000', GlyphSource.Blank, false),
        };
        foreach (var (c, source, ink) in cases)
        {
            Assert.Equal(source, chain.Choose(c).Source);
            var advance = chain.Quad(c, 20f, out var quad);
            // The comparisons with zero bind tighter than the equality, so this asks that width
            // and height are both positive when ink is expected and both not positive when it is
            // not.
            Assert.True(ink == quad.Width > 0f && ink == quad.Height > 0f, $"U+{c:X4}: quad {quad.Width}x{quad.Height}");
            Assert.True(quad.X >= 0f && quad.X + quad.Width <= advance, $"U+{c:X4}: its ink leaves its advance {advance}");
        }

        Assert.Equal(20f, chain.Advance('한', 20f));
        // The repeated character is reported once, in order of first appearance, while the Latin
        // letters, spaces and joiner are left out.
        Assert.Equal("한★", chain.Undrawn("Lv 한 한★\u200D"));
        Assert.Equal(string.Empty, chain.Undrawn("Guest Login"));
    }

    [FontSetFact(FontSets.Nanum, FontSets.Droid, FontSets.Latin)]
    public void Each_code_point_comes_from_the_first_face_that_has_it_Nanum_and_Droid_before_the_rest()
    {
        // The files are named in the reverse of the expected preference, so the order seen below
        // cannot come from the order of the arguments.
        using var set = new FontSets(FontSets.Latin, FontSets.Droid, FontSets.Nanum);
        using var chain = new FontChain(FontDiscovery.Discover());
        var (nanum, droid, latin) = (Load(FontSets.Nanum), Load(FontSets.Droid), Load(FontSets.Latin));
        // The probe characters are looked up in the installed files, because what each font covers
        // depends on the file the machine has.
        var onlyInDroid = droid.CodePoints.First(c => c > 0x4E00 && !nanum.Has(c));
        var onlyInLatin = latin.CodePoints.First(c => c > 0x100 && !nanum.Has(c) && !droid.Has(c));

        Assert.Equal(Path.GetFileName(nanum.Path), Chosen('A'));
        Assert.Equal(Path.GetFileName(nanum.Path), Chosen('몬'));
        Assert.Equal(Path.GetFileName(droid.Path), Chosen(onlyInDroid));
        Assert.Equal(Path.GetFileName(latin.Path), Chosen(onlyInLatin));
        Assert.Equal(nanum.Advance('몬', 30f), chain.Advance('몬', 30f));
        Assert.Equal(droid.Advance(onlyInDroid, 30f), chain.Advance(onlyInDroid, 30f));

        // Turns a choice into a file name and fails with the code point when no face was chosen,
        // since only a Face result carries an index that FaceFile can take.
        string Chosen(int c) => chain.Choose(c) is (GlyphSource.Face, var face) ? Path.GetFileName(chain.FaceFile(face)!.Path) : throw new Xunit.Sdk.XunitException($"U+{c:X4} has no face");
    }

    [FontSetFact(FontSets.Droid)]
    public void Latin_that_the_only_face_lacks_comes_from_the_built_in_font()
    {
        using var set = new FontSets(FontSets.Droid);
        using var chain = new FontChain(FontDiscovery.Discover());

        Assert.Equal(GlyphSource.BuiltIn, chain.Choose('G').Source);
        Assert.Equal(GlyphSource.Face, chain.Choose('日').Source);
        // Characters from the built-in font and from the face both count as drawn, so a mixed text
        // lacks nothing.
        Assert.Equal(string.Empty, chain.Undrawn("Guest 日本語"));
    }

    [Fact]
    public void Without_the_desktops_font_list_the_standard_folders_serve_Nanum_and_Droid_first()
    {
        var folder = Directory.CreateTempSubdirectory("font-folders-");
        try
        {
            var user = Directory.CreateDirectory(Path.Combine(folder.FullName, "home", "fonts"));
            var machine = Directory.CreateDirectory(Path.Combine(folder.FullName, "usr", "fonts", "truetype"));
            foreach (var (dir, name) in new[] { (user, "Zeta.otf"), (machine, "DroidSansFallbackFull.ttf"), (machine, "Alpha.ttf"), (machine, "NanumGothic.ttf"), (machine, "notes.txt") })
            {
                // Empty files are enough here, because the folder listing goes by file name and
                // does not need readable font data.
                File.WriteAllBytes(Path.Combine(dir.FullName, name), Array.Empty<byte>());
            }

            var faces = FontDiscovery.Prefer(FontDiscovery.FolderFaces(new[] { user.FullName, Path.Combine(folder.FullName, "usr", "fonts"), Path.Combine(folder.FullName, "absent") }));

            // The two preferred names come first although they lie in the second folder. The rest
            // keep folder order, so Zeta precedes Alpha; the text file is dropped and the absent
            // folder adds nothing.
            Assert.Equal(new[] { "NanumGothic.ttf", "DroidSansFallbackFull.ttf", "Zeta.otf", "Alpha.ttf" }, faces.Select(f => Path.GetFileName(f.Path)));

            // Files that do not read as fonts are passed over.
            using var chain = new FontChain(new FontSet(faces, "the test's folders"));
            Assert.Equal(GlyphSource.BuiltIn, chain.Choose('A').Source);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    [Fact]
    public void A_font_configuration_that_does_not_load_leaves_the_standard_folders()
    {
        using var fonts = FontDiscovery.Discover(Path.Combine(Path.GetTempPath(), $"absent-{Guid.NewGuid():N}.conf"));

        Assert.Equal("the standard font folders", fonts.Source);
    }

    /// <summary>
    /// The result is taken as non-null, so call this only from tests whose FontSetFact names the
    /// file; they are skipped where it is missing.
    /// </summary>
    private static TrueTypeFile Load(string name) => TrueTypeFile.TryLoad(FontSets.Find(name)!, out _)!;
}
