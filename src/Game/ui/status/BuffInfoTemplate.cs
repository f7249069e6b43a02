using Engine.Animation;
using Engine.Ui;

namespace Game.Ui;

/// <summary>
/// The buff popup's template ("Pref_BuffInfo"): a background grown from its top-left corner
/// to the body, the title above the body, the index holder and the closing clip.
/// </summary>
public static class BuffInfoTemplate
{
    public const string Name = "Pref_BuffInfo";

    /// <summary>Above the waiting room's windows, so the popup is never hidden behind what it explains.</summary>
    public const int SortingOrder = 40;

    public static Template Create() => new(Name, Build);

    private static void Build(SceneObject root)
    {
        root.AddComponent<Panel>().SortingOrder = SortingOrder;
        root.AddComponent<Indexer>();
        var popup = root.AddComponent<SC_UserBuffInfo>();
        var bg = WidgetKit.Box(root.Transform, "Sprite_Background", WidgetKit.PanelSprite, 0f, 0f, SC_UserBuffInfo.MIN_WIDTH, 60,
            Color.FromBytes(24, 28, 44, 240), 1);
        bg.Pivot = Pivot.TopLeft;
        popup.bgScale = bg;
        popup.buffName = WidgetKit.Label(root.Transform, "Label_BuffName", string.Empty, 20f, -12f, 20, Pivot.TopLeft, 3);
        popup.buffName.Color = Color.FromBytes(255, 220, 120);
        popup.buffInfo = WidgetKit.Label(root.Transform, "Label_BuffInfo", string.Empty, 22f, -44f, 17, Pivot.TopLeft, 3);
        popup.buffInfo.Alignment = TextAlignment.Left;
        var anim = root.AddComponent<Animation>();
        anim.PlayAutomatically = false;
        if (ClipLibrary.Load(SC_UserBuffInfo.CLIP_CLOSE) is { } clip)
        {
            anim.AddClip(clip, SC_UserBuffInfo.CLIP_CLOSE);
        }

        popup.anim = anim;
    }
}
