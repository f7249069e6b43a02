namespace Game.Ui;

// The chat block list window: one row per blocked nickname, each with its unblock button.
public sealed partial class SC_Option
{
    /// <summary>The window's title, written in the current language each time it opens.</summary>
    public Engine.Ui.Label? Label_Block_List_Title;

    /// <summary>Shows the window and fills it anew from the global block list.</summary>
    public void Option_Block_List()
    {
        WidgetKit.Activate(Obj_Option_Block_List, true);
        BinderLinks.Set(Label_Block_List_Title, TD.Ins.CHAT_BLOCK_LIST);

        if (Obj_BlockGrid == null)
        {
            return;
        }

        foreach (var child in Obj_BlockGrid.Transform.Children.ToList())
        {
            World.Destroy(child.GameObject);
        }

        var g = Global;
        var names = g.BlockList;
        for (var i = 0; i < g.Block_Count && i < names.Count; i++)
        {
            if (Template_BlockID == null)
            {
                Log.Error("[SC_Option] -> Option_Block_List : no row template, the list stays empty");
                break;
            }

            var row = Template_BlockID.Instantiate(Obj_BlockGrid.Transform, World).GetComponent<QB_Block>();
            if (row == null)
            {
                continue;
            }

            row.SetNickName(names[i]);
            row.Init();
        }

        MenuRequests.Relayout(Obj_BlockGrid.GetComponent<Engine.Ui.Grid>());
    }

    public void Option_Block_List_Close() => WidgetKit.Activate(Obj_Option_Block_List, false);
}
