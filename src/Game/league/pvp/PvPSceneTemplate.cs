using System.Numerics;
using Engine.Ui;
using Game.Adventure;
using Game.Social;
using Game.Text;

namespace Game.League;

/// <summary>
/// The league battle scene ("Field PvP"): the field, the battle with both tamers' spawners, and
/// the frame on "Battle_Main" with both profiles, the player's figures, the league point panel,
/// the guild-war tickets and the result panel.
/// </summary>
public static class PvPSceneTemplate
{
    public const string Name = "Pref_Battle_Pvp";
    public const int FrameSortingOrder = 5;
    public const int ResultSortingOrder = 8;
    public const int TicketCount = 2;

    // The figures' corner: inside the narrowest screen's left edge (-500) and clear of the skill
    // bar's left end (-260).
    private const int FiguresWidth = 230;
    private const int FiguresHeight = 74;
    private const float FiguresX = -381f;
    private const float FiguresY = -260f;
    private const float FiguresRow = 24f;
    private const int FiguresFont = 15;

    private static readonly Color Plate = Color.FromBytes(24, 28, 44, 200);

    public static Template Create() => new(Name, Build);

    public static void Build(SceneObject root)
    {
        WidgetKit.Child(root.Transform, "Field Generator").AddComponent<SC_FieldGenerator>();
        WidgetKit.Child(root.Transform, "SceneManager_League").AddComponent<SceneManager_League>();
        var battle = BattleFieldTemplate.Build(root.Transform, raid: false);
        battle.Transform.Find("Field Panel")?.GameObject.SetActive(false);

        var main = WidgetKit.Child(root.Transform, SC_PvPMain.ObjectName);
        var pvp = main.AddComponent<SC_PvPMain>();
        pvp._BM = battle;
        pvp.pContains[0] = Spawner(battle, "Player Contains", -430f);
        pvp.pContains[1] = Spawner(battle, "Enemy Contains", 430f);

        var frame = WidgetKit.Child(main.Transform, "Panel - PvP Frame");
        frame.AddComponent<Panel>().SortingOrder = FrameSortingOrder;
        var profiles = WidgetKit.Child(frame.Transform, "Profile Layer");
        pvp.profileLayer = profiles;
        Profile(profiles.Transform, pvp, 0, -1f);
        Profile(profiles.Transform, pvp, 1, 1f);
        Figures(frame.Transform, pvp);
        var text = main.AddComponent<LanguageManager_League>();
        PvPPointPanels.Build(frame.Transform, pvp, text);
        var option = WidgetKit.Button(frame.Transform, "Button_Option", TD.Ins.OPTION, 455f, 165f, 90, 36, "btn_small", pvp.OptionOpen, depth: 4, size: 16);
        option.GameObject.SetActive(true);
        // The way out for a mouse, as the back key: surrender asked first.
        WidgetKit.Button(frame.Transform, "Button_Surrender", string.Empty, 455f, 123f, 90, 36, WidgetKit.Warn, out var surrender, depth: 4, size: 16)
            .Clicked += _ => pvp.SurrenderOrQuit();
        text.Surrender = surrender;
        AutoCaption(battle, text);
        SpeedCaption(battle, text);
        // Until the first tap holds the fight, the player is told to tap to start it.
        pvp.startCaption = WidgetKit.Label(frame.Transform, "Label_Start_Battle", string.Empty, 0f, 60f, 30, depth: 6);
        pvp.startCaption.OutlineColor = WidgetKit.Outline;
        text.Start_Battle = pvp.startCaption;

        var result = WidgetKit.Child(main.Transform, "Panel - PvP Result");
        result.AddComponent<Panel>().SortingOrder = ResultSortingOrder;
        pvp.endScorePanel = Game.Battle.PvPResultTemplates.PvP(result.Transform, battle.objectPannel!.GameObject, null, 1);
        ResultCaptions(pvp.endScorePanel, pvp, text);
    }

    // The battle's auto button shows the binder's caption, shrunk to the room beside its mark.
    private static void AutoCaption(SC_BattleMain battle, LanguageManager_League text)
    {
        if (battle.autoFightButtonObject is { } auto && auto != null && auto.Transform.Find("Icon")?.GameObject.GetComponent<Label>() is { } caption && caption != null)
        {
            caption.Overflow = Overflow.ShrinkContent;
            (caption.Width, caption.Height) = (62, 40);
            text.Auto_Battle_Button = caption;
        }
    }

    // The battle's speed button has its caption just above it, beside the button rather than on it.
    private static void SpeedCaption(SC_BattleMain battle, LanguageManager_League text)
    {
        if (battle.GUIPanel is { } gui && gui != null && gui.Transform.Find(Game.Battle.BattleButtonTemplates.SpeedButtonName) is { } button && button != null)
        {
            var at = button.LocalPosition;
            var caption = WidgetKit.Label(gui.Transform, "Label_GameSpeed_Caption", string.Empty, at.X, at.Y + 34f, 14, depth: 21);
            caption.Overflow = Overflow.ShrinkContent;
            (caption.Width, caption.Height) = (110, 20);
            caption.OutlineColor = WidgetKit.Outline;
            text.GameSpeedButton = caption;
        }
    }

