/*
 * Builds the notice window as a tree of scene objects and links its parts to the SC_Notice
 * component that runs it. Register files Build under the notice's prefab path, so it has to run
 * before that path is requested. Build adds SC_Notice to the root first, because the later steps
 * fill its fields and route the three buttons to its Close, Link and DoneShow. Captions start
 * empty, and the picture and info text start hidden.
 */
using Engine.Ui;
using Engine.Ui.Input;

namespace Game.Shell;

/// <summary>The builder of the notice window "Prefab/Prefab_Notice".</summary>
public static class NoticeTemplate
{
    /// <summary>Notices draw above the screens and below dialogs.</summary>
    public const int SORTING_ORDER = 40;

    public static void Register(World world) => world.Resources.Register(SC_Notice.PREFAB_PATH, Build);

    public static void Build(SceneObject root)
    {
        ShellUi.PanelRoot(root, SORTING_ORDER);
        var notice = root.AddComponent<SC_Notice>();
        ShellUi.Backdrop(root.Transform, "bg_fade", Color.Black with { A = 0.5f }, 0);
        var frame = ShellUi.Sprite(root.Transform, "notice_window", 0f, 0f, 900, 540, 1);
        frame.Color = Color.FromBytes(170, 190, 230);
        BoxCollider.AddTo(frame);

        var content = ShellUi.Child(root.Transform, "Content", 0f, 40f);
        // The collider sits on Content rather than on the picture, so hiding the picture below
        // leaves this area in place.
        var area = content.AddComponent<BoxCollider>();
        area.Size = new System.Numerics.Vector2(SC_Notice.PICTURE_WIDTH, 400f);
        notice.tex = ShellUi.Sprite(content.Transform, "notice_picture_frame", 0f, 0f, SC_Notice.PICTURE_WIDTH, 400, 2, SpriteType.Simple);
        // Being a child of the picture, the caption is hidden and shown with it.
        notice.texCaption = ShellUi.Label(notice.tex.Transform, "Label - Address", 0f, 0f, 20, 3, width: 760);
        notice.tex.GameObject.SetActive(false);

        notice.info = ShellUi.Label(root.Transform, "Label - Info", 0f, 60f, 24, 3, width: 820);
        notice.info.GameObject.SetActive(false);

        var (ok, okLabel) = ShellUi.Button(root.Transform, "btn_notice_ok", string.Empty, -130f, -225f, 4);
        ok.Clicked += _ => notice.Close();
        var (details, detailsLabel) = ShellUi.Button(root.Transform, "btn_notice_details", string.Empty, 130f, -225f, 4);
        details.Clicked += _ => notice.Link();
        var (notAgain, notAgainLabel) = ShellUi.Button(root.Transform, "btn_not_again", string.Empty, -330f, -225f, 4, width: 200, height: 44);
        notAgain.Clicked += _ => notice.DoneShow();
        notAgainLabel.FontSize = 18;
        // The label box of 190 by 40 is slightly smaller than the 200 by 44 button, so a long
        // caption shrinks to stay inside.
        notAgainLabel.Overflow = Overflow.ShrinkContent;
        notAgainLabel.Width = 190;
        notAgainLabel.Height = 40;

        notice.button = new SceneObject?[] { ok.GameObject, details.GameObject };
        notice.Label_OK = okLabel;
        notice.Label_Details = detailsLabel;
        notice.Label_Not_Again = notAgainLabel;
    }
}
