using Engine.Ui;

namespace Game.Shell;

/// <summary>
/// A black panel that stays black for a second, fades out over the next and then hides its parent.
/// </summary>
public sealed class QB_BlackPanel : Component
{
    public Sprite? sprite_black;

    public float time;

    protected override void OnEnable()
    {
        time = -1f;
        if (sprite_black != null)
        {
            sprite_black.Color = Color.Black;
        }
    }

    protected override void Update()
    {
        time += GControl.deltaTime_UI;
        if (sprite_black != null)
        {
            sprite_black.Color = Color.Black with { A = 1f - Math.Clamp(time, 0f, 1f) };
        }

        if (time > 1f && Transform.Parent != null)
        {
            Transform.Parent.GameObject.SetActive(false);
        }
    }
}
