/*
 * Shows one daily-dungeon type at a chosen difficulty and keeps the travel menu's selected stage
 * in step with it. Enabling the page goes back to the easiest difficulty and starts the cool-down
 * countdown; disabling it stops that countdown. A difficulty button stores its number in
 * dungeonDifficult and then calls Difficulty_Set, which redraws the grades, name, button colours
 * and rewards. The rewards are read through that field, not the argument, so it must be set before
 * the redraw. selectDungeonType picks the stage name and reward table, so the redraw on enabling
 * shows whichever type was set before it.
 */
using System.Collections;
using System.Globalization;
using Engine.Ui;

namespace Game.Adventure;

/// <summary>
/// The page of one daily-dungeon type: five difficulty buttons, the enemy and stone grades as
/// stars with extra "+" marks, the stage name, the chosen difficulty's rewards, and the challenge
/// button with the cool-down that follows each clear.
/// </summary>
public sealed partial class QB_Dungeon_Contents : Component
{
    /// <summary>
    /// The numbers serve directly as table columns, as positions in Sprite_Difficult_Btn, as button
    /// object names and as the menu's stage index, so renumbering a value means changing all of
    /// these together.
    /// </summary>
    public enum DungeonDifficult
    {
        VERY_EASY = 0,
        EASY = 1,
        NORMAL = 2,
        HARD = 3,
        VERY_HARD = 4,
    }

    public const int MAX_DUNGEON_DIFFICULT = 5;
    public const int MAX_DUNGEON_TYPE = 6;

    /// <summary>Space between a grade's stars (drawn from their left end) and its first "+" mark.</summary>
    public const float PlusGap = 16f;

    public static readonly Color selectColor = Color.FromBytes(255, 122, 83, 255);
    public static readonly Color nonSelectColor = Color.FromBytes(183, 122, 83, 255);

    /// <summary>
    /// These tables are indexed [type, difficulty]. Rows repeats one row for all six types, so HARD
    /// (3) gives monster grade 6 whichever type is shown.
    /// </summary>
    public static readonly int[,] dungeonMonsterGrade = Rows(3, 4, 5, 6, 7);
    public static readonly int[,] dungeonMonsterGradePlus = Rows(1, 1, 1, 2, 3);
    public static readonly int[,] dungeonSoulStoneGrade = Rows(1, 2, 3, 4, 5);
    public static readonly int[,] dungeonSoulStoneGradePlus = Rows(1, 1, 1, 2, 3);

    private SC_Global? _G;

    public Label? Label_dungoenName;
    public Label? Label_dungeonChallenge;
    public Sprite? Sprite_Icon;
    public Sprite? Sprite_monsterGrade;
    public Sprite? Sprite_soulStoneGrade;
    public Grid? monsterGrade_Grid;
    public Grid? soulStoneGrade_Grid;
    public Grid? dungeonReward_Grid;
    public SceneObject? Obj_Dungeon_Cooltime_Reset_Btn;
    public Label? Label_Dungeon_Cooltime_Reset;
    public Template? Pref_gradePlusIcon;
    public Template? Pref_dungeonReward;
    public DungeonDifficult dungeonDifficult;
    public QB_Travel_Dungeon.DUNGEON_TYPE selectDungeonType;
    public Sprite?[] Sprite_Difficult_Btn = Array.Empty<Sprite?>();
    public bool bchallengeDelayCheck;
    public QB_Travel_Dungeon? travelDungeon;

    private Routine? delayCheck;

    public SC_Global G => SC_Global.IsLinked(_G) ? _G! : _G = SC_Global.Ins;

    private int Type => (int)selectDungeonType;

    /// <summary>
    /// Without a travelDungeon the menu is looked up through the main menu; the casts give null
    /// when the object is of another type, so callers must check for it.
    /// </summary>
    private SC_MenuTravel? Menu => travelDungeon != null ? travelDungeon.Menu : (G.MainMenu as SC_MenuMain)?.MT as SC_MenuTravel;

    internal static ChapterSet[] Chapters(SC_Global g) => g.dataBase is { } db && db != null ? db.chapter : Array.Empty<ChapterSet>();

    /// <summary>Stage <paramref name="d"/> of daily type <paramref name="t"/>; none outside the table.</summary>
    internal StageLeveling? Stage(int t, int d) => TravelRules.StageAt(Chapters(G), QB_Travel_Dungeon.DailyChapterSet, t, 0, d);

    private static int[,] Rows(params int[] row)
    {
        var table = new int[MAX_DUNGEON_TYPE, MAX_DUNGEON_DIFFICULT];
        for (var t = 0; t < MAX_DUNGEON_TYPE; t++)
        {
            for (var d = 0; d < MAX_DUNGEON_DIFFICULT; d++)
            {
                table[t, d] = row[d];
            }
        }

        return table;
    }

    protected override void OnEnable()
    {
        dungeonDifficult = DungeonDifficult.VERY_EASY;
        Difficulty_Set(DungeonDifficult.VERY_EASY);
        // A countdown left from before is stopped first, so that two never write to the same
        // label.
        StopRoutine(delayCheck);
        delayCheck = StartRoutine(Dungeon_Delay_Check());
    }

    protected override void OnDisable()
    {
        // Clearing the flag also makes the coroutine's loop condition false, and a closed page no
        // longer counts as cooling down.
        bchallengeDelayCheck = false;
        StopRoutine(delayCheck);
        delayCheck = null;
    }

