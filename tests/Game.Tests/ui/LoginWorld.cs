using Engine.Scene;
using Engine.Input;
using Engine.Ui;
using Game.Platform;
using Game.Shell;
using Game.Tests.Shell;
using Game.Text;
using Game.Ui;

namespace Game.Tests.Ui;

[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class LoginStateCollection
{
    public const string Name = "Login screens";
}

/// <summary>The login operations, recording what the screen handed over.</summary>
internal sealed class FakeLoginActions : ILoginActions
{
    public List<(string Email, string Password)> Logins { get; } = new();

    public List<(string Email, string Password, string Nickname, string Token)> Registers { get; } = new();

    public List<(string UserId, string Password)> ServerLogins { get; } = new();

    public int Bindings { get; private set; }

    public void Login(string email, string password) => Logins.Add((email, password));

    public void Register(string email, string password, string nickname, string accessToken) => Registers.Add((email, password, nickname, accessToken));

    public void loginUser(string userId, string password, string v1, string v2, string v3) => ServerLogins.Add((userId, password));

    public void accountBinding(CS_OS_Support.LOGIN_TYPE before, CS_OS_Support.LOGIN_TYPE target, string guestId, string newId, string password, string v1, string v2, string v3) => Bindings++;
}

/// <summary>
/// The first scene with the login screen's template under the camera anchor, an edition chosen by
/// the test, the dialogs collected, and every process-wide login state put back afterwards.
/// </summary>
internal sealed class LoginWorld : IDisposable
{
    private readonly CS_OS_Support.PUBLISHER_TYPE previousEdition = CS_OS_Support.publisherType;

    public LoginWorld(CS_OS_Support.PUBLISHER_TYPE edition = CS_OS_Support.PUBLISHER_TYPE.HARROWBY, Action<KeyValueStore>? store = null, bool agreed = true)
    {
        Reset();
        var keys = KeyValueStore.InMemory();
        if (agreed)
        {
            keys.SetInt(UIDelegate_Login.AGREEMENT_AGREE_KEY, 1);
        }

        keys.SetString(TD.LANGUAGE_KEY, "ENG");
        store?.Invoke(keys);
        Shell = new ShellWorld(store: keys);

        // The screen's tests put their own operations in place of the server's, or none.
        SC_LoginMain.Actions = null;
        CS_OS_Support.ServerLoginLink = null;

        // The platform object applies the build settings when it wakes; the test's edition comes after.
        CS_OS_Support.publisherType = edition;
        seen = new DialogRecorder(passOn: false);
        Root = LoginScreenTemplates.Register(Shell.World).AddChildTo(Shell.Scene.CameraAnchor);
        Screen = SC_LoginMain.Ins()!;
        Agreement = Screen.GetComponent<UIDelegate_Login>()!;
    }

    public ShellWorld Shell { get; }

    public SceneObject Root { get; }

    public SC_LoginMain Screen { get; }

    public UIDelegate_Login Agreement { get; }

    private readonly DialogRecorder seen;

    /// <summary>The dialogs asked for, a question where it has OK and cancel.</summary>
    public List<LoginDialog> Dialogs => seen.Popups
        .Select(d => new LoginDialog(d.Title, d.Text, d.Buttons == PopupButtonOption.OKAY_CANCEL && d.Answer is { } a ? b => a(b) : null)).ToList();

    public List<string> Toasts => seen.Toasts.Select(t => t.Text).ToList();

    public KeyValueStore Store => Shell.Store;

    public FakeLoginActions UseActions()
    {
        var actions = new FakeLoginActions();
        SC_LoginMain.Actions = actions;
        return actions;
    }

    /// <summary>Answers the last question asked.</summary>
    public void Answer(bool ok) => Dialogs.Last(d => d.AsksQuestion).Answer!(ok);

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Shell.Step();
        }
    }

    /// <summary>The developer key from the login screen, then the whole change to the waiting room with its cover.</summary>
    public SC_MenuMain EnterWaitingRoom()
    {
        Shell.Step(input: InputState.KeyPress(Key.F5));
        Shell.Run(8);
        return Assert.IsType<SC_MenuMain>(Shell.Global.MainMenu);
    }

    public void Touch() => Shell.Step(input: new InputState { Touches = new[] { new Touch(0, TouchPhase.Began, new System.Numerics.Vector2(5000f, 5000f)) } });

    public void Dispose()
    {
        Shell.Dispose();
        Reset();
        CS_OS_Support.publisherType = previousEdition;
    }

    private static void Reset()
    {
        SC_LoginMain.Actions = null;
        CS_OS_Support.LoginScreenLink = null;
        CS_OS_Support.ServerLoginLink = null;
        CS_OS_Support.loginType = CS_OS_Support.LOGIN_TYPE.BEGINNING;
        CS_OS_Support.isAccountBinding = false;
        NominationCheck.NominationUserNo = 0;
        CS_KeyboardTextInputer.textShow = string.Empty;
    }
}
