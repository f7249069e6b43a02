using Engine.Ui;

namespace Game.Adventure;

/// <summary>
/// The adventure stage scene ("Field Normal"): the field generator, the battle field, and the
/// stage on "Battle_Main" with its drop panel, banners, counters and the clear, defeat and
/// friend panels.
/// </summary>
public static class StageSceneTemplate
{
    public const string Name = "Pref_Battle_Normal";

    // Above the battle's panels (their highest, the fades, is 4).
    public const int HudSortingOrder = 5;
    public const int DropSortingOrder = 6;
    public const int BannerSortingOrder = 7;
    public const int PanelSortingOrder = 8;
    public const int FriendSortingOrder = 9;
    public const string TamerStandName = "Tamer Stand";

    public static Template Create() => new(Name, Build);

    public static void Build(SceneObject root) => Build(root, raid: false);

    /// <summary>The stage on its field; a raid field seats the team against the one boss. Answers the stage controller.</summary>
    public static SC_StageMain Build(SceneObject root, bool raid)
    {
        WidgetKit.Child(root.Transform, "Field Generator").AddComponent<SC_FieldGenerator>();
        WidgetKit.Child(root.Transform, "SceneManager_Field").AddComponent<SceneManager_Field>();
        var battle = BattleFieldTemplate.Build(root.Transform, raid);

        // The stage's own field lies under the fighters instead of the battle's plain ground.
        battle.Transform.Find("Field Panel")?.GameObject.SetActive(false);

        var main = WidgetKit.Child(root.Transform, SC_StageMain.ObjectName);
        var stage = main.AddComponent<SC_StageMain>();
        var text = main.AddComponent<LanguageManager_Adventure>();
        stage.objectPanel = battle.objectPannel;
        stage.Obj_Effect = battle.effectPannel != null ? battle.effectPannel.GameObject : null;
        // The tamer walks and fights relative to its stand behind the team, at the field's scale: left of the
        // back seat (x -360), whose fighter hid a tamer standing on it.
        var stand = WidgetKit.Child(battle.objectPannel!, TamerStandName, -440f, -40f);
        stand.Transform.LocalScale = new System.Numerics.Vector3(0.45f, 0.45f, 1f);
        stage.pContains = () => PlaceTamer(battle, stand.Transform);
        stage.characterTalk = WidgetKit.Child(stand.Transform, "Character Talk").Transform;

        var drops = WidgetKit.Child(main.Transform, SC_StageMain.DropPanelName);
        drops.AddComponent<Panel>().SortingOrder = DropSortingOrder;
        StageHudBuilder.Build(main.Transform, stage, battle, text);
        StageBannerBuilder.Build(main.Transform, stage, text);
        StagePanelsBuilder.Build(main.Transform, stage, battle, text);
        return stage;
    }

    private static IMainCharacter? PlaceTamer(SC_BattleMain battle, Transform stand)
    {
        var tamer = Game.Shop.TamerTemplates.Create(Math.Max(1, SC_Global.Ins.characterSelectIndex)).Instantiate(stand);
        tamer.Transform.LocalPosition = new System.Numerics.Vector3(-400f, 0f, 0f);
        var placed = tamer.GetComponent<Game.Shop.Character>();
        battle.character[0] = placed;
        return placed;
    }
}
