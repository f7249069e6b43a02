using Engine.Animation;

namespace Game.Battle;

/// <summary>
/// The motion engine of one fighter: it moves the fighter, plays its skill clips, delivers its
/// hits and reports the end of its action. These are the members the fighter itself uses; the
/// motion is added beside them.
/// </summary>
public partial class MonsterAnimation : Component
{
    /// <summary>The callback handed to the target choice, invoked once the targets are chosen.</summary>
    public delegate void battleDelegate();

    /// <summary>The bone-animation player of a bone form; none for sprite forms.</summary>
    public BoneAnimation? bAnim;

    /// <summary>Names of a sprite form's skill clips, by skill position; empty for bone forms.</summary>
    public string?[] animationName = Array.Empty<string?>();

    /// <summary>The fighter is busy with an action.</summary>
    public bool isDoingAction;

    /// <summary>Hits dealt so far by the running skill.</summary>
    public int attackCnt;
}
