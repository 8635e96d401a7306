namespace Zorvakar.Game;

public sealed partial class ObjectPool
{
    /// <summary>The copies of one template. It starts with one, and grows only under a burst of requests.</summary>
    public sealed class Pool
    {
        /// <summary>Requests closer together than this are a burst, in seconds.</summary>
        private const float BurstGap = 1;

        private readonly ObjectPool owner;
        private readonly Node parent;
        private readonly Template prefab;
        private readonly int maxSize;
        private readonly List<Node> list = [];
        private float lastTimeUsed;
        private int currentIndex;

        public Pool(ObjectPool owner, string name, Template prefab, int maxSize)
        {
            this.owner = owner;
            this.prefab = prefab;
            this.maxSize = maxSize;
            parent = owner.Node.Child(name);
            AddCopy();
        }

        /// <summary>The next copy in turn, even if it is still playing.</summary>
        public Node GetObject()
        {
            if (list.Count < maxSize)
            {
                if (Clock.Time - lastTimeUsed < BurstGap)
                    AddCopy();
                lastTimeUsed = Clock.Time;
            }
            return Advance();
        }

        public Node GetObject(int index) => list[index];

        /// <summary>Restarts the next copy at a world position.</summary>
        public Node SetObject(Vector3 position)
        {
            var copy = GetObject();
            copy.Active = false;
            copy.Position = position;
            copy.Active = true;
            return copy;
        }

        public Node GetObjectAndDisableAfterTime(float time)
        {
            var copy = Advance();
            owner.DisableObjectAfterTime(copy, time);
            return copy;
        }

        private Node Advance()
        {
            currentIndex = (currentIndex + 1) % list.Count;
            return list[currentIndex];
        }

        private void AddCopy()
        {
            var copy = prefab.Build();
            copy.Active = false;
            list.Add(parent.Attach(copy));
        }
    }
}
