using System.Numerics;
using Engine.Ui;
using Game.Adventure;

namespace Game.Monsters;

/// <summary>
/// A piece or counter thrown out of a dismantled stone. It moves like a field drop: it scatters
/// and bounces on interface time, then flies to the collection point once the player holds the
/// pointer down, or by itself after <see cref="FieldDrop.autoDelay"/> unless a battle runs
/// without auto mode, and is taken away on reaching the collection height.
/// </summary>
public sealed class QB_DisassembleItem : FieldDrop
{
    public Label? label;

    /// <summary>The world point the collected object flies to.</summary>
    public Vector3 pos_gold = new(-1.5f, 1f, 0f);

    public QB_DisassembleItem()
    {
        autoDelay = 2f;
    }

    // Anywhere on the screen's width, not only the field's.
    protected override Vector2 Bounds => new(1000f, 300f);

    protected override float ArrivalBand => 5f;

    protected override Vector2 Target => LocalOfWorld(new Vector2(pos_gold.X, pos_gold.Y));

    public void SpriteChange(string spriteName)
    {
        if (spr != null)
        {
            spr.SpriteName = spriteName;
        }
    }

    protected override void Arrive()
    {
    }

    // A counter is a label: it fades in with the sprite.
    protected override void BounceFrame(float dt) => FadeLabel();

    protected override void FlyFrame() => FadeLabel();

    private void FadeLabel()
    {
        if (label != null)
        {
            label.Alpha = alpha;
        }
    }
}
