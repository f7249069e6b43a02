namespace Game.Battle;

/// <summary>
/// One action script: variables, named event handlers and a flat store of statement and
/// expression nodes addressed by ids. Stored scripts are templates; every user runs a deep copy.
/// </summary>
public sealed partial class AADT
{
    /// <summary>Raised on every fighter at the start of each fight.</summary>
    public const string AADT_EXCUTE_BATTLE_START = "전투 시작";

    public string? name;

    /// <summary>Ids of the variable entries, in declaration order.</summary>
    public List<int> value = new();

    public List<AADT_ActionEvent> actionEvent = new();

    /// <summary>The script in its nested text form.</summary>
    public string? xml;

    public List<AADTLink_Action> action = new();

    public List<AADTLink_ActionData> actionData = new();

    /// <summary>Number in the run-time list of created scripts; 0 until registered there.</summary>
    public int id;

    /// <summary>Id of the next node; statements and expressions share the counter.</summary>
    public int insId;

    public AADTLink_Action ActionAdd()
    {
        var link = new AADTLink_Action(new AADT_Action(), insId++);
        action.Add(link);
        return link;
    }

    public AADTLink_ActionData DataAdd()
    {
        var link = new AADTLink_ActionData(new AADT_ActionData(), insId++);
        actionData.Add(link);
        return link;
    }

    public AADT_Action? GetAction(int id) => FindAction(id)?.target;

    public AADT_ActionData? GetData(int id) => FindData(id)?.target;

    public bool GetActionExists(int id) => FindAction(id) is not null;

    public bool GetDataExists(int id) => FindData(id) is not null;

    /// <summary>Removes an expression node and its parameter subtree; referrers keep the id.</summary>
    public void DataRemove(int target)
    {
        var link = FindData(target);
        if (link is null)
        {
            return;
        }

        foreach (var child in link.target.parameter.ToArray())
        {
            DataRemove(child);
        }

        actionData.Remove(link);
    }

    /// <summary>Removes a statement, its argument expressions and its child subtree.</summary>
    public void ActionRemove(int target)
    {
        var link = FindAction(target);
        if (link is null)
        {
            return;
        }

        foreach (var data in link.target.data.ToArray())
        {
            DataRemove(data);
        }

        foreach (var child in link.target.childAction.ToArray())
        {
            ActionRemove(child);
        }

        action.Remove(link);
    }

    // Ids rise with creation and are never reused, so while nothing was removed a node sits at
    // the position of its id; the scan from the start is the fallback and gives the same entry.
    private AADTLink_Action? FindAction(int id)
    {
        if (id >= 0 && id < action.Count && action[id].id == id)
        {
            return action[id];
        }

        foreach (var link in action)
        {
            if (link.id == id)
            {
                return link;
            }
        }

        return null;
    }

    private AADTLink_ActionData? FindData(int id)
    {
        if (id >= 0 && id < actionData.Count && actionData[id].id == id)
        {
            return actionData[id];
        }

        foreach (var link in actionData)
        {
            if (link.id == id)
            {
                return link;
            }
        }

        return null;
    }
}
