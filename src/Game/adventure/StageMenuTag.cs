/*
 * Fills one stage row from the chapter table and keeps its marks and cool-down text current. Init
 * comes first, because it stores the indices that the selection mark and the timer read later.
 * Selection is not kept here: presses are forwarded to the travel menu, and SelectReset compares
 * the menu's selected stage with the row's own. A relic row's countdown is a routine that ends
 * when the row is disabled and is started again by OnEnable.
 */
using System.Collections;
using System.Globalization;
using System.Numerics;
using Engine.Ui;
using Engine.Ui.Scroll;

namespace Game.Adventure;

/// <summary>One row of the stage list: the stage's name and cost, its cleared and selection marks and a relic row's cool-down.</summary>
public sealed class StageMenuTag : Component
{
    public enum ConsumeType
    {
        ACTION_POINT = 0,
        ESSENCE_FIRE = 1,
        ESSENCE_WATER = 2,
        ESSENCE_LAND = 3,
        ESSENCE_WIND = 4,
        ESSENCE_LIGHT = 5,
        ESSENCE_DARK = 6,
    }

    /// <summary>
    /// Init only compares its timer argument with this value; any other value turns the countdown
    /// on.
    /// </summary>
    public const long NO_TIMER = -1;

    public int chapterIndex;
    public int chapterLevel;
    public int chapterDiff;
    public int stageIndex;
    public Label? stageName;
    public Label? stageInfo;
    public SceneObject? select;
    public StageLeveling? sl;
    public Sprite? Sprite_cunsumeImg;
    public Label? Label_Timer;
    public SceneObject? Obj_ClearRewardLabel;
    public SceneObject? Label_Reward_Count;
    /// <summary>
    /// True while RelicTimer loops. It is also the loop's condition, so OnDisable ends the loop by
    /// clearing it and OnEnable knows to start another.
    /// </summary>
    public bool isrelicTimer;

    // Whether this row counts down a cool-down. The list's halves are hidden while they slide in,
    // which stops the countdown; a row that counts resumes it whenever it is shown again.
    private bool counting;

    /// <summary>The travel menu the row belongs to; the builder or the menu sets it.</summary>
    public SC_MenuTravel? menu;

    /// <summary>
    /// The names can't be derived from the enum: ESSENCE_DARK maps to "essence_darkness".
    /// ACTION_POINT and undefined values take the default sprite.
    /// </summary>
    public static string ConsumeSprite(ConsumeType kind) => kind switch
    {
        ConsumeType.ESSENCE_FIRE => "essence_fire",
        ConsumeType.ESSENCE_WATER => "essence_water",
        ConsumeType.ESSENCE_LAND => "essence_land",
        ConsumeType.ESSENCE_WIND => "essence_wind",
        ConsumeType.ESSENCE_LIGHT => "essence_light",
        ConsumeType.ESSENCE_DARK => "essence_darkness",
        _ => "topm_acp",
    };

    public void Init(int chapter, int level, int diff, int stage, bool Clear) =>
        Init(chapter, level, diff, stage, Clear, ConsumeType.ACTION_POINT, NO_TIMER);

