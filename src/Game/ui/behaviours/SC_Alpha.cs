using Engine.Animation;
using Engine.Ui;

namespace Game.Ui;

/// <summary>
/// Fades a sprite and/or a bone-animated model with game time, once or back and forth; the model is
/// stopped while fully transparent. A faded-out object is destroyed, but not before its hit (when
/// it carries a hit delivery) has been delivered.
/// </summary>
public sealed class SC_Alpha : Component
{
    public bool Loop;
    public Sprite? sprite;
    public BoneAnimation? bAnim;

    /// <summary>The current opacity; 1 again at every enabling.</summary>
    public float alpha = 1f;

    public float Alpha_Min;
    public float Alpha_Max = 1f;

    /// <summary>Opacity change per second of game time.</summary>
    public float addAlpha = -1f;

    /// <summary>The loop's current direction.</summary>
    public float multiple = 1f;

    public bool zeroDestroy = true;

    /// <summary>Seconds of game time before the fade starts.</summary>
    public float activeDelay;

    public IHitDelivery? giveDmg;

    private OnceLog missingMenu;

    /// <summary>Button handler of monster icons: hands the pressed icon to the monster menu.</summary>
    public void PressMonsterIcon(SceneObject target)
    {
        var g = BehaviourLinks.Global(World);
        var menu = g == null ? null : g.MainMenu as SC_MenuMain;
        if (menu == null || !SC_Global.IsLinked(menu.MMon))
        {
            missingMenu.Warn(this, "PressMonsterIcon", "no monster menu");
            return;
        }

        menu.MMon!.PressMonsterIcon(target);
    }

    protected override void OnEnable() => alpha = 1f;

    protected override void Start()
    {
        giveDmg = GetComponent<IHitDelivery>();
        if (sprite != null)
        {
            sprite.Alpha = alpha;
        }

        if (bAnim != null)
        {
            bAnim.Alpha = alpha;
        }
    }

    protected override void Update()
    {
        var dt = GControl.deltaTime;
        if (activeDelay > 0f)
        {
            activeDelay -= dt;
            return;
        }

        var change = addAlpha * dt;
        if (Loop)
        {
            // Falls from the top and rises from the bottom whatever the sign of the rate.
            if (alpha >= Alpha_Max)
            {
                multiple = addAlpha < 0f ? 1f : -1f;
            }
            else if (alpha <= Alpha_Min)
            {
                multiple = addAlpha < 0f ? -1f : 1f;
            }

            change *= multiple;
        }

        alpha += change;
        if (alpha <= 0f && zeroDestroy && (!SC_Global.IsLinked(giveDmg) || giveDmg!.isAttacked()))
        {
            World.Destroy(GameObject);
        }

        if (sprite != null)
        {
            sprite.Alpha = alpha;
        }

        if (bAnim != null)
        {
            bAnim.Alpha = alpha;
            if (alpha <= 0f && bAnim.AnyPlaying)
            {
                bAnim.Stop();
            }
            else if (alpha >= 0f && !bAnim.AnyPlaying && bAnim.ClipCount > 0)
            {
                // The first clip is the model's own (standing) clip.
                bAnim.Play(0);
            }
        }
    }
}
