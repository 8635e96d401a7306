namespace Zorvakar.Engine;

public sealed class BoxCollider : Collider
{
    public Vector3 Center
    {
        get;
        set => Change(ref field, value);
    }

    public Vector3 Size
    {
        get;
        set => Change(ref field, value);
    } = Vector3.One;

    /// <summary>One of many slabs laid edge to edge: what slides over it is not caught by its upper edges.</summary>
    public bool IsPaving { get; set; }

    /// <summary>A trigger volume.</summary>
    public static BoxCollider Trigger(Vector3 size, Vector3 center = default) =>
        new()
        {
            Size = size,
            Center = center,
            IsTrigger = true,
        };

    internal override Geometry BuildGeometry(Vector3 scale) => Geometry.Box(Center * scale, Vector3.Abs(Size * scale));
}
