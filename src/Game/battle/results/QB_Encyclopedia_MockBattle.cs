/*
 * Lets the player pick a team of four and start a mock battle with it. On start the first slot is
 * chosen for editing and the candidate grid is filled; after that, a slot touch moves monsterIndex
 * and a candidate touch writes its grade code into that slot through MockBattleRules.Assign. The
 * start button checks that the team is full and asks for confirmation, and the popup's answer
 * arrives in Start_Mock_Battle, which rewrites the scenario, starts it and closes the guide.
 */
using System.Numerics;
using Engine.Ui;

namespace Game.Battle;

/// <summary>
/// The game guide's mock-battle page: the player fills four team slots with grade-7 monsters
/// of the book and starts the mock battle scenario against randomly drawn grade-7 enemies.
/// </summary>
public sealed class QB_Encyclopedia_MockBattle : Component
{
    public SC_Global? _G;
    /// <summary>
    /// Grade codes in grid order, and also the pool the enemies are drawn from: Rewrite removes
    /// each drawn code, so the list no longer matches the grid until Init runs again.
    /// </summary>
    public List<int> MonsterOrder = new();
    /// <summary>
    /// Grade codes by slot, not catalogue rows; -1 is MockBattleRules.Empty. The length must stay
    /// equal to MockBattleRules.Slots, which bounds the loops over it.
    /// </summary>
    public int[] SelectMonsterIndex = { -1, -1, -1, -1 };
    public SceneObject?[] Select = new SceneObject?[MockBattleRules.Slots];
    public SceneObject?[] MonsterIcon = new SceneObject?[MockBattleRules.Slots];
    public SceneObject? monsterSelectionGrid;
    public int monsterIndex;
    public Template? Pref_MockBattle_MonsterIcon;

    /// <summary>The guide window holding the page.</summary>
    public IManual_Encyclopedia_All? encyclopedia;

    public SC_Global G => SC_Global.IsLinked(_G) ? _G! : _G = SC_Global.Ins;

    protected override void Start()
    {
        SelectMonster_MockBattle(0);
        Init();
    }

    public void SelectMonster_MockBattle(int index)
    {
        foreach (var mark in Select)
        {
            Alive.Show(mark, false);
        }

        // Clamping keeps the later array accesses in range: 7 edits slot 3, -1 edits slot 0.
        monsterIndex = Math.Clamp(index, 0, MockBattleRules.Slots - 1);
        Alive.Show(Select[monsterIndex], true);
    }

    /// <summary>Lists the candidates anew.</summary>
    public void Init()
    {
        var rows = SC_DataBase.Live?.monsterInformation ?? Array.Empty<MonsterInformation>();
        MonsterOrder = MockBattleRules.Listed(rows, Config.NewMonsterList);
        if (monsterSelectionGrid == null || Pref_MockBattle_MonsterIcon == null)
        {
            return;
        }

        // Iterates over a copy, because destroying a child changes the collection being walked.
        foreach (var child in monsterSelectionGrid.Transform.Children.ToList())
        {
            World.DestroyImmediate(child.GameObject);
        }

        foreach (var code in MonsterOrder)
        {
            var icon = Pref_MockBattle_MonsterIcon.Instantiate(monsterSelectionGrid.Transform, World);
            icon.Transform.LocalScale = Vector3.One;
            // The icon carries its grade code, which SelectIcon reads back on a touch.
            Indexer.SetIndex(icon, code);
            if (icon.GetComponent<Button>() is { } touch)
            {
                touch.Clicked += SelectIcon;
            }

            ShowIcon(icon.Transform.Children.Count > 1 ? icon.Transform.Children[1].GameObject : null, code);
        }

        if (monsterSelectionGrid.GetComponent<Grid>() is { } grid)
        {
            grid.Enabled = true;
            grid.Reposition();
        }
    }

    /// <summary>A candidate was touched: it goes into the slot being edited.</summary>
    public void SelectIcon(SceneObject Obj)
    {
        if (monsterSelectionGrid != null)
        {
            foreach (var icon in monsterSelectionGrid.Transform.Children)
            {
                Alive.Show(icon.Children.Count > 0 ? icon.Children[0].GameObject : null, false);
            }
        }

        Alive.Show(Obj.Transform.Children.Count > 0 ? Obj.Transform.Children[0].GameObject : null, true);
        // With slots {5, 8, -1, -1} and slot 0 edited, touching 8 gives {8, 5, -1, -1}. Two slots
        // can change at once, so the loop below refreshes all four.
        MockBattleRules.Assign(SelectMonsterIndex, monsterIndex, Indexer.GetIndex(Obj));
        for (var i = 0; i < MockBattleRules.Slots; i++)
        {
            var slot = MonsterIcon[i];
            Alive.Show(slot, SelectMonsterIndex[i] != MockBattleRules.Empty);
            if (SelectMonsterIndex[i] != MockBattleRules.Empty)
            {
                ShowIcon(slot, SelectMonsterIndex[i]);
            }
        }
    }

    public void Mock_Battle()
    {
        var td = TD.Ins;
        if (SelectMonsterIndex.Contains(MockBattleRules.Empty))
        {
            PopupMessage.Open(td.ENCYCLOPEDIA_MOCK_BATTLE, td.ENCYCLOPEDIA_MOCK_BATTLE_MONSTER_NOT_ENOUGH1T, PopupButtonOption.ONE_BUTTON);
            return;
        }

        PopupMessage.Open(td.ENCYCLOPEDIA_MOCK_BATTLE, td.ENCYCLOPEDIA_MOCK_BATTLE_OK, Start_Mock_Battle, PopupButtonOption.OKAY_CANCEL);
    }

    public void Start_Mock_Battle(bool chk)
    {
        if (!chk)
        {
            return;
        }

        var g = G;
        if (Scenario.Get(SC_Global.TUTORIAL_MOCK_BATTLE) is not { } scenario)
        {
            Log.Warning($"[QB_Encyclopedia_MockBattle] -> Start_Mock_Battle : no scenario '{SC_Global.TUTORIAL_MOCK_BATTLE}'; the mock battle does not start");
            return;
        }

        // Must come before startMockBattle, so that the battle begins with the chosen team. The
        // random function has to return a value below n, as it indexes the pool.
        MockBattleRules.Rewrite(scenario, SelectMonsterIndex, MonsterOrder, n => g.Random(0, n),
            code => MonsterInformation.GetMonsterIndex(MockBattleRules.Grade, code));
        g.startMockBattle();
        if (encyclopedia != null && SC_Global.IsLinked(encyclopedia))
        {
            encyclopedia.disableManual();
        }
    }

    private static void ShowIcon(SceneObject? target, int code)
    {
        var sprite = target != null ? target.GetComponent<Sprite>() : null;
        // An unknown code leaves the target's previous picture in place.
        if (sprite == null || MonsterInformation.GetMonsterInfo(MockBattleRules.Grade, code) is not { } row)
        {
            return;
        }

        sprite.Atlas = MV_ResourceLoader.GetAtlas(row.iconAtlasPath);
        sprite.SpriteName = row.rev.Length > 0 ? row.rev[0].iconSpriteName : string.Empty;
    }
}
