using System.Globalization;
using System.Numerics;
using Engine.Ui;
using Engine.Ui.Input;
using EngineAnimation = Engine.Animation.Animation;

namespace Game.Battle;

/// <summary>
/// The reward cards after a stage: up to three cards are dealt and shown, closed, shuffled and
/// one is picked (by a touch or, after a countdown, by itself); one more can be bought with gems;
/// then the end buttons show. Whatever slot is touched, the picked card shows the stage's card 1,
/// the bought one card 2: the server decided the rewards, the slots only show them beforehand.
/// </summary>
public sealed partial class SC_ScoreCard : Component, IScoreCard
{
    public const string ClipShow = "Card_Show";
    public const string ClipClose = "Card_Close";
    public const string ClipShuffle = "Card_Shuffle";
    public const string FlipSound = "sound_card_flip";
    public const string ShuffleSound = "UI/Battle/Card Flip";
    public const string FirstLevel2Key = "firstLevel2";
    public const string SkipKey = "Skip";
    public const string LeagueTryKey = "LeagueTryCount";
    public const int SkipDone = 100;
    public const float ShowSeconds = 0.5f;
    public const float HoldSeconds = 2f;
    public const float CloseSeconds = 0.5f;

    /// <summary>The slots' names are four letters and the slot number.</summary>
    public const int SlotNamePrefix = 4;

    public SC_Global? _G;
    public bool input;
    public EngineAnimation?[] card = new EngineAnimation?[3];
    public SC_SelectCard?[] cardScript = new SC_SelectCard?[3];
    public bool[] open = new bool[3];
    public float animationDelay;
    public float levelDelay;
    public float fDelayNext;
    public SceneObject? choosePannel;
    public SceneObject? btReSelect;
    public SceneObject? btReStart;
    public SceneObject? btReNext;
    public Grid? Grid_Button;
    public Template? pref_selectCard;
    public int selectCount;
    public int iDelayDegit;
    public SceneObject? additional_reward_card_touch_delay;
    public Label? additional_reward_card_touch_delay_sec;
    public int iBase_DelayNextSec = 10;
    public float fCardDelayNext;
    public int cardCnt;
    public int card_length = 3;
    public Vector3[] CardCountTow = { new(-150f, 0f, 0f), new(150f, 0f, 0f) };
    public CARD_STEP cardStep { get; set; } = CARD_STEP.SHOW_CARD;
    public bool menuCheck;

    public SC_Global G => SC_Global.IsLinked(_G) ? _G! : _G = SC_Global.Ins;

    /// <summary>The screen's own animation, which plays the shuffle.</summary>
    public EngineAnimation? Shuffle => GetComponent<EngineAnimation>();

    private bool ShuffleStopped => Shuffle is not { } a || !a.AnyPlaying;

    protected override void Awake()
    {
        Deal();
        cardDelay();
    }

    protected override void Update() => StepMachine();

    /// <summary>The pick countdown: 5 s while the automatic adventure runs, else 10 s.</summary>
    public void cardDelay()
    {
        iBase_DelayNextSec = G.getAutoAdventure ? 5 : 10;
        if (additional_reward_card_touch_delay_sec != null)
        {
            additional_reward_card_touch_delay_sec.Text = iBase_DelayNextSec.ToString(CultureInfo.InvariantCulture);
        }
    }

    public void SelectComp() => cardStep = CARD_STEP.OPEN_ONE_CARD;

    public void OpenAll()
    {
        for (var i = 0; i < card.Length; i++)
        {
            Open(i);
        }
    }

    public void CloseAll()
    {
        for (var i = 0; i < card.Length; i++)
        {
            if (open[i])
            {
                Close(i);
            }
        }
    }

    public void Open(int index)
    {
        if (card[index] is { } a && a != null)
        {
            a.GameObject.SetActive(true);
            a.Play(ClipShow);
        }

        open[index] = true;
    }

    public void Close(int index)
    {
        if (card[index] is { } a && a != null)
        {
            a.Play(ClipClose);
        }

        open[index] = false;
        animationDelay = CloseSeconds;
    }

    // A face folded flat by its close still draws its text; once closed it is hidden.
    private void HideClosedFaces()
    {
        for (var i = 0; i < card.Length; i++)
        {
            if (!open[i] && card[i] is { } a && a != null)
            {
                a.GameObject.SetActive(false);
            }
        }
    }

    public void PlaySound_CardFlip() => AudioManager.ins?.playSound(FlipSound);

    public void PlaySound_CardSuffle() => AudioManager.ins?.playSound(ShuffleSound);

    /// <summary>The slot number of a touched object ("Card2" is 2); -1 for a name without one.</summary>
    public static int SlotOf(string name) =>
        name.Length > SlotNamePrefix && int.TryParse(name.AsSpan(SlotNamePrefix), NumberStyles.None, CultureInfo.InvariantCulture, out var k) ? k : -1;

    private void Deal()
    {
        var g = G;
        fCardDelayNext = 0f;
        Alive.Show(additional_reward_card_touch_delay, false);
        if (g.nowDungeonType == SC_Global.DUNGEON_TYPE.SEALROCK)
        {
            for (var i = 0; i < cardScript.Length; i++)
            {
                if (i != 1)
                {
                    Alive.Show(SlotObject(i), false);
                }
            }

            cardCnt = 0;
            return;
        }

        var n = Math.Clamp(g.GetStageRewardCardCount(), 0, card_length);
        var a = n > 0 ? g.Random(0, n) : 0;
        for (var i = 0; i < card_length; i++)
        {
            var s = (a + i) % card_length;
            if (i >= n)
            {
                Alive.Show(SlotObject(s), false);
                continue;
            }

            if (cardScript[s] is { } face && face != null)
            {
                face.index = i;
            }

            // Our card clips only turn the card over, so the moved slot keeps its animation.
            if (n < 3 && SlotObject(s) is { } slot)
            {
                slot.Transform.LocalPosition = n == 2 ? CardCountTow[i] : Vector3.Zero;
            }
        }

        cardCnt = g.Random(0, 4);
        var key = FirstLevel2Key + g.getUserEmail;
        if (g.getUserLevel() == 2 && !BattleSettings.GetFlag(key))
        {
            BattleSettings.SetFlag(key, true);
            DestroyButtons();
        }

        if (g.nowDungeonType == SC_Global.DUNGEON_TYPE.RELIC)
        {
            Remove(ref btReStart);
            Remove(ref btReNext);
        }
    }

    /// <summary>The slot object of slot i: the parent of its card animation (it carries the collider).</summary>
    private SceneObject? SlotObject(int i)
    {
        var a = i < card.Length ? card[i] : null;
        return a != null && a.Transform.Parent is { } p ? p.GameObject : null;
    }

    private void SetColliders(bool enabled)
    {
        for (var i = 0; i < card.Length; i++)
        {
            if (SlotObject(i)?.GetComponent<BoxCollider>() is { } box)
            {
                box.Enabled = enabled;
            }
        }
    }

    private void DestroyButtons()
    {
        Remove(ref btReSelect);
        Remove(ref btReStart);
        Remove(ref btReNext);
    }

    private void Remove(ref SceneObject? o)
    {
        if (o != null)
        {
            World.Destroy(o);
        }

        o = null;
    }
}
