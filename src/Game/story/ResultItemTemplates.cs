using Engine.Ui;

namespace Game.Story;

/// <summary>
/// The result items a story stage lists ("Prefab/Item/Reward_Gold", "Prefab/Item/Reward_Gem"):
/// the reward's picture on a small plate, shown in the travel menu's story panel and on the
/// scenario's clear screen.
/// </summary>
public static class ResultItemTemplates
{
    public const string Folder = "Prefab/Item/";

    private static readonly (string Name, string Sprite)[] Items =
    {
        ("Reward_Gold", "topm_gold"),
        ("Reward_Gem", "topm_zem"),
    };

    public static void Register(ResourceRegistry resources)
    {
        foreach (var (name, sprite) in Items)
        {
            if (!resources.Exists(Folder + name))
            {
                resources.Register(Folder + name, root => Build(root, sprite));
            }
        }
    }

    private static void Build(SceneObject root, string sprite)
    {
        WidgetKit.Box(root.Transform, "Plate", "bg_row", 0f, 0f, 100, 100, Color.FromBytes(36, 40, 60, 230), 4);
        WidgetKit.Box(root.Transform, "Icon", sprite, 0f, 0f, 72, 72, Color.White, 5);
    }
}
