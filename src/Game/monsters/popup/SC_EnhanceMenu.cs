using System.Globalization;
using Game.Net;

namespace Game.Monsters;

/// <summary>
/// The socket popup: extract, destroy, upgrade or cancel for the stone in the chosen socket of the
/// selected monster, with that socket marked while it is open. Its actions ask the server without
/// checks of their own; the server answers shortages.
/// </summary>
public sealed class SC_EnhanceMenu : Component
{
    /// <summary>The name of the mark under each socket icon.</summary>
    public const string SelectMark = "Select";

    private SC_Global? _G;
    private SC_MenuMonster? _MMon;

    public SC_Global G => SC_Global.IsLinked(_G) ? _G! : _G = SC_Global.Ins;

    public SC_MenuMonster? MMon => _MMon != null ? _MMon : _MMon = G.MainMenu is SC_MenuMain mm && mm != null ? mm.MMon as SC_MenuMonster : null;

    protected override void Start()
    {
        if (MMon is not { } menu)
        {
            return;
        }

        ShowMarks(menu, -1);
        ShowMarks(menu, menu.selectedEnhanceSlot);
    }

    public void Cancel()
    {
        if (MMon is { } menu)
        {
            menu.selectedEnhanceSlot = -1;
            ShowMarks(menu, -1);
        }

        World.Destroy(GameObject);
    }

    public void Get()
    {
        if (MMon is not { itemIns: { } stone } || stone.GRADE < 1 || stone.GRADE > Config.item_releaseCost.Length)
        {
            Log.Warning("[SC_EnhanceMenu] -> Get : the chosen stone has no extraction price; nothing asked");
            return;
        }

        PopupMessage.Open(TD.Ins.MONSTER_ITEM_RELEASE, ReleaseAsk(Config.item_releaseCost[stone.GRADE - 1]), GetCheck, PopupButtonOption.OKAY_CANCEL);
    }

    /// <summary>The extraction question with its gem price; a free extraction names no price, only the question's first line.</summary>
    public static string ReleaseAsk(int price)
    {
        var td = TD.Ins;
        if (price > 0)
        {
            return td.MONSTER_ITEM_RELEASE_1 + price.ToString(CultureInfo.InvariantCulture) + td.EQUIPMENT_RELEASE_2;
        }

        var ask = td.MONSTER_ITEM_RELEASE_1;
        var line = ask.IndexOf('\n', StringComparison.Ordinal);
        return line < 0 ? ask : ask[..line];
    }

    public void GetCheck(bool check)
    {
        if (!check)
        {
            return;
        }

        if (Socket() is { } s)
        {
            G.ServerFacade()?.EnhanceRelease(s.Monster.pid, s.Slot, s.Stone.itemNo, s.Stone.GRADE);
        }

        Cancel();
    }

    public void Remove()
    {
        var td = TD.Ins;
        PopupMessage.Open(td.EQUIPMENT_DESTROY_TITLE, td.EQUIPMENT_DESTROY, RemoveCheck, PopupButtonOption.OKAY_CANCEL);
    }

    public void RemoveCheck(bool check)
    {
        if (!check)
        {
            return;
        }

        if (Socket() is { } s)
        {
            G.ServerFacade()?.EnhanceRemove(s.Monster.pid, s.Slot, s.Stone.itemNo);
        }

        Cancel();
    }

    public void Upgrade()
    {
        if (MMon is { } menu)
        {
            menu.Selected_Equipment_To_Upgrade = true;
            menu.itemUpgradeSelectSlot = menu.selectedEnhanceSlot;
            menu.EnhanceSubMenuMove(SC_MenuMonster.enhanceSubMenuState.enhanceTrancendence);
        }

        Cancel();
    }

    // The selected monster, the chosen socket and its stone; null when any is missing.
    private (MonsterInstance Monster, int Slot, ItemInstance Stone)? Socket()
    {
        if (MMon is not { } menu)
        {
            return null;
        }

        var list = G.invenMonster;
        var at = menu.invenMonsterSelectIndex;
        var slot = menu.selectedEnhanceSlot;
        if (at < 0 || at >= list.Count || list[at] is not { pid: not -1, item: { } sockets } monster || slot < 0 || slot >= sockets.Length || sockets[slot] is not { GRADE: >= 1 } stone)
        {
            Log.Warning("[SC_EnhanceMenu] -> the chosen socket holds no stone of a selected monster; nothing sent");
            return null;
        }

        return (monster, slot, stone);
    }

    // Hides every socket mark (−1) or shows the one of that socket.
    private static void ShowMarks(SC_MenuMonster menu, int slot)
    {
        for (var i = 0; i < menu.enhanceSlot.Length; i++)
        {
            if (menu.enhanceSlot[i] is { } icon && icon != null && icon.Transform.Find(SelectMark) is { } mark)
            {
                if (slot == -1)
                {
                    mark.GameObject.SetActive(false);
                }
                else if (i == slot)
                {
                    mark.GameObject.SetActive(true);
                }
            }
        }
    }
}
