using Desktop.Tests.Rendering;

namespace Desktop.Tests.Composition;

/// <summary>The headless road on a machine without any font: layout measures with the built-in Latin font's metrics, never with the window library.</summary>
public sealed class NoFontRoadTests
{
    [Fact]
    public void The_language_road_plays_headless_with_no_font_installed()
    {
        using var set = new FontSets();
        using var road = new IsolatedRoad();

        road.Play(new[] { "languages" });

        Assert.Equal(new[] { "languages" }, road.Played);
    }
}
