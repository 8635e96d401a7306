/*
 * Adds the deck of a road to a mesh, one step at a time. RoadChunks calls Detailed for near views,
 * followed by Furnish where a railing may stand, and Plain with longer steps for the distance.
 * Detailed lays one surface, then any arrow, then the kerbs and body through Edges, and closes the
 * ribbon's two ends. Nothing is kept between calls: stripes, posts and ornaments follow from
 * step.Index, so chunks built separately still line up.
 */
namespace Zorvakar.Content;

/// <summary>Models the deck of a road: paving, markings, kerbs, sides and railing.</summary>
internal static class RoadDeck
{
    private const float KerbWidth = 0.42f;
    private const float KerbHeight = 0.16f;
    private const int KerbLength = 2;
    private const int PostSpacing = 4;
    private const int OrnamentSpacing = 36;
    private const int ArrowSpacing = 5;

    /// <summary>Steps of warning stripes on either side of a gap.</summary>
    private const int LipLength = 2;

    /// <summary>Edges and warnings shine a little, so that they can be read at night and in a loop's shade.</summary>
    private const float MarkingGlow = 0.4f;

    private static readonly Paint Warning = Paint.Glowing(0xFFC62E, MarkingGlow);
    private static readonly Paint WarningDark = 0x3A2C30;

    public static void Detailed(RoadDesign road, RoadStep step, int stepsInRibbon)
    {
        // The lips win over sand and paving. In a ribbon of 100 steps, 0, 1, 98 and 99 are
        // striped; one of four steps or fewer is striped throughout.
        if (step.Index < LipLength || step.Index >= stepsInRibbon - LipLength)
            Stripes(step);
        else if (step.To.Kind == RoadKind.Sand)
            Pavings.Sand(step);
        else
            road.Paving(step);
        // Arrows lie on top of the paving already laid. They reach 1.6 steps ahead, so they stop
        // four steps before the end to keep off the warning stripes.
        if (
            step.To.Kind == RoadKind.Ramp
            && step.Index % ArrowSpacing == 0
            && step.Index < stepsInRibbon - LipLength * 2
        )
            Arrow(step);

        Edges(road, step);
        if (step.Index == 0)
            EndFace(step, 0, road.Deck);
        if (step.Index == stepsInRibbon - 1)
            EndFace(step, 1, road.Deck);
    }

    /// <summary>The kerbs, sides and underside alone, round a driving surface that is modelled apart.</summary>
    public static void Edges(RoadDesign road, RoadStep step)
    {
        // The sides stop half a kerb height below the surface, just where the kerb's outer wall
        // begins. Both use KerbHeight / 2 and must change together.
        Body(road, step, KerbHeight / 2);
        // Two steps of one colour, then two of the other.
        var kerb = Paint.Glowing(step.Index / KerbLength % 2 == 0 ? road.Kerbs.First : road.Kerbs.Second, MarkingGlow);
        Kerb(step, -1, kerb);
        Kerb(step, 1, kerb);
    }

    /// <summary>The same shape in a few faces, for a step that spans several metres.</summary>
    public static void Plain(RoadDesign road, RoadStep step)
    {
        var inner = step.HalfWidth - KerbWidth;
        // The caller has already divided the index by its stride, so the colour changes on each
        // call.
        var kerb = Paint.Glowing(step.Index % 2 == 0 ? road.Kerbs.First : road.Kerbs.Second, MarkingGlow);
        step.Patch(-inner, inner, road.Surface);
        step.Patch(-step.HalfWidth, -inner, kerb);
        step.Patch(inner, step.HalfWidth, kerb);
        // No raised kerb here, so the sides go right up to the surface.
        Body(road, step, 0);
    }

