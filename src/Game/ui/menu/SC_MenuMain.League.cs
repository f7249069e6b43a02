namespace Game.Ui;

// The league screen, which the league answers flag for a rebuild.
public sealed partial class SC_MenuMain : ILeagueMenuHost
{
    public Game.League.SC_MenuPvp? MenuPvp;

    IResettableScreen? ILeagueMenuHost.MPvp => MenuPvp;
}
