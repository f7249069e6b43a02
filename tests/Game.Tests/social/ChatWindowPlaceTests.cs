using Engine.Drawing;
using Engine.Scene;
using Engine.Ui;
using Game.Social;
using Game.Tests.Ui;
using Game.Text;
using Game.Tests.Net;

namespace Game.Tests.Social;

[Collection(NetCollection.Name)]
public sealed class ChatWindowPlaceTests : IDisposable
{
    private readonly ChatKit c = new();

    public void Dispose()
    {
        c.K.Kit.World.Screen = new ScreenInfo(1280, 720);
        Game.Text.TD.Ins.resetLanguage("ENG");
        c.Dispose();
    }

    private Engine.Drawing.Rect Tab => c.Window.BG!.WorldRect;

    private void Window(int width, int height)
    {
        c.K.Kit.World.Screen = new ScreenInfo(width, height);
        c.Frames(2);
    }

    // The scripted runs' window, a slimmer one, a wide one and the narrowest shape the screens assume.
    [Theory]
    [InlineData(1280, 720, false)]
    [InlineData(1260, 720, false)]
    [InlineData(1600, 720, false)]
    [InlineData(1200, 720, true)]
    public void The_closed_tab_stays_inside_the_window_and_beside_the_screens_where_the_margin_holds_it(int width, int height, bool slimmest)
    {
        Window(width, height);
        var edge = Camera.UiHalfHeight * width / height;

        var tab = Tab;
        Assert.True(tab.XMax <= edge, $"tab ends at {tab.XMax}, the window at {edge}");
        if (slimmest)
        {
            Assert.Equal(ChatTabPlacement.MinTabWidth, tab.Width, 0.01f);
        }
        else
        {
            Assert.True(tab.X >= ChatTabPlacement.ContentHalfWidth, $"tab starts at {tab.X}, inside the screens");
            Assert.True(tab.Width >= ChatTabPlacement.MinTabWidth);
        }

        // Its open button and handle are the tab's width, so neither reaches back over the screens.
        var open = c.Window.btOpen!.GetComponent<Sprite>()!.WorldRect;
        var handle = c.Window.drag!.GameObject.GetComponent<Sprite>()!.WorldRect;
        Assert.Equal((tab.X, tab.XMax), (open.X, open.XMax));
        Assert.Equal((tab.X, tab.XMax), (handle.X, handle.XMax));
    }

    [Fact]
    public void After_the_window_narrows_the_tab_still_opens_and_closes_back_into_the_margin()
    {
        Window(1280, 720);
        Window(1266, 720);
        var closed = Tab;

        c.Window.ChatOnlyOpen();
        c.Frames(400);
        Assert.True(Tab.Width > 500f, $"open window {Tab.Width} wide, handle at {c.Window.drag!.LocalPosition}");
        c.Window.ChatOnlyClose();
        c.Frames(400);

        Assert.Equal((closed.X, closed.Width), (Tab.X, Tab.Width));
        Assert.True(Tab.X >= ChatTabPlacement.ContentHalfWidth);
    }

    [Fact]
    public void The_newest_open_line_with_the_reach_of_its_glyphs_lies_inside_the_clip()
    {
        c.Window.ChatOnlyOpen();
        c.Frames(400);
        var line = c.Window.PlaceLine(string.Empty, 0, "[ 7 ] Joined the chat channel.", SC_ChattingInterface.CHAT_TYPE.SYSTEM);
        c.Frames(1);

        var text = line.labelMessage!.WorldRect;
        var clip = c.Window.chatPanel!.FinalClip!.Value;
        Assert.True(text.Y - ChatWindowTemplate.InkBelowLine >= clip.Y, $"line reaches {text.Y - ChatWindowTemplate.InkBelowLine}, the clip ends at {clip.Y}");
        Assert.True(text.YMax <= clip.YMax);
    }

    // The closed tab in each language of the game, in the scripted runs' window: the open button's caption and
    // the channel are written at a readable size (12 pixels at 1.2 pixels a unit), whole, inside the tab, which
    // stays in the margin beside the screens and still opens the chat where it is pressed.
    [Theory]
    [InlineData("ENG", "CH.7")]
    [InlineData("KOR", "CH.30")]
    [InlineData("JPN", "CH.7")]
    [InlineData("TWN", "CH.30")]
    public void The_closed_tabs_captions_are_readable_and_inside_the_tab_in_every_language(string language, string channel)
    {
        Window(1280, 720);
        TD.Ins.resetLanguage(language);
        c.Window.SetChannelLabel(channel);
        c.Frames(2);

        var button = c.Window.btOpen!.GetComponent<Sprite>()!;
        var caption = button.GetComponentInChildren<Label>()!;
        var label = c.Window.channel!;
        const float pixelsPerUnit = 720f / (2f * Camera.UiHalfHeight);
        Assert.Equal(TD.Ins.TITLE_CHATTING, caption.Text.Replace("\n", string.Empty, StringComparison.Ordinal));
        Assert.Equal(channel, label.Text);
        foreach (var text in new[] { caption, label })
        {
            Assert.True(text.FinalFontSize * pixelsPerUnit >= 12f, $"'{text.Text}' at {text.FinalFontSize * pixelsPerUnit} px");
        }

        Inside(Printed(caption), button.WorldRect);
        Inside(Printed(label), c.Window.drag!.GameObject.GetComponent<Sprite>()!.WorldRect);
        var edge = Camera.UiHalfHeight * 1280f / 720f;
        Assert.True(button.WorldRect.X >= ChatTabPlacement.ContentHalfWidth && button.WorldRect.XMax <= edge, $"button at {button.WorldRect}");

        Assert.Same(button.GameObject, HitPress.Under(c.K.Kit.World, caption.GameObject));
    }

    // The text's own extent, centred in its label as the tab's captions are.
    private static Rect Printed(Label label) => Rect.FromCenter(label.WorldRect.Center, label.PrintedSize);

    private static void Inside(Rect inner, Rect outer) =>
        Assert.True(inner.X >= outer.X - 0.01f && inner.XMax <= outer.XMax + 0.01f && inner.Y >= outer.Y - 0.01f && inner.YMax <= outer.YMax + 0.01f,
            $"{inner} reaches out of {outer}");
}
