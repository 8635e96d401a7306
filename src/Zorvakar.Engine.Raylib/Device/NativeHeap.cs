using System.Runtime.InteropServices;

namespace Zorvakar.Engine.Raylib;

/// <summary>
/// The C heap that the graphics driver keeps its copies of meshes and pictures in. When a copy goes, the C library
/// keeps its room for the next one rather than giving it back, so each scene's copies would add to what the game holds.
/// </summary>
internal static unsafe class NativeHeap
{
    /// <summary>Ten seconds: a give-back takes a few milliseconds, which a frame in play should seldom pay.</summary>
    private const int FramesBetweenGiveBacks = 600;

    private static readonly delegate* unmanaged<nuint, int> Trim = FindTrim();
    private static bool hasFreed;
    private static int framesSinceGiveBack;

    /// <summary>Notes that a copy has been dropped, so that its room is given back soon.</summary>
    public static void NoteFreed() => hasFreed = true;

    /// <summary>Gives back the room that dropped copies left, at once on a scene's first frame and at most every ten seconds otherwise.</summary>
    public static void EndFrame(bool isNewScene)
    {
        framesSinceGiveBack++;
        if (isNewScene || (hasFreed && framesSinceGiveBack >= FramesBetweenGiveBacks))
            GiveBack();
    }

    /// <summary>Hands the heap's free pages back to the system.</summary>
    public static void GiveBack()
    {
        hasFreed = false;
        framesSinceGiveBack = 0;
        if (Trim is not null)
            Trim(0);
    }

    /// <summary>Only the GNU C library has the call; elsewhere the heap is left as it is.</summary>
    private static delegate* unmanaged<nuint, int> FindTrim()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libc.so.6", out var library))
            return null;
        return NativeLibrary.TryGetExport(library, "malloc_trim", out var trim)
            ? (delegate* unmanaged<nuint, int>)trim
            : null;
    }
}
