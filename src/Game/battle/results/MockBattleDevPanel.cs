using Engine.Ui;

namespace Game.Battle;

/// <summary>
/// Developer key of the waiting room: F4 opens the mock-battle page on a panel of its own, which
/// the back key closes as it closes the guide.
/// </summary>
public sealed class MockBattleDevPanel : Component, IManual_Encyclopedia_All
{
    public const string PanelName = "Mock_Battle_Panel";
    public const int SortingOrder = 44;

    public static MockBattleDevPanel Open(Transform parent, SC_MenuMain? menu)
    {
        var o = WidgetKit.Child(parent, PanelName);
        o.SetActive(false);
        o.AddComponent<Panel>().SortingOrder = SortingOrder;
        var host = o.AddComponent<MockBattleDevPanel>();
        WidgetKit.Shade(o.Transform, "Sprite_Shade", 0);
        WidgetKit.Box(o.Transform, "Sprite_Frame", WidgetKit.PanelSprite, 0f, 0f, 860, 520, Color.FromBytes(44, 48, 72), 1);
        var page = MockBattleTemplate.Build(o.Transform, 2);
        page.encyclopedia = host;
        WidgetKit.Button(o.Transform, "Button_Close", TD.Ins.CLOSE, 360f, 225f, 100, 40, WidgetKit.Neutral, host.disableManual, 4);
        if (menu != null)
        {
            menu.Obj_Cncyclopdia = o;
        }

        o.SetActive(true);
        return host;
    }

    public void disableManual()
    {
        if (SC_Global.Ins.MainMenu is SC_MenuMain menu && menu != null && menu.Obj_Cncyclopdia == GameObject)
        {
            menu.Obj_Cncyclopdia = null;
        }

        GameObject.SetActive(false);
        World.Destroy(GameObject);
    }

    // The panel holds the mock-battle page only; the guide's fusion pages are not on it.
    public void show_monster_fusion_high_chk(bool value)
    {
    }

    public void show_monster_fusion_normal_chk(bool value)
    {
    }
}

/// <summary>Opens the mock-battle panel on F4 while the waiting room is shown and no such panel is open.</summary>
public sealed class MockBattleDevKey : Component
{
    private MockBattleDevPanel? open;

    protected override void Update()
    {
        if (!World.Input.WasPressed(Key.F4) || (open != null && open) || SC_Global._G is not { } g || g.stageType != SC_Global.STAGE_TYPE.MAIN)
        {
            return;
        }

        var menu = GetComponent<SC_MenuMain>();
        open = MockBattleDevPanel.Open(Transform.Parent ?? Transform, menu);
    }
}
