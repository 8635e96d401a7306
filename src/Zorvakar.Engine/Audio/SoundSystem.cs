namespace Zorvakar.Engine;

/// <summary>Moves the sounding sources on by a frame, once they and the listener are in their places.</summary>
internal sealed class SoundSystem : EngineSystem
{
    private readonly List<SoundSource> sounding = [];

    public void Watch(SoundSource source)
    {
        if (!sounding.Contains(source))
            sounding.Add(source);
    }

    protected internal override void Present()
    {
        foreach (var source in sounding)
            source.Advance(Clock.RealDelta);
        sounding.RemoveAll(static source => !source.IsPlaying);
    }
}
