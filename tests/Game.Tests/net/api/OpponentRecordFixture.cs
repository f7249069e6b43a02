using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Game.Net;

namespace Game.Tests.Net.Api;

/// <summary>Opponent-team records as a server writes them: values in a chosen order, "DATA" over their texts in that order.</summary>
internal static class OpponentRecordFixture
{
    /// <summary>A record of player <paramref name="no"/> with two monsters (one stone), relic 3 at level 4.</summary>
    public static JsonObject Values(int no = 77)
    {
        var record = new JsonObject
        {
            ["no"] = no, ["nc"] = "Quartz", ["lv"] = 24, ["purl"] = "", ["guildName"] = "Moss", ["at"] = 2,
            ["a1"] = 1, ["a2"] = 3, ["a3"] = 3, ["a4"] = 3, ["a5"] = 1,
        };
        for (var m = 1; m <= 4; m++)
        {
            var p = "m" + m;
            var filled = m <= 2;
            record[p + "g"] = filled ? 1 : 0;
            record[p + "i"] = filled ? m : 0;
            record[p + "lv"] = filled ? 20 : 0;
            record[p + "tr"] = 0;
            record[p + "p"] = filled ? 50 : 0;
            record[p + "d"] = filled ? 40 : 0;
            record[p + "t"] = filled ? 30 : 0;
            record[p + "i1"] = m == 1 ? "2:3:0:0:7:0:0:0:52:0:0:0:0:4:0:0:0" : "";
            record[p + "i2"] = "";
            record[p + "i3"] = "";
            record[p + "sk"] = 0;
            record[p + "ef"] = 0;
        }

        foreach (var (key, value) in new[] { ("lr", 8), ("lp", 1288), ("rr", 3), ("da", 1_200_000) })
        {
            record[key] = value;
        }

        foreach (var key in new[] { "st", "fb", "rt", "mk", "ms", "mi", "lt", "fg", "gc" })
        {
            record[key] = 1;
        }

        record["mcc"] = 9;
        record["vg"] = 0;
        record["nmbrs"] = 0;
        for (var n = 1; n <= 18; n++)
        {
            record["relic" + n] = n == 3 ? 4 : 0;
        }

        return record;
    }

    /// <summary>"DATA" over the values' texts in the object's order.</summary>
    public static JsonObject Signed(JsonObject record, RecordSigner sign)
    {
        var text = new StringBuilder();
        foreach (var (key, value) in record)
        {
            if (key != "DATA")
            {
                text.Append(value!.GetValueKind() == JsonValueKind.String ? value.GetValue<string>() : value.ToJsonString());
            }
        }

        record["DATA"] = sign(text.ToString());
        return record;
    }

    /// <summary>The same members in another order (the last key first), the checksum kept.</summary>
    public static JsonObject Reordered(JsonObject signed)
    {
        var members = signed.Select(p => (p.Key, p.Value?.DeepClone())).ToList();
        var moved = members[^2];
        members.RemoveAt(members.Count - 2);
        members.Insert(0, moved);
        var copy = new JsonObject();
        foreach (var (key, value) in members)
        {
            copy[key] = value;
        }

        return copy;
    }

    public static JsonElement Element(JsonObject json) => JsonDocument.Parse(json.ToJsonString()).RootElement.Clone();
}
