namespace Game.Ui;

public sealed partial class SC_MenuMain
{
    /// <summary>The guild passive screen (menu 19), set by its builder.</summary>
    public Game.League.Guild.QB_Guild_Menu_Passive? Guild_Passive { get; set; }
}
