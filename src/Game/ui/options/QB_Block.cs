using System.Numerics;
using Engine.Ui;
using Engine.Ui.Input;
using Engine.Ui.Text;

namespace Game.Ui;

/// <summary>One row of the options' block list: a blocked nickname whose button offers to unblock it.</summary>
public sealed class QB_Block : Component
{
    public const float BOX_MARGIN = 25f;
    public const float BOX_HEIGHT = 25f;

    public Label? NickName;
    public Grid? grid;
    public BoxCollider? thisBox;

    /// <summary>The nickname as blocked (the label shows it as plain text).</summary>
    public string nickName = string.Empty;

    public void SetNickName(string name)
    {
        nickName = name ?? string.Empty;
        WidgetKit.WritePlain(NickName, nickName);
    }

    /// <summary>Sizes the row to its nickname: the grid cell and the touch box follow the label's width.</summary>
    public void Init()
    {
        var width = NickName != null ? NickName.PrintedSize.X : 0f;
        if (grid != null)
        {
            grid.CellWidth = width;
            grid.Enabled = true;
        }

        if (thisBox != null)
        {
            thisBox.Size = new Vector2(width + BOX_MARGIN, BOX_HEIGHT);
            thisBox.Center = new Vector2((width + BOX_MARGIN) * 0.5f, 0f);
        }
    }

    public void Unblock()
    {
        var td = TD.Ins;
        PopupMessage.Open(td.CHAT_BLOCK_LIST, td.CHAT_UNBLOCK_MESSAGE + "( ID : " + Markup.Escape(nickName) + ")", startUnblock, PopupButtonOption.OKAY_CANCEL);
    }

    public void startUnblock(bool check)
    {
        if (!check)
        {
            return;
        }

        SC_Global.Ins.Unblock(nickName);
        World.Destroy(GameObject);
    }
}
