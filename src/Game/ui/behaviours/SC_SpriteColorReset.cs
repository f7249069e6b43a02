using Engine.Ui;

namespace Game.Ui;

/// <summary>
/// Makes colour and alpha changes that animations make to its sprite show at once. The toolkit here
/// draws every widget from its current colour each frame, so finding the sprite is all there is to do.
/// </summary>
public sealed class SC_SpriteColorReset : Component
{
    public Sprite? spr;

    protected override void Start()
    {
        spr = GetComponent<Sprite>();
        if (spr == null)
        {
            Log.Warning($"[SC_SpriteColorReset] -> Start : no sprite on '{GameObject.Name}'");
        }
    }
}
