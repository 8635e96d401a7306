/*
 * Finds OpenGL functions by name and calls them through unmanaged function pointers. The functions
 * behind the static fields are looked up once, when the class is initialised, while the methods
 * that make or delete buffers and depth textures look theirs up at each call. An OpenGL context
 * must be current before the first use, since the initialisers already ask the driver for its
 * name. Much here acts on whatever is bound, so callers bind the vertex array, framebuffer or
 * depth texture beforehand.
 */
using System.Runtime.InteropServices;

namespace Zorvakar.Engine.Raylib;

/// <summary>The few OpenGL 3.3 calls that Raylib does not pass on. Needs an open window.</summary>
internal static unsafe class Gl
{
    public const int UnsignedByte = 0x1401;
    public const int Float = 0x1406;
    public const uint ReadFramebuffer = 0x8CA8;
    public const uint DrawFramebuffer = 0x8CA9;
    public const uint Rgba8 = 0x8058;
    public const uint Depth24 = 0x81A6;

    private const uint Triangles = 0x0004;
    private const uint Rgba = 0x1908;
    private const uint LessOrEqual = 0x0203;
    private const uint Texture2D = 0x0DE1;
    private const uint UnsignedShort = 0x1403;
    private const uint UnsignedInt = 0x1405;
    private const uint RendererName = 0x1F01;
    private const uint Nearest = 0x2600;
    private const uint ColorBufferBit = 0x4000;
    private const uint DepthBufferBit = 0x0100;
    private const uint CompareMode = 0x884C;
    private const uint CompareFunction = 0x884D;
    private const uint CompareToTexture = 0x884E;
    private const uint Renderbuffer = 0x8D41;
    private const uint DepthComponent = 0x1902;
    private const uint Depth16 = 0x81A5;

    /// <summary>
    /// Has to stay above the fields that call Find: static initialisers run in the order they are
    /// written, and Find reads this handle.
    /// </summary>
    private static readonly nint Library = NativeLibrary.Load(
        OperatingSystem.IsWindows() ? "opengl32.dll"
        : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
        : "libGL.so.1"
    );

    /// <summary>
    /// These are bare addresses. Each call casts one to the C signature of its function, and the
    /// compiler cannot notice a wrong parameter list, so check both together when changing either.
    /// </summary>
    private static readonly nint DrawElements = Find("glDrawElementsInstanced");
    private static readonly nint BlitFramebuffer = Find("glBlitFramebuffer");
    private static readonly nint BindTexture = Find("glBindTexture");
    private static readonly nint TexImage2D = Find("glTexImage2D");
    private static readonly nint FlushCommands = Find("glFlush");
    private static readonly nint Clear = Find("glClear");

    /// <summary>Whether the processor does the drawing, which makes smoothed edges costly.</summary>
    public static bool IsSoftware { get; } = NamesSoftware(GetString(RendererName));

    /// <summary>Draws the bound vertex array's indices, of 16 or 32 bits.</summary>
    public static void DrawInstances(int triangles, int instances, bool shortIndices) =>
        ((delegate* unmanaged<uint, int, uint, nint, int, void>)DrawElements)(
            Triangles,
            triangles * 3,
            shortIndices ? UnsignedShort : UnsignedInt,
            0,
            instances
        );

    /// <summary>Hands what has been drawn so far to the driver, without waiting for it.</summary>
    public static void Flush() => ((delegate* unmanaged<void>)FlushCommands)();

    /// <summary>Clears the depth of the bound framebuffer, and leaves its colour.</summary>
    public static void ClearDepth() => ((delegate* unmanaged<uint, void>)Clear)(DepthBufferBit);

    /// <summary>Copies colour from the read framebuffer to the draw framebuffer.</summary>
    public static void Blit(int width, int height) =>
        ((delegate* unmanaged<int, int, int, int, int, int, int, int, uint, uint, void>)BlitFramebuffer)(
            0,
            0,
            width,
            height,
            0,
            0,
            width,
            height,
            ColorBufferBit,
            Nearest
        );

