namespace Zorvakar.Game;

/// <summary>The models of one kind of part that a car has shown. Each is made once, and then only shown or hidden.</summary>
internal sealed class PartModels
{
    private readonly Dictionary<int, Node[]> byVariant = [];

    public IEnumerable<Node> All => byVariant.Values.SelectMany(models => models);

    public Node? FirstOf(int variant) => byVariant.GetValueOrDefault(variant)?.FirstOrDefault();

    public void Show(int variant, Template model, IEnumerable<Node> mounts)
    {
        if (!byVariant.ContainsKey(variant))
            byVariant[variant] = [.. mounts.Select(mount => model.Spawn(mount))];
        foreach (var (index, models) in byVariant)
        {
            foreach (var node in models)
                node.Active = index == variant;
        }
    }
}
