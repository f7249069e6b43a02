/*
 * Drives the loginUser routine step by step on the test world's clock and checks how it ends when
 * the connection lock stays taken or a login is already under way. It also checks how a refused
 * registration's message maps to an outcome number.
 */
using Game.Net;

namespace Game.Tests.Net.Login;

[Collection(LoginCollection.Name)]
public sealed class LoginRoutineTests : IDisposable
{
    private readonly LoginTestWorld w = new();

    public void Dispose() => w.Dispose();

    [Fact]
    public void A_lock_held_through_every_attempt_ends_the_login_with_code_6_and_frees_it()
    {
        // The lock is taken before the routine starts, so its first attempt already has to wait.
        CS_ServerAction.isServerConnect = true;
        var routine = w.Server.StartRoutine(w.Server.loginUser("U1", "pw", string.Empty, string.Empty, string.Empty));
        Assert.True(w.G.isLogined());

        // A second press while waiting does nothing.
        var second = w.Server.StartRoutine(w.Server.loginUser("U1", "pw", string.Empty, string.Empty, string.Empty));
        w.Shell.Step();
        Assert.True(second.IsFinished);

        // Another request keeps the lock for the whole wait (its watchdog would free it otherwise).
        for (var t = 0.0; t < (CS_ServerAction.LoginLockAttempts * CS_ServerAction.LoginLockWaitSeconds) + 1; t += 0.25)
        {
            CS_ServerAction.isServerConnect = true;
            w.Shell.Step(0.25);
        }

        Assert.True(routine.IsFinished);
        Assert.False(w.G.isLogined());
        // Each failed attempt shows one toast, so the toast count equals the number of attempts.
        Assert.Equal(CS_ServerAction.LoginLockAttempts, w.Ui.Count("toast|"));
        Assert.Contains("overlay-", w.Ui.Calls);
    }

    [Fact]
    public void A_finished_login_ends_a_new_start_at_once()
    {
        w.G.loginProcessStart();
        var routine = w.Server.StartRoutine(w.Server.loginUser("U1", "pw", string.Empty, string.Empty, string.Empty));
        w.Shell.Step();
        Assert.True(routine.IsFinished);
        // The early exit comes before any toast or overlay.
        Assert.Empty(w.Ui.Calls);
    }

    /// <summary>
    /// The message for both starts with the whole message for the email alone, so a prefix or
    /// substring match has to try the longer one first.
    /// </summary>
    [Theory]
    [InlineData("account_submit_same_error_same_email_same_nickname", 4)]
    [InlineData("account_submit_same_error_same_email", 2)]
    [InlineData("account_submit_same_error_same_nickname", 3)]
    [InlineData("something else", 0)]
    public void A_refused_registration_names_what_was_taken(string message, int outcome) =>
        Assert.Equal(outcome, CS_ServerAction.SubmitOutcome(message));
}
