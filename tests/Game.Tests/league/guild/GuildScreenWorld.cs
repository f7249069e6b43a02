using Engine.Scene;
using Engine.Ui;
using Game.League.Guild;
using Game.Platform;
using Game.Shell;
using Game.Tests.Net.Api;
using Game.Tests.Net.Api.Guild;

namespace Game.Tests.League.Guild;

/// <summary>
/// The guild screens built from their builders on the endpoint kit's main menu, with a keyboard
/// and a toast; requests go to scripted answers, server time moves by hand.
/// </summary>
internal sealed class GuildScreenWorld : IDisposable
{
    private readonly double timeDiff = SC_Global.SERVER_CLIENT_TIME_SEC_DIFF;
    private readonly bool editor = CS_OS_Support.PLATFORM_EDITOR;

    public GuildScreenWorld()
    {
        CS_OS_Support.PLATFORM_EDITOR = false;
        Kit = new GuildEndpointKit();
        var world = K.Kit.World;
        Keyboard = G.GameObject.AddComponent<SC_UIManager>();
        Keyboard.Bind(new SceneObject("Keyboard", world).AddComponent<InputField>());
        var toast = new SceneObject("Toast", world).AddComponent<ToastMessage>();
        toast.label = new SceneObject("ToastLabel", world).AddComponent<Label>();
        toast.GameObject.SetActive(false);
        G.toastPopUp = toast;
        G.setUserNickname("Me");
    }

    public GuildEndpointKit Kit { get; }

    public MonsterEndpointKit K => Kit.K;

    public SC_Global G => Kit.G;

    public SC_UIManager Keyboard { get; }

    public List<PopupMessageQueue> Popups => K.Popups;

    public string? Toast => G.toastPopUp is { } t && t != null && t.GameObject.ActiveSelf ? t.label!.Text : null;

    public CS_Guild_Menu_Foundation_Join Foundation()
    {
        var screen = Pref_Guild_Foundation_Join.Screen(new SceneObject("Foundation", K.Kit.World));
        Kit.Menu.Guild_Foundation_Join = screen;
        return screen;
    }

    public CS_Guild_Menu_Home Home()
    {
        var screen = Pref_Guild_Home.Screen(new SceneObject("Home", K.Kit.World));
        Kit.Menu.Guild_Home = screen;
        return screen;
    }

    public void Frames(int n) => K.Kit.Frames(n);

    /// <summary>Lets the answers of started requests arrive and the lock free.</summary>
    public void Settle() => K.Kit.Frames(12, 0.25);

    public void Later(long seconds) => SC_Global.SERVER_CLIENT_TIME_SEC_DIFF -= seconds;

    /// <summary>The actions of the requests posted so far, in order.</summary>
    public List<string> Actions() =>
        Enumerable.Range(0, K.Http.Requests.Count).Select(i => K.Sent(i).GetProperty("action").GetString()!).ToList();

    /// <summary>Answers the open keyboard as if the player had typed the text and pressed done.</summary>
    public void Type(string text)
    {
        Assert.True(Keyboard.screenKeyboardOpen, "no keyboard is open");
        var answer = Keyboard.method!;
        Keyboard.screenKeyboardOpen = false;
        Keyboard.method = null;
        answer(text);
    }

    /// <summary>Closes the open keyboard without an answer.</summary>
    public void Cancel()
    {
        Keyboard.screenKeyboardOpen = false;
        Keyboard.method = null;
    }

    public void Dispose()
    {
        SC_Global.SERVER_CLIENT_TIME_SEC_DIFF = timeDiff;
        CS_OS_Support.PLATFORM_EDITOR = editor;
        Kit.Dispose();
    }
}
