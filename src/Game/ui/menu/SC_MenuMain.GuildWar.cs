namespace Game.Ui;

// The guild ranking screen's team slots follow the team changes the monster answers apply.
public sealed partial class SC_MenuMain : Game.Net.Api.IGuildLeagueMenu
{
    Game.Net.Api.IGuildLeagueSlots? Game.Net.Api.IGuildLeagueMenu.Guild_League => Guild_League as Game.Net.Api.IGuildLeagueSlots;
}
