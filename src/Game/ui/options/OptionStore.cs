namespace Game.Ui;

/// <summary>
/// How the options keep their values in the device store. A value that is missing, of another
/// kind, or unusable (a negative or non-finite volume) reads as the switch's default, so a damaged
/// settings file never leaves the game silent or a switch in a state it cannot show.
/// </summary>
public static class OptionStore
{
    // No stored integer can be this, so it tells "absent or of another kind" apart from a real value.
    private const int Absent = int.MinValue;

    public static float Volume(KeyValueStore store, string key, float defaultValue)
    {
        var v = store.GetFloat(key, defaultValue);
        return float.IsFinite(v) && v >= 0f ? v : defaultValue;
    }

    /// <summary>An integer switch: on only for a stored 1.</summary>
    public static bool Flag(KeyValueStore store, string key, int defaultValue) => store.GetInt(key, defaultValue) == 1;

    public static void SetFlag(KeyValueStore store, string key, bool on) => store.SetInt(key, on ? 1 : 0);

    /// <summary>A boolean switch, kept as the integer 1 or 0; anything else reads as the default.</summary>
    public static bool Bool(KeyValueStore store, string key, bool defaultValue) => store.GetInt(key, Absent) switch
    {
        1 => true,
        0 => false,
        _ => defaultValue,
    };

    public static void SetBool(KeyValueStore store, string key, bool on) => store.SetInt(key, on ? 1 : 0);

    /// <summary>Writes the store now; a file that cannot be written is logged, the switch keeps its new state.</summary>
    public static void Save(KeyValueStore store)
    {
        try
        {
            store.Save();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"[OptionStore] -> Save : the settings could not be written ({e.GetType().Name}: {e.Message})");
        }
    }
}
