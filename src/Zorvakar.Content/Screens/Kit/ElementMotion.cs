namespace Zorvakar.Content;

/// <summary>Motion that an element plays by itself each time it is shown, in real time, so also while the game is paused.</summary>
public static class ElementMotion
{
    extension(Element element)
    {
        public Element PopsIn(float delay = 0) => element.Plays(new Clip("pop").Pop(element, delay));

        public Element StampsIn(float delay = 0) => element.Plays(new Clip("stamp").Stamp(element, delay));

        /// <summary>From so far right of and above its place.</summary>
        public Element SlidesIn(float x, float y, float delay = 0) =>
            element.Plays(new Clip("slide").Slide(element, new Vector2(x, y), delay));

        public Element FadesIn(float delay = 0) =>
            element.Plays(new Clip("fade").Fade(element, (delay, 0), (delay + 0.2f, 1)));

        public Element Pulses(float size = 1.06f, float period = 1.1f) =>
            element.Plays(
                new Clip("pulse")
                    .Scale(element, (0, 1), (period / 2, size, Ease.EaseInOutSine), (period, 1, Ease.EaseInOutSine))
                    .Looping()
            );

        public Element Bobs(float height = 6, float period = 1.6f) =>
            element.Plays(
                new Clip("bob")
                    .Shift(
                        element,
                        (0, Vector2.Zero),
                        (period / 2, new Vector2(0, height), Ease.EaseInOutSine),
                        (period, Vector2.Zero, Ease.EaseInOutSine)
                    )
                    .Looping()
            );

        /// <summary>Clockwise, once in so many seconds.</summary>
        public Element Spins(float period) =>
            element.Plays(new Clip("spin").Turn(element, Vector3.UnitZ, (0, 0), (period, -360)).Looping());

        /// <summary>Hides itself so many seconds of game time after it is shown.</summary>
        public Element LeavesAfter(float seconds) =>
            element.Add(
                new TimedSceneEvents
                {
                    sceneEvents = [() => element.Node.Active = false],
                    secondsBetweenEvents = [seconds],
                }
            );

        /// <summary>Gives the element states that the rules trigger. It rests in the first, and is posed so at once.</summary>
        public Element Animated(
            out Animator animator,
            Func<Node, Clip[]> states,
            AnimationTime timing = AnimationTime.Real
        )
        {
            animator = new Animator(states(element)) { Timing = timing };
            animator.State?.Apply(0);
            return element.Add(animator);
        }

        private Element Plays(Clip clip) => element.Animated(out _, _ => [clip]);
    }
}
