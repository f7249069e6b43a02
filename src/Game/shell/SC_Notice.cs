using System.Numerics;
using Engine.Ui;
using Engine.Ui.Input;

namespace Game.Shell;

/// <summary>
/// The notice window: a text or a picture from the server, a "not again" button that hides this
/// notice for good, OK, and a details button that opens the notice's link. Only one is open at a
/// time and only on the main screen; others wait in <see cref="SC_Global.NoticeQueue"/>.
/// </summary>
public class SC_Notice : Component, ISC_Notice
{
    public const string PREFAB_PATH = "Prefab/Prefab_Notice";
    public const string PICTURE_CACHE_KEY = "notice";
    public const int PICTURE_WIDTH = 800;

    public static SC_Global? _G;

    public string id = string.Empty;
    public int nIndex;

    /// <summary>The picture; a generated frame captioned with the address while pictures cannot be downloaded.</summary>
    public Sprite? tex;

    /// <summary>The caption of the picture frame.</summary>
    public Label? texCaption;

    public Label? info;
    public bool dontShow;
    public bool prefCheck = true;
    public string link = string.Empty;

    /// <summary>[0] the main button, [1] the details button.</summary>
    public SceneObject?[] button = new SceneObject?[2];

    public Label? Label_Not_Again;
    public Label? Label_OK;
    public Label? Label_Details;

    /// <summary>The picture downloader; linked by the profile-picture setup.</summary>
    public static INoticePictures? Pictures { get; set; }

    internal static void ResetStatics() => _G = null;

    /// <summary>Shows the notice now, or keeps it waiting while a notice is open or the main screen is not shown.</summary>
    public static void Show(string url, string info, string link, int nIndex, string id)
    {
        var global = Global();
        var node = new NoticeNode(url ?? string.Empty, info ?? string.Empty, link ?? string.Empty, nIndex, id ?? string.Empty);
        if (global.notice || global.stageType != SC_Global.STAGE_TYPE.MAIN)
        {
            global.NoticeQueue.Enqueue(node);
            return;
        }

        var window = global.World.Resources.Instantiate(PREFAB_PATH, global.World.Find(FirstScene.PanelFadeName)?.Transform);
        var notice = window?.GetComponent<SC_Notice>();
        if (notice == null)
        {
            Log.Error($"[SC_Notice] -> Show : no notice template at '{PREFAB_PATH}'");
            return;
        }

        notice.Transform.LocalScale = Vector3.One;
        notice.Transform.LocalPosition = Vector3.Zero;
        if (global.MainMenu is ISC_MenuMainPanels menu)
        {
            menu.Obj_Notice = notice.GameObject;
        }

        notice.Fill(node);
        global.notice = true;
    }

    /// <summary>
    /// Shows the oldest waiting notice, as the main menu does once when it is created: only on the
    /// main screen, above level 1, with no notice open and the back key not blocked.
    /// </summary>
    public static bool ShowWaiting()
    {
        var global = Global();
        if (global.stageType != SC_Global.STAGE_TYPE.MAIN || global.userLevel <= 1 || global.notice ||
            global.NoticeQueue.Count == 0 || global.escapeBlock)
        {
            return false;
        }

        var node = global.NoticeQueue.Dequeue();
        Show(node.url, node.info, node.link, node.nIndex, node.id);
        return true;
    }

    /// <summary>Sizes the loaded picture to 800 units wide and its parent's touch area with it.</summary>
    public void SizePicture(int width, int height)
    {
        if (tex == null || width <= 0)
        {
            return;
        }

        var h = PICTURE_WIDTH / (float)width * height;
        tex.Width = PICTURE_WIDTH;
        tex.Height = (int)h;
        var parent = tex.Transform.Parent;
        if (parent != null && parent.GameObject.GetComponent<BoxCollider>() is { } collider)
        {
            collider.Size = new Vector2(PICTURE_WIDTH, h);
            collider.Center = collider.Center with { Y = -0.25f * h };
        }
    }

    public void Close()
    {
        Global().notice = false;
        Pictures?.ClearKey(PICTURE_CACHE_KEY);
        World.Destroy(GameObject);
    }

    /// <summary>The player does not want to see this notice again.</summary>
    public void DoneShow()
    {
        Global().setNoticeId(nIndex, id);
        Close();
    }

    /// <summary>Opens the notice's link (http and https only); the window stays open.</summary>
    public void Link()
    {
        if (link.Length > 0)
        {
            CS_OS_Support.OpenURL(link);
        }
    }

    private void Fill(NoticeNode node)
    {
        if (node.url.Length > 0 && tex != null)
        {
            tex.GameObject.SetActive(true);
            if (Pictures is { } pictures)
            {
                pictures.Load(node.url, PICTURE_CACHE_KEY, this, SizePicture);
            }
            else if (texCaption != null)
            {
                texCaption.SetPlainText(node.url);
            }
        }

        if (node.info.Length > 0 && info != null)
        {
            info.GameObject.SetActive(true);
            info.Text = node.info;
        }

        if (node.link.Length == 0)
        {
            if (button[0] is { } main)
            {
                main.Transform.LocalPosition = main.Transform.LocalPosition with { X = 0f };
            }

            if (button[1] is { } details)
            {
                details.SetActive(false);
            }
        }

        link = node.link;
        nIndex = node.nIndex;
        id = node.id;
        var td = TD.Ins;
        SetText(Label_Not_Again, td.NOT_AGAIN);
        SetText(Label_OK, td.OK);
        SetText(Label_Details, td.DETAIL);
    }

    private static void SetText(Label? label, string text)
    {
        if (label != null)
        {
            label.Text = text;
        }
    }

    private static SC_Global Global()
    {
        if (_G == null || !ReferenceEquals(_G.World, World.Current))
        {
            _G = SC_Global.Ins;
        }

        return _G;
    }
}
