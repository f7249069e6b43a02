/*
 * Builds a one-line guild member entry and fills it: Build creates the three labels and stores
 * them in the Line component it adds, and Show later writes one member's data into them.
 */
using System.Globalization;
using Engine.Ui;
using Game.Net.Api;
using Game.Ui;

namespace Game.League.Guild;

/// <summary>A plain member line of the guild home: grade, nickname and level.</summary>
public static class Pref_Guild_Member_Line
{
    public const string Name = "Pref_Guild_Member_Line";
    public const float Height = 36f;
    private const int Depth = 7;

    public static readonly Template Template = new(Name, Build);

    private static void Build(SceneObject o)
    {
        var line = o.AddComponent<Line>();
        var t = o.Transform;
        LoginKit.Box(t, "Sprite_Row", "bg_row", 0f, 0f, 420, (int)Height - 2, Color.FromBytes(70, 78, 110), Depth);
        line.Grade = LoginKit.Label(t, "Label_Guild_Grade_Name", string.Empty, -140f, 0f, 15, Pivot.Left, Depth + 1);
        line.Nickname = LoginKit.Label(t, "Label_Nickname", string.Empty, -80f, 0f, 17, Pivot.Left, Depth + 1);
        line.Level = LoginKit.Label(t, "Label_Level", string.Empty, 140f, 0f, 15, Pivot.Left, Depth + 1);
    }

    public sealed class Line : Component
    {
        public Label? Grade;
        public Label? Nickname;
        public Label? Level;

        public void Show(Guild_Member_Data member)
        {
            // A grade that IsGrade rejects is shown under the lowest grade's label, so an unknown
            // number still gets a grade text.
            GuildScreenKit.Write(Grade, GuildGrades.Label(GuildGrades.IsGrade(member.memberGrade) ? member.memberGrade : GuildGrades.Lowest));
            LoginKit.WritePlain(Nickname, member.nickname);
            // Invariant formatting keeps the number independent of the device's culture, so level
            // 12 reads "Lv 12".
            GuildScreenKit.Write(Level, "Lv " + member.level.ToString(CultureInfo.InvariantCulture));
        }
    }
}