    /// <summary>What stands on the far edge, where it hides nothing.</summary>
    public static void Furnish(RoadDesign road, RoadStep step, int stepsInRibbon)
    {
        const float RailHeight = 1;
        var edge = -step.HalfWidth - 0.12f;
        if (road.Railing is { } rail)
        {
            // Two walls in the same place face opposite ways, so the rail has a face towards the
            // road and one away from it.
            step.Wall(edge + 0.1f, RailHeight - 0.28f, RailHeight, 1, rail);
            step.Wall(edge + 0.1f, RailHeight - 0.28f, RailHeight, -1, rail);
            if (step.Index % PostSpacing == 0)
                step.Model.Beam(step.At(0, edge, -0.4f), step.At(0, edge, RailHeight + 0.1f), 0.18f, rail.Shade(0.8f));
        }
        var atLip = step.Index == stepsInRibbon - 1;
        // Ornaments stand at steps 18, 54 and so on, plus one at the last step. Those within the
        // last 12 are dropped to avoid crowding it: 100 steps give 18, 54 and 99, but not 90.
        if (
            atLip
            || (step.Index % OrnamentSpacing == OrnamentSpacing / 2 && step.Index < stepsInRibbon - OrnamentSpacing / 3)
        )
        {
            // The edge is on the negative side, so minus Right turns the ornament away from the
            // road.
            using (step.Model.At(step.At(0, edge - 0.2f, -0.4f), Quaternion.Facing(-step.From.Right)))
                step.Model.Add(step.Rng.Pick(road.Ornament.Variants));
        }
    }

    private static void Body(RoadDesign road, RoadStep step, float kerbDrop)
    {
        var (half, bottom) = (step.HalfWidth, -Ribbon.Thickness);
        // The side's shade holds for four steps, while the underside below alternates with each
        // one.
        var side = road.Deck.Shade(1 + Noise.Hash(step.Index / 4, 9) * 0.05f);
        step.Wall(half, bottom, -kerbDrop, 1, side);
        step.Wall(-half, bottom, -kerbDrop, -1, side);
        var underside = road.Deck.Shade(step.Index % 2 == 0 ? 1.05f : 0.95f);
        step.Model.Quad(
            step.At(0, -half, bottom),
            step.At(1, -half, bottom),
            step.At(1, half, bottom),
            step.At(0, half, bottom),
            underside,
            -step.From.Up
        );
    }

    /// <summary>
    /// The side is -1 or 1 and mirrors both positions and facings. The inner wall starts at the
    /// road surface, the outer one lower, to meet the deck's side.
    /// </summary>
    private static void Kerb(RoadStep step, float side, Paint paint)
    {
        var (outer, inner) = (step.HalfWidth * side, (step.HalfWidth - KerbWidth) * side);
        step.Patch(inner, outer, paint, up: KerbHeight);
        step.Wall(outer, -KerbHeight / 2, KerbHeight, side, paint);
        step.Wall(inner, 0, KerbHeight, -side, paint);
    }

    private static void Stripes(RoadStep step)
    {
        // Rounds to whole squares and then stretches them to fit: a width of 9.6 gives ten of
        // 0.96. Adding the step's index to the column makes a chequerboard across steps.
        var count = Scalar.RoundToInt(step.From.Width);
        var width = step.From.Width / count;
        for (var i = 0; i < count; i++)
            step.Patch(
                i * width - step.HalfWidth,
                (i + 1) * width - step.HalfWidth,
                (i + step.Index) % 2 == 0 ? Warning : WarningDark
            );
    }

    private static void Arrow(RoadStep step)
    {
        const float Lift = RoadStep.MarkingLift * 2.5f;
        // Positions along the step may pass its ends. The arrow runs from -0.8 to 1.6, which is
        // 2.4 steps and less than ArrowSpacing, so arrows do not overlap. The lift keeps it clear
        // of the paving.
        var (tip, notch) = (step.At(1.6f, 0, Lift * 2), step.At(0.6f, 0, Lift));
        foreach (var wing in (ReadOnlySpan<float>)[-step.HalfWidth / 2, step.HalfWidth / 2])
            step.Model.Quad(
                tip,
                notch,
                step.At(-0.8f, wing, Lift * 2),
                step.At(0.2f, wing, Lift),
                Warning,
                step.From.Up
            );
    }

    private static void EndFace(RoadStep step, int along, Paint paint)
    {
        var (half, bottom) = (step.HalfWidth, -Ribbon.Thickness);
        // Gives minus Forward at the start and Forward at the end, so the face looks out of the
        // deck; along must be 0 or 1.
        var facing = step.From.Forward * (along * 2 - 1);
        step.Model.Quad(
            step.At(along, -half),
            step.At(along, half),
            step.At(along, half, bottom),
            step.At(along, -half, bottom),
            paint,
            facing
        );
    }
}
