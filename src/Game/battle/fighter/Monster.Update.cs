using System.Numerics;
using Engine.Animation;

namespace Game.Battle;

// The per-frame work of a fighter: its death when its HP runs out, its fades, and the display
// objects that follow it.
public partial class Monster
{
    /// <summary>Alpha change per second of the fade-in and fade-out.</summary>
    public const float FadeRate = 2f;

    public void UpdateSelf()
    {
        if (InRunningFight())
        {
            UpdateInFight();
        }

        FollowWithBackgroundEffect();
        BuffIconControl();
        ShowBuffDurationEffect();
        if (BM is { isHpCheck: true } && hp != hpPrev)
        {
            HpLabel();
        }
    }

    /// <summary>The owner screen reports a running fight (each kind of owner that exists must agree).</summary>
    public bool InRunningFight() =>
        (SM == null || SM.battleEvent)
        && (PM == null || PM.battleStart)
        && (ScM == null || ScM.stepType == ScenarioPart.ScenarioType.BATTLE);

    private void UpdateInFight()
    {
        var battle = BM;
        if (dead && hp > 0)
        {
            hp = 0;
        }

        if (hp <= 0 && sw_startGame)
        {
            if (!dead && hpMax != 1)
            {
                if (!Fall(battle))
                {
                    return;
                }
            }

            ClearBuffs();
            FadeOut();
            isActive = false;
        }
        else if (hp > 0)
        {
            if (battle == null)
            {
                return;
            }

            sw_startGame = true;
            SetHpMax();
            var otherSide = battle.allMonsterHP[team == Team.LEFT ? 1 : 0];
            if (otherSide > 0)
            {
                FadeIn();
            }
            else if (!(battle.winStart && battle.defeatStart))
            {
                ClearBuffs();
            }
        }

        if (battle != null && battle.TURN_OWNER == indexPosition && !battle.turnStart && hp <= 0)
        {
            if (monsterAnimation != null)
            {
                monsterAnimation.isDoingAction = false;
            }

            battle.CloseTurnOf("Monster.cs -> AADT 처리중간에 DIE 하는 경우");
        }
    }

    // A fallen fighter or a won side carries no buffs; the list is replaced only when it holds some,
    // since this runs every frame.
    private void ClearBuffs()
    {
        if (buff.Count > 0)
        {
            buff = new List<Buff>();
        }
    }

    // The moment of death. False when no turn is open: the fighter is marked dead and nothing else
    // of its death happens this frame.
    private bool Fall(SC_BattleMain? battle)
    {
        dead = true;
        hp = 0;
        var g = G;
        if (g.Auto_Select_monster_index == index)
        {
            g.Auto_Select_monster_index = -1;
            if (battle != null)
            {
                ClearFocusMarker(battle);
            }
        }

        if (battle == null || battle.TURN_OWNER == -1)
        {
            return false;
        }

        if (battle.TURN_OWNER == indexPosition)
        {
            battle.TurnOwnerFell(indexPosition);
        }

        if (!disable)
        {
            Dead();
        }

        Drop();
        TurnEnd();
        return true;
    }

    /// <summary>Removes the focus marker of auto battle and gives the focused fighter its size back.</summary>
    public static void ClearFocusMarker(SC_BattleMain battle)
    {
        if (battle.Auto_Select_turnOwnerEff != null)
        {
            battle.World.Destroy(battle.Auto_Select_turnOwnerEff);
        }

        battle.Auto_Select_turnOwnerEff = null;
        if (battle.Auto_Select_Obj != null)
        {
            battle.Auto_Select_Obj.Transform.LocalScale -= new Vector3(0.2f, 0.2f, 0.2f);
        }

        battle.Auto_Select_Obj = null;
    }

    private void FadeOut()
    {
        var alpha = Math.Max(0f, PictureAlpha - FadeRate * GControl.deltaTime);
        SetPictureAlpha(alpha);
        if (imageBoneAnimation != null && !imageBoneAnimation.IsPlaying(GetStandName()))
        {
            imageBoneAnimation.Play(GetStandName());
        }

        if (alpha <= 0 && PictureObject is { } picture && picture != null)
        {
            picture.SetActive(false);
        }
    }

    private void FadeIn()
    {
        var alpha = Math.Min(1f, PictureAlpha + FadeRate * GControl.deltaTime);
        SetPictureAlpha(alpha);
        if (alpha > 0 && PictureObject is { } picture && picture != null && !picture.ActiveSelf)
        {
            picture.SetActive(true);
        }
    }

    private void FollowWithBackgroundEffect()
    {
        if (backEff == null)
        {
            return;
        }

        backEff.Transform.LocalPosition = Vector3.Zero;
        // A bone figure may stand off its fighter's origin; the effect stays under the figure.
        var x = imageBoneAnimation != null ? imageBoneAnimation.Transform.Position.X : Transform.Position.X;

        var at = backEff.Transform.Position;
        backEff.Transform.Position = new Vector3(x, at.Y, at.Z);
    }

    /// <summary>Moves the buff icons to their slots (the buff display adds it).</summary>
    private partial void BuffIconControl();

    /// <summary>Shows the lasting effects of the buffs on the fighter (the buff display adds it).</summary>
    private partial void ShowBuffDurationEffect();

    /// <summary>Shows the HP change as a label (the HP label adds it).</summary>
    private partial void HpLabel();
}
