using System.Globalization;
using Engine.Ui;

namespace Game.Ui;

// What the profile panels call on widgets and screens that other parts of the game own. Until
// those exist, the stand-ins below (a tile with the monster's icon, name and level, a rank label)
// take their place and absent screens are skipped.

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

/// <summary>Stands in for the monster panel: the monster's icon, name and level.</summary>
public sealed class ProfileMonsterTile : Component, ISC_MonsterShowInfo
{
    public Label? label;
    public Sprite? picture;

    public MonsterSimple? ins { get; set; }

    public void Reset(int type)
    {
        ShowPicture();
        if (label == null)
        {
            return;
        }

        label.SetPlainText(ins is { index: >= 0 } m ? m.GetName() + "\nLv." + m.level.ToString(CultureInfo.InvariantCulture) : string.Empty);
    }

    // The form's icon; an empty slot, or a kind or form the catalogue lacks, shows none rather than another kind's face.
    private void ShowPicture()
    {
        if (picture == null)
        {
            return;
        }

        var rows = SC_DataBase.Live is { } db ? db.monsterInformation : Array.Empty<MonsterInformation>();
        var row = ins is { index: >= 0 } m && m.index < rows.Length ? rows[m.index] : null;
        var form = row is not null && ins!.evolution >= 0 && ins.evolution < row.rev.Length ? row.rev[ins.evolution] : null;
        var shown = row is not null && form is { iconSpriteName.Length: > 0 };
        picture.GameObject.SetActive(shown);
        if (shown)
        {
            picture.Atlas = Game.Platform.MV_ResourceLoader.GetAtlas(row!.iconAtlasPath);
            picture.SpriteName = form!.iconSpriteName;
        }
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
