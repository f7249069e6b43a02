using System.Reflection;
using Game.Data;

namespace Game.Tests.Data;

// Reads Config fields by their exact names, which are what the server settings and the rest of
// the client rely on.
internal static class ConfigFields
{
    public static FieldInfo Field(string name) =>
        typeof(Config).GetField(name, BindingFlags.Public | BindingFlags.Static)
        ?? throw new Xunit.Sdk.XunitException($"Config has no public static field '{name}'");

    public static object? Value(string name) => Field(name).GetValue(null);
}
