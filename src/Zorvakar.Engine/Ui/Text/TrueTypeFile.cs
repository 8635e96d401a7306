/*
 * Turns a font's bytes into character lookups, advances and straight-edged outlines. The
 * constructor indexes the tables and picks one character map, and everything after that decodes
 * straight from the byte array, caching nothing. GlyphOf gives the index that AdvanceOf and
 * OutlineOf take. OutlineOf goes through AddOutline, which either decodes contours or, for a
 * compound glyph, calls itself for each part with a combined transform, all adding to one list.
 * The decoders share a read position passed by reference, so their reads must stay in the order of
 * the file's fields.
 */
using System.Buffers.Binary;
using System.Text;

namespace Zorvakar.Engine;

/// <summary>Reads the character map, the widths and the outlines of one of the TrueType fonts that ship with the game.</summary>
internal sealed class TrueTypeFile
{
    /// <summary>
    /// More segments follow curves more closely, but add edges for GlyphAtlas to measure.
    /// </summary>
    private const int SegmentsPerCurve = 4;

    private readonly byte[] data;
    /// <summary>
    /// Table tag to the table's byte offset from the start of the file.
    /// </summary>
    private readonly Dictionary<string, int> tables = [];
    private readonly float unitsPerEm;
    private readonly int characterMap;

    public TrueTypeFile(byte[] bytes)
    {
        data = bytes;
        // The directory starts at byte 12 with 16 bytes a table: the tag comes first and the
        // offset 8 bytes in.
        for (var i = 0; i < UShort(4); i++)
            tables[Encoding.ASCII.GetString(data, 12 + 16 * i, 4)] = Int(12 + 16 * i + 8);
        unitsPerEm = UShort(tables["head"] + 18);

        const int segmentedFormat = 4;
        var maps = tables["cmap"];
        // Map offsets count from the start of the cmap table. First throws when no map has this
        // format, so such a font fails here and not at the first letter.
        characterMap = Enumerable
            .Range(0, UShort(maps + 2))
            .Select(i => maps + Int(maps + 8 + 8 * i))
            .First(map => UShort(map) == segmentedFormat);
    }

    [Flags]
    private enum PointFlags : byte
    {
        OnCurve = 1,
        ShortX = 2,
        ShortY = 4,
        Repeats = 8,
        SameOrPositiveX = 16,
        SameOrPositiveY = 32,
    }

    [Flags]
    private enum PartFlags
    {
        WordOffsets = 1,
        OneScale = 8,
        MoreParts = 32,
        TwoScales = 64,
        Matrix = 128,
    }

    /// <summary>The glyph of a character; 0 when the font lacks it.</summary>
    public int GlyphOf(char character)
    {
        // This is the segment count times two, so it is the byte length of each of the four
        // parallel arrays: ends, starts, deltas and range offsets. Two padding bytes after the
        // ends explain the + 2 below.
        var arrayLength = UShort(characterMap + 6);
        for (var end = characterMap + 14; end < characterMap + 14 + arrayLength; end += 2)
        {
            // Segments are sorted by end, so the first that ends at or after the character is the
            // only one that can hold it.
            if (character > UShort(end))
                continue;
            var start = UShort(end + arrayLength + 2);
            if (character < start)
                return 0;
            var delta = UShort(end + 2 * arrayLength + 2);
            var rangeAt = end + 3 * arrayLength + 2;
            // The sum wraps at 16 bits, which is how a delta goes down: 65 + 65507 = 65572 becomes
            // glyph 36.
            if (UShort(rangeAt) == 0)
                return (ushort)(character + delta);
            // The range offset counts from its own position in the file, hence rangeAt appears
            // twice.
            var glyph = UShort(rangeAt + UShort(rangeAt) + 2 * (character - start));
            return glyph == 0 ? 0 : (ushort)(glyph + delta);
        }
        return 0;
    }

    /// <summary>In ems.</summary>
    public float AdvanceOf(int glyph) =>
        UShort(tables["hmtx"] + 4 * Math.Min(glyph, UShort(tables["hhea"] + 34) - 1)) / unitsPerEm;

    /// <summary>The glyph's closed contours as straight edges, in ems with y up.</summary>
    public List<GlyphEdge> OutlineOf(int glyph)
    {
        List<GlyphEdge> edges = [];
        AddOutline(glyph, Matrix3x2.CreateScale(1 / unitsPerEm), edges);
        return edges;
    }

    /// <summary>
    /// Each control point emits its whole curve, and an on-curve point emits only a straight edge
    /// to an on-curve successor, so no stretch is added twice. Indices wrap round to close the
    /// contour. GlyphAtlas relies on that closure and on the edges' direction when it counts
    /// windings.
    /// </summary>
    private static void AddContour(ReadOnlySpan<Vector2> points, ReadOnlySpan<PointFlags> flags, List<GlyphEdge> edges)
    {
        for (var i = 0; i < points.Length; i++)
        {
            var before = (i + points.Length - 1) % points.Length;
            var after = (i + 1) % points.Length;
            var isNextOnCurve = flags[after].HasFlag(PointFlags.OnCurve);
            if (flags[i].HasFlag(PointFlags.OnCurve))
            {
                if (isNextOnCurve)
                    edges.Add(new GlyphEdge(points[i], points[after]));
                continue;
            }

            // Halfway between two control points lies a point of the curve that the file leaves out.
            var from = flags[before].HasFlag(PointFlags.OnCurve) ? points[before] : (points[before] + points[i]) / 2;
            var to = isNextOnCurve ? points[after] : (points[after] + points[i]) / 2;
            var last = from;
            for (var segment = 1; segment <= SegmentsPerCurve; segment++)
            {
                var t = (float)segment / SegmentsPerCurve;
                // From (0, 0) to (2, 0) with control point (1, 2), t = 0.5 gives (1, 1).
                var next = Vector2.Lerp(Vector2.Lerp(from, points[i], t), Vector2.Lerp(points[i], to, t), t);
                edges.Add(new GlyphEdge(last, next));
                last = next;
            }
        }
    }

