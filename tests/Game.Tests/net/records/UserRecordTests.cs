/*
 * Covers the checksum over a whole user record, stored in its DATA member. Seal signs the joined
 * member values and writes DATA last; Verify rebuilds that text from the received JSON and
 * compares. The text depends on the order and spelling of the values as received, so the tests
 * parse JSON text instead of comparing objects.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Game.Net;

namespace Game.Tests.Net;

public sealed class UserRecordTests
{
    private static readonly RecordSigner Sign = RecordChecksum.WithSecret("seed-and-version");

    [Fact]
    public void A_sealed_record_verifies_and_DATA_is_its_last_member()
    {
        var record = new JsonObject { ["RESULT"] = true, ["userNo"] = 7, ["nickname"] = "Rookie 몬", ["apDate"] = 1800000000L };
        UserRecordChecksum.Seal(record, Sign);
        Assert.Equal(UserRecordChecksum.Key, record.Last().Key);

        var read = JsonDocument.Parse(record.ToJsonString()).RootElement;
        // Values are joined without names or separators, true is in lower case, and DATA itself is
        // left out.
        Assert.Equal("true7Rookie 몬1800000000", UserRecordChecksum.CheckText(read));
        Assert.True(UserRecordChecksum.Verify(read, Sign));
        Assert.False(UserRecordChecksum.Verify(read, RecordChecksum.WithSecret("other")));
    }

    [Fact]
    public void The_check_hashes_the_received_text_in_the_received_order()
    {
        // Signed by hand over "0712", the values as they stand in the JSON. Sent as the number 7
        // the text would be "712", and with the members swapped "1207".
        var data = Sign("07" + "12");
        Assert.True(UserRecordChecksum.Verify(Parse($"{{\"a\":\"07\",\"b\":12,\"DATA\":\"{data}\"}}"), Sign));

        // The same values with "07" sent as the number 7, or in another order, fail.
        Assert.False(UserRecordChecksum.Verify(Parse($"{{\"a\":7,\"b\":12,\"DATA\":\"{data}\"}}"), Sign));
        Assert.False(UserRecordChecksum.Verify(Parse($"{{\"b\":12,\"a\":\"07\",\"DATA\":\"{data}\"}}"), Sign));

        // A changed value fails; so does a record that is no object.
        Assert.False(UserRecordChecksum.Verify(Parse($"{{\"a\":\"08\",\"b\":12,\"DATA\":\"{data}\"}}"), Sign));
        Assert.False(UserRecordChecksum.Verify(Parse("[1,2]"), Sign));
    }

    [Fact]
    public void Sealing_again_replaces_the_old_checksum()
    {
        var record = new JsonObject { ["a"] = 1 };
        UserRecordChecksum.Seal(record, Sign);
        // b lands after the existing DATA, so sealing again has to remove the old checksum and
        // append a new one to give a, b, DATA.
        record["b"] = 2;
        UserRecordChecksum.Seal(record, Sign);
        Assert.Equal(new[] { "a", "b", "DATA" }, record.Select(m => m.Key));
        Assert.True(UserRecordChecksum.Verify(Parse(record.ToJsonString()), Sign));
    }

    private static JsonElement Parse(string json) => JsonDocument.Parse(json).RootElement;
}
