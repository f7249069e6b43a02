/*
 * Redraws the travel map for one difficulty from the six elements' clear progress. OnEnable and
 * Travel_Difficulty go through Travel_Difficulty_Start, which stores the choice, hides markers and
 * paths and calls StageActiveCheck. That runs StageClearCheck for each element, and OpenIf counts
 * the opened nodes in firstCheckCount. FirstStageDifficultCheck then compares the finished count
 * with the stored one to decide whether the panel scrolls. While a scroll runs, moveCheck is true
 * and a difficulty change is ignored.
 */
using Engine.Ui;

namespace Game.Adventure;

/// <summary>
/// The travel map of four difficulties: which map is shown, which chapter nodes and paths are open
/// by the elements' clear progress, which sealed-stone markers stand on it and which node pictures
/// look cleared, and the scroll to a node that opened since the player last looked.
/// </summary>
public sealed partial class QB_Travel_Stage_Ctrl : Component
{
    /// <summary>
    /// These numbers are saved on the device and index the button and map arrays, so renumbering
    /// would change which map a saved choice opens.
    /// </summary>
    public enum Travel_Difficult
    {
        EASY = 0,
        NORMAL = 1,
        HARD = 2,
        VERY_HARD = 3,
    }

    /// <summary>
    /// The order is the unlock chain: StageClearCheck opens an element by the progress of the one
    /// numbered just before it, so reordering changes the unlock rules.
    /// </summary>
    public enum Stage_Elemental
    {
        LAND = 0,
        WATER = 1,
        FIRE = 2,
        WIND = 3,
        LIGHT = 4,
        DARK = 5,
    }

    public const int MAX_DIFFICULT = 4;
    public const int MAX_ELEMENTAL = 6;

    /// <summary>The element chapter set of each map element (the chapter table orders fire, water, land, wind, light, dark).</summary>
    public static readonly int[] ChapterSetOf = { 2, 1, 0, 3, 4, 5 };

    private SC_Global? _G;

    public SceneObject?[] Obj_Easy_Way = new SceneObject?[MAX_ELEMENTAL];
    public SceneObject?[] Obj_Normal_Way = new SceneObject?[MAX_ELEMENTAL];
    /// <summary>
    /// Also supplies the paths of the VERY_HARD map, which has no path array of its own.
    /// </summary>
    public SceneObject?[] Obj_Hard_Way = new SceneObject?[MAX_ELEMENTAL];
    public SceneObject?[] Obj_Easy_Stage_Adventrue = new SceneObject?[MAX_ELEMENTAL];
    public SceneObject?[] Obj_Normal_Stage_Adventrue = new SceneObject?[MAX_ELEMENTAL];
    public SceneObject?[] Obj_Hard_Stage_Adventrue = new SceneObject?[MAX_ELEMENTAL];
    public SceneObject?[] Obj_VeryHard_Stage_Adventrue = new SceneObject?[MAX_ELEMENTAL];
    public SceneObject?[] Obj_Btn_Difficulty = new SceneObject?[MAX_DIFFICULT];
    public SceneObject?[] Obj_Map_Difficulty = new SceneObject?[MAX_DIFFICULT];
    public SceneObject?[] Obj_Easy_SealedStone = new SceneObject?[MAX_ELEMENTAL];
    public SceneObject?[] Obj_Normal_SealedStone = new SceneObject?[MAX_ELEMENTAL];
    public SceneObject?[] Obj_Hard_SealedStone = new SceneObject?[MAX_ELEMENTAL];
    public SceneObject?[] Obj_VeryHard_SealedStone = new SceneObject?[MAX_ELEMENTAL];
    public Sprite?[] Sprite_Easy_Stage_Adventure = new Sprite?[MAX_ELEMENTAL];
    public Sprite?[] Sprite_Normal_Stage_Adventure = new Sprite?[MAX_ELEMENTAL];
    public Sprite?[] Sprite_Hard_Stage_Adventure = new Sprite?[MAX_ELEMENTAL];
    public Atlas? atlas_nMenu_Adventure_1;
    public Atlas? atlas_nMenu_Adventure_2;

    public Travel_Difficult travelDifficult;
    /// <summary>
    /// Nodes opened through OpenIf in the current pass: 0 to 5 on EASY, where LAND is shown without
    /// being counted, 0 to 6 on NORMAL and HARD, and 6 on VERY_HARD.
    /// </summary>
    public int firstCheckCount;

    public int EASY_LIMIT_STAGE_COUNT => 10;

    public int NORMAL_LIMIT_STAGE_COUNT => 20;

    public int HARD_LIMIT_STAGE_COUNT => 40;

    public int VERYHARD_LIMIT_STAGE_COUNT => 50;

    public SC_Global G => _G ??= SC_Global.Ins;

    public static string DifficultyKey(string nickname) => "TravelDifficulty" + nickname;

    public static string CountKey(string nickname) => nickname + "stageDifficult";

    protected override void OnEnable()
    {
        // The easy paths are hidden before the switch starts revealing them, so a reveal is never cut short.
        HideChildren(Obj_Easy_Way);
        Travel_Difficulty_Start((Travel_Difficult)Math.Clamp(KeyValueStore.Device.GetInt(DifficultyKey(G.nickname)), 0, MAX_DIFFICULT - 1));
        Stage_Sprite_Ctrl();
    }

    public void Travel_Difficulty(int index) => Travel_Difficulty_Start((Travel_Difficult)Math.Clamp(index, 0, MAX_DIFFICULT - 1));

