namespace Game.Shop;

/// <summary>What a tamer reads of the running battle: both sides' health, the critical-hit counter and where bubbles and puffs go.</summary>
public interface ITamerBattle
{
    /// <summary>Entry 0 the player's side, entry 1 the enemy side.</summary>
    double[] allMonsterHP { get; }

    double[] allMonsterMAXHP { get; }

    /// <summary>Signed count of critical hits since the tamers last looked: positive for the player's side.</summary>
    int critical { get; set; }

    /// <summary>The defeat watch is on while the battle runs.</summary>
    bool defeatStart { get; }

    SceneObject? GUIPanel { get; }

    Transform? effectPannel { get; }

    /// <summary>The speech-bubble template; none when the battle has no bubbles.</summary>
    Template? prefab_monsterTalk { get; }
}
