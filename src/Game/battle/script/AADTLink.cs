namespace Game.Battle;

/// <summary>A statement node of a script with its id; the script owns the node through it.</summary>
public sealed class AADTLink_Action(AADT_Action target, int id)
{
    public AADT_Action target = target;
    public int id = id;
}

/// <summary>An expression node of a script with its id.</summary>
public sealed class AADTLink_ActionData(AADT_ActionData target, int id)
{
    public AADT_ActionData target = target;
    public int id = id;
}
