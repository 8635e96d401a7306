namespace Zorvakar.Content;

/// <summary>Parts that many buildings and machines have in common.</summary>
public static class Frameworks
{
    extension(MeshBuilder model)
    {
        /// <summary>Four legs that narrow upward, with zigzag bracing.</summary>
        public MeshBuilder LatticeTower(
            float footWidth,
            float topWidth,
            float height,
            int tiers,
            float thickness,
            Paint paint
        ) =>
            model.Around(
                4,
                _ =>
                {
                    Vector3 Joint(int side, float tier)
                    {
                        var half = float.Lerp(footWidth, topWidth, tier / tiers) / 2;
                        return new Vector3(side * half, height * tier / tiers, half);
                    }
                    model.Strut(Joint(1, -0.3f), Joint(1, tiers), thickness, paint);
                    for (var tier = 0; tier < tiers; tier++)
                        model.Strut(
                            Joint(tier % 2 * 2 - 1, tier),
                            Joint(1 - tier % 2 * 2, tier + 1),
                            thickness * 0.6f,
                            paint.Shade(1.1f)
                        );
                }
            );

        /// <summary>A flat girder between two points: two chords, one above the other, and a zigzag.</summary>
        public MeshBuilder Truss(Vector3 from, Vector3 to, float depth, int bays, float thickness, Paint paint)
        {
            var up = Vector3.Up * depth;
            model.Beam(from, to, thickness, paint).Beam(from + up, to + up, thickness, paint);
            for (var bay = 0; bay < bays; bay++)
                model.Strut(
                    from.LerpTo(to, (float)bay / bays) + up * (bay % 2),
                    from.LerpTo(to, (bay + 1f) / bays) + up * (1 - bay % 2),
                    thickness * 0.6f,
                    paint
                );
            return model;
        }

        /// <summary>A round tower in bands of alternating colour.</summary>
        public MeshBuilder BandedTower(
            Vector3 foot,
            float footRadius,
            float topRadius,
            float height,
            int bands,
            Paint first,
            Paint second,
            int sides = 10
        )
        {
            var profile = Enumerable
                .Range(0, bands + 1)
                .Select(i => new LathePoint(
                    float.Lerp(footRadius, topRadius, (float)i / bands),
                    height * i / bands,
                    i % 2 == 0 ? first : second
                ));
            return model.Lathe(
                foot,
                Vector3.Up,
                [new(footRadius, -4, first), .. profile, new(0, height, first)],
                sides,
                smooth: false
            );
        }

        /// <summary>A rectangle that faces −z: a window, a door, a sign.</summary>
        public MeshBuilder Pane(Vector3 centre, float width, float height, Paint paint)
        {
            var (x, y) = (Vector3.Right * width / 2, Vector3.Up * height / 2);
            return model.Quad(centre - x - y, centre - x + y, centre + x + y, centre + x - y, paint);
        }

        /// <summary>A round-headed opening that faces −z, standing on the middle of its sill.</summary>
        public MeshBuilder ArchedPane(Vector3 sill, float width, float height, Paint paint)
        {
            var head = RoundShapes
                .Arc(new(0, height - width / 2), width / 2, 0, 180, 4)
                .Select(point => sill + new Vector3(point, 0));
            return model.Polygon(
                [sill + Vector3.Left * width / 2, sill + Vector3.Right * width / 2, .. head],
                paint,
                Vector3.Back
            );
        }

        /// <summary>Decorates each wall of a box as if it faced −z; the action gets the wall's width and its z.</summary>
        public MeshBuilder OnWalls(Vector3 size, Action<float, float> decorate)
        {
            // Enough not to flicker from far away.
            const float Proud = 0.12f;
            return model.Around(
                4,
                wall => decorate(wall % 2 == 0 ? size.X : size.Z, -(wall % 2 == 0 ? size.Z : size.X) / 2 - Proud)
            );
        }

        /// <summary>Walls that reach well into the ground, so that they stand on a slope too.</summary>
        public MeshBuilder Walls(Vector3 size, Paint paint) => model.Block(new(0, -4, 0), size + Vector3.Up * 4, paint);

        /// <summary>A roof whose ridge runs along x, over walls of the given size.</summary>
        public MeshBuilder GabledRoof(Vector3 walls, float rise, Paint tiles, Paint gable)
        {
            model.Taper(new(0, walls.Y, 0), new(walls.X, walls.Z), new(walls.X, 0), rise, gable);
            foreach (var side in (ReadOnlySpan<float>)[-1, 1])
                model.Beam(
                    new(0, walls.Y + rise + 0.1f, 0),
                    new(0, walls.Y - rise * 0.16f + 0.1f, side * walls.Z * 0.58f),
                    walls.X + 0.9f,
                    0.3f,
                    tiles
                );
            return model;
        }
    }
}