    /// <summary>Fills one of a texture's smaller levels with RGBA bytes.</summary>
    public static void SetTextureLevel(uint texture, int level, int width, int height, byte[] pixels)
    {
        var bind = (delegate* unmanaged<uint, uint, void>)BindTexture;
        bind(Texture2D, texture);
        // Pinning keeps the array in place while the driver reads it; the driver has its own copy
        // when the call returns. It reads width × height × 4 bytes, so a 64x32 level needs 8192.
        fixed (byte* data = pixels)
        {
            ((delegate* unmanaged<uint, int, int, int, int, int, uint, uint, byte*, void>)TexImage2D)(
                Texture2D,
                level,
                (int)Rgba8,
                width,
                height,
                0,
                Rgba,
                (uint)UnsignedByte,
                data
            );
        }
        // Leaves no 2D texture bound on the active unit, whatever was bound before.
        bind(Texture2D, 0);
    }

    /// <summary>
    /// The new renderbuffer stays bound, and the caller owns the id until it passes it to
    /// DeleteRenderbuffer. With zero samples the storage is single-sampled.
    /// </summary>
    public static uint MakeRenderbuffer(uint format, int width, int height, int samples)
    {
        uint id;
        ((delegate* unmanaged<int, uint*, void>)Find("glGenRenderbuffers"))(1, &id);
        ((delegate* unmanaged<uint, uint, void>)Find("glBindRenderbuffer"))(Renderbuffer, id);
        var allocate = (delegate* unmanaged<uint, int, uint, int, int, void>)Find("glRenderbufferStorageMultisample");
        allocate(Renderbuffer, samples, format, width, height);
        return id;
    }

    /// <summary>A depth texture of 16 bits a texel, bound; its filtering and wrapping are left to the caller.</summary>
    public static uint MakeDepthTexture(int width, int height)
    {
        uint id;
        ((delegate* unmanaged<int, uint*, void>)Find("glGenTextures"))(1, &id);
        ((delegate* unmanaged<uint, uint, void>)Find("glBindTexture"))(Texture2D, id);
        var allocate = (delegate* unmanaged<uint, int, int, int, int, int, uint, uint, void*, void>)Find(
            "glTexImage2D"
        );
        // The null pointer reserves level 0 without filling it, so its depths are undefined until
        // something is drawn or cleared there.
        allocate(Texture2D, 0, (int)Depth16, width, height, 0, DepthComponent, UnsignedShort, null);
        return id;
    }

    /// <summary>
    /// The parameter is a local copy, so its address can be taken without pinning. OpenGL ignores
    /// an id of 0.
    /// </summary>
    public static void DeleteRenderbuffer(uint id) =>
        ((delegate* unmanaged<int, uint*, void>)Find("glDeleteRenderbuffers"))(1, &id);

    /// <summary>Makes the bound depth texture answer look-ups with a comparison.</summary>
    public static void CompareDepthOnLookUp()
    {
        // Changes the texture bound to the 2D target, which MakeDepthTexture leaves in place. A
        // look-up then passes when its reference depth is at most the stored one: against a stored
        // 0.5, 0.4 gives 1 and 0.6 gives 0.
        var setParameter = (delegate* unmanaged<uint, uint, uint, void>)Find("glTexParameteri");
        setParameter(Texture2D, CompareMode, CompareToTexture);
        setParameter(Texture2D, CompareFunction, LessOrEqual);
    }

    /// <summary>
    /// A null pointer from the driver becomes an empty string, which NamesSoftware counts as
    /// hardware.
    /// </summary>
    private static string GetString(uint name) =>
        Marshal.PtrToStringUTF8(((delegate* unmanaged<uint, nint>)Find("glGetString"))(name)) ?? "";

    private static bool NamesSoftware(string renderer) =>
        renderer.Contains("llvmpipe") || renderer.Contains("softpipe") || renderer.Contains("Software");

    /// <summary>
    /// Tries the library's own exports first, then the platform's lookup function. On Windows the
    /// library exports just the old core, so glBindTexture is found directly, while
    /// glDrawElementsInstanced needs wglGetProcAddress, which works only with a current context.
    /// </summary>
    private static nint Find(string name)
    {
        if (NativeLibrary.TryGetExport(Library, name, out var address))
            return address;
        var finder = NativeLibrary.GetExport(
            Library,
            OperatingSystem.IsWindows() ? "wglGetProcAddress" : "glXGetProcAddressARB"
        );
        // The finder expects a C string, and the encoded bytes carry no terminator of their own,
        // hence the added zero.
        fixed (byte* text = System.Text.Encoding.ASCII.GetBytes(name + '\0'))
            return ((delegate* unmanaged<byte*, nint>)finder)(text);
    }
}
