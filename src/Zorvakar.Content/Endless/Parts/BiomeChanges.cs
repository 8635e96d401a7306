namespace Zorvakar.Content;

/// <summary>The tunnels that end each biome. The world outside changes while the camera is in the middle of one.</summary>
public static class BiomeChanges
{
    // In metres.
    private const float Approach = 130;
    private const float TunnelLength = 150;
    private const float HalfBore = 8;
    private const float BoreHeight = 10;

    /// <summary>Metres on either side of the tunnel in which the camera moves in behind the car, and out again.</summary>
    private const float CameraRoom = 25;

    /// <summary>In the order of the biomes that they end.</summary>
    public static IReadOnlyList<Template> All { get; } =
    [
        Tunnel("City limits", Theme.Arizona, "CITY", new Prop(RockTunnel)),
        Tunnel("Last exit", Theme.City, "DESERT", new Prop(TowerTunnel)),
    ];

    private static Template Tunnel(string name, Theme theme, string destination, Prop model) =>
        PartAssembly.Cinematic(
            name,
            theme,
            track =>
            {
                track.RunIn(Approach - CameraRoom).Sign(destination).Fuel();
                var portal = track.Root.Child("Tunnel", Vector3.Right * Approach);
                portal.Add(EndlessScenery.Of($"{name} tunnel", () => [new(model.Variants[0], Matrix4x4.Identity)]));
                track.KeepClear(new(0, 0, CameraRoom + TunnelLength / 2), new(40, 40, TunnelLength));
                track.Straight(TunnelLength + 2 * CameraRoom).Loot(14).BehindView().Fireworks();
            },
            changeAt: Approach + TunnelLength * 0.35f
        );

    private static void RockTunnel(MeshBuilder model, Rng rng)
    {
        const float ground = -8;
        for (var x = 0f; x <= TunnelLength; x += 4.5f)
        {
            using (model.At(new(x, ground, 0)))
                Rocks.Arch()(model, rng, 2 * HalfBore + 4, BoreHeight - ground + 1);
        }

        for (var x = 18f; x < TunnelLength; x += 38)
        {
            using (model.At(new(x, ground, 42)))
                Rocks.Mesa(16, rng.Range(38, 60))(model, rng);
            using (model.At(new(x, BoreHeight + 9, 4)))
                Rocks.Mesa(11, rng.Range(16, 30))(model, rng);
        }

        Lights(model, Paint.Glowing(0xFFC860), Paint.Glowing(0xFF4FB0));
    }

    private static void TowerTunnel(MeshBuilder model, Rng rng)
    {
        const float ground = -7;
        const float blockLength = TunnelLength / 3;
        const float wing = 14;
        var style = CityTheme.Skyline;
        for (var x = blockLength / 2; x < TunnelLength; x += blockLength)
        {
            var walls = rng.Pick(style.Walls);
            foreach (var side in (float[])[-1, 1])
            {
                using (model.At(new(x, ground, side * (HalfBore + 1 + wing / 2))))
                    Towers.Storeys(model, rng, style, new(blockLength, BoreHeight - ground + 5, wing), walls, 4.5f);
            }

            // A block's walls reach some way below its foot.
            using (model.At(new(x, BoreHeight + 5, 0)))
                Towers.Storeys(model, rng, style, new(blockLength, rng.Range(25, 60), 2 * (HalfBore + wing)), walls, 5);
        }

        Lights(model, Paint.Glowing(0x40E8FF), Paint.Glowing(0xFFB040));
    }

    /// <summary>Ribs of light, which take on the next biome's colour along the way.</summary>
    private static void Lights(MeshBuilder model, Paint entry, Paint exit)
    {
        for (var x = -1f; x <= TunnelLength; x += 10)
        {
            Vector3[] rib =
            [
                new(x, -7, -HalfBore),
                .. RoundShapes
                    .Arc(Vector2.Zero, 1, 180, 0, 6)
                    .Select(bow => new Vector3(x, 2 + bow.Y * 7, bow.X * HalfBore)),
                new(x, -7, HalfBore),
            ];
            model.Tube(rib, 0.22f, Paint.Mix(entry, exit, x / TunnelLength), 4);
        }
    }
}
