/*
 * Assembles the guild passive screen and wires it to its QB_Guild_Menu_Passive component. Build
 * creates the screen, registers the component with the main menu, then lets GuildSide fill the
 * left column and PassiveSide the rows of skill buttons. Both store their widgets in the
 * component, whose methods receive the clicks, and the slide object that Build returns knows the
 * centre and left panels separately. ExpBar stands apart: it needs only a parent, a place and a
 * width.
 */
using Engine.Ui;
using Engine.Ui.Input;
using Game.Ui;

namespace Game.League.Guild;

/// <summary>
/// The guild passive screen's panels: the guild's name, grade, experience bar and tech points
/// over the selected passive's information and the master's learn and reset buttons on the left;
/// the three lines of four passive buttons on the right.
/// </summary>
public static class Pref_Guild_Menu_Passive
{
    public const string ObjectName = "nMenu_Guild research";
    public const string LearnButton = "Button_Guild_Learn";
    public const string ResetButton = "Button_Guild_Reset";
    public const int ExpBarWidth = 280;
    private const int Depth = 4;
    /// <summary>
    /// Buttons are 100 wide, so this step leaves gaps of 12. It also equals the width of the
    /// selection marker, so the markers of two neighbours touch without overlapping.
    /// </summary>
    private const float ButtonStep = 112f;

    /// <summary>
    /// One entry per row, from top to bottom. The heights lie 130 apart, which leaves 30 between
    /// buttons 100 high.
    /// </summary>
    private static readonly (SC_Global.GUILD_PASSIVE_TYPE Line, string Trs, float Y, Color Tint)[] Lines =
    {
        (SC_Global.GUILD_PASSIVE_TYPE.POWER, "Trs_Power", 140f, Color.FromBytes(230, 120, 110)),
        (SC_Global.GUILD_PASSIVE_TYPE.HEALTH, "Trs_Health", 10f, Color.FromBytes(120, 210, 120)),
        (SC_Global.GUILD_PASSIVE_TYPE.INT, "Trs_Int", -120f, Color.FromBytes(120, 160, 235)),
    };

    public static SC_MenuInOut Build(SceneObject holder, SC_MenuMain mm)
    {
        var (o, slide) = WaitingRoomScreens.Screen(holder, mm, ObjectName, SC_MenuMain.MENU_TYPE.GUILD_BUILDING);
        var menu = o.AddComponent<QB_Guild_Menu_Passive>();
        mm.Guild_Passive = menu;

        var centre = WidgetKit.Child(o.Transform, "Panel_Center");
        slide.panelCenter = new[] { centre.Transform };
        var back = WidgetKit.Box(centre.Transform, "Sprite_Frame", WidgetKit.PanelSprite, 0f, 0f, 980, 470, Color.FromBytes(52, 58, 84), 1);
        BoxCollider.AddTo(back);
        menu.Label_Guild_Passive_Title = WidgetKit.Label(centre.Transform, "Label_Guild_Passive_Title", string.Empty, 0f, 212f, 26, depth: Depth);
        GuildSide(centre.Transform, menu);
        PassiveSide(centre.Transform, menu);

        var left = WidgetKit.Child(o.Transform, "Panel_Left");
        slide.panelLeft = new[] { left.Transform };
        WidgetKit.Button(left.Transform, "Button_Exit", TD.Ins.BACK, -455f, 205f, 80, 44, WidgetKit.Neutral, mm.btExit, depth: 6);
        return slide;
    }

    private static void GuildSide(Transform t, QB_Guild_Menu_Passive menu)
    {
        // Centre of the left column: with a width of 320 it spans x -480 to -160, inside the
        // frame's left edge at -490. The two buttons below sit 75 to either side of it, 20 apart.
        const float x = -320f;
        WidgetKit.Box(t, "Sprite_GuildBack", WidgetKit.PanelSprite, x, -10f, 320, 420, Color.FromBytes(40, 46, 70), 2);
        menu.Label_Guild_Name = WidgetKit.Label(t, "Label_Guild_Name", string.Empty, x, 168f, 22, depth: Depth);
        menu.Label_Guild_Grade = WidgetKit.Label(t, "Label_Guild_Grade", string.Empty, x, 138f, 18, depth: Depth);
        menu.G_Exp_Ctrl = ExpBar(t, "Guild_Exp", x, 108f, ExpBarWidth);
        // The number shares the bar's position and is drawn over it: the bar's back uses layer 4,
        // its fill 5 and this text 6.
        menu.Label_Guild_Grade_Exp_Number = WidgetKit.Label(t, "Label_Guild_Grade_Exp_Number", string.Empty, x, 108f, 15, depth: Depth + 2);
        menu.Label_Guild_Passive_Point = WidgetKit.Label(t, "Label_Guild_Passive_Point", string.Empty, x, 76f, 18, depth: Depth);
        menu.Label_Guild_Passive_Info = WidgetKit.Block(t, "Label_Guild_Passive_Info", string.Empty, x, -52f, 290, 200, 16, Depth);

        var reset = WidgetKit.Button(t, ResetButton, string.Empty, x - 75f, -190f, 130, 44, WidgetKit.Warn, out var resetCaption, Depth);
        reset.Clicked += _ => menu.GuildPassiveSkill_Reset();
        var learn = WidgetKit.Button(t, LearnButton, string.Empty, x + 75f, -190f, 130, 44, WidgetKit.Accept, out var learnCaption, Depth);
        learn.Clicked += _ => menu.pressGUILD_PassiveSkill_Learn();
        menu.Label_Btn_Guild_Reset = resetCaption;
        menu.Label_Btn_Guild_Learn = learnCaption;
        // The order matters to code that reads this array by index: 0 is reset, 1 is learn.
        menu.Guild_Passive_Btn = new[] { reset.GameObject, learn.GameObject };
    }

