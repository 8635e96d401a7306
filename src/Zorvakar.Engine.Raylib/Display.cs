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
    private Scene? newestScene;

    /// <summary>The name of the scene that went last, until another scene comes on top.</summary>
    private string? goneScene;

    private bool isDroppingPictures;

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
        textures.Dispose();
    }

    /// <summary>Draws the world and the interface into the active framebuffer.</summary>
    internal void DrawFrame()
    {
        var isNewScene = Stage.Scenes[^1] != newestScene;
        if (isNewScene)
            ForgetOldScene();
        if (Camera.Main is { } camera)
            world.Draw(camera, (int)Screen.Size.X, (int)Screen.Size.Y, Quality.HasShadows || !Gl.IsSoftware);
        else
            ClearBackground(Raylib_cs.Color.Black);
        Rlgl.DrawRenderBatchActive();
        overlay.Draw(Overlay.Paint());
        if (isNewScene)
            MakeRoomForScene();
        textures.EndFrame();
    }

    /// <summary>
    /// The scene that was shown before may have been the last to draw some meshes and pictures, such as the garage's
    /// cars. Its meshes are sent again as they are drawn; its pictures are kept if this frame draws them too.
    /// </summary>
    /// <remarks>
    /// Pictures are sorted out only when a scene comes on top of another. One that goes leaves its pictures to the next
    /// scene to come, and a level loaded again in its own place, as a restart does, draws them again at once: making
    /// them anew would slow the restart down.
    /// </remarks>
    private void ForgetOldScene()
    {
        var previous = newestScene;
        newestScene = Stage.Scenes[^1];
        world.ForgetMeshes();
        if (previous is not null && !Stage.Scenes.Contains(previous))
        {
            goneScene = previous.Name;
            isDroppingPictures = false;
            return;
        }
        isDroppingPictures = newestScene.Name != goneScene;
        goneScene = null;
        if (isDroppingPictures)
            textures.KeepOnlyWhatIsUsedNext();
    }

    /// <summary>
    /// The first frame of a scene is the one moment at which a pause to tidy up goes unnoticed. Pictures that it did not
    /// draw go first, so that the collector finds those that nothing holds any more.
    /// </summary>
    private void MakeRoomForScene()
    {
        if (isDroppingPictures)
            textures.DropUnused();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }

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
