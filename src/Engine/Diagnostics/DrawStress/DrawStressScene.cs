using System.Numerics;
using Engine.Drawing;
using Engine.Scene;
using Engine.Ui;

namespace Engine.Diagnostics.DrawStress;

/// <summary>
/// A scene that loads the renderer the way the busiest screens will: 300 sprites of mixed looks,
/// 200 labels whose text keeps changing, 20 clipped panels that scroll their content and 50
/// tweening widgets. It lives here, free of the window library, so the benchmarks build and step
/// exactly what the window draws.
/// </summary>
public static class DrawStressScene
{
    public const string Name = "draw-stress";

    public const int SpriteCount = 300;
    public const int LabelCount = 200;
    public const int ClippedPanelCount = 20;
    public const int TweenCount = 50;

    public static Atlas StressAtlas => Atlas.Load("Atlas/DrawStress");

    public static void Build(World world)
    {
        var cameraObject = new SceneObject("Main Camera", world) { Tag = Camera.MainCameraTag };
        cameraObject.AddComponent<Camera>().Background = Color.FromBytes(18, 20, 30);

        var root = new SceneObject("Draw Stress", world);
        root.AddComponent<Panel>();
        var ticker = root.AddComponent<DrawStressTicker>();

        // A full-screen backdrop under everything, as every screen has.
        StressParts.Sprite(root.Transform, "bg_backdrop", 0f, 0f, 1000, 600, 0, SpriteType.Sliced).Color = Color.FromBytes(40, 44, 60);
        StressParts.BuildSprites(root.Transform, ticker);
        StressParts.BuildSideLabels(root.Transform, ticker);
        StressParts.BuildClippedPanels(root.Transform, ticker);
        StressParts.BuildTweens(root.Transform);
    }
}
