namespace Zorvakar.Engine;

/// <summary>The named parameters through which a game turns the knobs of its mixer groups.</summary>
public sealed class Mixer
{
    /// <summary>The volume in decibels at and below which nothing is heard.</summary>
    public const float Silence = -80f;

    private readonly Dictionary<string, float> parameters = [];

    /// <summary>A volume in decibels or a pitch factor. A name that no group declared throws.</summary>
    public float this[string parameter]
    {
        get => parameters[parameter];
        set
        {
            if (!parameters.ContainsKey(parameter))
            {
                throw new KeyNotFoundException($"The mixer has no parameter \"{parameter}\".");
            }

            parameters[parameter] = value;
        }
    }

    /// <summary>The factor by which a volume in decibels scales samples.</summary>
    public static float ToGain(float decibels) => decibels <= Silence ? 0f : MathF.Pow(10f, decibels / 20f);

    internal void Declare(string parameter, float initial) => parameters.Add(parameter, initial);
}
