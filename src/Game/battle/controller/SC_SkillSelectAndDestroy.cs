namespace Game.Battle;

/// <summary>Removes its interface object (a hint, a pointer) in the frame a skill is picked.</summary>
public class SC_SkillSelectAndDestroy : Component
{
    private SC_BattleMain? bm;

    protected override void Update()
    {
        if (bm == null)
        {
            bm = SC_Global.Ins.BM as SC_BattleMain;
        }

        if (bm != null && bm.skillSelectFlag)
        {
            World.Destroy(GameObject);
        }
    }
}
