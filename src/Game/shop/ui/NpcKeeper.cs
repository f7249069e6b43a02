using Engine.Ui;

namespace Game.Shop;

/// <summary>
/// A menu character in the strip under a screen's pages, with the speech bubble beside it: the
/// shop keeper, the mailbox's and the friends screen's hosts share the one look.
/// </summary>
public static class NpcKeeper
{
    private const int KeeperDepth = 40;

    public static SC_NPCTalk Build(Transform parent, string name, string sprite, SC_NPCTalk.TalkPool pool, Color tint)
    {
        var keeper = WidgetKit.Child(parent, name, -460f, -210f);
        // Its own layer over the screen's lists, so a row scrolled under the strip does not hide the words.
        var layer = keeper.AddComponent<Panel>();
        layer.SortingOrder = Game.Ui.WaitingRoomScreens.SortingOrder;
        layer.Depth = KeeperDepth;
        WidgetKit.Box(keeper.Transform, "Sprite_Keeper", sprite, 0f, 0f, 44, 50, tint, 6);
        var talk = keeper.AddComponent<SC_NPCTalk>();
        talk.pool = pool;
        var bubble = WidgetKit.Box(keeper.Transform, "Sprite_Bubble", WidgetKit.PanelSprite, 230f, 0f, 400, 40, Color.FromBytes(240, 240, 230), 7);
        talk.bubble = bubble.GameObject;
        talk.label = WidgetKit.Block(bubble.Transform, "Label_Talk", string.Empty, 0f, 0f, 386, 34, 15, 8);
        // The bubble is drawn in the panel colour, so the words are light on it.
        talk.label.Color = Color.White;
        bubble.GameObject.SetActive(false);
        return talk;
    }
}
