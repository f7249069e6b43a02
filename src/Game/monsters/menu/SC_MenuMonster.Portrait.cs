/*
 * Swaps the portrait between a bone figure and a flat picture. At most one figure is kept in
 * monsterBAnim_Left_Info, and the previous one is destroyed first, even if no picture widget
 * exists to replace it.
 */
using System.Numerics;
using Engine.Animation;

namespace Game.Monsters;

// The panel's portrait: the form's bone figure when it has one, else its atlas sprite.
public sealed partial class SC_MenuMonster
{
    private void ShowPortrait(MonsterInformation info, MonsterRevolution form)
    {
        if (monsterBAnim_Left_Info != null)
        {
            World.Destroy(monsterBAnim_Left_Info.GameObject);
            monsterBAnim_Left_Info = null;
        }

        if (monsterTex_Left_Info == null)
        {
            return;
        }

        // A form marked for bone animation still falls back to the picture when Make returns null.
        // The figure is lowered by half its height: boneHeight 200 puts it at y -100.
        if (form.useBoneAnimation && MonsterFigure.Make(info, form, monsterTex_Left_Info.Transform.Parent) is { } figure)
        {
            monsterTex_Left_Info.GameObject.SetActive(false);
            figure.Transform.LocalScale = Vector3.One;
            figure.Transform.LocalPosition = new Vector3(0f, -form.boneHeight * 0.5f, -300f);
            monsterBAnim_Left_Info = figure.GetComponentInChildren<BoneAnimation>(includeInactive: true);
            MonsterFigure.SetQueue(figure, SC_SetShaderRenderQueue.RenderQueue.MAIN_RAIDMENU, 0);
            return;
        }

        monsterTex_Left_Info.GameObject.SetActive(true);
        MonsterPictures.Show(monsterTex_Left_Info, info, form);
    }
}
