namespace Game.Data;

/// <summary>The scene templates of the battle fields, by map element and field variant.</summary>
public class SettingData : Component
{
    /// <summary>One default field per row: the six elements, then the two special fields.</summary>
    public static readonly string[] fieldPath =
    {
        "Prefab/Field_Play/Field_Fire_1",
        "Prefab/Field_Play/Field_Water_1",
        "Prefab/Field_Play/Field_Land_1",
        "Prefab/Field_Play/Field_Wind_1",
        "Prefab/Field_Play/Field_Light_1b",
        "Prefab/Field_Play/Field_Dark_1",
        "Prefab/Field/Field9",
        "Prefab/Field_Play/Field_League_1",
    };

    /// <summary>Row = map element (0 fire … 5 dark, then the two special fields), column = variant.</summary>
    public static readonly string[,] tempfieldPath =
    {
        { "Prefab/Field_Play/Field_Fire_1", "Prefab/Field_Play/Field_Fire_2", "Prefab/Field_Play/Field_Fire_3", "Prefab/Field_Play/Field_Fire_4" },
        { "Prefab/Field_Play/Field_Water_1", "Prefab/Field_Play/Field_Water_2", "Prefab/Field_Play/Field_Water_3", "Prefab/Field_Play/Field_Water_4" },
        { "Prefab/Field_Play/Field_Land_1", "Prefab/Field_Play/Field_Land_2", "Prefab/Field_Play/Field_Land_3", "Prefab/Field_Play/Field_Land_4" },
        { "Prefab/Field_Play/Field_Wind_1", "Prefab/Field_Play/Field_Wind_2", "Prefab/Field_Play/Field_Wind_3", "Prefab/Field_Play/Field_Wind_4" },
        { "Prefab/Field_Play/Field_Light_1b", "Prefab/Field_Play/Field_Light_2a", "Prefab/Field_Play/Field_Light_3a", "Prefab/Field_Play/Field_Light_4a" },
        { "Prefab/Field_Play/Field_Dark_1", "Prefab/Field_Play/Field_Dark_2", "Prefab/Field_Play/Field_Dark_3", "Prefab/Field_Play/Field_Dark_4" },
        { "Prefab/Field/Field9", "Prefab/Field/Field9", "Prefab/Field/Field9", "Prefab/Field/Field9" },
        { "Prefab/Field_Play/Field_League_1", "Prefab/Field_Play/Field_League_1", "Prefab/Field_Play/Field_League_1", "Prefab/Field_Play/Field_League_1" },
    };

    /// <summary>The relic-dungeon field per element, in the element order of the table above.</summary>
    public static readonly string[] fieldRelecPath =
    {
        "Prefab/Field_Play/Field_Fire_Relic",
        "Prefab/Field_Play/Field_Water_Relic",
        "Prefab/Field_Play/Field_Land_Relic",
        "Prefab/Field_Play/Field_Wind_Relic",
        "Prefab/Field_Play/Field_Light_Relic",
        "Prefab/Field_Play/Field_Dark_Relic",
    };

    /// <summary>
    /// The field of a normal map: the element's row and the chapter-field index modulo 4. An
    /// element outside the table is logged and gets the first row.
    /// </summary>
    public static string GetFieldPath(int element, int chapterField)
    {
        if (element < 0 || element >= tempfieldPath.GetLength(0))
        {
            Log.Warning($"[SettingData] -> GetFieldPath : element {element} has no field row; row 0 is used");
            element = 0;
        }

        var variant = ((chapterField % 4) + 4) % 4;
        return tempfieldPath[element, variant];
    }

    /// <summary>The relic-dungeon field of an element; an element outside the table gets the first.</summary>
    public static string GetRelicFieldPath(int element)
    {
        if (element < 0 || element >= fieldRelecPath.Length)
        {
            Log.Warning($"[SettingData] -> GetRelicFieldPath : element {element} has no relic field; row 0 is used");
            element = 0;
        }

        return fieldRelecPath[element];
    }
}
