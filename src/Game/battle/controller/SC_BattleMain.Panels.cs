using System.Numerics;

namespace Game.Battle;

// The battle panels while a menu screen lies over the battle, and the focus marker's clean-up.
public partial class SC_BattleMain
{
    /// <summary>How far the battle moves aside while a menu screen is open.</summary>
    public const float MenuShift = 5000f;

    /// <summary>Moves the battle's panels aside for each menu change and back for the waiting room (not in story fights).</summary>
    public void Battle_Monster_Position_Update()
    {
        if (G == null || G.stageType == SC_Global.STAGE_TYPE.SCENARIO || G.MainMenu is not ISC_MenuMainPages menu)
        {
            return;
        }

        if (menu.Menu_Type_Before == menuType)
        {
            return;
        }

        menuType = menu.Menu_Type;
        var gui = GUIPanel == null ? null : GUIPanel.Transform;
        if (menuType == 0)
        {
            SetLocal(objectPannel, Vector3.Zero);
            SetLocal(gui, Vector3.Zero);
            SetLocal(effectPannel, Vector3.Zero);
            return;
        }

        var p = objectPannel == null ? Vector3.Zero : objectPannel.LocalPosition;
        var shifted = p with { X = p.X - MenuShift };
        if (menuType != 1)
        {
            SetLocal(objectPannel, shifted);
        }

        SetLocal(gui, shifted);
        SetLocal(effectPannel, shifted);
    }

    private static void SetLocal(Transform? t, Vector3 position)
    {
        if (t != null)
        {
            t.LocalPosition = position;
        }
    }

    /// <summary>Clears the player's focus target and its marker once auto battle is off.</summary>
    public void Battle_Auto_Select_Mob_Violence_Monster()
    {
        var g = G;
        if (!bFieldNormal || g == null || (temp_scoreCard != null && temp_scoreCard.ActiveInHierarchy))
        {
            return;
        }

        if (g.Auto_Select_monster_index != -1 && !autoFight && Auto_Select_turnOwnerEff != null)
        {
            World.Destroy(Auto_Select_turnOwnerEff);
            Auto_Select_turnOwnerEff = null;
            if (Auto_Select_Obj != null)
            {
                Auto_Select_Obj.Transform.LocalScale = Vector3.One;
            }

            g.Auto_Select_monster_index = -1;
        }
    }
}
