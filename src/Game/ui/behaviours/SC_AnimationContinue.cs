using Engine.Input;
using Clips = Engine.Animation.Animation;

namespace Game.Ui;

/// <summary>
/// Plays a follow-up clip once its waits are over, in this order: the touch delay, a touch, the
/// active delay, the battle's target choice, the delay (all in game time); then removes itself.
/// </summary>
public sealed class SC_AnimationContinue : Component
{
    public ISC_BattleMainUi? _BM;
    public Clips? target;
    public string nextAnimationName = string.Empty;
    public float delay;
    public float activeDelay;
    public float touchDelay;
    public bool targetSelectWaiting;
    public bool touchContinue;

    private BattleLink link;
    private OnceLog missingTarget;

    protected override void Start()
    {
        if (!targetSelectWaiting)
        {
            return;
        }

        _BM = link.Battle(World);
        if (!SC_Global.IsLinked(_BM))
        {
            targetSelectWaiting = false;
        }
    }

    protected override void Update()
    {
        var dt = GControl.deltaTime;

        // A touch counts even while the touch delay runs.
        if (touchContinue && World.Input.PrimaryTouch is { Phase: not TouchPhase.Ended })
        {
            touchContinue = false;
        }

        if (touchDelay > 0f)
        {
            touchDelay -= dt;
        }
        else if (touchContinue)
        {
            // Waiting for a touch, however long it takes.
        }
        else if (activeDelay > 0f)
        {
            activeDelay -= dt;
        }
        else if (targetSelectWaiting && BehaviourLinks.ChoosingTargets(_BM))
        {
            // Waiting for the player to choose the targets.
        }
        else if (delay > 0f)
        {
            delay -= dt;
        }
        else
        {
            Continue();
        }
    }

    private void Continue()
    {
        if (target == null)
        {
            missingTarget.Warn(this, "Update", "no clip animation");
        }
        else
        {
            target.Stop();
            target.Play(nextAnimationName);
        }

        World.Destroy(this);
    }
}
