using System.Numerics;

namespace Game.Ui;

/// <summary>One entry of a spawner: what to create, where, how often, how many, when, with which scale and angle.</summary>
public sealed class EffectMaker
{
    /// <summary>The scene template created by each spawn.</summary>
    public Template? effect;

    /// <summary>Parent of the created objects (optional).</summary>
    public Transform? parent;

    /// <summary>Name of a scene object to use as parent (optional, wins over <see cref="parent"/>).</summary>
    public string parentName = string.Empty;

    public bool disable;

    /// <summary>Objects per spawn, truncated; 0 or less creates nothing.</summary>
    public float createCount;

    public float startTime;

    /// <summary>Entry time after which spawning stops; 0 is no end.</summary>
    public float endTime;

    public float maxDelay;

    public float addRandomDelay;

    /// <summary>Spawn countdown: a spawn is due at 0 or more; while negative, minus this is the wait left.</summary>
    public float delay;

    /// <summary>The entry's own clock, in seconds.</summary>
    public float time;

    /// <summary>The clock stops while the battle waits for the player to pick a target.</summary>
    public bool targetSelectWaiting;

    public bool positionAdd;

    public Vector2 position;

    public bool randomPosition;

    public Vector2 randomPositionVec2;

    public bool giveScaleSign;

    public bool giveScaleMult;

    public bool giveAngle;

    /// <summary>Local scale of created objects; 0 in either part is unit scale.</summary>
    public Vector2 scale;

    /// <summary>The spawns the entry owes by its end time.</summary>
    public int MaxCnt;

    public int CurrentCnt;
}
