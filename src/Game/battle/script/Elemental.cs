using System.Numerics;

namespace Game.Battle;

/// <summary>
/// An element catalogue entry. Rows are addressed by position, and the catalogue is laid out so
/// that a row's position equals its id (fire 3, water 4, land 5, wind 6, light 13, dark 14).
/// </summary>
public sealed partial class Elemental
{
    public string name = "";
    public int id = -1;

    /// <summary>Colours as red, green, blue, alpha.</summary>
    public Vector4 color_upper = Vector4.One;
    public Vector4 color_under = Vector4.One;
    public Vector4 color_outline = new(0, 0, 0, 1);

    public string? info;
    public List<Polymorphism> polymorphism = new();
    public string? elementalSprPath;
    public string fontPath = "Font/";

    /// <summary>A field-by-field copy; the advantage list is shared.</summary>
    public Elemental Clone() => (Elemental)MemberwiseClone();

    /// <summary>A hook of the data editor; nothing happens at run time.</summary>
    public static void ShowEditorGUI(object? target, float width)
    {
    }

    private static List<Elemental> Catalogue => ScriptDataBase.elemental;

    public static List<string> GetNameList() => Catalogue.Select(e => e.name).ToList();

    public static Elemental? GetElemental(string name) => Catalogue.Find(e => e.name == name);

    public static Elemental? GetElemental(int index) =>
        index >= 0 && index < Catalogue.Count ? Catalogue[index] : null;

    public static Elemental? GetElementalToID(int id) => Catalogue.Find(e => e.id == id);

    /// <summary>The rows at the given positions; a position outside the catalogue is left out.</summary>
    public static Elemental[] GetElementalList(int[] targetIndex) =>
        targetIndex.Select(GetElemental).OfType<Elemental>().ToArray();

    /// <summary>
    /// The advantage multiplier of attacker elements against defender elements: 1 plus, for every
    /// advantage entry of an attacker element that names a defender element, its bonus divided
    /// by the number of defender elements.
    /// </summary>
    public static float GetPolyMult(Elemental[] e1, Elemental[] e2)
    {
        var m = 1f;
        Walk(e1, e2, bonus => m += bonus, null);
        return m;
    }

    public static float GetPolyMult(int[] t1Index, int[] t2Index) =>
        GetPolyMult(GetElementalList(t1Index), GetElementalList(t2Index ?? Array.Empty<int>()));

    /// <summary>The running multiplier after each match, starting with (1, 0); the list is written to the error log.</summary>
    public static List<DmgMult> GetPolyMultList(Elemental[] e1, Elemental[] e2)
    {
        var list = new List<DmgMult> { new(1, 0) };
        var r = 1f;
        Walk(e1, e2, bonus => r += bonus, position => list.Add(new DmgMult(r, position)));
        Log.Error("[Elemental] -> GetPolyMultList : " + string.Join(", ", list.Select(d => "(" + ScriptText.Of(d.dmg) + ", " + d.elemental + ")")));
        return list;
    }

    public static List<DmgMult> GetPolyMultList(int[] t1Index, int[] t2Index) =>
        GetPolyMultList(GetElementalList(t1Index), GetElementalList(t2Index ?? Array.Empty<int>()));

    private static void Walk(Elemental[] attackers, Elemental[] defenders, Action<float> add, Action<int>? matched)
    {
        if (defenders is null || defenders.Length == 0)
        {
            return;
        }

        float count = defenders.Length;
        foreach (var attacker in attackers)
        {
            foreach (var entry in attacker.polymorphism)
            {
                var beaten = GetElemental(entry.elementalIndex);
                if (beaten is null)
                {
                    continue;
                }

                foreach (var defender in defenders)
                {
                    if (ReferenceEquals(defender, beaten))
                    {
                        add(entry.mult / count);
                        matched?.Invoke(entry.elementalIndex);
                    }
                }
            }
        }
    }
}

/// <summary>One advantage entry: the element beaten (catalogue position) and the bonus against it.</summary>
public sealed class Polymorphism
{
    public int elementalIndex;
    public float mult;
    public float buffRemove;
}

/// <summary>One part of a damage figure with its element (catalogue position).</summary>
public sealed class DmgMult(double dmg, int elemental)
{
    public double dmg = dmg;
    public int elemental = elemental;
}
