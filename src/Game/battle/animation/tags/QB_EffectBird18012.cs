using System.Collections;
using System.Globalization;
using System.Numerics;
using Engine.Animation;

namespace Game.Battle;

/// <summary>
/// One bird of type 18012's fourth skill: it plays the clip its count picks, faces left or right
/// at random and, a moment after it appears, settles on the skill's target.
/// </summary>
public sealed class QB_EffectBird18012 : Component, IEffectBirdCounter
{
    public const string ClipPrefix = "Effect";
    public const int Clips = 4;
    public const float SettleDelay = 0.1f;

    public SC_BattleMain? _BM;
    public BoneAnimation? _bAnim;

    /// <summary>The number of the bird's clip; the step that makes the bird sets it before its first frame.</summary>
    public int aniCount { get; set; }

    private SC_BattleMain? BM
    {
        get
        {
            if (!SC_Global.IsLinked(_BM))
            {
                _BM = SC_BattleMain.Find();
            }

            return Alive.Of(_BM);
        }
    }

    private BoneAnimation? Bones => Alive.Of(_bAnim) ?? (_bAnim = GetComponent<BoneAnimation>());

    /// <summary>The clip a count plays: "Effect" and the count modulo 4.</summary>
    public static string ClipName(int count) => ClipPrefix + (((count % Clips) + Clips) % Clips).ToString(CultureInfo.InvariantCulture);

    protected override void Start()
    {
        var bones = Bones;
        if (bones != null)
        {
            bones.CrossFade(ClipName(aniCount), 0f);
        }

        var r = World.Random.Range(0, 2);
        Transform.LocalScale = new Vector3(2f * (r - 0.5f), 1f, 1f);
        if (bones != null)
        {
            bones.UpdateColors = true;
        }

        aniCount++;
        if (aniCount >= Clips)
        {
            aniCount = 0;
        }

        StartRoutine(StartMove());
    }

    public IEnumerator StartMove()
    {
        yield return new WaitForSeconds(SettleDelay);
        var bm = BM;
        if (bm != null && bm.SKILL_TARGET >= 0 && bm.SKILL_TARGET < bm.monster.Length && bm.monster[bm.SKILL_TARGET] != null)
        {
            Transform.LocalPosition = bm.monster[bm.SKILL_TARGET].Transform.LocalPosition;
        }

        yield return null;
    }
}
