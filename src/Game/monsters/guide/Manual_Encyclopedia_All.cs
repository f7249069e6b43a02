/*
 * Runs the open guide: switches pages, fills the texts and keeps the daily countdown. The show_
 * methods go through Show, which records the page and starts showManual; that routine turns on one
 * page and one topic mark, then may scroll the list. The arrays, scroll bar and labels have to be
 * filled by the window's builder before Start and the routines use them. beforeManual links the
 * two ways in: Start opens the newbie page if no page has been requested yet. The countdown runs
 * as a separate routine while bTimer holds.
 */
using System.Collections;
using Engine.Ui;

namespace Game.Monsters;

/// <summary>
/// The game guide window: one page per topic with a scrolling topic list beside them, texts bound
/// once when it starts, the daily-renewal countdown of the subjugation page and the start of the
/// essence-combo tutorial.
/// </summary>
public sealed partial class Manual_Encyclopedia_All : Component, IManual_Encyclopedia_All
{
    /// <summary>
    /// The values are positions in arMenuals, arBtnSelect and GuideTemplate.PageGroups, so a new
    /// page needs an entry at the same place in PageGroups.
    /// </summary>
    public enum ManualType
    {
        /// <summary>
        /// Matches no array position, so it stands for no page chosen yet.
        /// </summary>
        NON = -1,
        NEWBIE = 0,
        ADVENTURE = 1,
        AVATAR = 2,
        MONSTER_LEVEL = 3,
        MONSTER_UPGRADE = 4,
        GEM = 5,
        MONSTER_ELEMENT = 6,
        MONSTER_FUSION_NORMAL = 7,
        MONSTER_FUSION_HIGH = 8,
        ESSENCE = 9,
        RAID = 10,
        NEW_POGLING = 11,
        GAMESPEED = 12,
        AUTOBATTLE = 13,
        ELEMENTALSEAL_SYSTEM = 14,
        SUBJUGATION = 15,
        MOCKBATTLE = 16,
        RELIC = 17,
    }

    /// <summary>How long a page switch waits before it scrolls the topic list.</summary>
    public const float SCROLL_DELAY = 0.1f;

    /// <summary>
    /// Page objects by ManualType value; arBtnSelect holds the topic marks in the same way.
    /// </summary>
    public SceneObject?[] arMenuals = Array.Empty<SceneObject?>();
    public SceneObject?[] arBtnSelect = Array.Empty<SceneObject?>();
    public ScrollBar? menualScrollBar;
    /// <summary>
    /// The page last requested, which is the current one once showManual has run.
    /// </summary>
    public ManualType beforeManual = ManualType.NON;
    /// <summary>
    /// Target of the last list scroll, from 0 for the first page to 1 for the last.
    /// </summary>
    public float scrollBarValue;
    /// <summary>
    /// Keeps the countdown loop going; OnDisable clears it and the loop ends at its next check.
    /// </summary>
    public bool bTimer;

    /// <summary>The window's labels by name, bound once at start.</summary>
    public Dictionary<string, Label> labels = new();

    private SC_Global? _G;

    /// <summary>
    /// Keeps the global object found earlier and looks it up again once IsLinked no longer accepts
    /// it.
    /// </summary>
    public SC_Global G => SC_Global.IsLinked(_G) ? _G! : _G = SC_Global.Ins;

    public void show_newbie_play_order() => Show(ManualType.NEWBIE, false);

    public void show_adventure() => Show(ManualType.ADVENTURE, false);

    public void show_avatar() => Show(ManualType.AVATAR, false);

    public void show_monster_max_level() => Show(ManualType.MONSTER_LEVEL, false);

    public void show_monster_upgrade() => Show(ManualType.MONSTER_UPGRADE, false);

    public void show_get_gem() => Show(ManualType.GEM, false);

    public void show_monster_elemental() => Show(ManualType.MONSTER_ELEMENT, false);

    /// <summary>
    /// The _chk forms let the caller decide on scrolling; the guide buttons on other screens pass
    /// true, as the topic may be out of view there.
    /// </summary>
    public void show_monster_elemental_chk(bool check) => Show(ManualType.MONSTER_ELEMENT, check);

    public void show_monster_fusion_normal() => Show(ManualType.MONSTER_FUSION_NORMAL, false);

    public void show_monster_fusion_normal_chk(bool check) => Show(ManualType.MONSTER_FUSION_NORMAL, check);

    public void show_monster_fusion_high() => Show(ManualType.MONSTER_FUSION_HIGH, false);

    public void show_monster_fusion_high_chk(bool check) => Show(ManualType.MONSTER_FUSION_HIGH, check);

    public void show_essence() => Show(ManualType.ESSENCE, false);

    public void show_essence_chk(bool check) => Show(ManualType.ESSENCE, check);

    public void show_raid() => Show(ManualType.RAID, false);

    public void show_raid_chk(bool check) => Show(ManualType.RAID, check);

    public void show_new_pogling() => Show(ManualType.NEW_POGLING, false);

    public void show_new_pogling_chk(bool check) => Show(ManualType.NEW_POGLING, check);

    public void show_gamespeed() => Show(ManualType.GAMESPEED, false);

