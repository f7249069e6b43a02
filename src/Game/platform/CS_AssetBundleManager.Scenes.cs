namespace Game.Platform;

public partial class CS_AssetBundleManager
{
    public const int SCENARIO_COUNT = 27;

    /// <summary>The element background the field shows ("fire", "water_relic" ...); empty before the first.</summary>
    public string LoadedBackground { get; private set; } = string.Empty;

    public void load_assets_background_fire() => LoadBackground("fire");

    public void load_assets_background_water() => LoadBackground("water");

    public void load_assets_background_land() => LoadBackground("land");

    public void load_assets_background_wind() => LoadBackground("wind");

    public void load_assets_background_light() => LoadBackground("light");

    public void load_assets_background_dark() => LoadBackground("dark");

    public void load_assets_background_fire_relic() => LoadBackground("fire_relic");

    public void load_assets_background_water_relic() => LoadBackground("water_relic");

    public void load_assets_background_land_relic() => LoadBackground("land_relic");

    public void load_assets_background_wind_relic() => LoadBackground("wind_relic");

    public void load_assets_background_light_relic() => LoadBackground("light_relic");

    public void load_assets_background_dark_relic() => LoadBackground("dark_relic");

    // Scene groups: their assets are templates and content files of this build, found by path
    // when a screen needs them, so these only say what happened.
    public void load_Scenario_Scene_Assets(int SCENARIO_NUMBER)
    {
        if (SCENARIO_NUMBER < 1 || SCENARIO_NUMBER > SCENARIO_COUNT)
        {
            Log.Warning($"[CS_AssetBundleManager] -> load_Scenario_Scene_Assets : no scenario {SCENARIO_NUMBER.ToString(System.Globalization.CultureInfo.InvariantCulture)}");
            return;
        }

        Note(nameof(load_Scenario_Scene_Assets));
    }

    public void load_Scenario_Scene_Assets_First_Scenario() => Note(nameof(load_Scenario_Scene_Assets_First_Scenario));

    public void load_Main_Scene_Assets() => Note(nameof(load_Main_Scene_Assets));

    public void load_League_Scene_Assets() => Note(nameof(load_League_Scene_Assets));

    public void load_Field_Scene_Assets() => Note(nameof(load_Field_Scene_Assets));

    public void unload_field_scene() => Note(nameof(unload_field_scene));

    public void unload_Scenario_Scene_Assets() => Note(nameof(unload_Scenario_Scene_Assets));

    public void unload_Login_Scene() => Note(nameof(unload_Login_Scene));

    /// <summary>Frees the main screen's assets and the avatar-shop texture.</summary>
    public void unload_Main_Scene_Assets()
    {
        Note(nameof(unload_Main_Scene_Assets));
        MV_MemoryManager.ins.unloadTexture(ASSET_AVATAR_SHOP);
    }

    private void LoadBackground(string element)
    {
        LoadedBackground = element;
        Log.Info($"[CS_AssetBundleManager] -> load_assets_background : {element}");
    }

    private static void Note(string method) => Log.Info($"[CS_AssetBundleManager] -> {method} : built-in assets, nothing to load");
}
