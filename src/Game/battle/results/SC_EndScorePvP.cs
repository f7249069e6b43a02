using System.Collections;
using System.Numerics;
using Engine.Ui;

namespace Game.Battle;

/// <summary>
/// The league and guild-war result: win or lose marks, the new ranking and its change, the
/// points, the rewards, the streak, and the player's tamer playing its victory or defeat.
/// </summary>
public sealed class SC_EndScorePvP : Component
{
    public const string EffectWinPath = "Effect/PrefabEffectWin";
    public const string EffectLosePath = "Effect/PrefabEffectLose";
    public const float ShowDelay = 2f;
    public const float LayersHideAt = 0.5f;
    public const float FadeTo = 0.8f;

    public SC_Global? _G;
    public SceneObject? monsterLayer;
    public Transform?[] anchor = new Transform?[2];
    public Sprite? fade;
    public Transform?[] character = new Transform?[2];
    public Label? ladderPoint;
    public Label? actionPoint;
    public Label? gem;
    public Label? honorPoint;
    public Label? winStreak;
    public SceneObject? WIN_TAG;
    public SceneObject? LOSE_TAG;
    public SceneObject? winStreakObject;
    public SceneObject? autoBattleButton;
    public Label? ranking_new;
    public Label? ranking_up;
    public Label? ranking_down;
    public bool win;
    public float animationPlay = 1f;
    public IBattleCharacter?[] chr = new IBattleCharacter?[2];
    public bool resetDone;
    public float activeDelay = 1f;
    public string Effect_Win = EffectWinPath;
    public string Effect_Lose = EffectLosePath;
    public SceneObject? effectWinner;
    public SceneObject? effectLose;

    public SC_Global G => SC_Global.IsLinked(_G) ? _G! : _G = SC_Global.Ins;

    /// <summary>Fills and shows the panel 2 s after the match; run by the global state object while the panel is hidden.</summary>
    public IEnumerator Reset(int NEW_LEAGUE_RANKING, int BEFORE_LEAGUE_RANKING, bool win, int serverLadderPoint, int action_point, int gem, int honor)
    {
        Alive.Show(autoBattleButton, false);
        yield return new WaitForSeconds(ShowDelay);
        if (this == null)
        {
            yield break;
        }

        GameObject.SetActive(true);
        var g = G;
        var td = TD.Ins;
        Write(ranking_new, PvPResultTexts.Ranking(NEW_LEAGUE_RANKING, td));
        var (up, down) = PvPResultTexts.RankChange(NEW_LEAGUE_RANKING, BEFORE_LEAGUE_RANKING);
        Shown(ranking_up, up);
        Shown(ranking_down, down);
        this.win = win;
        var guildPoints = g.getGuild_Info is { } guild ? guild.champs_match_point : 0;
        // The points line is the standing with its change, not a reward: a fight that moved it by
        // nothing still shows where it stands ("(0)"), so the scene's points caption keeps its value.
        Shown(ladderPoint, PvPResultTexts.Points(g.pvp_State, guildPoints, g.league_score, serverLadderPoint));
        Shown(actionPoint, PvPResultTexts.Amount(action_point));
        Shown(this.gem, PvPResultTexts.Amount(gem));
        Shown(honorPoint, PvPResultTexts.Amount(honor));
        Alive.Show(WIN_TAG, win);
        Alive.Show(LOSE_TAG, !win);
        if (win && g.league_winStreak > 0)
        {
            Write(winStreak, g.league_winStreak.ToString(System.Globalization.CultureInfo.InvariantCulture) + " " + td.LEAGUE_WINNING_STREAK);
        }
        else
        {
            Write(winStreak, string.Empty);
            Alive.Show(winStreakObject, false);
        }

        if (character[0] is { } slot && slot != null && ResultTamer.Spawn(slot, g) is { } tamer)
        {
            tamer.Transform.LocalScale = Vector3.One;
            ResultTamer.DrawAbovePanel(tamer, SC_SetShaderRenderQueue.RenderQueue.PVP_END_SCORE_CHARACTER);

            chr[0] = tamer.GetComponentInChildren<IBattleCharacter>();
        }
    }

    protected override void Update()
    {
        if (activeDelay > 0f)
        {
            var before = activeDelay;
            activeDelay -= GControl.deltaTime_UI;
            if (before >= LayersHideAt && activeDelay < LayersHideAt)
            {
                ResetRun();
            }

            return;
        }

        if (monsterLayer == null || !monsterLayer.ActiveSelf)
        {
            ResetUpdate();
        }
    }

    /// <summary>Hides the PvP scene's profile layer and the fighters.</summary>
    public void ResetRun()
    {
        if (G.PM is IPvPProfileLayer scene && SC_Global.IsLinked(scene))
        {
            Alive.Show(scene.profileLayer, false);
        }

        Alive.Show(monsterLayer, false);
        resetDone = true;
    }

    /// <summary>One frame of the panel's slide-in, the tamer's motion and the backdrop's fade.</summary>
    public void ResetUpdate()
    {
        foreach (var a in anchor)
        {
            if (a != null)
            {
                var p = a.LocalPosition;
                a.LocalPosition = new Vector3(p.X * 0.7f, p.Y, p.Z);
            }
        }

        if (animationPlay > 0f)
        {
            animationPlay -= GControl.deltaTime_UI;
        }
        else if (chr[0] is { } tamer && SC_Global.IsLinked(tamer))
        {
            if (win && effectWinner == null)
            {
                tamer.Win();
                effectWinner = Effect(tamer, Effect_Win);
            }
            else if (!win && effectLose == null)
            {
                tamer.Defeat();
                effectLose = Effect(tamer, Effect_Lose);
            }
        }

        if (fade != null)
        {
            fade.Alpha = Math.Min(FadeTo, fade.Alpha + (1.5f * GControl.deltaTime_UI));
        }
    }

    private SceneObject? Effect(IBattleCharacter tamer, string path) =>
        tamer is Component c ? World.Resources.Instantiate(path, c.Transform) : null;

    private static void Write(Label? label, string text)
    {
        if (label != null)
        {
            label.Text = text;
        }
    }

    private static void Shown(Label? label, string? text)
    {
        if (label == null)
        {
            return;
        }

        label.GameObject.SetActive(text != null);
        label.Text = text ?? string.Empty;
    }
}

/// <summary>The PvP scene's profile layer of both players (<c>SC_PvPMain.profileLayer</c>).</summary>
public interface IPvPProfileLayer
{
    SceneObject? profileLayer { get; }
}
