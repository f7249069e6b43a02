namespace Game.Shop;

/// <summary>The item panels of one tamer in the character shop, one per tab.</summary>
public class CharacterGrid
{
    public List<SceneObject?> panel = new();
}
