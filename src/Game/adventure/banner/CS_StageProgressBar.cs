/*
 * Draws the walk's progress as a bar with stepCount + 1 points. Reset must run first, since it
 * sets stepCount, and both the moveProgress setter and Update leave the bar alone while that is
 * below 1. The setter turns step and the progress within it into the bar's value, and Update reads
 * that value back to light the points. Changing step alone moves nothing until moveProgress is set
 * again.
 */
using System.Numerics;
using Engine.Ui;

namespace Game.Adventure;

/// <summary>The progress bar along the top: one point per step of the stage text, lit as the walk passes it.</summary>
public sealed class CS_StageProgressBar : Component
{
    public ProgressBar? progress;
    public Grid? pointGrid;
    public Template? stepPointTemplate;
    public Template? finalPointTemplate;
    public List<SceneObject?> pointOn = new();
    public List<Sprite?> pointSprite = new();
    public int stepCount;
    public int step;
    private float _moveProgress;

    private SC_Global? _G;

    private SC_Global G => SC_Global.IsLinked(_G) ? _G! : _G = SC_Global.Ins;

    /// <summary>Progress within the current step; setting it moves the bar.</summary>
    public float moveProgress
    {
        get => _moveProgress;
        set
        {
            _moveProgress = value;
            if (progress != null && stepCount >= 1)
            {
                // With 4 steps, step 2 and a progress of 0.5 give 2.5 / 4 = 0.625.
                progress.Value = (step + value) / stepCount;
            }
        }
    }

    /// <summary>Builds the points from the stored stage text; a text without "/" counts as one step.</summary>
    public void Reset()
    {
        stepCount = Math.Max(1, G.getStageState().Count(c => c == '/'));
        if (pointGrid == null)
        {
            return;
        }

        // The list is a copy, because destroying a child changes the collection being walked.
        foreach (var child in pointGrid.Transform.Children.ToList())
        {
            World.DestroyImmediate(child.GameObject);
        }

        pointOn = Enumerable.Repeat<SceneObject?>(null, stepCount + 1).ToList();
        pointSprite = Enumerable.Repeat<Sprite?>(null, stepCount + 1).ToList();
        // Built from the last point to the first, so the final point is the grid's first child;
        // the negative cell width below then places the earlier points to its left.
        for (var n = stepCount + 1; n >= 1; n--)
        {
            var template = n == stepCount + 1 ? finalPointTemplate : stepPointTemplate;
            if (template is null)
            {
                continue;
            }

            var o = template.Instantiate(pointGrid.Transform, World);
            o.Name = n.ToString(System.Globalization.CultureInfo.InvariantCulture);
            o.Transform.LocalPosition = Vector3.Zero;
            o.Transform.LocalScale = Vector3.One;
            pointSprite[n - 1] = o.GetComponent<Sprite>();
            var first = o.Transform.FirstChild;
            pointOn[n - 1] = first != null ? first.GameObject : null;
        }

        // Three steps give -67; 16 steps give 12.5, which rounds to the even 12, so -12.
        pointGrid.CellWidth = -MathF.Round(200f / stepCount, MidpointRounding.ToEven);
        pointGrid.Reposition();
    }

    protected override void Update()
    {
        if (stepCount < 1 || progress == null)
        {
            return;
        }

        var value = progress.Value;
        for (var i = 0; i <= stepCount && i < pointSprite.Count; i++)
        {
            // Point i lights at i / stepCount, so the first is lit from 0 and the last at 1.
            var reached = value >= (float)i / stepCount;
            if (pointSprite[i] is { } sprite)
            {
                sprite.Color = reached ? Color.White : Color.Gray;
            }

            // The tint follows the value both ways, but a marker is only ever switched on here.
            if (reached && pointOn[i] is { } marker)
            {
                marker.SetActive(true);
            }
        }
    }
}
