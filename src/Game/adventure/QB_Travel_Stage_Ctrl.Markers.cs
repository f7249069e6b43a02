/*
 * Shows the markers of stones not yet cleared on the current map, and offers helpers that hide map
 * objects in bulk. ActiveSealedStone reads travelDifficult and firstCheckCount, which the class
 * shares, and a difficulty without a case leaves the markers as they stand.
 */
namespace Game.Adventure;

// The sealed-stone markers of the map shown, and the show and hide helpers of the map's objects.
public sealed partial class QB_Travel_Stage_Ctrl
{
    public void ActiveSealedStone()
    {
        var c = firstCheckCount;
        switch (travelDifficult)
        {
            case Travel_Difficult.EASY:
                for (var k = 1; k <= c && k < Obj_Easy_SealedStone.Length; k++)
                {
                    Show(Obj_Easy_SealedStone[k], G.getSealedStone <= k);
                }

                break;
            case Travel_Difficult.NORMAL:
                // Stone numbers start at 6 on this map, so j - 6 is the array index. With
                // firstCheckCount 3 and progress 7, stones 6 to 8 are visited: 6 is hidden, 7 and
                // 8 are shown.
                for (var j = 6; j <= c + 5 && j - 6 < Obj_Normal_SealedStone.Length; j++)
                {
                    Show(Obj_Normal_SealedStone[j - 6], G.getSealedStone <= j);
                }

                break;
            case Travel_Difficult.HARD:
                for (var j = 12; j <= c + 11 && j - 12 < Obj_Hard_SealedStone.Length; j++)
                {
                    Show(Obj_Hard_SealedStone[j - 12], G.getSealedStone <= j);
                }

                break;
        }
    }

    private static void Show(SceneObject? o, bool shown) => SC_MenuTravel.Show(o, shown);

    /// <summary>Hides every child of every linked object.</summary>
    public static void HideChildren(SceneObject?[] objects)
    {
        foreach (var o in objects)
        {
            if (o != null)
            {
                // Only direct children are switched off; the parent's own active flag stays
                // unchanged.
                foreach (var child in o.Transform.Children)
                {
                    child.GameObject.SetActive(false);
                }
            }
        }
    }

    /// <summary>Hides every linked object.</summary>
    public static void Hide(SceneObject?[] objects)
    {
        foreach (var o in objects)
        {
            Show(o, false);
        }
    }
}
