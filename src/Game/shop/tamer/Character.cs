/*
 * Holds the tamer's state and runs its frame loop. Start plays the first clip, loads the dust
 * template and decides whether battle control begins switched off. Each Update runs battle control
 * if the stage calls for it, then fades the caption, then reads back from the figure which clip is
 * playing. Battle control therefore sees an end flag raised by that last step only on the
 * following update. Two fields describe the motion and can differ: motionType is the situation
 * asked for, motion the clip observed.
 */
using System.Numerics;
using Engine.Animation;
using Engine.Ui;
using Game.Adventure;
using Game.Battle;
using Game.Story;
using Game.Ui;

namespace Game.Shop;

/// <summary>
/// A tamer: switches its bone animation between the motions, says a line of its character set
/// when a motion starts, watches the battle for the moments that call for a motion and raises
/// an end flag for each one-shot motion so the stage, the story and the battle can wait for it.
/// </summary>
public sealed partial class Character : Component, IMainCharacter, IBattleCharacter, ITamerSide
{
    public const float CrossFadeSeconds = 0.2f;
    public const float CriticalCoolDown = 6f;
    public const float TakeCriticalCoolDown = 2f;

    public SC_Global? _G;
    public ITamerBattle? _BM;
    public SC_StageMain? _SM;
    public SC_ScenarioMain? _ScM;

    /// <summary>
    /// Picks the side: which health entry counts as the tamer's own, the sign of the critical
    /// counter, the walk-in path and the side the bubble appears on.
    /// </summary>
    public bool player { get; set; } = true;
    public bool startMotion;
    public int characterIndex = 1;
    public BoneAnimation? anim;
    public TalkType motionType { get; private set; } = TalkType.STAND;
    public AnimationMotion motion = AnimationMotion.STAND0;
    public bool test;
    public float timeLine;
    public int timeCut;
    public Label? motionLabel;
    public Sprite? motionSprite;
    public float talkTime;
    public bool open_End, fightStart_End, critical_End, takeCritical_End, win_End, defeat_End, stop_End;
    public float defeatDelay = 1f;
    public float criticalDelay;
    public bool winMotion = true;
    public bool battleEnd;
    public SC_SetShaderRenderQueue? shaderRenderQueue;
    public string smokePath = BattleEffectTemplates.Dust;
    public Template? Obj_Dust { get; set; }
    public Component? prefTalk;
    public bool win;
    public bool dontTalk;
    public bool notBattleScene;
    /// <summary>
    /// Progress of the league walk-in from 0 to 1, not seconds; -1 once it is over.
    /// </summary>
    public float pvpStartTime;
    public Vector3 PVP_PLAYER_START_POS = new(-580f, -160f, 0f);
    public Vector3 PVP_PLAYER_END_POS = new(-430f, -160f, 0f);
    public Vector3 PVP_ENEMY_START_POS = new(580f, -160f, 0f);
    public Vector3 PVP_ENEMY_END_POS = new(430f, -160f, 0f);
    public bool pvp_start;
    /// <summary>
    /// While true battle control does not run at all, whether the tamer was defeated or was made
    /// with no battle under way.
    /// </summary>
    public bool isDefeat;

    public SC_Global G => SC_Global.IsLinked(_G) ? _G! : _G = SC_Global.Ins;

    /// <summary>The running battle; none outside a battle scene.</summary>
    public ITamerBattle? BM
    {
        get
        {
            // The field has an interface type, so a plain null check would miss a destroyed
            // component. Casting to Component first applies the engine's null test, and the dead
            // battle is dropped and looked up again.
            if (_BM is Component c && c == null)
            {
                _BM = null;
            }

            return _BM ??= G.BM as ITamerBattle;
        }
    }

    public SC_StageMain? SM => _SM != null ? _SM : _SM = G.SM as SC_StageMain;

    public SC_ScenarioMain? ScM => _ScM != null ? _ScM : _ScM = G.ScM as SC_ScenarioMain;

    /// <summary>
    /// Top edge of the figure in its parent's units: bounds from -20 with height 320 at scale 0.8
    /// give 300 * 0.8 = 240. Zero without a figure.
    /// </summary>
    public float FigureTop => anim == null ? 0f : (anim.LocalBounds.Y + anim.LocalBounds.Height) * anim.Transform.LocalScale.Y;

    protected override void Awake()
    {
        if (anim != null)
        {
            // Chest clips and colour switches depend on this hook; end flags would still come from
            // FollowClips without it.
            anim.SetUserTriggerReceiver(UserTrigger);
        }
    }

