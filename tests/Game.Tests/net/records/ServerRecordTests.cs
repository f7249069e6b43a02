/*
 * Pins the wire format and checksums of monster, stone and avatar records. A record is written
 * with ToJson, which signs it for a user number, then read back with Read and checked with Verify,
 * which depends on the user number, the covered fields and the secret. The tests fix the exact
 * check text, show which fields can change without failing the check, and cover how odd numbers
 * are read and in which order keys are written.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Game.Net;

namespace Game.Tests.Net;

public sealed class ServerRecordTests
{
    private const int UserNo = 42;
    /// <summary>
    /// A signer maps a check text to its checksum. Writing and verifying must use the same secret,
    /// or Verify returns false.
    /// </summary>
    private static readonly RecordSigner Sign = RecordChecksum.WithSecret("seed-and-version");

    /// <summary>
    /// The negative Defense and the zero Item2 are there to show that a sign is kept and that a
    /// zero still adds a "0" to the check text.
    /// </summary>
    private static MonsterRecord Monster() => new()
    {
        MonsterNo = 1001, Grade = 3, Index = 2, Level = 17, Transcendence = 1, TranscendenceRateUp = 5, Exp = 250,
        Power = 30, Defense = -4, Intelligence = 12, Item1 = 501, Item2 = 0, Item3 = 503,
        Skins = new[] { 1, 2, 3, 4, 5 }, Effects = new[] { 6, 7, 8, 9, 10 },
    };

    private static StoneRecord Stone() => new()
    {
        StoneNo = 501, Equipped = 1001, Grade = 2, ItemCode = 4, Elemental = 3, Upgrade = 6, Percent = 40,
        StatPower = 7, StatDefense = 8, StatIntelligence = 9, StatSuccess = 2,
        Abilities = new[] { 11, 12, 13, 14, 15 }, Values = new[] { 21, 22, 23, 24, 25 },
        ResetCounts = new[] { 1, 0, 2, 0, 3 }, Successes = new[] { 0, 1, 0, 1, 0 },
    };

    private static AvatarRecord Avatar() => new() { AvatarNo = 77, AvatarType = 1, Part = 2, Item = 3, Level = 4, Equip = 1 };

    /// <summary>The record as JSON text with one member replaced, read back the way a client reads it.</summary>
    private static JsonElement Changed(JsonObject record, string key, JsonNode? value)
    {
        // Writes into the record passed in, so callers must verify the untouched JSON before
        // calling this.
        record[key] = value;
        return JsonDocument.Parse(record.ToJsonString()).RootElement;
    }

    [Fact]
    public void Check_texts_are_the_user_number_and_the_covered_numbers_in_order()
    {
        // Fields are joined without separators, after the user number. TranscendenceRateUp, Skins
        // and Effects do not appear, so they are not protected by the checksum.
        Assert.Equal("42" + "1001" + "3" + "2" + "17" + "1" + "250" + "30" + "-4" + "12" + "501" + "0" + "503", Monster().CheckText(UserNo));
        Assert.Equal("42" + "77" + "1" + "2" + "3" + "4" + "1", Avatar().CheckText(UserNo));
        // The three arrays that count are Abilities, Values and ResetCounts, the last giving
        // "10203". StatSuccess and Successes are left out.
        Assert.Equal("42" + "501" + "1001" + "2" + "4" + "3" + "6" + "40" + "7" + "8" + "9" + "1112131415" + "2122232425" + "10203",
            Stone().CheckText(UserNo));
        // The checksum is the MD5 of the check text with the secret appended directly to it.
        Assert.Equal(EnvelopeCodec.Md5Sum(Avatar().CheckText(UserNo) + "seed-and-version"), Sign(Avatar().CheckText(UserNo)));
    }

    [Theory]
    [InlineData("m", true)]
    [InlineData("g", true)]
    [InlineData("i", true)]
    [InlineData("lv", true)]
    [InlineData("tr", true)]
    [InlineData("x", true)]
    [InlineData("p", true)]
    [InlineData("d", true)]
    [InlineData("t", true)]
    [InlineData("mi1", true)]
    [InlineData("mi2", true)]
    [InlineData("mi3", true)]
    [InlineData("tru", false)]
    [InlineData("sk1", false)]
    [InlineData("ef5", false)]
    public void A_monster_record_fails_only_when_a_covered_field_changed(string key, bool covered)
    {
        var json = Monster().ToJson(UserNo, Sign);
        Assert.True(MonsterRecord.Read(JsonDocument.Parse(json.ToJsonString()).RootElement).Verify(UserNo, Sign));
        // 999 differs from the sample's value in each tested field, so a covered field is sure to
        // alter the check text. The uncovered tru, sk1 and ef5 change too, but the record still
        // verifies.
        var tampered = MonsterRecord.Read(Changed(json, key, 999));
        Assert.Equal(!covered, tampered.Verify(UserNo, Sign));
    }

    /// <summary>
    /// The two uncovered rows, ss and s3, guard against widening the check text, which would make
    /// correctly signed records fail.
    /// </summary>
    [Theory]
    [InlineData("in", true)]
    [InlineData("eq", true)]
    [InlineData("el", true)]
    [InlineData("si", true)]
    [InlineData("a1", true)]
    [InlineData("v3", true)]
    [InlineData("r5", true)]
    [InlineData("ss", false)]
    [InlineData("s3", false)]
    public void A_stone_record_fails_only_when_a_covered_field_changed(string key, bool covered)
    {
        var json = Stone().ToJson(UserNo, Sign);
        Assert.True(StoneRecord.Read(JsonDocument.Parse(json.ToJsonString()).RootElement).Verify(UserNo, Sign));
        Assert.Equal(!covered, StoneRecord.Read(Changed(json, key, 999)).Verify(UserNo, Sign));
    }

    /// <summary>
    /// Avatars have no uncovered fields: the six keys listed here are all that is written besides
    /// the checksum chk.
    /// </summary>
    [Theory]
    [InlineData("avaNo")]
    [InlineData("avaType")]
    [InlineData("part")]
    [InlineData("item")]
    [InlineData("level")]
    [InlineData("equip")]
    public void An_avatar_record_fails_when_any_field_changed(string key)
    {
        var json = Avatar().ToJson(UserNo, Sign);
        Assert.True(AvatarRecord.Read(JsonDocument.Parse(json.ToJsonString()).RootElement).Verify(UserNo, Sign));
        Assert.False(AvatarRecord.Read(Changed(json, key, 999)).Verify(UserNo, Sign));
    }

    [Fact]
    public void Records_are_signed_for_one_user_with_one_secret_in_lower_case()
    {
        var json = JsonDocument.Parse(Monster().ToJson(UserNo, Sign).ToJsonString()).RootElement;
        var record = MonsterRecord.Read(json);
        // The user number opens the check text, so a record signed for 42 does not verify for 43.
        Assert.False(record.Verify(UserNo + 1, Sign));
        Assert.False(record.Verify(UserNo, RecordChecksum.WithSecret("another-secret")));

        // The comparison is case-sensitive, so an upper-case copy of a correct checksum is
        // refused.
        record.Checksum = record.Checksum.ToUpperInvariant();
        Assert.False(record.Verify(UserNo, Sign));
    }

    [Fact]
    public void Numbers_are_checked_as_read_so_leading_zeros_and_missing_fields_count_as_their_value()
    {
        // "00012" is read as 12 and signed as "12"; a missing field reads 0 and counts as "0".
        var signed = new StoneRecord { StoneNo = 12 }.ToJson(UserNo, Sign);
        // Only the number and the checksum are sent. The other fields are missing and have to read
        // as 0 for the check text to match the signed one.
        var sent = new JsonObject { ["in"] = "00012", ["c"] = signed["c"]!.GetValue<string>() };
        var read = StoneRecord.Read(JsonDocument.Parse(sent.ToJsonString()).RootElement);
        Assert.Equal(12, read.StoneNo);
        Assert.True(read.Verify(UserNo, Sign));
        // The 24 zeros are the nine other single numbers in the check text plus three arrays of
        // five, so a missing array counts as five zeros.
        Assert.EndsWith("12" + string.Concat(Enumerable.Repeat("0", 24)), read.CheckText(UserNo));
    }

    /// <summary>
    /// A quoted integer is accepted. 2147483648 is one above the int maximum and gives 0 instead of
    /// wrapping, and 1.5 gives 0 instead of being cut to 1.
    /// </summary>
    [Theory]
    [InlineData("\"7\"", 7)]
    [InlineData("-3", -3)]
    [InlineData("\"x7\"", 0)]
    [InlineData("2147483648", 0)]
    [InlineData("1.5", 0)]
    [InlineData("null", 0)]
    public void Integer_fields_that_do_not_read_as_32_bit_integers_read_as_0(string raw, int expected)
    {
        var record = JsonDocument.Parse("{\"lv\":" + raw + "}").RootElement;
        Assert.Equal(expected, MonsterRecord.Read(record).Level);
    }

    [Fact]
    public void Written_records_keep_the_key_order_the_server_sends()
    {
        // The checksum c stands before the skins and effects, not at the end, so code that adds a
        // key must keep it in that place.
        Assert.Equal(
            new[] { "m", "g", "i", "lv", "tr", "tru", "x", "p", "d", "t", "mi1", "mi2", "mi3", "c", "sk1", "sk2", "sk3", "sk4", "sk5", "ef1", "ef2", "ef3", "ef4", "ef5" },
            Monster().ToJson(UserNo, Sign).Select(m => m.Key));
        Assert.Equal(new[] { "avaNo", "avaType", "part", "item", "level", "equip", "chk" }, Avatar().ToJson(UserNo, Sign).Select(m => m.Key));
        var stoneKeys = Stone().ToJson(UserNo, Sign).Select(m => m.Key).ToList();
        // 32 keys are 11 single values, four arrays of five and the checksum, which puts a1 at
        // index 11, s5 at 30 and c at 31.
        Assert.Equal(32, stoneKeys.Count);
        Assert.Equal(("in", "ss", "a1", "s5", "c"), (stoneKeys[0], stoneKeys[10], stoneKeys[11], stoneKeys[30], stoneKeys[31]));
    }
}
