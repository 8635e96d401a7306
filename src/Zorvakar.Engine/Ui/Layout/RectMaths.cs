namespace Zorvakar.Engine;

internal static class RectMaths
{
    /// <summary>The upright box around the transformed corners.</summary>
    public static Rect Transformed(this Rect rect, Matrix3x2 matrix)
    {
        var size =
            Vector2.Abs(new Vector2(matrix.M11, matrix.M12)) * rect.Width
            + Vector2.Abs(new Vector2(matrix.M21, matrix.M22)) * rect.Height;
        return new Rect(Vector2.Transform(rect.Center, matrix) - size / 2, size);
    }

    /// <summary>The part given in fractions of the whole.</summary>
    public static Rect Part(this Rect rect, Rect fractions) =>
        new(rect.Min + fractions.Min * rect.Size, fractions.Size * rect.Size);

    public static Rect Aligned(this Rect rect, Vector2 size, Vector2 alignment) =>
        new(rect.Min + (rect.Size - size) * alignment, size);
}
