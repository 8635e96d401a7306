namespace Zorvakar.Game;

public sealed class SpecialLevelPartsHandler : Pending<SpecialLevelPartsHandler>
{
    public float GetCurrBiomeLength() => 1;
}
