using System.Numerics;
using Engine.Ui;

namespace Game.Battle;

// When the scene starts: the markers and sparks in place, the skill bar parked on its row.
public partial class SC_BattleMain
{
    /// <summary>The height at which the skill bar slides in and out along the bottom of the screen.</summary>
    public const float SkillBarY = -245f;

    /// <summary>How far past the window's right edge the parked skill bar's left edge rests: the ease only nears its goal.</summary>
    public const float SkillBarParkingRoom = 20f;

    // Runs with the scene's start, once the field's links are all set.
    private void PrepareField()
    {
        BattleMarkers.Fill(this);
        if (skillIconBG != null)
        {
            skillIconBG.LocalPosition = new Vector3(SkillBarParkedX(), SkillBarY, skillIconBG.LocalPosition.Z);
        }
    }

    /// <summary>
    /// Where the skill bar rests while no turn of the player's is open: the slide's 600 units right of
    /// its place, or as far as it takes the bar's left edge past the window's right edge (a bar 520
    /// wide at 600 still shows its left part on the narrowest window): parked, none of it shows.
    /// </summary>
    public float SkillBarParkedX()
    {
        var screen = World.Screen;
        var halfWidth = screen.Height <= 0 ? 0f : Camera.UiHalfHeight * screen.Width / screen.Height;
        var halfBar = skillIconBG != null && skillIconBG.GameObject.GetComponent<Widget>() is { } bar ? bar.Width / 2f : 0f;
        return MathF.Max(SkillBarHiddenX, halfWidth + halfBar + SkillBarParkingRoom);
    }
}
