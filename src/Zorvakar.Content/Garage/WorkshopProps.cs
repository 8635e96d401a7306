/*
 * Adds the workshop's furniture to MeshBuilder as extension methods, which the bays combine and
 * which build on one another: a window holds a Dusk, a stack is made of Tyres. Larger pieces open
 * a local frame with model.At and hold it until the method ends, so their parts are placed from
 * the piece's own foot or centre. Methods that return the builder can be chained. Sizes here are
 * tied to positions in the bays, so a change of size needs a look at the callers too.
 */
using static Zorvakar.Content.WorkshopPaints;

namespace Zorvakar.Content;

/// <summary>The workshop's furniture. Everything stands on the point given and shows its front toward -z.</summary>
internal static class WorkshopProps
{
    /// <summary>
    /// The tyre shop lifts its tyres by the radius and spaces them by the width. Tyre's inner rings
    /// are fixed at 0.3 and 0.46, so the radius has to stay above those.
    /// </summary>
    public const float TyreRadius = 0.55f;
    public const float TyreWidth = 0.38f;

    extension(MeshBuilder model)
    {
        /// <summary>A flat, upright rectangle round a point.</summary>
        public MeshBuilder Panel(Vector3 centre, float width, float height, Paint paint)
        {
            // Half extents, so that adding and subtracting them gives the four corners, in order
            // from one lower corner up, across and down.
            var (x, y) = (Vector3.Right * width / 2, Vector3.Up * height / 2);
            return model.Quad(centre - x - y, centre - x + y, centre + x + y, centre + x - y, paint, Vector3.Back);
        }

        // The board's face is 0.08 in front of its centre and the letters are at 0.1, just clear
        // of it.
        public MeshBuilder Signboard(string text, Vector3 centre, float width, Paint board, Paint letters) =>
            model
                .BevelledBox(centre, new(width, 0.85f, 0.16f), 0.05f, board)
                .Lettering(text, centre + Vector3.Back * 0.1f, 0.48f, letters);

        public MeshBuilder Tyre(Vector3 centre, Vector3 axis, Paint? rim = null)
        {
            const float half = TyreWidth / 2;
            var hub = rim ?? Coal;
            // Radius and position along the axis, from one face over the tread to the other. A
            // point's paint covers the band up to the next point, so the hub colour stands at 0 on
            // the first face but at 0.3 on the second. Without a rim the hub is Coal.
            LathePoint[] profile =
            [
                new(0, -half * 0.6f, hub),
                new(0.3f, -half * 0.8f, Rubber.Shade(1.25f)),
                new(0.46f, -half, Rubber),
                new(TyreRadius, -half * 0.55f, Rubber),
                new(TyreRadius, half * 0.55f, Rubber),
                new(0.46f, half, Rubber.Shade(1.25f)),
                new(0.3f, half * 0.8f, hub),
                new(0, half * 0.6f, hub),
            ];
            return model.Lathe(centre, axis, profile);
        }

        public void TyreStack(Vector3 foot, int count, Rng rng)
        {
            // The random shift has its y removed, so tyres slip sideways but still rest on one
            // another: centres are at 0.19, 0.57, 0.95 above the foot.
            for (var i = 0; i < count; i++)
                model.Tyre(foot + rng.InCube().WithY(0) * 0.07f + Vector3.Up * TyreWidth * (i + 0.5f), Vector3.Up);
        }

        // The pale band and the lid have slightly larger radii than the barrel's 0.45; otherwise
        // they would be hidden in it.
        public MeshBuilder Drum(Vector3 foot, Paint paint) =>
            model
                .Cylinder(foot, foot + Vector3.Up * 1.3f, 0.45f, paint)
                .Cylinder(foot + Vector3.Up * 0.45f, foot + Vector3.Up * 0.85f, 0.47f, Cream)
                .Cylinder(foot + Vector3.Up * 1.26f, foot + Vector3.Up * 1.33f, 0.48f, paint.Shade(0.75f));

