/*
 * Builds two stone popups in code, each as a panel with a shade, a framed back and its buttons on
 * one root object. Register hands BuildEnhanceMenu to the world's resources as the builder for the
 * socket popup's path, while a screen calls CreateShowInfo directly and keeps the popup it
 * returns. Both share one sorting order.
 */
using Engine.Ui;

namespace Game.Monsters;

/// <summary>
/// The two single-stone popups: the socket popup loaded by the monster menu's path, and the
/// stone detail popup a screen places under itself (hidden until a stone is shown).
/// </summary>
public static class StonePopupTemplates
{
    public const string ShowInfoName = "Pref_EnhanceShowInfo";
    public const int SortingOrder = 30;

    public static void Register(World world) => world.Resources.Register(SC_MenuMonster.EnhanceMenuPath, BuildEnhanceMenu);

    public static void BuildEnhanceMenu(SceneObject root)
    {
        root.AddComponent<Panel>().SortingOrder = SortingOrder;
        var popup = root.AddComponent<SC_EnhanceMenu>();
        WidgetKit.Shade(root.Transform, "Shade", 0);
        MonsterMenuKit.Box(root.Transform, "EnhanceMenuBack", 0f, 0f, 240, 260, MonsterMenuKit.Frame, 1);
        // The three arrays are read by the same index, so an entry added to one needs its partner
        // at the same position in the others.
        string[] names = { "Button_Get", "Button_Remove", "Button_Upgrade", "Button_Cancel" };
        string[] words = { "Extract", "Destroy", "Upgrade", "Cancel" };
        Action[] actions = { popup.Get, popup.Remove, popup.Upgrade, popup.Cancel };
        for (var i = 0; i < names.Length; i++)
        {
            var act = actions[i];
            // Rows sit 60 apart, at y 90, 30, -30 and -90. The neutral colour goes by position 3,
            // so reordering the arrays would move it off Cancel.
            WidgetKit.Button(root.Transform, names[i], words[i], 0f, 90f - (60f * i), 180, 44, i == 3 ? WidgetKit.Neutral : WidgetKit.Primary, act, depth: 3, size: 18);
        }
    }

    /// <summary>A hidden stone detail popup under <paramref name="parent"/>.</summary>
    public static SC_EnhanceShowInfo CreateShowInfo(Transform parent)
    {
        var root = MonsterMenuKit.Child(parent, ShowInfoName);
        root.AddComponent<Panel>().SortingOrder = SortingOrder;
        var popup = root.AddComponent<SC_EnhanceShowInfo>();
        WidgetKit.Shade(root.Transform, "Shade", 0);
        MonsterMenuKit.Box(root.Transform, "ShowInfoBack", 0f, 0f, 420, 300, MonsterMenuKit.Frame, 1);
        // The popup's fields are filled here because its texts and pictures start blank.
        popup.itemSpr = MonsterMenuKit.Box(root.Transform, "ItemSpr", -130f, 60f, 80, 80, Color.White, 2);
        popup.itemSpr.Atlas = Atlas.Load(MonsterIconTemplates.StoneAtlasPath);
        popup.itemName = MonsterMenuKit.Label(root.Transform, "ItemName", string.Empty, 40f, 90f, 20, depth: 3);
        popup.itemGrade = MonsterMenuKit.Box(root.Transform, "ItemGrade", 40f, 55f, 120, 24, Color.White, 2);
        popup.itemInfo = MonsterMenuKit.Label(root.Transform, "ItemInfo", string.Empty, 0f, -40f, 15, depth: 3);
        WidgetKit.Button(root.Transform, "Button_Close", "OK", 0f, -120f, 120, 40, WidgetKit.Primary, popup.Exit, depth: 3, size: 18);
        // Hidden only once all children are built; the caller gets an inactive popup.
        root.SetActive(false);
        return popup;
    }
}
