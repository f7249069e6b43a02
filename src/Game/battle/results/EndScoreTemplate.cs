using System.Numerics;
using Engine.Ui;
using EngineAnimation = Engine.Animation.Animation;

namespace Game.Battle;

/// <summary>
/// The result screen in code: the player's row with the tamer figure, four monster rows, the
/// reward grid and the next button with its countdown. The panels start outside the screen and
/// slide in.
/// </summary>
public static class EndScoreTemplate
{
    public const string ObjectName = "EndScore";
    public const string NextButtonName = "Button_Next";
    public const int NextButtonWidth = 190;
    public const float RowY = 20f;
    public const float MonsterStep = 150f;
    public const float LevelPanelY = 216f;

    // The reward panel and the next button end left of the battle's speed button, which stays on the screen.
    public const float ItemPanelLeft = -450f;
    public const float ItemPanelRight = 370f;

    private static readonly Color Frame = Color.FromBytes(34, 38, 58, 235);
    private static readonly Color BarBack = Color.FromBytes(30, 30, 40);
    private static readonly Color BarFill = Color.FromBytes(90, 200, 255);

    /// <summary>Builds the screen under <paramref name="parent"/>; it starts inactive.</summary>
    public static SC_EndScore Build(Transform parent, EndScoreStageType type, int depth)
    {
        var o = WidgetKit.Child(parent, ObjectName);
        o.SetActive(false);
        var score = o.AddComponent<SC_EndScore>();
        score._stageType = type;
        var t = o.Transform;
        var characters = WidgetKit.Child(t, "Panel_Character", 0f, 500f).Transform;
        score.panelCharacter = characters;
        PlayerSlot(characters, score, depth + 1);
        for (var i = 0; i < Config.BATTLE_TEAM_MONSTER_COUNT; i++)
        {
            MonsterSlot(characters, score, i, depth + 1);
        }

        // After the slots: child 0 is the player's slot and child k team monster k's.
        // Sized so that each panel is fully off the screen where it slides out to.
        WidgetKit.Box(characters, "Backdrop", WidgetKit.PanelSprite, 0f, 40f, 960, 400, Frame, depth);
        // The player's standing after the clear, along the backdrop's top edge above the level-up marks.
        score.userState = Game.Ui.WaitingRoomStatus.LevelPanelAt(characters, 0f, LevelPanelY, depth + 1);

        var items = WidgetKit.Child(t, "Panel_Item", 1000f, 0f).Transform;
        score.panelItem = items;
        WidgetKit.Box(items, "Backdrop", WidgetKit.PanelSprite, (ItemPanelLeft + ItemPanelRight) / 2f, -205f, (int)(ItemPanelRight - ItemPanelLeft), 110, Frame, depth);
        score.Label_gotReward = WidgetKit.Label(items, "Label_GotReward", TD.Ins.SCENE_ADVENTURE_END_SCORE_GOT_REWARDS, -430f, -205f, 18, Pivot.Left, depth + 2);
        var grid = WidgetKit.Child(items, "Grid_Item", -220f, -195f).AddComponent<Grid>();
        grid.CellWidth = 100f;
        grid.CellHeight = 110f;
        score.itemGrid = grid;

        var buttons = WidgetKit.Child(t, "Panel_Button", 0f, -300f).Transform;
        score.panelButton = buttons;
        var next = WidgetKit.Button(buttons, NextButtonName, string.Empty, ItemPanelRight - (NextButtonWidth / 2f), -230f, NextButtonWidth, 48, WidgetKit.Accept, out var countdown, depth + 2, 18);
        next.Clicked += _ => score.Next();
        score.additional_reward_button_click_delay_sec = countdown;
        // The countdown stands beside a caption, so the button says what it does while it counts: it
        // leads on to the bonus reward's cards, on both screens.
        countdown.Transform.LocalPosition = new System.Numerics.Vector3((NextButtonWidth / 2f) - 26f, 0f, 0f);
        countdown.Width = 40;
        var caption = WidgetKit.Label(next.Transform, "Label_Additional_Reward", TD.Ins.SCENE_ADVENTURE_END_SCORE_ADDITIONAL_REWARD, -22f, 0f, 18, depth: depth + 3);
        caption.Overflow = Overflow.ShrinkContent;
        caption.Width = NextButtonWidth - 64;
        caption.Height = 40;
        score.Label_Additional_Reward = caption;
        return score;
    }

