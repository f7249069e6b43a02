namespace Game.Net.Api;

/// <summary>The world raid requests the raid screen starts: an attack on the boss.</summary>
public interface IRaidFacade
{
    void RadeStart();
}
