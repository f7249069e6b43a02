using Engine.Ui;

namespace Game.Shell;

/// <summary>
/// What the question button of a dialog opens while the game guide does not exist: a titled panel
/// that says so, with a button that closes it.
/// </summary>
public static class GuideMissingPanel
{
    public const string ObjectName = "Guide Missing";
    public const string TEXT = "The game guide is not built yet.";

    public static SceneObject Open(World world, Transform? parent)
    {
        var root = new SceneObject(ObjectName, world);
        root.SetActive(false);
        if (parent != null)
        {
            root.Transform.SetParent(parent, keepWorldPosition: false);
        }

        ShellUi.PanelRoot(root, PopupTemplates.SORTING_ORDER + 1);
        ShellUi.Backdrop(root.Transform, "bg_fade", Color.Black with { A = 0.5f }, 0);
        var frame = ShellUi.Sprite(root.Transform, "guide_frame", 0f, 0f, 560, 260, 2);
        Engine.Ui.Input.BoxCollider.AddTo(frame);
        var title = ShellUi.Label(root.Transform, "Label - Title", 0f, 90f, 30, 5);
        title.Text = TD.Ins.POPUP_EXPLANTION;
        title.Color = Color.FromBytes(255, 226, 140);
        ShellUi.Label(root.Transform, "Label - Text", 0f, 10f, 24, 5, width: 500).Text = TEXT;
        var (close, _) = ShellUi.Button(root.Transform, "btn_close", TD.Ins.OK, 0f, -80f, 4);
        close.Clicked += _ => world.Destroy(root);
        return root;
    }
}
