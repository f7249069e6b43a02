using System.Globalization;
using Engine.Ui;

namespace Game.Shop;

/// <summary>
/// The relic panel: one row per relic of the player, rebuilt each time the panel is shown, the
/// relic-coin balance and the way to the guide's relic page.
/// </summary>
public sealed class QB_Relic : Component
{
    public SC_Global? _G;
    public Label? Label_Title_Relic;
    public Label? Label_Relic_Count;
    public Grid? relicGrid;
    public Template? Pref_RelicItem;
    public int lc = -1;
    public int relicCount = -1;

    /// <summary>The guide's template (the registered guide when the panel's builder left it unset).</summary>
    public Template? Pref_Manual_Encyclopedia_All;

    public SceneObject? manual_encyclopedia_all;

    private SC_Global G => _G != null ? _G : _G = SC_Global.Ins;

    /// <summary>Shows the open panel again so it sets itself up with the new levels.</summary>
    public static void Rebuild()
    {
        var panel = World.Current?.FindObjectOfType<QB_Relic>();
        if (panel != null && panel.GameObject.ActiveInHierarchy)
        {
            panel.GameObject.SetActive(false);
            panel.GameObject.SetActive(true);
        }
    }

    protected override void OnEnable()
    {
        if (lc != CS_OS_Support.LANGUAGE_CODE && Label_Title_Relic != null)
        {
            Label_Title_Relic.Text = TD.Ins.RELIC;
            lc = CS_OS_Support.LANGUAGE_CODE;
        }

        if (relicGrid == null || Pref_RelicItem == null)
        {
            Log.Error("[QB_Relic] -> OnEnable : no row grid or row template, the relics are not listed");
            return;
        }

        foreach (var row in relicGrid.GetChildList())
        {
            // Destroys land at the end of the frame; hidden now, the old rows take no place in the layout.
            row.GameObject.SetActive(false);
            World.Destroy(row.GameObject);
        }

        foreach (var relic in G.myRelic_List)
        {
            var row = Pref_RelicItem.Instantiate(relicGrid.Transform);
            var level = relic.relicLevel;
            row.GetComponent<QB_RelicItem>()!.Relic_Item_Init(relic.relicIndex, relic.mainOption, relic.subOption, relic.subOptionType,
                level, relic.MainValueAt(level), relic.SubValueAt(level), relic.MainValueAt(level + 1), relic.SubValueAt(level + 1));
        }

        MenuRequests.Relayout(relicGrid);
    }

    protected override void LateUpdate()
    {
        var coins = G.getRelicCoin;
        if (coins != relicCount)
        {
            relicCount = coins;
            if (Label_Relic_Count != null)
            {
                Label_Relic_Count.Text = coins.ToString(CultureInfo.InvariantCulture);
            }
        }
    }

    public void BtDictionaryRelic()
    {
        if (manual_encyclopedia_all == null)
        {
            var template = Pref_Manual_Encyclopedia_All ?? GuideTemplate.Load(World);
            var parent = SC_MenuMain.Find() is { } mm && mm.windowRoot != null ? mm.windowRoot : Transform.Parent;
            manual_encyclopedia_all = template.Instantiate(parent);
            MenuRequests.Place(manual_encyclopedia_all);
            manual_encyclopedia_all.GetComponent<Manual_Encyclopedia_All>()?.show_relic();
        }

        manual_encyclopedia_all.SetActive(true);

        // The back key closes the open guide first, then this window.
        if (SC_MenuMain.Find() is { } menu)
        {
            menu.Obj_Cncyclopdia = manual_encyclopedia_all;
        }
    }

    public void PressExit() => GameObject.SetActive(false);
}
