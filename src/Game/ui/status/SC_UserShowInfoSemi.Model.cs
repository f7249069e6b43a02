/*
 * Builds and removes the dressed model that stands under Obj_Character while a player's profile is
 * open. CreateModel empties the holder, places the new model, keeps the render queue and sorting
 * order it came with, raises it above the popup's queue and dresses its skeleton. OnDisable later
 * passes the kept values to the main menu's characters and calls ClearModel.
 */
using System.Numerics;
using Engine.Animation;

namespace Game.Ui;

public sealed partial class SC_UserShowInfoSemi
{
    private static readonly Vector3 ModelTurn = new(0f, -180f, 0f);
    private static readonly Vector3 ModelScale = new(0.7f, 0.7f, 0.7f);

    // One model at a time: a second Reset while open replaces the first instead of stacking on it.
    private void CreateModel(UserInformation user)
    {
        ClearModel();
        character = null;
        if (Obj_Character == null)
        {
            return;
        }

        var model = ProfileTamer.Create(World, user.avataType, Obj_Character.Transform);
        if (model == null)
        {
            return;
        }

        model.Transform.LocalEulerAngles = ModelTurn;
        model.Transform.LocalScale = ModelScale;
        // The values are read before setRenderQueue replaces them; a model without this component
        // leaves the ones kept earlier in place.
        if (model.GetComponentInChildren<SC_SetShaderRenderQueue>(true) is { } queue)
        {
            beforeRenderQueue = (int)queue.shaderRenderQueue;
            beforeSortingOrder = queue.temp_sortingOrder;
            queue.setRenderQueue(SC_SetShaderRenderQueue.RenderQueue.MAIN_MONSTER_SHOWINFO, 3000);
        }

        character = model.GetComponentInChildren<BoneAnimation>(true);
        ProfileTamer.Dress(character, user, CS_OS_Support.LOG);
    }

    private void ClearModel()
    {
        if (Obj_Character == null)
        {
            return;
        }

        // Walks a copy, since destroying children changes the list being read.
        foreach (var child in Obj_Character.Transform.Children.ToArray())
        {
            World.DestroyImmediate(child.GameObject);
        }
    }
}
