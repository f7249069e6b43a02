/*
 * Builds a fighter from a catalogue row, using the row's first form. SpawnFrom runs the steps in
 * order: figure or sprite, boss treatment, clips, background effect, then stats, boss mark, HP,
 * mana and buffs. The helpers signal through fields: MakeBoneFigure reports success by setting
 * imageBoneAnimation, and the sprite fallback and LoadClips both branch on it. The stat reset must
 * come before the HP step, because SetHpMax reads the modifiers that StateReset restores.
 */
using System.Globalization;
using System.Numerics;
using Engine.Animation;

namespace Game.Battle;

// The spawn of a fighter of a catalogue row: its form, picture, clips, bosses, size and starting values.
public partial class Monster
{
    /// <summary>
    /// Needs ins already built and a row with at least one form; Reset assigns the record and tests
    /// rev.Length before calling.
    /// </summary>
    private void SpawnFrom(MonsterInformation row)
    {
        var record = ins!;
        info = row;
        monsterRevolution = row.rev[0];
        elemental = row.elemental;
        var form = monsterRevolution;
        if (form.useBoneAnimation)
        {
            Alive.Show(sprite, false);
            MakeBoneFigure(form);
        }

        // Reset cleared this field before the spawn, so null here means that no bone figure was
        // made this time.
        if (imageBoneAnimation == null)
        {
            // A sprite form, or a bone form whose template is missing: the sprite stands in.
            ShowSprite(row, form);
        }

        if (team == Team.RIGHT && StageType != SC_Global.STAGE_TYPE.PVP)
        {
            if (StageType == SC_Global.STAGE_TYPE.RAID && indexPosition == RAID_BOSS_INDEX)
            {
                isRaid = true;
                // The boss's stats overwrite the record before StateReset, so anything computed
                // from POWER, VITAL or INT afterwards uses the raid values.
                var boss = G.getRaidBattleBoss();
                (record.POWER, record.VITAL, record.INT) = (boss.statAtt, boss.statDef, boss.statInt);
                BattleLog.Write("[Monster.cs] raid boss stats : " + Num(record.POWER) + " / " + Num(record.VITAL) + " / " + Num(record.INT));
            }
            else if (IsBossSeat())
            {
                setMonsterScale(1.3f);
            }
        }

        // Must follow the figure step, since LoadClips checks whether a bone figure exists.
        LoadClips(form);
        SetPictureAlpha(0f);
        // Made before the raid scale below, because the effect takes its mirroring from the sign
        // of the fighter's current X scale.
        MakeBackgroundEffect();
        if (isRaid)
        {
            Transform.LocalScale = new Vector3(1.5f, 1.5f, 1f);
        }

        BattleLog.Write("[Monster.cs] -> 초월 사이즈 < START > ---------------- NAME : " + GameObject.Name);
        if (record.GetGrade() > 6 && record.TRANSCENDENCE > 1 && GrowsByTranscendence())
        {
            // A TRANSCENDENCE of 5 gives 5 * 0.02 + 1 = 1.1 times the base scale.
            setMonsterScale(record.TRANSCENDENCE * 0.02f + 1f);
        }

        AADTReset();
        StateReset();

        // The stat set-up clears the boss mark, so a boss seat is marked once its stats are set.
        isBoss = team == Team.RIGHT && StageType != SC_Global.STAGE_TYPE.PVP && StageType != SC_Global.STAGE_TYPE.RAID && IsBossSeat();
        // One cooldown per active skill, all starting at 0 and so ready at once.
        skillCooltime = new List<int>(new int[row.GetSkillList(0, MonsterInformation.InsSkillType.ACTIVE).Length]);
        activePoint = 0;
        // HP and maximum start equal, so that SetHpMax, which shifts hp by the change in the
        // maximum, leaves the fighter full: a maximum of 500 gives 10 + 490 = 500.
        hp = 10;
        hpMax = 10;
        SetHpMax();
        if (isRaid)
        {
            // The raid boss enters with its own current HP, which may be below the maximum just
            // set.
            hp = G.getRaidBattleBoss().hp;
            BattleLog.Write("//////////////G.raid_hp //////" + hp.ToString(CultureInfo.InvariantCulture));
        }

        mpMax = ManaMax(record.GetGrade());
        // Half the stones, rounded up: grade 7 gives a maximum of 7 and a start of 4.
        mp = (int)MathF.Ceiling(mpMax * 0.5f);
        if (isRaid && indexPosition == RAID_BOSS_INDEX)
        {
            // Set after StateReset, which would put the multiplier back to 1.
            attackSpdMult = 0.2f;
        }

        buff = new List<Buff>();
    }

