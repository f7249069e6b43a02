using Engine.Ui;

namespace Game.Adventure;

/// <summary>
/// One row of the assist panel: the friend's name and the monster the friend lends. Pressing the
/// row's monster chooses the friend; pressing it again clears the choice.
/// </summary>
public sealed class TravelFriendMonster : Component
{
    public Label? friendName;
    public TravelMonsterIcon? monsterIcon;

    /// <summary>The press area on the icon; it carries the friend's position in its indexer.</summary>
    public SceneObject? pressTarget;

    public SC_MenuTravel? menu;

    /// <summary>The friend's position in the friend list.</summary>
    public int index = -1;

    public void Reset(int position)
    {
        index = position;
        var friends = SC_Global.Ins.friend;
        if (position < 0 || position >= friends.Count)
        {
            return;
        }

        var friend = friends[position];
        if (friendName != null)
        {
            friendName.SetPlainText(friend.name);
        }

        if (monsterIcon != null)
        {
            monsterIcon.ResetRef(friend.monster is { Length: > 0 } lent && lent[0] != null ? lent[0].index : -1);
            monsterIcon.Set_Background_On(TravelMonsterIcon.plainColor);
        }

        if (pressTarget != null)
        {
            Indexer.SetIndex(pressTarget, position);
        }
    }

    public void Press()
    {
        if (menu == null || pressTarget == null)
        {
            return;
        }

        if (menu.selectFriendIndex == index)
        {
            menu.selectFriendIndex = -1;
            if (monsterIcon != null)
            {
                monsterIcon.Set_Background_On(TravelMonsterIcon.plainColor);
            }

            return;
        }

        menu.SelectFriend(pressTarget);
    }
}
