/*
 * Keeps the adventure field behind the waiting room and watches the achievement counters.
 * FieldLoad settles which map to show, remembers it in the device store, has FieldRow request the
 * background textures and then replaces the object in Field_Res, which OnDisable destroys.
 * AchivementCheck is a routine started by OnEnable; it compares the counters with prevAchievement
 * and ends itself once achivementCheckRunning is off.
 */
using System.Collections;
using System.Globalization;

namespace Game.Ui;

public sealed partial class SC_MenuMain
{
    public const string MAIN_MAP_TYPE = "MAIN_MAP_TYPE";
    public const string MAIN_MAP_STAGE_TYPE = "MAIN_MAP_STAGE_TYPE";
    public const string MAIN_MAP_STAGE_TYPE_DIFF = "MAIN_MAP_STAGE_TYPE_DIFF";

    /// <summary>Whether the achievement watch does its work (scene data).</summary>
    public bool achivementCheck = true;
    /// <summary>
    /// The last counter values seen. Its length also sets how many counters are polled, and as it
    /// starts at zero, a counter that is already above zero counts as a change on the first pass.
    /// </summary>
    public readonly int[] prevAchievement = new int[10];
    private bool achivementCheckRunning;

    public SceneObject? Field_Res { get; set; }

    /// <summary>The achievement counters; absent on purpose: the achievement screen is a placeholder.</summary>
    public static Func<int, int>? AchievementCount { get; set; }

    private static int AchievementCounter(int i)
    {
        if (AchievementCount is { } count)
        {
            return count(i);
        }

        AbsentLink.Note("SC_MenuMain.AchievementCount", "the achievement screen is a placeholder");
        return 0;
    }

    /// <summary>Watches the achievement counters every 3 s and refreshes the stand's badges after a change.</summary>
    public IEnumerator AchivementCheck()
    {
        var achive = false;
        while (true)
        {
            // Tested once per pass, so after a switch-off the routine can sleep out its 3 seconds
            // before it ends.
            if (!achivementCheck || !achivementCheckRunning)
            {
                yield return null;
                yield break;
            }

            for (var i = 0; i < prevAchievement.Length; i++)
            {
                var c = AchievementCounter(i);
                if (c != prevAchievement[i])
                {
                    achive = true;
                    prevAchievement[i] = c;
                }
            }

            if (achive)
            {
                MStan?.AchievementReset();
            }

            yield return new WaitForSeconds(3f);
        }
    }

    /// <summary>Builds the adventure field of the last map behind the waiting room; -1 takes the stored map.</summary>
    public void FieldLoad(int index, int chapterLevel, int chapterDiff)
    {
        G.chapterField = chapterLevel;
        Debug("\n---------------------------------------------------=");
        Debug("SC_MenuMain.cs - FieldLoad() - INDEX : " + index.ToString(CultureInfo.InvariantCulture) + "\n");
        Debug("---------------------------------------------------=\n");
        var store = KeyValueStore.Device;
        // Without stored values this gives map 2, level 0, difficulty 0.
        if (index == -1)
        {
            index = store.GetInt(MAIN_MAP_TYPE, 2);
            chapterLevel = store.GetInt(MAIN_MAP_STAGE_TYPE, 0);
            chapterDiff = store.GetInt(MAIN_MAP_STAGE_TYPE_DIFF, 0);
        }

        // The map number is stored as it came, before FieldRow reduces it: map 8 is kept as 8
        // although it is drawn with row 2.
        store.SetInt(MAIN_MAP_TYPE, index);
        store.SetInt(MAIN_MAP_STAGE_TYPE, chapterLevel);
        store.SetInt(MAIN_MAP_STAGE_TYPE_DIFF, chapterDiff);
        Debug(" MAP INDEX : " + index.ToString(CultureInfo.InvariantCulture));
        // Maps from 7 up take field variant 3 whatever their level. Below that, level 0 takes the
        // difficulty as its variant, so map 3, level 0, difficulty 2 asks for row 3, variant 2. In
        // other cases the value set at the top stands.
        if (index >= 7)
        {
            G.chapterField = 3;
        }
        else if (chapterLevel == 0 && chapterDiff is 0 or 1 or 2)
        {
            G.chapterField = chapterDiff;
        }

        var row = FieldRow(index);
        // The old field goes first, otherwise two fields would lie behind the menu.
        if (Field_Res != null)
        {
            World.Destroy(Field_Res);
        }

        var path = SettingData.GetFieldPath(row, G.chapterField);
        Field_Res = World.Resources.Instantiate(path, Transform);
        // A missing template is only logged; Field_Res stays null and the menu runs without a
        // field.
        if (Field_Res == null)
        {
            Log.Warning("[SC_MenuMain] -> FieldLoad : no field template at " + path);
        }
    }

    // Loads the map's background textures; a map outside 0-5 uses the land field.
    private static int FieldRow(int index)
    {
        // Without a bundle manager the texture load is skipped, but the row is still returned and
        // the field can be built.
        var assets = CS_AssetBundleManager.ins;
        switch (index)
        {
            case 0: assets?.load_assets_background_fire(); return 0;
            case 1: assets?.load_assets_background_water(); return 1;
            case 2: assets?.load_assets_background_land(); return 2;
            case 3: assets?.load_assets_background_wind(); return 3;
            case 4: assets?.load_assets_background_light(); return 4;
            case 5: assets?.load_assets_background_dark(); return 5;
            default:
                Debug("SC_MenuMain.cs ->FieldLoad  -> index : " + index.ToString(CultureInfo.InvariantCulture));
                assets?.load_assets_background_land();
                return 2;
        }
    }
}
