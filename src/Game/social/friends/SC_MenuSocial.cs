/*
 * Keeps the friends screen in step with the friend state in SC_Global. Tab presses and reopening
 * the screen rebuild the lists at once, while changes to the data arrive as flags and queues of
 * player numbers that Update picks up. Each Update checks for reopening, moves the tabs, shows the
 * current layer, applies flags and queues, rewrites the counters and finally counts down to the
 * snap-back. Awake collects the scroll parts of the four grids, which must already be assigned and
 * parented by then.
 */
using System.Numerics;
using Engine.Ui;
using Engine.Ui.Scroll;

namespace Game.Social;

/// <summary>
/// The friends screen: game friends, recommended players and the invitations either way, each a
/// scrolling grid of player rows; the counters against the limits, gifts to and from all friends,
/// and the invitation by nickname. Changes arrive from the friend state as redraw flags and row
/// queues, which the screen applies each frame it is shown.
/// </summary>
public sealed partial class SC_MenuSocial : Component, ISC_MenuSocial, ISC_MenuSocialState, IUserInfoPanelHost
{
    public const float TAB_UP = 195f;
    public const float TAB_DOWN = 185f;
    /// <summary>
    /// Share of the remaining distance a tab covers per frame: rising from 185 to 195 it reaches
    /// 188, then 190.1.
    /// </summary>
    public const float TAB_EASE = 0.3f;
    public const string TAB_ON = "monster_top_tap_on";
    public const string TAB_OFF = "monster_top_tap_off";

    /// <summary>The tab number starts at this character of a tab button's name.</summary>
    public const int TAB_NAME_NUMBER_AT = 5;
    private const float RECOMMEND_DRAG_LIMIT = 10000f;

    public SC_Global? _G;
    public SC_MenuMain? _MM;
    public SC_MenuInOut? _MIO;
    public Button?[] tap = Array.Empty<Button?>();
    public SceneObject?[] tapLayout = Array.Empty<SceneObject?>();
    public int menuIndex;
    public int subMenuIndex;
    /// <summary>
    /// True while a full reset is due; it starts true so that the first shown frame fills the
    /// lists.
    /// </summary>
    public bool resetCheck = true;
    public SceneObject?[] tapLayer = Array.Empty<SceneObject?>();
    public SceneObject?[] subTapLayer = Array.Empty<SceneObject?>();
    public Sprite?[] btSubMenu = Array.Empty<Sprite?>();
    public Label?[] friendCount = Array.Empty<Label?>();
    public Label?[] inviteCount = Array.Empty<Label?>();
    public SC_NPCTalk? talk;
    public Grid? friendPanel;
    public Grid? friendPushPanel;
    public Grid? friendInvitePanel;
    public Grid? friendInvitedPanel;
    public Template? pref_Friend;
    public Template? pref_FriendPush;
    public Template? pref_FriendInvite;
    public Template? pref_FriendInvited;
    public SC_UserShowInfo? USI { get; set; }
    public SC_UserShowInfoSemi? USIS { get; set; }

    /// <summary>The detail popups of a monster or a stone the player received.</summary>
    public SC_MonsterShowInfo? MSI;
    public SC_EnhanceShowInfo? ESI;

    /// <summary>Received stones that wait while the stone popup shows an earlier one.</summary>
    public List<ItemInstance> GetItem { get; } = new();
    /// <summary>
    /// Player numbers whose friend row needs a redraw; Update empties it each frame.
    /// </summary>
    public List<int> arFriendResetTarget { get; } = new();
    public SC_SocialFriend?[] friendArr = Array.Empty<SC_SocialFriend?>();
    public List<int> friendPushResetTarget { get; } = new();
    public SC_SocialFriend?[] friendPushArr = Array.Empty<SC_SocialFriend?>();

