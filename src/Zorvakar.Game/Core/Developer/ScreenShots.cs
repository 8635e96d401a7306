/*
 * Requests a window shape at start, then saves numbered pictures on a key press. EditorScreenShots
 * also writes through Save, so both share one folder and one running number.
 */
namespace Zorvakar.Game;

/// <summary>Shapes the window 16:9 or 9:16, and saves a picture of it at each press of S.</summary>
public sealed class ScreenShots : Component
{
    private const string NumberKey = "CurrentScreenshotNumber";

    public bool portraitModeOn;

    private static string Folder =>
        Path.Combine(
            Environment.GetFolderPath(Environment.SpecialFolder.Desktop, Environment.SpecialFolderOption.DoNotVerify),
            "ScreenShots"
        );

    /// <summary>Writes a picture under the next running number.</summary>
    public static void Save(Texture picture)
    {
        var number = Preferences.GetInt(NumberKey);
        Directory.CreateDirectory(Folder);
        picture.SavePng(Path.Combine(Folder, $"ScreenShot{number}.png"));
        // Advanced only after the file is written, so a save that throws leaves its number to be
        // used again.
        Preferences.Set(NumberKey, number + 1);
    }

    protected override void OnStart()
    {
        var (width, height) = ((int)Screen.Size.X, (int)Screen.Size.Y);
        // Landscape keeps the width and portrait the height: 1600 wide becomes 1600 by 900, and
        // 900 high becomes 506 by 900.
        Screen.RequestedSize = portraitModeOn
            ? new Vector2(height * 9 / 16, height)
            : new Vector2(width, width * 9 / 16);
    }

    protected override void OnUpdate()
    {
        if (Input.WasPressed(Key.S) && Photographer.Current is { } photographer)
            SaveAfterDrawing(photographer);
    }

    /// <summary>
    /// Capturing waits for the end of the frame, when its drawing is done.
    /// </summary>
    private void SaveAfterDrawing(Photographer photographer) =>
        After(Wait.EndOfFrame, () => Save(photographer.Capture()));
}
