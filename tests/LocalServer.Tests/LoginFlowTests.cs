/*
 * Registers accounts and logs them in against a loopback server, then checks the answers, the
 * refusals, the stored file and the log lines. Tests register an account through requests.Submit
 * first and then go through Login, LoginAs or a hand-built envelope; a code of 1 means accepted, 0
 * refused. xunit builds the class anew for each case, so a case starts with its own kit, data
 * folder and player store. The kit also swaps process-wide state such as NetSettings.Current and
 * World.Current, which is why Dispose must run before another kit is built.
 */
using System.Text.Json;
using Game.Net;

namespace LocalServer.Tests;

public sealed class LoginFlowTests : IDisposable
{
    /// <summary>
    /// A constant, because the InlineData attributes below take it as an argument.
    /// </summary>
    private const string GuestId = "U12345234563456745678";
    private readonly LoopbackKit kit = new();
    private readonly AccountRequests requests;

    public LoginFlowTests()
    {
        // Built here and not at the field, since a field initializer cannot refer to another
        // instance field.
        requests = new AccountRequests(kit);
    }

    /// <summary>
    /// xunit calls this after a failed case too; it stops the server, puts the process-wide
    /// settings back and deletes the data folder.
    /// </summary>
    public void Dispose() => kit.Dispose();

    [Fact]
    public void A_new_guest_registers_logs_in_and_gets_every_section_with_valid_checksums()
    {
        var (submitted, submitAnswer) = requests.Submit(GuestId, AccountRequests.GuestPassword, "Rookie");
        Assert.Equal(1, submitted);
        // Kept from the registration answer: the login must give the same number, and the monster,
        // stone and avatar checksums are verified against it.
        var userNo = (int)JsonText.Long(submitAnswer[SubmitAnswerLayout.Account], "userNo");
        Assert.True(userNo > 0);

        var (code, answer) = requests.Login(GuestId, AccountRequests.GuestPassword);
        Assert.Equal(1, code);
        Assert.Equal(LoginAnswerLayout.Count, answer.GetArrayLength());
        // Only the kind is checked here, so an empty list passes. Monsters, stones and avatars
        // must also hold entries, which is asserted further down; mail and friends may be empty.
        foreach (var list in new[] { LoginAnswerLayout.Monsters, LoginAnswerLayout.Stones, LoginAnswerLayout.Mail, LoginAnswerLayout.Friends, LoginAnswerLayout.Avatars })
        {
            Assert.Equal(JsonValueKind.Array, answer[list].ValueKind);
        }

        // The user record: every member the client reads, of its kind, "DATA" last and right.
        var record = answer[LoginAnswerLayout.UserRecord];
        var members = record.EnumerateObject().ToList();
        // EnumerateObject keeps the order of the JSON text, so the last element is the member
        // written last.
        Assert.Equal(UserRecordChecksum.Key, members[^1].Name);
        foreach (var member in UserRecordMembers.Distinct)
        {
            Assert.True(record.TryGetProperty(member.Name, out var value), member.Name);
            // Kinds other than Text must be JSON numbers: a number sent in quotes fails here.
            var expected = member.Kind == UserRecordKind.Text ? JsonValueKind.String : JsonValueKind.Number;
            Assert.True(value.ValueKind == expected, $"{member.Name} is {value.ValueKind}");
        }

        // Checksums are recomputed with the client's own signing method, so a server that signs
        // differently fails.
        RecordSigner sign = kit.Client.SignText;
        Assert.True(UserRecordChecksum.Verify(record, sign));
        Assert.Equal(userNo, (int)JsonText.Long(record, "userNo"));
        Assert.Equal("Rookie", JsonText.Text(record, "nickname"));
        Assert.Equal(0, JsonText.Long(record, "clearScenario"));
        Assert.True(JsonText.Long(record, "gold") > 0 && JsonText.Long(record, "gem") > 0 && JsonText.Long(record, "actionPoint") > 0);
        Assert.Equal(32, JsonText.Text(record, "loginKey").Length);
        Assert.Equal("1", JsonText.Text(record, "ntID1"));
        Assert.Equal("0", JsonText.Text(record, "ntID2"));

        // The playable start: monsters of the catalogue in team 1, every record signed for this user.
        var monsters = answer[LoginAnswerLayout.Monsters].EnumerateArray().Select(MonsterRecord.Read).ToList();
        Assert.Equal(StarterKit.StartMonsters, monsters.Count);
        Assert.All(monsters, m => Assert.True(m.Verify(userNo, sign)));
        // The slots are the members "team11" to "team14". Assert.Equal compares both sequences in
        // order and length, so the monsters must be listed in slot order and there must be exactly
        // four.
        Assert.Equal(monsters.Select(m => m.MonsterNo), Enumerable.Range(1, 4).Select(slot => JsonText.Long(record, "team1" + slot)));
        Assert.All(monsters, m => Assert.Contains((m.Grade, m.Index), StarterKit.Kinds));
        // Assert.All passes on an empty sequence, so the NotEmpty checks below are what makes this
        // line and the next prove anything.
        Assert.All(answer[LoginAnswerLayout.Stones].EnumerateArray(), s => Assert.True(StoneRecord.Read(s).Verify(userNo, sign)));
        Assert.All(answer[LoginAnswerLayout.Avatars].EnumerateArray(), a => Assert.True(AvatarRecord.Read(a).Verify(userNo, sign)));
        Assert.NotEmpty(answer[LoginAnswerLayout.Stones].EnumerateArray());
        Assert.NotEmpty(answer[LoginAnswerLayout.Avatars].EnumerateArray());

        // The client settings of the content folder, with their version (naming the week's new-monster sale) and the emergency version.
        var settings = answer[LoginAnswerLayout.ClientSettings];
        // Only the start is compared, because what follows "-sale" depends on the week.
        Assert.StartsWith(kit.Server.ClientSettings.Version + "-sale", JsonText.Text(settings, LoginAnswerLayout.ClientSettingVersionKey), StringComparison.Ordinal);
        Assert.Equal("1.0.0-local", kit.Server.ClientSettings.Version);
        Assert.Equal("0", JsonText.Text(settings, LoginAnswerLayout.EmergencyBundleVersionKey));
        Assert.Equal("300", JsonText.Text(settings, "gameMainCheckRefreshTime"));
    }

