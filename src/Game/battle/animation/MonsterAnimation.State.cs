using System.Numerics;
using Engine.Ui;
using EngineAnimation = Engine.Animation.Animation;

namespace Game.Battle;

/// <summary>Where the next skill effect is placed.</summary>
public enum UseTarget
{
    TARGET = 0,
    SELF = 1,
    SELF_PARENT = 2,
    SELF_IMG = 3,
}

// The motion state of one fighter and its cached links.
public partial class MonsterAnimation
{
    public const string ClipComeIn = "animBattleMonsterComeIn";
    public const string ClipComeBack = "animBattleMonsterComeBack";
    public const string ClipStand = "animBattleMonsterStand";
    public const string ClipFly = "animBattleMonsterFly";
    public const string ClipHit = "animBattleMonsterHit";
    public const string ClipBind = "animBattleMonsterBind";
    public const string BoneClipHit = "Hit";
    public const string BoneClipSkill = "Skill";

    /// <summary>The speed that holds a clip where it stands without ending it.</summary>
    public const float HoldSpeed = 0.000001f;

    public SC_Global? _G;
    public SC_BattleMain? _BM;
    public Monster? _monster;

    /// <summary>The fighter object's position node; every move acts on it.</summary>
    public Transform? monsterTransform;

    public Vector2 targetPosition;
    public float xSpeed;
    public float ySpeed;

    /// <summary>Seconds left of the current move; below 0 no move runs.</summary>
    public float moveTime;

    public float shakeTime;
    public float shakePower;
    public bool positionReset = true;
    public bool resetStanby;
    public bool isAnimationBack;
    public bool isAnimationStandby;
    public bool hit;
    public int activeSkillCount;
    public UseTarget useTarget = UseTarget.SELF;
    public float effectAngle;
    public float centerValue;
    public Vector2 effectPosition;
    public bool comeInAnimation = true;
    public bool comeBack;
    public Sprite? shadow;
    public EngineAnimation? _ani;
    public float goPosTime;
    public bool noScaleMult;
    public SceneObject? spawn;
    public int targetInx;

    public SC_Global? G => SC_Global.IsLinked(_G) ? _G : _G = SC_Global.Ins;

    public SC_BattleMain? BM
    {
        get
        {
            if (!SC_Global.IsLinked(_BM))
            {
                _BM = SC_BattleMain.Find();
            }

            return SC_Global.IsLinked(_BM) ? _BM : null;
        }
    }

    /// <summary>The owning fighter, on the parent of this image object; finding it also sets <see cref="monsterTransform"/>.</summary>
    public Monster? monster
    {
        get
        {
            if (_monster == null)
            {
                var parent = Transform.Parent;
                _monster = parent == null ? null : parent.GameObject.GetComponent<Monster>();
                if (_monster != null)
                {
                    monsterTransform = _monster.Transform;
                }
            }

            return _monster == null ? null : _monster;
        }
    }

    /// <summary>The clip player on this image object.</summary>
    public EngineAnimation? _animation
    {
        get
        {
            if (_ani == null)
            {
                _ani = GetComponent<EngineAnimation>();
            }

            return _ani == null ? null : _ani;
        }
    }

    /// <summary>The fighter's home position as a flat vector.</summary>
    public Vector2 startPosition
    {
        get
        {
            var m = monster;
            return m == null ? Vector2.Zero : new Vector2(m.startLocalPosition.X, m.startLocalPosition.Y);
        }
    }

    public bool getActionDoing() => isDoingAction;

    public void setActionDoing(bool value) => isDoingAction = value;

    private bool IsPlaying(string clip)
    {
        var ani = _animation;
        return ani != null && ani.IsPlaying(clip);
    }

    /// <summary>Speeds that cover the way to <see cref="targetPosition"/> in <paramref name="time"/> seconds at the frame base; 0 s is one step.</summary>
    private void AimSpeeds(float time)
    {
        var here = monsterTransform == null ? Vector3.Zero : monsterTransform.LocalPosition;
        var frames = time * GControl.FPS;
        var divisor = frames > 0f ? frames : 1f;
        xSpeed = (targetPosition.X - here.X) / divisor;
        ySpeed = (targetPosition.Y - here.Y) / divisor;
    }

    private void LogLine(string text)
    {
        if (CS_OS_Support.LOG)
        {
            Log.Info("[MonsterAnimation.cs] -> " + text);
        }
    }
}
