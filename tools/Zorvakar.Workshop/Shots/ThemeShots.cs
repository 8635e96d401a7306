/*
 * Shows the game's worlds, either on one trial track laid the same for each theme or as the
 * scenery behind the menu. Open builds the track in a theme and a time of day, hides the interface
 * and returns a driver, which the scenes send to given distances before taking a tile. The menu
 * scene uses a whole game instead and switches it from section to section.
 */
namespace Zorvakar.Workshop;

/// <summary>The worlds, each dressing the same trial track.</summary>
internal sealed class ThemeShots : IShotList
{
    /// <summary>Metres along the trial track at which there is most to see.</summary>
    private static readonly float[] Sights = [95, 215, 385, 560];

    public IEnumerable<Shot> Shots =>
        [
            new("themes", "[time of day] [metres] A sheet of all the worlds", Sheet),
            new("menu-scenery", "A sheet of what stands behind each section of the menu", Menu),
            new("theme", "[theme] [time of day] [metres] One world; without a distance, a sheet of four views", One),
        ];

    /// <summary>
    /// The distances in Sights were measured along this track, so a change to the length of a piece
    /// moves all that lies after it away from its picture.
    /// </summary>
    private static void Lay(TrackBuilder track) =>
        track
            .Straight(70)
            .LandmarkBeside()
            .Slope(50, 5)
            .Jump(18)
            .LandmarkBelow()
            .Coins(5)
            .Straight(60)
            .Loop(8)
            .Straight(50)
            .LandmarkArch()
            .Straight(40)
            .LandmarkBeside(1)
            .Sand(15)
            .Slope(70, 14)
            .Straight(70)
            .LandmarkArch(1)
            .Straight(40)
            .LandmarkBeside(2)
            .Straight(60);

    private static Driver Open(Studio studio, Theme theme, TimeOfDay time)
    {
        var game = studio.Start(
            () => LevelTrial.Open(new Sketch(Lay, theme: theme, time: time)),
            started => started.Host
        );
        // Inactive canvases are disabled too, so one that is activated during the drive stays out
        // of the picture.
        foreach (var canvas in Stage.FindAll<UiCanvas>(includeInactive: true))
            canvas.Enabled = false;
        return new Driver(game);
    }

    private static void Sheet(Studio studio)
    {
        // The time of day is word 0 and the distance word 1, which falls back to the second sight,
        // at 215 metres.
        var distance = studio.Number(1, Sights[1]);
        foreach (var theme in Enum.GetValues<Theme>())
        {
            var driver = Open(studio, theme, studio.Choice(0, TimeOfDay.Day));
            driver.DriveUntil(() => driver.Distance >= distance);
            studio.AddTile();
        }
    }

    private static void Menu(Studio studio)
    {
        var game = studio.Start(() => new HeadlessGame(), started => started.Host);
        // Only the interface is switched off; the environment behind it goes on and is what the
        // tiles show.
        MainMenuUI.Instance.Node.Active = false;
        studio.Columns = 3;
        foreach (var section in Enum.GetValues<MainMenuSection>())
        {
            MenuEnvironment.Instance.mainMenuStateHandler.SwitchToSection(section);
            // The switch is given three seconds to play out, so that the tile shows the new
            // section rather than the way to it.
            game.RunSeconds(3);
            studio.AddTile(640, 360);
        }
    }

    private static void One(Studio studio)
    {
        var driver = Open(studio, studio.Choice(0, Theme.Arizona), studio.Choice(1, TimeOfDay.Day));
        // The distance is the third word. With fewer words the four sights fill a sheet of two by
        // two; with one, no tile is added and the picture is the frame after the drive.
        var isSheet = studio.Details.Count < 3;
        studio.Columns = 2;
        // One run serves all the sights, so they must stay in ascending order.
        foreach (var distance in isSheet ? Sights : [studio.Number(2, 0)])
        {
            driver.DriveUntil(() => driver.Distance >= distance);
            if (isSheet)
                studio.AddTile(800, 450);
        }
    }
}
