using System.Security;
using Desktop.Rendering.Fonts;
using Xunit.Abstractions;
using Xunit.Sdk;

namespace Desktop.Tests.Rendering;

/// <summary>
/// A chosen set of this machine's font files, as the desktop's font list sees them: a configuration
/// of its own (the files linked into a folder of the test's, with its own cache) that
/// <c>FONTCONFIG_FILE</c> names while the set is in use, so the test does not depend on what the
/// machine has installed beyond the files it asks for.
/// </summary>
internal sealed class FontSets : IDisposable
{
    public const string Nanum = "NanumGothic.ttf";
    public const string Droid = "DroidSansFallbackFull.ttf";
    public const string Latin = "DejaVuSans.ttf";

    private static readonly Lazy<IReadOnlyList<string>> Installed = new(() =>
        FontDiscovery.FolderFaces(FontDiscovery.StandardFolders()).Select(f => f.Path).ToList());

    private readonly string folder = Path.Combine(Path.GetTempPath(), "font-set-" + Guid.NewGuid().ToString("N"));
    private readonly string? previous = Environment.GetEnvironmentVariable("FONTCONFIG_FILE");

    /// <summary>Makes the set of the named files (none for a machine without fonts) and names it in <c>FONTCONFIG_FILE</c>.</summary>
    public FontSets(params string[] names)
    {
        var fonts = Path.Combine(folder, "fonts");
        Directory.CreateDirectory(fonts);
        Files = names.Select(n => Find(n) ?? throw new InvalidOperationException($"{n} is not on this machine")).ToList();
        foreach (var file in Files)
        {
            File.CreateSymbolicLink(Path.Combine(fonts, Path.GetFileName(file)), file);
        }

        ConfigFile = Path.Combine(folder, "fonts.conf");
        File.WriteAllText(ConfigFile, $"""
            <?xml version="1.0"?>
            <!DOCTYPE fontconfig SYSTEM "urn:fontconfig:fonts.dtd">
            <fontconfig>
              <dir>{SecurityElement.Escape(fonts)}</dir>
              <cachedir>{SecurityElement.Escape(Path.Combine(folder, "cache"))}</cachedir>
            </fontconfig>
            """);
        Environment.SetEnvironmentVariable("FONTCONFIG_FILE", ConfigFile);
    }

    /// <summary>The machine's files of the set.</summary>
    public IReadOnlyList<string> Files { get; }

    public string ConfigFile { get; }

    /// <summary>Where this machine keeps a font file of that name, null when it has none.</summary>
    public static string? Find(string name) => Installed.Value.FirstOrDefault(p => Path.GetFileName(p) == name);

    public void Dispose()
    {
        Environment.SetEnvironmentVariable("FONTCONFIG_FILE", previous);
        Directory.Delete(folder, recursive: true);
    }
}

/// <summary>
/// A test of a font set: skipped on a machine without one of the set's files, with the file and its
/// package in the test's name, so that the plain test command shows why.
/// </summary>
[XunitTestCaseDiscoverer("Desktop.Tests.Rendering.FontSetFactDiscoverer", "Desktop.Tests")]
public sealed class FontSetFactAttribute : FactAttribute
{
    public FontSetFactAttribute(params string[] names)
    {
        var missing = names.Where(n => FontSets.Find(n) is null).ToList();
        if (missing.Count > 0)
        {
            Skip = "this machine has no " + string.Join(" and no ", missing.Select(n => $"{n} (package {Package(n)})"));
        }
    }

    private static string Package(string name) => name switch
    {
        FontSets.Nanum => "fonts-nanum",
        FontSets.Droid => "fonts-droid-fallback",
        _ => "fonts-dejavu-core",
    };
}

public sealed class FontSetFactDiscoverer(IMessageSink sink) : FactDiscoverer(sink)
{
    protected override IXunitTestCase CreateTestCase(ITestFrameworkDiscoveryOptions options, ITestMethod method, IAttributeInfo attribute) =>
        new FontSetTestCase(DiagnosticMessageSink, options.MethodDisplayOrDefault(), options.MethodDisplayOptionsOrDefault(), method);
}

public sealed class FontSetTestCase : XunitTestCase
{
    [Obsolete("Called by the de-serializer; should only be called by deriving classes for de-serialization purposes")]
    public FontSetTestCase()
    {
    }

    public FontSetTestCase(IMessageSink sink, TestMethodDisplay display, TestMethodDisplayOptions options, ITestMethod method)
        : base(sink, display, options, method)
    {
    }

    protected override void Initialize()
    {
        base.Initialize();
        if (SkipReason is { } reason)
        {
            DisplayName += $" (skipped: {reason})";
        }
    }
}
