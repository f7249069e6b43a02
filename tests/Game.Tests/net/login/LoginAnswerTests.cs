/*
 * Checks that completeLogin verifies a signed answer before it applies any of it. Each test takes
 * a valid answer from LoginTestWorld, may edit the JSON after signing, calls loginProcessStart and
 * then completeLogin, and looks at the returned code and the game state. The last test covers an
 * answer that is signed correctly but still stops the login because of its emergency version.
 */
using System.Text.Json.Nodes;
using Game.Net;

namespace Game.Tests.Net.Login;

[Collection(LoginCollection.Name)]
public sealed class LoginAnswerTests : IDisposable
{
    private readonly LoginTestWorld w = new();

    public void Dispose() => w.Dispose();

    /// <summary>
    /// Each row edits an answer that is already signed. Sections are found by position: 0 holds
    /// monsters, 1 stones, 4 avatars and 7 the user record.
    /// </summary>
    public static TheoryData<string, Action<JsonArray>, int> Broken => new()
    {
        { "a user value changed after signing", a => a[7]!["gold"] = 5, LoginAnswerCheck.FailAccount },
        { "the user members reordered", a => Reorder(a[7]!.AsObject()), LoginAnswerCheck.FailAccount },
        { "sections missing", a => a.RemoveAt(7), LoginAnswerCheck.FailAccount },
        { "a covered monster field changed", a => a[0]![0]!["mi2"] = 9, LoginAnswerCheck.FailMonster },
        { "a covered stone field changed", a => a[1]![0]!["r5"] = 9, LoginAnswerCheck.FailStone },
        { "an upper-case stone checksum", a => a[1]![0]!["c"] = a[1]![0]!["c"]!.GetValue<string>().ToUpperInvariant(), LoginAnswerCheck.FailStone },
        { "an avatar level changed", a => a[4]![0]!["level"] = 9, LoginAnswerCheck.FailAvatar },
    };

    [Theory]
    [MemberData(nameof(Broken))]
    public void A_failed_check_reports_its_code_and_applies_nothing(string what, Action<JsonArray> tamper, int code)
    {
        var answer = w.LoginAnswer();
        tamper(answer);
        w.G.loginProcessStart();

        Assert.True(code == w.Server.completeLogin(w.G, LoginTestWorld.Parse(answer), "guest"), what);
        Assert.Equal(0, w.G.monsterCount);
        Assert.Equal(0, w.G.itemCount);
        Assert.Empty(w.G.avataClass);
        // The signed answer carries 1234 gold, so any other amount shows that the user record was
        // not applied.
        Assert.NotEqual(1234, w.G.getUserGold());
        Assert.False(w.G.isLogined());
        Assert.False(CS_ServerAction.isLogined);
        // With no version stored the getter gives -1, so the settings section was held back too.
        Assert.Equal("-1", CS_ServerAction.getClientSettingVersion());
    }

    [Fact]
    public void Unprotected_fields_may_change_and_a_good_answer_is_applied_whole()
    {
        var answer = w.LoginAnswer(monsters: 3, stones: 2, avatars: 2);
        // These two edits come after signing and the answer still passes, so the checksums do not
        // cover tru and ss.
        answer[0]![0]!["tru"] = 4;
        answer[1]![0]!["ss"] = 4;
        w.G.loginProcessStart();

        Assert.Equal(LoginAnswerCheck.Passed, w.Server.completeLogin(w.G, LoginTestWorld.Parse(answer), "guest"));
        Assert.Equal(3, w.G.monsterCount);
        Assert.Equal(2, w.G.itemCount);
        Assert.Equal(2, w.G.avataClass.Length);
        Assert.Equal(1234, w.G.getUserGold());
        Assert.Equal("Tester", w.G.getUserNickname());
        Assert.Equal("key-of-the-test", w.Server.LoginKey.get());
        Assert.Equal(CS_ServerAction.LoginStateDone, w.Server.iLoginState);
        Assert.True(CS_ServerAction.isLogined);
        Assert.Equal("7", CS_ServerAction.getClientSettingVersion());
        Assert.Equal("guest", w.G.getUserEmail);
    }

    [Fact]
    public void A_changed_emergency_version_is_stored_and_ends_the_login_at_the_quit_dialog()
    {
        // The answer carries emergency version 1. Storing 3 first makes them differ, so the login
        // stores 1 and fails; the second attempt finds 1 and passes.
        w.Shell.Store.SetInt(DeviceSettings.ASSET_BUNDLE_VERSION, 3);
        w.G.loginProcessStart();
        Assert.Equal(CS_ServerAction.FailServer, w.Server.completeLogin(w.G, LoginTestWorld.Parse(w.LoginAnswer()), "guest"));
        Assert.Equal(1, w.Shell.Store.GetInt(DeviceSettings.ASSET_BUNDLE_VERSION, -1));
        Assert.False(CS_ServerAction.isLogined);

        // The next start carries the same version and logs in.
        w.G.loginProcessStart();
        Assert.Equal(LoginAnswerCheck.Passed, w.Server.completeLogin(w.G, LoginTestWorld.Parse(w.LoginAnswer()), "guest"));
    }

    /// <summary>
    /// Moves the first member to just before the checksum and leaves all values alone: a, b, c,
    /// checksum becomes b, c, a, checksum. A failure can then come only from the order.
    /// </summary>
    private static void Reorder(JsonObject record)
    {
        var first = record.First();
        record.Remove(first.Key);
        var data = record[UserRecordChecksum.Key]!.GetValue<string>();
        record.Remove(UserRecordChecksum.Key);
        record[first.Key] = first.Value!.DeepClone();
        record[UserRecordChecksum.Key] = data;
    }
}