        public MeshBuilder TrafficCone(Vector3 foot) =>
            model
                .Block(foot, new(0.6f, 0.07f, 0.6f), 0xFF7A24)
                .Lathe(
                    foot,
                    Vector3.Up,
                    [
                        new(0.24f, 0, 0xFF7A24),
                        new(0.16f, 0.35f, Cream),
                        new(0.11f, 0.55f, 0xFF7A24),
                        new(0.03f, 0.85f, 0xFF7A24),
                    ],
                    8
                );

        public void ToolChest(Vector3 foot, float width, int drawers, Paint paint)
        {
            const float drawer = 0.28f;
            // The body grows with the drawers: five give 5 * 0.28 + 0.15 = 1.55, from 0.2 to 1.75.
            // The drawers fill 0.28 to 1.68 of that, which leaves a rim below and above.
            var height = drawers * drawer + 0.15f;
            using var _ = model.At(foot);
            model.BevelledBox(new(0, 0.2f + height / 2, 0), new(width, height, 0.9f), 0.05f, paint);
            model.Block(new(0, 0.2f + height, 0), new(width + 0.06f, 0.06f, 0.96f), Coal);
            for (var i = 0; i < drawers; i++)
            {
                var y = 0.28f + (i + 0.5f) * drawer;
                model.Panel(new(0, y, -0.47f), width - 0.2f, drawer - 0.06f, paint.Shade(0.78f));
                model.Box(new(0, y + 0.04f, -0.5f), new(width * 0.6f, 0.05f, 0.05f), Steel);
            }
            // Wheels 0.22 high, which reach just into the body's underside at 0.2.
            model.BothSides(() => model.Sphere(new(width / 2 - 0.2f, 0.11f, -0.3f), 0.11f, Coal, 6));
        }

        /// <summary>Two uprights with shelves at the heights given.</summary>
        public void Rack(Vector3 foot, float width, Paint frame, params float[] shelves)
        {
            using var _ = model.At(foot);
            model.BothSides(() =>
            {
                // Posts at front and back on either side. They rise 0.5 above the last shelf
                // given, so shelves must be in rising order, and an empty list would throw.
                foreach (var z in (ReadOnlySpan<float>)[-0.45f, 0.45f])
                    model.Block(new(width / 2, 0, z), new(0.12f, shelves[^1] + 0.5f, 0.12f), frame);
            });
            // The box is centred 0.06 below the height given, so that its upper face is at that
            // height and goods can be placed there.
            foreach (var height in shelves)
                model.Box(new(0, height - 0.06f, 0), new(width, 0.12f, 1), frame.Shade(0.85f));
        }

        // The label starts 0.06 above the foot and ends 0.07 below the top, which shows steel at
        // both ends. Heights must therefore exceed 0.13.
        public MeshBuilder Tin(Vector3 foot, float height, Paint paint) =>
            model
                .Cylinder(foot, foot + Vector3.Up * height, 0.2f, Steel, 8)
                .Cylinder(foot + Vector3.Up * 0.06f, foot + Vector3.Up * (height - 0.07f), 0.215f, paint, 8);

        public MeshBuilder Trophy(Vector3 foot, float size, Paint metal)
        {
            // Modelled 1 high and scaled, so size is the height in metres. The frame closes after
            // the chain has run, and the caller gets the builder back in its own frame.
            using var _ = model.At(foot, scale: size);
            return model
                .Block(Vector3.Zero, new(0.42f, 0.16f, 0.42f), Coal)
                .Lathe(
                    Vector3.Zero,
                    Vector3.Up,
                    [
                        new(0.17f, 0.16f),
                        new(0.05f, 0.26f),
                        new(0.05f, 0.45f),
                        new(0.24f, 0.62f),
                        new(0.3f, 1),
                        new(0, 0.95f),
                    ],
                    metal,
                    10
                )
                .BothSides(() => model.Torus(new(0.32f, 0.78f, 0), Vector3.Forward, 0.13f, 0.03f, metal, 8, 4));
        }

