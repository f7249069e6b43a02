using Engine.Animation;

namespace Game.Ui;

/// <summary>
/// Names the centre bone of a bone-animated model. Fighters, shadows, skill scripts and popups place
/// things on <see cref="center"/>, so it is set when the component is created.
/// </summary>
public sealed class SC_HighLevelControl : Component
{
    public string centerName = string.Empty;
    public BoneAnimation? bAnim;

    /// <summary>The node of the centre bone, which follows the bone as it animates.</summary>
    public Transform? center;

    protected override void Awake()
    {
        if (bAnim == null)
        {
            bAnim = GetComponent<BoneAnimation>();
        }

        if (center != null)
        {
            return;
        }

        var bone = bAnim == null ? null : bAnim.Parts.FirstOrDefault(p => p.Data.Name == centerName);
        if (bone is not null)
        {
            center = bone.Transform;
            return;
        }

        // Without the bone, things placed on the monster go to the model itself rather than nowhere.
        center = bAnim == null ? Transform : bAnim.Transform;
        Log.Warning($"[SC_HighLevelControl] -> Awake : no bone '{centerName}' on '{GameObject.Name}', the centre is the model");
    }
}
