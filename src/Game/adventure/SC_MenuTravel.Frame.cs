/*
 * Drives the travel screen frame by frame. Enabling resets it to the idle state, and each Update
 * then derives the state from the menu's open flag, slides the two stage panels and runs
 * SubMenuControl and BurningControl. The shared fields travelState and chapterOpen decide where
 * things come to rest, so SubMenuChange_Go and StageBack only set fields and visibility and leave
 * the movement to the next Update. The slides cover a fixed fraction of the remaining distance per
 * call, while the fade and the back delay follow the UI delta time.
 */
using System.Numerics;
using Engine.Ui;
using Engine.Ui.Scroll;

namespace Game.Adventure;

// Showing and hiding the menu, its sub-menus and the per-frame slides.
public sealed partial class SC_MenuTravel
{
    /// <summary>Target (x, y) of each sub-menu panel by state: TRAVEL, STORY, DUNDEON.</summary>
    public static readonly Vector2[,] SubMenuTargets =
    {
        { new(0f, 0f), new(0f, 1000f), new(-2000f, 0f) },
        { new(0f, 0f), new(-1000f, 0f), new(-1000f, 0f) },
        { new(0f, 1000f), new(0f, 0f), new(0f, 1000f) },
        { new(1000f, 0f), new(1000f, 0f), new(0f, 0f) },
        { new(0f, 0f), new(1000f, 0f), new(1000f, 0f) },
    };

    /// <summary>The slide of this menu screen; its open flag says whether the menu is opened.</summary>
    public SC_MenuInOut? menuInOut;

    /// <summary>
    /// Kept so that OnDisable can stop the countdown that OnEnable started.
    /// </summary>
    private Routine? dungeonTimer;

    protected override void OnEnable()
    {
        Show(friendPanel, false);
        startTutorial = false;
        SC_ScenarioMain.scenarioIndex = -1;
        Show(Obj_Dungeon, CS_OS_Support.TRAVEL_DUNGEON_OPEN);
        if (CS_OS_Support.TRAVEL_DUNGEON_OPEN)
        {
            dungeonTimer = StartRoutine(Dungeon_Timer());
        }

        // Idle hides the story and dungeon panels; Update turns it into TRAVEL once the menu is
        // open.
        SubMenuChange_Go(Travel_State.IDEL);
        Scenario_New_Stage_Check();
    }

    protected override void OnDisable()
    {
        // Clearing the flag also ends the loop in Dungeon_Timer by its own condition.
        bdungeonTimer = false;
        StopRoutine(dungeonTimer);
    }

    public void resetTravelMapInfo() => Write(labelSubjugationTicket_Map, G.getSubjugationTicket().ToString(System.Globalization.CultureInfo.InvariantCulture));

    public void SubMenuChange(SceneObject target) => SubMenuChange_Go((Travel_State)Indexer.GetIndex(target));

    public void SubMenuChange_Go(Travel_State state)
    {
        travelState = state;
        if (state == Travel_State.STORY)
        {
            Sound("UI/Travel/Ancient_Game_Tribal_Button_or_Transition");
        }
        else if (state == Travel_State.DUNDEON)
        {
            Sound("UI/Travel/Ancient_Game_Accept_Quest_Hit");
        }

        // The state may come from a cast object index, so a value outside these four is stored but
        // leaves the panels' visibility alone.
        if (state is Travel_State.IDEL or Travel_State.TRAVEL or Travel_State.STORY or Travel_State.DUNDEON)
        {
            Show(subMenu.Length > 2 ? subMenu[2] : null, state == Travel_State.STORY);
            Show(subMenu.Length > 3 ? subMenu[3] : null, state == Travel_State.DUNDEON);
        }
    }

    public void StageBack()
    {
        // The delay runs down in Update only while a chapter is open in TRAVEL; until it is used
        // up the press is ignored.
        if (stageBackDelay > 0f)
        {
            return;
        }

        chapterOpen = -1;
        Show(touchBlock, false);
    }

