/*
 * Pairs count labels with values of the global state and writes them in OnEnable, so a count that
 * changes while the panel is open shows only after the next enable. The labels and the guide
 * template are set from outside; MonsterPanelTemplates fills the labels by field name through
 * reflection. The guide is created on the first press, kept in a field and only reactivated by
 * later presses.
 */
using System.Globalization;
using Engine.Ui;

namespace Game.Monsters;

/// <summary>
/// The materials panel of the main menu's inventory button: how many of each material, ticket,
/// essence and relic coin the player holds, read again each time it is shown; a way to the
/// guide's essence page; closing destroys it.
/// </summary>
public sealed class SC_MenuInventory : Component, ISC_MenuInventory
{
    private SC_Global? _G;

    public Grid? grid;
    /// <summary>
    /// This and the other count labels are found by their exact names in the row table of
    /// MonsterPanelTemplates, so a rename has to be made in both places.
    /// </summary>
    public Label? itemCount_UPS;
    public Label? itemCount_TMP;
    public Label? itemCount_TMH;
    public Label? itemCount_SGS;
    public Label? itemCount_TIP;
    public Label? itemCount_TIG;
    public Label? itemCount_EP3;
    public Label? itemCount_EP4;
    public Label? itemCount_EP5;
    public Label? Label_Fire_Essence_Count;
    public Label? Label_Water_Essence_Count;
    public Label? Label_Wind_Essence_Count;
    public Label? Label_Land_Essence_Count;
    public Label? Label_Light_Essence_Count;
    public Label? Label_Dark_Essence_Count;
    public Label? Label_Relic_Coin_Count;
    public Template? Pref_Manual_Encyclopedia_All;
    public SceneObject? manual_encyclopedia_all;

    /// <summary>
    /// Looks the global state up again whenever the cached one no longer passes IsLinked, which a
    /// plain null test might miss.
    /// </summary>
    public SC_Global G => SC_Global.IsLinked(_G) ? _G! : _G = SC_Global.Ins;

    /// <summary>Each label with the count it shows, in the panel's order.</summary>
    public IEnumerable<(Label? Label, int Count)> Counts()
    {
        // The body runs only while the result is enumerated, so values are read at that moment;
        // the local keeps one pass on a single global state.
        var g = G;
        yield return (itemCount_UPS, g.upgradeStone);
        yield return (itemCount_TMP, g.tk_monster_premium);
        yield return (itemCount_TMH, g.ticket_monster_honor);
        yield return (itemCount_SGS, g.sageStone);
        yield return (itemCount_TIP, g.tk_item_premium);
        yield return (itemCount_TIG, g.tk_item_gold);
        yield return (itemCount_EP3, g.getUserElementalStonePiece3());
        yield return (itemCount_EP4, g.getUserElementalStonePiece4());
        yield return (itemCount_EP5, g.getUserElementalStonePiece5());
        yield return (Label_Fire_Essence_Count, g.getUserEssenceFire);
        yield return (Label_Water_Essence_Count, g.getUserEssenceWater);
        yield return (Label_Wind_Essence_Count, g.getUserEssenceWind);
        yield return (Label_Land_Essence_Count, g.getUserEssenceLand);
        yield return (Label_Light_Essence_Count, g.getUserEssenceLight);
        yield return (Label_Dark_Essence_Count, g.getUserEssenceDark);
        yield return (Label_Relic_Coin_Count, g.getRelicCoin);
    }

    protected override void OnEnable()
    {
        foreach (var (label, count) in Counts())
        {
            // A label that was never linked is skipped, and the remaining counts are still
            // written.
            if (label != null)
            {
                // Plain digits without separators: 12345 shows as "12345".
                label.Text = count.ToString(CultureInfo.InvariantCulture);
            }
        }
    }

    /// <summary>Opens the game guide on its essence page.</summary>
    public void BtDictionary()
    {
        // Only the first press builds the guide and selects the essence page; later presses skip
        // this block and just show the kept object.
        if (manual_encyclopedia_all == null)
        {
            var template = Pref_Manual_Encyclopedia_All ?? GuideTemplate.Load(World);
            manual_encyclopedia_all = template.Instantiate(UiRootGrandchild());
            manual_encyclopedia_all.Transform.LocalScale = System.Numerics.Vector3.One;
            // Sets the world position, so the guide is centred whatever offset its parent has.
            manual_encyclopedia_all.Transform.Position = System.Numerics.Vector3.Zero;
            manual_encyclopedia_all.GetComponent<Manual_Encyclopedia_All>()?.show_essence_chk(true);
        }

        manual_encyclopedia_all.SetActive(true);
    }

    public void preesExit() => World.Destroy(GameObject);

    /// <summary>
    /// Gives the main menu's window root, or else this panel's own parent. It is not the panel
    /// itself, so the guide does not go when preesExit destroys the panel.
    /// </summary>
    private Transform? UiRootGrandchild() => SC_MenuMain.Find() is { } mm && mm.windowRoot != null ? mm.windowRoot : Transform.Parent;
}
