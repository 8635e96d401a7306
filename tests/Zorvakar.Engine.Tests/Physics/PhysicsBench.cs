/*
 * Gives the physics tests a running host, builders for nodes, crates and roads, and two components
 * that move a node or record events. The host is made with the test instance and disposed with it.
 * The builders add to the static Stage.Main, so what they make belongs to the current host's world
 * and must be built again after Restart.
 */
namespace Zorvakar.Engine.Tests;

/// <summary>An empty world, and the few things that tests of physics put into it.</summary>
public abstract class PhysicsBench : IDisposable
{
    protected HeadlessHost Host { get; private set; } = new();

    public void Dispose() => Host.Dispose();

    protected static Node Place(Vector3 position) => Stage.Main.Add(new Node("Thing") { LocalPosition = position });

    /// <summary>
    /// The collider is added before the body, and the velocity is set before the body joins the
    /// node, so it applies from the first step.
    /// </summary>
    protected static Body Crate(Vector3 position, Vector3 velocity = default)
    {
        var node = Place(position);
        node.Add(new BoxCollider());
        return node.Add(new Body { Velocity = velocity });
    }

    /// <summary>A strip along x, 1 m to a cell, with a seam down its middle.</summary>
    protected static Node Road(int length = 100, float halfWidth = 20)
    {
        List<Vector3> points = [];
        List<int> corners = [];
        // Writes length + 1 rows of three points, starting at x = -10, so the default road runs
        // from -10 to 90.
        for (var x = 0; x <= length; x++)
            points.AddRange(new Vector3(x - 10, 0, -halfWidth), new(x - 10, 0, 0), new(x - 10, 0, halfWidth));
        for (var i = 0; i < 3 * length; i++)
        {
            // Point i + 3 is the same place one row on. Every third point is the far edge, with no
            // cell beyond it; joining it on would stretch triangles back across the road. The
            // corners are ordered so that the faces point up, which matters because rays pass
            // through a mesh from behind.
            if (i % 3 != 2)
                corners.AddRange(i, i + 1, i + 3, i + 1, i + 4, i + 3);
        }
        return Place(Vector3.Zero).Add(new MeshCollider([.. points], [.. corners])).Node;
    }

    protected static void AssertNear(Vector3 expected, Vector3 actual, float within = 0.01f) =>
        Assert.True(Vector3.Distance(expected, actual) <= within, $"Expected {expected}, found {actual}.");

    protected void Restart()
    {
        // The old host goes before the new one is made, so the two never exist together.
        Host.Dispose();
        Host = new HeadlessHost();
    }

    protected static void RunSteps(int count)
    {
        // A frame of exactly one step length runs one physics step, whereas Host.RunFrame uses a
        // frame of a different length.
        for (var i = 0; i < count; i++)
            Runtime.RunFrame(Clock.StepLength);
    }

    protected sealed class Mover(Vector3 velocity) : Component
    {
        /// <summary>
        /// Sets the position outright each frame, so other bodies must cope with a node that moves
        /// without a velocity.
        /// </summary>
        protected override void OnUpdate() => Node.Position += velocity * Clock.Delta;
    }

    protected sealed class Witness : Component, ITriggerEnter, ITriggerStay, ITriggerExit, IContactBegin, IContactEnd
    {
        public List<string> Events { get; } = [];

        public int Stays { get; private set; }

        public Contact FirstContact { get; private set; }

        public void OnTriggerEntered(Collider other) => Events.Add("enter");

        /// <summary>
        /// Counted and not listed, so that a long stay does not make the list grow.
        /// </summary>
        public void OnTriggerStayed(Collider other) => Stays++;

        public void OnTriggerExited(Collider other) => Events.Add("exit");

        public void OnContactBegan(in Contact contact)
        {
            // Holds only while nothing has been recorded, so an earlier trigger event also keeps
            // the contact from being stored.
            if (Events.Count == 0)
                FirstContact = contact;
            Events.Add("begin");
        }

        public void OnContactEnded(in Contact contact) => Events.Add("end");
    }
}
