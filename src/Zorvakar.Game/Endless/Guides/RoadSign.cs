/*
 * Carries an arrow leg by leg over its chain's markers. NoteHome must have run on the whole chain
 * before SetOut, which copies its poses from Home. After that, Glide places the arrow within a
 * leg, BeginNextLeg moves it on to the next, and GoHome ends the run.
 */
namespace Zorvakar.Game;

/// <summary>One marker of a chain of guide arrows. The first few of a chain are the arrows themselves, and travel along it.</summary>
public sealed class RoadSign : Component
{
    private (Vector3 Position, Quaternion Rotation) legStart;
    private (Vector3 Position, Quaternion Rotation) legEnd;
    private Color? startingColor;
    private int targetIndex;
    private bool shouldBeMoving;
    private bool fading;

    public required SpriteRenderer spriteRend { get; init; }

    /// <summary>Its place in the chain, as of the last layout.</summary>
    internal (Vector3 Position, Quaternion Rotation) Home { get; private set; }

    internal void NoteHome() => Home = (Node.Position, Node.Rotation);

    internal void SetOut(RoadSign[] chain, int index)
    {
        // Stored at the first start only, before a fade has touched the alpha, so GoHome can undo
        // the fade.
        startingColor ??= spriteRend.Tint;
        spriteRend.Enabled = shouldBeMoving = true;
        targetIndex = index + 1;
        (legStart, legEnd) = (Home, chain[targetIndex].Home);
    }

    internal void Glide(float progress)
    {
        if (!shouldBeMoving)
            return;
        Node.Position = legStart.Position.LerpTo(legEnd.Position, progress);
        Node.Rotation = legStart.Rotation.LerpTo(legEnd.Rotation, progress);
        // Progress may pass 1 on a leg's last frame, hence the clamp.
        if (fading)
            spriteRend.Tint = spriteRend.Tint.WithAlpha(Scalar.Clamp01(1 - progress));
    }

    internal void BeginNextLeg(RoadSign[] chain)
    {
        if (!shouldBeMoving)
            return;
        // In a chain of five, the arrow from index 2 heads for 3, fades on its way to 4, and goes
        // out at 5.
        if (++targetIndex == chain.Length)
        {
            spriteRend.Enabled = shouldBeMoving = false;
            return;
        }

        (legStart, legEnd) = (legEnd, chain[targetIndex].Home);
        fading = targetIndex == chain.Length - 1;
    }

    internal void GoHome()
    {
        spriteRend.Enabled = shouldBeMoving = fading = false;
        spriteRend.Tint = startingColor ?? spriteRend.Tint;
        Node.SetPose(Home.Position, Home.Rotation);
    }
}
