using System.Xml.Linq;

namespace Game.Battle;

/// <summary>An argument slot of a palette kind, with its default value and fixed choices.</summary>
public sealed class AADT_DataTypeClass
{
    public string name = "";
    public string type = "";
    public string refType = "";
    public int typeRef;
    public string data = "";
    public bool useCustom;
    public List<AADT_CustomDataType> custom = new();

    public AADT_DataTypeClass()
    {
    }

    /// <summary>A constant slot of the given type and default value.</summary>
    public AADT_DataTypeClass(string type, string data)
    {
        name = "변수";
        refType = "상수값";
        typeRef = -1;
        this.type = type;
        this.data = data;
    }

    public AADT_DataTypeClass(XElement element)
    {
        name = ScriptXml.Text(element, "name");
        type = ScriptXml.Text(element, "type");
        refType = ScriptXml.Text(element, "refType");
        typeRef = ScriptXml.Int(element, "typeRef");
        data = ScriptXml.Text(element, "data");
        useCustom = ScriptXml.Bool(element, "useCustom");
        custom = element.Elements("AADT_CustomDataType").Select(e => new AADT_CustomDataType(e)).ToList();
    }
}

/// <summary>One fixed choice of a slot.</summary>
public sealed class AADT_CustomDataType
{
    public string name = "";
    public string type = "";
    public bool readOnly;

    public AADT_CustomDataType()
    {
    }

    public AADT_CustomDataType(XElement element)
    {
        name = ScriptXml.Text(element, "name");
        type = ScriptXml.Text(element, "type");
        readOnly = ScriptXml.Bool(element, "readOnly");
    }
}
