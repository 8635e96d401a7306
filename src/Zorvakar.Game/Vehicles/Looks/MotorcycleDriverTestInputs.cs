namespace Zorvakar.Game;

/// <summary>For trying a driver's figure out without a car: Z and X lean it, and B bumps it.</summary>
public sealed class MotorcycleDriverTestInputs : Component
{
    /// <summary>The share of a bump that fades, per second.</summary>
    private const float BumpDecay = 2;

    private float currentLeanAmount;
    private Vector2 currentBumpForce;

    public required Animator animator { get; init; }

    /// <summary>In full leans a second.</summary>
    public float leanAmountChangeSpeed { get; set; } = 1;

    protected override void OnUpdate()
    {
        var step = leanAmountChangeSpeed * Clock.Delta;
        currentLeanAmount = DriverAnimations.NextLean(
            currentLeanAmount,
            Input.IsHeld(Key.Z),
            Input.IsHeld(Key.X),
            step
        );
        animator.SetFloat(DriverAnimations.Lean, currentLeanAmount);

        if (Input.WasPressed(Key.B))
            currentBumpForce = new Vector2(Dice.Range(-1, 1), Dice.Range(-1, 1));
        animator.SetFloat(DriverAnimations.BumpX, currentBumpForce.X);
        animator.SetFloat(DriverAnimations.BumpY, currentBumpForce.Y);
        currentBumpForce = currentBumpForce.LerpTo(Vector2.Zero, BumpDecay * Clock.Delta);
    }
}
