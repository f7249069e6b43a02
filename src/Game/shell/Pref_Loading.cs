/*
 * Builds the loading screen under a given root and hands its movable parts, the info panel and the
 * progress bar, to the SC_LoadingManager it adds there.
 */
using Engine.Ui;

namespace Game.Shell;

/// <summary>The loading screen on the cover: the tip page's place and a progress bar.</summary>
public static class Pref_Loading
{
    public const string Name = "Pref_Loading";

    public static Template Create() => new(Name, Build);

    private static void Build(SceneObject root)
    {
        // The sorting order comes from the cover, so changing it there moves this screen too.
        ShellUiKit.PanelOn(root, Pref_SceneChangeCover.SortingOrder, depth: 1);
        var manager = root.AddComponent<SC_LoadingManager>();
        manager.infoPanel = ShellUiKit.Child(root.Transform, "InfoPanel", 0f, 10f).Transform;

        var barObject = ShellUiKit.Child(root.Transform, "Loading Bar", 0f, -245f);
        var back = ShellUiKit.Back(barObject.Transform, "Background", "bar_back", 700, 18, Color.FromBytes(40, 44, 60), depth: 2);
        // Same size and place as the background, so the higher depth keeps it visible.
        var front = ShellUiKit.Back(barObject.Transform, "Foreground", "bar_front", 700, 18, Color.FromBytes(120, 200, 255), depth: 3);
        front.Type = SpriteType.Filled;
        var bar = barObject.AddComponent<ProgressBar>();
        bar.Background = back;
        bar.Foreground = front;
        manager.loadingProgressBar = bar;
    }
}