    private void AddOutline(int glyph, Matrix3x2 transform, List<GlyphEdge> edges)
    {
        // Equal neighbouring offsets mean a glyph without data, such as a space; reading a header
        // there would decode the next glyph's.
        if (LocationOf(glyph) == LocationOf(glyph + 1))
            return;
        var header = tables["glyf"] + LocationOf(glyph);
        var contours = Short(header);
        if (contours > 0)
            AddContours(header + 10, contours, transform, edges);
        else if (contours < 0)
            AddParts(header + 10, transform, edges);
    }

    private void AddContours(int ends, int contours, Matrix3x2 transform, List<GlyphEdge> edges)
    {
        // The array at ends holds each contour's last point index, so the final one plus 1 is the
        // point count: ends 3 and 7 make 8 points, split 0..4 and 4..8.
        var flags = new PointFlags[UShort(ends + 2 * contours - 2) + 1];
        var instructions = ends + 2 * contours;
        var at = instructions + 2 + UShort(instructions);
        for (var i = 0; i < flags.Length; )
        {
            var flag = (PointFlags)data[at++];
            // The byte after a repeating flag counts the extra copies, so 3 there fills four
            // points.
            var count = flag.HasFlag(PointFlags.Repeats) ? data[at++] + 1 : 1;
            Array.Fill(flags, flag, i, count);
            i += count;
        }
        // All x values precede all y values, so these two calls can't be swapped.
        var xs = ReadCoordinates(ref at, flags, PointFlags.ShortX, PointFlags.SameOrPositiveX);
        var ys = ReadCoordinates(ref at, flags, PointFlags.ShortY, PointFlags.SameOrPositiveY);
        var points = xs.Zip(ys, (x, y) => Vector2.Transform(new Vector2(x, y), transform)).ToArray();

        var first = 0;
        for (var contour = 0; contour < contours; contour++)
        {
            var end = UShort(ends + 2 * contour) + 1;
            AddContour(points.AsSpan(first..end), flags.AsSpan(first..end), edges);
            first = end;
        }
    }

    /// <summary>
    /// Values are stored as steps from the previous point. For a short step the second flag is the
    /// sign of one unsigned byte; otherwise it means no change and no bytes are stored. From 100, a
    /// short 20 without that flag gives 80.
    /// </summary>
    private int[] ReadCoordinates(ref int at, PointFlags[] flags, PointFlags isShort, PointFlags isSameOrPositive)
    {
        var values = new int[flags.Length];
        var value = 0;
        for (var i = 0; i < flags.Length; i++)
        {
            if (flags[i].HasFlag(isShort))
                value += flags[i].HasFlag(isSameOrPositive) ? data[at++] : -data[at++];
            else if (!flags[i].HasFlag(isSameOrPositive))
                value += NextShort(ref at);
            values[i] = value;
        }
        return values;
    }

    /// <summary>An accented letter is made of other glyphs.</summary>
    private void AddParts(int at, Matrix3x2 transform, List<GlyphEdge> edges)
    {
        PartFlags flags;
        do
        {
            flags = (PartFlags)NextShort(ref at);
            var glyph = (ushort)NextShort(ref at);
            var part = flags.HasFlag(PartFlags.WordOffsets)
                ? Matrix3x2.CreateTranslation(NextShort(ref at), NextShort(ref at))
                : Matrix3x2.CreateTranslation((sbyte)data[at++], (sbyte)data[at++]);
            // Only the scale cells are replaced, so the part's offset stays unscaled.
            if (flags.HasFlag(PartFlags.OneScale))
                part.M11 = part.M22 = NextScale(ref at);
            else if (flags.HasFlag(PartFlags.TwoScales))
                (part.M11, part.M22) = (NextScale(ref at), NextScale(ref at));
            else if (flags.HasFlag(PartFlags.Matrix))
                (part.M11, part.M12, part.M21, part.M22) = (
                    NextScale(ref at),
                    NextScale(ref at),
                    NextScale(ref at),
                    NextScale(ref at)
                );
            // The part's own transform applies first, then its parent's, which also brings the
            // result to ems.
            AddOutline(glyph, part * transform, edges);
        } while (flags.HasFlag(PartFlags.MoreParts));
    }

    private int LocationOf(int glyph)
    {
        var hasShortLocations = Short(tables["head"] + 50) == 0;
        // Short entries hold half the byte offset: 150 means 300.
        return hasShortLocations ? 2 * UShort(tables["loca"] + 2 * glyph) : Int(tables["loca"] + 4 * glyph);
    }

    /// <summary>
    /// Fixed point with 14 fraction bits: 8192 is 0.5.
    /// </summary>
    private float NextScale(ref int at) => NextShort(ref at) / 16384f;

    private short NextShort(ref int at)
    {
        at += 2;
        return Short(at - 2);
    }

    /// <summary>
    /// The file's numbers are big-endian whatever the machine; a read past the end throws.
    /// </summary>
    private short Short(int at) => BinaryPrimitives.ReadInt16BigEndian(data.AsSpan(at));

    private ushort UShort(int at) => (ushort)Short(at);

    private int Int(int at) => BinaryPrimitives.ReadInt32BigEndian(data.AsSpan(at));
}

internal readonly record struct GlyphEdge(Vector2 From, Vector2 To);