    protected override void OnEnable()
    {
        if (shaderRenderQueue == null && anim != null)
        {
            shaderRenderQueue = anim.GetComponent<SC_SetShaderRenderQueue>();
        }

        if (G.stageType == SC_Global.STAGE_TYPE.MAIN && shaderRenderQueue != null)
        {
            shaderRenderQueue.setRenderQueue(SC_SetShaderRenderQueue.RenderQueue.BASE);
        }
    }

    protected override void Start()
    {
        if (!test)
        {
            AnimationPlay((int)motion);
        }

        // A league tamer whose battle has not started walks from the outset, until WalkIn stops
        // it.
        if (G.stageType == SC_Global.STAGE_TYPE.PVP && G.PM is IBattlePvPOwner { battleStart: false })
        {
            Move();
            pvp_start = false;
        }

        Obj_Dust = World.Resources.Load(smokePath);
        // Runs after the possible Move above, so a walking league tamer already counts as STAND:
        // Stand would do nothing, while Stop still passes its guard. FollowClips sets motion back
        // to the clip really playing.
        motionType = TalkType.STAND;
        motion = AnimationMotion.STAND0;

        // A tamer made while no battle runs (or after it ended) does no battle control.
        if (BM is { defeatStart: false })
        {
            // In this class only Revive clears it again.
            isDefeat = true;
        }
    }

    protected override void Update()
    {
        if (RunsBattleControl())
        {
            BattleControl();
        }

        CaptionFade();
        FollowClips();
    }

    private bool RunsBattleControl()
    {
        if (BM == null || notBattleScene || isDefeat)
        {
            return false;
        }

        var stage = G.stageType;
        // The league qualifies at once; a stage only during its FIGHT event, and a scenario only
        // in a BATTLE part of a story other than "S0".
        return stage == SC_Global.STAGE_TYPE.PVP
            || (SM is { playEvent: true } sm && sm.eventIndex == StepEvent.FIGHT)
            || (stage == SC_Global.STAGE_TYPE.SCENARIO && ScM is { } sc && sc.stepType == ScenarioPart.ScenarioType.BATTLE
                && sc.scenario is { } story && story.name != "S0");
    }

    // The clip playing last in clip order is the motion; a motion whose clip stopped has ended.
    private void FollowClips()
    {
        if (anim == null)
        {
            return;
        }

        // Searched from the top, so when two clips play during a cross-fade the higher index wins:
        // going from STAND0 (0) to CRITICAL0 (12) reports 12.
        for (var i = anim.ClipCount - 1; i >= 0; i--)
        {
            if (anim.IsPlaying(i))
            {
                motion = (AnimationMotion)i;
                break;
            }
        }

        // True only when the loop found no playing clip. It then repeats on each update until a
        // clip starts, which merely sets the same flag again.
        if (!anim.IsPlaying((int)motion))
        {
            MotionEnded();
        }
    }

    private void CaptionFade()
    {
        float target;
        if (talkTime > 0f)
        {
            talkTime -= GControl.deltaTime;
            // Above the clamp limit of 1, so the early return below is not taken while talkTime
            // runs; fading out ends at exactly 0, where it is.
            target = 2.5f;
        }
        else
        {
            target = 0f;
        }

        if (motionLabel == null || motionLabel.Color.A == target)
        {
            return;
        }

        var a = motionLabel.Color.A;
        // The step is per update, not per second: from 1 the caption passes 0.85 and so on to 0.1,
        // and reaches 0 on the seventh update.
        a = Math.Clamp(a < target ? a + 0.15f : a - 0.15f, 0f, 1f);
        var colour = new Color(1f, 1f, 1f, a);
        motionLabel.Color = colour;
        if (motionSprite != null)
        {
            motionSprite.Color = colour;
        }
    }

    /// <summary>Cross-fades to clip <paramref name="index"/>; an index the figure lacks keeps the clip playing, logged.</summary>
    public void AnimationPlay(int index)
    {
        if (anim == null)
        {
            return;
        }

        if (index < 0 || index >= anim.ClipCount)
        {
            // The caller is not told: Begin has already changed motionType and still says its
            // line.
            Log.Warning("[Character] -> AnimationPlay : tamer " + characterIndex + " has no clip " + index + "; the current clip keeps playing");
            return;
        }

        anim.CrossFade(index, CrossFadeSeconds);
    }
}
