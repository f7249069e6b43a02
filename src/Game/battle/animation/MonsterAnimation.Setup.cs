namespace Game.Battle;

// Before the first frame: the link to the fighter, the fighter's own motions on the clip player,
// the start place and the shadow.
public partial class MonsterAnimation
{
    /// <summary>The fighter's own motions, which every clip player of a fighter carries.</summary>
    public static readonly string[] StandardClips = { ClipComeIn, ClipComeBack, ClipStand, ClipFly, ClipHit, ClipBind };

    // The fighter may have looked for its motion engine before this image object was built.
    protected override void Awake()
    {
        var m = monster;
        if (m != null && m.monsterAnimation == null)
        {
            m.monsterAnimation = this;
        }
    }

    protected override void Start()
    {
        if (_animation is { } ani)
        {
            foreach (var name in StandardClips)
            {
                if (ani[name] == null && Engine.Animation.ClipLibrary.Load(name) is { } clip)
                {
                    ani.AddClip(clip, name);
                }
            }
        }

        targetPosition = startPosition;
        if (shadow == null && monster != null && monsterTransform != null && monsterTransform.Find("Shd") is { } shd)
        {
            shadow = shd.GameObject.GetComponent<Engine.Ui.Sprite>();
        }
    }
}
