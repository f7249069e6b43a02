/*
 * Answers the user triggers of the mimic's clips with motion-engine calls, run dust and coins.
 * Start registers the receiver and finds the fighter, without which Motion is null and triggers
 * are dropped. Coins works from the figure's centre bone and leaves its copy in the effect panel
 * when there is one.
 */
using System.Numerics;
using Engine.Animation;

namespace Game.Battle;

/// <summary>Plays the mimic's skills from its clips' user triggers; its "Money" spills coins while it lives.</summary>
public sealed class RZTagMimic : NamedTriggerTag
{
    public Template? prefab_Dust;
    public Template? prefab_EffectCoin;

    public void UserTrigger(BoneTriggerEvent e)
    {
        var motion = Motion;
        if (motion == null)
        {
            return;
        }

        switch (e.Tag)
        {
            case "Standby":
                // Stand-by alone asks for a battle here; the other motion triggers need no more
                // than the motion engine.
                if (BM != null)
                {
                    motion.NoStanby();
                }

                break;
            case "StandbyNM":
                motion.NoStanby();
                motion.NoMove();
                break;
            case "HitAnim": motion.Attack(0); break;
            case "Hit": motion.Attack(1); break;
            case "Move":
                motion.GoTargetInstant(0.333333f);
                Dust(prefab_Dust);
                break;
            case "Back": motion.Back(0.3f); break;
            case "Back0": motion.Back(0f); break;
            case "Money": Coins(); break;
            default: Ignore(e.Tag); break;
        }
    }

    protected override void Start()
    {
        Listen(UserTrigger);
        monster = FindFighter();
    }

    private void Coins()
    {
        if (prefab_EffectCoin == null || monster == null || monster.hp <= 0)
        {
            return;
        }

        var centre = GetComponent<SC_HighLevelControl>() is { } control ? control.center : null;
        if (centre == null)
        {
            Log.Warning("[RZTagMimic] -> UserTrigger : '" + GameObject.Name + "' has no centre bone; no coins");
            return;
        }

        var coin = prefab_EffectCoin.Instantiate(centre);
        coin.Transform.LocalPosition = Vector3.Zero;
        // The order matters: the copy starts on the centre bone, moves to the panel with its world
        // place kept, and then has Z flattened and scale reset in panel space. Without a panel it
        // stays under the bone, and both values apply there.
        if (EffectPanel is { } panel)
        {
            coin.Transform.SetParent(panel, keepWorldPosition: true);
        }

        coin.Transform.LocalPosition = coin.Transform.LocalPosition with { Z = 0f };
        coin.Transform.LocalScale = Vector3.One;
    }
}
