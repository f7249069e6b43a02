namespace Game.League.Raid;

/// <summary>
/// The territory list: three territory cells in each side panel. Setting it up starts every
/// territory's countdown from now and opens the guardian battles; the cells are labelled again
/// after a language change.
/// </summary>
public sealed class QB_Territory_Ctrl : Component
{
    public Transform? panelLeft;
    public Transform? panelRight;
    public Transform? panelCenter;
    public QB_Territory_Init?[] territoryInit = new QB_Territory_Init?[SC_Global.TerritoryCount];
    public string[] TerritoryName = new string[SC_Global.TerritoryCount];
    public int lc = LanguageMark.NotFilled;
    public SC_Global? _G;

    public SC_Global G => SC_Global.IsLinked(_G) ? _G! : _G = SC_Global.Ins;

    protected override void Awake()
    {
        var left = Cells(panelLeft);
        var cells = left.Concat(Cells(panelRight)).ToList();
        if (cells.Count != SC_Global.TerritoryCount)
        {
            Log.Warning($"[QB_Territory_Ctrl] -> Awake : the panels hold {cells.Count} cells for {SC_Global.TerritoryCount} territories");
        }

        for (var i = 0; i < territoryInit.Length; i++)
        {
            territoryInit[i] = i < cells.Count ? cells[i] : null;
        }

        var g = G;
        var now = g.getTimeNowSec();
        for (var order = 0; order < SC_Global.TerritoryCount; order++)
        {
            g.setTerritoryTimer(order, now);
        }

        g.bTerritoryWar = true;
        LC_Set();
    }

    // The screen always serves a territory: opened while the world raid was the raid type, it
    // takes the chosen territory's guardian, so its entry never starts a world raid attack.
    protected override void OnEnable()
    {
        var g = G;
        if (g.raidType == SC_Global.RAID_TYPE.BASIC_RAID)
        {
            g.raidType = Territories.GuardianType(g.TerritoryWar_Select_Order);
            g.setTerritoryRaidBoss(g.TerritoryGuardian(g.TerritoryWar_Select_Order));
        }
    }

    protected override void Update()
    {
        if (CS_OS_Support.LANGUAGE_CODE != lc)
        {
            LC_Set();
        }
    }

    /// <summary>Names the territories in the language in use and fills each cell with its guardian: the enemy's once one is known, else the base one.</summary>
    public void LC_Set()
    {
        var g = G;
        var td = TD.Ins;
        for (var i = 0; i < TerritoryName.Length; i++)
        {
            TerritoryName[i] = Territories.Name(i, td);
        }

        for (var i = 0; i < territoryInit.Length; i++)
        {
            var cell = territoryInit[i];
            if (cell == null)
            {
                continue;
            }

            var (enemyGrade, enemyIndex) = (At(g.TerritoryWar_Enumy_Guardian_Grade, i), At(g.TerritoryWar_Enumy_Guardian_Index, i));
            if (enemyGrade != 0 && enemyIndex != 0)
            {
                cell.init(enemyGrade, enemyIndex, TerritoryName[i], i);
            }
            else
            {
                cell.init(g.TerritoryWar_Base_Guardian_Grade, At(g.TerritoryWar_Base_Guardian_Index, i), TerritoryName[i], i);
            }
        }

        lc = CS_OS_Support.LANGUAGE_CODE;
    }

    private static IEnumerable<QB_Territory_Init> Cells(Transform? panel)
    {
        if (panel == null)
        {
            yield break;
        }

        foreach (var child in panel.Children)
        {
            if (child.GameObject.GetComponent<QB_Territory_Init>() is { } cell)
            {
                yield return cell;
            }
        }
    }

    private static int At(int[] values, int i) => i >= 0 && i < values.Length ? values[i] : 0;
}
