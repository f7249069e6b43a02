using System.Numerics;
using Engine.Audio;

namespace Game.Battle;

// Small operations that skill clips call as frame events to shape the next effect and motion.
public partial class MonsterAnimation
{
    public void Shake(float time)
    {
        shakeTime = time;
        shakePower = 4f;
    }

    public void SetEffectPosition(Vector2 pos) => effectPosition = pos;

    public void SetEffectPositionReset() => effectPosition = Vector2.Zero;

    public void SetEffectForm(UseTarget useTarget) => this.useTarget = useTarget;

    public void SetEffectAngle(float angle) => effectAngle = angle;

    public void SetEffectCenterValue(float centerValue) => this.centerValue = centerValue;

    public void SetNoScaleMult() => noScaleMult = true;

    /// <summary>Writes target entry <paramref name="targetValuaIndex"/> into the last effect's index holder.</summary>
    public void GivenSpawnIndex(int targetValuaIndex)
    {
        var bm = BM;
        if (spawn == null || bm == null || targetValuaIndex < 0 || targetValuaIndex >= bm.targetMonsterIndex.Count)
        {
            LogLine("GivenSpawnIndex() - no effect or no target entry " + targetValuaIndex.ToString(System.Globalization.CultureInfo.InvariantCulture));
            return;
        }

        var holder = spawn.GetComponent<Indexer>() ?? spawn.AddComponent<Indexer>();
        holder.index = bm.targetMonsterIndex[targetValuaIndex];
    }

    /// <summary>Goes to the start place in one step.</summary>
    public void StartPos()
    {
        targetPosition = startPosition;
        moveTime = 0f;
        AimSpeeds(0f);
    }

    public void SoundPlay(SoundClip? clip)
    {
        if (clip != null && DKAudioHandler.Find() is { } audio)
        {
            audio.Play(clip);
        }
    }

    /// <summary>Sets the effect offset to the form's casting point (mirrored for the enemy side).</summary>
    public void SetEffectPositionMagicCharge()
    {
        var m = monster;
        var form = m?.monsterRevolution;
        if (m == null || form == null)
        {
            return;
        }

        Vector2 point;
        if (form.useBoneAnimation)
        {
            point = new Vector2(0f, FighterFigure.BoneHeight(form) * 0.5f);
        }
        else
        {
            if (FighterFigure.Picture(m) is not { } sprite)
            {
                return;
            }

            // The picture is drawn at the battle's share of its atlas size, and so is its casting point.
            var offset = new Vector2((sprite.PaddingLeft - sprite.PaddingRight) * 0.5f, (sprite.PaddingBottom - sprite.PaddingTop) * 0.5f);
            point = new Vector2(
                ((form.magicCharge.x - 0.5f) * sprite.Width) + offset.X,
                ((0.5f - form.magicCharge.y) * sprite.Height) + offset.Y) * FighterFigure.Scale;
        }

        if (m.team == Team.RIGHT)
        {
            point.X = -point.X;
        }

        effectPosition = point;
    }
}
