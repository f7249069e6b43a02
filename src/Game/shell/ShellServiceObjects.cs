using Engine.Ui;
using Engine.Ui.Input;

namespace Game.Shell;

/// <summary>
/// The builders of the shell's persistent interface objects on the first scene: the toast, the
/// server-wait overlay, the touch block and the on-screen keyboard. Each is a root of its own with
/// a panel, so their draw order is fixed: overlay and keyboard above dialogs, the toast above
/// them, the touch block above everything.
/// </summary>
public static class ShellServiceObjects
{
    public const int PROGRESS_SORTING_ORDER = 70;
    public const int KEYBOARD_SORTING_ORDER = 75;
    public const int TOAST_SORTING_ORDER = 80;
    public const int TOUCH_BLOCK_SORTING_ORDER = 1000;

    public const float TOAST_Y = -245f;

    public static ToastMessage BuildToast(FirstSceneObjects scene)
    {
        var root = scene.AddRoot("Toast");
        ShellUi.PanelRoot(root, TOAST_SORTING_ORDER);
        var holder = ShellUi.Child(root.Transform, "ToastMessage", 0f, TOAST_Y);
        var toast = holder.AddComponent<ToastMessage>();
        toast.background = ShellUi.Sprite(holder.Transform, "toast_bg", 0f, 0f, 100, 60, 1);
        toast.background.Color = Color.FromBytes(60, 60, 70);
        toast.label = ShellUi.Label(holder.Transform, "Label - Toast", 0f, 0f, 24, 2);
        holder.SetActive(false);
        return toast;
    }

    public static CS_ProgressBarServer BuildProgressBar(FirstSceneObjects scene)
    {
        var root = scene.AddRoot("Progress Bar Server");
        ShellUi.PanelRoot(root, PROGRESS_SORTING_ORDER);
        var holder = ShellUi.Child(root.Transform, "CS_ProgressBarServer");
        var overlay = holder.AddComponent<CS_ProgressBarServer>();
        overlay.spriteBackShadow = ShellUi.Backdrop(holder.Transform, "bg_shadow", Color.Black with { A = 0f }, 0);
        overlay.Obj_BG = ShellUi.Sprite(holder.Transform, "bg_wait", 0f, 0f, 420, 200, 1).GameObject;
        overlay.Obj_PAW = ShellUi.Sprite(holder.Transform, "icon_paw", 0f, 20f, 90, 90, 2, SpriteType.Simple).GameObject;
        var labelHolder = ShellUi.Child(holder.Transform, "Message", 0f, -60f);
        overlay.Obj_progressBarLabel = labelHolder;
        overlay.Label_progressBarMessage = ShellUi.Label(labelHolder.Transform, "Label - Message", 0f, 0f, 22, 3, width: 400);
        overlay.Obj_BG.SetActive(false);
        overlay.Obj_PAW.SetActive(false);
        holder.SetActive(false);
        return overlay;
    }

    /// <summary>The full-screen blocker: a collider above every control with nothing to press.</summary>
    public static SceneObject BuildTouchBlock(FirstSceneObjects scene)
    {
        var root = scene.AddRoot("TouchBlock");
        ShellUi.PanelRoot(root, TOUCH_BLOCK_SORTING_ORDER);
        var blocker = ShellUi.Backdrop(root.Transform, "touch_block", Color.Black with { A = 0f }, 0);
        blocker.Name = "uiButton_TouchBlock";
        blocker.AddComponent<DKTouchBlock>();
        blocker.GameObject.SetActive(false);
        return blocker.GameObject;
    }

    /// <summary>The keyboard service on "G" and its entry panel, hidden until a keyboard is opened.</summary>
    public static SC_UIManager BuildKeyboard(FirstSceneObjects scene)
    {
        var manager = scene.G.AddComponent<SC_UIManager>();
        var root = scene.AddRoot("Screen Keyboard");
        ShellUi.PanelRoot(root, KEYBOARD_SORTING_ORDER);
        var panel = ShellUi.Child(root.Transform, "Keyboard", 0f, -200f);
        ShellUi.Sprite(panel.Transform, "keyboard_bg", 0f, 0f, 900, 150, 0).Color = Color.FromBytes(50, 56, 72);
        ShellUi.Label(panel.Transform, "Label - Help", 0f, 45f, 18, 1).Text = "Type, then Enter to confirm; touch elsewhere to cancel";
        var box = ShellUi.Sprite(panel.Transform, "input_box", 0f, -20f, 800, 56, 1);
        box.Color = Color.FromBytes(30, 30, 40);
        BoxCollider.AddTo(box);
        var field = box.AddComponent<InputField>();
        field.Label = ShellUi.Label(box.Transform, "Label - Value", 0f, 0f, 26, 2);
        manager.secretLabel = ShellUi.Label(box.Transform, "Label - Secret", 0f, 0f, 26, 2);
        manager.secretLabel.GameObject.SetActive(false);
        manager.keyboardPanel = panel;
        manager.Bind(field);
        panel.SetActive(false);
        return manager;
    }
}