    private static void PlayerSlot(Transform characters, SC_EndScore score, int depth)
    {
        var slot = WidgetKit.Child(characters, "Slot_User", -360f, RowY).Transform;
        score.Obj_UserBone_Parent = WidgetKit.Child(slot, "Obj_UserBone_Parent", 0f, 10f);
        score.userName = WidgetKit.Label(slot, "Label_Name", string.Empty, 0f, -20f, 18, depth: depth);
        score.userLevelLabel = WidgetKit.Label(slot, "Label_Level", string.Empty, 0f, -42f, 16, depth: depth);
        (score.userExpBar, score.userExp) = Bar(slot, depth);
        score.userAddExp = WidgetKit.Label(slot, "Label_AddExp", string.Empty, 0f, -108f, 16, depth: depth);
        score.userAddExp.Color = Color.FromBytes(120, 255, 120);
        score.userLevelUp = Mark(slot, depth);
    }

    private static void MonsterSlot(Transform characters, SC_EndScore score, int i, int depth)
    {
        var slot = WidgetKit.Child(characters, "Slot_Monster" + i, -180f + (i * MonsterStep), RowY).Transform;
        var holder = WidgetKit.Child(slot, "Picture", 0f, 40f);
        score.monsterAnimation[i] = holder.AddComponent<EngineAnimation>();
        foreach (var clip in new[] { SC_EndScore.ClipFly, SC_EndScore.ClipStand })
        {
            ResultTemplates.AddClip(score.monsterAnimation[i]!, clip, autoPlay: false);
        }

        score.monsterSprite[i] = ResultTemplates.Picture(holder.Transform, "Sprite_Monster", "Atlas/MonsterTex atlas", string.Empty, 0f, 0f, 80, 80, depth);
        score.monsterName[i] = WidgetKit.Label(slot, "Label_Name", string.Empty, 0f, -20f, 16, depth: depth);
        score.monsterLevel[i] = WidgetKit.Label(slot, "Label_Level", string.Empty, 0f, -42f, 16, depth: depth);
        (score.monsterExpBar[i], score.monsterExp[i]) = Bar(slot, depth);
        score.monsterAddExp[i] = WidgetKit.Label(slot, "Label_AddExp", string.Empty, 0f, -108f, 16, depth: depth);
        score.monsterAddExp[i]!.Color = Color.FromBytes(120, 255, 120);
        score.monsterLevelUp[i] = Mark(slot, depth);
    }

    // The bar fills from its left end; its text sits under it.
    private static (Sprite Fill, Label Text) Bar(Transform slot, int depth)
    {
        WidgetKit.Box(slot, "Bar_Back", WidgetKit.InputSprite, 0f, -64f, ExpCount.BarWidth + 4, 14, BarBack, depth);
        var fill = WidgetKit.Box(slot, "Bar_Fill", WidgetKit.InputSprite, -ExpCount.BarWidth / 2f, -64f, 0, 10, BarFill, depth + 1);
        fill.Pivot = Pivot.Left;
        var text = WidgetKit.Label(slot, "Label_Exp", string.Empty, 0f, -84f, 14, depth: depth + 2);
        return (fill, text);
    }

    private static Label Mark(Transform slot, int depth)
    {
        var mark = WidgetKit.Label(slot, "Label_LevelUp", TD.Ins.LEVEL_UP, 0f, 110f, 18, depth: depth + 3);
        mark.Color = Color.FromBytes(255, 230, 90);
        mark.GameObject.SetActive(false);
        return mark;
    }
}
