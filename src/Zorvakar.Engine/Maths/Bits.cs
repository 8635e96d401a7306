using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Zorvakar.Engine;

internal static class Bits
{
    /// <summary>Bit for bit, so that not even the sign of a zero tells two values apart.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static bool AreSame<T>(in T first, in T second)
        where T : unmanaged =>
        MemoryMarshal
            .CreateReadOnlySpan(ref Unsafe.As<T, byte>(ref Unsafe.AsRef(in first)), Unsafe.SizeOf<T>())
            .SequenceEqual(
                MemoryMarshal.CreateReadOnlySpan(
                    ref Unsafe.As<T, byte>(ref Unsafe.AsRef(in second)),
                    Unsafe.SizeOf<T>()
                )
            );
}
