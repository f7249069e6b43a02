using System.Collections;
using System.Numerics;

namespace Game.Ui;

/// <summary>The top bar's buff buttons: each carries its popup index on an <see cref="Indexer"/>.</summary>
public sealed class SC_TopState : Component
{
    /// <summary>Where the popup opens, under this object: just below the top bar's left end.</summary>
    public static readonly Vector3 PopupPosition = new(-490f, 201f, -50f);

    private SC_Global? _g;

    public Template? prefBuffInfo;

    public SC_Global G => _g ??= SC_Global.Ins;

    protected override void OnDisable() => StopAllRoutines();

    // Unlike the level panel, the closing press leaves a running refresh alone; it ends with its popup.
    public void ShowUserBuff(SceneObject target)
    {
        var index = Indexer.GetIndex(target);
        if (index != G.buffInfoIndex)
        {
            G.buffInfoIndex = index;
            StartRoutine(ShowUserBuffSet(index));
        }
        else
        {
            G.buffInfoIndex = -1;
        }
    }

    public IEnumerator ShowUserBuffSet(int index) => BuffPopupRoutine.Open(prefBuffInfo, Transform, PopupPosition, index);
}
