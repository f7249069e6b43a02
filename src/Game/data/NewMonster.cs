namespace Game.Data;

/// <summary>A new monster sold for a limited time: which one, its element and its sale window.</summary>
public class NewMonster
{
    /// <summary>Server time in whole seconds; installed by the global state object.</summary>
    public static Func<long>? TimeNowSec { get; set; }

    /// <summary>The shared countdown text for a target second; installed by the global state object.</summary>
    public static Func<long, string>? TimerText { get; set; }

    public NewMonster(int _monsterIndex, int _monterElemental, long _monsterStartSelling, long _monsterEndSelling, long _newMonsterFinish)
    {
        this._monsterIndex = _monsterIndex;
        _monsterElemental = _monterElemental;
        _monsterStartSellingSec = _monsterStartSelling;
        _monsterEndSellingSec = _monsterEndSelling;
        _newMonsterFinishSec = _newMonsterFinish;
    }

    /// <summary>The monster's code within its grade.</summary>
    public int _monsterIndex { get; set; }

    /// <summary>1 fire, 2 water, 3 land, 4 wind, 5 light, 6 dark (not the element table's ids).</summary>
    public int _monsterElemental { get; set; }

    public long _monsterStartSellingSec { get; set; }

    public long _monsterEndSellingSec { get; set; }

    public long _newMonsterFinishSec { get; set; }

    public int monsterIndex => _monsterIndex;

    public int monsterElemental => _monsterElemental;

    public long monsterStartSellingSec => _monsterStartSellingSec;

    public long monsterEndSellingSec => _monsterEndSellingSec;

    public long newMonsterFinishSec => _newMonsterFinishSec;

    public bool isNewMonsterStartSelling(long _getTimeNowSec) => _monsterStartSellingSec - _getTimeNowSec < 1;

    public bool isNewMonsterEndSelling(long _getTimeNowSec) => _monsterEndSellingSec - _getTimeNowSec < 1;

    public bool isNewMonsterFinishSelling(long _getTimeNowSec) => _newMonsterFinishSec - _getTimeNowSec < 1;

    public bool isNewMonsterSelling() => false;

    /// <summary>
    /// The monster book's gate for a page: another monster's entry never blocks; before the sale
    /// the page stays shut with a toast; during the new-monster period it opens with the
    /// remaining time. Without server time (no global state object yet) the gate stays open.
    /// </summary>
    public bool isMonsterBookOpenCheck(int _monsterIndex)
    {
        if (this._monsterIndex != _monsterIndex || TimeNowSec is not { } now)
        {
            return true;
        }

        if (_monsterStartSellingSec - now() >= 1)
        {
            ToastMessage.Open(TD.Ins.NEWMONSTER_NOT_AVAILABLE);
            return false;
        }

        if (_newMonsterFinishSec - now() >= 1)
        {
            var remaining = TimerText?.Invoke(_newMonsterFinishSec) ?? string.Empty;
            ToastMessage.Open(TD.Ins.NEW_MONSTER_TITLE + "\n" + "(" + remaining + ")");
        }

        return true;
    }
}
