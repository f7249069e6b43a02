namespace Game.Battle;

// The fighter's come-in is its motion engine's routine, run on the fighter.
public partial class Monster
{
    partial void StartComeIn()
    {
        if (monsterAnimation != null)
        {
            StartRoutine(monsterAnimation.Reset());
        }
    }
}
