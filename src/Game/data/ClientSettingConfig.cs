using System.Text.Json;

namespace Game.Data;

// The client-setting entry points of the settings class itself.
public static partial class Config
{
    /// <summary>
    /// Reads every client-setting key into the settings; stops with
    /// <see cref="ClientSettingFailure"/> at the first failure.
    /// </summary>
    public static void init(JsonElement setting) =>
        ClientSettingReader.Init(new ClientSettingValues(setting), ClientSettingReader.Targets);

    /// <summary>Prices the costume entries of one part type (1 to 5) of one character (1 to 3).</summary>
    public static void AvataReset(int characterIndex, int typeIndex, string[] str) =>
        ClientSettingReader.AvataReset(characterIndex, typeIndex, str, null, ClientSettingReader.Targets);
}
