using Engine.Ui;

namespace Game.Ui;

/// <summary>
/// The main menu's tutorial overlay: one part per tutorial with its step texts and skip button.
/// The tutorial is not built, so nothing drives its steps and it stays hidden.
/// </summary>
internal static class TutorialOverlay
{
    public const string ObjectName = "Tutorial Overlay";

    /// <summary>Above the flash and the input lock: a tutorial step points at what lies under it.</summary>
    public const int SortingOrder = 41;

    public static SceneObject Build(SceneObject root)
    {
        var overlay = Pref_WaitingRoom.PanelObject(root, ObjectName, SortingOrder);
        overlay.SetActive(false);
        var binder = overlay.AddComponent<LanguageManager_Main_Tutorial>();
        var names = typeof(LanguageManager_Main_Tutorial).GetFields()
            .Where(f => f.FieldType == typeof(Label))
            .Select(f => f.Name)
            .ToList();
        foreach (var group in names.GroupBy(Part))
        {
            var part = WidgetKit.Child(overlay.Transform, group.Key);
            var y = 200f;
            foreach (var name in group)
            {
                WidgetKit.Block(part.Transform, name, string.Empty, 0f, y, 800, 40, 16, 5);
                y -= 30f;
            }
        }

        BinderLinks.LinkByName(binder, overlay);
        return overlay;
    }

    // The tutorial a label belongs to: its name up to the step ("Tutorial_1", "Tutotial_5", "Tutorial_SealRock").
    private static string Part(string name)
    {
        var parts = name.Split('_');
        return parts.Length > 1 ? parts[0] + "_" + parts[1] : name;
    }
}
