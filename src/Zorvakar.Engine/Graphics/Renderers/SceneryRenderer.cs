namespace Zorvakar.Engine;

/// <summary>Draws scenery in its node's space. It is built when first seen, so never in a game that is not drawn.</summary>
public sealed class SceneryRenderer(Lazy<Scenery> scenery) : Renderer
{
    public override void Submit(DrawList view) => scenery.Value.Submit(view, Node.LocalToWorld);
}
