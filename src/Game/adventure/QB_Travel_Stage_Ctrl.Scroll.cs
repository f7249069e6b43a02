using System.Collections;
using System.Numerics;
using Engine.Ui;
using Engine.Ui.Scroll;

namespace Game.Adventure;

// The scroll from the previous node to a newly opened one, and the path reveal.
public sealed partial class QB_Travel_Stage_Ctrl
{
    /// <summary>Panel positions for the scroll, by node count.</summary>
    public static readonly Vector3[] stageDiffult_Pos =
    {
        new(150f, -220f, 0f), new(-500f, -200f, 0f), new(-70f, 250f, 0f), new(500f, 0f, 0f),
        new(500f, -300f, 0f), new(-500f, 300f, 0f), new(-180f, -75f, 0f),
    };

    public Panel? Panel_Travel;
    public Vector3 panelmoveStartPos;
    public Vector3 panelmoveEndPos;
    public bool moveCheck;
    public float moveSec;
    public float moveFrame = 0.05f;

    /// <summary>Steps the last scroll took; the first 30 hold the start, then it moves and ends.</summary>
    public int moveSteps;

    public void FirstStageDifficultCheck()
    {
        var key = CountKey(G.nickname);
        var stored = KeyValueStore.Device.GetInt(key);
        panelmoveStartPos = Vector3.Zero;
        panelmoveEndPos = Vector3.Zero;
        var count = firstCheckCount;
        if (stored < count)
        {
            KeyValueStore.Device.SetInt(key, count);
            if (count == 6)
            {
                Travel_Difficulty_Start(Travel_Difficult.NORMAL);
            }

            if (count >= 1 && count < stageDiffult_Pos.Length)
            {
                panelmoveStartPos = stageDiffult_Pos[count - 1];
                panelmoveEndPos = stageDiffult_Pos[count];
            }
        }

        StartRoutine(StageOpen_MovePanel());
    }

    public IEnumerator StageOpen_MovePanel()
    {
        if (panelmoveStartPos == Vector3.Zero)
        {
            PlacePanel(panelmoveEndPos);
            yield break;
        }

        moveSec = -1.5f;
        moveSteps = 0;
        var tutorial = G.MainMenu is SC_MenuMain mm && mm != null && mm.isTutorial;
        moveCheck = !tutorial;
        var drag = Panel_Travel != null ? Panel_Travel.GetComponent<ScrollView>() : null;
        if (drag != null)
        {
            drag.Enabled = false;
        }

        while (moveCheck)
        {
            moveSteps++;

            // One product rather than a running sum, so the float error cannot cut the scroll a step short.
            moveSec = -1.5f + (moveFrame * moveSteps);
            var p = Vector3.Lerp(panelmoveStartPos, panelmoveEndPos, Math.Clamp(moveSec, 0f, 1f));
            PlacePanel(p);
            if (moveSec > 1f)
            {
                moveCheck = false;
            }

            yield return new WaitForSecondsRealtime(0.01f);
        }

        if (drag != null)
        {
            drag.Enabled = true;
        }

        PlacePanel(panelmoveEndPos);
    }

    /// <summary>Shows the children of a path one after the other.</summary>
    public IEnumerator Way_In_Order(SceneObject obj)
    {
        foreach (var child in obj.Transform.Children.ToList())
        {
            child.GameObject.SetActive(true);
            yield return new WaitForSecondsRealtime(0.08f);
        }
    }

    private void PlacePanel(Vector3 p)
    {
        if (Panel_Travel != null)
        {
            Panel_Travel.Transform.LocalPosition = p;
            Panel_Travel.ClipOffset = new Vector2(-p.X, -p.Y);
        }
    }
}
