namespace Game.Battle;

/// <summary>A statement node: its palette type name, argument expression ids and child statement ids.</summary>
public sealed partial class AADT_Action
{
    public string type = "";
    public List<int> data = new();
    public List<int> childAction = new();

    private static IScriptBattle? cachedBattle;

    /// <summary>The battle controller, cached until it no longer exists.</summary>
    public static IScriptBattle? BM => ScriptHooks.Resolve(ref cachedBattle);

    /// <summary>Copies this statement of <paramref name="thisAADT"/> into <paramref name="aadt"/>, pre-order.</summary>
    public AADTLink_Action Clone(AADT thisAADT, AADT aadt)
    {
        var link = aadt.ActionAdd();
        link.target.type = type;
        foreach (var id in data)
        {
            var node = thisAADT.GetData(id);
            if (node is not null)
            {
                link.target.data.Add(node.Clone(thisAADT, aadt).id);
            }
        }

        foreach (var id in childAction)
        {
            var node = thisAADT.GetAction(id);
            if (node is not null)
            {
                link.target.childAction.Add(node.Clone(thisAADT, aadt).id);
            }
        }

        return link;
    }
}
