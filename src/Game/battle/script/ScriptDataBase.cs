namespace Game.Battle;

/// <summary>
/// The catalogues of the scene database that the script engine reads: buff types, buff
/// templates and elements, with the running buff record counter. The database component takes
/// these over when it exists; until then they are filled from the content folder.
/// </summary>
public static class ScriptDataBase
{
    public static List<BuffType> buffType { get; set; } = new();

    public static List<Buff> buff { get; set; } = new();

    /// <summary>Element rows; a row's position is the element's number everywhere.</summary>
    public static List<Elemental> elemental { get; set; } = new();

    /// <summary>Id of the next buff record made.</summary>
    public static int lastBuffID { get; set; }
}
