/*
 * Decides in which order an animated figure is drawn relative to the panels around it.
 * GetRenderQueue yields a depth, either fixed or computed from the figure's position, and
 * setRenderQueue turns it into a queue and sorting order for the bone animation, or for the panel
 * when there is no animation. Screens can call setRenderQueue directly, while RenderSetting,
 * started on each enable, repeats both steps. The two sides share temp_sortingOrder, which both
 * overwrite. The static hooks may stay unset and then count as false.
 */
using System.Collections;
using Engine.Animation;
using Engine.Ui;

namespace Game.Ui;

/// <summary>
/// Places an animated figure among the interface panels: sets the figure's render queue and
/// sorting order (and its grandparent panel's starting queue) from the queue a screen asks for
/// and the figure's place, re-sorting by place every 0.05 s in battle-type stages.
/// </summary>
public sealed class SC_SetShaderRenderQueue : Component
{
    /// <summary>
    /// The numbers are themselves the queues, cast to int in setRenderQueue, so changing one moves
    /// the figure in the drawing order. NORMAL_CHEST, and BASE in the MAIN stage, get a computed
    /// queue instead.
    /// </summary>
    public enum RenderQueue
    {
        BASE = 2500,
        PVP_END_SCORE_CHARACTER = 3020,
        MAIN_MONSTERMENU = 3100,
        BASE_END_SCORE = 3515,
        MAIN_RAIDMENU = 4112,
        MAIN_MONSTER_SPAWN = 4900,
        NORMAL_CHEST = 4901,
        USER_SHOW_INFO = 5550,
        MONSTER_INFO = 6010,
        MAIN_MONSTER_SHOWINFO = 9999,
        ENCYCLOPEDIA = 11000,
    }

    private SC_Global? _g;
    private bool looked;

    /// <summary>The figure's drawing (the bone animation on this object).</summary>
    public BoneAnimation? smr;
    public Panel? uiPanel;
    public Component? monster;
    public RenderQueue shaderRenderQueue = RenderQueue.BASE;
    public int temp_sortingOrder;
    public int monsterNum;
    public float[] startPosition = new float[3];
    public int yDepth;
    public int xDepth;
    public bool realtimeSoring;

    /// <summary>Whether a fighter is dead; linked with the screens' links at start-up.</summary>
    public static Func<Component, bool>? IsDead { get; set; }

    /// <summary>Whether the adventure result panel is shown.</summary>
    public static Func<bool>? AdventureResultShown { get; set; }

    /// <summary>Whether the league result panel is shown.</summary>
    public static Func<bool>? LeagueResultShown { get; set; }

    /// <summary>Whether the friends screen's profile of another player is open.</summary>
    public static Func<bool>? ProfileShown { get; set; }

    public SC_Global G => _g ??= SC_Global.Ins;

    private SC_Global.STAGE_TYPE Stage => G.stageType;

    /// <summary>
    /// Null when there is no live main menu; the tests for MONSTER and WAITINGROOM then both fail.
    /// </summary>
    private SC_MenuMain.MENU_TYPE? MenuType => G.MainMenu is SC_MenuMain mm && mm != null ? mm.Menu_Type : null;

    // A model whose fighter no builder named belongs to the nearest one on itself or above it,
    // so a fallen fighter's model stops re-sorting.
    protected override void Awake()
    {
        if (monster == null)
        {
            monster = GetComponentInParent<Monster>();
        }
    }

    protected override void Start()
    {
        if (Stage == SC_Global.STAGE_TYPE.SCENARIO)
        {
            shaderRenderQueue = RenderQueue.BASE_END_SCORE;
            setRenderQueue(shaderRenderQueue, GetRenderQueue());
        }
    }

    protected override void OnEnable() => StartRoutine(RenderSetting());

    /// <summary>
    /// Clearing the flag ends the loop in RenderSetting at its next check.
    /// </summary>
    protected override void OnDisable() => realtimeSoring = false;

