namespace Zorvakar.Content;

/// <summary>The ways in which the interface moves, as tracks of a clip. Times are in seconds from the clip's start.</summary>
public static class UiClips
{
    extension(Node node)
    {
        /// <summary>The node's opacity, added when first asked for.</summary>
        public Opacity Fader => node.Get<Opacity>() ?? node.Add<Opacity>();
    }

    extension(Clip clip)
    {
        public Clip Fade(Node node, params Key<float>[] keys)
        {
            var opacity = node.Fader;
            return clip.Float(value => opacity.Value = value, keys);
        }

        /// <summary>Keys of the node's distance from where its layout puts it.</summary>
        public Clip Shift(Node node, params Key<Vector2>[] keys) =>
            clip.Point(offset => node.LocalPosition = new Vector3(offset, 0), keys);

        /// <summary>Grows into view and overshoots a little.</summary>
        public Clip Pop(Node node, float at = 0) =>
            clip.Scale(node, (at, 0.6f), (at + 0.28f, 1, Ease.EaseOutBack)).Fade(node, (at, 0), (at + 0.1f, 1));

        public Clip Slide(Node node, Vector2 from, float at = 0) =>
            clip.Shift(node, (at, from), (at + 0.35f, Vector2.Zero, Ease.EaseOutBack))
                .Fade(node, (at, 0), (at + 0.15f, 1));

        /// <summary>Comes down large from the viewer and lands with a bounce.</summary>
        public Clip Stamp(Node node, float at = 0) =>
            clip.Scale(node, (at, 2.6f), (at + 0.16f, 0.85f, Ease.EaseInQuad), (at + 0.36f, 1, Ease.EaseOutBack))
                .Fade(node, (at, 0), (at + 0.1f, 1));

        /// <summary>Swells for a moment, as a counter does when it ticks.</summary>
        public Clip Punch(Node node, float size = 1.2f, float at = 0) =>
            clip.Scale(node, (at, 1), (at + 0.07f, size, Ease.EaseOutQuad), (at + 0.28f, 1, Ease.EaseInOutQuad));

        /// <summary>Shakes its head.</summary>
        public Clip Shake(Node node, float at = 0) =>
            clip.Float(
                x => node.LocalPosition = new Vector3(x, 0, 0),
                (at, 0),
                (at + 0.05f, -9),
                (at + 0.13f, 8),
                (at + 0.21f, -5),
                (at + 0.3f, 0)
            );
    }
}
