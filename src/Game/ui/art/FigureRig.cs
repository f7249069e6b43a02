/*
 * Lays out a creature's figure as a list of named pieces, each with a parent bone, a position, a
 * size and a paint. Pieces makes a fresh Rig, passes it to the one layout method that fits the
 * plan and returns what the rig gathered. The layout methods return nothing: their result is the
 * sequence of calls on the rig, which is also the paint order, so moving a call changes what
 * covers what. Y grows upwards from the ground at 0, and positions share one figure-wide space
 * even when the parent is another bone.
 */
using System.Numerics;

namespace Game.Ui;

/// <summary>
/// The rig of every body plan: the bones today's clips and bone skills know (Root, LegB, Body,
/// LegF, Head, Eye, ArmL, HandL, centre) placed for the plan, and the feature pieces a kind adds,
/// back to front. Sizes follow the kind's build.
/// </summary>
public static partial class FigureRig
{
    /// <summary>
    /// These paths are passed as parents below, so each must equal the parent path plus the name of
    /// the piece it points to: "Head" placed under Body is "Root/Body/Head". Renaming a piece means
    /// changing its path here too.
    /// </summary>
    public const string Body = "Root/Body";
    public const string Head = "Root/Body/Head";
    public const string Arm = "Root/Body/ArmL";
    public const string Hand = "Root/Body/ArmL/HandL";

    /// <summary>The pieces of a plan with the given features and build, back to front, at full size.</summary>
    public static IReadOnlyList<FigurePart> Pieces(BodyPlan plan, FigureFeatures features, float bw, float bh, float hs)
    {
        var rig = new Rig(features);
        switch (plan)
        {
            case BodyPlan.Biped: Biped(rig, bw, bh, hs); break;
            case BodyPlan.Bird: Bird(rig, bw, bh, hs); break;
            case BodyPlan.Fish: Fish(rig, bw, bh, hs); break;
            case BodyPlan.Serpent: Serpent(rig, bw, bh, hs); break;
            case BodyPlan.Blob: Blob(rig, bw, bh, hs); break;
            case BodyPlan.Golem: Golem(rig, bw, bh, hs); break;
            case BodyPlan.Dragon: Dragon(rig, bw, bh, hs); break;
            case BodyPlan.Spirit: Spirit(rig, bw, bh, hs); break;
            // Any plan without a case of its own gets the four-legged layout, so a new BodyPlan
            // value still yields a figure.
            default: Quadruped(rig, bw, bh, hs); break;
        }

        return rig.Done();
    }

    private static void Quadruped(Rig r, float bw, float bh, float hs)
    {
        // With positions read as centres, the body spans 21 to 83 at bh 1 and the legs 0 to 36, so
        // 15 units of leg overlap it. The legs' height ignores bh, which keeps the feet on the
        // ground for any build.
        var body = new Vector2(-4f, 52f * bh);
        var head = new Vector2((42f * bw) + 8f, body.Y + 34f);
        // At bw 1 the tail spans x -79 to -37 while the body starts at -52, so its inner 15 units
        // lie behind the body, which is placed later and hides the joint.
        r.Feature(FigureFeatures.Tail, "Tail", Body, new(-58f * bw, body.Y + 14f), new(42f, 32f), PartPaint.Tail);
        r.Feature(FigureFeatures.Wings, "WingB", Body, new(-14f, body.Y + 36f), new(80f, 56f), PartPaint.Wing);
        r.Piece("LegB", "Root", new(-32f * bw, 18f), new(34f * bw, 36f), PartPaint.LegsBack);
        r.Piece("Body", "Root", body, new(96f * bw, 62f * bh), PartPaint.Body);
        // Placed after the body and so painted over it, as a shell on the back; the biped places
        // its shell before the body, where it shows from behind.
        r.Feature(FigureFeatures.Shell, "Shell", Body, body + new Vector2(-8f, 20f * bh), new(80f * bw, 42f * bh), PartPaint.Shell);
        r.Feature(FigureFeatures.Crest, "Crest", Body, body + new Vector2(-10f, 27f * bh), new(66f * bw, 20f), PartPaint.Crest);
        r.Feature(FigureFeatures.Fins, "Fin", Body, body + new Vector2(-16f, 30f * bh), new(38f, 28f), PartPaint.Fin);
        r.Piece("LegF", "Root", new(26f * bw, 18f), new(34f * bw, 36f), PartPaint.LegsFront);
        r.Feature(FigureFeatures.Claws, "Claw", "Root", new((26f * bw) + 8f, 3f), new(30f, 12f), PartPaint.Claw);
        r.Feature(FigureFeatures.Ears, "Ear", Head, head + new Vector2(-16f * hs, 32f * hs), new(32f * hs, 28f * hs), PartPaint.Ear);
        r.Piece("Head", Body, head, new(60f * hs, 52f * hs), PartPaint.Head);
        r.Feature(FigureFeatures.Horns, "Horn", Head, head + new Vector2(12f * hs, 28f * hs), new(30f * hs, 30f * hs), PartPaint.Horn);
        r.Piece("Eye", Head, head + new Vector2(10f * hs, 5f * hs), new(20f * hs, 16f * hs), PartPaint.Eye);
        // This layout places no ArmL or HandL piece itself; the biped, which places both, makes no
        // such call.
        r.Hidden(body + new Vector2(30f, -8f));
        r.Piece("centre", "Root", body, Vector2.Zero, PartPaint.None);
    }

