using Game.Net.Api;

namespace Game.Tests.League.Raid;

/// <summary>A raid facade that counts the attacks asked for.</summary>
internal sealed class CountingRaidFacade : IRaidFacade
{
    public int Starts { get; private set; }

    public void RadeStart() => Starts++;
}
