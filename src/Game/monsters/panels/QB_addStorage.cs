namespace Game.Monsters;

/// <summary>The storage grids' last tile: asks whether to buy more storage and leads to the shop's storage tab.</summary>
public sealed class QB_addStorage : Component
{
    private SC_Global? _G;

    public SC_Global G => SC_Global.IsLinked(_G) ? _G! : _G = SC_Global.Ins;

    public void Press_addStorage() =>
        PopupMessage.Open(TD.Ins.STORAGE, TD.Ins.INVENTORY_ADD_STORAGE, add, PopupButtonOption.OKAY_CANCEL);

    /// <summary>The dialog's answer; the tutorial keeps the player where its pointers are.</summary>
    public void add(bool check)
    {
        if (!check || (SC_MenuMain.Find() is { } mm && mm.isTutorial))
        {
            return;
        }

        G.GoToShopExpansion(true);
    }
}
