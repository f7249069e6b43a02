namespace Game.Data;

/// <summary>
/// The scene's data catalogues (elements, monsters, skills, buffs, stones, scenarios, avatar
/// parts, chapters), placed in the first scene beside the global state object, which links it
/// as <c>dataBase</c>. The catalogues and the experience curves arrive with the records.
/// </summary>
public class SC_DataBase : Component
{
}
