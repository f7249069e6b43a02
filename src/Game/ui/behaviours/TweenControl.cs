using Engine.Ui.Tweens;

namespace Game.Ui;

/// <summary>Lets scene events start the colour tween of a child.</summary>
public sealed class TweenControl : Component
{
    /// <summary>Enables (and so plays) the colour tween on the child at <paramref name="target"/>, a path of names separated by "/".</summary>
    public void ColorActive(string target)
    {
        var child = string.IsNullOrEmpty(target) ? null : Transform.Find(target);
        var tween = child == null ? null : child.GameObject.GetComponent<TweenColor>();
        if (tween == null)
        {
            Log.Warning($"[TweenControl] -> ColorActive : no colour tween at '{target}' below '{GameObject.Name}'");
            return;
        }

        tween.Enabled = true;
    }
}
