using System.Reflection;

namespace Game.Battle;

/// <summary>
/// Runs the fighters' own per-frame work while the controller has no turn loop of its own, so
/// that fighters still fade in and fall. Once the controller updates its fighters itself this
/// component does nothing.
/// </summary>
public sealed class FighterFrameFallback : Component
{
    /// <summary>Whether the controller updates its fighters in its own per-frame call.</summary>
    public static readonly bool ControllerHasTurnLoop =
        typeof(SC_BattleMain).GetMethod("Update", BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public | BindingFlags.DeclaredOnly) != null;

    public SC_BattleMain? battle;

    protected override void Update()
    {
        if (ControllerHasTurnLoop || battle == null)
        {
            return;
        }

        foreach (var fighter in battle.monsterLeft.Concat(battle.monsterRight).ToList())
        {
            if (fighter != null && fighter.GameObject.ActiveInHierarchy)
            {
                fighter.UpdateSelf();
            }
        }
    }
}