    public void show_autobattle_focus() => Show(ManualType.AUTOBATTLE, false);

    public void show_elementalseal_system() => Show(ManualType.ELEMENTALSEAL_SYSTEM, false);

    /// <summary>
    /// Scrolls without being asked, as the relic page does; both topics are near the end of the
    /// list.
    /// </summary>
    public void show_subjugation() => Show(ManualType.SUBJUGATION, true);

    public void show_mock_battle() => Show(ManualType.MOCKBATTLE, false);

    public void show_relic() => Show(ManualType.RELIC, true);

    /// <summary>Switches to the page at once and, when asked, scrolls the topic list to it a moment later.</summary>
    public IEnumerator showManual(ManualType type, bool isScrollView)
    {
        beforeManual = type;
        // Goes through the whole array, so the previous page is hidden in the same pass that shows
        // the new one.
        for (var i = 0; i < arMenuals.Length; i++)
        {
            WidgetKit.Activate(arMenuals[i], i == (int)type);
        }

        for (var i = 0; i < arBtnSelect.Length; i++)
        {
            WidgetKit.Activate(arBtnSelect[i], i == (int)type);
        }

        yield return new WaitForSeconds(SCROLL_DELAY);
        // At least two entries are needed, since the next line divides by the length less one.
        if (isScrollView && menualScrollBar != null && arBtnSelect.Length > 1)
        {
            // With 18 pages the divisor is 17: SUBJUGATION gives 15 / 17, about 0.88, and RELIC
            // gives 1.
            scrollBarValue = (float)(int)type / (arBtnSelect.Length - 1);
            // The bar may not hold the value straight away, so it is set again each frame until it
            // reads back within 0.0001 of the target.
            while (Math.Abs(menualScrollBar.Value - scrollBarValue) > 0.0001f)
            {
                menualScrollBar.Value = scrollBarValue;
                if (Math.Abs(menualScrollBar.Value - scrollBarValue) > 0.0001f)
                {
                    yield return null;
                }
            }
        }
    }

    public void disableManual()
    {
        // Closing destroys the window instead of keeping it hidden, so the chosen page is not
        // remembered for the next opening.
        GameObject.SetActive(false);
        World.Destroy(GameObject);
    }

    /// <summary>
    /// Asks first; the popup's answer arrives in Start_EssenceCombo_ActionTutorial.
    /// </summary>
    public void EssenceCombo_ActionTutorial()
    {
        var td = TD.Ins;
        PopupMessage.Open(td.MANUAL_M15_ELEMENTAL_SEAL_SYSTEM, td.ENCYCLOPEDIA_ESSENCE_COMBO_ACTIONTUTORIAL_OK, Start_EssenceCombo_ActionTutorial, PopupButtonOption.OKAY_CANCEL);
    }

    /// <summary>
    /// On a refusal the guide stays open; on consent the tutorial starts and the guide closes.
    /// </summary>
    public void Start_EssenceCombo_ActionTutorial(bool chk)
    {
        if (!chk)
        {
            return;
        }

        G.startEssenceComboActionTutorial();
        disableManual();
    }

    /// <summary>
    /// Fills the labels from GuideTexts by name and skips names this window has no label for. The
    /// texts are read once, so a later change in TD does not reach an open guide.
    /// </summary>
    protected override void Start()
    {
        var td = TD.Ins;
        foreach (var (_, name, text) in GuideTexts.Bindings)
        {
            if (labels.TryGetValue(name, out var label) && label != null)
            {
                label.Text = text(td);
            }
        }

        // A page requested through Show before this point has already set beforeManual and is not
        // overridden.
        if (beforeManual == ManualType.NON)
        {
            StartRoutine(showManual(ManualType.NEWBIE, false));
        }
    }

    protected override void OnEnable() => StartRoutine(Daily_Duration_Sec());

    protected override void OnDisable() => bTimer = false;

    /// <summary>The countdown to the daily renewal; once it passes the renewal moves on a day.</summary>
    public IEnumerator Daily_Duration_Sec()
    {
        bTimer = true;
        // Looked up once per run, so the label must be bound by then; without it the loop still
        // moves the renewal time on.
        labels.TryGetValue(GuideTexts.COUNTDOWN_LABEL, out var label);
        // Zero means there is no renewal time to count towards, so the text is cleared and the
        // routine ends.
        if (G.DailyResetSec == 0)
        {
            if (label != null)
            {
                label.Text = string.Empty;
            }

            yield break;
        }

        while (bTimer)
        {
            // A null result is taken as the time having passed.
            if (G.Timer(G.DailyResetSec) is { } left)
            {
                if (label != null)
                {
                    label.Text = TD.Ins.DAILY_RESET_TIME + left;
                }
            }
            else
            {
                // Adds one day per pass. A time two days old needs more than one pass, a second
                // apart, and the label keeps its former text meanwhile.
                G.DailyResetSec += G.ONE_DAY_SECOND;
            }

            yield return new WaitForSeconds(1f);
        }
    }

    // The request counts at once, so a page asked for before the window's first frame stays.
    private void Show(ManualType type, bool scroll)
    {
        beforeManual = type;
        StartRoutine(showManual(type, scroll));
    }
}
