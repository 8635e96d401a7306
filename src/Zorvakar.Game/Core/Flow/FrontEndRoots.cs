namespace Zorvakar.Game;

/// <summary>Hands the base scene's switchable parts to the game manager, which outlives that scene.</summary>
public sealed class FrontEndRoots : Component
{
    public Node? Garage;
    public Node? Store;
    public Node? MenuScenery;

    protected override int CallOrder => StartOrder.GameFlow + 1;

    protected override void OnCreate()
    {
        var game = GameManager.Instance;
        game.Garage = Garage;
        game.Store = Store;
        game.MenuScenery = MenuScenery;
    }
}
