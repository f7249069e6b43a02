using System.Numerics;
using Engine.Animation;

namespace Game.Battle;

// The enable set-up: the fighter starts invisible, at its scale, with its buff tables and icon slots.
public partial class Monster
{
    /// <summary>The buff-icon slots of the world-raid boss: one row.</summary>
    public static Vector2[] RaidBossIconSlots() =>
        Enumerable.Range(0, BUFF_ICON_SLOTS).Select(i => new Vector2(i, 0)).ToArray();

    /// <summary>The buff-icon slots of every other fighter: two rows beside the status widget.</summary>
    public static Vector2[] IconSlots() => new Vector2[]
    {
        new(0, 1), new(1, 1), new(2, 1), new(3, 1), new(4, 1), new(5, 1), new(5, 0), new(6, 0), new(6, 1), new(7, 0), new(7, 1),
        new(8, 0), new(8, 1), new(9, 0), new(9, 1), new(10, 0), new(10, 1), new(11, 0), new(11, 1), new(12, 0), new(12, 1),
    };

    protected override void OnEnable()
    {
        thisTrs = Transform;
        Element_Mark = -1;
        SetPictureAlpha(0f);
        if (imageBoneAnimation != null)
        {
            Alive.Show(sprite, false);
        }
        else
        {
            Alive.Show(sprite, true);
        }

        var s = StageType == SC_Global.STAGE_TYPE.RAID ? 0.6f : 0.8f;
        var sign = Transform.LocalScale.X < 0 ? -1f : 1f;
        Transform.LocalScale = new Vector3(s * sign, s, 1f);
        activePoint = 0;
        monsterAnimation = GetComponentInChildren<MonsterAnimation>(includeInactive: true);
        var types = ScriptDataBase.buffType.Count;
        buffDuration = new bool[types];
        buffDurationEffect = new SceneObject?[types];
        if (startLocalPosition == Vector3.Zero)
        {
            startLocalPosition = Transform.LocalPosition;
        }

        itemAADT = new List<ItemAADT>();
        addBuffList = new List<Transform>();
        buffIconPosition = IsRaidBossSeat() ? RaidBossIconSlots() : IconSlots();
        baseScaleVector = Transform.LocalScale;
    }

    private bool IsRaidBossSeat() => StageType == SC_Global.STAGE_TYPE.RAID && sequence == 0 && team == Team.RIGHT;

    /// <summary>The stage type of the running scene.</summary>
    public SC_Global.STAGE_TYPE StageType => G.stageType;

    /// <summary>The alpha of the fighter's picture: the bone mesh, or the sprite.</summary>
    public float PictureAlpha
    {
        get => imageBoneAnimation != null ? imageBoneAnimation.Alpha : sprite != null ? sprite.Alpha : 0f;
    }

    public void SetPictureAlpha(float alpha)
    {
        if (imageBoneAnimation != null)
        {
            imageBoneAnimation.MeshColor = new Color(1, 1, 1, alpha);
        }

        if (sprite != null)
        {
            sprite.Color = new Color(1, 1, 1, alpha);
        }
    }

    /// <summary>The object that shows the fighter's picture: the bone figure or the sprite.</summary>
    public SceneObject? PictureObject => imageBoneAnimation != null ? imageBoneAnimation.GameObject : Alive.Of(sprite)?.GameObject;
}
