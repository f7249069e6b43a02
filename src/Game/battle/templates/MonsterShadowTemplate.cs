using Engine.Ui;

namespace Game.Battle;

/// <summary>The shadow component of a fighter seat: it sizes and fades the seat's shadow by its picture and height.</summary>
public static class MonsterShadowTemplate
{
    public static MonsterShadow Attach(SceneObject root, Monster fighter, Sprite shadow, Sprite picture, Transform anchor)
    {
        // The shadow lies under the figures, which sort from the object panel's first queue.
        var under = shadow.AddComponent<Panel>();
        under.RenderQueue = RenderQueueMode.StartAt;
        under.StartingRenderQueue = Panel.DefaultRenderQueue - 10;
        var shade = root.AddComponent<MonsterShadow>();
        shade.monster = fighter;
        shade.shadow = shadow;
        shade.sprite = picture;
        shade.anchor = anchor;
        return shade;
    }
}
