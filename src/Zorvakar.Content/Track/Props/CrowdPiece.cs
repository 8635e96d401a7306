using static Zorvakar.Content.Steelwork;

namespace Zorvakar.Content;

/// <summary>Spectators, cut out of board, who turn to face the camera wherever it is.</summary>
public static class CrowdPiece
{
    private const int Tiers = 3;
    private const float TierHeight = 0.8f;
    private const float TierDepth = 1.7f;

    /// <summary>Between two spectators on a tier.</summary>
    private const float Spacing = 1.5f;

    /// <summary>From the road's edge to the front of the stand.</summary>
    private const float Aside = 4;

    private const int Looks = 6;

    private static readonly Paint[] Jackets = [0xE2402F, 0x19A5B0, 0xFFC62E, 0x7A4FD0, 0x2E9E4F, 0xF27AA0];
    private static readonly Paint[] Skins = [0xF1C6A0, 0xC98B5E, 0x8A5A3C];

    private static readonly Lazy<Mesh[]> Figures = new(() =>
    {
        var rng = new Rng(7);
        return [.. Enumerable.Range(0, Looks).Select(look => Figure(Jackets[look], rng.Pick(Skins), look % 2 == 0))];
    });

    extension(TrackBuilder track)
    {
        /// <summary>A stand full of spectators on the far side of the road, beside the last so many metres.</summary>
        public TrackBuilder Crowd(float length = 24)
        {
            var near = track.Width / 2 + Aside;
            var stand = track.Place("Crowd", right: -near);
            var rng = new Rng(track.Design.Index);
            for (var tier = 0; tier < Tiers; tier++)
            {
                var (x, y) = (-(tier + 0.5f) * TierDepth, (tier + 1) * TierHeight);
                for (var z = -length + Spacing / 2; z < 0; z += Spacing)
                {
                    var place = new Vector3(x + rng.Range(-0.2f, 0.2f), y, z + rng.Range(-0.3f, 0.3f));
                    var spectator = stand.Child("Spectator", place);
                    spectator.Show(rng.Pick(Figures.Value));
                    spectator.Add<BilboardingSprite>();
                }
            }
            track.Found(stand, (frame, ground) => Stand(frame, length, ground));
            track.KeepClear(
                new(-near - Tiers * TierDepth / 2, 0, -length / 2),
                new(Tiers * TierDepth + 2, 12, length + 2)
            );
            return track;
        }
    }

    private static void Stand(MeshBuilder frame, float length, float ground)
    {
        for (var tier = 0; tier < Tiers; tier++)
        {
            var foot = new Vector3(-(tier + 0.5f) * TierDepth, ground, -length / 2);
            frame.Block(
                foot,
                new(TierDepth, (tier + 1) * TierHeight - ground, length),
                tier % 2 == 0 ? Concrete : White
            );
        }
    }

    /// <summary>A figure of board whose front faces local -z, with its feet at the origin; some cheer with both arms.</summary>
    private static Mesh Figure(Paint jacket, Paint skin, bool cheers)
    {
        var front = Vector3.Back;
        var model = new MeshBuilder();
        model.Quad(new(-0.3f, 0, 0), new(-0.24f, 1.15f, 0), new(0.24f, 1.15f, 0), new(0.3f, 0, 0), jacket, front);
        model.Disc(new(0, 1.42f, 0), front, 0.22f, skin, 10);
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            var (shoulder, hand) = cheers
                ? (new Vector3(0.2f * side, 1.05f, 0), new Vector3(0.55f * side, 1.75f, 0))
                : (new Vector3(0.22f * side, 1.1f, 0), new Vector3(0.34f * side, 0.45f, 0));
            var across = new Vector3(0.07f, 0, 0);
            model.Quad(shoulder - across, hand - across, hand + across, shoulder + across, jacket.Shade(0.85f), front);
            model.Disc(hand, front, 0.09f, skin, 6);
        }
        return model.Build();
    }
}