    /// <summary>Frames until the four snap-back motions are switched on again; -1 when idle.</summary>
    public int snapCountdown = -1;
    /// <summary>
    /// The tab of the previous frame, by which Update notices a change of menuIndex.
    /// </summary>
    public int prevIndex;
    public int imsi_count;
    /// <summary>
    /// Holds the typed name until the popup is answered, since the popup's callback receives just a
    /// yes or no.
    /// </summary>
    public string searchFriendName = string.Empty;

    // One scroll state per list: the dragged panel, its clip and its snap-back motion.
    private readonly ListScroll[] scrolls = new ListScroll[4];

    /// <summary>
    /// Looked up on first use and then kept; while it is null, each access tries again.
    /// </summary>
    public SC_Global G => _G != null ? _G : _G = SC_Global.Ins;

    /// <summary>
    /// Fields cannot implement interface members, so these explicit properties expose them under
    /// the interface types.
    /// </summary>
    Grid? ISC_MenuSocial.friendPanel => friendPanel;

    ISC_MonsterShowInfo? ISC_MenuSocialState.MSI => MSI;

    ISC_EnhanceShowInfo? ISC_MenuSocialState.ESI => ESI;

    protected override void Awake()
    {
        // This order defines the list numbers that Rebuild and Settle use: friends 0, recommended
        // 1, received 2, sent 3.
        var grids = new[] { friendPanel, friendPushPanel, friendInvitePanel, friendInvitedPanel };
        for (var i = 0; i < grids.Length; i++)
        {
            var holder = grids[i] != null ? grids[i]!.Transform.Parent : null;
            var panel = holder != null ? holder.GameObject : null;
            // A grid without a parent gets an empty entry, and its list is then neither scrolled
            // back nor sprung.
            scrolls[i] = panel != null
                ? new ListScroll(panel.GetComponent<Panel>(), panel.GetComponent<SpringPanel>(), panel.GetComponent<ScrollView>())
                : default;
        }

        menuIndex = 0;
    }

    public void PressTap(SceneObject target)
    {
        var name = target.Name;
        // The length check protects the slice and skips a name without a number. NumberStyles.None
        // accepts digits alone, so "TapNo1" gives 1 while "TapNo-1" is ignored.
        if (name.Length > TAB_NAME_NUMBER_AT &&
            int.TryParse(name[TAB_NAME_NUMBER_AT..], System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out var index))
        {
            PressTap1(index);
        }
    }

    public void PressTap1(int menuIndex)
    {
        // The parameter hides the field of the same name, so "this" is needed for the choice to
        // last.
        this.menuIndex = menuIndex;
        ShowOnly(tapLayer, menuIndex);
        RebuildAll();
    }

    public void Press_SubTap(SceneObject target)
    {
        PressSubTap(Indexer.GetIndex(target));
    }

    public void PressSubTap(int subMenuIndex)
    {
        this.subMenuIndex = subMenuIndex;
        ShowOnly(subTapLayer, subMenuIndex);
        for (var i = 0; i < btSubMenu.Length; i++)
        {
            if (btSubMenu[i] != null)
            {
                // Green marks the chosen sub-tab and white resets the others.
                btSubMenu[i]!.Color = i == subMenuIndex ? new Color(0f, 1f, 0f) : Color.White;
            }
        }

        RebuildAll();
    }

    public void ShowInviteMenu()
    {
        // Opens the invitations tab, then its sub-tab of sent invitations.
        PressTap1(2);
        PressSubTap(1);
    }

    public void Reset()
    {
        if (talk != null)
        {
            talk.Reset();
        }

        RebuildAll();
    }

    public void Exit()
    {
        if (_MM != null)
        {
            _MM.MenuPress_Start(0);
        }
    }

