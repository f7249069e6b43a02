using System.Xml.Linq;

namespace Game.Battle;

// Readers of the flat export form. Ids are taken as written, so a read script matches the
// exported one in its ids and lists; the bracket replacement of expression data is not undone
// and the nested text stays empty. Missing attributes read as empty texts and 0.
public sealed partial class AADT
{
    public AADT()
    {
    }

    /// <summary>Reads one flat-form AADT element.</summary>
    public AADT(XElement xmlNode)
    {
        name = xmlNode.Attribute("name")?.Value;
        id = ScriptXml.Int(xmlNode, "id");
        insId = ScriptXml.Int(xmlNode, "insId");
        value = FlatIds(xmlNode, "value", "value_length");
        actionEvent = xmlNode.Elements("AADT_ActionEvent").Select(e => new AADT_ActionEvent(e)).ToList();
        action = xmlNode.Elements("AADTLink_Action").Select(e => new AADTLink_Action(e)).ToList();
        actionData = xmlNode.Elements("AADTLink_ActionData").Select(e => new AADTLink_ActionData(e)).ToList();
    }

    /// <summary>Reads "<paramref name="lengthName"/>" entries named <paramref name="prefix"/> + position as ids.</summary>
    internal static List<int> FlatIds(XElement xmlNode, string prefix, string lengthName)
    {
        var count = ScriptXml.Int(xmlNode, lengthName);
        var ids = new List<int>(Math.Max(count, 0));
        for (var i = 0; i < count; i++)
        {
            ids.Add(ScriptXml.Int(xmlNode, prefix + ScriptText.Of(i)));
        }

        return ids;
    }
}

public sealed partial class AADT_ActionEvent
{
    public AADT_ActionEvent(XElement xmlNode)
    {
        name = ScriptXml.Text(xmlNode, "name");
        headAction = ScriptXml.Int(xmlNode, "headAction");
    }
}

public sealed partial class AADT_Action
{
    public AADT_Action()
    {
    }

    public AADT_Action(XElement xmlNode)
    {
        type = ScriptXml.Text(xmlNode, "type");
        data = AADT.FlatIds(xmlNode, "data", "data_length");
        childAction = AADT.FlatIds(xmlNode, "childAction", "childAction_length");
    }
}

public sealed partial class AADT_ActionData
{
    public AADT_ActionData()
    {
    }

    public AADT_ActionData(XElement xmlNode)
    {
        type = xmlNode.Attribute("type")?.Value;
        data = ScriptXml.Text(xmlNode, "data");
        parameter = AADT.FlatIds(xmlNode, "parameter", "parameter_length");
    }
}
