using Engine.Ui;
using Game.Adventure;

namespace Game.League.Guild;

/// <summary>
/// The guild war screen: the tab row, the own guild on the left and the opponent on the right,
/// each with its rank, name, match points and member grid, the day and season countdowns
/// between them, and the reward panel in their place on the reward tab.
/// </summary>
public static class Pref_Guild_Champs
{
    public const string ObjectName = "nMenu_Guild_Champs";
    public const float MemberScale = 0.72f;
    private const int Depth = GuildWarKit.Depth;

    public static SC_MenuInOut Build(SceneObject holder, SC_MenuMain mm)
    {
        var t = GuildWarKit.Screen<QB_Guild_Champs>(holder, mm, ObjectName, SC_MenuMain.MENU_TYPE.GUILD_1, out var slide, out var screen,
            out var captions, out var tabs);
        screen.tap = tabs;
        mm.Guild_Champs = screen;
        (screen.Label_BtnTab_GuildRank, screen.Label_BtnTab_GuildWar, screen.Label_BtnTab_Reward) = (captions[0], captions[1], captions[2]);

        // The war tab's own content, put away while the reward panel shows in its place.
        var centre = t;
        var war = WidgetKit.Child(centre, "Obj_Champs_War");
        screen.Obj_Champs_War = war;
        t = war.Transform;
        (screen.Label_My_Guild_Rank, screen.Label_My_Guild_Ranking, screen.Label_My_Guild_Name, screen.Label_My_Guild_Point) =
            Header(t, "My", -255f, Color.FromBytes(80, 150, 255));
        (screen.Label_Enemy_Guild_Rank, screen.Label_Enemy_Guild_Ranking, screen.Label_Enemy_Guild_Name, screen.Label_Enemy_Guild_Point) =
            Header(t, "Enemy", 255f, Color.FromBytes(255, 110, 80));
        screen.Trs_My_Guild_Grid = Members(t, "Panel_My_Guild", -255f);
        screen.TrsEnemy_Guild_Grid = Members(t, "Panel_Enemy_Guild", 255f);
        var row = GuildWarMemberRows.Template(t.GameObject.World);
        (screen.pref_Champs_My_Guild_member, screen.pref_Champs_Enemy_Guild_member) = (row, row);
        WidgetKit.Label(t, "Label_Versus", "VS", 0f, 150f, 34, depth: Depth);
        screen.Label_Today_Chapms_Day_Time_Remaining = WidgetKit.Label(t, "Label_Today_Chapms_Day_Time_Remaining", string.Empty, -255f, -200f, 16, depth: Depth);
        screen.Label_Today_Chapms_Season_Time_Remaining =
            WidgetKit.Label(t, "Label_Today_Chapms_Season_Time_Remaining", string.Empty, 255f, -200f, 16, depth: Depth);

        screen.Obj_Champs_Reward = Pref_ChampsReward.Build(centre);

        return slide;
    }

    // A clipped list of member rows, laid out at a smaller size to fit half the screen.
    private static Transform Members(Transform t, string name, float x)
    {
        var grid = TravelKit.List(t, name, x, -30f, 470, 300, 14, vertical: true, Pref_Guild_Member.Height + 4f);
        grid.Transform.LocalScale = new System.Numerics.Vector3(MemberScale, MemberScale, 1f);
        grid.Transform.LocalPosition = new System.Numerics.Vector3(0f, 150f - (Pref_Guild_Member.Height * MemberScale / 2f), 0f);
        return grid.Transform;
    }

    private static (Label Caption, Label Rank, Label Name, Label Points) Header(Transform t, string side, float x, Color tint)
    {
        var h = WidgetKit.Child(t, "Header_" + side, x, 150f).Transform;
        WidgetKit.Box(h, "Plate", WidgetKit.PanelSprite, 0f, 0f, 470, 70, tint with { A = 0.45f }, 2);
        var caption = WidgetKit.Label(h, "Label_" + side + "_Guild_Rank", string.Empty, -215f, 16f, 14, Pivot.Left, Depth);
        var rank = WidgetKit.Label(h, "Label_" + side + "_Guild_Ranking", string.Empty, -215f, -10f, 26, Pivot.Left, Depth);
        var name = WidgetKit.Label(h, "Label_" + side + "_Guild_Name", string.Empty, 0f, 0f, 22, depth: Depth);
        var points = WidgetKit.Label(h, "Label_" + side + "_Guild_Point", string.Empty, 215f, 0f, 24, Pivot.Right, Depth);
        return (caption, rank, name, points);
    }
}
