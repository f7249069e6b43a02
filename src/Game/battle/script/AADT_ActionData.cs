namespace Game.Battle;

/// <summary>An expression node: data-type name, function display name / variable reference / literal, and parameter ids.</summary>
public sealed partial class AADT_ActionData
{
    public string? type;
    public string data = "";
    public List<int> parameter = new();

    /// <summary>Assignment target of a fighter field ("varM" + index + "." + field), set by the resolver.</summary>
    public static string monsterEdit = "";

    /// <summary>Assignment target of a buff field ("varB" + list id + "." + field).</summary>
    public static string buffEdit = "";

    /// <summary>Assignment target of the acting fighter's skill cool-down ("skillCooltime").</summary>
    public static string skillEdit = "";

    private static IScriptBattle? cachedBattle;

    /// <summary>The battle controller, cached until it no longer exists.</summary>
    public static IScriptBattle? BM => ScriptHooks.Resolve(ref cachedBattle);

    /// <summary>Copies this expression of <paramref name="thisAADT"/> into <paramref name="aadt"/>, pre-order.</summary>
    public AADTLink_ActionData Clone(AADT thisAADT, AADT aadt)
    {
        var link = aadt.DataAdd();
        link.target.type = type;
        link.target.data = data;
        foreach (var id in parameter)
        {
            var node = thisAADT.GetData(id);
            if (node is not null)
            {
                link.target.parameter.Add(node.Clone(thisAADT, aadt).id);
            }
        }

        return link;
    }
}