    /// <summary>
    /// Bosses take the lowest seats: a bossCount of 2 covers sequences 0 and 1. The side is not
    /// tested here, so callers check for Team.RIGHT themselves.
    /// </summary>
    private bool IsBossSeat() => SM is { bossFight: true } && sequence < G.bossCount;

    /// <summary>Mana stones by grade: one per grade, at most 10.</summary>
    public static int ManaMax(int grade) => Math.Min(grade, 10);

    // Upgraded monsters grow with their upgrades on the player's side of adventures and scenarios,
    // and on both sides in the league.
    private bool GrowsByTranscendence() => PM != null || (team == Team.LEFT && (SM != null || ScM != null));

    /// <summary>
    /// On failure imageBoneAnimation stays null, which makes SpawnFrom show the sprite.
    /// </summary>
    private void MakeBoneFigure(MonsterRevolution form)
    {
        var parent = imageAnimation != null ? imageAnimation.Transform : Transform;
        var figure = MV_ResourceLoader.Instantiate(form.BonePrefabPath, parent);
        var bones = Alive.Of(figure)?.GetComponentInChildren<BoneAnimation>(includeInactive: true);
        if (figure == null || bones == null)
        {
            Log.Warning("[Monster.cs] -> Reset : no bone template at \"" + form.BonePrefabPath + "\"; the sprite stands in");
            if (figure != null)
            {
                // The prefab loaded but holds no BoneAnimation; left in place it would stand
                // beside the sprite.
                World.Destroy(figure);
            }

            return;
        }

        figure.Transform.LocalPosition = Vector3.Zero;
        figure.Transform.LocalScale = FighterFigure.FigureScale;
        imageBoneAnimation = bones;
        if (monsterAnimation != null)
        {
            monsterAnimation.bAnim = bones;
        }

        // Reads info, which SpawnFrom has already switched to the new row.
        BoneFigureLook.Apply(bones, info, form);
    }

    private void ShowSprite(MonsterInformation row, MonsterRevolution form)
    {
        if (sprite == null)
        {
            return;
        }

        // The sprite may still be hidden by the bone attempt or by an earlier empty seat.
        sprite.GameObject.SetActive(true);
        FighterFigure.Dress(sprite, row, form);
    }

    private void LoadClips(MonsterRevolution form)
    {
        if (monsterAnimation == null)
        {
            return;
        }

        if (form.useBoneAnimation && imageBoneAnimation != null)
        {
            // The empty list also drops clip names left from an earlier sprite form.
            monsterAnimation.animationName = Array.Empty<string?>();
            return;
        }

        // Keeps the indexes of animationPath: paths "a", "", "b" give "a", null, "b". Closing the
        // gaps would shift later clips to other indexes.
        var names = new string?[form.animationPath.Length];
        for (var i = 0; i < names.Length; i++)
        {
            var p = form.animationPath[i];
            if (string.IsNullOrEmpty(p))
            {
                continue;
            }

            var clip = ClipLibrary.Load(SkillClipFolder + p);
            if (clip == null)
            {
                Log.Warning("[Monster.cs] -> Reset : no skill clip \"" + SkillClipFolder + p + "\"");
                continue;
            }

            // The clip is registered under the same string that goes into names, so the name finds
            // it again.
            Alive.Of(imageAnimation)?.AddClip(clip, p);
            names[i] = p;
        }

        monsterAnimation.animationName = names;
    }

    private void MakeBackgroundEffect()
    {
        // An existing effect is kept, so SimpleReset can call this before every fight without
        // stacking effects.
        if (backEff != null || monsterRevolution is not { } form || string.IsNullOrEmpty(form.pref_backgroundEffectPath))
        {
            return;
        }

        var effect = MV_ResourceLoader.Instantiate(BackgroundEffectFolder + form.pref_backgroundEffectPath, Transform);
        if (effect == null)
        {
            return;
        }

        // A mirrored fighter gets a mirrored child, and the two signs cancel: -1 * -1 leaves the
        // effect unmirrored.
        var sign = Transform.LocalScale.X < 0 ? -1f : 1f;
        effect.Transform.LocalScale = new Vector3(sign, 1, 1);
        // On the left side the effect starts hidden; SimpleReset shows it for a survivor.
        effect.SetActive(team != Team.LEFT);
        backEff = effect;
    }
}