    protected override void Update()
    {
        var dt = GControl.deltaTime_UI;
        var open = menuInOut != null && menuInOut.open;
        if (Travel != null)
        {
            Travel.Alpha = Math.Clamp(Travel.Alpha + (open ? dt : -dt), 0f, 1f);
        }

        if (open && travelState == Travel_State.IDEL)
        {
            travelState = Travel_State.TRAVEL;
        }
        else if (!open)
        {
            // A closing menu drops the open chapter and the sub-menu, so it reopens on the plain
            // travel view.
            chapterOpen = -1;
            Show(touchBlock, false);
            travelState = Travel_State.IDEL;
        }

        // The offset eases to 600 (aside) without an open chapter and to 0 (in place) with one.
        // Leaving from 0 it passes 180, then 306.
        if (chapterOpen == -1 || travelState != Travel_State.TRAVEL)
        {
            stageLayoutPosition += (600f - stageLayoutPosition) * 0.3f;
        }
        else
        {
            stageLayoutPosition += -0.3f * stageLayoutPosition;
            stageBackDelay -= dt;
        }

        var p = stageLayoutPosition;
        // The easing only approaches 600, so the panels are hidden once within 5 units of it, on
        // the 14th call when starting from 0.
        var inside = MathF.Abs(p) < 595f;
        Show(panel0, inside);
        Show(panel1, inside);
        if (inside)
        {
            Place(panel0, new Vector3(p, 0f, -260f));
            Place(panel1, new Vector3(-p, 0f, -260f));
        }

        SubMenuControl();
        BurningControl();
        // StageMenuReset sets 1: one Update counts it to 0, the next enables the list's spring,
        // and -1 then means nothing is pending.
        if (scrollRearmCountdown > 0)
        {
            scrollRearmCountdown--;
        }
        else if (scrollRearmCountdown == 0)
        {
            scrollRearmCountdown = -1;
            var list = stageGrid != null ? stageGrid.Transform.Parent : null;
            if (list != null && list.GameObject.GetComponent<SpringPanel>() is { } drift)
            {
                drift.Enabled = true;
            }
        }
    }

    /// <summary>
    /// The targets' ±1000 and -2000 put a panel whole screen widths aside on the narrowest screen;
    /// a wider window would leave the side entries' edge showing, so the sideways targets stretch with it.
    /// </summary>
    public float OffScreenScale()
    {
        // A visible width of 1500 gives 1.5, turning a target x of -1000 into -1500; widths up to
        // 1000 keep factor 1.
        var screen = World.Screen;
        var width = 2f * Camera.UiHalfHeight * screen.Width / Math.Max(1, screen.Height);
        return Math.Max(1f, width / 1000f);
    }

    public void SubMenuControl()
    {
        // Any other state gives -1: panels go on toward their remembered targets, and the backdrop
        // keeps its last target alpha.
        var column = travelState switch
        {
            Travel_State.TRAVEL => 0,
            Travel_State.STORY => 1,
            Travel_State.DUNDEON => 2,
            _ => -1,
        };
        for (var i = 0; i < subMenu.Length && i < SubMenuTargets.GetLength(0); i++)
        {
            if (subMenu[i] is not { } panel || panel == null)
            {
                continue;
            }

            if (column >= 0)
            {
                var t = SubMenuTargets[i, column];
                submenuTargetPos = new Vector3(t.X * OffScreenScale(), t.Y, panel.Transform.LocalPosition.Z);
                panel.Transform.LocalPosition = TargetOf(panel, submenuTargetPos);
            }
            else if (targets.TryGetValue(panel, out var kept))
            {
                panel.Transform.LocalPosition = TargetOf(panel, kept);
            }
        }

        if (column >= 0)
        {
            centrtBG_Color = centrtBG_Color with { A = column == 0 ? 0f : 0.8f };
        }

        if (centerBG != null)
        {
            // Each call closes 5% of the gap, so a fade from 0 toward 0.8 begins with 0.04.
            var a = centerBG.Color.A;
            centerBG.Color = Color.Black with { A = a + ((centrtBG_Color.A - a) * 0.05f) };
        }
    }

    public void BurningControl()
    {
        if (burning == null)
        {
            return;
        }

        // The extra -20 in the step shifts the resting place to x -20 when shown and -270 when
        // aside.
        var target = chapterOpen == -1 && travelState == Travel_State.TRAVEL ? 0f : -250f;
        var p = burning.Transform.LocalPosition;
        burning.Transform.LocalPosition = p with { X = p.X + ((target - p.X - 20f) * 0.3f) };
    }

    // Each panel keeps moving toward the last target it was given, also while the menu is idle.
    private readonly Dictionary<SceneObject, Vector3> targets = new();

    /// <summary>
    /// Remembers the target for idle frames and returns a point a quarter of the way there: 0
    /// toward 1000 gives 250, then 437.5. The panel's own z is kept.
    /// </summary>
    private Vector3 TargetOf(SceneObject panel, Vector3 target)
    {
        targets[panel] = target;
        var p = panel.Transform.LocalPosition;
        return new Vector3(p.X + ((target.X - p.X) * 0.25f), p.Y + ((target.Y - p.Y) * 0.25f), p.Z);
    }

    private static void Place(SceneObject? o, Vector3 at)
    {
        if (o != null)
        {
            o.Transform.LocalPosition = at;
        }
    }
}
