/*
 * Runs the account actions of a logged-in guest against a local server over loopback and checks
 * both the answer and the stored player. The constructor fixes the server's clock, registers a
 * guest and logs it in, so each test starts with a valid session. Run sends one action and returns
 * its refusal code, or null on success; tests then read Player or log in again to see what
 * changed. Some also open a second PlayerStore on the same file to prove that the change was
 * saved.
 */
using System.Globalization;
using Game.Net;

namespace LocalServer.Tests;

/// <summary>The account, language and point-restore actions of a logged-in guest, over loopback.</summary>
public sealed class AccountActionTests : IDisposable
{
    private const string GuestId = "U22222333334444455555";
    private readonly LoopbackKit kit = new();
    private readonly AccountRequests requests;
    /// <summary>
    /// The server's clock reads this field, so adding to it moves the server's time without
    /// waiting.
    /// </summary>
    private long now = 1_800_000_000;

    public AccountActionTests()
    {
        requests = new AccountRequests(kit);
        // The clock is set before the guest registers, so the times stored for the account come
        // from it as well.
        kit.Server.Clock = () => now;
        Assert.Equal(1, requests.Submit(GuestId, AccountRequests.GuestPassword, "Rookie").Code);
        requests.LoginAs(GuestId, AccountRequests.GuestPassword);
    }

    /// <summary>
    /// Looked up afresh by the client's current user number on each use. Once the account is gone
    /// the lookup gives null, so a test that removes it must keep the number beforehand.
    /// </summary>
    private PlayerAccount Player => kit.Server.Players.Find(int.Parse(kit.Client.UserNo.get(), CultureInfo.InvariantCulture))!;

    public void Dispose() => kit.Dispose();

    /// <summary>Runs a logged-in action; the refusal code, or null when it succeeded.</summary>
    private string? Run(string action, Action<RequestEnvelope>? members = null, bool withLanguage = true)
    {
        // Acceptance and refusal are recorded separately, so a call that gets neither answer fails
        // the assert instead of passing as a success.
        string? refused = null;
        var accepted = false;
        kit.Run(new EndpointCall(action)
        {
            WithLanguage = withLanguage,
            Members = members,
            Read = _ => () => accepted = true,
            Refused = a => refused = AccountRequests.Message(a),
        });
        Assert.True(accepted || refused is not null, action + " got no answer");
        return refused;
    }

    [Fact]
    public void The_language_change_is_stored_and_an_unknown_language_refused()
    {
        Assert.Null(Run("user_change_language", e => e.Add("language", "JPN")));
        Assert.Equal("JPN", Player.Language);

        Assert.Equal(UserLanguageAction.Refused, Run("user_change_language", e => e.Add("language", "XX")));
        // A refused language must leave the earlier one in place.
        Assert.Equal("JPN", Player.Language);
    }

    [Fact]
    public void Action_points_are_refilled_for_a_rising_gem_price_until_the_gems_run_out()
    {
        Player.Game.ActionPoint = 3;
        // Exactly enough for two refills: the first costs 9 and leaves 10, the second costs 10 and
        // leaves 0.
        Player.Game.Gem = 9 + 10;

        // The quick-refill price: 9 gems, one more for each refill bought today.
        Assert.Null(Run("user_restore_action_point", withLanguage: false));
        Assert.Equal((StarterKit.StartActionPoint, 10, 1), (Player.Game.ActionPoint, Player.Game.Gem, Player.Game.DailyBuyActionPointCount));
        // The refill also stamps the time on the action points.
        Assert.Equal(now, Player.Game.ActionPointDate);

        Player.Game.ActionPoint = 0;
        Assert.Null(Run("user_restore_action_point", withLanguage: false));
        Assert.Equal(0, Player.Game.Gem);

        // What the change left behind is on disk.
        var reloaded = new PlayerStore(kit.Server.Players.FilePath).Find(Player.UserNo)!.Game;
        Assert.Equal((StarterKit.StartActionPoint, 0, 2), (reloaded.ActionPoint, reloaded.Gem, reloaded.DailyBuyActionPointCount));

        Player.Game.ActionPoint = 0;
        // A third refill would cost 11 with no gems left. The refusal must change neither points
        // nor gems.
        Assert.Equal(PointRestoreActions.NotEnoughGem, Run("user_restore_action_point", withLanguage: false));
        Assert.Equal((0, 0), (Player.Game.ActionPoint, Player.Game.Gem));

        // A new day starts the price again; full points have nothing to restore.
        now += ServerDays.DaySeconds;
        Player.Game.Gem = 9;
        Assert.Equal(PointRestoreActions.ActionPointFull, Run("user_restore_action_point", withLanguage: false));
        Assert.Equal(9, Player.Game.Gem);
        Player.Game.ActionPoint = 0;
        Assert.Null(Run("user_restore_action_point", withLanguage: false));
        Assert.Equal((0, 1), (Player.Game.Gem, Player.Game.DailyBuyActionPointCount));
    }

