namespace Game.Battle;

// The fighter's come-in is its motion engine's routine, run on the fighter.
public partial class Monster
{
    private partial void StartComeIn(ref bool started)
    {
        if (monsterAnimation != null && GameObject.ActiveInHierarchy)
        {
            StartRoutine(monsterAnimation.Reset());
            started = true;
        }
    }
}
