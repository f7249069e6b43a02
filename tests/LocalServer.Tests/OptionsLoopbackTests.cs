/*
 * Runs the language option and the account removal of the options screen against a loopback server
 * and checks the outcome on both sides. Each test sets the client state, runs the screen's action
 * through the fixture's Start, then reads the device store, the static language and the server's
 * player. The static language belongs to the whole process, so it is captured on construction and
 * put back in Dispose.
 */
using Engine.Scene;
using Engine.Storage;
using Game.Net;
using Game.Platform;
using Game.Text;
using Game.Ui;

namespace LocalServer.Tests;

[Collection(ClientLoginCollection.Name)]
public sealed class OptionsLoopbackTests : IDisposable
{
    /// <summary>
    /// Field initialisers run in textual order, so this is read before the fixture below is built.
    /// </summary>
    private readonly CS_OS_Support.LANGUAGE_TYPE previousLanguage = CS_OS_Support.LANGUAGE;
    private readonly FixturePlayer w = new((_, _) => { });

    public void Dispose()
    {
        TD.Ins.resetLanguage(TD.CodeOf(previousLanguage));
        CS_OS_Support.LANGUAGE = previousLanguage;
        w.Dispose();
    }

    /// <summary>
    /// Find is called here outside a client request, so EndRequest has to close it; the text is
    /// taken out first.
    /// </summary>
    private string ServerLanguage()
    {
        var language = w.Kit.Server.Players.Find(w.UserNo)!.Language;
        w.Kit.Server.Players.EndRequest();
        return language;
    }

    private SC_Option_Language Picker() => new SceneObject("Row_Language", w.Kit.World).AddComponent<SC_Option_Language>();

    [Fact]
    public void A_language_change_reaches_the_local_server_and_is_kept_there_and_on_the_device()
    {
        CS_OS_Support.LANGUAGE = CS_OS_Support.LANGUAGE_TYPE.ENG;
        var picker = Picker();
        picker.ChnageType = 2;
        w.Start(() => picker.setLanguageType(true));

        Assert.Equal(("JPN", CS_OS_Support.LANGUAGE_TYPE.JPN), (KeyValueStore.Device.GetString(TD.LANGUAGE_KEY), CS_OS_Support.LANGUAGE));
        // The restart makes the next read come from what the server stored, not from its memory.
        w.Kit.Restart();
        Assert.Equal("JPN", ServerLanguage());
    }

    [Fact]
    public void A_refused_change_stores_nothing_and_keeps_the_language()
    {
        CS_OS_Support.LANGUAGE = CS_OS_Support.LANGUAGE_TYPE.ENG;
        KeyValueStore.Device.SetString(TD.LANGUAGE_KEY, "ENG");
        var before = ServerLanguage();
        // Without its session the player's next request is refused, which is the failure this test
        // needs.
        w.Kit.Server.Sessions.Revoke(w.UserNo);
        var picker = Picker();
        picker.ChnageType = 1;
        w.Start(() => picker.setLanguageType(true));

        Assert.Contains(w.Kit.Ui.Calls, c => c.StartsWith("dialog|", StringComparison.Ordinal) || c.StartsWith("cafe|", StringComparison.Ordinal));
        Assert.Equal(("ENG", CS_OS_Support.LANGUAGE_TYPE.ENG, before), (KeyValueStore.Device.GetString(TD.LANGUAGE_KEY), CS_OS_Support.LANGUAGE, ServerLanguage()));
    }

    [Fact]
    public void Unregister_after_the_sixth_ok_removes_the_account_so_its_login_is_refused()
    {
        w.G.popup = true;
        var options = new SceneObject("Options", w.Kit.World).AddComponent<SC_Option>();
        options.Unregister();
        // Each confirmation queues the next popup: the loop takes five, the sixth is dequeued
        // after it. Dequeue throws on an empty queue, so a missing popup fails the test.
        for (var i = 0; i < 5; i++)
        {
            w.G.popupQueue.Dequeue().excuteMethod!(true);
        }

        var last = w.G.popupQueue.Dequeue();
        w.Start(() => last.excuteMethod!(true));

        Assert.Null(w.Kit.Server.Players.FindByLogin(FixturePlayer.GuestId));
        w.Kit.Server.Players.EndRequest();

        CS_ServerAction.isLogined = false;
        w.Run(w.Kit.Client.loginUser(FixturePlayer.GuestId, AccountRequests.GuestPassword, string.Empty, string.Empty, string.Empty));
        Assert.NotEqual(CS_ServerAction.LoginStateDone, w.Kit.Client.iLoginState);
    }
}
