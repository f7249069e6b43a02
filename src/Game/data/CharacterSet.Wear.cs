namespace Game.Data;

// The dress-up rule that keeps a worn list free of overlapping items.
public partial class CharacterSet
{
    public bool WearItem(int characterIndex, int typeIndex, int itemIndex) => WearItem(characterIndex, typeIndex, itemIndex, false);

    /// <summary>
    /// Puts an item on, taking off every worn item whose occupied slot types overlap it. An item
    /// already worn is taken off instead unless <paramref name="dontRemove"/> is set, in which
    /// case it moves to the end. Taking off a costume other than costume 1 puts costume 1 back on;
    /// the result tells whether that happened. An item the catalogue lacks is refused (logged),
    /// and a worn entry the catalogue lacks is taken off.
    /// </summary>
    public bool WearItem(int characterIndex, int typeIndex, int itemIndex, bool dontRemove)
    {
        var wanted = Dress.GetDress(characterIndex, typeIndex, itemIndex);
        if (wanted is null)
        {
            Log.Warning($"[CharacterSet] -> WearItem : character {characterIndex} has no dress {typeIndex}/{itemIndex}; nothing changes");
            return false;
        }

        var working = clothes.Select(c => new Clothe(c.typeIndex, c.itemIndex)).ToList();
        working.Add(new Clothe());
        var alreadyWorn = false;
        var restoreDefault = false;
        for (var k = 0; k < clothes.Count; k++)
        {
            var worn = Dress.GetDress(characterIndex, clothes[k].typeIndex, clothes[k].itemIndex);
            if (worn is null)
            {
                working[k] = new Clothe();
                continue;
            }

            if (worn == wanted && !dontRemove)
            {
                alreadyWorn = true;
                restoreDefault = wanted.typeIndex == 1 && wanted.itemIndex != 1;
            }

            if (worn.type.Any(t => wanted.type.Contains(t)))
            {
                working[k] = new Clothe();
            }
        }

        if (!alreadyWorn)
        {
            working[^1] = new Clothe(typeIndex, itemIndex);
        }

        clothes = working.Where(c => c.itemIndex != 0).ToList();
        if (restoreDefault)
        {
            WearItem(characterIndex, 1, 1, true);
        }

        return restoreDefault;
    }
}
