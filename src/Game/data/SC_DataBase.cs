using Game.Battle;

namespace Game.Data;

/// <summary>
/// The scene's data catalogues (elements, monsters, skills, buffs, stones, scenarios, avatar
/// parts, chapters), placed in the first scene beside the global state object, which links it
/// as <c>dataBase</c>. Its creation makes it the current database and reads the catalogues:
/// the records' own and the action-script engine's (palette, scripts, buffs, elements, skills).
/// </summary>
public partial class SC_DataBase : Component
{
    /// <summary>
    /// Catalogues already read, given to every database created while set instead of reading the
    /// content folder (headless kits that build a scene per battle); none in the game.
    /// </summary>
    public static CatalogueSnapshot? Shared { get; set; }

    protected override void Awake()
    {
        Current = this;
        // The action-script engine's data lives beside the catalogues on this object.
        var found = GameObject.GetComponent<AADT_Data>();
        var scripts = found != null ? found : GameObject.AddComponent<AADT_Data>();
        if (Shared is { } shared)
        {
            shared.Fill(this, scripts);
        }
        else
        {
            RegisterTable(ScenarioXml.FileName, ScenarioXml.Read);
            LoadCatalogues();
            ScriptDataBase.LoadContent(scripts);
        }

        MonsterInformation.PassiveSkillVisible = id => PassiveSkillInfo.GetSkill(id)?.visable;
    }
}
