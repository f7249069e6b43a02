/*
 * Holds the side menu's state and works out which buttons show and where the body rests.
 * pressMenuActive flips bMenuActive and calls Menu_Active, which runs Reset and turns the handle.
 * Reset shows the grid's children, CheckSubMenu hides those not on offer, and isBegginerEvnet
 * derives startMenu_X from the buttons left. The frame step reads bMenuActive, startMenu_X and
 * EndMenu_X, so these fields link a press to the motion.
 */
using System.Numerics;
using Engine.Ui;

namespace Game.Ui;

/// <summary>
/// The side menu of the waiting room: a row of small buttons that slides out from the screen's
/// edge, with a badge on its handle while something waits for the player.
/// </summary>
public sealed partial class QB_Menu_Sub1 : Component, IQB_Menu_Sub1
{
    public const float OPEN_X = 480f;
    public const float CLOSED_BASE_X = 400f;
    public const float BODY_Y = 163f;
    public const int STRIP_CELL = 73;
    public const float STRIP_MAX_ALPHA = 0.7f;

    /// <summary>The milestones of the newbie rewards.</summary>
    public static readonly int[] NewbieLevels = { 2, 3, 4, 5, 6, 7, 8, 9, 10, 13, 16, 20, 23, 26, 30 };

    public SC_Global? G;
    public Transform? Trs_Btn_Sub1;
    public Transform? Trs_Sprint_Menu_Foregound;
    public SceneObject? Count_Obj;
    public SceneObject? Bt_beginner_Event;
    public SceneObject? Obj_AD;
    public SceneObject? Obj_GameScore;
    public SceneObject? Obj_Weekly_Quest;
    public SceneObject? Obj_Community;
    public Sprite? Sprite_Commuinity;
    public Sprite? Sprite_CBT_Commuinity;
    public SceneObject? Obj_Beginner_Cnt;
    public SceneObject? Obj_Bt_EventRating;
    public Transform? Trs_Grid;
    public Grid? Grid;
    public float startMenu_X;
    public float EndMenu_X = OPEN_X;
    public bool bMenuActive;
    public Sprite? Sprite_Backfade;
    public SceneObject? Obj_CBT_Community;
    public SceneObject? Obj_Recommended_Kettleby;
    public SceneObject? Obj_Recommended_Kettleby_Check;
    public float alpha;
    /// <summary>
    /// Starting at -1 makes the first LateUpdate call Reset for any other language code.
    /// </summary>
    public int lc = -1;

    private SC_Global Global => G ??= SC_Global.Ins;

    protected override void Awake()
    {
        Global.jwMenuSub = this;
        // Both hooks look the menu up when they are called instead of capturing this one, so they
        // follow whichever menu jwMenuSub then holds.
        SC_Global.SideMenuFind = () => SC_Global.Ins.jwMenuSub;
        PlayerStateLinks.EventRatingPrompt = () =>
        {
            if (SC_Global.Ins.jwMenuSub is { } side && side != null)
            {
                side.Press_EvnetRating();
            }
        };
        bMenuActive = false;
        WidgetKit.Activate(Obj_Recommended_Kettleby_Check, KeyValueStore.Device.GetInt(SC_Global.RECOMMEND_KETTLEBY_KEY, 0) == 0);
    }

    public void Reset()
    {
        if (Trs_Grid != null)
        {
            foreach (var child in Trs_Grid.Children)
            {
                child.GameObject.SetActive(true);
            }
        }

        // Hiding must come before isBegginerEvnet counts the active buttons, or the closed
        // position would allow room for hidden ones.
        CheckSubMenu();
        StartRoutine(NewCountCheck());
        isBegginerEvnet();
    }

    public void CheckSubMenu()
    {
        WidgetKit.Activate(Obj_Community, false);
        if (CS_OS_Support.publisherType != CS_OS_Support.PUBLISHER_TYPE.BRINDLE)
        {
            var icon = CommunityIcon(CS_OS_Support.LANGUAGE);
            SetSprite(Sprite_Commuinity, icon);
            SetSprite(Sprite_CBT_Commuinity, icon);
        }

        WidgetKit.Activate(Obj_AD, CS_OS_Support.SUB_BUTTON_AD);
        WidgetKit.Activate(Obj_Weekly_Quest, CS_OS_Support.SUB_BUTTON_WEEKLY_QUEST);
        // The rating button needs both the switch and a stored value of 0 on the device, which is
        // also what a missing entry reads as.
        WidgetKit.Activate(Obj_Bt_EventRating, CS_OS_Support.SUB_BUTTON_GAME_RATING && KeyValueStore.Device.GetInt(RatingKey(), 0) == 0);
        WidgetKit.Activate(Obj_CBT_Community, !bMenuActive && CS_OS_Support.CBT);
    }

