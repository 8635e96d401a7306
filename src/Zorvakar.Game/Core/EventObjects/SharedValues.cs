namespace Zorvakar.Game;

/// <summary>A number that several parts of a scene share.</summary>
public sealed class FloatVariable(float initialValue = 0)
{
    public float InitialValue { get; } = initialValue;

    public float RuntimeValue { get; set; } = initialValue;
}

/// <summary>A flag that several parts of a scene share.</summary>
public sealed class BoolVariable(bool initialValue = false)
{
    public bool InitialValue { get; } = initialValue;

    public bool RuntimeValue { get; set; } = initialValue;

    public void OnAfterDeserialize() => RuntimeValue = InitialValue;
}

/// <summary>A colour that several parts of a scene share.</summary>
public sealed record ColorSO(Color color);
