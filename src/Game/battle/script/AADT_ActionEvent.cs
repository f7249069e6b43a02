namespace Game.Battle;

/// <summary>A named event handler: the trigger name it answers and the id of its head statement.</summary>
public sealed partial class AADT_ActionEvent
{
    public const string RootType = "루트";

    public string name = "";
    public int headAction;

    /// <summary>A new handler of the script, with a fresh root statement as its head.</summary>
    public AADT_ActionEvent(AADT aadt)
    {
        var head = aadt.ActionAdd();
        head.target.type = RootType;
        headAction = head.id;
    }

    /// <summary>Copies this handler of <paramref name="thisAADT"/> into <paramref name="aadt"/>.</summary>
    public AADT_ActionEvent Clone(AADT thisAADT, AADT aadt)
    {
        var copy = new AADT_ActionEvent(aadt) { name = name };
        var head = thisAADT.GetAction(headAction);
        if (head is not null)
        {
            copy.headAction = head.Clone(thisAADT, aadt).id;
        }

        return copy;
    }

    /// <summary>Runs the head statement; <paramref name="aadtName"/> is not used.</summary>
    public string GetResult(string aadtName, AADT aadt)
    {
        var head = aadt.GetAction(headAction);
        return head is null ? "" : head.GetResult(aadt, name);
    }
}
