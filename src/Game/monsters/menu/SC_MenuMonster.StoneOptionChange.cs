/*
 * Takes the stone that the last tap on storage or a filled socket left in itemIns, checks its
 * grade, then loads it into the panel and hides the storage list.
 */
using Game.Net.Api;

namespace Game.Monsters;

// The stone tab's way into the option-change panel, which takes the storage list's place while open.
public sealed partial class SC_MenuMonster
{
    public QB_Item_OptionChange? OptionChangePanel => Obj_Remodeling != null ? Obj_Remodeling.GetComponent<QB_Item_OptionChange>() : null;

    IItemOptionChange? IMonsterScreenActions.Obj_Remodeling => OptionChangePanel;

    public void Press_Item_Remodeling()
    {
        if (itemIns == null)
        {
            return;
        }

        // TintOptionChange only recolours the button, so the grade has to be tested here too.
        if (itemIns.GRADE < ITEM_REMODELING_MIN_GRADE)
        {
            var td = TD.Ins;
            PopupMessage.Open(td.ITEM_OPTIONCHANGE, td.ITEM_OPTION_CHANGE_LIMIT, PopupButtonOption.ONE_BUTTON);
            return;
        }

        // Returning before the swap keeps the storage list showing when the object or its
        // component is missing.
        if (OptionChangePanel is not { } panel)
        {
            return;
        }

        panel.Reset(itemIns);
        Show(Obj_Remodeling, true);
        Show(scrollView_SoulStone_Storage != null ? scrollView_SoulStone_Storage.GameObject : null, false);
    }
}
