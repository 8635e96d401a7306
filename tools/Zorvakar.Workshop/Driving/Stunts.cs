namespace Zorvakar.Workshop;

/// <summary>Takes the flip pedals over from an <see cref="EndlessDriver"/> whenever the road allows a trick.</summary>
public sealed class Stunts(EndlessTrick trick)
{
    /// <summary>Seconds of flight that a car needs for one, two and three flips.</summary>
    private static readonly float[] FlightForFlips = [2.2f, 2.9f, 3.7f];

    private const float FlightUpsideDown = 3.2f;

    /// <summary>The pedal is lifted so many degrees before the last flip is round.</summary>
    private const float FlipLead = 70;

    /// <summary>The pitch of a wheelie, in degrees.</summary>
    private const float WheeliePitch = 22;

    /// <summary>Seconds by which the car's spin is anticipated, on the ground and in the air.</summary>
    private const float GroundLead = 0.15f;
    private const float AirLead = 0.4f;

    /// <summary>Nose up from level, counted on through whole turns during a flight.</summary>
    private float pitch;
    private float flightAhead;

    /// <summary>The flip pedal to press, or null to leave them to the driver.</summary>
    public Pedals? Steer(CarController car)
    {
        if (car.IsAnyWheelOnGround)
        {
            (pitch, flightAhead) = (Attitude.PitchOf(car), 0);
            var isRaising = Attitude.TiltOf(car, GroundLead) < WheeliePitch;
            return trick.type == challengeType.wheelie && isRaising ? Pedals.FlipBackward : null;
        }

        pitch += Scalar.DeltaAngle(pitch, Attitude.PitchOf(car));
        if (flightAhead == 0)
            flightAhead = Attitude.ForecastLanding(car).Time;
        return trick.type switch
        {
            challengeType.frontFlip => Flip(1, Pedals.FlipForward),
            challengeType.backFlip => Flip(1, Pedals.FlipBackward),
            challengeType.doubleFlip => Flip(2, Pedals.FlipBackward),
            challengeType.tripleFlip => Flip(3, Pedals.FlipBackward),
            challengeType.holdAngle when flightAhead > FlightUpsideDown => Attitude.Against(
                pitch + Attitude.SpinOf(car) * AirLead - trick.aimedAngle
            ),
            _ => null,
        };
    }

    private Pedals? Flip(int count, Pedals pedal) =>
        flightAhead > FlightForFlips[count - 1] && Math.Abs(pitch) < 360 * count - FlipLead ? pedal : null;
}
