namespace Game.Battle;

/// <summary>Removes its interface object (a hint, a pointer) once the battle's targets are chosen.</summary>
public class SC_TargetSelectDestroy : Component
{
    private SC_BattleMain? bm;

    protected override void Update()
    {
        if (bm == null)
        {
            bm = SC_Global.Ins.BM as SC_BattleMain;
        }

        if (bm != null && bm.targetSelectComplete)
        {
            World.Destroy(GameObject);
        }
    }
}
