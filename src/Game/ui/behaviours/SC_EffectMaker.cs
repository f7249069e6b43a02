namespace Game.Ui;

/// <summary>
/// Creates other effect templates over time, one entry at a time. In battle it mirrors what it
/// creates for the side of the fighter whose turn it is, and hands the attacked fighters to the
/// hit delivery of each created effect. Its entries run after all other behaviours of the frame.
/// </summary>
public sealed partial class SC_EffectMaker : Component
{
    public SC_Global? G;
    public ISC_BattleMainUi? BM;

    /// <summary>Default parent of the created objects.</summary>
    public Transform? pannel;

    /// <summary>Name of a scene object whose transform becomes <see cref="pannel"/>.</summary>
    public string pannelSearch = string.Empty;

    public List<EffectMaker> effectMaker = new();

    /// <summary>The fighter slots a skill effect attacks, written by the battle animation.</summary>
    public int[]? attackTarget;

    /// <summary>+1 or -1: the facing of the spawner.</summary>
    public float lookSign = 1f;

    private BattleLink link;
    private OnceLog missingTemplate;
    private OnceLog missingParent;

    /// <summary>Restarts entry <paramref name="index"/> at once.</summary>
    public void ActiveEffectMaker(int index)
    {
        if (index < 0 || index >= effectMaker.Count)
        {
            Log.Warning($"[SC_EffectMaker] -> ActiveEffectMaker : no entry {index} on '{GameObject.Name}'");
            return;
        }

        effectMaker[index].startTime = 0f;
        effectMaker[index].delay = 0f;
    }

    protected override void Start()
    {
        if (!string.IsNullOrEmpty(pannelSearch))
        {
            var found = World.Find(pannelSearch);
            if (found != null)
            {
                pannel = found.Transform;
            }
            else
            {
                Log.Warning($"[SC_EffectMaker] -> Start : no object '{pannelSearch}' for the panel of '{GameObject.Name}'");
            }
        }

        foreach (var e in effectMaker)
        {
            if (e.endTime != 0f && e.maxDelay != 0f && e.endTime >= e.maxDelay)
            {
                // Halves go to the even neighbour: an end of 2.5 periods owes 2 spawns, 3.5 owes 4.
                e.MaxCnt = (int)MathF.Round(e.endTime / e.maxDelay, MidpointRounding.ToEven);
            }
        }
    }

    protected override void LateUpdate()
    {
        lookSign = Transform.LocalScale.X >= 0f ? 1f : -1f;
        var dt = GControl.deltaTime;
        for (var i = 0; i < effectMaker.Count; i++)
        {
            var e = effectMaker[i];
            if (e.disable)
            {
                continue;
            }

            if (e.time >= e.startTime)
            {
                if (e.time <= e.endTime || e.endTime == 0f)
                {
                    if (e.delay >= 0f)
                    {
                        e.delay -= e.maxDelay + Draw.Between(World, 0f, e.addRandomDelay);
                        Instance_Effect(i);
                    }
                    else
                    {
                        e.delay += dt;
                    }
                }
                else if (e.CurrentCnt < e.MaxCnt)
                {
                    // Past the end: make up the spawns still owed, once.
                    var owed = e.MaxCnt - e.CurrentCnt;
                    for (var n = 0; n < owed; n++)
                    {
                        Instance_Effect(i);
                    }
                }
            }

            if (!e.targetSelectWaiting || !ClockStands())
            {
                e.time += dt;
            }
        }
    }

    // A waiting entry's clock stands while the player chooses targets, and also where there is no battle.
    private bool ClockStands()
    {
        BM = link.Battle(World);
        G = link.Global(World);
        return !SC_Global.IsLinked(BM) || BM!.targetSelect;
    }
}