    public static string CommunityIcon(CS_OS_Support.LANGUAGE_TYPE language) => language switch
    {
        CS_OS_Support.LANGUAGE_TYPE.JPN => "icon_social_twitter_01",
        CS_OS_Support.LANGUAGE_TYPE.KOR => "icon_social_portal_01",
        _ => "icon_social_facebook_01",
    };

    private static void SetSprite(Sprite? sprite, string name)
    {
        if (sprite != null)
        {
            sprite.SpriteName = name;
        }
    }

    /// <summary>
    /// Shows the beginner button until milestone 30 is taken, then recomputes the closed position.
    /// With cells 70 wide and 5 active buttons it is 400 - 350 = 50; under CBT one button is left
    /// out, giving 120.
    /// </summary>
    public void isBegginerEvnet()
    {
        WidgetKit.Activate(Bt_beginner_Event, Global.newbieRewardLv < 30);
        MenuRequests.Relayout(Grid);

        var n = ActiveButtons();
        var c = CS_OS_Support.CBT ? 1 : 0;
        startMenu_X = CLOSED_BASE_X - ((Grid != null ? Grid.CellWidth : 0f) * (n - c));
        EndMenu_X = OPEN_X;
    }

    /// <summary>
    /// A child under an inactive parent is not counted, even if it is switched on itself.
    /// </summary>
    private int ActiveButtons() => Trs_Grid == null ? 0 : Trs_Grid.Children.Count(t => t.GameObject.ActiveInHierarchy);

    public bool BegginingEventCheck()
    {
        var done = Global.newbieRewardLv;
        // From 30 on no milestone is left, and the badge is not touched here.
        if (done > 29)
        {
            return false;
        }

        var due = NewbieRewardDue(done, Global.getUserLevel());
        WidgetKit.Activate(Obj_Beginner_Cnt, due);
        return due;
    }

    /// <summary>A newbie reward is due when the player's level has reached the next milestone past the last one taken.</summary>
    public static bool NewbieRewardDue(int rewardedLevel, int userLevel)
    {
        // Find returns 0 when no milestone is left, which the next > 0 test turns into false. With
        // 10 taken, next is 13: level 12 gives false, 13 gives true.
        var next = Array.Find(NewbieLevels, l => l > rewardedLevel);
        return next > 0 && rewardedLevel < userLevel && userLevel >= next;
    }

    public void pressMenuActive()
    {
        isBegginerEvnet();
        AudioManager.ins?.playSound("sound_card_open");
        // The flip comes before Menu_Active because CheckSubMenu, reached through Reset, reads the
        // field.
        bMenuActive = !bMenuActive;
        Menu_Active(bMenuActive);
    }

    /// <summary>
    /// The parameter hides the field of the same name and does not set it, so a caller must have
    /// stored the same value first.
    /// </summary>
    public void Menu_Active(bool bMenuActive)
    {
        Reset();
        if (bMenuActive)
        {
            WidgetKit.Activate(Count_Obj, false);
            TurnHandle(new Vector3(2.3f, -1.2f, 0f));
            if (CS_OS_Support.CBT)
            {
                WidgetKit.Activate(Obj_CBT_Community, false);
            }
        }
        else
        {
            TurnHandle(new Vector3(-3f, -1.2f, 0f));
            StartRoutine(NewCountCheck());
        }
    }

    /// <summary>
    /// The position is absolute but the half turn is added to the current angle, so calls have to
    /// alternate between opening and closing for the handle to point the right way.
    /// </summary>
    private void TurnHandle(Vector3 at)
    {
        if (Trs_Sprint_Menu_Foregound != null)
        {
            Trs_Sprint_Menu_Foregound.LocalPosition = at;
            var turn = Trs_Sprint_Menu_Foregound.LocalEulerAngles;
            Trs_Sprint_Menu_Foregound.LocalEulerAngles = turn with { Z = turn.Z + 180f };
        }
    }

    public void HideRecommendedKettlebyCheck() => WidgetKit.Activate(Obj_Recommended_Kettleby_Check, false);

    public void HideEventRating()
    {
        WidgetKit.Activate(Obj_Bt_EventRating, false);
        // Laying the grid out again closes the gap the hidden button leaves.
        MenuRequests.Relayout(Grid);
    }
}
