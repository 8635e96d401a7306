namespace Zorvakar.Game;

/// <summary>The vertical plane that a car drives in.</summary>
internal sealed class DrivingPlane(CarController car)
{
    /// <summary>The share of the way back to the plane that the car goes in each step.</summary>
    private const float Pull = 0.5f;

    /// <summary>On a straight level a car may turn this far out of the plane, in degrees.</summary>
    private const float AllowedSkew = 5;

    public Vector3 Point { get; set; }

    /// <summary>In degrees.</summary>
    public float Yaw
    {
        get;
        set
        {
            field = value;
            Heading = Quaternion.Euler(0, value, 0) * Vector3.Forward;
        }
    }

    public Vector3 Heading { get; private set; } = Vector3.Forward;

    /// <summary>To the right of the heading.</summary>
    public Vector3 Normal => Vector3.Cross(Vector3.Up, Heading);

    /// <summary>It does not simply run along the x axis, or a driver has moved it.</summary>
    public bool IsSteered { get; set; }

    /// <summary>The car follows the plane wherever it goes; otherwise the body's freezes keep it in its lane.</summary>
    public bool LeadsCar => IsSteered || LevelPath.Current is { IsCurvedLevel: true };

    /// <summary>The car's rotation with all but its pitch taken out.</summary>
    private Quaternion UprightRotation =>
        Quaternion.Euler(Heading.SignedAngleTo(car.Forward.OnPlane(Normal), Normal), Yaw, 0);

    public void StartFromCar()
    {
        Point = car.Position;
        Yaw = car.Node.Angles.Y;
        IsSteered |= !Heading.Z.ApproximatelyEquals(0);
    }

    /// <summary>How far a position lies to the right of the parallel plane through a point.</summary>
    public float SideOf(Vector3 position, Vector3 point) => Vector3.Dot(position - point, Normal);

    public void Align() => car.Node.Rotation = UprightRotation;

    public void HoldCar()
    {
        if (LeadsCar)
        {
            car.Node.Position -= Normal * SideOf(car.Position, Point) * Pull;
            car.Node.Rotation = car.Node.Rotation.LerpTo(UprightRotation, Pull);
            car.RB.Velocity = car.RB.Velocity.OnPlane(car.Right);
        }
        else if (car.Right.AngleTo(Normal) is > AllowedSkew and < 180 - AllowedSkew)
        {
            Align();
        }
    }
}
