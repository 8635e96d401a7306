namespace Zorvakar.Engine;

/// <summary>Something that a rectangle can take its size from.</summary>
internal interface IUiContent
{
    float WantedWidth();

    float WantedHeight(float width);
}
