namespace Zorvakar.Engine;

/// <summary>Repeatable smooth noise. Features are about one unit across.</summary>
public static class Noise
{
    /// <summary>A value in -1..1 that varies smoothly with the position.</summary>
    public static float Smooth(float x, float y = 0, float z = 0)
    {
        var (cellX, shareX) = Split(x);
        var (cellY, shareY) = Split(y);
        var (cellZ, shareZ) = Split(z);

        float Row(int row, int layer) => float.Lerp(Hash(cellX, row, layer), Hash(cellX + 1, row, layer), shareX);
        float Layer(int layer) => float.Lerp(Row(cellY, layer), Row(cellY + 1, layer), shareY);

        return shareZ == 0 ? Layer(cellZ) : float.Lerp(Layer(cellZ), Layer(cellZ + 1), shareZ);
    }

    /// <summary>A value in -1..1 for a lattice point, unrelated to its neighbours'.</summary>
    public static float Hash(int x, int y = 0, int z = 0)
    {
        var bits = (uint)x * 0x8DA6B343 + (uint)y * 0xD8163841 + (uint)z * 0xCB1AB31F + 0x9E3779B9;
        bits = (bits ^ (bits >> 16)) * 0x7FEB352D;
        bits = (bits ^ (bits >> 15)) * 0x846CA68B;
        bits ^= bits >> 16;
        return (bits >> 8) / (float)(1 << 23) - 1;
    }

    private static (int Cell, float Share) Split(float coordinate)
    {
        var cell = MathF.Floor(coordinate);
        var t = coordinate - cell;
        return ((int)cell, t * t * (3 - 2 * t));
    }
}
