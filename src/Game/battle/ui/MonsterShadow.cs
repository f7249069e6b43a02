using System.Numerics;
using Engine.Animation;
using Engine.Ui;

namespace Game.Battle;

/// <summary>
/// The shadow under a battle fighter or a main-screen monster: narrower and fainter as the
/// monster rises, fading with it, and absent for forms marked to cast none.
/// </summary>
public sealed class MonsterShadow : Component
{
    public const int ShadowHeight = 57;

    // Bone meshes were measured in the scene's world units, where the 600-unit screen is 2 high.
    private const float MeshScale = 850f * 2f / 600f;

    public Monster? monster;
    public IMainScreenMonster? monsterMM;
    public Sprite? sprite;
    public Sprite? shadow;
    public SC_HighLevelControl? hlc;
    public BoneAnimation? smr;
    public Transform? anchor;
    public float shadowScale;
    public float dist;
    public float posX;
    public bool isBoneanimationType;
    public float boneAlpha = 1f;

    // The generated shadow picture has no darkness of its own; the tint and opacity the shadow was
    // built with stand for it, and the fading acts on that opacity.
    private Color tint = Color.White;

    /// <summary>The factor the height fades the shadow by: 1 on the ground, 0 at 2,000 units up.</summary>
    public static float HeightFade(float dist) => Math.Min(1f, 1f - (0.0005f * dist));

    /// <summary>The shadow's width at a height over a base width, at least 1.</summary>
    public static int Width(float dist, float shadowScale) => (int)Math.Max(1f, ((1f - (0.0025f * dist)) * shadowScale) + 30f);

    protected override void Awake()
    {
        if (shadow != null)
        {
            tint = shadow.Color;
        }
    }

    protected override void OnEnable()
    {
        if (shadow != null)
        {
            shadow.Transform.LocalPosition = shadow.Transform.LocalPosition with { X = 0f, Y = 0f };
            shadow.Width = sprite != null ? (int)(DrawnWidth(sprite) * 1.1f) : shadow.Width;
            shadow.Height = ShadowHeight;
        }

        init();
    }

    public void init()
    {
        if (smr == null && MeshHolder() is { } holder)
        {
            smr = holder.GetComponentInChildren<BoneAnimation>(includeInactive: true);
            hlc = smr != null ? smr.GetComponent<SC_HighLevelControl>() : null;
        }

        shadowScale = sprite != null ? DrawnWidth(sprite) : shadowScale;
        dist = anchor != null ? anchor.LocalPosition.Y : 0f;
        isBoneanimationType = BoneMode();
    }

    protected override void LateUpdate()
    {
        if (shadow == null)
        {
            return;
        }

        var bone = BoneMode();
        if (bone)
        {
            FollowBones();
        }
        else
        {
            posX = anchor != null ? anchor.LocalPosition.X : 0f;
            shadow.Transform.LocalPosition = shadow.Transform.LocalPosition with { X = posX, Y = 0f };
            shadowScale = sprite != null ? DrawnWidth(sprite) : shadowScale;
            dist = anchor != null ? anchor.LocalPosition.Y : 0f;
            isBoneanimationType = false;
        }

        var f = HeightFade(dist);
        var a = f * (bone ? boneAlpha : SpriteAlpha());
        if (monster != null && monster.hp <= 0)
        {
            a *= SpriteAlpha();
        }

        var form = monster != null ? monster.monsterRevolution : monsterMM?.rev;
        shadow.Color = tint with { A = form is { noShadow: true } ? 0f : tint.A * f * a };
        shadow.Width = Width(dist, shadowScale);
    }

    private void FollowBones()
    {
        if (smr == null || hlc == null)
        {
            smr = null;
            init();
        }

        if (smr != null)
        {
            shadowScale = smr.LocalBounds.Width * 0.5f * MeshScale * Math.Abs(smr.Transform.LocalScale.X);
            boneAlpha = smr.MeshColor.A;
        }

        var z = shadow!.Transform.Position.Z;
        if (hlc != null && hlc.center != null)
        {
            dist = hlc.center.LocalPosition.Y;
            // The centre is placed in the shadow's own space, so the shadow stands under it.
            var parent = shadow.Transform.Parent;
            posX = parent != null ? parent.InverseTransformPoint(hlc.center.Position).X : hlc.center.Position.X;
        }

        isBoneanimationType = true;
        shadow.Transform.LocalPosition = new Vector3(posX, -8f, z);
    }

    private bool BoneMode()
    {
        if (monster != null)
        {
            return monster.imageBoneAnimation != null;
        }

        return monsterMM is { ins: { INVEN_INDEX: >= 1 } } mm && mm.rev is { useBoneAnimation: true };
    }

    // The picture's width as drawn: the battle draws its pictures smaller than their natural size.
    private static float DrawnWidth(Sprite picture) => picture.Width * Math.Abs(picture.Transform.LocalScale.X);

    private float SpriteAlpha() => sprite != null ? sprite.Color.A : 1f;

    // The figure hangs under the moving image object; without one, under the first child.
    private Transform? MeshHolder() => anchor ?? (Transform.ChildCount > 0 ? Transform.GetChild(0) : null);
}

/// <summary>A team monster standing on the main screen, as its shadow reads it.</summary>
public interface IMainScreenMonster
{
    MonsterInstance? ins { get; }

    MonsterRevolution? rev { get; }

    BoneAnimation? bAnim { get; }
}
