using System.Collections;
using Engine.Ui;
using Engine.Ui.Tweens;

namespace Game.Adventure;

/// <summary>
/// One sealed-stone marker of the travel map: locked, or unsealing when its stone is the next to
/// clear and its element has been cleared far enough; a press hands the stone to the map's goddess.
/// </summary>
public sealed class QB_SealedStone : Component
{
    public enum STONE_DIFFICULT
    {
        VERY_EASY = 0,
        EASY = 1,
        NORMAL = 2,
        HRAD = 3,
    }

    public enum STONE_ELEMENTAL
    {
        LAND = 0,
        WATER = 1,
        FIRE = 2,
        WIND = 3,
        LIGHT = 4,
        DARK = 5,
    }

    public const int STONE_COUNT = 24;
    public const string UnlockSound = "UI/Travel/Ancient_Game_Black_Magic_Spell_3_Hit";

    private SC_Global? _G;

    public SceneObject? Obj_SealedStone_Rune;
    public SceneObject? Obj_SealedStone_Lock;
    public SceneObject? Obj_UnLock_Effect;
    public SceneObject? Obj_UnSeal_Effect;
    public Sprite? Sprite_SealedStone;
    public Sprite? Sprite_SealedStone_Circle;
    public TweenRotation? TweenRotation_SealedStone_Circle;
    public STONE_DIFFICULT stoneDfficult;
    public STONE_ELEMENTAL stoneElemental;
    public int stoneNum;
    public int UNROCK_CLEAR_STAGE;
    public QB_Travel_Stage_Ctrl? travelStageCtrl;

    // Set from the press until the goddess popup has opened: hiding the marker in between stops
    // the press, and the press flag must not stay set, or no stone could be pressed again.
    private bool pressPending;

    public SC_Global G => _G ??= SC_Global.Ins;

    /// <summary>The stone's number, 6 × difficulty + element; outside 0–23 the marker offers nothing.</summary>
    public static int StoneNumber(STONE_DIFFICULT difficulty, STONE_ELEMENTAL element) => (6 * (int)difficulty) + (int)element;

    public static bool IsStone(int n) => n is >= 0 and < STONE_COUNT;

    /// <summary>The element clear progress a stone difficulty asks for before its marker unseals.</summary>
    public int UnlockLimit(STONE_DIFFICULT difficulty)
    {
        var map = travelStageCtrl;
        return difficulty switch
        {
            STONE_DIFFICULT.VERY_EASY => map?.EASY_LIMIT_STAGE_COUNT ?? 10,
            STONE_DIFFICULT.EASY => map?.NORMAL_LIMIT_STAGE_COUNT ?? 20,
            STONE_DIFFICULT.NORMAL => map?.HARD_LIMIT_STAGE_COUNT ?? 40,
            STONE_DIFFICULT.HRAD => map?.VERYHARD_LIMIT_STAGE_COUNT ?? 50,
            _ => int.MaxValue,
        };
    }

    /// <summary>The clear progress of the marker's element.</summary>
    public int CheckStageClear() => stoneElemental switch
    {
        STONE_ELEMENTAL.LAND => G.getStageClearLand(),
        STONE_ELEMENTAL.WATER => G.getStageClearWater(),
        STONE_ELEMENTAL.FIRE => G.getStageClearFire(),
        STONE_ELEMENTAL.WIND => G.getStageClearWind(),
        STONE_ELEMENTAL.LIGHT => G.getStageClearLight(),
        STONE_ELEMENTAL.DARK => G.getStageClearDark(),
        _ => 0,
    };

    /// <summary>Whether an activation plays the unlock animation: the stone is next and its element far enough.</summary>
    public bool Unsealing => IsStone(stoneNum) && G.getSealedStone == stoneNum && CheckStageClear() >= UNROCK_CLEAR_STAGE;

    protected override void Awake()
    {
        if (Sprite_SealedStone_Circle != null)
        {
            Sprite_SealedStone_Circle.Alpha = 1f;
            TweenRotation_SealedStone_Circle ??= Sprite_SealedStone_Circle.GetComponent<TweenRotation>();
        }

        Show(Obj_UnLock_Effect, false);
    }

    protected override void OnEnable()
    {
        UNROCK_CLEAR_STAGE = UnlockLimit(stoneDfficult);
        stoneNum = StoneNumber(stoneDfficult, stoneElemental);
        Show(Obj_SealedStone_Rune, true);
        if (TweenRotation_SealedStone_Circle != null)
        {
            TweenRotation_SealedStone_Circle.Enabled = true;
        }

        if (Unsealing)
        {
            StartRoutine(CheckUnlock());
        }
        else
        {
            Show(Obj_SealedStone_Lock, true);
        }
    }

    protected override void OnDisable()
    {
        if (pressPending)
        {
            pressPending = false;
            if (travelStageCtrl?.Goddess == null)
            {
                G.isGoddress = false;
            }

            travelStageCtrl?.EndShake(ShakeTargets());
        }
    }

    public IEnumerator CheckUnlock()
    {
        yield return new WaitForSeconds(0.5f);
        KeyValueStore.Device.SetInt(G.nickname + "Lock", 1);
        Show(Obj_SealedStone_Lock, true);
        Show(Obj_UnLock_Effect, true);
        AudioManager.ins?.playSound(UnlockSound);
        yield return new WaitForSeconds(0.6f);
        Show(Obj_SealedStone_Lock, false);
        yield return new WaitForSeconds(0.4f);
        Show(Obj_UnLock_Effect, false);
        Show(Obj_SealedStone_Lock, false);
        yield return null;
    }

    public void Press_SealedStone()
    {
        if (G.isGoddress || travelStageCtrl == null || !IsStone(StoneNumber(stoneDfficult, stoneElemental)))
        {
            return;
        }

        G.isGoddress = true;
        pressPending = true;
        StartRoutine(Press(travelStageCtrl));
    }

    private IEnumerator Press(QB_Travel_Stage_Ctrl map)
    {
        yield return map.Start_SealedStone(stoneDfficult, stoneElemental, ShakeTargets());
        pressPending = false;
    }

    private Transform[] ShakeTargets() =>
        new[] { Sprite_SealedStone?.Transform, Obj_SealedStone_Lock?.Transform }.OfType<Transform>().ToArray();

    private static void Show(SceneObject? o, bool shown) => SC_MenuTravel.Show(o, shown);
}
