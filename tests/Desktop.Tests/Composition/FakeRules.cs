using System.Reflection.Metadata;
using System.Reflection.PortableExecutable;

namespace Desktop.Tests.Composition;

/// <summary>
/// The rule for test fakes. A fake stands in for a product type, so the interface it implements
/// must be one a product type implements too; a fake of an interface nothing in the product
/// answers makes a test pass on a door the game never opens. The test assemblies are read as
/// metadata from their build folders beside this one, so none of them is loaded.
/// </summary>
internal static class FakeRules
{
    public static readonly string[] TestAssemblies = { "Engine.Tests", "Game.Tests", "LocalServer.Tests", "Desktop.Tests" };

    /// <summary>The built file of each test assembly, in the configuration this one was built in.</summary>
    public static IEnumerable<string> TestFiles()
    {
        // ".../tests/Desktop.Tests/bin/CONFIG/TFM/": the siblings sit at the same depth under their own project.
        var tfm = new DirectoryInfo(AppContext.BaseDirectory.TrimEnd(Path.DirectorySeparatorChar));
        var configuration = tfm.Parent!;
        var tests = Path.Combine(IsolatedRoad.RepositoryRoot(), "tests");
        return TestAssemblies.Select(n => Path.Combine(tests, n, "bin", configuration.Name, tfm.Name, n + ".dll"));
    }

    /// <summary>One line per test type implementing a product interface none of <paramref name="implementers"/> implements, unless allow-listed.</summary>
    public static List<string> Failures(IEnumerable<string> files, IEnumerable<Type> implementers, IReadOnlyDictionary<string, string> allowed)
    {
        var implemented = CastRules.Implemented(implementers).Select(t => t.FullName!).ToHashSet(StringComparer.Ordinal);
        var products = LinkRules.Product.Select(a => a.GetName().Name!).ToHashSet(StringComparer.Ordinal);
        var failures = new List<string>();
        foreach (var file in files)
        {
            if (!File.Exists(file))
            {
                failures.Add($"{file}: not built; build the solution so that every test assembly's fakes are read");
                continue;
            }

            using var stream = File.OpenRead(file);
            using var pe = new PEReader(stream);
            var reader = pe.GetMetadataReader();
            foreach (var handle in reader.TypeDefinitions)
            {
                var type = reader.GetTypeDefinition(handle);
                foreach (var implementation in type.GetInterfaceImplementations())
                {
                    var named = Name(reader, reader.GetInterfaceImplementation(implementation).Interface);
                    if (named is { } n && products.Contains(n.Assembly) && !implemented.Contains(n.FullName) && !allowed.ContainsKey(n.FullName.Replace('+', '.')))
                    {
                        failures.Add($"{Name(reader, handle)?.FullName}: implements {n.FullName.Replace('+', '.')}, which no product type implements");
                    }
                }
            }
        }

        return failures;
    }

    // The assembly and reflection-style full name ("Outer+Inner", "Generic`1") of a type reference or definition.
    private static (string Assembly, string FullName)? Name(MetadataReader reader, EntityHandle handle)
    {
        switch (handle.Kind)
        {
            case HandleKind.TypeDefinition:
                var definition = reader.GetTypeDefinition((TypeDefinitionHandle)handle);
                var own = reader.GetString(definition.Name);
                if (definition.GetDeclaringType() is { IsNil: false } outer)
                {
                    return Name(reader, outer) is { } o ? (o.Assembly, o.FullName + "+" + own) : null;
                }

                return (reader.GetString(reader.GetAssemblyDefinition().Name), Qualified(reader.GetString(definition.Namespace), own));
            case HandleKind.TypeReference:
                var reference = reader.GetTypeReference((TypeReferenceHandle)handle);
                var name = reader.GetString(reference.Name);
                return reference.ResolutionScope.Kind switch
                {
                    HandleKind.AssemblyReference => (reader.GetString(reader.GetAssemblyReference((AssemblyReferenceHandle)reference.ResolutionScope).Name), Qualified(reader.GetString(reference.Namespace), name)),
                    HandleKind.TypeReference => Name(reader, (EntityHandle)reference.ResolutionScope) is { } o ? (o.Assembly, o.FullName + "+" + name) : null,
                    _ => null,
                };
            case HandleKind.TypeSpecification:
                // A generic instance: GENERICINST, CLASS or VALUETYPE, then the generic type itself.
                var blob = reader.GetBlobReader(reader.GetTypeSpecification((TypeSpecificationHandle)handle).Signature);
                return blob.ReadByte() == 0x15 && blob.ReadByte() is 0x12 or 0x11 ? Name(reader, blob.ReadTypeHandle()) : null;
            default:
                return null;
        }
    }

    private static string Qualified(string ns, string name) => ns.Length == 0 ? name : ns + "." + name;
}
