/*
 * Writes the English coupon prompt, inventory title and tutorial skip caption into the given
 * table.
 */
namespace Game.Text;

public partial class TD_ENG
{
    private static void FillQuestsAndTutorial(TD td)
    {
        td.INPUT_COUPON_CODE = "Enter Coupon";
        td.ITEM_INVENTORY_TITLE = "Inventory";
        td.TUTORIAL_BUTTON_SKIP = "Skip Tutorial";
    }
}
