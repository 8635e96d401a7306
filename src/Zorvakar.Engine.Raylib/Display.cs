using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Zorvakar.Engine.Raylib;

/// <summary>Draws the game's frames, to the window or into pictures.</summary>
public sealed unsafe class Display : Photographer, IDisposable
{
    /// <summary>Ten to twenty seconds: a picture may have to be decoded again, and its mipmaps made.</summary>
    private const int FramesPerTextureSweep = 600;

    private readonly DeviceCache<Texture, DeviceTexture> textures = new(
        texture => new DeviceTexture(texture),
        FramesPerTextureSweep
    );
    private readonly WorldPainter world;
    private readonly InterfacePainter overlay;

    /// <summary>Only for a software renderer, and only over the world: see <see cref="InterfaceLayer"/>.</summary>
    private InterfaceLayer? interfaceLayer;
    private Scene? newestScene;

    /// <summary>The name of the scene that went last, until another scene comes on top.</summary>
    private string? goneScene;

    internal Display()
    {
        world = new WorldPainter(textures);
        overlay = new InterfacePainter(textures);
        Current = this;
    }

    /// <summary>Draws the frame into a picture of the size of the game's screen.</summary>
    public override Texture Capture() =>
        DrawIntoPicture((int)Screen.Size.X, (int)Screen.Size.Y, DrawFrame, cutOut: false);

    public override Texture TakePicture(Camera camera, int width, int height, bool cutOut) =>
        DrawIntoPicture(width, height, () => world.Draw(camera, width, height, smoothEdges: true, cutOut), cutOut);

    public void Dispose()
    {
        Current = null;
        world.Dispose();
        overlay.Dispose();
        interfaceLayer?.Dispose();
        textures.Dispose();
    }

    /// <summary>Draws the world and the interface into the active framebuffer.</summary>
    internal void DrawFrame()
    {
        var camera = Camera.Main;
        var (width, height) = ((int)Screen.Size.X, (int)Screen.Size.Y);
        var quads = Overlay.Paint();
        var isNewScene = Stage.Scenes[^1] != newestScene;
        if (isNewScene)
            ForgetOldScene(camera, width, height, quads);
        var hasLayer = camera is not null && Gl.IsSoftware && !quads.IsEmpty && width > 0 && height > 0;
        var layer = hasLayer ? interfaceLayer ??= new InterfaceLayer() : null;
        layer?.Paint(quads, width, height, overlay);
        if (camera is not null)
            world.Draw(camera, width, height, Quality.HasShadows || !Gl.IsSoftware);
        else
            ClearBackground(Raylib_cs.Color.Black);
        Rlgl.DrawRenderBatchActive();
        if (layer is not null)
            layer.LayOver();
        else
            overlay.Draw(quads);
        if (isNewScene)
            MakeRoomForScene();
        textures.EndFrame();
        NativeHeap.EndFrame(isNewScene);
    }

    /// <summary>
    /// The scene that was shown before may have been the last to draw some meshes and pictures, such as the garage's
    /// cars. They go before this frame is drawn, with the garbage that the old scene left, so that the new scene's
    /// meshes and pictures, which are made and sent as it is first drawn, take their room instead of adding to it.
    /// Meshes are sent again as they are drawn; of the pictures, those that this frame draws stay.
    /// </summary>
    /// <remarks>
    /// A scene that goes, as a level does on a restart, leaves the pictures of its last frame to the next scene, and
    /// the same scene loaded again in its place draws them at once and keeps all: making them anew would slow the
    /// restart down.
    /// </remarks>
    private void ForgetOldScene(Camera? camera, int width, int height, ReadOnlySpan<UiQuad> quads)
    {
        var previous = newestScene;
        newestScene = Stage.Scenes[^1];
        world.ForgetMeshes();
        var hasGone = previous is not null && !Stage.Scenes.Contains(previous);
        var isComingBack = !hasGone && newestScene.Name == goneScene;
        goneScene = hasGone ? previous!.Name : null;
        if (isComingBack)
            return;

        // Without compacting, which would want room of its own while so much is still held.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: false);
        HashSet<Texture> drawn = hasGone ? [.. textures.UsedLastFrame] : [];
        if (camera is not null)
            world.AddPicturesSeen(camera, width, height, drawn);
        foreach (var quad in quads)
        {
            if (quad.Texture is { } texture)
                drawn.Add(texture);
        }
        textures.KeepOnly(drawn);

        // Before the new scene's copies are sent, so that they take the old ones' room.
        NativeHeap.GiveBack();
    }

    /// <summary>
    /// The first frame of a scene is the one moment at which a pause to tidy up goes unnoticed: this collection gives
    /// back the room that the frame's garbage took, and what the old scene left among what stays.
    /// </summary>
    private static void MakeRoomForScene() =>
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);

    private static Texture DrawIntoPicture(int width, int height, Action draw, bool cutOut)
    {
        var target = LoadRenderTexture(width, height);
        BeginTextureMode(target);
        draw();
        EndTextureMode();
        var image = LoadImageFromTexture(target.Texture);
        ImageFlipVertical(ref image);
        var pixels = new Span<byte>(image.Data, width * height * sizeof(Raylib_cs.Color)).ToArray();
        UnloadImage(image);
        UnloadRenderTexture(target);
        StraightenAlpha(pixels, cutOut);
        return new Texture(width, height, pixels);
    }

    /// <summary>What is drawn has its colours multiplied by alpha, which only a cut-out keeps.</summary>
    private static void StraightenAlpha(byte[] pixels, bool cutOut)
    {
        for (var alpha = 3; alpha < pixels.Length; alpha += 4)
        {
            if (!cutOut)
                pixels[alpha] = byte.MaxValue;
            if (pixels[alpha] is 0 or byte.MaxValue)
                continue;
            for (var channel = alpha - 3; channel < alpha; channel++)
                pixels[channel] = (byte)Math.Min(byte.MaxValue, pixels[channel] * byte.MaxValue / pixels[alpha]);
        }
    }
}
