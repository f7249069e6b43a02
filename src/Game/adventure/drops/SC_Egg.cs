using System.Numerics;
using Engine.Animation;
using Engine.Ui;
using EngineAnimation = Engine.Animation.Animation;

namespace Game.Adventure;

/// <summary>The egg pictures by egg index 0-5.</summary>
public static class EggSprites
{
    public static readonly string[] spriteName = { "egg_2", "egg_5", "egg_1", "egg_0", "egg_4", "egg_3" };

    /// <summary>The picture of an egg index; an index outside the table shows the first.</summary>
    public static string Of(int spriteIndex) => spriteName[spriteIndex >= 0 && spriteIndex < spriteName.Length ? spriteIndex : 0];

    /// <summary>The natural size of an egg picture: it fits a cell of the stage's inventory strip, under its counters.</summary>
    public const int NaturalWidth = 28;
    public const int NaturalHeight = 34;

    /// <summary>
    /// Shows the egg on a sprite at its natural size. Pictures are generated looks, so the size is stated in
    /// the sprite's atlas first; without it an egg came out at the atlas's default size, as large as a
    /// monster's head, and the inventory strip's egg covered the stage's gold counter.
    /// </summary>
    public static void Show(Sprite? sprite, int spriteIndex)
    {
        if (sprite != null)
        {
            var name = Of(spriteIndex);
            if (sprite.Atlas is { } atlas && !atlas.IsRegistered(name))
            {
                atlas.Register(name, NaturalWidth, NaturalHeight);
            }

            sprite.SpriteName = name;
            sprite.MakePixelPerfect();
        }
    }
}

/// <summary>A monster egg that appears where its monster fell and, collected in an automatic battle or by a touch, joins the inventory strip.</summary>
public sealed class SC_Egg : FieldDrop
{
    public int spriteIndex;
    public EngineAnimation? anim;
    public bool check;

    public SC_Egg() => autoDelay = 1f;

    protected override Vector2 Target => new(-423f, 275f);

    protected override bool Fades => false;

    // It appears through its own animation and waits where it was made.
    protected override Vector2 Bounds => new(float.MaxValue, float.MaxValue);

    public void Reset()
    {
        Begin();
        speed = Vector2.Zero;
        jSpd = jSpdCut = 0f;
        var child = Transform.FirstChild;
        anim = child != null ? child.GameObject.GetComponent<EngineAnimation>() : null;
        var picture = child?.FirstChild;
        EggSprites.Show(picture != null ? picture.GameObject.GetComponent<Sprite>() : null, spriteIndex);
        anim?.Play("EggCreate");
    }

    protected override void Start()
    {
    }

    protected override bool CollectsItself() => BM is { } battle && battle.autoFight;

    protected override void Collected()
    {
        if (!check)
        {
            check = true;
            if (anim != null)
            {
                anim.Transform.LocalScale = Vector3.One;
                anim.Play("EggMove");
            }
        }
    }

    protected override void Arrive()
    {
        var sounds = AudioManager.SOUND_BATTLE_IVENTORY;
        AudioManager.ins?.playSound(sounds[0]);
        var icon = Stage?.AddInventoryIcon(0);
        icon?.GetComponent<SC_ItemEgg>()?.Reset(spriteIndex);
    }
}

/// <summary>The egg's icon in the inventory strip.</summary>
public sealed class SC_ItemEgg : Component
{
    public Sprite? sprite;

    public void Reset(int spriteIndex) => EggSprites.Show(sprite, spriteIndex);
}

/// <summary>The treasure chest: it scrolls with the ground and switches its colour updates at its clip's triggers.</summary>
public sealed class SC_GoldChest : Component
{
    public const float GoneX = -1200f;

    public float speed = 250f;
    public BoneAnimation? anim;
    private SC_FieldLoad? field;

    protected override void Awake()
    {
        anim ??= GetComponentInChildren<BoneAnimation>(includeInactive: true);
        anim?.SetUserTriggerReceiver(e =>
        {
            if (e.Tag == "turn on colors")
            {
                anim.UpdateColors = true;
            }
            else if (e.Tag == "turn off colors")
            {
                anim.UpdateColors = false;
            }
        });
    }

    protected override void Update()
    {
        if (!SC_Global.IsLinked(field))
        {
            field = SC_FieldLoad.Find();
        }

        var total = field != null ? field.totalSpeed : 0f;
        Transform.LocalPosition -= new Vector3(speed * total * GControl.deltaTime, 0f, 0f);

        // Its step is long over once it has scrolled off the left of the field.
        if (Transform.LocalPosition.X < GoneX)
        {
            World.Destroy(GameObject);
        }
    }
}
