namespace Game.League.Guild;

/// <summary>The guild shop menu's component; the shop has no wares yet, so it does nothing.</summary>
public sealed class QB_Guild_Shop : Component
{
}
