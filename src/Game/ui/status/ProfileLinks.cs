using System.Globalization;
using Engine.Ui;

namespace Game.Ui;

// What the profile panels call on widgets and screens that other parts of the game own. Until
// those exist, the stand-ins below (a name-and-level tile, a rank label) take their place and
// absent screens are skipped.

/// <summary>A league or raid trophy for a rank.</summary>
public interface ISC_Trophy
{
    void Reset(long rank);
}

/// <summary>The raid screen's boss figure, hidden while a profile covers the waiting room.</summary>
public interface IRaidBossScreen
{
    void showBoss();

    void hideBoss();
}

public interface IRaidBossMenuHost
{
    IRaidBossScreen? MRade { get; }
}

/// <summary>The friends screen's two profile panels.</summary>
public interface IUserInfoPanelHost
{
    SC_UserShowInfoSemi? USIS { get; }

    SC_UserShowInfo? USI { get; }
}

/// <summary>Stands in for the monster panel: the monster's name and level.</summary>
public sealed class ProfileMonsterTile : Component, ISC_MonsterShowInfo
{
    public Label? label;

    public MonsterSimple? ins { get; set; }

    public void Reset(int type)
    {
        if (label == null)
        {
            return;
        }

        label.SetPlainText(ins is { index: >= 0 } m ? m.GetName() + "\nLv." + m.level.ToString(CultureInfo.InvariantCulture) : string.Empty);
    }
}

/// <summary>Stands in for the trophy: the rank as a label.</summary>
public sealed class ProfileRankLabel : Component, ISC_Trophy
{
    public Label? label;

    public long rank;

    public void Reset(long rank)
    {
        this.rank = rank;
        if (label != null)
        {
            label.Text = rank < 0 ? "-" : "#" + rank.ToString(CultureInfo.InvariantCulture);
        }
    }
}
