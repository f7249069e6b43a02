using System.Collections;
using System.Globalization;
using System.Numerics;
using Engine.Animation;
using Engine.Ui;

namespace Game.Battle;

// The screen's set-up when it starts: the player's row, the team rows, the reward tiles, the buffs.
public sealed partial class SC_EndScore
{
    public const float TamerScale = 0.35f;
    public const float EventItemInterval = 0.1f;

    /// <summary>Our bone figures are drawn at battle size; the result row shows them smaller.</summary>
    public const float BoneFigureScale = 0.3f;

    /// <summary>The box a result column's figure fits in: its column's width less a margin, and the height between its name and its level-up mark.</summary>
    public const float FigureBoxWidth = EndScoreTemplate.MonsterStep - 24f;

    public const float FigureBoxHeight = 88f;

    /// <summary>How far a picture's foot lies below the holder its clips move (the name's top is 12 below).</summary>
    public const float FigureFootDrop = 8f;

    public IEnumerator Reset()
    {
        var g = G;
        if (_stageType == EndScoreStageType.NORMAL)
        {
            // Drops nobody touched before the fight ended would stay on the field through the result and cards.
            FieldDrop.CollectUnder(SC_BattleMain.Find() is { GUIPanel: { } gui } && gui != null ? gui.Transform : null);
            FieldDrop.CollectUnder(g.SM is SC_StageMain stage && stage != null ? stage.dropPanel : null);
        }

        monsterNowExp = new long[Slots];
        maxExp = new long[Slots];
        WidgetKit.WritePlain(userName, g.nickname);
        var queue = _stageType == EndScoreStageType.IMMEDIATELY
            ? SC_SetShaderRenderQueue.RenderQueue.MAIN_MONSTER_SHOWINFO
            : SC_SetShaderRenderQueue.RenderQueue.MAIN_RAIDMENU;
        if (Obj_UserBone_Parent != null && ResultTamer.Spawn(Obj_UserBone_Parent.Transform, g) is { } tamer)
        {
            // Our figures are flat and already face the viewer: a half turn about the vertical
            // axis would only mirror them (and the bone drawing skips mirrored pieces).
            if (tamer.Transform.Children.Count > 0)
            {
                tamer.Transform.Children[0].LocalScale = new Vector3(TamerScale, TamerScale, TamerScale);
            }

            SetQueue(tamer, queue);
        }

        ins = new MonsterInstance?[Slots];
        var bonus = InstantExpBonus(g);
        for (var i = 0; i < Slots; i++)
        {
            ins[i] = TeamRecord(g, i);
            if (ins[i] is { } record && bonus > 0)
            {
                AddExpAtOnce(record, bonus);
            }

            ShowMonster(i, queue);
        }

        PlaceTiles(g);
        for (var e = 0; e < EventItemCount(g); e++)
        {
            Tile("event" + e.ToString("00", CultureInfo.InvariantCulture))?.Reset(SC_ScoreReward.RewardType.QUEST_EVENT_ITEM);
            yield return new WaitForSeconds(EventItemInterval);
        }

        if (itemGrid != null)
        {
            itemGrid.Reposition();
        }

        buyExpBuffCheck = RewardBonus.BoughtExp(g);
        eventExpBuffCheck = RewardBonus.EventExp(g);
        UIReset();
        yield return null;
    }

    // The instant clear's count is what raises the stored team: the part a running experience bonus
    // adds to the base it shows goes in at once, as the server books it; the adventure's team comes
    // from the reward answer instead.
    private int InstantExpBonus(SC_Global g) => _stageType == EndScoreStageType.IMMEDIATELY
        ? RewardBonus.Raised(addMonsterExp, RewardBonus.Exp(RewardBonus.BoughtExp(g), RewardBonus.EventExp(g))) - addMonsterExp
        : 0;

    // The adventure shows the count of this stage (handed over by the clear sequence); the instant
    // clear's answer was applied before its screen opened.
    private int EventItemCount(SC_Global g) =>
        _stageType == EndScoreStageType.NORMAL && questEventItems >= 0 ? questEventItems : g.QuestEven_StageEnd_tItemCnt;

    // The instant clear counts into the stored team itself; the adventure shows the battle's copies.
    private MonsterInstance? TeamRecord(SC_Global g, int slot)
    {
        if (_stageType == EndScoreStageType.IMMEDIATELY)
        {
            var id = g.battleMonster[g.battleTeam, slot];
            return id == 0 || !g.isInventoryMonsterExists(id) ? null : g.GetMonsterInstance(id);
        }

        var fighters = SC_BattleMain.Find()?.monsterLeft;
        return fighters != null && slot < fighters.Count && fighters[slot] != null ? fighters[slot].ins : null;
    }

