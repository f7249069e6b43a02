namespace Game.Shell;

/// <summary>One avatar part of the player: identified in the list by (character, part type, item).</summary>
public class AvataClass
{
    /// <summary>The server's part number; 0 for a part that is not owned.</summary>
    public long id;

    /// <summary>The character, from 1.</summary>
    public int characterIndex;

    /// <summary>The part type (body place), from 1.</summary>
    public int typeIndex;

    /// <summary>The item within its part type, from 1.</summary>
    public int itemIndex;

    public bool equip;
    public bool purchased;

    public AvataClass()
    {
    }

    public AvataClass(int characterIndex, int typeIndex, int itemIndex)
    {
        this.characterIndex = characterIndex;
        this.typeIndex = typeIndex;
        this.itemIndex = itemIndex;
    }

    public bool Is(int character, int type, int item) => characterIndex == character && typeIndex == type && itemIndex == item;
}
