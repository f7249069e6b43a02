using System.Globalization;
using System.Numerics;
using Engine.Ui;

namespace Game.Adventure;

/// <summary>
/// The clear panel: it claims the stage reward as soon as it is shown, opens the end score 1.5 s
/// later with the experience the stage text announced, and slides the reward cards in once the
/// end score has been dismissed.
/// </summary>
public sealed class ClearEvent : Component
{
    public const string TagName = "Tag";
    public const float ScoreDelay = 1.5f;
    public const float CardHeight = 30f;

    public SceneObject? cardPannel;
    public IEndScore? endScorePannel;
    public Label? bonusCardCost;
    public SceneObject? Tag_Obj;
    public float time;
    public bool chk;
    public int step;
    public int stepChk;
    public bool connectChk;

    /// <summary>The reward cards, whose END settles the result; none when the stage deals no cards.</summary>
    public IScoreCard? scoreCard;

    /// <summary>The automatic adventure's restart countdown, enabled once the result is settled.</summary>
    public SceneObject? autoRestart;

    private bool first = true;
    private SC_Global? _G;

    private SC_Global G => SC_Global.IsLinked(_G) ? _G! : _G = SC_Global.Ins;

    /// <summary>Starts the stage-reward claim; by default on the server object, so leaving the stage early loses no answer.</summary>
    public static Func<bool> ClaimReward { get; set; } = DefaultClaim;

    protected override void Awake()
    {
        if (bonusCardCost != null)
        {
            bonusCardCost.Text = Config.adventure_bonusCard.ToString(CultureInfo.InvariantCulture);
        }

        time = 0f;
        step = stepChk = 0;
        chk = false;
        connectChk = true;
        if (Tag_Obj == null && Transform.Find(TagName) is { } tag)
        {
            Tag_Obj = tag.GameObject;
        }

        Alive.Show(Tag_Obj, true);
        Alive.Show(cardPannel, false);
        Alive.Show(autoRestart, false);
        if (IsLinked(endScorePannel))
        {
            endScorePannel!.GameObject.SetActive(false);
        }
    }

    protected override void Update()
    {
        if (first)
        {
            first = false;
            FirstFrame();
        }

        time += GControl.deltaTime_UI;
        if (time <= ScoreDelay)
        {
            return;
        }

        var g = G;
        if (g.stageType is not (SC_Global.STAGE_TYPE.NORMAL or SC_Global.STAGE_TYPE.MAIN))
        {
            chk = true;
            EnableRestartOnceSettled();
            return;
        }

        EnableRestartOnceSettled();

        if (step == 0)
        {
            ShowEndScore(g);
        }
        else if (step == 1 && cardPannel != null)
        {
            cardPannel.SetActive(true);
            var p = cardPannel.Transform.LocalPosition;
            cardPannel.Transform.LocalPosition = new Vector3(0f, p.Y - (0.7f * (p.Y - CardHeight)), 0f);
        }
    }

    // The countdown may only run once the cards are done (their reward is paid at END) or when no cards are dealt.
    private void EnableRestartOnceSettled()
    {
        if (autoRestart == null || autoRestart.ActiveSelf)
        {
            return;
        }

        var cards = IsLinked(scoreCard) ? scoreCard : null;
        if (cards == null || cards.cardStep == SC_ScoreCard.CARD_STEP.END)
        {
            autoRestart.SetActive(true);
        }
    }

    private void FirstFrame()
    {
        // Only a normal stage's result claims here: an instant clear had its reward with its own
        // answer, and no other kind of result is paid by this request. A clear without an end
        // score is a normal stage's, so its reward is not lost.
        var type = IsLinked(endScorePannel) ? endScorePannel!.stageType : EndScoreStageType.NORMAL;
        if (type != EndScoreStageType.NORMAL)
        {
            return;
        }

        connectChk = ClaimReward();
        if (SC_BattleMain.Find() is { } battle)
        {
            foreach (var state in battle.monsterState)
            {
                Alive.Show(state, false);
            }
        }
    }

    private void ShowEndScore(SC_Global g)
    {
        var score = IsLinked(endScorePannel) ? endScorePannel : null;
        if (stepChk == 0)
        {
            stepChk = 1;
            if (score != null)
            {
                score.GameObject.SetActive(true);
                var (monsterExp, playerExp) = g.GetStageExpTail();
                score.addMonsterExp = monsterExp;
                score.addUserExp = playerExp;
                if (score is IEndScoreEventItems items && SC_StageMain.Ins is { } stage)
                {
                    items.questEventItems = stage.questEventItemDrops;
                }
            }
        }

        // Without an end-score panel there is nothing to dismiss.
        if (score == null || !score.open)
        {
            step = 1;
        }
    }

    private static bool IsLinked(object? o) => o is not null && (o is not EngineObject e || e != null);

    private static bool DefaultClaim()
    {
        if (SC_Global._G is { } g)
        {
            return g.ServerFacade()?.StartEndpoint(s => s.stage_get_reward()) == true;
        }

        Log.Error("[ClearEvent] -> stage_get_reward : no global object; the reward is not claimed");
        return false;
    }
}