    // The result's title, the points and reward captions over their rows, and the way back.
    private static void ResultCaptions(Game.Battle.SC_EndScorePvP panel, SC_PvPMain pvp, LanguageManager_League text)
    {
        if (panel.anchor[1] is not { } right || right == null)
        {
            return;
        }

        const int depth = 4;
        text.End_Score_Title = WidgetKit.Label(right, "Label_Result_Title", string.Empty, 170f, 178f, 24, depth: depth);
        text.End_Score_Ladder_Point_Title = WidgetKit.Label(right, "Label_Ladder_Point_Title", string.Empty, 170f, Game.Battle.PvPResultTemplates.LadderRowY + 37f, 16, depth: depth);
        text.End_Score_Reward_Title = WidgetKit.Label(right, "Label_Reward_Title", string.Empty, 170f, Game.Battle.PvPResultTemplates.RewardRowY + 35f, 16, depth: depth);
        WidgetKit.Button(right, "Button_Back_To_Main", string.Empty, 170f, -232f, 180, 44, WidgetKit.Neutral, out var back, depth: depth + 1, size: 18)
            .Clicked += _ => pvp.Exit();
        text.End_Score_Button_Back = back;
    }

    private static SC_PlayerContains Spawner(SC_BattleMain battle, string name, float x)
    {
        var o = WidgetKit.Child(battle.objectPannel!, name, x, -40f);
        o.Transform.LocalScale = new Vector3(0.45f, 0.45f, 1f);
        return o.AddComponent<SC_PlayerContains>();
    }

    // One side's profile: picture, name, trophy, standing and the guild name panel; the
    // opponent's (side 1) mirrors the player's.
    private static void Profile(Transform parent, SC_PvPMain pvp, int side, float dir)
    {
        var t = WidgetKit.Child(parent, side == 0 ? "Profile_Player" : "Profile_Enemy", dir * 330f, 240f).Transform;
        WidgetKit.Box(t, "Plate", "bg_row", 0f, 0f, 320, 96, Plate, 1);
        pvp.userProfile[side] = PhotoWidget.Add(t, "Photo", dir * 120f, 0f, 72, 3);
        var pivot = side == 0 ? Pivot.Left : Pivot.Right;
        pvp.userName[side] = WidgetKit.Label(t, "Label_Name", string.Empty, -dir * 75f, 24f, 18, pivot, depth: 4);
        pvp.userRank[side] = WidgetKit.Label(t, "Label_Rank", string.Empty, -dir * 75f, -14f, 15, pivot, depth: 4);
        var trophy = WidgetKit.Child(t, "Trophy", dir * 60f, 0f).AddComponent<SC_Trophy>();
        trophy.trophy = WidgetKit.Box(trophy.Transform, "Sprite_Trophy", "rank_6", 0f, 0f, 40, 40, Color.FromBytes(230, 190, 90), 3);
        pvp.userTrophy[side] = trophy;
        var guild = WidgetKit.Child(t, "Guild", 0f, -62f);
        WidgetKit.Box(guild.Transform, "Plate", "bg_row", 0f, 0f, 220, 26, Plate, 1);
        pvp.guildName[side] = WidgetKit.Label(guild.Transform, "Label_Guild", string.Empty, 0f, 0f, 15, depth: 4);
        guild.SetActive(false);
    }

    // The player's level, experience and the three currencies, stacked in the bottom-left corner
    // beside the skill bar (which slides in along the bottom centre) so neither hides the other.
    private static void Figures(Transform parent, SC_PvPMain pvp)
    {
        var t = WidgetKit.Child(parent, "Figures", FiguresX, FiguresY).Transform;
        WidgetKit.Box(t, "Plate", "bg_row", 0f, 0f, FiguresWidth, FiguresHeight, Plate, 1);
        var left = -FiguresWidth / 2f + 12f;
        WidgetKit.Label(t, "Caption_Level", "Lv.", left, FiguresRow, FiguresFont, Pivot.Left, depth: 3);
        pvp.user_level = WidgetKit.Label(t, "Label_Level", string.Empty, left + 28f, FiguresRow, FiguresFont, Pivot.Left, depth: 3);
        pvp.user_exp = WidgetKit.Label(t, "Label_Exp", string.Empty, left + 66f, FiguresRow, FiguresFont, Pivot.Left, depth: 3);
        pvp.user_gem = Currency(t, "Gem", "topm_zem", left + 10f, 0f);
        pvp.user_honor_point = Currency(t, "Honor", "topm_hor", left + 120f, 0f);
        pvp.user_Gold = Currency(t, "Gold", "topm_gold", left + 10f, -FiguresRow);
    }

    private static Label Currency(Transform t, string name, string sprite, float x, float y)
    {
        WidgetKit.Box(t, "Icon_" + name, sprite, x, y, 20, 20, Color.White, 2);
        return WidgetKit.Label(t, "Label_" + name, string.Empty, x + 15f, y, FiguresFont, Pivot.Left, depth: 3);
    }
}
