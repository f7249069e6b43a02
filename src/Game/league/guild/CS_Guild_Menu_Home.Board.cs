using System.Numerics;

namespace Game.League.Guild;

// The board: at most 30 rows, oldest first. arBoardMessage lists exactly the board's rows in the
// order they were added; rows are destroyed at once so the trims count what is left.
public sealed partial class CS_Guild_Menu_Home
{
    public const int BoardRowLimit = 30;

    /// <summary>More rows than fit the board's window: the board then scrolls to its newest row.</summary>
    public const int BoardRowsShown = 7;

    /// <summary>Frames between a board rebuild and its scroll to the newest row, so the grid has laid itself out.</summary>
    public const int BoardScrollDelayFrames = 2;

    public readonly List<SceneObject> arBoardMessage = new();
    public int iReposition_Wait_Cnt_BoardNotice;
    public Template? Pref_Guild_Board_Message;

    public void BoardMessage_RemoveAll()
    {
        foreach (var row in arBoardMessage)
        {
            World.DestroyImmediate(row);
        }

        arBoardMessage.Clear();
    }

    public void BoradMessage_Remove_One()
    {
        if (arBoardMessage.Count > BoardRowLimit - 1)
        {
            RemoveOldest();
        }
    }

    public void BoradMessage_Add(string MESSAGE)
    {
        Pref_Guild_Board_Message ??= GuildTemplates.Load(World, Prefab_Guild_Board_Message);
        if (Pref_Guild_Board_Message is null || Grid_Guild_Board == null)
        {
            return;
        }

        var row = Pref_Guild_Board_Message.Instantiate(Grid_Guild_Board.Transform);
        row.Transform.LocalScale = Vector3.One;
        arBoardMessage.Add(row);
        row.GetComponent<CS_Guild_Board_Message>()?.init(MESSAGE);
    }

    public void BoradMessage_End()
    {
        while (arBoardMessage.Count > BoardRowLimit)
        {
            RemoveOldest();
        }

        GuildScreenKit.Relayout(Grid_Guild_Board);
        if (arBoardMessage.Count > BoardRowsShown)
        {
            iReposition_Wait_Cnt_BoardNotice = BoardScrollDelayFrames;
        }
    }

    private void RemoveOldest()
    {
        World.DestroyImmediate(arBoardMessage[0]);
        arBoardMessage.RemoveAt(0);
    }

    private void ScrollWhenDue()
    {
        if (iReposition_Wait_Cnt_BoardNotice <= 0)
        {
            return;
        }

        iReposition_Wait_Cnt_BoardNotice--;
        if (iReposition_Wait_Cnt_BoardNotice == 0 && ScrollBar_Guild_Board != null)
        {
            ScrollBar_Guild_Board.Value = 1f;
        }
    }
}
