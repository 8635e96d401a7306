/*
 * Builds the design of a harbour world once and shares it through Design. QuayEdge splits the land
 * in two: level ground on the road's side of it and a deep basin beyond. The same constant places
 * the rows that belong to the edge, so that ships, cranes and bollards move with it when it
 * changes. Other layers keep fixed distances and have to be checked by hand.
 */
namespace Zorvakar.Content;

/// <summary>Steel plates on stacked containers, along a quay of cranes and freighters, in the morning.</summary>
internal static class PortTheme
{
    /// <summary>Metres from the road to the edge of the quay.</summary>
    private const float QuayEdge = 60;

    /// <summary>
    /// Side is signed, so the basin lies on one side of the road and the ground on the other stays
    /// at 0 however far out it is. From QuayEdge the freighter row comes to 86, over the basin,
    /// while the gantries at 47 and the bollards at 52 stand on the quay. The land has just two
    /// heights, 0 and -12, so the paint test against -1 merely tells the basin from the quay.
    /// Spot.Side of exactly 60 still counts as quay.
    /// </summary>
    public static ThemeDesign Design { get; } =
        new()
        {
            Day = new Mood
            {
                Sky = Mood.SkyOf(0xFFE2BC, 0x8CC4E4, 0x3C80C8) with
                {
                    SunDirection = Mood.Toward(50, 9),
                    SunSize = 1.8f,
                    SunGlow = Color.Hex(0xFFF0C4, 0.55f),
                },
                Haze = Color.Hex(0xC4DCE8),
                HazeStart = 60,
                HazeEnd = 1100,
            },
            Road = new RoadDesign
            {
                Paving = Pavings.Plates(0x6C7C92, 0xF5C01E, 4),
                Surface = 0x6C7C92,
                Deck = 0x2E5A8E,
                Kerbs = (0xF5C01E, 0x33303A),
                Frame = 0xE8582E,
                Support = Harbour.ContainerPier,
                SupportSpacing = 13,
                Railing = (Paint)0xF5C01E,
                Ornament = new Prop(Ornaments.Beacon),
            },
            Land = new LandDesign(
                spot => spot.Side > QuayEdge ? -12 : 0,
                (spot, height) => height < -1 ? 0x5A6068 : Paint.Mix(0x9C9C9E, 0xB8B4AC, 0.5f + spot.Bumps(13))
            )
            {
                // The level must lie between the two heights of the land: at -1.6 the quay stands
                // 1.6 above the water, and the basin is 10.4 deep. At 0 or higher, the water would
                // reach the top of the quay.
                IsPaved = true,
                Water = new WaterDesign(0x2C94A8, 0x1F6E9C) { Level = -1.6f },
            },
            Layers =
            [
                PropLayer.Horizon(Rocks.Hill(110, 60, 0x6A94A0, 0x7AA098), 330).Anywhere(),
                PropLayer.Far(Vessels.Freighter, 210).Afloat(),
                PropLayer.Row(Vessels.Freighter, 190, QuayEdge + 26, variants: 3).Afloat(),
                PropLayer.Row(Harbour.Gantry, 85, QuayEdge - 13, variants: 4).Sometimes(0.8f).Anywhere().SeenTo(900),
                PropLayer.Middle(Harbour.Warehouse, 64).Between(70, 300).OnGrid(),
                PropLayer.Middle(Vessels.Tug, 95).Afloat(),
                PropLayer.Row(Harbour.FloodMast, 95, 13),
                PropLayer.Row(Roadside.Lorry, 75, -23).Sometimes(0.7f).SeenTo(300),
                PropLayer.Row(Harbour.Stack(2, 1), 14, -15, variants: 4).Sometimes(0.4f).SeenTo(260),
                PropLayer.Row(Harbour.Stack(3, 3), 12, -33, variants: 6).Sometimes(0.6f),
                PropLayer.Row(Harbour.Stack(3, 3), 13, 24, variants: 6).Sometimes(0.6f),
                PropLayer.Near(Harbour.Stack(4, 4), 24).Between(30, 110).OnGrid().Sized(1, 1).SeenTo(420),
                PropLayer.Near(Vessels.Buoy, 55).Afloat(),
                PropLayer.Row(Harbour.Bollard, 12, QuayEdge - 8).SeenTo(200),
                PropLayer.Near(Harbour.Forklift, 48).Between(8, 50).Sized(1, 1).SeenTo(200),
                PropLayer.Near(Harbour.Crates, 24, cluster: 2).Between(6, 50).SeenTo(180),
                PropLayer.Near(Harbour.Drums, 24, cluster: 2).Between(5, 45).SeenTo(150),
            ],
            Beside = [new(Harbour.Gantry), new(Harbour.Lighthouse), new(Harbour.Warehouse)],
            Below = [new(Harbour.Stack(4, 2)), new(Roadside.Lorry)],
            Arches = [Harbour.Straddle, Vessels.Pylon(0xE8582E)],
        };
}
