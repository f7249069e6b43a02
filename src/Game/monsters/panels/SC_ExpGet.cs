using System.Numerics;

namespace Game.Monsters;

/// <summary>
/// The experience-gain effect over the monster after a level-up: when its own animation ends it
/// shakes the monster picture again, leaves its burst under the menu's effect parent and goes.
/// </summary>
public sealed class SC_ExpGet : Component
{
    public static readonly Vector3 BurstPosition = new(0f, 47f, -500f);

    public SC_MenuMain? MM;

    /// <summary>The burst left behind.</summary>
    public Template? effect;

    protected override void Start() => MM = SC_MenuMain.Find();

    public void Active()
    {
        if (MM != null && MM.MMon is SC_MenuMonster menu && menu != null)
        {
            if (menu.monsterAnimation != null)
            {
                menu.monsterAnimation.Pause();
                menu.monsterAnimation.ResetToBeginning();
                menu.monsterAnimation.Play();
            }

            if (effect != null && menu.effectParent != null)
            {
                var burst = effect.Instantiate(menu.effectParent);
                burst.Transform.LocalScale = Vector3.One;
                burst.Transform.LocalPosition = BurstPosition;
            }
        }

        World.Destroy(GameObject);
    }
}
