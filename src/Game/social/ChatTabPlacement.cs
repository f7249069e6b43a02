using System.Numerics;
using Engine.Ui;
using Engine.Ui.Input;

namespace Game.Social;

/// <summary>
/// Keeps the closed chat window in the margin beside the screens: the screens fill the middle
/// 1,000 units and the window may be wider, so the window's corner follows the right edge of what
/// is visible and the closed tab takes the margin's width (at most its full width, at least what a
/// finger can still press and drag, so in a window narrower than 1,044 units it still lies over the
/// screens' outermost units). The open window and its handle animation are left alone.
/// The tab's captions keep a readable size in every language: a caption too wide for the tab is
/// written one character a line, as a vertical tab would carry it, and its button grows upwards
/// (the handle below it cannot go lower without counting as pulled out).
/// </summary>
public sealed class ChatTabPlacement : Component
{
    /// <summary>Half the width the screens lay out in.</summary>
    public const float ContentHalfWidth = 500f;

    /// <summary>Space kept between the tab and the screens, and between the tab and the window's edge.</summary>
    public const float Gap = 2f;

    public const float FullTabWidth = 32f;
    public const float MinTabWidth = 18f;

    /// <summary>How far right of the window's corner its background reaches (the window's right edge).</summary>
    public const float RightOfCorner = 22f;

    /// <summary>The open button's and the channel's font: 12 pixels in the scripted runs' 720-pixel-high window.</summary>
    public const int CaptionFontSize = 10;

    /// <summary>Where the open button's lower edge stands, just above the handle.</summary>
    public const float OpenButtonBottom = -9f;

    public const int OpenButtonMinHeight = 30;

    /// <summary>Room kept around a caption inside its button.</summary>
    public const float CaptionPadding = 2f;

    public SC_ChattingInterface? window;
    public Sprite? openButton;
    public Label? openCaption;
    public Sprite? handle;
    public Label? channel;

    private float placedFor = float.NaN;
    private string placedCaption = string.Empty;

    /// <summary>The tab's width in a window whose visible half width is <paramref name="edge"/>.</summary>
    public static float TabWidth(float edge) => Math.Clamp(edge - ContentHalfWidth - (2f * Gap), MinTabWidth, FullTabWidth);

    /// <summary>The window's corner x: its right edge a gap inside the visible edge.</summary>
    public static float CornerX(float edge) => edge - Gap - RightOfCorner;

    protected override void Update() => Place(VisibleHalfWidth(), TD.Ins.TITLE_CHATTING);

    /// <summary>Half the visible width in units: the screen is 600 units high and as wide as its shape.</summary>
    public float VisibleHalfWidth()
    {
        var screen = World.Screen;
        return screen.Height <= 0 ? ContentHalfWidth : Engine.Scene.Camera.UiHalfHeight * screen.Width / screen.Height;
    }

    /// <summary>Moves the corner and sizes the closed tab for a visible half width and the open button's caption, when either changed.</summary>
    public void Place(float edge, string caption)
    {
        if (window == null || (edge == placedFor && caption == placedCaption))
        {
            return;
        }

        placedFor = edge;
        placedCaption = caption;
        var p = Transform.LocalPosition;
        Transform.LocalPosition = new Vector3(CornerX(edge), p.Y, p.Z);
        // Whole units, as the window sizes itself from its handle's rounded place.
        var width = MathF.Floor(TabWidth(edge));
        var left = RightOfCorner - width;
        window.closePos = window.closePos with { X = left };
        Fit(openButton, left + (width / 2f), (int)width);
        // The handle's place is the window's size; only its width follows the tab.
        Fit(handle, handle != null ? handle.Transform.LocalPosition.X : left, (int)width);
        if (channel != null)
        {
            var c = channel.Transform.LocalPosition;
            channel.Transform.LocalPosition = new Vector3(left + (width / 2f), c.Y, c.Z);
        }

        WriteCaption(caption, width);

        // A closed window narrower than the new tab takes the tab's width, as closing would give it.
        if (!window.open && !window.dragging && window.drag != null && window.drag.LocalPosition.X < left)
        {
            var h = window.drag.LocalPosition;
            window.drag.LocalPosition = h with { X = left };
            window.targetPos = window.targetPos with { X = MathF.Max(window.targetPos.X, left) };
        }
    }

    /// <summary>
    /// The open button's caption at its full size: on one line when the tab is wide enough for it,
    /// else one character a line; the button takes the caption's height, from just above the handle up.
    /// </summary>
    private void WriteCaption(string caption, float width)
    {
        if (openCaption == null || openButton == null)
        {
            return;
        }

        openCaption.Overflow = Overflow.ResizeFreely;
        openCaption.FontSize = CaptionFontSize;
        openCaption.SetPlainText(caption);
        if (openCaption.PrintedSize.X > width - (2f * CaptionPadding))
        {
            openCaption.SetPlainText(Stacked(caption));
        }

        var height = Math.Max(OpenButtonMinHeight, (int)MathF.Ceiling(openCaption.PrintedSize.Y + (2f * CaptionPadding) + 2f));
        var p = openButton.Transform.LocalPosition;
        openButton.Transform.LocalPosition = new Vector3(p.X, OpenButtonBottom + (height / 2f), p.Z);
        openButton.Height = height;
        if (openButton.GameObject.GetComponent<BoxCollider>() is { } collider)
        {
            collider.FitTo(openButton);
        }
    }

    /// <summary>A text written downwards: each character (with its marks) on a line of its own, spaces left out.</summary>
    public static string Stacked(string text)
    {
        var characters = new List<string>();
        var e = System.Globalization.StringInfo.GetTextElementEnumerator(text);
        while (e.MoveNext())
        {
            if (!string.IsNullOrWhiteSpace(e.GetTextElement()))
            {
                characters.Add(e.GetTextElement());
            }
        }

        return string.Join('\n', characters);
    }

    private static void Fit(Sprite? sprite, float x, int width)
    {
        if (sprite == null)
        {
            return;
        }

        var p = sprite.Transform.LocalPosition;
        sprite.Transform.LocalPosition = new Vector3(x, p.Y, p.Z);
        sprite.Width = width;
        if (sprite.GameObject.GetComponent<BoxCollider>() is { } collider)
        {
            collider.FitTo(sprite);
        }

        if (sprite.GameObject.GetComponentInChildren<Label>() is { } caption && caption.Overflow == Overflow.ShrinkContent)
        {
            caption.Width = Math.Max(1, width - 4);
        }
    }
}
