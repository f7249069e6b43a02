using Engine.Ui;

namespace Game.Ui;

/// <summary>Shows one of its names, picked at random on the first frame, at the picture's own size.</summary>
public sealed class SC_RandomSprite : Component
{
    public Sprite? sprite;
    public string[] spriteName = Array.Empty<string>();

    protected override void Start()
    {
        if (sprite == null || spriteName is not { Length: > 0 })
        {
            // Without a name to pick the sprite keeps the picture it was given.
            Log.Warning($"[SC_RandomSprite] -> Start : {(sprite == null ? "no sprite" : "no names")} on '{GameObject.Name}'");
            return;
        }

        sprite.SpriteName = spriteName[Draw.Int(World, 0, spriteName.Length)];
        sprite.MakePixelPerfect();
    }
}
