using Engine.Ui.Input;

namespace Game.Shell;

/// <summary>
/// Puts the dialog, toast, notice, overlay, touch-block and keyboard services on the first scene:
/// registers their templates, builds their persistent objects and links them on the global
/// state object.
/// </summary>
public static class ShellServices
{
    public static void Install(FirstSceneObjects scene)
    {
        // A new first scene is a new run: nothing of an earlier world's dialogs or toast is open.
        PopupMessage.ResetStatics();
        ToastMessage.ResetStatics();
        SC_Notice.ResetStatics();
        SC_UIManager.ResetStatics();
        CS_ProgressBarServer.showServerConnect = false;

        var world = scene.World;
        PopupTemplates.Register(world);
        NoticeTemplate.Register(world);
        MonsterIconTemplates.Register(world);
        MonsterInfoPopupTemplate.Register(world);
        StonePopupTemplates.Register(world);
        MonsterPanelTemplates.Register(world);
        GuideTemplate.Register(world);
        Game.League.Guild.Pref_Guild_Member.Load(world);

        // Dialog buttons need the scene's touch input; the scene has one input component at most.
        if (scene.MainCamera.GetComponent<UiInput>() == null && world.FindObjectOfType<UiInput>(includeInactive: true) == null)
        {
            scene.MainCamera.AddComponent<UiInput>();
        }

        var global = scene.Global;
        global.toastPopUp = ShellServiceObjects.BuildToast(scene);
        global.progressBarServer = ShellServiceObjects.BuildProgressBar(scene);
        global.uiButton_TouchBlock = ShellServiceObjects.BuildTouchBlock(scene);
        ShellServiceObjects.BuildKeyboard(scene);
        scene.G.AddComponent<DialogDevKeys>();
    }
}