        public void EngineBlock(Vector3 centre, Paint paint)
        {
            // The block is modelled along z and turned by 60 degrees, so that the room sees its
            // front and one flank. BothSides mirrors within the turned frame.
            using var _ = model.At(centre, yaw: 60);
            model.BevelledBox(Vector3.Zero, new(0.7f, 0.7f, 1.3f), 0.1f, paint);
            model.Cylinder(new(0, 0.5f, 0), new(0, 0.7f, 0), 0.36f, Steel, 10);
            model.Cylinder(new(0, 0, -0.65f), new(0, 0, -0.78f), 0.28f, Coal, 10);
            model.BothSides(() =>
            {
                using (model.At(new(0.36f, 0.32f, 0), roll: -35))
                    model.BevelledBox(Vector3.Zero, new(0.4f, 0.36f, 1.2f), 0.07f, Steel);
                // Four pipes a side, at z = -0.42, -0.14, 0.14 and 0.42.
                for (var z = -0.42f; z < 0.5f; z += 0.28f)
                    model.Tube([new(0.45f, 0.15f, z), new(0.72f, 0.05f, z), new(0.76f, -0.35f, z)], 0.06f, Steel, 5);
            });
        }

        public void FuelPump(Vector3 foot, Paint paint)
        {
            using var _ = model.At(foot);
            model.Block(Vector3.Zero, new(1.4f, 0.2f, 1.1f), Girder);
            model.BevelledBox(new(0, 1.4f, 0), new(1.1f, 2.4f, 0.8f), 0.14f, paint);
            model.Panel(new(0, 1.95f, -0.42f), 0.76f, 0.66f, Lamp).Lettering("98", new(0, 1.95f, -0.45f), 0.34f, Coal);
            model.Panel(new(0, 0.9f, -0.42f), 0.76f, 0.2f, Cream);
            model.Ellipsoid(new(0, 2.98f, 0), new(0.42f, 0.42f, 0.24f), Lamp);
            // The hose drops from the pump's side to 0.6 and comes back up to 1.1, which makes it
            // hang in a loop.
            model.Tube(
                [new(0.55f, 2, 0), new(0.85f, 1.5f, -0.1f), new(0.85f, 0.6f, -0.1f), new(0.6f, 1.1f, -0.2f)],
                0.05f,
                Coal,
                5
            );
        }

        /// <summary>Bands of evening sky, from the horizon up, on a rectangle whose lower edge is centred on a point.</summary>
        public void Dusk(Vector3 foot, float width, float height)
        {
            const int bands = 14;
            var sky = new Gradient((0, Color.Hex(0xFFE2A0)), (0.5f, Color.Hex(0xFFA07A)), (1, Color.Hex(0xB56FB8)));
            for (var i = 0; i < bands; i++)
            {
                // The middle of the band, used for both its place and its colour. In a sky 2.8
                // high the bands are 0.2 each and the first is centred at 0.1, so its lower edge
                // meets the foot.
                var share = (i + 0.5f) / bands;
                model.Panel(
                    foot + Vector3.Up * height * share,
                    width,
                    height / bands,
                    Paint.Glowing(sky.Evaluate(share))
                );
            }
        }

        public void Window(Vector3 sill, float width, float height)
        {
            const int panes = 4;
            using var _ = model.At(sill);
            model.Dusk(new(0, 0, -0.05f), width, height);
            // Five bars bound four panes. The cast matters: in whole numbers i / panes would be 0
            // for the first four bars and heap them at one side.
            for (var i = 0; i <= panes; i++)
                model.Block(new(width * (i / (float)panes - 0.5f), 0, -0.1f), new(0.09f, height, 0.1f), Girder);
            for (var i = 0; i <= 2; i++)
                model.Box(new(0, height * i / 2, -0.1f), new(width + 0.2f, 0.1f, 0.16f), Girder);
        }
    }
}
