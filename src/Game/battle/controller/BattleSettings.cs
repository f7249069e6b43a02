namespace Game.Battle;

/// <summary>The battle's stored flags, kept as 1 and 0 in the device settings store.</summary>
public static class BattleSettings
{
    public static bool GetBool(string key, bool defaultValue = false) =>
        KeyValueStore.Device.GetInt(key, defaultValue ? 1 : 0) == 1;

    public static void SetBool(string key, bool value)
    {
        KeyValueStore.Device.SetInt(key, value ? 1 : 0);
        KeyValueStore.Device.Save();
    }
}
