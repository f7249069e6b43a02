/*
 * Lays out the resting pieces of five body plans and holds the collector they fill. Each plan
 * method works out a few centres, then calls Piece for bones that must exist and Feature for parts
 * that depend on the kind's features. Positions are in figure units with y up from the feet,
 * unlike the y-down boxes the pieces are painted in. bw multiplies body widths and sideways
 * offsets, bh body heights and hs head sizes, while plain numbers stay fixed. Pieces keep the
 * order of the calls, with parts that belong behind the body listed before it.
 */
using System.Numerics;

namespace Game.Ui;

public static partial class FigureRig
{
    /// <summary>
    /// The body is centred at 42 * bh and is 80 * bh tall, so its underside stays near the ground
    /// at 2 * bh.
    /// </summary>
    private static void Serpent(Rig r, float bw, float bh, float hs)
    {
        var body = new Vector2(-6f, 42f * bh);
        // With all scales at 1 the head's centre is at 42 + 56 = 98 and its lower edge at 78,
        // which overlaps the body's top edge at 82 by 4.
        var head = new Vector2(44f * bw, body.Y + (56f * bh));
        var arm = new Vector2(24f * bw, body.Y + 12f);
        r.Feature(FigureFeatures.Tail, "Tail", Body, new(-64f * bw, 16f), new(32f, 24f), PartPaint.Tail);
        r.Feature(FigureFeatures.Fins, "Fin", Body, body + new Vector2(-22f, 34f * bh), new(48f, 24f), PartPaint.Fin);
        r.Piece("Body", "Root", body, new(118f * bw, 80f * bh), PartPaint.Body);
        r.Feature(FigureFeatures.Crest, "Crest", Head, head + new Vector2(-18f * hs, 16f * hs), new(38f * hs, 34f * hs), PartPaint.Crest);
        r.Piece("Head", Body, head, new(50f * hs, 40f * hs), PartPaint.Head);
        r.Feature(FigureFeatures.Horns, "Horn", Head, head + new Vector2(0f, 22f * hs), new(32f * hs, 26f * hs), PartPaint.Horn);
        r.Piece("Eye", Head, head + new Vector2(10f * hs, 4f * hs), new(18f * hs, 14f * hs), PartPaint.Eye);
        // A serpent shows an arm and hand only when it has claws, which need something to hang
        // from. Otherwise both bones are still added, with PartPaint.None.
        var arms = (r.Features & FigureFeatures.Claws) != 0;
        r.Piece("ArmL", Body, arm, new(16f, 32f), arms ? PartPaint.Arm : PartPaint.None);
        r.Piece("HandL", Arm, arm + new Vector2(2f, -18f), new(16f, 16f), arms ? PartPaint.Hand : PartPaint.None);
        r.Feature(FigureFeatures.Claws, "Claw", Hand, arm + new Vector2(10f, -24f), new(24f, 16f), PartPaint.Claw);
        // The legs are bones of no size that are never painted; they are here so that a serpent
        // has the same leg names as the walking plans.
        r.Piece("LegB", "Root", new(-20f, 10f), Vector2.Zero, PartPaint.None);
        r.Piece("LegF", "Root", new(20f, 10f), Vector2.Zero, PartPaint.None);
        r.Piece("centre", "Root", body + new Vector2(0f, 10f), Vector2.Zero, PartPaint.None);
    }

    /// <summary>
    /// The body's height is twice its centre's height, 84 * bh against 42 * bh, so its lower edge
    /// rests at 0 whatever bh is. Keep that ratio when changing either number.
    /// </summary>
    private static void Blob(Rig r, float bw, float bh, float hs)
    {
        var body = new Vector2(0f, 42f * bh);
        var head = new Vector2(16f * bw, body.Y + (8f * bh));
        // The shell comes before the body and shows only where it sticks out. At scale 1 it spans
        // x from -60 to 16 and y from 23 to 93, against a body from -50 to 50 and 0 to 84.
        r.Feature(FigureFeatures.Shell, "Shell", Body, new(-22f * bw, body.Y + (16f * bh)), new(76f * bw, 70f * bh), PartPaint.Shell);
        r.Piece("LegB", "Root", new(-24f * bw, 6f), new(30f, 12f), PartPaint.LegsBack);
        r.Piece("LegF", "Root", new(24f * bw, 6f), new(30f, 12f), PartPaint.LegsFront);
        r.Feature(FigureFeatures.Ears, "Ear", Body, body + new Vector2(0f, 42f * bh), new(56f * bw, 28f), PartPaint.Ear);
        r.Piece("Body", "Root", body, new(100f * bw, 84f * bh), PartPaint.Body);
        r.Feature(FigureFeatures.Horns, "Horn", Body, body + new Vector2(6f, 44f * bh), new(40f, 28f), PartPaint.Horn);
        // The head is a bone without a picture that carries the eyes. Ears and horns therefore
        // hang from the body here, and hs affects just the eyes.
        r.Piece("Head", Body, head, new(44f, 30f), PartPaint.None);
        r.Piece("Eye", Head, head + new Vector2(0f, 4f), new(44f * hs, 22f * hs), PartPaint.Eye);
        r.Hidden(body + new Vector2(46f * bw, -8f));
        // The arm bones are hidden in this plan, so the claws hang from the root, partly beyond
        // the body's front edge at 50 * bw.
        r.Feature(FigureFeatures.Claws, "Claw", "Root", new(54f * bw, body.Y - 6f), new(34f, 30f), PartPaint.Claw);
        r.Piece("centre", "Root", body, Vector2.Zero, PartPaint.None);
    }

