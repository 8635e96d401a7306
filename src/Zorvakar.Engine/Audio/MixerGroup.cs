namespace Zorvakar.Engine;

/// <summary>Sources that share a volume and a pitch. A group plays through its parent.</summary>
public sealed class MixerGroup(Mixer mixer, MixerGroup? parent = null)
{
    private readonly List<string> volumeParameters = [];
    private string? pitchParameter;

    public Mixer Mixer { get; } = mixer;

    /// <summary>A fixed volume in decibels that balances this group against the others.</summary>
    public float Trim { get; init; }

    /// <summary>The factor on the samples of this group's sources, its parents' included.</summary>
    public float Gain
    {
        get
        {
            var gain = Mixer.ToGain(Trim) * (parent?.Gain ?? 1f);
            foreach (var parameter in volumeParameters)
            {
                gain *= Mixer.ToGain(Mixer[parameter]);
            }

            return gain;
        }
    }

    /// <summary>The factor on the speed of this group's sources, its parents' included.</summary>
    public float Pitch => (pitchParameter is null ? 1f : Mixer[pitchParameter]) * (parent?.Pitch ?? 1f);

    /// <summary>Adds a volume in decibels, 0 at first. Several volumes of one group add up.</summary>
    public MixerGroup WithVolume(string parameter)
    {
        Mixer.Declare(parameter, 0f);
        volumeParameters.Add(parameter);
        return this;
    }

    /// <summary>Names the group's pitch, 1 at first.</summary>
    public MixerGroup WithPitch(string parameter)
    {
        Mixer.Declare(parameter, 1f);
        pitchParameter = parameter;
        return this;
    }
}
