namespace Game.Adventure;

/// <summary>
/// Picks the field that fits the stage (the element and a variant drawn from the chapter
/// position, the relic dungeon's own fields, or the story stage's map) and creates it as the
/// scene object "Field"; the field goes with the generator.
/// </summary>
public sealed class SC_FieldGenerator : Component
{
    private SC_Global? _G;

    public SceneObject? ins;
    public string fieldPath = string.Empty;

    public SC_Global G => SC_Global.IsLinked(_G) ? _G! : _G = SC_Global.Ins;

    protected override void Awake()
    {
        fieldPath = ChoosePath(G);
        var template = World.Resources.Load(fieldPath);
        if (template is null)
        {
            Log.Warning("[SC_FieldGenerator] -> Awake : no field template at " + fieldPath + "; the stage has no field");
            return;
        }

        ins = template.Instantiate(Transform, World);
        ins.Name = SC_FieldLoad.FieldObjectName;
    }

    /// <summary>The field of the stage now set on the global object (and loads its background).</summary>
    public static string ChoosePath(SC_Global g)
    {
        if (g.stageType == SC_Global.STAGE_TYPE.SCENARIO)
        {
            var rows = SC_DataBase.Live?.scenario ?? Array.Empty<Scenario>();
            var index = SC_ScenarioMain.scenarioIndex;
            var map = index >= 0 && index < rows.Length ? rows[index].mapPath : string.Empty;
            return "Prefab/Field_Play/" + map;
        }

        g.chapterField = Variant(g.chapter, g.chapterLevel, g.chapterDiff);
        var element = g.generateMapIndex;
        var relic = g.stageType == SC_Global.STAGE_TYPE.NORMAL && g.nowDungeonType == SC_Global.DUNGEON_TYPE.RELIC;
        LoadBackground(element, relic);
        return relic ? SettingData.GetRelicFieldPath(element) : SettingData.GetFieldPath(element, g.chapterField);
    }

    /// <summary>The field variant: the chapter level, 3 beyond chapter 6, the difficulty (0-2) at level 0.</summary>
    public static int Variant(int chapter, int chapterLevel, int chapterDiff)
    {
        var field = chapterLevel;
        if (chapter > 6)
        {
            return 3;
        }

        if (field == 0 && chapterDiff is >= 0 and <= 2)
        {
            field = chapterDiff;
        }

        return field;
    }

    private static void LoadBackground(int element, bool relic)
    {
        var assets = CS_AssetBundleManager.ins;
        if (assets == null)
        {
            return;
        }

        Action load = (element, relic) switch
        {
            (0, false) => assets.load_assets_background_fire,
            (1, false) => assets.load_assets_background_water,
            (3, false) => assets.load_assets_background_wind,
            (4, false) => assets.load_assets_background_light,
            (5, false) => assets.load_assets_background_dark,
            (_, false) => assets.load_assets_background_land,
            (0, true) => assets.load_assets_background_fire_relic,
            (1, true) => assets.load_assets_background_water_relic,
            (3, true) => assets.load_assets_background_wind_relic,
            (4, true) => assets.load_assets_background_light_relic,
            (5, true) => assets.load_assets_background_dark_relic,
            (_, true) => assets.load_assets_background_land_relic,
        };
        load();
    }

    protected override void OnDisable()
    {
        if (ins != null)
        {
            World.Destroy(ins);
            ins = null;
        }
    }
}
