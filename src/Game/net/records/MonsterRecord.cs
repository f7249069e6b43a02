using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Game.Net;

/// <summary>
/// One owned monster as the server sends it. The checksum "c" covers the user number, "m", "g",
/// "i", "lv", "tr", "x", "p", "d", "t", "mi1", "mi2", "mi3" and the secret; "tru" and the skin and
/// effect slots travel unprotected.
/// </summary>
public sealed class MonsterRecord
{
    /// <summary>"m": the owned monster's unique number.</summary>
    public long MonsterNo { get; set; }

    /// <summary>"g".</summary>
    public int Grade { get; set; }

    /// <summary>"i": the kind's code within its grade (with the grade it selects the catalogue row).</summary>
    public int Index { get; set; }

    /// <summary>"lv".</summary>
    public int Level { get; set; }

    /// <summary>"tr".</summary>
    public int Transcendence { get; set; }

    /// <summary>"tru".</summary>
    public int TranscendenceRateUp { get; set; }

    /// <summary>"x".</summary>
    public int Exp { get; set; }

    /// <summary>"p".</summary>
    public int Power { get; set; }

    /// <summary>"d".</summary>
    public int Defense { get; set; }

    /// <summary>"t".</summary>
    public int Intelligence { get; set; }

    /// <summary>"mi1": the stone in socket 1; 0 for an empty socket.</summary>
    public long Item1 { get; set; }

    /// <summary>"mi2".</summary>
    public long Item2 { get; set; }

    /// <summary>"mi3".</summary>
    public long Item3 { get; set; }

    /// <summary>"sk1" … "sk5".</summary>
    public int[] Skins { get; set; } = new int[5];

    /// <summary>"ef1" … "ef5".</summary>
    public int[] Effects { get; set; } = new int[5];

    /// <summary>"c" as received; not kept with stored data.</summary>
    [JsonIgnore]
    public string Checksum { get; set; } = string.Empty;

    public static MonsterRecord Read(JsonElement record) => new()
    {
        MonsterNo = RecordChecksum.Long(record, "m"),
        Grade = RecordChecksum.Int(record, "g"),
        Index = RecordChecksum.Int(record, "i"),
        Level = RecordChecksum.Int(record, "lv"),
        Transcendence = RecordChecksum.Int(record, "tr"),
        TranscendenceRateUp = RecordChecksum.Int(record, "tru"),
        Exp = RecordChecksum.Int(record, "x"),
        Power = RecordChecksum.Int(record, "p"),
        Defense = RecordChecksum.Int(record, "d"),
        Intelligence = RecordChecksum.Int(record, "t"),
        Item1 = RecordChecksum.Long(record, "mi1"),
        Item2 = RecordChecksum.Long(record, "mi2"),
        Item3 = RecordChecksum.Long(record, "mi3"),
        Checksum = JsonText.Text(record, "c"),
        Skins = RecordChecksum.Five(record, "sk"),
        Effects = RecordChecksum.Five(record, "ef"),
    };

    /// <summary>The text the checksum is taken over, without the secret.</summary>
    public string CheckText(int userNo) => RecordChecksum.CheckText(userNo,
        MonsterNo, Grade, Index, Level, Transcendence, Exp, Power, Defense, Intelligence, Item1, Item2, Item3);

    /// <summary>Whether "c" is the checksum of this record for <paramref name="userNo"/>.</summary>
    public bool Verify(int userNo, RecordSigner sign) => RecordChecksum.Matches(sign, CheckText(userNo), Checksum);

    /// <summary>The record as the server sends it, with a fresh checksum for <paramref name="userNo"/>.</summary>
    public JsonObject ToJson(int userNo, RecordSigner sign)
    {
        var json = new JsonObject
        {
            ["m"] = MonsterNo,
            ["g"] = Grade,
            ["i"] = Index,
            ["lv"] = Level,
            ["tr"] = Transcendence,
            ["tru"] = TranscendenceRateUp,
            ["x"] = Exp,
            ["p"] = Power,
            ["d"] = Defense,
            ["t"] = Intelligence,
            ["mi1"] = Item1,
            ["mi2"] = Item2,
            ["mi3"] = Item3,
            ["c"] = sign(CheckText(userNo)),
        };
        for (var i = 0; i < 5; i++)
        {
            json["sk" + (i + 1).ToString(CultureInfo.InvariantCulture)] = RecordChecksum.Slot(Skins, i);
        }

        for (var i = 0; i < 5; i++)
        {
            json["ef" + (i + 1).ToString(CultureInfo.InvariantCulture)] = RecordChecksum.Slot(Effects, i);
        }

        return json;
    }
}
