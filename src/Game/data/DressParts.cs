namespace Game.Data;

/// <summary>Currency of a dress price.</summary>
public enum CostType
{
    GEM = 0,
    GOLD = 1,
    HONOR = 2,
}

/// <summary>
/// One texture swap of a dress: in the atlas <see cref="targetAtlas"/> the texture
/// <see cref="targetTexturePath"/> is shown with <see cref="texturePath"/> of <see cref="atlas"/>.
/// </summary>
public class DressPart
{
    public string targetAtlas = "Atlas_Avatar_1";
    public string atlas = "Atlas_Avatar_1";
    public string targetTexturePath = string.Empty;
    public string texturePath = string.Empty;

    public DressPart Clone() => new() { targetAtlas = targetAtlas, atlas = atlas, targetTexturePath = targetTexturePath, texturePath = texturePath };

    public static List<DressPart> CloneArray(List<DressPart> parts) => parts.Select(p => p.Clone()).ToList();
}

/// <summary>The display name of a dress slot type.</summary>
public class DressType
{
    public string name = string.Empty;

    public DressType Clone() => new() { name = name };
}

/// <summary>
/// An action-script add-on a dress brings into battle, as the catalogue holds it: the script
/// name and its value changes. The action-script code builds its runnable add-on from this.
/// </summary>
public class DressAddon
{
    public string aadt = string.Empty;
    public List<(string name, string value)> valueChange = new();

    public DressAddon Clone() => new() { aadt = aadt, valueChange = new List<(string name, string value)>(valueChange) };
}

/// <summary>One worn dress entry: slot type 1..5 and item number (0 marks an empty entry).</summary>
public class Clothe
{
    public int typeIndex;
    public int itemIndex;

    public Clothe()
    {
    }

    public Clothe(int typeIndex, int itemIndex)
    {
        this.typeIndex = typeIndex;
        this.itemIndex = itemIndex;
    }
}
