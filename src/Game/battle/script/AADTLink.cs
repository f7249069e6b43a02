using System.Xml.Linq;

namespace Game.Battle;

/// <summary>A statement node of a script with its id; the script owns the node through it.</summary>
public sealed class AADTLink_Action(AADT_Action target, int id)
{
    public AADT_Action target = target;
    public int id = id;

    /// <summary>Reads a flat-form entry: its id and the statement of its first AADT_Action child.</summary>
    public AADTLink_Action(XElement xmlNode)
        : this(xmlNode.Element("AADT_Action") is { } node ? new AADT_Action(node) : new AADT_Action(), ScriptXml.Int(xmlNode, "id"))
    {
    }
}

/// <summary>An expression node of a script with its id.</summary>
public sealed class AADTLink_ActionData(AADT_ActionData target, int id)
{
    public AADT_ActionData target = target;
    public int id = id;

    /// <summary>Reads a flat-form entry: its id and the expression of its first AADT_ActionData child.</summary>
    public AADTLink_ActionData(XElement xmlNode)
        : this(xmlNode.Element("AADT_ActionData") is { } node ? new AADT_ActionData(node) : new AADT_ActionData(), ScriptXml.Int(xmlNode, "id"))
    {
    }
}
