/*
 * Checks the opponent of an event race in its two forms: a see-through ghost to race against, and
 * a solid car in a watched replay. The constructor starts a game on a FlakyBackend, completes the
 * levels and opens the events, and only then reads the first race, which the tests use. Both tests
 * share the check of name tag and flag.
 */
namespace Zorvakar.Game.Tests;

public sealed class EventGhostTests : IDisposable
{
    private readonly FlakyBackend backend = new();
    private readonly HeadlessGame game;
    private readonly EventManager.EventLevelInfo race;

    public EventGhostTests()
    {
        game = backend.StartGame().CompleteLevels().Press("EVENTS");
        race = EventManager.Instance.GetEventInfo()![0];
    }

    private static GhostCarController Ghost => Stage.Find<GhostCarController>()!;

    private static List<Material> GhostMaterials =>
        Ghost.Node.FindAll<MeshRenderer>().ConvertAll(part => part.Material);

    /// <summary>
    /// The game is closed before the backend it was started from.
    /// </summary>
    public void Dispose()
    {
        game.Dispose();
        backend.Dispose();
    }

    [Fact]
    public void ARacedOpponentIsANamedGhostWhoseProgressIsKnownForEverySecond()
    {
        game.EnterRace().DriveUntil(() => LevelController.Instance.GameTime > 1);

        AssertTaggedAsTheOpponent();
        Assert.Equal([Ghost.GhostMaterial], GhostMaterials.Distinct());
        var (marks, time) = (Ghost.PositionSliderData, EventManager.Instance.GetCurrentLevelInfo().OpponentTime);
        Assert.Equal(new PositionSliderData(0, 0), marks[0]);
        // Mark n must lie within 0.2 s of second n, so the marks can be looked up by whole
        // seconds. The last one is left out, as it need not fall on a full second.
        Assert.All(marks[..^1].Index(), mark => Assert.Equal(mark.Index, mark.Item.Time, 0.2f));
        Assert.InRange(marks.Length, time, time + 5);
        Assert.InRange(marks[^1].Value01, 0.98f, 1);
    }

    [Fact]
    public void AWatchedOpponentIsNamedAndSolidWithItsRecordedPaintAndTheCameraFollowsIt()
    {
        const int Paint = 2;
        // The recorded parts are replaced before the replay is opened, so the car is built with
        // paint 2.
        EventManager.Instance.GetReplay(race.LevelIndex)!.CarParts =
        [
            CarDataManager.Instance.GetCarPartID(race.OpponentCar, CarPart.Paintjob, Paint),
        ];
        game.Press("Watch replay").RunUntil(() => ReplayPlayer.Current is { ReplayTime: > 5 });

        AssertTaggedAsTheOpponent();
        // A solid car has the recorded paint and no ghost material on any part, and it keeps no
        // progress marks.
        Assert.DoesNotContain(Ghost.GhostMaterial, GhostMaterials);
        Assert.Contains(CarShape.Of(race.OpponentCar).Paints[Paint], GhostMaterials);
        Assert.Empty(Ghost.PositionSliderData);
        Assert.InRange(Vector3.Distance(Camera.Main!.Node.Position, Ghost.Node.Position), 3, 40);
    }

    private void AssertTaggedAsTheOpponent()
    {
        var tag = Ghost.Node.Find<CarCanvas>()!;
        Assert.Equal((race.OpponentName, true), (tag.NameText.Text, tag.Flag.Node.Active));
        Assert.Equal(GameData.Instance.GetFlagSprite(race.OpponentFlag), tag.Flag.Sprite);
    }
}
