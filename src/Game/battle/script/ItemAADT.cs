namespace Game.Battle;

/// <summary>
/// The link of a fighter to one ability of an equipped elemental stone. Its add-on is the
/// stone's own, so a script resolved for it stays with the stone's ability.
/// </summary>
public sealed class ItemAADT
{
    /// <summary>Caller code of stone-ability add-on runs.</summary>
    public const int CALLER = 500;

    public IScriptStone? target;
    public int abilityIndex;
    public AADTAddon? aadt;

    /// <summary>
    /// The links of a fighter's stone slots: one per ability, in ability order, for each stone of
    /// grade 1 or more with an information text. Empty slots and grade-0 stones give none (the
    /// fighter gives such a slot a new empty stone itself).
    /// </summary>
    public static List<ItemAADT> Links(IEnumerable<IScriptStone?> slots)
    {
        var links = new List<ItemAADT>();
        foreach (var stone in slots)
        {
            if (stone is null || stone.GRADE < 1 || string.IsNullOrEmpty(stone.info))
            {
                continue;
            }

            for (var i = 0; i < stone.AbilityCount; i++)
            {
                links.Add(new ItemAADT { target = stone, abilityIndex = i, aadt = stone.AbilityAddon(i) });
            }
        }

        return links;
    }

    /// <summary>Runs the event on the ability's add-on with the battle's current stone and ability position set to this link's.</summary>
    public void Excute(string eventName)
    {
        if (AADT_Data.BM is { } battle)
        {
            battle.ITEM = target;
            battle.ITEM_ABILITY_INDEX = abilityIndex;
        }

        if (aadt is null)
        {
            ScriptLog.Error("[ItemAADT] -> Excute(\"" + eventName + "\") : ability " + ScriptText.Of(abilityIndex) + " has no add-on");
            return;
        }

        aadt.Excute(eventName, CALLER);
    }
}