    private void ShowMonster(int slot, SC_SetShaderRenderQueue.RenderQueue queue)
    {
        var record = ins[slot];
        var rows = SC_DataBase.Live?.monsterInformation ?? Array.Empty<MonsterInformation>();
        var info = record != null && record.INVEN_INDEX >= 0 && record.INVEN_INDEX < rows.Length ? rows[record.INVEN_INDEX] : null;
        var picture = monsterSprite[slot];
        if (record == null || info == null)
        {
            // An empty seat keeps no row.
            Show(picture, false);
            Alive.Show(panelCharacter != null && slot + 1 < panelCharacter.Children.Count ? panelCharacter.Children[slot + 1].GameObject : null, false);
            return;
        }

        var form = info.rev[Math.Clamp(record.EVOLUTION, 0, info.rev.Length - 1)];
        monsterNowExp[slot] = MonsterInstance.GetNowEXP(info.grade, record.LV - 1, record.exp);
        maxExp[slot] = record.GetMaxExp();
        if (picture == null)
        {
            return;
        }

        if (form.useBoneAnimation && World.Resources.Load(form.BonePrefabPath) is { } bone && picture.Transform.Parent is { } parent)
        {
            picture.GameObject.SetActive(false);
            var figure = bone.Instantiate(parent, World);

            // Dressed as its kind, as in battle and on the monster screens, not the bare rig.
            if (figure.GetComponentInChildren<BoneAnimation>(includeInactive: true) is { } bones)
            {
                BoneFigureLook.Apply(bones, info, form);
            }

            figure.Transform.LocalPosition = Vector3.Zero;
            figure.Transform.LocalScale = new Vector3(BoneFigureScale, BoneFigureScale, 1f);
            SetQueue(figure, queue);
            return;
        }

        picture.Atlas = Game.Monsters.MonsterPictures.Atlas(info, form);
        picture.SpriteName = form.spriteName;
        picture.MakePixelPerfect();
        FitColumn(picture);

        // The stand and fly clips move the holder from just above the name, so a centred picture
        // hung down over its own name: its foot stands at the holder, a little above the name.
        picture.Transform.LocalPosition = new Vector3(0f, (picture.Height / 2f) - FigureFootDrop, 0f);
        if (monsterAnimation[slot] is { } anim && anim != null)
        {
            anim.Play(form.monsterType == MonsterRevolution.MonsterType.FLY ? ClipFly : ClipStand);
        }
    }

    /// <summary>
    /// A form's picture at its natural size is wider than its column and taller than the room between
    /// the name under it and the level-up mark over it: it shrinks, keeping its shape, to fit that box.
    /// </summary>
    public static void FitColumn(Sprite picture)
    {
        var (w, h) = (picture.Width, picture.Height);
        var scale = MathF.Min(1f, MathF.Min(FigureBoxWidth / MathF.Max(1f, w), FigureBoxHeight / MathF.Max(1f, h)));
        (picture.Width, picture.Height) = ((int)MathF.Round(w * scale), (int)MathF.Round(h * scale));
    }

    private void PlaceTiles(SC_Global g)
    {
        if (_stageType == EndScoreStageType.NORMAL)
        {
            var drops = Drops;
            if (drops != null && drops.getMoney > 0)
            {
                Tile("GOLD")?.Reset(SC_ScoreReward.RewardType.GOLD);
            }

            var eggs = drops?.getEgg ?? Array.Empty<MonsterSimple>();
            for (var e = 0; e < eggs.Count; e++)
            {
                if (Tile(ItemName(e)) is { } tile)
                {
                    tile.monster = eggs[e];
                    tile.Reset(SC_ScoreReward.RewardType.EGG);
                }
            }

            return;
        }

        for (var e = 0; e < g.EggCount; e++)
        {
            var grade = e < g.EggGrade.Length ? g.EggGrade[e] : 0;
            var code = e < g.EggIndex.Length ? g.EggIndex[e] : 0;
            Tile(ItemName(e))?.Reset(SC_ScoreReward.RewardType.EGG, MonsterInformation.GetMonsterIndex(grade, code));
        }

        var td = TD.Ins;
        Write(Label_Additional_Reward, td.SCENE_ADVENTURE_END_SCORE_ADDITIONAL_REWARD);
        Write(Label_Choice_One_More_Card, td.SCENE_ADVENTURE_CARD_CHOOSE_ONE_MORE_CARD);
        Write(Label_Stage_This_Stage, td.SCENE_ADVENTURE_CARD_CHOOSE_START_THIS_STAGE);
        Write(Label_Back_To_Main, td.OK);
        Write(Label_gotReward, td.SCENE_ADVENTURE_END_SCORE_GOT_REWARDS);
    }

    private static string ItemName(int e) => "item" + e.ToString("00", CultureInfo.InvariantCulture);

    private SC_ScoreReward? Tile(string name)
    {
        var o = itemGrid == null ? null : World.Resources.Instantiate(prefScoreReward, itemGrid.Transform);
        if (o == null)
        {
            Log.Warning($"[SC_EndScore] -> Reset : no reward tile template at '{prefScoreReward}'; the tile '{name}' is not shown");
            return null;
        }

        o.Name = name;
        o.Transform.LocalPosition = Vector3.Zero;
        o.Transform.LocalScale = Vector3.One;
        return o.GetComponent<SC_ScoreReward>();
    }

    private static void SetQueue(SceneObject o, SC_SetShaderRenderQueue.RenderQueue queue) => ResultTamer.DrawAbovePanel(o, queue);
}
