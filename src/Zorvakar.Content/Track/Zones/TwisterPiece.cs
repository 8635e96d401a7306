namespace Zorvakar.Content;

/// <summary>Left alone, a car lands any jump on its wheels. This is the piece that calls for the flip pedals.</summary>
public static class TwisterPiece
{
    private const float OntoTheRoof = 175;

    /// <summary>The share of the flight at which the funnel stands.</summary>
    private const float Place = 0.16f;

    private const float Height = 22;

    /// <summary>How far the funnel reaches above the car's path.</summary>
    private const float Overhang = 6;

    private const float TurnSeconds = 0.7f;

    private static readonly Material Wind = Material.Overlay(Color.Hex(0xFFF6E6, 0.55f));

    private static Mesh Funnel => field ??= BuildFunnel();

    extension(TrackBuilder track)
    {
        /// <summary>A whirlwind in the last flight that turns a car onto its roof unless its driver takes over.</summary>
        public TrackBuilder Twister()
        {
            var (from, to) = track.LastPiece;
            var foot = track.CarAt(Scalar.Lerp(from, to, Place)) + Vector3.Up * (Overhang - Height);
            var twister = track.Root.Child("Twister", foot);
            var funnel = twister.Child("Funnel");
            funnel.Show(Funnel, Wind).CastsShadows = false;
            twister.Add(new Animator(new Clip("whirl").Turn(funnel, Vector3.Up, (0, 0), (TurnSeconds, 360)).Looping()));
            return track.LandingAid(OntoTheRoof);
        }
    }

    private static Mesh BuildFunnel()
    {
        const int strands = 4;
        const int points = 40;
        const float turns = 2.5f;
        var shares = Enumerable.Range(0, points + 1).Select(i => (float)i / points).ToList();
        var path = shares.ConvertAll(share =>
            Quaternion.Euler(0, 360 * turns * share, 0) * new Vector3(0.4f + 5 * share * share, Height * share, 0)
        );
        var radii = shares.ConvertAll(share => 0.05f + 0.4f * Scalar.Sin(180 * share * share));
        var model = new MeshBuilder();
        return model.Around(strands, _ => model.Tube(path, radii, Color.White, sides: 4)).Build();
    }
}
