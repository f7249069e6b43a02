using Engine.Ui;

namespace Game.Shop;

/// <summary>
/// A menu keeper's speech bubble: on <see cref="Reset"/> it picks a random line of its pool, waits
/// a moment, types it out a character at a time, holds it and then hides the bubble. Counted in
/// unscaled time so the game speed never hurries the keeper.
/// </summary>
public sealed class SC_NPCTalk : Component
{
    public const float TYPE_DELAY = 0.5f;
    public const float CHAR_SECONDS = 0.03f;
    public const float SHOW_SECONDS = 4f;

    /// <summary>Whose lines the keeper speaks.</summary>
    public enum TalkPool
    {
        SHOP = 0,
        SUMMONS = 1,
        QUEST = 2,
        POST = 3,
        FRIEND = 4,
    }

    public TalkPool pool = TalkPool.SHOP;

    /// <summary>The bubble, shown while a line is typed and held.</summary>
    public SceneObject? bubble;

    public Label? label;

    /// <summary>The line being said; empty when the keeper is silent.</summary>
    public string line = string.Empty;

    private float elapsed;
    private bool talking;

    public static string[] Lines(TalkPool pool)
    {
        var td = TD.Ins;
        return pool switch
        {
            TalkPool.SUMMONS => td.NPC_MENU_SUMMONS_TALK,
            TalkPool.QUEST => td.NPC_MENU_QUEST_TALK,
            TalkPool.POST => td.NPC_MENU_POST_TALK,
            TalkPool.FRIEND => td.NPC_MENU_FRIEND_TALK,
            _ => td.NPC_MENU_SHOP_TALK,
        };
    }

    /// <summary>Starts a new random line: the label is cleared and typing begins after the delay.</summary>
    public void Reset()
    {
        var lines = Lines(pool);
        if (lines.Length == 0)
        {
            Log.Warning($"[SC_NPCTalk] -> Reset : the {pool} pool holds no line, the keeper stays silent");
            Silence();
            return;
        }

        line = lines[SC_Global.Ins.Random(0, lines.Length)] ?? string.Empty;
        elapsed = 0f;
        talking = true;
        if (label != null)
        {
            label.Text = string.Empty;
        }

        if (bubble != null)
        {
            bubble.SetActive(true);
        }
    }

    /// <summary>How many characters of a line stand after <paramref name="seconds"/> of talking.</summary>
    public static int TypedLength(float seconds, int length)
    {
        if (seconds < TYPE_DELAY)
        {
            return 0;
        }

        var typed = (int)MathF.Floor((seconds - TYPE_DELAY) / CHAR_SECONDS) + 1;
        return Math.Min(typed, length);
    }

    /// <summary>The moment, from the start of the line, at which the bubble hides.</summary>
    public static float EndSeconds(int length) => TYPE_DELAY + CHAR_SECONDS * Math.Max(0, length - 1) + SHOW_SECONDS;

    protected override void Update()
    {
        if (!talking)
        {
            return;
        }

        elapsed += GControl.deltaTime_UI;
        if (elapsed >= EndSeconds(line.Length))
        {
            Silence();
            return;
        }

        if (label != null)
        {
            var typed = TypedLength(elapsed, line.Length);
            if (label.Text.Length != typed)
            {
                label.Text = line[..typed];
            }
        }
    }

    protected override void OnDisable() => Silence();

    private void Silence()
    {
        talking = false;
        if (label != null)
        {
            label.Text = string.Empty;
        }

        if (bubble != null && bubble != GameObject)
        {
            bubble.SetActive(false);
        }
    }
}
