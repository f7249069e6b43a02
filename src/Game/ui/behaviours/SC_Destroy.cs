namespace Game.Ui;

/// <summary>
/// Destroys its object once its life time of game time has run out, after all other behaviours of
/// the frame; it can pause while the battle waits for the player to choose targets, and answers
/// the scenario's "Active" message by ending at its next step.
/// </summary>
public sealed class SC_Destroy : Component
{
    public SC_Global? _G;
    public ISC_BattleMainUi? _BM;

    /// <summary>Seconds left.</summary>
    public float lifeTime = 1f;

    public bool targetSelectWaiting;

    private BattleLink link;

    /// <summary>Ends the object at its next step (unless that step is paused).</summary>
    public void Active() => lifeTime = 0f;

    protected override void Start()
    {
        // Only a pausing lifetime needs the battle; the many short-lived effects skip the look-up.
        if (!targetSelectWaiting)
        {
            return;
        }

        _G = link.Global(World);
        _BM = link.Battle(World);
        if (!SC_Global.IsLinked(_BM))
        {
            targetSelectWaiting = false;
        }
    }

    protected override void LateUpdate()
    {
        if (targetSelectWaiting)
        {
            if (!SC_Global.IsLinked(_BM))
            {
                _BM = link.Battle(World);
            }

            if (BehaviourLinks.ChoosingTargets(_BM))
            {
                return;
            }
        }

        if (lifeTime <= 0f)
        {
            World.Destroy(GameObject);
        }
        else
        {
            lifeTime -= GControl.deltaTime;
        }
    }

    protected override void OnDisable() => World.Destroy(GameObject);
}
