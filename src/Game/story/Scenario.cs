namespace Game.Story;

/// <summary>
/// A story scenario: the tutorials "Tutorial_EssenceCombo" and "Tutorial_MockBattle", then the
/// story stages "S0", "S1" … (the stage "S" + n is scenario n + 1 of the travel menu).
/// </summary>
public sealed class Scenario
{
    public string name = string.Empty;

    /// <summary>Title per language slot (<see cref="CS_OS_Support.LANGUAGE_KIND"/> slots).</summary>
    public string[] showName = Enumerable.Repeat(string.Empty, 15).ToArray();

    /// <summary>The field template under "Prefab/Field_Play/".</summary>
    public string mapPath = string.Empty;

    /// <summary>The ally team; empty when the player's own team plays.</summary>
    public List<MonsterSimple> allyMonster = new();

    /// <summary>The guest monster; none when the scenario has no guest.</summary>
    public MonsterSimple? assists;

    /// <summary>The tamer shown for the player (0-based).</summary>
    public int characterIndex;

    public List<ScenarioPart> part = new();

    /// <summary>Template paths of the items a cleared story stage shows.</summary>
    public List<string> resultItemPath = new();

    /// <summary>The title in the current language.</summary>
    public string ShowNameNow()
    {
        var lc = CS_OS_Support.LC();
        return lc < showName.Length ? showName[lc] : string.Empty;
    }

    /// <summary>The first scenario record with that name, or none.</summary>
    public static Scenario? Get(string name)
    {
        var index = GetIndex(name);
        return index < 0 ? null : Rows()[index];
    }

    /// <summary>The record at that position of the database's list, or none outside it.</summary>
    public static Scenario? Get(int index)
    {
        var rows = Rows();
        return index >= 0 && index < rows.Length ? rows[index] : null;
    }

    /// <summary>The position of the first record with that name; −1 when there is none.</summary>
    public static int GetIndex(string name)
    {
        var rows = Rows();
        for (var i = 0; i < rows.Length; i++)
        {
            if (rows[i].name == name)
            {
                return i;
            }
        }

        return -1;
    }

    private static Scenario[] Rows() => SC_DataBase.Live is { } db ? db.scenario : Array.Empty<Scenario>();
}
