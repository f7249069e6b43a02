/*
 * Registers a build callback for each resource path from which the stage loads its pickups, chest,
 * inventory icons and friend row. Register hands the callbacks to Add, which leaves a path alone
 * if the registry already holds it. A callback fills the root object it is given: Drop serves the
 * coins, the gem and the indexed items, while the egg, the chest, the icons and the friend row
 * have builders of their own. The Items table drives both the pickups and their bar icons, so the
 * index of an entry ties the two together.
 */
using System.Numerics;
using Engine.Animation;
using Engine.Ui;

namespace Game.Adventure;

/// <summary>
/// The field pickups (tag "Item"), the chest, the seven inventory icons and the friend row, each
/// a registered template at the path the stage loads it from.
/// </summary>
public static class DropTemplates
{
    public const string FriendRowPath = "Prefab/Adventure/Pref_FriendMonster";
    public const string ChestBone = "GoldChest";

    /// <summary>
    /// Shared by the egg pickup and its bar icon, so changing the sprite or the tint changes both.
    /// </summary>
    private const string EggSprite = "egg_0";
    private static readonly Color EggTint = Color.FromBytes(250, 240, 210);

    // The stones' pictures carry their own colours; the tickets' tints tell the four kinds apart.
    private static readonly (string Path, string Sprite, Color Tint, int Index)[] Items =
    {
        ("Prefab/Object/Prefab_StoneU", "drop_upgrade_stone", Color.White, 1),
        ("Prefab/Object/Prefab_StoneS", "drop_sage_stone", Color.White, 2),
        ("Prefab/Object/Prefab_TicketMonsterNormal", "drop_ticket_mn", Color.FromBytes(230, 230, 230), 3),
        ("Prefab/Object/Prefab_TicketMonsterPremium", "drop_ticket_mp", Color.FromBytes(255, 210, 80), 4),
        ("Prefab/Object/Prefab_TicketItemNormal", "drop_ticket_in", Color.FromBytes(160, 230, 160), 5),
        ("Prefab/Object/Prefab_TicketItemPremium", "drop_ticket_ip", Color.FromBytes(255, 150, 120), 6),
    };

    /// <summary>
    /// Called from AdventureSetup.Install. Running it again on the same registry adds nothing,
    /// because Add skips the paths that are present.
    /// </summary>
    public static void Register(ResourceRegistry resources)
    {
        foreach (var coin in new[] { "Prefab/Object/Prefab_Coin0", "Prefab/Object/Prefab_Coin1", "Prefab/Object/Prefab_Coin2" })
        {
            // The three coin paths build identical objects; only the path differs.
            Add(resources, coin, root => Drop<SC_GoldCoin>(root, "c000", Color.FromBytes(255, 205, 60), 30));
        }

        Add(resources, "Prefab/Object/Prefab_Gem", root => Drop<SC_DropGem>(root, "drop_gem", Color.FromBytes(90, 220, 255), 26));
        foreach (var (path, sprite, tint, index) in Items)
        {
            // The loop variables are new in each pass, so each callback keeps its own sprite, tint
            // and index even when it runs after the loop has ended.
            Add(resources, path, root => Drop<SC_DropItem>(root, sprite, tint, 28).resoureseIndex = index);
        }

        Add(resources, "Prefab/Object/Pref_Egg", Egg);
        // The collected items' icons in the stage bar look like the pickups that fly to them; the first is the egg's.
        Add(resources, SC_StageMain.ItemIconPaths[0], root => Icon(root, EggSprite, EggTint, egg: true));
        foreach (var (_, sprite, tint, index) in Items)
        {
            // The index stored on the pickup also picks the icon path: the sage stone carries 2,
            // so its icon goes to ItemIconPaths[2]. Index 0 is taken by the egg, so that array
            // needs at least seven entries or this lookup throws.
            Add(resources, SC_StageMain.ItemIconPaths[index], root => Icon(root, sprite, tint, egg: false));
        }

        Add(resources, "Prefab/Object/Prefab_GoldChest", Chest);
        Add(resources, FriendRowPath, FriendRow);
    }

    private static void Add(ResourceRegistry resources, string path, Action<SceneObject> build)
    {
        // The first registration wins, so a template put at the same path before Register runs is
        // kept.
        if (!resources.Exists(path))
        {
            resources.Register(path, build);
        }
    }

    /// <summary>
    /// Returns the component so that a caller can set more on it, as the item loop does with the
    /// index.
    /// </summary>
    private static T Drop<T>(SceneObject root, string sprite, Color tint, int size)
        where T : FieldDrop, new()
    {
        root.Tag = FieldDrop.ItemTag;
        var drop = root.AddComponent<T>();
        drop.spr = WidgetKit.Box(root.Transform, "Sprite", sprite, 0f, 0f, size, size, tint, 20);
        // The picture starts fully transparent whatever alpha the tint carries, so the drop stays
        // unseen until its alpha is raised.
        drop.spr.Alpha = 0f;
        return drop;
    }

    // The egg's animated child holds its picture, as the egg expects.
    private static void Egg(SceneObject root)
    {
        // The egg does not go through Drop, because its picture must hang below the animated child
        // instead of directly on the root; its alpha is not cleared here.
        root.Tag = FieldDrop.ItemTag;
        root.AddComponent<SC_Egg>();
        var anim = WidgetKit.Child(root.Transform, "Anim");
        anim.AddComponent<Engine.Animation.Animation>();
        WidgetKit.Box(anim.Transform, "Egg", EggSprite, 0f, 0f, 36, 44, EggTint, 20);
    }

    private static void Icon(SceneObject root, string name, Color tint, bool egg)
    {
        var sprite = WidgetKit.Box(root.Transform, "Sprite", name, 0f, 0f, 26, 26, tint, 22);
        if (egg)
        {
            // Only the egg's icon gets a component, which needs the sprite it is to work on.
            root.AddComponent<SC_ItemEgg>().sprite = sprite;
        }
    }

    private static void Chest(SceneObject root)
    {
        var chest = root.AddComponent<SC_GoldChest>();
        chest.speed = Ui.FieldTemplates.GroundSpeed;
        // The figure is optional: when the library has no data for this bone name, the chest keeps
        // its component and speed but has no figure, and anim stays unset.
        if (BoneTemplateLibrary.Load(ChestBone) is { } data)
        {
            var figure = BoneTemplateLibrary.Instantiate(data, root.Transform);
            figure.Name = "Chest";
            chest.anim = figure.GetComponent<BoneAnimation>();
            chest.anim?.Play("Idle");
        }
    }

    private static void FriendRow(SceneObject root)
    {
        // The row component has to exist before the button, which takes its Press method as the
        // click handler.
        var row = root.AddComponent<SC_FriendMonster>();
        var button = WidgetKit.Button(root.Transform, "Button", string.Empty, 0f, 0f, 260, 44, "btn_friend", row.Press, depth: 4);
        row.friendName = WidgetKit.Label(button.Transform, "Name", string.Empty, 0f, 0f, 18, depth: 6);
        row.mark = WidgetKit.Box(root.Transform, "Mark", "icon_check", 110f, 0f, 24, 24, Color.FromBytes(120, 230, 120), 7);
        // The check mark starts hidden.
        row.mark.GameObject.SetActive(false);
    }
}
