using System.Globalization;
using System.Numerics;
using Engine.Ui;

namespace Game.Battle;

// The set-up of a panel at the start of a fight: its place over the fighter, its entrance, the
// raid boss's bars, the element icon and the mana pips.
public partial class MonsterState
{
    /// <summary>How far the sliding parts are parked off-screen on their own side.</summary>
    public const float ParkDistance = 5000f;

    public const string BarObjectName = "Bar";

    public void SimpleReset()
    {
        if (target == null)
        {
            return;
        }

        time = (target.index % 5) * 0.25f + 1f;
        var lift = RaiseAboveFighter(target);
        Transform.LocalPosition = target.startLocalPosition + new Vector3(0, lift, 0);
        clearanceBase = Transform.LocalPosition;
        clearancePending = true;
        InfoOpen();
    }

    /// <summary>How high above the fighter's home the panel floats: the bone height as drawn, or from the sprite's trimmed margins.</summary>
    public static float RaiseAboveFighter(Monster fighter)
    {
        var scaleY = fighter.Transform.LocalScale.Y;
        if (fighter.monsterRevolution is { useBoneAnimation: true } form && fighter.imageBoneAnimation != null)
        {
            return FighterFigure.BoneHeight(form) * scaleY;
        }

        var info = fighter.sprite != null ? fighter.sprite.Info : null;
        var bottom = info?.PaddingBottom ?? 0;
        var top = info?.PaddingTop ?? 0;
        return (bottom + 1 - top) * scaleY * 0.5f + 80f;
    }

    /// <summary>Parks the sliding parts off-screen on the fighter's own side and clears overlaps.</summary>
    public void InfoOpen()
    {
        var side = target != null && target.team == Team.LEFT ? -ParkDistance : ParkDistance;
        foreach (var part in UITarget)
        {
            if (part != null)
            {
                var p = part.LocalPosition;
                part.LocalPosition = new Vector3(sPos.X + side, p.Y, p.Z);
            }
        }

        PositionReset();
    }

    public void Reset()
    {
        SimpleReset();
        visable = true;
        if (target == null)
        {
            return;
        }

        if (IsRaidBossPanel(target) && RM is { } raid)
        {
            rade = true;
            Transform.Find(BarObjectName)?.GameObject.SetActive(false);
            hp = raid.bossHpBar;
            sp = raid.bossSpBar;
            mpGrid = raid.bossMpGrid;
        }

        if (icon != null)
        {
            icon.SpriteName = string.Empty;
            if (target.elemental.Length > 0 && Elemental.GetElemental(target.elemental[0]) is { } element && !string.IsNullOrEmpty(element.elementalSprPath))
            {
                icon.SpriteName = element.elementalSprPath;
            }
        }

        MakeManaPips(target.mpMax);
    }

    private bool IsRaidBossPanel(Monster fighter) =>
        G.stageType == SC_Global.STAGE_TYPE.RAID && fighter.sequence == 0
        && (SM == null || (SM.bossFight && fighter.team == Team.RIGHT));

    private void MakeManaPips(int count)
    {
        if (mpGrid == null)
        {
            mpSpr = Array.Empty<Sprite?>();
            return;
        }

        foreach (var child in mpGrid.Transform.Children.ToList())
        {
            World.DestroyImmediate(child.GameObject);
        }

        mpSpr = new Sprite?[Math.Max(0, count)];
        for (var a = 0; a < mpSpr.Length && prefab_manaCost != null; a++)
        {
            var pip = prefab_manaCost.Instantiate(mpGrid.Transform);
            pip.Transform.LocalPosition = Vector3.Zero;
            pip.Transform.LocalScale = Vector3.One;
            pip.Name = a.ToString("00", CultureInfo.InvariantCulture);
            mpSpr[a] = pip.GetComponentInChildren<Sprite>(includeInactive: true);
        }

        mpGrid.Reposition();
    }
}
