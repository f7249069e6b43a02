using Engine.Ui;
using Game.Ui;

namespace Game.League.Guild;

/// <summary>A board line: one left-aligned label on a thin row.</summary>
public static class Pref_Guild_Board_Message
{
    public const float Height = 30f;
    private const int Depth = 7;

    public static void Build(SceneObject o)
    {
        var row = o.AddComponent<CS_Guild_Board_Message>();
        LoginKit.Box(o.Transform, "Sprite_Row", "bg_row", 0f, 0f, 420, (int)Height - 2, Color.FromBytes(62, 70, 100), Depth);
        row.Label_Message = LoginKit.Label(o.Transform, "Label_Message", string.Empty, -200f, 0f, 15, Pivot.Left, Depth + 1);
    }
}
