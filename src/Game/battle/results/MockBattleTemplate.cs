using Engine.Ui;
using Engine.Ui.Input;

namespace Game.Battle;

/// <summary>
/// The mock-battle page in code: four team slots with their marks and icons, the grid of
/// candidates and the start button. The guide (or the developer panel) places it.
/// </summary>
public static class MockBattleTemplate
{
    public const string PageName = "Mock_Battle_Page";
    public const string StartButtonName = "Button_Mock_Battle";
    public const string CandidateName = "Pref_MockBattle_MonsterIcon";
    public const float SlotStep = 110f;

    private static readonly Color SlotTint = Color.FromBytes(70, 76, 110);

    public static QB_Encyclopedia_MockBattle Build(Transform parent, int depth)
    {
        var o = WidgetKit.Child(parent, PageName);
        var page = o.AddComponent<QB_Encyclopedia_MockBattle>();
        WidgetKit.Label(o.Transform, "Label_Title", TD.Ins.ENCYCLOPEDIA_MOCK_BATTLE, 0f, 220f, 28, depth: depth + 1);
        for (var i = 0; i < MockBattleRules.Slots; i++)
        {
            var slot = i;
            var b = WidgetKit.Button(o.Transform, "Slot" + i, string.Empty, (i - 1.5f) * SlotStep, 135f, 96, 96, WidgetKit.Neutral, () => page.SelectMonster_MockBattle(slot), depth + 1);
            page.Select[i] = WidgetKit.Box(b.Transform, "Select", WidgetKit.CheckSprite, 0f, 0f, 106, 106, Color.FromBytes(255, 220, 90), depth).GameObject;
            var icon = ResultTemplates.Picture(b.Transform, "Icon", "Atlas/MonsterIcon atlas", string.Empty, 0f, 0f, 80, 80, depth + 3);
            icon.GameObject.SetActive(false);
            page.MonsterIcon[i] = icon.GameObject;
        }

        // Three rows of candidates end above the start button.
        var grid = WidgetKit.Child(o.Transform, "Grid_Candidates", -315f, 44f);
        var layout = grid.AddComponent<Grid>();
        layout.CellWidth = 90f;
        layout.CellHeight = 90f;
        layout.MaxPerLine = 8;
        layout.Enabled = false;
        page.monsterSelectionGrid = grid;
        page.Pref_MockBattle_MonsterIcon = Candidate(depth + 1);
        WidgetKit.Button(o.Transform, StartButtonName, TD.Ins.ENCYCLOPEDIA_MOCK_BATTLE, 0f, -210f, 220, 52, WidgetKit.Accept, page.Mock_Battle, depth + 1);
        return page;
    }

    // Child 0 is the candidate's selection mark, child 1 its monster picture.
    private static Template Candidate(int depth) => new(CandidateName, root =>
    {
        var back = root.AddComponent<Sprite>();
        back.Atlas = WidgetKit.LoginAtlas;
        back.SpriteName = WidgetKit.PanelSprite;
        back.Type = SpriteType.Sliced;
        back.Width = 86;
        back.Height = 86;
        back.Color = SlotTint;
        back.Depth = depth;
        // The mark lies under the candidate's back and shows as its frame.
        var mark = WidgetKit.Box(root.Transform, "Select", WidgetKit.CheckSprite, 0f, 0f, 96, 96, Color.FromBytes(255, 220, 90), depth - 1);
        mark.GameObject.SetActive(false);
        ResultTemplates.Picture(root.Transform, "Icon", "Atlas/MonsterIcon atlas", string.Empty, 0f, 0f, 72, 72, depth + 1);
        root.AddComponent<Indexer>();
        BoxCollider.AddTo(back);
        root.AddComponent<Button>();
    });
}
