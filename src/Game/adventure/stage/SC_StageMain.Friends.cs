/*
 * Lets the player pick a friend to assist in the next stage, and switches between that picker and
 * the clear or defeat panel. FriendReset builds the rows, a row's Press writes its index into the
 * stage's selectFriendIndex, and StageStart turns that index into the friend's user number.
 * FriendBack closes the picker by the route that matches how the stage ended.
 */
using Engine.Ui;

namespace Game.Adventure;

// The friend-assist panel of the clear and defeat panels.
public sealed partial class SC_StageMain
{
    /// <summary>Fills the grid once with a row per friend who may assist; the choice starts empty.</summary>
    public void FriendReset()
    {
        if (friendGrid != null && friendGrid.Transform.ChildCount == 0)
        {
            var template = World.Resources.Load(prefab_friendMonster);
            var friends = G.friend;
            for (var i = 0; i < G.GetHarrowbyFriendCount && i < friends.Count && template is not null; i++)
            {
                // A skipped friend leaves a gap in the indexes, because a row keeps its place in
                // G.friend, not in the grid: if friends 0 and 2 may assist, the two rows hold 0
                // and 2. StageStart reads the same list with that number.
                if (!friends[i].possibleAssist)
                {
                    continue;
                }

                var row = template.Instantiate(friendGrid.Transform, World);
                row.Transform.LocalScale = System.Numerics.Vector3.One;
                row.GetComponent<SC_FriendMonster>()?.Reset(i);
            }

            friendGrid.Reposition();
        }

        selectFriendIndex = -1;
    }

    public void GoToPickFriendMenu()
    {
        Show(clearPanel, false);
        Show(pickFriendPanel, true);
    }

    public void GoToClearMenu()
    {
        Show(clearPanel, true);
        Show(pickFriendPanel, false);
    }

    public void GoToPickFriendMenu_Lose() => Show(pickFriendPanel, true);

    public void GoToClearMenu_Lose() => Show(pickFriendPanel, false);

    public void FriendBack()
    {
        // clear is raised at the stage-over step, so a win brings the clear panel back, while
        // after a defeat just the picker is hidden.
        if (clear)
        {
            GoToClearMenu();
        }
        else
        {
            GoToClearMenu_Lose();
        }
    }

    public void resetFriendMonster()
    {
        var g = G;
        if (g.assistExists)
        {
            g.assistExists = false;
            g.assistMonster = null;
        }
    }
}

/// <summary>One friend row of the stage's assist panel: a tap chooses the friend, a second tap clears the choice.</summary>
public sealed class SC_FriendMonster : Component
{
    public Label? friendName;
    public Sprite? mark;
    public int index = -1;

    public void Reset(int position)
    {
        index = position;
        var friends = SC_Global.Ins.friend;
        if (friendName != null && position >= 0 && position < friends.Count)
        {
            friendName.SetPlainText(friends[position].name);
        }
    }

    public void Press()
    {
        if (SC_StageMain.Ins is not { } stage)
        {
            return;
        }

        stage.selectFriendIndex = stage.selectFriendIndex == index ? -1 : index;
    }

    protected override void Update()
    {
        if (mark != null)
        {
            // Asked again each frame, so a choice made on another row takes the mark off this one.
            mark.GameObject.SetActive(SC_StageMain.Ins is { } stage && stage.selectFriendIndex == index);
        }
    }
}