    public void Init(int chapter, int level, int diff, int stage, bool Clear, ConsumeType consumeType, long timer)
    {
        chapterIndex = chapter;
        chapterLevel = level;
        chapterDiff = diff;
        stageIndex = stage;
        if (chapter > 5)
        {
            // Above chapter index 5 the label's whole parent is hidden, so whatever else sits
            // under it disappears too.
            var parent = Obj_ClearRewardLabel != null ? Obj_ClearRewardLabel.Transform.Parent : null;
            if (parent != null)
            {
                SC_MenuTravel.Show(parent.GameObject, false);
            }
        }
        else
        {
            SC_MenuTravel.Show(Obj_ClearRewardLabel, Clear);
        }

        var sets = SC_Global.Ins.dataBase is { } db && db != null ? db.chapter : Array.Empty<ChapterSet>();
        // The indices are already stored here, but a place outside the table leaves the stage
        // data, texts and countdown state as they were.
        if (TravelRules.DiffAt(sets, chapter, level, diff) is not { } d || stage < 0 || stage >= d.stage.Length)
        {
            return;
        }

        // Only the last stage of the difficulty shows this: with 10 stages, index 9.
        SC_MenuTravel.Show(Label_Reward_Count, stage == d.stage.Length - 1);
        sl = d.stage[stage];
        var name = TravelRules.Localised(sl.nameTag);
        if (name.Length > 0 && stageName != null)
        {
            stageName.SetPlainText(name);
        }

        SC_MenuTravel.Write(stageInfo, sl.actionPoint.ToString(CultureInfo.InvariantCulture));
        // The timer's value is not the remaining time; RelicTimer works that out from the saved
        // clear times.
        counting = timer != NO_TIMER;
        SC_MenuTravel.Show(Label_Timer, counting);
        // A row that is still hidden gets its routine from OnEnable instead.
        if (counting && GameObject.ActiveInHierarchy)
        {
            StartRoutine(RelicTimer());
        }

        if (Sprite_cunsumeImg != null)
        {
            Sprite_cunsumeImg.SpriteName = ConsumeSprite(consumeType);
        }
    }

    /// <summary>Centres the list on this row: the scroll panel two levels up moves so the row sits in view.</summary>
    public void SetCenter(int index, float maxIndex)
    {
        var grid = Transform.Parent;
        var panelTransform = grid != null ? grid.Parent : null;
        if (panelTransform == null || panelTransform.GameObject.GetComponent<Panel>() is not { } panel)
        {
            return;
        }

        // Rows are 53 units apart, so index 4 gives 212 - 115 = 97. The clip offset takes -97, the
        // opposite sign, so the visible window stays put while the content moves.
        var y = (53f * index) - 115f;
        var p = panelTransform.LocalPosition;
        panelTransform.LocalPosition = p with { Y = y };
        panel.ClipOffset = panel.ClipOffset with { Y = -y };
        if (panel.GetComponent<SpringPanel>() is { } drift)
        {
            var t = drift.Target;
            // The spring's resting place is limited to the list's range: index 0 gives -115 and
            // rests at 3. The inner Max matters for short lists, where 53 * 5 - 288 = -23 would
            // put the upper bound below the lower and make Clamp throw.
            drift.Target = t with { Y = Math.Clamp(y, 3f, Math.Max(3f, (53f * maxIndex) - 288f)) };
        }
    }

    public void SelectReset()
    {
        var travel = Menu();
        SC_MenuTravel.Show(select, travel != null && travel.selectStage == stageIndex);
    }

    public void PressStage(SceneObject target)
    {
        if (Menu() is { } travel)
        {
            travel.PressStage(target);
        }
    }

    /// <summary>The row's cool-down text: the time left until its challenge is allowed again, then that it is.</summary>
    public IEnumerator RelicTimer()
    {
        isrelicTimer = true;
        while (isrelicTimer)
        {
            var g = SC_Global.Ins;
            // A null text means the wait is over. The loop keeps running after that, rechecking
            // about once a second.
            var text = g.Timer(TravelRules.RelicCoolDownEnd(g.relicClearDatetime, stageIndex));
            SC_MenuTravel.Write(Label_Timer, text != null ? TD.Ins.TIMEREMAINING + "\n" + text : TD.Ins.RELIC_CHALLENGE_ABLE);
            yield return new WaitForSecondsRealtime(1f);
        }
    }

    protected override void OnEnable()
    {
        if (counting && !isrelicTimer)
        {
            StartRoutine(RelicTimer());
        }
    }

    protected override void OnDisable() => isrelicTimer = false;

    private SC_MenuTravel? Menu()
    {
        if (menu != null)
        {
            return menu;
        }

        // The result is not stored, so the parents are searched on each call until the menu field
        // is set.
        var found = GetComponentInParent<SC_MenuTravel>();
        return found != null ? found : null;
    }
}
