namespace Zorvakar.Content;

/// <summary>One ingredient of a sound. A clip is the sum of its layers.</summary>
internal abstract record SoundLayer
{
    public abstract void AddTo(Canvas canvas);
}
