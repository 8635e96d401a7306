using static Zorvakar.Content.Kit;

namespace Zorvakar.Content;

/// <summary>The level's own voice: lines that float by the top right of the picture and fade.</summary>
public static class AnnouncerPiece
{
    /// <summary>Metres a unit: at the board's distance from the lens, about a pixel of a picture 720 high.</summary>
    private const float MetresPerUnit = 0.0064f;

    private const string BoardName = "Announcer";

    extension(TrackBuilder track)
    {
        /// <summary>Calls a line as the player's car passes the cursor. It holds, and then fades in a second and a half.</summary>
        /// <param name="seconds">Before the fade begins.</param>
        public TrackBuilder Announce(string line, float seconds = 1.5f)
        {
            var announcer =
                track.Root.FindNamed(BoardName)?.Find<CheckpointTextScript>() ?? AddBoard(track.Root, track.Distance);
            var wire = track.Tripwire("Announcement", track.Distance);
            wire.Add<CarTriggerEventSender>().OntriggerEnterEvent.Add(() => announcer.SetCustomText(line, seconds));
            return track;
        }
    }

    /// <summary>A board in the world, which keeps itself a few metres before the lens, under the run's buttons.</summary>
    private static CheckpointTextScript AddBoard(Node root, float distance)
    {
        var board = root.Child(BoardName, new(distance, 8, 0));
        board.Add(new UiCanvas { WorldScale = MetresPerUnit });
        board.Add(
            new WorldSpaceCanvasFollowCamera
            {
                useRelativePositionOffset = true,
                relativePositionOffset = new(-0.2f, -0.24f, 0),
            }
        );
        board.Attach(Heading("", 38).Size(560, 56).At(Anchor.Center).As(out Label line));
        return line.Node.Add<CheckpointTextScript>();
    }
}