    private static void Golem(Rig r, float bw, float bh, float hs)
    {
        var body = new Vector2(0f, 76f * bh);
        // The offset adds roughly half the body's height and most of half the head's, so the two
        // keep overlapping as they scale. At scale 1 the head's lower edge is 76 + 34 + 14 - 18 =
        // 106, 3 below the body's top at 109.
        var head = new Vector2(6f, body.Y + (34f * bh) + (14f * hs));
        var arm = new Vector2(48f * bw, body.Y - 4f);
        r.Feature(FigureFeatures.Shell, "Shell", Body, new(-28f * bw, body.Y + (34f * bh)), new(46f * bw, 48f), PartPaint.Shell);
        r.Feature(FigureFeatures.Wings, "WingB", Body, new(-34f * bw, body.Y + 30f), new(66f, 70f), PartPaint.Wing);
        // The legs keep a fixed height of 44 whatever bh is. At bh = 1 the body's underside is at
        // 43, so they just meet; a larger bh lifts the body away from them.
        r.Piece("LegB", "Root", new(-20f * bw, 22f), new(30f, 44f), PartPaint.LegsBack);
        r.Piece("LegF", "Root", new(20f * bw, 22f), new(30f, 44f), PartPaint.LegsFront);
        r.Piece("Body", "Root", body, new(94f * bw, 66f * bh), PartPaint.Body);
        r.Feature(FigureFeatures.Crest, "Crest", Body, body + new Vector2(-20f * bw, 36f * bh), new(50f * bw, 22f), PartPaint.Crest);
        r.Piece("Head", Body, head, new(44f * hs, 36f * hs), PartPaint.Head);
        r.Feature(FigureFeatures.Horns, "Horn", Head, head + new Vector2(4f, 22f * hs), new(46f * hs, 28f), PartPaint.Horn);
        r.Piece("Eye", Head, head + new Vector2(6f * hs, 1f), new(28f * hs, 11f * hs), PartPaint.Eye);
        r.Piece("ArmL", Body, arm, new(30f, 54f), PartPaint.Arm);
        // At bh = 1 the arm ends at y = 45 and the hand reaches up to 57, so the wrist is covered.
        r.Piece("HandL", Arm, arm + new Vector2(4f, -30f), new(34f, 30f), PartPaint.Hand);
        r.Feature(FigureFeatures.Claws, "Claw", Hand, arm + new Vector2(12f, -42f), new(32f, 18f), PartPaint.Claw);
        r.Piece("centre", "Root", body, Vector2.Zero, PartPaint.None);
    }

    private static void Dragon(Rig r, float bw, float bh, float hs)
    {
        var body = new Vector2(0f, 56f * bh);
        var head = new Vector2(54f * bw, body.Y + (50f * bh));
        r.Feature(FigureFeatures.Tail, "Tail", Body, new(-64f * bw, body.Y - 8f), new(52f, 38f), PartPaint.Tail);
        r.Feature(FigureFeatures.Wings, "WingB", Body, new(-16f, body.Y + (46f * bh)), new(98f * bw, 72f), PartPaint.Wing);
        r.Piece("LegB", "Root", new(-32f * bw, 16f), new(32f * bw, 32f), PartPaint.LegsBack);
        r.Piece("Body", "Root", body, new(110f * bw, 66f * bh), PartPaint.Body);
        r.Feature(FigureFeatures.Crest, "Crest", Body, body + new Vector2(-12f, 30f * bh), new(66f * bw, 22f), PartPaint.Crest);
        // The front legs follow the body and the back legs precede it, which sets the torso
        // between the two pairs.
        r.Piece("LegF", "Root", new(28f * bw, 16f), new(32f * bw, 32f), PartPaint.LegsFront);
        // These claws belong to the front foot, not a hand: they sit 8 ahead of the front legs'
        // centre, at ground level, and hang from the root as the legs do.
        r.Feature(FigureFeatures.Claws, "Claw", "Root", new((28f * bw) + 8f, 3f), new(30f, 12f), PartPaint.Claw);
        r.Piece("Head", Body, head, new(52f * hs, 40f * hs), PartPaint.Head);
        r.Feature(FigureFeatures.Horns, "Horn", Head, head + new Vector2(-6f * hs, 24f * hs), new(36f * hs, 30f * hs), PartPaint.Horn);
        r.Piece("Eye", Head, head + new Vector2(6f * hs, 6f * hs), new(18f * hs, 14f * hs), PartPaint.Eye);
        r.Hidden(body + new Vector2(30f, -10f));
        r.Piece("centre", "Root", body, Vector2.Zero, PartPaint.None);
    }