    public void setRenderQueue(RenderQueue renderQueue)
    {
        shaderRenderQueue = renderQueue;
        setRenderQueue(renderQueue, GetRenderQueue());
    }

    public void Reset(int CALLER) => setRenderQueue(shaderRenderQueue, GetRenderQueue());

    public void setRenderQueue(RenderQueue renderQueue, int sortingOrder)
    {
        shaderRenderQueue = renderQueue;
        // The panel is looked up on the grandparent only while none is set, so a panel assigned
        // beforehand is kept.
        if (uiPanel == null)
        {
            var grand = Transform.Parent?.Parent;
            uiPanel = grand?.GameObject.GetComponent<Panel>();
            if (grand == null && CS_OS_Support.LOG)
            {
                Log.Error("setRenderQueue INIT ERROR ");
            }
        }

        int q;
        int s;
        var explicitOrder = false;
        var main = Stage == SC_Global.STAGE_TYPE.MAIN;
        if (renderQueue == RenderQueue.NORMAL_CHEST)
        {
            q = 0;
            s = 0;
        }
        else if (renderQueue == RenderQueue.BASE && main)
        {
            // The change is stored: a figure numbered 1 becomes 3 for good and is drawn at queue
            // 2503.
            if (monsterNum == 1)
            {
                monsterNum = 3;
            }

            q = 2500 + monsterNum;
            // Orders from 3000 up are taken as they are; GetRenderQueue returns 3000 and 9999 to
            // reach this branch. Smaller ones are cut to a tenth below, so 1234 becomes 123.
            s = 0;
        }
        else if (sortingOrder >= 3000)
        {
            q = (int)renderQueue;
            s = sortingOrder;
            explicitOrder = true;
        }
        else
        {
            q = (int)renderQueue;
            s = sortingOrder / 10;
        }

        temp_sortingOrder = s;
        var menu = MenuType;
        // Outside the MAIN stage, with the monster menu open and the battle menu closed, this
        // replaces the queue chosen above, except for explicit orders.
        if (!main && sortingOrder < 3000 && !G.isbattleMenuUI && menu == SC_MenuMain.MENU_TYPE.MONSTER)
        {
            q = (int)RenderQueue.MAIN_RAIDMENU;
            temp_sortingOrder = 0;
        }

        // The lookup runs once and its result replaces whatever smr held, even with null. A
        // BoneAnimation added later is not picked up.
        if (!looked)
        {
            looked = true;
            smr = GetComponent<BoneAnimation>();
        }

        var scenario = Stage == SC_Global.STAGE_TYPE.SCENARIO;
        var onWaitingRoom = menu == SC_MenuMain.MENU_TYPE.WAITINGROOM;
        var resultShown = AdventureResultShown?.Invoke() == true;
        var leagueResult = Stage == SC_Global.STAGE_TYPE.PVP && LeagueResultShown?.Invoke() == true;
        if (smr != null)
        {
            // The panel goes one queue and one sorting step before the figure: depth 1234 gives
            // 123, hence -877 for the panel and -876 for the figure.
            if (uiPanel != null && ((!main && onWaitingRoom) || scenario))
            {
                uiPanel.StartingRenderQueue = q - 1;
                uiPanel.SortingOrder = temp_sortingOrder - 1000;
            }

            smr.RenderQueue = q;
            if (explicitOrder)
            {
                smr.SortingOrder = temp_sortingOrder;
            }
            else if ((!onWaitingRoom && !scenario) || resultShown || leagueResult)
            {
                smr.SortingOrder = 0;
            }
            else
            {
                // The order here is at most 299, because depths from 3000 up took the explicit
                // branch, so the result never exceeds -700. That keeps the figure below the 0 used
                // in the other case.
                smr.SortingOrder = temp_sortingOrder - 999;
            }
        }
        else if (uiPanel != null)
        {
            // Without a bone animation the panel itself carries the figure's order, so it must
            // start at a fixed queue. The cases follow those for the animation above.
            uiPanel.RenderQueue = RenderQueueMode.StartAt;
            uiPanel.StartingRenderQueue = q - 1;
            if (explicitOrder)
            {
                uiPanel.SortingOrder = temp_sortingOrder;
            }
            else if (onWaitingRoom || scenario)
            {
                if (resultShown)
                {
                    temp_sortingOrder = 0;
                    uiPanel.SortingOrder = 0;
                }
                else
                {
                    uiPanel.SortingOrder = leagueResult ? 0 : temp_sortingOrder - 999;
                }
            }
            else
            {
                uiPanel.SortingOrder = 0;
            }
        }
    }

