/*
 * Builds the row for one guild join application and offers it as a template. Load returns the
 * template registered under Path, or registers Build there when none is found, so callers need no
 * setup step. Build adds a CS_Guild_Join_Applier to the root, links the picture, icon, labels and
 * buttons to its fields and sends clicks back to it; the texts start empty.
 */
using Engine.Ui;
using Engine.Ui.Input;

namespace Game.League.Guild;

/// <summary>The join application row: picture, lead monster, nickname and level, then approve and refuse for the master.</summary>
public static class Pref_Guild_Join_Applier
{
    public const string Path = "Prefab/Main_Menu/Pref_Guild_Join_Applier";
    /// <summary>
    /// Borrowed from the member row, so both kinds of row stay equally wide.
    /// </summary>
    public const int Width = Pref_Guild_Member.Width;
    public const int Height = 70;
    private const int Depth = 4;

    /// <summary>The row template, registered under its path on first use.</summary>
    public static Template Load(World world) => world.Resources.Load(Path) ?? world.Resources.Register(Path, Build);

    public static void Build(SceneObject root)
    {
        var row = root.AddComponent<CS_Guild_Join_Applier>();
        var t = root.Transform;
        // Two units lower than Height, so rows stacked at that pitch show a thin gap.
        var back = WidgetKit.Box(t, "Sprite_Back", "bg_row", 0f, 0f, Width, Height - 2, Pref_Guild_Member.RowColor, 1);
        BoxCollider.AddTo(back);
        // The whole background opens the applicant's team; the approve and refuse buttons lie at a
        // higher depth, on top of it.
        back.GameObject.AddComponent<Button>().Clicked += _ => row.showUserTeamInfo();
        row.photo = Social.PhotoWidget.Add(t, "Texture_Profile", -276f, 0f, 54, Depth - 1);
        row.Sprite_Monster_1 = WidgetKit.Box(t, "Sprite_Monster_1", SC_MonsterIcon.NullSprite, -216f, 0f, 48, 48, Color.White, Depth);
        row.Label_Nickname = WidgetKit.Label(t, "Label_Nickname", string.Empty, -178f, 12f, 19, Pivot.Left, Depth);
        row.Label_Level = WidgetKit.Label(t, "Label_Level", string.Empty, -178f, -14f, 15, Pivot.Left, Depth);
        // The row keeps the button's object rather than the component, so the button and its
        // caption can be switched on or off together. It spans 85 to 195, and refuse starts at
        // 205.
        row.Obj_Button_Agree = WidgetKit.Button(t, "Obj_Button_Agree", string.Empty, 140f, 0f, 110, 40, WidgetKit.Accept, out var agree, depth: Depth + 1, size: 16)
            .GameObject;
        row.Obj_Button_Agree.GetComponent<Button>()!.Clicked += _ => row.pressAgree();
        row.Label_Button_Agree = agree;
        row.Obj_Button_Refuse = WidgetKit.Button(t, "Obj_Button_Refuse", string.Empty, 250f, 0f, 90, 40, WidgetKit.Warn, out var refuse, depth: Depth + 1, size: 16)
            .GameObject;
        row.Obj_Button_Refuse.GetComponent<Button>()!.Clicked += _ => row.pressRefuse();
        row.Label_Button_Refuse = refuse;
    }
}
