/*
 * Works out a camera's eye and aim point for a car part from the seats, hubs and exhausts of the
 * car's shape. Of picks the target, angles and distance, and View turns them into two points. Yaw
 * 0 puts the eye ahead of the target, 90 on the car's right and 180 behind it, while pitch raises
 * it.
 */
namespace Zorvakar.Content;

/// <summary>Where a camera stands to show each part of a car.</summary>
public static class GarageViews
{
    /// <summary>In degrees; the views are framed for it.</summary>
    public const float FieldOfView = 36;

    /// <returns>Points from the ground midway between the car's axles, with +z forward.</returns>
    public static (Vector3 Eye, Vector3 Target) Of(Car car, CarPart part)
    {
        var shape = CarShape.Of(car);
        var (design, chassis) = (shape.Design, shape.Chassis);
        var lift = Vector3.Up * design.Lift;
        // An engine behind the midpoint gets the mirrored angle, 180 - 48 = 132, so the eye stays
        // at the engine's end of the car.
        var engineSide = shape.EngineSeat.Z > 0 ? 48 : 132;
        // Read whichever part is asked for, so a body without exhausts would throw here.
        var pipe = shape.Body.Exhausts[0].Position;
        return part switch
        {
            CarPart.Engine => View(shape.EngineSeat + lift, engineSide, pitch: 20, distance: 5.4f),
            CarPart.Spoiler => View(shape.SpoilerSeat + lift, yaw: 138, pitch: 12, distance: 5.6f),
            CarPart.Exhaust => View(
                pipe.WithX(pipe.X / 2) + lift,
                yaw: pipe.Z < design.Tail ? 130 : 105,
                pitch: 10,
                distance: 5
            ),
            CarPart.Tire => View(
                chassis.Hub(0) + Vector3.Back * 0.6f,
                yaw: 64,
                pitch: 6,
                3.4f + 4 * chassis.FrontWheelRadius
            ),
            CarPart.HoodOrnament => View(shape.OrnamentSeat + lift, yaw: 35, pitch: 14, distance: 3.6f),
            CarPart.FrontBumper => View(shape.BumperSeat + lift, yaw: 28, pitch: 8, distance: 5),
            _ => View(shape.Centre, yaw: 68, pitch: 16, distance: design.Length + chassis.Height * 2),
        };
    }

    private static (Vector3, Vector3) View(Vector3 target, float yaw, float pitch, float distance) =>
        (target + Quaternion.Euler(-pitch, yaw, 0) * Vector3.Forward * distance, target);
}
