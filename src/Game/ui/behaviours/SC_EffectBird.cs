using System.Globalization;
using System.Numerics;
using Engine.Animation;

namespace Game.Ui;

/// <summary>A bird of an effect: takes the next of four flight clips (shared by all birds of the run) and a random facing.</summary>
public sealed class SC_EffectBird : Component
{
    /// <summary>The clip the next bird plays, 0 to 3, shared by every bird.</summary>
    public static int aniCount;

    public BoneAnimation? bAnim;

    private OnceLog missingModel;

    protected override void Start()
    {
        if (bAnim == null)
        {
            bAnim = GetComponent<BoneAnimation>();
        }

        if (bAnim == null)
        {
            missingModel.Warn(this, "Start", "no bone-animated model");
            return;
        }

        bAnim.CrossFade("Effect" + (aniCount % 4).ToString(CultureInfo.InvariantCulture), 0f);
        var sign = (Draw.Int(World, 0, 2) - 0.5f) * 2f;
        Transform.LocalScale = new Vector3(sign, 1f, 1f);
        bAnim.UpdateColors = true;
        aniCount++;
        if (aniCount > 3)
        {
            aniCount = 0;
        }
    }
}
