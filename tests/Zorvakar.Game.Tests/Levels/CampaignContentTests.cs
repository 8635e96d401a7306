/*
 * Checks the campaign as a whole: its mix of levels, its keys, its rising difficulty and its use
 * of the track pieces. The levels are laid out as sites once and then shared, and each kind in the
 * table counts the sites that match its condition. Keys and difficulty need no layout and come
 * from the level table and the designs.
 */
namespace Zorvakar.Game.Tests;

/// <summary>What the campaign holds as a whole.</summary>
public sealed class CampaignContentTests
{
    /// <summary>A car opens at 100 keys, and a player may miss a few.</summary>
    private const int FewestKeys = 104;

    /// <summary>
    /// Laying out the whole campaign is put off until a test asks for it, and the result is then
    /// reused. Tests must therefore only read these sites.
    /// </summary>
    private static readonly Lazy<List<TrackSite>> Sites = new(() => [.. Campaign.Levels.Select(SiteOf)]);

    /// <summary>
    /// Each entry pairs the fewest levels wanted with the condition for a match. One level may
    /// count for several kinds, so the minimums need not add up to the number of levels. The keys
    /// also serve as test cases, so a new entry is tested without further code.
    /// </summary>
    private static readonly Dictionary<string, (int Fewest, Func<TrackSite, bool> Matches)> Kinds = new()
    {
        ["race"] = (12, site => site.Design.Kind == LevelKind.Race),
        ["train race"] = (3, site => site.Design.Kind == LevelKind.TrainRace),
        ["police chase"] = (4, Has<CopCar>),
        ["curved"] = (8, site => site.Curves.Count > 0),
        ["curve that bumps out between two markers"] = (1, site => site.Curves.Exists(curve => Markers(curve) == 2)),
        ["curve through three markers or more"] = (1, site => site.Curves.Exists(curve => Markers(curve) >= 3)),
        ["helix ramp"] = (1, Has<CreateLoopMesh>),
        ["height field"] = (1, Has<TerrainCreator>),
        ["night or day cycle"] = (1, site => site.Design.Time != TimeOfDay.Day),
        ["camera zone that follows"] = (1, site => HasView(site, follows: true, turns: true)),
        ["camera zone that turns"] = (1, site => HasView(site, follows: false, turns: true)),
        ["camera zone that stands still"] = (1, site => HasView(site, follows: false, turns: false)),
        ["opening flight"] = (1, Has<OverridedStartCameraRun>),
        ["view that cuts from one place to another"] = (1, Has<QuickTransformPosition>),
        ["crowd that faces the camera"] = (1, Has<BilboardingSprite>),
        ["fog bank"] = (1, Has<FogChanger>),
    };

    public static TheoryData<string> KindNames => [.. Kinds.Keys];

    /// <summary>
    /// The indexes must run from 0 without a gap or a repeat and end just below the number of
    /// themes times the bonus slot.
    /// </summary>
    [Fact]
    public void EveryThemeHasFourMainLevelsAndABonusLevel() =>
        Assert.Equal(
            Enumerable.Range(0, Enum.GetValues<Theme>().Length * LevelDesign.BonusSlot),
            Campaign.Levels.Select(level => level.Index)
        );

    [Theory]
    [MemberData(nameof(KindNames))]
    public void ThereAreEnoughLevelsOfEachKind(string kind) =>
        Assert.InRange(Sites.Value.Count(Kinds[kind].Matches), Kinds[kind].Fewest, Sites.Value.Count);

    [Fact]
    public void ThereAreKeysEnoughToOpenEveryCar() =>
        Assert.InRange(
            LevelDataBaker.GetLevelDataFromJson().Sum(row => row.NumberOfSecretCollectibles),
            FewestKeys,
            int.MaxValue
        );

    [Fact]
    public void DifficultyClimbsFromThemeToTheme()
    {
        // The groups keep the order in which themes first appear in the campaign. Comparing the
        // means with a sorted copy allows equal neighbours: 1, 2, 2 passes, while 1, 3, 2 fails.
        var means = Campaign
            .Levels.GroupBy(level => level.Theme)
            .Select(theme => theme.Average(level => (int)level.Difficulty))
            .ToList();
        Assert.Equal(means.Order(), means);
        Assert.Equal(Difficulty.Beginner, Campaign.Levels[0].Difficulty);
        Assert.Equal(Difficulty.Extreme, Campaign.Levels.Last(level => !level.IsBonus).Difficulty);
    }

    [Fact]
    public void EveryMachineHazardAndPropAppearsInSomeLevel()
    {
        var sketches = MachineSketches
            .Names.Select(name => MachineSketches.Of(name))
            .Concat(HazardSketches.Names.Select(HazardSketches.Of));
        // What is left are the pieces that the sketches use and no campaign level does, so a
        // failure lists them by name.
        Assert.Empty(sketches.Select(SiteOf).SelectMany(PieceNames).Except(Sites.Value.SelectMany(PieceNames)));
    }

    private static TrackSite SiteOf(LevelDesign level) => TrackAssembly.Lay(level).Site;

    private static IEnumerable<string> PieceNames(TrackSite site) => site.Node.Children.Select(piece => piece.Name);

    /// <summary>
    /// Both flags have to match on the same zone. Inactive zones count too, as the site is only
    /// laid out and not played.
    /// </summary>
    private static bool HasView(TrackSite site, bool follows, bool turns) =>
        site
            .Node.FindAll<CameraZone>(includeInactive: true)
            .Any(zone => zone.ShouldFollowPlayer == follows && zone.ShouldLookAtPlayer == turns);

    /// <summary>
    /// Counts the direct children of the curve's node, which stand for its markers.
    /// </summary>
    private static int Markers(Curve curve) => curve.Node.Children.Count();

    private static bool Has<T>(TrackSite site)
        where T : Component => site.Node.Find<T>(includeInactive: true) is not null;
}
