using Game.Net.Api;

namespace Game.Net;

// The character shop and the tamer change reach the avatar requests through this view.
public partial class DKServerConnect : IAvatarFacade
{
}
