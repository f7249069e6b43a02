/*
 * Exercises the lock that lets one server request run at a time. isConnection tries to take it,
 * endServerConnection ends it, and kit.Frames advances time so that the delayed release and the
 * watchdog can act. The login flag, the lock flag and the chat flag are static, so they are shared
 * beyond one kit; the constructor therefore sets the login before each test.
 */
using Game.Net;

namespace Game.Tests.Net;

[Collection(NetCollection.Name)]
public sealed class ServerLockTests : IDisposable
{
    private readonly NetTestKit kit = new();

    public ServerLockTests()
    {
        CS_ServerAction.isLogined = true;
    }

    public void Dispose() => kit.Dispose();

    [Fact]
    public void Second_request_in_the_same_frame_is_refused_with_the_busy_toast()
    {
        // The return value means "busy": false says the lock was free and is now held by the
        // caller, true says the caller must not send.
        Assert.False(kit.Server.isConnection());
        Assert.True(kit.Server.isConnection());
        // The first call blocks touches and shows the overlay; the refused one adds only the
        // toast.
        Assert.Equal(["touchblock", "overlay+", "toast|SERVER_ERROR_OLD_PROCESSED|1"], kit.Ui.Calls);
    }

    [Fact]
    public void Without_login_the_log_out_dialog_shows_and_nothing_changes()
    {
        CS_ServerAction.isLogined = false;
        Assert.True(kit.Server.isConnection());
        Assert.False(CS_ServerAction.isServerConnect);
        Assert.Equal(["dialog|Log Out|MESSAGE_LOGIN_NEED_LOGIN"], kit.Ui.Calls);

        // The login request itself takes the lock before anyone is logged in.
        Assert.False(kit.Server.isConnection(0, login: true));
        Assert.True(CS_ServerAction.isServerConnect);
    }

    [Fact]
    public void Before_any_request_ended_the_lock_waits_until_the_watchdog_ends_it()
    {
        Assert.False(kit.Server.isConnection());
        // 1800 frames at 60 a second make 30 seconds, which is not yet enough for the watchdog.
        kit.Frames(60 * 30);
        Assert.True(CS_ServerAction.isServerConnect);
        Assert.True(kit.Server.isConnection());

        // More than 30 whole seconds: the watchdog's dialog, then the lock frees 0.3 s later.
        kit.Frames(70);
        Assert.Equal(1, kit.Ui.Count("dialog|Error Warning|MESSAGE_SERVER_PROCESS_ERROR"));
        Assert.True(kit.Server.isServerConnectEnd);
        kit.Frames(20);
        Assert.False(CS_ServerAction.isServerConnect);
        Assert.Equal(1, kit.Ui.Count("dialog|"));
    }

    [Fact]
    public void After_the_first_end_each_lock_frees_itself_after_three_tenths_of_a_second()
    {
        Assert.False(kit.Server.isConnection());
        // One ended request switches the timed release on for later locks too; before that, an
        // unanswered lock waits for the watchdog.
        kit.Server.endServerConnection();
        kit.Frames(20);
        Assert.False(CS_ServerAction.isServerConnect);

        // A request that is never answered no longer blocks the next one for long.
        Assert.False(kit.Server.isConnection());
        // 17 frames are about 0.28 s, just under the limit; four more make 0.35 s, and the next
        // request gets the lock.
        kit.Frames(17);
        Assert.True(CS_ServerAction.isServerConnect);
        kit.Frames(4);
        Assert.False(kit.Server.isConnection());
    }

    [Fact]
    public void Release_follows_the_game_speed_and_the_flag_resets_follow_real_time()
    {
        Assert.False(kit.Server.isConnection());
        // With exactly_finish the lock is free at once, without the 0.3 s delay.
        kit.Server.endServerConnection(0, exactly_finish: true);
        Assert.False(CS_ServerAction.isServerConnect);

        // At double speed 0.3 s of game time take 0.15 s, or 9 frames, so the lock is held after 8
        // and free after 10.
        kit.World.Clock.TimeScale = 2f;
        Assert.False(kit.Server.isConnection());
        kit.Frames(8);
        Assert.True(CS_ServerAction.isServerConnect);
        kit.Frames(2);
        Assert.False(CS_ServerAction.isServerConnect);

        kit.Server.isStageGetRewardDoing = true;
        CS_ServerAction.bChatGettingLock = true;
        // 59 real seconds are 118 game seconds at this speed, so a flag that is still set shows
        // that the 60 s limit ignores the time scale.
        kit.Frames(60 * 59);
        Assert.True(kit.Server.isStageGetRewardDoing);
        kit.Frames(61);
        Assert.False(kit.Server.isStageGetRewardDoing);
        Assert.False(CS_ServerAction.bChatGettingLock);
    }

    [Fact]
    public void Ending_a_request_dismisses_one_show_of_the_overlay()
    {
        Assert.False(kit.Server.isConnection());
        kit.Server.endServerConnection();
        Assert.Equal(1, kit.Ui.Count("overlay+"));
        Assert.Equal(1, kit.Ui.Count("overlay-"));
    }
}
