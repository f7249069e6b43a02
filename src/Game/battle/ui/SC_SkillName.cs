/*
 * Reset moves the banner 600 units to one side and remembers where it stood; Update then works in
 * two phases. It first eases the banner back until the battle state sets move, then drives it
 * onward in moveDirection and destroys its own object once alpha runs out. Set moveDirection and
 * the resting position before calling Reset, which reads both.
 */
using System.Numerics;
using Engine.Ui;

namespace Game.Battle;

/// <summary>
/// The banner with the name of the skill a fighter starts: it slides in from the fighter's side,
/// waits while the player still chooses, then speeds away and fades.
/// </summary>
public sealed class SC_SkillName : Component, ISkillNameBanner
{
    public SC_BattleMain? _BM;
    public IBattlePvPOwner? _pvpMain;
    public Label? label;
    public float startPosition;
    public int moveDirection { get; set; } = 1;
    public float accel;
    public bool move;
    public float alpha = 1f;
    public float delay = 1.5f;

    public SC_BattleMain? BM => Alive.Of(_BM) ?? (_BM = SC_BattleMain.Find());

    public IBattlePvPOwner? pvpMain => BattleOwners.Resolve(ref _pvpMain, () => SC_Global.Ins.PM as IBattlePvPOwner);

    public void Reset(Elemental? ele, string name)
    {
        if (label != null)
        {
            if (ele != null)
            {
                label.GradientTop = ToColor(ele.color_upper);
                label.GradientBottom = ToColor(ele.color_under);
                label.OutlineColor = ToColor(ele.color_outline);
            }

            label.Text = name;
        }

        // The current X becomes the resting place, so a second call during the slide would take a
        // mid-slide X as the target.
        var p = Transform.LocalPosition;
        startPosition = p.X;
        Transform.LocalPosition = p with { X = -600f * moveDirection };
    }

    protected override void Update()
    {
        if (pvpMain is { surrender: true })
        {
            World.Destroy(GameObject);
            return;
        }

        var p = Transform.LocalPosition;
        if (!move && delay >= 0.5f)
        {
            // Each frame covers a tenth of the remaining gap: from -600 towards 0, X becomes -540,
            // then -486.
            Transform.LocalPosition = p with { X = p.X + ((startPosition - p.X) * 0.1f) };
            delay += GControl.deltaTime;
            var bm = BM;
            if (bm != null && (bm.targetSelectComplete || (bm.TURN_OWNER > 3 && delay >= 0.8f) || bm.autoFight || bm.skillSelectFlag))
            {
                move = true;
            }

            return;
        }

        // Steps grow by 3 a frame (3, 6, 9) while alpha loses 0.05, so the exit takes about 20
        // frames at any frame rate.
        accel += 3f;
        Transform.LocalPosition = p with { X = p.X + (accel * moveDirection) };
        alpha -= 0.05f;
        if (label != null)
        {
            label.Color = new Color(1f, 1f, 1f, alpha);
        }

        if (alpha <= 0f)
        {
            World.Destroy(GameObject);
        }
    }

    private static Color ToColor(Vector4 c) => new(c.X, c.Y, c.Z, c.W);
}