    /// <summary>The figure's depth: 0 on the waiting room, else by its place on the field.</summary>
    public int GetRenderQueue()
    {
        // This test comes first, so in the MAIN stage even USER_SHOW_INFO and MONSTER_INFO figures
        // get depth 0.
        if (Stage == SC_Global.STAGE_TYPE.MAIN)
        {
            return 0;
        }

        if (shaderRenderQueue == RenderQueue.USER_SHOW_INFO)
        {
            return 3000;
        }

        if (shaderRenderQueue == RenderQueue.MONSTER_INFO)
        {
            return 9999;
        }

        // With neither a grandparent nor a parent, the last startPosition is used again, which is
        // all zeros at first.
        var holder = Transform.Parent?.Parent ?? Transform.Parent;
        if (holder != null)
        {
            var p = holder.LocalPosition;
            startPosition = new[] { p.X, p.Y, p.Z };
        }

        var x = startPosition[0];
        var y = startPosition[1];
        // Only distances from the centre count, not their sign. An X within 1 of the centre counts
        // as 0 and the rest is capped at 1000, while Y weighs six times as much and has no cap. A
        // place at (-120.4, 50) gives 120 + 300 = 420.
        xDepth = x > -1f && x < 1f ? 0 : Math.Min(1000, (int)MathF.Round(MathF.Abs(x), MidpointRounding.ToEven));
        yDepth = (int)MathF.Round(MathF.Abs(y) * 6f, MidpointRounding.ToEven);
        return GetRenderQueueBase();
    }

    public int GetRenderQueueBase()
    {
        // While the adventure result is shown the depth is 0, and temp_sortingOrder keeps its
        // earlier value.
        if (AdventureResultShown?.Invoke() == true)
        {
            if (CS_OS_Support.LOG)
            {
                Log.Info("G.stageType : " + Stage);
            }

            return 0;
        }

        temp_sortingOrder = yDepth + xDepth;
        return temp_sortingOrder;
    }

    /// <summary>Re-sorts the figure by its place every 0.05 s in battle-type stages.</summary>
    public IEnumerator RenderSetting()
    {
        yield return new WaitForSeconds(1f);
        // Only stages numbered 0 to 3 enter the loop; in others, or for a fighter already dead
        // after the first second, the routine ends without re-sorting.
        realtimeSoring = (int)Stage is >= 0 and <= 3;
        if (monster != null && IsDead?.Invoke(monster) == true)
        {
            realtimeSoring = false;
        }

        while (realtimeSoring)
        {
            // While another player's profile is open the figure keeps its order, and the check is
            // repeated after 0.15 s in all.
            if (ProfileShown?.Invoke() == true)
            {
                yield return new WaitForSeconds(0.1f);
                yield return new WaitForSeconds(0.05f);
                continue;
            }

            // This must be read before GetRenderQueue, which overwrites temp_sortingOrder when it
            // computes a depth from the place.
            var before = temp_sortingOrder;
            var depth = GetRenderQueue();
            if (before != depth)
            {
                setRenderQueue(shaderRenderQueue, depth);
            }
            else if (monster != null && IsDead?.Invoke(monster) == true)
            {
                realtimeSoring = false;
            }

            yield return new WaitForSeconds(0.05f);
        }

        yield return null;
    }
}
