using System.Collections;
using Engine.Ui;

namespace Game.League.Raid;

/// <summary>
/// One territory cell of the territory list: the guardian's icon, the territory's name and a
/// once-a-second countdown to the end of the territory's day.
/// </summary>
public sealed class QB_Territory_Init : Component
{
    public const int IconChild = 2;
    public const int NameChild = 3;
    public const int TimerChild = 4;

    public Sprite? Sprite_GuildPattern;
    public Label? Label_TerritoryName;
    public Label? Label_WarTime;
    public Transform? thisTrs;
    public int timerOrder;
    public bool bTimer;
    public SC_Global? _G;

    private Routine? timer;
    private bool initialised;

    public SC_Global G => SC_Global.IsLinked(_G) ? _G! : _G = SC_Global.Ins;

    /// <summary>Fills the cell with a guardian (grade and monster code), a name and the territory's order, and starts its countdown.</summary>
    public void init(int grade, int index, string name, int order)
    {
        // The order comes first: the countdown's first step runs at once and reads it.
        timerOrder = order;
        Set();
        ShowIcon(Sprite_GuildPattern, grade, index);
        if (Label_TerritoryName != null)
        {
            Label_TerritoryName.Text = name;
        }
    }

    /// <summary>Finds the cell's icon, name and countdown among its children and starts a new countdown.</summary>
    public void Set()
    {
        thisTrs = Transform;
        Sprite_GuildPattern = ChildComponent<Sprite>(IconChild);
        Label_TerritoryName = ChildComponent<Label>(NameChild);
        Label_WarTime = ChildComponent<Label>(TimerChild);
        initialised = true;
        StartTimer();
    }

    /// <summary>The countdown: ends at once before the list was set up, otherwise writes the time left once a second while allowed.</summary>
    public IEnumerator Territory_Timer()
    {
        bTimer = true;
        if (!G.bTerritoryWar)
        {
            yield break;
        }

        while (bTimer)
        {
            // Once the moment has passed there is no text and the label keeps its last one.
            if (G.Timer(G.getTerritoryTimer(timerOrder)) is { } left && Label_WarTime != null)
            {
                Label_WarTime.Text = left;
            }

            yield return new WaitForSecondsRealtime(1f);
        }
    }

    // A hidden cell's countdown stops; shown again, it goes on from the same start, so the label
    // never shows a time that is no longer true.
    protected override void OnEnable()
    {
        if (initialised && (timer == null || timer.IsFinished))
        {
            StartTimer();
        }
    }

    protected override void OnDisable() => bTimer = false;

    private void StartTimer()
    {
        timer?.Stop();
        timer = GameObject.ActiveInHierarchy ? StartRoutine(Territory_Timer()) : null;
    }

    private T? ChildComponent<T>(int child)
        where T : Component
    {
        var children = Transform.Children;
        return child < children.Count ? children[child].GameObject.GetComponent<T>() : null;
    }

    private static void ShowIcon(Sprite? sprite, int grade, int index)
    {
        if (sprite == null)
        {
            return;
        }

        var row = MonsterInformation.GetMonsterInfo(grade, index);
        if (row == null || MonsterBook.Form(row, 0) is not { } form)
        {
            Log.Warning($"[QB_Territory_Init] -> init : no monster of grade {grade} with code {index}; the cell shows an empty icon");
            sprite.SpriteName = SC_MonsterIcon.NullSprite;
            return;
        }

        if (MV_ResourceLoader.GetAtlas(row.iconAtlasPath) is { } atlas)
        {
            sprite.Atlas = atlas;
        }

        sprite.SpriteName = form.iconSpriteName;
    }
}
