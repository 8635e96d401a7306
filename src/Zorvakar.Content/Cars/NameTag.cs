using static Zorvakar.Content.Kit;

namespace Zorvakar.Content;

/// <summary>The name and flag above an opponent or a ghost.</summary>
internal static class NameTag
{
    private const float MetresPerUnit = 0.022f;
    private const float AboveRoof = 0.85f;

    /// <summary>The name stays within the middle three fifths, clear of the flag.</summary>
    private const float Width = 300;

    public static void AddTo(Node parent, float roofHeight)
    {
        var tag = parent.Child("Name tag", Vector3.Up * (roofHeight + AboveRoof));
        tag.Add(new UiCanvas { WorldScale = MetresPerUnit });
        tag.Attach(
            Frame(
                Width,
                40,
                PlayerName("", 28).As(out Label name).Size(Width * 0.6f, 40).At(Anchor.Center),
                Image(null, -16, -8).As(out Picture flag).Hidden()
            )
        );
        tag.Add(new CarCanvas { NameText = name, Flag = flag });
    }
}
