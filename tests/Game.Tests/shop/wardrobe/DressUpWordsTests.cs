/*
 * Checks that a dress-up cell takes its three captions from the text table once the language is
 * Korean, by opening the avatar menu in a waiting room and reading the first cell found.
 */
using Engine.Ui;
using Game.Shop;
using Game.Tests.Ui;
using Game.Text;
using Game.Ui;

namespace Game.Tests.Shop.Wardrobe;

/// <summary>The dress-up cells' three words in the waiting room of a game played in Korean.</summary>
[Collection(LoginStateCollection.Name)]
public sealed class DressUpWordsTests : IDisposable
{
    private readonly LoginWorld w = new();

    public void Dispose()
    {
        SC_MenuMain.menuMain = null;
        w.Dispose();
    }

    [Fact]
    public void Buy_wear_and_wearing_come_from_the_text_table_of_the_language()
    {
        // As the options' language choice does.
        TD.Ins.resetLanguage("KOR");
        var menu = w.EnterWaitingRoom();
        menu.ChangeMenu_Enum(SC_MenuMain.MENU_TYPE.AVATAR);
        w.Shell.Run(1);

        var td = TD.Ins;
        // Rules out the English caption, so the match below cannot pass on a table left in
        // English.
        Assert.NotEqual("Buy", td.BUY);
        var cell = w.Shell.World.AllObjects().Select(o => o.GetComponent<DressItem>()).First(c => c != null)!;
        var words = cell.GetComponent<Language_Avatar_Buttons>()!;
        // The field names run crosswise: Button_Wearing carries WEAR on panelPurchased, and
        // Button_Wear carries WEARING on panelEquip.
        Assert.Equal((td.BUY, td.WEAR, td.WEARING), (words.Button_Buy!.Text, words.Button_Wearing!.Text, words.Button_Wear!.Text));
        Assert.Same(cell.panelEquip, words.Button_Wear.GameObject);
        Assert.Same(cell.panelPurchased, words.Button_Wearing.GameObject);
    }
}
