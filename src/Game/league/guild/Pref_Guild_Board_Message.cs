using Engine.Ui;
using Game.Ui;

namespace Game.League.Guild;

/// <summary>A board line: one left-aligned label on a thin row.</summary>
public static class Pref_Guild_Board_Message
{
    public const float Height = 44f;
    private const int Depth = 7;

    public static void Build(SceneObject o)
    {
        var row = o.AddComponent<CS_Guild_Board_Message>();
        WidgetKit.Box(o.Transform, "Sprite_Row", "bg_row", 0f, 0f, Pref_Guild_Member.Width, (int)Height - 2, Color.FromBytes(62, 70, 100), Depth);
        // Long lines wrap inside the row and shrink when two lines are not enough.
        row.Label_Message = WidgetKit.Block(o.Transform, "Label_Message", string.Empty, 0f, 0f, Pref_Guild_Member.Width - 24, 40, 15, Depth + 1);
        row.Label_Message.Alignment = TextAlignment.Left;
    }
}
