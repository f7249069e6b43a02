namespace Game.Data;

/// <summary>One ability of an elemental stone.</summary>
public class ItemAbility
{
    /// <summary>
    /// The script name of the ability's action-script add-on (the kind's key text); none for a
    /// kind outside the table. The action-script code builds its add-on from this name.
    /// </summary>
    public string? aadt;

    /// <summary>Obtained as a great success.</summary>
    public bool isGreateSuccess;

    /// <summary>The strength the scripts read: the raw value for flat kinds, raw × 0.0001 for percent kinds.</summary>
    public float value;

    /// <summary>The raw integer as received from the server.</summary>
    public int defaultValue;

    /// <summary>How often the option change has changed this ability.</summary>
    public int resetCount;
}
