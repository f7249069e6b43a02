/*
 * Build makes a rate table under the given parent and returns it switched off, leaving the caller
 * to show it. It creates the host object first, adds QB_Spwan to it, then links that component to
 * the background, title, grid and row resource it works with.
 */
using Engine.Ui;

namespace Game.Shop;

/// <summary>A premium rate table beside the production: background, title and the grid its rows fill when first shown.</summary>
internal static class SummonRateBuilder
{
    public const int EmptyHeight = 50;
    /// <summary>
    /// Shrinks the whole table, children included: the 340-wide background takes 340 * 0.55 = 187
    /// units in the parent.
    /// </summary>
    public const float Scale = 0.55f;

    public static SceneObject Build(Transform parent, string name, QB_Spwan.SPWAN_TYPE type, int max)
    {
        var o = WidgetKit.Child(parent, name, 375f, 40f);
        o.Transform.LocalScale = new System.Numerics.Vector3(Scale, Scale, 1f);
        // Switched off before QB_Spwan is added, so the table does not show while its links are
        // still being set.
        o.SetActive(false);
        var table = o.AddComponent<QB_Spwan>();
        table.spwanType = type;
        table.MIN = 1;
        table.MAX = max;
        table.backgroundHight = EmptyHeight;
        table.Sprite_BackGround = WidgetKit.Box(o.Transform, "Sprite_BackGround", WidgetKit.PanelSprite, 0f, 0f, 340, EmptyHeight, Color.FromBytes(30, 34, 52, 235), 18);
        var title = WidgetKit.Child(o.Transform, "Trs_Title");
        table.Trs_Title = title.Transform;
        table.Label_SwapnRateInfo = WidgetKit.Label(title.Transform, "Label_SwapnRateInfo", string.Empty, 0f, 0f, 24, depth: 21);
        var grid = WidgetKit.Child(o.Transform, "Grid_Spwan", 0f, 50f).AddComponent<Grid>();
        grid.Arrangement = GridArrangement.Vertical;
        grid.CellHeight = 70f;
        grid.CellWidth = 320f;
        table.Grid_Spwan = grid;
        table.Pref_Spwan = o.World.Resources.Load(SummonEffectTemplates.RateRowPath);
        return o;
    }
}
