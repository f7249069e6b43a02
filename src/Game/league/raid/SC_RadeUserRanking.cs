/*
 * Fills one raid ranking row and opens the ranker's profile from it. Reset must run first: it
 * stores the user that ShowInfo later reads, and until then a press does nothing.
 */
using System.Globalization;
using Engine.Ui;
using Engine.Ui.Text;
using Game.Social;

namespace Game.League.Raid;

/// <summary>One row of the raid ranking: the ranker's picture, rank and name and damage; a press opens the ranker's profile.</summary>
public sealed class SC_RadeUserRanking : Component
{
    public SC_Global? _G;
    public UserInformation? friend;
    public Label? nameLabel;
    public Label? hitLabel;
    public MV_ProfilePhoto? pic;

    public SC_Global G => SC_Global.IsLinked(_G) ? _G! : _G = SC_Global.Ins;

    public void Reset(UserInformation userData)
    {
        // Stored before the widgets are written, so a row with no labels or picture linked still
        // opens the right profile.
        friend = userData;
        var td = TD.Ins;
        if (nameLabel != null)
        {
            // The name is escaped because the label reads markup, so brackets in a player's name
            // show as plain text.
            nameLabel.Text = td.PREFIX_RANK + userData.raid_rank.ToString(CultureInfo.InvariantCulture) + td.LEAGUE_RANK + " " + Markup.Escape(userData.name);
        }

        if (hitLabel != null)
        {
            hitLabel.Text = td.SCENE_GLOBAL_RAID_DAMAGE + ": " + userData.raid_score.ToString(CultureInfo.InvariantCulture);
        }

        if (pic != null)
        {
            pic.Reset_To_Directly(userData.profileUrl, userData.avataType, MV_ProfilePhoto.CALLER_OTHER);
        }
    }

    public void ShowInfo()
    {
        if (friend != null)
        {
            G.showUserInformation(friend.userNo);
        }
    }
}
