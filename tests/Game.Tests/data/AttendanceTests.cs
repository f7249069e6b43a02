/*
 * Checks how Attendance turns a reward text of the form CODE:value into a reward type and a count,
 * and which texts it rejects.
 */
using Game.Data;

namespace Game.Tests.Data;

public class AttendanceTests
{
    /// <summary>
    /// For MNG and MIG the value is a grade that selects the type: MNG:4 gives 12 and MNG:6 gives
    /// 14, while MIG:4 gives 15. Codes are case-sensitive, so gem:10 is unknown.
    /// </summary>
    [Theory]
    [InlineData("GEM:10", 1, 10)]
    [InlineData("GOL:5000", 2, 5000)]
    [InlineData("HOR:30", 3, 30)]
    [InlineData("ACP:30", 4, 30)]
    [InlineData("LGP:2", 5, 2)]
    [InlineData("TMH:1", 6, 1)]
    [InlineData("TMP:1", 7, 1)]
    [InlineData("TIG:3", 8, 3)]
    [InlineData("TIP:4", 9, 4)]
    [InlineData("UPS:5", 10, 5)]
    [InlineData("SGS:6", 11, 6)]
    [InlineData("RCO:17", 17, 17)]
    // Monsters of grade 4 to 6 and stones of grade 4 and 5 carry no count.
    [InlineData("MNG:4", 12, 0)]
    [InlineData("MNG:6", 14, 0)]
    [InlineData("MIG:4", 15, 0)]
    [InlineData("MIG:5", 16, 0)]
    // Other grades, unknown codes and the empty text leave the day empty.
    [InlineData("MNG:3", 0, 0)]
    [InlineData("MIG:6", 0, 0)]
    [InlineData("XYZ:9", 0, 0)]
    [InlineData("XYZ", 0, 0)]
    [InlineData("gem:10", 0, 0)]
    [InlineData("", 0, 0)]
    public void Reward_text_gives_type_and_count(string text, int rewardType, int count)
    {
        var day = new Attendance(text);
        Assert.Equal(rewardType, day.rewardType);
        Assert.Equal(count, day.count);
        Assert.Equal(0, day.day);
    }

    /// <summary>
    /// The value is parsed only once the code is recognised: GEM without one throws, whereas XYZ
    /// without one, in the theory above, just yields an empty day.
    /// </summary>
    [Theory]
    [InlineData("GEM")]
    [InlineData("GEM:")]
    [InlineData("GOL:5.5")]
    [InlineData("ACP:ten")]
    [InlineData("MNG")]
    [InlineData("MIG:x")]
    public void Known_code_without_a_whole_value_fails(string text) =>
        Assert.Throws<FormatException>(() => new Attendance(text));
}