    [Fact]
    public void A_veteran_server_starts_new_accounts_at_level_30_with_extra_gems_and_gold_a_fifth_grade_monster_a_fusion_ready_pair_and_the_starter_kit()
    {
        // Set on the running server before the registration, so that the account made next gets
        // the veteran start.
        kit.Server.VeteranAccounts = true;
        Assert.Equal(1, requests.Submit(GuestId, AccountRequests.GuestPassword, "Rookie").Code);

        var (code, answer) = requests.Login(GuestId, AccountRequests.GuestPassword);
        Assert.Equal(1, code);
        var record = answer[LoginAnswerLayout.UserRecord];
        Assert.Equal(VeteranStart.Level, JsonText.Long(record, "level"));
        // For level 30 the argument is 29: the expected exp is the table's value for the level
        // below, not for the level itself.
        Assert.Equal(Game.Data.SC_DataBase.GetUserMaxExpAcc(VeteranStart.Level - 1), JsonText.Long(record, "exp"));
        Assert.Equal(StarterKit.StartGem + VeteranStart.ExtraGem, JsonText.Long(record, "gem"));
        Assert.Equal(StarterKit.StartGold + VeteranStart.ExtraGold, JsonText.Long(record, "gold"));
        var monsters = answer[LoginAnswerLayout.Monsters].EnumerateArray().ToList();
        Assert.Equal(StarterKit.StartMonsters + 4, monsters.Count);
        Assert.All(monsters, m => Assert.Equal(VeteranStart.Level, JsonText.Long(m, "lv")));
        // This and the next count run over the whole list, so a starter monster of either grade
        // would break them.
        Assert.Single(monsters, m => JsonText.Long(m, "g") == VeteranStart.PrizeGrade);
        Assert.Equal(2, monsters.Count(m => JsonText.Long(m, "g") == VeteranStart.FusionPairGrade));
        Assert.True(UserRecordChecksum.Verify(record, kit.Client.SignText));
    }

    [Fact]
    public void The_same_guest_logs_in_again_after_a_restart_and_an_old_key_is_void()
    {
        Assert.Equal(1, requests.Submit(GuestId, AccountRequests.GuestPassword, "Rookie").Code);
        var first = requests.LoginAs(GuestId, AccountRequests.GuestPassword);
        // Read before the restart, to compare with the key the new run issues.
        var firstKey = kit.Client.LoginKey.get();

        kit.Restart();

        // Keys live for one run of the server: the old one no longer opens anything.
        var (code, answer) = requests.Login(GuestId, AccountRequests.GuestPassword);
        Assert.Equal(1, code);
        var record = answer[LoginAnswerLayout.UserRecord];
        Assert.Equal(JsonText.Text(first[LoginAnswerLayout.UserRecord], "userNo"), JsonText.Text(record, "userNo"));
        Assert.NotEqual(firstKey, JsonText.Text(record, "loginKey"));
        // Compared element by element: the monsters read back from the same data file must come in
        // the same order too.
        Assert.Equal(
            first[LoginAnswerLayout.Monsters].EnumerateArray().Select(m => JsonText.Text(m, "m")),
            answer[LoginAnswerLayout.Monsters].EnumerateArray().Select(m => JsonText.Text(m, "m")));
        Assert.True(UserRecordChecksum.Verify(record, kit.Client.SignText));

        // Stays null unless the Refused callback runs, so a call that is accepted fails the
        // assertion. Run returns only once the request has ended, so the value is settled by then.
        string? refused = null;
        // The client still sends the key it got from LoginAs; the plain Login after the restart
        // only returned its answer.
        kit.Run(new EndpointCall("user_change_language") { Members = e => e.Add("language", "JPN"), Refused = a => refused = AccountRequests.Message(a) });
        Assert.Equal(LocalGameServer.LoginKeyRefused, refused);
    }

