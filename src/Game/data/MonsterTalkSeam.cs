using System.Xml;

namespace Game.Data;

/// <summary>
/// A monster's speech set as the catalogue row sees it: something that writes its own element.
/// The speech-set record itself belongs to the battle animation code, which installs its reader
/// and its empty-set maker in <see cref="MonsterTalkHooks"/>.
/// </summary>
public interface IMonsterTalk
{
    string GetXml(string indent);
}

/// <summary>Where the speech-set record plugs into the catalogue rows; the speech set links itself.</summary>
public static class MonsterTalkHooks
{
    /// <summary>Reads a speech set from its <c>MonsterTalk</c> element.</summary>
    public static Func<XmlElement, IMonsterTalk>? Read { get; set; }

    /// <summary>Makes the empty speech set of a new row.</summary>
    public static Func<IMonsterTalk>? Create { get; set; }
}

/// <summary>
/// A speech-set element kept as read while no speech-set reader is installed, so that an
/// export writes back exactly what the file held. It carries no lines the game could use.
/// </summary>
public sealed class KeptMonsterTalkElement : IMonsterTalk
{
    private readonly string element;

    public KeptMonsterTalkElement(XmlElement xmlNode)
    {
        element = xmlNode.OuterXml;
    }

    public string GetXml(string indent) => indent + "\r\n\t\t" + element;
}