    /// <summary>A difficulty button: its object's name is its difficulty number; another name is ignored.</summary>
    public void Press_Difficult_Control(SceneObject obj)
    {
        // NumberStyles.None accepts digits only, so a sign or a space fails the parse and d can't
        // be negative; only the upper bound needs a test. "4" selects VERY_HARD, "5" is refused.
        if (!int.TryParse(obj.Name, NumberStyles.None, CultureInfo.InvariantCulture, out var d) || d >= MAX_DUNGEON_DIFFICULT)
        {
            Log.Warning("[QB_Dungeon_Contents] -> Press_Difficult_Control : no difficulty in the name " + obj.Name);
            return;
        }

        dungeonDifficult = (DungeonDifficult)d;
        Difficulty_Set(dungeonDifficult);
    }

    public void Difficulty_Set(DungeonDifficult dungeonDifficult)
    {
        var d = (int)dungeonDifficult;
        // The clamp keeps the grade lookups inside their tables. The stage name below uses the raw
        // type instead, which finds no stage when it is out of range.
        var t = Math.Clamp(Type, 0, MAX_DUNGEON_TYPE - 1);
        if (Menu is { } menu)
        {
            menu.selectStage = d;
        }

        Stars(Sprite_monsterGrade, dungeonMonsterGrade[t, d]);
        Stars(Sprite_soulStoneGrade, dungeonSoulStoneGrade[t, d]);
        Pluses(monsterGrade_Grid, dungeonMonsterGradePlus[t, d]);
        Pluses(soulStoneGrade_Grid, dungeonSoulStoneGradePlus[t, d]);
        SC_MenuTravel.Write(Label_dungoenName, TravelRules.Localised(Stage(Type, d)?.nameTag));
        for (var i = 0; i < Sprite_Difficult_Btn.Length; i++)
        {
            if (Sprite_Difficult_Btn[i] is { } b && b != null)
            {
                b.Color = i == d ? selectColor : nonSelectColor;
            }
        }

        // Beside reads the star width that Stars has just changed, so it has to come after it.
        Beside(monsterGrade_Grid, Sprite_monsterGrade);
        Beside(soulStoneGrade_Grid, Sprite_soulStoneGrade);
        SC_MenuTravel.Reposition(monsterGrade_Grid);
        SC_MenuTravel.Reposition(soulStoneGrade_Grid);
        Reward_Init();
    }

    private static void Stars(Sprite? sprite, int grade)
    {
        if (sprite != null)
        {
            sprite.SpriteName = "instar_" + grade.ToString(CultureInfo.InvariantCulture);
            sprite.MakePixelPerfect();
        }
    }

    // The stars grow with the grade; the "+" marks follow their right end.
    private static void Beside(Grid? grid, Sprite? stars)
    {
        if (grid != null && stars != null)
        {
            var p = grid.Transform.LocalPosition;
            // Stars at x 10 and 60 wide put the grid at 10 + 60 + 16 = 86.
            grid.Transform.LocalPosition = p with { X = stars.Transform.LocalPosition.X + stars.Width + PlusGap };
        }
    }

    private void Pluses(Grid? grid, int count)
    {
        // The old marks go first, or each press would add to them. A count of 3 then makes Plus_0
        // to Plus_2.
        SC_MenuTravel.ClearGrid(grid);
        for (var i = 0; i < count && grid != null && Pref_gradePlusIcon != null; i++)
        {
            var o = Pref_gradePlusIcon.Instantiate(grid.Transform, World);
            o.Name = "Plus_" + i.ToString(CultureInfo.InvariantCulture);
        }
    }

    /// <summary>The reward table of the shown type, one text per difficulty.</summary>
    internal string[] RewardTable() => selectDungeonType switch
    {
        QB_Travel_Dungeon.DUNGEON_TYPE.ACP => Config.daily_dungeon_reward_1,
        QB_Travel_Dungeon.DUNGEON_TYPE.RSR => Config.daily_dungeon_reward_2,
        QB_Travel_Dungeon.DUNGEON_TYPE.MNG => Config.daily_dungeon_reward_3,
        QB_Travel_Dungeon.DUNGEON_TYPE.SGS => Config.daily_dungeon_reward_4,
        QB_Travel_Dungeon.DUNGEON_TYPE.EP => Config.daily_dungeon_reward_5,
        _ => Array.Empty<string>(),
    };

    public void Reward_Init() => Create_Dungeon_Reward(RewardTable());

    public void Create_Dungeon_Reward(string[] rewards)
    {
        SC_MenuTravel.ClearGrid(dungeonReward_Grid);
        var d = (int)dungeonDifficult;
        // A type without a table, or a difficulty past the table's end, leaves the cleared grid
        // empty. A text of "MGN:345" gives three egg icons, with grades 3, 4 and 5.
        var icons = d >= 0 && d < rewards.Length ? DungeonRewardText.Read(rewards[d]) : Array.Empty<DungeonRewardIcon>();
        for (var i = 0; i < icons.Count && dungeonReward_Grid != null && Pref_dungeonReward != null; i++)
        {
            var o = Pref_dungeonReward.Instantiate(dungeonReward_Grid.Transform, World);
            o.Name = "Reward_" + i.ToString(CultureInfo.InvariantCulture);
            o.GetComponent<QB_Dungeon_Reward>()?.Init(icons[i].Type, icons[i].Count, icons[i].Grade);
        }

        SC_MenuTravel.Reposition(dungeonReward_Grid);
    }
}
