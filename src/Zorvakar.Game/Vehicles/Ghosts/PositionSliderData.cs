namespace Zorvakar.Game;

/// <summary>How far along the level a recorded car was, from 0 to 1, at a time in seconds.</summary>
public readonly record struct PositionSliderData(float Time, float Value01);
