using System.Numerics;

namespace Game.Shell;

public partial class SC_Global
{
    // Step C: the cover closes over the screen with the title of the screen being entered, and
    // the loading screen with a tip page goes on it.
    private void ShowCover(string target)
    {
        if (SceneChangeCover == null)
        {
            if (Pref_SceneChangeCover is null)
            {
                Log.Warning("[SC_Global] -> LevelLoading : no cover template, the change runs uncovered");
            }
            else
            {
                var cover = Pref_SceneChangeCover.AddChildTo(Transform);
                SceneChangeCover = cover.GetComponent<QB_SceneChangeCover>();
            }
        }
        else if (!SceneChangeCover.GameObject.ActiveSelf)
        {
            SceneChangeCover.GameObject.SetActive(true);
        }
        else
        {
            // Still opening after the previous change: close it again from the start.
            SceneChangeCover.Reset();
        }

        if (SceneChangeCover == null)
        {
            return;
        }

        var title = CoverTitle(target);
        if (title is not null && SceneChangeCover.Label_Title != null)
        {
            SceneChangeCover.Label_Title.Text = title;
        }

        if (Obj_Loading == null && Pref_Loading is not null)
        {
            Obj_Loading = Pref_Loading.AddChildTo(SceneChangeCover.Transform);
        }
    }

    /// <summary>The cover title of a target; null for a name the loader does not know.</summary>
    public string? CoverTitle(string target) => target switch
    {
        SceneNames.FirstMain or SceneNames.Main => TD.Ins.WAITING_ROOM,
        SceneNames.FieldNormal => StageCoverTitle(),
        SceneNames.FieldRade => TD.Ins.RAID_GLOBAL,
        SceneNames.FieldScenario => ScenarioCoverTitle(),
        SceneNames.FieldPvP => TD.Ins.RANKING_BATTLE,
        _ => null,
    };

    private void CoverCall(Action<QB_SceneChangeCover> call)
    {
        if (SceneChangeCover != null)
        {
            call(SceneChangeCover);
        }
    }

    // D: the battle-side modes, each when it exists (destroyed at the end of the frame).
    private void DestroyBattleObjects()
    {
        World.Destroy(Obj_Raid);
        World.Destroy(Obj_Scenario);
        World.Destroy(Obj_Battle_Normal);
        World.Destroy(Obj_Battle_PvP);
    }

    private void DestroyCameraAnchorChildren()
    {
        var anchor = cameraAnchor;
        if (anchor == null)
        {
            return;
        }

        foreach (var child in anchor.Children.ToList())
        {
            World.Destroy(child.GameObject);
        }
    }

    // A mode is built under the camera anchor at its origin, after the stage type is set.
    private SceneObject? BuildMode(Template? template)
    {
        if (template is null)
        {
            Log.Error("[SC_Global] -> LevelLoading : the screen template of this mode is not linked");
            return null;
        }

        var mode = template.Instantiate(cameraAnchor, World);
        mode.Transform.LocalScale = Vector3.One;
        mode.Transform.LocalPosition = Vector3.Zero;
        return mode;
    }
}
