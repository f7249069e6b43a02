namespace Game.Battle;

/// <summary>The battle's flags in the device settings store, kept as 1 and 0.</summary>
public static class BattleSettings
{
    public static bool GetFlag(string key, bool defaultValue = false) => KeyValueStore.Device.GetInt(key, defaultValue ? 1 : 0) == 1;

    public static void SetFlag(string key, bool value) => KeyValueStore.Device.SetInt(key, value ? 1 : 0);
}
