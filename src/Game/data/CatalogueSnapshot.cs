using System.Reflection;
using Game.Battle;

namespace Game.Data;

/// <summary>
/// The catalogues a database and its script data read from the content folder, kept to hand to
/// later databases instead of reading the folder again: a headless kit that builds a scene per
/// battle reads them once. The records are shared, not copied, so a database filled from a
/// snapshot must be treated as read-only; whoever changes catalogue records reads its own.
/// </summary>
public sealed class CatalogueSnapshot
{
    // Every table field is carried, including those other subsystems add in their own partial
    // files, so a new table cannot be forgotten here.
    private static readonly FieldInfo[] DataBaseFields = TableFields(typeof(SC_DataBase));
    private static readonly FieldInfo[] ScriptDataFields = TableFields(typeof(AADT_Data));

    private readonly object?[] dataBase;
    private readonly object?[] scriptData;
    private readonly List<BuffType> buffType;
    private readonly List<Elemental> elemental;
    private readonly List<ActiveSkillInfo> activeSkillInfo;
    private readonly List<PassiveSkillInfo> passiveSkillInfo;

    private CatalogueSnapshot(SC_DataBase db, AADT_Data scripts)
    {
        dataBase = DataBaseFields.Select(f => f.GetValue(db)).ToArray();
        scriptData = ScriptDataFields.Select(f => f.GetValue(scripts)).ToArray();
        buffType = ScriptDataBase.buffType;
        elemental = ScriptDataBase.elemental;
        activeSkillInfo = ScriptDataBase.activeSkillInfo;
        passiveSkillInfo = ScriptDataBase.passiveSkillInfo;
    }

    /// <summary>
    /// Reads the catalogues once into a database no scene shows, so that nothing a later owner
    /// does to its own database reaches the snapshot's tables through it.
    /// </summary>
    public static CatalogueSnapshot Read(Engine.Scene.World world)
    {
        var holder = new Engine.Scene.SceneObject("Catalogue Snapshot", world);
        try
        {
            var db = holder.AddComponent<SC_DataBase>();
            return new CatalogueSnapshot(db, holder.GetComponent<AADT_Data>()!);
        }
        finally
        {
            world.DestroyImmediate(holder);
        }
    }

    /// <summary>Gives <paramref name="db"/> and <paramref name="scripts"/> the snapshot's tables and makes them the script engine's.</summary>
    public void Fill(SC_DataBase db, AADT_Data scripts)
    {
        for (var i = 0; i < DataBaseFields.Length; i++)
        {
            DataBaseFields[i].SetValue(db, dataBase[i]);
        }

        for (var i = 0; i < ScriptDataFields.Length; i++)
        {
            ScriptDataFields[i].SetValue(scripts, scriptData[i]);
        }

        AADT_Data.Ins = scripts;
        ScriptDataBase.buffType = buffType;
        ScriptDataBase.elemental = elemental;
        ScriptDataBase.activeSkillInfo = activeSkillInfo;
        ScriptDataBase.passiveSkillInfo = passiveSkillInfo;
    }

    private static FieldInfo[] TableFields(Type type) =>
        type.GetFields(BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.DeclaredOnly);
}