    protected override void Update()
    {
        var recommended = scrolls[1];
        // A recommended list that has moved beyond 10000 units is pulled back by its spring to the
        // target Settle gave it.
        if (recommended.Panel != null && recommended.Spring != null && recommended.Panel.Transform.LocalPosition.Y > RECOMMEND_DRAG_LIMIT)
        {
            recommended.Spring.Enabled = true;
        }

        // While another menu is current the flag is raised again, so the first frame back on this
        // screen runs one Reset. Without a main menu the reset runs once.
        if (_MM != null && _MM.Menu_Type_Before != SC_MenuMain.MENU_TYPE.FRIEND)
        {
            resetCheck = true;
        }
        else if (resetCheck)
        {
            resetCheck = false;
            Reset();
        }

        MoveTabs();
        // Also catches a menuIndex that was set directly, without PressTap1.
        if (menuIndex != prevIndex)
        {
            RebuildAll();
        }

        prevIndex = menuIndex;
        for (var i = 0; i < tapLayout.Length; i++)
        {
            WidgetKit.Activate(tapLayout[i], i == menuIndex);
        }

        ApplyFlagsAndQueues();
        ShowFriendCountLabel();
        SnapBack();
    }

    private void ApplyFlagsAndQueues()
    {
        var g = G;
        if (g.friendPushReset)
        {
            // Cleared before the rebuild, so a request raised while it runs is kept for the next
            // frame.
            g.friendPushReset = false;
            FriendPushReset();
        }

        // Follows the rebuild because that replaces friendPushArr; the queued numbers are then
        // looked up among the new rows.
        Drain(friendPushResetTarget, friendPushArr);
        if (g.friendInviteReset)
        {
            g.friendInviteReset = false;
            FriendInviteReset();
        }

        if (g.friendInvitedReset)
        {
            g.friendInvitedReset = false;
            FriendInvitedReset();
        }

        if (g.friendReset)
        {
            g.friendReset = false;
            FriendReset();
        }

        // Drained after the friend rebuild for the same reason, as friendArr may just have been
        // replaced.
        Drain(arFriendResetTarget, friendArr);
    }

    // A queued number without a row is dropped.
    private static void Drain(List<int> queue, SC_SocialFriend?[] rows)
    {
        while (queue.Count > 0)
        {
            var number = queue[0];
            // A row without a player yields null here, which equals no number, so it is passed
            // over.
            var row = rows.FirstOrDefault(r => r != null && r.friend?.userNo == number);
            if (row != null)
            {
                row.Reset();
            }

            // The entry goes whether or not a row was found, which guarantees that the loop ends.
            queue.RemoveAt(0);
        }
    }

    private void MoveTabs()
    {
        for (var i = 0; i < tap.Length; i++)
        {
            var button = tap[i];
            if (button == null)
            {
                continue;
            }

            var selected = i == menuIndex;
            var p = button.Transform.LocalPosition;
            var target = selected ? TAB_UP : TAB_DOWN;
            button.Transform.LocalPosition = new Vector3(p.X, p.Y + ((target - p.Y) * TAB_EASE), 0f);
            // Tabs 0 and 1 swap their picture; tab 2 shows its selection by height.
            var sprite = i < 2 ? button.GetComponent<Sprite>() : null;
            if (sprite != null)
            {
                sprite.SpriteName = selected ? TAB_ON : TAB_OFF;
            }
        }
    }

    private void SnapBack()
    {
        // Fires at exactly 0. Settle sets 1, one call lowers it to 0 and the following call
        // enables the springs; negative values just wait for the next Settle.
        if (snapCountdown != 0)
        {
            snapCountdown--;
            return;
        }

        foreach (var scroll in scrolls)
        {
            if (scroll.Spring != null)
            {
                scroll.Spring.Enabled = true;
            }
        }

        snapCountdown = -1;
    }

    /// <summary>
    /// An index outside the array switches all the layers off.
    /// </summary>
    private static void ShowOnly(SceneObject?[] layers, int index)
    {
        for (var i = 0; i < layers.Length; i++)
        {
            WidgetKit.Activate(layers[i], i == index);
        }
    }

    /// <summary>
    /// A value type, so unfilled entries of scrolls are empty rather than null; users still have to
    /// check Panel and Spring.
    /// </summary>
    private readonly record struct ListScroll(Panel? Panel, SpringPanel? Spring, ScrollView? View);
}