    [Fact]
    public void League_points_are_refilled_for_the_league_gem_price_and_refused_when_gems_are_short()
    {
        Player.Game.LeaguePoint = 0;
        // The price is 3 gems: 2 are refused without touching the points, and 3 are accepted and
        // leave 0.
        Player.Game.Gem = 2;
        Assert.Equal(PointRestoreActions.NotEnoughGem, Run("user_restore_league_point", withLanguage: false));
        Assert.Equal(0, Player.Game.LeaguePoint);

        Player.Game.Gem = 3;
        Assert.Null(Run("user_restore_league_point", withLanguage: false));
        Assert.Equal((StarterKit.StartLeaguePoint, 0, 1), (Player.Game.LeaguePoint, Player.Game.Gem, Player.Game.DailyLeagueRestoreCount));
    }

    [Fact]
    public void The_password_changes_only_from_the_right_old_one_to_a_different_new_one()
    {
        var crypto = kit.Client.cryptoAccount;
        // Both passwords travel encrypted with the client's account cipher, the old one as "op"
        // and the new one as "np".
        void Change(RequestEnvelope e, string old, string next) => e.Add("op", crypto.encrypt(old)!).Add("np", crypto.encrypt(next)!);

        Assert.Equal(AccountPasswordAction.WrongOld, Run("account_change_password", e => Change(e, "nope", "fresh1"), withLanguage: false));
        Assert.Equal(AccountPasswordAction.NotChanged,
            Run("account_change_password", e => Change(e, AccountRequests.GuestPassword, AccountRequests.GuestPassword), withLanguage: false));
        Assert.Null(Run("account_change_password", e => Change(e, AccountRequests.GuestPassword, "fresh1"), withLanguage: false));

        // The change is proved by logging in: the old password is now refused and the new one
        // accepted.
        Assert.Equal(AccountLoginAction.WrongCredentials, AccountRequests.Message(requests.Login(GuestId, AccountRequests.GuestPassword).Answer));
        Assert.Equal(1, requests.Login(GuestId, "fresh1").Code);
    }

    [Fact]
    public void A_guest_bound_to_a_platform_id_logs_in_with_it_and_gets_a_new_key()
    {
        var crypto = kit.Client.cryptoAccount;
        var oldKey = kit.Client.LoginKey.get();
        string? newKey = null;
        // Builds the binding request. The guest id says which account is meant, the new id
        // replaces it, and the password sent along becomes the one for later logins.
        void Bind(RequestEnvelope e, string guest, string newId) => e
            .Add("beforeLoginType", "GUEST").Add("targetLoginType", "GOOGLE")
            .Add("beforeEmail", crypto.encrypt(guest)!).Add("newEmail", crypto.encrypt(newId)!)
            .Add("password", crypto.encrypt("auth-code")!)
            .Add("var1", string.Empty).Add("var2", string.Empty).Add("var3", string.Empty)
            .Add("publish", "HARROWBY").Add("loginType", "GUEST").Add("lc", "ENG");

        // Another player's id is taken; somebody else's guest id is not this account.
        Assert.Equal(1, requests.Submit("taken@example.test", "pw", "Other", "HARROWBY").Code);
        Assert.Equal(AccountBindingAction.SameEmail, Run("account_binding", e => Bind(e, GuestId, "taken@example.test"), withLanguage: false));
        Assert.Equal(AccountLoginAction.WrongCredentials, Run("account_binding", e => Bind(e, "U0", "g-player-1"), withLanguage: false));
        // A 255-character id and one holding a control character are both refused. The refusals
        // come before the successful binding because that changes the login id they are sent with.
        foreach (var refusedId in new[] { new string('g', 255), "g-player\u00011" })
        {
            Assert.Equal(AccountLoginAction.WrongCredentials, Run("account_binding", e => Bind(e, GuestId, refusedId), withLanguage: false));
        }

        // Sent directly rather than through Run, because the new login key has to be read from the
        // answer, where it sits in the last element.
        kit.Run(new EndpointCall("account_binding")
        {
            WithLanguage = false,
            Members = e => Bind(e, GuestId, "g-player-1"),
            Read = a => () => newKey = JsonText.Text(a[a.GetArrayLength() - 1], "loginKey"),
        });
        Assert.NotNull(newKey);
        Assert.NotEqual(oldKey, newKey);
        Assert.Equal(("g-player-1", "GOOGLE"), (Player.LoginId, Player.LoginType));

        // The guest id no longer finds an account, so the binding replaced it instead of adding a
        // second way in.
        Assert.Equal(AccountLoginAction.NoAccount, AccountRequests.Message(requests.Login(GuestId, AccountRequests.GuestPassword).Answer));
        Assert.Equal(1, requests.Login("g-player-1", "auth-code", "GOOGLE").Code);
    }

    [Fact]
    public void An_unregistered_account_is_gone_with_its_session()
    {
        // Kept before the request, since Player can no longer find the account afterwards.
        var userNo = Player.UserNo;
        Assert.Null(Run("account_unregister", e => e.Add("pb", "HARROWBY"), withLanguage: false));
        Assert.Null(kit.Server.Players.Find(userNo));
        Assert.False(kit.Server.Sessions.HasSession(userNo));
        Assert.Null(new PlayerStore(kit.Server.Players.FilePath).Find(userNo));

        Assert.Equal(AccountLoginAction.NoAccount, AccountRequests.Message(requests.Login(GuestId, AccountRequests.GuestPassword).Answer));
        // The client still holds its old key, but the session went with the account, so a
        // logged-in action is refused at the key check.
        Assert.Equal(LocalGameServer.LoginKeyRefused, Run("user_change_language", e => e.Add("language", "KOR")));
    }
}
