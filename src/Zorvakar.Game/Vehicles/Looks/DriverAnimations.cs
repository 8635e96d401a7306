namespace Zorvakar.Game;

/// <summary>Leans a driver's figure with the flip controls, and shakes it with the bumps.</summary>
public sealed class DriverAnimations : Component
{
    /// <summary>From -1, fully back, to 1.</summary>
    public const string Lean = "LeanAmountBackToFront";

    public const string BumpX = "BumpForceX";
    public const string BumpY = "BumpForceY";

    private const float Upright = 0.02f;

    private CarController? car;
    private float lean;

    /// <summary>In full leans a second.</summary>
    public float LeanSpeed { get; set; } = 5;

    /// <summary>A loose weight, whose offset from its parent measures the bumps.</summary>
    public required Node physicsReferenceObject { get; init; }

    private Animator animator => field ??= Node.Require<Animator>();

    public void GetCar()
    {
        var top = Node;
        while (top.Tag != Tags.CarMain && top.Parent is { } parent)
            top = parent;

        // A ghost has no car of its own, and must not find another's in the level.
        car = Node.FindAbove<GhostCarController>() is null ? top.Find<CarController>() : null;
    }

    public void SetLean(float value) => animator.SetFloat(Lean, value);

    public void SetXBump(float value) => animator.SetFloat(BumpX, value);

    public void SetYBump(float value) => animator.SetFloat(BumpY, value);

    /// <summary>Moves a lean by a step as the controls ask, or back upright when neither is held.</summary>
    internal static float NextLean(float lean, bool isBack, bool isForward, float step)
    {
        if (isBack || isForward)
            return Math.Clamp(lean + (isBack ? -step : step), -1, 1);
        lean = Scalar.MoveTowards(lean, 0, step);
        return Math.Abs(lean) < Upright ? 0 : lean;
    }

    protected override void OnStart() => GetCar();

    protected override void OnUpdate()
    {
        if (car is not { IsDestroyed: false })
            return;
        lean = NextLean(lean, car.IsFlipBackwardDown, car.IsFlipForwardDown, LeanSpeed * Clock.Delta);
        SetLean(lean);
        SetXBump(physicsReferenceObject.LocalPosition.Z);
        SetYBump(physicsReferenceObject.LocalPosition.Y);
    }
}
