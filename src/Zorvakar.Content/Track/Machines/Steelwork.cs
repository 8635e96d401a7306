/*
 * Holds the shared paints and adds machine parts to MeshBuilder. Each part draws into the builder
 * it is called on and returns a builder, so calls can be chained until the caller builds the mesh.
 * Larger parts rest on smaller ones: a deck is made of patches and striped beams, and a mast is a
 * lattice with a footing. Parts that move the builder's local frame hold it only until they
 * return.
 */
namespace Zorvakar.Content;

/// <summary>The paints and parts that all machines are built from, so that a player knows a machine on sight.</summary>
internal static class Steelwork
{
    public static readonly Paint Steel = 0x6E7F9B;
    public static readonly Paint DarkSteel = 0x3B4260;
    public static readonly Paint Plate = 0x9AA8BF;
    public static readonly Paint Chrome = Paint.Glossy(0xDDE4EE, 0.8f);
    public static readonly Paint Yellow = 0xFFC62E;
    public static readonly Paint Black = 0x2B2236;
    public static readonly Paint Red = 0xE2402F;
    public static readonly Paint Teal = 0x19A5B0;
    public static readonly Paint White = 0xF6EFE2;
    public static readonly Paint Concrete = 0xB9AFA8;
    public static readonly Paint Timber = 0xB87B45;

    /// <summary>
    /// This and PlateLength are targets: the count is rounded and the pieces stretch or shrink to
    /// fill the whole length.
    /// </summary>
    private const float StripeLength = 1.2f;
    private const float PlateLength = 2;

    extension(MeshBuilder model)
    {
        /// <summary>A plated deck with striped edges, whose surface is centred on the origin.</summary>
        public MeshBuilder PlatedDeck(float width, float length, Paint surface)
        {
            const float thickness = Ribbon.Thickness;
            // The top of the box lies 0.02 below the surface, so that the plates painted at zero
            // are not level with it.
            model.Box(new(0, -thickness / 2 - 0.02f, 0), new(width, thickness, length), DarkSteel);
            // A length of 8.5 gives 4 plates of 2.125 m. At least one is kept, so a very short
            // deck does not divide by zero.
            var plates = Math.Max(1, Scalar.RoundToInt(length / PlateLength));
            for (var i = 0; i < plates; i++)
            {
                var middle = length * ((i + 0.5f) / plates - 0.5f);
                // Each plate is drawn 0.08 m short, which leaves a dark seam of the box between
                // neighbours.
                model.Patch(new(0, 0, middle), width, length / plates - 0.08f, surface.Shade(i % 2 == 0 ? 1 : 0.92f));
            }
            return model.BothSides(() =>
                model.StripedBeam(new(width / 2, -0.12f, -length / 2), new(width / 2, -0.12f, length / 2), 0.55f)
            );
        }

        /// <summary>A level rectangle of paint.</summary>
        public MeshBuilder Patch(Vector3 centre, float width, float length, Paint paint)
        {
            // The patch lies exactly at the height of its centre, so a caller that paints on a
            // deck must lift it a little, as the seesaw does with its red stripe.
            var (x, z) = (Vector3.Right * width / 2, Vector3.Forward * length / 2);
            return model.Quad(centre - x - z, centre - x + z, centre + x + z, centre + x - z, paint, Vector3.Up);
        }

        /// <summary>A ring painted on a deck: stop here.</summary>
        public MeshBuilder StopMark(Vector3 centre) =>
            model
                .Disc(centre + Vector3.Up * 0.02f, Vector3.Up, 3, White, 20)
                .Disc(centre + Vector3.Up * 0.04f, Vector3.Up, 2.3f, Red, 20)
                .Disc(centre + Vector3.Up * 0.06f, Vector3.Up, 0.9f, White, 20);

        /// <summary>An arrowhead painted on a deck: keep going.</summary>
        public MeshBuilder GoMark(Vector3 centre, Paint paint)
        {
            // Moves the local origin to the mark until the method returns, so that the half arrow
            // is mirrored about the mark's own middle. The lift keeps the paint off the deck's
            // surface.
            using var onDeck = model.At(centre + Vector3.Up * 0.03f);
            return model.BothSides(() =>
                model.Quad(new(0, 0, 0), new(0, 0, 1.6f), new(2.6f, 0, -0.4f), new(2.6f, 0, -2), paint, Vector3.Up)
            );
        }

        // Alternates yellow and black, beginning with yellow at the first point. A beam of 12 m
        // gets 10 stripes of 1.2 m, and one of 8.5 m gets 7 slightly longer ones.
        public MeshBuilder StripedBeam(Vector3 from, Vector3 to, float size)
        {
            var stripes = Math.Max(1, Scalar.RoundToInt(Vector3.Distance(from, to) / StripeLength));
            for (var i = 0; i < stripes; i++)
            {
                // The float operands matter: whole-number division would put every start at the
                // first point.
                var (start, end) = (from.LerpTo(to, (float)i / stripes), from.LerpTo(to, (i + 1f) / stripes));
                model.Beam(start, end, size, i % 2 == 0 ? Yellow : Black);
            }
            return model;
        }

        /// <summary>A square lattice girder or mast.</summary>
        public MeshBuilder Lattice(Vector3 from, Vector3 to, float size, Paint paint)
        {
            var length = Vector3.Distance(from, to);
            // A bay is about 1.3 times as long as the girder is wide: 20 m at size 1.5 gives 10
            // bays of 2 m.
            var bays = Math.Max(1, Scalar.RoundToInt(length / size / 1.3f));
            var half = size / 2;
            // From here z runs along the girder from 0 to length, whichever way it points. The two
            // points must differ, or there is no direction to face.
            using var along = model.At(from, Quaternion.Facing(to - from));
            return model.Around(
                4,
                _ =>
                {
                    // Each quarter turn draws one corner beam and the bracing of one face, which
                    // together make four of each.
                    model.Beam(new(half, half, 0), new(half, half, length), size * 0.17f, paint);
                    for (var bay = 0; bay < bays; bay++)
                    {
                        // Swapping sides at each bay starts a strut where the last one ended, so
                        // the bracing zigzags without a break.
                        var side = bay % 2 == 0 ? half : -half;
                        var (near, far) = (length * bay / bays, length * (bay + 1) / bays);
                        model.Strut(new(side, half, near), new(-side, half, far), size * 0.1f, paint.Shade(0.85f));
                    }
                },
                Vector3.Forward
            );
        }

        /// <summary>A lattice mast on a concrete footing, from the ground up to a point.</summary>
        public MeshBuilder Mast(Vector3 top, float ground, float size, Paint paint) =>
            model.Lattice(top.WithY(ground), top, size, paint).Footing(top.WithY(ground), size + 1.2f);

        // The base is 1.3 times as wide as the top: a mast of size 1.5 asks for 2.7 and stands on
        // about 3.5 m.
        public MeshBuilder Footing(Vector3 foot, float size) =>
            model.Taper(foot + Vector3.Down, new(size * 1.3f), new(size), 2, Concrete);

        /// <summary>A pin along x with a cap on each end.</summary>
        public MeshBuilder Axle(Vector3 centre, float length, float radius)
        {
            // The caps are the ends of one thinner pin that runs right through and is 6 per cent
            // longer. With a length of 20 it shows 0.6 m at each end.
            var half = Vector3.Right * length / 2;
            return model
                .Cylinder(centre - half, centre + half, radius, DarkSteel)
                .Cylinder(centre - half * 1.06f, centre + half * 1.06f, radius * 0.5f, Yellow);
        }
    }
}
