using System.Numerics;
using Engine.Drawing;
using Engine.Scene;
using Engine.Ui;
using Engine.Ui.Input;

namespace Desktop.Gallery;

/// <summary>A titled part of the gallery; its builder fills a 260 by 160 unit area centred on the parent.</summary>
public sealed record GallerySection(string Title, Action<Transform> Build);

/// <summary>
/// The widget gallery (<c>--scene gallery</c>): every widget in its states, one section per cell.
/// Add a section to <see cref="Sections"/> and the layout makes room for it.
/// </summary>
public static class GalleryScene
{
    public const string Name = "gallery";

    /// <summary>The designed size of one cell; cells are scaled to what the window holds.</summary>
    public static readonly Vector2 CellSize = new(260f, 193f);

    public static List<GallerySection> Sections { get; } = new()
    {
        new("Labels", LabelSection.Build),
        new("Fonts", FontSection.Build),
        new("Sprites", SpriteSection.Build),
        new("Fills", FillSection.Build),
        new("Panels and depth", PanelSection.Build),
        new("Grid", GridSection.Build),
        new("Scroll view", ScrollSection.Build),
        new("Buttons", ButtonSection.Build),
        new("Bars and sliders", BarSection.Build),
        new("Input fields", InputSection.Build),
        new("Drop-down list", PopupSection.Build),
        new("Tweens", TweenSection.Build),
        new("Animation", AnimationSection.Build),
        new("Behaviours", BehaviourSection.Build),
    };

    public static void Build(World world)
    {
        var cameraObject = new SceneObject("Main Camera", world) { Tag = Camera.MainCameraTag };
        cameraObject.AddComponent<Camera>().Background = Color.FromBytes(22, 24, 34);
        cameraObject.AddComponent<UiInput>();

        var root = new SceneObject("Gallery", world);
        root.AddComponent<Panel>();
        var columns = Sections.Count <= 12 ? 4 : 5;
        var rows = (Sections.Count + columns - 1) / columns;
        const float areaWidth = 1000f, areaHeight = 580f;
        var cellWidth = areaWidth / columns;
        var cellHeight = areaHeight / rows;
        var fit = Math.Min(cellWidth / CellSize.X, cellHeight / CellSize.Y);
        for (var i = 0; i < Sections.Count; i++)
        {
            var x = (-areaWidth / 2f) + (cellWidth * ((i % columns) + 0.5f));
            var y = (areaHeight / 2f) - (cellHeight * ((i / columns) + 0.5f));
            var cell = GalleryKit.Child(root.Transform, "Section " + Sections[i].Title, x, y);
            cell.Transform.LocalScale = new Vector3(fit, fit, 1f);
            BuildCell(cell.Transform, Sections[i]);
        }

        // The picture pages open from the cell after the last section.
        var slot = Sections.Count;
        GalleryPictures.Build(world, root, (-areaWidth / 2f) + (cellWidth * ((slot % columns) + 0.5f)), (areaHeight / 2f) - (cellHeight * ((slot / columns) + 0.5f)));
    }

    private static void BuildCell(Transform cell, GallerySection section)
    {
        var frame = GalleryKit.Sprite(cell, "frame_section", 0f, 0f, (int)CellSize.X - 6, (int)CellSize.Y - 6, 0, SpriteType.Sliced);
        frame.Color = Color.FromBytes(70, 78, 100);
        var title = GalleryKit.Label(cell, section.Title, 0f, (CellSize.Y / 2f) - 16f, 17);
        title.Color = Color.FromBytes(255, 226, 140);
        var content = GalleryKit.Child(cell, "Content", 0f, -12f);
        try
        {
            section.Build(content.Transform);
        }
        catch (Exception e)
        {
            // A broken section says so instead of taking the gallery down.
            GalleryKit.Label(content.Transform, "[ff6060]failed:[-] " + Engine.Ui.Text.Markup.Escape(e.Message), 0f, 0f, 14);
        }
    }
}