    public void Travel_Difficulty_Start(Travel_Difficult _diffculty)
    {
        if (moveCheck)
        {
            return;
        }

        travelDifficult = _diffculty;
        var dark = Progress(Stage_Elemental.DARK);
        // DARK ends the element chain, so its progress opens the further difficulties. At 20, for
        // example, the NORMAL and HARD conditions hold while VERY_HARD still waits for 40.
        Show(Obj_Btn_Difficulty[1], dark >= 10);
        Show(Obj_Btn_Difficulty[2], dark >= 20);
        Show(Obj_Btn_Difficulty[3], dark >= 40);
        KeyValueStore.Device.SetInt(DifficultyKey(G.nickname), (int)_diffculty);
        for (var i = 0; i < Obj_Btn_Difficulty.Length; i++)
        {
            if (Obj_Btn_Difficulty[i] is { } button && button != null)
            {
                var colour = i == (int)_diffculty ? Color.White : Color.FromBytes(128, 128, 128);
                foreach (var w in button.GetComponentsInChildren<Widget>(true).Where(w => w is Sprite or Label))
                {
                    w.Color = colour;
                }
            }
        }

        // Hiding has to come before StageActiveCheck, which starts the reveals and shows markers
        // that a later hide would undo. The easy paths are not hidden here, so those already
        // revealed stay visible across a switch.
        HideChildren(Obj_Normal_Way);
        HideChildren(Obj_Hard_Way);
        Hide(Obj_Easy_SealedStone);
        Hide(Obj_Normal_SealedStone);
        Hide(Obj_Hard_SealedStone);
        Hide(Obj_VeryHard_SealedStone);
        StageActiveCheck();
    }

    public void StageActiveCheck()
    {
        for (var i = 0; i < Obj_Map_Difficulty.Length; i++)
        {
            Show(Obj_Map_Difficulty[i], i == (int)travelDifficult);
        }

        Hide(Obj_Easy_Stage_Adventrue);
        Hide(Obj_Normal_Stage_Adventrue);
        Hide(Obj_Hard_Stage_Adventrue);
        Hide(Obj_VeryHard_Stage_Adventrue);
        // OpenIf only adds, so without this reset the previous pass's count would leak into the
        // scroll check.
        firstCheckCount = 0;
        for (var e = 0; e < MAX_ELEMENTAL; e++)
        {
            StageClearCheck((Stage_Elemental)e);
        }

        // A count of 6 above the stored one makes this call switch to NORMAL and rerun the whole
        // pass before it returns, so travelDifficult may differ afterwards. The new count is
        // stored before that switch, which stops the inner pass from switching again.
        FirstStageDifficultCheck();
        if (travelDifficult == Travel_Difficult.EASY)
        {
            Show(Obj_Easy_SealedStone[0], G.getSealedStone == 0);
        }

        ActiveSealedStone();
    }

    /// <summary>
    /// Opens one element's node on the current map. Example on NORMAL with LAND at 20, WATER at 13
    /// and DARK at 10: LAND opens by DARK, WATER opens by LAND, and FIRE stays shut because WATER
    /// is below 20.
    /// </summary>
    public void StageClearCheck(Stage_Elemental _stageElemental)
    {
        var e = (int)_stageElemental;
        var land = _stageElemental == Stage_Elemental.LAND;
        // LAND has no element before it: e - 1 would be -1, which Progress answers with DARK's
        // number through its default arm.
        var before = land ? 0 : Progress((Stage_Elemental)(e - 1));
        var dark = Progress(Stage_Elemental.DARK);
        switch (travelDifficult)
        {
            case Travel_Difficult.EASY when land:
                Show(Obj_Easy_Stage_Adventrue[e], true);
                break;
            case Travel_Difficult.EASY:
                OpenIf(before >= 10, Obj_Easy_Stage_Adventrue[e], Obj_Easy_Way[e]);
                break;
            case Travel_Difficult.NORMAL:
                // The easy path is revealed whatever the progress; only the node and the path
                // passed to OpenIf depend on the threshold.
                if (!land)
                {
                    Reveal(Obj_Easy_Way[e]);
                }

                OpenIf(land ? dark >= 10 : before >= 20, Obj_Normal_Stage_Adventrue[e], Obj_Normal_Way[e]);
                break;
            case Travel_Difficult.HARD:
                if (!land)
                {
                    Reveal(Obj_Easy_Way[e]);
                }

                OpenIf(land ? dark >= 20 : before >= 40, Obj_Hard_Stage_Adventrue[e], Obj_Hard_Way[e]);
                break;
            case Travel_Difficult.VERY_HARD:
                if (!land)
                {
                    Reveal(Obj_Easy_Way[e]);
                }

                OpenIf(true, Obj_VeryHard_Stage_Adventrue[e], Obj_Hard_Way[e]);
                break;
        }
    }

    /// <summary>An element's clear progress over all its difficulties.</summary>
    public int Progress(Stage_Elemental element) => element switch
    {
        Stage_Elemental.LAND => G.getStageClearLand(),
        Stage_Elemental.WATER => G.getStageClearWater(),
        Stage_Elemental.FIRE => G.getStageClearFire(),
        Stage_Elemental.WIND => G.getStageClearWind(),
        Stage_Elemental.LIGHT => G.getStageClearLight(),
        _ => G.getStageClearDark(),
    };

    private void OpenIf(bool open, SceneObject? node, SceneObject? path)
    {
        if (!open)
        {
            return;
        }

        // Counted even when the node or path slot is empty, so the scroll follows progress and not
        // which objects are assigned.
        firstCheckCount++;
        Show(node, true);
        Reveal(path);
    }

    /// <summary>
    /// Returns at once while Way_In_Order activates the path's children 0.08 seconds apart, so the
    /// path can still be appearing afterwards.
    /// </summary>
    private void Reveal(SceneObject? path)
    {
        if (path != null)
        {
            StartRoutine(Way_In_Order(path));
        }
    }
}
