using System.Runtime.InteropServices;

namespace Desktop.Rendering.Fonts;

/// <summary>
/// The desktop's own font list (fontconfig, through its library): every face it knows, sorted as it
/// sorts them for a plain sans-serif text, each with the code points it covers. The configuration
/// is the one <c>FONTCONFIG_FILE</c> names, else the machine's. Holds the library's objects until
/// disposed, since each face's coverage is asked of them.
/// </summary>
internal sealed unsafe class FontConfigList : IDisposable
{
    private const string Library = "libfontconfig.so.1";

    private IntPtr config;
    private FcFontSet* sorted;

    private FontConfigList(IntPtr config, FcFontSet* sorted)
    {
        this.config = config;
        this.sorted = sorted;
    }

    /// <summary>The sorted faces, or null with the reason when the library is missing or its configuration does not load.</summary>
    public static (FontConfigList? List, IReadOnlyList<FontCandidate> Faces, string? Error) Load(string? configFile)
    {
        try
        {
            return LoadWith(configFile);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException or BadImageFormatException)
        {
            return (null, Array.Empty<FontCandidate>(), $"the desktop's font list (fontconfig) is not on this machine: {e.Message}");
        }
    }

    private static (FontConfigList?, IReadOnlyList<FontCandidate>, string?) LoadWith(string? configFile)
    {
        var config = FcConfigCreate();
        if (config == IntPtr.Zero || FcConfigParseAndLoad(config, configFile, 1) == 0 || FcConfigBuildFonts(config) == 0)
        {
            if (config != IntPtr.Zero)
            {
                FcConfigDestroy(config);
            }

            return (null, Array.Empty<FontCandidate>(), $"the font configuration {configFile ?? "of this machine"} does not load");
        }

        // Sorted once for a plain text; a code point is then given the first face that covers it. The
        // library ranks coverage of a text's characters above everything else, so this is the face it
        // would name for that code point.
        var pattern = FcNameParse("sans-serif");
        FcConfigSubstitute(config, pattern, 0);
        FcDefaultSubstitute(pattern);
        var sorted = FcFontSort(config, pattern, 0, IntPtr.Zero, out _);
        FcPatternDestroy(pattern);
        var list = new FontConfigList(config, sorted);
        var faces = new List<FontCandidate>();
        for (var i = 0; sorted is not null && i < sorted->Count; i++)
        {
            var face = sorted->Fonts[i];
            if (FcPatternGetString(face, "file", 0, out var file) != 0 || FcPatternGetCharSet(face, "charset", 0, out var charset) != 0)
            {
                continue;
            }

            // A variable font's named instances (an index above the face's) draw as its face, which is listed already.
            FcPatternGetInteger(face, "index", 0, out var index);
            var path = Marshal.PtrToStringUTF8(file);
            if (path is not null && index >> 16 == 0)
            {
                faces.Add(new FontCandidate(path, index, c => list.Covers(charset, c)));
            }
        }

        return (list, faces, null);
    }

    private bool Covers(IntPtr charset, int codePoint) => config != IntPtr.Zero && FcCharSetHasChar(charset, (uint)codePoint) != 0;

    public void Dispose()
    {
        if (sorted is not null)
        {
            FcFontSetDestroy(sorted);
            sorted = null;
        }

        if (config != IntPtr.Zero)
        {
            FcConfigDestroy(config);
            config = IntPtr.Zero;
        }
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct FcFontSet
    {
        public int Count;
        public int Size;
        public IntPtr* Fonts;
    }

    [DllImport(Library)]
    private static extern IntPtr FcConfigCreate();

    [DllImport(Library)]
    private static extern int FcConfigParseAndLoad(IntPtr config, [MarshalAs(UnmanagedType.LPUTF8Str)] string? file, int complain);

    [DllImport(Library)]
    private static extern int FcConfigBuildFonts(IntPtr config);

    [DllImport(Library)]
    private static extern void FcConfigDestroy(IntPtr config);

    [DllImport(Library)]
    private static extern IntPtr FcNameParse([MarshalAs(UnmanagedType.LPUTF8Str)] string name);

    [DllImport(Library)]
    private static extern int FcConfigSubstitute(IntPtr config, IntPtr pattern, int kind);

    [DllImport(Library)]
    private static extern void FcDefaultSubstitute(IntPtr pattern);

    [DllImport(Library)]
    private static extern FcFontSet* FcFontSort(IntPtr config, IntPtr pattern, int trim, IntPtr charsets, out int result);

    [DllImport(Library)]
    private static extern void FcPatternDestroy(IntPtr pattern);

    [DllImport(Library)]
    private static extern void FcFontSetDestroy(FcFontSet* set);

    [DllImport(Library)]
    private static extern int FcPatternGetString(IntPtr pattern, [MarshalAs(UnmanagedType.LPUTF8Str)] string name, int n, out IntPtr value);

    [DllImport(Library)]
    private static extern int FcPatternGetInteger(IntPtr pattern, [MarshalAs(UnmanagedType.LPUTF8Str)] string name, int n, out int value);

    [DllImport(Library)]
    private static extern int FcPatternGetCharSet(IntPtr pattern, [MarshalAs(UnmanagedType.LPUTF8Str)] string name, int n, out IntPtr value);

    [DllImport(Library)]
    private static extern int FcCharSetHasChar(IntPtr charset, uint codePoint);
}
