namespace Game.Ui;

// The guild screens' links on the main menu. Each screen's builder sets its own link when the
// waiting room is built; a screen the waiting room does not hold stays null and the guild requests skip it.
public sealed partial class SC_MenuMain : IGuildMenuHost
{
    /// <summary>Guild foundation and join (menu 16).</summary>
    public Component? Guild_Foundation_Join { get; set; }

    /// <summary>Guild home (menu 17).</summary>
    public Component? Guild_Home { get; set; }

    /// <summary>Guild personnel (menu 18).</summary>
    public Component? Guild_Personnel_Management { get; set; }

    /// <summary>Guild ranking and the other guild's members (menu 23).</summary>
    public Component? Guild_League { get; set; }

    /// <summary>Guild war (menu 24).</summary>
    public Component? Guild_Champs { get; set; }
}
