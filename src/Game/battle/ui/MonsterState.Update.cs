using System.Globalization;
using System.Numerics;

namespace Game.Battle;

// The per-frame update of a panel: bars and texts, the slide, the seal, the pips and the stats popup.
public partial class MonsterState
{
    /// <summary>Where the sliding parts go when their fighter falls or a side is wiped.</summary>
    public const float SlideOutX = 2000f;

    /// <summary>Share of the remaining distance the bars, the slide and the pips cover each frame.</summary>
    public const double Easing = 0.1;

    public static readonly Color PipEmpty = new(0.33f, 0.33f, 0.33f, 1f);

    protected override void Update()
    {
        if (target != null && visable)
        {
            UpdateVisible(target);
        }

        if (statInfo != null && statInfo.ActiveSelf && statLable != null && target?.ins is { } record)
        {
            var td = TD.Ins;
            statLable.Text = td.PWR + " " + Text(record.GetFinalAtt()) + "\n" + td.VIT + " " + Text(record.GetFinalDef()) + "\n" + td.INT + " " + Text(record.GetFinalInt());
        }
    }

    private static string Text(float value) => value.ToString("G7", CultureInfo.InvariantCulture);

    private static string Whole(double value) => Math.Ceiling(value).ToString(CultureInfo.InvariantCulture);

    // The HP texts are set every frame but change only with the HP: each is made again only then.
    private (double Hp, double Max, string Text) hpText = (double.NaN, double.NaN, string.Empty);
    private (double Hp, double Max, string Text) bossHpText = (double.NaN, double.NaN, string.Empty);

    private string HpText(double value, double max)
    {
        if (hpText.Hp != value || hpText.Max != max)
        {
            hpText = (value, max, Whole(value) + "/" + Whole(max));
        }

        return hpText.Text;
    }

    private string BossHpText(double value, double max)
    {
        if (bossHpText.Hp != value || bossHpText.Max != max)
        {
            bossHpText = (value, max, Whole(value) + " / " + Whole(max));
        }

        return bossHpText.Text;
    }

    private void UpdateVisible(Monster fighter)
    {
        if (hpLabel != null)
        {
            hpLabel.Text = HpText(fighter.hp, fighter.hpMax);
        }

        hpProgTarget = Math.Max(0.00001, fighter.hp) / Math.Max(0.00001, fighter.hpMax);
        spProgTarget = fighter.hp <= 0 ? 0 : Math.Max(0.00001, fighter.activePoint) / 100.0;
        hpProgress += (hpProgTarget - hpProgress) * Easing;
        spProgress += (spProgTarget - spProgress) * Easing;
        if (hp != null)
        {
            hp.Value = (float)hpProgress;
        }

        if (sp != null)
        {
            sp.Value = (float)spProgress;
        }

        if (rade && RM?.bossHpLabel is { } bossLabel && bossLabel != null)
        {
            bossLabel.Text = BossHpText(Math.Max(0, fighter.hp), fighter.hpMax);
        }

        Slide(fighter);
        ShowSeal(fighter.seal);
        EasePips(fighter.mp);
        if (fighter.hp <= 0)
        {
            GameObject.SetActive(false);
        }

        PositionResetAll();
    }

    private void Slide(Monster fighter)
    {
        var wiped = BM is { } battle && (battle.allMonsterHP[0] <= 0 || battle.allMonsterHP[1] <= 0);
        if (fighter.hp <= 0 || wiped)
        {
            var goal = fighter.team == Team.LEFT ? -SlideOutX : SlideOutX;
            foreach (var part in UITarget)
            {
                if (part != null)
                {
                    var p = part.LocalPosition;
                    part.LocalPosition = new Vector3(p.X + (goal - p.X) * (float)Easing, p.Y, p.Z);
                }
            }

            if (statInfo != null)
            {
                statInfo.SetActive(false);
            }

            return;
        }

        for (var i = 0; i < UITarget.Length; i++)
        {
            if (UITarget[i] is { } part && part != null && time <= 0.5f - 0.1f * i)
            {
                var p = part.LocalPosition;
                part.LocalPosition = new Vector3(p.X * 0.2f, p.Y, p.Z);
            }
        }

        // A count of frames, as the entrance has always been timed.
        time -= 1f / 30f;
    }

    private void ShowSeal(int value)
    {
        if (value == sealIndex)
        {
            return;
        }

        sealIndex = value;
        if (sealObject != null)
        {
            sealObject.SetActive(value != -1);
        }

        if (seal != null)
        {
            seal.SpriteName = SealSprite(value);
        }
    }

    /// <summary>
    /// The icon of a seal value. Skills stamp element ids, scripts write marks 0-5: an id that
    /// matches no element is read as a mark.
    /// </summary>
    public static string SealSprite(int value)
    {
        if (value < 0)
        {
            return string.Empty;
        }

        var element = Elemental.GetElementalToID(value) ?? Elemental.GetElementalToID(ElementIds.ElementIdOfMark(value));
        return element?.elementalSprPath ?? string.Empty;
    }

    private void EasePips(int mana)
    {
        for (var i = 0; i < mpSpr.Length; i++)
        {
            if (mpSpr[i] is not { } pip || pip == null)
            {
                continue;
            }

            var goal = i < mana ? Color.White : PipEmpty;
            var c = pip.Color;
            var e = (float)Easing;
            pip.Color = new Color(c.R + (goal.R - c.R) * e, c.G + (goal.G - c.G) * e, c.B + (goal.B - c.B) * e, c.A);
        }
    }
}
