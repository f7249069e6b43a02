namespace Game.Battle;

/// <summary>
/// The catalogues of the scene database that the script engine reads: buff types, buff
/// templates, elements and the active and passive skills, with the running buff record counter.
/// The database component takes these over when it exists; until then they are filled from the
/// content folder by <see cref="LoadContent"/>.
/// </summary>
public static class ScriptDataBase
{
    public static List<BuffType> buffType { get; set; } = new();

    public static List<Buff> buff { get; set; } = new();

    /// <summary>Element rows; a row's position is the element's number everywhere.</summary>
    public static List<Elemental> elemental { get; set; } = new();

    /// <summary>Id of the next buff record made.</summary>
    public static int lastBuffID { get; set; }

    /// <summary>The active-skill catalogue, searched in order by the skill lookups.</summary>
    public static List<ActiveSkillInfo> activeSkillInfo { get; set; } = new();

    /// <summary>The passive-skill catalogue, searched in order by the skill lookups.</summary>
    public static List<PassiveSkillInfo> passiveSkillInfo { get; set; } = new();

    /// <summary>
    /// Reads every built-in catalogue of the engine from content/battle/ at start-up: buff types,
    /// elements and both skill catalogues, and makes the palette and stored scripts the engine's
    /// data component (<paramref name="into"/>, when the scene holds one). Missing files are logged and leave their catalogue empty.
    /// </summary>
    public static void LoadContent(AADT_Data? into = null)
    {
        AADT_Data.Ins = into is null ? AADT_Data.LoadContent() : AADT_Data.LoadContent(into);
        BuffType.LoadContent();
        Elemental.LoadContent();
        SkillCatalogue.LoadContent();
    }
}
