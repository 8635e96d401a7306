using static Zorvakar.Content.Steelwork;

namespace Zorvakar.Content;

public static class CorkscrewPiece
{
    private const float SpiralRadius = 6.5f;
    private const float SpiralLength = 15;
    private const int SpiralPoints = 48;

    extension(TrackBuilder track)
    {
        /// <summary>A whole jump in which the car rolls about its length. The rolls come out even at the expected speed.</summary>
        /// <param name="drop">How much lower the road goes on; negative steps up.</param>
        public TrackBuilder Corkscrew(float angle = 16, int rolls = 1, float drop = 0)
        {
            var endHeight = track.Here.Position.Y - drop;
            var lip = track.Ramp(angle).Place("Corkscrew");
            var target = lip.Child("Target");
            lip.Add(BoxCollider.Trigger(new(track.Width, 4, 1), new(0, 2, 4.5f)));
            lip.Add(new BondRamp { NumberOfLoops = rolls });
            lip.Show(Spiral(track.Width));

            target.Position = track.CarAt(track.Catch(track.Here.Position.Y - endHeight).LastPiece.To);
            return track;
        }
    }

    /// <summary>Two ribbons wound round the end of the ramp, which tell it from a plain one.</summary>
    private static Mesh Spiral(float width)
    {
        var model = new MeshBuilder();
        var radius = Math.Max(SpiralRadius, width / 2 + 2);
        Vector3 PointAt(float share, float startAngle) =>
            new Vector3(0, radius / 2, SpiralLength * (share - 0.75f))
            + Quaternion.Around(Vector3.Forward, startAngle + 360 * share) * Vector3.Down * radius;

        foreach (var (paint, startAngle) in ((Paint, float)[])[(Red, 0), (Teal, 180)])
        {
            var path = Enumerable
                .Range(0, SpiralPoints + 1)
                .Select(i => PointAt((float)i / SpiralPoints, startAngle))
                .ToList();
            model.Tube(path, 0.22f, Paint.Glossy(paint), sides: 6);
            for (var i = 0; i <= SpiralPoints; i += 4)
                model.Sphere(path[i], 0.38f, Paint.Glowing(0xFFF0B0), sides: 6);
        }
        foreach (var share in (float[])[0, 0.5f])
            model.Beam(PointAt(share, share * 360), PointAt(share, share * 360).WithY(-0.4f), 0.6f, Steel);
        return model.Build();
    }
}
