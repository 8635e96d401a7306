namespace Zorvakar.Game;

/// <summary>Drops a newly chosen engine into the garage's car, which dips on its springs as it lands.</summary>
public sealed class GarageCarAnimations : Component
{
    /// <summary>When the straight fall takes this share of the drop, nothing is left to ease.</summary>
    private const float WholeDrop = 0.99f;

    private CarController? car;
    private Node? part;
    private bool isCarAnimationStarted;
    private Vector3 initPos;
    private Vector3 initLocalPos;
    private float partTimer;

    public Ease EngineEasing { get; set; } = Ease.EaseOutQuad;

    /// <summary>The height above its seat from which the engine drops, in metres.</summary>
    public float EngineAnimationDistance { get; set; } = 5;

    /// <summary>The last stretch, which is eased, in metres.</summary>
    public float EngineAnimationEasingDistance { get; set; } = 1;

    /// <summary>In seconds.</summary>
    public float EngineAnimationTime { get; set; } = 0.5f;

    /// <summary>The push on the car, in m/s.</summary>
    public float voima { get; set; } = 1;

    /// <summary>How far above its seat the engine is when the car is pushed, in metres.</summary>
    public float ennakko { get; set; } = 0.1f;

    /// <param name="carPart">Only an engine has an animation.</param>
    public void SetCarPartAnimation(CarController car, Node part, CarPart carPart)
    {
        ResetAnimation();
        if (carPart != CarPart.Engine)
            return;
        (this.car, this.part) = (car, part);
        (initPos, initLocalPos) = (part.Position, part.LocalPosition);
        (partTimer, isCarAnimationStarted) = (0, false);
        part.Position = initPos + Vector3.Up * EngineAnimationDistance;
        part.Active = true;
    }

    public void ResetAnimation()
    {
        part?.LocalPosition = initLocalPos;
        part = null;
    }

    protected override void OnUpdate()
    {
        if (part is not { IsDestroyed: false })
            return;
        partTimer += Clock.Delta;
        if (partTimer >= EngineAnimationTime)
        {
            ResetAnimation();
            PushCarOnce();
            return;
        }
        var height = HeightAt(partTimer / EngineAnimationTime);
        part.Position = initPos + Vector3.Up * height;
        if (height < ennakko)
            PushCarOnce();
    }

    private float HeightAt(float progress)
    {
        var straight = Scalar.Clamp01(1 - EngineAnimationEasingDistance / EngineAnimationDistance);
        return progress > straight && straight < WholeDrop
            ? EngineAnimationEasingDistance * (1 - EngineEasing.Evaluate(Scalar.InverseLerp(straight, 1, progress)))
            : EngineAnimationDistance * (1 - progress);
    }

    private void PushCarOnce()
    {
        if (isCarAnimationStarted || car is not { IsDestroyed: false })
            return;
        isCarAnimationStarted = true;
        car.ReleaseHold();
        car.RB.PushAt(Vector3.Down * voima, initPos, PushMode.VelocityChange);
    }
}
