using System.Numerics;

namespace Game.Battle;

// Taps on a panel: the focus target of auto battle, and the stats popup.
public partial class MonsterState
{
    /// <summary>The first fighter index of the enemy seats.</summary>
    public const int FIRST_ENEMY_INDEX = 5;

    private static readonly Vector3 FocusGrowth = new(0.2f, 0.2f, 0.2f);

    /// <summary>Makes the enemy the focus target of auto battle, or clears the focus when it already is.</summary>
    public void AutoFightTargetSelect()
    {
        var battle = BM;
        if (battle == null || target == null || G.stageType != SC_Global.STAGE_TYPE.NORMAL
            || target.index < FIRST_ENEMY_INDEX || target.dead || !battle.autoFight)
        {
            return;
        }

        var g = G;
        if (g.Auto_Select_monster_index == target.index)
        {
            if (battle.Auto_Select_turnOwnerEff != null)
            {
                World.Destroy(battle.Auto_Select_turnOwnerEff);
            }

            battle.Auto_Select_turnOwnerEff = null;
            if (battle.Auto_Select_Obj != null)
            {
                battle.Auto_Select_Obj.Transform.LocalScale -= FocusGrowth;
                battle.Auto_Select_Obj = null;
                g.Auto_Select_monster_index = -1;
            }

            return;
        }

        if (battle.Auto_Select_Obj != null)
        {
            battle.Auto_Select_Obj.Transform.LocalScale -= FocusGrowth;
        }

        battle.Auto_Select_Obj = target.GameObject;
        var marker = battle.Auto_Select_turnOwnerEff;
        if (marker != null)
        {
            marker.Transform.SetParent(target.Transform, keepWorldPosition: false);
            marker.SetActive(true);
        }
        else if (battle.prefabTurnOwner != null)
        {
            marker = battle.prefabTurnOwner.Instantiate(target.Transform);
            battle.Auto_Select_turnOwnerEff = marker;
        }

        if (marker != null)
        {
            marker.Transform.LocalPosition = Vector3.One;
        }

        battle.Auto_Select_Obj.Transform.LocalScale += FocusGrowth;
        g.Auto_Select_monster_index = target.index;
    }

    /// <summary>Shows the stats popup, or hides it when shown.</summary>
    public void ShowInfo()
    {
        if (statInfo != null)
        {
            statInfo.SetActive(!statInfo.ActiveSelf);
        }
    }
}
