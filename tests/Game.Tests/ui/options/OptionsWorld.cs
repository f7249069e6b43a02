using System.Collections;
using Engine.Scene;
using Engine.Ui;
using Game.Platform;
using Game.Net;
using Game.Shell;
using Game.Tests.Shell;
using Game.Text;
using Game.Ui;

namespace Game.Tests.Ui.Options;

/// <summary>
/// The first scene with its options panel (hidden, as at start-up), a store the test may fill
/// first, dialogs held in the queue where the test answers them, and the server requests recorded
/// instead of sent.
/// </summary>
internal sealed class OptionsWorld : IDisposable
{
    public OptionsWorld(Action<KeyValueStore>? arrange = null)
    {
        var store = KeyValueStore.InMemory();
        arrange?.Invoke(store);
        Shell = new ShellWorld(store: store);
        Global.popup = true;
        SC_Option.StartServerAction = r => Requests.Add(r);
        SC_Option_Language.RequestChange = (language, done, code) => LanguageRequests.Add((language, done, code));
    }

    public ShellWorld Shell { get; }

    public SC_Global Global => Shell.Global;

    public KeyValueStore Store => Shell.Store;

    public SC_Option Option => (SC_Option)Global.option!;

    public List<Func<CS_ServerAction, IEnumerator>> Requests { get; } = new();

    public List<(CS_OS_Support.LANGUAGE_TYPE Language, CS_ServerAction.DelegateLanguageChangeOption Done, string Code)> LanguageRequests { get; } = new();

    public SC_Option_Language Language => Option.GetComponentInChildren<SC_Option_Language>(includeInactive: true)!;

    public T Named<T>(string name) where T : class =>
        Option.GameObject.Transform.SelfAndDescendantsNamed(name).GetComponent<T>()!;

    public void Open()
    {
        Global.OptionOpen();
        Frames(2);
    }

    public void Frames(int n)
    {
        for (var i = 0; i < n; i++)
        {
            Shell.Step();
        }
    }

    /// <summary>The dialogs waiting, oldest first.</summary>
    public List<PopupMessageQueue> Dialogs => Global.popupQueue.ToList();

    /// <summary>Answers the oldest waiting dialog.</summary>
    public PopupMessageQueue Answer(bool ok)
    {
        var dialog = Global.popupQueue.Dequeue();
        dialog.excuteMethod?.Invoke(ok);
        return dialog;
    }

    public string? Toast() => Global.toastPopUp is { } t && t != null && t.label != null && t.GameObject.ActiveInHierarchy ? t.label.Text : null;

    public void Dispose()
    {
        SC_Option.StartServerAction = SC_Option.DefaultStartServerAction;
        SC_Option_Language.RequestChange = SC_Option_Language.DefaultRequestChange;
        SC_Option.ResetStatics();
        CS_OS_Support.MONSTER_TALK = true;
        CS_OS_Support.LANGUAGE_CHANABLE = true;
        Game.Data.Config.gameSpeed100 = false;
        Shell.Dispose();
    }
}

internal static class TransformSearch
{
    /// <summary>The first object with this name under (and including) the transform, active or not.</summary>
    public static SceneObject SelfAndDescendantsNamed(this Transform t, string name) =>
        t.GameObject.SelfAndDescendants(includeInactive: true).First(o => o.Name == name);
}
