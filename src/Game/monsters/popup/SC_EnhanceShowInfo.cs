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

    /// <summary>The friends screen, whose queue holds the received stones still to be shown.</summary>
    public ISC_MenuSocialState? social;

    public ItemInstance? ins { get; set; }

    public Sprite? itemSpr;
    public Label? itemName;
    public Sprite? itemGrade;
    public Label? itemInfo;

    public SC_Global G => SC_Global.IsLinked(_G) ? _G! : _G = SC_Global.Ins;

    public bool Shown => GameObject.ActiveSelf;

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

    /// <summary>Closes the popup, or, while received stones wait, stays up and shows the oldest of them.</summary>
    public void Exit()
    {
        G.eventPopup = false;
        if (social?.GetItem is { Count: > 0 } waiting)
        {
            ins = waiting[0];
            waiting.RemoveAt(0);
            Reset();
            return;
        }

        GameObject.SetActive(false);
    }

    protected override void Update()
    {
        if (World.Input.WasPressed(Key.Escape))
        {
            Exit();
        }
    }
}
