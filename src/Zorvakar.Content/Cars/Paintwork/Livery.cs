namespace Zorvakar.Content;

/// <summary>
/// Puts paint jobs on a car. Its body is mapped onto one picture with four views: the side along the bottom, and the top
/// and both ends above that. A paint job is such a picture, drawn when it is first seen.
/// </summary>
internal sealed class Livery(CarShape shape)
{
    /// <summary>Over which a painted shape's edge is blended, in metres.</summary>
    public const float EdgeWidth = 0.014f;

    private const int Columns = 512;
    private const int Rows = 256;

    /// <summary>Where the views meet, as shares of the picture.</summary>
    private const float SideViewTop = 0.66f;
    private const float TopViewRight = 0.72f;
    private const float TailViewRight = 0.86f;

    /// <summary>Room round the body in each view, in metres, for what sticks out and so that views do not bleed.</summary>
    private const float Margin = 0.2f;

    // Only what the pictures need of the car: a picture that is drawn again holds this, and so must not hold the car's meshes.
    private readonly CarDesign design = shape.Design;
    private readonly Hull hull = shape.Hull;
    private readonly Cabin? cabin = shape.Cabin;
    private readonly Vector3 origin = new(-Margin / 2, 0, shape.Design.Tail - Margin);
    private readonly Vector3 size = new(
        shape.Design.Width / 2 + 2 * Margin,
        shape.Design.Height + Margin,
        shape.Design.Length + 2 * Margin
    );

    /// <summary>The belt's height and the cabin's half width, for each column of the side view.</summary>
    private (float Belt, float Cabin)[] Sections =>
        field ??= [.. Panels.Steps(origin.Z, origin.Z + size.Z, Columns).Select(SectionAt)];

    /// <summary>Builds a part that takes a paint job's main colour alone, which the picture's first corner holds.</summary>
    public static Mesh InPlainColor(Action<MeshBuilder> build)
    {
        var model = new MeshBuilder();
        build(model);
        var mesh = model.Build();
        Array.Clear(mesh.Uvs);
        return mesh;
    }

    public Material MaterialOf(PaintJob job) =>
        new()
        {
            Texture = Texture.Generate(
                Columns,
                Rows,
                (u, v) => v < 2f / Rows ? Color.Hex(job.Color) : ColorAt(job, SpotAt(u, v))
            ),
        };

    /// <summary>Gives each triangle its place in the view that it faces.</summary>
    public Mesh Unwrap(Mesh body)
    {
        var model = new MeshBuilder();
        Dictionary<(int, BodyFace), int> copies = [];
        for (var i = 0; i < body.Indices.Length; i += 3)
        {
            var (a, b, c) = (body.Indices[i], body.Indices[i + 1], body.Indices[i + 2]);
            var facing = Vector3.Abs(body.Normals[a] + body.Normals[b] + body.Normals[c]);
            var face =
                body.Paints[a].Fixed > 0 || facing.X > Math.Max(facing.Y, facing.Z) ? BodyFace.Side
                : facing.Z > 2 * facing.Y ? BodyFace.End
                : BodyFace.Top;
            model.Face(Copy(a, face), Copy(b, face), Copy(c, face));
        }
        return model.Build();

        int Copy(int vertex, BodyFace face)
        {
            var position = body.Positions[vertex];
            if (!copies.TryGetValue((vertex, face), out var copy))
                copies[(vertex, face)] = copy = model.Vertex(
                    position,
                    body.Normals[vertex],
                    body.Paints[vertex],
                    PlaceOf(position, face)
                );
            return copy;
        }
    }

    private Vector2 PlaceOf(Vector3 point, BodyFace face)
    {
        var share = Vector3.Clamp(
            (point.WithX(Math.Abs(point.X)) - origin) / size,
            new Vector3(0.02f),
            new Vector3(0.98f)
        );
        return face switch
        {
            BodyFace.Side => new(share.Z, share.Y * SideViewTop),
            BodyFace.Top => new(share.Z * TopViewRight, float.Lerp(SideViewTop, 1, share.X)),
            _ when point.Z < 0 => new(
                float.Lerp(TopViewRight, TailViewRight, share.X),
                float.Lerp(SideViewTop, 1, share.Y)
            ),
            _ => new(float.Lerp(TailViewRight, 1, share.X), float.Lerp(SideViewTop, 1, share.Y)),
        };
    }

    private BodySpot SpotAt(float u, float v)
    {
        var upper = Scalar.InverseLerp(SideViewTop, 1, v);
        var (face, share) =
            v < SideViewTop ? (BodyFace.Side, new Vector3(0, v / SideViewTop, u))
            : u < TopViewRight ? (BodyFace.Top, new Vector3(upper, 0, u / TopViewRight))
            : u < TailViewRight
                ? (BodyFace.End, new Vector3(Scalar.InverseLerp(TopViewRight, TailViewRight, u), upper, 0.5f))
            : (BodyFace.End, new Vector3(Scalar.InverseLerp(TailViewRight, 1, u), upper, 0.5f));
        var point = origin + share * size;

        // An end is seen with the cabin behind it, so it takes the section at the middle of the car.
        if (face == BodyFace.End)
            point.Z = u < TailViewRight ? design.Tail : design.Nose;
        var (belt, cabin) = Sections[(int)(share.Z * Columns)];
        var outsideCabin =
            cabin <= 0 ? 1
            : face == BodyFace.Top ? point.X - cabin
            : belt + 0.015f - point.Y;
        return new BodySpot(
            design,
            face,
            face == BodyFace.Side ? 0 : Math.Abs(point.X),
            point.Y,
            point.Z,
            belt,
            outsideCabin
        );
    }

    private (float, float) SectionAt(float z)
    {
        var belt = hull.Belt(z);
        var isCabin = cabin is not null && z > cabin.Design.Rear && z < cabin.Design.Front;
        return (belt, isCabin ? cabin!.HalfWidth(z, belt) : 0);
    }

    private Color ColorAt(PaintJob job, in BodySpot spot)
    {
        var color = Color.Hex(job.Color);
        foreach (var (pattern, layer) in job.Layers)
            color = color.LerpTo(Color.Hex(layer), 0.5f - pattern(spot) / EdgeWidth);
        if (spot.Face != BodyFace.Side || design.IsTwoWheeler)
            return color;

        // The sills lie in the car's own shade, and a fine seam shows the doors.
        var shade = Scalar.SmoothStep(0.68f, 1, (spot.Y - design.Sill) / 0.3f);
        return color.Shade(shade * Scalar.Lerp(0.6f, 1, FromDoorSeam(spot) / EdgeWidth));
    }

    private float FromDoorSeam(in BodySpot spot)
    {
        const float Radius = 0.12f;
        var front = design.Wheels.Base / 2 - design.Wheels.FrontRadius - 0.24f;
        var rear = Math.Max(design.Cabin?.Pillars[^1] ?? -0.5f, -front + 0.1f);
        var beyond =
            new Vector2(Math.Abs(spot.Z - (front + rear) / 2) - (front - rear) / 2, design.Sill + 0.14f - spot.Y)
            + new Vector2(Radius);
        return spot.BelowBelt < 0 || front - rear < 0.6f
            ? 1
            : Math.Abs(Vector2.Max(beyond, Vector2.Zero).Length() - Radius);
    }
}
