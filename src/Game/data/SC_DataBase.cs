namespace Game.Data;

/// <summary>
/// The scene's data catalogues (elements, monsters, skills, buffs, stones, scenarios, avatar
/// parts, chapters), placed in the first scene beside the global state object, which links it
/// as <c>dataBase</c>. Its creation makes it the current database and reads the catalogues:
/// the records' own and the action-script engine's (palette, scripts, buffs, elements, skills).
/// </summary>
public partial class SC_DataBase : Component
{
    protected override void Awake()
    {
        Current = this;
        RegisterTable(ScenarioXml.FileName, ScenarioXml.Read);
        LoadCatalogues();
        // The action-script engine's data lives beside the catalogues on this object.
        var scripts = GameObject.GetComponent<AADT_Data>();
        ScriptDataBase.LoadContent(scripts != null ? scripts : GameObject.AddComponent<AADT_Data>());
        MonsterInformation.PassiveSkillVisible = id => PassiveSkillInfo.GetSkill(id)?.visable;
    }
}
