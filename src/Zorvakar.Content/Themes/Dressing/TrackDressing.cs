namespace Zorvakar.Content;

public static class TrackDressing
{
    public static void Dress(Node level, TrackLayout layout, TimeOfDay time = TimeOfDay.Day) { }

    public static GroundMaterial GroundOf(Theme theme) => default;
}
