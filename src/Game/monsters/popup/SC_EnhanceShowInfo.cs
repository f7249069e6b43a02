using System.Globalization;
using Engine.Input;
using Engine.Ui;

namespace Game.Monsters;

/// <summary>
/// The stone detail popup shown when a stone arrives from a message, a journey or a newbie
/// reward: picture, name, grade stars and ability text. It stays up while more received items
/// wait to be shown.
/// </summary>
public sealed class SC_EnhanceShowInfo : Component, ISC_EnhanceShowInfo
{
    private SC_Global? _G;

    /// <summary>
    /// How many received items still wait in the social menu's queue. Absent on purpose: the friends
    /// screen keeps no such queue (each grant opens the popup itself), so the popup closes on exit.
    /// </summary>
    public static Func<int>? ReceivedQueued { get; set; }

    public ItemInstance? ins { get; set; }

    public Sprite? itemSpr;
    public Label? itemName;
    public Sprite? itemGrade;
    public Label? itemInfo;

    public SC_Global G => SC_Global.IsLinked(_G) ? _G! : _G = SC_Global.Ins;

    public void Reset()
    {
        if (ins is not { info: { } kind } stone)
        {
            Log.Warning("[SC_EnhanceShowInfo] -> Reset : no stone of a known kind to show");
            return;
        }

        if (itemSpr != null)
        {
            itemSpr.SpriteName = kind.spriteName;
            itemSpr.MakePixelPerfect();
        }

        if (itemName != null)
        {
            itemName.Text = stone.GetItemName();
        }

        if (itemGrade != null)
        {
            itemGrade.SpriteName = "instar_" + stone.GRADE.ToString(CultureInfo.InvariantCulture);
            itemGrade.MakePixelPerfect();
        }

        if (itemInfo != null)
        {
            itemInfo.Text = stone.GetInfo();
        }

        G.eventPopup = true;
        GameObject.SetActive(true);
    }

    public void Exit()
    {
        G.eventPopup = false;
        if (ReceivedQueued is null)
        {
            AbsentLink.Note("SC_EnhanceShowInfo.ReceivedQueued", "the friends screen keeps no queue of received items");
        }

        if ((ReceivedQueued?.Invoke() ?? 0) == 0)
        {
            GameObject.SetActive(false);
        }
    }

    protected override void Update()
    {
        if (World.Input.WasPressed(Key.Escape))
        {
            Exit();
        }
    }
}