    private static void Biped(Rig r, float bw, float bh, float hs)
    {
        var body = new Vector2(0f, 64f * bh);
        // The body's top edge is body.Y + 30 * bh, and the head's centre sits 20 * hs above it.
        // The head is 50 * hs high, so it sinks 5 * hs into the body at any build and no gap opens
        // at the neck.
        var head = new Vector2(4f, body.Y + (30f * bh) + (20f * hs));
        var arm = new Vector2(26f * bw, body.Y - 2f);
        r.Feature(FigureFeatures.Tail, "Tail", Body, new(-36f * bw, 36f), new(42f, 26f), PartPaint.Tail);
        r.Feature(FigureFeatures.Wings, "WingB", Body, new(-32f * bw, body.Y + 30f), new(68f, 76f), PartPaint.Wing);
        r.Feature(FigureFeatures.Fins, "Fin", Body, new(-30f * bw, body.Y + 6f), new(28f, 40f), PartPaint.Fin);
        r.Feature(FigureFeatures.Shell, "Shell", Body, new(-24f * bw, body.Y), new(34f, 60f * bh), PartPaint.Shell);
        r.Piece("LegB", "Root", new(-13f * bw, 20f), new(24f, 40f), PartPaint.LegsBack);
        r.Piece("LegF", "Root", new(13f * bw, 20f), new(24f, 40f), PartPaint.LegsFront);
        r.Piece("Body", "Root", body, new(66f * bw, 60f * bh), PartPaint.Body);
        r.Feature(FigureFeatures.Ears, "Ear", Head, head + new Vector2(-12f * hs, 20f * hs), new(30f * hs, 30f * hs), PartPaint.Ear);
        r.Piece("Head", Body, head, new(56f * hs, 50f * hs), PartPaint.Head);
        r.Feature(FigureFeatures.Crest, "Crest", Head, head + new Vector2(-6f * hs, 28f * hs), new(46f * hs, 22f * hs), PartPaint.Crest);
        r.Feature(FigureFeatures.Horns, "Horn", Head, head + new Vector2(8f * hs, 27f * hs), new(30f * hs, 26f * hs), PartPaint.Horn);
        r.Piece("Eye", Head, head + new Vector2(10f * hs, 2f * hs), new(20f * hs, 15f * hs), PartPaint.Eye);
        r.Piece("ArmL", Body, arm, new(18f, 42f), PartPaint.Arm);
        // The arm is 42 high, so its lower end is 21 below its centre; the hand's centre at 22
        // below covers that end.
        r.Piece("HandL", Arm, arm + new Vector2(4f, -22f), new(18f, 18f), PartPaint.Hand);
        // Claws hang from the hand here, so they follow the arm; the quadruped and the bird put
        // them under Root beside the front leg.
        r.Feature(FigureFeatures.Claws, "Claw", Hand, arm + new Vector2(12f, -28f), new(24f, 18f), PartPaint.Claw);
        r.Piece("centre", "Root", body, Vector2.Zero, PartPaint.None);
    }

