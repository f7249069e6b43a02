/*
 * Builds one guild row for the join list as a shared template. Build adds a CS_Guild_Join_List
 * component, links the guardian icon, labels and action button to its fields, and routes presses
 * on the master's name and on the button back to that component. Texts start empty and the icon
 * starts as the empty guardian shield.
 */
using Engine.Ui;
using Engine.Ui.Input;
using Game.Ui;

namespace Game.League.Guild;

/// <summary>A guild row of the foundation screen: guardian icon, name, master, grade and the apply or withdraw button.</summary>
public static class Pref_Guild_Join_List
{
    public const string Name = "Pref_Guild_Join_List";
    public const string ActionButton = "Button_Guild_Join";
    public const float Height = 80f;
    private const int Depth = 7;

    /// <summary>
    /// Created once when the class is first used; it holds Build as the recipe for a row.
    /// </summary>
    public static readonly Template Template = new(Name, Build);

    private static void Build(SceneObject o)
    {
        var row = o.AddComponent<CS_Guild_Join_List>();
        var t = o.Transform;
        var back = WidgetKit.Box(t, "Sprite_Row", "bg_row", 0f, 0f, 440, (int)Height, Color.FromBytes(70, 78, 110), Depth);
        BoxCollider.AddTo(back);
        row.Sprite_Guild_Guardian_Monster_Icon = WidgetKit.Box(t, "Sprite_Guild_Guardian_Monster_Icon", "guardian_none", -180f, 0f, 64, 64, Color.White, Depth + 1);
        // Titles start at -138 and their values at -60, so a translated title has 78 units before
        // it runs into the value.
        row.Label_Guild_Name_Title = WidgetKit.Label(t, "Label_Guild_Name_Title", string.Empty, -138f, 22f, 14, Pivot.Left, Depth + 2);
        row.Label_Guild_Name = WidgetKit.Label(t, "Label_Guild_Name", string.Empty, -60f, 22f, 18, Pivot.Left, Depth + 2);
        row.Label_Guild_Master_Name_Title = WidgetKit.Label(t, "Label_Guild_Master_Name_Title", string.Empty, -138f, -2f, 14, Pivot.Left, Depth + 2);
        row.Label_Guild_Master_Name = WidgetKit.Label(t, "Label_Guild_Master_Name", string.Empty, -60f, -2f, 16, Pivot.Left, Depth + 2);
        // A press area without a picture, laid over the master's name. Centred at -10 and 140
        // wide, it covers -80 to 60, which takes in the label's start at -60.
        var master = WidgetKit.Child(t, "Button_Master_Info", -10f, -2f);
        master.AddComponent<BoxCollider>().Size = new System.Numerics.Vector2(140f, 22f);
        master.AddComponent<Button>().Clicked += _ => row.showUserTeamInfo();
        row.Label_Guild_Grade = WidgetKit.Label(t, "Label_Guild_Grade", string.Empty, -138f, -26f, 14, Pivot.Left, Depth + 2);
        // One button serves both applying and withdrawing, so the row keeps its sprite and caption
        // to change them with the state. Its right edge, 160 + 52 = 212, stays inside the row's
        // 220.
        var button = WidgetKit.Button(t, ActionButton, string.Empty, 160f, 0f, 104, 46, "friend_add", out var caption, depth: Depth + 1, size: 17);
        button.Clicked += _ => row.pressButtonAction();
        row.Sprite_Guild_Join_Button = button.GetComponent<Sprite>();
        row.Label_Guild_Join_Button = caption;
    }
}