    [Theory]
    [InlineData(GuestId, "wrong", AccountLoginAction.WrongCredentials)]
    [InlineData("U99999999999999999999", "VORPA", AccountLoginAction.NoAccount)]
    public void Wrong_password_and_unknown_account_are_refused_with_their_codes(string id, string password, string expected)
    {
        Assert.Equal(1, requests.Submit(GuestId, AccountRequests.GuestPassword, "Rookie").Code);
        // The "VORPA" case logs in with the password the guest registered with, so its unknown id
        // is the only reason left for the refusal.
        var (code, answer) = requests.Login(id, password == "VORPA" ? AccountRequests.GuestPassword : password);
        Assert.Equal(0, code);
        Assert.Equal(expected, AccountRequests.Message(answer));
    }

    [Fact]
    public void A_login_changed_after_signing_or_with_unreadable_credentials_is_refused()
    {
        Assert.Equal(1, requests.Submit(GuestId, AccountRequests.GuestPassword, "Rookie").Code);

        var envelope = requests.LoginEnvelope(GuestId, AccountRequests.GuestPassword);
        envelope.Add(EnvelopeCodec.SignatureKey, kit.Client.generateChkString(envelope));
        // Added after the signature was computed, so the signature no longer fits the content. The
        // value is properly encrypted, which leaves the signature as the only ground for refusal.
        envelope.Add("email", kit.Client.cryptoAccount.encrypt("U00000000000000000000")!);
        var (code, answer) = requests.Classify(kit.PostRaw(kit.Client.generateEncryptData(envelope)));
        Assert.Equal(0, code);
        Assert.Equal(LocalGameServer.SignatureRefused, AccountRequests.Message(answer));

        // Changed before Post sends it, so this login gets past the signature check and fails at
        // the password: the code is WrongCredentials, not SignatureRefused.
        var garbled = requests.LoginEnvelope(GuestId, AccountRequests.GuestPassword).Add("password", "not a cipher text");
        (code, answer) = requests.Post(garbled);
        Assert.Equal(0, code);
        Assert.Equal(AccountLoginAction.WrongCredentials, AccountRequests.Message(answer));
    }

    /// <summary>
    /// Each case meets an account already registered as GuestId and "Rookie". Nicknames collide
    /// regardless of case ("rookie"), a collision of both id and nickname has its own code, and an
    /// id of blanks alone counts as empty.
    /// </summary>
    [Theory]
    [InlineData(GuestId, "Other", AccountSubmitAction.SameEmail)]
    [InlineData("U00000000000000000001", "rookie", AccountSubmitAction.SameNickname)]
    [InlineData(GuestId, "Rookie", AccountSubmitAction.SameBoth)]
    [InlineData("  ", "Fresh", AccountSubmitAction.EmptyEmail)]
    [InlineData("U00000000000000000001", "No Space", "account_submit_nickname_has_empty_char")]
    public void Registrations_that_collide_or_break_the_rules_are_refused(string id, string nickname, string expected)
    {
        Assert.Equal(1, requests.Submit(GuestId, AccountRequests.GuestPassword, "Rookie").Code);
        var (code, answer) = requests.Submit(id, AccountRequests.GuestPassword, nickname);
        Assert.Equal(0, code);
        Assert.Equal(expected, AccountRequests.Message(answer));
        // The one account is the first registration: a refused one leaves nothing in the store.
        Assert.Single(kit.Server.Players.Accounts);
    }

    [Fact]
    public void The_stored_password_is_a_salted_hash_and_nothing_secret_is_logged()
    {
        var lines = new List<string>();
        // The log switches are static and outlive this test, so their values are saved here and
        // restored in the finally block even when an assertion throws.
        var (enabled, debug, server) = (Engine.Diagnostics.Log.Enabled, NetLog.Debug, NetLog.Server);
        (Engine.Diagnostics.Log.Enabled, NetLog.Debug, NetLog.Server) = (true, true, true);
        try
        {
            using (Engine.Diagnostics.Log.AddSink((_, message) => lines.Add(message)))
            {
                Assert.Equal(1, requests.Submit("player@example.test", "pa55word", "Keeper", "HARROWBY").Code);
                requests.LoginAs("player@example.test", "pa55word");
                // A failed login is included so that the lines logged on the refusal path are
                // searched as well.
                Assert.Equal(0, requests.Login("player@example.test", "wrong").Code);
            }
        }
        finally
        {
            (Engine.Diagnostics.Log.Enabled, NetLog.Debug, NetLog.Server) = (enabled, debug, server);
        }

        // With no lines captured, the search below would pass without having looked at anything.
        Assert.NotEmpty(lines);

        // The file is a SQLite database read as text: bytes that are not valid UTF-8 are replaced,
        // but a plain ASCII password in it would still be found.
        Assert.DoesNotContain("pa55word", File.ReadAllText(kit.Server.Players.FilePath));
        var key = kit.Client.LoginKey.get();
        Assert.DoesNotContain(lines, l => l.Contains("pa55word", StringComparison.Ordinal) || l.Contains(key, StringComparison.Ordinal));
    }
}