    /// <summary>
    /// A spirit floats: at bh = 1 its body spans y from 21 to 107 and nothing is drawn beneath it
    /// as legs.
    /// </summary>
    private static void Spirit(Rig r, float bw, float bh, float hs)
    {
        var body = new Vector2(0f, 64f * bh);
        var head = new Vector2(4f, body.Y + (36f * bh) + (14f * hs));
        var arm = new Vector2(28f * bw, body.Y + 6f);
        // The box is wide and almost centred because the painter puts a spirit's left and right
        // wings into this one piece.
        r.Feature(FigureFeatures.Wings, "WingB", Body, new(-2f, body.Y + 26f), new(150f * bw, 78f), PartPaint.Wing);
        r.Feature(FigureFeatures.Tail, "Tail", Body, new(-30f * bw, 28f), new(42f, 32f), PartPaint.Tail);
        r.Piece("Body", "Root", body, new(64f * bw, 86f * bh), PartPaint.Body);
        r.Feature(FigureFeatures.Crest, "Crest", Head, head + new Vector2(0f, 30f * hs), new(42f * hs, 32f * hs), PartPaint.Crest);
        r.Piece("Head", Body, head, new(50f * hs, 46f * hs), PartPaint.Head);
        r.Feature(FigureFeatures.Horns, "Horn", Head, head + new Vector2(0f, 26f * hs), new(44f * hs, 28f * hs), PartPaint.Horn);
        r.Piece("Eye", Head, head + new Vector2(8f * hs, 2f), new(22f * hs, 16f * hs), PartPaint.Eye);
        r.Piece("ArmL", Body, arm, new(16f, 36f), PartPaint.Arm);
        r.Piece("HandL", Arm, arm + new Vector2(2f, -20f), new(17f, 17f), PartPaint.Hand);
        r.Feature(FigureFeatures.Claws, "Claw", Hand, arm + new Vector2(12f, -28f), new(32f, 22f), PartPaint.Claw);
        // Leg bones are added without size or picture, so the names exist although nothing shows.
        r.Piece("LegB", "Root", new(-10f, 10f), Vector2.Zero, PartPaint.None);
        r.Piece("LegF", "Root", new(10f, 10f), Vector2.Zero, PartPaint.None);
        r.Piece("centre", "Root", body, Vector2.Zero, PartPaint.None);
    }

    /// <summary>Collects pieces; a feature piece is kept only when the kind has that feature.</summary>
    private sealed class Rig(FigureFeatures features)
    {
        /// <summary>
        /// The root at the feet is always the first piece, so plans can name it as a parent without
        /// adding it.
        /// </summary>
        private readonly List<FigurePart> pieces = new() { new FigurePart("Root", null, Vector2.Zero, Vector2.Zero, PartPaint.None) };

        public FigureFeatures Features => features;

        /// <summary>
        /// Appends without checking the name, so a plan must add each bone once. The feature stays
        /// None, which makes the piece's tag its own lowercase name, or "eye" for eyes.
        /// </summary>
        public void Piece(string name, string? parent, Vector2 centre, Vector2 size, PartPaint paint) =>
            pieces.Add(new FigurePart(name, parent, centre, size, paint));

        /// <summary>
        /// Passes the feature on to the piece, so its tag is the feature's name: "WingB" added for
        /// Wings is tagged "wings". When the kind lacks the feature no bone is added at all, so do
        /// not use a feature piece as a parent; the plans here hang pieces only from the root,
        /// body, head, arm or hand.
        /// </summary>
        public void Feature(FigureFeatures feature, string name, string parent, Vector2 centre, Vector2 size, PartPaint paint)
        {
            if ((features & feature) != 0)
            {
                pieces.Add(new FigurePart(name, parent, centre, size, paint, feature));
            }
        }

        /// <summary>The arm and hand bones of a plan without arms: kept for what moves them, not drawn.</summary>
        public void Hidden(Vector2 arm)
        {
            // The parents match those of a drawn arm, body to arm to hand, so the paths are the
            // same in plans with and without arms.
            Piece("ArmL", Body, arm, Vector2.Zero, PartPaint.None);
            Piece("HandL", Arm, arm + new Vector2(0f, -20f), Vector2.Zero, PartPaint.None);
        }

        /// <summary>
        /// Hands out the collector's own list, not a copy, so a piece added later would appear in a
        /// result already returned. Finish the plan before calling it.
        /// </summary>
        public IReadOnlyList<FigurePart> Done()
        {
            // Every bone today's clips know exists once, even where a plan does not draw it.
            return pieces;
        }
    }
}