    /// <summary>An experience bar: a dark back and a bar growing from its left end.</summary>
    public static QB_Guild_Exp_Ctrl ExpBar(Transform t, string name, float x, float y, int width)
    {
        var bar = WidgetKit.Child(t, name, x, y).AddComponent<QB_Guild_Exp_Ctrl>();
        // The control is told the full width in the same units as the fill, so a full bar spans
        // exactly the width given here.
        bar.MAX_EXP_SIZE = width;
        WidgetKit.Box(bar.Transform, "Sprite_Exp_Back", WidgetKit.PanelSprite, 0f, 0f, width + 6, 22, Color.FromBytes(24, 26, 40), Depth);
        // The fill starts empty at the bar's left end, x -140 for a width of 280, and the left
        // pivot set below makes it grow rightwards only. The back is 6 larger in both directions,
        // which leaves a rim of 3 around a full bar.
        var fill = WidgetKit.Box(bar.Transform, "Sprite_Exp", WidgetKit.PanelSprite, -width / 2f, 0f, 0, 16, Color.FromBytes(230, 190, 70), Depth + 1);
        fill.Pivot = Pivot.Left;
        bar.Sprite_Exp = fill;
        return bar;
    }

    private static void PassiveSide(Transform t, QB_Guild_Menu_Passive menu)
    {
        foreach (var (line, trs, y, tint) in Lines)
        {
            var row = WidgetKit.Child(t, trs, 0f, y);
            var caption = WidgetKit.Label(row.Transform, "Label_Line", string.Empty, -110f, 0f, 20, Pivot.Center, Depth);
            switch (line)
            {
                case SC_Global.GUILD_PASSIVE_TYPE.POWER:
                    menu.Trs_Power = row.Transform;
                    menu.Label_Guild_Passive_Power = caption;
                    break;
                case SC_Global.GUILD_PASSIVE_TYPE.HEALTH:
                    menu.Trs_Health = row.Transform;
                    menu.Label_Guild_Passive_Health = caption;
                    break;
                // INT is handled here as the remaining case, so a further entry in Lines would
                // need its own case or it would overwrite the Int fields.
                default:
                    menu.Trs_Int = row.Transform;
                    menu.Label_Guild_Passive_Int = caption;
                    break;
            }

            for (var i = 0; i < GuildPassives.LineSize; i++)
            {
                // The skill number comes from the component's own mapping of line and position, so
                // the buttons follow its numbering. Their centres run -10, 102, 214 and onwards.
                var number = (int)QB_Guild_Menu_Passive.getGuildPassiveSkillType(line, i);
                PassiveButton(row.Transform, menu, number, -10f + (i * ButtonStep), tint);
            }
        }
    }

    private static void PassiveButton(Transform row, QB_Guild_Menu_Passive menu, int number, float x, Color tint)
    {
        // The number becomes the object's name in plain invariant digits; this method stores it
        // nowhere else.
        var button = WidgetKit.Button(row, number.ToString(System.Globalization.CultureInfo.InvariantCulture), string.Empty, x, 0f, 100, 100,
            "button_new_2", out var name, Depth + 1, 15);
        button.GetComponent<Sprite>()!.Color = tint;
        // Moving the name up makes room for the level: at y 18 with a height of 50 it covers -7 to
        // 43, and the level text sits at -32.
        name.Transform.LocalPosition = new System.Numerics.Vector3(0f, 18f, 0f);
        name.Height = 50;
        var passive = button.GameObject.AddComponent<QB_Guild_Passive>();
        passive.Label_guildSkill_Name = name;
        passive.Label_guildSkill_LV = WidgetKit.Label(button.Transform, "Label_guildSkill_LV", string.Empty, 0f, -32f, 16, depth: Depth + 3);
        // The marker is larger than the button and one layer beneath it, so it shows as a rim 6
        // wide.
        var marker = WidgetKit.Box(button.Transform, "Select", WidgetKit.CheckSprite, 0f, 0f, 112, 112, Color.FromBytes(255, 220, 80), Depth);
        passive.Select = marker.GameObject;
        // The order is read when the click happens, not when the button is built, so a value set
        // later is the one that is sent.
        button.Clicked += _ => menu.pressGuild_PassiveSkill(passive.order);
    }
}
