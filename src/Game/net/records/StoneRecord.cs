using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Game.Net;

/// <summary>
/// One elemental stone. The checksum "c" covers the user number, "in", "eq", "g", "ic", "el", "up",
/// "p", "sp", "sd", "si", "a1"-"a5", "v1"-"v5", "r1"-"r5" and the secret; "ss" and "s1"-"s5"
/// travel unprotected.
/// </summary>
public sealed class StoneRecord
{
    /// <summary>"in": the stone's unique number.</summary>
    public long StoneNo { get; set; }

    /// <summary>"eq": the monster it is fitted to (fitting itself is told by the monster's sockets).</summary>
    public long Equipped { get; set; }

    /// <summary>"g".</summary>
    public int Grade { get; set; }

    /// <summary>"ic": the kind of stone within its grade.</summary>
    public int ItemCode { get; set; }

    /// <summary>"el".</summary>
    public int Elemental { get; set; }

    /// <summary>"up".</summary>
    public int Upgrade { get; set; }

    /// <summary>"p": the strengthening force.</summary>
    public int Percent { get; set; }

    /// <summary>"sp".</summary>
    public int StatPower { get; set; }

    /// <summary>"sd".</summary>
    public int StatDefense { get; set; }

    /// <summary>"si".</summary>
    public int StatIntelligence { get; set; }

    /// <summary>"ss".</summary>
    public int StatSuccess { get; set; }

    /// <summary>"a1" … "a5": ability codes of the option lines.</summary>
    public int[] Abilities { get; set; } = new int[5];

    /// <summary>"v1" … "v5".</summary>
    public int[] Values { get; set; } = new int[5];

    /// <summary>"r1" … "r5": reset counts.</summary>
    public int[] ResetCounts { get; set; } = new int[5];

    /// <summary>"s1" … "s5": great-success counts.</summary>
    public int[] Successes { get; set; } = new int[5];

    /// <summary>"c" as received; not kept with stored data.</summary>
    [JsonIgnore]
    public string Checksum { get; set; } = string.Empty;

    public static StoneRecord Read(JsonElement record) => new()
    {
        StoneNo = RecordChecksum.Long(record, "in"),
        Equipped = RecordChecksum.Long(record, "eq"),
        Grade = RecordChecksum.Int(record, "g"),
        ItemCode = RecordChecksum.Int(record, "ic"),
        Elemental = RecordChecksum.Int(record, "el"),
        Upgrade = RecordChecksum.Int(record, "up"),
        Percent = RecordChecksum.Int(record, "p"),
        StatPower = RecordChecksum.Int(record, "sp"),
        StatDefense = RecordChecksum.Int(record, "sd"),
        StatIntelligence = RecordChecksum.Int(record, "si"),
        StatSuccess = RecordChecksum.Int(record, "ss"),
        Abilities = RecordChecksum.Five(record, "a"),
        Values = RecordChecksum.Five(record, "v"),
        ResetCounts = RecordChecksum.Five(record, "r"),
        Successes = RecordChecksum.Five(record, "s"),
        Checksum = JsonText.Text(record, "c"),
    };

    public string CheckText(int userNo)
    {
        var covered = new List<long>(25)
        {
            StoneNo, Equipped, Grade, ItemCode, Elemental, Upgrade, Percent, StatPower, StatDefense, StatIntelligence,
        };
        foreach (var five in new[] { Abilities, Values, ResetCounts })
        {
            for (var i = 0; i < 5; i++)
            {
                covered.Add(RecordChecksum.Slot(five, i));
            }
        }

        return RecordChecksum.CheckText(userNo, covered.ToArray());
    }

    public bool Verify(int userNo, RecordSigner sign) => RecordChecksum.Matches(sign, CheckText(userNo), Checksum);

    /// <summary>The record in the table's key order, with a fresh checksum for <paramref name="userNo"/>.</summary>
    public JsonObject ToJson(int userNo, RecordSigner sign)
    {
        var json = new JsonObject
        {
            ["in"] = StoneNo,
            ["eq"] = Equipped,
            ["g"] = Grade,
            ["ic"] = ItemCode,
            ["el"] = Elemental,
            ["up"] = Upgrade,
            ["p"] = Percent,
            ["sp"] = StatPower,
            ["sd"] = StatDefense,
            ["si"] = StatIntelligence,
            ["ss"] = StatSuccess,
        };
        foreach (var (prefix, five) in new[] { ("a", Abilities), ("v", Values), ("r", ResetCounts), ("s", Successes) })
        {
            for (var i = 0; i < 5; i++)
            {
                json[prefix + (i + 1).ToString(CultureInfo.InvariantCulture)] = RecordChecksum.Slot(five, i);
            }
        }

        json["c"] = sign(CheckText(userNo));
        return json;
    }
}
