using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Game.Net;

/// <summary>
/// One owned costume piece. The checksum "chk" covers the user number, "avaNo", "avaType",
/// "part", "item", "level", "equip" and the secret.
/// </summary>
public sealed class AvatarRecord
{
    /// <summary>"avaNo": the piece's unique number.</summary>
    public long AvatarNo { get; set; }

    /// <summary>"avaType": the character.</summary>
    public int AvatarType { get; set; }

    /// <summary>"part": the body part.</summary>
    public int Part { get; set; }

    /// <summary>"item": the item within the part.</summary>
    public int Item { get; set; }

    /// <summary>"level".</summary>
    public int Level { get; set; }

    /// <summary>"equip": 1 when worn.</summary>
    public int Equip { get; set; }

    /// <summary>"chk" as received; not kept with stored data.</summary>
    [JsonIgnore]
    public string Checksum { get; set; } = string.Empty;

    public static AvatarRecord Read(JsonElement record) => new()
    {
        AvatarNo = RecordChecksum.Long(record, "avaNo"),
        AvatarType = RecordChecksum.Int(record, "avaType"),
        Part = RecordChecksum.Int(record, "part"),
        Item = RecordChecksum.Int(record, "item"),
        Level = RecordChecksum.Int(record, "level"),
        Equip = RecordChecksum.Int(record, "equip"),
        Checksum = JsonText.Text(record, "chk"),
    };

    public string CheckText(int userNo) =>
        RecordChecksum.CheckText(userNo, AvatarNo, AvatarType, Part, Item, Level, Equip);

    public bool Verify(int userNo, RecordSigner sign) => RecordChecksum.Matches(sign, CheckText(userNo), Checksum);

    public JsonObject ToJson(int userNo, RecordSigner sign) => new()
    {
        ["avaNo"] = AvatarNo,
        ["avaType"] = AvatarType,
        ["part"] = Part,
        ["item"] = Item,
        ["level"] = Level,
        ["equip"] = Equip,
        ["chk"] = sign(CheckText(userNo)),
    };
}
