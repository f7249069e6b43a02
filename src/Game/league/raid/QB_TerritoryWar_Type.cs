namespace Game.League.Raid;

/// <summary>
/// A territory button: inside a territory cell it chooses that territory; among the waiting
/// room's bottom buttons it only switches the raid screen to the territory war. Either way the
/// raid view then shows the chosen territory's guardian.
/// </summary>
public sealed class QB_TerritoryWar_Type : Component
{
    public const string BottomButtonsName = "Main_Bottom_Buttons";

    public SC_Global.RAID_TYPE raidtype = SC_Global.RAID_TYPE.FIRE_GUILD_GUARDIAN;
    public SC_Global? _G;

    public SC_Global G => SC_Global.IsLinked(_G) ? _G! : _G = SC_Global.Ins;

    public void pressRaidType()
    {
        var g = G;
        var grandparent = Transform.Parent?.Parent;
        if (grandparent == null || grandparent.GameObject.Name != BottomButtonsName)
        {
            var cell = Transform.Parent?.GameObject.GetComponent<QB_Territory_Init>();
            if (cell != null)
            {
                g.TerritoryWar_Select_Order = cell.timerOrder;
            }
            else
            {
                Log.Warning($"[QB_TerritoryWar_Type] -> pressRaidType : {GameObject.Name} is in no territory cell; the territory stays {g.TerritoryWar_Select_Order}");
            }
        }

        g.raidType = raidtype;
        if (raidtype != SC_Global.RAID_TYPE.BASIC_RAID)
        {
            g.setTerritoryRaidBoss(g.TerritoryGuardian(g.TerritoryWar_Select_Order));
        }

        // The territory's boss is the client's own, so the view is redrawn whether or not the
        // world raid's information has arrived.
        if (g.stageType == SC_Global.STAGE_TYPE.MAIN && g.MainMenu is IRaidMenuHost host && SC_Global.IsLinked(host.MRade))
        {
            host.MRade!.reset = true;
        }
    }
}
