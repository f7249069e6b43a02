namespace Game.Net;

// The guild war screens reach the guild war requests through their interface.
public partial class CS_ServerAction : Game.League.Guild.IGuildWarRequests
{
}
