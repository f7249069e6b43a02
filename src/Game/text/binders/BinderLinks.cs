using System.Reflection;
using Engine.Ui;

namespace Game.Text;

/// <summary>Links a binder's label fields to the labels of its screen that carry the same names, and writes them.</summary>
public static class BinderLinks
{
    /// <summary>Sets each public label field of <paramref name="binder"/> to the label under <paramref name="root"/> named like it; a field without a label stays empty.</summary>
    public static int LinkByName(Component binder, SceneObject root)
    {
        var labels = root.GetComponentsInChildren<Label>(includeInactive: true)
            .GroupBy(l => l.GameObject.Name)
            .ToDictionary(g => g.Key, g => g.First());
        var linked = 0;
        foreach (var field in binder.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance).Where(f => f.FieldType == typeof(Label)))
        {
            if (labels.TryGetValue(field.Name, out var label))
            {
                field.SetValue(binder, label);
                linked++;
            }
        }

        return linked;
    }

    /// <summary>Writes a text on a linked label; an absent label is skipped.</summary>
    public static void Set(Label? label, string text)
    {
        if (label != null)
        {
            label.Text = text;
        }
    }
}
