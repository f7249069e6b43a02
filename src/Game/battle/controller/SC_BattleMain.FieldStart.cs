using System.Numerics;

namespace Game.Battle;

// When the scene starts: the markers and sparks in place, the skill bar on its row.
public partial class SC_BattleMain
{
    /// <summary>The height at which the skill bar slides in and out along the bottom of the screen.</summary>
    public const float SkillBarY = -245f;

    // Runs with the scene's start, once the field's links are all set.
    private void PrepareField()
    {
        BattleMarkers.Fill(this);
        if (skillIconBG != null)
        {
            skillIconBG.LocalPosition = new Vector3(SkillBarHiddenX, SkillBarY, skillIconBG.LocalPosition.Z);
        }
    }
}
