/*
 * Draws one plate at random on start and switches the others off.
 */
namespace Zorvakar.Game;

/// <summary>Shows one of several alternative plates.</summary>
public sealed class SteelPlateRandomizer : Component
{
    public required Node[] steelPlates;

    protected override void OnStart()
    {
        // A lone plate keeps whatever active state it has.
        if (steelPlates.Length < 2)
            return;
        var shown = Dice.Pick(steelPlates);
        foreach (var plate in steelPlates)
            plate.Active = plate == shown;
    }
}
