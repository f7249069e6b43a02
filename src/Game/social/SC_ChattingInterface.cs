using System.Numerics;
using Engine.Ui;
using Engine.Ui.Input;

namespace Game.Social;

/// <summary>
/// The chat window over the waiting room: a panel whose size follows a drag handle at its lower
/// left corner, the last lines of the channel, the send, channel and open/close controls. It
/// polls the server while the chat is switched on, faster while it is pulled out.
/// </summary>
public sealed partial class SC_ChattingInterface : Component, ISC_ChattingInterface, IBadWordSettings
{
    public const int chatLogMaxCount = 40;
    public const float CHAT_MAX_DELAY = 0.5f;
    public const float OpenAnimationSeconds = 5f;
    public const float PulledOutUnits = 30f;

    public SC_UIManager? UIM;
    public SC_MenuMain? MM;
    public Sprite? BG;
    public BoxCollider? BGCollider;
    public Panel? chatPanel;
    public Transform? chatPanelTransform;
    public Label? channel;
    public Transform? drag;
    public SceneObject? Grid_LeftUnder;
    public SceneObject? btOpen;
    public SceneObject? closeBG;
    public Transform? chattingGrid;
    public Template? labelTemplate;

    public readonly List<Chatting> ChatLogSave = new();
    public int logSaveCount;
    public float delay;
    public bool bChatDelay_long = true;
    public readonly List<SC_ChattingLabel> chattingLabelList = new();

    public BadWordFilter.Checks BadWord_Mask { get; set; } = BadWordFilter.Checks.All;
    public List<string> BadWordSources = [BadWordFilter.DefaultSource];

    public bool test;
    public bool dragging;
    public float maxChatPutDelay = 15f;
    public float chatPutDelay_before;
    public int chatPutCnt;
    public Vector3 targetPos;
    public float setTime;
    public Vector3 openPos;
    public Vector3 closePos;
    public bool open;
    public Overflow overflow = Overflow.ResizeFreely;
    public bool chatOpenUpdate;
    public float chatDelay;

    IReadOnlyList<string> IBadWordSettings.BadWordSources => BadWordSources;

    /// <summary>Whether the chat is switched on for this build (the build setting "CHAT").</summary>
    public static bool SwitchedOn => CS_OS_Support.CHAT;

    protected override void Awake()
    {
        UIM = SC_UIManager.Find();
        BadWord_Mask = BadWordFilter.Checks.WordList;
        var g = SC_Global._G;
        if (g != null)
        {
            g.LoadBlockList(KeyValueStore.Device);
            g.chattingInterface = this;
            SetChannelLabel("CH." + g.getChatChannel().ToString(System.Globalization.CultureInfo.InvariantCulture));
        }

        CatchTouches(open);
    }

    // The closed strip lets touches through to the screen below it; only the open window holds them.
    private void CatchTouches(bool catches)
    {
        if (BGCollider != null)
        {
            BGCollider.Enabled = catches;
        }
    }

    protected override void OnDestroy()
    {
        var g = SC_Global._G;
        if (g != null && ReferenceEquals(g.chattingInterface, this))
        {
            g.chattingInterface = null;
        }
    }

    protected override void Update() => Step(GControl.deltaTime_UI, World.Clock.DeltaTime);

    /// <summary>One frame: size, handle animation, poll, paced replay, then the button row follows the handle.</summary>
    internal void Step(float uiTime, float gameTime)
    {
        Resize();
        AnimateHandle(uiTime);
        if (SwitchedOn)
        {
            PollStep(uiTime);
        }

        ReplayStep(gameTime);
        if (Grid_LeftUnder != null && drag != null)
        {
            var h = drag.LocalPosition;
            Grid_LeftUnder.Transform.LocalPosition = new Vector3(h.X, h.Y, Grid_LeftUnder.Transform.LocalPosition.Z);
        }
    }

    /// <summary>Shows the window on the screens that have room for it, hides it elsewhere.</summary>
    public void ActiveCondition()
    {
        var wanted = test || Wanted();
        if (GameObject.ActiveSelf != wanted)
        {
            GameObject.SetActive(wanted);
        }
    }

    private bool Wanted()
    {
        var g = SC_Global.Ins;
        if (g.stageType is SC_Global.STAGE_TYPE.IDEL or SC_Global.STAGE_TYPE.LOGIN)
        {
            return false;
        }

        if (MM == null)
        {
            MM = SC_MenuMain.Find();
        }
        else
        {
            var page = MM.Menu_Type_Before;
            if (page == SC_MenuMain.MENU_TYPE.ATTENDANCE)
            {
                return false;
            }

            if (page == SC_MenuMain.MENU_TYPE.TRAVEL && MM.MT is ISC_MenuTravel travel && (travel.chapterOpen != -1 || travel.travelState >= 1))
            {
                return false;
            }
        }

        if (g.stageType == SC_Global.STAGE_TYPE.SCENARIO && SC_ScenarioMain.Ins is { } scenario && scenario != null
            && scenario.stepType == ScenarioPart.ScenarioType.STORY)
        {
            return false;
        }

        return !(g.option is Component option && option != null && option.GameObject.ActiveInHierarchy);
    }

    /// <summary>The window takes its size from the handle; the clip area and the button row follow.</summary>
    internal void Resize()
    {
        if (drag == null)
        {
            return;
        }

        var x = MathF.Round(drag.LocalPosition.X);
        var y = MathF.Round(drag.LocalPosition.Y);
        var clipY = chatPanel != null ? chatPanel.ClipOffset.Y : 0f;
        if (chatPanelTransform != null)
        {
            chatPanelTransform.LocalPosition = new Vector3(x, y - clipY, 0f);
        }

        var width = MathF.Max(22f - x, 1f);
        var height = MathF.Max(22f - y, 1f);
        if (BG != null)
        {
            BG.Width = (int)width;
            BG.Height = (int)height;
        }

        if (BGCollider != null)
        {
            BGCollider.Size = new Vector2(width, height);
            BGCollider.Center = new Vector2(-width / 2f, -height / 2f);
        }

        var roomy = width - 40f > 250f && height > 120f;
        if (chatPanel != null)
        {
            chatPanel.SetClipRegion(
                roomy ? new Vector2((width * 0.5f) - 15.5f, (height * 0.5f) + 11f) : new Vector2((width * 0.5f) - 42f, (height * 0.5f) - 11f),
                roomy ? new Vector2(width - 10f, height - 48f) : new Vector2(width - 62f, height - 2f));
        }

        if (Grid_LeftUnder != null && Grid_LeftUnder.ActiveSelf != roomy)
        {
            Grid_LeftUnder.SetActive(roomy);
        }

        if (dragging)
        {
            targetPos = drag.LocalPosition;
        }
    }

    public void DragStart() => dragging = true;

    public void DragEnd() => dragging = false;

    /// <summary>Moves the handle by a drag, which overrides a running open or close animation.</summary>
    public void DragBy(Vector2 delta)
    {
        if (drag != null)
        {
            var p = drag.LocalPosition;
            drag.LocalPosition = new Vector3(p.X + delta.X, p.Y + delta.Y, p.Z);
        }
    }
}