    private static void Bird(Rig r, float bw, float bh, float hs)
    {
        var body = new Vector2(-4f, 58f * bh);
        var head = new Vector2(30f * bw, body.Y + 36f);
        r.Feature(FigureFeatures.Tail, "Tail", Body, new(-50f * bw, body.Y - 6f), new(46f, 32f), PartPaint.Tail);
        r.Feature(FigureFeatures.Wings, "WingB", Body, new(-18f, body.Y + 32f), new(76f * bw, 54f), PartPaint.Wing);
        r.Piece("LegB", "Root", new(-10f, 17f), new(14f, 34f), PartPaint.LegsBack);
        r.Piece("LegF", "Root", new(8f, 17f), new(14f, 34f), PartPaint.LegsFront);
        r.Feature(FigureFeatures.Claws, "Claw", "Root", new(8f, 3f), new(30f, 12f), PartPaint.Claw);
        r.Piece("Body", "Root", body, new(72f * bw, 58f * bh), PartPaint.Body);
        // The Wings flag yields two pieces on this plan: WingB, placed first, behind the body, and
        // WingF in front of it. Both need the same flag, or the bird would have a wing on one
        // side.
        r.Feature(FigureFeatures.Wings, "WingF", Body, body + new Vector2(-6f, 0f), new(58f * bw, 34f), PartPaint.WingFront);
        r.Feature(FigureFeatures.Ears, "Ear", Head, head + new Vector2(-10f * hs, 20f * hs), new(30f * hs, 26f * hs), PartPaint.Ear);
        r.Feature(FigureFeatures.Crest, "Crest", Head, head + new Vector2(-8f * hs, 24f * hs), new(32f * hs, 28f * hs), PartPaint.Crest);
        r.Piece("Head", Body, head, new(48f * hs, 40f * hs), PartPaint.Head);
        r.Feature(FigureFeatures.Horns, "Horn", Head, head + new Vector2(2f * hs, 24f * hs), new(30f * hs, 24f * hs), PartPaint.Horn);
        r.Piece("Eye", Head, head + new Vector2(4f * hs, 4f * hs), new(17f * hs, 15f * hs), PartPaint.Eye);
        r.Hidden(body + new Vector2(24f, -6f));
        r.Piece("centre", "Root", body, Vector2.Zero, PartPaint.None);
    }

    private static void Fish(Rig r, float bw, float bh, float hs)
    {
        // The height is fixed at 70 rather than scaled by bh, so a taller fish grows both up and
        // down about the same line. At bh 1 it spans 36 to 104, clear of the ground.
        var body = new Vector2(0f, 70f);
        var head = new Vector2(46f * bw, body.Y + 2f);
        r.Feature(FigureFeatures.Fins, "Fin", Body, body + new Vector2(-8f, 36f * bh), new(46f, 32f), PartPaint.Fin);
        r.Feature(FigureFeatures.Crest, "Crest", Body, body + new Vector2(18f, 34f * bh), new(40f, 20f), PartPaint.Crest);
        r.Feature(FigureFeatures.Tail, "Tail", Body, body + new Vector2(-76f * bw, 20f), new(34f, 26f), PartPaint.Tail);
        r.Piece("Body", "Root", body, new(136f * bw, 68f * bh), PartPaint.Body);
        r.Piece("Head", Body, head, new(42f * hs, 46f * hs), PartPaint.Head);
        r.Feature(FigureFeatures.Horns, "Horn", Head, head + new Vector2(4f, 28f * hs), new(30f * hs, 30f * hs), PartPaint.Horn);
        // The second piece of the Fins flag, placed after the body to lie on its near side, while
        // Fin above is half hidden behind the back.
        r.Feature(FigureFeatures.Fins, "FinF", Body, body + new Vector2(4f, -20f * bh), new(34f, 24f), PartPaint.Fin);
        r.Piece("Eye", Head, head + new Vector2(4f, 6f), new(19f * hs, 17f * hs), PartPaint.Eye);
        // A fish shows no legs, yet both leg bones are placed with zero size and no paint, so
        // clips that move LegB and LegF still find them.
        r.Piece("LegB", "Root", new(-20f, 20f), Vector2.Zero, PartPaint.None);
        r.Piece("LegF", "Root", new(20f, 20f), Vector2.Zero, PartPaint.None);
        r.Hidden(body + new Vector2(20f, -20f));
        r.Piece("centre", "Root", body, Vector2.Zero, PartPaint.None);
    }
}
