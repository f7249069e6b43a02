using Engine.Ui;

namespace Game.Monsters;

// Battle-team and journey state of a tile, and the background fade towards its target colour.
public sealed partial class SC_MonsterIcon
{
    /// <summary>
    /// Fades the background to green while the monster stands in a used team place, out
    /// otherwise. Places holding 0 or −1 are empty, so monsters without a number of their own
    /// (described ones, number 0) are never drawn as team members.
    /// </summary>
    public void Reset_Background_Color()
    {
        titleTweenTarget = teamColor with { A = 0f };
        var pid = ins?.pid ?? -1;
        var match = MonsterBook.InTeam(G, pid);
        if (match)
        {
            titleTweenTarget = teamColor with { A = 1f };
            posActive = true;
        }

        if (shine_frame != null)
        {
            shine_frame.GameObject.SetActive(match);
        }
    }

    public void Set_Background_On(Color color)
    {
        if (color == titleTweenTarget)
        {
            return;
        }

        titleTweenTarget = color;
        posActive = true;
    }

    public void Set_Background_On(float r, float g, float b, float a) => Set_Background_On(new Color(r, g, b, a));

    /// <summary>Shows the journey mark while the monster stands on a journey; free places (−1) never match.</summary>
    public void Journey_Sprite_Check()
    {
        if (Journey == null)
        {
            return;
        }

        Journey.SetActive(MonsterBook.OnJourney(G, ins?.pid ?? -1));
    }

    protected override void Update()
    {
        if (titleImg == null || (!posActive && (ins == null || ins.pid == -1)))
        {
            return;
        }

        var c = titleImg.Color;
        var t = titleTweenTarget;
        titleTween = new Color(c.R + ((t.R - c.R) * 0.1f), c.G + ((t.G - c.G) * 0.1f), c.B + ((t.B - c.B) * 0.1f), c.A + ((t.A - c.A) * 0.1f));
        titleImg.Color = titleTween;
        if (titleTween.A >= 0.99f || titleTween.A <= 0.01f)
        {
            posActive = false;
        }
    }
}
