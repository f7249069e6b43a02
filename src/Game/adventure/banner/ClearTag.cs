/*
 * Holds two independent parts of the clear screens. ClearTag runs on the world clock and drives
 * all its letters from one shared alpha until it destroys its own object. ClearEvent_Scenario
 * grows by one icon per AddItem call and derives the row's place from the running count.
 */
using Engine.Ui;

namespace Game.Adventure;

/// <summary>The "clear" lettering: it stands a second, then fades out and removes itself.</summary>
public sealed class ClearTag : Component
{
    public Sprite?[] tagChar = new Sprite?[5];
    public float time;
    public float alpha = 1f;

    protected override void Update()
    {
        var dt = World.Clock.DeltaTime;
        time += dt;
        if (time >= 1f)
        {
            // Losing 2 per second, the lettering is gone half a second after the fade starts,
            // about 1.5 s in all.
            alpha = MathF.Max(0f, alpha - (2f * dt));
            if (alpha <= 0f)
            {
                World.Destroy(GameObject);
            }
        }

        foreach (var letter in tagChar)
        {
            if (letter != null)
            {
                letter.Alpha = alpha;
            }
        }
    }
}

/// <summary>The reward-icon row of the story clear screen, kept centred for icons 60 units apart.</summary>
public sealed class ClearEvent_Scenario : Component
{
    public Grid? itemGrid;
    public int itemCount;

    public void AddItem(string prefPath)
    {
        itemCount += 1;
        if (itemGrid == null)
        {
            return;
        }

        var p = itemGrid.Transform.LocalPosition;
        // Computed from the count rather than added up: one item gives X 0, two give -60, three
        // give -120. Y and Z are kept.
        itemGrid.Transform.LocalPosition = p with { X = 60f - (60f * itemCount) };
        var icon = World.Resources.Instantiate(prefPath, itemGrid.Transform);
        if (icon == null)
        {
            Log.Warning("[ClearEvent_Scenario] -> AddItem : no icon template at " + prefPath);
            return;
        }

        icon.Name = itemCount.ToString(System.Globalization.CultureInfo.InvariantCulture);
        icon.Transform.LocalPosition = System.Numerics.Vector3.Zero;
        icon.Transform.LocalScale = System.Numerics.Vector3.One;
        itemGrid.Reposition();
    }
}
